/*
 * Lets the battle run on its own clock and checks what bosses, towers and special wave entries do
 * at given moments. Each test calls Start with its waves, or none, then creates enemies from
 * hand-made rows or sets the battle time forward so that an entry fires. Time is counted in frames
 * at 30 a second, and the frame counts sit just before or just after the expected moment. The
 * recording HUD shows which tips and countdowns were asked for.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Battle.AI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Tests.Doubles;

namespace Lanternhold.Game.Tests.battle.ai;

/// <summary>Bosses, towers, delayed spawns and the wave entries that announce and drop.</summary>
public sealed class BossAndTowerTests : GameTest
{
    private BattleFixture? fixture;
    private BattleManager battle = null!;
    private readonly RecordingHud hud = new();


    private sealed class RecordingHud : IBattleHud
    {
        public readonly List<string> tips = new();
        /// <summary>
        /// Both kinds of countdown, the general one and the tower's, end up in this one list.
        /// </summary>
        public readonly List<int> countdowns = new();
        public int towerRefreshes;
        public GameObject? LoadEnemyTipsNew(string name, float seconds)
        {
            tips.Add(name);
            return new GameObject(name);
        }
        public void StartCountDown(int seconds) => countdowns.Add(seconds);
        public void RefreshTowerCount() => towerRefreshes++;
        public void StartTowerCountDown(int seconds) => countdowns.Add(seconds);
        public void ShowMask() { }
        public void FadeHitEffectGround() { }
    }

    /// <summary>
    /// An action that ends itself after finishAfter updates. OnStart sets the counter back to 0, so
    /// one instance can run twice and updates tells which run it is in.
    /// </summary>
    private sealed class CountingAction : ActionSkill
    {
        public int updates;
        public int finishAfter = 3;
        public override void OnStart() => updates = 0;
        public override void Update()
        {
            if (++updates >= finishAfter) End();
        }
    }

    /// <summary>
    /// Must come first in each test, as battle is null until then. Waves are handed over before
    /// StartBattle, so entries have to be complete when they are passed in.
    /// </summary>
    private void Start(params Waves_Item[] waves)
    {
        fixture = new BattleFixture(Host, "0", waves.ToList());
        // Without the skill layer: the bosses' table skills are not what these tests look at.
        fixture.UseSystems(skills: new NullSkillSystem(), hud: hud, heroBuilder: new FixedHero(1e6f));
        battle = BattleManager.Instance;
        battle.StartBattle(1);
        battle.running = true;
        Host.Step();
    }

    public override void Dispose()
    {
        // The fixture stays null if a test fails before Start, hence the null check.
        fixture?.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Type 3 is a boss and type 4 a tower. Speed 0 keeps the enemy where it was put, and callNum 0
    /// leaves it without creatures to summon.
    /// </summary>
    private static Enemy_Item Row(int id, int type, int callId = 0, int callNum = 0) => new()
    {
        id = id, EnemyType = type, modelName = "test_enemy", MaxHP = 100, AttackDamage = 7, MoveSpeed = "0", mp = 3,
        AttackRadius = 0.6f, AttackSpeed = 1f, Mass = 1f, callEnemyId = callId, callEnemyNum = callNum,
    };

    private Enemy Create(Enemy_Item row, float x, float y)
    {
        BattleFixture.Register(Host, BattleManager.EnemyPath + row.modelName);
        return battle.CreateEnemy(new EnemyItemData(row), x, y, null, null);
    }

    [Fact]
    public void A_boss_summons_its_creatures_ten_seconds_in_and_every_fifteen_seconds_on_the_arena_edges()
    {
        Start();
        battle.CreateFence("missing_fence", 0f, 0f);
        // Placed at Y 20, far outside the fence around the origin, so the positions below show
        // that creatures are born by the arena and not by the boss.
        var boss = Create(Row(91001, 3, callId: 1001, callNum: 3), 0f, 20f);
        Assert.IsType<BossAI>(AIManager.Instance.GetAI<BossAI>(boss.actor));
        var born = new List<Vector3>();
        // Set after the boss is made, so born holds only summoned creatures, with their positions
        // at birth before they move.
        battle.OnCreateEnemy = (a, _) => born.Add(a.transform.position);

        // 302 frames are just past 10 seconds: the summons is due, but creatures appear a second
        // later, so only the boss is there. The next 32 frames reach about 11.1 seconds.
        Host.RunFrames(30 * 10 + 2);
        Assert.Single(battle.enemyList);
        Host.RunFrames(32);
        var summoned = battle.enemyList.Values.Where(e => e.data!.Data.id == 1001).ToList();
        Assert.Equal(3, summoned.Count);
        foreach (var p in born)
        {
            // An edge point has X at 2 or Y at 4 on either side of the fence's centre, within
            // 0.01.
            Assert.True(MathF.Abs(MathF.Abs(p.X) - 2f) < 0.01f || MathF.Abs(MathF.Abs(p.Y) - 4f) < 0.01f);
        }
        // This reaches about 26.1 seconds: the second summons falls at 25 and its three creatures
        // arrive at 26, making six.
        Host.RunFrames(15 * 30);
        Assert.Equal(6, battle.enemyList.Values.Count(e => e.data!.Data.id == 1001));
    }

    [Fact]
    public void Queued_actions_run_one_after_the_other_and_the_boss_stands_while_acting()
    {
        Start();
        var boss = Create(Row(91002, 3), 5f, 0f);
        var ai = AIManager.Instance.GetAI<BossAI>(boss.actor)!;
        var first = new CountingAction();
        ai.actionSkillList["Rush"] = first;
        var rows = DataManager.GetNewSkillData().itemList.Take(2).Select(r => r.Data.id).ToList();
        // Both rows name the same action, so the queue starts one instance twice. The rows belong
        // to the shared tables, which is why ActionAnim is cleared again at the end.
        SkillRows.Get(rows[0])!.ActionAnim = "Rush";
        SkillRows.Get(rows[1])!.ActionAnim = "Rush";
        boss.actor.onBossAction!(rows[0]);
        boss.actor.onBossAction!(rows[1]);

        Host.Step();
        Assert.Same(first, ai.actionSkill);
        Assert.Equal(Vector2.Zero, boss.actor.moveDir);
        // The action updates in the frame that starts it, so it ends on its third frame, two into
        // this run. It is let go on the next one, which leaves a frame with no action before the
        // second starts.
        Host.RunFrames(3);
        Assert.Null(ai.actionSkill);
        Host.Step();
        Assert.Same(first, ai.actionSkill);
        // One update, not four: the action was started afresh from the queue.
        Assert.Equal(1, first.updates);
        SkillRows.Get(rows[0])!.ActionAnim = "";
        SkillRows.Get(rows[1])!.ActionAnim = "";
    }

    [Fact]
    public void A_boss_dying_mid_action_ends_it_and_keeps_its_body_ten_seconds()
    {
        Start();
        var boss = Create(Row(91003, 3), 5f, 0f);
        var ai = AIManager.Instance.GetAI<BossAI>(boss.actor)!;
        // With 1000 updates to go the action cannot end by itself, so Finish can only come from
        // the boss's death.
        var action = new CountingAction { finishAfter = 1000 };
        ai.actionSkill = action;

        boss.actor.TakeDamage(1e9f, 0, 0, 0, null);

        Assert.True(action.Finish);
        Assert.Equal(10f, boss.actor.deadTime);
        // A boss of no wave has no drop to keep for the end of the battle.
        Assert.Null(battle.bossDrop);
    }

    [Fact]
    public void A_tower_counts_while_it_stands_and_a_killed_tower_is_uncounted_only_once()
    {
        Start();
        var tower = Create(Row(91004, 4), 3f, 0f);
        Assert.Equal(1, battle.towerCount);
        // The HUD is asked for a countdown of 90 seconds, the time the tower will stand.
        Assert.Contains(90, hud.countdowns);

        Host.RunFrames(50 * 30);
        tower.actor.TakeDamage(1e9f, 0, 0, 0, null);
        Assert.Equal(0, battle.towerCount);
        // Together 100 seconds, past the moment the tower would have left by itself; a second
        // uncounting would show as -1.
        Host.RunFrames(50 * 30);
        Assert.Equal(0, battle.towerCount);
    }

    [Fact]
    public void A_standing_tower_leaves_about_ninety_one_seconds_after_it_appeared()
    {
        Start();
        var tower = Create(Row(91005, 4), 3f, 0f);

        Host.RunFrames(90 * 30);
        Assert.False(tower.actor.isDead);
        // 90 seconds are not yet enough; 45 more frames bring it to 91.5. Leaving takes the tower
        // off the count but is no kill.
        Host.RunFrames(45);

        Assert.True(tower.actor.isDead);
        Assert.Equal((0, 0), (battle.towerCount, battle.battleDetail.killCount));
    }

    [Fact]
    public void A_random_boss_entry_brings_a_boss_from_the_boss_table_a_second_after_its_warning_effect()
    {
        var entry = BattleFixture.Spawn(0, 100, 100, 1, 1, "", 0f, 0f);
        entry.type = 4;
        Start(entry);

        // Moves the battle clock to the entry's time, so the next step fires it. Only the warning
        // appears at first; 32 frames later, just over a second, the boss is there.
        battle.battleTime.elapsed = 1f;
        Host.Step();
        Assert.Empty(battle.enemyList);
        Host.RunFrames(32);

        var boss = Assert.Single(battle.enemyList.Values);
        Assert.Contains(DataManager.GetBossRandomData().itemModel.root, b => b.id == boss.data!.Data.id);
        // The boss keeps the entry that brought it, unlike those made directly by Create, which
        // belong to no wave.
        Assert.Same(battle.rule!.enemySpawnList[0], boss.actor.spawner);
    }

    [Fact]
    public void Tip_countdown_and_drop_entries_act_when_their_timer_fires()
    {
        var tip = BattleFixture.Spawn(0, 100, 100, 0, 0, "TipsBoss1", 0, 0);
        tip.type = 1;
        var countdown = BattleFixture.Spawn(0, 100, 100, 0, 0, "", 0, 0);
        countdown.type = 5;
        // For this type the interval is the number of seconds shown, not a time between spawns.
        countdown.interval = 10;
        var drop = BattleFixture.Spawn(0, 100, 100, 3, 0, "", 2f, 2f);
        drop.type = 2;
        drop.DropItem = [20002, 20003];
        Start(tip, countdown, drop);

        battle.battleTime.elapsed = 1f;
        // One step fires all three entries, each by its type: 1 shows the tip, 5 starts the
        // countdown, 2 drops one item of each id.
        Host.Step();

        Assert.Equal(["TipsBoss1"], hud.tips);
        Assert.Equal([10], hud.countdowns);
        Assert.Single(battle.exps);
        Assert.Single(battle.coinsAndStones);
        // Items from a drop entry get a life time, so they vanish if nobody collects them.
        Assert.All(battle.exps, e => Assert.NotNull(e.lifeTime));
    }
}
