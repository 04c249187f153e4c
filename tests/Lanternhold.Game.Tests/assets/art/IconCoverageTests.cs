/*
 * Checks that icon names gathered from the data tables, the lobby atlases and the patrol rewards
 * lead to a drawing, and that different skill icons look different. The first test pools the names
 * with the place each came from and asks GameArtLibrary for each. The second turns each skill
 * picture into a text signature and groups the icon names that share one.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.LiveOps;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.data;
using Lanternhold.Game.Tests.Shell.Scenes;
using Tinloom;

namespace Lanternhold.Game.Tests.assets.art;

/// <summary>
/// Every icon a table row or a lobby screen can name has its own picture, so no screen ever shows a named
/// placeholder box: the names come from the committed tables' icon columns, from the atlases the lobby's screens
/// register, and from the few names the screens pick in code.
/// </summary>
public sealed class IconCoverageTests : GameSceneTest
{
    private static readonly string[] Atlases =
    [
        Item.ItemsAtlas, Item.PetsAtlas, HeroAtlas.Path, SkillIconArt.SkillsAtlas, SkillIconArt.TalentsAtlas,
        ResultArt.Atlas, MapArt.Atlas,
    ];

    [Fact]
    public void Every_icon_name_of_the_tables_and_the_lobby_screens_has_a_recipe()
    {
        // The screens register first because the atlas loop further down reads the sprites they
        // bring.
        LobbyScreenTemplates.Register(Host.Runtime.Templates);
        MainViewTemplate.Register(Host.Runtime.Templates);
        var library = new GameArtLibrary();

        // Maps each icon name to the first place that used it, for the failure message. If an item
        // and a shop row share an icon, TryAdd keeps the item.
        var names = new SortedDictionary<string, string>(StringComparer.Ordinal);
        void Add(string where, string? name)
        {
            // A blank name means the row has no icon, so it is passed over.
            if (!string.IsNullOrEmpty(name)) names.TryAdd(name, where);
        }

        foreach (var row in TableFixture.Rows<Item_Item>("itm.bytes")) Add($"item {row.id}", row.iconName);
        foreach (var row in TableFixture.Rows<Achieve_Item>("avt.bytes"))
            foreach (var icon in row.iconName) Add($"achievement {row.id}", icon);
        foreach (var row in TableFixture.Rows<Hero_Item>("ho.bytes")) Add($"hero {row.id}", row.iconName);
        foreach (var row in TableFixture.Rows<NewSkill_Item>("ns.bytes"))
        {
            Add($"skill {row.id}", row.icon);
            Add($"skill {row.id} buff", row.bufficon);
        }
        foreach (var row in TableFixture.Rows<Talent_Item>("tlt.bytes")) Add($"talent {row.id}", row.iconName);
        foreach (var row in TableFixture.Rows<Shop_Item>("shp.bytes")) Add($"shop {row.id}", row.iconName);
        // A quest's icon column is a list split at semicolons: "a;b" gives two names, and the
        // empty piece after "a;" is dropped by Add.
        foreach (var row in TableFixture.Rows<Quest_Item>("qut.bytes"))
            foreach (var icon in row.iconName.Split(';')) Add($"quest {row.id}", icon);
        foreach (var atlas in Atlases)
            foreach (var sprite in ResourceManager.GetSprites(atlas)) Add($"atlas {atlas}", sprite.name);
        // Walks the enum itself, so a reward type added later is covered without touching this
        // test.
        foreach (var type in Enum.GetValues<PatrolRewardItemType>()) Add($"patrol {type}", PatrolRewardItem.IconName(type));

        // Without any names the check below would pass having looked at nothing.
        Assert.NotEmpty(names);
        var missing = names.Where(n => !library.TryGetDrawing(null, n.Key, out _)).Select(n => $"{n.Key} ({n.Value})").ToList();
        Assert.True(missing.Count == 0, "no recipe for: " + string.Join(", ", missing));
    }

    /// <summary>A picture's shapes in order, so two recipes that draw the same compare equal.</summary>
    private static string Signature(Drawing drawing) => string.Join(";", drawing.Commands.Select(c =>
        $"{c.kind} {c.color} {c.position} {c.extent} {c.thickness} {string.Join(" ", c.points ?? [])}"));

    [Fact]
    public void Every_skill_and_state_of_the_table_draws_a_picture_of_its_own()
    {
        var library = new GameArtLibrary();
        var byPicture = new Dictionary<string, SortedSet<string>>();
        foreach (var row in TableFixture.Rows<NewSkill_Item>("ns.bytes"))
            foreach (var name in new[] { row.icon, row.bufficon })
            {
                // Names without a recipe are skipped here because the test above reports them.
                if (name.Length == 0 || !library.TryGetDrawing(SkillIconArt.SkillsAtlas, name, out var drawing)) continue;
                var key = Signature(drawing);
                // The first name with a signature opens its group, and later names with an equal
                // signature join it.
                if (!byPicture.TryGetValue(key, out var names)) byPicture[key] = names = new SortedSet<string>(StringComparer.Ordinal);
                // A set, so an icon used by several skill rows counts once and does not clash with
                // itself.
                names.Add(name);
            }

        // Requires more than 40 distinct pictures, so the comparison cannot pass on an almost
        // empty table.
        Assert.True(byPicture.Count > 40, "the skill table names too few icons to compare");
        // A group with two or more names is a clash, reported as "a = b".
        var shared = byPicture.Values.Where(n => n.Count > 1).Select(n => string.Join(" = ", n)).ToList();
        Assert.True(shared.Count == 0, "icons drawn alike: " + string.Join(", ", shared));
    }
}
