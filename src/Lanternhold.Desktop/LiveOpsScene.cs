/*
 * Shows one chosen screen on its own, over sample data, without the rest of the game being played.
 * Register checks the name, registers the view templates and files the scene; Build runs only when
 * the runtime loads that scene. Build loads the sample state, lets SampleProgress write what the
 * chosen screen should show, prepares the canvas and ViewManager, and opens the view last, so the
 * data is in place by then. Some names in Screens are variants that open another screen's view in
 * a different state.
 */
using Lanternhold.Engine.UI;
using Lanternhold.Engine;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Bank;
using Lanternhold.Game.Screens.DailyBonus;
using Lanternhold.Game.Screens.LiveOps;
using Lanternhold.Game.Screens.Map;
using Lanternhold.Game.Screens.Offers;
using Lanternhold.Game.Screens.Results;
using Lanternhold.Game.Screens.Shop;
using Lanternhold.Game.Screens.SignIn;
using Lanternhold.Game.Shell.Config;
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
    public static readonly IReadOnlyList<string> Screens = [TaskView.ViewName, PatrolView.ViewName, QuickPatrol, AchieveView.ViewName, AchieveTipsView.ViewName, BattlePassView.ViewName, ViewName.SelectEquipView,
        ViewName.OpenChestView, MapView.ViewName, MapHard, WinView.ViewName, LoseView.ViewName,
        SignInView.ViewName, DailyBonusView.ViewName, DailyBonusChest, BuyEnergyView.ViewName, BuyAdsView.ViewName, BankView.ViewName];

    /// <summary>The daily-bonus screen with its chest panel open.</summary>
    public const string DailyBonusChest = "DailyBonusChestView";

    /// <summary>The patrol screen with its quick-patrol panel open.</summary>
    public const string QuickPatrol = "QuickPatrolView";

    /// <summary>The map screen switched to hard mode.</summary>
    public const string MapHard = "MapViewHard";

    public static void Register(EngineRuntime runtime, string screen)
    {
        // Checked before anything is registered, so an unknown name leaves the runtime untouched
        // and the message lists the accepted ones.
        if (!Screens.Contains(screen)) throw new UsageException($"--liveops opens one of {string.Join(", ", Screens)}, not \"{screen}\"");
        SampleState.UseServices(runtime);
        TaskViewTemplate.Register(runtime.Templates);
        PatrolViewTemplate.Register(runtime.Templates);
        AchieveViewTemplate.Register(runtime.Templates);
        AchieveTipsViewTemplate.Register(runtime.Templates);
        BattlePassViewTemplate.Register(runtime.Templates);
        SelectEquipViewTemplate.Register(runtime.Templates);
        ItemSlotTemplate.Register(runtime.Templates);
        OpenChestViewTemplate.Register(runtime.Templates);
        MapViewTemplate.Register(runtime.Templates);
        WinViewTemplate.Register(runtime.Templates);
        LoseViewTemplate.Register(runtime.Templates);
        SignInViewTemplate.Register(runtime.Templates);
        DailyBonusViewTemplate.Register(runtime.Templates);
        OfferDialogTemplates.Register(runtime.Templates);
        BankViewTemplate.Register(runtime.Templates);
        runtime.Scenes.Register(BuildIndex, Name, _ => Build(screen));
    }

    private static void Build(string screen)
    {
        SampleState.Load(SampleUid, tablePrefs: true);
        ItemAtlas.Register(DataManager.GetItemData());
        SampleProgress(screen);

        var root = GameObject.CreateUI("UIRoot");
        root.AddComponent<Canvas>();
        var views = ViewManager.Instance;
        // The manager is a shared instance, so it gets this scene's root and path, and is cleared,
        // before OpenView uses it.
        views.uiRoot = root.transform;
        views.resPath = ViewManager.DefaultResPath;
        views.ClearView();
        // The argument the view is opened with; a screen not listed gets null. The match is on the
        // requested name, so DailyBonusChest must be listed beside the view it opens, while
        // MapHard and QuickPatrol fall through to null just as their plain screens do.
        object? data = screen switch
        {
            AchieveTipsView.ViewName => AchieveTipsView.AllAchievements,
            BattlePassView.ViewName => false,
            ViewName.SelectEquipView => new[] { 30104, 30204, 30304, 40104, 40204 },
            DailyBonusView.ViewName or DailyBonusChest => false,
            BankView.ViewName => false,
            _ => null,
        };
        if (screen is MapView.ViewName or MapHard or WinView.ViewName or LoseView.ViewName) ItemAtlas.Register(DataManager.GetItemData());
        if (screen is WinView.ViewName or LoseView.ViewName) SampleBattle();
        // Variant names are not views of their own, so they are turned into the view that shows
        // them: MapViewHard opens MapView.ViewName, for example.
        var name = screen switch { QuickPatrol => PatrolView.ViewName, MapHard => MapView.ViewName, DailyBonusChest => DailyBonusView.ViewName, _ => screen };
        var view = views.OpenView<ViewBase>(name, data);
        if (screen == QuickPatrol) ((PatrolView)view).OnBtnQuickClick();
        if (view is OpenChestView chest) chest.ShowOpenChest(2, SampleChestResults());
        // Opens the panel through the click handler of the last score item, so scoreitems must not
        // be empty or the index throws.
        if (screen == DailyBonusChest && view is DailyBonusView bonusView) bonusView.OnScoreItemGetClick(bonusView.scoreitems[^1]);
    }

    /// <summary>A ten-opening of the equipment chest: nine ordinary pieces and one special one at the end.</summary>
    private static List<int> SampleChestResults()
    {
        var inventory = InventoryDoc.Doc;
        var uids = new List<int>();
        // As i goes from 0 to 8, the first argument runs from 301 to 309 and the second repeats 1,
        // 2, 3. The pieces are added to the current inventory document, and the ids it returns are
        // what ShowOpenChest receives.
        for (var i = 0; i < 9; i++) uids.Add(inventory.AddEquipment(301 + i % 10, 1 + i % 3, false));
        uids.Add(inventory.AddEquipment(401, 5, true));
        return uids;
    }

    /// <summary>A won first clear of stage 1-3 with gold, kills, picked-up materials and two full skills.</summary>
    private static void SampleBattle()
    {
        // Code that asks BattleServices for the current level gets this one, though no battle was
        // played.
        BattleServices.LevelManager = new SampleLevels { CurLevelData = DataManager.GetLevelData().GetDataById("01003") };
        var battle = BattleManager.Instance;
        battle.battleDetail.getGold = 1260;
        battle.battleDetail.killCount = 412;
        battle.playerLevel = 18;
        battle.battleTime.elapsed = 545f;
        battle.getItems[WinView.Mithril] = 6;
        battle.getItems[WinView.Soul] = 3;
        // Skills are picked by level rather than by id, in table order. The query runs in the loop
        // below, and a table with fewer than two matches adds fewer.
        var full = DataManager.GetNewSkillData().itemList.Where(s => s.Data.level == WinView.FullSkillLevel).Take(2);
        foreach (var skill in full) battle.playerSkill1.Add(skill.Data);
    }

    /// <summary>
    /// Holds whatever level it is given: Init has nothing to load, and GetLevelType forwards to the
    /// static LevelManager method so both give the same answer.
    /// </summary>
    private sealed class SampleLevels : ILevelManager
    {
        public LevelItemData? CurLevelData { get; set; }

        public void Init()
        {
        }

        public int GetLevelType(string id) => LevelManager.GetLevelType(id);
    }

    /// <summary>Some progress to show: part-done, complete and claimed rows.</summary>
    private static void SampleProgress(string screen)
    {
        // Counted back 2 hours 17 minutes from server time, so the elapsed patrol looks the same
        // whenever the scene is opened.
        if (screen is PatrolView.ViewName or QuickPatrol)
            PatrolDoc.Doc.LastPatrolDate = DocClock.ServerNow.AddHours(-2).AddMinutes(-17);
        if (screen is AchieveView.ViewName or AchieveTipsView.ViewName)
        {
            var achieves = DataManager.GetAchieveData().achieves;
            for (var i = 0; i < achieves.Count; i++)
            {
                var achievement = achieves[i];
                // Rows 0, 3, 6 and so on reach their first target and the others get half of it,
                // so a target of 10 gives 5.
                achievement.NowCount = i % 3 == 0 ? achievement.Data.count[0] : achievement.Data.count[0] / 2;
                // Row 2 then replaces its half value with the second target, with ReceiveIndex at
                // 1, so its count list needs at least two entries.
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
            // Start is called first, so the start time and count written below stand whatever it
            // sets.
            pass.Start();
            pass.StartTime = DocClock.ServerNow.AddDays(-12).AddHours(-5);
            pass.AllCount = 340;
            pass.SetFreeGetItem(1);
        }
        if (screen is MapView.ViewName or MapHard)
        {
            // The first map cleared in easy mode, two hard stages cleared, and the second map half done.
            foreach (var level in DataManager.GetLevelData().itemList)
            {
                if (!level.IsNormalLevel) continue;
                var easy = level.Mode == BattleMode.Easy;
                // Hard stage 2 of map 1 passes, hard stage 3 does not; on map 2 easy stage 2
                // passes and easy stage 3 does not. Nothing is set back to false, so a level
                // already finished stays finished.
                if ((level.MapId == 1 && (easy || level.StageId <= 2)) || (level.MapId == 2 && easy && level.StageId <= 2)) level.IsFinished = true;
            }
            // The row must exist: the null-forgiving mark checks nothing at run time, and a
            // missing id would throw here.
            DataManager.GetLevelData().GetDataById("01005")!.SurvivalBestTime = 3600;
            var map = MapDoc.Doc;
            map.CurEasyLevelId = "02003";
            map.CurHardLevelId = "01103";
            // Both map screens share the rest of this data and open the same view; CurMode is what
            // tells them apart.
            map.CurMode = screen == MapHard ? 1 : 0;
            GuideDoc.Doc.AddFinishStep(MapView.AutoSelectGuideStep);
            PlayerDoc.Doc.Energy = 60;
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
                // Even rows are complete and odd rows half done: with an AllCount of 10 the rows
                // read 10, 5, 10, 5. Row 0 is also marked received.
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
                // Row 0 is complete, row 1 half done, row 2 complete and marked received below,
                // and later rows are at zero. A shorter list shows fewer of these cases.
                task.NowCount = i switch { 0 => task.AllCount, 1 => task.AllCount / 2, 2 => task.AllCount, _ => 0 };
                if (i == 2) task.Receive = true;
            }
        }
    }
}
