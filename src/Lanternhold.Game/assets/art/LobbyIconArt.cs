/*
 * Paints the lobby's button icons, tab icons and plates, and registers their names. The recipes
 * dictionary pairs the name constants with functions that make a new Drawing when called. Register
 * hands its keys to the resource manager under the lobby atlas and adds a few item icons to the
 * item atlas. Icons start from Sheet, a square of 128 units, while plates set their own size; both
 * are layered from back to front, so the order of the calls decides what stays visible.
 */
using System.Numerics;
using Lanternhold.Engine;
using Tinloom;
using static Lanternhold.Game.Assets.Art.ArtShapes;

namespace Lanternhold.Game.Assets.Art;

/// <summary>
/// The lobby's button icons in "Atlas/Lobby": one picture per live-operations button (sign-in calendar, trophy,
/// task scroll, bag, book, talent star, crossed swords, patrol flag, dungeon gate, pass ribbon, gift box, piggy
/// bank, first-purchase gem pack, no-ads sign, daily bonus chest), the more-menu dots, the padlock of a locked
/// button, and the plates the lobby's buttons and countdowns sit on. The top bar's currencies use the item icons ("icon_coin", "icon_gem1", "icon_energy").
/// </summary>
public static class LobbyIconArt
{
    /// <summary>
    /// The atlas name under which Register publishes the pictures; code that asks for a lobby
    /// sprite has to use the same one.
    /// </summary>
    public const string Atlas = "Atlas/Lobby";
    public const float Side = 128f;

    /// <summary>
    /// The values serve both as sprite names and as keys of recipes. A constant added here has no
    /// picture, and Register does not publish it, until recipes has an entry for it.
    /// </summary>
    public const string SignIn = "lobby_signin", Achieve = "lobby_achieve", Task = "lobby_task", Bag = "lobby_bag",
        Book = "lobby_book", Talent = "lobby_talent", Challenge = "lobby_challenge", Patrol = "lobby_patrol",
        Dungeon = "lobby_dungeon", BattlePass = "lobby_battlepass", Gift = "lobby_gift", Bank = "lobby_bank",
        FirstCharge = "lobby_firstcharge", Ads = "lobby_ads", DailyBonus = "lobby_dailybonus", More = "lobby_more",
        Lock = "lobby_lock";

    /// <summary>The tab features, shown by the unlock presentation.</summary>
    public const string Shop = "lobby_shop", Equip = "lobby_equip", Hero = "lobby_hero", Pet = "lobby_pet";

    /// <summary>The plates the lobby's buttons sit on, each drawn at the size it is shown.</summary>
    public const string Tile = "lobby_tile", Chip = "lobby_chip", ChipSmall = "lobby_chip_small", Tab = "lobby_tab",
        TabOn = "lobby_tab_on", Pill = "lobby_pill";

    /// <summary>The currency icons of the top bar, drawn by <see cref="ItemArt"/>.</summary>
    public const string Coin = "icon_coin", Gem = "icon_gem1", Energy = "icon_energy";

    /// <summary>
    /// Holds functions, not drawings, so filling it paints nothing. The colour fields further down
    /// are still unset while this initialiser runs; the methods read them later, when a recipe is
    /// called, but a drawing made right here would get default colours. Plate takes arguments and
    /// therefore needs a lambda, while the other methods are referenced directly.
    /// </summary>
    private static readonly Dictionary<string, Func<Drawing>> recipes = new(StringComparer.Ordinal)
    {
        [SignIn] = Calendar,
        [Achieve] = Trophy,
        [Task] = Scroll,
        [Bag] = Satchel,
        [Book] = Tome,
        [Talent] = TalentStar,
        [Challenge] = Swords,
        [Patrol] = Flag,
        [Dungeon] = Gate,
        [BattlePass] = Ribbon,
        [Gift] = GiftBox,
        [Bank] = Piggy,
        [FirstCharge] = GemPack,
        [Ads] = NoAds,
        [DailyBonus] = Chest,
        [More] = Dots,
        [Lock] = Padlock,
        [Shop] = Stall,
        [Equip] = Shield,
        [Hero] = Helmet,
        [Pet] = Paw,
        [Tile] = () => Plate(170f, 142f, ArtPalette.Cloak, 22f),
        [Chip] = CurrencyChip,
        [ChipSmall] = () => Plate(110f, 96f, ArtPalette.Cloak, 20f),
        [Tab] = () => Plate(204f, 200f, ArtPalette.Darker(ArtPalette.Cloak, 0.2f), 24f),
        [TabOn] = ActiveTab,
        [Pill] = CountdownPill,
    };

    /// <summary>Every name this class draws, with its recipe.</summary>
    public static IReadOnlyDictionary<string, Func<Drawing>> Recipes => recipes;

    /// <summary>Makes the lobby's icons known to the resources, and the item icons of the top bar to "Atlas/Items".</summary>
    public static void Register()
    {
        // Taking the names from the dictionary's keys means a new recipe is registered without a
        // change here.
        ResourceManager.RegisterAtlas(Atlas, recipes.Keys);
        // These four pictures belong to ItemArt, which holds recipes under the same names. Listing
        // them here makes them known without an item table, which ItemAtlas.Register takes as its
        // argument.
        ResourceManager.RegisterAtlas(Game.Data.Item.ItemsAtlas, [Coin, Gem, Energy, ItemArt.Dot]);
    }

    /// <summary>
    /// The shared colours of the icons. They must not be read by the initialiser of recipes above,
    /// since static fields are set in the order they are written.
    /// </summary>
    private static readonly Color Red = ArtPalette.Element(ArtPalette.ElementFire);
    private static readonly Color Blue = ArtPalette.Element(ArtPalette.ElementWater);
    private static readonly Color Paper = ArtPalette.Bone;
    private static readonly Color Wood = ArtPalette.Hair;

    /// <summary>
    /// Makes a new canvas for each call, so icons never draw onto each other's sheet.
    /// </summary>
    private static Drawing Sheet() => new(Side, Side);

    /// <summary>
    /// An extension method, so the highlight reads like the other drawing calls; it is the last or
    /// nearly the last step of an icon, because a later fill would cover it.
    /// </summary>
    private static Drawing Glint(this Drawing d, float x, float y, float r = 5f) => d.Circle(x, y, r, ArtPalette.Glint.WithAlpha(0.75f));

    // ---------------------------------------------------------------- plates

    /// <summary>A dark rounded plate: a deep body, a lighter top half, a thin rim light and an ink outline.</summary>
    private static Drawing Plate(float w, float h, Color tone, float radius)
    {
        var d = new Drawing(w, h);
        // The gradient below ends in this same colour, so its lower edge melts into the body
        // without a visible line.
        var deep = ArtPalette.Darker(tone, 0.72f);
        d.Rect(1, 1, w - 2, h - 2, ArtPalette.Ink, radius);
        // The corner radius shrinks along with the inset: 1 unit in uses the full radius, 3 units
        // in uses 2 less, and the rim light 4 units in uses 3 less. That keeps the curves
        // parallel, and it requires a radius above 3.
        d.Rect(3, 3, w - 6, h - 6, deep, radius - 2f);
        // The gradient takes no corner radius, so its side inset grows with the plate's. For the
        // 170-wide tile with radius 22 it starts at 11.8 and is 146.4 wide, which leaves 11.8 on
        // the right as well.
        d.VerticalGradient(radius * 0.4f + 3f, 6, w - radius * 0.8f - 6f, h * 0.55f, ArtPalette.Darker(tone, 0.5f), deep);
        d.RectOutline(4, 4, w - 8, h - 8, 2f, ArtPalette.Lighter(tone, 0.25f).WithAlpha(0.55f), radius - 3f);
        // The ink edge is drawn again as an outline, because the fills and the rim light above may
        // overlap the first one.
        d.RectOutline(1, 1, w - 2, h - 2, 2.5f, ArtPalette.Ink, radius);
        return d;
    }

    /// <summary>The currency plate: a dark pill with a green "+" at its right end (a tap buys more).</summary>
    private static Drawing CurrencyChip()
    {
        const float w = 290f, h = 96f;
        var d = new Drawing(w, h);
        // The radius is half the height, 40 of 80 here and 37 of 74 on the next line, which gives
        // fully round ends. Changing h calls for new radii.
        d.Rect(1, 8, w - 2, h - 16, ArtPalette.Ink, 40f);
        d.Rect(4, 11, w - 8, h - 22, ArtPalette.Darker(ArtPalette.Cloak, 0.78f), 37f);
        d.Rect(30, 14, w - 60, 18, new Color(1f, 1f, 1f, 0.06f), 9f);
        d.RectOutline(4, 11, w - 8, h - 22, 2f, ArtPalette.Lighter(ArtPalette.Cloak, 0.2f).WithAlpha(0.45f), 37f);
        d.InkCircle(w - 30, h / 2f, 21, ArtPalette.Darker(ArtPalette.Slime, 0.1f));
        // The bright disc is smaller and 2.5 units higher than the inked one, so the button looks
        // raised. The "+" is centred 2 units above the middle to sit on that raised face.
        d.Circle(w - 30, h / 2f - 2.5f, 16, ArtPalette.Slime);
        d.Line(6f, ArtPalette.Glint, P(w - 40, h / 2f - 2f), P(w - 20, h / 2f - 2f));
        d.Line(6f, ArtPalette.Glint, P(w - 30, h / 2f - 12f), P(w - 30, h / 2f + 8f));
        return d;
    }

    /// <summary>The dark pill a timed offer's countdown sits on.</summary>
    private static Drawing CountdownPill()
    {
        var d = new Drawing(150f, 30f);
        // The radii, 15 and 13, are half the heights of 30 and 26, so both layers end in half
        // circles and the inner one leaves an even border of 2 units.
        d.Rect(0, 0, 150, 30, ArtPalette.Ink.WithAlpha(0.9f), 15f);
        d.Rect(2, 2, 146, 26, ArtPalette.Darker(ArtPalette.Demon, 0.45f), 13f);
        d.RectOutline(2, 2, 146, 26, 1.5f, ArtPalette.Gold.WithAlpha(0.6f), 13f);
        return d;
    }

    /// <summary>The raised mark of the open tab: a warm amber plate lit from above, with a gold rim.</summary>
    private static Drawing ActiveTab()
    {
        // At 192 by 188 the open tab's mark is 12 units smaller each way than the 204 by 200 plate
        // of a closed tab.
        const float w = 192f, h = 188f;
        var d = new Drawing(w, h);
        var amber = ArtPalette.Gold;
        d.Rect(1, 1, w - 2, h - 2, ArtPalette.Ink, 24f);
        d.Rect(3, 3, w - 6, h - 6, ArtPalette.Darker(amber, 0.45f), 22f);
        // Its lower colour equals the body's, so the light from above fades out at 60 percent of
        // the height without a seam.
        d.VerticalGradient(12, 6, w - 24, h * 0.6f, ArtPalette.Darker(amber, 0.05f), ArtPalette.Darker(amber, 0.45f));
        d.Rect(20, 10, w - 40, 6, ArtPalette.Lighter(amber, 0.6f).WithAlpha(0.7f), 3f);
        d.RectOutline(4, 4, w - 8, h - 8, 3f, ArtPalette.Lighter(amber, 0.45f), 21f);
        d.RectOutline(1, 1, w - 2, h - 2, 2.5f, ArtPalette.Ink, 24f);
        return d;
    }

    // ---------------------------------------------------------------- tabs

    private static Drawing Stall()
    {
        var d = Sheet();
        d.InkRect(24, 56, 80, 56, Wood, 6f);
        d.InkRect(40, 74, 48, 38, ArtPalette.Darker(Wood, 0.35f), 4f);
        // Four awning stripes, each 24 wide and starting where the last one ends: the first covers
        // x 16 to 40, the last 88 to 112. Even ones are red and odd ones paper-coloured. The loop
        // follows the stall's body so that the pointed lower ends, down to y 60, hang over its top
        // edge at 56.
        for (var i = 0; i < 4; i++)
            d.InkPolygon(i % 2 == 0 ? Red : Paper, P(16 + i * 24, 26), P(40 + i * 24, 26), P(40 + i * 24, 52), P(28 + i * 24, 60), P(16 + i * 24, 52));
        d.InkCircle(64, 92, 10, ArtPalette.Gold);
        d.Glint(58, 88, 3f);
        return d;
    }

    private static Drawing Shield()
    {
        var d = Sheet();
        // The arc from 0 to 180 degrees runs from right to left through the bottom. It starts at
        // (106, 58), the last point of the list before it, so the outline closes smoothly;
        // reversing the angles would make the polygon cross itself.
        var outline = Join([P(22, 18), P(106, 18), P(106, 58)], ArtShapes.Arc(64, 58, 42, 56, 0, 180, 14));
        d.InkPolygon(ArtPalette.Steel, outline);
        // The inner field keeps the arc's centre and takes smaller radii, 32 and 44 instead of 42
        // and 56, so a steel border stays visible all round.
        d.Polygon(Blue, Join([P(32, 28), P(96, 28), P(96, 58)], ArtShapes.Arc(64, 58, 32, 44, 0, 180, 12)));
        d.Line(8f, ArtPalette.Gold, P(64, 30), P(64, 100));
        d.Line(8f, ArtPalette.Gold, P(38, 56), P(90, 56));
        d.Glint(42, 38);
        return d;
    }

    private static Drawing Helmet()
    {
        var d = Sheet();
        // From 180 to 360 degrees the arc passes over the top, from left to right. The straight
        // pieces before and after it carry the sides down to y 104, so the points must stay in
        // this order.
        var dome = Join([P(22, 84)], ArtShapes.Arc(64, 70, 42, 50, 180, 360, 16), [P(106, 84), P(106, 104), P(22, 104)]);
        d.InkPolygon(ArtPalette.Steel, dome);
        d.InkRect(34, 72, 60, 14, ArtPalette.Ink, 4f);
        d.Line(6f, ArtPalette.Darker(ArtPalette.Steel, 0.3f), P(64, 24), P(64, 70));
        d.InkPolygon(Red, P(58, 22), P(70, 22), P(84, 6), P(48, 8));
        d.Glint(44, 44);
        return d;
    }

    private static Drawing Paw()
    {
        var d = Sheet();
        var pad = ArtPalette.Lighter(Wood, 0.35f);
        d.InkCircle(64, 84, 26, pad);
        // The four toes mirror each other about x = 64: 30 pairs with 98 and 50 with 78.
        d.InkCircle(30, 54, 12, pad);
        d.InkCircle(50, 34, 12, pad);
        d.InkCircle(78, 34, 12, pad);
        d.InkCircle(98, 54, 12, pad);
        d.Glint(56, 76);
        return d;
    }

    // ---------------------------------------------------------------- left column

    private static Drawing Calendar()
    {
        var d = Sheet();
        d.Rect(18, 28, 92, 86, ArtPalette.Darker(Paper, 0.25f), 12f);
        d.InkRect(18, 24, 92, 86, Paper, 12f);
        // The red header has rounded corners at the top to follow the page. The square-cornered
        // strip on the next line fills its lower corners, so the header meets the ink line at y 52
        // with a straight edge.
        d.Rect(20, 26, 88, 26, Red, 10f);
        d.Rect(20, 40, 88, 12, Red);
        d.Line(ArtShapes.Stroke, ArtPalette.Ink, P(18, 52), P(110, 52));
        d.InkRect(36, 12, 10, 24, ArtPalette.Steel, 4f);
        d.InkRect(82, 12, 10, 24, ArtPalette.Steel, 4f);
        // A grid of four columns and three rows: cells start at x 30, 49, 68 and 87 and at y 62,
        // 76 and 90. The tick is drawn afterwards, across the grid.
        for (var row = 0; row < 3; row++)
            for (var col = 0; col < 4; col++)
                d.Rect(30 + col * 19, 62 + row * 14, 11, 8, ArtPalette.Darker(Paper, 0.35f), 2f);
        d.Line(8f, ArtPalette.Slime, P(52, 82), P(62, 94), P(84, 66));
        return d;
    }

    private static Drawing Trophy()
    {
        var d = Sheet();
        var gold = ArtPalette.Gold;
        // The handles are drawn before the cup, which covers their inner ends. The left one takes
        // the half from 90 to 270 degrees and the right one from -90 to 90, so both bulge
        // outwards.
        d.Line(9f, ArtPalette.Ink, ArtShapes.Arc(32, 44, 16, 18, 90, 270, 10));
        d.Line(5f, gold, ArtShapes.Arc(32, 44, 16, 18, 90, 270, 10));
        d.Line(9f, ArtPalette.Ink, ArtShapes.Arc(96, 44, 16, 18, -90, 90, 10));
        d.Line(5f, gold, ArtShapes.Arc(96, 44, 16, 18, -90, 90, 10));
        var cup = Join([P(30, 20), P(98, 20)], ArtShapes.Arc(64, 36, 34, 42, 0, 180, 14));
        d.InkPolygon(gold, cup);
        // Shades the cup's right half with the same centre and radii as the cup but just the
        // quarter from 0 to 90 degrees, which ends at the bottom middle (64, 78).
        d.Polygon(ArtPalette.Darker(gold, 0.2f), Join([P(64, 20), P(98, 20)], ArtShapes.Arc(64, 36, 34, 42, 0, 90, 8)));
        d.InkRect(56, 74, 16, 20, ArtPalette.Darker(gold, 0.15f), 2f);
        d.InkRect(36, 92, 56, 20, Wood, 5f);
        d.Rect(50, 98, 28, 8, gold, 2f);
        d.Polygon(ArtPalette.Lighter(gold, 0.6f), Star(60, 44, 12, 5, 5));
        d.Glint(42, 30);
        return d;
    }

    private static Drawing Scroll()
    {
        var d = Sheet();
        d.InkRect(28, 22, 72, 84, Paper, 4f);
        // The two rollers come after the sheet and are 8 units wider on either side, so its ends
        // seem to be wound round them.
        d.InkRect(20, 12, 88, 18, ArtPalette.Darker(Paper, 0.2f), 9f);
        d.InkRect(20, 98, 88, 18, ArtPalette.Darker(Paper, 0.2f), 9f);
        for (var i = 0; i < 4; i++)
        {
            // The rows lie at y 42, 56, 70 and 84. The two red ticks below the loop use fixed
            // coordinates for the first two rows, so they have to be moved if the spacing changes.
            var y = 42 + i * 14;
            d.InkRect(38, y - 4, 8, 8, ArtPalette.Lighter(Paper, 0.4f), 2f);
            d.Line(4f, ArtPalette.Darker(Paper, 0.45f), P(52, y), P(88, y));
        }
        d.Line(5f, Red, P(36, 42), P(41, 47), P(49, 36));
        d.Line(5f, Red, P(36, 56), P(41, 61), P(49, 50));
        return d;
    }

    private static Drawing Satchel()
    {
        var d = Sheet();
        var leather = ArtPalette.Lighter(Wood, 0.2f);
        // The strap goes first so that the bag's body, which begins at y 40, covers its lower
        // ends.
        d.Line(10f, ArtPalette.Ink, ArtShapes.Arc(64, 44, 28, 28, 180, 360, 12));
        d.Line(6f, ArtPalette.Darker(Wood, 0.2f), ArtShapes.Arc(64, 44, 28, 28, 180, 360, 12));
        d.InkRect(16, 40, 96, 74, leather, 18f);
        d.Polygon(ArtPalette.Darker(leather, 0.2f), P(18, 44), P(110, 44), P(110, 70), P(64, 82), P(18, 70));
        d.PolygonOutline(ArtShapes.Stroke, ArtPalette.Ink, P(18, 44), P(110, 44), P(110, 70), P(64, 82), P(18, 70));
        d.InkRect(54, 70, 20, 20, ArtPalette.Gold, 4f);
        d.Rect(61, 77, 6, 6, ArtPalette.Ink, 1f);
        d.Glint(32, 54);
        return d;
    }

    private static Drawing Tome()
    {
        var d = Sheet();
        var cover = ArtPalette.Cloak;
        // The back cover sits 4 units right of and below the front one. The paper strip is drawn
        // between the two, so the pages show just at the lower edge.
        d.InkRect(26, 16, 78, 98, ArtPalette.Darker(cover, 0.3f), 8f);
        d.Rect(32, 100, 70, 10, Paper, 2f);
        d.InkRect(22, 12, 74, 92, cover, 8f);
        d.Rect(22, 12, 14, 92, ArtPalette.Darker(cover, 0.25f), 6f);
        // The spine painted on the line before covers part of the front cover's ink edge, so the
        // outline is drawn once more.
        d.RectOutline(22, 12, 74, 92, ArtShapes.Stroke, ArtPalette.Ink, 8f);
        d.Polygon(ArtPalette.Gold, Star(64, 54, 20, 8, 4));
        d.CircleOutline(64, 54, 26, 3f, ArtPalette.Gold);
        d.Line(3f, ArtPalette.Gold, P(44, 88), P(84, 88));
        d.Glint(50, 24);
        return d;
    }

    private static Drawing TalentStar()
    {
        var d = Sheet();
        var tone = ArtPalette.Lighter(ArtPalette.Element(ArtPalette.ElementWater), 0.2f);
        // The dark star lies 4 units lower and reads as a shadow. The bright inner star has
        // exactly half the radii of the middle one, 26 and 12, so its edges run parallel to it.
        d.Polygon(ArtPalette.Darker(tone, 0.4f), Star(64, 70, 52, 24, 5));
        d.InkPolygon(tone, Star(64, 66, 52, 24, 5));
        d.Polygon(ArtPalette.Lighter(tone, 0.55f), Star(64, 66, 26, 12, 5));
        d.Glint(52, 50, 6f);
        return d;
    }

    private static Drawing Swords()
    {
        var d = Sheet();
        // Both discs are translucent, so the colour is stronger where the smaller one overlaps the
        // larger.
        d.Circle(64, 60, 50, ArtPalette.Demon.WithAlpha(0.35f));
        d.Circle(64, 60, 36, ArtPalette.Demon.WithAlpha(0.35f));
        Blade(d, P(20, 18), P(98, 96));
        // Mirrors the first sword about x = 64, from 20 to 108 and from 98 to 30, and is painted
        // over it where they cross.
        Blade(d, P(108, 18), P(30, 96));
        return d;

        static void Blade(Drawing d, Vector2 tip, Vector2 hilt)
        {
            // Builds the sword from its direction, so any slant works. For tip (20, 18) and hilt
            // (98, 96), dir is about (0.71, 0.71), side is the perpendicular (-0.71, 0.71), and
            // the guard lies 8 units before the hilt at about (92.3, 90.3). Tip and hilt must
            // differ, because normalising a zero vector yields no usable direction.
            var dir = Vector2.Normalize(hilt - tip);
            var side = new Vector2(-dir.Y, dir.X);
            var guard = hilt - dir * 8f;
            d.InkPolygon(ArtPalette.Steel, tip, guard + side * 7f, guard - side * 7f);
            d.Line(3f, ArtPalette.Lighter(ArtPalette.Steel, 0.6f), tip + dir * 10f, guard + side * 2f);
            d.Line(11f, ArtPalette.Ink, guard + side * 16f, guard - side * 16f);
            d.Line(7f, ArtPalette.Gold, guard + side * 15f, guard - side * 15f);
            d.Line(11f, ArtPalette.Ink, hilt, hilt + dir * 14f);
            d.Line(7f, Wood, hilt, hilt + dir * 14f);
            d.Circle(hilt.X + dir.X * 16f, hilt.Y + dir.Y * 16f, 5f, ArtPalette.Gold);
        }
    }

    private static Drawing Flag()
    {
        var d = Sheet();
        d.GroundShadow(40, 114, 22);
        d.Line(10f, ArtPalette.Ink, P(34, 14), P(34, 114));
        d.Line(6f, Wood, P(34, 14), P(34, 114));
        Vector2[] cloth = [P(38, 20), P(76, 14), P(108, 26), P(94, 44), P(108, 64), P(74, 56), P(38, 66)];
        d.InkPolygon(ArtPalette.Slime, cloth);
        // The darker part repeats the cloth's right-hand corners and starts at the fold between
        // (76, 14) and (74, 56), so a change to the cloth has to be made here too.
        d.Polygon(ArtPalette.Darker(ArtPalette.Slime, 0.25f), P(76, 14), P(108, 26), P(94, 44), P(108, 64), P(74, 56));
        d.Polygon(ArtPalette.Gold, Star(58, 40, 11, 5, 5));
        d.Circle(34, 12, 7, ArtPalette.Gold);
        return d;
    }

    private static Drawing Gate()
    {
        var d = Sheet();
        var stone = ArtPalette.Darker(ArtPalette.Steel, 0.25f);
        // The walls go up on the left, over the arc and down on the right. The arc's ends, (14,
        // 50) and (114, 50), match the neighbouring points, which the door below repeats on a
        // smaller scale.
        var arch = Join([P(14, 116), P(14, 50)], ArtShapes.Arc(64, 50, 50, 42, 180, 360, 16), [P(114, 50), P(114, 116)]);
        d.InkPolygon(stone, arch);
        var door = Join([P(34, 116), P(34, 58)], ArtShapes.Arc(64, 58, 30, 28, 180, 360, 12), [P(94, 58), P(94, 116)]);
        d.Polygon(ArtPalette.Darker(ArtPalette.Bat, 0.55f), door);
        // Five bars at x 42, 53, 64, 75 and 86. They begin at y 40 because the door's arch is at
        // about y 39 above the outer two, so no bar pokes into the stone.
        for (var x = 42; x <= 86; x += 11) d.Line(4f, ArtPalette.Darker(ArtPalette.Steel, 0.5f), P(x, 40), P(x, 116));
        d.Line(4f, ArtPalette.Darker(ArtPalette.Steel, 0.5f), P(36, 84), P(92, 84));
        // The eyes are drawn after the bars, so the bars do not cut through them.
        d.Eye(54, 70, 5, ArtPalette.EyeGlow);
        d.Eye(74, 70, 5, ArtPalette.EyeGlow);
        d.Line(ArtShapes.Stroke, ArtPalette.Ink, P(14, 116), P(114, 116));
        return d;
    }

    private static Drawing Ribbon()
    {
        var d = Sheet();
        var purple = ArtPalette.Rarity(ArtPalette.RarityEpic);
        // The two tails are drawn before the rosette, which hides their upper ends.
        d.InkPolygon(ArtPalette.Darker(Red, 0.1f), P(40, 64), P(58, 72), P(46, 118), P(36, 104), P(22, 108));
        d.InkPolygon(ArtPalette.Darker(Red, 0.1f), P(88, 64), P(70, 72), P(82, 118), P(92, 104), P(106, 108));
        d.Polygon(ArtPalette.Darker(ArtPalette.Gold, 0.35f), Star(64, 52, 46, 38, 12));
        d.InkPolygon(ArtPalette.Gold, Star(64, 50, 46, 38, 12));
        d.InkCircle(64, 50, 28, purple);
        d.Text("V", 64, 51, 34, ArtPalette.Gold);
        d.Glint(50, 36);
        return d;
    }

    private static Drawing GiftBox()
    {
        var d = Sheet();
        var box = ArtPalette.Rarity(ArtPalette.RarityEpic);
        d.InkRect(20, 58, 88, 56, box, 6f);
        d.Rect(22, 60, 84, 12, ArtPalette.Darker(box, 0.25f));
        d.InkRect(12, 40, 104, 24, ArtPalette.Lighter(box, 0.15f), 6f);
        // The ribbon has to follow both the box and the lid to run across them. It is filled
        // without an outline, so the two lines after it ink the long sides and leave the ends
        // open.
        d.Rect(56, 42, 16, 70, ArtPalette.Gold);
        d.Line(ArtShapes.Stroke, ArtPalette.Ink, P(56, 42), P(56, 112));
        d.Line(ArtShapes.Stroke, ArtPalette.Ink, P(72, 42), P(72, 112));
        d.InkPolygon(ArtPalette.Gold, P(64, 40), P(34, 14), P(30, 34));
        d.InkPolygon(ArtPalette.Gold, P(64, 40), P(94, 14), P(98, 34));
        // The knot covers the point (64, 40), where both loops of the bow meet.
        d.InkCircle(64, 38, 8, ArtPalette.Darker(ArtPalette.Gold, 0.2f));
        d.Glint(28, 48);
        return d;
    }

    private static Drawing Piggy()
    {
        var d = Sheet();
        var pink = ArtPalette.Lighter(Red, 0.5f);
        // Legs and ear precede the body so that its ellipse covers the places where they join.
        d.InkRect(32, 90, 14, 22, ArtPalette.Darker(pink, 0.2f), 4f);
        d.InkRect(80, 90, 14, 22, ArtPalette.Darker(pink, 0.2f), 4f);
        d.InkPolygon(pink, P(38, 44), P(40, 22), P(58, 38));
        d.InkEllipse(62, 72, 48, 36, pink);
        d.InkEllipse(106, 74, 12, 14, ArtPalette.Darker(pink, 0.12f));
        d.Circle(103, 71, 2.5f, ArtPalette.Ink);
        d.Circle(109, 77, 2.5f, ArtPalette.Ink);
        d.Eye(84, 62, 4.5f);
        d.Line(6f, ArtPalette.Ink, P(52, 40), P(76, 40));
        // The coin's lower edge is at y 35, a little above the slot line at 40, so it seems about
        // to drop in.
        d.InkCircle(62, 22, 13, ArtPalette.Gold);
        d.Line(3f, ArtPalette.Darker(ArtPalette.Gold, 0.35f), P(62, 15), P(62, 29));
        // The small half circle of the tail begins at x 14, the left end of the body's ellipse (62
        // - 48).
        d.Line(4f, ArtPalette.Darker(pink, 0.3f), ArtShapes.Arc(14, 70, 8, 8, -90, 90, 6));
        d.Glint(42, 60, 6f);
        return d;
    }

    private static Drawing GemPack()
    {
        var d = Sheet();
        var bag = ArtPalette.Lighter(Red, 0.15f);
        d.InkPolygon(bag, P(40, 40), P(88, 40), P(112, 96), P(100, 116), P(28, 116), P(16, 96));
        d.InkRect(42, 28, 44, 16, ArtPalette.Gold, 6f);
        d.Polygon(ArtPalette.Darker(bag, 0.2f), P(88, 40), P(112, 96), P(100, 116), P(72, 116));
        // The gem is drawn after the bag and its gold collar, so its lower point, which reaches y
        // 46, lies in front of both.
        Vector2[] gem = [P(48, 8), P(80, 8), P(92, 22), P(64, 46), P(36, 22)];
        d.InkPolygon(Blue, gem);
        d.Polygon(ArtPalette.Lighter(Blue, 0.5f), P(48, 8), P(80, 8), P(72, 22), P(56, 22));
        d.InkCircle(64, 82, 20, ArtPalette.Gold);
        d.Text("1", 64, 83, 28, ArtPalette.Ink);
        return d;
    }

    private static Drawing NoAds()
    {
        var d = Sheet();
        d.InkRect(20, 30, 88, 64, ArtPalette.Darker(ArtPalette.Cloak, 0.2f), 10f);
        d.Rect(28, 38, 72, 48, ArtPalette.Lighter(ArtPalette.Cloak, 0.25f), 6f);
        d.Text("AD", 64, 62, 36, ArtPalette.Glint);
        // Ring and bar are laid down first in ink, 14 wide, and then in red, 9 wide, which leaves
        // a rim of 2.5. The bar's ends lie about 51 units from the centre, near the ring's radius
        // of 52, so the two join.
        d.CircleOutline(64, 62, 52, 14f, ArtPalette.Ink);
        d.CircleOutline(64, 62, 52, 9f, Red);
        d.Line(14f, ArtPalette.Ink, P(28, 26), P(100, 98));
        d.Line(9f, Red, P(28, 26), P(100, 98));
        return d;
    }

    private static Drawing Chest()
    {
        var d = Sheet();
        var wood = ArtPalette.Lighter(Wood, 0.15f);
        // Four translucent ellipses shrink from 56 by 40 to 26 by 16 while alpha rises from 0.12
        // to 0.30, so the glow gathers behind the lid. They come first because the chest has to
        // cover their lower half.
        for (var i = 0; i < 4; i++) d.Ellipse(64, 52, 56 - i * 10, 40 - i * 8, ArtPalette.LanternGlow.WithAlpha(0.12f + i * 0.06f));
        d.InkRect(16, 64, 96, 50, wood, 6f);
        d.InkPolygon(ArtPalette.Darker(wood, 0.15f), Join([P(16, 66), P(16, 52)], ArtShapes.Arc(64, 52, 48, 26, 180, 360, 14), [P(112, 52), P(112, 66)]));
        d.Rect(18, 60, 92, 8, ArtPalette.Gold);
        // The bands start at y 30 because the curved lid is at about y 29.5 above x 40 and x 88. A
        // flatter lid would leave them standing out.
        d.Line(6f, ArtPalette.Gold, P(40, 30), P(40, 112));
        d.Line(6f, ArtPalette.Gold, P(88, 30), P(88, 112));
        d.InkRect(54, 58, 20, 24, ArtPalette.Gold, 4f);
        d.Rect(61, 66, 6, 8, ArtPalette.Ink, 1f);
        d.Polygon(ArtPalette.Glint, Star(100, 30, 12, 4, 4));
        return d;
    }

    private static Drawing Dots()
    {
        var d = Sheet();
        foreach (var x in new[] { 30f, 64f, 98f })
        {
            // The ink disc 4 units lower acts as a drop shadow under the light dot.
            d.Circle(x, 68, 12, ArtPalette.Ink);
            d.Circle(x, 64, 12, ArtPalette.Lighter(ArtPalette.Steel, 0.5f));
            d.CircleOutline(x, 64, 12, 3f, ArtPalette.Ink);
        }
        return d;
    }

    private static Drawing Padlock()
    {
        var d = Sheet();
        var metal = ArtPalette.Steel;
        // The shackle's arc ends at (38, 54) and (90, 54), where the two short ink legs carry on
        // down to y 64. The body is drawn afterwards from y 56 and hides the lower ends, so the
        // shackle seems to go into the lock.
        d.Line(18f, ArtPalette.Ink, ArtShapes.Arc(64, 54, 26, 30, 180, 360, 14));
        d.Line(11f, ArtPalette.Lighter(metal, 0.3f), ArtShapes.Arc(64, 54, 26, 30, 180, 360, 14));
        d.Line(18f, ArtPalette.Ink, P(38, 54), P(38, 64));
        d.Line(18f, ArtPalette.Ink, P(90, 54), P(90, 64));
        d.InkRect(24, 56, 80, 60, ArtPalette.Gold, 10f);
        d.Rect(28, 92, 72, 20, ArtPalette.Darker(ArtPalette.Gold, 0.2f), 8f);
        d.Circle(64, 78, 9, ArtPalette.Ink);
        // Together with the disc above it, this widening shape forms the keyhole; it starts at y
        // 80, inside the disc, which leaves no gap between them.
        d.Polygon(ArtPalette.Ink, P(60, 80), P(68, 80), P(71, 102), P(57, 102));
        d.Glint(36, 66);
        return d;
    }
}
