using Tinloom;

namespace Lanternhold.Game.Battle;

/// <summary>
/// Where the battle core finds the skill and effect managers and the game-scene root, which are filed here by
/// whoever creates them. An absent one is skipped: the battle still runs, without that layer.
/// </summary>
public static class BattleSystems
{
    private static ISkillSystem? skills;
    private static IEffectSystem? effects;
    private static IBattleHost? host;
    private static IHeroAttributeBuilder? heroBuilder;
    private static IBattleHud? hud;
    private static IAttributeArithmetic? arithmetic;
    private static IHitObjectSystem? hitObjects;
    private static readonly Action reset = () =>
    {
        skills = null;
        effects = null;
        host = null;
        heroBuilder = null;
        hud = null;
        arithmetic = null;
        hitObjects = null;
    };

    public static ISkillSystem? Skills { get => skills; set { skills = value; Singletons.Track(reset); } }
    public static IEffectSystem? Effects { get => effects; set { effects = value; Singletons.Track(reset); } }
    public static IBattleHost? Host { get => host; set { host = value; Singletons.Track(reset); } }
    public static IHitObjectSystem? HitObjects { get => hitObjects; set { hitObjects = value; Singletons.Track(reset); } }
    public static IAttributeArithmetic? Arithmetic { get => arithmetic; set { arithmetic = value; Singletons.Track(reset); } }
    public static IBattleHud? Hud { get => hud; set { hud = value; Singletons.Track(reset); } }
    public static IHeroAttributeBuilder? HeroBuilder { get => heroBuilder; set { heroBuilder = value; Singletons.Track(reset); } }
}
