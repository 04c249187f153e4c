using System.Globalization;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Shell;
using Tinloom;

namespace Lanternhold.Game.State;

/// <summary>
/// The player's belongings outside battle ("Inventory"): counts of ordinary items and of gems, every owned piece of
/// equipment by uid, and the six worn slots; with the rules of upgrading, inlaying and merging them. Operations
/// with a <c>save</c> flag leave the dirty mark to their caller when it is false, so a batch of changes marks the
/// document once.
/// </summary>
public sealed partial class InventoryDoc : SaveDoc<InventoryDoc.DocData>
{
    public const int FirstUid = 1000;
    public const int SlotCount = 6;
    /// <summary>The equipment upgrade material.</summary>
    public const int UpgradeMaterialId = 20040;
    public const int MaxQuality = 12;

    /// <summary>The body parts whose growth adds to attack (weapon, necklace, ring); the others add to health.</summary>
    public static readonly IReadOnlySet<int> IsAtk = new HashSet<int> { 1, 5, 6 };

    private static IEquipmentEventLog eventLog = TidewellEquipmentLog.Instance;

    public sealed class DocData : CommonDocData
    {
        public int ItemUidGenerator = FirstUid;
        public Dictionary<int, int> CommonItems = new();
        public Dictionary<int, int> GemItems = new();
        public Dictionary<int, EquipmentSaveItem> EquipmentList = new();
        public List<int> EquipedItems = new();
        public int equipSortIndex;
    }

    /// <summary>The pieces of the last one-key equipment merge; never saved.</summary>
    public readonly List<EquipmentSaveItem> mergeItems = new();
    /// <summary>The gems made by the last one-key gem merge; never saved.</summary>
    public readonly List<int> mergeGemItems = new();

    public static InventoryDoc Doc => SaveDocManager.Instance.Inventory;

    /// <summary>Where equipment gains are reported: the event log, unless a test puts a recorder in its place.</summary>
    public static IEquipmentEventLog EventLog
    {
        get => eventLog;
        set
        {
            eventLog = value ?? TidewellEquipmentLog.Instance;
            Singletons.Track(() => eventLog = TidewellEquipmentLog.Instance);
        }
    }

    /// <summary>A new player: six empty worn slots.</summary>
    public override void Init()
    {
        Data.EquipedItems = [0, 0, 0, 0, 0, 0];
        Save();
    }

    public List<int> EquipedItems => Data.EquipedItems;
    public Dictionary<int, EquipmentSaveItem> EquipmentList => Data.EquipmentList;
    public Dictionary<int, int> CommonItems => Data.CommonItems;
    public Dictionary<int, int> GemItems => Data.GemItems;

    public int GetEquipSortIndex() => Data.equipSortIndex;

    public void SetEquipSortIndex(int index)
    {
        Data.equipSortIndex = index;
        Save();
    }

    // ---------------------------------------------------------------- counts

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

    /// <summary>
    /// Takes <paramref name="count"/> from the counts the item's type selects and answers true. Taking more than is
    /// held changes nothing, is logged and answers false: a count below zero would be a debt the player could never
    /// see or pay, so a caller that pays with the item must give nothing for a refusal.
    /// </summary>
    public bool RemoveItem(int id, int count, bool save)
    {
        var counts = CountsFor(id);
        var held = counts.GetValueOrDefault(id);
        if (count > held)
        {
            DebugTool.LogError(string.Format(CultureInfo.InvariantCulture, "can not remove {0} of item {1}: {2} held", count, id, held));
            return false;
        }
        counts[id] = held - count;
        if (save) Save();
        return true;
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

    // ---------------------------------------------------------------- equipment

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
        DebugTool.LogError(string.Format(CultureInfo.InvariantCulture, "can not find equipment with uid {0}", uid));
        return null;
    }

    /// <summary>Removes the piece and tells whether it was there; the worn slots are the caller's to clear first.</summary>
    public bool RemoveEquipment(int uid, bool save)
    {
        var removed = Data.EquipmentList.Remove(uid);
        if (save) Save();
        return removed;
    }

    /// <summary>Wears the piece in its body part's slot; the piece worn there before (when it still exists) is taken off.</summary>
    public void Equip(EquipmentSaveItem item)
    {
        var slot = SlotOf(item);
        if (slot < 0) return;
        var worn = Data.EquipedItems[slot];
        if (worn != 0 && worn != item.Uid && GetEquipment(worn) is { } previous) previous.IsEquipped = false;
        item.IsEquipped = true;
        Data.EquipedItems[slot] = item.Uid;
        Save();
    }

    /// <summary>
    /// Takes the piece off. The slot is emptied only when it holds this piece, so taking off a piece that is not
    /// worn cannot strand the one that is (worn, yet in no slot).
    /// </summary>
    public void UnEquip(EquipmentSaveItem item)
    {
        var slot = SlotOf(item);
        if (slot >= 0 && Data.EquipedItems[slot] == item.Uid) Data.EquipedItems[slot] = 0;
        item.IsEquipped = false;
        Save();
    }

    /// <summary>One level up; the upgrade screen has taken the gold and material already.</summary>
    public void UpgradeLevel(int uid)
    {
        if (GetEquipment(uid) is not { } item) return;
        item.Level++;
        Save();
    }

    /// <summary>The reset: level 1 and empty sockets; the reset screen has given back the gold, material and gems already.</summary>
    public void DowngradeLevel(int uid)
    {
        if (GetEquipment(uid) is not { } item) return;
        item.Level = 1;
        item.Gems = new int[EquipmentSaveItem.SocketCount];
        Save();
    }

    public static int GetEquipmentId(int fatherId, int quality) => fatherId * 100 + quality;

    public static int GetEquipmentId(EquipmentSaveItem saveItem) => GetEquipmentId(saveItem.FatherId, saveItem.Quality);

    public static bool IsAttack(int bodyPart) => IsAtk.Contains(bodyPart);

    /// <summary>The body part (1 to 6) of the piece's item row; 0 when the row is missing or names none.</summary>
    public static int BodyPartOf(EquipmentSaveItem item) => BodyPartOf(GetEquipmentId(item));

    public static int BodyPartOf(int itemId) =>
        DataManager.GetItemData().listDict.TryGetValue(itemId, out var row) && row.Data.Data.BodyPart.Length > 0
            ? row.Data.Data.BodyPart[0]
            : 0;

    /// <summary>The index in <see cref="EquipedItems"/> of the piece's body part, or −1 (logged) for a piece without one.</summary>
    private int SlotOf(EquipmentSaveItem item)
    {
        var part = BodyPartOf(item);
        if (part is < 1 or > SlotCount)
        {
            DebugTool.LogError(string.Format(CultureInfo.InvariantCulture, "equipment {0} has no body part", GetEquipmentId(item)));
            return -1;
        }
        // A document saved before the slots existed is filled up rather than indexed past its end.
        while (Data.EquipedItems.Count < SlotCount) Data.EquipedItems.Add(0);
        return part - 1;
    }

    private Dictionary<int, int> CountsFor(int id) => IsGem(id) ? Data.GemItems : Data.CommonItems;

    private static bool IsGem(int id) => DataManager.GetItemData().listDict.TryGetValue(id, out var item) && item.Type == ItemType.Gem;

    private static Item? GemRecord(int id) =>
        DataManager.GetItemData().listDict.TryGetValue(id, out var item) && item.Type == ItemType.Gem ? item.Clone() : null;

    private static Item_Item? Row(int id) => DataManager.GetItemData().listDict.TryGetValue(id, out var item) ? item.Data.Data : null;
}
