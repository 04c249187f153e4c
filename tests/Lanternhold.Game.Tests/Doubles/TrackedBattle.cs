/*
 * Plays three roles in one object: the battle manager, its detail record and the level manager, so
 * code that reads any of them sees the same settable numbers. A test fills the counters and lists
 * directly or through the chaining helpers, and Install puts the object into the static
 * BattleServices slots. Members outside that use return fixed defaults, do nothing or throw
 * NotSupportedException.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.State;

namespace Lanternhold.Game.Tests.Doubles;

/// <summary>An ended battle as the progress trackers read it: kills, skills, hero, level, gold; also the level manager.</summary>
public sealed class TrackedBattle : IBattleManager, IBattleDetail, ILevelManager
{
    public int killCount { get; set; }
    public int getGold { get; set; }
    public int meetEndFightCount { get; set; }
    public Dictionary<int, int> SkillKills { get; } = new();
    public Dictionary<int, int> EnemyKills { get; } = new();
    public List<NewSkill_Item> Skills { get; } = new();
    /// <summary>Skill ids whose level is their top level in this battle.</summary>
    public HashSet<int> TopSkills { get; } = new();
    public HeroItemData? heroData { get; set; }
    public int playerLevel { get; set; }
    public LevelItemData? CurLevelData { get; set; }

    /// <summary>Installs this battle where the trackers look for the running battle and the current level.</summary>
    public TrackedBattle Install()
    {
        // Both slots are static and nothing here puts the former values back, so a later battle in
        // the same process has to file its own.
        BattleServices.Battle = this;
        BattleServices.LevelManager = this;
        return this;
    }

    public TrackedBattle AtLevel(string id)
    {
        // An unknown id throws at once, so a mistyped level fails in the test's setup and not
        // later as a null level.
        CurLevelData = Data.DataManager.GetLevelData().GetDataById(id) ?? throw new ArgumentException("no level " + id);
        return this;
    }

    /// <summary>
    /// Adds one level 1 skill row and, if it killed anything, its kill count under the row id, not
    /// the skill id.
    /// </summary>
    public TrackedBattle WithSkill(int rowId, int skill, int type, int kills)
    {
        Skills.Add(new NewSkill_Item { id = rowId, skill = skill, type = type, level = 1 });
        // Zero kills leaves no entry: WithSkill(121, 12, 1, 0) lists the skill, but skillKillCount
        // has no key 121.
        if (kills != 0) SkillKills[rowId] = kills;
        return this;
    }

    /// <summary>
    /// Implemented explicitly because the interface's name differs from the property tests write
    /// to; both show the same dictionary.
    /// </summary>
    IReadOnlyDictionary<int, int> IBattleDetail.skillKillCount => SkillKills;
    public int RefreshSkillCount => 0;
    public int CollisionCount => 0;

    public bool running { get; set; }
    public bool pauseTime { get; set; }
    public IBattleClock battleTime => throw new NotSupportedException();
    public int DeadCount => 0;
    public float BattleTimeScale { get; set; } = 1f;
    public IBattleDetail battleDetail => this;
    public IReadOnlyDictionary<int, int> killDetailList => EnemyKills;
    public IReadOnlyList<NewSkill_Item> playerSkill1 => Skills;
    public LevelMathItemData? levelMathItemData => null;
    public int enemyCount => 0;
    public IBattleRule? rule => null;
    public GameObject? pet => null;
    public IReadOnlyList<float> PropertyFactor => [];
    public bool StopSpawning { get; set; }
    public bool DisabLevelup { get; set; }
    public bool EnableEnemyHpBar { get; set; }
    public bool EnableDropItem { get; set; }
    public bool EnableDropExp { get; set; }
    public void StartBattle(int heroId) => throw new NotSupportedException();
    public void Clear() { }
    /// <summary>
    /// The top level is whatever the test put into TopSkills; the level stored in the skill row
    /// plays no part.
    /// </summary>
    public bool IsMaxLevel(int skill) => TopSkills.Contains(skill);
    public void AddPlayerSkill(int id, bool toMaxLevel) => throw new NotSupportedException();
    public void Init() { }
    public int GetLevelType(string id) => 0;
}
