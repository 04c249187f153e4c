using Lanternhold.Engine;
using Lanternhold.Game.Data;
using static Lanternhold.Game.Assets.Art.ArtShapes;

namespace Lanternhold.Game.Assets.Art;

/// <summary>
/// Skill and talent icons as the lobby screens show them: a rounded tile in the skill's element
/// colour with the element's sign, and the element badges of hero skills ("levelup_ability_skill_*" of "Atlas/Items").
/// </summary>
public static class SkillIconArt
{
    public const string SkillsAtlas = "Atlas/Skills";

    /// <summary>Badge names by skill type: 1 fire, 2 ice, 3 thunder, 4 physical, anything else support.</summary>
    public static readonly IReadOnlyList<(string name, int element)> Badges =
    [
        ("levelup_ability_skill_fire", 1), ("levelup_ability_skill_ice", 2), ("levelup_ability_skill_thunder", 3),
        ("levelup_ability_skill_ad", 4), ("levelup_ability_skill_fuzhu", 0),
    ];

    public const string TalentsAtlas = "Atlas/Talents";

    private static readonly Dictionary<string, int> elementOfIcon = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, int> talentIcons = new(StringComparer.Ordinal);

    /// <summary>Makes the talent icons known to "Atlas/Talents"; each draws as a tile of its own colour.</summary>
    public static void RegisterTalents(TalentModule talents)
    {
        foreach (var talent in talents.itemList)
            foreach (var row in talent.items)
                if (row.iconName.Length > 0) talentIcons.TryAdd(row.iconName, talentIcons.Count);
        Tinloom.ResourceManager.RegisterAtlas(TalentsAtlas, talentIcons.Keys.ToArray());
    }

    /// <summary>
    /// Learns the skill icons the skill table names, each in the element of the first row that names it, and makes
    /// them known to "Atlas/Skills". The table loads after the art library is made, so its icons are drawn on request.
    /// </summary>
    public static void Register(NewSkillModule skills)
    {
        foreach (var skill in skills.itemList)
        {
            if (skill.Data.icon.Length > 0) elementOfIcon.TryAdd(skill.Data.icon, skill.Data.type);
            // A buff's icon (shown with the equipment bonus that grants it) is its skill's tile.
            if (skill.Data.bufficon.Length > 0) elementOfIcon.TryAdd(skill.Data.bufficon, skill.Data.type);
        }
        Tinloom.ResourceManager.RegisterAtlas(SkillsAtlas, elementOfIcon.Keys.ToArray());
        var badges = new List<string>();
        foreach (var (name, _) in Badges) badges.Add(name);
        Tinloom.ResourceManager.RegisterAtlas(Item.ItemsAtlas, badges);
    }

    /// <summary>The icon of a skill the table named; none for other names.</summary>
    public static bool TryDraw(string name, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out Drawing? drawing)
    {
        drawing = elementOfIcon.TryGetValue(name, out var element) ? Tile(element, 96f)
            : talentIcons.TryGetValue(name, out var index) ? Tile(index % 5, 96f) : null;
        return drawing is not null;
    }

    public static IEnumerable<(string name, Func<Drawing> recipe)> BadgeRecipes()
    {
        foreach (var (name, element) in Badges) yield return (name, () => Tile(element, 64f));
    }

    /// <summary>A rounded tile of the element's colour carrying its sign.</summary>
    public static Drawing Tile(int element, float side)
    {
        var d = new Drawing(side, side);
        var colour = ArtPalette.Element(element is >= 1 and <= 4 ? element : 0);
        var s = side / 96f;
        d.Rect(4 * s, 4 * s, side - 8 * s, side - 8 * s, ArtPalette.Darker(colour, 0.3f), 14 * s);
        d.Rect(8 * s, 8 * s, side - 16 * s, side * 0.5f - 8 * s, ArtPalette.Lighter(colour, 0.15f).WithAlpha(0.6f), 10 * s);
        d.RectOutline(4 * s, 4 * s, side - 8 * s, side - 8 * s, StrokeFor(d), ArtPalette.Ink, 14 * s);
        var c = side / 2f;
        var sign = ArtPalette.Glint;
        switch (element)
        {
            case 1: // a flame
                d.InkPolygon(ArtPalette.Gold, P(c, c - 30 * s), P(c + 18 * s, c + 4 * s), P(c + 12 * s, c + 26 * s), P(c - 12 * s, c + 26 * s), P(c - 18 * s, c + 4 * s));
                d.Polygon(sign, P(c, c - 6 * s), P(c + 8 * s, c + 12 * s), P(c - 8 * s, c + 12 * s));
                break;
            case 2: // a snow star
                d.Line(5 * s, sign, P(c, c - 28 * s), P(c, c + 28 * s));
                d.Line(5 * s, sign, P(c - 24 * s, c - 14 * s), P(c + 24 * s, c + 14 * s));
                d.Line(5 * s, sign, P(c - 24 * s, c + 14 * s), P(c + 24 * s, c - 14 * s));
                break;
            case 3: // a bolt
                d.InkPolygon(ArtPalette.Gold, P(c + 6 * s, c - 30 * s), P(c - 16 * s, c + 4 * s), P(c - 2 * s, c + 4 * s), P(c - 8 * s, c + 30 * s), P(c + 16 * s, c - 6 * s), P(c + 2 * s, c - 6 * s));
                break;
            case 4: // a blade
                d.InkPolygon(ArtPalette.Steel, P(c + 22 * s, c - 26 * s), P(c + 26 * s, c - 22 * s), P(c - 8 * s, c + 12 * s), P(c - 12 * s, c + 8 * s));
                d.Line(6 * s, ArtPalette.Ink, P(c - 18 * s, c + 6 * s), P(c - 6 * s, c + 18 * s));
                d.Line(6 * s, ArtPalette.Gold, P(c - 12 * s, c + 12 * s), P(c - 22 * s, c + 22 * s));
                break;
            default: // a star
                d.InkPolygon(ArtPalette.Gold, Star(c, c, 28 * s, 12 * s, 5));
                break;
        }
        return d;
    }
}
