/*
 * Checks what one hit does to its target, and what a cast copies from its launcher and its row.
 * The hit tests build a LaunchData by hand, pass it to SkillEntity.MakeDamage and read the outcome
 * from the target's hp and from the recording effects, which the constructor installs as the
 * battle's effect system. The cast tests call Launch on a RecordingSkill directly, without the
 * manager's update. BattleManager, SkillManager and the direction list in SkillEntity are shared
 * by all tests.
 */
using Lanternhold.Game.Assets.Scenes;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;
using Lanternhold.Game.Skills;
using Lanternhold.Game.Tests.Doubles;
using System.Numerics;
using Tinloom;
using static Lanternhold.Game.Tests.skills.SkillTestKit;

namespace Lanternhold.Game.Tests.skills;

/// <summary>The damage rule of a hit and the cast's reading of its row through the bonus record.</summary>
public sealed class SkillEntityTests : GameTest
{
    private const int Crit = 9011;
    private readonly SkillTestKit kit;
    private readonly RecordingEffects effects = new();

    public SkillEntityTests()
    {
        kit = new SkillTestKit(Row(Crit, 1, 6, 0f));
        BattleSystems.Install(BattleSystemsFactory.Create(effects: effects));
    }

    public override void Dispose()
    {
        // Two tests write to the shared BattleManager (CurBoss and actorList), so it is cleared
        // before the kit destroys the skill manager.
        if (BattleManager.HasInstance) BattleManager.Instance.Clear();
        kit.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The record takes s before l: a real cast fills those places with the skill's damage and then
    /// the launcher's attack. Owner 1 matches no actor of the kit, whose uids start at 1000.
    /// </summary>
    private static LaunchData Hit(int group, float l, float s, float p, int guard = 0, float crit = 0f, float critDmg = 2f, float seckill = 0f, string hit = "") =>
        new(1, group, guard, s, l, seckill, crit, critDmg, p, new NewSkill_Item { id = 1, skill = 1, type = 1, hit = hit });

    /// <summary>
    /// The critical rate is only 0 or 1, so no row hangs on a random draw.
    /// </summary>
    public static TheoryData<int, float, int, float, float, int, int, bool> Hits => new()
    {
        // launcher group, target weakness, target guard flag, crit rate, crit factor → number shown, kind, resisted
        { 0, 1.5f, 0, 0f, 2f, 13, 0, false },   // 10 + 1.5 × 2
        { 0, 1.5f, 1, 0f, 2f, 3, 0, false },    // 13 × 0.2 = 2.6, rounded up by the struck actor
        { 0, 0.5f, 0, 0f, 2f, 11, 0, true },    // 10 + 0.5 × 2, resist number 1
        { 1, 1.5f, 0, 0f, 2f, 20, 0, false },   // enemy side: 10 × 2, weakness plays no part
        { 1, 1.5f, 0, 1f, 2f, 40, 1, false },   // and a critical doubles it
        { 1, 0.5f, 0, 1f, 3f, 60, 1, true },    // a weakness below 1 shows as resisted on either side
    };

    [Theory]
    [MemberData(nameof(Hits))]
    public void A_hit_applies_weakness_field_guard_and_critical_as_the_rule_says(int group, float w, int guard, float crit, float critDmg, int shown, int kind, bool resisted)
    {
        var target = Actor(1);
        // Index 1 matches the type of the row that Hit builds.
        target.attributes.elementWeakness[1] = w;
        target.fieldGuardFlag = guard;

        SkillEntity.MakeDamage(Hit(group, 10f, 2f, 1f, crit: crit, critDmg: critDmg), target);

        Assert.Equal((shown, kind, resisted), Assert.Single(effects.numbers));
        // The hit points fall by the rounded number, not the raw one: a hit of 2.6 leaves 997.
        Assert.Equal(1000f - shown, target.hp);
    }

    [Fact]
    public void An_instant_kill_deals_exactly_the_remaining_hit_points_and_skips_the_critical_draw()
    {
        // Armor and damage reduction are set, yet the full 777 must arrive, so neither may weaken
        // an instant kill.
        var target = Actor(1, hp: 777f);
        target.armor = 120;
        target.attributes.reduceDamage.BaseValue = 0.3f;

        // The critical rate is 1 as well, so a draw would surely succeed; the kind InstantKill in
        // the result shows that none was applied.
        SkillEntity.MakeDamage(Hit(0, 10f, 2f, 1f, crit: 1f, seckill: 1f), target);

        Assert.Equal((777, SkillEntity.InstantKill, false), Assert.Single(effects.numbers));
        Assert.Equal(0f, target.hp);
    }

    [Fact]
    public void The_boss_is_never_killed_at_once_but_still_takes_criticals()
    {
        var boss = Actor(1);
        BattleManager.Instance.CurBoss = boss;

        SkillEntity.MakeDamage(Hit(1, 10f, 2f, 1f, crit: 1f, seckill: 1f), boss);

        // 10 × 2 × the critical factor 2 = 40, far below the boss's 1000 hit points.
        Assert.Equal((40, SkillEntity.CriticalHit, false), Assert.Single(effects.numbers));
    }

    [Fact]
    public void A_hit_without_damage_deals_nothing_but_shows_its_hit_effect()
    {
        var target = Actor(1);

        // Group 1 multiplies, so an attack of 0 gives 0 × 2 = 0; group 0 would add its second part
        // instead.
        SkillEntity.MakeDamage(Hit(1, 0f, 2f, 1f, hit: "fx_hit"), target);

        Assert.Equal(1000f, target.hp);
        Assert.Empty(effects.numbers);
        // The recorder also lists the names of damage popups, so this single entry shows that no
        // popup was asked for.
        Assert.Equal(new[] { "fx_hit" }, effects.played);
    }

    [Fact]
    public void A_critical_offers_the_launchers_critical_skills_only_while_the_launcher_is_in_the_battle()
    {
        var hero = Actor(0);
        SkillManager.Instance.AddSkill(Crit * 10 + 1, hero);
        // The cooldown is made ready first, so only the launcher's presence in the battle decides
        // between the two hits.
        SkillManager.Instance.GetSkillContainer(hero).ResetCD(Crit, true);
        var data = Hit(0, 10f, 2f, 1f, crit: 1f) with { ownerUid = hero.UID };

        SkillEntity.MakeDamage(data, Actor(1));
        Assert.Empty(kit.launched);

        // The hit knows its launcher by uid alone; from here on that uid can be found in the
        // battle.
        BattleManager.Instance.actorList[hero.UID] = hero;
        SkillEntity.MakeDamage(data, Actor(1));
        Assert.Single(kit.launched);
    }

    [Fact]
    public void A_cast_snapshots_its_launcher_and_reads_its_row_through_the_bonus_record()
    {
        var hero = Actor(0, dmg: 30f);
        hero.attributes.elementProperty[2] = 1.5f;
        var bonus = SkillManager.Instance.GetSkillContainer(hero);
        // The third argument picks the entry of the row's list, 0 being the first. Damage and
        // lifetime grow by a share: 4 × 1.5 = 6 and 2 × 2 = 4. The count is added to: the row has
        // no second count, so 0 + 2 = 2.
        bonus.AddAttribute(9020, (int)Lanternhold.Game.Skills.Attributes.PlayerSkillProp.DamageAmount, 0, 0.5f, true);
        bonus.AddAttribute(9020, (int)Lanternhold.Game.Skills.Attributes.PlayerSkillProp.Count, 1, 2f, true);
        bonus.AddAttribute(9020, (int)Lanternhold.Game.Skills.Attributes.PlayerSkillProp.AliveTime, 0, 1f, true);
        var row = new NewSkill_Item { id = 90201, skill = 9020, template = Template, type = 2, dmg = 4f, count = [3], lifetime = [2f], launchPoint = [1] };
        var cast = new RecordingSkill { skillAttribute = bonus.GetAttributeContainer(9020) };

        cast.Launch(hero, row);
        // The attack rises only after the launch, and the snapshot must still hold 30.
        hero.dmg.Add(100f);

        Assert.Equal(new LaunchData(hero.UID, 0, 0, 6f, 30f, 0f, 0f, 2f, 1.5f, row), cast.launchData);
        Assert.Equal(3, cast.Count1);
        Assert.Equal(2, cast.Count2);
        Assert.Equal(4f, cast.LifeTime1);
        Assert.Equal(0f, cast.Range1);
        // The model has no "Pet" point here, so the cast starts at the actor itself.
        Assert.Same(hero.transform, cast.LaunchPoint1);
    }

    [Fact]
    public void With_no_target_the_launch_direction_is_the_launchers_facing()
    {
        var hero = Actor(0);
        hero.SetDirection(new Vector2(0f, -1f));
        var cast = new RecordingSkill();
        cast.Launch(hero, new NewSkill_Item { id = 1, skill = 1, targetSearch = 1, lifetime = [1f] });

        // Three directions are asked for, but a failed search answers false and leaves just one.
        Assert.False(cast.GetLaunchDir(false, 3));
        var d = Assert.Single(SkillEntity.launchDir);
        Assert.Equal(0f, d.X, 5);
        Assert.Equal(-1f, d.Y, 5);

        // The launch data holds the row itself, so this changes the running cast. Search 0 needs
        // no target: it succeeds and points along +x, whatever the facing.
        cast.launchData.SkillData.targetSearch = 0;
        Assert.True(cast.GetLaunchDir(false, 3));
        Assert.Equal(new Vector2(1f, 0f), Assert.Single(SkillEntity.launchDir));
    }

    [Fact]
    public void Angle_helpers_turn_directions_and_radians_into_each_other()
    {
        // Angles are measured counter-clockwise from +x, so straight down is -π/2 and straight up
        // is π/2.
        Assert.Equal(-MathF.PI / 2f, SkillEntity.DirToRadian(new Vector2(0f, -1f)), 5);
        var up = SkillEntity.RadianToDir(MathF.PI / 2f);
        Assert.Equal(0f, up.X, 5);
        Assert.Equal(1f, up.Y, 5);
        var turned = SkillEntity.RotatePoint(new Vector2(1f, 0f), MathF.PI);
        Assert.Equal(-1f, turned.X, 5);
    }
}
