using System.Collections;
using System.Globalization;
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Screens.LiveOps;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Scenes;
using Lanternhold.Game.Shell.Sound;
using Lanternhold.Game.State;
using Tinloom;
using Color = Lanternhold.Engine.Color;
using DataManager = Lanternhold.Game.Data.DataManager;
using EventDispatcher = Lanternhold.Game.Shell.EventDispatcher;
using ResourceManager = Tinloom.ResourceManager;
using SoundManager = Lanternhold.Game.Shell.Sound.SoundManager;

namespace Lanternhold.Game.Screens.Results;

/// <summary>
/// The defeat screen: grants only what the battle earned on the way (gold, picked-up items, pet essence for the
/// kills), keeps a better best time and score, and offers the confirm button and four shortcuts that return to the
/// lobby and open a shop section or the hero screen there. The level stays uncleared. Every way out reloads the
/// game scene.
/// </summary>
public sealed class LoseView : ViewBase
{
    public const string ViewName = "LoseView";
    public const float CheckSeconds = 0.1f;

    public LevelItemData? curLevelData;
    public Sequence? sequence;
    public readonly List<EndRewardItem> rewardItems = new();

    public SkeletonAnimation? diVfx;
    public Text? lblRewardsTitle, lblStrongerTitle, lblEarnedValue, lblNone, lblDetailsTitle;
    public Text? lblKilled, lblKilledValue, lblTower, lblTowerValue, lblHeroLv, lblHeroLvValue;
    public Button? btnShop1, btnShop2, btnShop3, btnUnlockHero, btnDetails, btnConfirm;
    public EndRewardItem? rewardItemTemplate;
    public CanvasGroup? btnConfirmCG, contentCG, windowCG, titleCG, rewardsCG, strongersCG, detailsCG;

    private bool leaving;

    public override string GetViewName() => ViewName;

    private static BattleManager? Battle => BattleServices.Battle as BattleManager ?? (BattleManager.HasInstance ? BattleManager.Instance : null);

    public override void InitView()
    {
        base.InitView();
        const string g = "Content/GroupPanel/";
        diVfx = gameObject.Need<SkeletonAnimation>(g + "Windows/fx_ui_lose");
        lblRewardsTitle = gameObject.Need<Text>(g + "Rewards/lblRewardsTitle");
        lblStrongerTitle = gameObject.Need<Text>(g + "Strongers/lblStrongerTitle");
        btnShop1 = gameObject.Need<Button>(g + "Strongers/Stronger/1/picIcon");
        btnShop2 = gameObject.Need<Button>(g + "Strongers/Stronger/2/picIcon");
        btnShop3 = gameObject.Need<Button>(g + "Strongers/Stronger/3/picIcon");
        btnUnlockHero = gameObject.Need<Button>(g + "Strongers/Stronger/4/picIcon");
        lblEarnedValue = gameObject.Need<Text>(g + "Rewards/Results/Earned/Value");
        lblNone = gameObject.Need<Text>(g + "Rewards/Results/lblNone");
        rewardItemTemplate = gameObject.Need<EndRewardItem>(g + "Rewards/Results/ItemTemplate");
        lblDetailsTitle = gameObject.Need<Text>(g + "Details/lblDetailsTitle");
        lblKilled = gameObject.Need<Text>(g + "Details/lblKilled");
        lblKilledValue = gameObject.Need<Text>(g + "Details/lblKilledValue");
        lblTower = gameObject.Need<Text>(g + "Details/lblTower");
        lblTowerValue = gameObject.Need<Text>(g + "Details/lblTowerValue");
        lblHeroLv = gameObject.Need<Text>(g + "Details/lblHeroLv");
        lblHeroLvValue = gameObject.Need<Text>(g + "Details/lblHeroLvValue");
        btnDetails = gameObject.Need<Button>(g + "Details/btnDetails");
        btnConfirm = gameObject.Need<Button>(g + "btnConfirm");
        btnConfirmCG = gameObject.Need<CanvasGroup>(g + "btnConfirm");
        contentCG = gameObject.Need<CanvasGroup>("Content");
        windowCG = gameObject.Need<CanvasGroup>(g + "Windows");
        titleCG = gameObject.Need<CanvasGroup>(g + "picTitle");
        rewardsCG = gameObject.Need<CanvasGroup>(g + "Rewards");
        strongersCG = gameObject.Need<CanvasGroup>(g + "Strongers");
        detailsCG = gameObject.Need<CanvasGroup>(g + "Details");
        rewardItemTemplate.gameObject.SetActive(false);
        // Without a details screen the button would lead nowhere.
        btnDetails.gameObject.SetActive(BattleDetailsLink.Available);
    }

    public override void OnOpen()
    {
        curLevelData = BattleServices.LevelManager?.CurLevelData;
        base.OnOpen();
        leaving = false;
        TidewellProxy.SendEndBattle(false);
        var battle = Battle;
        battle?.OnBattleEnd?.Invoke();
        SoundManager.Instance.CloseMusic();
        SoundManager.Instance.PlayAudio(ConfigId.level_lose, AudioGroup.UI, 1f);
        GameManager.Instance?.PauseBattle(true);
        ScreenFade.FadeIn(Color.black, GameManager.FadeSeconds, null, true);
        foreach (var cell in rewardItems) cell.gameObject.SetActive(false);

        var level = curLevelData;
        if (battle is not null)
        {
            AddRewards(battle);
            if (level is not null)
            {
                var t = battle.battleTime.iElapsed;
                if (t > level.SurvivalBestTime) level.SurvivalBestTime = t;
                var score = WinView.Score(t, battle.battleDetail.killCount, battle.playerLevel);
                if (score > level.SurvivalBestScore) level.SurvivalBestScore = (int)score;
            }
        }
        else DebugTool.LogError("the lose screen opened without a battle");
        EventDispatcher.Instance.InvokeTrigger(EventName.EndBattle, false);
        if (level is { IsNormalLevel: true, Mode: BattleMode.Easy })
            AnalyticsEvent.SendEvent(string.Format(CultureInfo.InvariantCulture, "Level{0}_{1}_fail", level.MapId, level.StageId));
        SequenceOpen();
        RefreshTexts();
    }

    private void AddRewards(BattleManager battle)
    {
        var detail = battle.battleDetail;
        var inventory = InventoryDoc.Doc;
        PlayerDoc.Doc.Gold += detail.getGold;
        EventDispatcher.Instance.InvokeTrigger(EventName.OnAllGetGold, detail.getGold);
        foreach (var (id, count) in battle.getItems.ToArray())
        {
            inventory.AddItem(id, count, false);
            EventDispatcher.Instance.InvokeTrigger(EventName.OnAllGetItem, new[] { id, count });
        }
        if (detail.killCount > 0)
        {
            inventory.AddItem(WinView.PetEssence, detail.killCount, false);
            EventDispatcher.Instance.InvokeTrigger(EventName.OnAllGetItem, new[] { WinView.PetEssence, detail.killCount });
            AddCell(WinView.ItemReward(WinView.PetEssence, detail.killCount));
        }
        inventory.Save();
        if (battle.getItems.GetValueOrDefault(WinView.Mithril) is > 0 and var m) AddCell(WinView.ItemReward(WinView.Mithril, m));
        if (battle.getItems.GetValueOrDefault(WinView.Soul) is > 0 and var s) AddCell(WinView.ItemReward(WinView.Soul, s));
    }

    private void AddCell(RewardItem reward)
    {
        var cell = rewardItems.FirstOrDefault(c => !c.gameObject.activeSelf);
        if (cell is null)
        {
            var go = EngineObject.Instantiate(ResourceManager.Load<Template>(WinView.RewardCellPath)
                ?? throw new KeyNotFoundException("no template at " + WinView.RewardCellPath), rewardItemTemplate!.transform.parent);
            go.transform.localPosition = Vector3.Zero;
            go.transform.localScale = Vector3.One;
            cell = go.GetComponent<EndRewardItem>()!;
            rewardItems.Add(cell);
        }
        cell.gameObject.SetActive(true);
        cell.transform.SetAsLastSibling();
        cell.OnRefresh(reward);
        cell.ActiveFirst(false);
    }

    public override void OnRefreshInfo()
    {
        base.OnRefreshInfo();
        RefreshTexts();
    }

    private void RefreshTexts()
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
        lblNone!.text = Tools.GetLocalString(LocalizationId.winview_lbl_none);
        lblEarnedValue!.text = "+" + gold.ToString(CultureInfo.InvariantCulture);
        lblDetailsTitle!.text = Tools.GetLocalString(LocalizationId.loseview_lbl_details);
        lblKilled!.text = Tools.GetLocalString(LocalizationId.loseview_lbl_killed);
        lblKilledValue!.text = kills.ToString(CultureInfo.InvariantCulture);
        lblTower!.text = Tools.GetLocalString(LocalizationId.winview_lbl_tower);
        var tower = curLevelData is { IsNormalLevel: true } ? WinView.NormalTower : WinView.OtherTower;
        lblTowerValue!.text = (battle?.killDetailList.GetValueOrDefault(tower) ?? 0).ToString(CultureInfo.InvariantCulture);
        lblHeroLv!.text = Tools.GetLocalString(LocalizationId.loseview_lbl_heroLv);
        lblHeroLvValue!.text = (battle?.playerLevel ?? 0).ToString(CultureInfo.InvariantCulture);
        SetLabel(btnConfirm!, LocalizationId.loseview_btn_confirm);
        lblEarnedValue.transform.parent!.gameObject.SetActive(gold > 0);
        lblNone.gameObject.SetActive(gold <= 0 && (battle?.getItems.Count ?? 0) == 0 && kills <= 0);
    }

    /// <summary>The label under a shortcut's picture, or on a button.</summary>
    private static void SetLabel(Component button, LocalizationId id)
    {
        var label = button.gameObject.Find("lblName")?.GetComponent<Text>()
            ?? button.transform.parent?.gameObject.Find("lblName")?.GetComponent<Text>();
        if (label is not null) label.text = Tools.GetLocalString(id);
    }

    private void SequenceOpen()
    {
        if (diVfx is { } vfx)
        {
            var entry = vfx.AnimationState.SetAnimation(0, "ani_appear", false);
            entry.Complete += e =>
            {
                DebugTool.Log("Animation completed: " + e.Animation.Name);
                vfx.AnimationState.SetAnimation(0, "ani_idle", true);
            };
        }
        var content = contentCG!;
        var window = windowCG!;
        var rewards = rewardsCG!;
        var strongers = strongersCG!;
        var details = detailsCG!;
        var title = titleCG!;
        var confirm = btnConfirmCG!;
        var rewardsRt = rewards.GetComponent<RectTransform>()!;
        var strongersRt = strongers.GetComponent<RectTransform>()!;
        var detailsRt = details.GetComponent<RectTransform>()!;
        content.alpha = 0f;
        Tools.CanvasGroupInteractivity(content, false);
        sequence?.Kill();
        sequence = Tween.Sequence()
            .OnStart(() =>
            {
                content.alpha = 1f;
                window.alpha = rewards.alpha = strongers.alpha = details.alpha = title.alpha = confirm.alpha = 0f;
                rewardsRt.anchoredPosition = new Vector2(-245f, 124f);
                strongersRt.anchoredPosition = new Vector2(-245f, -220f);
                detailsRt.anchoredPosition = new Vector2(-245f, -15f);
            })
            .Append(window.TweenFade(1f, 0.5f))
            .Append(rewards.TweenFade(1f, 0.5f))
            .Join(rewardsRt.TweenAnchorPos(new Vector2(0f, 124f), 0.5f))
            .Join(strongers.TweenFade(1f, 0.6f))
            .Join(strongersRt.TweenAnchorPos(new Vector2(0f, -220f), 0.6f))
            .Join(details.TweenFade(1f, 0.6f))
            .Join(detailsRt.TweenAnchorPos(new Vector2(0f, -15f), 0.6f))
            .Join(title.TweenFade(1f, 1f))
            .Append(confirm.TweenFade(1f, 0.3f))
            .OnComplete(() => Tools.CanvasGroupInteractivity(content, true))
            .SetUpdate(true).SetLink(gameObject);
    }

    /// <summary>Back to the lobby: no more taps, time resumed, the battle ended and the game scene reloaded.</summary>
    public void OnBtnConfirmClick()
    {
        if (leaving) return;
        leaving = true;
        Tools.CanvasGroupInteractivity(contentCG!, false);
        sequence?.Kill();
        GameManager.Instance?.PauseBattle(false);
        Battle?.Clear();
        GameManager.IsInitFinished = false;
        EngineRuntime.Current.Scenes.ReloadActiveScene();
    }

    public void OnBtnShop1Click() => Shortcut(lobby => lobby.OpenShopView(3));

    public void OnBtnShop2Click() => Shortcut(lobby => lobby.OpenShopView(4));

    public void OnBtnShop3Click() => Shortcut(lobby => lobby.OpenShopView(5));

    public void OnBtnUnlockHeroClick()
    {
        var heroes = DataManager.GetHeroData().itemList;
        var hero = heroes.FirstOrDefault(h => h.IsLocked)?.Data.id.ToString(CultureInfo.InvariantCulture)
            ?? UserInfo.Instance.CurHeroId.ToString(CultureInfo.InvariantCulture);
        Shortcut(lobby => lobby.OpenHeroView(hero));
    }

    public void OnBtnDetailsClick() => BattleDetailsLink.Open();

    private void Shortcut(Action<IResultLobby> action)
    {
        if (leaving) return;
        OnBtnConfirmClick();
        BehaviourProxy.Instance.StartRoutine(YieldChecker(action));
    }

    /// <summary>Waits until the reloaded game scene reports its start-up done, then runs the action on its lobby once.</summary>
    public static IEnumerator YieldChecker(Action<IResultLobby> action)
    {
        yield return new WaitForSecondsRealtime(CheckSeconds);
        while (!GameManager.IsInitFinished) yield return new WaitForSecondsRealtime(CheckSeconds);
        if (ViewManager.Instance.GetView<ViewBase>(Shell.Config.ViewName.MainView) is IResultLobby lobby) action(lobby);
        else DebugTool.LogError("the lobby screen takes no shortcut");
    }
}
