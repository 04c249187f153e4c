using Lanternhold.Engine;
using static Lanternhold.Game.Assets.Art.ArtShapes;

namespace Lanternhold.Game.Assets.Art;

/// <summary>Things lying on the ground to collect: bright, small, with a glint so they stand out from the grass.</summary>
public static class PickupArt
{
    public const float Side = 64f;

    /// <summary>An experience gem: a faceted cyan crystal.</summary>
    public static Drawing ExperienceGem()
    {
        var d = new Drawing(Side, Side);
        var tone = ArtPalette.Element(ArtPalette.ElementWater);
        d.GroundShadow(32, 56, 16);
        var gem = new[] { P(32, 6), P(48, 24), P(32, 52), P(16, 24) };
        d.Polygon(tone, gem);
        d.Polygon(ArtPalette.Lighter(tone, 0.45f), P(32, 6), P(40, 24), P(32, 24), P(24, 24));
        d.Polygon(ArtPalette.Darker(tone, 0.25f), P(32, 24), P(48, 24), P(32, 52));
        d.Polygon(ArtPalette.Darker(tone, 0.1f), P(16, 24), P(32, 24), P(32, 52));
        d.PolygonOutline(StrokeFor(d), ArtPalette.Ink, gem);
        d.Line(1.5f, ArtPalette.Lighter(tone, 0.6f), P(18, 24), P(46, 24));
        d.Circle(26, 18, 2.5f, ArtPalette.Glint);
        return d;
    }

    /// <summary>A gold coin: a rim, a sunken face with a star, and a shine.</summary>
    public static Drawing Coin()
    {
        var d = new Drawing(Side, Side);
        var gold = ArtPalette.Gold;
        d.GroundShadow(32, 56, 18);
        d.Ellipse(32, 32, 22, 22, ArtPalette.Darker(gold, 0.3f));
        d.Circle(32, 30, 22, gold);
        d.EllipseOutline(32, 31, 22, 23, StrokeFor(d), ArtPalette.Ink);
        d.CircleOutline(32, 30, 15, 2f, ArtPalette.Darker(gold, 0.3f));
        d.Polygon(ArtPalette.Darker(gold, 0.2f), Star(32, 31, 9, 4, 5));
        d.Polygon(ArtPalette.Lighter(gold, 0.5f), Star(32, 30, 8, 3.5f, 5));
        d.Ellipse(24, 20, 5, 3, ArtPalette.Glint.WithAlpha(0.6f));
        return d;
    }
}
