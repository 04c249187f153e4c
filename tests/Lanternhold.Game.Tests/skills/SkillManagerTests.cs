/*
 * Drives SkillManager through whole skill lives: learning, waiting, launching, upgrading, pooling
 * and removal. Most tests teach a skill to a bare actor, step time with Frame or LaunchTimes, and
 * then read the casts that the kit recorded or the actor's skill container. A few launch a row by
 * id, which needs no held skill. The kit must be built before the manager is used, since it
 * supplies the rows and the creator of the recording casts.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Skills;
using Lanternhold.Game.Skills.Attributes;
using Lanternhold.Game.Tests.Doubles;
using static Lanternhold.Game.Tests.skills.SkillTestKit;

namespace Lanternhold.Game.Tests.skills;

/// <summary>Held skills, their cooldowns and triggers, casts stepped and pooled, and upgrades in place.</summary>
public sealed class SkillManagerTests : GameTest
{
    /// <summary>
    /// These are skill ids; a row id is the skill id × 10 + level, so level 2 of Auto is row 90012.
    /// </summary>
    private const int Auto = 9001, Once = 9002, LowHp = 9003, Delayed = 9004;
    private readonly SkillTestKit kit;

    /// <summary>
    /// Auto has three levels with cooldowns 5, 3 and 1, and only the first has a wait. Trigger type
    /// 0 is tried on every update, type 1 fires on learning. All rows keep the kit's lifetime of 1
    /// second.
    /// </summary>
    public SkillManagerTests() => kit = new(
        Row(Auto, 1, 0, 5f, 2f), Row(Auto, 2, 0, 3f), Row(Auto, 3, 0, 1f),
        Row(Once, 1, 1, 0f),
        With(Row(LowHp, 1, 0, 0f), r => r.triggerParam = [2f, 0.3f]),
        With(Row(Delayed, 1, 0, 100f), r => r.delay = 0.5f));

    private SkillManager Manager => SkillManager.Instance;
    private IEnumerable<string> Errors => kit.tables.LogLines.Lines.Where(l => l.level == LogLevel.Error).Select(l => l.message);

    public override void Dispose()
    {
        kit.Dispose();
        base.Dispose();
    }

    /// <summary>Steps the clock by <paramref name="dt"/> and then the manager, as the battle driver does each frame.</summary>
    private void Frame(float dt)
    {
        // Update takes no time argument, so the clock must move first for the manager to see this
        // frame's step.
        Host.Step(dt);
        Manager.Update();
    }

    /// <summary>
    /// Returns the time of each launch by the actor, counted from the start of the call. It
    /// compares the sum of launches with the times noted so far after every frame, so two launches
    /// in one frame give the same time twice.
    /// </summary>
    private List<float> LaunchTimes(NewActor a, float dt, int frames)
    {
        var times = new List<float>();
        var clock = 0f;
        for (var i = 0; i < frames; i++)
        {
            Frame(dt);
            clock += dt;
            // Summed over all casts, because a pooled cast keeps counting when it is reused while
            // a new one starts from 0.
            var count = kit.launched.Where(s => s.launcher == a).Sum(s => s.launches);
            while (times.Count < count) times.Add(clock);
        }
        return times;
    }

    [Fact]
    public void An_automatic_skill_first_fires_after_its_wait_then_every_cooldown()
    {
        var hero = Actor(0);
        Manager.AddSkill(Auto * 10 + 1, hero);

        // 56 frames make 14 s. After the launch at 2.25 s the cooldown stands at exactly 5 at 7.25
        // s, which is not enough, so the next comes at 7.5 s. Steps of 0.25 are exact in binary; a
        // step such as 0.1 would blur these limits.
        var times = LaunchTimes(hero, 0.25f, 56);

        // cd 5, waitcd 2: the wait ends at 2 s, and every test needs strictly more than the interval.
        Assert.Equal(new[] { 2.25f, 7.5f, 12.75f }, times);
        Assert.All(kit.launched, s => Assert.Equal(Auto * 10 + 1, s.SkillData.id));
    }

    [Fact]
    public void A_finished_cast_goes_back_to_its_pool_and_is_reused()
    {
        var hero = Actor(0);
        Manager.AddSkill(Auto * 10 + 3, hero);

        LaunchTimes(hero, 0.25f, 20);

        // cd 1 and lifetime 1: one cast is always done before the next launch, so one object serves them all.
        var cast = Assert.Single(kit.launched);
        // Without this, a cast launched only once would pass as reused.
        Assert.True(cast.launches > 3);
        // A cast still running has been launched once more than it has been taken back.
        Assert.Equal(cast.launches - (cast.active ? 1 : 0), cast.recycles);
    }

    [Fact]
    public void A_launch_from_a_warm_pool_and_the_cast_taken_back_allocate_nothing()
    {
        // An optimised build once made the closure of a new pool at every request, found or not.
        var hero = Actor(0);
        // RemoveSkill takes the running cast back at once, with no update needed, so each round
        // ends with the cast in its pool. The function is called directly and never made a
        // delegate, so its use of hero puts nothing on the heap.
        void Round()
        {
            Manager.LaunchSkillById(Auto * 10 + 3, hero, null);
            Manager.RemoveSkill(hero);
        }
        // The first round makes the pool and the cast, which does allocate, so it stays outside
        // the measurement.
        Round();

        // The counter covers this thread only, so tests running beside this one don't disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++) Round();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        var cast = Assert.Single(kit.launched);
        // One warming round and ten measured ones.
        Assert.Equal(11, cast.recycles);
    }

    [Fact]
    public void A_skill_triggered_on_learning_fires_once_and_never_by_itself()
    {
        var hero = Actor(0);
        Manager.AddSkill(Once * 10 + 1, hero);
        // Learning the same row again must neither fire it nor add a second entry.
        Manager.AddSkill(Once * 10 + 1, hero);
        // The cooldown is 0, so only the trigger type keeps the skill silent during these 2.5 s.
        LaunchTimes(hero, 0.25f, 10);

        Assert.Equal(1, kit.launched.Sum(s => s.launches));
        Assert.Single(Manager.GetSkillContainer(hero).skillDataList);
    }

    [Fact]
    public void A_low_health_skill_fires_only_while_hp_is_at_most_its_rate()
    {
        var hero = Actor(0, hp: 100f);
        Manager.AddSkill(LowHp * 10 + 1, hero);

        LaunchTimes(hero, 0.25f, 4);
        Assert.Equal(0, kit.launched.Sum(s => s.launches));

        // 30 of 100 is exactly the rate 0.3, which already counts as low.
        hero.hp = 30f;
        LaunchTimes(hero, 0.25f, 2);
        // The cooldown of 0 allows more than one launch in two frames, so only a lower bound is
        // checked.
        Assert.True(kit.launched.Sum(s => s.launches) >= 1);
    }

    [Fact]
    public void Dead_and_unborn_actors_neither_count_down_nor_fire()
    {
        var dead = Actor(0);
        var unborn = Actor(1);
        // The kit's actors come with a born count of 1; setting it to 0 makes this one unborn.
        unborn.born.count = 0;
        Manager.AddSkill(Auto * 10 + 3, dead);
        Manager.AddSkill(Auto * 10 + 3, unborn);
        dead.hp = 0f;
        var deadElapsed = Manager.GetSkillContainer(dead).GetSkillCD(Auto).elapsed;

        // 2.5 s is well past the cooldown of 1. Each frame updates the whole manager, so the
        // unborn actor gets the same chances as the dead one.
        LaunchTimes(dead, 0.25f, 10);

        Assert.Empty(kit.launched);
        Assert.Equal(deadElapsed, Manager.GetSkillContainer(dead).GetSkillCD(Auto).elapsed);
    }

    [Theory]
    [InlineData(4f, 1f)] // 1 s left of 5: still 1 s left under the new 3 s cooldown
    [InlineData(1f, 3f)] // 4 s left of 5: capped at the new 3 s
    public void Upgrading_keeps_the_time_left_but_never_more_than_the_new_cooldown(float elapsed, float left)
    {
        var hero = Actor(0);
        Manager.AddSkill(Auto * 10 + 1, hero);
        // Fetched before the upgrade and read after it, so the upgrade has to change this same
        // object.
        var cd = Manager.GetSkillContainer(hero).GetSkillCD(Auto);
        cd.elapsed = elapsed;

        var row = Manager.UpgradeSkill(Auto, hero, false);

        Assert.Equal(Auto * 10 + 2, row.id);
        // With 4 s elapsed, 1 s is left and elapsed becomes 2 of 3. With 1 s elapsed, 4 s are
        // left, more than the new cooldown, so elapsed becomes 0.
        Assert.Equal(left, cd.interval.Value - cd.elapsed, 4);
        Assert.Same(row, Manager.GetSkillContainer(hero).GetSkillData(Auto));
    }

    [Fact]
    public void Upgrading_to_the_top_level_takes_the_highest_row_and_running_casts_follow()
    {
        var hero = Actor(0);
        Manager.AddSkill(Auto * 10 + 1, hero);
        // Skips the wait of 2 s, so that a single short frame launches the cast.
        Manager.GetSkillContainer(hero).ResetCD(Auto, true);
        Frame(0.1f);
        var cast = Assert.Single(kit.launched);
        Assert.True(cast.active);

        // The last argument asks for the top level: the skill goes from level 1 straight to 3,
        // where false takes one step.
        var row = Manager.UpgradeSkill(Auto, hero, true);

        Assert.Equal(Auto * 10 + 3, row.id);
        Assert.Same(row, cast.upgradedTo);
    }

    [Fact]
    public void A_cooldown_bonus_counts_whether_it_came_before_or_after_the_skill_was_learned()
    {
        var before = Actor(0);
        var after = Actor(0);
        // The bonus is a share of the base, 5 × 0.8 = 4, and the container accepts it before the
        // actor holds the skill.
        Manager.GetSkillContainer(before).AddAttribute(Auto, (int)PlayerSkillProp.CDInterval, 0, -0.2f, true);
        Manager.AddSkill(Auto * 10 + 1, before);
        Manager.AddSkill(Auto * 10 + 1, after);
        Manager.GetSkillContainer(after).AddAttribute(Auto, (int)PlayerSkillProp.CDInterval, 0, -0.2f, true);

        Assert.Equal(4f, Manager.GetSkillContainer(before).GetSkillCD(Auto).interval.Value, 4);
        Assert.Equal(4f, Manager.GetSkillContainer(after).GetSkillCD(Auto).interval.Value, 4);

        // The flag false takes a bonus away again; it needs the value that was added.
        Manager.GetSkillContainer(after).AddAttribute(Auto, (int)PlayerSkillProp.CDInterval, 0, -0.2f, false);
        Assert.Equal(5f, Manager.GetSkillContainer(after).GetSkillCD(Auto).interval.Value, 4);
    }

    [Fact]
    public void A_delayed_cast_fires_after_its_delay_and_lives_its_lifetime_from_then()
    {
        var hero = Actor(0);
        var cast = (RecordingSkill)Manager.LaunchSkillById(Delayed * 10 + 1, hero, null)!;

        Frame(0.25f);
        Frame(0.25f);
        // Two frames reach exactly the delay of 0.5, and the launch needs more than that. Until
        // then the cast neither updates nor ages.
        Assert.Equal(0, cast.launches);
        Assert.Equal(0f, cast.elapsed);
        Assert.Equal(0, cast.updates);

        Frame(0.25f);
        Assert.Equal(1, cast.launches);
        Assert.Equal(1, cast.updates);
        // The frame that launches also updates the cast, so its age is already one step.
        Assert.Equal(0.25f, cast.elapsed);

        // Three more frames bring the age to exactly 1.0, the lifetime, and the cast still runs;
        // the next one ends it.
        for (var i = 0; i < 3; i++) Frame(0.25f);
        Assert.True(cast.active);
        Frame(0.25f);
        Assert.False(cast.active);
        Assert.Equal(1, cast.recycles);
    }

    [Fact]
    public void A_forced_stop_ends_the_cast_at_the_next_step()
    {
        var hero = Actor(0);
        var cast = (RecordingSkill)Manager.LaunchSkillById(Delayed * 10 + 1, hero, null)!;
        // Only 0.1 of the 0.5 s delay has passed, so the stop meets a cast that has not launched
        // yet.
        Frame(0.1f);

        cast.ForceStop();
        Frame(0.1f);

        Assert.False(cast.active);
        Assert.Empty(Manager.allSkillEntity);
    }

    [Fact]
    public void Only_launches_of_held_skills_tell_the_battle()
    {
        var hero = Actor(0);
        var told = new List<object?>();
        EventDispatcher.Instance.AddListenerTrigger(EventName.OnBattleLaunchSkill, d => told.Add(d));

        Manager.LaunchSkillById(Delayed * 10 + 1, hero, null);
        Assert.Empty(told);
        // Learning this skill launches it at once as a held skill, and the event carries its row.
        Manager.AddSkill(Once * 10 + 1, hero);

        Assert.Equal(Once * 10 + 1, Assert.IsType<Lanternhold.Game.Data.NewSkill_Item>(Assert.Single(told)).id);
    }

    [Fact]
    public void Removing_an_actor_takes_back_its_running_casts()
    {
        var hero = Actor(0);
        Manager.AddSkill(Once * 10 + 1, hero);
        var cast = Assert.Single(kit.launched);

        Manager.RemoveSkill(hero);
        Frame(0.1f);

        Assert.False(cast.active);
        // The frame after the removal must not take the cast back a second time.
        Assert.Equal(1, cast.recycles);
        Assert.Empty(Manager.allSkillEntity);
        Assert.DoesNotContain(hero, Manager.skillContainers.Keys);
    }

    [Fact]
    public void A_template_without_a_skill_kind_is_logged_once_and_launches_nothing()
    {
        var hero = Actor(0);
        // Removes the creator that the kit registered, so the held skill's template has nothing to
        // build a cast from.
        Manager.skillEntityTemplateCreator.Remove(SkillTestKit.Template);
        Manager.AddSkill(Auto * 10 + 3, hero);

        // 2.5 s at a cooldown of 1 gives several failed launches, which must share a single log
        // line.
        LaunchTimes(hero, 0.25f, 10);

        Assert.Empty(Manager.allSkillEntity);
        Assert.Single(Errors, l => l.Contains("template " + SkillTestKit.Template, StringComparison.Ordinal));
    }

    [Fact]
    public void A_missing_row_is_logged_once_answers_nothing_and_is_skipped()
    {
        var a = Actor(0);
        Manager.AddSkill(12345678, a);
        Manager.AddSkill(12345678, a);
        Assert.Null(Manager.LaunchSkillById(12345678, a, null));

        Assert.Null(Manager.GetSkillConfig(12345678));
        Assert.Empty(Manager.GetSkillContainer(a).skillDataList);
        // Four requests for the row, two by AddSkill, one launch and one direct look-up, leave one
        // error. The text is Chinese for "skill not found".
        Assert.Single(Errors, l => l.Contains("找不到技能12345678", StringComparison.Ordinal));
    }
}
