using Lanternhold.Engine;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Data;

namespace Lanternhold.Game.Skills.Kinds;

/// <summary>
/// Attribute stacks that follow a live count: each frame the launcher carries exactly as many copies of the row's
/// stats as <see cref="SkillEntity.GetCurrentCount"/> gives, at most <see cref="SkillEntity.Count1"/>. The count
/// is kept in the interval runner's fire count, where the battle screen reads it. A level-up re-applies the
/// stacks with the new row; the cast's end takes them all back.
/// </summary>
public class ChangePropertySkill : SkillEntity
{
    public const int Template = 2001;

    /// <summary>The aura attached for the cast's life, taken back with it.</summary>
    protected GameObject? aura;

    public int Stacks => interval.count;

    protected override void OnLaunch()
    {
        interval.count = 0;
        if (Model1 is { } model && launcher is not null) aura = BattleSystems.Current.Effects.AttachEffect(model, launcher);
    }

    protected override void OnUpdate()
    {
        var target = Math.Min(GetCurrentCount(), Count1);
        if (target < 0) target = 0;
        while (interval.count < target)
        {
            ModifyAttribute(true);
            interval.count++;
        }
        while (interval.count > target)
        {
            ModifyAttribute(false);
            interval.count--;
        }
    }

    protected override void OnUpgrade(NewSkill_Item newData)
    {
        var n = interval.count;
        RemoveStacks();
        launchData = launchData with { SkillData = newData };
        for (var i = 0; i < n; i++) ModifyAttribute(true);
        interval.count = n;
    }

    protected override void OnRecycle()
    {
        RemoveStacks();
        if (aura is { } fx) BattleSystems.Current.Effects.Recycle(fx);
        aura = null;
    }

    private void RemoveStacks()
    {
        for (; interval.count > 0; interval.count--) ModifyAttribute(false);
    }
}
