using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Skills.Objects;

namespace Lanternhold.Game.Skills.Kinds;

/// <summary>
/// An emitter that follows the launcher and fires rings: <see cref="itemNum2"/> rings of <see cref="itemNum1"/>
/// bullets evenly around, each ring turned one step further than the last.
/// </summary>
public sealed class AutoArrowSkill : SkillEntity
{
    public const int Template = 1025;

    public int itemNum1, itemNum2;
    /// <summary>Radians between the bullets of a ring, and between rings.</summary>
    public float offset1, offset2;
    private readonly Func<SceneObject, Collider2D, bool> onEnter;

    public AutoArrowSkill() => onEnter = OnEnter;

    protected override void OnLaunch()
    {
        interval.Run(LaunchInterval, float.MaxValue, false);
        itemNum1 = Count1;
        itemNum2 = Count2;
        offset1 = itemNum1 > 0 ? 2f * MathF.PI / itemNum1 : 0f;
        offset2 = itemNum2 > 0 ? 2f * MathF.PI / itemNum2 : 0f;
        if (Model1 is { } model && launcher is { } a)
        {
            var emitter = RequestSceneObject(model, false);
            emitter.movement.Move_Follow(a.transform, Vector2.Zero);
            emitter.lifeTime = LaunchInterval * itemNum1;
        }
    }

    protected override void OnCreateNewObject(string name, SceneObject o) => o.EnableMovementProxy();

    protected override void OnUpdate()
    {
        if (!interval.Update(itemNum2) || Model2 is not { } model) return;
        var k = interval.count;
        for (var i = 0; i < itemNum1; i++)
        {
            var o = RequestBullet(model, launcherPos, true, Range2);
            o.cb = onEnter;
            o.movement.Move_Dir(launcherPos, RadianToDir(offset1 * i + offset2 * k), Speed1, true);
        }
    }

    public bool OnEnter(SceneObject so, Collider2D other)
    {
        if (other.GetComponent<NewActor>() is not { } a) return false;
        var p = so.transform.position;
        BattleTools.AddForce(a, new Vector2(p.X, p.Y), SkillData.force);
        return false;
    }
}
