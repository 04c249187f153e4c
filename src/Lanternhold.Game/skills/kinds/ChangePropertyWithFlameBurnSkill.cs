/*
 * Replaces the inherited launch but keeps the base class's per-frame stack counting, level-up and
 * clean-up. The launch takes a flame object that follows the fire point and routes its contacts to
 * OnEnter, which damages the touched actor and pushes it. Stacks and flame work side by side.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Skills.Objects;

namespace Lanternhold.Game.Skills.Kinds;

/// <summary>Attribute stacks as <see cref="ChangePropertySkill"/>, with a damaging aura that follows the launcher and after-images on it.</summary>
public sealed class ChangePropertyWithFlameBurnSkill : ChangePropertySkill
{
    public new const int Template = 2002;
    public const string AfterImages = "ShadowEffect";

    private readonly Func<SceneObject, Collider2D, bool> onEnter;

    public ChangePropertyWithFlameBurnSkill() => onEnter = OnEnter;

    protected override void OnLaunch()
    {
        // The base launch is not called, so the count is zeroed here for the inherited update to
        // build on; the inherited aura field stays null.
        interval.count = 0;
        if (launcher is null) return;
        if (Model1 is { } model)
        {
            var o = RequestSceneObject(model, true);
            o.colliderProxy.SetColliderLayer(group == 0);
            o.colliderProxy.EnableTriggerColliderInterval(SkillData.attackInterval);
            o.movement.Move_Follow(LaunchPoint1, Vector2.Zero);
            o.cb = onEnter;
            o.transform.localScale = new Vector3(Size, Size, Size);
        }
        BattleSystems.Current.Effects.PlayEffect(AfterImages, launcher.transform.position, LifeTime1);
    }

    public bool OnEnter(SceneObject so, Collider2D other)
    {
        if (other.GetComponent<NewActor>() is not { } a) return false;
        MakeDamage(a);
        var p = so.transform.position;
        BattleTools.AddForce(a, new Vector2(p.X, p.Y), SkillData.force);
        return false;
    }

    protected override void OnCreateNewObject(string name, SceneObject o)
    {
        // OnLaunch needs both parts: movement to follow, collider for layer and interval.
        o.EnableMovementProxy();
        o.EnableColliderProxy();
    }
}
