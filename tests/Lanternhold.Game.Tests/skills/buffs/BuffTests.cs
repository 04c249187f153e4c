/*
 * Exercises buffs on bare actors and in a started battle, with the host advancing 30 frames for a
 * second of game time. BuffTests adds buffs through an actor's BuffContainer and then reads attack
 * damage or hit points, so a grant that is lost, doubled or left behind shows up as a wrong
 * number. BattleBuffTests starts a battle through BattleManager and drives its hero through a
 * revive and through hard-mode skill launches. Durations are checked by running to just before and
 * just after the moment they should end.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Skills;
using Lanternhold.Game.Skills.Attributes;
using Lanternhold.Game.Skills.Buffs;
using Lanternhold.Game.Tests.battle;
using Lanternhold.Game.Tests.Doubles;
using static Lanternhold.Game.Tests.skills.SkillTestKit;

namespace Lanternhold.Game.Tests.skills.buffs;

/// <summary>Buffs on actors: stacking, duration, grants taken back once, and the kinds with an action.</summary>
public sealed class BuffTests : GameTest
{
    private readonly SkillTestKit kit = new();
    /// <summary>
    /// Shared by the tests and not changed by them. Each stack adds a flat 10, so an actor with 10
    /// attack reads 20, 30 and 40 at one, two and three stacks.
    /// </summary>
    private static readonly List<AddCharacterStat> PlusTen = [new() { PropId = (int)ActorProp.AttackDamage, PropType = 1, Value = 10f }];

    public override void Dispose()
    {
        kit.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Rounding to whole frames keeps a product that lands just under a whole number from losing a
    /// frame; 0.5 s is 15 frames.
    /// </summary>
    private void RunSeconds(float s) => Host.RunFrames((int)MathF.Round(s * 30f));

    [Fact]
    public void A_buff_of_limit_3_added_5_times_holds_3_stacks_and_ends_2s_after_the_last_stack_that_counted()
    {
        var a = Actor(1, dmg: 10f);
        var buffs = BuffContainer.Of(a);

        BaseBuff? buff = null;
        // The calls come at 0, 0.5, 1, 1.5 and 2 s, and the loop ends at 2.5 s. With the third
        // stack at 1 s and a duration of 2 s, the buff must end at 3 s: still there at 2.9 s, gone
        // at 3.2 s.
        for (var i = 0; i < 5; i++)
        {
            buff = buffs.AddBuff(7, 0, 3, 2f, PlusTen, null);
            RunSeconds(0.5f);
        }

        Assert.Equal(3, buff!.overlap);
        Assert.Equal(40f, a.dmg.Value);
        // The third stack came at 1 s; the two calls at the limit did not restart the duration.
        RunSeconds(0.4f);
        Assert.Same(buff, buffs.GetBuff(7));
        RunSeconds(0.3f);
        Assert.Null(buffs.GetBuff(7));
        Assert.Equal(10f, a.dmg.Value);

        // A buff that ran out is not handed out again here, unlike the reuse after RemoveAll and
        // sleep in the recycling test.
        var fresh = buffs.AddBuff(7, 0, 3, 2f, PlusTen, null);
        Assert.NotSame(buff, fresh);
        Assert.Equal(1, fresh.overlap);
    }

    [Fact]
    public void Removing_a_buff_or_destroying_its_actor_takes_every_stack_back_exactly_once()
    {
        var a = Actor(1, dmg: 10f);
        var buffs = BuffContainer.Of(a);
        buffs.AddBuff(1, 0, 5, 60f, PlusTen, null);
        buffs.AddBuff(1, 0, 5, 60f, PlusTen, null);
        buffs.RemoveBuff(1);
        // The step lets work left for the frame run, so a second taking back would show as less
        // than 10.
        Host.Step();
        Assert.Equal(10f, a.dmg.Value);

        var b = Actor(1, dmg: 10f);
        var held = BuffContainer.Of(b).AddBuff(2, 0, 5, 60f, PlusTen, null);
        // Calling ApplyBuff directly grants a second stack, hence 10 + 2 * 10 = 30 before the
        // actor is destroyed.
        held.ApplyBuff();
        Assert.Equal(30f, b.dmg.Value);
        EngineObject.DestroyImmediate(b.gameObject);
        Assert.Equal(10f, b.dmg.Value);
    }

    /// <summary>
    /// Types without a kind of their own, here 0, 4 and -1, give a plain BaseBuff instead of
    /// failing.
    /// </summary>
    [Theory]
    [InlineData(0, typeof(BaseBuff))]
    [InlineData(1, typeof(DeathSkeletonBuff))]
    [InlineData(2, typeof(DropGoldBuff))]
    [InlineData(3, typeof(DotBuff))]
    [InlineData(4, typeof(BaseBuff))]
    [InlineData(-1, typeof(BaseBuff))]
    public void The_buff_type_picks_the_kind(int type, Type kind) =>
        Assert.Equal(kind, BuffContainer.Of(Actor(1)).AddBuff(3, type, 1, 1f, null, null).GetType());

    [Fact]
    public void Damage_over_time_deals_attack_times_row_damage_times_stacks_each_second()
    {
        var boss = Actor(1, dmg: 50f);
        var hero = Actor(0, hp: 1000f);
        var buffs = BuffContainer.Of(hero);
        var row = new NewSkill_Item { dmg = 0.2f };
        // Every pass adds a stack and names the launcher again. One tick then deals 50 * 0.2 * 3 =
        // 30, which takes 1000 to 970.
        for (var i = 0; i < 3; i++) buffs.AddBuff(9, DotBuff.Type, 3, 10f, null, null).ApplyLauncher(boss, row);

        // The first tick comes after a full second, not on adding: nothing at 0.9 s, one tick by
        // 1.1 s.
        RunSeconds(0.9f);
        Assert.Equal(1000f, hero.hp);
        RunSeconds(0.2f);
        Assert.Equal(970f, hero.hp);
    }

    [Fact]
    public void Buffs_of_an_actor_put_to_sleep_for_reuse_stay_off_and_come_back_as_new_ones_without_garbage()
    {
        var boss = Actor(1, dmg: 50f);
        var a = Actor(0, hp: 1000f, dmg: 10f);
        var buffs = BuffContainer.Of(a);
        var row = new NewSkill_Item { dmg = 0.2f };
        var dot = buffs.AddBuff(9, DotBuff.Type, 3, 10f, null, null);
        dot.ApplyLauncher(boss, row);
        // The second stack is there to be forgotten: if it survived recycling, the tick checked
        // later would take 20 instead of 10.
        buffs.AddBuff(9, DotBuff.Type, 3, 10f, null, null);
        var plus = buffs.AddBuff(7, 0, 3, 10f, PlusTen, null);
        RunSeconds(0.5f);

        // As the battle recycles a pooled enemy: its buffs go, then its object sleeps, and later wakes for its next life.
        buffs.RemoveAll();
        a.gameObject.SetActive(false);
        Assert.Equal(10f, a.dmg.Value);
        a.gameObject.SetActive(true);
        // Two seconds are longer than a tick, so damage from a buff that had stayed on would show.
        RunSeconds(2f);
        Assert.Equal(1000f, a.hp);
        Assert.False(dot.enabled);
        Assert.Null(buffs.GetBuff(9));

        // The next life's buffs are the same components in a new one's state: one stack, a fresh duration and tick.
        var dotAgain = buffs.AddBuff(9, DotBuff.Type, 3, 10f, null, null);
        // The duration is now 1 s instead of 10 s, so a reused component that kept its old
        // duration would outlive the check below.
        var plusAgain = buffs.AddBuff(7, 0, 3, 1f, PlusTen, null);
        Assert.Same(dot, dotAgain);
        Assert.Same(plus, plusAgain);
        Assert.Equal(1, dotAgain.overlap);
        // The damage of the former life must be gone until ApplyLauncher sets it anew.
        Assert.Equal(0f, ((DotBuff)dotAgain).dmg);
        Assert.Equal(20f, a.dmg.Value);
        dotAgain.ApplyLauncher(boss, row);
        RunSeconds(0.9f);
        Assert.Equal(1000f, a.hp);
        // At 1.1 s one tick of a single stack has dealt 50 * 0.2 = 10, and the one-second attack
        // buff has ended.
        RunSeconds(0.2f);
        Assert.Equal(990f, a.hp);
        Assert.Null(buffs.GetBuff(7));
        Assert.Equal(10f, a.dmg.Value);

        // Warm lives make nothing: no component is added and none destroyed.
        buffs.AddBuff(7, 0, 3, 10f, PlusTen, null);
        Host.Step();
        // The add and the step come before this reading, so what they allocate is not counted. The
        // counter covers the current thread alone.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
        {
            buffs.RemoveAll();
            a.gameObject.SetActive(false);
            a.gameObject.SetActive(true);
            buffs.AddBuff(9, DotBuff.Type, 3, 10f, null, null);
            buffs.AddBuff(7, 0, 3, 10f, PlusTen, null);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Ten rounds of removing and adding must leave one stack, so 10 + 10.
        Assert.Equal(20f, a.dmg.Value);

        // Nor does the first recycle of an actor that has never been recycled.
        var fresh = Actor(1, dmg: 10f);
        var freshBuffs = BuffContainer.Of(fresh);
        freshBuffs.AddBuff(7, 0, 3, 10f, PlusTen, null);
        freshBuffs.AddBuff(9, DotBuff.Type, 3, 10f, null, null);
        Host.Step();
        before = GC.GetAllocatedBytesForCurrentThread();
        freshBuffs.RemoveAll();
        fresh.gameObject.SetActive(false);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(10f, fresh.dmg.Value);
    }

    [Fact]
    public void The_death_blow_comes_only_when_the_duration_runs_out_and_spares_an_invincible_actor()
    {
        var doomed = Actor(1);
        var removed = Actor(1);
        var guarded = Actor(1);
        guarded.attributes.invincible = 1;
        // All three get the same one-second buff and differ in how it ends: run out, removed
        // early, or run out on an invincible actor.
        foreach (var a in new[] { doomed, removed, guarded }) BuffContainer.Of(a).AddBuff(5, DeathSkeletonBuff.Type, 1, 1f, null, null);
        BuffContainer.Of(removed).RemoveBuff(5);

        RunSeconds(1.2f);

        Assert.True(doomed.isDead);
        Assert.False(removed.isDead);
        Assert.False(guarded.isDead);
    }
}

/// <summary>The buffs the battle itself gives a real battle's hero: the revive's and the hard-mode debuffs'.</summary>
public sealed class BattleBuffTests : GameTest
{
    private readonly BattleFixture fixture;

    public BattleBuffTests()
    {
        fixture = new BattleFixture(Host, "0", []);

    }

    public override void Dispose()
    {
        fixture.Dispose();
        // The check keeps teardown from reaching for a manager that does not exist.
        if (SkillManager.HasInstance) SkillManager.Instance.Destroy();
        base.Dispose();
    }

    [Fact]
    public void A_revived_hero_takes_no_damage_for_the_rebirth_time_and_then_does_again()
    {
        var battle = BattleManager.Instance;
        battle.StartBattle(1);
        battle.running = true;
        var hero = BattleManager.player!;
        hero.born.count = 1;
        hero.TakeDamage(1e9f, 0, 0, 0, null);
        Assert.True(hero.isDead);

        battle.playerController!.Revive();
        var seconds = GameConfig.Rebirth_time;
        Assert.True(seconds > 0f);
        var full = hero.hp;
        // Stops about three frames before the protection ends; the six frames after the first hit
        // carry the battle about three frames past it.
        Host.RunFrames((int)(seconds * 30f) - 3);
        hero.TakeDamage(500f, 0, 0, 0, null);
        Assert.Equal(full, hero.hp);

        Host.RunFrames(6);
        hero.TakeDamage(500f, 0, 0, 0, null);
        Assert.True(hero.hp < full);
    }

    [Fact]
    public void Hard_mode_stuns_the_hero_for_1s_after_a_wind_skill_and_slows_it_for_3s_after_a_water_skill()
    {
        var battle = BattleManager.Instance;
        battle.StartBattle(1);
        battle.running = true;
        var hero = BattleManager.player!;
        new BattleSetting(battle).Init([6, 7]);
        // Read after the settings are in place and before any launch, as the baseline for both
        // slow checks.
        var speed = hero.attributes.speed.Value;
        var wind = SkillRows.Get(10061)!;
        var water = SkillRows.Get(10021)!;
        // The debuffs hang on the skill's type, so a changed data row fails here and not in a
        // confusing way further down.
        Assert.Equal((3, 2), (wind.type, water.type));

        SkillManager.Instance.LaunchSkillById(wind.id, hero, null);
        SkillManager.Instance.LaunchSkillById(water.id, hero, null);
        Assert.Equal(1, hero.dizzy);
        Assert.Equal(speed * 0.7f, hero.attributes.speed.Value, 4);

        // 36 frames are 1.2 s, past the stun of 1 s but within the slow of 3 s. The next 60 bring
        // the total to 3.2 s, past both.
        Host.RunFrames(36);
        Assert.Equal(0, hero.dizzy);
        Assert.Equal(speed * 0.7f, hero.attributes.speed.Value, 4);
        Host.RunFrames(60);
        Assert.Equal(speed, hero.attributes.speed.Value, 4);
    }
}
