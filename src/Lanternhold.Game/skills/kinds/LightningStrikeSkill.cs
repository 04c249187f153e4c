using System.Numerics;
using Lanternhold.Game.Battle;

namespace Lanternhold.Game.Skills.Kinds;

/// <summary>
/// Strikes that fall where the targets stand: each volley a motionless bullet on up to
/// <see cref="FireBallSkill.count2"/> target positions and, when the row has a second model, a warning followed
/// half a second later by a second strike there.
/// </summary>
public class LightningStrikeSkill : FireBallSkill
{
    public new const int Template = 1009;
    public const string DelayEffect = "SkillDelay";
    public const float DelaySeconds = 0.5f;

    /// <summary>Second strikes still waiting: where, and the seconds left. They fall only while the cast lives.</summary>
    private readonly List<(Vector2 p, float left)> pending = new();

    protected override void OnUpdate()
    {
        DropPending();
        if (!interval.Update(count1)) return;
        if (Model1 is not { } model || !SearchTarget(count2, group == 0, true)) return;
        foreach (var p in targetPos)
        {
            RequestBullet(model, p, false, 0f).cb = onEnter;
            if (Model2 is null) continue;
            BattleSystems.Current.Effects.PlayEffect(DelayEffect, new Vector3(p, 0f), DelaySeconds);
            pending.Add((p, DelaySeconds));
        }
    }

    private void DropPending()
    {
        if (pending.Count == 0 || Model2 is not { } model) return;
        var dt = Lanternhold.Engine.Time.deltaTime;
        for (var i = pending.Count - 1; i >= 0; i--)
        {
            var (p, left) = pending[i];
            left -= dt;
            if (left > 0f)
            {
                pending[i] = (p, left);
                continue;
            }
            pending.RemoveAt(i);
            RequestBullet(model, p, false, 0f).lifeTime = LifeTime2;
        }
    }

    protected override void OnRecycle() => pending.Clear();
}
