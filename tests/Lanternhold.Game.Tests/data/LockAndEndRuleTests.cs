/*
 * Checks when levels, maps and heroes are locked and when a battle ends. Lock rules read the level
 * and player documents, so those tests change records and ask IsLocked; end rules read the current
 * battle, so those tests change the FakeBattle that BattleScope provides and ask IsEnd. Rules come
 * from column text through LockTypeActivator and EndTypeActivator, whose tables are tested as
 * well. The constructor prepares the rows, the battle and the level module for each test, and
 * Dispose takes them down again.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Doubles;
using Tinloom;
using static Lanternhold.Game.Tests.data.LevelTableTests;

namespace Lanternhold.Game.Tests.data;

public sealed class LockAndEndRuleTests : GameTest, IDisposable
{
    private readonly TableFixture fixture;
    /// <summary>
    /// Saved because one test turns this static switch on, which would open levels and maps for
    /// later tests too.
    /// </summary>
    private readonly bool savedDebugMap = GameConfig.DebugMap;
    /// <summary>
    /// One test disposes this early to leave the battle, and Dispose then does so again, so
    /// BattleScope has to accept a second call.
    /// </summary>
    private readonly BattleScope battle;

    // Made in the body: field initialisers would run before the base resets the game state.
    public LockAndEndRuleTests()
    {
        fixture = new TableFixture();
        battle = new BattleScope();
        fixture.SetRows("lvl.bytes", new List<Level_Item>
        {
            Row("01001"), Row("01002", "3,01001"), Row("01003", "3,01002"),
            // 10001 has no leading zero, so the original lookup by the integer's text would also find it.
            Row("10001"),
        });
        global::Tinloom.DataManager.Instance.RegisterData(new LevelModule());
    }

    void IDisposable.Dispose()
    {
        // Pending saves must finish before the folder goes, or a late write could hold a file open
        // or put it back.
        SaveDocManager.WaitForPendingWrites(TimeSpan.FromSeconds(10));
        var folder = Lanternhold.Engine.Application.persistentDataPath;
        // A folder that cannot be deleted because of an IOException is left behind, so the
        // clean-up below still runs.
        try { if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true); }
        catch (IOException) { }
        GameConfig.DebugMap = savedDebugMap;
        battle.Dispose();
        fixture.Dispose();
        base.Dispose();
    }

    private static LevelItemData Level(string id) => DataManager.GetLevelData().GetDataById(id)!;

    /// <summary>
    /// Builds a fresh wrapper per call under an id the table lacks, so the answer depends on the
    /// rule text and on the records of the levels it names.
    /// </summary>
    private static bool Locked(string locked) => new LevelItemData(Row("09009", locked)).IsLocked;

    [Theory]
    [InlineData("", false)]
    [InlineData("0,", false)]
    [InlineData("3,01002", true)]
    [InlineData("3,01001", false)]
    [InlineData("0,;3,01002", false)] // a first type-0 rule opens, whatever follows
    [InlineData("3,01002;0,", true)] // a type-0 rule further down opens nothing
    [InlineData("3,01001;3,01002", true)] // any lock locks
    [InlineData("3,01001;1,01001&2", false)]
    [InlineData("3,01001;1,01001&3", true)]
    public void A_level_is_locked_when_any_rule_locks_it_unless_its_first_rule_opens_it(string locked, bool expected)
    {
        // 01001 is finished with 150 seconds and 01002 is not. Hence "3,01001" opens and "3,01002"
        // locks, while the survival rule opens at 2 minutes (120 seconds) and locks at 3 (180).
        Level("01001").IsFinished = true;
        Level("01001").SurvivalBestTime = 150;

        Assert.Equal(expected, Locked(locked));
    }

    [Fact]
    public void Every_rule_is_asked_even_after_one_has_locked()
    {
        var level = new LevelItemData(Row("09009", "3,01002"));
        var asked = new CountingLock(level);
        // Placed behind a rule that already locks, so a count of 1 shows that IsLocked does not
        // stop at the first lock. End rules behave differently and do stop.
        level.lockList.Add(asked);

        Assert.True(level.IsLocked);
        Assert.Equal(1, asked.calls);
    }

    /// <summary>
    /// 5 minutes are 300 seconds and the limit is inclusive: 299 still locks and 300 opens.
    /// </summary>
    [Theory]
    [InlineData("10001", 299, true)]
    [InlineData("10001", 300, false)]
    [InlineData("01001", 299, true)]
    [InlineData("01001", 300, false)]
    public void A_survival_lock_opens_at_its_minutes_on_the_level_named_as_written(string id, int best, bool locked)
    {
        Level(id).SurvivalBestTime = best;

        Assert.Equal(locked, Locked($"1,{id}&5"));
    }

    [Theory]
    [InlineData("1,09999&1")]
    [InlineData("1,1001&1")] // the integer's text of "01001" names no level
    [InlineData("3,09998")]
    public void A_lock_naming_a_missing_level_stays_locked_and_is_logged_once(string locked)
    {
        // With all levels of the table finished and their times far beyond a minute, the missing
        // name is the one thing left that can lock.
        foreach (var l in DataManager.GetLevelData().itemList)
        {
            l.IsFinished = true;
            l.SurvivalBestTime = 10000;
        }

        // Each call builds a new wrapper with new rule objects, yet one warning is expected in
        // total, so the memory of what was logged must outlive a rule object.
        Assert.True(Locked(locked));
        Assert.True(Locked(locked));
        // "1,1001&1" yields 1001. The quotes in the match below keep it from also matching a
        // longer id such as "01001".
        var missing = locked.Split(',')[1].Split('&')[0];
        Assert.Single(fixture.LogLines.Lines, l => l.level == LogLevel.Warning && l.message.Contains($"\"{missing}\""));
    }

    [Fact]
    public void The_map_debug_switch_opens_every_level_and_map_but_no_hero()
    {
        var map = new MapItemData(new Map_Item { id = 2, locked = "3,01003" });
        var hero = new HeroItemData(new Hero_Item { id = 4, unlockMoney = "0,500" });
        Assert.True(map.IsLocked);
        Assert.True(Locked("3,01003"));

        // The map was built and found locked before the switch changed, so the switch has to be
        // read on each question and not at load.
        GameConfig.DebugMap = true;

        Assert.False(map.IsLocked);
        // Even a rule naming a missing level gives way to the switch; the hero's price below does
        // not.
        Assert.False(Locked("3,01003;1,09999&1"));
        Assert.True(hero.IsLocked);
    }

    [Fact]
    public void A_map_opens_with_the_rules_of_its_locked_column()
    {
        var open = new MapItemData(new Map_Item { id = 1, locked = "" });
        var map = new MapItemData(new Map_Item { id = 2, locked = "3,01003" });
        Assert.False(open.IsLocked);
        // The lookup returns the rule instance from the list, not a copy. Asking for
        // LevelLockBehaviour gives null, so callers must name the concrete rule class.
        Assert.Same(map.lockList[0], map.GetLockBehaviour(typeof(LevelFinishedLevelLocked)));
        Assert.Null(map.GetLockBehaviour(typeof(LevelLockBehaviour)));

        Level("01003").IsFinished = true;

        Assert.False(map.IsLocked);
    }

    [Fact]
    public void A_hero_with_a_price_is_locked_exactly_while_not_bought()
    {
        var hero = new HeroItemData(new Hero_Item { id = 4, locked = "0,", unlockMoney = "1,300" });
        var free = new HeroItemData(new Hero_Item { id = 5, locked = "0," });

        // Whether a hero was bought is kept in the player document, so the documents are loaded
        // before IsLocked is asked.
        var documents = SaveDocManager.Instance;
        documents.Initialize();
        documents.LoadAll();

        Assert.True(hero.IsLocked);
        Assert.Equal((1, 300), (hero.moneyLocked!.Type, hero.moneyLocked.Money));
        // The price rule is held apart in moneyLocked, so code that walks lockList does not meet
        // it.
        Assert.DoesNotContain(hero.moneyLocked, hero.lockList);
        Assert.False(free.IsLocked);
        Assert.Null(free.moneyLocked);

        PlayerDoc.Doc.UnlockHero(4);

        Assert.False(hero.IsLocked);
    }

    /// <summary>
    /// "0," is a valid rule but "0" is not: the comma is required even when the parameter is empty.
    /// </summary>
    [Theory]
    [InlineData("x,1", "lock type")]
    [InlineData("1,", "makes no usable rule")]
    [InlineData("0", "type,parameter")]
    public void A_hero_lock_that_makes_no_rule_is_a_data_error(string locked, string message)
    {
        var e = Assert.Throws<RowDataException>(() => new HeroItemData(new Hero_Item { id = 1, locked = locked }));
        Assert.Contains(message, e.Message);
    }

    [Fact]
    public void Records_of_one_game_state_do_not_carry_into_the_next()
    {
        var level = Level("01001");
        level.IsFinished = true;

        // The wrapper survives the reset but the records do not, so it must look up the current
        // document on each read and not hold on to one.
        ToolkitServices.ResetAll();

        Assert.False(level.IsFinished);
    }

    // End rules against the fake battle.

    private static bool Ends(string end, Action<FakeBattle> state)
    {
        var level = new LevelItemData(Row("01001", end: end));
        // The cast needs the scope's fake battle to be in place. The state is set after the level
        // is built, since rules read the battle when IsEnd is asked.
        state((FakeBattle)BattleServices.Battle!);
        return level.IsEnd;
    }

    /// <summary>
    /// Creates the rule at first use and returns the same one afterwards, so a case can set several
    /// of its values in separate calls.
    /// </summary>
    private static FakeBattle.Rule RuleOf(FakeBattle b) => (FakeBattle.Rule)(b.rule ??= new FakeBattle.Rule());

    /// <summary>
    /// Minutes become seconds, so "1,10" ends at 600 and not at 599.9. "4,3" needs a current wave
    /// above 3. Type 3 needs the cleared flag and at least one spawner. Type 5 needs spawners that
    /// are all done and no living enemy; new(0, 0) does not count as done there, although new(4, 0)
    /// does.
    /// </summary>
    public static TheoryData<string, string, Action<FakeBattle>, bool> EndCases => new()
    {
        { "endless", "", b => b.clock.elapsed = 1e6f, false },
        { "time below", "1,10", b => b.clock.elapsed = 599.9f, false },
        { "time reached", "1,10", b => b.clock.elapsed = 600f, true },
        { "gold", "2,1&100", b => b.detail.getGold = 100, true },
        { "gold below", "2,1&100", b => b.detail.getGold = 99, false },
        { "kills", "2,2&50", b => b.detail.killCount = 50, true },
        { "player level below", "2,3&20", b => b.playerLevel = 19, false },
        { "player level", "2,3&20", b => b.playerLevel = 20, true },
        { "skill at max", "2,4&1003", b => b.maxedSkills.Add(1003), true },
        { "other skill at max", "2,4&1003", b => b.maxedSkills.Add(1002), false },
        { "cleared", "3", b => { RuleOf(b).cleared = true; RuleOf(b).spawners.Add(new(1, 0)); }, true },
        { "cleared without waves", "3", b => RuleOf(b).cleared = true, false },
        { "no rule yet", "3", b => b.rule = null, false },
        { "wave reached", "4,3", b => RuleOf(b).curWave = 3, false },
        { "wave passed", "4,3", b => RuleOf(b).curWave = 4, true },
        { "dungeon cleared", "5", b => RuleOf(b).spawners.AddRange([new(4, 0), new(2, -1)]), true },
        { "dungeon enemy alive", "5", b => { RuleOf(b).spawners.Add(new(4, 0)); b.enemyCount = 1; }, false },
        { "dungeon spawner alive", "5", b => RuleOf(b).spawners.AddRange([new(4, 0), new(2, 1)]), false },
        { "dungeon spawner empty", "5", b => RuleOf(b).spawners.AddRange([new(4, 0), new(0, 0)]), false },
        { "dungeon without spawners", "5", b => RuleOf(b), false },
        { "time or boss: time", "1,10;3", b => { b.clock.elapsed = 600f; RuleOf(b).spawners.Add(new(1, 1)); }, true },
        { "time or boss: boss", "1,10;3", b => { b.clock.elapsed = 100f; RuleOf(b).cleared = true; RuleOf(b).spawners.Add(new(1, 0)); }, true },
    };

    [Theory]
    [MemberData(nameof(EndCases))]
    public void A_battle_ends_when_one_of_its_level_end_rules_holds(string name, string end, Action<FakeBattle> state, bool expected)
    {
        Assert.True(expected == Ends(end, state), name);
    }

    [Fact]
    public void No_end_rule_holds_outside_a_battle()
    {
        battle.Dispose();

        // The time and player level targets are zero, which readings of zero would already meet,
        // so the false answer has to come from the missing battle.
        Assert.False(new LevelItemData(Row("01001", end: "1,0;2,3&0;3;4,0;5")).IsEnd);
    }

    [Fact]
    public void The_first_end_rule_that_holds_ends_the_battle_and_later_ones_are_not_asked()
    {
        var level = new LevelItemData(Row("01001", end: "1,1"));
        var later = new CountingEnd(level);
        level.endList.Add(later);

        Assert.False(level.IsEnd);
        // "1,1" needs 60 seconds and does not hold yet, so the question goes on to the second
        // rule. After the clock reaches 60 the count stays at 1.
        Assert.Equal(1, later.calls);

        battle.Battle.clock.elapsed = 60f;
        Assert.True(level.IsEnd);
        Assert.Equal(1, later.calls);
        Assert.Same(level.endList[0], level.GetEndBehaviour(typeof(LevelTimeBehaviour)));
        Assert.Null(level.GetEndBehaviour(typeof(KillBossBehaviour)));
    }

    [Fact]
    public void The_activators_make_rules_by_type_number_and_none_outside_their_tables()
    {
        var level = new LevelItemData(Row("01001"));

        Assert.Equal(4, LockTypeActivator.lockTypes.Length);
        Assert.Equal(6, EndTypeActivator.endTypes.Length);
        for (var t = 0; t < EndTypeActivator.endTypes.Length; t++)
        {
            // Types 1 and 4 need a number and type 2 needs "property&target"; the others accept
            // null. A new type that needs a parameter must be added to this choice.
            var rule = EndTypeActivator.CreateEndBehaviour(t, level, t is 1 or 4 ? "2" : t == 2 ? "1&5" : null);
            // The position in endTypes is the type number written in the table, so reordering the
            // array would change the meaning of existing rows.
            Assert.IsType(EndTypeActivator.endTypes[t], rule);
            Assert.Same(level, rule!.data);
        }
        Assert.Null(EndTypeActivator.CreateEndBehaviour(6, level, null));
        Assert.Null(EndTypeActivator.CreateEndBehaviour(-1, level, null));
        Assert.IsType<LevelFinishedLevelLocked>(LockTypeActivator.CreateLockBehaviour(3, level, "01001"));
        // Type 2 lies inside the four-entry lock table and still makes no rule. Null, not an
        // exception, is the answer here and for numbers outside the tables, and the row parser
        // reports it as "makes no usable rule".
        Assert.Null(LockTypeActivator.CreateLockBehaviour(2, level, "5"));
        Assert.Null(LockTypeActivator.CreateLockBehaviour(4, level, "5"));
    }

    [Fact]
    public void Enemy_battle_values_scale_by_the_current_level()
    {
        var enemy = new EnemyItemData(new Enemy_Item { id = 1, MaxHP = 101, AttackDamage = 7, MoveSpeed = "1.5,2" });
        // With no current level set by this test, the value is the unscaled column.
        Assert.Equal(101, enemy.BattleMaxHP);

        battle.Levels.CurLevelData = new LevelItemData(new Level_Item
        {
            id = "01101", modeParams = "1.5", commonSkillLibs = "1001,10",
        });

        // 101 times 1.5 is 151.5 and the fraction is dropped, since rounding would give 152.
        // Attack damage stays a float: 7 times 1.5 is 10.5.
        Assert.Equal(151, enemy.BattleMaxHP);
        Assert.Equal(10.5f, enemy.BattleAttackDamage);
        Assert.Equal([1.5f, 2f], enemy.ParseMoveSpeedData());
        // Each call returns a new array, so a caller may change its own without affecting another.
        Assert.NotSame(enemy.ParseMoveSpeedData(), enemy.ParseMoveSpeedData());
    }

    /// <summary>
    /// Counts how often it is asked and answers false, so it never decides the lock itself.
    /// </summary>
    private sealed class CountingLock(ItemDataBase data) : LevelLockBehaviour(data, null)
    {
        public int calls;
        public override bool Lock()
        {
            calls++;
            return false;
        }
    }

    /// <summary>
    /// Answers false so that IsEnd can be true only through another rule, while calls shows whether
    /// this one was reached.
    /// </summary>
    private sealed class CountingEnd(ItemDataBase data) : LevelEndBehaviour(data, null)
    {
        public int calls;
        public override bool End()
        {
            calls++;
            return false;
        }
    }
}
