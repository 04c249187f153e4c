/*
 * Checks how the text columns of the level table become LevelItemData objects, and how those
 * objects read and write the player's records. A test either wraps one Level_Item made by Row or
 * loads six linked rows with SmallTable, which has to run before Level or DataManager.GetLevelData
 * is used. Records live in LevelDoc under the level id, so a test writes through one wrapper and
 * looks at the result through another wrapper, GameTools or GetCurLevel. The remaining tests feed
 * good and bad column text to the parsers; bad text must surface as a RowDataException.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Localization;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Doubles;
using Tinloom;

namespace Lanternhold.Game.Tests.data;

public sealed class LevelTableTests : GameTest, IDisposable
{
    /// <summary>
    /// Supplies table rows by file name and collects the log lines that a test inspects afterwards.
    /// </summary>
    private readonly TableFixture fixture;
    /// <summary>
    /// The debug switch is static, so its value is kept here and written back in Dispose; otherwise
    /// a change could reach later tests.
    /// </summary>
    private readonly bool savedDebugMap = GameConfig.DebugMap;

    // Made in the body: field initialisers would run before the base resets the game state.
    public LevelTableTests() => fixture = new TableFixture();

    /// <summary>
    /// modeParams and commonSkillLibs are filled in because LevelItemData refuses a row where
    /// either is empty. The three optional columns may stay empty: the level is then open, endless
    /// and without trophies. Other test classes import this helper with "using static".
    /// </summary>
    public static Level_Item Row(string id, string locked = "", string end = "", string trophy = "") => new()
    {
        id = id, name = "levelitem_name", wave = "w" + id, modeParams = "1", commonSkillLibs = "1001,10",
        locked = locked, end = end, trophy = trophy,
    };

    /// <summary>A small level table: an easy line of three, a hard line of two behind it, and a special level.</summary>
    private void SmallTable()
    {
        // A lock "3,id" opens once that level is finished, so the rows chain 01001, 01002, 01003,
        // 01101, 01102. "101" also waits for 01001, but its three characters keep it out of both
        // lines.
        fixture.SetRows("lvl.bytes", new List<Level_Item>
        {
            Row("01001"), Row("01002", "3,01001"), Row("01003", "3,01002"),
            Row("101", "3,01001"),
            Row("01101", "3,01003"), Row("01102", "3,01101"),
        });
        // English is registered so that lock descriptions can be compared with fixed sentences.
        global::Tinloom.DataManager.Instance.RegisterData(new LocalizationModule(LanguageType.English));
        global::Tinloom.DataManager.Instance.RegisterData(new LevelModule());
    }

    /// <summary>
    /// The null-forgiving mark means this helper is for ids the loaded table holds; another id
    /// would fail at the first member access.
    /// </summary>
    private static LevelItemData Level(string id) => DataManager.GetLevelData().GetDataById(id)!;

    /// <summary>
    /// Listing IDisposable again on the class makes this explicit method the one called through the
    /// interface, so base.Dispose has to be called by hand. It comes last because the fixture was
    /// built on top of the base state.
    /// </summary>
    void IDisposable.Dispose()
    {
        GameConfig.DebugMap = savedDebugMap;
        fixture.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Two characters give the map, one the mode and two the stage: "02105" splits into 02, 1 and
    /// 05, which is map 2, Hard, stage 5. An id of another length falls back to map 0, Easy, stage
    /// 0 and is not a normal level.
    /// </summary>
    [Theory]
    [InlineData("03001", 3, BattleMode.Easy, 1, true)]
    [InlineData("03101", 3, BattleMode.Hard, 1, true)]
    [InlineData("01001", 1, BattleMode.Easy, 1, true)]
    [InlineData("12010", 12, BattleMode.Easy, 10, true)]
    [InlineData("02105", 2, BattleMode.Hard, 5, true)]
    [InlineData("101", 0, BattleMode.Easy, 0, false)]
    [InlineData("001", 0, BattleMode.Easy, 0, false)]
    [InlineData("305", 0, BattleMode.Easy, 0, false)]
    [InlineData("0100", 0, BattleMode.Easy, 0, false)]
    [InlineData("010011", 0, BattleMode.Easy, 0, false)]
    public void A_level_id_gives_map_mode_and_stage_only_when_it_has_five_characters(string id, int map, BattleMode mode, int stage,
        bool normal)
    {
        var level = new LevelItemData(Row(id));

        Assert.Equal((map, mode, stage, normal), (level.MapId, level.Mode, level.StageId, level.IsNormalLevel));
    }

    /// <summary>
    /// Each trophy entry is "minutes,amount" and the limit is inclusive. 200 seconds pass 1 minute
    /// (60) and 3 minutes (180) but not 5 (300), so the amount is 20; 59 seconds reach none and
    /// give null.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(59, null)]
    [InlineData(60, 10)]
    [InlineData(179, 10)]
    [InlineData(180, 20)]
    [InlineData(200, 20)]
    [InlineData(299, 20)]
    [InlineData(300, 30)]
    [InlineData(100000, 30)]
    public void GetTrophy_gives_the_best_trophy_whose_minutes_the_survival_reaches(int seconds, int? amount)
    {
        var level = new LevelItemData(Row("01001", trophy: "1,10;3,20;5,30"));

        Assert.Equal(amount, level.GetTrophy(seconds)?.trophyAmount);
        // An empty trophy column gives null however long the survival was.
        Assert.Null(new LevelItemData(Row("01002")).GetTrophy(100000));
    }

    [Fact]
    public void The_best_trophy_and_the_records_are_read_live_from_the_level_document()
    {
        SmallTable();
        var level = Level("01001");
        // This wrapper does not come from the table and has its own trophy text; the shared id is
        // its one link to the records.
        var again = new LevelItemData(Row("01001", trophy: "1,10;3,20"));
        Assert.Null(again.BestTrophy);
        // Building wrappers and reading BestTrophy must leave the document unmarked, or merely
        // showing a level would ask for a save. The setters below do mark it.
        Assert.False(LevelDoc.Doc.IsNeedSave());

        level.SurvivalBestTime = 200;
        level.SurvivalBestScore = 77;
        level.IsFinished = true;

        // A second wrapper of the same id sees the stored values: no wrapper keeps a copy.
        Assert.Equal((200, 77, true), (again.SurvivalBestTime, again.SurvivalBestScore, again.IsFinished));
        // 200 seconds is past 3 minutes, so the second trophy, 20, is the best one.
        Assert.Equal(20, again.BestTrophy!.trophyAmount);
        var record = LevelDoc.Doc.Data.LevelDict["01001"];
        Assert.Equal((200, 77, true), (record.BestTime, record.BestScore, record.IsFinished));
        Assert.True(LevelDoc.Doc.IsNeedSave());
    }

    [Fact]
    public void IsLevelFinished_reads_the_level_document_and_a_level_the_table_lacks_is_not_finished()
    {
        SmallTable();
        Level("01002").IsFinished = true;

        Assert.Equal((false, true, false),
            (GameTools.IsLevelFinished("01001"), GameTools.IsLevelFinished("01002"), GameTools.IsLevelFinished("09999")));
        // An unknown id answers false instead of throwing, and the warning with the id is the
        // trace it leaves.
        Assert.Contains(fixture.LogLines.Lines, l => l.level == LogLevel.Warning && l.message.Contains("09999"));
    }

    [Fact]
    public void GetCurLevel_walks_each_line_to_its_first_open_unfinished_level()
    {
        SmallTable();
        var levels = DataManager.GetLevelData();

        Assert.Equal("01001", levels.GetCurLevel(0)!.Data.id);
        // The hard line gives null because its first level, 01101, is still locked behind 01003.
        // Index 2 belongs to neither line.
        Assert.Null(levels.GetCurLevel(1));
        Assert.Null(levels.GetCurLevel(2));

        Level("01001").IsFinished = true;
        Assert.Equal("01002", levels.GetCurLevel(0)!.Data.id);

        Level("01002").IsFinished = true;
        Level("01003").IsFinished = true;
        // The whole easy line is done: the last easy level stays the one to play; the special level never counts.
        Assert.Equal("01003", levels.GetCurLevel(0)!.Data.id);
        Assert.Equal("01101", levels.GetCurLevel(1)!.Data.id);

        // The hard line has no fallback to its last level: once both its levels are finished the
        // result is null, so callers must handle that.
        Level("01101").IsFinished = true;
        Level("01102").IsFinished = true;
        Assert.Null(levels.GetCurLevel(1));
    }

    [Fact]
    public void GetCurLevel_skips_a_finished_level_that_a_later_lock_has_closed_again()
    {
        SmallTable();
        var levels = DataManager.GetLevelData();
        // 01002 finished while 01001 is not (say, from an older save): the first open unfinished one is 01001 itself.
        Level("01002").IsFinished = true;

        Assert.Equal("01001", levels.GetCurLevel(0)!.Data.id);
        Level("01001").IsFinished = true;
        // 01002 is passed over because it is already finished, and that same record opens 01003,
        // so finishing 01001 moves the line on by two levels.
        Assert.Equal("01003", levels.GetCurLevel(0)!.Data.id);
    }

    [Fact]
    public void Level_columns_are_parsed_once_at_load()
    {
        // End rule "1,10" is stored as 600 seconds, while "3" takes no parameter and keeps null.
        var row = Row("02003", locked: "", end: "1,10;3");
        // Rewards are split at ";" and then at the comma; "20040&5" stays one unsplit parameter
        // for whoever grants the reward.
        row.firstReward = "0,500;2,20040&5";
        row.addItem = "10001,10002";
        row.addSkill = "10011,10021";
        // "|" separates groups and ";" separates a group's key from its values, so key 2 holds 1
        // and 3.
        row.enemyDirection = "1;0,2,4,6|2;1,3";
        row.heroSkillWeights = "1001,20|2001,15";
        row.commonSkillLibs = "1001,10|1002,5";
        row.CoinBenefit = "0,1.5";
        // The first number is the rarity: 3 is Blue, 4 is Purple and, in the armour column, 5 is
        // Yellow.
        row.WeaponBenefit = "3,0.5;4,0.25";
        row.ArmorBenefit = "5,0.125";
        row.modeParams = "1.5";
        var level = new LevelItemData(row);

        // An empty lock column still yields one rule object, an UnLockLevelBehaviour, so lockList
        // is not empty. The end column does the same with EndLessLevelBehaviour.
        Assert.IsType<UnLockLevelBehaviour>(Assert.Single(level.lockList));
        Assert.Equal([typeof(LevelTimeBehaviour), typeof(KillBossBehaviour)], level.endList.Select(e => e.GetType()));
        Assert.Equal(600, ((LevelTimeBehaviour)level.endList[0]).time);
        Assert.Null(level.endList[1].param);
        Assert.Equal([(RewardItemType.Coin, "500"), (RewardItemType.Item, "20040&5")], level.firstRewards.Select(r => (r.type, r.param)));
        Assert.Equal([10001, 10002], level.addItems);
        Assert.Equal(["10011", "10021"], level.addSkills);
        Assert.Equal([1, 3], level.enemyDirections[2]);
        Assert.Equal(15, level.heroSkillWeights[2001].weight);
        Assert.Equal([(1001, 10), (1002, 5)], level.commonSkillLibs.Select(s => (s.id, s.weight)));
        Assert.Equal(1.5f, level.resBenefits.Single().benefit);
        Assert.Equal([(ItemRarity.Blue, 0.5f), (ItemRarity.Purple, 0.25f)], level.weaponBenefits.Select(b => (b.rarity, b.benefit)));
        Assert.Equal(ItemRarity.Yellow, level.armorBenefits.Single().rarity);
        Assert.Equal((1.5f, 0f), (level.ModeParams, level.KeyBenefit));
        Assert.IsType<EndLessLevelBehaviour>(Assert.Single(new LevelItemData(Row("02004")).endList));
    }

    /// <summary>
    /// The cases cover missing parameters, text that is no number, type numbers without a rule and
    /// keys given twice. "1,5" fails for modeParams because a decimal comma is not accepted,
    /// whereas "1.5" parses.
    /// </summary>
    [Theory]
    [InlineData("locked", "3", "type,parameter")]
    [InlineData("locked", "x,01001", "lock type")]
    [InlineData("locked", "2,5", "makes no usable rule")]
    [InlineData("locked", "7,01001", "makes no usable rule")]
    [InlineData("locked", "3,", "needs a level id")]
    [InlineData("locked", "1,01001", "level id&minutes")]
    [InlineData("locked", "1,01001&x", "minutes")]
    [InlineData("end", "9", "outside")]
    [InlineData("end", "1", "minute count")]
    [InlineData("end", "1,ten", "minute count")]
    [InlineData("end", "4", "wave number")]
    [InlineData("end", "2,3", "no target")]
    [InlineData("end", "2,x&5", "property type")]
    [InlineData("end", "2,3&x", "target")]
    [InlineData("enemyDirection", "1;0,2|1;4", "given twice")]
    [InlineData("heroSkillWeights", "1001,2|1001,3", "given twice")]
    [InlineData("commonSkillLibs", "", "common skills")]
    [InlineData("modeParams", "", "enemy multiplier")]
    [InlineData("modeParams", "1,5", "enemy multiplier")]
    [InlineData("trophy", "1", "minutes,amount")]
    public void Bad_level_text_is_a_data_error_naming_its_column(string column, string text, string message)
    {
        var row = Row("01001");
        // Columns are public fields, so the case names one as text and the same name is expected
        // back in e.Column. A misspelt name gives null here and fails the test.
        typeof(Level_Item).GetField(column)!.SetValue(row, text);

        var e = Assert.Throws<RowDataException>(() => new LevelItemData(row));

        Assert.Equal(column, e.Column);
        Assert.Contains(message, e.Message);
    }

    [Fact]
    public void A_battle_value_rule_with_a_property_outside_the_table_builds_and_never_ends()
    {
        using var battle = new BattleScope();
        // Gold and player level are set to their maximum, so a rule that fell back to either of
        // them would reach its target of 1 and end the level.
        battle.Battle.detail.getGold = int.MaxValue;
        battle.Battle.playerLevel = int.MaxValue;
        var level = new LevelItemData(Row("01001", end: "2,9&1"));

        Assert.Equal(PlayerPropType.None + 9, ((PlayerPropertyBehaviour)level.endList[0]).curType);
        Assert.False(level.IsEnd);
    }

    [Fact]
    public void Trap_events_and_item_waves_parse_in_their_text_forms()
    {
        // Each event is "time;flag". Flag 0 means off, while 1 and 2 both count as on.
        var traps = LevelItemData.ParseTrapEvent("10.5;1|20;0|30;2");
        Assert.Equal([(10.5f, true), (20f, false), (30f, true)], traps.Select(t => (t.time, t.isOn)));

        // A wave is "time;amount;rarity,weight&rarity,weight": the first one has time 60, amount
        // 3, and rarities 1 and 3 weighted 70 and 30. Leaving out the rarity part is a data error.
        var waves = LevelItemData.GetItemWaves("60;3;1,70&3,30|120;1;5,1");
        Assert.Equal([(60, 3), (120, 1)], waves.Select(w => (w.time, w.amount)));
        Assert.Equal([(1, 70), (3, 30)], waves[0].itemRarities.Select(r => (r.rarity, r.weight)));
        Assert.Throws<RowDataException>(() => LevelItemData.GetItemWaves("60;3"));
    }

    [Fact]
    public void A_skill_row_keeps_its_group_and_only_its_first_stat_group()
    {
        // Within an entry the last three numbers are PropId, PropType and Value, so "0,9,1,0.1"
        // gives 9, 1 and 0.1. Text after "|" is ignored, and a row without stats gives an empty
        // list.
        var row = new NewSkill_Item { id = 20051, skill = 2005, level = 1, characterStats = "0,9,1,0.1;0,2,2,0.05|0,4,2,9" };
        var skill = new NewSkillItemData(row);

        Assert.Equal(SkillGroup.Skill, skill.Type);
        Assert.Equal([(9, 1, 0.1f), (2, 2, 0.05f)], skill.AddCharacter.Select(c => (c.PropId, c.PropType, c.Value)));
        Assert.Equal(SkillGroup.Magic, new NewSkillItemData(new NewSkill_Item { id = 15461, skill = 1546, level = 1 }).Type);
        Assert.Empty(new NewSkillItemData(new NewSkill_Item { id = 10011, skill = 1001, level = 1 }).AddCharacter);
    }

    [Fact]
    public void The_lock_texts_name_the_minutes_and_the_level_to_clear()
    {
        SmallTable();
        var level = new LevelItemData(Row("01002", "1,01001&5;3,01003;3,01101"));

        Assert.Equal("Survive 5 minutes in Stage 1-1 to unlock", level.lockList[0].Description());
        Assert.Equal("Clear stage 1-3 to unlock", level.lockList[1].Description());
        // The lock on a hard level is compared with the text from Tools, so the two must share
        // their wording.
        Assert.Equal(Lanternhold.Game.Shell.Tools.GetUnlockLevelDescription("01101"), level.lockList[2].Description());
        Assert.Null(new LevelItemData(Row("01003")).lockList[0].Description());
        var survival = (MapSurvivalTimeLevelLocked)level.lockList[0];
        // MapId is the id read as an integer, which drops the leading zero (1001), while LevelId
        // keeps the text "01001" that the table is searched by.
        Assert.Equal((1001, "01001", 5), (survival.MapId, survival.LevelId, survival.SurvivalTime));
    }
}
