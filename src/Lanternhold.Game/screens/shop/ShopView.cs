/*
 * Builds the shop's entries from the shop table and turns presses on them into payments and
 * rewards. InitView finds the fixed parts, OnOpen fills the lists through RefreshShopList, and an
 * entry's press comes back through OnShopItemClick, which picks the payment path by the row's buy
 * type. Store purchases finish in a callback, gem and gold purchases at once, and video rewards
 * later through DoReward or the chest's own DoReward. Between asking for a video and its answer,
 * curItemData, curChestItemData and adsItemType hold what is owed, and OnClose clears them.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Screens.Equipment;
using Lanternhold.Game.Screens.Lobby;
using Lanternhold.Game.Screens.Rewards;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Selectors;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.Shop;

/// <summary>
/// The lobby's shop tab: one scrolling grid with the chapter packs, the three chests, the gem and gold packs, the
/// daily deals and the no-ads offer. The screen carries out every press: real-money offers through the store
/// stand-in (granted only when the store approves), gold and deals for gems or gold read live at the press, free gold
/// and the deals' refresh for a rewarded video; every gain goes to the reward popup.
/// </summary>
public sealed class ShopView : ListeningView, IShopList
{
    /// <summary>
    /// Taken off the target y while the first chapter pack is locked, because GoToShopList then
    /// hides the chapter widget at the top. The gem list's 1984 becomes 1984 - 496 = 1488.
    /// </summary>
    public const float LockedChapterOffset = 496f;
    /// <summary>The chest panel's pool group and family cell.</summary>
    public const string PoolGroupPath = UIItemBase.ResPath + "ShopChestPoolGroup", InfoItemPath = UIItemBase.ResPath + "ShopChestInfoItem";
    /// <summary>
    /// Common start of the paths to the lists, chests and chapter widget; renaming a node in the
    /// layout along this path means changing it here.
    /// </summary>
    private const string Grid = "Content/Shop/List/Viewport/Grid";

    /// <summary>The grid's anchored y for list types 1 (gems) to 5 (the three chests); 0 for any other.</summary>
    public static readonly IReadOnlyDictionary<int, float> ListOffsets = new Dictionary<int, float>
    {
        [1] = 1984f, [2] = 2897f, [3] = 504f, [4] = 1000f, [5] = 1497f,
    };

    /// <summary>True until the shop is first closed: the shop's red dots are offered until then.</summary>
    public static bool showDot = true;

    /// <summary>
    /// showDot is static and outlives a single view, so a reset action is registered that puts it
    /// back to true.
    /// </summary>
    static ShopView() => Singletons.Track(() => showDot = true);

    public CanvasGroup? contentCG, shopListCG;
    public RectTransform? gridRect;
    public Text? lblTitle, lblGemTitle, lblGoldTitle, lblDailyTitle, lblDailyDes;
    public Button? btnDailyRefresh, btnChestInfoClose;
    public Transform? gemsParent, goldParent, dailyParent, adsParent, equipInfoContainer;
    public GameObject? chestInfo;
    public Selector? chestInfoSelector;
    public ShopBillingItemChapter? shopBillingItemChapter;

    /// <summary>
    /// Kept parallel to the shop table: entry i shows row i. RefreshShopList relies on this to
    /// reuse entries, so nothing may be inserted or reordered here on its own.
    /// </summary>
    private readonly List<ShopBillingItem> shopBillingItems = new();
    /// <summary>
    /// The chests belong to the fixed layout and not to the shop table, so InitView adds them once
    /// and RefreshShopList just renews their counts.
    /// </summary>
    private readonly List<ShopBillingItemChest> shopBillingChestItems = new();
    private readonly Action onRefresh, onHideChestInfo;
    private readonly Tinloom.EventHandler onLocalized, onViewVideo;
    /// <summary>
    /// The fade-in now running, kept so that reopening or closing can kill it.
    /// </summary>
    private Sequence? sequence;

    public ShopView()
    {
        // The handlers are stored once so that Listen hooks and unhooks with the same delegates.
        onRefresh = OnBtnDailyRefreshClick;
        onHideChestInfo = HideChestInfo;
        onLocalized = OnLocalized;
        onViewVideo = OnViewVideoCallBack;
    }

    public IReadOnlyList<ShopBillingItem> ShopBillingItems => shopBillingItems;
    public IReadOnlyList<ShopBillingItemChest> ShopBillingChestItems => shopBillingChestItems;

    /// <summary>The row pressed last, until the advertisement it asked for answers.</summary>
    public ShopItemData? curItemData { get; private set; }
    /// <summary>
    /// The chest whose video is awaited. While it is set, OnViewVideoCallBack pays this chest and
    /// ignores adsItemType.
    /// </summary>
    public ShopBillingItemChest? curChestItemData { get; private set; }
    /// <summary>What the awaited advertisement pays: 0 nothing, 1 the free gold, 2 a refresh of the daily deals.</summary>
    public int adsItemType { get; private set; }
    /// <summary>
    /// Set by the first OnOpen and cleared by OnClose, so a repeated OnOpen in between does not
    /// rebuild the lists or replay the fade.
    /// </summary>
    public bool isLoadedView { get; private set; }

    public GameObject? BtnGuide => gameObject.Find(Grid + "/Weapon/Buttons/Button2");
    public GameObject? BtnGuideGem => gameObject.Find(Grid + "/Gem/Buttons/Button2");

    public override string GetViewName() => ViewName.ShopView;

    public override void InitView()
    {
        base.InitView();
        contentCG = Find<CanvasGroup>("Content");
        lblTitle = Find<Text>("Content/Shop/Windows/Kuang/lblTitle");
        shopListCG = Find<CanvasGroup>("Content/Shop/List");
        gridRect = gameObject.NeedObject(Grid).rectTransform;
        lblGemTitle = Find<Text>(Grid + "/ShopGemsList/Windows/lblTitle");
        gemsParent = gameObject.NeedObject(Grid + "/ShopGemsList/Scroll View/Viewport/Grid").transform;
        lblGoldTitle = Find<Text>(Grid + "/ShopGoldList/Windows/lblTitle");
        goldParent = gameObject.NeedObject(Grid + "/ShopGoldList/Scroll View/Viewport/Grid").transform;
        lblDailyTitle = Find<Text>(Grid + "/ShopDailyList/Windows/lblTitle");
        lblDailyDes = Find<Text>(Grid + "/ShopDailyList/Windows/lblDes");
        btnDailyRefresh = Find<Button>(Grid + "/ShopDailyList/Windows/btnRefresh");
        dailyParent = gameObject.NeedObject(Grid + "/ShopDailyList/Scroll View/Viewport/Grid").transform;
        adsParent = gameObject.NeedObject(Grid + "/ShopRemoveAds/Animation").transform;
        chestInfo = gameObject.NeedObject("Content/ChestInfo");
        chestInfoSelector = chestInfo.GetComponent<Selector>();
        equipInfoContainer = gameObject.NeedObject("Content/ChestInfo/EquipInfo/Scroll View/Viewport/Content").transform;
        btnChestInfoClose = Find<Button>("Content/ChestInfo/btnClose");
        // The name is the node under the grid and the id is the chest it stands for. The same ids
        // select the panel page and the treasure row in ShowChestInfo.
        foreach (var (name, id) in new[] { ("Weapon", ShopBillingItemChest.WeaponChest), ("Equip", ShopBillingItemChest.ArmourChest), ("Gem", ShopBillingItemChest.GemChest) })
        {
            var chest = Find<ShopBillingItemChest>(Grid + "/" + name);
            chest.Setup(id);
            chest.OnAdButtonClick = OnChestAdButtonClick;
            chest.OnShowInfo = ShowChestInfo;
            shopBillingChestItems.Add(chest);
        }
        shopBillingItemChapter = Find<ShopBillingItemChapter>(Grid + "/Chapter");
        shopBillingItemChapter.OnConfirm = OnChapterConfirm;
    }

    protected override void Listen(bool on)
    {
        ScreenParts.Hook(btnDailyRefresh!.onClick, onRefresh, on);
        ScreenParts.Hook(btnChestInfoClose!.onClick, onHideChestInfo, on);
        ScreenParts.Hook(EventName.RefreshLanguage, onLocalized, on);
        ScreenParts.Hook(EventName.OnViewVideo, onViewVideo, on);
    }

    public override void OnOpen()
    {
        base.OnOpen();
        if (isLoadedView) return;
        isLoadedView = true;
        // Must come before RefreshShopList: the daily entries read their offers from the saved
        // list, and a slot without one shows as sold out with its button disabled.
        ShopDoc.Doc.DrawEmptyDailySlots();
        RefreshShopList();
        SuquenceOpen();
        shopBillingItemChapter!.Show();
        chestInfo!.SetActive(false);
    }

    public override void OnRefreshInfo()
    {
        base.OnRefreshInfo();
        ScreenParts.SetText(lblTitle, Tools.GetLocalString(LocalizationId.shopview_title));
        ScreenParts.SetText(lblGemTitle, Tools.GetLocalString(LocalizationId.shopview_gem_title));
        ScreenParts.SetText(lblGoldTitle, Tools.GetLocalString(LocalizationId.shopview_gold_title));
        ScreenParts.SetText(lblDailyTitle, Tools.GetLocalString(LocalizationId.shopview_daily_title));
        ScreenParts.SetText(lblDailyDes, Tools.GetLocalString(LocalizationId.shopview_daily_des));
        ScreenParts.SetText(ScreenParts.Label(btnDailyRefresh, ScreenParts.ItemLabelName), Tools.GetLocalString(LocalizationId.shopview_daily_btn_refresh));
    }

    public override void OnLocalized(object? data)
    {
        // The entries write their translated texts in their own OnRefresh, so a language change
        // has to refresh the whole list as well as the titles.
        base.OnLocalized(data);
        RefreshShopList();
    }

    public override void OnClose()
    {
        // A second close does nothing, so the dot event is not sent again.
        if (!isOpen) return;
        base.OnClose();
        isLoadedView = false;
        sequence?.Kill();
        sequence = null;
        // Dropping the pending row, chest and kind means that a video answered after closing finds
        // nothing owed in these fields.
        curItemData = null;
        curChestItemData = null;
        adsItemType = 0;
        showDot = false;
        EventDispatcher.Instance.InvokeTrigger(EventName.OnShowShopDotIcon, false);
    }

    // ---------------------------------------------------------------- lists

    /// <summary>One entry per shop row, in table order, each made once from its kind's layout and refreshed by row index.</summary>
    public void RefreshShopList()
    {
        // Hiding everything first leaves surplus entries hidden when the table has fewer rows than
        // before. With 13 entries and 10 rows, the last 3 stay hidden.
        foreach (var entry in shopBillingItems) entry.gameObject.SetActive(false);
        var rows = DataManager.GetShopData().itemList;
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            // An existing entry keeps the kind it was made with, so a row must not change its type
            // at the same index between refreshes.
            if (i < shopBillingItems.Count)
            {
                shopBillingItems[i].gameObject.SetActive(true);
                shopBillingItems[i].OnRefresh(row);
                continue;
            }
            var (kind, parent) = row.Type switch
            {
                ShopItemType.RemoveAds => (nameof(ShopBillingItemAds), adsParent),
                ShopItemType.BuyGems => (nameof(ShopBillingItemDiamond), gemsParent),
                ShopItemType.BuyGold => (nameof(ShopBillingItemGold), goldParent),
                ShopItemType.DailyShop => (nameof(ShopBillingItemDaily), dailyParent),
                _ => (null, null),
            };
            // A row type without a layout stops the refresh with an exception. Skipping it would
            // shift later entries off their row index.
            if (kind is null || parent is null) throw new InvalidOperationException($"shop row {row.Data.id} has no entry kind for type {row.Type}");
            var entry = ScreenParts.NewRow<ShopBillingItem>(kind, parent);
            entry.transform.localPosition = Vector3.Zero;
            // Subscribed just once, when the entry is made; doing this in the reuse branch would
            // run a press several times after a few refreshes.
            entry.OnConfirm += OnShopItemClick;
            entry.OnRefresh(row);
            shopBillingItems.Add(entry);
        }
        foreach (var chest in shopBillingChestItems) chest.RefreshCount();
    }

    // ---------------------------------------------------------------- presses

    public void OnShopItemClick(ShopItemData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        DebugTool.Log("data" + data.Data.id);
        // Set before the dispatch because FreeGold takes no argument and reads the row from here,
        // as does DoReward once the video is over.
        curItemData = data;
        switch (data.BuyType)
        {
            case ShopBuyType.BuyIAPItem: BuyWithMoney(data); break;
            case ShopBuyType.BuyGemItem: BuyWithGems(data); break;
            case ShopBuyType.BuyAdsItem: FreeGold(); break;
            case ShopBuyType.BuyGoldItem: BuyWithGold(data); break;
        }
    }

    /// <summary>A real-money offer: the store stand-in is asked, and the pack is granted only when it approves.</summary>
    private void BuyWithMoney(ShopItemData data)
    {
        // Nothing is asked of the store when ads are already off, so the offer can't be paid for
        // twice.
        if (data.Type == ShopItemType.RemoveAds && GameConfig.isNoAds) return;
        if (data.Type is not (ShopItemType.BuyGems or ShopItemType.RemoveAds)) return;
        // The callback works on the captured row and not on curItemData, which another press or
        // OnClose may change before the store answers.
        PurchaseStandIn.Purchase(ProductId(data.Data.buyParam), approved =>
        {
            if (!approved)
            {
                Tip(LocalizationId.shopview_purchase_failed);
                return;
            }
            if (data.Type == ShopItemType.BuyGems)
                GetItemView.Show([new RewardItem { type = RewardItemType.Gems, param = data.Data.reward }], isReward: true, autoClose: true);
            else
            {
                TaskUtils.SetNoAds(NoAdsType.Forever);
                // Refreshes the no-ads entry after the flag is set, so that it is redrawn with the
                // new state.
                foreach (var entry in shopBillingItems)
                    if (entry.data?.Data.id == data.Data.id) entry.OnRefresh(data);
            }
            EventDispatcher.Instance.InvokeTrigger(EventName.RechargeSucess, null);
        });
    }

    private void BuyWithGems(ShopItemData data)
    {
        if (data.Type == ShopItemType.DailyShop)
        {
            // The pattern refuses a missing entry, an empty slot and a deal already bought in one
            // test, before any price is read.
            if (Entry<ShopBillingItemDaily>(data) is not { saveItem: { isBuy: false } slot } daily) return;
            var price = daily.GetItemPrice();
            // Having exactly the price is enough: 50 gems at a price of 50 leave 0.
            if (PlayerDoc.Doc.Diamonds < price)
            {
                Tools.ShowNoDiamondTips();
                return;
            }
            PlayerDoc.Doc.Diamonds -= price;
            EventDispatcher.Instance.InvokeTrigger(EventName.OnAllCostDiamonds, price);
            // The slot is marked and saved before the popup opens, and the entry is refreshed last
            // so that it reads isBuy as true and shows the sold-out mark.
            slot.isBuy = true;
            ShopDoc.Doc.Save();
            GetItemView.Show([new RewardItem { type = RewardItemType.Item, param = daily.GetItemString() }], isReward: true, autoClose: true);
            daily.OnRefresh(data);
            return;
        }
        if (data.Type != ShopItemType.BuyGold || Entry<ShopBillingItemGold>(data) is not { } gold) return;
        // The price must be a plain whole number of zero or more. A negative one would pass the
        // balance test and add gems when subtracted, so it is logged and refused.
        if (!int.TryParse(data.Data.buyParam, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var cost) || cost < 0)
        {
            DebugTool.LogError($"shop row {data.Data.id} has no gem price: \"{data.Data.buyParam}\"");
            return;
        }
        if (PlayerDoc.Doc.Diamonds < cost)
        {
            Tools.ShowNoDiamondTips();
            return;
        }
        // The gain follows the player's current level: row 5 with a bonus of 1.5 gives 18000 * 1.5
        // = 27000 gold.
        var gain = gold.GetGoldAmount();
        PlayerDoc.Doc.Diamonds -= cost;
        EventDispatcher.Instance.InvokeTrigger(EventName.OnAllCostDiamonds, cost);
        EventDispatcher.Instance.InvokeTrigger(EventName.OnAllGetGold, gain);
        GetItemView.Show([new RewardItem { type = RewardItemType.Coin, param = gain.ToString(System.Globalization.CultureInfo.InvariantCulture) }], isReward: true, autoClose: true);
        // Rows 5 and 6 have their own purchase event; for any other row the result is null and
        // nothing is sent.
        var analytics = data.Data.id switch { 6 => AnalyticsPointName.Gold3_Purchase, 5 => AnalyticsPointName.Gold2_Purchase, _ => null };
        if (analytics is not null) AnalyticsEvent.SendPairedEvent(analytics);
    }

    private void BuyWithGold(ShopItemData data)
    {
        // The same test as for gems: the deal must have an entry with a drawn offer that is not
        // yet bought.
        if (data.Type != ShopItemType.DailyShop || Entry<ShopBillingItemDaily>(data) is not { saveItem: { isBuy: false } slot } daily) return;
        var price = daily.GetItemPrice();
        if (PlayerDoc.Doc.Gold < price)
        {
            Tools.ShowNoCoinTips();
            return;
        }
        PlayerDoc.Doc.Gold -= price;
        slot.isBuy = true;
        ShopDoc.Doc.Save();
        GetItemView.Show([new RewardItem { type = RewardItemType.Item, param = daily.GetItemString() }], isReward: true, autoClose: true);
        daily.OnRefresh(data);
    }

    /// <summary>Free gold for a video, while the day's free golds last and the row's wait is over.</summary>
    private void FreeGold()
    {
        // Cleared first, so that a press refused below leaves no earlier kind waiting to be paid.
        adsItemType = 0;
        if (curItemData is not { } row || row.LeftTime > 0 || ShopDoc.Doc.AdsGoldRemain <= 0) return;
        adsItemType = 1;
        AskVideo();
    }

    public void OnBtnDailyRefreshClick()
    {
        // A refresh belongs to no row. DoReward needs just kind 2 here, so the row pressed earlier
        // is dropped.
        curItemData = null;
        adsItemType = 2;
        AskVideo();
    }

    private void OnChestAdButtonClick(ShopBillingItemChest chest)
    {
        curChestItemData = chest;
        // The callback pays the captured chest. The field is set as well because an answer
        // arriving through the OnViewVideo event has no other way to know which chest asked.
        RewardedVideo.Ask(this, () =>
        {
            chest.DoReward();
            curChestItemData = null;
        });
    }

    /// <summary>
    /// The free gold and the deals' refresh share this request; adsItemType must be set before it,
    /// since DoReward chooses the reward by it.
    /// </summary>
    private void AskVideo() => RewardedVideo.Ask(this, DoReward);

    public void OnViewVideoCallBack(object? data)
    {
        // An event without data leaves the pending reward as it is. With data, the pending fields
        // are cleared below whether or not the video paid.
        if (data is null) return;
        if (ADManager.TakeVideoReward(this, data))
        {
            // A waiting chest goes first and pays through its own DoReward; otherwise the view's
            // DoReward runs if a kind is set.
            if (curChestItemData is { } chest) chest.DoReward();
            else if (adsItemType != 0) DoReward();
        }
        curChestItemData = null;
        curItemData = null;
        adsItemType = 0;
    }

    /// <summary>What a finished video pays: the deals re-rolled, or the free gold of the row pressed.</summary>
    private void DoReward()
    {
        // Counted for both kinds of reward and before either is paid.
        PlayerDoc.Doc.VideoCount += 1;
        EventDispatcher.Instance.InvokeTrigger(EventName.OnShowVideoAds, this);
        if (adsItemType == 2)
        {
            // The saved offers are re-rolled first, then the daily entries are refreshed from
            // them; the other entries keep what they show.
            DataManager.GetShopData().RefreshDailySaveListByAD();
            foreach (var entry in shopBillingItems)
                if (entry.data is { Type: ShopItemType.DailyShop } row) entry.OnRefresh(row);
        }
        else if (adsItemType == 1 && curItemData is { } row && Entry<ShopBillingItemGold>(row) is { } gold && ShopDoc.Doc.AdsGoldRemain > 0)
        {
            // The remaining count was tested again just above because it may have changed since
            // the press.
            var gain = gold.GetGoldAmount();
            DebugTool.Log("reward:" + gain);
            GetItemView.Show([new RewardItem { type = RewardItemType.Coin, param = gain.ToString(System.Globalization.CultureInfo.InvariantCulture) }], isReward: true, autoClose: true);
            EventDispatcher.Instance.InvokeTrigger(EventName.OnAllGetGold, gain);
            // The time and the count are written before the entry is refreshed, because it draws
            // both. Going from 1 to 0 here makes the refresh show sold out.
            row.FreeTime = DocClock.ServerNow;
            ShopDoc.Doc.AdsGoldRemain -= 1;
            gold.OnRefresh(row);
            if (row.Type == ShopItemType.BuyGold) AnalyticsEvent.SendPairedEvent(AnalyticsPointName.Gold_Ads);
        }
        // With the kind back at 0, a repeated call neither re-rolls the deals nor pays the gold
        // again.
        adsItemType = 0;
    }

    /// <summary>The chapter widget's pack, granted once the store approves, and recorded as taken.</summary>
    private void OnChapterConfirm()
    {
        var widget = shopBillingItemChapter!;
        var id = widget.chapter;
        // Chapter 0, a pack already taken and a chapter without a pack row all end here, before
        // the store is asked.
        if (id == 0 || ShopDoc.Doc.GetChapterPurchase(id) || DataManager.GetChapterPackData().GetDataById(id) is not { } pack) return;
        // The id and pack are captured before the store answers, so the grant goes to the chapter
        // that was pressed even if the widget has moved on.
        PurchaseStandIn.Purchase(ProductId("chapter." + id), approved =>
        {
            if (!approved)
            {
                Tip(LocalizationId.shopview_purchase_failed);
                return;
            }
            // Recorded before the widget refreshes, so that it can take the purchase into account.
            ShopDoc.Doc.SetChapterPurchase(id);
            widget.Refresh();
            GetItemView.Show(pack.rewards.ToArray(), isReward: true, autoClose: true);
            EventDispatcher.Instance.InvokeTrigger(EventName.RechargeSucess, null);
        });
    }

    // ---------------------------------------------------------------- scrolling and the chest panel

    public void GoToShopList(int type)
    {
        DebugTool.Log("type:" + type);
        // An unknown type gives 0, the grid's start position.
        var y = ListOffsets.GetValueOrDefault(type);
        if (!ChapterPackOneUnlocked())
        {
            // The widget is hidden and the offset taken off together, since the lists below move
            // up by the hidden part.
            shopBillingItemChapter?.gameObject.SetActive(false);
            y -= LockedChapterOffset;
        }
        if (gridRect is not null) gridRect.anchoredPosition = new Vector2(0f, y);
    }

    public void ScrollToGemChest()
    {
        if (gridRect is null) return;
        var grid = gridRect;
        // Slides from wherever the grid stands to y 1000 in 0.3 seconds, the same position
        // ListOffsets gives for type 4; GoToShopList jumps there at once.
        Tween.To(() => grid.anchoredPosition.Y, v => grid.anchoredPosition = new Vector2(0f, v), 1000f, 0.3f);
    }

    /// <summary>The chest's panel: for an equipment chest its pools, best first, each family at the quality the pool gives.</summary>
    public void ShowChestInfo(int id)
    {
        chestInfo!.SetActive(true);
        chestInfoSelector?.Select(id);
        ScreenParts.SetText(chestInfo.Find<Text>("EquipInfo/lblTitle"), Tools.GetLocalString(LocalizationId.shopview_chest_info));
        // Clears the families of the chest shown before. Going from the last child down keeps the
        // remaining indexes valid while children are removed.
        for (var i = equipInfoContainer!.childCount - 1; i >= 0; i--) EngineObject.Destroy(equipInfoContainer.GetChild(i).gameObject);
        // The gem chest's panel shows its fixed content only.
        if (id == ShopBillingItemChest.GemChest) return;
        if (DataManager.GetTreasureData().GetDataById(id) is not { } row) return;
        // k counts from 1 while GetPool counts from 0. Going down puts the best pool on top.
        for (var k = TreasureItemData.PoolCount; k >= 1; k--)
        {
            var pool = row.GetPool(k - 1);
            if (pool.Length == 0) continue;
            var group = Instantiate(PoolGroupPath, equipInfoContainer);
            // The heading number runs against k: pool 4 uses "ui_box_tips2" and pool 1 uses
            // "ui_box_tips5".
            ScreenParts.SetText(group.Find<Text>("Text"), Tools.GetLocalString("ui_box_tips" + (6 - k)));
            var container = group.transform.Find("Container")!;
            foreach (var family in pool)
            {
                var cell = Instantiate(InfoItemPath, container).GetComponent<ItemSlot>()!;
                cell.EnsureInit();
                // The quality follows the pool number but stops at 4, so pool 2 shows quality 2
                // and a pool 5 would show quality 4.
                cell.InitData(family, Math.Min(k, 4));
                cell.OnRefresh();
                cell.OnItemClick += OpenCard;
            }
        }
    }

    public void HideChestInfo() => chestInfo?.SetActive(false);

    private static void OpenCard(BaseItemSlot cell)
    {
        // A cell that is no ItemSlot or holds no item opens no card.
        if (cell is ItemSlot { Data: { } item }) ItemCards.Open(item);
    }

    private static GameObject Instantiate(string path, Transform parent)
    {
        // A missing template throws with its path, which names the broken resource instead of
        // failing later on a null.
        var template = Shell.ResourceManager.Load<Template>(path) ?? throw new KeyNotFoundException($"no template at '{path}'");
        var go = EngineObject.Instantiate(template, parent);
        go.transform.localScale = Vector3.One;
        return go;
    }

    private void SuquenceOpen()
    {
        // An earlier fade is killed first, so that two sequences never drive the list's alpha at
        // once.
        sequence?.Kill();
        var list = shopListCG!;
        sequence = Tween.Sequence().OnStart(() => list.alpha = 0f).Append(list.TweenFade(1f, 0.3f));
    }

    private static void Tip(LocalizationId id)
    {
        // Without a tip screen the message goes to the log, so a failed purchase still leaves a
        // trace.
        if (Tools.TipsView is { } tips) tips.ShowTips(id, 1f);
        else Log.Warning($"tip not shown, no tip screen: {id}");
    }

    /// <summary>
    /// False as well when the table has no pack 1, which GoToShopList treats like a locked one.
    /// </summary>
    private bool ChapterPackOneUnlocked() =>
        DataManager.GetChapterPackData().GetDataById(1) is { } pack && Tools.IsLevelFinished(pack.Data.locked);

    /// <summary>
    /// Matches by row id among entries of the kind asked for. Null means there is no such entry,
    /// and the callers then stop without charging or paying.
    /// </summary>
    private T? Entry<T>(ShopItemData row) where T : ShopBillingItem =>
        shopBillingItems.OfType<T>().FirstOrDefault(e => e.data?.Data.id == row.Data.id);

    /// <summary>The store's product id of a billing point of the billing table, or a named one when the table lacks it.</summary>
    private static string ProductId(string billingPoint) =>
        DataManager.GetBillingPointData().GetDataById(billingPoint)?.Data.android ?? "lanternhold." + billingPoint;

    /// <summary>
    /// Takes a path from the view's root and returns a non-null component, for parts the layout
    /// must have.
    /// </summary>
    private T Find<T>(string path) where T : Component => gameObject.Need<T>(path);
}
