using Tinloom;

namespace Lanternhold.Game.Battle;

/// <summary>
/// Every system the battle core calls, as one set: skills, effects, hit objects and buffs, the game-scene host,
/// the battle screen, the attribute arithmetic and the hero's attribute builder. Each is always present: a system
/// the game does not have yet is a named null implementation that logs once what is missing. The game scene makes
/// its set with <c>BattleSystemsFactory.Create</c> and installs it; tests hand their doubles to the same factory.
/// Until a set is installed <see cref="Current"/> is <see cref="None"/>, every system a null one.
/// </summary>
public sealed class BattleSystems
{
    private static BattleSystems? current;
    private static readonly Action reset = () => current = null;

    public BattleSystems(ISkillSystem skills, IEffectSystem effects, IHitObjectSystem hitObjects, IBattleHost host,
        IBattleHud hud, IAttributeArithmetic arithmetic, IHeroAttributeBuilder heroBuilder)
    {
        Skills = skills ?? throw new ArgumentNullException(nameof(skills));
        Effects = effects ?? throw new ArgumentNullException(nameof(effects));
        HitObjects = hitObjects ?? throw new ArgumentNullException(nameof(hitObjects));
        Host = host ?? throw new ArgumentNullException(nameof(host));
        Hud = hud ?? throw new ArgumentNullException(nameof(hud));
        Arithmetic = arithmetic ?? throw new ArgumentNullException(nameof(arithmetic));
        HeroBuilder = heroBuilder ?? throw new ArgumentNullException(nameof(heroBuilder));
    }

    public ISkillSystem Skills { get; }
    public IEffectSystem Effects { get; }
    public IHitObjectSystem HitObjects { get; }
    public IBattleHost Host { get; }
    public IBattleHud Hud { get; }
    public IAttributeArithmetic Arithmetic { get; }
    public IHeroAttributeBuilder HeroBuilder { get; }

    /// <summary>The set of null systems: a battle runs, and each missing layer says once that it is missing.</summary>
    public static BattleSystems None { get; } = new(new NullSkillSystem(), new NullEffectSystem(), new NullHitObjectSystem(),
        new NullBattleHost(), new NullBattleHud(), NullAttributeArithmetic.Instance, NullAttributeArithmetic.Instance);

    /// <summary>The installed set; <see cref="None"/> before any.</summary>
    public static BattleSystems Current => current ?? None;

    /// <summary>Makes <paramref name="systems"/> the set the battle core calls, until the next install or a reset of the game state.</summary>
    public static void Install(BattleSystems systems)
    {
        current = systems ?? throw new ArgumentNullException(nameof(systems));
        Singletons.Track(reset);
    }
}
