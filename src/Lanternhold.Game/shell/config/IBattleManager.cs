using Lanternhold.Engine;
using Lanternhold.Game.Data;

namespace Lanternhold.Game.Shell.Config;

/// <summary>
/// The running battle as the shell, the progress trackers and the event log use it, so they can be built and
/// tested before the battle itself exists.
/// </summary>
public interface IBattleManager
{
    /// <summary>Set by the game-scene root when the battle begins; cleared by the battle when an end condition is met.</summary>
    bool running { get; set; }
    /// <summary>While set the battle clock does not advance (from the hero's death until a revive).</summary>
    bool pauseTime { get; set; }
    IBattleClock battleTime { get; }
    /// <summary>Deaths in this battle; above 1 no revive is offered.</summary>
    int DeadCount { get; }
    /// <summary>The time scale that a resume restores.</summary>
    float BattleTimeScale { get; set; }
    IBattleDetail battleDetail { get; }
    /// <summary>Kills per enemy table id in this battle.</summary>
    IReadOnlyDictionary<int, int> killDetailList { get; }
    /// <summary>The hero's skill rows in the order gained.</summary>
    IReadOnlyList<NewSkill_Item> playerSkill1 { get; }
    HeroItemData? heroData { get; }
    int playerLevel { get; }
    LevelMathItemData? levelMathItemData { get; }
    /// <summary>How many enemies are alive.</summary>
    int enemyCount { get; }
    IBattleRule? rule { get; }
    GameObject? pet { get; }
    /// <summary>Read once at battle start from the config entry <see cref="ConfigId.level_time_hp"/>.</summary>
    IReadOnlyList<float> PropertyFactor { get; }

    // Developer switches.
    bool StopSpawning { get; set; }
    bool DisabLevelup { get; set; }
    bool EnableEnemyHpBar { get; set; }
    bool EnableDropItem { get; set; }
    bool EnableDropExp { get; set; }

    /// <summary>Starts a battle of the current level with the hero; once per battle, one frame after the level manager's Init.</summary>
    void StartBattle(int heroId);

    /// <summary>Ends everything of a battle and destroys the battle manager.</summary>
    void Clear();

    /// <summary>The hero's level of that skill is the skill's maximum.</summary>
    bool IsMaxLevel(int skill);

    /// <summary>Gives the hero the skill row <paramref name="id"/>, or raises a held skill (to its maximum with <paramref name="toMaxLevel"/>).</summary>
    void AddPlayerSkill(int id, bool toMaxLevel);
}
