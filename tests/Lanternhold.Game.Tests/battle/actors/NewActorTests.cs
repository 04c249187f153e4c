/*
 * Checks a battle actor with no battle running: the tests call its methods directly or advance the
 * host's frames, then read its fields, its rigidbody or its animator. Most start from the Actor
 * helper, which builds a bare actor with 1000 hit points unless told otherwise. Damage and healing
 * take effect within the call, so those tests need no frame; movement, regeneration and the death
 * delay advance only when Host steps. Tests that watch events subscribe on the shared
 * EventDispatcher before the first hit lands.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Tests.Doubles;

namespace Lanternhold.Game.Tests.battle.actors;

/// <summary>A battle actor on its own: damage intake, healing, death and the physics step.</summary>
public sealed class NewActorTests : GameTest
{
    /// <summary>
    /// The body and collider go on before NewActor, and OnCreate runs before InitProperty; keep
    /// that order, since the tests read both through the actor. The last argument, 2, is the speed:
    /// a unit moveDir gives a velocity of length 2. Group 1 stands for an enemy, group 0 for the
    /// hero.
    /// </summary>
    private static NewActor Actor(int group = 1, float maxHp = 1000f)
    {
        var go = new GameObject("actor");
        go.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        go.AddComponent<CircleCollider2D>();
        var actor = go.AddComponent<NewActor>();
        actor.group = group;
        actor.OnCreate(7);
        actor.InitProperty(maxHp, 1f, 2f);
        return actor;
    }

    /// <summary>
    /// Each row gives armour, reduction, cap, damage and the hit points left of 1000. Armour scales
    /// damage by 300 / (300 + armour), so 300 halves 100 to 50. Reduction stops at 0.9, while a
    /// negative one adds damage: -0.5 turns 100 into 150. The cap is a share of maximum hit points,
    /// 0.1 allowing 100 of a 500 hit, and 0 means no cap. It comes after armour: 500 becomes 250,
    /// then 100. The result is rounded up, so 0.2 still costs 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, 0f, 100f, 900f)]
    [InlineData(300, 0f, 0f, 100f, 950f)]
    // 1 - 0.9 in single precision is a little above 0.1, so the ceiling takes 11.
    [InlineData(0, 2f, 0f, 100f, 989f)]
    [InlineData(0, -0.5f, 0f, 100f, 850f)]
    [InlineData(0, 0f, 0.1f, 500f, 900f)]
    [InlineData(300, 0f, 0.1f, 500f, 900f)]
    [InlineData(0, 0f, 0f, 0.2f, 999f)]
    // Armour below 0 counts as none: −300 would divide by zero, −600 would heal.
    [InlineData(-300, 0f, 0f, 100f, 900f)]
    [InlineData(-600, 0f, 0f, 100f, 900f)]
    public void Damage_goes_through_armour_reduction_and_the_incoming_cap(int armor, float reduce, float limit, float dmg, float hpAfter)
    {
        var actor = Actor();
        actor.armor = armor;
        actor.attributes.reduceDamage.BaseValue = reduce;
        actor.attributes.incomingDamageLimit.BaseValue = limit;

        actor.TakeDamage(dmg, 0, 0, 0, null);

        Assert.Equal(hpAfter, actor.hp);
    }

    [Fact]
    public void An_inverted_actor_moves_against_its_intent_at_every_physics_step_and_keeps_the_intent()
    {
        var actor = Actor();
        actor.inverseDir = true;
        actor.moveDir = new Vector2(1f, 0f);

        // Three steps, because an inversion written back into moveDir would flip the velocity's
        // sign from one step to the next and a single step would not show it.
        for (var step = 0; step < 3; step++)
        {
            Host.Step();
            Assert.Equal(new Vector2(1f, 0f), actor.moveDir);
            Assert.Equal(new Vector2(-2f, 0f), actor.rb!.velocity);
        }
    }

    [Fact]
    public void The_heros_hit_points_changes_are_raised_for_the_hud_and_an_enemys_are_not()
    {
        // The value is read while the event runs: the actor sends every change in the one box it keeps.
        var seen = new List<object?>();
        EventDispatcher.Instance.AddListenerTrigger(EventName.OnHPChange, d => seen.Add(d is float hp ? hp : d));
        var hero = Actor(group: 0);
        var enemy = Actor();

        hero.TakeDamage(100f, 0, 0, 0, null);
        enemy.TakeDamage(100f, 0, 0, 0, null);
        // 900 + 40 gives 940; the next 1000 is clamped to the maximum, and the event carries the
        // clamped value rather than the amount healed.
        hero.RecoverHp(40f, false);
        hero.RecoverHp(1000f, false);
        hero.RecoverHp(5f, false); // already full: no change, no event

        Assert.Equal(new object?[] { 900f, 940f, 1000f }, seen);
    }

    [Fact]
    public void Absorbed_and_ignored_hits_change_nothing_and_raise_nothing()
    {
        var events = 0;
        EventDispatcher.Instance.AddListenerTrigger(EventName.OnActorTakeDamage, _ => events++);
        var actor = Actor();
        // The count is used up one per hit, so two hits bring it to 0. The invincible attribute
        // below blocks without any count and holds until it is set back to 0.
        actor.invincibleCount = 2;
        actor.TakeDamage(10f, 0, 0, 0, null);
        actor.TakeDamage(10f, 0, 0, 0, null);
        Assert.Equal((1000f, 0, 0), (actor.hp, actor.invincibleCount, events));

        actor.attributes.invincible = 1;
        actor.TakeDamage(10f, 0, 0, 0, null);
        Assert.Equal((1000f, 0), (actor.hp, events));

        actor.attributes.invincible = 0;
        actor.TakeDamage(10f, 0, 0, 0, null);
        Assert.Equal((990f, 1), (actor.hp, events));
    }

    [Fact]
    public void A_gold_mine_loses_no_hit_points_and_raises_no_damage_event()
    {
        var events = 0;
        EventDispatcher.Instance.AddListenerTrigger(EventName.OnActorTakeDamage, _ => events++);
        var actor = Actor();
        actor.isGoldMine = true;

        actor.TakeDamage(100f, 0, 0, 0, null);

        Assert.Equal((1000f, 0), (actor.hp, events));
    }

    /// <summary>
    /// Overkill leaves hit points at 0, not below. The hook runs once, and its false answer leaves
    /// the actor dead with its collider off. Afterwards RecoverHp works only with true as second
    /// argument, and even then it restores hit points without switching the collider back on.
    /// </summary>
    [Fact]
    public void Death_disables_the_collider_and_a_hook_that_returns_false_keeps_it_so()
    {
        var actor = Actor();
        var hooked = 0;
        actor.onDead = () => { hooked++; return false; };

        actor.TakeDamage(5000f, 0, 0, 0, null);

        Assert.Equal((0f, 1, false, 0.1f), (actor.hp, hooked, actor.bodyCollider!.enabled, actor.deadTime));
        actor.RecoverHp(50f, false);
        Assert.Equal(0f, actor.hp);
        actor.RecoverHp(50f, true);
        Assert.Equal((50f, false), (actor.hp, actor.bodyCollider.enabled));
    }

    /// <summary>
    /// The delay is 0.1 and a step 0.04, so it has run out by the third step (0.12). NeedRecycle
    /// first answers true on the fourth call and goes on doing so.
    /// </summary>
    [Fact]
    public void The_death_delay_is_counted_down_and_reported_once_it_has_passed()
    {
        var actor = Actor();
        actor.Dead();
        var results = new List<bool>();
        for (var i = 0; i < 5; i++)
        {
            Host.Step(0.04f);
            results.Add(actor.NeedRecycle());
        }
        Assert.Equal([false, false, false, true, true], results);
    }

    [Fact]
    public void Regeneration_ticks_every_second_with_the_standing_bonus_only_while_still()
    {
        var actor = Actor(group: 0);
        actor.hp = 500f;
        actor.attributes.recoverHp.BaseValue = 0.01f;
        actor.attributes.recoverHpWhenStanding.BaseValue = 0.02f;

        // The first tick comes on the first step: 1% plus 2% of 1000 is 30. The 51 frames of 0.02
        // make 1.02 seconds, just enough for one more tick; once the actor moves, only the 1% is
        // left, which is 10.
        Host.Step(0.02f);
        Assert.Equal(530f, actor.hp);
        Host.RunFrames(51, 0.02f);
        Assert.Equal(560f, actor.hp);

        actor.moveDir = new Vector2(1f, 0f);
        Host.RunFrames(51, 0.02f);
        Assert.Equal(570f, actor.hp);
    }

    [Fact]
    public void The_physics_step_moves_by_intent_decays_pushes_and_holds_a_locked_facing()
    {
        var actor = Actor();
        actor.moveDir = new Vector2(0f, 1f);
        actor.addForce = new Vector2(1f, 0f);

        // Intent and push add up: (0, 1) at speed 2 gives Y 2, and the push of 1 shows as 0.6
        // after one step. Ten more steps must bring it to exactly zero.
        Host.Step(0.02f);
        Assert.Equal(new Vector2(0.6f, 2f), actor.rb!.velocity);
        Assert.Equal(1f, actor.animProxy.bodyAnimator?.GetFloat("Distance") ?? 1f);

        actor.LockDir(new Vector2(-1f, 0f), 1f);
        // Read after the lock, so the comparison covers the locked facing while moveDir still
        // points up. The 10 frames last 0.2 seconds, well inside the lock's 1 second.
        var facing = actor.dir!.right;
        Host.RunFrames(10, 0.02f);
        Assert.Equal(facing, actor.dir.right);
        Assert.Equal(Vector2.Zero, actor.addForce);
    }

    [Fact]
    public void A_woken_actor_shows_its_facing_again_though_its_way_is_the_same()
    {
        var go = new GameObject("actor");
        go.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        // The Model and Body children must exist before the actor is created, as it looks up its
        // animator there.
        var model = GameObject.Create("Model", go.transform);
        var body = GameObject.Create("Body", model.transform).AddComponent<Animator>();
        var actor = go.AddComponent<NewActor>();
        actor.OnCreate(8);
        actor.InitProperty(100f, 1f, 1f);
        actor.moveDir = new Vector2(-1f, 0f);
        Host.Step(0.02f);
        Assert.Equal(6f, body.GetFloat("Direction"));

        // Waking starts the animator afresh (its parameters cleared); the actor keeps its way.
        go.SetActive(false);
        go.SetActive(true);
        Assert.Equal(0f, body.GetFloat("Direction"));
        // moveDir has not changed since the last write, so an actor that compared only with its
        // own remembered direction would skip this one and leave the animator at 0.
        Host.Step(0.02f);

        Assert.Equal(6f, body.GetFloat("Direction"));
    }
}
