/*
 * Builds the map screen's pictures in code as vector drawings and publishes their names. The
 * recipes table maps a sprite name to a function that makes a new Drawing when called, so nothing
 * is drawn while the table is built. RegisterAtlas hands only the names to the ResourceManager,
 * and Recipes gives callers the functions to run. The landscapes paint from back to front and end
 * in Frame, which adds the border and returns the same drawing.
 */
using System.Numerics;
using Lanternhold.Engine;
using Tinloom;

namespace Lanternhold.Game.Assets.Art;

/// <summary>
/// The pictures of "Atlas/Maps": one landscape per map of the map table ("map_1" woods, "map_2" crypt, "map_3"
/// peaks), and the lock and the selection glow (drawn behind a page's picture) of the map screen.
/// </summary>
public static class MapArt
{
    public const string Atlas = "Atlas/Maps";
    public const string Lock = "map_lock";
    public const string Ring = "map_ring";
    /// <summary>
    /// Size of the landscapes and the selection ring; the padlock has its own 64 by 64 sheet. Many
    /// coordinates below are plain numbers laid out for 480 by 280, so changing these constants
    /// alone would not rescale the pictures.
    /// </summary>
    public const float Width = 480f, Height = 280f;

    /// <summary>
    /// Names match by exact case. The indexer form means a repeated key would silently replace the
    /// earlier entry instead of throwing.
    /// </summary>
    private static readonly Dictionary<string, Func<Drawing>> recipes = new(StringComparer.Ordinal)
    {
        ["map_1"] = Woods,
        ["map_2"] = Crypt,
        ["map_3"] = Peaks,
        [Lock] = Padlock,
        [Ring] = SelectRing,
    };

    /// <summary>
    /// Exposes the same dictionary that RegisterAtlas takes its names from, so a new entry reaches
    /// both.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<Drawing>> Recipes => recipes;

    /// <summary>Makes the map pictures known by name to the sprite look-ups.</summary>
    public static void RegisterAtlas() => ResourceManager.RegisterAtlas(Atlas, recipes.Keys);

    private static Vector2 P(float x, float y) => new(x, y);

    private static Drawing Frame(Drawing d, Color edge)
    {
        // Runs last in each landscape so the border lies over scenery that reaches the sheet's
        // edge.
        d.RectOutline(4f, 4f, Width - 8f, Height - 8f, 8f, edge, 28f);
        return d;
    }

    private static Drawing Woods()
    {
        var d = new Drawing(Width, Height);
        d.VerticalGradient(0f, 0f, Width, Height, new Color(0.55f, 0.78f, 0.86f), new Color(0.86f, 0.90f, 0.70f));
        d.Circle(380f, 70f, 34f, new Color(1f, 0.93f, 0.62f));
        d.Ellipse(240f, 250f, 236f, 28f, new Color(0.33f, 0.55f, 0.28f));
        d.Rect(0f, 250f, Width, 30f, new Color(0.33f, 0.55f, 0.28f));
        d.Ellipse(110f, 252f, 108f, 26f, new Color(0.26f, 0.46f, 0.22f));
        for (var i = 0; i < 7; i++)
        {
            // The remainders vary the trees without random numbers, so the picture is the same on
            // each run. For i = 3, x is 46 + 186 + 10 = 242, h is 90 + 111 % 50 = 101 and baseY is
            // 240, which puts the treetop at y = 139.
            var x = 46f + i * 62f + (i % 2) * 10f;
            var h = 90f + (i * 37 % 50);
            var baseY = 240f - (i % 3) * 8f;
            d.Rect(x - 6f, baseY - 20f, 12f, 30f, new Color(0.36f, 0.24f, 0.14f));
            var green = new Color(0.13f + 0.03f * (i % 3), 0.38f + 0.04f * (i % 2), 0.20f);
            d.Polygon(green, P(x, baseY - h), P(x + 38f, baseY - 10f), P(x - 38f, baseY - 10f));
            d.Polygon(new Color(green.r + 0.08f, green.g + 0.1f, green.b + 0.05f), P(x, baseY - h), P(x + 6f, baseY - 14f), P(x - 30f, baseY - 14f));
        }
        d.Circle(300f, 200f, 6f, new Color(1f, 0.85f, 0.35f, 0.9f));
        d.Circle(300f, 200f, 14f, new Color(1f, 0.85f, 0.35f, 0.3f));
        return Frame(d, new Color(0.42f, 0.33f, 0.20f));
    }

    private static Drawing Crypt()
    {
        var d = new Drawing(Width, Height);
        d.VerticalGradient(0f, 0f, Width, Height, new Color(0.12f, 0.10f, 0.24f), new Color(0.30f, 0.22f, 0.40f));
        d.Circle(90f, 70f, 30f, new Color(0.90f, 0.92f, 1f));
        // Nearly the colour of the sky, this disc covers most of the pale one and leaves a
        // crescent.
        d.Circle(102f, 62f, 26f, new Color(0.16f, 0.13f, 0.28f));
        d.Rect(150f, 80f, 180f, 160f, new Color(0.22f, 0.20f, 0.30f));
        d.Polygon(new Color(0.26f, 0.24f, 0.36f), P(135f, 84f), P(240f, 30f), P(345f, 84f));
        d.Rect(210f, 150f, 60f, 90f, new Color(0.08f, 0.07f, 0.12f), 26f);
        d.Circle(240f, 185f, 10f, new Color(0.55f, 0.95f, 0.75f, 0.8f));
        d.Rect(0f, 236f, Width, 44f, new Color(0.18f, 0.16f, 0.22f));
        foreach (var (x, h) in new[] { (50f, 60f), (105f, 46f), (375f, 56f), (430f, 42f) })
        {
            // Painted after the ground, so each stone stands 4 units into it. With h = 60 the
            // stone spans y 180 to 240 and its cross starts at 190.
            d.Rect(x - 18f, 240f - h, 36f, h, new Color(0.48f, 0.48f, 0.56f), 14f);
            d.Rect(x - 3f, 250f - h, 6f, 22f, new Color(0.30f, 0.30f, 0.38f));
            d.Rect(x - 10f, 256f - h, 20f, 6f, new Color(0.30f, 0.30f, 0.38f));
        }
        return Frame(d, new Color(0.45f, 0.38f, 0.62f));
    }

    private static Drawing Peaks()
    {
        var d = new Drawing(Width, Height);
        d.VerticalGradient(0f, 0f, Width, Height, new Color(0.86f, 0.46f, 0.28f), new Color(0.40f, 0.18f, 0.16f));
        d.Polygon(new Color(0.36f, 0.28f, 0.30f), P(0f, 260f), P(0f, 200f), P(120f, 70f), P(260f, 260f));
        d.Polygon(new Color(0.28f, 0.22f, 0.25f), P(150f, 260f), P(320f, 40f), P(480f, 240f), P(480f, 260f));
        d.Polygon(new Color(0.92f, 0.90f, 0.88f), P(320f, 40f), P(290f, 80f), P(310f, 74f), P(324f, 88f), P(340f, 70f), P(352f, 82f));
        d.Polygon(new Color(1f, 0.55f, 0.12f), P(308f, 120f), P(330f, 118f), P(350f, 260f), P(290f, 260f));
        d.Polygon(new Color(1f, 0.80f, 0.30f), P(316f, 140f), P(326f, 140f), P(334f, 260f), P(306f, 260f));
        // Covers the feet of the mountains and the lava, which end at y = 260.
        d.Rect(0f, 246f, Width, 34f, new Color(0.20f, 0.14f, 0.14f));
        // The sparks' heights come out as 40, 69, 58, 47 and 76.
        for (var i = 0; i < 5; i++) d.Circle(60f + i * 95f, 40f + (i * 29 % 40), 3f, new Color(1f, 0.75f, 0.40f, 0.8f));
        return Frame(d, new Color(0.62f, 0.32f, 0.18f));
    }

    private static Drawing Padlock()
    {
        var d = new Drawing(64f, 64f);
        d.EllipseOutline(32f, 26f, 14f, 16f, 6f, new Color(0.70f, 0.70f, 0.74f));
        // The body hides the lower part of the shackle drawn before it.
        d.Rect(12f, 28f, 40f, 30f, new Color(0.85f, 0.66f, 0.25f), 6f);
        d.RectOutline(12f, 28f, 40f, 30f, 3f, new Color(0.25f, 0.18f, 0.10f), 6f);
        d.Circle(32f, 40f, 5f, new Color(0.25f, 0.18f, 0.10f));
        d.Rect(30f, 42f, 4f, 9f, new Color(0.25f, 0.18f, 0.10f));
        return d;
    }

    private static Drawing SelectRing()
    {
        var d = new Drawing(Width, Height);
        // Drawn behind the map picture, whose inset leaves the glowing edge showing.
        d.Rect(0f, 0f, Width, Height, new Color(1f, 0.85f, 0.35f), 30f);
        // Each layer moves in by 6 and its corner radius drops by 4, which keeps the bands
        // concentric. The centre stays filled, so this picture only works behind another.
        d.Rect(6f, 6f, Width - 12f, Height - 12f, new Color(1f, 0.93f, 0.62f), 26f);
        d.Rect(12f, 12f, Width - 24f, Height - 24f, new Color(1f, 0.85f, 0.35f), 22f);
        return d;
    }
}
