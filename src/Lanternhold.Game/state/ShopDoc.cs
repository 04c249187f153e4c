using Lanternhold.Engine;

namespace Lanternhold.Game.State;

/// <summary>
/// The shop ("Shop"): chapter packs taken, free-by-advert and free-chest times, chest counters and the six daily
/// slots. The daily offers are drawn by <see cref="DailyOffers"/> (the shop table); until one is set, a new day
/// resets everything else and keeps the slots as they are.
/// </summary>
public sealed class ShopDoc : SaveDoc<ShopDoc.DocData>
{
    public const int DailySlots = 6;
    public const int AdsGoldPerDay = 3;

    public sealed class DocData : CommonDocData
    {
        public List<int> ChapterPurchase = new();
        public Dictionary<int, DateTime> AdsFreeTime = new();
        public Dictionary<int, DateTime> ChestFreeTime = new();
        public Dictionary<int, int> ChestFreeOpenCount = new();
        public Dictionary<int, int> TreasureWeightIndex = new();
        public Dictionary<int, int> TreasureRemain = new();
        public Dictionary<int, int> TreasureRemain_S = new();
        public List<ShopDailySaveItem?> DailyList = new();
        public int AdsGoldRemain;
    }

    public static ShopDoc Doc => SaveDocManager.Instance.Shop;

    // The draw belongs to the loaded tables, so a reset of the game state forgets it with them.
    static ShopDoc() => Tinloom.Singletons.Track(() => DailyOffers = null);

    /// <summary>The daily-offer draw: the shop table, filed by the start scene once the tables have loaded.</summary>
    public static IDailyOfferSource? DailyOffers { get; set; }

    /// <summary>A new player's chest counters, six empty daily slots and three gold-for-advert offers. The manager marks the new document dirty.</summary>
    public override void Init()
    {
        Data.TreasureRemain[1] = 10;
        Data.TreasureRemain_S[1] = 50;
        Data.TreasureRemain[2] = 10;
        Data.TreasureRemain_S[2] = 50;
        Data.TreasureRemain[3] = 10;
        for (var i = 0; i < DailySlots; i++) Data.DailyList.Add(null);
        Data.AdsGoldRemain = AdsGoldPerDay;
    }

    public List<ShopDailySaveItem?> DailyList => Data.DailyList;

    /// <summary>Free chest openings forgotten, gold-for-advert offers back to three, every daily slot drawn anew.</summary>
    public void OnNewDay()
    {
        Data.ChestFreeOpenCount.Clear();
        Data.AdsGoldRemain = AdsGoldPerDay;
        for (var i = 0; i < Data.DailyList.Count; i++) Draw(i);
        Save();
    }

    /// <summary>Draws anew every slot not taken; an empty slot counts as not taken.</summary>
    public void RefreshDailySaveListByAD()
    {
        for (var i = 0; i < Data.DailyList.Count; i++)
            if (Data.DailyList[i] is not { isBuy: true }) Draw(i);
        Save();
    }

    /// <summary>Draws the slots that hold no offer yet (a new player's before the first new day); saved when one was drawn.</summary>
    public void DrawEmptyDailySlots()
    {
        var drawn = false;
        for (var i = 0; i < Data.DailyList.Count; i++)
        {
            if (Data.DailyList[i] is not null) continue;
            Draw(i);
            drawn |= Data.DailyList[i] is not null;
        }
        if (drawn) Save();
    }

    public bool GetChapterPurchase(int id) => Data.ChapterPurchase.Contains(id);

    public void SetChapterPurchase(int id)
    {
        Data.ChapterPurchase.Add(id);
        Save();
    }

    public DateTime GetAdsFreeTime(int id) => Data.AdsFreeTime.GetValueOrDefault(id);

    public void SetAdsFreeTime(int id, DateTime t)
    {
        Data.AdsFreeTime[id] = t;
        Save();
    }

    public DateTime GetChestFreeTime(int id) => Data.ChestFreeTime.GetValueOrDefault(id);

    public void SetChestFreeTime(int id, DateTime t)
    {
        Data.ChestFreeTime[id] = t;
        Save();
    }

    public int GetChestFreeOpenCount(int id) => Data.ChestFreeOpenCount.GetValueOrDefault(id);

    public void SetChestFreeOpenCount(int id, int t)
    {
        Data.ChestFreeOpenCount[id] = t;
        Save();
    }

    public int GetWeightIndex(int id) => Data.TreasureWeightIndex.GetValueOrDefault(id);

    /// <summary>The draws left until the chest's better pool and until its best pool, each 0 when absent.</summary>
    public (int r, int rs) GetTreasureRemain(int id) =>
        (Data.TreasureRemain.GetValueOrDefault(id), Data.TreasureRemain_S.GetValueOrDefault(id));

    /// <summary>Stores both counters, and the weight index unless it is -1.</summary>
    public void SetTreasureRemain(int id, int r, int rs, int weightIndex)
    {
        Data.TreasureRemain[id] = r;
        Data.TreasureRemain_S[id] = rs;
        if (weightIndex != -1) Data.TreasureWeightIndex[id] = weightIndex;
        Save();
    }

    public int AdsGoldRemain { get => Data.AdsGoldRemain; set { Data.AdsGoldRemain = value; Save(); } }

    private void Draw(int slot)
    {
        if (DailyOffers is not { } source) return;
        if (source.GetDailySaveItem(slot) is { } offer) Data.DailyList[slot] = offer;
        else Log.Warning($"daily shop slot {slot} has no offer to draw; it keeps its old one");
    }
}
