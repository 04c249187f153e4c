using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Effects;
using Lanternhold.Game.Screens.Battle;
using Lanternhold.Game.Skills;

namespace Lanternhold.Game.Assets.Scenes;

/// <summary>
/// Makes the battle's systems, every one listed here: the game scene calls it with no arguments, and a test or a
/// preview passes the doubles it needs in place of the game's own. A system the game does not have yet is its named
/// null implementation, which says once in the log what is missing.
/// </summary>
public static class BattleSystemsFactory
{
    public static BattleSystems Create(ISkillSystem? skills = null, IEffectSystem? effects = null,
        IHitObjectSystem? hitObjects = null, IBattleHost? host = null, IBattleHud? hud = null,
        IAttributeArithmetic? arithmetic = null, IHeroAttributeBuilder? heroBuilder = null)
    {
        var battleArithmetic = new BattleArithmetic();
        return new BattleSystems(
            skills: skills ?? new SkillSystem(),
            effects: effects ?? new EffectManager(),
            hitObjects: hitObjects ?? new HitObjectSystem(),
            host: host ?? new GameSceneBattleHost(),
            hud: hud ?? new BattleViewHud(),
            arithmetic: arithmetic ?? battleArithmetic,
            heroBuilder: heroBuilder ?? battleArithmetic);
    }
}
