/*
 * Puts a hero in a running battle and lets traps, merging enemies and the revival wave reach their
 * targets through physics contact. The constructor tags the hero and gives its model a foot below
 * the body's centre, since a blue hole judges by the foot. Hole builds a trap of either colour at
 * a chosen spot. Each test then runs a few frames, so that contacts are reported, before it reads
 * health and counters.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;
using Lanternhold.Game.Tests.Doubles;

namespace Lanternhold.Game.Tests.battle.actors;

/// <summary>Holes, enemy merging and the revival shock wave in a running battle.</summary>
public sealed class HazardTests : GameTest
{
    private readonly BattleFixture fixture;
    private readonly BattleManager battle;
    private readonly NewActor hero;


    public HazardTests()
    {
        fixture = new BattleFixture(Host, "0", []);
        fixture.UseSystems(heroBuilder: new FixedHero());
        battle = BattleManager.Instance;
        battle.StartBattle(1);
        battle.running = true;
        hero = BattleManager.player!;
        hero.tag = "Player";
        var foot = new GameObject("Foot");
        foot.transform.SetParent(hero.transform.Find("Model"), false);
        foot.transform.localPosition = new Vector3(0f, -0.5f, 0f);
        Host.Step();
    }

    public override void Dispose()
    {
        fixture.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The collider is shaped and placed before the trap component is added, so the trap starts
    /// with its final area. The half argument is half a side: 0.35 makes a box 0.7 wide.
    /// </summary>
    private static T Hole<T>(Vector2 at, float half) where T : Behaviour, new()
    {
        var go = new GameObject("hole");
        var box = go.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = new Vector2(2 * half, 2 * half);
        go.transform.position = new Vector3(at, 0f);
        return go.AddComponent<T>();
    }

    [Fact]
    public void A_blue_hole_hurts_only_when_the_foot_stands_in_it_but_any_touch_spends_the_avoid_count()
    {
        // The hero's body overlaps the hole, its foot half a unit lower does not.
        var hole = Hole<TrapBlueHole>(new Vector2(0f, 0.6f), 0.35f);
        // One avoided trap is available before any contact; the frames below spend it although no
        // health is lost.
        Assert.Equal(1, battle.battleDetail.AvoidTrapCount);
        Host.RunFrames(2);

        Assert.Equal(1000f, hero.hp);
        Assert.Equal(0, battle.battleDetail.AvoidTrapCount);

        // The hole is now centred on the foot. Switching it off and on makes the contact begin
        // afresh, and with the avoid count spent the hero loses 20 of 1000.
        hole.transform.position = new Vector3(0f, -0.5f, 0f);
        hole.gameObject.SetActive(false);
        hole.gameObject.SetActive(true);
        Host.RunFrames(2);
        Assert.Equal(980f, hero.hp);
        Assert.True(hole.isHurtHero);
    }

    [Fact]
    public void A_blue_hole_leaves_after_its_alive_time()
    {
        // Far from the hero, so only the passing of time can end the trap. The wait is five
        // seconds and two frames.
        var hole = Hole<TrapBlueHole>(new Vector2(20f, 20f), 0.5f);
        var removed = 0;
        Lanternhold.Game.Shell.EventDispatcher.Instance.AddListenerTrigger(Lanternhold.Game.Shell.EventName.OnTrapRemoved, _ => removed++);

        Host.RunFrames(5 * 30 + 2);

        Assert.False(hole.gameObject.activeSelf);
        Assert.Equal(1, removed);
    }

    [Fact]
    public void A_red_hole_never_hurts_a_dead_hero()
    {
        // Health is set directly, without a death, to show that the trap looks at health itself;
        // the touch still spends the avoid count.
        hero.hp = 0f;
        Hole<TrapRedHole>(Vector2.Zero, 0.5f);
        Host.RunFrames(2);
        Assert.Equal(0f, hero.hp);
        Assert.Equal(0, battle.battleDetail.AvoidTrapCount);
    }

    [Fact]
    public void Two_touching_enemies_of_the_pair_merge_into_the_target_without_reward()
    {
        var rows = Lanternhold.Game.Data.DataManager.GetEnemyData().listDict.Values.Where(e => e.Data.EnemyType == 1).Take(2).ToList();
        var a = battle.CreateEnemy(rows[0], 5f, 0f, null, null);
        // Standing 0.2 apart, the two overlap from the start. With speed 0 they stay there, and
        // dynamic bodies let physics report the contact between them.
        var b = battle.CreateEnemy(rows[1], 5.2f, 0f, null, null);
        foreach (var e in new[] { a, b })
        {
            e.actor.tag = "Enemy";
            e.actor.attributes.speed.BaseValue = 0f;
            e.actor.rb!.bodyType = RigidbodyType2D.Dynamic;
        }
        var merge = a.actor.gameObject.AddComponent<EnemyMerge>();
        merge.other = rows[1].Data.id;
        merge.mergeTarget = rows[0].Data.id;

        Host.RunFrames(3);

        Assert.True(a.actor.isDead && b.actor.isDead);
        // The two dead are still listed after three frames, and the merged enemy makes three. A
        // kill count of 0 shows that merging is not credited to the hero.
        Assert.Equal(3, battle.enemyList.Count);
        Assert.Equal(0, battle.battleDetail.killCount);
    }

    [Fact]
    public void The_shock_wave_deals_five_times_the_truncated_level_hp_factor()
    {
        // The factor is cut to 3 before it is multiplied, giving 15. Multiplying first would give
        // 18.5.
        battle.levelMathItemData!.Data.LevelHp = 3.7f;
        var wave = new GameObject("Revive");
        // Kept inactive until the collider is ready; the damage is then known as soon as the
        // object is switched on, before a frame runs.
        wave.SetActive(false);
        var c = wave.AddComponent<CircleCollider2D>();
        c.isTrigger = true;
        c.radius = 1f;
        var behaviour = wave.AddComponent<ReviveBehaviour>();
        wave.SetActive(true);

        Assert.Equal(15, behaviour.damage);
        Host.RunFrames(2);
        Assert.Equal(985f, hero.hp);
    }
}
