/*
 * Opening the screen settles the lost battle at once: OnOpen stops time, grants and shows the
 * earnings, raises the events, then starts the entrance animation and fills the texts. Leaving
 * goes through OnBtnConfirmClick, which the leaving flag lets run once per opening. A shortcut
 * takes the same exit, then starts a routine on BehaviourProxy that polls
 * GameManager.IsInitFinished and hands its action to the new lobby.
 */
using System.Collections;
using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Screens.Lobby;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Screens.LiveOps;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Scenes;
using Tinloom;

namespace Lanternhold.Game.Screens.Results;

/// <summary>
/// The defeat screen: grants only what the battle earned on the way (gold, picked-up items, pet essence for the
/// kills), keeps a better best time and score, and offers the confirm button and four shortcuts that return to the
/// lobby and open a shop section or the hero screen there. The level stays uncleared. Every way out reloads the
/// game scene.
/// </summary>
public sealed class LoseView : ResultViewBase
{
    /// <summary>
    /// Inside this class the constant hides the ViewName class, so other screens' names are written
    /// Shell.Config.ViewName.
    /// </summary>
    public const string ViewName = "LoseView";
    public const float CheckSeconds = 0.1f;

    public Text? lblStrongerTitle;
    public Button? btnShop1, btnShop2, btnShop3, btnUnlockHero;
    public CanvasGroup? strongersCG;

    /// <summary>
    /// Set by the first way out taken; later presses of confirm or a shortcut then do nothing until
    /// OnOpen clears it.
    /// </summary>
    private bool leaving;

    public override string GetViewName() => ViewName;

    protected override string VfxName => "fx_ui_lose";
    protected override LocalizationId TitleText => LocalizationId.loseview_lbl_title;

    /// <summary>
    /// Runs inside the base InitView. It must set btnConfirm and btnConfirmCG, which the base
    /// declares but does not find: Listen hooks the button and PlayOpenSequence fades the group.
    /// </summary>
    protected override void InitOwnWidgets()
    {
        const string g = Group;
        lblStrongerTitle = gameObject.Need<Text>(g + "Strongers/lblStrongerTitle");
        btnShop1 = gameObject.Need<Button>(g + "Strongers/Stronger/1/picIcon");
        btnShop2 = gameObject.Need<Button>(g + "Strongers/Stronger/2/picIcon");
        btnShop3 = gameObject.Need<Button>(g + "Strongers/Stronger/3/picIcon");
        btnUnlockHero = gameObject.Need<Button>(g + "Strongers/Stronger/4/picIcon");
        btnConfirm = gameObject.Need<Button>(g + "btnConfirm");
        btnConfirmCG = gameObject.Need<CanvasGroup>(g + "btnConfirm");
        strongersCG = gameObject.Need<CanvasGroup>(g + "Strongers");
    }

    protected override void Listen(bool on)
    {
        base.Listen(on);
        ScreenParts.Hook(btnShop1!.onClick, OnBtnShop1Click, on);
        ScreenParts.Hook(btnShop2!.onClick, OnBtnShop2Click, on);
        ScreenParts.Hook(btnShop3!.onClick, OnBtnShop3Click, on);
        ScreenParts.Hook(btnUnlockHero!.onClick, OnBtnUnlockHeroClick, on);
        ScreenParts.Hook(btnConfirm!.onClick, OnBtnConfirmClick, on);
    }

    public override void OnOpen()
    {
        // Set before anything refreshes the texts, because RefreshFigures picks the tower count by
        // this level's kind.
        curLevelData = BattleServices.LevelManager?.CurLevelData;
        base.OnOpen();
        leaving = false;
        // Comes before any cell is added, since it hides the cells of the last showing and AddCell
        // reuses hidden ones.
        var battle = BeginOpen(false, ConfigId.level_lose);

        var level = curLevelData;
        if (battle is not null)
        {
            GrantEarnings(battle);
            ShowPickedCells(battle);
            // Time and score are kept separately, each only when strictly better. For example, 300
            // seconds, 200 kills and level 10 score 900 + 400 + 2000 = 3300.
            if (level is not null) KeepBest(battle, level);
        }
        else DebugTool.LogError("the lose screen opened without a battle");
        // Raised after the grants, so listeners find gold and inventory already updated.
        EventDispatcher.Instance.InvokeTrigger(EventName.EndBattle, false);
        if (level is { IsNormalLevel: true, Mode: BattleMode.Easy })
            AnalyticsEvent.SendEvent(string.Format(CultureInfo.InvariantCulture, "Level{0}_{1}_fail", level.MapId, level.StageId));
        SequenceOpen();
        RefreshTexts();
    }

    /// <summary>
    /// Also runs on every OnRefreshInfo, so it only reads the battle and grants nothing; without a
    /// battle the figures show zero.
    /// </summary>
    protected override void RefreshTexts()
    {
        var battle = Battle;
        var gold = battle?.battleDetail.getGold ?? 0;
        var kills = battle?.battleDetail.killCount ?? 0;
        lblRewardsTitle!.text = Tools.GetLocalString(LocalizationId.loseview_lbl_rewards);
        lblStrongerTitle!.text = Tools.GetLocalString(LocalizationId.loseview_lbl_stronger);
        SetLabel(btnShop1!, LocalizationId.loseview_btn_shop1);
        SetLabel(btnShop2!, LocalizationId.loseview_btn_shop2);
        SetLabel(btnShop3!, LocalizationId.loseview_btn_shop3);
        SetLabel(btnUnlockHero!, LocalizationId.loseview_btn_hero);
        // A shortcut into a screen this build does not hold takes no press.
        foreach (var shop in new[] { btnShop1!, btnShop2!, btnShop3! }) shop.interactable = LobbyScreen.Has(Shell.Config.ViewName.ShopView);
        btnUnlockHero!.interactable = LobbyScreen.Has(Shell.Config.ViewName.HeroView);
        RefreshFigures(battle, LocalizationId.loseview_lbl_details, LocalizationId.loseview_lbl_killed, LocalizationId.loseview_lbl_heroLv);
        SetLabel(btnConfirm!, LocalizationId.loseview_btn_confirm);
        ShowEarnedGold(gold > 0);
        // Kills count here too, because they earn an essence cell even when no gold or item was
        // picked up.
        lblNone!.gameObject.SetActive(gold <= 0 && (battle?.getItems.Count ?? 0) == 0 && kills <= 0);
    }

    private void SequenceOpen() => PlayOpenSequence(strongersCG!, titleZoom: false, lockUntilShown: true);

    /// <summary>Back to the lobby: no more taps, time resumed, the battle ended and the game scene reloaded.</summary>
    public void OnBtnConfirmClick()
    {
        if (leaving) return;
        leaving = true;
        Tools.CanvasGroupInteractivity(contentCG!, false);
        // The opening sequence unlocks taps when it completes; left running, it could undo the
        // lock just set.
        sequence?.Kill();
        ReloadGame();
    }

    public void OnBtnShop1Click() => Shortcut(lobby => lobby.OpenShopView(3));

    public void OnBtnShop2Click() => Shortcut(lobby => lobby.OpenShopView(4));

    public void OnBtnShop3Click() => Shortcut(lobby => lobby.OpenShopView(5));

    public void OnBtnUnlockHeroClick()
    {
        // Picks the first locked hero in table order, or the current hero when none is locked.
        var heroes = DataManager.GetHeroData().itemList;
        var hero = heroes.FirstOrDefault(h => h.IsLocked)?.Data.id ?? UserInfo.Instance.CurHeroId;
        Shortcut(lobby => lobby.OpenHeroView(hero));
    }

    private void Shortcut(Action<ILobby> action)
    {
        // Checked here as well, since OnBtnConfirmClick returns silently and a second press would
        // otherwise queue another action.
        if (leaving) return;
        OnBtnConfirmClick();
        BehaviourProxy.Instance.StartRoutine(YieldChecker(action));
    }

    /// <summary>Waits until the reloaded game scene reports its start-up done, then runs the action on its lobby once.</summary>
    public static IEnumerator YieldChecker(Action<ILobby> action)
    {
        // ReloadGame has already cleared IsInitFinished, so the old scene's value cannot end the
        // wait. If start-up finishes after 0.25 seconds, the check at about 0.3 sees it.
        yield return new WaitForSecondsRealtime(CheckSeconds);
        while (!GameManager.IsInitFinished) yield return new WaitForSecondsRealtime(CheckSeconds);
        if (LobbyScreen.Find() is { } lobby) action(lobby);
        else DebugTool.LogError("the lobby screen takes no shortcut");
    }
}
