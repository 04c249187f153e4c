using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.LiveOps;

/// <summary>
/// The patrol screen's quick-patrol panel: a fixed stretch of patrol rewards at once, for a rewarded video once a
/// day or for energy as often as it lasts. The patrol time of the patrol screen is left alone.
/// </summary>
public sealed class QuickPatrolView : ListeningPanel
{
    public const int EnergyPrice = 30;

    public Text? lblTitle, lblRewardDes, lblRemain, lblConsume;
    public Transform? itemsParent;
    public Button? btnClose, btnAds, btnBuy;

    public double timeSpan;
    public List<PatrolRewardItemData> rewardDatas = new();

    private PatrolItemCells? cells;
    private readonly EventHandler onViewVideo;

    public QuickPatrolView() => onViewVideo = OnViewVideoCallBack;

    public IReadOnlyList<PatrolRewardItem> patrolItems => cells?.patrolItems ?? [];

    public override void Init()
    {
        base.Init();
        lblTitle = gameObject.Need<Text>("lblTitle");
        lblRewardDes = gameObject.Need<Text>("lblRewardDes");
        lblRemain = gameObject.Need<Text>("lblRemain");
        itemsParent = gameObject.NeedObject("ScrollView/Viewport/Grid").transform;
        btnClose = gameObject.Need<Button>("btnClose");
        btnAds = gameObject.Need<Button>("btnAds");
        btnBuy = gameObject.Need<Button>("btnBuy");
        lblConsume = gameObject.Need<Text>("btnBuy/lblConsume");
        cells = new PatrolItemCells(itemsParent);
    }

    /// <summary>Opens the panel for <paramref name="minutes"/> minutes of patrol.</summary>
    public void OnOpen(int minutes)
    {
        timeSpan = minutes * 60d;
        gameObject.SetActive(true);
        RefreshInfo();
        RefreshPatrolItemList();
    }

    public void OnBtnCloseClick() => OnClose();

    public void OnClose()
    {
        gameObject.SetActive(false);
        EventDispatcher.Instance.InvokeTrigger(EventName.RefreshMain, null);
    }

    /// <summary>
    /// The panel listens while it is shown: a panel hidden by its close or with its screen stops hearing videos, so
    /// a hidden panel is never paid.
    /// </summary>
    protected override void Listen(bool on)
    {
        ScreenParts.Hook(btnClose!.onClick, OnBtnCloseClick, on);
        ScreenParts.Hook(btnAds!.onClick, OnBtnAdsClick, on);
        ScreenParts.Hook(btnBuy!.onClick, OnBtnBuyClick, on);
        ScreenParts.Hook(EventName.OnViewVideo, onViewVideo, on);
    }

    private void RefreshInfo()
    {
        lblTitle!.text = Tools.GetLocalString(LocalizationId.patrolview_fastidle_title);
        lblRewardDes!.text = Tools.GetLocalString(LocalizationId.patrolview_fastidle_des, (int)(timeSpan / 60d));
        var remain = PatrolDoc.Doc.FastRemain;
        lblRemain!.text = remain.ToString(CultureInfo.InvariantCulture) + "/" + PatrolDoc.FastAllowance.ToString(CultureInfo.InvariantCulture);
        ScreenParts.SetLabel(btnAds!, ScreenParts.ItemLabelName, LocalizationId.patrolview_fastidle_btn_ads);
        ScreenParts.SetLabel(btnBuy!, ScreenParts.ItemLabelName, LocalizationId.patrolview_fastidle_btn_gem);
        lblConsume!.text = EnergyPrice.ToString(CultureInfo.InvariantCulture);
        ScreenParts.SetUsable(btnAds!, btnAds!.GetComponent<Image>(), remain > 0);
    }

    private void RefreshPatrolItemList()
    {
        rewardDatas = TaskUtils.GetPatrolRewardItems(timeSpan);
        cells!.Show(rewardDatas);
    }

    private void CloseAllPatrolItems() => cells!.CloseAll();

    public void OnBtnAdsClick()
    {
        if (PatrolDoc.Doc.FastRemain > 0) RewardedVideo.Ask(this, DoReward);
    }

    public void OnViewVideoCallBack(object? data)
    {
        if (ADManager.TakeVideoReward(this, data)) DoReward();
    }

    /// <summary>The video's reward: counts the video, uses up the day's allowance and grants the quick patrol.</summary>
    public void DoReward()
    {
        Grant();
        PlayerDoc.Doc.VideoCount += 1;
        EventDispatcher.Instance.InvokeTrigger(EventName.OnShowVideoAds, this);
        PatrolDoc.Doc.FastRemain -= 1;
        RefreshInfo();
    }

    public void OnBtnBuyClick()
    {
        var player = PlayerDoc.Doc;
        if (player.Energy < EnergyPrice)
        {
            LiveOpsTips.Show(LocalizationId.tip_nomore_energy);
            return;
        }
        Grant();
        player.Energy -= EnergyPrice;
        RefreshInfo();
    }

    /// <summary>Grants the quick patrol's rewards; the callers pay after it, so a claim is never paid and lost.</summary>
    private void Grant()
    {
        RewardHandOut.Show(TaskUtils.GetPatrolRewardItems(rewardDatas));
        CloseAllPatrolItems();
        RefreshPatrolItemList();
    }
}
