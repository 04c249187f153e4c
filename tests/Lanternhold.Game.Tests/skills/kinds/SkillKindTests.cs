/*
 * Runs skill kinds and boss actions in a headless battle and checks the state they leave on the
 * actors. The constructor starts battle 1, adds two made-up stat stack rows to the skill table and
 * removes the hero's skill container, so that the tests decide what the hero casts. Chain and
 * stack tests go through Launch, with Copy supplying an altered row and Standing supplying
 * targets. Boss tests instead hand CreateEnemy a skill id and wait, up to a limit in frames, for
 * the AI to act. Dispose tears down in the reverse order: battle first, engine last.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Assets.Battle;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Battle.AI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Skills;
using Lanternhold.Game.Skills.Kinds;
using Lanternhold.Game.Skills.Objects;
using Lanternhold.Game.Tests.battle;
using Lanternhold.Game.Tests.data;
using Lanternhold.Game.Tests.Doubles;

namespace Lanternhold.Game.Tests.skills.kinds;

/// <summary>Chains, stat stacks and boss moves in a headless battle on the game's templates.</summary>
public sealed class SkillKindTests : GameTest
{
    private const int ChainRow = 10031;
    /// <summary>A test stat stack: +5 attack per stack (+7 at level 2), one stack per 20 % of hp missing, at most 3.</summary>
    private const int StackSkill = 2099;
    private readonly BattleFixture fixture;
    private readonly BattleManager battle;
    private readonly NewActor hero;


    /// <summary>
    /// The row id is the skill times ten plus the level, so the two levels are 20991 and 20992. The
    /// attack per stack ends up as the last number of characterStats, count holds the cap of 3, and
    /// the 0.2 in triggerParam is the share of missing hp that makes one stack.
    /// </summary>
    private static NewSkill_Item StackRow(int level, float attack) => new()
    {
        id = StackSkill * 10 + level, skill = StackSkill, level = level, template = ChangePropertySkill.Template, type = 4,
        characterStats = $"0,4,1,{attack}", triggerParam = [0f, 0f, 4f, 0.2f], count = [3], lifetime = [100f], model = [], speed = [0f],
        range = [0f], launchPoint = [0], buffParams = [],
    };

    public SkillKindTests()
    {
        fixture = new BattleFixture(Host, "0", [], templates: false);
        var rows = TableFixture.Rows<NewSkill_Item>("ns.bytes");
        // The made-up rows join the game's own rows and are in place before the tables are
        // registered and the battle starts.
        rows.Add(StackRow(1, 5f));
        rows.Add(StackRow(2, 7f));
        fixture.Tables.SetRows("ns.bytes", rows);
        TableRegistration.RegisterAll();
        BattleLayers.Define();
        BattleTemplates.Register(Host.Runtime.Templates);
        fixture.UseSystems(heroBuilder: new FixedHero(speed: 0f));
        new GameObject("camera") { tag = Camera.MainCameraTag }.AddComponent<Camera>().orthographicSize = 10f;
        battle = BattleManager.Instance;
        battle.StartBattle(1);
        battle.running = true;
        hero = BattleManager.player!;
        // Without its container the hero casts nothing by itself, so damage and stat changes come
        // from the skill a test launches.
        SkillManager.Instance.skillContainers.Remove(hero);
        // With both chances at zero, damage does not vary from hit to hit, which the chain test
        // relies on when it compares its three targets.
        hero.attributes.critical.BaseValue = 0f;
        hero.attributes.seckill.BaseValue = 0f;
        Host.Step();
    }

    public override void Dispose()
    {
        fixture.Dispose();
        // HasInstance is asked first because the manager may already be gone once the fixture is
        // disposed.
        if (SkillManager.HasInstance) SkillManager.Instance.Destroy();
        base.Dispose();
    }

    /// <summary>
    /// A million hp keeps the target alive through a whole test, so the damage can be read back as
    /// maxHp.Value minus hp.
    /// </summary>
    private NewActor Standing(float x, float y)
    {
        var e = battle.CreateEnemy(DataManager.GetEnemyData().GetDataById(1001)!, x, y, null, null).actor;
        e.InitProperty(1e6f, 0f, 0f);
        e.ignoreControll = true;
        return e;
    }

    /// <summary>
    /// A round trip through JSON gives a deep copy, so a change to its arrays cannot reach the
    /// shared table row. IncludeFields is needed because the serializer skips public fields by
    /// default.
    /// </summary>
    private static NewSkill_Item Copy(int id, Action<NewSkill_Item> change)
    {
        var options = new System.Text.Json.JsonSerializerOptions { IncludeFields = true };
        var copy = System.Text.Json.JsonSerializer.Deserialize<NewSkill_Item>(
            System.Text.Json.JsonSerializer.Serialize(SkillRows.Get(id)!, options), options)!;
        change(copy);
        return copy;
    }

    /// <summary>
    /// Does by hand what a container would otherwise start: takes a cast for the row's template,
    /// gives it attributes, launches it and enters it in allSkillEntity under its entity. T must be
    /// the kind the template yields, or the type cast throws.
    /// </summary>
    private T Launch<T>(NewSkill_Item row) where T : SkillEntity
    {
        var cast = (T)SkillManager.Instance.RequestSkill(row.template)!;
        cast.skillAttribute = SkillManager.Instance.defaultAttributeContainer;
        cast.Launch(hero, row);
        SkillManager.Instance.allSkillEntity[cast.entity] = cast;
        return cast;
    }

    [Fact]
    public void A_chain_of_5_jumps_over_3_actors_in_reach_hits_each_once_and_skips_one_beyond_the_launchers_reach()
    {
        // These stand 2, 3.64 and 5.1 units from the launcher, inside the range of 6 set below.
        // Their order is also the jump order that filterList is compared with.
        var near = new[] { Standing(2f, 0f), Standing(3.5f, 1f), Standing(5f, -1f) };
        // Next to the last link, but 8 units from the launcher.
        var far = Standing(8f, -1f);
        var row = Copy(ChainRow, r =>
        {
            // Five jumps for three targets leave two with nobody new to hit. At 0.1 seconds apart
            // they are over in about half a second, well within the 36 frames the test runs.
            r.count = [5];
            r.range = [6f];
            r.launchInverval = 0.1f;
            r.lifetime = [2f];
        });

        var chain = Launch<LightningChainSkill>(row);
        Host.RunFrames(6);
        // Collected after 6 frames, while early links are still out; links already back in the
        // pool are filtered away.
        var links = EngineObject.FindObjectsOfType<SceneObject>(true).Where(o => o.name == row.model[1] && !o.pooled).ToList();
        Host.RunFrames(30);

        Assert.Equal(near.Select(a => a.gameObject), chain.filterList);
        var hits = near.Select(a => a.maxHp.Value - a.hp).ToList();
        Assert.All(hits, h => Assert.Equal(hits[0], h, 3));
        Assert.True(hits[0] > 0f);
        Assert.Equal(far.maxHp.Value, far.hp);
        // The count reaches 5 although three actors were hit, so jumps that find no new target
        // count too.
        Assert.Equal(5, chain.interval.count);
        // Each link is drawn from the chain's previous end to the actor it jumped to.
        Assert.Contains(links, l => l.lineEffect is { } line && line.startt == near[0].transform && line.endt == near[1].transform);
    }

    [Fact]
    public void Stat_stacks_follow_the_count_are_taken_back_one_by_one_re_applied_on_upgrade_and_gone_after_the_cast()
    {
        var attack = hero.dmg.Value;
        hero.hp = 100f;
        var cast = Launch<ChangePropertySkill>(SkillRows.Get(StackSkill * 10 + 1)!);
        Host.Step();
        // 90 % missing would be four stacks; the row caps them at three.
        Assert.Equal((3, attack + 15f), (cast.Stacks, hero.dmg.Value));

        // At 700 of 1000 hp, 30 % is missing, which is one full step of 20 %; the 500 further down
        // gives 50 % and two stacks.
        hero.hp = 700f;
        Host.Step();
        Assert.Equal((1, attack + 5f), (cast.Stacks, hero.dmg.Value));

        hero.hp = 500f;
        Host.Step();
        // The skill is put in a container so that UpgradeSkill finds it with the hero. The running
        // cast must then trade two stacks of 5 for two of 7, hence the 14.
        SkillManager.Instance.GetSkillContainer(hero).AddSkill(SkillRows.Get(StackSkill * 10 + 1)!);
        SkillManager.Instance.UpgradeSkill(StackSkill, hero, false);
        // Held only to be upgraded: the container must not launch it again.
        SkillManager.Instance.skillContainers.Remove(hero);
        Assert.Equal((2, attack + 14f), (cast.Stacks, hero.dmg.Value));

        cast.ForceStop();
        Host.RunFrames(2);
        Assert.False(cast.active);
        Assert.Equal(attack, hero.dmg.Value);
    }

    [Fact]
    public void A_boss_row_queues_its_leap_which_ends_without_animation_events_and_the_boss_chases_again()
    {
        var row = DataManager.GetEnemyData().listDict.Values.First(e => e.Data.EnemyType == 3);
        var boss = battle.CreateEnemy(row, 3f, 0f, null, [3002]).actor;
        var ai = AIManager.Instance.GetAI<BossAI>(boss)!;
        var speed = boss.attributes.speed.BaseValue;

        Host.RunUntil(() => ai.actionSkill is JumpAction, 30 * 3);
        Assert.IsType<JumpAction>(ai.actionSkill);
        // No animation plays here to report the end of the leap, so the action has to finish by
        // itself within 6 seconds. Speed and body collider must then be as they were before it.
        Host.RunUntil(() => ai.actionSkill is null, 30 * 6);

        Assert.Null(ai.actionSkill);
        Assert.Equal(speed, boss.attributes.speed.BaseValue);
        Assert.True(boss.bodyCollider is null || boss.bodyCollider.enabled);
        // The leap may have ended on top of the hero, so the hero is set 4 units away to give the
        // boss a direction to walk in.
        hero.transform.position = boss.transform.position + new Vector3(4f, 0f, 0f);
        Host.RunFrames(3);
        Assert.NotEqual(Vector2.Zero, boss.moveDir);
    }

    [Fact]
    public void Curse_orbs_home_in_on_the_hero_hurt_it_and_leave_their_curse()
    {
        var row = DataManager.GetEnemyData().listDict.Values.First(e => e.Data.EnemyType == 3);
        var boss = battle.CreateEnemy(row, 4f, 0f, null, [3005]).actor;
        // A boss that cannot walk stays 4 units away, so the hero's lost hp is not the result of
        // the boss running into it.
        boss.attributes.speed.BaseValue = 0f;

        Host.RunUntil(() => hero.buffContainer!.GetBuff(3005) is not null, 30 * 10);

        Assert.IsType<Lanternhold.Game.Skills.Buffs.DotBuff>(hero.buffContainer!.GetBuff(3005));
        Assert.True(hero.hp < hero.maxHp.Value);
    }

    [Fact]
    public void A_fire_ward_that_holds_10s_speeds_the_boss_up_by_its_buff()
    {
        var row = DataManager.GetEnemyData().listDict.Values.First(e => e.Data.EnemyType == 3);
        var boss = battle.CreateEnemy(row, 2f, 0f, null, [3003]).actor;
        hero.transform.position = new Vector3(0f, 6f, 0f);
        var ai = AIManager.Instance.GetAI<BossAI>(boss)!;
        Host.RunUntil(() => ai.actionSkill is FireAction { state: 1 }, 30 * 6);
        // Read while the ward is up and before its buff exists, as the base for the factor of 2.8
        // below. The wait that follows allows 12 seconds for a ward of 10.
        var speed = boss.attributes.speed.Value;

        Host.RunUntil(() => boss.buffContainer!.GetBuff(FireAction.StrikeSkill) is not null, 30 * 12);

        Assert.NotNull(boss.buffContainer!.GetBuff(FireAction.StrikeSkill));
        Assert.Equal(speed * 2.8f, boss.attributes.speed.Value, 3);
    }
}
