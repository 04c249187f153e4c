namespace Lanternhold.Engine;

/// <summary>
/// What a sprite without a recipe looks like: a rounded box in a colour chosen by its name (the same every run) with
/// the name written across it, so a missing recipe is obvious on screen and easy to find.
/// </summary>
public static class PlaceholderArt
{
    public const float Side = 128f;

    public static Drawing For(string? atlas, string spriteName)
    {
        var fill = ColourOf((atlas ?? "") + "/" + spriteName);
        var edge = new Color(fill.r * 0.45f, fill.g * 0.45f, fill.b * 0.45f);
        var d = new Drawing(Side, Side);
        d.Rect(4f, 4f, Side - 8f, Side - 8f, fill, 18f);
        d.RectOutline(4f, 4f, Side - 8f, Side - 8f, 5f, edge, 18f);
        d.Text(spriteName.Length == 0 ? "?" : spriteName, Side / 2f, Side / 2f, 26f, Color.white, Side - 20f);
        return d;
    }

    /// <summary>A mid-bright colour from a stable hash of the name (string hashes change from run to run).</summary>
    public static Color ColourOf(string key)
    {
        var hash = 2166136261u;
        foreach (var ch in key) hash = (hash ^ ch) * 16777619u;
        var hue = (hash % 360u) / 360f;
        return FromHsv(hue, 0.38f, 0.72f);
    }

    private static Color FromHsv(float h, float s, float v)
    {
        var i = (int)MathF.Floor(h * 6f);
        var f = h * 6f - i;
        var p = v * (1f - s);
        var q = v * (1f - f * s);
        var t = v * (1f - (1f - f) * s);
        return (i % 6) switch
        {
            0 => new Color(v, t, p),
            1 => new Color(q, v, p),
            2 => new Color(p, v, t),
            3 => new Color(p, q, v),
            4 => new Color(t, p, v),
            _ => new Color(v, p, q),
        };
    }
}
