using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Scenes;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.Lobby;

/// <summary>The red dots on the lobby's buttons, as the live-operations checks report them, and the one-second clock.</summary>
public sealed partial class MainView
{
    private const string TabDot = "Checkmark/" + DotName;

    private void InitDots()
    {
        Dot(EventName.OnShowSignInNewIcon, btnSignIn!, DotName);
        Dot(EventName.OnShowAchieveNewIcon, btnAchieve!, DotName);
        Dot(EventName.OnShowFirstChargeNewIcon, btnFirstCharge!, DotName);
        Dot(EventName.OnShowTaskNewIcon, btnTask!, DotName);
        Dot(EventName.OnShowGiftNewIcon, btnGift!, DotName);
        Dot(EventName.OnShowBonusTaskNewIcon, btnDailyBonus!, DotName);
        Dot(EventName.OnShowShopDotIcon, btnShop!, TabDot);
        Dot(EventName.OnShowHeroDotIcon, btnHero!, TabDot);
        Dot(EventName.OnShowChallengeDotIcon, btnChallenge!, DotName);
        Dot(EventName.OnShowPatrolIcon, btnPatrol!, DotName);
        Dot(EventName.OnShowEquipDotIcon, btnEquip!, TabDot);
        Dot(EventName.OnShowPetDotIcon, btnPet!, TabDot);
        Dot(EventName.OnShowTalentDotIcon, btnTalent!, DotName);
        Dot(EventName.OnShowBankDotIcon, btnBank!, DotName);
        Dot(EventName.OnShowDungeonIcon, btnDungeon!, DotName);
        Dot(EventName.OnShowBattlePassNewIcon, btnBattlePass!, DotName);
    }

    /// <summary>
    /// The dot is found once; a report that is not a bool is logged and leaves the dot as it was. A button whose
    /// screen is not built wears no dot, whatever its check reports: it would invite a tap that leads nowhere.
    /// </summary>
    private void Dot(EventName name, Selectable button, string path)
    {
        var dot = button.gameObject.NeedObject(path);
        dot.SetActive(false);
        dotListeners.Add((name, data =>
        {
            if (data is bool show) dot.SetActive(show && Leads(button));
            else DebugTool.LogError($"MainView: {name} came without a bool");
        }));
    }

    /// <summary>Runs every red-dot check; each reports on its own event.</summary>
    public void CheckTasks()
    {
        TaskUtils.CheckSignInIsComplete();
        TaskUtils.CheckQuestsIsComplete();
        TaskUtils.CheckAchieveIsComplete();
        TaskUtils.CheckTasksIsComplete();
        TaskUtils.CheckGiftIsComplete();
        TaskUtils.CheckDailyBonusIsComplete();
        TaskUtils.CheckShopIsComplete();
        TaskUtils.CheckHeroIsComplete();
        TaskUtils.CheckPetIsComplete();
        TaskUtils.CheckChallengeIsComplete();
        TaskUtils.CheckEquipIsComplete();
        // Achievement stages reached away from the lobby (in battle, in the forge) are announced on coming back.
        if (Lanternhold.Game.Screens.LiveOps.AchieveTipsView.DueStages(Lanternhold.Game.Screens.LiveOps.AchieveTipsView.AllAchievements).Any())
            OpenScreen(ViewName.AchieveTipsView, Lanternhold.Game.Screens.LiveOps.AchieveTipsView.AllAchievements);
        TaskUtils.CheckTalentIsComplete();
        TaskUtils.CheckBankIsComplete();
        TaskUtils.CheckPatrolIsComplete();
        TaskUtils.CheckFirstChargeIsComplete();
        TaskUtils.CheckDungeonIsComplete();
        TaskUtils.CheckBattlePassIsComplete();
    }

    /// <summary>A granted pack: the first one marks the first purchase, whose dot is checked again.</summary>
    public void OnRechargeSucess(object? data)
    {
        var player = PlayerDoc.Doc;
        if (!player.IsFirstRecharge) player.IsFirstRecharge = true;
        TaskUtils.CheckFirstChargeIsComplete();
    }

    /// <summary>
    /// The game clock's second: ends a piggy-bank period whose time is up, closes and opens battle-pass seasons,
    /// and counts down the piggy-bank and daily-bonus buttons.
    /// </summary>
    public void OnTimer(object? data)
    {
        var bank = BankDoc.Doc;
        if (bank.IsOpen && (DocClock.DeviceNow - bank.StartTime).TotalHours > bank.GetTotalTime()) bank.Finish();

        var pass = BattlePassDoc.Doc;
        if (pass.IsOpen && pass.GetRemainTime() <= TimeSpan.Zero)
        {
            // The unclaimed rewards are granted before the season is marked over.
            TaskUtils.GiveBattlePassRewards();
            pass.Finish();
            ViewManager.Instance.CloseView(ViewName.BattlePassView);
            TaskUtils.CheckBattlePassIsComplete();
            RefreshLockFunction();
        }
        else if (!pass.IsOpen && (Tools.IsLevelFinished(GameConfig.BattlePassUnlockLevel) || GameConfig.UnlockFunction)
                 && TaskUtils.GetNextBattlePassRemainTime() <= 0d)
        {
            pass.Start();
            RefreshLockFunction();
        }

        if (GameConfig.UnlockBankFunction)
        {
            var left = bank.GetRemainTime().TotalSeconds;
            if (left > 0d) SetCountdown(btnBank!, left);
            else btnBank!.transform.parent!.gameObject.SetActive(false);
        }

        if (GameConfig.UnlockDailyBonusFuction)
        {
            dailyBonusLeftSeconds -= 1d;
            if (dailyBonusLeftSeconds > 0d)
            {
                // In the period's last day no more daily-bonus progress is counted.
                if (dailyBonusLeftSeconds <= DailyBonusTrackerSeconds
                    && GameManager.Instance?.GetComponent<DailyBonusManager>() is { } tracker)
                    EngineObject.Destroy(tracker);
                SetCountdown(btnDailyBonus!, dailyBonusLeftSeconds);
            }
            else btnDailyBonus!.transform.parent!.gameObject.SetActive(false);
        }
    }

    public const double DailyBonusTrackerSeconds = 86400d;
    public const float BankPulseDelaySeconds = 1.5f, BankPulseSeconds = 0.1f, BankPulseScale = 1.2f;
    private const string CountdownPath = ScreenParts.LabelName + "/Countdown";

    private static void SetCountdown(Button button, double seconds)
    {
        if (button.gameObject.Find<Text>(CountdownPath) is { } text) text.text = Tools.FormatSecondsToDays(seconds);
    }

    /// <summary>
    /// The piggy-bank pulse at the end of the side columns' entrance: once per new win count of an open period, and
    /// from the third period on only when the count reached five; never while a guide runs.
    /// </summary>
    public void ShowBank()
    {
        var bank = BankDoc.Doc;
        // A running tutorial keeps the player's eye on its own pointer.
        if (GuideState.IsInGuide || !bank.IsOpen || bank.ShowCount > 4) return;
        if (bank.Count == bank.ShowCount || (bank.StartCount >= 2 && bank.Count != 5)) return;
        bank.ShowCount = bank.Count;
        var t = btnBank!.transform;
        Tween.Sequence()
            .AppendInterval(BankPulseDelaySeconds)
            .Append(t.TweenScale(BankPulseScale, BankPulseSeconds))
            .Append(t.TweenScale(1f, BankPulseSeconds))
            .SetLink(gameObject);
    }
}
