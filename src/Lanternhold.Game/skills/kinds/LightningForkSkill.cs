/*
 * On launch, gathers the targets that pass Check, shows an effect that follows the launcher, then
 * damages and buffs the first Count1 of them, with a line drawn to each. All hits land inside
 * OnLaunch; the spawned objects only show them and last for their own lifeTime. Check measures
 * from launcherPos along launcherDir, so both must be current when the search runs.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Skills.Objects;

namespace Lanternhold.Game.Skills.Kinds;

/// <summary>
/// A fan of lightning from the launcher: up to <see cref="SkillEntity.Count1"/> foes within
/// <see cref="SkillEntity.Range2"/> and inside a cone of <see cref="SkillEntity.Range1"/> degrees around the
/// facing are struck once, each with its own link.
/// </summary>
public sealed class LightningForkSkill : SkillEntity
{
    public const int Template = 1032;

    private readonly Func<GameObject, bool> check;
    private readonly List<GameObject> targets = new();

    public LightningForkSkill() => check = Check;

    protected override void OnLaunch()
    {
        targets.Clear();
        targets.AddRange(GetInScreenTargets(group == 0, check));
        if (targets.Count == 0 || launcher is null) return;
        if (Model1 is { } caster)
        {
            var o = RequestSceneObject(caster, false);
            o.lifeTime = LightningChainSkill.DefaultObjectLife;
            o.movement.Move_Follow(launcher.transform, Vector2.Zero);
        }
        // Takes targets in list order without sorting: with Count1 at 3 and five found, indexes 0
        // to 2 are struck.
        var n = Math.Min(Count1, targets.Count);
        for (var i = 0; i < n; i++)
        {
            var target = targets[i];
            if (Model2 is { } link)
            {
                var o = RequestSceneObject(link, false);
                o.lifeTime = LightningChainSkill.DefaultObjectLife;
                o.EnableLineEffect().Link(launcher.transform, target.transform);
            }
            if (target.GetComponent<NewActor>() is { } a)
            {
                MakeDamage(a);
                AddBuff(a, null);
            }
        }
        targets.Clear();
    }

    public bool Check(GameObject o)
    {
        var p = new Vector2(o.transform.position.X, o.transform.position.Y);
        var reach = Range2;
        return Vector2.DistanceSquared(p, launcherPos) < reach * reach && IsInFieldOfView(p, launcherPos, launcherDir, Range1);
    }

    public static bool IsInFieldOfView(Vector2 a, Vector2 b, Vector2 v, float r)
    {
        var u = a - b;
        // Normalizing a zero vector gives NaN, so a target on the launcher's own point is settled
        // here: inside if the cone is wider than 0.
        if (u.Length() * v.Length() < 1e-15f) return r / 2f > 0f;
        var cos = Math.Clamp(Vector2.Dot(Vector2.Normalize(u), Vector2.Normalize(v)), -1f, 1f);
        // The cone's full width is r: 90 accepts angles below 45 degrees to either side, and
        // exactly 45 is outside.
        return MathF.Acos(cos) * 180f / MathF.PI < r / 2f;
    }

    protected override void OnCreateNewObject(string name, SceneObject o)
    {
        if (name == Model1) o.EnableMovementProxy();
        else o.EnableLineEffect();
    }
}
