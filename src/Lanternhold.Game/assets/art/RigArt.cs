using Lanternhold.Engine;
using static Lanternhold.Game.Assets.Art.ArtShapes;

namespace Lanternhold.Game.Assets.Art;

/// <summary>
/// The two parts of the developer scene's body-and-feet rig: an armoured upper body and a pair of boots, drawn on
/// squares of one size so that the parts line up when placed at the same point.
/// </summary>
public static class RigArt
{
    public const string Body = "rig_body", Feet = "rig_feet";
    public const float Side = 128f;

    public static readonly IReadOnlyDictionary<string, Func<Drawing>> Recipes = new Dictionary<string, Func<Drawing>>(StringComparer.Ordinal)
    {
        [Body] = DrawBody,
        [Feet] = DrawFeet,
    };

    private static Drawing DrawBody()
    {
        var d = new Drawing(Side, Side);
        var plate = ArtPalette.Steel;
        var dark = ArtPalette.Darker(plate, 0.3f);
        var torso = new[] { P(40, 58), P(88, 58), P(92, 92), P(36, 92) };
        d.Polygon(plate, torso);
        d.Polygon(dark, P(40, 58), P(50, 58), P(46, 92), P(36, 92));
        d.Rect(36, 86, 56, 8, ArtPalette.Darker(ArtPalette.Hair, 0.1f));
        d.PolygonOutline(StrokeFor(d), ArtPalette.Ink, torso);
        d.InkRect(88, 62, 16, 10, plate, 5);
        d.InkRect(24, 62, 16, 10, plate, 5);
        d.InkCircle(64, 38, 22, plate);
        d.Rect(50, 34, 28, 7, ArtPalette.Ink, 3);
        d.Ellipse(56, 26, 7, 4, ArtPalette.Highlight);
        return d;
    }

    private static Drawing DrawFeet()
    {
        var d = new Drawing(Side, Side);
        var boots = ArtPalette.Darker(ArtPalette.Hair, 0.35f);
        d.GroundShadow(64, 116, 32);
        d.InkRect(42, 92, 18, 22, boots, 5);
        d.InkRect(68, 92, 18, 22, boots, 5);
        d.Rect(42, 92, 18, 5, ArtPalette.Steel, 2);
        d.Rect(68, 92, 18, 5, ArtPalette.Steel, 2);
        return d;
    }
}
