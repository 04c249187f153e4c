/*
 * Launches an optional centre object and a ring of beams, all following the launcher's fire point;
 * without a second model only the centre appears. The movement parts carry the orbit, so no
 * per-frame override is needed. Beam contacts arrive in OnEnter.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Skills.Objects;

namespace Lanternhold.Game.Skills.Kinds;

/// <summary>
/// <see cref="SkillEntity.Count1"/> beams orbiting the launcher at radius <see cref="SkillEntity.Range1"/> and
/// <see cref="SkillEntity.Speed1"/> degrees a second, evenly spaced; each hurts, pushes and buffs what enters it.
/// </summary>
public sealed class DeadLaserSkill : SkillEntity
{
    public const int Template = 1016;

    private readonly Func<SceneObject, Collider2D, bool> onEnter;

    public DeadLaserSkill() => onEnter = OnEnter;

    protected override void OnLaunch()
    {
        if (Model1 is { } centre) RequestSceneObject(centre, true).movement.Move_Follow(LaunchPoint1, Vector2.Zero);
        if (Model2 is not { } model) return;
        var n = Count1;
        for (var i = 0; i < n; i++)
        {
            var beam = RequestSceneObject(model, true);
            beam.colliderProxy.SetColliderLayer(group == 0);
            beam.movement.Revolution(Range1, Speed1, true);
            // Three beams start at 0, 120 and 240 degrees; with a count of 0 the division is never
            // reached.
            beam.movement.rotateDegree = 360f / n * i;
            beam.movement.Move_Follow(LaunchPoint1, Vector2.Zero);
            beam.cb = onEnter;
            beam.transform.localScale = new Vector3(Size, Size, Size);
        }
    }

    protected override void OnCreateNewObject(string name, SceneObject o)
    {
        // The centre has no contact handler and only follows, so movement is enough.
        if (name == Model1) o.EnableMovementProxy();
        else base.OnCreateNewObject(name, o);
    }

    public bool OnEnter(SceneObject so, Collider2D other)
    {
        if (other.GetComponent<NewActor>() is not { } a) return false;
        MakeDamage(a);
        var p = a.transform.position;
        var d = new Vector2(p.X, p.Y) - launcherPos;
        var length = d.Length();
        // Pushes outward from the launcher, not the beam: an offset of (3, 4) has length 5, giving
        // (0.6, 0.8) times the force. The length check avoids dividing by zero.
        if (length > 1e-5f) BattleTools.AddForce(a, d / length * SkillData.force);
        AddBuff(a, null);
        return false;
    }
}
