using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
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

    /// <summary>The dot is found once; a report that is not a bool is logged and leaves the dot as it was.</summary>
    private void Dot(EventName name, Component button, string path)
    {
        var dot = ScreenParts.FindObject(button.gameObject, path);
        dot.SetActive(false);
        dotListeners.Add((name, data =>
        {
            if (data is bool show) dot.SetActive(show);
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

    /// <summary>The game clock's second; the live-operations countdowns are not part of this build.</summary>
    public void OnTimer(object? data) { }

    /// <summary>The piggy-bank pulse at the end of the side columns' entrance; not part of this build.</summary>
    public void ShowBank() { }
}
