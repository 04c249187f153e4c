/*
 * Damages actors at the moment they enter the trigger, judged by one child point of their model
 * rather than by the whole collider. Each activation restarts the removal timer and counts the
 * trap as avoided in advance. The timer ends in TrapRemoval, which pools or deactivates the hole
 * and announces it.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Shell;

namespace Lanternhold.Game.Battle.Actors;

/// <summary>A timed hole: hurts the hero whose foot and the enemies whose body stand in it, and goes after its time.</summary>
public sealed class TrapBlueHole : Behaviour
{
    public int damage = 20;
    public float aliveTime = 5f;
    public Collider2D? m_collider;
    /// <summary>
    /// Guards the avoided-trap count, not the damage: a hero who leaves and steps in again is hurt
    /// again.
    /// </summary>
    public bool isHurtHero;
    private DelayedCall? removal;

    protected override void Awake() => m_collider = GetComponent<Collider2D>();

    protected override void OnEnable()
    {
        // Armed on each enabling, not once in Awake, because a pooled hole is enabled again for
        // its next use.
        removal = Invoke(Remove, aliveTime);
        isHurtHero = false;
        if (BattleManager.HasInstance) BattleManager.Instance.battleDetail.AvoidTrapCount++;
    }

    protected override void OnDisable()
    {
        // Without the cancel, a hole disabled early could be removed by the old timer during its
        // next use.
        removal?.Cancel();
        removal = null;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (m_collider is null) return;
        if (other.CompareTag("Player"))
        {
            if (!isHurtHero && BattleManager.HasInstance) BattleManager.Instance.battleDetail.AvoidTrapCount--;
            var hero = other.GetComponent<NewActor>();
            var foot = other.transform.Find("Model/Foot");
            if (hero is not null && foot is not null && m_collider.bounds.Contains(foot.position) && hero.hp > 0f)
            {
                hero.TakeDamage(damage, 0, 0, 0, null);
                isHurtHero = true;
            }
        }
        else if (other.CompareTag("Enemy") && other.gameObject.layer == LayerMask.NameToLayer("Enemy"))
        {
            var enemy = other.GetComponent<NewActor>();
            var body = other.transform.Find("Model/Body");
            if (enemy is not null && body is not null && m_collider.bounds.Contains(body.position) && enemy.hp > 0f)
                enemy.TakeDamage(damage, 0, 0, 0, null);
        }
    }

    private void Remove() => TrapRemoval.Remove(this);
}
