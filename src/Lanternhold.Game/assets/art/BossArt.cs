using Lanternhold.Engine;
using static Lanternhold.Game.Assets.Art.ArtShapes;

namespace Lanternhold.Game.Assets.Art;

/// <summary>Boss models: twice the sheet of a normal enemy, heavier shapes, horns and glowing eyes.</summary>
public static class BossArt
{
    public const float Side = 256f;

    /// <summary>A horned ogre: a broad red body with a lighter belly, fists at its sides and a fanged grin.</summary>
    public static Drawing HornedOgre() => HornedOgre(ArtPalette.Demon, ArtPalette.Horn);

    /// <summary>The ogre in other colours: <paramref name="skin"/> for the body, <paramref name="horn"/> for the horns.</summary>
    public static Drawing HornedOgre(Color skin, Color horn)
    {
        var d = new Drawing(Side, Side);
        var skinDark = ArtPalette.Darker(skin, 0.28f);
        var belly = ArtPalette.Lighter(skin, 0.3f);
        var ink = StrokeFor(d);

        d.GroundShadow(128, 226, 80);
        // Feet and fists behind the body.
        d.InkEllipse(92, 218, 24, 14, skinDark);
        d.InkEllipse(164, 218, 24, 14, skinDark);
        d.InkCircle(48, 170, 24, skinDark);
        d.InkCircle(208, 170, 24, skinDark);

        var body = Join(Arc(128, 140, 84, 90, 180, 360, 28), Arc(128, 150, 84, 70, 0, 180, 20));
        d.Polygon(skin, body);
        d.Polygon(belly, Join(Arc(128, 168, 50, 34, 180, 360, 16), Arc(128, 168, 50, 44, 0, 180, 16)));
        d.PolygonOutline(ink, ArtPalette.Ink, body);
        d.Ellipse(92, 82, 22, 12, ArtPalette.Highlight);

        // Horns curve outwards from the head.
        d.InkPolygon(horn, P(78, 78), P(56, 52), P(44, 20), P(68, 40), P(96, 64));
        d.InkPolygon(horn, P(178, 78), P(200, 52), P(212, 20), P(188, 40), P(160, 64));
        // Brow, eyes and a wide fanged mouth.
        d.Polygon(skinDark, P(82, 96), P(124, 108), P(132, 108), P(174, 96), P(172, 106), P(128, 116), P(84, 106));
        d.Shadow(104, 118, 18, 12, ArtPalette.EyeGlow.WithAlpha(0.6f));
        d.Shadow(152, 118, 18, 12, ArtPalette.EyeGlow.WithAlpha(0.6f));
        d.InkEllipse(104, 118, 10, 7, ArtPalette.EyeGlow);
        d.InkEllipse(152, 118, 10, 7, ArtPalette.EyeGlow);
        var mouth = Join(new[] { P(88, 138), P(168, 138) }, Arc(128, 138, 40, 30, 0, 180, 16));
        d.Polygon(ArtPalette.Darker(skin, 0.62f), mouth);
        d.Ellipse(128, 160, 20, 7, ArtPalette.Lighter(skin, 0.15f));
        // Fangs hang from the upper lip; thin ink keeps them sharp.
        d.Polygon(ArtPalette.Bone, P(96, 139), P(114, 139), P(105, 162));
        d.PolygonOutline(3f, ArtPalette.Ink, P(96, 139), P(114, 139), P(105, 162));
        d.Polygon(ArtPalette.Bone, P(142, 139), P(160, 139), P(151, 162));
        d.PolygonOutline(3f, ArtPalette.Ink, P(142, 139), P(160, 139), P(151, 162));
        d.PolygonOutline(ink, ArtPalette.Ink, mouth);
        return d;
    }
}
