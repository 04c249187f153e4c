using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Screens.Guide;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Scenes;
using Lanternhold.Game.Shell.Selectors;
using Lanternhold.Game.Shell.Widgets;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.Shop;

/// <summary>
/// One chest of the shop (1 armour, 2 weapons, 3 gems), opened free after a rewarded video (three a day, fifteen
/// minutes apart), with one or ten keys, or for 300 or 2700 gems. Each opening draws into the inventory at once:
/// a weighted choice of one of the chest's five pools, the weights chosen by the pool drawn last, with countdowns
/// in the shop document that force a better pool after a run without one. Every payment is checked against the live
/// counts at the press, and nothing is drawn unless it was paid.
/// </summary>
public sealed class ShopBillingItemChest : ListeningItem
{
    public const int MaxFreeCount = 3, FreeWaitSeconds = 900, OneGems = 300, TenGems = 2700, TenKeys = 10;
    public const int CountdownRestart = 10, BestCountdownRestart = 50;
    public const int ArmourChest = 1, WeaponChest = 2, GemChest = 3;
    /// <summary>The treasure rows drawn from while the guide waits on a chest: a purple weapon, a level-3 gem.</summary>
    public const int GuideEquipmentRow = 4, GuideGemRow = 5;

    private static readonly Dictionary<int, int> chestIdToKey = new() { [ArmourChest] = 20062, [WeaponChest] = 20061, [GemChest] = 20063 };
    private static readonly Dictionary<int, string> desc = new() { [ArmourChest] = "ui_box_desc4", [WeaponChest] = "ui_box_desc1" };
    private static readonly Dictionary<int, string> desc2 = new() { [ArmourChest] = "ui_box_desc5", [WeaponChest] = "ui_box_desc2", [GemChest] = "ui_box_desc3" };

    /// <summary>The chest id, set by the layout.</summary>
    public int id;

    public Selector? ChestType, EnoughKey, FreeReady;
    public Text? Count1, Count2, Countdown, FreeCount, KeyCount;
    public DotIconItem? dotIcon, dotIcon2;
    public Button? btnFree, btnKey, btnTen, btnInfo;

    /// <summary>Run when the free button is pressed; the shop plays the video and then calls <see cref="DoReward"/>.</summary>
    public Action<ShopBillingItemChest>? OnAdButtonClick;

    /// <summary>Asked to open the chest panel of the shop for this chest.</summary>
    public Action<int>? OnShowInfo;

    private readonly IntervalRunner interval = new(1f, float.MaxValue, false);
    private readonly Action onFree, onKey, onTen, onInfo;
    private readonly Tinloom.EventHandler onRefreshMain;

    public ShopBillingItemChest()
    {
        onFree = OnButtonClick1;
        onKey = OnButtonClick2;
        onTen = OnButtonClick3;
        onInfo = ShowChestInfo;
        onRefreshMain = _ => RefreshCount();
    }

    public int KeyId => chestIdToKey.GetValueOrDefault(id);

    public override void Init()
    {
        base.Init();
        ChestType = gameObject.GetComponent<Selector>();
        EnoughKey = gameObject.Find<Selector>("Buttons/Button2");
        FreeReady = gameObject.Find<Selector>("Buttons/Button1");
        Count1 = gameObject.Find<Text>("Remain/Item1/Label");
        Count2 = gameObject.Find<Text>("Remain/Item2/Label");
        Countdown = gameObject.Find<Text>("Buttons/Button1/Countdown");
        FreeCount = gameObject.Find<Text>("Buttons/Button1/Count");
        KeyCount = gameObject.Find<Text>("Buttons/Button2/EnoughKey/KeyCount");
        dotIcon = gameObject.Find<DotIconItem>("Buttons/Button1/DotIconItem");
        dotIcon2 = gameObject.Find<DotIconItem>("Buttons/Button2/EnoughKey/DotIconItem");
        btnFree = gameObject.Find<Button>("Buttons/Button1");
        btnKey = gameObject.Find<Button>("Buttons/Button2");
        btnTen = gameObject.Find<Button>("Buttons/Button3");
        btnInfo = gameObject.Find<Button>("btnInfo");
    }

    protected override void Listen(bool on)
    {
        ScreenParts.Hook(btnFree!.onClick, onFree, on);
        ScreenParts.Hook(btnKey!.onClick, onKey, on);
        ScreenParts.Hook(btnTen!.onClick, onTen, on);
        if (btnInfo is not null) ScreenParts.Hook(btnInfo.onClick, onInfo, on);
        ScreenParts.Hook(EventName.RefreshMain, onRefreshMain, on);
    }

    /// <summary>Draws the chest's look, counters, free state and key state.</summary>
    public void Setup(int chestId)
    {
        EnsureInit();
        id = chestId;
        ChestType?.Select(id);
        Equipment.ItemSprites.SetItems(gameObject.Find<Image>("picChest"), Assets.Art.ShopArt.Chest(id));
        if (DataManager.GetItemData().GetItemById(KeyId) is { } key) Equipment.ItemSprites.Set(gameObject.Find<Image>("Buttons/Button2/EnoughKey/picKey"), key.Icon);
        ScreenParts.SetText(gameObject.Find<Text>("lblName"), Tools.GetLocalString("shopview_chest_" + id.ToString(CultureInfo.InvariantCulture)));
        ScreenParts.SetText(gameObject.Find<Text>("Buttons/Button1/Free"), Tools.GetLocalString(LocalizationId.shopitem_ads_free));
        ScreenParts.SetText(gameObject.Find<Text>("Buttons/Button2/Label"), Tools.GetLocalString(LocalizationId.shopview_chest_open1));
        ScreenParts.SetText(gameObject.Find<Text>("Buttons/Button3/Label"), Tools.GetLocalString(LocalizationId.shopview_chest_open10));
        SetFreeReady(FreeWaitLeft() <= 0);
        RefreshCount();
    }

    /// <summary>The free button offers the opening, or shows the wait's countdown.</summary>
    private void SetFreeReady(bool ready)
    {
        FreeReady?.Select(ready ? 1 : 0);
        gameObject.Find("Buttons/Button1/Count")?.SetActive(ready);
        gameObject.Find("Buttons/Button1/Countdown")?.SetActive(!ready);
    }

    protected override void Update()
    {
        if (FreeReady is null || FreeReady.Value != 0 || !interval.Update(int.MaxValue)) return;
        var left = FreeWaitLeft();
        if (Countdown is not null) Countdown.text = TimeSpan.FromSeconds(Math.Max(0, left)).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
        if (left > 0) return;
        SetFreeReady(true);
        RefreshFreeDot();
    }

    /// <summary>The counters, the free openings left, and the key state with its dot.</summary>
    public void RefreshCount()
    {
        var (r, rs) = ShopDoc.Doc.GetTreasureRemain(id);
        ScreenParts.SetText(Count1, desc.TryGetValue(id, out var key1) ? Tools.GetLocalString(key1, rs) : "");
        ScreenParts.SetText(Count2, desc2.TryGetValue(id, out var key2) ? Tools.GetLocalString(key2, r) : "");
        ScreenParts.SetText(FreeCount, string.Format(CultureInfo.InvariantCulture, "{0}/{1}", FreeLeft, MaxFreeCount));
        var keys = InventoryDoc.Doc.GetItemCount(KeyId);
        var state = keys <= 0 ? 0 : keys < TenKeys ? 1 : 2;
        EnoughKey?.Select(state);
        gameObject.Find("Buttons/Button2/EnoughKey")?.SetActive(state != 0);
        gameObject.Find("Buttons/Button2/Gems")?.SetActive(state == 0);
        ScreenParts.SetText(KeyCount, string.Format(CultureInfo.InvariantCulture, state == 2 ? "{0}/10" : "{0}/1", keys));
        dotIcon2?.ShowDot(state != 0);
        RefreshFreeDot();
    }

    public int FreeLeft => MaxFreeCount - ShopDoc.Doc.GetChestFreeOpenCount(id);

    /// <summary>Whether a free opening is offered now: one left today and the wait after the last one over.</summary>
    public bool FreeOffered => FreeLeft > 0 && FreeWaitLeft() <= 0;

    public void OnButtonClick1()
    {
        if (!FreeOffered) return;
        OnAdButtonClick?.Invoke(this);
    }

    /// <summary>Keys when some are held (ten at once with ten or more), else one opening for 300 gems.</summary>
    public void OnButtonClick2()
    {
        var keys = InventoryDoc.Doc.GetItemCount(KeyId);
        if (keys > 0)
        {
            var ten = keys >= TenKeys;
            var spend = ten ? TenKeys : 1;
            InventoryDoc.Doc.RemoveItem(KeyId, spend, true);
            OpenChest(ten);
            return;
        }
        if (!PayGems(OneGems)) return;
        OpenChest(false);
    }

    public void OnButtonClick3()
    {
        if (!PayGems(TenGems)) return;
        OpenChest(true);
    }

    public void ShowChestInfo() => OnShowInfo?.Invoke(id);

    /// <summary>The free opening, after the video (or at once without videos); refused when none is offered.</summary>
    public void DoReward()
    {
        if (!FreeOffered) return;
        var result = OpenOneChest(id);
        ShopDoc.Doc.SetChestFreeOpenCount(id, ShopDoc.Doc.GetChestFreeOpenCount(id) + 1);
        ShopDoc.Doc.SetChestFreeTime(id, DocClock.ServerNow);
        SetFreeReady(false);
        interval.Run(1f, float.MaxValue, false);
        RefreshCount();
        Show([result]);
        PlayerDoc.Doc.VideoCount += 1;
        EventDispatcher.Instance.InvokeTrigger(EventName.OnShowVideoAds, this);
        CountOpenings(1);
        dotIcon?.ShowDot(false);
        if (AnalyticsPointName.ChestOpened(id, forVideo: true) is { } name) AnalyticsEvent.SendPairedEvent(name);
    }

    /// <summary>One or ten openings: each draw lands in the inventory at once; the view shows them in a random order.</summary>
    public void OpenChest(bool isTen)
    {
        var n = isTen ? 10 : 1;
        var results = new List<int>(n);
        for (var i = 0; i < n; i++) results.Add(OpenOneChest(id));
        var shown = new List<int>(n);
        while (results.Count > 0)
        {
            var pick = Tools.RandomRange(0, results.Count);
            shown.Add(results[pick]);
            results.RemoveAt(pick);
        }
        RefreshCount();
        Show(shown);
        CountOpenings(n);
        TidewellProxy.SendEvent(isTen ? TidewellEventAction.shop_chest_10 : TidewellEventAction.shop_chest_1, new TidewellIAPEvent { id = id });
        if (AnalyticsPointName.ChestOpened(id, isTen) is { } name) AnalyticsEvent.SendPairedEvent(name);
    }

    // ---------------------------------------------------------------- draws

    /// <summary>A weighted index: the first whose running total exceeds a uniform draw in [0, sum); 0 when the weights sum to 0.</summary>
    public static int RandomIndex(int[] weightList)
    {
        ArgumentNullException.ThrowIfNull(weightList);
        var sum = 0;
        foreach (var w in weightList) sum += Math.Max(0, w);
        var a = Tools.RandomRange(0, sum);
        var total = 0;
        for (var i = 0; i < weightList.Length; i++)
        {
            total += Math.Max(0, weightList[i]);
            if (total > a) return i;
        }
        return 0;
    }

    /// <summary>
    /// The equipment pool of the next draw from treasure row <paramref name="treasureId"/>: pool 5 when the best
    /// countdown is at 1, pool 4 when the other is, else a weighted draw by the list of the pool drawn last; the
    /// countdowns move on and are saved.
    /// </summary>
    public static (int[] pool, int index) RandomPool(int treasureId)
    {
        var row = Row(treasureId);
        var (r, rs) = ShopDoc.Doc.GetTreasureRemain(treasureId);
        DebugTool.Log(string.Format(CultureInfo.InvariantCulture, "{0} {1}", r, rs));
        int k;
        if (rs == 1 && row.GetPool(4).Length > 0)
        {
            k = 4;
            ShopDoc.Doc.SetTreasureRemain(treasureId, CountdownRestart, BestCountdownRestart, -1);
        }
        else if (r == 1 && row.GetPool(3).Length > 0)
        {
            k = 3;
            ShopDoc.Doc.SetTreasureRemain(treasureId, CountdownRestart, rs - 1, -1);
        }
        else
        {
            k = Weighted(row, treasureId);
            ShopDoc.Doc.SetTreasureRemain(treasureId, k is 3 or 4 ? CountdownRestart : r - 1, k == 4 ? BestCountdownRestart : rs - 1, k);
        }
        return (row.GetPool(k), k);
    }

    /// <summary>The gem chest's pool: pool 3 when its countdown is at 1, else a weighted draw; the best countdown stays 0.</summary>
    public static (int[] pool, int index) RandomPoolGem(int treasureId)
    {
        var row = Row(treasureId);
        var (r, rs) = ShopDoc.Doc.GetTreasureRemain(treasureId);
        DebugTool.Log(string.Format(CultureInfo.InvariantCulture, "{0} {1}", r, rs));
        int k;
        if (r == 1 && row.GetPool(2).Length > 0)
        {
            k = 2;
            ShopDoc.Doc.SetTreasureRemain(treasureId, CountdownRestart, 0, -1);
        }
        else
        {
            k = Weighted(row, treasureId);
            ShopDoc.Doc.SetTreasureRemain(treasureId, k == 2 ? CountdownRestart : r - 1, 0, k);
        }
        return (row.GetPool(k), k);
    }

    /// <summary>One draw of chest <paramref name="chestId"/> into the inventory: a new piece's uid, or a gem's item id.</summary>
    public static int OpenOneChest(int chestId) => chestId == GemChest ? OpenOneGenChest(chestId) : OpenOneEquipmentChest(chestId);

    /// <summary>The treasure row a draw of chest <paramref name="chestId"/> uses: the guide's row while the guide waits on that chest.</summary>
    public static int TreasureRow(int chestId)
    {
        var guide = GuideServices.Guide;
        if (chestId == GemChest) return guide.CheckTag(GuideSystem.GemChestTag) ? GuideGemRow : chestId;
        return guide.CheckTag(GuideSystem.WeaponChestTag) ? GuideEquipmentRow : chestId;
    }

    public static int OpenOneEquipmentChest(int chestId)
    {
        var (pool, k) = RandomPool(TreasureRow(chestId));
        var family = pool[Tools.RandomRange(0, pool.Length)];
        return InventoryDoc.Doc.AddEquipment(family, Math.Min(k + 1, 4), true);
    }

    public static int OpenOneGenChest(int chestId)
    {
        var (pool, k) = RandomPoolGem(TreasureRow(chestId));
        var gem = pool[Tools.RandomRange(0, pool.Length)] * 100 + k + 1;
        InventoryDoc.Doc.AddItem(gem, 1, true);
        return gem;
    }

    /// <summary>The weighted pool index after the pool drawn last; a pool without families weighs nothing, so it is never drawn.</summary>
    private static int Weighted(TreasureItemData row, int treasureId)
    {
        var last = Math.Clamp(ShopDoc.Doc.GetWeightIndex(treasureId), 0, TreasureItemData.PoolCount - 1);
        var weights = (int[])row.GetWeight(last).Clone();
        for (var i = 0; i < weights.Length; i++)
            if (i >= TreasureItemData.PoolCount || row.GetPool(i).Length == 0) weights[i] = 0;
        return Math.Clamp(RandomIndex(weights), 0, TreasureItemData.PoolCount - 1);
    }

    private static TreasureItemData Row(int treasureId) =>
        DataManager.GetTreasureData().GetDataById(treasureId)
        ?? throw new InvalidOperationException($"the chest table has no row {treasureId}");

    private static bool PayGems(int price)
    {
        if (PlayerDoc.Doc.Diamonds < price)
        {
            Tools.ShowNoDiamondTips();
            return false;
        }
        PlayerDoc.Doc.Diamonds -= price;
        TidewellProxy.SendChangeRes(false, 0, price, 0, 0);
        EventDispatcher.Instance.InvokeTrigger(EventName.OnAllCostDiamonds, price);
        EventDispatcher.Instance.InvokeTrigger(EventName.RefreshMain, null);
        return true;
    }

    private void CountOpenings(int n)
    {
        if (DataManager.GetQuestData().GetDataById(QuestID.Daily_3) is { } quest) quest.NowCount += n;
        EventDispatcher.Instance.InvokeTrigger(EventName.OnShopChestItem, new[] { id, n });
    }

    private void Show(List<int> results)
    {
        if (OptionalView.Open(ViewName.OpenChestView, null) is OpenChestView view) view.ShowOpenChest(id, results);
    }

    private double FreeWaitLeft()
    {
        var last = ShopDoc.Doc.GetChestFreeTime(id);
        return last == default ? 0 : FreeWaitSeconds - (DocClock.ServerNow - last).TotalSeconds;
    }

    private void RefreshFreeDot() => dotIcon?.ShowDot(FreeOffered && ShopView.showDot);
}
