/*
 * Draws the enemy models as layered shapes and lists them by sprite name. The recipes table holds
 * functions, so a model is built only when its entry is called; some entries point at EnemyArt,
 * and others pass colours and options to a shared builder such as Wolf, Hooded or Tower. Each
 * builder paints from back to front on one Drawing and returns it, so the order of the calls
 * decides what hides what. Ordinary models use literal coordinates centred near x = 64, bosses
 * near x = 128, and Jelly and Wisp scale theirs to the sheet size they are given. Hex turns colour
 * text into colours for the whole class.
 */
using Lanternhold.Engine;
using static Lanternhold.Game.Assets.Art.ArtShapes;

namespace Lanternhold.Game.Assets.Art;

/// <summary>
/// The battle's enemy models under the names the enemy table gives them ("enemy_" + id): families of the same
/// round, ink-outlined shapes as the first slime, bat and skeleton, each kind in its own colours and marks. Bosses
/// are drawn on the larger boss sheet. Every model faces right.
/// </summary>
public static class MonsterArt
{
    /// <summary>
    /// The reference size for Jelly and Wisp, whose scale is the requested side divided by this
    /// one. The other builders use it only as the sheet size, so their literal coordinates would
    /// not follow a change.
    /// </summary>
    public const float Side = EnemyArt.Side;

    /// <summary>
    /// These shared colours are parsed once, when the class is initialised. A malformed value here
    /// would stop the whole class from loading, whereas a bad Hex text inside a builder fails only
    /// when that model is drawn.
    /// </summary>
    private static readonly Color Ember = Hex("#FF8A3D");
    private static readonly Color Lava = Hex("#D9542B");
    private static readonly Color Rock = Hex("#7D7A80");
    private static readonly Color Ash = Hex("#55505C");
    private static readonly Color Ghost = Hex("#BFE6F2");
    private static readonly Color Moss = Hex("#6F9E58");
    private static readonly Color Fur = Hex("#8D8A94");
    private static readonly Color Robe = Hex("#6B3A4A");
    private static readonly Color Goblin = Hex("#8CB35A");

    /// <summary>
    /// Keys match by exact case, and a repeated key would silently replace the earlier entry. The
    /// lambdas read the colour fields when they run, not when the table is built.
    /// </summary>
    private static readonly Dictionary<string, Func<Drawing>> recipes = new(StringComparer.Ordinal)
    {
        ["enemy_1001"] = EnemyArt.Slime,
        ["enemy_1002"] = EnemyArt.Bat,
        ["enemy_1003"] = EnemyArt.Skeleton,
        ["enemy_1004"] = () => Wolf(Fur, ArtPalette.EyeGlow, mane: false),
        ["enemy_1005"] = () => Ghoul(Hex("#8FA77A")),
        ["enemy_1006"] = () => Hooded(Robe, ArtPalette.EyeGlow, crown: null),
        ["enemy_1007"] = Imp,
        ["enemy_1008"] = () => Jelly(Lava, crust: Ash, crown: false, side: Side),
        ["enemy_1101"] = Spore,
        ["enemy_1102"] = () => Wisp(Ghost, side: Side),
        ["enemy_1201"] = BoneKnight,
        ["enemy_1202"] = () => Wolf(Darker(Fur, 0.45f), Hex("#FF5A4A"), mane: true),
        ["enemy_1203"] = () => Hooded(Hex("#8A2F22"), Ember, crown: Ember),
        ["enemy_1301"] = Phoenix,
        ["enemy_1401"] = TreasureGoblin,
        ["enemy_1501"] = GoldVein,
        ["enemy_28"] = () => Wisp(Hex("#D8D2F0"), side: Side),
        ["enemy_80"] = () => Tower(Rock, ArtPalette.LanternGlow),
        ["enemy_81"] = () => Tower(Hex("#6F62A8"), Hex("#9FE3F2")),
        ["enemy_2001"] = Golem,
        ["enemy_2002"] = () => Jelly(ArtPalette.Slime, crust: null, crown: true, side: BossArt.Side),
        ["enemy_2003"] = BoneLord,
        ["enemy_2004"] = () => CryptQueen(),
        ["enemy_2005"] = AshDragon,
        ["enemy_2006"] = MagmaTitan,
    };

    /// <summary>
    /// The live table itself, typed as read-only; callers run the function they find to get a
    /// picture.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<Drawing>> Recipes => recipes;

    /// <summary>
    /// Short names for the ArtPalette versions, so that shades here follow the same rule as the
    /// other art. The second argument is the strength of the change.
    /// </summary>
    private static Color Darker(Color c, float a) => ArtPalette.Darker(c, a);
    private static Color Lighter(Color c, float a) => ArtPalette.Lighter(c, a);

    /// <summary>A jelly dome on a sheet of <paramref name="side"/>: optional rocky crust plates and a crown for the queen.</summary>
    public static Drawing Jelly(Color body, Color? crust, bool crown, float side)
    {
        var d = new Drawing(side, side);
        // Every coordinate is multiplied by k so one design fits both sheets. On a sheet twice as
        // wide as Side, k is 2 and the centre moves from x = 64 to 128.
        var k = side / Side;
        d.GroundShadow(64 * k, 110 * k, 42 * k);
        // Angles run clockwise from the right because y grows downward, so 180 to 360 is the upper
        // half. The top arc ends at (108, 86) and the bottom arc starts at (108, 96) before
        // scaling; the joined points close into one outline with short straight sides.
        var dome = Join(Arc(64 * k, 86 * k, 44 * k, 54 * k, 180, 360, 24), Arc(64 * k, 96 * k, 44 * k, 12 * k, 0, 180, 12));
        d.Polygon(body, dome);
        d.Polygon(Darker(body, 0.22f), Join(Arc(64 * k, 94 * k, 40 * k, 12 * k, 0, 180, 12), Arc(64 * k, 94 * k, 40 * k, 6 * k, 180, 360, 12)));
        // Crust is a colour and a switch at once: null leaves out the plates and embers, and also
        // gives the eyes their default look further down.
        if (crust is { } c)
        {
            d.InkPolygon(c, P(34 * k, 62 * k), P(48 * k, 50 * k), P(56 * k, 62 * k), P(44 * k, 70 * k));
            d.InkPolygon(c, P(74 * k, 44 * k), P(90 * k, 48 * k), P(88 * k, 62 * k), P(72 * k, 58 * k));
            d.InkPolygon(c, P(92 * k, 78 * k), P(104 * k, 74 * k), P(106 * k, 88 * k));
            d.Circle(62 * k, 92 * k, 4 * k, Ember);
            d.Circle(38 * k, 86 * k, 3 * k, Ember);
        }
        // The outline waits until the shade and the plates are painted, so they cannot cover the
        // ink rim. That is why the dome is filled and outlined in two steps.
        d.PolygonOutline(StrokeFor(d), ArtPalette.Ink, dome);
        d.Ellipse(46 * k, 52 * k, 10 * k, 7 * k, ArtPalette.Highlight);
        d.Eye(56 * k, 74 * k, 6f * k, crust is null ? null : ArtPalette.EyeGlow);
        d.Eye(78 * k, 74 * k, 6f * k, crust is null ? null : ArtPalette.EyeGlow);
        d.Line(3f * k, ArtPalette.Ink, Arc(67 * k, 84 * k, 6 * k, 4 * k, 20, 160, 6));
        if (crown)
        {
            // These points are written unscaled and multiplied by k as a group on the next line.
            // The base at y = 38 lies below the dome's top at y = 32, so the crown sits on the
            // head without a gap.
            var points = new[] { P(46, 38), P(50, 18), P(58, 30), P(64, 12), P(70, 30), P(78, 18), P(82, 38) };
            d.InkPolygon(ArtPalette.Gold, points.Select(p => p * k).ToArray());
            d.Circle(64 * k, 30 * k, 4 * k, Hex("#E8514A"));
        }
        return d;
    }

    /// <summary>A four-legged wolf in profile: long snout, pointed ears, a tail; the dire wolf has a mane.</summary>
    public static Drawing Wolf(Color fur, Color eye, bool mane)
    {
        var d = new Drawing(Side, Side);
        var dark = Darker(fur, 0.3f);
        d.GroundShadow(64, 114, 44);
        // The legs at 48 and 90 take the fur colour and read as the near pair; those at 34 and 76
        // are darker and read as the far pair. The exact float match is reliable because x comes
        // straight from these literals. The body is painted later and hides the tops of the legs.
        foreach (var x in new[] { 34f, 48f, 76f, 90f }) d.InkRect(x, 84, 9, 28, x is 48f or 90f ? fur : dark, 3);
        d.InkPolygon(dark, P(22, 70), P(6, 52), P(12, 48), P(30, 62));
        d.InkEllipse(60, 76, 38, 20, fur);
        d.Ellipse(60, 86, 26, 8, Lighter(fur, 0.3f));
        // The mane goes over the body but under the ear and head, so it shows only behind them.
        if (mane) d.InkPolygon(Darker(fur, 0.5f), P(74, 52), P(70, 40), P(82, 46), P(86, 36), P(92, 48), P(100, 46), P(96, 66), P(78, 70));
        d.InkPolygon(fur, P(82, 48), P(86, 28), P(94, 42));
        d.InkEllipse(96, 58, 18, 15, fur);
        // The snout overlaps the head's right side and reaches x = 124, which is what makes the
        // wolf face right.
        d.InkPolygon(fur, P(104, 52), P(124, 62), P(120, 70), P(102, 70));
        d.Circle(123, 63, 3, ArtPalette.Ink);
        d.Ellipse(90, 50, 6, 4, ArtPalette.Highlight);
        d.Eye(100, 55, 4f, eye);
        d.Polygon(ArtPalette.Bone, P(108, 70), P(112, 70), P(110, 76));
        return d;
    }

    /// <summary>A hunched ghoul: grey-green skin, long arms with claws, a sunken face.</summary>
    public static Drawing Ghoul(Color skin)
    {
        var d = new Drawing(Side, Side);
        var dark = Darker(skin, 0.3f);
        d.GroundShadow(64, 116, 32);
        d.InkRect(50, 94, 9, 20, dark, 3);
        d.InkRect(70, 94, 9, 20, dark, 3);
        d.InkRect(30, 66, 10, 34, skin, 4);
        d.InkRect(88, 66, 10, 34, skin, 4);
        for (var i = 0; i < 3; i++)
        {
            // The claws start at y = 100, where the arms end (66 + 34), and are spaced 4 apart
            // within each arm's width of 10. Left claws lean one unit left and right claws one
            // unit right, so the hands mirror each other.
            d.Line(2.5f, ArtPalette.Bone, P(31 + i * 4, 100), P(30 + i * 4, 108));
            d.Line(2.5f, ArtPalette.Bone, P(89 + i * 4, 100), P(90 + i * 4, 108));
        }
        d.InkEllipse(64, 80, 28, 22, Hex("#4A4038"));
        d.Line(3f, Darker(Hex("#4A4038"), 0.4f), P(50, 74), P(60, 96));
        d.InkCircle(68, 46, 24, skin);
        d.Ellipse(60, 32, 8, 5, ArtPalette.Highlight);
        d.Ellipse(60, 48, 6, 7, ArtPalette.Ink);
        d.Ellipse(78, 48, 6, 7, ArtPalette.Ink);
        // The pupils sit one unit right of and below the centres of the sockets, which turns the
        // gaze to the right.
        d.Circle(61, 49, 2.2f, Hex("#B8FF7A"));
        d.Circle(79, 49, 2.2f, Hex("#B8FF7A"));
        d.Line(2.5f, ArtPalette.Ink, P(60, 60), P(66, 57), P(72, 60), P(78, 57));
        return d;
    }

    /// <summary>A hooded caster: a robe, a dark face with two glowing eyes and a staff; the warden wears a flame crown.</summary>
    public static Drawing Hooded(Color robe, Color eye, Color? crown)
    {
        var d = new Drawing(Side, Side);
        var dark = Darker(robe, 0.35f);
        d.GroundShadow(62, 116, 34);
        d.Line(4f, Hex("#6B4A2E"), P(98, 30), P(98, 112));
        // The orb takes the crown's colour when there is one and the eye colour otherwise, so the
        // staff matches the brightest part of the figure.
        d.InkCircle(98, 28, 8, crown ?? eye);
        d.Shadow(98, 28, 14, 14, (crown ?? eye).WithAlpha(0.45f));
        var body = new[] { P(44, 56), P(80, 56), P(94, 110), P(30, 110) };
        d.Polygon(robe, body);
        // This shaded strip shares the robe's left edge, so the robe's outline is drawn after it
        // to keep the ink on top.
        d.Polygon(dark, P(44, 56), P(54, 56), P(46, 110), P(30, 110));
        d.PolygonOutline(StrokeFor(d), ArtPalette.Ink, body);
        d.InkRect(82, 64, 18, 10, robe, 5);
        // The arc runs from (34, 44) over the top to (90, 44), and the two extra points carry the
        // sides down to y = 60, just below the shoulders at 56.
        var hood = Join(Arc(62, 44, 28, 30, 180, 360, 16), new[] { P(90, 60), P(34, 60) });
        d.InkPolygon(robe, hood);
        d.Ellipse(64, 48, 16, 13, ArtPalette.Ink);
        d.Shadow(58, 48, 6, 4, eye.WithAlpha(0.6f));
        d.Shadow(72, 48, 6, 4, eye.WithAlpha(0.6f));
        d.Ellipse(58, 48, 3.5f, 2.5f, eye);
        d.Ellipse(72, 48, 3.5f, 2.5f, eye);
        if (crown is { } c)
        {
            // The flames' base at y = 20 lies below the hood's top at 14, so no gap shows, and the
            // middle tip touches the sheet's upper edge at 0.
            d.Polygon(c.WithAlpha(0.9f), P(44, 20), P(50, 2), P(56, 16), P(62, 0), P(68, 16), P(76, 2), P(82, 20));
            d.Polygon(ArtPalette.EyeGlow, P(52, 20), P(56, 10), P(62, 18), P(68, 10), P(72, 20));
        }
        return d;
    }

    /// <summary>A small red imp: bat wings, horns, a pointed tail and a grin.</summary>
    public static Drawing Imp()
    {
        var d = new Drawing(Side, Side);
        var skin = ArtPalette.Demon;
        var wing = Darker(skin, 0.35f);
        // A faint shadow well below the body, which ends at y = 98, makes the imp hover.
        d.Shadow(64, 116, 24, 6, ArtPalette.Shadow.WithAlpha(0.3f));
        d.InkPolygon(wing, P(50, 60), P(24, 38), P(10, 54), P(24, 60), P(18, 74), P(48, 72));
        // Mirror image of the left wing about x = 64: 50 becomes 78 and 10 becomes 118. Change
        // both together.
        d.InkPolygon(wing, P(78, 60), P(104, 38), P(118, 54), P(104, 60), P(110, 74), P(80, 72));
        d.Line(3f, ArtPalette.Ink, P(58, 88), P(44, 102), P(50, 108));
        d.InkPolygon(skin, P(46, 108), P(52, 102), P(54, 110));
        d.InkEllipse(64, 82, 18, 16, skin);
        d.InkPolygon(ArtPalette.Horn, P(48, 44), P(42, 22), P(56, 38));
        d.InkPolygon(ArtPalette.Horn, P(80, 44), P(86, 22), P(72, 38));
        // The head comes after the horns and hides their bases.
        d.InkCircle(64, 54, 20, skin);
        d.Ellipse(56, 42, 7, 4, ArtPalette.Highlight);
        d.Eye(57, 52, 4f, ArtPalette.EyeGlow);
        d.Eye(72, 52, 4f, ArtPalette.EyeGlow);
        d.Line(2.5f, ArtPalette.Ink, Arc(65, 60, 8, 5, 20, 160, 6));
        return d;
    }

    /// <summary>A drifting spore: a puffed mushroom cap with spots over a short stalk, floating above its shadow.</summary>
    public static Drawing Spore()
    {
        var d = new Drawing(Side, Side);
        var cap = Hex("#C77BB8");
        d.Shadow(64, 118, 22, 5, ArtPalette.Shadow.WithAlpha(0.3f));
        d.InkRect(54, 70, 20, 30, ArtPalette.Bone, 8);
        // The cap's lower arc reaches y = 80 and covers the top of the stalk, which begins at 70;
        // the eyes at 86 therefore fall on the stalk.
        var dome = Join(Arc(64, 70, 46, 44, 180, 360, 20), Arc(64, 70, 46, 10, 0, 180, 10));
        d.InkPolygon(cap, dome);
        d.Circle(44, 52, 7, Lighter(cap, 0.6f));
        d.Circle(70, 40, 9, Lighter(cap, 0.6f));
        d.Circle(90, 58, 6, Lighter(cap, 0.6f));
        d.Eye(58, 86, 3.5f);
        d.Eye(70, 86, 3.5f);
        foreach (var (x, y) in new[] { (20f, 30f), (108f, 24f), (104f, 92f), (24f, 96f) }) d.Circle(x, y, 3, cap.WithAlpha(0.6f));
        return d;
    }

    /// <summary>A wisp: a flame-shaped ghost that thins into a tail, with hollow eyes.</summary>
    public static Drawing Wisp(Color tone, float side)
    {
        var d = new Drawing(side, side);
        // Same scaling as in Jelly. The table entries pass Side, so k is 1 for them.
        var k = side / Side;
        d.Shadow(64 * k, 118 * k, 20 * k, 5 * k, ArtPalette.Shadow.WithAlpha(0.25f));
        d.Shadow(64 * k, 60 * k, 44 * k, 44 * k, tone.WithAlpha(0.35f));
        // The arc forms the round head from x = 34 to 94, and the listed points then zigzag down
        // to the tail tip at (64, 112) and back up to the left side.
        var flame = Join(Arc(64 * k, 62 * k, 30 * k, 30 * k, 180, 360, 16),
            new[] { P(94 * k, 66 * k), P(86 * k, 92 * k), P(74 * k, 86 * k), P(64 * k, 112 * k), P(54 * k, 88 * k), P(42 * k, 94 * k), P(34 * k, 66 * k) });
        // Slight transparency lets the soft glow painted before it show through the flame.
        d.InkPolygon(tone.WithAlpha(0.85f), flame);
        d.Ellipse(52 * k, 46 * k, 8 * k, 5 * k, ArtPalette.Highlight);
        d.Ellipse(54 * k, 64 * k, 6 * k, 8 * k, ArtPalette.Ink);
        d.Ellipse(74 * k, 64 * k, 6 * k, 8 * k, ArtPalette.Ink);
        d.Ellipse(64 * k, 80 * k, 4 * k, 5 * k, ArtPalette.Ink);
        return d;
    }

    /// <summary>The skeleton in a dented helm with a round shield.</summary>
    public static Drawing BoneKnight()
    {
        // The armour is painted onto the drawing the skeleton recipe returns, so the coordinates
        // below depend on that figure's pose. If its head or arm moves, the helm and shield must
        // move too.
        var d = EnemyArt.Skeleton();
        var steel = ArtPalette.Steel;
        d.InkPolygon(steel, Join(Arc(64, 36, 30, 26, 180, 360, 16), new[] { P(94, 40), P(34, 40) }));
        // The ridge covers the helm's full height, from the arc's top at y = 36 - 26 = 10 down to
        // the rim at 40.
        d.Rect(60, 10, 8, 30, Darker(steel, 0.2f));
        d.Polygon(Hex("#B03A3A"), P(64, 10), P(76, 2), P(70, 14));
        d.InkCircle(30, 86, 18, Darker(steel, 0.15f));
        d.InkCircle(30, 86, 7, ArtPalette.Gold);
        return d;
    }

    /// <summary>A bird of fire: wings up, a flame tail and a bright beak.</summary>
    public static Drawing Phoenix()
    {
        var d = new Drawing(Side, Side);
        var body = Ember;
        var wing = Hex("#E8514A");
        d.Shadow(64, 118, 24, 6, ArtPalette.Shadow.WithAlpha(0.3f));
        d.Shadow(64, 64, 56, 50, ArtPalette.LanternGlow.WithAlpha(0.3f));
        // The tail is painted first so the body covers its upper ends.
        d.InkPolygon(ArtPalette.EyeGlow, P(54, 84), P(36, 116), P(58, 100), P(64, 120), P(70, 100), P(92, 116), P(74, 84));
        d.InkPolygon(wing, P(52, 62), P(12, 22), P(20, 52), P(6, 56), P(30, 76), P(50, 78));
        // The left wing mirrored about x = 64, so 12 becomes 116. Only the head and beak, set to
        // the right, give the bird its direction.
        d.InkPolygon(wing, P(76, 62), P(116, 22), P(108, 52), P(122, 56), P(98, 76), P(78, 78));
        d.InkEllipse(64, 74, 18, 20, body);
        d.InkCircle(72, 46, 14, body);
        d.Polygon(ArtPalette.EyeGlow, P(66, 34), P(70, 18), P(74, 32), P(80, 22), P(80, 36));
        d.InkPolygon(ArtPalette.Gold, P(84, 44), P(98, 50), P(84, 54));
        d.Eye(76, 44, 3.5f);
        return d;
    }

    /// <summary>A green goblin hauling a sack of gold over its shoulder.</summary>
    public static Drawing TreasureGoblin()
    {
        var d = new Drawing(Side, Side);
        var skin = Goblin;
        d.GroundShadow(64, 116, 34);
        d.InkRect(52, 94, 9, 20, Darker(skin, 0.3f), 3);
        d.InkRect(68, 94, 9, 20, Darker(skin, 0.3f), 3);
        d.InkEllipse(64, 84, 22, 18, Hex("#7A5A3A"));
        // The sack goes over the body but before the ears and head, so it seems to hang behind the
        // head.
        d.InkCircle(36, 56, 24, Hex("#C9A66B"));
        d.Line(3f, Darker(Hex("#C9A66B"), 0.4f), P(26, 36), P(36, 46), P(46, 36));
        d.InkCircle(34, 60, 6, ArtPalette.Gold);
        d.InkCircle(46, 50, 5, ArtPalette.Gold);
        d.InkPolygon(skin, P(60, 46), P(40, 30), P(62, 38));
        d.InkPolygon(skin, P(96, 46), P(118, 32), P(94, 38));
        // The head spans x 58 to 98 and hides the inner ends of both ears.
        d.InkCircle(78, 52, 20, skin);
        d.Ellipse(72, 40, 7, 4, ArtPalette.Highlight);
        d.Eye(72, 50, 4f);
        d.Eye(86, 50, 4f);
        d.Line(2.5f, ArtPalette.Ink, Arc(80, 60, 8, 4, 20, 160, 6));
        return d;
    }

    /// <summary>A boulder shot through with gold veins and nuggets.</summary>
    public static Drawing GoldVein()
    {
        var d = new Drawing(Side, Side);
        d.GroundShadow(64, 112, 52);
        var rock = new[] { P(14, 104), P(22, 60), P(48, 30), P(84, 26), P(108, 52), P(116, 104) };
        d.InkPolygon(Rock, rock);
        // The shaded side reuses the rock's first two corners, so its outer edge follows the
        // silhouette; moving those corners means changing both lists.
        d.Polygon(Darker(Rock, 0.25f), P(14, 104), P(22, 60), P(40, 72), P(46, 104));
        d.Line(4f, ArtPalette.Gold, P(30, 88), P(52, 66), P(70, 70), P(94, 48));
        d.Line(3f, ArtPalette.Gold, P(60, 98), P(72, 82), P(98, 84));
        // The first two nuggets sit on bends of the upper vein and the third on the bend of the
        // lower one, covering the joints; the fourth lies loose. The third number is the radius.
        foreach (var (x, y, r) in new[] { (52f, 66f, 7f), (94f, 48f, 6f), (72f, 82f, 5f), (38f, 50f, 4f) }) d.InkCircle(x, y, r, ArtPalette.Gold);
        d.Ellipse(60, 40, 12, 5, ArtPalette.Highlight);
        return d;
    }

    /// <summary>A round tower of stone or crystal with a glowing window and a pointed roof.</summary>
    public static Drawing Tower(Color stone, Color glow)
    {
        var d = new Drawing(Side, Side);
        d.GroundShadow(64, 112, 40);
        d.InkRect(36, 46, 56, 70, stone, 6);
        d.Rect(36, 46, 14, 70, Darker(stone, 0.25f), 6);
        // Stone courses at y = 66, 82 and 98, kept 2 units inside each wall edge. The window and
        // door are painted later and cover the lines that cross them.
        for (var i = 0; i < 3; i++) d.Line(2f, Darker(stone, 0.35f), P(38, 66 + i * 16), P(90, 66 + i * 16));
        // The roof overhangs the wall by 8 on each side, and its base at y = 48 covers the wall's
        // top edge at 46.
        d.InkPolygon(Darker(stone, 0.4f), P(28, 48), P(64, 6), P(100, 48));
        d.Shadow(64, 70, 16, 16, glow.WithAlpha(0.5f));
        d.InkRect(56, 60, 16, 20, glow, 8);
        d.InkRect(54, 96, 20, 20, Darker(stone, 0.5f), 9);
        return d;
    }

    /// <summary>The stone golem: a blocky body of boulders with moss and glowing cracks.</summary>
    public static Drawing Golem()
    {
        var d = new Drawing(BossArt.Side, BossArt.Side);
        d.GroundShadow(128, 228, 84);
        d.InkRect(80, 190, 40, 40, Darker(Rock, 0.2f), 10);
        d.InkRect(136, 190, 40, 40, Darker(Rock, 0.2f), 10);
        d.InkCircle(40, 150, 32, Darker(Rock, 0.15f));
        d.InkCircle(216, 150, 32, Darker(Rock, 0.15f));
        // The torso is painted over the legs and shoulder boulders, so only their outer parts
        // show.
        d.InkPolygon(Rock, P(52, 200), P(44, 110), P(80, 64), P(176, 64), P(212, 110), P(204, 200));
        d.Polygon(Moss, P(80, 64), P(176, 64), P(166, 80), P(140, 74), P(110, 84), P(88, 76));
        d.Line(5f, Ember, P(100, 140), P(120, 160), P(112, 186));
        d.Line(5f, Ember, P(160, 130), P(146, 160));
        d.InkCircle(128, 54, 34, Rock);
        // The arc has the same centre and radius as the head, so the moss follows its rim. It ends
        // near y = 48 on both sides, and the point at (128, 40) closes it as a thin cap above the
        // eyes.
        d.Polygon(Moss, Join(Arc(128, 54, 34, 34, 190, 350, 10), new[] { P(128, 40) }));
        d.Shadow(112, 58, 14, 10, ArtPalette.EyeGlow.WithAlpha(0.6f));
        d.Shadow(144, 58, 14, 10, ArtPalette.EyeGlow.WithAlpha(0.6f));
        d.InkEllipse(112, 58, 8, 6, ArtPalette.EyeGlow);
        d.InkEllipse(144, 58, 8, 6, ArtPalette.EyeGlow);
        return d;
    }

    /// <summary>The bone lord: a great crowned skull over a ribcage, bone fists at its sides.</summary>
    public static Drawing BoneLord()
    {
        var d = new Drawing(BossArt.Side, BossArt.Side);
        var bone = ArtPalette.Bone;
        var dark = Darker(bone, 0.22f);
        d.GroundShadow(128, 230, 70);
        d.InkCircle(44, 170, 22, dark);
        d.InkCircle(212, 170, 22, dark);
        d.InkRect(84, 130, 88, 80, bone, 20);
        // Four ribs at y = 146, 162, 178 and 194, all inside the rib box that spans 130 to 210.
        for (var i = 0; i < 4; i++) d.Line(5f, dark, P(96, 146 + i * 16), P(160, 146 + i * 16));
        d.Line(5f, dark, P(128, 136), P(128, 206));
        // The end angle of 390 is 30 degrees plus a full turn, which keeps the sweep going over
        // the top of the skull. The arc ends at about (180, 115) and starts at about (76, 115);
        // the two added points narrow it to the jaw.
        var skull = Join(Arc(128, 86, 60, 58, 150, 390, 24), new[] { P(160, 140), P(96, 140) });
        d.InkPolygon(bone, skull);
        d.Ellipse(106, 52, 18, 10, ArtPalette.Highlight);
        d.Ellipse(104, 92, 16, 18, ArtPalette.Ink);
        d.Ellipse(152, 92, 16, 18, ArtPalette.Ink);
        d.Circle(106, 94, 5, Hex("#9FE3F2"));
        d.Circle(154, 94, 5, Hex("#9FE3F2"));
        d.Polygon(ArtPalette.Ink, P(128, 108), P(120, 122), P(136, 122));
        // Teeth at x = 108 to 148 in steps of 10, ending at y = 138, just above the jaw line at
        // 140.
        for (var i = 0; i < 5; i++) d.Line(3f, ArtPalette.Ink, P(108 + i * 10, 126), P(108 + i * 10, 138));
        d.InkPolygon(ArtPalette.Gold, P(84, 44), P(90, 14), P(108, 32), P(128, 8), P(148, 32), P(166, 14), P(172, 44));
        d.Circle(128, 30, 6, Hex("#4F9BE8"));
        return d;
    }

    /// <summary>The crypt queen: a tall ghostly gown, a pale crowned face and a veil of wisps.</summary>
    public static Drawing CryptQueen()
    {
        var d = new Drawing(BossArt.Side, BossArt.Side);
        var gown = Hex("#4B3F7A");
        d.Shadow(128, 232, 70, 14, ArtPalette.Shadow);
        d.Shadow(128, 130, 110, 110, Ghost.WithAlpha(0.25f));
        // After the two shoulder points, the hem alternates between long and short points to give
        // a ragged edge.
        var body = new[] { P(100, 96), P(156, 96), P(200, 222), P(170, 208), P(148, 226), P(128, 210), P(108, 226), P(86, 208), P(56, 222) };
        d.InkPolygon(gown, body);
        // The shade shares the gown's left edge and two hem points, and its corner at (96, 214)
        // stays just above the hem there, so it does not spill outside the outline.
        d.Polygon(Darker(gown, 0.3f), P(100, 96), P(114, 96), P(96, 214), P(86, 208), P(56, 222));
        // The veils come after the gown and are translucent, so its colour shows through. The
        // right one mirrors this about x = 128.
        d.InkPolygon(Ghost.WithAlpha(0.7f), P(94, 100), P(40, 150), P(60, 156), P(30, 190), P(96, 140));
        d.InkPolygon(Ghost.WithAlpha(0.7f), P(162, 100), P(216, 150), P(196, 156), P(226, 190), P(160, 140));
        d.InkCircle(128, 72, 34, Lighter(Ghost, 0.4f));
        d.Ellipse(116, 56, 12, 7, ArtPalette.Highlight);
        d.Ellipse(114, 76, 7, 9, ArtPalette.Ink);
        d.Ellipse(142, 76, 7, 9, ArtPalette.Ink);
        d.Circle(115, 77, 3, Hex("#D76DFF"));
        d.Circle(143, 77, 3, Hex("#D76DFF"));
        d.InkPolygon(Hex("#B36BE8"), P(96, 44), P(100, 14), P(114, 32), P(128, 8), P(142, 32), P(156, 14), P(160, 44));
        return d;
    }

    /// <summary>The ash dragon: a horned head with a long neck, wings spread behind and embers at its jaws.</summary>
    public static Drawing AshDragon()
    {
        var d = new Drawing(BossArt.Side, BossArt.Side);
        var scale = Ash;
        var wing = Darker(scale, 0.3f);
        d.GroundShadow(128, 222, 90);
        // The wings mirror each other about x = 128 and go first, so the body and neck cover the
        // places where they join.
        d.InkPolygon(wing, P(100, 110), P(20, 30), P(30, 90), P(8, 110), P(50, 140), P(96, 150));
        d.InkPolygon(wing, P(156, 110), P(236, 30), P(226, 90), P(248, 110), P(206, 140), P(160, 150));
        d.InkRect(90, 196, 28, 32, Darker(scale, 0.2f), 8);
        d.InkRect(140, 196, 28, 32, Darker(scale, 0.2f), 8);
        d.InkEllipse(128, 168, 58, 46, scale);
        d.Ellipse(128, 182, 36, 22, Hex("#B5835A"));
        d.InkPolygon(scale, P(110, 130), P(130, 80), P(158, 86), P(148, 136));
        d.InkPolygon(ArtPalette.Horn, P(140, 66), P(132, 30), P(152, 58));
        d.InkPolygon(ArtPalette.Horn, P(164, 66), P(176, 32), P(172, 64));
        // The head covers the bases of the horns, and the snout then goes over the head, so the
        // jaw looks joined to it.
        d.InkEllipse(160, 82, 30, 22, scale);
        d.InkPolygon(scale, P(176, 78), P(228, 88), P(222, 104), P(176, 100));
        // The ember glow is centred beyond the snout's tip at x = 228, so it reads as fire in
        // front of the mouth.
        d.Shadow(236, 98, 18, 14, Ember.WithAlpha(0.6f));
        d.Circle(238, 96, 6, ArtPalette.EyeGlow);
        d.Shadow(166, 76, 10, 8, Ember.WithAlpha(0.6f));
        d.InkEllipse(166, 76, 6, 5, Ember);
        d.Polygon(ArtPalette.Bone, P(196, 100), P(202, 100), P(199, 110));
        d.Polygon(ArtPalette.Bone, P(210, 101), P(216, 101), P(213, 110));
        return d;
    }

    /// <summary>The magma titan: the ogre's build in molten rock, cracks of fire and ember horns.</summary>
    public static Drawing MagmaTitan()
    {
        // The cracks are laid over the finished ogre drawing, so their positions depend on the
        // body that HornedOgre draws.
        var d = BossArt.HornedOgre(Hex("#5A4848"), Ember);
        d.Line(5f, Ember, P(96, 150), P(110, 176), P(100, 200));
        d.Line(5f, Ember, P(170, 150), P(156, 180));
        d.Line(4f, Ember, P(128, 186), P(136, 206));
        return d;
    }

    /// <summary>
    /// Throws on text that cannot be parsed instead of falling back to a default colour, so a
    /// typing error shows up at once with the bad text in the message.
    /// </summary>
    private static Color Hex(string html) =>
        Color.TryParseHtml(html, out var c) ? c : throw new ArgumentException($"bad monster colour {html}");
}
