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

    public enum Marks { Tufts, Flags, Cracks, Ripples, Nuggets }

    /// <summary>The ground of each map of the level table, by map model; a map not listed walks on grass.</summary>
    public static readonly IReadOnlyList<(string map, Color ground, Marks marks)> Grounds = new[]
    {
        ("map_01", ArtPalette.Grass, Marks.Tufts),
        ("map_02", Hex("#5C5A66"), Marks.Flags),
        ("map_03", Hex("#6E5A52"), Marks.Cracks),
        ("map_arena", Hex("#B59A6A"), Marks.Ripples),
        ("map_dungeon", Hex("#3F3A48"), Marks.Flags),
        ("map_goldmine", Hex("#7A5E44"), Marks.Nuggets),
        ("map_tower", Hex("#8A8FA3"), Marks.Cracks),
    };

    /// <summary>The sprite name of a map's ground tile.</summary>
    public static string GroundOf(string map) => "tile_" + map;

    public static IEnumerable<(string name, Func<Drawing> recipe)> GroundRecipes()
    {
        foreach (var (map, ground, marks) in Grounds)
            yield return (GroundOf(map), marks == Marks.Tufts && map == "map_01" ? Grass : () => Ground(ground, marks));
    }

    /// <summary>A ground of one colour with low-contrast marks of its kind, all clear of the edge.</summary>
    public static Drawing Ground(Color ground, Marks marks)
    {
        var d = new Drawing(Side, Side);
        var lighter = ArtPalette.Lighter(ground, 0.1f);
        var darker = ArtPalette.Darker(ground, 0.15f);
        d.Rect(0, 0, Side, Side, ground);
        d.Shadow(44, 40, 28, 20, lighter.WithAlpha(0.3f));
        d.Shadow(90, 94, 26, 18, darker.WithAlpha(0.3f));
        switch (marks)
        {
            case Marks.Flags:
                d.RectOutline(14, 14, 48, 44, 2f, darker, 4);
                d.RectOutline(68, 14, 46, 44, 2f, darker, 4);
                d.RectOutline(14, 66, 62, 46, 2f, darker, 4);
                d.RectOutline(82, 66, 32, 46, 2f, darker, 4);
                break;
            case Marks.Cracks:
                d.Line(2f, darker, new(24, 30), new(40, 44), new(36, 60));
                d.Line(2f, darker, new(80, 80), new(96, 90), new(104, 110));
                d.Line(1.5f, lighter, new(70, 24), new(84, 36));
                d.Circle(56, 96, 5, darker.WithAlpha(0.6f));
                break;
            case Marks.Ripples:
                for (var i = 0; i < 3; i++) d.Line(2f, darker.WithAlpha(0.5f), new(20, 30 + i * 34), new(50, 24 + i * 34), new(80, 30 + i * 34), new(108, 24 + i * 34));
                break;
            case Marks.Nuggets:
                d.Line(2f, darker, new(20, 100), new(46, 84), new(60, 90));
                foreach (var (x, y) in new[] { (34f, 34f), (90f, 48f), (70f, 104f), (104f, 94f) }) d.Circle(x, y, 3.5f, ArtPalette.Gold.WithAlpha(0.85f));
                break;
            default:
                Tuft(d, 28, 96, darker);
                Tuft(d, 84, 30, darker);
                break;
        }
        return d;
    }

    private static Color Hex(string html) =>
        Color.TryParseHtml(html, out var c) ? c : throw new ArgumentException($"bad ground colour {html}");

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
