/*
 * Ends the bomb in one of two ways, both through Explode: the life timer runs out, which hurts
 * nobody here, or the hero comes within range and takes the actor's damage first. Start fetches
 * the actor and starts the timers, and Update does the rest until the actor is dead.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Shell;

namespace Lanternhold.Game.Battle.AI;

/// <summary>A bomb enemy: blinks every 2 s and explodes at the end of its life time or when the hero comes near.</summary>
public sealed class BombAI : Behaviour
{
    /// <summary>
    /// In seconds; exactly -1 turns the timer off, leaving only the hero's approach.
    /// </summary>
    public float lifeTime = 5f;
    public float bombDistance = 1f;
    public string OnBombAnimation = "Bomb";
    public IntervalRunner lifeTimeRunner = new();
    public float distance;
    public NewActor? actor;
    private IntervalRunner blink = new(2f, 0f, false);

    protected override void Start()
    {
        actor = GetComponent<NewActor>();
        if (lifeTime != -1f) lifeTimeRunner.Run(lifeTime, 0f, false);
        blink.Run(2f, 0f, false);
    }

    protected override void OnDisable() => blink.Run(2f, 0f, false);

    protected override void Update()
    {
        if (actor is null || actor.isDead) return;
        if (blink.Update(int.MaxValue)) actor.FlashTint(new Color(1f, 1f, 1f, 0.8f));
        // Checked before the hero, so the bomb still times out when the hero is dead or absent.
        if (lifeTime != -1f && lifeTimeRunner.Update(1))
        {
            Explode();
            return;
        }
        if (BattleManager.player is not { } hero || hero.isDead) return;
        distance = Vector3.Distance(hero.transform.position, transform.position);
        // The bound is strict: with a range of 1, a distance of 0.99 sets it off and exactly 1
        // does not.
        if (bombDistance > distance)
        {
            hero.TakeDamage(actor.dmg.Value, 0, 0, 0, null);
            Explode();
        }
    }

    private void Explode()
    {
        actor!.Dead();
        if (OnBombAnimation.Length > 0) BattleSystems.Current.Effects.PlayEffect(OnBombAnimation, transform.position, 1f);
    }
}
