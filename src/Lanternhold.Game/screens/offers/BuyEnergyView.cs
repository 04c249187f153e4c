/*
 * Dialog with two ways to get energy, each with its own counter in BuyEnergyDoc that feeds the
 * remaining-count text and locks the button at zero. A purchase runs through in one call: checks,
 * payment, reward, counter, redraw. The video way is split: OnBtnAdsClick starts the video and
 * returns, and the reward follows when the OnViewVideo event reaches OnViewVideoCallBack; if no
 * video has to be shown, DoReward runs at once. Each way lowers its counter before redrawing its
 * group, because the redraw reads that counter.
 */
using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Screens.LiveOps;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Widgets;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.Offers;

/// <summary>
/// The energy dialog: 30 energy for 200 gems three times a day, and 30 energy for a rewarded video once a day;
/// neither while the energy is full.
/// </summary>
public sealed class BuyEnergyView : ListeningView
{
    public const string ViewName = "BuyEnergyView";
    public const int EnergyAmount = 30;
    public const int GemPrice = 200;
    /// <summary>
    /// Tested before the reward is added: at 99 energy the offer still goes through with its full
    /// 30, at 100 it is refused with a tip.
    /// </summary>
    public const float FullEnergy = 100f;
    public const float TipSeconds = 1f;

    public Text? lblTitle, lblBuyValue, lblBuyPrice, lblBuyRemain, lblAdsValue, lblAdsFree, lblAdsRemain;
    public Button? btnClose, btnBuy, btnAds;

    private readonly EventHandler onViewVideo;

    public BuyEnergyView() => onViewVideo = OnViewVideoCallBack;

    public override string GetViewName() => ViewName;

    public override void InitView()
    {
        base.InitView();
        lblTitle = gameObject.Need<Text>("Content/lblTitle");
        btnClose = gameObject.Need<Button>("Content/btnClose");
        lblBuyValue = gameObject.Need<Text>("Content/Group1/lblValue");
        btnBuy = gameObject.Need<Button>("Content/Group1/btnBuy");
        lblBuyPrice = gameObject.Need<Text>("Content/Group1/lblPrice");
        lblBuyRemain = gameObject.Need<Text>("Content/Group1/lblRemain");
        lblAdsValue = gameObject.Need<Text>("Content/Group2/lblValue");
        btnAds = gameObject.Need<Button>("Content/Group2/btnAds");
        lblAdsFree = gameObject.Need<Text>("Content/Group2/lblFree");
        lblAdsRemain = gameObject.Need<Text>("Content/Group2/lblRemain");
    }

    protected override void Listen(bool on)
    {
        ScreenParts.Hook(btnClose!.onClick, OnBtnCloseClick, on);
        ScreenParts.Hook(btnBuy!.onClick, OnBtnBuyClick, on);
        ScreenParts.Hook(btnAds!.onClick, OnBtnAdsClick, on);
        ScreenParts.Hook(EventName.OnViewVideo, onViewVideo, on);
    }

    public override void OnOpen()
    {
        base.OnOpen();
        lblTitle!.text = Tools.GetLocalString(LocalizationId.buyenergyview_title);
        RefreshBuyGroup();
        RefreshAdsGroup();
    }

    /// <summary>
    /// Only the remaining count locks the button. Energy and gems are checked at the tap, so a
    /// player short of gems can still press it and is led to the gem dialog.
    /// </summary>
    public void RefreshBuyGroup()
    {
        var remain = BuyEnergyDoc.Doc.BuyRemain;
        lblBuyValue!.text = "x" + EnergyAmount.ToString(CultureInfo.InvariantCulture);
        lblBuyPrice!.text = "x" + GemPrice.ToString(CultureInfo.InvariantCulture);
        lblBuyRemain!.text = Tools.GetLocalString(LocalizationId.buyenergyview_buy_des1, remain, BuyEnergyDoc.BuyAllowance);
        SetUsable(btnBuy!, remain > 0);
    }

    public void RefreshAdsGroup()
    {
        var remain = BuyEnergyDoc.Doc.AdsRemain;
        lblAdsValue!.text = "x" + EnergyAmount.ToString(CultureInfo.InvariantCulture);
        DebugTool.Log("lblAdsFree:" + lblAdsFree!.name);
        lblAdsFree.text = Tools.GetLocalString(LocalizationId.buyenergyview_btn_ads);
        lblAdsRemain!.text = Tools.GetLocalString(LocalizationId.buyenergyview_buy_des1, remain, BuyEnergyDoc.AdsAllowance);
        SetUsable(btnAds!, remain > 0);
    }

    /// <summary>
    /// Locks the button and greys its picture together; a button without an Image is only locked.
    /// </summary>
    private static void SetUsable(Button button, bool usable)
    {
        button.interactable = usable;
        if (button.GetComponent<Image>() is not { } image) return;
        if (usable) UIImageGray.SetDefault(image);
        else UIImageGray.SetGray(image);
    }

    /// <summary>
    /// Nothing is taken until all three checks have passed. With 250 gems, 40 energy and 3
    /// purchases left, a tap leaves 50 gems, hands out 30 energy and leaves 2 purchases. A player
    /// with full energy and too few gems gets the energy tip, as that check comes first.
    /// </summary>
    public void OnBtnBuyClick()
    {
        var player = PlayerDoc.Doc;
        // The button is locked at zero; a stale tap must not buy a fourth time.
        if (BuyEnergyDoc.Doc.BuyRemain <= 0) return;
        if (player.Energy >= FullEnergy)
        {
            ShowTip(LocalizationId.tip_full_energy);
            return;
        }
        if (player.Diamonds < GemPrice)
        {
            // The longer name is needed because this class has a constant called ViewName, which
            // hides the class of that name here.
            ViewManager.Instance.OpenView<ViewBase>(Shell.Config.ViewName.GemTipsView, null);
            return;
        }
        // Paid before the event is raised, so listeners that read the balance find it already
        // lowered; the event itself carries the price.
        player.Diamonds -= GemPrice;
        EventDispatcher.Instance.InvokeTrigger(EventName.OnAllCostDiamonds, GemPrice);
        RewardHandOut.Show([EnergyReward()]);
        BuyEnergyDoc.Doc.BuyRemain -= 1;
        RefreshBuyGroup();
        TidewellProxy.SendEvent(TidewellEventAction.energy_diamond, null);
    }

    /// <summary>
    /// After the same count and energy checks there are three ways on: the reward at once when no
    /// video is to be shown, a video when one is ready, or a notice that there is none. The counter
    /// is not touched here, so a tap that brings no reward uses up nothing.
    /// </summary>
    public void OnBtnAdsClick()
    {
        if (BuyEnergyDoc.Doc.AdsRemain <= 0) return;
        if (PlayerDoc.Doc.Energy >= FullEnergy)
        {
            ShowTip(LocalizationId.tip_full_energy);
            return;
        }
        if (!Tools.IsShowVideoAD())
        {
            DoReward();
            return;
        }
        // The view passes itself along, and names itself again when it claims the reward in
        // OnViewVideoCallBack.
        if (ADManager.Instance is { } ads && ads.IsReadyVideoAd()) ads.ShowVideoAD(this);
        else Tools.ShowNoADTips();
    }

    /// <summary>
    /// OnViewVideo is a shared event, so TakeVideoReward decides from this view and the event's
    /// data whether the reward belongs here; on false nothing changes.
    /// </summary>
    public void OnViewVideoCallBack(object? data)
    {
        if (ADManager.TakeVideoReward(this, data)) DoReward();
    }

    /// <summary>
    /// Shared end of the video way, with or without a video shown. It does not look at the counter
    /// itself; that was checked at the tap.
    /// </summary>
    public void DoReward()
    {
        PlayerDoc.Doc.VideoCount += 1;
        EventDispatcher.Instance.InvokeTrigger(EventName.OnShowVideoAds, this);
        RewardHandOut.Show([EnergyReward()]);
        BuyEnergyDoc.Doc.AdsRemain -= 1;
        RefreshAdsGroup();
        TidewellProxy.SendEvent(TidewellEventAction.energy_ad, null);
    }

    /// <summary>
    /// The reward's param is text, so the amount is written in the invariant culture, independent
    /// of the device's language.
    /// </summary>
    private static RewardItem EnergyReward() =>
        new() { type = RewardItemType.Energy, param = EnergyAmount.ToString(CultureInfo.InvariantCulture) };

    /// <summary>
    /// Without a tip screen the message goes to the log, and the refused tap ends without an error.
    /// </summary>
    private static void ShowTip(LocalizationId id)
    {
        if (Tools.TipsView is { } tips) tips.ShowTips(id, TipSeconds);
        else Log.Warning("tip not shown, no tip screen: " + id);
    }

    public void OnBtnCloseClick() => ViewManager.Instance.CloseView(ViewName);
}
