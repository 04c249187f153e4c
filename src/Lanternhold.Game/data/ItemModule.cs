/*
 * Loads the item rows into Item records and answers lookups by id or by type list. LoadFile reads
 * the rows, rejects a repeated id, has Create build each record with its parsed stat columns, then
 * files it in a type list and in the id map. The constructor runs LoadFile, so a constructed
 * module is already filled; the map and the lists share the same Item objects, and GetItemClone
 * serves callers that need their own record.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Shell;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The table "itm.bytes": a map from item id to its <see cref="Item"/> and one list per item type 1 to 6.</summary>
public sealed class ItemModule : TableModule<Item_Item, Item_ItemModel>
{
    private const string FileName = "itm.bytes";

    private readonly Dictionary<int, Item> dict = new();
    private readonly List<Item> artifacts = new(), pickups = new(), weapons = new(), equips = new(), gems = new(), pets = new();

    public IReadOnlyDictionary<int, Item> listDict => dict;
    public IReadOnlyList<Item> artifactItems => artifacts;
    public IReadOnlyList<Item> pickupItems => pickups;
    public IReadOnlyList<Item> weaponItems => weapons;
    public IReadOnlyList<Item> equipItems => equips;
    public IReadOnlyList<Item> gemItems => gems;
    public IReadOnlyList<Item> petItems => pets;

    public ItemModule() => LoadFile();

    public override string GetName() => DataName.ItemData;

    public void LoadFile()
    {
        ReadModel(FileName);
        // Cleared only after ReadModel returns, so an exception while reading leaves the previous
        // contents standing, and a reload replaces items instead of adding to them.
        dict.Clear();
        artifacts.Clear(); pickups.Clear(); weapons.Clear(); equips.Clear(); gems.Clear(); pets.Clear();
        // Maps each id to its 1-based row number, so that the duplicate error can name both rows:
        // an id in rows 3 and 8 reports 8 and 3.
        var firstRows = new Dictionary<int, int>();
        var rows = itemModel.root;
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            if (firstRows.TryGetValue(row.id, out var first)) throw DuplicateKey(i + 1, nameof(Item_Item.id), row.id, first);
            firstRows.Add(row.id, i + 1);
            var item = Wrap(Create, row, i + 1);
            // Types without a list, such as Res and RemoveAds, are reachable through the id map
            // only.
            TypedList(item.Type)?.Add(item);
            dict.Add(item.Id, item);
        }
    }

    private static Item Create(Item_Item row)
    {
        var item = new Item(new ItemData(row));
        // An empty column skips the parser and leaves AddSkill as the Item constructor set it.
        if (row.skillStats.Length > 0)
            item.AddSkill = Array.AsReadOnly(Stats(nameof(Item_Item.skillStats), () => Tools.ParseSkillStatsArray(row.skillStats)));
        if (row.characterStats.Length > 0)
            item.AddCharacter = Array.AsReadOnly(Stats(nameof(Item_Item.characterStats), () => Tools.ParseCharacterStatsArray(row.characterStats)));
        return item;
    }

    private static T[] Stats<T>(string column, Func<T[]> parse)
    {
        // Turns a parser's FormatException into a RowDataException that names the column; other
        // exceptions pass through unchanged.
        try { return parse(); }
        catch (FormatException e) { throw new RowDataException(column, e.Message); }
    }

    private List<Item>? TypedList(ItemType type) => type switch
    {
        ItemType.Artifact => artifacts,
        ItemType.Pickup => pickups,
        ItemType.Weapon => weapons,
        ItemType.Equip => equips,
        ItemType.Gem => gems,
        ItemType.Pet => pets,
        _ => null,
    };

    /// <summary>The item of that id; an absent id is logged and answered with none.</summary>
    public Item? GetItemById(int id)
    {
        if (dict.TryGetValue(id, out var item)) return item;
        Log.Error("找不到 item " + DecimalKey.Of(id));
        return null;
    }

    /// <summary>A shallow copy of the item of that id; an absent id is logged and answered with none.</summary>
    public Item? GetItemClone(int id) => GetItemById(id)?.Clone();
}
