using System.Globalization;
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Screens.Rewards;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Selectors;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.Shop;

/// <summary>
/// The chapter packs at the top of the shop: one pack at a time, paged through the packs whose lock level is
/// finished; its button asks the shop (<see cref="OnConfirm"/>) to grant the shown pack, once.
/// </summary>
public sealed class ShopBillingItemChapter : ListeningPanel
{
    public const int MaxPacks = 10;
    public const float CellScale = 0.75f;

    /// <summary>The pack shown; 0 while none.</summary>
    public int chapter { get; private set; }

    public int Count { get; private set; }

    public Selector? purchased;
    public Text? PackName, Price;
    public Transform? itemRoot;
    public Button? btnPurchase;
    public GameObject? btnLeft, btnRight;

    /// <summary>Run by the button with the shown pack; the shop sets it.</summary>
    public Action? OnConfirm;

    private readonly Tinloom.EventHandler onRefreshLanguage;
    private readonly Action<RewardItemItem> onItemClickEvent;

    public ShopBillingItemChapter()
    {
        onRefreshLanguage = _ => Refresh();
        onItemClickEvent = OnItemClickEvent;
    }

    /// <summary>The pack's widgets; the page buttons and the price are optional in the layout.</summary>
    public override void Init()
    {
        base.Init();
        Count = DataManager.GetChapterPackData().GetCount();
        purchased = gameObject.GetComponent<Selector>();
        PackName = gameObject.Find<Text>("PackName");
        Price = gameObject.Find<Text>("Button/Price");
        itemRoot = transform.Find("ItemRoot");
        btnPurchase = gameObject.Find<Button>("Button");
        btnLeft = transform.Find("PageButton/btnLeft")?.gameObject;
        btnRight = transform.Find("PageButton/btnRight")?.gameObject;
    }

    /// <summary>Listens while shown; a language changed while it was hidden is written when it shows again.</summary>
    protected override void Listen(bool on)
    {
        if (on) Refresh();
        if (btnPurchase is not null) ScreenParts.Hook(btnPurchase.onClick, OnPurchaseClick, on);
        if (btnLeft?.GetComponent<Button>() is { } left) ScreenParts.Hook(left.onClick, OnButtonLeft, on);
        if (btnRight?.GetComponent<Button>() is { } right) ScreenParts.Hook(right.onClick, OnButtonRight, on);
        ScreenParts.Hook(EventName.RefreshLanguage, onRefreshLanguage, on);
    }

    /// <summary>Opens on the last pack of the unbroken run of taken or unlocked packs from pack 1.</summary>
    public void Show()
    {
        EnsureInit();
        for (var id = 1; id <= Count; id++)
        {
            if (!ShopDoc.Doc.GetChapterPurchase(id) && !IsUnlock(id)) break;
            chapter = id;
        }
        Refresh();
        gameObject.SetActive(IsUnlock(1));
    }

    public void Refresh()
    {
        if (chapter == 0 || DataManager.GetChapterPackData().GetDataById(chapter) is not { } pack) return;
        if (PackName is not null)
            PackName.text = string.Format(CultureInfo.InvariantCulture, "{0} {1}", Tools.GetLocalString("shop_chapter_title"), chapter);
        RefreshRewards(pack);
        var taken = ShopDoc.Doc.GetChapterPurchase(chapter);
        purchased?.Select(taken ? 1 : 0);
        if (btnPurchase is not null) btnPurchase.interactable = !taken;
        if (Price is not null)
            Price.text = taken
                ? Tools.GetLocalString(LocalizationId.billingpoint_already_buy)
                : "$" + pack.Data.price.ToString("0.00", CultureInfo.InvariantCulture);
        btnLeft?.SetActive(chapter > 1);
        btnRight?.SetActive(chapter < Count && IsUnlock(chapter + 1));
    }

    /// <summary>Whether the pack's lock level is finished.</summary>
    public bool IsUnlock(int id) =>
        DataManager.GetChapterPackData().GetDataById(id) is { } pack && Tools.IsLevelFinished(pack.Data.locked);

    public void OnButtonLeft()
    {
        if (chapter > 1) Next(chapter - 1);
    }

    public void OnButtonRight()
    {
        if (chapter < MaxPacks) Next(chapter + 1);
    }

    public bool Next(int nextChapter)
    {
        if (!IsUnlock(nextChapter)) return false;
        chapter = nextChapter;
        Refresh();
        return true;
    }

    public void OnPurchaseClick()
    {
        if (chapter == 0 || ShopDoc.Doc.GetChapterPurchase(chapter)) return;
        OnConfirm?.Invoke();
    }

    /// <summary>A tap on a reward cell of the pack shows nothing more.</summary>
    public void OnItemClickEvent(RewardItemItem cell) { }

    private void RefreshRewards(ChapterPackItemData pack)
    {
        if (itemRoot is null) return;
        for (var i = itemRoot.childCount - 1; i >= 0; i--) EngineObject.Destroy(itemRoot.GetChild(i).gameObject);
        if (Tinloom.ResourceManager.Load<Template>(GetItemView.CellPath) is not { } template)
        {
            DebugTool.LogError("no reward cell template at " + GetItemView.CellPath);
            return;
        }
        foreach (var reward in pack.rewards)
        {
            var go = EngineObject.Instantiate(template, itemRoot);
            go.transform.localScale = new Vector3(CellScale, CellScale, 1f);
            var cell = go.GetComponent<RewardItemItem>()!;
            cell.EnsureInit();
            cell.OnGet += onItemClickEvent;
            cell.OnRefresh(reward);
        }
    }
}
