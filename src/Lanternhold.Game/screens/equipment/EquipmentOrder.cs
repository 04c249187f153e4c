using Lanternhold.Game.Data;
using Lanternhold.Game.State;

namespace Lanternhold.Game.Screens.Equipment;

/// <summary>
/// The owned equipment in the inventory's two display orders. Order 0 (by quality): the item row's equipS
/// descending, then quality, then level, both descending, then the first body part and the role ascending. Order 1
/// (by level): level descending, then equipS, then quality, both descending, then body part and role ascending. Any
/// other order leaves the document's order. The sort is not stable.
/// </summary>
public static class EquipmentOrder
{
    public static List<EquipmentSaveItem> GetSortedEquipments(int sortType)
    {
        var list = InventoryDoc.Doc.EquipmentList.Values.ToList();
        Comparison<EquipmentSaveItem>? order = sortType switch
        {
            0 => (a, b) => Chain(Keys(b).s - Keys(a).s, b.Quality - a.Quality, b.Level - a.Level, Keys(a).part - Keys(b).part, Keys(a).role - Keys(b).role),
            1 => (a, b) => Chain(b.Level - a.Level, Keys(b).s - Keys(a).s, b.Quality - a.Quality, Keys(a).part - Keys(b).part, Keys(a).role - Keys(b).role),
            _ => null,
        };
        if (order is not null) list.Sort(order);
        return list;
    }

    private static (int s, int part, int role) Keys(EquipmentSaveItem item)
    {
        var row = DataManager.GetItemData().GetItemById(InventoryDoc.GetEquipmentId(item))?.Data.Data;
        if (row is null) return (0, 0, 0);
        return (row.equipS, row.BodyPart.Length > 0 ? row.BodyPart[0] : 0, row.Role);
    }

    private static int Chain(params int[] comparisons)
    {
        foreach (var c in comparisons)
            if (c != 0) return c;
        return 0;
    }
}
