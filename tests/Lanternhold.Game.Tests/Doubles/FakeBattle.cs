/*
 * Stands in for a running battle with state that a test writes directly, so rules can be checked
 * at any moment of a battle without playing one. The concrete fields and the interface properties
 * lead to the same objects: a test changes the clock, details or skills through the fields, and
 * the rules see it at once through the interface. Starting and clearing are only recorded and
 * alter no other state.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell.Config;

namespace Lanternhold.Game.Tests.Doubles;

/// <summary>A battle whose state a test sets by hand, for the rules that read the running battle.</summary>
public sealed class FakeBattle : IBattleManager
{
    public sealed class Clock : IBattleClock
    {
        public float elapsed { get; set; }
        /// <summary>
        /// Drops the fraction, so 59.9 reads as 59.
        /// </summary>
        public int iElapsed => (int)elapsed;
    }

    public sealed class Detail : IBattleDetail
    {
        public int killCount { get; set; }
        public int getGold { get; set; }
        public int meetEndFightCount { get; set; }
        public IReadOnlyDictionary<int, int> skillKillCount { get; } = new Dictionary<int, int>();
        public int RefreshSkillCount { get; set; }
        public int CollisionCount { get; set; }
    }

    public sealed class Spawner(int spawnNum, int curNum) : IEnemySpawnData
    {
        public int spawnNum { get; set; } = spawnNum;
        public int curNum { get; set; } = curNum;
    }

    /// <summary>
    /// Whether the enemies are gone is a flag of its own, not worked out from the spawners; a test
    /// that changes one must set the other to match.
    /// </summary>
    public sealed class Rule : IBattleRule
    {
        public readonly List<Spawner> spawners = new();
        public bool cleared;
        public IReadOnlyList<IEnemySpawnData> enemySpawnList => spawners;
        public int curWave { get; set; }
        public bool IsCleanAllEnemy() => cleared;
    }

    public readonly Clock clock = new();
    public readonly Detail detail = new();
    /// <summary>The skills the hero holds at their maximum level.</summary>
    public readonly HashSet<int> maxedSkills = new();

    public bool running { get; set; } = true;
    public bool pauseTime { get; set; }
    public IBattleClock battleTime => clock;
    public int DeadCount { get; set; }
    public float BattleTimeScale { get; set; } = 1f;
    public IBattleDetail battleDetail => detail;
    public IReadOnlyDictionary<int, int> killDetailList { get; } = new Dictionary<int, int>();
    /// <summary>The skills the hero holds, in the order they were taken.</summary>
    public readonly List<NewSkill_Item> skills = new();
    public IReadOnlyList<NewSkill_Item> playerSkill1 => skills;
    public HeroItemData? heroData { get; set; }
    public int playerLevel { get; set; } = 1;
    public LevelMathItemData? levelMathItemData { get; set; }
    public int enemyCount { get; set; }
    /// <summary>
    /// Null until a test assigns a rule.
    /// </summary>
    public IBattleRule? rule { get; set; }
    public GameObject? pet { get; set; }
    public IReadOnlyList<float> PropertyFactor { get; } = new List<float>();
    public bool StopSpawning { get; set; }
    public bool DisabLevelup { get; set; }
    public bool EnableEnemyHpBar { get; set; }
    public bool EnableDropItem { get; set; } = true;
    public bool EnableDropExp { get; set; } = true;

    /// <summary>The heroes battles were started with, in order.</summary>
    public readonly List<int> started = new();
    public int clears;

    /// <summary>
    /// Notes the hero only; running, heroData and the clock keep the values the test gave them.
    /// </summary>
    public void StartBattle(int heroId) => started.Add(heroId);
    public void Clear() => clears++;
    /// <summary>
    /// Looks only at maxedSkills: a skill added to the skills list does not count as maxed until
    /// its id is put here too.
    /// </summary>
    public bool IsMaxLevel(int skill) => maxedSkills.Contains(skill);
    /// <summary>
    /// Throws instead of adding, so tests fill the skills list themselves.
    /// </summary>
    public void AddPlayerSkill(int id, bool toMaxLevel) => throw new NotSupportedException("a fake battle holds no skills");
}
