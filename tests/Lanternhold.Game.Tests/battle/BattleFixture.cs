/*
 * Sets up what a headless battle test needs before the battle starts. The constructor rewrites
 * rows of the shipped tables, registers the tables, registers object templates for the models and
 * pickups they name, and then points the static BattleServices and BattleSystems at its own
 * doubles. A test may call UseSystems again with further doubles, then starts the battle and reads
 * what was handed over from the counters of RecordingHost. As this state is static, Dispose clears
 * the battle and the level manager, and two fixtures must not be in use at once.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Assets.Scenes;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Localization;
using Lanternhold.Game.Tests.data;
using Lanternhold.Game.Tests.Doubles;
using Tinloom;

namespace Lanternhold.Game.Tests.battle;

/// <summary>
/// The shipped tables with a small test level ("01001": the given end rule and wave type, its waves under the key
/// "tw", its foes at plain hp and attack), actor templates for every hero and enemy model, and a host double that records the hand-overs.
/// </summary>
public sealed class BattleFixture : IDisposable
{
    public TableFixture Tables { get; } = new();
    public RecordingHost Host { get; } = new();
    public FakeLevelManager Levels { get; } = new() { levelType = 0 };

    public BattleFixture(HeadlessHost engine, string end, List<Waves_Item> waves, int waveType = 0, bool templates = true)
    {
        var levels = TableFixture.Rows<Level_Item>("lvl.bytes");
        var level = levels.First(l => l.id == "01001");
        level.end = end;
        level.wave = "tw";
        level.WaveType = waveType;
        level.addLevel = 0;
        Tables.SetRows("lvl.bytes", levels);
        // The battle rules are tested at plain strength, whatever the shipped guide level's foe factors are.
        var maths = TableFixture.Rows<LevelMath_Item>("lm.bytes");
        var math = maths.First(m => m.ID == "01001");
        math.LevelAttack = 1f;
        math.LevelHp = 1f;
        Tables.SetRows("lm.bytes", maths);
        // The caller's own wave objects are changed: they get the test level's key here and a free
        // id below, counting up from the highest shipped id, so a highest id of 900 would give
        // 901, 902 and on.
        foreach (var w in waves) w.level = "tw";
        var rows = TableFixture.Rows<Waves_Item>("wvs.bytes");
        var nextId = rows.Max(r => r.id) + 1;
        foreach (var w in waves) w.id = nextId++;
        rows.AddRange(waves);
        Tables.SetRows("wvs.bytes", rows);

        // The row edits all stand above this point, so that the tables are registered with the
        // test level in them; the template loops below then read the registered data.
        global::Tinloom.DataManager.Instance.RegisterData(new LocalizationModule(LanguageType.English));
        TableRegistration.RegisterAll();

        if (templates)
        {
            foreach (var hero in DataManager.GetHeroData().itemList) Register(engine, BattleManager.HeroPath + hero.Data.modelName);
            foreach (var enemy in DataManager.GetEnemyData().listDict.Values) Register(engine, BattleManager.EnemyPath + enemy.Data.modelName);
            foreach (var item in DataManager.GetItemData().pickupItems) RegisterPickup(engine, item.Id);
        }

        Levels.CurLevelData = DataManager.GetLevelData().GetDataById("01001");
        BattleServices.LevelManager = Levels;
        // Installs the default systems with the recording host, which is enough for a test that
        // needs no other double.
        UseSystems();
    }

    /// <summary>Installs the battle's systems with this fixture's host and the doubles given; the rest are the game's own.</summary>
    public void UseSystems(ISkillSystem? skills = null, IEffectSystem? effects = null, IHitObjectSystem? hitObjects = null,
        IBattleHud? hud = null, IAttributeArithmetic? arithmetic = null, IHeroAttributeBuilder? heroBuilder = null) =>
        BattleSystems.Install(BattleSystemsFactory.Create(skills, effects, hitObjects, Host, hud, arithmetic, heroBuilder));

    /// <summary>An actor template: a kinematic body, a circle collider and the model children "Model/Body/skill".</summary>
    public static void Register(HeadlessHost engine, string path)
    {
        // Rows that share a model name lead to the same path, so a path already registered is
        // passed over.
        if (engine.Runtime.Templates.Contains(path)) return;
        engine.Runtime.Templates.Register(path, () =>
        {
            // The object takes the name after the last slash, so "a/b/c" gives "c"; without a
            // slash LastIndexOf returns -1 and the whole path is used.
            var go = new GameObject(path[(path.LastIndexOf('/') + 1)..]);
            var body = go.AddComponent<Rigidbody2D>();
            body.bodyType = RigidbodyType2D.Kinematic;
            go.AddComponent<CircleCollider2D>().radius = 0.3f;
            var model = new GameObject("Model");
            model.transform.SetParent(go.transform, false);
            model.AddComponent<CircleCollider2D>().isTrigger = true;
            var bodyPart = new GameObject("Body");
            bodyPart.transform.SetParent(model.transform, false);
            bodyPart.AddComponent<Animator>();
            new GameObject("skill").transform.SetParent(bodyPart.transform, false);
            return go;
        });
    }

    /// <summary>The health-bar template: a bar that records the actor it follows.</summary>
    public static void RegisterHealthBar(HeadlessHost engine)
    {
        if (engine.Runtime.Templates.Contains(BattleManager.HealthBarPath)) return;
        engine.Runtime.Templates.Register(BattleManager.HealthBarPath, () =>
        {
            var go = new GameObject("HealthBar");
            go.AddComponent<TestHealthBar>();
            return go;
        });
    }

    public sealed class TestHealthBar : Behaviour, Lanternhold.Game.Battle.Actors.IHealthBar
    {
        public Lanternhold.Game.Battle.Actors.NewActor? actor;
        public void SetActor(Lanternhold.Game.Battle.Actors.NewActor a) => actor = a;
    }

    /// <summary>A pickup template: a trigger circle tagged "ItemWorld".</summary>
    public static void RegisterPickup(HeadlessHost engine, int itemId)
    {
        var path = Lanternhold.Game.Battle.Actors.NewSceneItem.TemplatePath + itemId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (engine.Runtime.Templates.Contains(path)) return;
        engine.Runtime.Templates.Register(path, () =>
        {
            var go = new GameObject("pickup") { tag = "ItemWorld" };
            var c = go.AddComponent<CircleCollider2D>();
            c.radius = 0.1f;
            c.isTrigger = true;
            return go;
        });
    }

    /// <summary>
    /// Leaves level and id unset, as the fixture's constructor fills them in, and names no drops; a
    /// test that wants loot sets DropItem and DropItemRate afterwards.
    /// </summary>
    public static Waves_Item Spawn(int start, int end, int interval, int spawnNum, int maxNum, string target, float x, float y) => new()
    {
        start = start, end = end, interval = interval, spawnNum = spawnNum, maxNum = maxNum, target = target,
        pos = 20, PrecisePos = [x, y], type = 0, DropItem = [], DropItemRate = [], DropCoinNum = [], Weakness = [],
    };

    public void Dispose()
    {
        // Instance makes a new battle when there is none, so HasInstance is asked first to avoid
        // creating one just to clear it.
        if (BattleManager.HasInstance) BattleManager.Instance.Clear();
        BattleServices.LevelManager = null;
        Tables.Dispose();
    }

    public sealed class RecordingHost : IBattleHost
    {
        public int wins;
        public int deaths;
        public int levelUps;
        public bool IsLevelUpShowing { get; set; }
        public int BattleHeroId => 1;
        public void PlayerOnWin() => wins++;
        public void PlayerOnDead() => deaths++;
        public void OpenLevelUp()
        {
            // The flag stays up until the test lowers it, since there is no screen here to be
            // closed.
            levelUps++;
            IsLevelUpShowing = true;
        }

        public bool IsBattleChestShowing { get; set; }
        public readonly List<SkillLearnState> chests = new();
        public bool OpenBattleChest(SkillLearnState offers)
        {
            // Keeps the offers for the test and answers true, but leaves IsBattleChestShowing as
            // it was, unlike OpenLevelUp, which raises its flag.
            chests.Add(offers);
            return true;
        }
    }
}
