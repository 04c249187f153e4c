using Lanternhold.Game.Data;

namespace Lanternhold.Game.Skills;

/// <summary>
/// The launcher's fighting values taken once when a cast fires: later changes of the launcher's attributes do not
/// reach a cast that is already running, nor the objects it launched.
/// </summary>
public record struct LaunchData(
    int ownerUid,
    int group,
    int fieldGuardFlag,
    float skillDmg,
    float launcherDmg,
    float seckill,
    float criticalRate,
    float criticalDmg,
    float elementProperty,
    NewSkill_Item SkillData);
