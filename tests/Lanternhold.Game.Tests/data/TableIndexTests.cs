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
        Assert.DoesNotContain(typed, i => i.Type is ItemType.Res or ItemType.RemoveAds);
        Assert.All(items.weaponItems, i => Assert.Equal(ItemType.Weapon, i.Type));
        Assert.Equal(items.weaponItems.Select(i => i.Id).Order(), items.weaponItems.Select(i => i.Id));
        Assert.Same(items.GetItemById(60001), Assert.Single(items.petItems));

        Assert.Null(items.GetItemById(5));
        var line = Assert.Single(fixture.LogLines.Lines);
        Assert.Equal((LogLevel.Error, "找不到 item 5"), line);
    }

    [Fact]
    public void A_talent_is_one_wrapper_of_its_level_rows_in_file_order_even_when_they_stand_apart()
    {
        using var fixture = new TableFixture();
        var a = TableFixture.Rows<Talent_Item>("tlt.bytes").Where(r => r.FatherID == 1).ToList();
        var b = TableFixture.Rows<Talent_Item>("tlt.bytes").Where(r => r.FatherID == 2).ToList();
        fixture.SetRows("tlt.bytes", new List<Talent_Item> { b[0], a[0], b[1], a[1], a[2], b[2] });

        var talents = new TalentModule();

        Assert.Equal([2, 1], talents.itemList.Select(t => t.FatherID));
        var first = talents.GetDataById(1)!;
        Assert.Equal(3, first.MaxLevel);
        Assert.Equal(a.Select(r => r.id), first.items.Select(r => r.id));
        Assert.Same(first.items[1], first.GetItem(2));
        Assert.Null(first.GetItem(4));
        Assert.Equal(string.Concat(a.Select(r => r.id + ",")), first.ToString());
        Assert.Null(talents.GetDataById(99));
    }

    [Fact]
    public void Talent_rows_start_with_empty_parsed_stats_that_the_file_does_not_fill()
    {
        using var fixture = new TableFixture();
        var talents = new TalentModule();

        Assert.All(talents.itemModel.root, row =>
        {
            Assert.Empty(row.SkillStats);
            Assert.Empty(row.CharacterStats);
        });
        Assert.DoesNotContain(Tinloom.TableSchema.Of<Talent_Item>().Columns, c => c.Name is "SkillStats" or "CharacterStats");
    }

    [Fact]
    public void Quests_tasks_and_conditions_are_also_listed_by_their_id_ranges()
    {
        using var fixture = new TableFixture();
        var quests = TableFixture.Rows<Quest_Item>("qut.bytes").Take(5).ToList();
        int[] ids = [9, 10, 150, 350, 500];
        for (var i = 0; i < ids.Length; i++) quests[i].id = ids[i];
        fixture.SetRows("qut.bytes", quests);
        var tasks = TableFixture.Rows<DailyTask_Item>("dtk.bytes").Take(5).ToList();
        int[] taskIds = [999, 1000, 9999, 81000, 99999];
        for (var i = 0; i < taskIds.Length; i++) tasks[i].id = taskIds[i];
        fixture.SetRows("dtk.bytes", tasks);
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
        Assert.Equal([1000, 9999], taskModule.mainTask.Select(t => t.Data.id));
        Assert.Equal([81000, 99999], taskModule.conditionTask.Select(t => t.Data.id));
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
        Assert.Null(texts.GetDataById("mainview_btn_hero"));
    }
}
