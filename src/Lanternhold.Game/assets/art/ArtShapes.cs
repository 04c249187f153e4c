using System.Numerics;
using Lanternhold.Engine;

namespace Lanternhold.Game.Assets.Art;

/// <summary>
/// The strokes every recipe is built from, so that all pictures share line weight, shadows and highlights: filled
/// shapes with an ink outline, a soft ground shadow, and point lists for arcs and stars. Coordinates are art units
/// on the drawing's sheet, y downwards; angles are degrees clockwise from +x, as the sheet's y points down.
/// </summary>
public static class ArtShapes
{
    /// <summary>Outline weight on a 128-unit sheet; smaller sheets scale it down so lines look alike on screen.</summary>
    public const float Stroke = 4f;

    public static float StrokeFor(Drawing d) => MathF.Max(1.5f, Stroke * MathF.Min(d.width, d.height) / 128f);

    /// <summary>A soft shadow on the ground under a figure whose feet are at (cx, y).</summary>
    public static Drawing GroundShadow(this Drawing d, float cx, float y, float rx) =>
        d.Shadow(cx, y, rx, rx * 0.3f, ArtPalette.Shadow);

    public static Drawing InkCircle(this Drawing d, float cx, float cy, float r, Color fill) =>
        d.Circle(cx, cy, r, fill).CircleOutline(cx, cy, r, StrokeFor(d), ArtPalette.Ink);

    public static Drawing InkEllipse(this Drawing d, float cx, float cy, float rx, float ry, Color fill) =>
        d.Ellipse(cx, cy, rx, ry, fill).EllipseOutline(cx, cy, rx, ry, StrokeFor(d), ArtPalette.Ink);

    public static Drawing InkPolygon(this Drawing d, Color fill, params Vector2[] points) =>
        d.Polygon(fill, points).PolygonOutline(StrokeFor(d), ArtPalette.Ink, points);

    public static Drawing InkRect(this Drawing d, float x, float y, float w, float h, Color fill, float cornerRadius) =>
        d.Rect(x, y, w, h, fill, cornerRadius).RectOutline(x, y, w, h, StrokeFor(d), ArtPalette.Ink, cornerRadius);

    /// <summary>An eye: an ink oval with a small white glint at its upper left.</summary>
    public static Drawing Eye(this Drawing d, float cx, float cy, float r, Color? iris = null)
    {
        d.Ellipse(cx, cy, r * 0.8f, r, iris ?? ArtPalette.Ink);
        return d.Circle(cx - r * 0.3f, cy - r * 0.4f, r * 0.32f, ArtPalette.Glint);
    }

    /// <summary>Points along an elliptic arc from <paramref name="fromDeg"/> to <paramref name="toDeg"/>, both ends included.</summary>
    public static Vector2[] Arc(float cx, float cy, float rx, float ry, float fromDeg, float toDeg, int segments)
    {
        var points = new Vector2[segments + 1];
        for (var i = 0; i <= segments; i++)
        {
            var a = (fromDeg + (toDeg - fromDeg) * i / segments) * MathF.PI / 180f;
            points[i] = new Vector2(cx + MathF.Cos(a) * rx, cy + MathF.Sin(a) * ry);
        }
        return points;
    }

    /// <summary>A star of <paramref name="tips"/> points, the first pointing up.</summary>
    public static Vector2[] Star(float cx, float cy, float outer, float inner, int tips)
    {
        var points = new Vector2[tips * 2];
        for (var i = 0; i < points.Length; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            var a = -MathF.PI / 2f + i * MathF.PI / tips;
            points[i] = new Vector2(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r);
        }
        return points;
    }

    /// <summary>Joins point lists into one outline (for shapes made of several arcs).</summary>
    public static Vector2[] Join(params Vector2[][] parts)
    {
        var n = 0;
        foreach (var p in parts) n += p.Length;
        var all = new Vector2[n];
        var at = 0;
        foreach (var p in parts)
        {
            p.CopyTo(all, at);
            at += p.Length;
        }
        return all;
    }

    public static Vector2 P(float x, float y) => new(x, y);
}
