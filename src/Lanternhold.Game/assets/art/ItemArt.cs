/*
 * Draws the pictures of the item cells and the item icons in code. Build runs once, when the class
 * is initialised, and fills a dictionary from sprite name to recipe; a recipe is a function that
 * makes a new Drawing when called, so nothing is painted at start-up. ItemAtlas registers the
 * dictionary's keys as sprite names, which keeps names and recipes in step. Some recipes share a
 * shape method and pass it a colour, as Frame, Gem and Key do, and others have a method of their
 * own. Within a drawing the order of calls matters, since later shapes cover earlier ones.
 */
using System.Globalization;
using System.Numerics;
using Lanternhold.Engine;
using static Lanternhold.Game.Assets.Art.ArtShapes;

namespace Lanternhold.Game.Assets.Art;

/// <summary>
/// The pictures of the item cells: a frame, a background and a badge per rarity, the quality badge, the gem
/// sockets, the "S" mark and its glow, and the icons of equipment families, gems and currencies. Rarity names are
/// the lower-case names the cells write into sprite names ("white" … "red").
/// </summary>
public static class ItemArt
{
    /// <summary>
    /// Edge of the square canvas for cell layers and icons. Many shapes below use literal
    /// coordinates on a grid from 0 to 128 with y growing downwards, so a change to this value
    /// alone would resize the canvas without scaling them. Small marks such as the tick (64 by 64)
    /// and the sockets (48 by 48) set their own size.
    /// </summary>
    public const float Side = 128f;

    /// <summary>
    /// The position is the rarity index given to RarityTone: 0 is white, 4 yellow, 5 red. The list
    /// must stay above the recipes field, because static fields are initialised from top to bottom
    /// and Build reads it; placed below, it would still be null at that moment.
    /// </summary>
    public static readonly IReadOnlyList<string> Rarities = ["white", "green", "blue", "purple", "yellow", "red"];

    /// <summary>
    /// These names are also the keys used in Build, so a changed value moves the recipe along with
    /// the name. LobbyIconArt registers Dot through its constant too.
    /// </summary>
    public const string SMark = "item_s_mark";
    public const string SGlow = "item_s_glow";
    public const string Tick = "item_tick";
    public const string Select = "item_select";
    public const string Dot = "item_red_dot";
    public const string WeaponChoice = "giftpack_reward_weapons";

    /// <summary>
    /// Filled once by Build and exposed through Recipes as a read-only view. Keys compare
    /// ordinally, so a lookup must match the name's case.
    /// </summary>
    private static readonly Dictionary<string, Func<Drawing>> recipes = Build();

    /// <summary>Every name this class draws, with its recipe.</summary>
    public static IReadOnlyDictionary<string, Func<Drawing>> Recipes => recipes;

    /// <summary>
    /// Entries are set through the indexer, so a repeated name silently replaces the earlier recipe
    /// instead of throwing. Check a new name against those already here.
    /// </summary>
    private static Dictionary<string, Func<Drawing>> Build()
    {
        var r = new Dictionary<string, Func<Drawing>>(StringComparer.Ordinal);
        for (var i = 0; i < Rarities.Count; i++)
        {
            // The colour and the word are locals of the loop body, so the lambdas of one pass keep
            // that pass's values. Capturing i instead would share one variable among all passes;
            // it reads 6 after the loop, past the end of Rarities.
            var tone = RarityTone(i);
            var word = Rarities[i];
            r["zb_dikuang_" + word] = () => Frame(tone);
            r["zb_di_" + word] = () => Background(tone);
            r["item_rarity_" + word] = () => Badge(tone);
            r["equip_quality_" + word] = () => QualityBadge(tone);
            r["zb_caowei_" + word] = () => Socket(tone, false);
            r["zb_caowei_suo_" + word] = () => Socket(tone, true);
        }
        // The five steps begin one rarity above white: index 0 takes RarityTone(1), green, and
        // index 3 takes RarityTone(4), which is the gold exception.
        string[] steps = ["lv", "lan", "zi", "cheng", "hong"];
        for (var i = 0; i < steps.Length; i++)
        {
            var tone = RarityTone(i + 1);
            r["equip_pinjie_" + steps[i]] = () => QualityBadge(tone);
        }
        r[SMark] = SBadge;
        r[SGlow] = SHalo;
        r[Tick] = TickMark;
        r[Select] = SelectFrame;
        r[Dot] = RedDot;
        r[WeaponChoice] = WeaponChoiceIcon;
        r["icon_shop_gems2"] = () => Diamond(1);
        r["icon_shop_gems3"] = () => Diamond(3);
        // Diamond draws its heap of three for a count other than 1, so this name shows the same
        // picture as the one above.
        r["icon_shop_gems4"] = () => Diamond(3);
        r["icon_noads"] = NoAdsIcon;
        r["icon_key_weapon"] = () => Key(ArtPalette.Steel);
        r["icon_key_equip"] = () => Key(ArtPalette.Gold);
        r["icon_key_gem"] = () => Key(ArtPalette.Element(ArtPalette.ElementWind));
        r["pickup_potion"] = Potion;
        r["pickup_magnet"] = Magnet;
        r["pickup_chest"] = Chest;
        r["pickup_rune"] = Rune;
        r["icon_talentpoint"] = TalentPoint;
        // The talent board's element marks: the skill tiles of ice, fire and thunder.
        r["talent_attribute_bing"] = () => SkillIconArt.Tile(2, Side);
        r["talent_attribute_huo"] = () => SkillIconArt.Tile(1, Side);
        r["talent_attribute_shandian"] = () => SkillIconArt.Tile(3, Side);
        // Families 301 to 305 are body part 1 in variants 0 to 4, and 306 to 310 are body parts 2
        // to 6, again with variants 0 to 4. For example, 303 gives part 1, variant 2, the bow,
        // while 308 gives part 4, variant 2, a boot with a bone-coloured cuff.
        for (var f = 301; f <= 310; f++) AddEquip(r, f, f <= 305 ? 1 : f - 304, (f - 301) % 5);
        // Body parts of families 401 to 407 by position, drawn in variant 5: 401 and 406 are
        // breastplates and 407 is the sword. The array needs one entry per family in the loop
        // below, or the index runs past its end.
        int[] sParts = [2, 3, 4, 5, 6, 2, 1];
        for (var f = 401; f <= 407; f++) AddEquip(r, f, sParts[f - 401], 5);
        for (var g = 101; g <= 108; g++)
        {
            // The colour is worked out now and captured as a local. The lambda must not use g
            // itself, which is 109 by the time a recipe runs.
            var tone = GemTone(g);
            r["gem_" + g.ToString(CultureInfo.InvariantCulture)] = () => Gem(tone);
        }
        r["icon_coin"] = Coin;
        r["icon_gem1"] = () => Diamond(1);
        r["icon_gem2"] = () => Diamond(3);
        r["icon_energy"] = Energy;
        r["icon_stone"] = Stone;
        r["icon_soul"] = Soul;
        (string name, SkillIconArt.Stat stat)[] props =
        [
            ("icon_atk_huo", SkillIconArt.Stat.Fire), ("icon_atk_bing", SkillIconArt.Stat.Ice),
            ("icon_atk_lei", SkillIconArt.Stat.Thunder), ("icon_atk_wuli", SkillIconArt.Stat.Physical),
            ("prop_hp", SkillIconArt.Stat.Health), ("prop_atk", SkillIconArt.Stat.Attack), ("prop_shanghaijianmian", SkillIconArt.Stat.Defence),
            ("prop_crit_atk", SkillIconArt.Stat.CriticalDamage), ("prop__crit_percent", SkillIconArt.Stat.CriticalChance),
            ("prop_speed", SkillIconArt.Stat.Speed),
        ];
        // A foreach variable is new on each pass, so stat can be captured directly here, unlike
        // the counter of a for loop.
        foreach (var (name, stat) in props) r[name] = () => SkillIconArt.StatBadge(stat);
        return r;
    }

    /// <summary>
    /// Taking the values as parameters gives each recipe its own bodyPart and variant, so the
    /// callers can pass expressions built from their loop counter. The number is formatted
    /// independently of the culture to yield fixed keys such as "equip_301".
    /// </summary>
    private static void AddEquip(Dictionary<string, Func<Drawing>> r, int family, int bodyPart, int variant) =>
        r["equip_" + family.ToString(CultureInfo.InvariantCulture)] = () => Equipment(bodyPart, variant);

    /// <summary>The palette's rarity colours, with a warm gold for yellow so it reads apart from red.</summary>
    private static Color RarityTone(int index) => index == 4 ? ArtPalette.Gold : ArtPalette.Rarity(index);

    /// <summary>
    /// Families 101 to 107 have a colour of their own; 108, like any number outside that range,
    /// takes the gold of the last arm.
    /// </summary>
    private static Color GemTone(int family) => family switch
    {
        101 => ArtPalette.Element(ArtPalette.ElementFire),
        102 => ArtPalette.Element(ArtPalette.ElementWater),
        103 => ArtPalette.Element(ArtPalette.ElementWind),
        104 => ArtPalette.Steel,
        105 => ArtPalette.Slime,
        106 => ArtPalette.Demon,
        107 => ArtPalette.Rarity(ArtPalette.RarityRare),
        _ => ArtPalette.Gold,
    };

    // ---------------------------------------------------------------- cell parts

    private static Drawing Frame(Color tone)
    {
        // Three nested outlines, dark, plain and light, start 3, 5 and 11 units from the canvas
        // edge. Twice the inset comes off the size to keep them centred: 3 + 122 = 125 leaves 3 on
        // the far side. The middle is left unpainted for the other layers of the cell.
        var d = new Drawing(Side, Side);
        d.RectOutline(3, 3, Side - 6, Side - 6, 8f, ArtPalette.Darker(tone, 0.35f), 18f);
        d.RectOutline(5, 5, Side - 10, Side - 10, 4f, tone, 16f);
        d.RectOutline(11, 11, Side - 22, Side - 22, 1.5f, ArtPalette.Lighter(tone, 0.5f).WithAlpha(0.6f), 12f);
        return d;
    }

    private static Drawing Background(Color tone)
    {
        var d = new Drawing(Side, Side);
        // The dark rounded plate remains visible as a 6-unit border around the gradient. The
        // gradient takes no corner radius, so its inset has to keep its square corners within the
        // plate's rounding: the corner at (10, 10) lies about 14.1 from the arc's centre (20, 20),
        // less than the radius of 16.
        d.Rect(4, 4, Side - 8, Side - 8, ArtPalette.Darker(tone, 0.55f), 16f);
        d.VerticalGradient(10, 10, Side - 20, Side - 20, ArtPalette.Darker(tone, 0.2f), ArtPalette.Darker(tone, 0.6f));
        d.Ellipse(64, 56, 42, 34, ArtPalette.Lighter(tone, 0.2f).WithAlpha(0.35f));
        return d;
    }

    /// <summary>A corner ribbon in the rarity's colour.</summary>
    private static Drawing Badge(Color tone)
    {
        var d = new Drawing(64, 64);
        // Both triangles fill the top left corner, with legs of 60 and 50, so the darker one
        // remains as a strip along the diagonal. The light line runs where x + y = 42, inside the
        // smaller triangle's edge at 50.
        d.Polygon(ArtPalette.Darker(tone, 0.3f), P(0, 0), P(60, 0), P(0, 60));
        d.Polygon(tone, P(0, 0), P(50, 0), P(0, 50));
        d.Line(2f, ArtPalette.Lighter(tone, 0.6f), P(6, 36), P(36, 6));
        return d;
    }

    private static Drawing QualityBadge(Color tone)
    {
        var d = new Drawing(96, 56);
        // The coloured face starts 2 units below the dark plate's top but ends 4 above its bottom,
        // which makes the lower edge look thicker. The ink outline comes last so that neither fill
        // covers it.
        d.Rect(2, 4, 92, 48, ArtPalette.Darker(tone, 0.45f), 14f);
        d.Rect(5, 6, 86, 42, tone, 12f);
        d.RectOutline(2, 4, 92, 48, 3f, ArtPalette.Ink, 14f);
        return d;
    }

    private static Drawing Socket(Color tone, bool locked)
    {
        var d = new Drawing(48, 48);
        d.Circle(24, 24, 20, ArtPalette.Ink);
        // An open and a locked socket share their shape; locking darkens the hollow further (0.7
        // against 0.45) and dims the rim, so the state reads even before the padlock is noticed.
        d.Circle(24, 24, 16, locked ? ArtPalette.Darker(tone, 0.7f) : ArtPalette.Darker(tone, 0.45f));
        d.CircleOutline(24, 24, 20, 3f, locked ? ArtPalette.Darker(tone, 0.2f) : tone);
        if (locked)
        {
            // The shackle, from y 12 to 26, is drawn before the lock's body, which starts at 20
            // and hides the shackle's lower end.
            d.RectOutline(18, 12, 12, 14, 3f, ArtPalette.Steel, 6f);
            d.Rect(14, 20, 20, 16, ArtPalette.Steel, 3f);
            d.Circle(24, 28, 2.5f, ArtPalette.Ink);
        }
        return d;
    }

    private static Drawing SBadge()
    {
        var d = new Drawing(64, 64);
        // The star's radii are 30 and 22 and the disc's is 21, so the disc leaves the eight points
        // and a slim dark edge in view.
        d.Polygon(ArtPalette.Darker(ArtPalette.Demon, 0.2f), Star(32, 32, 30, 22, 8));
        d.Circle(32, 32, 21, ArtPalette.Demon);
        d.CircleOutline(32, 32, 21, 3f, ArtPalette.Gold);
        d.Text("S", 32, 33, 34, ArtPalette.Gold);
        return d;
    }

    private static Drawing RedDot()
    {
        var d = new Drawing(48, 48);
        // The bright disc is smaller than the dark one and sits one unit higher, leaving 2 units
        // of shade above it and 4 below, which makes the dot look raised.
        d.Circle(24, 24, 20, ArtPalette.Darker(ArtPalette.Demon, 0.2f));
        d.Circle(24, 23, 17, new Color(0.95f, 0.20f, 0.18f));
        d.Circle(18, 17, 5, ArtPalette.Glint.WithAlpha(0.6f));
        return d;
    }

    /// <summary>The icon of an offer's weapon of choice: two crossed blades under a question mark.</summary>
    private static Drawing WeaponChoiceIcon()
    {
        var d = new Drawing(Side, Side);
        var s = StrokeFor(d);
        d.Circle(64, 66, 54, ArtPalette.Darker(ArtPalette.Rarity(3), 0.35f));
        d.CircleOutline(64, 66, 54, s, ArtPalette.Ink);
        // Draws the same blade twice, the second time mirrored about the middle by X: 30 becomes
        // 98 and 98 becomes 30. The wide ink line goes first, so the 9-unit steel line on top
        // leaves a rim of 2.5 on both sides.
        foreach (var flip in new[] { false, true })
        {
            float X(float x) => flip ? Side - x : x;
            d.Line(14f, ArtPalette.Ink, P(X(30), 100), P(X(98), 32));
            d.Line(9f, ArtPalette.Lighter(ArtPalette.Steel, 0.3f), P(X(30), 100), P(X(98), 32));
            d.Line(10f, ArtPalette.Gold, P(X(28), 84), P(X(46), 102));
        }
        // Comes after the blades to hide their crossing at (64, 66), which lies 16 units from this
        // disc's centre and so within its radius of 24.
        d.Circle(64, 50, 24, ArtPalette.Gold);
        d.CircleOutline(64, 50, 24, s, ArtPalette.Ink);
        d.Text("?", 64, 50, 36, ArtPalette.Ink);
        return d;
    }

    /// <summary>The no-ads offer: "AD" struck through inside a red ring.</summary>
    private static Drawing NoAdsIcon()
    {
        var d = new Drawing(Side, Side);
        var red = ArtPalette.Demon;
        d.Circle(64, 64, 52, ArtPalette.Bone);
        d.Text("AD", 64, 64, 44, ArtPalette.Ink);
        // The ring and the bar go over the letters so that these read as struck out. The bar's
        // ends lie about 51 units from the centre, close to the ring's radius of 52, so bar and
        // ring join without loose ends.
        d.CircleOutline(64, 64, 52, 12f, red);
        d.Line(12f, red, P(28, 28), P(100, 100));
        return d;
    }

    private static Drawing Key(Color tone)
    {
        var d = new Drawing(Side, Side);
        var s = StrokeFor(d);
        // The shaft starts beneath the round head: (56, 72) is about 23 units from the head's
        // centre, inside its radius of 30, so the disc drawn later covers that end. The two teeth
        // are plain strokes without ink under them.
        d.Line(12f, ArtPalette.Ink, P(56, 72), P(104, 112));
        d.Line(8f, tone, P(56, 72), P(104, 112));
        d.Line(8f, tone, P(88, 98), P(78, 110));
        d.Line(8f, tone, P(98, 106), P(90, 116));
        d.Circle(44, 52, 30, tone);
        d.CircleOutline(44, 52, 30, s, ArtPalette.Ink);
        d.Circle(44, 52, 11, ArtPalette.Darker(tone, 0.5f));
        d.Circle(34, 40, 5, ArtPalette.Glint.WithAlpha(0.7f));
        return d;
    }

    private static Drawing Potion()
    {
        var d = new Drawing(Side, Side);
        var red = ArtPalette.Element(ArtPalette.ElementFire);
        // Cork, neck and bulb overlap downwards, so a later part hides the lower edge of the one
        // above it. The liquid ends at y 116, just above the bulb's lowest point at 118, and the
        // outline follows it to keep the rim whole.
        d.Rect(52, 12, 24, 18, ArtPalette.Hair, 4f);
        d.Rect(54, 28, 20, 22, ArtPalette.Lighter(ArtPalette.Steel, 0.4f), 3f);
        d.Circle(64, 80, 38, ArtPalette.Lighter(ArtPalette.Steel, 0.5f));
        d.Ellipse(64, 88, 32, 28, red);
        d.CircleOutline(64, 80, 38, StrokeFor(d), ArtPalette.Ink);
        d.Ellipse(50, 68, 8, 12, ArtPalette.Glint.WithAlpha(0.7f));
        return d;
    }

    private static Drawing TalentPoint()
    {
        var d = new Drawing(Side, Side);
        var tone = ArtPalette.Rarity(ArtPalette.RarityEpic);
        // The darker disc lies 4 units lower and shows as a thick lower edge beneath the bright
        // one. Coin uses the same device with an offset of 6.
        d.Circle(64, 66, 48, ArtPalette.Darker(tone, 0.4f));
        d.Circle(64, 62, 48, tone);
        d.CircleOutline(64, 62, 48, StrokeFor(d), ArtPalette.Ink);
        d.Polygon(ArtPalette.LanternGlow, Star(64, 62, 30, 13, 4));
        d.Circle(50, 44, 6, ArtPalette.Glint.WithAlpha(0.7f));
        return d;
    }

    private static Drawing Magnet()
    {
        var d = new Drawing(Side, Side);
        var red = ArtPalette.Demon;
        // The arc's ends fall at x 30 and 98, the middles of the two legs, and its red 20-unit
        // stroke equals their width, so bend and legs join without a step; change one and the
        // others must follow. The steel tips come last, over the lower ends of the legs.
        d.Line(26f, ArtPalette.Ink, ArtShapes.Arc(64, 60, 34, 34, 180, 360, 16));
        d.Line(20f, red, ArtShapes.Arc(64, 60, 34, 34, 180, 360, 16));
        d.Rect(20, 58, 20, 40, red, 3f);
        d.Rect(88, 58, 20, 40, red, 3f);
        d.Rect(20, 92, 20, 18, ArtPalette.Steel, 3f);
        d.Rect(88, 92, 20, 18, ArtPalette.Steel, 3f);
        return d;
    }

    /// <summary>A small wooden chest with a gold band and lock.</summary>
    private static Drawing Chest()
    {
        var d = new Drawing(Side, Side);
        var wood = ArtPalette.Darker(ArtPalette.Gold, 0.55f);
        // The ink box reaches 4 units beyond the wood on all sides and so serves as the outline.
        // The gold band starts at y 66, before the lid ends at 68, and hides the seam; the lock
        // then lies across the band.
        d.Rect(18, 44, 92, 64, ArtPalette.Ink, 8f);
        d.Rect(22, 48, 84, 56, wood, 6f);
        d.Rect(22, 48, 84, 20, ArtPalette.Darker(wood, 0.2f), 6f);
        d.Rect(22, 66, 84, 8, ArtPalette.Gold, 2f);
        d.Rect(56, 60, 16, 24, ArtPalette.Gold, 3f);
        d.Circle(64, 74, 3, ArtPalette.Ink);
        return d;
    }

    /// <summary>A rune stone with a lightning mark.</summary>
    private static Drawing Rune()
    {
        var d = new Drawing(Side, Side);
        var stone = ArtPalette.Element(ArtPalette.ElementWind);
        // Discs of radius 44, 39 and 30 make the rim, the face and the tinted inner field, so they
        // must be drawn from the largest to the smallest.
        d.Circle(64, 64, 44, ArtPalette.Ink);
        d.Circle(64, 64, 39, ArtPalette.Darker(stone, 0.35f));
        d.Circle(64, 64, 30, stone.WithAlpha(0.5f));
        d.Line(8f, ArtPalette.Glint, [new(70, 30), new(54, 66), new(72, 62), new(58, 98)]);
        return d;
    }

    private static Drawing SelectFrame()
    {
        var d = new Drawing(Side, Side);
        // Consists of outlines alone, so the middle stays free for the cell's content. The ink
        // edge and the thin highlight follow the wide band because they overlap it and would
        // otherwise be hidden.
        d.RectOutline(4, 4, Side - 8, Side - 8, 7f, ArtPalette.LanternGlow, 18f);
        d.RectOutline(2, 2, Side - 4, Side - 4, 2f, ArtPalette.Ink, 20f);
        d.RectOutline(10, 10, Side - 20, Side - 20, 1.5f, ArtPalette.Glint.WithAlpha(0.6f), 12f);
        return d;
    }

    private static Drawing TickMark()
    {
        var d = new Drawing(64, 64);
        d.Circle(32, 32, 28, ArtPalette.Darker(ArtPalette.Slime, 0.2f));
        d.CircleOutline(32, 32, 28, 3f, ArtPalette.Ink);
        d.Line(7f, ArtPalette.Glint, P(18, 33), P(28, 44), P(47, 22));
        return d;
    }

    private static Drawing SHalo()
    {
        var d = new Drawing(Side, Side);
        // The radii shrink by 9 from 60 to 24 while alpha climbs from 0.06 to 0.18. The ellipses
        // overlap, so their tints build up towards the middle and the glow fades outwards without
        // a radial gradient.
        for (var i = 0; i < 5; i++) d.Ellipse(64, 64, 60 - i * 9, 60 - i * 9, ArtPalette.LanternGlow.WithAlpha(0.06f + i * 0.03f));
        return d;
    }

    // ---------------------------------------------------------------- icons

    /// <summary>An equipment icon by body part (1 weapon … 6 ring); the variant shifts its metal and trim.</summary>
    private static Drawing Equipment(int bodyPart, int variant)
    {
        var d = new Drawing(Side, Side);
        // One metal for each of the variants 0 to 5. The remainder wraps larger variants round, so
        // 6 would be steel again; a negative variant would give a negative index and throw.
        Color[] metals = [ArtPalette.Steel, ArtPalette.Lighter(ArtPalette.Cloak, 0.3f), ArtPalette.Bone, ArtPalette.Lighter(ArtPalette.Demon, 0.2f), ArtPalette.Lighter(ArtPalette.Bat, 0.3f), ArtPalette.Gold];
        var metal = metals[variant % metals.Length];
        // Variant 5 has gold as its metal, so its trim takes another colour to stay visible; the
        // other variants keep gold trim.
        var trim = variant == 5 ? ArtPalette.Demon : ArtPalette.Gold;
        var s = StrokeFor(d);
        switch (bodyPart)
        {
            // The guarded case has to precede the plain case 1. Weapon picks its own colours, so
            // metal and trim have no effect on variants 1 to 4; variants 0 and 5 fall through to
            // the sword below, in steel and in gold.
            case 1 when variant is >= 1 and <= 4: // the weapon families other than the blades: staff, bow, spear, daggers
                Weapon(d, variant);
                break;
            case 1: // a sword, point up and to the right
                d.Polygon(metal, P(96, 14), P(110, 18), P(50, 84), P(40, 78));
                d.Polygon(ArtPalette.Lighter(metal, 0.5f), P(96, 14), P(104, 16), P(46, 80), P(40, 78));
                d.PolygonOutline(s, ArtPalette.Ink, P(96, 14), P(110, 18), P(50, 84), P(40, 78));
                d.Polygon(trim, P(30, 70), P(38, 62), P(62, 90), P(54, 98));
                d.PolygonOutline(s, ArtPalette.Ink, P(30, 70), P(38, 62), P(62, 90), P(54, 98));
                d.Line(10f, ArtPalette.Hair, P(42, 86), P(24, 104));
                d.Circle(20, 108, 7, trim);
                break;
            case 2: // a breastplate
            {
                // The darker polygon shades the half right of x = 64 and repeats the plate's
                // corner points, so the two must be changed together.
                Vector2[] plate = [P(30, 24), P(50, 18), P(64, 28), P(78, 18), P(98, 24), P(104, 56), P(92, 106), P(36, 106), P(24, 56)];
                d.Polygon(metal, plate);
                d.Polygon(ArtPalette.Darker(metal, 0.2f), P(64, 28), P(78, 18), P(98, 24), P(104, 56), P(92, 106), P(64, 106));
                d.PolygonOutline(s, ArtPalette.Ink, plate);
                d.Line(4f, trim, P(64, 30), P(64, 100));
                d.Line(4f, trim, P(36, 60), P(92, 60));
                break;
            }
            case 3: // a belt with a buckle
                d.Rect(14, 50, 100, 28, ArtPalette.Hair, 8f);
                d.RectOutline(14, 50, 100, 28, s, ArtPalette.Ink, 8f);
                d.Rect(46, 40, 36, 48, metal, 6f);
                d.RectOutline(46, 40, 36, 48, s, ArtPalette.Ink, 6f);
                d.Rect(56, 52, 16, 24, ArtPalette.Darker(ArtPalette.Hair, 0.3f), 3f);
                d.Line(4f, trim, P(64, 50), P(64, 78));
                break;
            case 4: // a boot
            {
                Vector2[] boot = [P(40, 16), P(78, 16), P(76, 72), P(110, 86), P(110, 108), P(32, 108), P(36, 60)];
                d.Polygon(ArtPalette.Hair, boot);
                d.Polygon(metal, P(38, 16), P(80, 16), P(79, 34), P(37, 34));
                d.Rect(30, 100, 82, 10, ArtPalette.Ink, 4f);
                d.PolygonOutline(s, ArtPalette.Ink, boot);
                d.Line(3f, trim, P(38, 34), P(79, 34));
                break;
            }
            case 5: // a necklace with a pendant
                // The chain's lowest point, y 84, lies below the pendant's top at 70. The pendant
                // is drawn later and covers that stretch, so it seems to hang from the chain.
                d.Line(5f, trim, ArtShapes.Arc(64, 40, 40, 44, 10, 170, 16));
                d.Polygon(metal, P(64, 70), P(84, 90), P(64, 116), P(44, 90));
                d.PolygonOutline(s, ArtPalette.Ink, P(64, 70), P(84, 90), P(64, 116), P(44, 90));
                d.Circle(64, 92, 8, ArtPalette.Element(ArtPalette.ElementWater));
                break;
            default: // a ring with a stone
                // Body parts outside 1 to 5 end up here, not just 6. The ink ellipse has radii 6
                // larger than the band's, half of its 12-unit stroke, so it traces the band's
                // outer edge.
                d.EllipseOutline(64, 74, 34, 32, 12f, trim);
                d.EllipseOutline(64, 74, 40, 38, 3f, ArtPalette.Ink);
                d.Polygon(metal, P(64, 18), P(82, 36), P(64, 54), P(46, 36));
                d.PolygonOutline(s, ArtPalette.Ink, P(64, 18), P(82, 36), P(64, 54), P(46, 36));
                break;
        }
        // One highlight at a fixed spot for all body parts; it follows the switch so that it lies
        // on top of the finished icon.
        d.Circle(44, 36, 4f, ArtPalette.Glint.WithAlpha(0.7f));
        return d;
    }

    /// <summary>
    /// The weapon of a family by its place in the weapon list: 1 an ember staff, 2 a frost bow, 3 a storm spear,
    /// 4 a pair of shadow daggers (0, the blade, is the sword of <see cref="Equipment"/>).
    /// </summary>
    private static void Weapon(Drawing d, int kind)
    {
        // Paints onto the caller's canvas, and Equipment adds the highlight afterwards. Equipment
        // passes 1 to 4, so the daggers, kind 4, are reached through the default branch.
        switch (kind)
        {
            case 1: // a staff crowned with a fire orb
                d.Line(14f, ArtPalette.Ink, P(26, 112), P(90, 34));
                d.Line(9f, ArtPalette.Hair, P(26, 112), P(90, 34));
                d.Line(6f, ArtPalette.Gold, P(78, 48), P(86, 55));
                d.InkCircle(98, 26, 16, ArtPalette.Element(ArtPalette.ElementFire));
                d.Circle(98, 26, 8, ArtPalette.Gold);
                d.Circle(94, 21, 3.5f, ArtPalette.Glint);
                break;
            case 2: // a bow of pale ice with its arrow nocked
            {
                // The quarter arc runs from (18, 96) to (96, 18), and the string joins those same
                // two points, so moving the arc means moving the string. The points are kept in a
                // local because the limb is drawn twice, 15 wide in ink and 9 in colour, for a rim
                // of 3.
                var limb = ArtShapes.Arc(96, 96, 78, 78, 180, 270, 16);
                d.Line(15f, ArtPalette.Ink, limb);
                d.Line(9f, ArtPalette.Element(ArtPalette.ElementWater), limb);
                d.Line(2.5f, ArtPalette.Bone, P(18, 96), P(96, 18));
                d.Line(4f, ArtPalette.Hair, P(100, 100), P(44, 44));
                d.InkPolygon(ArtPalette.Steel, P(34, 34), P(52, 42), P(42, 52));
                d.InkPolygon(ArtPalette.Bone, P(100, 100), P(110, 92), P(104, 104), P(92, 110));
                d.Line(6f, ArtPalette.Gold, P(38, 54), P(54, 38));
                break;
            }
            case 3: // a spear with a lightning-blue head
                d.Line(12f, ArtPalette.Ink, P(18, 112), P(88, 42));
                d.Line(7f, ArtPalette.Hair, P(18, 112), P(88, 42));
                d.InkPolygon(ArtPalette.Element(ArtPalette.ElementWind), P(114, 14), P(100, 42), P(86, 44), P(84, 30), P(86, 28));
                d.Line(3f, ArtPalette.Glint, P(106, 24), P(94, 36));
                d.Line(6f, ArtPalette.Gold, P(80, 46), P(86, 52));
                break;
            default: // two crossed daggers of dark steel
                foreach (var flip in new[] { false, true })
                {
                    // Mirrors x about the canvas middle, so 92 becomes 36. The mirrored dagger is
                    // painted second and lies over the first where they cross.
                    float X(float x) => flip ? 128f - x : x;
                    d.InkPolygon(ArtPalette.Lighter(ArtPalette.Bat, 0.35f), P(X(92), 18), P(X(100), 22), P(X(54), 78), P(X(46), 72));
                    d.InkPolygon(ArtPalette.Gold, P(X(38), 70), P(X(44), 64), P(X(60), 82), P(X(54), 88));
                    d.Line(9f, ArtPalette.Hair, P(X(46), 84), P(X(30), 102));
                    d.Circle(X(27), 105, 5, ArtPalette.Gold);
                }
                break;
        }
    }

    private static Drawing Gem(Color tone)
    {
        var d = new Drawing(Side, Side);
        // The facets reuse these corners plus two inner points, (52, 48) and (76, 48). Areas
        // without a facet of their own keep the base tone, and the outline is drawn after the
        // fills to cover their edges.
        Vector2[] outline = [P(40, 20), P(88, 20), P(110, 48), P(64, 110), P(18, 48)];
        d.Polygon(tone, outline);
        d.Polygon(ArtPalette.Lighter(tone, 0.45f), P(40, 20), P(88, 20), P(76, 48), P(52, 48));
        d.Polygon(ArtPalette.Darker(tone, 0.3f), P(76, 48), P(110, 48), P(64, 110));
        d.Polygon(ArtPalette.Darker(tone, 0.1f), P(18, 48), P(52, 48), P(64, 110));
        d.PolygonOutline(StrokeFor(d), ArtPalette.Ink, outline);
        d.Circle(48, 32, 5f, ArtPalette.Glint);
        return d;
    }

    /// <summary>A round property badge with a one-letter glyph.</summary>
    private static Drawing Coin()
    {
        var d = new Drawing(Side, Side);
        // The dark disc, 6 units lower than the gold one, shows as the coin's thickness. The inner
        // ring and the star are centred on the upper disc at y 62, so they move with the face and
        // not with the edge.
        d.Circle(64, 68, 46, ArtPalette.Darker(ArtPalette.Gold, 0.35f));
        d.Circle(64, 62, 46, ArtPalette.Gold);
        d.CircleOutline(64, 62, 46, StrokeFor(d), ArtPalette.Ink);
        d.CircleOutline(64, 62, 32, 4f, ArtPalette.Darker(ArtPalette.Gold, 0.3f));
        d.Polygon(ArtPalette.Lighter(ArtPalette.Gold, 0.5f), Star(64, 62, 20, 9, 5));
        return d;
    }

    /// <summary>A cut diamond; a larger <paramref name="count"/> draws a small heap (the gem reward).</summary>
    private static Drawing Diamond(int count)
    {
        var d = new Drawing(Side, Side);
        var tone = ArtPalette.Element(ArtPalette.ElementWater);
        (float x, float y, float k)[] at = count == 1 ? [(64, 64, 1f)] : [(40, 80, 0.6f), (88, 80, 0.6f), (64, 56, 0.75f)];
        foreach (var (x, y, k) in at)
        {
            // Offsets are multiplied by k around (x, y), so the proportions hold at any size. The
            // stone at (40, 80) with k = 0.6 reaches from 12.4 to 67.6 across and from 66.8 to
            // 106.4 down.
            Vector2[] o = [P(x - 30 * k, y - 22 * k), P(x + 30 * k, y - 22 * k), P(x + 46 * k, y - 4 * k), P(x, y + 44 * k), P(x - 46 * k, y - 4 * k)];
            d.Polygon(tone, o);
            d.Polygon(ArtPalette.Lighter(tone, 0.5f), P(x - 30 * k, y - 22 * k), P(x + 30 * k, y - 22 * k), P(x + 14 * k, y - 4 * k), P(x - 14 * k, y - 4 * k));
            d.Polygon(ArtPalette.Darker(tone, 0.25f), P(x + 14 * k, y - 4 * k), P(x + 46 * k, y - 4 * k), P(x, y + 44 * k));
            d.PolygonOutline(StrokeFor(d), ArtPalette.Ink, o);
        }
        return d;
    }

    private static Drawing Energy()
    {
        var d = new Drawing(Side, Side);
        Vector2[] bolt = [P(72, 10), P(30, 72), P(60, 72), P(50, 118), P(98, 50), P(66, 50)];
        d.Polygon(ArtPalette.EyeGlow, bolt);
        // The highlight starts at the bolt's own tip and stays just inside its left edge: at y 50
        // that edge is at about x 44.9 and the highlight at 46.
        d.Polygon(ArtPalette.Lighter(ArtPalette.EyeGlow, 0.6f), P(72, 10), P(46, 50), P(58, 50));
        d.PolygonOutline(StrokeFor(d), ArtPalette.Ink, bolt);
        return d;
    }

    private static Drawing Stone()
    {
        var d = new Drawing(Side, Side);
        Vector2[] rock = [P(30, 40), P(70, 20), P(104, 44), P(100, 94), P(60, 110), P(22, 88)];
        d.Polygon(ArtPalette.Steel, rock);
        // The shaded side shares three corners with the rock and meets the lit side at (66, 62).
        // The coloured vein drawn last bends at that same point, so it seems to follow the ridge.
        d.Polygon(ArtPalette.Darker(ArtPalette.Steel, 0.3f), P(70, 20), P(104, 44), P(100, 94), P(66, 62));
        d.PolygonOutline(StrokeFor(d), ArtPalette.Ink, rock);
        d.Line(3f, ArtPalette.Element(ArtPalette.ElementWater), P(40, 60), P(66, 62), P(60, 96));
        return d;
    }

    private static Drawing Soul()
    {
        var d = new Drawing(Side, Side);
        var tone = ArtPalette.Lighter(ArtPalette.Bat, 0.35f);
        // The last point, (54, 64), lies inward from (40, 52) and cuts a notch into the left side;
        // the closing edge runs from it back to the tip.
        Vector2[] flame = [P(64, 12), P(92, 52), P(96, 84), P(64, 114), P(32, 84), P(40, 52), P(54, 64)];
        d.Polygon(tone, flame);
        d.Polygon(ArtPalette.Lighter(tone, 0.5f), P(64, 50), P(80, 80), P(64, 100), P(48, 80));
        d.PolygonOutline(StrokeFor(d), ArtPalette.Ink, flame);
        return d;
    }
}
