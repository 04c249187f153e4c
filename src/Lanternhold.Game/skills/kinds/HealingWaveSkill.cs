using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Shell;

namespace Lanternhold.Game.Skills.Kinds;

/// <summary>A chain that jumps among the launcher's own side, healing each hurt actor by the row's share of its max hp.</summary>
public sealed class HealingWaveSkill : LightningChainSkill
{
    public new const int Template = 2011;

    protected override bool HitEnemy => group == 1;

    protected override bool CheckActor(NewActor a) => a.hp < a.maxHp.Value;

    protected override void HitActor(NewActor a)
    {
        var amount = launchData.skillDmg * a.maxHp.Value;
        a.RecoverHp(amount, false);
        DebugTool.Log(string.Format(System.Globalization.CultureInfo.InvariantCulture, "[HealingWaveSkill] RecoverHp {0} now {1}", amount, a.hp));
        AddBuff(a, null);
    }
}
