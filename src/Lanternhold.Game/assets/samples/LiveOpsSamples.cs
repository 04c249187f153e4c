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
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Assets.Samples;

/// <summary>
/// The live-ops, map, result, sign-in, daily-bonus, offer and piggy-bank screens, each over a little sample progress
/// (part-done, complete and claimed rows), to look at a screen without playing up to it.
/// </summary>
public static class LiveOpsSamples
{
    /// <summary>The daily-bonus screen with its chest panel open.</summary>
    public const string DailyBonusChest = "DailyBonusChestView";

    /// <summary>The patrol screen with its quick-patrol panel open.</summary>
    public const string QuickPatrol = "QuickPatrolView";

    /// <summary>The map screen switched to hard mode.</summary>
    public const string MapHard = "MapViewHard";

    /// <summary>The lobby as the game scene opens it after the first chapter's opening levels, with the features they unlocked presented.</summary>
    public const string Lobby = "MainView";

    /// <summary>The same lobby, the presentation of those features on screen.</summary>
    public const string Unlocks = "FunctionUnlockView";

    public static readonly IReadOnlyList<ScreenSample> All =
    [
        new(Lobby, ViewName.MainView, SampleNeeds.PlayerAndTablePrefs, stage => OpenLobby(stage, presented: true)),
        new(Unlocks, ViewName.FunctionUnlockView, SampleNeeds.PlayerAndTablePrefs, stage => OpenLobby(stage, presented: false)),
        Sample(TaskView.ViewName, TaskProgress),
        Sample(PatrolView.ViewName, PatrolProgress),
        Sample(QuickPatrol, PatrolProgress, PatrolView.ViewName, then: view => ((PatrolView)view).OnBtnQuickClick()),
        Sample(AchieveView.ViewName, AchieveProgress),
        Sample(AchieveTipsView.ViewName, AchieveProgress, data: AchieveTipsView.AllAchievements),
        Sample(BattlePassView.ViewName, PassProgress, data: false),
        Sample(ViewName.SelectEquipView, null, data: new[] { 30104, 30204, 30304, 40104, 40204 }),
        Sample(ViewName.OpenChestView, null, then: view => ((OpenChestView)view).ShowOpenChest(2, SampleChestResults())),
        Sample(ViewName.ShopView, ShopProgress),
        Sample(ViewName.GiftPackView, ShopProgress),
        Sample(ViewName.FirstRechargeView, ShopProgress),
        Sample(ViewName.ChallengeView, ChallengeProgress),
        Sample(QuestView.ViewName, () =>
        {
            foreach (var quest in DataManager.GetQuestData().dailys.Take(2)) quest.NowCount = quest.CountAmount;
        }),
        Sample(ViewName.DungeonView, ChallengeProgress),
        Sample(MapView.ViewName, () => MapProgress(hard: false)),
        Sample(MapHard, () => MapProgress(hard: true), MapView.ViewName),
        Sample(WinView.ViewName, SampleBattle),
        Sample(LoseView.ViewName, SampleBattle),
        Sample(SignInView.ViewName, SignInProgress),
        Sample(DailyBonusView.ViewName, () => BonusProgress(240), data: false),
        Sample(DailyBonusChest, () => BonusProgress(760), DailyBonusView.ViewName, data: false,
            then: view => ((DailyBonusView)view).OnScoreItemGetClick(((DailyBonusView)view).scoreitems[^1])),
        Sample(BuyEnergyView.ViewName, () =>
        {
            PlayerDoc.Doc.Diamonds = 500;
            BuyEnergyDoc.Doc.BuyRemain = 2;
        }),
        Sample(BuyAdsView.ViewName, () => TaskUtils.SetNoAds(NoAdsType.Seven)),
        Sample(BankView.ViewName, () =>
        {
            BankDoc.Doc.Start();
            BankDoc.Doc.Count = 3;
            BankDoc.Doc.ShowCount = 3;
        }, data: false),
    ];

    /// <summary>
    /// The lobby's screens registered, <paramref name="arrange"/> run over the loaded player, and <paramref name="screen"/>
    /// (or the screen it shows) opened with <paramref name="data"/>, then <paramref name="then"/> done on it.
    /// </summary>
    private static ScreenSample Sample(string screen, Action? arrange, string? shows = null, object? data = null, Action<ViewBase>? then = null) =>
        new(screen, shows ?? screen, SampleNeeds.PlayerAndTablePrefs, stage =>
        {
            LobbyScreenTemplates.Register(EngineRuntime.Current.Templates);
            arrange?.Invoke();
            var view = stage.Open<ViewBase>(shows ?? screen, data);
            then?.Invoke(view);
        });

    /// <summary>A player of the second chapter with the first soul-tower levels cleared and one gold-mine entry used.</summary>
    private static void ChallengeProgress()
    {
        foreach (var level in new[] { "01001", "01002", "01003", "02001", "101", "102" }) DataManager.GetLevelData().GetDataById(level)!.IsFinished = true;
        ChallengeDoc.Doc.GoldMineJoinCount = 1;
        PlayerDoc.Doc.Energy = 60;
    }

    /// <summary>A player of the second chapter with gems, gold and a few chest keys.</summary>
    private static void ShopProgress()
    {
        foreach (var level in new[] { "01001", "01002", "01003" }) DataManager.GetLevelData().GetDataById(level)!.IsFinished = true;
        PlayerDoc.Doc.Diamonds = 3200;
        PlayerDoc.Doc.Gold = 48000;
        InventoryDoc.Doc.AddItem(20061, 12, false);
        InventoryDoc.Doc.AddItem(20062, 3, true);
    }

    /// <summary>
    /// The game scene's root on the stage over a player who finished levels 1-1 to 1-3, so its start-up opens the
    /// real lobby; <paramref name="presented"/> marks the features those levels unlocked as presented already.
    /// </summary>
    private static void OpenLobby(ScreenStage stage, bool presented)
    {
        LobbyScreenTemplates.Register(EngineRuntime.Current.Templates);
        LobbyTemplates.Register(EngineRuntime.Current.Templates);
        foreach (var id in new[] { "01001", "01002", "01003" }) DataManager.GetLevelData().GetDataById(id)!.IsFinished = true;
        PlayerDoc.Doc.Id = "sample";
        PlayerDoc.Doc.Gold = 2600f;
        PlayerDoc.Doc.Energy = 90f;
        if (presented)
            for (var f = Function.Shop; f <= Function.BattlePass; f++) PlayerDoc.Doc.SetFunctionUnlockedAnimation(f, true);
        Lanternhold.Game.Assets.Scenes.GameScene.MakeRoot(stage.Root, null);
    }

    /// <summary>A ten-opening of the equipment chest: nine ordinary pieces and one special one at the end.</summary>
    private static List<int> SampleChestResults()
    {
        var inventory = InventoryDoc.Doc;
        var uids = new List<int>();
        for (var i = 0; i < 9; i++) uids.Add(inventory.AddEquipment(301 + i % 10, 1 + i % 3, false));
        uids.Add(inventory.AddEquipment(401, 5, true));
        return uids;
    }

    /// <summary>A won first clear of stage 1-3 with gold, kills, picked-up materials and two full skills.</summary>
    private static void SampleBattle()
    {
        BattleServices.LevelManager = new SampleLevels { CurLevelData = DataManager.GetLevelData().GetDataById("01003") };
        var battle = BattleManager.Instance;
        battle.battleDetail.getGold = 1260;
        battle.battleDetail.killCount = 412;
        battle.playerLevel = 18;
        battle.battleTime.elapsed = 545f;
        battle.getItems[WinView.Mithril] = 6;
        battle.getItems[WinView.Soul] = 3;
        var full = DataManager.GetNewSkillData().itemList.Where(s => s.Data.level == WinView.FullSkillLevel).Take(2);
        foreach (var skill in full) battle.playerSkill1.Add(skill.Data);
    }

    private sealed class SampleLevels : ILevelManager
    {
        public LevelItemData? CurLevelData { get; set; }

        public void Init()
        {
        }

        public int GetLevelType(string id) => LevelManager.GetLevelType(id);
    }

    private static void TaskProgress()
    {
        var daily = DataManager.GetDailyTaskData().GetDailyList(false, false);
        for (var i = 0; i < daily.Count; i++)
        {
            var task = daily[i];
            task.NowCount = i switch { 0 => task.AllCount, 1 => task.AllCount / 2, 2 => task.AllCount, _ => 0 };
            if (i == 2) task.Receive = true;
        }
    }

    private static void PatrolProgress() => PatrolDoc.Doc.LastPatrolDate = DocClock.ServerNow.AddHours(-2).AddMinutes(-17);

    private static void AchieveProgress()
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

    private static void PassProgress()
    {
        var pass = BattlePassDoc.Doc;
        pass.Start();
        pass.StartTime = DocClock.ServerNow.AddDays(-12).AddHours(-5);
        pass.AllCount = 340;
        pass.SetFreeGetItem(1);
    }

    /// <summary>The first map cleared in easy mode, two hard stages cleared, and the second map half done.</summary>
    private static void MapProgress(bool hard)
    {
        foreach (var level in DataManager.GetLevelData().itemList)
        {
            if (!level.IsNormalLevel) continue;
            var easy = level.Mode == BattleMode.Easy;
            if ((level.MapId == 1 && (easy || level.StageId <= 2)) || (level.MapId == 2 && easy && level.StageId <= 2)) level.IsFinished = true;
        }
        DataManager.GetLevelData().GetDataById("01005")!.SurvivalBestTime = 3600;
        var map = MapDoc.Doc;
        map.CurEasyLevelId = "02003";
        map.CurHardLevelId = "01103";
        map.CurMode = hard ? 1 : 0;
        GuideDoc.Doc.AddFinishStep(MapView.AutoSelectGuideStep);
        PlayerDoc.Doc.Energy = 60;
    }

    private static void SignInProgress()
    {
        var mission = MissionDoc.Doc;
        mission.SignInDayNum = 2;
        mission.SignInAllDay = 12;
        mission.SignInLastDate = DocClock.ServerNow.AddDays(-1).Ticks;
    }

    /// <summary>Two days into the daily bonus with <paramref name="score"/> points, the first chest claimed, every other task done.</summary>
    private static void BonusProgress(int score)
    {
        var bonus = BonusTaskDoc.Doc;
        bonus.LastDate = DocClock.ServerNow.AddDays(-2);
        bonus.Score = score;
        bonus.SetIsGetItem(0);
        var tasks = DataManager.GetDailyBonusData().GetDayList(1);
        for (var i = 0; i < tasks.Count; i++)
        {
            tasks[i].NowCount = i % 2 == 0 ? tasks[i].AllCount : tasks[i].AllCount / 2;
            if (i == 0) tasks[i].Receive = true;
        }
    }
}
