using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.LiveOps;
using Lanternhold.Game.Screens.SignIn;
using Lanternhold.Game.Screens.DailyBonus;
using Lanternhold.Game.Screens.Offers;
using Lanternhold.Game.Screens.Bank;
using Lanternhold.Game.assets.art;
using Lanternhold.Game.Shell.Localization;
using Lanternhold.Game.State;
using Tinloom;
using DataManager = Lanternhold.Game.Data.DataManager;

namespace Lanternhold.Desktop;

/// <summary>
/// One live-ops screen as the whole start scene (--liveops NAME), over sample progress in the given data folder,
/// to look at a screen without playing up to it.
/// </summary>
public static class LiveOpsScene
{
    public const int BuildIndex = 0;
    public const string Name = "LiveOps";
    public const string SampleUid = "liveops-sample";

    /// <summary>The screens this scene opens.</summary>
    public static readonly IReadOnlyList<string> Screens = [TaskView.ViewName, PatrolView.ViewName, QuickPatrol, AchieveView.ViewName, AchieveTipsView.ViewName, BattlePassView.ViewName,
        SignInView.ViewName, DailyBonusView.ViewName, DailyBonusChest, BuyEnergyView.ViewName, BuyAdsView.ViewName,
        BankView.ViewName];

    /// <summary>The daily-bonus screen with its chest panel open.</summary>
    public const string DailyBonusChest = "DailyBonusChestView";

    /// <summary>The patrol screen with its quick-patrol panel open.</summary>
    public const string QuickPatrol = "QuickPatrolView";

    public static void Register(EngineRuntime runtime, string screen)
    {
        if (!Screens.Contains(screen)) throw new UsageException($"--liveops opens one of {string.Join(", ", Screens)}, not \"{screen}\"");
        ToolkitServices.Preferences = runtime.Services.preferences;
        ToolkitServices.ResourceFiles = runtime.Services.resources;
        ToolkitServices.ApplicationInfo = runtime.Services.application;
        TaskViewTemplate.Register(runtime.Templates);
        PatrolViewTemplate.Register(runtime.Templates);
        AchieveViewTemplate.Register(runtime.Templates);
        AchieveTipsViewTemplate.Register(runtime.Templates);
        BattlePassViewTemplate.Register(runtime.Templates);
        SignInViewTemplate.Register(runtime.Templates);
        DailyBonusViewTemplate.Register(runtime.Templates);
        OfferDialogTemplates.Register(runtime.Templates);
        BankViewTemplate.Register(runtime.Templates);
        runtime.Scenes.Register(BuildIndex, Name, _ => Build(screen));
    }

    private static void Build(string screen)
    {
        global::Tinloom.DataManager.Instance.RegisterData(new LocalizationModule(LanguageType.English));
        TableRegistration.RegisterAll();
        ItemAtlas.Register(DataManager.GetItemData());
        var docs = SaveDocManager.Instance;
        docs.Initialize();
        docs.player_uid = SampleUid;
        docs.LoadAll();
        DataPrefs.InitDataPref();
        SampleProgress(screen);

        var root = GameObject.CreateUI("UIRoot");
        root.AddComponent<Canvas>();
        var views = ViewManager.Instance;
        views.uiRoot = root.transform;
        views.resPath = ViewManager.DefaultResPath;
        views.ClearView();
        object? data = screen switch
        {
            AchieveTipsView.ViewName => AchieveTipsView.AllAchievements,
            BattlePassView.ViewName => false,
            DailyBonusView.ViewName or DailyBonusChest => false,
            BankView.ViewName => false,
            _ => null,
        };
        var name = screen switch { QuickPatrol => PatrolView.ViewName, DailyBonusChest => DailyBonusView.ViewName, _ => screen };
        var view = views.OpenView<ViewBase>(name, data);
        if (screen == QuickPatrol) ((PatrolView)view).OnBtnQuickClick();
        if (screen == DailyBonusChest && view is DailyBonusView bonusView) bonusView.OnScoreItemGetClick(bonusView.scoreitems[^1]);
    }

    /// <summary>Some progress to show: part-done, complete and claimed rows.</summary>
    private static void SampleProgress(string screen)
    {
        if (screen is PatrolView.ViewName or QuickPatrol)
            PatrolDoc.Doc.LastPatrolDate = DocClock.ServerNow.AddHours(-2).AddMinutes(-17);
        if (screen is AchieveView.ViewName or AchieveTipsView.ViewName)
        {
            var achieves = DataManager.GetAchieveData().achieves;
            for (var i = 0; i < achieves.Count; i++)
            {
                var achievement = achieves[i];
                achievement.NowCount = i % 3 == 0 ? achievement.Data.count[0] : achievement.Data.count[0] / 2;
                if (i == 2)
                {
                    achievement.NowCount = achievement.Data.count[1];
                    achievement.ReceiveIndex = 1;
                }
            }
        }
        if (screen == BattlePassView.ViewName)
        {
            var pass = BattlePassDoc.Doc;
            pass.Start();
            pass.StartTime = DocClock.ServerNow.AddDays(-12).AddHours(-5);
            pass.AllCount = 340;
            pass.SetFreeGetItem(1);
        }
        if (screen == SignInView.ViewName)
        {
            var mission = MissionDoc.Doc;
            mission.SignInDayNum = 2;
            mission.SignInAllDay = 12;
            mission.SignInLastDate = DocClock.ServerNow.AddDays(-1).Ticks;
        }
        if (screen is DailyBonusView.ViewName or DailyBonusChest)
        {
            var bonus = BonusTaskDoc.Doc;
            bonus.LastDate = DocClock.ServerNow.AddDays(-2);
            bonus.Score = screen == DailyBonusChest ? 760 : 240;
            bonus.SetIsGetItem(0);
            var tasks = DataManager.GetDailyBonusData().GetDayList(1);
            for (var i = 0; i < tasks.Count; i++)
            {
                tasks[i].NowCount = i % 2 == 0 ? tasks[i].AllCount : tasks[i].AllCount / 2;
                if (i == 0) tasks[i].Receive = true;
            }
        }
        if (screen == BuyEnergyView.ViewName)
        {
            PlayerDoc.Doc.Diamonds = 500;
            BuyEnergyDoc.Doc.BuyRemain = 2;
        }
        if (screen == BankView.ViewName)
        {
            BankDoc.Doc.Start();
            BankDoc.Doc.Count = 3;
            BankDoc.Doc.ShowCount = 3;
        }
        if (screen == BuyAdsView.ViewName) TaskUtils.SetNoAds(NoAdsType.Seven);
        if (screen == TaskView.ViewName)
        {
            var daily = DataManager.GetDailyTaskData().GetDailyList(false, false);
            for (var i = 0; i < daily.Count; i++)
            {
                var task = daily[i];
                task.NowCount = i switch { 0 => task.AllCount, 1 => task.AllCount / 2, 2 => task.AllCount, _ => 0 };
                if (i == 2) task.Receive = true;
            }
        }
    }
}
