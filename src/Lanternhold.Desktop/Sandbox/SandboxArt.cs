/*
 * Turns a sprite name into a picture built from simple shapes. TryGetDrawing matches the name
 * against the constants here and in AdStandInView; short recipes sit inline in its switch, while
 * the hero, star and lantern have builder methods. Nothing is kept between calls, so each match
 * builds a new Drawing. Order matters within a recipe: a shadow or glow comes before the shape it
 * belongs to, and an outline after its fill.
 */
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Lanternhold.Engine;

namespace Lanternhold.Desktop.Sandbox;

/// <summary>Recipes for the sandbox's own sprites; every other name draws as a placeholder.</summary>
public sealed class SandboxArt : IArtLibrary
{
    /// <summary>
    /// These names are the switch's case labels, so they must stay compile-time constants and
    /// differ from one another; a repeated value would leave an unreachable arm, which does not
    /// compile.
    /// </summary>
    public const string Hero = "hero";
    public const string Circle = "shape_circle";
    public const string Star = "shape_star";
    public const string Crate = "shape_crate";
    public const string Lantern = "shape_lantern";
    public const string Panel = "sandbox_panel";

    public bool TryGetDrawing(string? atlas, string spriteName, [NotNullWhen(true)] out Drawing? drawing)
    {
        // A request that names an atlas gets null before the sprite name is looked at, so even
        // "hero" with an atlas returns false.
        drawing = atlas is not null ? null : spriteName switch
        {
            Hero => DrawHero(),
            Circle => new Drawing(96, 96).Shadow(48, 80, 34, 10, new Color(0, 0, 0, 0.45f))
                .Circle(48, 44, 34, new Color(0.35f, 0.75f, 0.95f)).CircleOutline(48, 44, 34, 4, new Color(0.1f, 0.3f, 0.45f))
                .Circle(38, 34, 10, new Color(1f, 1f, 1f, 0.5f)),
            Star => DrawStar(),
            Crate => new Drawing(96, 96).Shadow(48, 86, 40, 8, new Color(0, 0, 0, 0.4f))
                .VerticalGradient(10, 12, 76, 72, new Color(0.80f, 0.55f, 0.30f), new Color(0.55f, 0.34f, 0.16f))
                .RectOutline(10, 12, 76, 72, 5, new Color(0.33f, 0.2f, 0.1f))
                .Line(5, new Color(0.33f, 0.2f, 0.1f), new Vector2(12, 14), new Vector2(84, 82))
                .Line(5, new Color(0.33f, 0.2f, 0.1f), new Vector2(84, 14), new Vector2(12, 82)),
            Lantern => DrawLantern(),
            Panel => new Drawing(250, 48).Rect(0, 0, 250, 48, new Color(0.05f, 0.07f, 0.1f, 0.7f), 10)
                .RectOutline(0, 0, 250, 48, 1.5f, new Color(1f, 0.85f, 0.45f, 0.8f), 10),
            AdStandInView.Backdrop => new Drawing(108, 192).VerticalGradient(0, 0, 108, 192, new Color(0.06f, 0.08f, 0.16f), new Color(0.02f, 0.02f, 0.05f)),
            AdStandInView.Screen => new Drawing(200, 120).Rect(0, 0, 200, 120, new Color(0.16f, 0.22f, 0.34f), 10)
                .RectOutline(0, 0, 200, 120, 2, new Color(1f, 0.85f, 0.45f, 0.9f), 10)
                .Polygon(new Color(1f, 0.85f, 0.45f), new Vector2(85, 40), new Vector2(85, 80), new Vector2(120, 60)),
            AdStandInView.CloseButton => new Drawing(200, 70).Rect(0, 0, 200, 70, new Color(0.85f, 0.35f, 0.25f), 18)
                .RectOutline(0, 0, 200, 70, 2, new Color(1f, 1f, 1f, 0.8f), 18),
            AdStandInView.Banner => new Drawing(216, 30).Rect(0, 0, 216, 30, new Color(0.95f, 0.9f, 0.75f))
                .RectOutline(0, 0, 216, 30, 1, new Color(0.4f, 0.3f, 0.2f)),
            _ => null,
        };
        return drawing is not null;
    }

    private static Drawing DrawHero()
    {
        var skin = new Color(0.98f, 0.82f, 0.66f);
        var cloak = new Color(0.22f, 0.42f, 0.78f);
        var dark = new Color(0.08f, 0.12f, 0.22f);
        var d = new Drawing(96, 120);
        d.Shadow(48, 110, 30, 9, new Color(0, 0, 0, 0.5f));
        d.Polygon(cloak, new(22, 104), new(30, 58), new(66, 58), new(74, 104), new(48, 96));
        // Repeats the cloak's five points, so a change to one list must be made in the other. The
        // last point, (48, 96), lies 8 above the two hem corners and notches the hem.
        d.PolygonOutline(3, dark, new(22, 104), new(30, 58), new(66, 58), new(74, 104), new(48, 96));
        d.Circle(48, 40, 22, skin);
        d.CircleOutline(48, 40, 22, 3, dark);
        d.Polygon(new Color(0.55f, 0.3f, 0.15f), new(25, 36), new(30, 18), new(48, 12), new(66, 18), new(71, 36), new(48, 26));
        d.Circle(56, 42, 3.5f, dark);
        d.Circle(42, 42, 3.5f, dark);
        // The lantern held out in front: a warm glow, then the lamp.
        d.Shadow(80, 76, 16, 16, new Color(1f, 0.85f, 0.3f, 0.8f));
        // The arm ends at (80, 70), the middle of the lamp's top edge: the lamp spans 74 to 86
        // across and starts at 70.
        d.Line(3, dark, new Vector2(66, 66), new Vector2(80, 66), new Vector2(80, 70));
        d.Rect(74, 70, 12, 14, new Color(1f, 0.8f, 0.25f), 3);
        d.RectOutline(74, 70, 12, 14, 2, dark, 3);
        return d;
    }

    private static Drawing DrawStar()
    {
        var points = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            // Even points are the five tips at radius 44, odd ones the inner corners at radius 19.
            var r = i % 2 == 0 ? 44f : 19f;
            // Starts at -90 degrees and steps by 36. Y grows downward, so point 0 is the top tip
            // at (48, 6), and point 5, at +90 degrees, is the inner corner at (48, 69).
            var a = -MathF.PI / 2f + i * MathF.PI / 5f;
            points[i] = new Vector2(48 + MathF.Cos(a) * r, 50 + MathF.Sin(a) * r);
        }
        return new Drawing(96, 100).Shadow(48, 92, 30, 7, new Color(0, 0, 0, 0.4f))
            .Polygon(new Color(1f, 0.82f, 0.2f), points)
            .PolygonOutline(4, new Color(0.6f, 0.4f, 0.05f), points);
    }

    private static Drawing DrawLantern()
    {
        var d = new Drawing(80, 120);
        d.Shadow(40, 112, 24, 6, new Color(0, 0, 0, 0.45f));
        // The post runs from y 30 to 112, the shadow's centre. Its top 10 units lie behind the
        // lamp, which is drawn later and reaches down to 40.
        d.Rect(37, 30, 6, 82, new Color(0.25f, 0.2f, 0.18f));
        d.Shadow(40, 26, 36, 36, new Color(1f, 0.78f, 0.3f, 0.55f));
        // Centred on (40, 26), the point the glow and the letter also use; move all three
        // together.
        d.Rect(28, 12, 24, 28, new Color(1f, 0.86f, 0.45f), 5);
        d.RectOutline(28, 12, 24, 28, 3, new Color(0.25f, 0.2f, 0.18f), 5);
        d.Text("L", 40, 26, 18, new Color(0.5f, 0.3f, 0.05f));
        return d;
    }
}
