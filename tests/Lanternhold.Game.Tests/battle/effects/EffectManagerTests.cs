/*
 * Follows pooled effects from request to return, using the game's own templates. Each test gets a
 * new EffectManager, which the constructor also hands to the battle systems, so effects that the
 * tests request and effects that a battle causes meet in the same pools and counters. Two counts
 * carry the checks: createdCount tells how many objects were made, activeCount how many are out. A
 * request must reuse an idle object before it makes a new one, and an object must return once,
 * whether its time runs out, a caller returns it or its actor goes.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Assets.Battle;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Battle.Effects;
using Lanternhold.Game.Data;
using Lanternhold.Game.Tests.battle;
using Lanternhold.Game.Tests.Doubles;

namespace Lanternhold.Game.Tests.battle.effects;

/// <summary>The pooled effects on the game's effect templates: each goes back to its pool once, by time, by hand or with its actor.</summary>
public sealed class EffectManagerTests : GameTest
{
    private readonly BattleFixture fixture;
    private readonly EffectManager effects = new();


    public EffectManagerTests()
    {
        // The fixture is told to leave out its own templates, because the game's are registered
        // below, before the systems that use them are set up.
        fixture = new BattleFixture(Host, "0", [], templates: false);
        BattleLayers.Define();
        BattleTemplates.Register(Host.Runtime.Templates);
        fixture.UseSystems(effects: effects, heroBuilder: new FixedHero(speed: 0f));
    }

    public override void Dispose()
    {
        fixture.Dispose();
        base.Dispose();
    }

    [Fact]
    public void An_effect_of_lifetime_one_runs_its_time_up_once_goes_back_once_and_is_taken_again_from_the_pool()
    {
        var effect = effects.RequestEffect("Death", new Vector3(2f, 1f, 0f), 1f)!;
        var timeUps = 0;
        // Counts calls, so that a timer running on after the return would show up as a second one.
        effect.OnTimeUp = _ => timeUps++;
        Assert.Equal(1, effects.activeCount);

        Host.RunFrames(29); // under a second
        Assert.True(effect.gameObject.activeSelf);
        // 32 frames in total, just over the lifetime of one second.
        Host.RunFrames(3);
        Assert.False(effect.gameObject.activeSelf);
        Assert.Equal(1, timeUps);
        Assert.Equal(0, effects.activeCount);

        // A second return is refused with its name and changes nothing.
        effects.RecycleEffect(effect);
        Assert.Contains(fixture.Tables.LogLines.Lines, l => l.level == LogLevel.Error && l.message.Contains("RecycleEffect Death"));
        Assert.Equal(0, effects.activeCount);
        // More than another lifetime passes while the effect lies in the pool; its time must not
        // run up again.
        Host.RunFrames(40);
        Assert.Equal(1, timeUps);

        var again = effects.RequestEffect("Death", Vector3.Zero, 1f);
        // The same object comes back, and createdCount stays at 1, in spite of the refused second
        // return: had that one been pooled too, the object could be handed out twice.
        Assert.Same(effect, again);
        Assert.Equal(1, effects.createdCount);
    }

    [Fact]
    public void Effects_prepared_with_the_level_serve_its_first_hits_and_a_name_without_a_template_prepares_nothing()
    {
        effects.Prepare("Death", 12);
        // The count is a total to reach, not a number to add: 12 exist, so asking for 5 makes
        // none.
        effects.Prepare("Death", 5); // already made: nothing more
        effects.Prepare("no_such_effect", 12);
        Assert.Equal(12, effects.createdCount);
        Assert.Equal(0, effects.activeCount);
        // The name without a template must pass without even a warning, because a level may ask
        // for effects that have no picture of their own.
        Assert.DoesNotContain(fixture.Tables.LogLines.Lines, l => l.level >= LogLevel.Warning);

        var shown = new List<AutoRecycleEffect>();
        for (var i = 0; i < 12; i++) shown.Add(effects.RequestEffect("Death", new Vector3(i, 0f, 0f), 1f)!);
        Assert.Equal(12, effects.createdCount);
        // Twelve different objects, so no prepared effect was given to two requests.
        Assert.Equal(12, shown.Distinct().Count());
        Assert.All(shown, e => Assert.True(e.gameObject.activeSelf));
    }

    [Theory]
    // The most enemies the waves hold at once, over eight, from 4 to 32 for each effect of the crowd and the skills.
    [InlineData(0, 4)]
    [InlineData(90, 11)]
    [InlineData(1000, 32)]
    public void A_level_needs_its_crowds_effects_and_its_skills_hits_in_proportion_to_its_crowd(int most, int each)
    {
        var rows = DataManager.GetWavesData().itemModel.root;
        // The table is shared, so rows left over from an earlier case are cleared before new ones
        // are added.
        rows.RemoveAll(r => r.level == "need");
        // The crowd is split over two spawner types to show that both are added up: 90 becomes 60
        // + 30, and 90 / 8 = 11.25 gives 11. A crowd of 0 is raised to 4, and 1000 / 8 = 125 is
        // cut to 32.
        rows.Add(new Waves_Item { level = "need", type = 0, maxNum = most - most / 3 });
        rows.Add(new Waves_Item { level = "need", type = 4, maxNum = most / 3 });
        rows.Add(new Waves_Item { level = "need", type = 2, maxNum = 500 }); // drops, not enemies
        var skill = DataManager.GetNewSkillData().itemModel.root.First(r => r.hit.Length > 0);

        // A skill row's id is the skill's number followed by its level digit, so dividing by 10
        // gives the skill: 20043 becomes 2004.
        var needs = EffectManager.LevelNeeds("need", [skill.id / 10]).ToDictionary(n => n.name, n => n.count);

        Assert.Equal(each, needs["Death"]);
        Assert.Equal(each, needs["DamagePopup"]);
        Assert.Equal(each, needs[skill.hit]);
        // Coin popups follow a fixed count, whatever the size of the crowd.
        Assert.Equal(EffectManager.CoinPopupsAtOnce, needs["CoinPopup"]);
        rows.RemoveAll(r => r.level == "need");
    }

    [Fact]
    public void A_pool_that_runs_dry_makes_spares_which_wait_unseen_and_serve_the_next_requests()
    {
        var shown = new List<AutoRecycleEffect>();
        for (var i = 0; i < 40; i++) shown.Add(effects.RequestEffect("Death", new Vector3(i, 0f, 0f), 1f)!);
        var made = effects.createdCount;
        // Nothing was prepared, so the 40 requests had to make their own objects; 60 is 40 and a
        // half more.
        Assert.InRange(made, 41, 60); // a few spares besides, half again at most
        Assert.Equal(40, effects.activeCount);
        Assert.Equal(40, shown.Distinct().Count());
        Assert.All(shown, e => Assert.True(e.gameObject.activeSelf));
        // Inactive objects must be included, since the spares are switched off and would otherwise
        // not be found.
        var idle = EngineObject.FindObjectsOfType<AutoRecycleEffect>(includeInactive: true).Where(e => !shown.Contains(e)).ToList();
        Assert.Equal(made - 40, idle.Count);
        Assert.All(idle, e => Assert.False(e.gameObject.activeInHierarchy));

        // The spares are handed out before anything new is made, and a spare is not taken twice.
        for (var i = 0; i < made - 40; i++) shown.Add(effects.RequestEffect("Death", Vector3.Zero, 1f)!);
        Assert.Equal(made, effects.createdCount);
        Assert.Equal(made, shown.Distinct().Count());
        Assert.Equal(made, effects.activeCount);
    }

    [Fact]
    public void After_a_peak_effects_go_back_and_come_out_again_and_coin_popups_show_their_amount_without_allocating()
    {
        // Effects that are only their lifetime, so what is counted is the pools' own work. A round trip of 100 of
        // another name first gives the pools' root room for every idle effect to come.
        foreach (var name in new[] { "Bare", "Other" })
            Host.Runtime.Templates.Register(EffectManager.TemplatePath + name, () => new GameObject(name));
        // Requested all together before the first goes back, which forces 100 separate objects;
        // returning one at a time would reuse a few.
        var others = Enumerable.Range(0, 100).Select(_ => effects.RequestEffect("Other", Vector3.Zero, 1f)!).ToList();
        foreach (var e in others) effects.RecycleEffect(e);
        var shown = new List<AutoRecycleEffect>(64);
        for (var i = 0; i < 40; i++) shown.Add(effects.RequestEffect("Bare", Vector3.Zero, 1f)!);
        var popups = new List<GameObject>(64);
        for (var i = 0; i < 40; i++) popups.Add(effects.PlayEffect(EffectTemplates.CoinPopup, Vector3.Zero, 1f)!);
        var amounts = popups.Select(p => p.GetComponent<ICoinPopup>()!).ToList();
        // A first round of the popups' work happens before the measurement, so one-time costs such
        // as building the text are not counted.
        foreach (var popup in amounts) popup.Init(1, 7);
        Host.Step();

        // The counter covers the current thread alone, so work on other threads does not disturb
        // the result. Nothing between the two readings may allocate, the test's own loops
        // included.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var round = 0; round < 3; round++)
        {
            foreach (var e in shown) effects.RecycleEffect(e);
            // Overwrites the slots in place; the list keeps its size, so it has no reason to grow.
            for (var i = 0; i < shown.Count; i++) shown[i] = effects.RequestEffect("Bare", Vector3.Zero, 1f)!;
            foreach (var popup in amounts) popup.Init(1, 7);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(40, shown.Distinct().Count());
        Assert.Equal("+7", popups[0].GetComponentInChildren<WorldText>()!.text);
    }

    [Fact]
    public void Effects_attached_to_an_actor_follow_it_and_go_back_when_it_is_recycled()
    {
        var battle = BattleManager.Instance;
        battle.StartBattle(1);
        battle.running = true;
        // Far out of the hero's reach, so only the effects of this test show.
        var enemy = battle.CreateEnemy(DataManager.GetEnemyData().GetDataById(1001)!, 40f, 0f, null, null).actor;
        enemy.attributes.speed.BaseValue = 0f;
        var stun = effects.AttachEffect("BuffDizzy", enemy)!;
        var ring = effects.AttachEffect(enemy, "Xskill_RingLow", 0f)!;

        enemy.transform.position = new Vector3(45f, 2f, 0f);
        // Checked with no frame in between: the effect moves together with its actor and not at
        // the next update.
        Assert.Equal(new Vector3(45f, 2f, 0f), stun.transform.position);
        Host.RunFrames(90);
        Assert.True(stun.activeSelf, "an attached effect without a lifetime stays");

        enemy.Dead();
        // Death and recycling are separate steps; the attached effects are due back by the time
        // the actor has left actorList.
        Host.RunUntil(() => !battle.actorList.ContainsKey(enemy.UID), 30);
        Assert.False(stun.activeSelf);
        Assert.False(ring.gameObject.activeSelf);
        Assert.Equal(1, effects.activeCount); // only the death's own burst is still showing
        // A logged RecycleEffect line would mean that one of the effects had been returned twice.
        Assert.DoesNotContain(fixture.Tables.LogLines.Lines, l => l.message.Contains("RecycleEffect"));
    }

    [Fact]
    public void A_hit_shows_its_number_in_the_element_colour_and_a_flash_and_the_end_of_the_battle_drops_the_pools()
    {
        var battle = BattleManager.Instance;
        battle.StartBattle(1);
        battle.running = true;
        var enemy = battle.CreateEnemy(DataManager.GetEnemyData().GetDataById(1001)!, 3f, 0f, null, null).actor;
        // 1000 is far above the 131.2 that both hits add up to, so neither is shown as a kill,
        // which has a text of its own.
        enemy.InitProperty(1000f, 0f, 0f);
        var body = enemy.transform.Find("Model/Body")!.GetComponent<SpriteRenderer>()!;

        enemy.TakeDamage(41.2f, 1, 0, 0, null);
        enemy.TakeDamage(90f, 2, 1, 0, null);

        var popups = EngineObject.FindObjectsOfType<Lanternhold.Game.Battle.Feedback.DamagePopup>().ToList();
        Assert.Equal(2, popups.Count);
        var texts = popups.Select(p => p.GetComponent<WorldText>()!).ToList();
        // 41.2 is shown rounded up, as 42.
        Assert.Contains(texts, t => t.text == "42" && t.color == Lanternhold.Game.Battle.Feedback.DamagePopup.ElementColor(1));
        var crit = texts.Single(t => t.text == "90");
        Assert.Equal(Lanternhold.Game.Battle.Feedback.DamagePopup.ElementColor(2), crit.color);
        Assert.Equal(Lanternhold.Game.Battle.Feedback.DamagePopup.CriticalScale, crit.transform.localScale.X);
        Assert.Equal(EffectTemplates.DamagePopupCrit, crit.gameObject.name);
        Assert.True(body.isFlashing);

        battle.Clear();
        Assert.Equal(0, effects.activeCount);
        // Clear sets the count to zero at once, but the objects are looked for after a step.
        // Inactive ones are included, so popups still lying in a pool would be found.
        Host.Step();
        Assert.Empty(EngineObject.FindObjectsOfType<Lanternhold.Game.Battle.Feedback.DamagePopup>(includeInactive: true));
    }
}
