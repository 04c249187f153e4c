using Lanternhold.Engine;
using static Lanternhold.Game.Assets.Art.ArtShapes;

namespace Lanternhold.Game.Assets.Art;

/// <summary>Enemy models: simple, round silhouettes that read at a glance in a crowd, facing right.</summary>
public static class EnemyArt
{
    public const float Side = 128f;

    /// <summary>A green jelly dome with a shine, two eyes and a small mouth.</summary>
    public static Drawing Slime()
    {
        var d = new Drawing(Side, Side);
        var body = ArtPalette.Slime;
        d.GroundShadow(64, 110, 42);
        var dome = Join(Arc(64, 86, 44, 54, 180, 360, 24), Arc(64, 96, 44, 12, 0, 180, 12));
        d.Polygon(body, dome);
        // Darker belly and a lighter crown give the jelly some roundness.
        d.Polygon(ArtPalette.Darker(body, 0.22f), Join(Arc(64, 94, 40, 12, 0, 180, 12), Arc(64, 94, 40, 6, 180, 360, 12)));
        d.PolygonOutline(StrokeFor(d), ArtPalette.Ink, dome);
        d.Ellipse(46, 52, 10, 7, ArtPalette.Highlight);
        d.Circle(38, 64, 3.5f, ArtPalette.Highlight);
        d.Eye(56, 74, 6f);
        d.Eye(78, 74, 6f);
        d.Line(3f, ArtPalette.Ink, Arc(67, 84, 6, 4, 20, 160, 6));
        return d;
    }

    /// <summary>A purple bat flying over its shadow: round body, pointed wings and ears, bright eyes.</summary>
    public static Drawing Bat()
    {
        var d = new Drawing(Side, Side);
        var body = ArtPalette.Bat;
        var wing = ArtPalette.Darker(body, 0.25f);
        d.Shadow(64, 116, 24, 6, ArtPalette.Shadow.WithAlpha(0.3f));
        var left = new[] { P(52, 56), P(30, 38), P(8, 44), P(14, 56), P(6, 66), P(20, 70), P(22, 80), P(40, 72), P(52, 70) };
        var right = new[] { P(76, 56), P(98, 38), P(120, 44), P(114, 56), P(122, 66), P(108, 70), P(106, 80), P(88, 72), P(76, 70) };
        d.InkPolygon(wing, left);
        d.InkPolygon(wing, right);
        d.Line(2f, ArtPalette.Darker(body, 0.45f), P(30, 40), P(24, 66));
        d.Line(2f, ArtPalette.Darker(body, 0.45f), P(98, 40), P(104, 66));
        d.InkPolygon(body, P(50, 46), P(48, 26), P(60, 40));
        d.InkPolygon(body, P(78, 46), P(80, 26), P(68, 40));
        d.InkCircle(64, 60, 22, body);
        d.Ellipse(56, 48, 7, 5, ArtPalette.Highlight);
        d.Eye(57, 58, 4.5f, ArtPalette.EyeGlow);
        d.Eye(72, 58, 4.5f, ArtPalette.EyeGlow);
        d.Polygon(ArtPalette.Bone, P(59, 70), P(63, 70), P(61, 76));
        d.Polygon(ArtPalette.Bone, P(66, 70), P(70, 70), P(68, 76));
        return d;
    }

    /// <summary>A skeleton: a big skull with dark sockets over a small ribbed body on bone legs.</summary>
    public static Drawing Skeleton()
    {
        var d = new Drawing(Side, Side);
        var bone = ArtPalette.Bone;
        var boneDark = ArtPalette.Darker(bone, 0.22f);
        d.GroundShadow(64, 116, 30);
        // Legs and arms first so the body covers their ends.
        d.InkRect(52, 92, 8, 22, bone, 3);
        d.InkRect(68, 92, 8, 22, bone, 3);
        d.InkRect(36, 70, 8, 24, bone, 3);
        d.InkRect(84, 70, 8, 24, bone, 3);
        d.InkRect(42, 66, 44, 32, bone, 10);
        for (var i = 0; i < 3; i++) d.Line(3f, boneDark, P(50, 74 + i * 8), P(78, 74 + i * 8));
        d.Line(3f, boneDark, P(64, 70), P(64, 94));
        var skull = Join(Arc(64, 40, 28, 28, 150, 390, 20), new[] { P(80, 66), P(48, 66) });
        d.InkPolygon(bone, skull);
        d.Ellipse(54, 24, 9, 6, ArtPalette.Highlight);
        d.Ellipse(53, 44, 7.5f, 8.5f, ArtPalette.Ink);
        d.Ellipse(75, 44, 7.5f, 8.5f, ArtPalette.Ink);
        d.Circle(54, 45, 2.5f, ArtPalette.EyeGlow);
        d.Circle(76, 45, 2.5f, ArtPalette.EyeGlow);
        d.Polygon(ArtPalette.Ink, P(64, 52), P(60, 58), P(68, 58));
        for (var i = 0; i < 4; i++) d.Line(2f, ArtPalette.Ink, P(54 + i * 7, 60), P(54 + i * 7, 66));
        return d;
    }
}
