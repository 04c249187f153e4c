/*
 * Runs battles of the fixture's test level frame by frame and checks the clock, experience, waves,
 * deaths, the end rule and the fence. Start and StartOfType build the fixture, install a hero of
 * 100 hit points, start the battle and raise running; a test then sets fields, steps the host and
 * reads the result. A frame lasts a thirtieth of a second unless a test names another length, so
 * frame counts stand for times. The second class starts its battle in the constructor without
 * waves, so its foes are those a test creates.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Tests.Doubles;

namespace Lanternhold.Game.Tests.battle;

/// <summary>A battle of the test level run headless: start, hero movement, waves, kills and the end.</summary>
public sealed class BattleManagerTests : GameTest
{
    private BattleFixture? fixture;


    private BattleManager Start(string end, params Waves_Item[] waves) => StartOfType(end, 0, waves);

    private BattleManager StartOfType(string end, int waveType, params Waves_Item[] waves)
    {
        fixture = new BattleFixture(Host, end, waves.ToList(), waveType);
        fixture.UseSystems(heroBuilder: new FixedHero(100f));
        var battle = BattleManager.Instance;
        battle.StartBattle(1);
        battle.running = true;
        return battle;
    }

    public override void Dispose()
    {
        // The stick is reached by name through the static Input, so it is centred lest a push
        // carry over into the next test. The fixture is still null in a test that starts no
        // battle, such as the one on CreateBattleRule.
        Input.GetJoystick("Move").SetAxes(Vector2.Zero);
        fixture?.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Start_builds_the_scene_roots_and_the_hero_and_the_clock_runs_from_zero()
    {
        var battle = Start("0");

        Assert.NotNull(BattleManager.player);
        Assert.Equal(0, BattleManager.player!.group);
        Assert.Equal(100f, BattleManager.player.hp);
        // The hero hangs under the same root, so only the first three children are compared, and
        // their order counts.
        Assert.Equal(["ExpRoot", "ItemRoot", "EnemyRoot"], battle.sceneRoot!.Children.Take(3).Select(c => c.name));
        Assert.Same(battle.sceneRoot, BattleManager.player.transform.parent);
        Assert.Equal(BattleManager.GetMaxExp(1), battle.maxExp);
        Assert.Equal(2, battle.curRefreshCount);
        Assert.IsType<BattleRule>(battle.rule);

        Host.RunFrames(30);
        Assert.InRange(battle.battleTime.elapsed, 0.95f, 1.05f);
    }

    /// <summary>
    /// Types 1 and 2 have rules of their own; 5 gets the plain BattleRule, as type 0 does in the
    /// start test.
    /// </summary>
    [Theory]
    [InlineData(1, typeof(TowerChallangeRule))]
    [InlineData(2, typeof(DungeonRule))]
    [InlineData(5, typeof(BattleRule))]
    public void The_wave_type_picks_the_rule(int type, Type rule) => Assert.IsType(rule, BattleManager.CreateBattleRule(type));

    [Fact]
    public void The_hero_moves_at_full_speed_in_the_sticks_direction()
    {
        Start("0");
        var hero = BattleManager.player!;
        // A push of 0.3 must count as a full one: the hero covers about 3 units in the second,
        // where a speed scaled by the stick would give only 0.9.
        Input.GetJoystick("Move").SetAxes(new Vector2(0.3f, 0f));

        Host.RunFrames(30);

        Assert.Equal(new Vector2(1f, 0f), hero.moveDir);
        Assert.InRange(hero.transform.position.X, 2.7f, 3.3f);
        Assert.InRange(hero.moveLength, 2.7f, 3.3f);
    }

    [Fact]
    public void The_clock_stands_still_while_time_is_paused_or_a_level_point_is_pending()
    {
        var battle = Start("0");
        Host.RunFrames(10);
        var before = battle.battleTime.elapsed;

        battle.PauseTime(true);
        Host.RunFrames(10);
        Assert.Equal(before, battle.battleTime.elapsed);

        battle.PauseTime(false);
        battle.playerLevelPoint = 1;
        // Ten frames are a third of a second, longer than the tenth after which a pending point is
        // otherwise spent on opening the screen, so the screen is marked as already showing.
        fixture!.Host.IsLevelUpShowing = true;
        Host.RunFrames(10);
        Assert.Equal(before, battle.battleTime.elapsed);
    }

    [Fact]
    public void A_level_point_opens_the_level_up_screen_once_its_pacing_timer_passes_a_tenth_of_a_second()
    {
        var battle = Start("0");
        // The gain fills the first level's bar with 2 to spare, and that surplus carries into
        // level 2 along with one level point to spend.
        battle.AddExp(battle.maxExp + 2);
        Assert.Equal((2, 1, 2), (battle.playerLevel, battle.playerLevelPoint, battle.exp));

        // The level-up test and the chest test each add the frame's time to the one pacing timer.
        Assert.Contains(Lanternhold.Game.Online.ServiceRecorder.Instance.Of(Lanternhold.Game.Online.AttributionSDK.Service),
            e => Equals(e.data["token"], BattleManager.LevelUpAttributionToken));
        // At 0.02 s a frame the timer gains 0.04 in each. The level-up test therefore sees 0.02,
        // 0.06 and 0.10 in the first three frames, which is not yet past a tenth, and 0.14 in the
        // fourth.
        Host.RunFrames(3, 0.02f);
        Assert.Equal(0, fixture!.Host.levelUps);
        Host.RunFrames(1, 0.02f);
        Assert.Equal(1, fixture.Host.levelUps);
        Assert.Equal(0, battle.playerLevelPoint);
    }

    [Fact]
    public void Experience_events_carry_the_gain_and_the_new_level_and_small_gains_put_nothing_on_the_heap()
    {
        var battle = Start("0");
        var gains = new List<object?>();
        var levels = new List<object?>();
        // Held in variables so that the very same delegates can be removed in the finally block;
        // the dispatcher is shared beyond this test.
        Tinloom.EventHandler onMp = d => gains.Add(d);
        Tinloom.EventHandler onLevel = d => levels.Add(d);
        EventDispatcher.Instance.AddListenerTrigger(EventName.OnMPChange, onMp);
        EventDispatcher.Instance.AddListenerTrigger(EventName.OnPlayerLevelUp, onLevel);
        try
        {
            battle.AddExp(1);
            battle.AddExp(battle.maxExp);
            // Only the first gain is reported: the one that fills the bar raises the level event
            // and no gain event.
            Assert.Equal(new object?[] { 1 }, gains);
            Assert.Equal(new object?[] { 2 }, levels);

            // A gem picked up without a level-up happens many times a second: the event's box is a shared one.
            gains.Capacity = 64;
            battle.exp = 0;
            // One call goes first as a warm-up, and the list has room for all 22 gains, so neither
            // first-call work nor a growing list enters the byte count. The loop ends at exp 21,
            // which has to stay below maxExp, or a level-up would be measured too.
            battle.AddExp(1);
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 20; i++) battle.AddExp(1);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
            Assert.All(gains, g => Assert.Equal(1, g));
        }
        finally
        {
            EventDispatcher.Instance.RemoveListenerTrigger(EventName.OnMPChange, onMp);
            EventDispatcher.Instance.RemoveListenerTrigger(EventName.OnPlayerLevelUp, onLevel);
        }
    }

    [Fact]
    public void A_timed_wave_spawns_after_its_start_second_up_to_its_cap()
    {
        var battle = Start("0", BattleFixture.Spawn(start: 0, end: 100, interval: 1, spawnNum: 2, maxNum: 5, target: "1001", x: 4f, y: 1f));

        // 29 frames are 0.97 s and the two after them reach 1.03 s, so the first batch falls
        // between the two checks.
        Host.RunFrames(29);
        Assert.Empty(battle.enemyList);

        Host.RunFrames(2);
        Assert.Equal(2, battle.enemyList.Count);
        var enemy = battle.enemyList.Values.First().actor;
        Assert.Equal(new Vector3(4f, 1f, 0f), enemy.transform.position);
        Assert.Equal(1, enemy.group);
        Assert.Same(battle.rule!.enemySpawnList[0], enemy.spawner);

        // Three more seconds bring three more turns to spawn: 2 foes become 4, then 5 as the cap
        // cuts the batch short, and the last turn adds none.
        Host.RunFrames(90);
        Assert.Equal(5, battle.enemyList.Count);
        Assert.Equal(5, battle.rule.enemySpawnList[0].curNum);
    }

    [Fact]
    public void A_killed_enemy_counts_gives_experience_and_leaves_after_its_death_delay()
    {
        // A cap of one and an interval of 60 s keep a replacement from arriving, so an empty list
        // later on can only mean that the dead foe has left.
        var battle = Start("0", BattleFixture.Spawn(0, 100, 60, 1, 1, "1001", 4f, 0f));
        Host.RunFrames(31);
        var entry = battle.enemyList.Values.Single();
        var killed = new List<object?>();
        EventDispatcher.Instance.AddListenerTrigger(EventName.EnemyKilled, killed.Add);

        entry.actor.TakeDamage(1e6f, 0, 0, 0, null);

        Assert.True(entry.actor.isDead);
        Assert.Equal([entry.actor], killed);
        Assert.Equal(1, battle.battleDetail.killCount);
        Assert.Equal(1, battle.killDetailList[1001]);
        Assert.Equal(entry.data!.Data.mp, battle.exp);
        // The spawner's count falls at the moment of death, while the entry stays in enemyList
        // until the death delay is over; the two must not be taken for the same number.
        Assert.Equal(0, battle.rule!.enemySpawnList[0].curNum);
        Assert.Single(battle.enemyList);

        Host.RunFrames(5);
        Assert.Empty(battle.enemyList);
        Assert.False(battle.actorList.ContainsKey(entry.actor.UID));
    }

    [Theory]
    [InlineData(0, 3.5f)]
    [InlineData(1, 0f)]
    [InlineData(2, 1.5f)]
    [InlineData(3, 2.5f)]
    public void A_met_end_rule_stops_the_battle_and_hands_over_after_the_level_types_waits(int levelType, float wait)
    {
        var battle = Start("1,1");
        fixture!.Levels.levelType = levelType;
        // The rule "1,1" is met at 60 s, so a single frame takes the clock from 59.99 to 60.02 and
        // over the line.
        battle.battleTime.elapsed = 59.99f;

        Host.Step();
        Assert.False(battle.running);
        // Taken after the stop and compared at the end, to show that neither the wait nor the
        // second after it is added to the battle clock.
        var clock = battle.battleTime.elapsed;

        var frames = Host.RunUntil(() => fixture.Host.wins > 0, 300);
        Assert.InRange(frames / 30f, wait - 0.05f, wait + 0.1f);
        Host.RunFrames(30);
        Assert.Equal(1, fixture.Host.wins);
        Assert.Equal(clock, battle.battleTime.elapsed);
    }

    [Fact]
    public void Clear_forgets_the_hero_and_the_next_battle_starts_from_defaults()
    {
        var battle = Start("0");
        // Any value other than the default 1 would do; it shows that the level is not carried into
        // the next battle.
        battle.playerLevel = 7;
        battle.Clear();
        Host.Step();

        // The null checks have to come before Instance is asked for, because asking creates the
        // next battle.
        Assert.Null(BattleManager.player);
        Assert.Null(Lanternhold.Game.Shell.Config.BattleServices.Battle);
        var fresh = BattleManager.Instance;
        Assert.NotSame(battle, fresh);
        Assert.Equal((1, false), (fresh.playerLevel, fresh.running));
    }

    [Fact]
    public void The_heros_sounds_are_drawn_one_from_each_list_of_its_row()
    {
        Start("0");
        var hero = BattleManager.player!;
        var row = Lanternhold.Game.Data.DataManager.GetHeroData().GetDataById("1")!.Data;
        // The draw is random, so the test asks only that the sound is among the row's
        // semicolon-separated names.
        Assert.Contains(hero.hurtSfx, row.hurtSound.Split(';'));
        Assert.Contains(hero.deadSfx, row.deadSound.Split(';'));
    }

    [Fact]
    public void Learning_a_known_skill_raises_it_one_level_whatever_level_the_row_names()
    {
        var battle = Start("0");
        // The skill must be unlearned and have at least three levels, so that stopping at level 2
        // below cannot be the work of its cap.
        var skill = Lanternhold.Game.Data.DataManager.GetNewSkillData().itemList
            .Select(r => r.Data.skill).Distinct().First(s => SkillRows.MaxLevel(s) >= 3 && battle.GetSkillLevel(s) == 0);

        battle.AddPlayerSkill(skill * 10 + 1, false);
        // A row id is the skill times ten plus a level, so skill 12 has rows 121 and 123. Naming
        // the third row still takes a known skill only from 1 to 2.
        battle.AddPlayerSkill(skill * 10 + 3, false);
        Assert.Equal(2, battle.GetSkillLevel(skill));
        Assert.Single(battle.playerSkill1, r => r.skill == skill);

        battle.AddPlayerSkill(skill * 10 + 1, true);
        Assert.True(battle.IsMaxLevel(skill));
    }

    [Theory]
    [InlineData(0, 30)]
    [InlineData(29, 1)]
    [InlineData(30, 30)]
    public void The_remaining_term_counts_down_thirty_second_terms(float seconds, int remain)
    {
        var battle = Start("0");
        // The result is 30 less the seconds already spent in the term: 29 leaves 1, and 30 opens a
        // new term with 30 left, not 0.
        battle.battleTime.elapsed = seconds;
        Assert.Equal(remain, battle.GetRemainTimeToNextTerm());
    }

    [Fact]
    public void The_time_factor_follows_the_battle_minute_and_holds_its_last_entry()
    {
        var battle = Start("0");
        // The whole minute is the index: 59 s reads entry 0 and 60 s entry 1. At 600 s the index
        // would be 10, past the end, so the last entry, 2, is used.
        battle.PropertyFactor = [1f, 1.5f, 2f];
        var seen = new List<float>();
        foreach (var s in new[] { 0f, 59f, 60f, 119f, 120f, 600f })
        {
            battle.battleTime.elapsed = s;
            battle.UpdateTimeFactor();
            seen.Add(battle.timeFactor);
        }
        Assert.Equal([1f, 1f, 1.5f, 1.5f, 2f, 2f], seen);
    }

    [Fact]
    public void Building_the_fence_spares_the_boss_makes_elites_vanish_and_kills_the_rest()
    {
        var battle = Start("0");
        Host.Step();
        var enemies = Lanternhold.Game.Data.DataManager.GetEnemyData().listDict.Values;
        var boss = battle.CreateEnemy(enemies.First(e => e.Data.EnemyType == 3), 0, 0, null, null);
        var elite = enemies.FirstOrDefault(e => e.Data.EnemyType == 6);
        var eliteEntry = elite is null ? null : battle.CreateEnemy(elite, 1, 0, null, null);
        var normal = battle.CreateEnemy(enemies.First(e => e.Data.EnemyType == 1), 2, 0, null, null);

        // No template is registered under this name, yet the battle must still clear the field and
        // set fenceObject.
        battle.CreateFence("missing_fence", 0, 0);

        Assert.False(boss.actor.isDead);
        Assert.True(normal.actor.isDead);
        Assert.Same(boss.actor, battle.CurBoss);
        if (eliteEntry is not null) Assert.True(eliteEntry.actor.isDead);
        // Only the normal foe counts as a kill; the elite ends up dead too but is left out, so the
        // figure is 1 whether or not the tables hold an elite.
        Assert.Equal(1, battle.battleDetail.killCount);
        Assert.NotNull(battle.fenceObject);
    }
}

/// <summary>Health bars, the boss shield and the chest pacing of a running battle.</summary>
public sealed class BattlePopulationTests : GameTest
{
    private readonly BattleFixture fixture;
    private readonly BattleManager battle;


    public BattlePopulationTests()
    {
        fixture = new BattleFixture(Host, "0", []);
        // Must come before StartBattle, because the hero's bar is made from this template when the
        // battle starts.
        BattleFixture.RegisterHealthBar(Host);
        fixture.UseSystems(heroBuilder: new FixedHero(100f));
        battle = BattleManager.Instance;
        battle.StartBattle(1);
        battle.running = true;
        Host.Step();
    }

    public override void Dispose()
    {
        fixture.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Takes the first shipped enemy of the type and throws if the tables hold none.
    /// </summary>
    private static EnemyItemData OfType(int type) => Lanternhold.Game.Data.DataManager.GetEnemyData().listDict.Values.First(e => e.Data.EnemyType == type);

    [Fact]
    public void The_hero_gets_a_health_bar_and_enemies_only_when_switched_on_and_never_bosses()
    {
        Assert.Same(BattleManager.player, BattleManager.player!.GetComponentInChildren<BattleFixture.TestHealthBar>()!.actor);
        var plain = battle.CreateEnemy(OfType(1), 3, 0, null, null);
        // The switch is read when a foe is created: the plain one made before it still has no bar
        // when checked below.
        battle.EnableEnemyHpBar = true;
        var withBar = battle.CreateEnemy(OfType(1), 3, 0, null, null);
        var boss = battle.CreateEnemy(OfType(3), 3, 0, null, null);

        Assert.Null(plain.actor.GetComponentInChildren<BattleFixture.TestHealthBar>());
        Assert.NotNull(withBar.actor.GetComponentInChildren<BattleFixture.TestHealthBar>());
        Assert.Null(boss.actor.GetComponentInChildren<BattleFixture.TestHealthBar>());
    }

    [Fact]
    public void A_boss_shield_is_a_rowless_control_immune_enemy_that_the_fence_passes_over()
    {
        var shield = battle.CreateShield(500f, 1f, 2f);

        Assert.Equal((500f, true, 1), (shield.hp, shield.ignoreControll, shield.group));
        // The entry has no table row behind it, so code that walks enemyList has to allow for null
        // data.
        Assert.Null(battle.enemyList[shield.UID].data);
        battle.KillAllEnemy();
        Assert.False(shield.isDead);
    }

    [Fact]
    public void A_chest_point_is_spent_and_its_screen_opens_only_with_something_to_offer()
    {
        var levels = new GameObject("LevelManager").AddComponent<LevelManager>();
        levels.CurLevelData = fixture.Levels.CurLevelData;

        // With no skill pools loaded the point is used up and no screen opens. Three frames are
        // enough, as the pacing timer gains two frame times in each and so soon passes its tenth
        // of a second.
        battle.battleChestPoint = 1;
        Host.RunFrames(3);
        Assert.Equal((0, 0), (battle.battleChestPoint, fixture.Host.chests.Count));

        levels.allLevelSkillLabs.AddRange(levels.GetLevelSkillLibs());
        battle.battleChestPoint = 1;
        Host.RunFrames(3);
        Assert.Equal((0, 1), (battle.battleChestPoint, fixture.Host.chests.Count));
    }

    [Theory]
    [InlineData(100f, 10)]
    [InlineData(3f, 5)]
    public void A_gold_mine_strikes_gold_by_the_root_of_the_hit_and_keeps_its_hit_points(float hit, int gold)
    {
        var mine = battle.CreateEnemy(OfType(5), 2, 0, null, null);
        Assert.True(mine.actor.isGoldMine);
        var hp = mine.actor.hp;

        // A hit of 100 pays its root, 10. A hit of 3 has a root of about 1.7 but pays 5, so small
        // hits are lifted to a floor.
        mine.actor.TakeDamage(hit, 0, 0, 0, null);

        Assert.Equal((hp, gold, gold), (mine.actor.hp, battle.battleDetail.getGold, battle.battleDetail.GoldMineTotalCount));
    }
}
