/*
 * Checks how the item, talent, quest, daily task, condition and text modules arrange their rows
 * once loaded: by id, by type, by talent and by id range. Each test opens a TableFixture first,
 * swaps in its own rows with SetRows where it needs them, and only then constructs the module,
 * because a module reads its files while it is being constructed. Disposing the fixture puts the
 * previous file reader and log back, so swapped rows do not reach a later test.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell.Localization;

namespace Lanternhold.Game.Tests.data;

public sealed class TableIndexTests
{
    [Fact]
    public void Items_are_filed_by_id_and_by_type_and_an_absent_id_is_logged()
    {
        using var fixture = new TableFixture();
        var items = new ItemModule();

        Assert.Equal(ItemType.Res, items.GetItemById(70001)!.Type);
        Assert.All(new[] { 70001, 70002, 70003 }, id => Assert.Equal(ItemType.Res, items.listDict[id].Type));
        var typed = items.artifactItems.Concat(items.pickupItems).Concat(items.weaponItems).Concat(items.equipItems)
            .Concat(items.gemItems).Concat(items.petItems).ToList();
        // The Res items found by id above must be in none of the six typed lists, and neither may
        // a RemoveAds item.
        Assert.DoesNotContain(typed, i => i.Type is ItemType.Res or ItemType.RemoveAds);
        Assert.All(items.weaponItems, i => Assert.Equal(ItemType.Weapon, i.Type));
        Assert.Equal(items.weaponItems.Select(i => i.Id).Order(), items.weaponItems.Select(i => i.Id));
        Assert.Equal([60001, 60002, 60003, 60004, 60005, 60006], items.petItems.Select(i => i.Id));
        // Both indexes hold the same object, so a change made through one is seen through the
        // other.
        Assert.Same(items.GetItemById(60001), items.petItems[0]);

        Assert.Null(items.GetItemById(5));
        // Single also proves that loading and the successful lookups above logged nothing.
        var line = Assert.Single(fixture.LogLines.Lines);
        Assert.Equal((LogLevel.Error, "找不到 item 5"), line);
    }

    [Fact]
    public void A_talent_is_one_wrapper_of_its_level_rows_in_file_order_even_when_they_stand_apart()
    {
        using var fixture = new TableFixture();
        var a = TableFixture.Rows<Talent_Item>("tlt.bytes").Where(r => r.FatherID == 1).ToList();
        var b = TableFixture.Rows<Talent_Item>("tlt.bytes").Where(r => r.FatherID == 2).ToList();
        a = a.Take(3).ToList();
        // Talent 2 comes first and the rows of the two talents alternate, so the expected order
        // [2, 1] is that of first appearance, not of FatherID. Talent 1 has just three rows here,
        // which is why its MaxLevel is 3 and level 4 gives null.
        fixture.SetRows("tlt.bytes", new List<Talent_Item> { b[0], a[0], b[1], a[1], a[2], b[2] });

        var talents = new TalentModule();

        Assert.Equal([2, 1], talents.itemList.Select(t => t.FatherID));
        var first = talents.GetDataById(1)!;
        Assert.Equal(3, first.MaxLevel);
        Assert.Equal(a.Select(r => r.id), first.items.Select(r => r.id));
        // Levels count from 1 while the list counts from 0, so level 2 is items[1].
        Assert.Same(first.items[1], first.GetItem(2));
        Assert.Null(first.GetItem(4));
        Assert.Equal(string.Concat(a.Select(r => r.id + ",")), first.ToString());
        Assert.Null(talents.GetDataById(99));
    }

    [Fact]
    public void Talent_rows_get_their_parsed_stats_from_the_stat_texts_at_load_and_never_from_the_file()
    {
        using var fixture = new TableFixture();
        var talents = new TalentModule();

        Assert.All(talents.itemModel.root, row =>
        {
            // The empty text needs its own case because Split on it still returns one element,
            // which would make the expected count 1 instead of 0.
            Assert.Equal(row.skillStats.Length == 0 ? 0 : row.skillStats.Split(';').Length, row.SkillStats.Count);
            Assert.Equal(row.characterStats.Length == 0 ? 0 : row.characterStats.Split(';').Length, row.CharacterStats.Count);
        });
        // Without at least one parsed stat, the count comparison above could pass on empty texts
        // alone.
        Assert.Contains(talents.itemModel.root, row => row.CharacterStats.Count > 0);
        Assert.DoesNotContain(Tinloom.TableSchema.Of<Talent_Item>().Columns, c => c.Name is "SkillStats" or "CharacterStats");
    }

    [Fact]
    public void Quests_tasks_and_conditions_are_also_listed_by_their_id_ranges()
    {
        using var fixture = new TableFixture();
        var quests = TableFixture.Rows<Quest_Item>("qut.bytes").Take(5).ToList();
        // The ids sit around the range edges: 9 is the last daily id and 10 the first achievement
        // id, while 150 and 350 belong to neither list and 500 is an achievement again.
        int[] ids = [9, 10, 150, 350, 500];
        for (var i = 0; i < ids.Length; i++) quests[i].id = ids[i];
        fixture.SetRows("qut.bytes", quests);
        // The shipped pools stay whole (a pool too small to draw from is refused at load); the extra rows never draw.
        var tasks = TableFixture.Rows<DailyTask_Item>("dtk.bytes");
        // These rows are read a second time so that changing their ids leaves the rows in tasks as
        // they were.
        var extra = TableFixture.Rows<DailyTask_Item>("dtk.bytes").Take(5).ToList();
        // 999 lies just below the main range of 1000 to 9999, and 81000 to 99999 is the condition
        // range, so four of the five ids are range ends.
        int[] taskIds = [999, 1000, 9999, 81000, 99999];
        for (var i = 0; i < taskIds.Length; i++)
        {
            extra[i].id = taskIds[i];
            extra[i].weight = 0;
        }
        fixture.SetRows("dtk.bytes", tasks.Concat(extra).ToList());
        var conditions = TableFixture.Rows<TaskCondition_Item>("tcn.bytes").Take(5).ToList();
        int[] conditionIds = [0, 1, 100, 101, 201];
        for (var i = 0; i < conditionIds.Length; i++) conditions[i].id = conditionIds[i];
        fixture.SetRows("tcn.bytes", conditions);

        var questModule = new QuestModule();
        var taskModule = new DailyTaskModule();
        var conditionModule = new TaskConditionModule();

        Assert.Equal([9], questModule.dailys.Select(q => q.Data.id));
        Assert.Equal([10, 500], questModule.achieves.Select(q => q.Data.id));
        Assert.NotNull(questModule.GetDataById("150"));
        // The shipped tasks are in the same list, so the filter keeps the added ids alone.
        Assert.Equal([1000, 9999], taskModule.mainTask.Select(t => t.Data.id).Where(taskIds.Contains));
        Assert.Equal([81000, 99999], taskModule.conditionTask.Select(t => t.Data.id).Where(taskIds.Contains));
        Assert.All(taskModule.mainTask, t => Assert.InRange(t.Data.id, 1000, 9999));
        Assert.All(taskModule.conditionTask, t => Assert.InRange(t.Data.id, 81000, 99999));
        // A row outside both ranges is still found by its id.
        Assert.NotNull(taskModule.GetDataById(999));
        Assert.Equal([1, 100], conditionModule.oneList.Select(c => c.Data.id));
        Assert.Equal([101], conditionModule.twoList.Select(c => c.Data.id));
        Assert.NotNull(conditionModule.GetDataById(201));
    }

    [Fact]
    public void The_text_table_reloads_in_another_language()
    {
        using var fixture = new TableFixture();
        fixture.SetRows("text_fr.bytes", new List<Localization_Item> { new() { key = "mainview_btn_shop", content = "Boutique" } });

        var texts = new LocalizationModule(LanguageType.English);
        Assert.Equal("Shop", texts.GetDataById("mainview_btn_shop")!.Data.content);

        texts.LoadFile(LanguageType.French);
        Assert.Equal("fr", texts.IsoName);
        Assert.Equal("Boutique", texts.GetDataById("mainview_btn_shop")!.Data.content);
        // The French file holds a single row, so null here shows that LoadFile replaces the rows
        // of the earlier language instead of adding to them.
        Assert.Null(texts.GetDataById("mainview_btn_hero"));
    }
}
