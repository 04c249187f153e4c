/*
 * Turns the chosen level's data into a prepared battle and decides which skills may be offered in
 * it. CurLevelData has to be set before Init, which builds the map, fills allLevelSkillLabs,
 * starts the music, prepares effects and then raises OnLoadFinished. An offer takes two steps:
 * GetCandidateSkills sorts the library into the pools of a SkillLearnState, and RandomFrom draws
 * up to three ids from them. Learned skills and their levels are read from BattleManager.
 */
using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Game.Battle.Effects;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Sound;
using Tinloom;
using ResourceManager = Lanternhold.Game.Shell.ResourceManager;

namespace Lanternhold.Game.Battle;

/// <summary>
/// Knows which level is played and prepares it: map, skill library, start levels and music. During the battle it
/// draws the skill cards of level-ups and chests from the library, and it classifies level ids.
/// </summary>
public sealed class LevelManager : Behaviour, ILevelManager
{
    public const string MapPath = "Prefab/Map/";
    /// <summary>The level one step below a skill's top level, whose upgrade only a chest offers.</summary>
    public const int MaxPoolLevel = 4;

    public static LevelManager? Instance { get; private set; }

    public readonly List<SkillIdData> allLevelSkillLabs = new();
    public GameObject? mapObject;
    public LevelItemData? CurLevelData { get; set; }
    public Action<LevelItemData>? OnLoadFinished;

    protected override void Awake()
    {
        Instance = this;
        BattleServices.LevelManager = this;
    }

    /// <summary>
    /// Each reference is cleared only while it still points here, so a manager that registered in
    /// the meantime stays in place.
    /// </summary>
    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
        if (ReferenceEquals(BattleServices.LevelManager, this)) BattleServices.LevelManager = null;
    }

    public void Init()
    {
        var level = CurLevelData ?? throw new InvalidOperationException("the current level must be set before the level loads");
        LoadMap();
        LoadLevel();
        OnLoadFinished?.Invoke(level);
    }

    public void LoadMap()
    {
        if (mapObject is not null) Destroy(mapObject);
        mapObject = null;
        var path = MapPath + CurLevelData!.Data.mapModel;
        // A missing template is logged and leaves mapObject null; Init still goes on to LoadLevel
        // and OnLoadFinished.
        if (ResourceManager.Load(path) is not { } template)
        {
            DebugTool.LogError("no map template at " + path);
            return;
        }
        mapObject = Instantiate(template, GenerateMap.Instance?.transform);
        mapObject.transform.Normalize();
    }

    public void LoadLevel()
    {
        // The library must be filled first, because the effects prepared below are worked out from
        // its skill ids.
        allLevelSkillLabs.AddRange(GetLevelSkillLibs());
        BattleManager.Instance.AddPlayerLevel(CurLevelData!.Data.addLevel);
        AudioManager.PlayMusic(CurLevelData.Data.soundName);
        AudioManager.PrepareBattleSounds();
        // The effects its crowd and its skills make are made with the level, not at its first hits.
        var effects = BattleSystems.Current.Effects;
        foreach (var (name, count) in EffectManager.LevelNeeds(CurLevelData.Data.wave, allLevelSkillLabs.Select(l => l.id)))
            effects.Prepare(name, count);
    }

    /// <summary>
    /// The level's offer library: the hero's base skills with the level's weights for them, then the common
    /// library. Each skill number comes in once (the hero's entry wins) and an entry of weight 0 or less is left out.
    /// </summary>
    public List<SkillIdData> GetLevelSkillLibs()
    {
        var level = CurLevelData!;
        var list = new List<SkillIdData>();
        var seen = new HashSet<int>();
        void Add(SkillIdData entry)
        {
            // The number is marked as seen before the weight is checked, so a hero entry of weight
            // 0 also keeps out the common library's entry for that skill.
            if (seen.Add(entry.id) && entry.weight > 0) list.Add(entry);
        }
        var heroId = BattleSystems.Current.Host.BattleHeroId;
        var hero = DataManager.GetHeroData().GetDataById(heroId.ToString(CultureInfo.InvariantCulture));
        if (hero is not null)
        {
            foreach (var entry in hero.Data.BaseSkills)
            {
                var skill = RowText.Int(entry, "BaseSkills", "skill number");
                if (skill == -1) continue;
                // A base skill for which the level sets no weight still comes in, with weight 10.
                Add(level.heroSkillWeights.TryGetValue(skill, out var weighted) ? weighted : new SkillIdData { id = skill, weight = 10 });
            }
        }
        else DebugTool.LogError("no hero row " + heroId);
        foreach (var entry in level.commonSkillLibs) Add(entry);
        return list;
    }

    /// <summary>
    /// Gives the library entries of one group, the group being the skill number divided by 1000, so
    /// 2005 falls in group 2. Below the limit of learned skills the whole group qualifies; at the
    /// limit only the learned ones do, so an offer can raise them but add no new one. A learned
    /// skill that the library lacks is left out.
    /// </summary>
    public List<SkillIdData> GetSkillLimitedLabs(int limit, SkillGroup g)
    {
        var battle = BattleManager.Instance;
        var learned = new List<int>();
        foreach (var row in battle.playerSkill1)
            if (row.skill / 1000 == (int)g) learned.Add(row.skill);
        var result = new List<SkillIdData>();
        if (learned.Count < limit)
        {
            foreach (var lab in allLevelSkillLabs)
                if (lab.id / 1000 == (int)g) result.Add(lab);
            return result;
        }
        foreach (var skill in learned)
        {
            var lab = allLevelSkillLabs.Find(l => l.id == skill);
            if (lab is not null) result.Add(lab);
        }
        return result;
    }

    public SkillLearnState GetCandidateSkills(bool containMaxLevel)
    {
        var battle = BattleManager.Instance;
        var level = CurLevelData!.Data;
        var candidates = GetSkillLimitedLabs(level.magicLimited, SkillGroup.Magic);
        candidates.AddRange(GetSkillLimitedLabs(level.skillLimited, SkillGroup.Skill));
        var state = new SkillLearnState();
        foreach (var c in candidates)
        {
            if (battle.IsMaxLevel(c.id)) continue;
            var learnedLevel = battle.GetSkillLevel(c.id);
            // Level 4 goes to maxDict, another learned level such as 2 to learnedDict, and level 0
            // to newDict.
            var pool = learnedLevel == MaxPoolLevel ? state.maxDict : learnedLevel > 0 ? state.learnedDict : state.newDict;
            pool.TryAdd(c, c.weight);
        }
        // These skills drop out of the offer altogether; they are not moved to another pool.
        if (!containMaxLevel) state.maxDict.Clear();
        return state;
    }

    /// <summary>
    /// Draws without repeats and removes each pick from the passed pools, so a state serves one
    /// offer. maxDict is used up first; then learnedDict comes before newDict if learnedFirst is
    /// set, otherwise the two are merged and compete by weight. One max, one learned and five new
    /// skills with learnedFirst give one of each.
    /// </summary>
    public List<string> RandomFrom(SkillLearnState skills, bool learnedFirst)
    {
        if (!learnedFirst)
        {
            foreach (var (k, v) in skills.newDict) skills.learnedDict.TryAdd(k, v);
            skills.newDict.Clear();
        }
        var n = Math.Min(3, skills.maxDict.Count + skills.learnedDict.Count + skills.newDict.Count);
        var result = new List<string>();
        for (var i = 0; i < n; i++)
        {
            var pool = skills.maxDict.Count > 0 ? skills.maxDict
                : !learnedFirst || skills.learnedDict.Count > 0 ? skills.learnedDict : skills.newDict;
            var pick = WeightedRandomizer.From(pool).TakeOne();
            result.Add(pick.id.ToString(CultureInfo.InvariantCulture));
            pool.Remove(pick);
        }
        return result;
    }

    int ILevelManager.GetLevelType(string id) => GetLevelType(id);

    /// <summary>
    /// Maps the first digit of a three-character id: 0, 1 and 2 give 1, 2 and 3, while higher
    /// digits stand for themselves, so 2xx and 3xx both give 3. Other ids give 0.
    /// </summary>
    public static int GetLevelType(string id)
    {
        if (id.Length != 3) return 0;
        var c = id[0];
        if (c < '0' || c > '9') return 0;
        var t = c - '0';
        return t <= 2 ? t + 1 : t;
    }

    public static bool IsMithrilLevel(string id) => id.Length == 3 && id[0] == '2';
}
