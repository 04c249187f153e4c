using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Shell;

namespace Lanternhold.Game.Battle.AI;

/// <summary>
/// The common enemy: chases the hero until within its attack radius, then attacks every <c>AttackSpeed</c>
/// seconds; an attack lands if the hero is still within reach when the animation's event comes.
/// </summary>
public class EnemyAI : BaseAI
{
    public float minContackDistance = 0.6f;
    public Enemy? enemy;
    public Vector2 moveStraightDir;
    public IntervalRunner attackInterval = new();
    public IntervalRunner? lifeTime;
    /// <summary>The runner <see cref="lifeTime"/> uses, kept across the AI's enemies (AIs are pooled).</summary>
    private IntervalRunner? lifeTimeRunner;
    private Action<string>? attackListener;
    /// <summary>The actor's transform, kept so the step reads the actor's placement without the actor's own header.</summary>
    private Transform actorTransform = null!;

    public void SetData(Enemy e)
    {
        enemy = e;
        var row = e.data!.Data;
        minContackDistance = row.AttackRadius;
        attackInterval.Run(row.EnemyType == 8 ? float.MaxValue : row.AttackSpeed, 0f, false);
        if (row.EnemyType is 6 or 7) SetElite();
    }

    public void SetElite()
    {
        actor.transform.localScale = new Vector3(2f, 2f, 2f);
        actor.InitProperty(actor.hp * 2f, actor.dmg.BaseValue * 2f, actor.attributes.speed.BaseValue);
        var ring = BattleSystems.Current.Effects.AttachEffect("Xskill_RingLow", actor);
        if (ring is not null) ring.transform.localScale = Vector3.One;
        var mark = actor.gameObject.GetComponent<Indicators.IndicatorTarget>() ?? actor.gameObject.AddComponent<Indicators.IndicatorTarget>();
        mark.ArrowName = Indicators.IndicatorTarget.DefaultArrow;
    }

    public void SetLifeTime(float t)
    {
        lifeTimeRunner ??= new IntervalRunner();
        lifeTimeRunner.Reset();
        lifeTimeRunner.Run(t, 0f, false);
        lifeTime = lifeTimeRunner;
    }

    public void MoveStraight(Vector2 dir)
    {
        var length = dir.Length();
        moveStraightDir = length <= 0.00001f ? Vector2.Zero : dir / length;
    }

    /// <summary>Asks for what the step reads through this AI's references: its actor's step fields, the placement
    /// and the attack timer (the AI's own fields have arrived by now).</summary>
    internal void WarmParts()
    {
        if (actor is not { } a) return;
        NewActor.WarmFields(a);
        MemoryHint.Lines(actorTransform, 0, TransformBytes);
        MemoryHint.Lines(attackInterval, 0, 32);
    }

    /// <summary>The first bytes of a transform, which hold its local placement.</summary>
    private const int TransformBytes = 96;

    public override void OnStart()
    {
        actorTransform = actor.transform;
        actor.AddEventListener(attackListener ??= OnAttack);
    }

    /// <summary>Lets go of its actor and is back as a new AI is, for the next common enemy.</summary>
    public void Release()
    {
        if (actor?.animProxy.animationEventProxy is { } relay) relay.Listener -= attackListener;
        actor = null!;
        actorTransform = null!;
        enemy = null;
        minContackDistance = 0.6f;
        moveStraightDir = Vector2.Zero;
        attackInterval.Reset();
        lifeTime = null;
    }

    public override void OnUpdate()
    {
        if (actor.isDead) return;
        if (BattleManager.player is { } hero && !actor.IsOutOfControll)
        {
            var d = hero.transform.position - actorTransform.position;
            var r = minContackDistance;
            var near = d.LengthSquared() < r * r;
            if (moveStraightDir.LengthSquared() < 1e-10f)
            {
                var length = d.Length();
                actor.moveDir = near || length <= 0.00001f ? Vector2.Zero : new Vector2(d.X, d.Y) / length;
            }
            else actor.moveDir = moveStraightDir;
            if (near) BattleSystems.Current.Skills.CheckTrigger(5, actor);
            if (attackInterval.UpdateManually(near, int.MaxValue)) actor.PlayAttackAnim("Attack");
        }
        if (lifeTime is not null && lifeTime.Update(1)) actor.Disappear();
    }

    public void OnAttack(string _)
    {
        if (BattleManager.player is not { } hero) return;
        var r = minContackDistance;
        if ((hero.transform.position - actor.transform.position).LengthSquared() >= r * r) return;
        hero.TakeDamage(actor.dmg.Value, 0, 0, 0, null);
        EventDispatcher.Instance.InvokeTrigger(EventName.OnHeroAttacked, enemy);
    }
}
