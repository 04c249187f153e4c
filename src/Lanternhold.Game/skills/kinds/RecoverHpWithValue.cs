using Lanternhold.Engine;
using Lanternhold.Game.Battle;

namespace Lanternhold.Game.Skills.Kinds;

/// <summary>
/// A heal each time a tracked value (the cast's time, the distance walked or the battle's kills) has grown by more
/// than the row's step: the launcher regains <see cref="SkillEntity.Range1"/> of its max hp. A step crossed in the
/// battle's first 3 s is used up without a heal.
/// </summary>
public sealed class RecoverHpWithValue : SkillEntity
{
    public const int Template = 2003;
    public const int GraceSeconds = 3;
    public const float HealEffectSeconds = 2f;

    public float curValue;
    private GameObject? aura;

    public float GetCurValue() => TriggerStackType switch
    {
        1 => elapsed,
        2 => launcher?.moveLength ?? 0f,
        3 => BattleManager.HasInstance ? BattleManager.Instance.battleDetail.killCount : 0f,
        _ => 0f,
    };

    protected override void OnLaunch()
    {
        curValue = GetCurValue();
        if (Model1 is { } model && launcher is not null) aura = BattleSystems.Current.Effects.AttachEffect(model, launcher);
    }

    protected override void OnUpdate()
    {
        var v = GetCurValue();
        if (!(v - curValue > TriggerStackValue)) return;
        curValue = v;
        if (launcher is not { } a) return;
        if (BattleManager.HasInstance && BattleManager.Instance.battleTime.iElapsed < GraceSeconds) return;
        a.RecoverHp(a.maxHp.Value * Range1, false);
        if (Model2 is { } heal) BattleSystems.Current.Effects.PlayEffect(heal, a.transform.position, HealEffectSeconds);
    }

    protected override void OnRecycle()
    {
        if (aura is { } fx) BattleSystems.Current.Effects.Recycle(fx);
        aura = null;
    }
}
