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
using SoundManager = Lanternhold.Game.Shell.Sound.SoundManager;
using ResourceManager = Tinloom.ResourceManager;

namespace Lanternhold.Game.Screens.Results;

/// <summary>
/// The victory screen. Opening it closes the battle's books: what the battle earned is granted (with the level's
/// first-clear rewards on the first clear of a map level), the best time and score are kept, the level is marked
/// cleared and the map moves on. It then shows the rewards, the skills that reached level 5 and the battle's
/// figures; levels off the map offer the battle's gold and materials again for a rewarded video. Every way out
/// reloads the game scene.
/// </summary>
public sealed class WinView : ViewBase
{
    public const string ViewName = "WinView";
    public const int PetEssence = 20100, Mithril = 20040, Soul = 20050;
    public const int NormalTower = 80, OtherTower = 81;
    public const int FullSkillLevel = 5;
    public const string RatingLevelId = "01002";
    public const float DoubleCloseSeconds = 3.5f;

    public LevelItemData? curLevelData;
    public readonly List<EndRewardItem> rewardItems = new();
    public readonly List<GameObject> skillItems = new();
    public Sequence? sequence;

    public SkeletonAnimation? diVfx;
    public Text? lblRewardsTitle, lblFullSkillTitle, lblSkillNone, lblEarnedTitle, lblEarnedValue, lblNone;
    public Text? lblDetailsTitle, lblKilled, lblKilledValue, lblTower, lblTowerValue, lblHeroLv, lblHeroLvValue;
    public GameObject? skillItemTemplate;
    public EndRewardItem? rewardItemTemplate;
    public Button? btnDetails, btnConfirm, btnAds;
    public CanvasGroup? contentCG, windowCG, titleCG, rewardsCG, skillsCG, detailsCG, btnConfirmCG;

    private readonly EventHandler onViewVideo;
    private Routine? yieldOnClose;
    private bool closing;

    public WinView() => onViewVideo = OnViewVideoCallBack;

    public override string GetViewName() => ViewName;

    private static BattleManager? Battle => BattleServices.Battle as BattleManager ?? (BattleManager.HasInstance ? BattleManager.Instance : null);

    public override void InitView()
    {
        base.InitView();
        const string g = "Content/GroupPanel/";
        diVfx = gameObject.Need<SkeletonAnimation>(g + "Windows/fx_ui_win");
        lblRewardsTitle = gameObject.Need<Text>(g + "Rewards/lblRewardsTitle");
        lblFullSkillTitle = gameObject.Need<Text>(g + "FullSkills/lblSkillsTitle");
        lblSkillNone = gameObject.Need<Text>(g + "FullSkills/Skills/lblNone");
        skillItemTemplate = gameObject.NeedObject(g + "FullSkills/Skills/ItemTemplate");
        lblEarnedTitle = gameObject.Need<Text>(g + "Rewards/Results/Earned/Title");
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
        btnConfirm = gameObject.Need<Button>(g + "Buttons/btnConfirm");
        btnAds = gameObject.Need<Button>(g + "Buttons/btnAds");
        contentCG = gameObject.Need<CanvasGroup>("Content");
        windowCG = gameObject.Need<CanvasGroup>(g + "Windows");
        titleCG = gameObject.Need<CanvasGroup>(g + "picTitle");
        rewardsCG = gameObject.Need<CanvasGroup>(g + "Rewards");
        skillsCG = gameObject.Need<CanvasGroup>(g + "FullSkills");
        detailsCG = gameObject.Need<CanvasGroup>(g + "Details");
        btnConfirmCG = gameObject.Need<CanvasGroup>(g + "Buttons");
        rewardItemTemplate.gameObject.SetActive(false);
        // Without a details screen the button would lead nowhere.
        btnDetails.gameObject.SetActive(BattleDetailsLink.Available);
        skillItemTemplate.SetActive(false);
    }

    public override void OnOpen()
    {
        DebugTool.Log("WinView");
        curLevelData = BattleServices.LevelManager?.CurLevelData;
        base.OnOpen();
        closing = false;
        TidewellProxy.SendEndBattle(true);
        var battle = Battle;
        battle?.OnBattleEnd?.Invoke();
        SoundManager.Instance.CloseMusic();
        SoundManager.Instance.PlayAudio(ConfigId.level_success, AudioGroup.UI, 1f);
        GameManager.Instance?.PauseBattle(true);
        ScreenFade.FadeIn(Color.black, GameManager.FadeSeconds, null, true);

        var level = curLevelData;
        ActiveAdsButton(level is not { IsNormalLevel: true });
        foreach (var cell in rewardItems) cell.gameObject.SetActive(false);
        if (level is not null && battle is not null)
        {
            var firstClear = !level.IsFinished && level.IsNormalLevel;
            AddRewards(battle, level, firstClear);
            RefreshSkillsItem(battle);
            ToLevelFinish(battle, level);
            EventDispatcher.Instance.InvokeTrigger(EventName.EndBattle, true);
            level.IsFinished = true;
            var levels = DataManager.GetLevelData();
            MapDoc.Doc.CurEasyLevelId = levels.GetCurLevel((int)BattleMode.Easy)?.Data.id;
            MapDoc.Doc.CurHardLevelId = levels.GetCurLevel((int)BattleMode.Hard)?.Data.id;
            GameManager.TriggerBank();
            if (LevelManager.GetLevelType(level.Data.id) == 0) BankDoc.Doc.AddCount();
            AnalyticsFinished(level);
        }
        else DebugTool.LogError("the win screen opened without a battle or a level");
        SuquenceOpen();
        EventDispatcher.Instance.RemoveListenerTrigger(EventName.OnViewVideo, onViewVideo);
        EventDispatcher.Instance.AddListenerTrigger(EventName.OnViewVideo, onViewVideo);
        // The figures and the earned line read the battle after the books are closed.
        RefreshTexts();
    }

    private void AddRewards(BattleManager battle, LevelItemData level, bool firstClear)
    {
        var detail = battle.battleDetail;
        var player = PlayerDoc.Doc;
        var inventory = InventoryDoc.Doc;
        player.Gold += detail.getGold;
        EventDispatcher.Instance.InvokeTrigger(EventName.OnAllGetGold, detail.getGold);
        foreach (var (id, count) in battle.getItems.ToArray())
        {
            inventory.AddItem(id, count, false);
            EventDispatcher.Instance.InvokeTrigger(EventName.OnAllGetItem, new[] { id, count });
        }
        if (detail.killCount > 0)
        {
            inventory.AddItem(PetEssence, detail.killCount, false);
            EventDispatcher.Instance.InvokeTrigger(EventName.OnAllGetItem, new[] { PetEssence, detail.killCount });
            AddCell(ItemReward(PetEssence, detail.killCount), false);
        }
        inventory.Save();

        if (firstClear)
        {
            foreach (var reward in level.firstRewards) Tools.SetReward(reward);
            for (var i = 0; i < level.firstRewards.Count; i++)
            {
                var cell = AddCell(level.firstRewards[i], true);
                cell.transform.SetSiblingIndex(i);
            }
        }
        if (battle.getItems.GetValueOrDefault(Mithril) is > 0 and var m) AddCell(ItemReward(Mithril, m), false);
        if (battle.getItems.GetValueOrDefault(Soul) is > 0 and var s) AddCell(ItemReward(Soul, s), false);
    }

    public static RewardItem ItemReward(int id, int count) =>
        new() { type = RewardItemType.Item, param = string.Format(CultureInfo.InvariantCulture, "{0}&{1}", id, count) };

    /// <summary>A shown reward cell: a hidden pooled one, else a new one beside the template.</summary>
    private EndRewardItem AddCell(RewardItem reward, bool first)
    {
        var cell = rewardItems.FirstOrDefault(c => !c.gameObject.activeSelf);
        if (cell is null)
        {
            var go = EngineObject.Instantiate(ResourceManager.Load<Template>(RewardCellPath)
                ?? throw new KeyNotFoundException("no template at " + RewardCellPath), rewardItemTemplate!.transform.parent);
            go.transform.localPosition = Vector3.Zero;
            go.transform.localScale = Vector3.One;
            cell = go.GetComponent<EndRewardItem>()!;
            rewardItems.Add(cell);
        }
        cell.gameObject.SetActive(true);
        cell.transform.SetAsLastSibling();
        cell.OnRefresh(reward);
        cell.ActiveFirst(first);
        return cell;
    }

    public const string RewardCellPath = UIItemBase.ResPath + "EndRewardItem";
    public const string SkillCellPath = UIItemBase.ResPath + "EndSkillItem";

    private void RefreshSkillsItem(BattleManager battle)
    {
        foreach (var icon in skillItems) icon.SetActive(false);
        var shown = 0;
        foreach (var skill in battle.playerSkill1)
        {
            if (skill.level != FullSkillLevel) continue;
            GameObject icon;
            if (shown < skillItems.Count) icon = skillItems[shown];
            else
            {
                icon = EngineObject.Instantiate(ResourceManager.Load<Template>(SkillCellPath)
                    ?? throw new KeyNotFoundException("no template at " + SkillCellPath), skillItemTemplate!.transform.parent);
                icon.transform.localPosition = Vector3.Zero;
                icon.transform.localScale = Vector3.One;
                skillItems.Add(icon);
            }
            icon.SetActive(true);
            if (icon.Find("picIcon")?.GetComponent<Image>() is { } image)
            {
                var sprite = ResourceManager.LoadSprite(SkillsAtlas, skill.icon);
                if (sprite is not null) image.SetSprite(sprite.atlas, sprite.name);
                // An icon without a picture leaves its empty slot rather than a blank square.
                image.enabled = sprite is not null;
            }
            shown++;
        }
        lblSkillNone!.gameObject.SetActive(shown == 0);
    }

    public const string SkillsAtlas = "Atlas/Skills";

    private void ToLevelFinish(BattleManager battle, LevelItemData level)
    {
        // The platform's rating prompt is not part of this game build; the stars would arrive at PopupSendClickedMethod.
        if (!level.IsFinished && level.Data.id == RatingLevelId) DebugTool.Log("rating prompt asked for after " + RatingLevelId);
        battle.battleDetail.meetEndFightCount += 1;
        var t = battle.battleTime.iElapsed;
        if (t > level.SurvivalBestTime) level.SurvivalBestTime = t;
        var score = Score(t, battle.battleDetail.killCount, battle.playerLevel);
        if (score > level.SurvivalBestScore) level.SurvivalBestScore = (int)score;
    }

    /// <summary>t² / 100 + k² / 100 + 20 L², in single precision.</summary>
    public static float Score(int seconds, int kills, int playerLevel)
    {
        float t = seconds, k = kills, l = playerLevel;
        return t * t / 100f + k * k / 100f + l * l * 20f;
    }

    public void PopupSendClickedMethod(int starCount)
    {
        DebugTool.Log("PopupSendMethod:" + starCount.ToString(CultureInfo.InvariantCulture));
        AnalyticsEvent.SendPairedEvent(starCount > 3 ? AnalyticsPointName.Rate_Good : AnalyticsPointName.Rate_Bad);
    }

    private static void AnalyticsFinished(LevelItemData level)
    {
        if (level.IsNormalLevel && level.Mode == BattleMode.Easy)
            AnalyticsEvent.SendEvent(string.Format(CultureInfo.InvariantCulture, "Level{0}_{1}_Pass", level.MapId, level.StageId));
        var easyStages = DataManager.GetLevelData().itemList.Count(l => l.IsNormalLevel && l.MapId == level.MapId && l.Mode == BattleMode.Easy);
        if (level.StageId == easyStages)
            AnalyticsEvent.SendEvent(string.Format(CultureInfo.InvariantCulture, "Map{0}_Pass", level.MapId));
    }

    public override void OnRefreshInfo()
    {
        base.OnRefreshInfo();
        RefreshTexts();
    }

    private void RefreshTexts()
    {
        var battle = Battle;
        var detail = battle?.battleDetail;
        lblRewardsTitle!.text = Tools.GetLocalString(LocalizationId.winview_lbl_rewards);
        lblFullSkillTitle!.text = Tools.GetLocalString(LocalizationId.winview_lbl_fullskills);
        lblSkillNone!.text = Tools.GetLocalString(LocalizationId.winview_lbl_none);
        lblNone!.text = Tools.GetLocalString(LocalizationId.winview_lbl_none);
        lblEarnedValue!.text = "+" + (detail?.getGold ?? 0).ToString(CultureInfo.InvariantCulture);
        lblDetailsTitle!.text = Tools.GetLocalString(LocalizationId.winview_lbl_details);
        lblKilled!.text = Tools.GetLocalString(LocalizationId.winview_lbl_killed);
        lblKilledValue!.text = (detail?.killCount ?? 0).ToString(CultureInfo.InvariantCulture);
        lblTower!.text = Tools.GetLocalString(LocalizationId.winview_lbl_tower);
        var tower = curLevelData is { IsNormalLevel: true } ? NormalTower : OtherTower;
        lblTowerValue!.text = (battle?.killDetailList.GetValueOrDefault(tower) ?? 0).ToString(CultureInfo.InvariantCulture);
        lblHeroLv!.text = Tools.GetLocalString(LocalizationId.winview_lbl_heroLv);
        lblHeroLvValue!.text = (battle?.playerLevel ?? 0).ToString(CultureInfo.InvariantCulture);
        SetLabel(btnConfirm!, LocalizationId.winview_btn_confirm);
        SetLabel(btnAds!, LocalizationId.winview_btn_double);
        ActiveDefaultEarnReward();
    }

    private static void SetLabel(Component button, LocalizationId id)
    {
        if (button.gameObject.Find("lblName")?.GetComponent<Text>() is { } label) label.text = Tools.GetLocalString(id);
    }

    private void ActiveDefaultEarnReward()
    {
        DebugTool.Log("curLevelData:" + curLevelData);
        var battle = Battle;
        var earned = lblEarnedValue!.transform.parent!.gameObject;
        var gold = battle?.battleDetail.getGold ?? 0;
        var nothing = (battle?.getItems.Count ?? 0) == 0 && (battle?.battleDetail.killCount ?? 0) <= 0;
        earned.SetActive(gold > 0);
        if (gold > 0) lblNone!.gameObject.SetActive(false);
        else if (curLevelData is null or { IsFinished: true }) lblNone!.gameObject.SetActive(nothing);
        else lblNone!.gameObject.SetActive(nothing && !(curLevelData.IsNormalLevel && curLevelData.firstRewards.Count > 0));
    }

    private void SuquenceOpen()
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
        var skills = skillsCG!;
        var details = detailsCG!;
        var title = titleCG!;
        var buttons = btnConfirmCG!;
        var rewardsRt = rewards.GetComponent<RectTransform>()!;
        var skillsRt = skills.GetComponent<RectTransform>()!;
        var detailsRt = details.GetComponent<RectTransform>()!;
        content.alpha = 0f;
        sequence?.Kill();
        sequence = Tween.Sequence()
            .OnStart(() =>
            {
                content.alpha = 1f;
                window.alpha = rewards.alpha = skills.alpha = details.alpha = title.alpha = buttons.alpha = 0f;
                rewardsRt.anchoredPosition = new Vector2(-245f, 124f);
                skillsRt.anchoredPosition = new Vector2(-245f, -220f);
                detailsRt.anchoredPosition = new Vector2(-245f, -15f);
                title.transform.localScale = new Vector3(4f, 4f, 1f);
            })
            .Append(window.TweenFade(1f, 0.5f))
            .Append(rewards.TweenFade(1f, 0.5f))
            .Join(rewardsRt.TweenAnchorPos(new Vector2(0f, 124f), 0.5f))
            .Join(skills.TweenFade(1f, 0.6f))
            .Join(skillsRt.TweenAnchorPos(new Vector2(0f, -220f), 0.6f))
            .Join(details.TweenFade(1f, 0.6f))
            .Join(detailsRt.TweenAnchorPos(new Vector2(0f, -15f), 0.6f))
            .Join(title.TweenFade(1f, 1f))
            .Join(title.transform.TweenScale(1f, 0.5f).SetEase(Ease.InCirc))
            .Append(buttons.TweenFade(1f, 0.3f))
            .SetUpdate(true).SetLink(gameObject);
    }

    public void ActiveAdsButton(bool active)
    {
        btnAds!.gameObject.SetActive(active);
        btnAds.interactable = active;
    }

    public void OnBtnConfirmClick() => CloseView();

    public void OnBtnDetailsClick() => BattleDetailsLink.Open();

    public void OnBtnAdsClick()
    {
        if (!Tools.IsShowVideoAD())
        {
            DoReward();
            return;
        }
        if (ADManager.Instance is { } ads && ads.IsReadyVideoAd()) ads.ShowVideoAD(this);
        else Tools.ShowNoADTips();
    }

    public void OnViewVideoCallBack(object? data)
    {
        if (ADManager.TakeVideoReward(this, data)) DoReward();
    }

    /// <summary>The battle's gold, mithril, souls and pet essence once more, shown as the totals the battle gave.</summary>
    public void DoReward()
    {
        if (!btnAds!.interactable || Battle is not { } battle) return;
        btnAds.interactable = false;
        var g = battle.battleDetail.getGold;
        var k = battle.battleDetail.killCount;
        var m = battle.getItems.GetValueOrDefault(Mithril);
        var s = battle.getItems.GetValueOrDefault(Soul);
        PlayerDoc.Doc.Gold += g;
        EventDispatcher.Instance.InvokeTrigger(EventName.OnAllGetGold, g);
        var granted = new List<(int id, int count)>();
        if (m > 0) granted.Add((Mithril, m));
        if (s > 0) granted.Add((Soul, s));
        if (k > 0) granted.Add((PetEssence, k));
        foreach (var (id, count) in granted) Tools.SetReward(ItemReward(id, count));

        var shown = new List<RewardItem>();
        if (g > 0) shown.Add(new RewardItem { type = RewardItemType.Coin, param = (2 * g).ToString(CultureInfo.InvariantCulture) });
        foreach (var (id, count) in granted) shown.Add(ItemReward(id, 2 * count));
        if (shown.Count > 0) TaskUtils.RewardPopup?.Show(shown.ToArray(), false, true);
        yieldOnClose = StartRoutine(YieldOnClose());
    }

    private IEnumerator YieldOnClose()
    {
        yield return new WaitForSecondsRealtime(DoubleCloseSeconds);
        yieldOnClose = null;
        CloseView();
    }

    /// <summary>Back to the lobby: resumes time, ends the battle and reloads the game scene.</summary>
    public void CloseView()
    {
        if (closing) return;
        closing = true;
        sequence?.Kill();
        StopRoutine(yieldOnClose);
        yieldOnClose = null;
        EventDispatcher.Instance.RemoveListenerTrigger(EventName.OnViewVideo, onViewVideo);
        GameManager.Instance?.PauseBattle(false);
        Battle?.Clear();
        GameManager.IsInitFinished = false;
        EngineRuntime.Current.Scenes.ReloadActiveScene();
    }
}
