/*
 * Carries a boss charge from one animation event to the next. StartMove saves the base speed, sets
 * the charge speed and a heading that is not corrected afterwards, and ties a damaging hit object
 * to the boss. EndMove restores the speed, stops the boss and calls OnEnd to let go of that
 * object, so it relies on StartMove having run first.
 */
using System.Numerics;
using Lanternhold.Engine;

namespace Lanternhold.Game.Battle.AI;

/// <summary>The boss charges along its facing, hurting what its hit object touches on the way.</summary>
public sealed class RushAction : ActionSkill
{
    public IHitObject? colliderObject;
    public float originSpeed;

    protected override (string name, float wait)[] Timeline { get; } = [("AlertVfx", 0.6f), ("StartMove", 0.6f), ("EndMove", 1.2f)];

    public override void OnAnimationEvent(string e)
    {
        switch (e)
        {
            case "AlertVfx":
                var alert = BattleSystems.Current.Effects.PlayEffect(SkillData.alertvfx, actor.transform.position, 1f);
                // Turns the warning to the charge direction: a dir of (0, 1) gives an angle of
                // pi/2, a quarter turn.
                if (alert is not null) alert.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(dir.Y, dir.X));
                break;
            case "StartMove":
                originSpeed = actor.attributes.speed.BaseValue;
                actor.attributes.speed.BaseValue = SkillData.speed.Length > 0 ? SkillData.speed[0] : originSpeed;
                actor.moveDir = dir;
                if (SkillData.model.Length > 0)
                {
                    colliderObject = BattleSystems.Current.HitObjects.Request(SkillData.model[0], actor.transform.position, 0f, actor, a => { MakeDamage(a); return false; });
                    colliderObject?.Follow(actor);
                }
                break;
            case "EndMove":
                actor.attributes.speed.BaseValue = originSpeed;
                actor.moveDir = Vector2.Zero;
                OnEnd();
                finish = true;
                break;
        }
    }

    public override void OnEnd()
    {
        // With the reference cleared below, a second call does nothing.
        if (colliderObject is null) return;
        colliderObject.lifeTime = 0f;
        colliderObject = null;
    }
}
