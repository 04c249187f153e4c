using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Skills.Objects;

namespace Lanternhold.Game.Skills.Kinds;

/// <summary>
/// Guards that stand around the launcher and follow it, each shooting a fan at the nearest enemy every launch
/// interval. A level-up rebuilds the guards at once with the new row.
/// </summary>
public sealed class GuardElvesSkill : FireBallSkill
{
    public new const int Template = 1017;
    public const string FirePosName = "FirePos";
    public const float ShotLifeTime = 3f;
    public static readonly Vector2 FollowOffset = new(0f, 0.6f);

    /// <summary>The fire points of the guards.</summary>
    public readonly List<Transform> items = new();

    protected override void OnLaunch()
    {
        base.OnLaunch();
        items.Clear();
        if (Model2 is not { } model || launcher is not { } a) return;
        var n = Count3;
        for (var i = 0; i < n; i++)
        {
            var guard = RequestSceneObject(model, true);
            guard.movement.Revolution(Range3, 0f, false);
            guard.movement.rotateDegree = 360f / n * i;
            guard.movement.Move_Follow(a.transform, FollowOffset);
            // A guard model without a fire point shoots from its own place.
            items.Add(guard.transform.Find(FirePosName) ?? guard.transform);
            guard.transform.localScale = i % 2 == 1 ? new Vector3(-1f, 1f, 1f) : Vector3.One;
        }
    }

    protected override void OnCreateNewObject(string name, SceneObject o)
    {
        if (name == Model1) o.EnableMovementProxy();
        else base.OnCreateNewObject(name, o);
    }

    protected override void OnUpdate()
    {
        if (!interval.Update(int.MaxValue)) return;
        foreach (var point in items)
        {
            var p = point.position;
            var from = new Vector2(p.X, p.Y);
            if (GetNearestTarget(from, group == 0, null) is not { } target) continue;
            var t = target.transform.position;
            var d = new Vector2(t.X, t.Y) - from;
            var length = d.Length();
            FlyToTarget(from, length <= 1e-5f ? Vector2.Zero : d / length, ShotLifeTime);
        }
    }

    protected override void OnUpgrade(NewSkill_Item newData)
    {
        launchData = launchData with { SkillData = newData };
        Recycle();
        // Recycling marked the cast as back in its pool; it keeps running with the new row.
        active = true;
        OnLaunch();
    }

    protected override void OnRecycle() => items.Clear();
}
