using Lanternhold.Engine;

namespace Lanternhold.Game.Assets.Art;

/// <summary>
/// Map tiles. A tile's edge is its plain ground colour and every mark keeps clear of it, so tiles join without
/// seams in any arrangement, flipped or not. Marks are low in contrast: the ground must stay behind the fight.
/// </summary>
public static class TileArt
{
    public const float Side = 128f;
    private const float Margin = 6f;

    /// <summary>Grass: the plain ground with a few tufts, pale patches and specks of flowers.</summary>
    public static Drawing Grass()
    {
        var d = new Drawing(Side, Side);
        var ground = ArtPalette.Grass;
        var lighter = ArtPalette.Lighter(ground, 0.1f);
        var darker = ArtPalette.Darker(ground, 0.12f);
        d.Rect(0, 0, Side, Side, ground);
        d.Shadow(40, 44, 30, 20, lighter.WithAlpha(0.3f));
        d.Shadow(94, 92, 26, 18, darker.WithAlpha(0.3f));
        Tuft(d, 28, 96, darker);
        Tuft(d, 84, 30, darker);
        Tuft(d, 104, 70, lighter);
        Tuft(d, 52, 64, lighter);
        d.Circle(70, 108, 2f, new Color(0.93f, 0.9f, 0.72f, 0.7f));
        d.Circle(20, 22, 1.8f, new Color(0.93f, 0.9f, 0.72f, 0.6f));
        d.Circle(112, 114, 1.6f, new Color(0.9f, 0.78f, 0.86f, 0.6f));
        return d;
    }

    // Three short blades fanning out from a root.
    private static void Tuft(Drawing d, float x, float y, Color colour)
    {
        if (x < Margin + 8f || x > Side - Margin - 8f || y < Margin + 12f || y > Side - Margin)
            throw new ArgumentOutOfRangeException(nameof(x), "a tuft would touch the tile's edge and break the seam");
        d.Line(2f, colour, new(x, y), new(x - 5f, y - 9f));
        d.Line(2f, colour, new(x, y), new(x, y - 11f));
        d.Line(2f, colour, new(x, y), new(x + 5f, y - 9f));
    }
}
