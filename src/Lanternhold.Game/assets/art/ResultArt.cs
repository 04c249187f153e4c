/*
 * Builds the result screen pictures and ties them to one atlas. A single dictionary links names to
 * private drawing methods: RegisterAtlas passes its keys to the resource manager, while Recipes
 * exposes the same entries so a caller can run them. Registering draws nothing, and a picture is
 * built afresh when its delegate is invoked. Adding an entry to the dictionary therefore updates
 * both the atlas names and the recipes.
 */
using System.Numerics;
using Lanternhold.Engine;
using Tinloom;
using static Lanternhold.Game.Assets.Art.ArtShapes;

namespace Lanternhold.Game.Assets.Art;

/// <summary>
/// The pictures of "Atlas/Results": the victory and defeat banners, the video mark of the double button, the hero
/// shortcut, the revive popup's countdown ring and the rating popup's star.
/// </summary>
public static class ResultArt
{
    public const string Atlas = "Atlas/Results";
    public const string WinBanner = "result_win_banner";
    public const string Video = "result_video";
    public const string LoseBanner = "result_lose_banner";
    public const string HeroMark = "result_hero";
    public const string ReviveRing = "result_revive_ring";
    /// <summary>A white star, tinted by the image that shows it.</summary>
    public const string RateStar = "result_rate_star";

    /// <summary>
    /// Method groups are stored here, not finished drawings, so initialising the class does no
    /// drawing work.
    /// </summary>
    private static readonly Dictionary<string, Func<Drawing>> recipes = new(StringComparer.Ordinal)
    {
        [WinBanner] = Banner,
        [Video] = VideoMark,
        [LoseBanner] = BrokenBanner,
        [HeroMark] = Helmet,
        [ReviveRing] = Ring,
        [RateStar] = WhiteStar,
    };

    public static IReadOnlyDictionary<string, Func<Drawing>> Recipes => recipes;

    /// <summary>
    /// Taking the names from the recipe keys keeps the atlas list and the drawable pictures from
    /// drifting apart.
    /// </summary>
    public static void RegisterAtlas() => ResourceManager.RegisterAtlas(Atlas, recipes.Keys);

    /// <summary>
    /// A member of the class wins over a statically imported one, so calls to P here bind to this
    /// method and not to the one in ArtShapes.
    /// </summary>
    private static Vector2 P(float x, float y) => new(x, y);

    /// <summary>A ribbon with a crown of three stars.</summary>
    private static Drawing Banner()
    {
        var d = new Drawing(320f, 100f);
        var red = new Color(0.72f, 0.18f, 0.14f);
        var dark = new Color(0.45f, 0.10f, 0.08f);
        // The notched tails come first so that the ribbon, which spans x 36 to 284, covers their
        // inner ends: the left tail reaches 52 and so tucks 16 units under it.
        d.Polygon(dark, P(8f, 56f), P(52f, 56f), P(52f, 92f), P(30f, 80f), P(8f, 92f));
        d.Polygon(dark, P(268f, 56f), P(312f, 56f), P(312f, 92f), P(290f, 80f), P(268f, 92f));
        d.Rect(36f, 44f, 248f, 40f, red, 6f);
        d.RectOutline(36f, 44f, 248f, 40f, 3f, new Color(1f, 0.85f, 0.35f), 6f);
        var gold = new Color(1f, 0.82f, 0.25f);
        d.Polygon(gold, Star(160f, 26f, 24f, 10f, 5));
        d.Polygon(gold, Star(112f, 34f, 16f, 7f, 5));
        d.Polygon(gold, Star(208f, 34f, 16f, 7f, 5));
        return d;
    }

    /// <summary>A grey ribbon under a cracked shield.</summary>
    private static Drawing BrokenBanner()
    {
        var d = new Drawing(320f, 100f);
        var grey = new Color(0.38f, 0.36f, 0.40f);
        var dark = new Color(0.22f, 0.21f, 0.24f);
        // Same tail and ribbon geometry as Banner, so the two pictures line up when one replaces
        // the other; change the coordinates in both.
        d.Polygon(dark, P(8f, 56f), P(52f, 56f), P(52f, 92f), P(30f, 80f), P(8f, 92f));
        d.Polygon(dark, P(268f, 56f), P(312f, 56f), P(312f, 92f), P(290f, 80f), P(268f, 92f));
        d.Rect(36f, 44f, 248f, 40f, grey, 6f);
        d.RectOutline(36f, 44f, 248f, 40f, 3f, new Color(0.62f, 0.60f, 0.64f), 6f);
        // The outline is kept in an array because the fill and the border must follow the same
        // points. The crack is drawn last and stays within the shield's height, from y 6 to 44
        // inside 4 to 48.
        Vector2[] shield = [P(136f, 4f), P(184f, 4f), P(184f, 30f), P(160f, 48f), P(136f, 30f)];
        d.Polygon(new Color(0.55f, 0.52f, 0.58f), shield);
        d.PolygonOutline(3f, dark, shield);
        d.Line(3f, dark, P(158f, 6f), P(164f, 20f), P(154f, 30f), P(160f, 44f));
        return d;
    }

    /// <summary>A glowing gold ring with twelve ticks round a dark face, behind the revive countdown's number.</summary>
    private static Drawing Ring()
    {
        var d = new Drawing(256f, 256f);
        const float c = 128f;
        // Five stacked translucent discs make the glow. Radii fall from 126 to 102 while alpha
        // rises from 0.08 to 0.20, and because the smaller discs lie on the larger ones the colour
        // builds up towards the centre.
        for (var i = 0; i < 5; i++)
            d.Circle(c, c, 126f - i * 6f, new Color(1f, 0.80f, 0.35f, 0.08f + i * 0.03f));
        // The opaque face has to follow the glow discs, since it covers their middle and leaves
        // the halo outside radius 92.
        d.Circle(c, c, 92f, new Color(0.13f, 0.10f, 0.08f));
        var gold = new Color(1f, 0.82f, 0.30f);
        d.CircleOutline(c, c, 94f, 8f, gold);
        d.CircleOutline(c, c, 80f, 2f, new Color(1f, 0.82f, 0.30f, 0.5f));
        for (var i = 0; i < 12; i++)
        {
            // Steps of 30 degrees, clockwise from the top: sine drives x and negated cosine drives
            // y, which grows downwards. For i = 0 the outer end is (128, 12), and for i = 3 it is
            // (244, 128).
            var a = i * MathF.PI / 6f;
            var (sin, cos) = MathF.SinCos(a);
            // Every third tick, at the quarter positions, starts further in and is thicker: 16
            // units long and 6 wide against 12 and 4.
            var inner = i % 3 == 0 ? 100f : 104f;
            d.Line(i % 3 == 0 ? 6f : 4f, gold, P(c + sin * inner, c - cos * inner), P(c + sin * 116f, c - cos * 116f));
        }
        return d;
    }

    private static Drawing WhiteStar()
    {
        var d = new Drawing(128f, 128f);
        d.Polygon(Color.white, Star(64f, 68f, 62f, 26f, 5));
        // A slightly darker heart and a glint give the tinted star some depth.
        d.Polygon(new Color(0.86f, 0.86f, 0.86f), Star(64f, 70f, 34f, 14f, 5));
        d.Circle(52f, 48f, 5f, new Color(1f, 1f, 1f, 0.9f));
        return d;
    }

    private static Drawing Helmet()
    {
        var d = new Drawing(64f, 64f);
        var steel = new Color(0.74f, 0.76f, 0.82f);
        d.Ellipse(32f, 30f, 22f, 22f, steel);
        // Its x range of 10 to 54 equals the ellipse's width (32 plus or minus 22), so the dome
        // runs into straight sides without a step.
        d.Rect(10f, 30f, 44f, 22f, steel, 4f);
        d.Rect(16f, 32f, 32f, 6f, new Color(0.16f, 0.13f, 0.11f));
        // Starts at y 38, where the eye slit ends, and is centred on x 32, so the two dark bars
        // join into a T.
        d.Rect(29f, 38f, 6f, 14f, new Color(0.16f, 0.13f, 0.11f));
        d.Polygon(new Color(0.85f, 0.30f, 0.18f), P(30f, 8f), P(34f, 8f), P(40f, 2f), P(26f, 2f));
        return d;
    }

    private static Drawing VideoMark()
    {
        var d = new Drawing(64f, 64f);
        d.Rect(6f, 14f, 52f, 36f, new Color(0.96f, 0.93f, 0.86f), 8f);
        d.RectOutline(6f, 14f, 52f, 36f, 3f, new Color(0.16f, 0.13f, 0.11f), 8f);
        // The triangle's points average to about x 31, close to the frame's centre at 32, so it
        // looks balanced although its box sits to the right.
        d.Polygon(new Color(0.26f, 0.45f, 0.70f), P(26f, 22f), P(42f, 32f), P(26f, 42f));
        return d;
    }
}
