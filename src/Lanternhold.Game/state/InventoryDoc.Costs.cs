using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;

namespace Lanternhold.Game.State;

public sealed partial class InventoryDoc
{
    // ---------------------------------------------------------------- upgrade costs

    /// <summary>
    /// The gold of the upgrade from level <paramref name="lv"/>: factor × (a × lv^n + b × lv + c) in single precision,
    /// truncated; b × lv is an integer product.
    /// </summary>
    public static int GetEquipmentUpgradeGoldCost(int bodyPart, int lv)
    {
        var factor = bodyPart switch
        {
            1 => GameConfig.Mithril_Weapon,
            2 => GameConfig.Mithril_Clothes,
            3 => GameConfig.Mithril_Pants,
            4 => GameConfig.Mithril_Shoes,
            5 => GameConfig.Mithril_Necklace,
            6 => GameConfig.Mithril_Ring,
            _ => 0f,
        };
        var a = GameConfig.Formula_a;
        var n = GameConfig.Formula_n;
        var b = GameConfig.Formula_b;
        var c = GameConfig.Formula_c;
        var cost = factor * (a * MathF.Pow(lv, n) + (float)(b * lv) + c);
        return Truncate(cost);
    }

    /// <summary>The upgrade material of the same upgrade: the gold cost divided by the material divisor, truncated.</summary>
    public static int GetEquipmentUpgradeItemCost(int bodyPart, int lv) =>
        Truncate(GetEquipmentUpgradeGoldCost(bodyPart, lv) / GameConfig.MiYin_Divisor);

    /// <summary>Everything paid in gold to bring a piece from level 1 to <paramref name="lv"/>: the costs of levels 1 to lv − 1.</summary>
    public static int GetEquipmentUpgradeAllGoldCost(int bodyPart, int lv)
    {
        long sum = 0;
        for (var level = 1; level < lv; level++) sum += GetEquipmentUpgradeGoldCost(bodyPart, level);
        return Saturate(sum);
    }

    /// <summary>Everything paid in material to bring a piece from level 1 to <paramref name="lv"/>.</summary>
    public static int GetEquipmentUpgradeAllYinCost(int bodyPart, int lv)
    {
        long sum = 0;
        for (var level = 1; level < lv; level++) sum += GetEquipmentUpgradeItemCost(bodyPart, level);
        return Saturate(sum);
    }

    /// <summary>The player can pay the next level of the piece and it is below its quality's level cap.</summary>
    public bool CanUpgrade(EquipmentSaveItem item)
    {
        var gold = Truncate(PlayerDoc.Doc.Gold);
        var material = GetItemCount(UpgradeMaterialId);
        var part = BodyPartOf(item);
        if (gold < GetEquipmentUpgradeGoldCost(part, item.Level) || material < GetEquipmentUpgradeItemCost(part, item.Level)) return false;
        return DataManager.GetMathLevelData().GetDataById(item.Quality) is { } cap && item.Level < cap.Data.LevelLimit;
    }

    public bool EquipedCanUpgrade(EquipmentSaveItem item) => IsWorn(item.Uid) && CanUpgrade(item);

    /// <summary>The inlay is open, the piece is blue or better, has a free socket, and a fitting gem is held.</summary>
    public bool CanInlayGem(EquipmentSaveItem item)
    {
        if (!GameConfig.UnlockInlayFunction) return false;
        if ((int)Tools.GetItemRarityByQuality(item.Quality) < (int)ItemRarity.Blue) return false;
        var filled = 0;
        foreach (var gem in item.Gems)
            if (gem != 0) filled++;
        if (filled >= Tools.GetEquipGemSlotNum(item.Quality)) return false;
        if (Tools.InlayGemItemByEquipType(BodyPartOf(item)) is not { } kinds) return false;
        foreach (var kind in kinds)
            foreach (var (id, count) in Data.GemItems)
                if (count > 0 && Row(id)?.FatherID == kind) return true;
        return false;
    }

    public bool EquipedCanInlayGem(EquipmentSaveItem item) => IsWorn(item.Uid) && CanInlayGem(item);

    private bool IsWorn(int uid) => uid != 0 && Data.EquipedItems.Contains(uid);

    // ---------------------------------------------------------------- values

    /// <summary>(attack, health) of a piece: the row's values, plus growth × (lv − 1) on attack or health by body part.</summary>
    public static (int atk, int hp) GetEquipmentItemValue(int fatherId, int lv, int quality)
    {
        var row = Row(GetEquipmentId(fatherId, quality));
        if (row is null) return (0, 0);
        var part = row.BodyPart.Length > 0 ? row.BodyPart[0] : 0;
        var up = DataManager.GetEquipUpData().GetDataById(row.equipS * 12 + quality)?.Data;
        var growth = up is null ? 0 : part switch
        {
            1 => up.WeaponUp,
            2 => up.ClothesUp,
            3 => up.SashUp,
            4 => up.ShoeUp,
            5 => up.NecklaceUp,
            6 => up.RingUp,
            _ => 0,
        };
        var gain = growth * (lv - 1);
        return IsAttack(part) ? (row.equipATK + gain, row.equipHP) : (row.equipATK, row.equipHP + gain);
    }

    /// <summary>Fragments to raise a pet from level <paramref name="lv"/>: 5 × ⌈lv / 5⌉ (levels 1 to 5 cost 5, 6 to 10 cost 10).</summary>
    public static int GetPetUpgradeItemCost(int lv) => 5 * (int)MathF.Ceiling(lv / 5f);

    /// <summary>(attack, health) of a pet: the row's values plus lv × the growth row of <paramref name="quality"/>.</summary>
    public static (int atk, int hp) GetPetItemValue(int id, int lv, int quality)
    {
        var row = Row(id);
        if (row is null) return (0, 0);
        var up = DataManager.GetEquipUpData().GetDataById(quality)?.Data;
        return (row.equipATK + lv * (up?.PetAtkUp ?? 0), row.equipHP + lv * (up?.PetHpUp ?? 0));
    }

    // ---------------------------------------------------------------- gem lists

    /// <summary>
    /// One entry per gem held, in gem-id order, then sorted: 0 by level (high first) then kind, 1 by kind then level
    /// (high first); any other order leaves the id order.
    /// </summary>
    public List<int> SortGemItems(int sortType)
    {
        var result = new List<int>();
        foreach (var id in SortedKeys(Data.GemItems))
        {
            var count = Data.GemItems[id];
            for (var i = 0; i < count; i++) result.Add(id);
        }
        Comparison<int>? order = sortType switch
        {
            0 => (x, y) => Compare(y, x, r => r.Level) is var c and not 0 ? c : Compare(x, y, r => r.FatherID),
            1 => (x, y) => Compare(x, y, r => r.FatherID) is var c and not 0 ? c : Compare(y, x, r => r.Level),
            _ => null,
        };
        if (order is not null) result.Sort(order);
        return result;
    }

    /// <summary>The inlay list for a body part: the fitting gems one entry per gem, then every other gem once.</summary>
    public List<int> SortGemItems(int equipType, int sortType)
    {
        var all = SortGemItems(sortType);
        var result = new List<int>(all.Count);
        var listed = new HashSet<int>();
        foreach (var id in all)
        {
            if (Row(id) is { } row && Array.IndexOf(row.BodyPart, equipType) >= 0)
            {
                result.Add(id);
                listed.Add(id);
            }
        }
        foreach (var id in all)
            if (listed.Add(id)) result.Add(id);
        return result;
    }

    private static int Compare(int x, int y, Func<Item_Item, int> key) =>
        (Row(x) is { } a ? key(a) : 0).CompareTo(Row(y) is { } b ? key(b) : 0);

    /// <summary>
    /// The keys in ascending order. The maps' own enumeration order depends on the order of earlier removals, so
    /// every rule that walks them walks ids in order instead, and gives the same result however the maps were filled.
    /// </summary>
    private static List<int> SortedKeys<T>(Dictionary<int, T> map)
    {
        var keys = new List<int>(map.Keys);
        keys.Sort();
        return keys;
    }

    /// <summary>Truncation towards zero, with the saturation written out: NaN gives 0, out-of-range values the nearest int.</summary>
    private static int Truncate(float value)
    {
        if (float.IsNaN(value)) return 0;
        if (value >= int.MaxValue) return int.MaxValue;
        if (value <= int.MinValue) return int.MinValue;
        return (int)value;
    }

    private static int Saturate(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
