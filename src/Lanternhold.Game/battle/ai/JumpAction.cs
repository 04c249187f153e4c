/*
 * Drives a leap through four animation events. StartMove saves the base speed, sets the leap's own
 * and turns the collider off; Update then steers at the hero's current place until EndMove puts
 * the speed back. Model turns the collider on again, requests the hit object that deals the damage
 * and finishes the move. StartMove has to come before EndMove, which restores what it saved.
 */
using System.Numerics;
using Lanternhold.Engine;

namespace Lanternhold.Game.Battle.AI;

/// <summary>The boss leaps onto the hero and slams; the timing comes from the leap animation's events.</summary>
public sealed class JumpAction : ActionSkill
{
    public bool startMove;
    public float originSpeed;

    protected override (string name, float wait)[] Timeline { get; } =
        [("AlertVfx", 0.6f), ("StartMove", 0.6f), ("EndMove", 1.2f), ("Model", 0.4f)];

    public override void OnAnimationEvent(string e)
    {
        switch (e)
        {
            case "AlertVfx":
                BattleSystems.Current.Effects.PlayEffect(SkillData.alertvfx, actor.transform.position, 1f);
                break;
            case "StartMove":
                originSpeed = actor.attributes.speed.BaseValue;
                // An empty speed list leaves the boss at its own base speed.
                actor.attributes.speed.BaseValue = SkillData.speed.Length > 0 ? SkillData.speed[0] : originSpeed;
                actor.EnableCollider(false);
                startMove = true;
                break;
            case "EndMove":
                actor.attributes.speed.BaseValue = originSpeed;
                actor.moveDir = Vector2.Zero;
                startMove = false;
                break;
            case "Model":
                actor.EnableCollider(true);
                if (SkillData.model.Length > 0)
                    BattleSystems.Current.HitObjects.Request(SkillData.model[0], actor.transform.position, 1f, actor, a => { MakeDamage(a); return false; });
                OnEnd();
                finish = true;
                break;
        }
    }

    public override void Update()
    {
        if (!startMove || BattleManager.player is not { } hero) return;
        var d = hero.transform.position - actor.transform.position;
        var flat = new Vector2(d.X, d.Y);
        var length = flat.Length();
        // Within one fixed step of the hero the boss halts instead of overshooting: at speed 10
        // and a 0.02 s step, that is closer than 0.2.
        actor.moveDir = length < actor.attributes.speed.Value * Time.fixedDeltaTime || length <= 0.00001f ? Vector2.Zero : flat / length;
    }

    public override void OnEnd() => startMove = false;
}
