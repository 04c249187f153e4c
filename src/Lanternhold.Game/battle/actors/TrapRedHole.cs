using Lanternhold.Engine;

namespace Lanternhold.Game.Battle.Actors;

/// <summary>A hole that hurts the hero at every touch and is removed by its own animation's event.</summary>
public sealed class TrapRedHole : Behaviour, IAnimationEventReceiver
{
    public int damage = 20;
    public bool isHurtHero;

    protected override void OnEnable()
    {
        isHurtHero = false;
        if (BattleManager.HasInstance) BattleManager.Instance.battleDetail.AvoidTrapCount++;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("Player")) return;
        if (!isHurtHero && BattleManager.HasInstance) BattleManager.Instance.battleDetail.AvoidTrapCount--;
        if (other.GetComponent<NewActor>() is { } hero && hero.hp > 0f)
        {
            hero.TakeDamage(damage, 0, 0, 0, null);
            isHurtHero = true;
        }
    }

    /// <summary>The hole's removal, called by the last event of its animation.</summary>
    public void OnDead() => TrapRemoval.Remove(this);

    public void OnAnimationEvent(AnimationEvent animationEvent)
    {
        if (animationEvent.functionName == nameof(OnDead)) OnDead();
    }
}
