/*
 * Runs a level-up pick from the offer to its result. InitView builds three skill cards and three
 * heal cards; OnOpen pauses the battle, and RandomSkills, a separate call, draws skill ids into
 * leftSkillIds and starts the entrance. RefreshLevelUpItems turns those ids into rows and falls
 * back to heal cards. A click on a card arrives in OnLevelUpClickEvent or OnLastItemClickEvent,
 * which close the view, and OnClose resumes the battle. The redraw count is kept in BattleManager,
 * not in the view.
 */
using System.Globalization;
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Widgets;
using Lanternhold.Game.State;
using Tinloom;
using GameManager = Lanternhold.Game.Shell.Scenes.GameManager;
using ResourceManager = Lanternhold.Game.Shell.ResourceManager;

namespace Lanternhold.Game.Screens.Battle;

/// <summary>
/// Spends one level point: pauses the battle and shows up to three skill cards of the level manager's offer,
/// heal cards in the empty places, one card locked under the hard-mode lock, and a redraw for a rewarded video
/// (twice a battle). The pick learns or raises the skill and the close resumes the battle.
/// </summary>
public sealed class LevelUpView : ListeningView, ILevelUpView
{
    public const string SkillCardPath = UIItemBase.ResPath + "LevelUpItem";
    public const string HealCardPath = UIItemBase.ResPath + "LevelUpLastItem";
    public const int RefreshesPerBattle = 2;

    public Transform? extraNode;
    public Text? lblRemain;
    public Text? lblNormalTitle;
    public Button? btnRefresh;
    public Transform? normalItemsParent;
    public Text? lblRefreshCount;
    public CanvasGroup? contentCG;
    public CanvasGroup? normalWindowCG;

    /// <summary>
    /// Skill ids without a level, refilled by DrawOffers; GetNewSkillId turns each into the id of
    /// the row to show.
    /// </summary>
    public readonly List<string> leftSkillIds = new();
    public readonly List<LevelUpItem> levelUpItems = new();
    public readonly List<LevelUpLastItem> recoverHpItem = new();
    /// <summary>
    /// Kept in a field so that Listen unhooks the same handler it hooked.
    /// </summary>
    private readonly EventHandler onViewVideo;

    public LevelUpView() => onViewVideo = new EventHandler(OnViewVideoCallBack);

    private static BattleManager Battle => BattleManager.Instance;

    public override void InitView()
    {
        base.InitView();
        extraNode = gameObject.NeedObject("Content/Extra/Anchor").transform;
        lblRemain = gameObject.Need<Text>("Content/Extra/lblRemain");
        lblNormalTitle = gameObject.Need<Text>("Content/Normal/GroupWindows/lblTitle");
        btnRefresh = gameObject.Need<Button>("Content/Normal/BottomBtns/btnRefresh");
        normalItemsParent = gameObject.NeedObject("Content/Normal/GroupItems/Scroll View/Viewport/Grid").transform;
        lblRefreshCount = gameObject.Need<Text>("Content/Normal/BottomBtns/btnRefresh/lblRefreshCount");
        contentCG = gameObject.Need<CanvasGroup>("Content");
        normalWindowCG = gameObject.Need<CanvasGroup>("Content/Normal/GroupWindows");
        var type = LevelManager.GetLevelType(BattleServices.LevelManager?.CurLevelData?.Data.id ?? "");
        extraNode.parent!.gameObject.SetActive(type is 2 or 3);
        // Has to follow the lookups, since the cards are created under normalItemsParent.
        InitItems();
    }

    protected override void Listen(bool on)
    {
        ScreenParts.Hook(btnRefresh!.onClick, OnBtnRefreshClick, on);
        ScreenParts.Hook(EventName.OnViewVideo, onViewVideo, on);
    }

    public override void OnOpen()
    {
        base.OnOpen();
        GameManager.Instance?.PauseBattle(true);
        SetRefreshCount();
    }

    public override void OnClose()
    {
        // A repeated close stops here, so it cannot send a second resume.
        if (!isOpen) return;
        base.OnClose();
        GameManager.Instance?.PauseBattle(false);
    }

    public override string GetViewName() => ViewName.LevelUpView;

    /// <summary>
    /// Builds a full set of both kinds, because the places may hold anything from no skill to
    /// three. RefreshLevelUpItems indexes both lists with its own loop to 3, so the two bounds must
    /// change together.
    /// </summary>
    private void InitItems()
    {
        for (var i = 0; i < 3; i++)
        {
            var card = Instantiate(ResourceManager.Load(SkillCardPath)!, normalItemsParent);
            card.transform.Normalize();
            var skill = card.GetComponent<LevelUpItem>()!;
            skill.EnsureInit();
            skill.OnConfirm += OnLevelUpClickEvent;
            levelUpItems.Add(skill);
            var healCard = Instantiate(ResourceManager.Load(HealCardPath)!, normalItemsParent);
            var heal = healCard.GetComponent<LevelUpLastItem>()!;
            recoverHpItem.Add(heal);
            healCard.transform.Normalize();
            heal.SetOtherDes();
            heal.OnConfirm += OnLastItemClickEvent;
        }
    }

    /// <summary>
    /// DrawOffers must run before OpenNormalView, which fills the cards from leftSkillIds. The loop
    /// then puts the learned skills' icons on the children of extraNode and stops at the shorter of
    /// the two counts; children past the learned skills are left as they are.
    /// </summary>
    public void RandomSkills()
    {
        DrawOffers();
        lblRemain!.text = Tools.GetLocalString(LocalizationId.battle_activity_skilldes1, Battle.playerLevelPoint);
        OpenNormalView();
        var learned = Battle.playerSkill1;
        for (var i = 0; i < learned.Count && i < extraNode!.childCount; i++)
        {
            var image = extraNode.GetChild(i).GetComponent<Image>();
            if (image is null) continue;
            image.enabled = true;
            image.SetSprite(LevelUpItem.SkillAtlas, learned[i].icon);
        }
    }

    private void DrawOffers()
    {
        leftSkillIds.Clear();
        // Without a LevelManager the list stays empty, and the screen then shows three heal cards.
        if (LevelManager.Instance is { } levels)
            leftSkillIds.AddRange(levels.RandomFrom(levels.GetCandidateSkills(false), false));
    }

    public void OpenNormalView()
    {
        RefreshLevelUpItems();
        lblNormalTitle!.text = Tools.GetLocalString(LocalizationId.levelupview_title);
        if (btnRefresh!.GetComponentInChildren<Text>() is { } label) label.text = Tools.GetLocalString(LocalizationId.levelupview_btn_refresh);
        var content = contentCG!;
        var window = normalWindowCG!;
        var refresh = btnRefresh.gameObject;
        // Hides everything until the first callback has set the window's starting alpha and scale,
        // so it is not seen at full size beforehand.
        content.alpha = 0f;
        Tween.KillTarget(window);
        // The refresh button stays off until the window is fully open, so a redraw cannot be
        // clicked during the entrance. SetUpdate(true) runs the sequence on real time, independent
        // of the game's time scale.
        Tween.Sequence()
            .AppendCallback(() =>
            {
                content.alpha = 1f;
                window.alpha = 0f;
                window.transform.localScale = new Vector3(0.7f, 0.7f, 1f);
                refresh.SetActive(false);
            })
            .Append(window.TweenFade(1f, 0.3f))
            .Join(window.transform.TweenScale(1f, 0.3f))
            .AppendCallback(() => refresh.SetActive(true))
            .SetTarget(window)
            .SetUpdate(true)
            .SetLink(gameObject);
    }

    public void RefreshLevelUpItems()
    {
        CloseLevelUpItems();
        var n = leftSkillIds.Count;
        // A lock needs at least two offered skills, so a lone skill is never locked; -1 matches no
        // place.
        var locked = n >= 2 && Battle.LockOneSkill ? Tools.RandomRange(0, n) : -1;
        var skills = DataManager.GetNewSkillData();
        for (var i = 0; i < 3; i++)
        {
            if (i < n && skills.GetDataById(GetNewSkillId(leftSkillIds[i])) is { } row)
            {
                levelUpItems[i].gameObject.SetActive(true);
                levelUpItems[i].OnRefresh(row, i, i == locked);
            }
            else
            {
                // With a short offer, heal cards are taken from the start of their list: for n =
                // 1, place 1 uses 1 - 1 = 0 and place 2 uses 2 - 1 = 1; for n = 0 the places use
                // 0, 1 and 2.
                var heal = recoverHpItem[i - Math.Min(i, n)];
                heal.gameObject.SetActive(true);
            }
        }
    }

    public void CloseLevelUpItems()
    {
        foreach (var card in levelUpItems) card.gameObject.SetActive(false);
        foreach (var card in recoverHpItem) card.gameObject.SetActive(false);
    }

    /// <summary>
    /// Row ids are built as the skill id times ten plus the level. Skill "12" not yet learned gives
    /// 12 * 10 + 1 = 121; held as row 122 it gives 123. If no row has the resulting id,
    /// RefreshLevelUpItems shows a heal card. An id that is not a number makes int.Parse throw.
    /// </summary>
    public int GetNewSkillId(string id)
    {
        foreach (var row in Battle.playerSkill1)
            if (row.skill.ToString(CultureInfo.InvariantCulture) == id) return row.id + 1;
        return int.Parse(id, CultureInfo.InvariantCulture) * 10 + 1;
    }

    public void OnLevelUpClickEvent(NewSkillItemData data)
    {
        // Learning comes first because IsMaxLevel below is asked about the skill after this pick.
        Battle.PlayerLearnSkill(data.Data.id);
        ViewManager.Instance.CloseView(ViewName.LevelUpView);
        if (Battle.IsMaxLevel(data.Data.skill))
        {
            AnalyticsEvent.SendPairedEvent(AnalyticsPointName.Skill_Max);
        }
    }

    public void OnLastItemClickEvent(LastItemValue data)
    {
        // Restores a quarter of max hp, 50 for a hero with 200; without a hero the view just
        // closes.
        if (BattleManager.player is { } hero) hero.RecoverHp(hero.maxHp.Value * 0.25f, false);
        ViewManager.Instance.CloseView(ViewName.LevelUpView);
    }

    /// <summary>
    /// Where no video is called for, the redraw is given at once. Otherwise the ad is shown for
    /// this view and the redraw waits for OnViewVideoCallBack; with no ad ready, only a tip appears
    /// and the count is untouched.
    /// </summary>
    public void OnBtnRefreshClick()
    {
        if (!Tools.IsShowVideoAD()) DoReward();
        else if (ADManager.Instance is { } ads && ads.IsReadyVideoAd()) ads.ShowVideoAD(this);
        else Tools.ShowNoADTips();
    }

    public void OnViewVideoCallBack(object? data)
    {
        // The event alone does not earn a redraw; TakeVideoReward must first accept it for this
        // view.
        if (ADManager.TakeVideoReward(this, data)) DoReward();
    }

    private void DoReward()
    {
        // Both the video and the video-free path end here, so VideoCount rises on either. The
        // count drops before SetRefreshCount shows it, and DrawOffers refills the ids before the
        // cards are rebuilt. OpenNormalView is not called, so skill cards replay their entrance
        // but the window does not.
        PlayerDoc.Doc.VideoCount++;
        Battle.curRefreshCount--;
        SetRefreshCount();
        DrawOffers();
        RefreshLevelUpItems();
        EventDispatcher.Instance.InvokeTrigger(EventName.OnShowVideoAds, this);
        AnalyticsEvent.SendPairedEvent(AnalyticsPointName.RefreshSkill_Ads);
        Battle.battleDetail.RefreshSkillCount++;
    }

    public void SetRefreshCount()
    {
        // The redraw limit takes effect through the button: with 1 left it reads "1/2" and can be
        // clicked, at 0 it turns gray and stops responding.
        var c = Battle.curRefreshCount;
        if (btnRefresh!.targetGraphic is Image image)
        {
            if (c <= 0) UIImageGray.SetGray(image);
            else UIImageGray.SetDefault(image);
        }
        btnRefresh.interactable = c > 0;
        lblRefreshCount!.text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", c, RefreshesPerBattle);
    }
}
