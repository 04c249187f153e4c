/*
 * Keeps the battle slots as a fixed-length list in which null marks an empty slot, and answers two
 * static queries from the saved documents. QuickStart has to run before items are put in: until
 * then the list is empty, and AddItem and RemoveItem refuse every index. A successful change
 * triggers RefreshInventory with the whole list; a refused one returns false and leaves the slots
 * as they were.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Skills.Attributes;
using Lanternhold.Game.State;

namespace Lanternhold.Game.Battle.Actors;

/// <summary>
/// The hero's eight battle slots, whose items apply their stats to the hero when put in; and, for the lobby, the
/// saved equipment sorted and the hero's attributes as built for display.
/// </summary>
public sealed class InventoryManager : Behaviour
{
    public const int SlotCount = 8;

    public NewActor? actor;
    public List<Item?> items = new();
    public Action? OnEquip;

    public void QuickStart(NewActor a)
    {
        actor = a;
        items = new List<Item?>(new Item?[SlotCount]);
    }

    public bool EquipItem(Item item, int inventoryIndex)
    {
        OnEquip?.Invoke();
        return AddItem(item, inventoryIndex);
    }

    public bool AddItem(Item item, int inventoryIndex)
    {
        if (inventoryIndex < 0 || inventoryIndex >= SlotCount || inventoryIndex >= items.Count) return false;
        var held = items[inventoryIndex];
        // An occupied slot takes only more of the same stackable item; anything else is refused,
        // not swapped. A slot holding 3 that gets 2 more ends at 5.
        if (held is not null && !(held.IsStackable && held.Id == item.Id)) return false;
        // A slot holds its own copy: stacking onto the table's item would change it for every later battle.
        if (item.IsStackable && held is not null) held.Amount += item.Amount;
        else items[inventoryIndex] = item.Clone();
        // The stats are passed on once per call, also when the item joins a stack.
        if (actor is not null) BattleSystems.Current.Arithmetic.ApplyItemAttribute(actor, item.AddSkill, item.AddCharacter, true);
        // The collection book lists every artifact met in battle, the level's starting ones too.
        if (item.Type == ItemType.Artifact && SaveDocManager.HasInstance) BookDoc.Doc.SetItem(item.Id, 1);
        EventDispatcher.Instance.InvokeTrigger(EventName.RefreshInventory, items);
        return true;
    }

    public bool RemoveItem(Item item, int inventoryIndex)
    {
        if (inventoryIndex < 0 || inventoryIndex >= SlotCount || inventoryIndex >= items.Count) return false;
        var held = items[inventoryIndex];
        if (held is null) return false;
        if (item.IsStackable)
        {
            // A stackable item loses one per call, and its slot becomes empty when the last is
            // gone.
            held.Amount--;
            if (held.Amount <= 0) items[inventoryIndex] = null;
        }
        else items[inventoryIndex] = null;
        EventDispatcher.Instance.InvokeTrigger(EventName.RefreshInventory, items);
        return true;
    }

    public bool IsHaveItem(Item item) => items.Exists(i => i is not null && i.Id == item.Id);

    /// <summary>
    /// Gives -1 when no slot is empty, an index that AddItem refuses.
    /// </summary>
    public int FindNull() => items.FindIndex(i => i is null);

    public static List<EquipmentSaveItem> GetSortedEquipments(int sortType)
    {
        var list = new List<EquipmentSaveItem>(InventoryDoc.Doc.EquipmentList.Values);
        // Other sort types get the copied list unsorted.
        if (sortType is not (0 or 1)) return list;
        var rows = DataManager.GetItemData().listDict;
        // FatherId 12 with Quality 3 reads row 1203. Equipment without a row counts as 0 in the
        // three keys below instead of failing.
        Item_Item? Row(EquipmentSaveItem e) => rows.TryGetValue(e.FatherId * 100 + e.Quality, out var item) ? item.Data.Data : null;
        int EquipS(EquipmentSaveItem e) => Row(e)?.equipS ?? 0;
        int Part(EquipmentSaveItem e) => Row(e) is { BodyPart.Length: > 0 } r ? r.BodyPart[0] : 0;
        int Role(EquipmentSaveItem e) => Row(e)?.Role ?? 0;
        IOrderedEnumerable<EquipmentSaveItem> ordered = sortType == 0
            ? list.OrderByDescending(EquipS).ThenByDescending(e => e.Quality).ThenByDescending(e => e.Level)
            : list.OrderByDescending(e => e.Level).ThenByDescending(EquipS).ThenByDescending(e => e.Quality);
        // Part and role, both ascending, only settle ties left by the keys above.
        return ordered.ThenBy(Part).ThenBy(Role).ToList();
    }

    public static AttributeContainer GetAttributes(HeroItemData d)
    {
        // The level is held to 1 to 20 before it forms the row id: hero 2 at level 25 reads row
        // 2020, at level 0 row 2001.
        var level = Math.Clamp(PlayerDoc.Doc.GetHeroLevel(d.Data.id), 1, 20);
        var row = DataManager.GetHeroUpgradeData().GetDataById(d.Data.id * 1000 + level)?.Data;
        var attributes = new AttributeContainer();
        BattleSystems.Current.Arithmetic.ApplyHeroPetEquip(d, row, attributes);
        return attributes;
    }
}
