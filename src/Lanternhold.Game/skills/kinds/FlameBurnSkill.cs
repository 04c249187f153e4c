using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Skills.Objects;

namespace Lanternhold.Game.Skills.Kinds;

/// <summary>
/// A flame cone held at the launcher's fire point for the cast's life, turned each frame toward the first target of
/// the row's search (or the facing). It hurts, pushes and buffs what it touches, again every attack interval.
/// </summary>
public class FlameBurnSkill : SkillEntity
{
    public const int Template = 1003;

    public SceneObject? fire;
    private int fireTake;
    protected readonly Func<SceneObject, Collider2D, bool> onEnter;

    public FlameBurnSkill() => onEnter = OnEnter;

    /// <summary>The flame of this cast while it is still this cast's take.</summary>
    protected SceneObject? Fire => fire is { pooled: false } f && f.takeGeneration == fireTake ? f : null;

    protected override void OnLaunch()
    {
        if (Model1 is not { } model) return;
        var f = RequestSceneObject(model, true);
        fire = f;
        fireTake = f.takeGeneration;
        f.colliderProxy.SetColliderLayer(group == 0);
        f.colliderProxy.EnableTriggerColliderInterval(SkillData.attackInterval);
        GetLaunchDir(false, 1);
        f.movement.dir = launchDir[0];
        f.movement.Move_Follow(LaunchPoint1, Vector2.Zero);
        f.cb = onEnter;
        f.transform.localScale = new Vector3(Size, Size, Size);
    }

    protected override void OnUpdate()
    {
        if (Fire is not { } f) return;
        GetLaunchDir(false, 1);
        f.movement.dir = launchDir[0];
    }

    public bool OnEnter(SceneObject so, Collider2D other)
    {
        if (other.GetComponent<NewActor>() is not { } a) return false;
        MakeDamage(a);
        var p = so.transform.position;
        BattleTools.AddForce(a, new Vector2(p.X, p.Y), SkillData.force);
        AddBuff(a, null);
        return false;
    }

    protected override void OnRecycle() => fire = null;
}
