using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;

namespace Lanternhold.Game.State;

/// <summary>
/// The player's belongings outside battle ("Inventory"): counts of ordinary items and of gems, every owned piece of
/// equipment by uid, and the six worn slots. Counts are not clamped; callers remove only what they found held.
/// </summary>
public sealed class InventoryDoc : SaveDoc<InventoryDoc.DocData>
{
    public const int FirstUid = 1000;
    public const int SlotCount = 6;
    /// <summary>The equipment upgrade material.</summary>
    public const int UpgradeMaterialId = 20040;

    /// <summary>The body parts whose growth adds to attack (weapon, necklace, ring); the others add to health.</summary>
    public static readonly IReadOnlySet<int> IsAtk = new HashSet<int> { 1, 5, 6 };

    public sealed class DocData : CommonDocData
    {
        public int ItemUidGenerator = FirstUid;
        public Dictionary<int, int> CommonItems = new();
        public Dictionary<int, int> GemItems = new();
        public Dictionary<int, EquipmentSaveItem> EquipmentList = new();
        public List<int> EquipedItems = new();
        public int equipSortIndex;
    }

    public static InventoryDoc Doc => SaveDocManager.Instance.Inventory;

    /// <summary>A new player: six empty worn slots.</summary>
    public override void Init()
    {
        Data.EquipedItems = [0, 0, 0, 0, 0, 0];
        Save();
    }

    public List<int> EquipedItems => Data.EquipedItems;
    public Dictionary<int, EquipmentSaveItem> EquipmentList => Data.EquipmentList;
    public Dictionary<int, int> CommonItems => Data.CommonItems;

    public int GetEquipSortIndex() => Data.equipSortIndex;

    public void SetEquipSortIndex(int index)
    {
        Data.equipSortIndex = index;
        Save();
    }

    /// <summary>The count held, from the gem counts for a gem and the ordinary counts otherwise; 0 when never held.</summary>
    public int GetItemCount(int id) => CountsFor(id).GetValueOrDefault(id);

    /// <summary>Adds to the counts the item's type selects; a gem is announced with <see cref="EventName.OnGemAdd"/>.</summary>
    public void AddItem(int id, int count, bool save)
    {
        var gem = GemRecord(id);
        var counts = gem is not null ? Data.GemItems : Data.CommonItems;
        counts[id] = counts.GetValueOrDefault(id) + count;
        if (gem is not null) EventDispatcher.Instance.InvokeTrigger(EventName.OnGemAdd, gem);
        if (save) Save();
    }

    public void RemoveItem(int id, int count, bool save)
    {
        var counts = CountsFor(id);
        counts[id] = counts.GetValueOrDefault(id) - count;
        if (save) Save();
    }

    /// <summary>Adds to the gem counts whatever the item's type, and announces the gem.</summary>
    public void AddGem(int id, int count)
    {
        Data.GemItems[id] = Data.GemItems.GetValueOrDefault(id) + count;
        EventDispatcher.Instance.InvokeTrigger(EventName.OnGemAdd, DataManager.GetItemData().GetItemClone(id));
        Save();
    }

    /// <summary>Adds to the ordinary counts whatever the item's type; raises nothing.</summary>
    public void AddCommonItem(int id, int count)
    {
        Data.CommonItems[id] = Data.CommonItems.GetValueOrDefault(id) + count;
        Save();
    }

    /// <summary>
    /// Adds one new piece (level 1, empty sockets, not worn) under the next uid, which is used up even when
    /// <paramref name="save"/> is false, and announces it with <see cref="EventName.OnEquipAdd"/>.
    /// </summary>
    public int AddEquipment(int fatherId, int quality, bool save)
    {
        var uid = Data.ItemUidGenerator++;
        var item = new EquipmentSaveItem { Uid = uid, FatherId = fatherId, Quality = quality };
        Data.EquipmentList[uid] = item;
        if (save) Save();
        EventDispatcher.Instance.InvokeTrigger(EventName.OnEquipAdd, item);
        return uid;
    }

    /// <summary>One piece of the row's family at the row's quality, saved.</summary>
    public int AddEquipment(Item_Item item) => AddEquipment(item.FatherID, item.Level, true);

    public EquipmentSaveItem? GetEquipment(int uid)
    {
        if (Data.EquipmentList.TryGetValue(uid, out var item)) return item;
        DebugTool.LogError(string.Format(System.Globalization.CultureInfo.InvariantCulture, "can not find equipment with uid {0}", uid));
        return null;
    }

    /// <summary>Removes the piece and tells whether it was there; the worn slots are the caller's to clear first.</summary>
    public bool RemoveEquipment(int uid, bool save)
    {
        var removed = Data.EquipmentList.Remove(uid);
        if (save) Save();
        return removed;
    }

    public static int GetEquipmentId(int fatherId, int quality) => fatherId * 100 + quality;

    public static int GetEquipmentId(EquipmentSaveItem saveItem) => GetEquipmentId(saveItem.FatherId, saveItem.Quality);

    public static bool IsAttack(int bodyPart) => IsAtk.Contains(bodyPart);

    /// <summary>Fragments to raise a pet from level <paramref name="lv"/>: 5 × ⌈lv / 5⌉ (levels 1 to 5 cost 5, 6 to 10 cost 10).</summary>
    public static int GetPetUpgradeItemCost(int lv) => 5 * (int)MathF.Ceiling(lv / 5f);

    private Dictionary<int, int> CountsFor(int id) => IsGem(id) ? Data.GemItems : Data.CommonItems;

    private static bool IsGem(int id) => DataManager.GetItemData().listDict.TryGetValue(id, out var item) && item.Type == ItemType.Gem;

    private static Item? GemRecord(int id) =>
        DataManager.GetItemData().listDict.TryGetValue(id, out var item) && item.Type == ItemType.Gem ? item.Clone() : null;
}
