/*
 * Produces named icon recipes by combining a background with a glyph. Medal and Plate paint the
 * background, then call the glyph action they were given on the same Drawing, so glyphs need no
 * knowledge of what lies beneath. Recipes yields the names lazily along with delegates that do the
 * drawing later, and passes on the artifact recipes unchanged. Sword, Armour and Key take a centre
 * and scale so they fit both backgrounds, while the other glyphs use fixed sheet coordinates.
 */
using System.Globalization;
using System.Numerics;
using Lanternhold.Engine;
using static Lanternhold.Game.Assets.Art.ArtShapes;

namespace Lanternhold.Game.Assets.Art;

/// <summary>
/// The icons of rewards and records that have no picture elsewhere: one medal per achievement (a ribbon and a
/// disc carrying what the achievement counts), the patrol's weapon, armour and key rewards, the battle artifacts
/// (<see cref="ArtifactArt"/>), the quest scroll, the daily-deal tag of the shop and the pet summon's egg.
/// </summary>
public static class RewardIconArt
{
    private const float Side = 128f;

    /// <summary>
    /// Upper bound of the ids that Recipes yields, counted from 1. Raising it alone gives the new
    /// ids the calendar, since AchieveLook sends unmatched ids to its default arm; within 1 to 24
    /// only 24 lands there.
    /// </summary>
    public const int Achievements = 24;

    public const string PatrolWeapon = "patrol_reward_weapon", PatrolEquip = "patrol_reward_equip", PatrolKey = "patrol_reward_key";

    /// <summary>
    /// Builds the key under which Recipes yields a medal, so callers should use it and not assemble
    /// the name themselves. The invariant culture keeps the text the same in any locale.
    /// </summary>
    public static string AchieveIcon(int id) => "icon_achieve_" + id.ToString(CultureInfo.InvariantCulture);

    private static readonly Color Red = ArtPalette.Element(ArtPalette.ElementFire);
    private static readonly Color Blue = ArtPalette.Element(ArtPalette.ElementWater);
    private static readonly Color Green = ArtPalette.Slime;
    private static readonly Color Purple = ArtPalette.Bat;

    public static IEnumerable<(string name, Func<Drawing> recipe)> Recipes()
    {
        for (var id = 1; id <= Achievements; id++)
        {
            // Both variables belong to this pass of the loop, so each medal's delegate keeps its
            // own pair. Ids 12 to 16 take their disc from a hero's cloak: id 13 gives index 1, and
            // the modulo wraps the index if there are fewer than five looks.
            var (disc, glyph) = AchieveLook(id);
            yield return (AchieveIcon(id), () => Medal(disc, glyph));
        }
        yield return (PatrolWeapon, () => Plate(Red, d => Sword(d, 64, 64, 1f)));
        yield return (PatrolEquip, () => Plate(Blue, d => Armour(d, 64, 66, 1f)));
        yield return (PatrolKey, () => Plate(ArtPalette.Gold, d => Key(d, 64, 64, 1f)));
        foreach (var artifact in ArtifactArt.Recipes()) yield return artifact;
        yield return ("icon_quest", () => Plate(ArtPalette.Hair, d => Scroll(d)));
        yield return ("icon_shop_daily", () => Plate(Red, d => Tag(d)));
        yield return ("pet_summon_egg", Egg);
    }

    /// <summary>The disc colour and the glyph of each achievement, grouped by what it counts.</summary>
    private static (Color disc, Action<Drawing> glyph) AchieveLook(int id) => id switch
    {
        1 or 2 => (Green, d => Flag(d)),
        3 => (Red, d => Sword(d, 64, 60, 0.7f)),
        4 => (Red, d => Heart(d)),
        5 => (ArtPalette.Hair, d => Pick(d)),
        6 => (ArtPalette.Gold, d => Coins(d)),
        7 => (Blue, d => Stone(d, ArtPalette.Steel)),
        8 => (Purple, d => Flame(d, ArtPalette.Lighter(Purple, 0.5f))),
        9 => (Blue, d => Chest(d, Blue)),
        10 => (Red, d => Chest(d, Red)),
        11 => (Purple, d => Chest(d, Purple)),
        >= 12 and <= 16 => (HeroPortraitArt.Looks[(id - 12) % HeroPortraitArt.Looks.Length].cloak, d => Crown(d)),
        17 or 19 => (Red, d => Sword(d, 64, 60, 0.7f)),
        18 or 20 or 23 => (Blue, d => Armour(d, 64, 62, 0.7f)),
        21 or 22 => (Purple, d => Stone(d, ArtPalette.Lighter(Purple, 0.4f))),
        _ => (Green, d => Calendar(d)),
    };

    /// <summary>A medal: two ribbon tails over a gold rim around a coloured disc with the glyph.</summary>
    private static Drawing Medal(Color disc, Action<Drawing> glyph)
    {
        var d = new Drawing(Side, Side);
        // The ribbons are painted first so the gold rim, whose top is at y 30, hides their lower
        // ends. The rim's radius of 46 against the disc's 36 leaves a gold band 10 wide.
        d.InkPolygon(Red, P(38, 8), P(58, 8), P(56, 46), P(44, 40), P(34, 48));
        d.InkPolygon(Blue, P(70, 8), P(90, 8), P(94, 48), P(84, 40), P(72, 46));
        d.InkCircle(64, 76, 46, ArtPalette.Gold);
        d.InkCircle(64, 76, 36, disc);
        d.Circle(64, 76, 30, ArtPalette.Lighter(disc, 0.2f).WithAlpha(0.5f));
        // Runs after the disc and its sheen so the glyph is not covered. Fixed-position glyphs for
        // medals are laid out around the disc and not around the sheet's centre.
        glyph(d);
        d.Polygon(ArtPalette.Glint, Star(36, 56, 7, 2.5f, 4));
        return d;
    }

    /// <summary>A rounded plate of <paramref name="tone"/> with the glyph on it.</summary>
    private static Drawing Plate(Color tone, Action<Drawing> glyph)
    {
        var d = new Drawing(Side, Side);
        d.InkRect(10, 10, 108, 108, ArtPalette.Darker(tone, 0.35f), 18f);
        // The pale strip covers the upper part of the plate, from y 16 to 60, and must precede the
        // glyph to read as light on the plate behind it.
        d.Rect(16, 16, 96, 44, ArtPalette.Lighter(tone, 0.2f).WithAlpha(0.45f), 14f);
        glyph(d);
        return d;
    }

    /// <summary>
    /// Converts a glyph's own coordinates, with the origin at its centre, to the sheet: scale
    /// first, then shift. With centre (64, 60) and scale 0.7, the sword point (26, -40) becomes
    /// (82.2, 32).
    /// </summary>
    private static Vector2 At(float cx, float cy, float s, float x, float y) => P(cx + x * s, cy + y * s);

    private static void Sword(Drawing d, float cx, float cy, float s)
    {
        d.InkPolygon(ArtPalette.Steel, At(cx, cy, s, 26, -40), At(cx, cy, s, 34, -34), At(cx, cy, s, -10, 12), At(cx, cy, s, -16, 6));
        // Drawing the same line in ink and then in narrower gold fakes an outline, 1.5 units of
        // ink on each side at scale 1. Line widths are multiplied by s as well, so the proportions
        // hold at other scales.
        d.Line(8 * s, ArtPalette.Ink, At(cx, cy, s, -26, 2), At(cx, cy, s, -6, 22));
        d.Line(5 * s, ArtPalette.Gold, At(cx, cy, s, -26, 2), At(cx, cy, s, -6, 22));
        d.Line(8 * s, ArtPalette.Hair, At(cx, cy, s, -14, 14), At(cx, cy, s, -30, 30));
    }

    private static void Armour(Drawing d, float cx, float cy, float s)
    {
        // The points run around the plate in order and mirror about x = 0; a change on one side
        // needs its twin on the other.
        d.InkPolygon(ArtPalette.Steel, At(cx, cy, s, -34, -30), At(cx, cy, s, -14, -36), At(cx, cy, s, 0, -26), At(cx, cy, s, 14, -36),
            At(cx, cy, s, 34, -30), At(cx, cy, s, 28, 0), At(cx, cy, s, 22, 34), At(cx, cy, s, -22, 34), At(cx, cy, s, -28, 0));
        d.Line(4 * s, ArtPalette.Darker(ArtPalette.Steel, 0.3f), At(cx, cy, s, 0, -22), At(cx, cy, s, 0, 30));
        d.Circle(cx, cy + 2 * s, 7 * s, ArtPalette.Gold);
    }

    private static void Key(Drawing d, float cx, float cy, float s)
    {
        // The smaller, darker circle at the same centre stands in for a hole, as nothing is cut
        // out. The shaft starts about 18.4 units from this centre, just at the edge of the 18-unit
        // bow.
        d.InkCircle(cx - 22 * s, cy - 14 * s, 18 * s, ArtPalette.Gold);
        d.Circle(cx - 22 * s, cy - 14 * s, 7 * s, ArtPalette.Darker(ArtPalette.Gold, 0.5f));
        d.Line(12 * s, ArtPalette.Ink, At(cx, cy, s, -8, -2), At(cx, cy, s, 34, 36));
        d.Line(7 * s, ArtPalette.Gold, At(cx, cy, s, -8, -2), At(cx, cy, s, 34, 36));
        // The teeth start on the shaft and come after its gold pass, so they merge with it; they
        // have no ink pass of their own.
        d.Line(7 * s, ArtPalette.Gold, At(cx, cy, s, 20, 22), At(cx, cy, s, 30, 14));
        d.Line(7 * s, ArtPalette.Gold, At(cx, cy, s, 28, 30), At(cx, cy, s, 38, 22));
    }

    private static void Flag(Drawing d)
    {
        d.Line(6, ArtPalette.Hair, P(48, 50), P(48, 104));
        d.InkPolygon(Red, P(50, 52), P(86, 62), P(50, 76));
    }

    private static void Heart(Drawing d)
    {
        // One closed outline: the left lobe spans x 38 to 66, the right 62 to 90, then three
        // points lead down to the tip and back. The order matters, because the polygon joins the
        // points as listed.
        d.InkPolygon(ArtPalette.Lighter(Red, 0.25f), Join(Arc(52, 68, 14, 14, 180, 360, 8), Arc(76, 68, 14, 14, 180, 360, 8), [P(90, 72), P(64, 102), P(38, 72)]));
    }

    private static void Pick(Drawing d)
    {
        d.Line(7, ArtPalette.Hair, P(46, 102), P(80, 56));
        // The arc traces the upper edge from left to right, so the three added points must run
        // from right to left to bring the outline back along the lower edge.
        d.InkPolygon(ArtPalette.Steel, Join(Arc(72, 72, 30, 26, 210, 330, 8), [P(90, 56), P(72, 58), P(56, 56)]));
    }

    private static void Coins(Drawing d)
    {
        // Stacks from the bottom up at y 96, 84 and 72. A coin is 16 high but the step is 12, so
        // each later, lighter coin overlaps the one below by 4.
        for (var i = 0; i < 3; i++) d.InkEllipse(64, 96 - i * 12, 22, 8, ArtPalette.Lighter(ArtPalette.Gold, 0.1f * i));
        d.Polygon(ArtPalette.Glint, Star(64, 72, 6, 2, 4));
    }

    private static void Stone(Drawing d, Color tone)
    {
        d.InkPolygon(tone, P(64, 48), P(88, 66), P(80, 100), P(48, 100), P(40, 66));
        // Reuses two corners of the outline, (64, 48) and (40, 66), so the lit facet meets the
        // stone's edge; move them together.
        d.Polygon(ArtPalette.Lighter(tone, 0.4f), P(64, 48), P(70, 74), P(40, 66));
    }

    private static void Flame(Drawing d, Color tone)
    {
        d.InkPolygon(tone, P(64, 44), P(86, 78), P(78, 102), P(50, 102), P(42, 78));
        d.Polygon(ArtPalette.Glint, P(64, 72), P(72, 90), P(56, 90));
    }

    private static void Chest(Drawing d, Color trim)
    {
        d.InkRect(40, 62, 48, 36, ArtPalette.Hair, 4f);
        // The lid follows the body because it overlaps it by 6, from y 62 to 68. The trim then
        // sits just below it at 70, and the lock goes last so it spans both.
        d.InkRect(38, 52, 52, 16, ArtPalette.Lighter(ArtPalette.Hair, 0.2f), 6f);
        d.Rect(40, 70, 48, 6, trim);
        d.InkRect(58, 64, 12, 14, ArtPalette.Gold, 2f);
    }

    private static void Crown(Drawing d)
    {
        d.InkPolygon(ArtPalette.Gold, P(38, 96), P(38, 60), P(52, 76), P(64, 52), P(76, 76), P(90, 60), P(90, 96));
        d.Circle(64, 84, 5, Red);
    }

    private static void Calendar(Drawing d)
    {
        d.InkRect(40, 54, 48, 46, ArtPalette.Bone, 5f);
        d.Rect(40, 54, 48, 12, Red, 5f);
        // Columns start at x 46, 60 and 74, so the last cell ends at 82 and leaves the same 6
        // units at the page's right edge as at its left.
        for (var row = 0; row < 2; row++)
            for (var col = 0; col < 3; col++) d.Rect(46 + col * 14, 72 + row * 12, 8, 7, ArtPalette.Darker(ArtPalette.Bone, 0.35f));
    }

    private static void Scroll(Drawing d)
    {
        d.InkRect(34, 28, 60, 72, ArtPalette.Bone, 4f);
        // The rolls come after the sheet to cover its ends, and stick out 6 units past it on
        // either side.
        d.InkRect(28, 20, 72, 14, ArtPalette.Darker(ArtPalette.Bone, 0.2f), 7f);
        d.InkRect(28, 94, 72, 14, ArtPalette.Darker(ArtPalette.Bone, 0.2f), 7f);
        for (var i = 0; i < 3; i++) d.Rect(44, 46 + i * 14, 40, 5, ArtPalette.Darker(ArtPalette.Bone, 0.45f));
    }

    /// <summary>A speckled egg with a crack and a star glint.</summary>
    private static Drawing Egg()
    {
        var d = new Drawing(Side, Side);
        var shell = ArtPalette.Bone;
        d.Shadow(64, 114, 34, 8, ArtPalette.Shadow);
        // Two half ellipses share a centre and a half-width of 40, so they meet at x 24 and 104.
        // Different heights, 44 below and 58 above, give the egg its narrower top; its base at y
        // 114 is where the shadow is centred.
        d.InkPolygon(shell, Join(Arc(64, 70, 40, 44, 0, 180, 16), Arc(64, 70, 40, 58, 180, 360, 16)));
        d.Ellipse(52, 48, 12, 18, ArtPalette.Glint.WithAlpha(0.6f));
        foreach (var (x, y, r, tone) in new[] { (80f, 60f, 7f, Blue), (50f, 86f, 6f, Green), (76f, 94f, 5f, Purple), (60f, 30f, 4f, Red) })
            d.Circle(x, y, r, ArtPalette.Lighter(tone, 0.2f));
        d.Line(3f, ArtPalette.Ink, P(36, 74), P(48, 66), P(56, 76), P(66, 64), P(76, 74), P(90, 66));
        d.Polygon(ArtPalette.Glint, Star(94, 26, 10, 3, 4));
        return d;
    }

    private static void Tag(Drawing d)
    {
        d.InkPolygon(ArtPalette.Gold, P(30, 44), P(78, 30), P(102, 78), P(56, 100));
        // The pale, inked disc passes for the string hole, painted over the gold and not cut
        // through it.
        d.InkCircle(50, 52, 7, ArtPalette.Bone);
        d.Polygon(Red, Star(72, 72, 16, 7, 5));
    }
}
