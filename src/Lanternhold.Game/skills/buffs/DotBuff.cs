using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;

namespace Lanternhold.Game.Skills.Buffs;

/// <summary>Damage over time: each second its actor takes the launcher's attack × the row's damage × the stack count.</summary>
public sealed class DotBuff : BaseBuff
{
    public const int Type = 3;
    public const string HitEffect = "Xskill_BossCurseRole";
    public const float HitEffectSeconds = 0.6f;

    public float dmg;

    protected override void ClearState() => dmg = 0f;

    public override void ApplyLauncher(NewActor a, NewSkill_Item d) => dmg = a.dmg.Value * d.dmg;

    protected override void OnInterval()
    {
        if (actor is null || actor.isDead) return;
        actor.TakeDamage(dmg * overlap, 0, 0, 0, null);
        // The screen flash is for the hero; any actor shows the hit on itself.
        if (ReferenceEquals(actor, BattleManager.player)) BattleSystems.Current.Hud.FadeHitEffectGround();
        BattleSystems.Current.Effects.PlayEffect(HitEffect, actor.transform.position, HitEffectSeconds);
    }
}
