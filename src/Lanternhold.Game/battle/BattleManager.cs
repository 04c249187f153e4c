/*
 * Owns the state of one battle and drives it frame by frame. StartBattle builds the scene roots,
 * the battle rule and the hero. Once running is set, Update moves the clock, skills, pending
 * screens and rule on and removes dead enemies. When the level reports its end, Update switches
 * itself off and starts EndBattleRoutine, which collects the loot and tells the host of the win.
 * Clear then lets go of the static player and the shared services. IBattleManager shows other code
 * a narrower view of the same state.
 */
using System.Collections;
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Battle.AI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;

namespace Lanternhold.Game.Battle;

/// <summary>
/// Runs one battle: the battle clock, the per-battle state and the order in which a frame moves the battle on.
/// Rebuilt for every battle, since <see cref="Clear"/> destroys it. The creation of actors, experience and kills
/// live in the other parts of this class.
/// </summary>
public sealed partial class BattleManager : BaseMonoManager<BattleManager>, IBattleManager
{
    public float BattleTimeScale { get; set; } = 1f;
    /// <summary>
    /// Static, so it would outlive this manager if Clear did not reset it.
    /// </summary>
    public static NewActor? player;
    public int towerCount;
    public HeroItemData? heroData;
    public PlayerController? playerController;
    public int exp;
    public int maxExp;
    public int playerLevel = 1;
    /// <summary>
    /// Level-ups not yet turned into a screen; the battle clock stands still while this is not 0.
    /// </summary>
    public int playerLevelPoint;
    public int battleChestPoint;
    public readonly Dictionary<int, int> getItems = new();
    public readonly HashSet<NewSceneItem> exps = new();
    public readonly HashSet<NewSceneItem> coinsAndStones = new();
    public IntervalRunner battleTime = new();
    public readonly List<NewSkill_Item> playerSkill1 = new();
    public Action? OnLearnSkill;
    public Action? OnBattleEnd;
    public Action? OnCreateFence;
    public Action? OnLevelUp;
    public NewActor? CurBoss;
    public Action<Enemy>? OnEnemyDead;
    public Action<NewActor, Enemy_Item>? OnCreateEnemy;
    public Action<NewActor>? OnCreatePlayer;
    public readonly BattleSetting setting;
    public BattleDetail battleDetail = new();
    public bool running { get; set; }
    public bool pauseTime { get; set; }
    public int DeadCount { get; set; }
    /// <summary>
    /// Source of actor uids. A pooled actor takes a fresh one for each new life, so a uid stands
    /// for one life and not for one object.
    /// </summary>
    public int uidGen;
    public float timeFactor;
    /// <summary>Where the last boss fell and its wave row, for its drop at the end of the battle (the actor itself is gone by then).</summary>
    public (Vector3 at, Waves_Item wave)? bossDrop;
    public Transform? sceneRoot;
    public Transform? enemyRoot;
    public Transform? expRoot;
    public Transform? itemRoot;
    public LevelMathItemData? levelMathItemData { get; private set; }
    public GameObject? fenceObject;
    public readonly Dictionary<int, Enemy> enemyList = new();
    public readonly Dictionary<int, NewActor> actorList = new();
    private readonly List<NewActor> toDestroy = new();
    /// <summary>Model name → recycled common enemies waiting under the enemy root, inactive, for reuse.</summary>
    private readonly Dictionary<string, Stack<NewActor>> enemyPool = new();
    public readonly Dictionary<int, int> killDetailList = new();
    public float[] PropertyFactor = [];
    public int curRefreshCount;
    public BattleRule? rule;
    public IntervalRunner selectSkillInterval = new(0.1f, 0f, false);
    public bool DisabLevelup { get; set; }
    public GameObject? pet { get; set; }
    public bool EnableEnemyHpBar { get; set; }
    public readonly HashSet<int> ignoreControllSet = [3, 4, 5];
    /// <summary>
    /// Enemy types the boundary does not recycle; InitEnemy also gives them no ordinary health bar.
    /// </summary>
    public readonly HashSet<int> ignoreRecycleSet = [3, 4, 5];
    public bool EnableDropItem { get; set; } = true;
    public bool EnableDropExp { get; set; } = true;
    public bool StopSpawning { get; set; }

    private BattleClock? clock;

    /// <summary>
    /// The wrapper is made on first read and keeps the runner it finds then, so replacing
    /// battleTime later would leave readers on the old one.
    /// </summary>
    IBattleClock IBattleManager.battleTime => clock ??= new BattleClock(battleTime);
    IBattleDetail IBattleManager.battleDetail => battleDetail;
    IReadOnlyDictionary<int, int> IBattleManager.killDetailList => killDetailList;
    IReadOnlyList<NewSkill_Item> IBattleManager.playerSkill1 => playerSkill1;
    HeroItemData? IBattleManager.heroData => heroData;
    int IBattleManager.playerLevel => playerLevel;
    IBattleRule? IBattleManager.rule => rule;
    IReadOnlyList<float> IBattleManager.PropertyFactor => PropertyFactor;

    /// <summary>Enemies on the field that are not dead.</summary>
    public int enemyCount
    {
        // Dead enemies stay in enemyList until they may be recycled, so its Count would be too
        // high.
        get
        {
            var n = 0;
            foreach (var e in enemyList.Values)
                if (!e.actor.isDead) n++;
            return n;
        }
    }

    public BattleManager() => setting = new BattleSetting(this);

    protected override void OnAwake() => BattleServices.Battle = this;

    private static ILevelManager Levels =>
        BattleServices.LevelManager ?? throw new InvalidOperationException("a battle needs the level manager");

    /// <summary>
    /// The order matters: the roots come before anything is placed under them, the rule and time
    /// factor before the hero, and the hero before the starting items and skills. Throws without a
    /// current level, while a missing level-math row is only logged and its factors fall back to 1.
    /// It does not set running, so Update stays idle until that is done.
    /// </summary>
    public void StartBattle(int heroId)
    {
        TidewellProxy.SendStartBattle();
        battleTime.Run(float.MaxValue, 0f, false);
        sceneRoot = new GameObject("SceneRoot").transform;
        expRoot = CreateChild("ExpRoot");
        itemRoot = CreateChild("ItemRoot");
        enemyRoot = CreateChild("EnemyRoot");

        var level = Levels.CurLevelData ?? throw new InvalidOperationException("no current level to start a battle");
        levelMathItemData = DataManager.GetLevelMathData().GetDataById(level.Data.id);
        if (levelMathItemData is null) DebugTool.LogError("no level-math row for level " + level.Data.id);

        var debuffs = levelMathItemData?.Data.HardDebuff;
        setting.Init(debuffs);
        rule = CreateBattleRule(level.Data.WaveType);
        rule.PrepareSpawnData();
        maxExp = GetMaxExp(playerLevel);
        PropertyFactor = ConfigModule.GetValueFloatArray(ConfigId.level_time_hp);
        // Enemies made before the first frame step (a debug console, a start bonus) would otherwise be born with 0 hp.
        UpdateTimeFactor();
        CreatePlayer(heroId);
        // The level's starting items and skills need the hero: items into its slots in list order, then skills.
        var items = DataManager.GetItemData().listDict;
        // The list index is the slot, so an unknown item leaves its slot unfilled and does not
        // shift the later ones.
        for (var i = 0; i < level.addItems.Count; i++)
        {
            if (items.TryGetValue(level.addItems[i], out var item)) playerController?.inventoryManager?.AddItem(item, i);
            else DebugTool.LogError($"level {level.Data.id} starts with item {level.addItems[i]}, which is not in the item table");
        }
        // These go through AddPlayerSkill, so a skill the hero already has is upgraded instead of
        // added twice.
        foreach (var id in level.addSkills) AddPlayerSkill(RowText.Int(id, "addSkill", "skill row id"), false);
        setting.InitAfterCreatePlayer(debuffs);
        curRefreshCount = 2;
    }

    public Transform CreateChild(string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(sceneRoot, false);
        return go.transform;
    }

    /// <summary>
    /// Types other than 1 and 2 get the plain BattleRule.
    /// </summary>
    public static BattleRule CreateBattleRule(int type) => type switch
    {
        2 => new DungeonRule(),
        1 => new TowerChallangeRule(),
        _ => new BattleRule(),
    };

    protected override void Update()
    {
        if (!running) return;
        // Only the clock waits for a pause or a pending level point; the steps below still run.
        if (!pauseTime && playerLevelPoint == 0) battleTime.elapsed += Time.deltaTime;
        BattleSystems.Current.Skills.Update();
        UpdateTimeFactor();
        SelectSkill();
        var level = Levels.CurLevelData;
        // StopSpawning skips the rule's whole Update for the frame.
        if (!StopSpawning) rule?.Update();

        // DestroyActor removes entries from enemyList, which must not change while it is being
        // walked, so the actors are gathered first.
        foreach (var e in enemyList.Values)
            if (e.actor.isDead && e.actor.NeedRecycle()) toDestroy.Add(e.actor);
        foreach (var a in toDestroy) DestroyActor(a);
        toDestroy.Clear();

        if (level is not null && level.IsEnd)
        {
            // Cleared before the routine starts, so the next frame cannot start it a second time.
            running = false;
            EndBattle();
        }
    }

    public void UpdateTimeFactor()
    {
        if (PropertyFactor.Length == 0)
        {
            timeFactor = 1f;
            return;
        }
        // One factor per full minute, the last one lasting to the end: with [1, 1.5, 2], 75
        // seconds gives 1.5 and ten minutes gives 2.
        var minute = Math.Max(0, battleTime.iElapsed) / 60;
        timeFactor = PropertyFactor[Math.Min(minute, PropertyFactor.Length - 1)];
    }

    /// <summary>
    /// Runs from 30 down to 1 and never shows 0: 29 seconds gives 1, and 30 seconds gives 30 again.
    /// </summary>
    public int GetRemainTimeToNextTerm() => 30 - battleTime.iElapsed % 30;

    public void PauseTime(bool pause) => pauseTime = pause;

    /// <summary>
    /// AI, effects and skills let go of the actor first, since its object is then destroyed or put
    /// to sleep for reuse. Only an actor with a poolModel whose object is still active goes to the
    /// pool.
    /// </summary>
    public void DestroyActor(NewActor a)
    {
        if (AIManager.HasInstance) AIManager.Instance.OnActorRecycle(a);
        BattleSystems.Current.Effects.OnActorRecycle(a);
        BattleSystems.Current.Skills.RemoveSkill(a);
        if (a.group == 1) enemyList.Remove(a.UID);
        actorList.Remove(a.UID);
        if (a.poolModel is { } model && a.gameObject.activeSelf) ReturnToPool(a, model);
        else Destroy(a.gameObject);
    }

    /// <summary>Starts the end-of-battle routine and returns at once.</summary>
    public void EndBattle() => StartRoutine(EndBattleRoutine());

    /// <summary>
    /// The waits depend on the level type and add up to 3.5 s for type 0, none for type 1, 1.5 s
    /// for type 2 and 2.5 s for type 3. Without a current level type 0 applies.
    /// </summary>
    private IEnumerator EndBattleRoutine()
    {
        var level = Levels.CurLevelData;
        var t = level is null ? 0 : Levels.GetLevelType(level.Data.id);
        if (t is 0 or 3) yield return new WaitForSeconds(1f);
        // Dropped before the sweep below, so the boss's coins and stones are collected with the
        // rest.
        if (bossDrop is { } drop) DropItem(drop.at, drop.wave);
        if (t != 1) yield return new WaitForSeconds(0.5f);
        PickAllCoinAndStone();
        if (t is 2 or 3) yield return new WaitForSeconds(1f);
        else if (t == 0) yield return new WaitForSeconds(2f);
        BattleSystems.Current.Host.PlayerOnWin();
    }

    /// <summary>
    /// Ends this manager for good; the next battle needs a new one. Skills, AI and effects are torn
    /// down before the manager itself.
    /// </summary>
    public void Clear()
    {
        player = null;
        BattleSystems.Current.Skills.Destroy();
        if (AIManager.HasInstance) AIManager.Instance.Destroy();
        BattleSystems.Current.Effects.Destroy();
        NewSceneItem.Clear();
        // Leaves the service alone if another manager has already taken its place.
        if (ReferenceEquals(BattleServices.Battle, this)) BattleServices.Battle = null;
        Destroy();
    }
}
