using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell.Config;

namespace Lanternhold.Game.Tests.Doubles;

/// <summary>A level manager that holds one level and answers its type from a fixed number.</summary>
public sealed class FakeLevelManager : ILevelManager
{
    public LevelItemData? CurLevelData { get; set; }
    public int levelType = 1;
    public void Init() { }
    public int GetLevelType(string id) => levelType;

    public static FakeLevelManager Of(string levelId, int type) =>
        new() { CurLevelData = new LevelItemData(new Level_Item { id = levelId }), levelType = type };
}

/// <summary>A battle whose clock, statistics, hero level and skills a test sets by hand.</summary>
public sealed class FakeBattleManager : IBattleManager
{
    public sealed class Clock : IBattleClock
    {
        public float elapsed { get; set; }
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

    public Clock clock = new();
    public Detail detail = new();
    public List<NewSkill_Item> skills = new();

    public bool running { get; set; }
    public bool pauseTime { get; set; }
    public IBattleClock battleTime => clock;
    public int DeadCount { get; set; }
    public float BattleTimeScale { get; set; } = 1f;
    public IBattleDetail battleDetail => detail;
    public IReadOnlyDictionary<int, int> killDetailList { get; } = new Dictionary<int, int>();
    public IReadOnlyList<NewSkill_Item> playerSkill1 => skills;
    public HeroItemData? heroData => null;
    public int playerLevel { get; set; }
    public LevelMathItemData? levelMathItemData => null;
    public int enemyCount => 0;
    public IBattleRule? rule => null;
    public GameObject? pet => null;
    public IReadOnlyList<float> PropertyFactor { get; } = Array.Empty<float>();
    public bool StopSpawning { get; set; }
    public bool DisabLevelup { get; set; }
    public bool EnableEnemyHpBar { get; set; }
    public bool EnableDropItem { get; set; }
    public bool EnableDropExp { get; set; }
    public void StartBattle(int heroId) { }
    public void Clear() { }
    public bool IsMaxLevel(int skill) => false;
    public void AddPlayerSkill(int id, bool toMaxLevel) { }
}
