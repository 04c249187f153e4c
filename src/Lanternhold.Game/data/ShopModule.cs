using Lanternhold.Engine;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>
/// The table "shp.bytes", indexed by a list in file order, and the draw of the six daily offers, which the shop
/// document asks for on a new day and after an advert.
/// </summary>
public sealed class ShopModule : ListTableModule<Shop_Item, Shop_ItemModel, ShopItemData>, IDailyOfferSource
{
    public ShopModule() => LoadFile();

    public override string GetName() => DataName.ShopData;

    protected override string FileName => "shp.bytes";

    protected override ShopItemData CreateData(Shop_Item row) => new(row);

    /// <summary>The first row in file order whose <c>id</c>, written as decimal text, equals <paramref name="id"/>.</summary>
    public ShopItemData? GetDataById(string id)
    {
        if (!DecimalKey.TryParse(id, out var key)) return null;
        var list = itemList;
        for (var i = 0; i < list.Count; i++)
            if (list[i].Data.id == key) return list[i];
        return null;
    }

    /// <summary>
    /// Prepares the rows, and repairs the stored daily offers: a document with fewer than six slots gets empty ones
    /// (drawn on the next new day), and an offer of an item the item table no longer holds is replaced by the
    /// slot's next offer, so no screen shows an item that does not exist.
    /// </summary>
    public void InitPrefs()
    {
        foreach (var item in itemList) item.InitPref();
        var doc = ShopDoc.Doc;
        var list = doc.DailyList;
        var items = DataManager.GetItemData();
        var changed = false;
        while (list.Count < (int)ShopDailyItemType.Max)
        {
            list.Add(null);
            changed = true;
        }
        for (var slot = 0; slot < (int)ShopDailyItemType.Max; slot++)
        {
            if (list[slot] is not { } offer || items.listDict.ContainsKey(offer.itemId)) continue;
            Log.Warning($"daily shop slot {slot} offered item {offer.itemId}, which the item table no longer holds; drawing the next offer");
            list[slot] = Draw((ShopDailyItemType)slot, offer, items);
            changed = true;
        }
        if (changed) doc.Save();
    }

    public void RefreshDailySaveListByAD() => ShopDoc.Doc.RefreshDailySaveListByAD();

    ShopDailySaveItem? IDailyOfferSource.GetDailySaveItem(int type) => GetDailySaveItem(type);

    /// <summary>
    /// Draws the offer of daily slot <paramref name="type"/> (0 to 5), stores it in the shop document and returns it.
    /// Rotating slots step one position per draw; a position whose item the item table lacks is skipped for the
    /// next one that has an item. None when the slot has no offer at all (the slot keeps its old one).
    /// </summary>
    public static ShopDailySaveItem? GetDailySaveItem(int type)
    {
        var list = ShopDoc.Doc.DailyList;
        if (type < 0 || type >= list.Count) return null;
        var previous = list[type];
        var offer = Draw((ShopDailyItemType)type, previous, DataManager.GetItemData());
        if (offer is not null) list[type] = offer;
        return offer;
    }

    /// <summary>The next offer of a slot after <paramref name="previous"/>; none when the item table has nothing for it.</summary>
    public static ShopDailySaveItem? Draw(ShopDailyItemType slot, ShopDailySaveItem? previous, ItemModule items)
    {
        var random = GameRandom.Shared;
        switch (slot)
        {
            case ShopDailyItemType.Mithril or ShopDailyItemType.Soul:
                return new ShopDailySaveItem
                {
                    itemId = slot == ShopDailyItemType.Mithril ? ShopRotations.MithrilItem : ShopRotations.SoulItem,
                    discount = ShopRotations.Discounts[random.Range(0, ShopRotations.Discounts.Count)], index = 0,
                };
            case ShopDailyItemType.Weapon or ShopDailyItemType.Equip or ShopDailyItemType.Gem or ShopDailyItemType.Frags:
                var rotation = ShopRotations.Of(slot);
                // A stored index outside the rotation (a damaged document) starts it again from position 0.
                var start = previous is null || previous.index < 0 ? 0 : (previous.index + 1) % rotation.Count;
                // Weapon and equipment slots draw Blue (5 in 9) or Purple (4 in 9) once per draw.
                var rarity = slot is ShopDailyItemType.Weapon or ShopDailyItemType.Equip
                    ? random.Range(0, 9) <= 4 ? ItemRarity.Blue : ItemRarity.Purple
                    : ItemRarity.White;
                for (var step = 0; step < rotation.Count; step++)
                {
                    var position = (start + step) % rotation.Count;
                    if (OfferAt(slot, rotation[position], rarity, items) is not { } itemId) continue;
                    if (step > 0) Log.Warning($"daily shop slot {slot} has no item at position {start}; offering position {position}");
                    return new ShopDailySaveItem { itemId = itemId, discount = 1f, index = position };
                }
                Log.Error($"daily shop slot {slot} has no item at any position of its rotation");
                return null;
            default:
                return null;
        }
    }

    private static int? OfferAt(ShopDailyItemType slot, int entry, ItemRarity rarity, ItemModule items)
    {
        IReadOnlyList<Item> list = slot switch
        {
            ShopDailyItemType.Weapon => items.weaponItems,
            ShopDailyItemType.Equip => items.equipItems,
            ShopDailyItemType.Gem => items.gemItems,
            _ => [],
        };
        if (slot == ShopDailyItemType.Frags) return items.listDict.ContainsKey(entry) ? entry : null;
        foreach (var item in list)
        {
            var row = item.Data.Data;
            if (row.FatherID != entry) continue;
            if (slot == ShopDailyItemType.Gem ? row.Level == ShopRotations.GemLevel : item.Rarity == rarity) return item.Id;
        }
        return null;
    }
}
