using System.Collections;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.Scenes;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Battle;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Localization;
using Lanternhold.Game.State;
using Tinloom;
using DataManager = Lanternhold.Game.Data.DataManager;
using EventDispatcher = Lanternhold.Game.Shell.EventDispatcher;

namespace Lanternhold.Desktop;

/// <summary>
/// A battle of the first chapter with its heads-up screen as the whole start scene (--battle-hud PAGE), to look at
/// the battle screens over a running fight: "hud" the screen alone, "debuff" with the hard-mode panel up, "levelup"
/// with a level point pending, "boss" with the boss bar, a warning banner and the level's boss on its way. Uses sample documents in the given data folder.
/// </summary>
public static class BattleHudScene
{
    public const int BuildIndex = 0;
    public const string Name = "BattleHud";
    public const string SampleUid = "battlehud-sample";
    public const string LevelId = "01002";

    public static readonly IReadOnlyList<string> Pages = ["hud", "debuff", "levelup", "boss"];

    public static void Register(EngineRuntime runtime, string page)
    {
        if (!Pages.Contains(page)) throw new UsageException($"--battle-hud shows one of {string.Join(", ", Pages)}, not \"{page}\"");
        SampleState.UseServices(runtime);
        runtime.Scenes.Register(BuildIndex, Name, _ => Build(page));
    }

    private static void Build(string page)
    {
        SampleState.Load(SampleUid, tablePrefs: false);

        var root = GameObject.CreateUI("UIRoot");
        root.AddComponent<Canvas>();
        root.AddComponent<GraphicRaycaster>();
        var views = ViewManager.Instance;
        views.uiRoot = root.transform;
        views.resPath = ViewManager.DefaultResPath;
        views.ClearView();
        BattleScreenTemplates.Register(EngineRuntime.Current.Templates);
        BattleSceneParts.Build();
        BattleSystems.Install(BattleSystemsFactory.Create(heroBuilder: new SampleHero()));
        new GameObject("BattleHudDriver").AddComponent<Driver>().page = page;
    }

    /// <summary>Plain hero numbers, for a battle without the hero-attribute layer.</summary>
    private sealed class SampleHero : IHeroAttributeBuilder
    {
        public void Apply(NewActor hero, HeroItemData data) => hero.InitProperty(5000f, 40f, 3f);
    }

    /// <summary>Loads the level, opens the screen, starts the battle and ticks the one-second timer as the game scene would.</summary>
    private sealed class Driver : Behaviour
    {
        public string page = "hud";

        protected override void Start() => StartRoutine(Run());

        private IEnumerator Run()
        {
            var levels = FindObjectOfType<LevelManager>()!;
            levels.CurLevelData = DataManager.GetLevelData().GetDataById(LevelId);
            levels.Init();
            yield return null;
            var view = (BattleView)ViewManager.Instance.OpenView<ViewBase>(ViewName.BattleView)!;
            var battle = BattleManager.Instance;
            battle.StartBattle(1);
            if (page == "debuff") view.ShowDebuffInfo([1, 2, 3]);
            if (FindObjectOfType<CameraFollow>() is { } follow) follow.target = GameObject.FindWithTag("Player");
            yield return new WaitUntil(() => view.ReadyToStart || page == "debuff");
            battle.running = true;
            EventDispatcher.Instance.InvokeTrigger(EventName.StartBattle, null);
            if (page == "levelup") battle.playerLevelPoint = 1;
            if (page == "boss")
            {
                EventDispatcher.Instance.InvokeTrigger(EventName.BossComing, 1f);
                view.LoadEnemyTipsNew("TipsBoss1", 9999f);
                view.StartCountDown(5);
                // The clock jumps to the level's boss, who comes with its moves.
                Lanternhold.Game.Skills.BattleTools.GoToBoss();
            }
            while (true)
            {
                yield return new WaitForSeconds(1f);
                EventDispatcher.Instance.InvokeTrigger(EventName.GameTimer, battle.battleTime.iElapsed);
            }
        }
    }
}
