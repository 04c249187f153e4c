using Lanternhold.Engine;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Skills.Objects;

namespace Lanternhold.Game.Skills.Kinds;

/// <summary>
/// The row's buff: on the launcher itself, or (target search 1 or 2) on every actor of its own or the opposing
/// side that a short trigger object at the launcher touches.
/// </summary>
public sealed class BuffSkill : SkillEntity
{
    public const int Template = 2005;
    public const float TriggerLife = 0.1f;

    private readonly Func<SceneObject, Collider2D, bool> onEnter;

    public BuffSkill() => onEnter = OnEnter;

    protected override void OnLaunch()
    {
        switch (SkillData.targetSearch)
        {
            case 1: AddBuffBySceneObject(group == 1); break;
            case 2: AddBuffBySceneObject(group == 0); break;
            default:
                if (launcher is not null) AddBuff(launcher, null);
                break;
        }
    }

    public void AddBuffBySceneObject(bool hitEnemy)
    {
        if (Model1 is not { } model) return;
        var o = RequestSceneObject(model, false);
        o.lifeTime = TriggerLife;
        o.colliderProxy.SetColliderLayer(hitEnemy);
        o.transform.position = new System.Numerics.Vector3(launcherPos, 0f);
        o.cb = onEnter;
    }

    public bool OnEnter(SceneObject so, Collider2D other)
    {
        if (other.GetComponent<NewActor>() is { } a) AddBuff(a, Model2);
        return false;
    }

    protected override void OnCreateNewObject(string name, SceneObject o) => o.EnableColliderProxy();
}
