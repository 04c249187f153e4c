using Lanternhold.Game.Battle;
using Lanternhold.Game.Screens.Equipment;

namespace Lanternhold.Game.Skills;

/// <summary>Files the skill manager, the hit objects and buffs, and the battle arithmetic where the battle core and the lobby screens look for them.</summary>
public static class SkillLayer
{
    /// <summary>Leaves any system already filed (a test double, say) in place.</summary>
    public static void Register()
    {
        var arithmetic = new BattleArithmetic();
        BattleSystems.Skills ??= new SkillSystem();
        BattleSystems.HitObjects ??= new HitObjectSystem();
        BattleSystems.Arithmetic ??= arithmetic;
        BattleSystems.HeroBuilder ??= arithmetic;
        HeroAttributes.Source ??= arithmetic;
    }
}
