using System.Numerics;

namespace Lanternhold.Game.Skills.Kinds;

/// <summary>Strikes that fall where the targets stand: each volley a motionless bullet on up to <see cref="FireBallSkill.count2"/> target positions.</summary>
public class LightningStrikeSkill : FireBallSkill
{
    public new const int Template = 1009;

    protected override void OnUpdate()
    {
        if (!interval.Update(count1)) return;
        if (Model1 is not { } model || !SearchTarget(count2, group == 0, true)) return;
        foreach (var p in targetPos) Strike(model, p);
    }

    private void Strike(string model, Vector2 p)
    {
        var o = RequestBullet(model, p, false, 0f);
        o.cb = onEnter;
    }
}
