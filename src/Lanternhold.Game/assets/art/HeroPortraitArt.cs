/*
 * Draws every hero from one shared set of shapes, with a Look supplying what differs. Recipes
 * walks Looks and yields name and function pairs, which GameArtLibrary adds to its table; nothing
 * is drawn until a function is called. Figure paints the body, then the prop through DrawProp,
 * then the head, while Portrait paints a backdrop, shoulders and a larger head. Both rely on Head,
 * so a change there shows in models and portraits alike.
 */
using Lanternhold.Engine;
using static Lanternhold.Game.Assets.Art.ArtShapes;

namespace Lanternhold.Game.Assets.Art;

/// <summary>
/// The heroes' display models and list portraits: the hooded figure of <see cref="HeroArt"/> in each hero's colours
/// with the thing the hero carries, and a head-and-shoulders portrait on a round backdrop.
/// </summary>
public static class HeroPortraitArt
{
    /// <summary>What a hero carries in the right hand.</summary>
    public enum Prop { Lantern, Crystal, Spear, Shield, Feather }

    /// <summary>
    /// Figure ignores the backdrop and Portrait ignores the prop; the cloak and hair colours show
    /// in both.
    /// </summary>
    public sealed record Look(Color cloak, Color hair, Color backdrop, Prop prop);

    /// <summary>Looks of heroes 1 to 5, in id order.</summary>
    public static readonly Look[] Looks =
    [
        new(ArtPalette.Cloak, ArtPalette.Hair, Hex("#E9A94B"), Prop.Lantern),
        new(Hex("#58B7C9"), Hex("#E8EEF4"), Hex("#8FD3E8"), Prop.Crystal),
        new(Hex("#7A55B8"), Hex("#2E2A3F"), Hex("#F2D45C"), Prop.Spear),
        new(Hex("#B5483F"), Hex("#5A3A26"), Hex("#C9CED6"), Prop.Shield),
        new(Hex("#4E9A5B"), Hex("#D9A441"), Hex("#A8DB8F"), Prop.Feather),
    ];

    /// <summary>The display model and the portrait ("hero_n" and "hero_n1") of every hero but the first, whose model is <see cref="HeroArt.LanternBearer"/>.</summary>
    public static IEnumerable<(string name, Func<Drawing> recipe)> Recipes()
    {
        // The position in Looks sets the id, so reordering the array gives heroes each other's
        // looks. Index 0 yields only "hero_11", the portrait of hero 1, and index 1 yields
        // "hero_2" and "hero_21".
        for (var i = 0; i < Looks.Length; i++)
        {
            // Declared inside the loop so that each lambda keeps its own look. A lambda reading
            // Looks[i] would see the final i, 5, when run later, and fail.
            var look = Looks[i];
            var id = i + 1;
            if (id > 1) yield return ($"hero_{id}", () => Figure(look));
            yield return ($"hero_{id}1", () => Portrait(look));
        }
    }

    /// <summary>
    /// Boots, cloak and belt use the same coordinates as HeroArt.LanternBearer, so change both
    /// together to keep the heroes alike.
    /// </summary>
    public static Drawing Figure(Look look)
    {
        var d = new Drawing(HeroArt.Side, HeroArt.Side);
        var cloak = look.cloak;
        var cloakDark = ArtPalette.Darker(cloak, 0.3f);
        var boots = ArtPalette.Darker(ArtPalette.Hair, 0.35f);

        d.GroundShadow(62, 116, 34);
        d.InkRect(47, 98, 14, 16, boots, 5);
        d.InkRect(65, 98, 14, 16, boots, 5);

        var body = new[] { P(45, 62), P(81, 62), P(93, 104), P(78, 109), P(63, 105), P(48, 109), P(33, 104) };
        d.Polygon(cloak, body);
        d.Polygon(cloakDark, P(45, 62), P(54, 62), P(50, 107), P(48, 109), P(33, 104));
        d.Rect(42, 84, 44, 6, ArtPalette.Darker(ArtPalette.Hair, 0.1f));
        d.Rect(60, 83, 8, 8, ArtPalette.Gold, 2);
        d.PolygonOutline(StrokeFor(d), ArtPalette.Ink, body);

        d.InkRect(80, 68, 18, 10, cloak, 5);
        DrawProp(d, look);

        // The head comes last because the hood, centred at y = 40 with radius 29, reaches down to
        // 69 and must cover the cloak's top edge at 62.
        Head(d, look, 62, 40, 1f);
        return d;
    }

    public static Drawing Portrait(Look look)
    {
        var d = new Drawing(128f, 128f);
        d.Circle(64, 64, 60, look.backdrop);
        d.Circle(64, 52, 44, ArtPalette.Lighter(look.backdrop, 0.35f));
        // Shoulders: a low band of cloak inside the backdrop's lower edge.
        d.InkPolygon(look.cloak, P(22, 104), P(40, 92), P(88, 92), P(106, 104), P(96, 116), P(32, 116));
        // At this scale the hood's radius is about 42, so it ends near y = 100 and overlaps the
        // shoulders, which start at 92, leaving no gap at the neck.
        Head(d, look, 64, 58, 1.45f);
        // The rim is drawn last to stay unbroken where the shoulders' lower corners reach it.
        d.CircleOutline(64, 64, 60, StrokeFor(d), ArtPalette.Ink);
        return d;
    }

    /// <summary>Hood, face, hair and eyes around (cx, cy), scaled by <paramref name="s"/>.</summary>
    private static void Head(Drawing d, Look look, float cx, float cy, float s)
    {
        d.InkCircle(cx, cy, 29 * s, look.cloak);
        d.Ellipse(cx - 8 * s, cy - 14 * s, 9 * s, 6 * s, ArtPalette.Highlight);
        // The face sits right of and below the hood's centre, which turns the figure to the right.
        // Hair, eyes and blush are all placed from this point, so they move with it; with s = 1
        // and a centre of (62, 40) it is (65, 46).
        var fx = cx + 3 * s;
        var fy = cy + 6 * s;
        d.InkCircle(fx, fy, 19 * s, ArtPalette.Skin);
        d.Polygon(look.hair, P(fx - 18 * s, fy - 6 * s), P(fx - 12 * s, fy - 16 * s), P(fx, fy - 19 * s), P(fx + 13 * s, fy - 16 * s),
            P(fx + 19 * s, fy - 6 * s), P(fx + 9 * s, fy - 10 * s), P(fx + 1 * s, fy - 7 * s), P(fx - 7 * s, fy - 11 * s));
        d.Eye(fx - 5 * s, fy + 3 * s, 3.6f * s);
        d.Eye(fx + 8 * s, fy + 3 * s, 3.6f * s);
        var blush = new Color(0.95f, 0.55f, 0.5f, 0.45f);
        d.Ellipse(fx - 10 * s, fy + 10 * s, 3.5f * s, 2f * s, blush);
        d.Ellipse(fx + 13 * s, fy + 10 * s, 3.5f * s, 2f * s, blush);
    }

    /// <summary>
    /// Looks calls this during static initialisation, so a malformed colour there surfaces as a
    /// TypeInitializationException on first use of the class.
    /// </summary>
    private static Color Hex(string html) =>
        Color.TryParseHtml(html, out var c) ? c : throw new ArgumentException($"bad palette colour {html}");

    /// <summary>
    /// Props are placed around x = 101, just past the end of the arm that Figure draws at x = 98,
    /// so they only fit that pose.
    /// </summary>
    private static void DrawProp(Drawing d, Look look)
    {
        switch (look.prop)
        {
            case Prop.Crystal:
                d.Line(3f, ArtPalette.Darker(ArtPalette.Hair, 0.2f), P(101, 100), P(101, 58));
                // Drawn after the staff so that the crystal hides its upper end.
                d.InkPolygon(Hex("#BFF0FF"), P(101, 38), P(110, 52), P(101, 64), P(92, 52));
                d.Polygon(ArtPalette.Glint, P(99, 44), P(103, 48), P(99, 54));
                break;
            case Prop.Spear:
                d.Line(3f, ArtPalette.Darker(ArtPalette.Hair, 0.2f), P(101, 108), P(101, 50));
                d.InkPolygon(Hex("#FFE066"), P(101, 30), P(109, 44), P(104, 44), P(108, 56), P(96, 42), P(100, 42));
                break;
            case Prop.Shield:
                d.InkPolygon(ArtPalette.Steel, P(88, 62), P(114, 62), P(114, 84), P(101, 100), P(88, 84));
                d.Polygon(look.cloak, P(95, 68), P(107, 68), P(107, 82), P(101, 90), P(95, 82));
                break;
            case Prop.Feather:
                d.InkPolygon(Hex("#F4F1E4"), P(98, 96), P(94, 70), P(102, 48), P(110, 66), P(104, 90));
                d.Line(2f, ArtPalette.Ink, P(98, 96), P(102, 56));
                break;
            // Covers Lantern and also any Prop value without a case of its own, so a new prop
            // shows a lantern until it gets one.
            default:
                d.Shadow(100, 86, 26, 26, ArtPalette.LanternGlow.WithAlpha(0.45f));
                d.Line(2.5f, ArtPalette.Ink, P(96, 74), P(100, 70), P(104, 74));
                d.InkRect(93, 76, 16, 20, ArtPalette.Gold, 4);
                d.Rect(97, 80, 8, 12, ArtPalette.Lighter(ArtPalette.LanternGlow, 0.5f), 2);
                break;
        }
    }
}
