using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Skills.Objects;

namespace Lanternhold.Game.Skills.Kinds;

/// <summary>
/// A shield on the launcher that absorbs <see cref="SkillEntity.Count1"/> hits. When it breaks the cast ends, the
/// skill's cooldown starts again from zero and a burst pushes the foes around away. A shield launched while one
/// holds ends at once and leaves the first alone.
/// </summary>
public sealed class EnergyShieldSkill : SkillEntity
{
    public const int Template = 1018;
    public const float BurstLife = 1f;

    private bool holding;
    private readonly Func<SceneObject, Collider2D, bool> onEnter;

    public EnergyShieldSkill() => onEnter = OnEnter;

    protected override void OnLaunch()
    {
        holding = false;
        if (launcher is not { } a) return;
        if (a.invincibleCount != 0)
        {
            ForceStop();
            return;
        }
        if (Model1 is { } model) RequestSceneObject(model, true).movement.Move_Follow(a.transform, Vector2.Zero);
        a.invincibleCount = Count1;
        holding = true;
    }

    protected override void OnUpdate()
    {
        if (!holding || launcher is not { } a || a.invincibleCount != 0) return;
        holding = false;
        ForceStop();
        SkillManager.Instance.ResetCD(a, SkillData.skill);
        if (Model2 is not { } burst) return;
        var o = RequestBullet(burst, launcherPos, false, 0f);
        o.lifeTime = BurstLife;
        o.cb = onEnter;
    }

    public bool OnEnter(SceneObject so, Collider2D other)
    {
        if (other.GetComponent<NewActor>() is { } a)
        {
            var p = so.transform.position;
            BattleTools.AddForce(a, new Vector2(p.X, p.Y), SkillData.force);
        }
        return false;
    }

    protected override void OnCreateNewObject(string name, SceneObject o) => o.EnableMovementProxy();

    protected override void OnRecycle() => holding = false;
}
