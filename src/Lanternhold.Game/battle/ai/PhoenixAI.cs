/*
 * Gives an enemy a second life by answering its death through actor.onDead. The first kill refills
 * its hit points and makes it an egg, which skips the base chase and attack and just waits on
 * reviveRunner; then Hatch brings the bird back.
 */
using System.Collections;
using Lanternhold.Engine;
using Lanternhold.Game.Shell;

namespace Lanternhold.Game.Battle.AI;

/// <summary>An elite bird that turns into an egg when killed; the egg hatches again after 10 s unless it is killed too.</summary>
public sealed class PhoenixAI : EnemyAI
{
    public int state;
    public IntervalRunner reviveRunner = new();

    public override void OnStart()
    {
        base.OnStart();
        state = 0;
        actor.onDead = OnDead;
    }

    private bool OnDead()
    {
        if (state == 1) return true;
        actor.RecoverHp(actor.maxHp.Value, true);
        actor.OnRevive();
        reviveRunner.Run(10f, 0f, false);
        BecomeEgg();
        return false;
    }

    private void BecomeEgg()
    {
        state = 1;
        actor.PlayAnim("Dead");
        actor.moveDir = System.Numerics.Vector2.Zero;
    }

    public override void OnUpdate()
    {
        if (state == 0)
        {
            base.OnUpdate();
            return;
        }
        if (!reviveRunner.Update(1)) return;
        actor.RecoverHp(actor.maxHp.Value, true);
        actor.OnRevive();
        AIManager.Instance.StartRoutine(Hatch());
    }

    private IEnumerator Hatch()
    {
        actor.PlayAnim("Born");
        yield return new WaitForSeconds(1f);
        // Until the 1 s wait ends the state is still 1, so a kill during the hatching is not
        // turned into another egg.
        state = 0;
    }
}
