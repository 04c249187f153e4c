using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Screens.Shop;
using Lanternhold.Game.Shell;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.Offers;

/// <summary>
/// One gift pack's card: name, text, the reward cells (a choice column opens the choose-one popup), the one-time
/// tag, and the claim button, which a limited pack once taken gives up for its stamp.
/// </summary>
public class GiftPackItem : ListeningItem
{
    public Text? lblName, lblDes, lblOneTime, lblPrice;
    public Transform? rewardParent;
    public Button? btnBuy;
    public RectTransform? animationParent;
    public GameObject? buyGroups, stampObj;

    /// <summary>The claim tap, with the card; the screen sets it.</summary>
    public Action<GiftPackItem>? OnBuy;

    protected readonly OfferRewardCells cells = new();
    private readonly List<GiftPackItemRewardItem> rewardItems = new();
    private readonly Action onBuyClick;
    private Sequence? slide;

    public GiftPackItem() => onBuyClick = OnBtnBuyClick;

    public GiftPackItemData? data { get; protected set; }
    public OfferRewardCells Cells => cells;
    public GiftPackItemRewardItem? curRewardItem => cells.curRewardItem;

    public override void Init()
    {
        base.Init();
        lblName = gameObject.Find<Text>("Animation/lblName");
        lblDes = gameObject.Find<Text>("Animation/lblDes");
        rewardParent = transform.Find("Animation/ScrollView/Viewport/Grid");
        lblOneTime = gameObject.Find<Text>("Animation/GroupR/lblOneTime");
        btnBuy = gameObject.Find<Button>("Animation/GroupR/btnBuy");
        lblPrice = gameObject.Find<Text>("Animation/GroupR/btnBuy/lblName");
        animationParent = transform.Find("Animation") as RectTransform;
        buyGroups = transform.Find("Animation/GroupR")?.gameObject;
        stampObj = transform.Find("Animation/picStamp")?.gameObject;
    }

    protected override void Listen(bool on)
    {
        if (btnBuy is not null) ScreenParts.Hook(btnBuy.onClick, onBuyClick, on);
    }

    /// <summary>Draws the card and slides it in, later the further down the list it is.</summary>
    public void OnRefresh(GiftPackItemData pack, int index)
    {
        OnRefresh(pack);
        if (animationParent is not { } rect) return;
        slide?.Kill();
        slide = Tween.Sequence()
            .OnStart(() => rect.anchoredPosition = new System.Numerics.Vector2(-50f * index - 50f, 0f))
            .AppendInterval(0.25f)
            .Append(rect.TweenAnchorPos(System.Numerics.Vector2.Zero, 0.5f));
    }

    public virtual void OnRefresh(GiftPackItemData pack)
    {
        ArgumentNullException.ThrowIfNull(pack);
        data = pack;
        ScreenParts.SetText(lblName, Tools.GetLocalString(pack.Data.title));
        // A pack's text names its amounts: the first reward of each column fills {0}, {1} and {2}.
        ScreenParts.SetText(lblDes, Tools.GetLocalString(pack.Data.des, Amounts(pack.rewards)));
        ScreenParts.SetText(lblOneTime, Tools.GetLocalString(LocalizationId.giftpackview_item_onetime));
        lblOneTime?.gameObject.SetActive(pack.Data.limit == 1);
        ScreenParts.SetText(lblPrice, pack.Data.price);
        var taken = GiftPackDoc.Doc.GetBagPurchase(pack.Data.id);
        if (btnBuy is not null) ScreenParts.SetUsable(btnBuy, btnBuy.targetGraphic as Image, !taken);
        buyGroups?.SetActive(!taken);
        stampObj?.SetActive(taken);
        RefreshRewardItemList(pack.rewards);
    }

    /// <summary>One reward cell per column, reused by index.</summary>
    protected void RefreshRewardItemList(IReadOnlyList<GiftRewardItem> columns)
    {
        CloseAllRewardItems();
        if (rewardParent is null) return;
        for (var i = 0; i < columns.Count; i++)
        {
            var cell = ScreenParts.RowAt(rewardItems, i, nameof(GiftPackItemRewardItem), rewardParent);
            cell.OnRefresh(columns[i]);
        }
        cells.SetCells(rewardItems.Take(columns.Count));
    }

    protected static object?[] Amounts(IReadOnlyList<GiftRewardItem> columns) =>
        columns.Select(c => (object?)Tools.GetRewardItemItemAmount(c.items[0])).ToArray();

    public void CloseAllRewardItems()
    {
        foreach (var cell in rewardItems) cell.gameObject.SetActive(false);
    }

    public void OnBtnBuyClick() => OnBuy?.Invoke(this);
}
