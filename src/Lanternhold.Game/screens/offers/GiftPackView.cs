using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.Offers;

/// <summary>
/// The gift packs: the free daily pack (once a day for a rewarded video, at once without videos) and the priced
/// packs, bought through the store stand-in; a limited pack is taken once and stamped. A pack with a choice column
/// asks for the pick before anything is paid or granted.
/// </summary>
public sealed class GiftPackView : ListeningView
{
    public const int FreePackId = 0;

    public Text? lblTitle;
    public Transform? listParent;
    public Button? btnClose;
    public CanvasGroup? contentCG, listCG;

    private readonly List<GiftPackItem> bagItems = new();
    private readonly Action onClose;
    private readonly Tinloom.EventHandler onViewVideo;
    private Sequence? fade;

    public GiftPackView()
    {
        onClose = OnBtnCloseClick;
        onViewVideo = OnViewVideoCallBack;
    }

    public GiftPackItem? curItem { get; private set; }
    public IReadOnlyList<GiftPackItem> BagItems => bagItems;

    public override string GetViewName() => ViewName.GiftPackView;

    public override void InitView()
    {
        base.InitView();
        lblTitle = gameObject.Need<Text>("Content/GroupPanel/pickuang/lblTitle");
        listParent = gameObject.NeedObject("Content/GroupPanel/List/Viewport/Grid").transform;
        btnClose = gameObject.Need<Button>("Content/GroupPanel/pickuang/btnClose");
        contentCG = gameObject.Need<CanvasGroup>("Content");
        listCG = gameObject.Need<CanvasGroup>("Content/GroupPanel/List");
    }

    protected override void Listen(bool on)
    {
        ScreenParts.Hook(btnClose!.onClick, onClose, on);
        ScreenParts.Hook(EventName.OnViewVideo, onViewVideo, on);
    }

    public override void OnOpen()
    {
        base.OnOpen();
        RefreshBagList();
        var content = contentCG!;
        fade?.Kill();
        fade = Tween.Sequence().OnStart(() => content.alpha = 0f).Append(content.TweenFade(1f, 0.5f));
    }

    public override void OnRefreshInfo()
    {
        base.OnRefreshInfo();
        ScreenParts.SetText(lblTitle, Tools.GetLocalString(LocalizationId.giftpackview_lbl_title));
    }

    public override void OnClose()
    {
        if (!isOpen) return;
        base.OnClose();
        fade?.Kill();
        TaskUtils.CheckGiftIsComplete();
    }

    public void OnBtnCloseClick() => ViewManager.Instance.CloseView(ViewName.GiftPackView);

    /// <summary>Every pack of the table on the card named by its id, in table order.</summary>
    public void RefreshBagList()
    {
        bagItems.Clear();
        var packs = DataManager.GetGiftPackData().itemList;
        for (var i = 0; i < packs.Count; i++)
        {
            if (listParent!.Find(packs[i].Data.id.ToString(System.Globalization.CultureInfo.InvariantCulture))?.gameObject.GetComponent<GiftPackItem>() is not { } card)
            {
                DebugTool.LogError($"{ViewName.GiftPackView} has no card for pack {packs[i].Data.id}");
                continue;
            }
            card.EnsureInit();
            card.OnBuy = OnItemBuyClick;
            card.OnRefresh(packs[i], i);
            bagItems.Add(card);
        }
        var list = listCG!;
        Tween.Sequence().OnStart(() => list.alpha = 0f).AppendInterval(0.2f).Append(list.TweenFade(1f, 0.5f));
    }

    /// <summary>The claim: the free pack for a video; any other once its choices are made and the store approves.</summary>
    public void OnItemBuyClick(GiftPackItem card)
    {
        curItem = card;
        if (card.data is not { } pack) return;
        if (pack.Data.id == FreePackId)
        {
            OnAdsFreeClick();
            return;
        }
        if (pack.Data.limit == 1 && GiftPackDoc.Doc.GetBagPurchase(pack.Data.id)) return;
        if (!card.Cells.CheckAllSelected()) return;
        var product = DataManager.GetBillingPointData().GetDataById(pack.Data.billingId.ToString(System.Globalization.CultureInfo.InvariantCulture))?.Data.android
            ?? "lanternhold.giftpack." + pack.Data.id;
        PurchaseStandIn.Purchase(product, approved =>
        {
            if (!approved)
            {
                if (Tools.TipsView is { } tips) tips.ShowTips(LocalizationId.shopview_purchase_failed, 1f);
                return;
            }
            card.Cells.Grant();
            if (pack.Data.limit == 1)
            {
                GiftPackDoc.Doc.SetBagPurchase(pack.Data.id);
                card.OnRefresh(pack);
            }
            EventDispatcher.Instance.InvokeTrigger(EventName.RechargeSucess, null);
        });
    }

    public void OnAdsFreeClick()
    {
        if (GiftPackDoc.Doc.DailyCountRemain <= 0) return;
        RewardedVideo.Ask(this, DoReward);
    }

    public void OnViewVideoCallBack(object? data)
    {
        if (ADManager.TakeVideoReward(this, data)) DoReward();
    }

    /// <summary>The free pack, counted as a watched video; refused once the day's pack is taken.</summary>
    public void DoReward()
    {
        if (GiftPackDoc.Doc.DailyCountRemain <= 0 || curItem is not { data.Data.id: FreePackId } card) return;
        PlayerDoc.Doc.VideoCount += 1;
        EventDispatcher.Instance.InvokeTrigger(EventName.OnShowVideoAds, this);
        GiftPackDoc.Doc.DailyCountRemain -= 1;
        card.Cells.Grant();
        card.OnRefresh(card.data!);
    }
}
