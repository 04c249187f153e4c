using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Widgets;
using Tinloom;

namespace Lanternhold.Game.Screens.Shop;

/// <summary>
/// One entry of the shop: the row, its buy button (made from the buy kind's template on first use), the countdown of
/// rows paid by an advertisement, and the press reported to the shop through <see cref="OnConfirm"/>. The
/// subclasses draw the four kinds of row; buying is the shop screen's work.
/// </summary>
public class ShopBillingItem : ListeningItem
{
    public static readonly Color AlreadyBuyColor = new(249f / 255f, 225f / 255f, 116f / 255f);

    public ShopItemData? data { get; protected set; }

    /// <summary>Run with the row when the button is pressed; the shop sets it.</summary>
    public Action<ShopItemData>? OnConfirm;

    public Button? btnOK;
    public Transform? buyParent;
    public GameObject? buyObj;
    public GameObject? AdsFreeObj, AdsTimerObj;
    public DotIconItem? dot;

    private readonly Action onBtnOKClick;
    private readonly Tinloom.EventHandler onGameTimer;
    private bool listensToTimer;

    public ShopBillingItem()
    {
        onBtnOKClick = OnBtnOKClick;
        onGameTimer = OnGameTimer;
    }

    public override void Init()
    {
        base.Init();
        btnOK = gameObject.Find<Button>("btnOK");
        buyParent = transform.Find("Buy");
    }

    protected override void Listen(bool on)
    {
        if (btnOK is not null) ScreenParts.Hook(btnOK.onClick, onBtnOKClick, on);
        ListenToTimer(on);
    }

    public virtual void OnRefresh(ShopItemData row)
    {
        ArgumentNullException.ThrowIfNull(row);
        data = row;
        LoadBuy();
    }

    public virtual void LoadBuy()
    {
        if (data is null || !EnsureBuyObject()) return;
        switch (data.BuyType)
        {
            case ShopBuyType.BuyIAPItem:
                if (BuyLabel() is not { } label) break;
                if (GameConfig.isNoAds && data.Type == ShopItemType.RemoveAds)
                {
                    label.text = Tools.GetLocalString(LocalizationId.billingpoint_already_buy);
                    label.color = AlreadyBuyColor;
                }
                else label.text = data.Data.price;
                break;
            case ShopBuyType.BuyAdsItem:
                OnGameTimer(null);
                break;
            case ShopBuyType.BuyGemItem:
            case ShopBuyType.BuyGoldItem:
                if (BuyLabel() is { } price) price.text = "x" + data.Data.buyParam;
                break;
        }
    }

    /// <summary>The countdown of an advertisement row: the timer while waiting, the button and the free dot once it may be taken.</summary>
    public virtual void OnGameTimer(object? _)
    {
        if (data is not { BuyType: ShopBuyType.BuyAdsItem } || buyObj is null) return;
        if (AdsFreeObj is null)
        {
            AdsFreeObj = buyObj.transform.Find("Free")?.gameObject;
            dot = buyObj.Find<DotIconItem>("Free/DotIconItem");
            if (AdsFreeObj?.GetComponentInChildren<Text>(true) is { } free) free.text = Tools.GetLocalString(LocalizationId.shopitem_ads_free);
        }
        AdsTimerObj ??= buyObj.transform.Find("Timer")?.gameObject;
        var left = data.LeftTime;
        if (AdsTimerObj is not null)
        {
            if (AdsTimerObj.GetComponentInChildren<Text>(true) is { } timer) timer.text = Tools.FormatTimeCountDownHours((int)Math.Max(left, 0));
            AdsTimerObj.SetActive(left > 0);
        }
        if (btnOK is not null) btnOK.interactable = left <= 0;
        dot?.ShowDot(left <= 0);
    }

    public void OnBtnOKClick()
    {
        if (data is not null) OnConfirm?.Invoke(data);
    }

    /// <summary>Starts or stops the per-second countdown (the free-gold entry stops it once the day's gold is gone).</summary>
    protected void ListenToTimer(bool listen)
    {
        if (listen == listensToTimer) return;
        listensToTimer = listen;
        if (listen) EventDispatcher.Instance.AddListenerTrigger(EventName.GameTimer, onGameTimer);
        else EventDispatcher.Instance.RemoveListenerTrigger(EventName.GameTimer, onGameTimer);
    }

    /// <summary>Finds the buy object or makes it from "Prefab/UI/UIItem/" + the buy kind's name.</summary>
    protected bool EnsureBuyObject()
    {
        if (data is null || buyParent is null) return false;
        if (buyParent.childCount > 0)
        {
            buyObj = buyParent.GetChild(0).gameObject;
            return true;
        }
        var path = ResPath + data.BuyType;
        if (Tinloom.ResourceManager.Load<Template>(path) is not { } template)
        {
            DebugTool.LogError("no buy button template at " + path);
            return false;
        }
        buyObj = EngineObject.Instantiate(template, buyParent);
        buyObj.transform.localScale = System.Numerics.Vector3.One;
        if (buyObj.rectTransform is { } rect) rect.anchoredPosition = System.Numerics.Vector2.Zero;
        return true;
    }

    protected Text? BuyLabel() => buyObj?.GetComponentInChildren<Text>(true);

    protected T? Child<T>(string path) where T : Component => gameObject.Find<T>(path);

    protected static void SetIcon(Image? image, string name)
    {
        if (image is null) return;
        Equipment.ItemSprites.SetItems(image, name);
        image.SetNativeSize();
    }
}
