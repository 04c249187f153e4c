/*
 * Settles a won battle and presents the result. OnOpen does the work in a fixed order: it grants
 * and lays out the rewards, records the finish, marks the level cleared, looks up the current
 * levels, and only then starts the opening animation and fills in the texts. Afterwards the player
 * either confirms, which goes straight to CloseView, or takes the ad offer, which pays through
 * DoReward and starts a timer that ends in CloseView too. The closing flag, set there and reset at
 * the next opening, lets the exit run once and stops late video rewards.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Screens.LiveOps;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Scenes;
using Lanternhold.Game.State;
using Lanternhold.Game.Screens.Heroes;
using Tinloom;
using ResourceManager = Tinloom.ResourceManager;

namespace Lanternhold.Game.Screens.Results;

/// <summary>
/// The victory screen. Opening it closes the battle's books: what the battle earned is granted (with the level's
/// first-clear rewards on the first clear of a map level), the best time and score are kept, the level is marked
/// cleared and the map moves on. It then shows the rewards, the skills that reached level 5 and the battle's
/// figures; levels off the map offer the battle's gold and materials again for a rewarded video. Every way out
/// reloads the game scene.
/// </summary>
public sealed class WinView : ResultViewBase
{
    public const string ViewName = "WinView";
    /// <summary>
    /// Compared for equality in RefreshSkillsItem, so a skill at any other level, higher ones
    /// included, is not listed.
    /// </summary>
    public const int FullSkillLevel = 5;
    public const string RatingLevelId = "01002";
    /// <summary>
    /// Real seconds from the second payout to leaving, half a second more than the 3 of
    /// GetItemView.AutoCloseSeconds.
    /// </summary>
    public const float DoubleCloseSeconds = 3.5f;

    /// <summary>
    /// Pool of skill icons, reused by position: each refresh hides them all and instantiates more
    /// only when the battle needs more than exist.
    /// </summary>
    public readonly List<GameObject> skillItems = new();

    public Text? lblFullSkillTitle, lblSkillNone, lblEarnedTitle;
    public GameObject? skillItemTemplate;
    public Button? btnAds;
    public CanvasGroup? skillsCG;

    /// <summary>
    /// One delegate kept for the life of the view, so that Listen unhooks the same handler it
    /// hooked.
    /// </summary>
    private readonly EventHandler onViewVideo;
    /// <summary>
    /// The pending automatic exit after DoReward; null while none is running.
    /// </summary>
    private Routine? yieldOnClose;
    private bool closing;

    public WinView() => onViewVideo = OnViewVideoCallBack;

    public override string GetViewName() => ViewName;

    protected override string VfxName => "fx_ui_win";
    protected override LocalizationId TitleText => LocalizationId.winview_lbl_title;

    /// <summary>
    /// Listen and RefreshTexts use these widgets without null checks, so they must be resolved
    /// before either runs. The skill template is switched off here and later serves only to locate
    /// the parent for the icons.
    /// </summary>
    protected override void InitOwnWidgets()
    {
        const string g = Group;
        lblFullSkillTitle = gameObject.Need<Text>(g + "FullSkills/lblSkillsTitle");
        lblSkillNone = gameObject.Need<Text>(g + "FullSkills/Skills/lblNone");
        skillItemTemplate = gameObject.NeedObject(g + "FullSkills/Skills/ItemTemplate");
        lblEarnedTitle = gameObject.Need<Text>(g + "Rewards/Results/Earned/Title");
        btnConfirm = gameObject.Need<Button>(g + "Buttons/btnConfirm");
        btnAds = gameObject.Need<Button>(g + "Buttons/btnAds");
        skillsCG = gameObject.Need<CanvasGroup>(g + "FullSkills");
        btnConfirmCG = gameObject.Need<CanvasGroup>(g + "Buttons");
        skillItemTemplate.SetActive(false);
    }

    protected override void Listen(bool on)
    {
        base.Listen(on);
        ScreenParts.Hook(btnConfirm!.onClick, OnBtnConfirmClick, on);
        ScreenParts.Hook(btnAds!.onClick, OnBtnAdsClick, on);
        ScreenParts.Hook(EventName.OnViewVideo, onViewVideo, on);
    }

    public override void OnOpen()
    {
        DebugTool.Log("WinView");
        // Set before anything else because the earned line reads this field whenever the texts are
        // refreshed.
        curLevelData = BattleServices.LevelManager?.CurLevelData;
        base.OnOpen();
        closing = false;
        var battle = BeginOpen(true, ConfigId.level_success);

        var level = curLevelData;
        // The pattern also fails on a null level, so the ad button shows for levels off the map
        // and when there is no level at all.
        ActiveAdsButton(level is not { IsNormalLevel: true });
        if (level is not null && battle is not null)
        {
            // Taken before the level is marked below; read after that, it would be false on every
            // win.
            var firstClear = !level.IsFinished && level.IsNormalLevel;
            AddRewards(battle, level, firstClear);
            RefreshSkillsItem(battle);
            ToLevelFinish(battle, level);
            EventDispatcher.Instance.InvokeTrigger(EventName.EndBattle, true);
            // AddRewards, ToLevelFinish and the EndBattle event come first because the rewards and
            // the rating prompt depend on the old value. The lookups of the current easy and hard
            // level come after, once this clear is recorded.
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
        // The figures and the earned line read the battle after the books are closed.
        RefreshTexts();
    }

    /// <summary>What the battle earned, with the level's first-clear rewards at the front of the row on a first clear.</summary>
    private void AddRewards(BattleManager battle, LevelItemData level, bool firstClear)
    {
        // The hero id counts from 1 and the shard list from 0, hence the clamp and the minus one:
        // with a list of 3, id 0 gives index 0 and id 7 gives index 2. The list must not be empty,
        // since Clamp throws when its maximum is below its minimum.
        GrantEarnings(battle);
        // Every win levels the hero played a little: its shards go with the earnings.
        var shards = ItemReward(GameConfig.Hero_Frags_Id[Math.Clamp(HeroScreenParts.CurHeroId, 1, GameConfig.Hero_Frags_Id.Count) - 1], GameConfig.Win_Hero_Frags);
        Tools.SetReward(shards);
        AddCell(shards, false);
        // And the pet that fought beside it, when the player has it.
        if (PlayerDoc.Doc.CurPetId is not 0 and var pet && GameConfig.Win_Pet_Frags > 0
            && DataManager.GetItemData().GetItemById(pet) is { Type: ItemType.Pet, IsLocked: false } petItem)
        {
            // The shard item is the one the pet's own data names in NeedFragsID, not the pet's id.
            var petShards = ItemReward(petItem.NeedFragsID, GameConfig.Win_Pet_Frags);
            Tools.SetReward(petShards);
            AddCell(petShards, false);
        }
        if (firstClear)
        {
            // All first-clear rewards are granted before the first of their cells is built, so
            // trouble with a cell cannot cost the player a reward.
            foreach (var reward in level.firstRewards) Tools.SetReward(reward);
            for (var i = 0; i < level.firstRewards.Count; i++)
            {
                var cell = AddCell(level.firstRewards[i], true);
                // Moving cell i to index i keeps the rewards in their listed order: X and Y added
                // behind A and B end up as X, Y, A, B. Sending each to index 0 would reverse them.
                cell.transform.SetSiblingIndex(i);
            }
        }
        ShowPickedCells(battle);
    }

    public const string SkillCellPath = UIItemBase.ResPath + "EndSkillItem";

    private void RefreshSkillsItem(BattleManager battle)
    {
        foreach (var icon in skillItems) icon.SetActive(false);
        // Counts the icons in use and is also the next free pool position; if it is still 0 at the
        // end, the "none" label shows.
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
            if (icon.Find<Image>("picIcon") is { } image)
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

    /// <summary>
    /// Must run while IsFinished still holds its value from before this win, or the rating prompt
    /// would never be asked.
    /// </summary>
    private void ToLevelFinish(BattleManager battle, LevelItemData level)
    {
        // The first clear of the rating level asks the rating prompt; its stars arrive at PopupSendClickedMethod.
        if (!level.IsFinished && level.Data.id == RatingLevelId) Lanternhold.Game.Online.RatePrompt.Ask(PopupSendClickedMethod);
        battle.battleDetail.meetEndFightCount += 1;
        KeepBest(battle, level);
    }

    public void PopupSendClickedMethod(int starCount)
    {
        DebugTool.Log("PopupSendMethod:" + starCount.ToString(CultureInfo.InvariantCulture));
        // Four stars or more count as good, three or fewer as bad; the answer is only reported
        // here.
        AnalyticsEvent.SendPairedEvent(starCount > 3 ? AnalyticsPointName.Rate_Good : AnalyticsPointName.Rate_Bad);
    }

    private static void AnalyticsFinished(LevelItemData level)
    {
        if (level.IsNormalLevel && level.Mode == BattleMode.Easy)
            AnalyticsEvent.SendEvent(string.Format(CultureInfo.InvariantCulture, "Level{0}_{1}_Pass", level.MapId, level.StageId));
        // The map counts as passed when the stage number equals its number of easy stages: with 10
        // of them, stage 10 sends the event. This relies on stages being numbered from 1 without
        // gaps.
        var easyStages = DataManager.GetLevelData().itemList.Count(l => l.IsNormalLevel && l.MapId == level.MapId && l.Mode == BattleMode.Easy);
        if (level.StageId == easyStages)
            AnalyticsEvent.SendEvent(string.Format(CultureInfo.InvariantCulture, "Map{0}_Pass", level.MapId));
    }

    protected override void RefreshTexts()
    {
        lblRewardsTitle!.text = Tools.GetLocalString(LocalizationId.winview_lbl_rewards);
        lblFullSkillTitle!.text = Tools.GetLocalString(LocalizationId.winview_lbl_fullskills);
        lblSkillNone!.text = Tools.GetLocalString(LocalizationId.winview_lbl_none);
        RefreshFigures(Battle, LocalizationId.winview_lbl_details, LocalizationId.winview_lbl_killed, LocalizationId.winview_lbl_heroLv);
        SetLabel(btnConfirm!, LocalizationId.winview_btn_confirm);
        SetLabel(btnAds!, LocalizationId.winview_btn_double);
        ActiveDefaultEarnReward();
    }

    private void ActiveDefaultEarnReward()
    {
        DebugTool.Log("curLevelData:" + curLevelData);
        var battle = Battle;
        var gold = battle?.battleDetail.getGold ?? 0;
        // Gold is left out of this test because it is checked separately. With no gold, no items
        // and 3 kills this is false, so the "none" label stays hidden.
        var nothing = (battle?.getItems.Count ?? 0) == 0 && (battle?.battleDetail.killCount ?? 0) <= 0;
        ShowEarnedGold(gold > 0);
        if (gold > 0) lblNone!.gameObject.SetActive(false);
        else if (curLevelData is null or { IsFinished: true }) lblNone!.gameObject.SetActive(nothing);
        else lblNone!.gameObject.SetActive(nothing && !(curLevelData.IsNormalLevel && curLevelData.firstRewards.Count > 0));
    }

    private void SuquenceOpen() => PlayOpenSequence(skillsCG!, titleZoom: true, lockUntilShown: false);

    public void ActiveAdsButton(bool active)
    {
        // Interactable doubles as the "not yet paid" flag that DoReward checks, so enabling the
        // button again also allows another payout.
        btnAds!.gameObject.SetActive(active);
        btnAds.interactable = active;
    }

    public void OnBtnConfirmClick() => CloseView();

    public void OnBtnAdsClick()
    {
        // When no video is required the reward is paid at once. Otherwise it arrives later through
        // OnViewVideoCallBack, and the button stays usable until then, so a video that pays
        // nothing can be tried again.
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
        // On the way back to the lobby a late video no longer pays.
        if (!closing && ADManager.TakeVideoReward(this, data)) DoReward();
    }

    /// <summary>The battle's gold, mithril, souls and pet essence once more, shown as the totals the battle gave.</summary>
    public void DoReward()
    {
        // Switching the button off before paying makes a second call return here, so the extra
        // share is granted once per opening.
        if (!btnAds!.interactable || Battle is not { } battle) return;
        btnAds.interactable = false;
        // These are the amounts of a single share, since the first was granted at opening. With
        // 120 gold the player receives 120 more, while the popup shows 240. Items the battle did
        // not yield read as 0 and are skipped below.
        var g = battle.battleDetail.getGold;
        var k = EssenceOf(battle.battleDetail.killCount);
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
        // Started even when there was nothing to show or no popup is set, so taking the offer
        // leads out of the screen in every case.
        yieldOnClose = StartRoutine(YieldOnClose());
    }

    private IEnumerator YieldOnClose()
    {
        // Waits in real time, so a paused or slowed game does not hold up the exit.
        yield return new WaitForSecondsRealtime(DoubleCloseSeconds);
        // Cleared first so that CloseView does not try to stop the routine it is being called
        // from.
        yieldOnClose = null;
        CloseView();
    }

    /// <summary>Back to the lobby: resumes time, ends the battle and reloads the game scene.</summary>
    public void CloseView()
    {
        // Both the confirm button and the timer end here, and whichever comes second is ignored.
        // Confirming early also cancels the timer.
        if (closing) return;
        closing = true;
        sequence?.Kill();
        StopRoutine(yieldOnClose);
        yieldOnClose = null;
        ReloadGame();
    }
}
