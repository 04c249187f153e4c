/*
 * Reacts to a collision by checking both actors and the partner's row id, then replacing the pair
 * through BattleManager. Start must have found the actor first; until then contacts are ignored.
 */
using Lanternhold.Engine;

namespace Lanternhold.Game.Battle.Actors;

/// <summary>Two touching enemies of the given pair vanish and a third, of row <see cref="mergeTarget"/>, takes their place.</summary>
public sealed class EnemyMerge : Behaviour
{
    public int other;
    public int mergeTarget;
    public NewActor? actor;

    protected override void Start() => actor = GetComponent<NewActor>();

    protected override void OnCollisionEnter2D(Collision2D contact)
    {
        if (actor is null || actor.isDead || !BattleManager.HasInstance) return;
        if (!contact.collider.gameObject.CompareTag("Enemy")) return;
        var partner = contact.collider.GetComponent<NewActor>();
        if (partner is null || partner.isDead) return;
        var battle = BattleManager.Instance;
        // A partner missing from enemyList, or listed without data, does not merge.
        if (!battle.enemyList.TryGetValue(partner.UID, out var entry) || entry.data?.Data.id != other) return;
        var target = Lanternhold.Game.Data.DataManager.GetEnemyData().GetDataById(mergeTarget);
        // The row is looked up before anyone disappears, so a bad mergeTarget costs no enemies.
        if (target is null)
        {
            Lanternhold.Game.Shell.DebugTool.LogError($"merge target {mergeTarget} names no enemy row");
            return;
        }
        // The new enemy appears where this one stood, not at the partner's place.
        var at = transform.position;
        partner.Disappear();
        actor.Disappear();
        battle.CreateEnemy(target, at.X, at.Y, null, null);
    }
}
