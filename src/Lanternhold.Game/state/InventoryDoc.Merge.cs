using System.Globalization;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;

namespace Lanternhold.Game.State;

/// <summary>
/// The merge rules: equipment rises in quality and gems in level only by merging. Every walk over the pieces groups
/// them by key in one pass, so the checks the red dots run stay linear in the size of the inventory; pieces are
/// walked in uid order and gems in id order, so which pieces form a run does not depend on how the maps were filled.
/// </summary>
public sealed partial class InventoryDoc
{
    public const int GemKindFirst = 101;
    public const int GemKindLast = 108;

    /// <summary>Every piece that can take part in a manual merge, as source or material, in uid order.</summary>
    public Dictionary<int, EquipmentSaveItem> CheckMergeEquipmentList()
    {
        var pieces = PiecesInUidOrder();
        // A big quality merges with two more of its item id into the next rarity; any other quality with one more
        // piece of its body part and quality. Either way whether a piece may merge depends only on its group's size.
        var groups = new Dictionary<(int part, int key), List<EquipmentSaveItem>>();
        var keys = new (int, int)[pieces.Count];
        for (var i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            keys[i] = Tools.IsItemBigQuality(piece.Quality) ? (0, GetEquipmentId(piece)) : (BodyPartOf(piece), -piece.Quality);
            Add(groups, keys[i], piece);
        }
        var result = new Dictionary<int, EquipmentSaveItem>();
        for (var i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            if (piece.Quality >= MaxQuality || result.ContainsKey(piece.Uid)) continue;
            var group = groups[keys[i]];
            var needed = Tools.IsItemBigQuality(piece.Quality) ? 3 : 2;
            if (group.Count < needed) continue;
            foreach (var member in group) TakeOnce(result, member);
        }
        MergeLog("dict.count:" + result.Count.ToString(CultureInfo.InvariantCulture));
        return result;
    }

    /// <summary>
    /// Every unworn white, green or blue piece with at least two more of its item id (worn ones count towards the
    /// three but are never taken), in uid order.
    /// </summary>
    public Dictionary<int, EquipmentSaveItem> CheckAutoMergeEquipmentList()
    {
        var groups = new Dictionary<(int, int), List<EquipmentSaveItem>>();
        var pieces = PiecesInUidOrder();
        foreach (var piece in pieces)
            if ((int)Tools.GetItemRarityByQuality(piece.Quality) <= (int)ItemRarity.Blue) Add(groups, (0, GetEquipmentId(piece)), piece);
        var result = new Dictionary<int, EquipmentSaveItem>();
        foreach (var piece in pieces)
        {
            if (!groups.TryGetValue((0, GetEquipmentId(piece)), out var group) || group.Count < 3) continue;
            if (!piece.IsEquipped) TakeOnce(result, piece);
        }
        MergeLog("dict.count:" + result.Count.ToString(CultureInfo.InvariantCulture));
        return result;
    }

    /// <summary>Every gem id held 3 or more times, in id order.</summary>
    public List<int> CheckMergeGemList()
    {
        var result = new List<int>();
        foreach (var id in SortedKeys(Data.GemItems))
            if (Data.GemItems[id] >= 3) result.Add(id);
        return result;
    }

    /// <summary>Every gem id of level 1 or 2 held 3 or more times, in id order.</summary>
    public List<int> CheckAutoMergeGemList()
    {
        var result = new List<int>();
        foreach (var id in SortedKeys(Data.GemItems))
            if (Data.GemItems[id] >= 3 && Row(id) is { Level: <= 2 }) result.Add(id);
        return result;
    }

    /// <summary>How many materials a manual merge from <paramref name="quality"/> takes: two into a new rarity, else one.</summary>
    public static int MergeMaterialSlots(int quality) => Tools.IsItemBigQuality(quality) ? 2 : 1;

    /// <summary>
    /// Whether the merge screen admits <paramref name="material"/> for <paramref name="source"/>: another piece of
    /// quality 11 or less, of the same item id when the merge enters a new rarity, else of the same body part and
    /// quality.
    /// </summary>
    public static bool CanMergeMaterial(EquipmentSaveItem source, EquipmentSaveItem material)
    {
        if (material.Uid == source.Uid || material.Quality >= MaxQuality) return false;
        return Tools.IsItemBigQuality(source.Quality)
            ? GetEquipmentId(material) == GetEquipmentId(source)
            : material.Quality == source.Quality && BodyPartOf(material) == BodyPartOf(source);
    }

    /// <summary>
    /// The manual merge: the source rises one quality keeping its level and gems; each material is taken off when
    /// worn, removed, and gives its gems back. Refused (false, nothing changed) unless the materials fill the slots
    /// and each is admitted. The screen raises <see cref="EventName.OnEquipMerge"/> after it.
    /// </summary>
    public bool MergeEquipment(int sourceUid, IReadOnlyList<int> materialUids)
    {
        if (GetEquipment(sourceUid) is not { } source) return false;
        var materials = new List<EquipmentSaveItem>();
        foreach (var uid in materialUids)
        {
            if (GetEquipment(uid) is not { } material || !CanMergeMaterial(source, material) || materials.Contains(material)) return false;
            materials.Add(material);
        }
        if (materials.Count != MergeMaterialSlots(source.Quality)) return false;
        UpgradeQuality(sourceUid, false);
        foreach (var material in materials)
        {
            if (material.IsEquipped) UnEquip(material);
            RemoveEquipment(material.Uid, false);
            foreach (var gem in material.Gems)
                if (gem != 0) AddItem(gem, 1, false);
        }
        Save();
        return true;
    }

    /// <summary>
    /// The manual gem merge: three gems of level 4 or less into one of the next level, announced with
    /// <see cref="EventName.OnGemMerge"/> and the new gem's record.
    /// </summary>
    public bool MergeGem(int id)
    {
        if (Row(id) is not { Type: (int)ItemType.Gem, Level: <= 4 } || !UpgradeGemLevel(id)) return false;
        EventDispatcher.Instance.InvokeTrigger(EventName.OnGemMerge, DataManager.GetItemData().GetItemClone(id + 1));
        return true;
    }

    /// <summary>
    /// The one-key equipment merge of every body part up to <paramref name="targetQuality"/>; the pieces it raised
    /// stand in <see cref="mergeItems"/>, highest quality first. The caller marks the document dirty.
    /// </summary>
    public void MergeBelowQuality(int targetQuality)
    {
        mergeItems.Clear();
        var results = new List<EquipmentSaveItem>();
        for (var part = 1; part <= SlotCount; part++) MergeQuality((EquipType)part, 1, targetQuality, results);
        // A stable sort keeps pieces of equal quality in the order they were raised.
        var seen = new HashSet<int>();
        foreach (var piece in results.OrderByDescending(p => p.Quality))
            if (seen.Add(piece.Uid)) mergeItems.Add(piece);
        foreach (var piece in mergeItems)
            MergeLog("item:" + piece.Uid.ToString(CultureInfo.InvariantCulture) + " father:" + piece.FatherId.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Merges the unworn pieces of one body part from <paramref name="currentQuality"/> up to
    /// <paramref name="targetQuality"/>, three of one item id at a time; <paramref name="targets"/> ends with every
    /// piece raised and not merged again.
    /// </summary>
    public void MergeQuality(EquipType type, int currentQuality, int targetQuality, List<EquipmentSaveItem> targets)
    {
        for (var quality = currentQuality; quality < targetQuality && quality < MaxQuality; quality++)
        {
            var groups = new Dictionary<int, List<EquipmentSaveItem>>();
            foreach (var piece in PiecesInUidOrder())
                if (!piece.IsEquipped && piece.Quality == quality && BodyPartOf(piece) == (int)type)
                    Add(groups, piece.FatherId, piece);
            var runs = new List<EquipmentSaveItem>();
            foreach (var family in groups.Keys.OrderByDescending(f => f))
            {
                var group = groups[family];
                runs.AddRange(group.Take(group.Count / 3 * 3));
            }
            if (runs.Count < 3) continue;
            if (targets.Count > 0)
            {
                var merged = new HashSet<int>(runs.Select(p => p.Uid));
                targets.RemoveAll(p => merged.Contains(p.Uid));
            }
            for (var i = 0; i < runs.Count; i += 3)
            {
                var kept = runs[i];
                for (var j = i + 1; j < i + 3; j++)
                    if (runs[j].Level > kept.Level) kept = runs[j];
                for (var j = i; j < i + 3; j++)
                {
                    var piece = runs[j];
                    if (piece == kept)
                    {
                        UpgradeQuality(piece.Uid, false);
                        targets.Add(piece);
                        continue;
                    }
                    foreach (var gem in piece.Gems)
                        if (gem != 0) AddItem(gem, 1, false);
                    RemoveEquipment(piece.Uid, false);
                }
            }
        }
    }

    /// <summary>
    /// The one-key gem merge of every kind up to <paramref name="targetLevel"/>; <see cref="mergeGemItems"/> lists,
    /// kind by kind, the gems made at the highest level each kind reached.
    /// </summary>
    public void MergeGemBelowLevel(int targetLevel)
    {
        mergeGemItems.Clear();
        for (var kind = GemKindFirst; kind <= GemKindLast; kind++)
        {
            var list = new List<int>();
            MergeGemLevel((GemType)kind, 1, targetLevel, list);
            mergeGemItems.AddRange(list);
        }
    }

    /// <summary>Merges the gems of one kind level by level; <paramref name="targets"/> ends with the gems made at the last level merged.</summary>
    public void MergeGemLevel(GemType type, int currentLevel, int targetLevel, List<int> targets)
    {
        for (var level = currentLevel; level < targetLevel; level++)
        {
            var id = 0;
            foreach (var gem in SortedKeys(Data.GemItems))
                if (Row(gem) is { } row && row.FatherID == (int)type && row.Level == level)
                {
                    id = gem;
                    break;
                }
            if (id == 0) continue;
            var count = GetItemCount(id);
            if (count < 3) continue;
            targets.Clear();
            for (var i = 0; i < count / 3; i++)
            {
                if (!UpgradeGemLevel(id)) break;
                targets.Add(id + 1);
            }
        }
    }

    /// <summary>
    /// One quality up. Quality 12 is the top: a piece already there is left as it is (logged). A piece reaching
    /// yellow or red is reported to the event log.
    /// </summary>
    public void UpgradeQuality(int uid, bool save)
    {
        if (GetEquipment(uid) is not { } piece) return;
        if (piece.Quality >= MaxQuality)
        {
            DebugTool.LogError(string.Format(CultureInfo.InvariantCulture, "equipment {0} is already at quality {1}", uid, piece.Quality));
            return;
        }
        piece.Quality++;
        if (save) Save();
        EventDispatcher.Instance.InvokeTrigger(EventName.OnEquipAdd, piece);
        if (piece.Quality >= 6 && Row(GetEquipmentId(piece)) is { } row) EventLog.EquipGet(row.Type - 2, 1);
    }

    /// <summary>
    /// Three gems into one of the next level. It needs three held and a next level of the same kind in the item
    /// table; otherwise nothing changes (logged), since the three gems would go and no gem would come.
    /// </summary>
    public bool UpgradeGemLevel(int id)
    {
        var row = Row(id);
        var next = Row(id + 1);
        if (row is null || next is null || next.Type != (int)ItemType.Gem || next.FatherID != row.FatherID || next.Level != row.Level + 1)
        {
            DebugTool.LogError(string.Format(CultureInfo.InvariantCulture, "gem {0} has no next level", id));
            return false;
        }
        if (GetItemCount(id) < 3)
        {
            DebugTool.LogError(string.Format(CultureInfo.InvariantCulture, "gem {0}: fewer than 3 held", id));
            return false;
        }
        RemoveItem(id, 3, false);
        AddItem(id + 1, 1, false);
        Save();
        return true;
    }

    private List<EquipmentSaveItem> PiecesInUidOrder()
    {
        var pieces = new List<EquipmentSaveItem>(Data.EquipmentList.Values);
        pieces.Sort((a, b) => a.Uid.CompareTo(b.Uid));
        return pieces;
    }

    private static void Add<TKey>(Dictionary<TKey, List<EquipmentSaveItem>> groups, TKey key, EquipmentSaveItem piece) where TKey : notnull
    {
        if (!groups.TryGetValue(key, out var list)) groups[key] = list = new List<EquipmentSaveItem>();
        list.Add(piece);
    }

    private static void TakeOnce(Dictionary<int, EquipmentSaveItem> result, EquipmentSaveItem piece)
    {
        if (!result.TryAdd(piece.Uid, piece)) return;
        MergeLog("--->" + piece.Uid.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The merge trace: per piece, so it is written only with the debug switch on.</summary>
    private static void MergeLog(string line)
    {
        if (GameConfig.DebugMode) DebugTool.Log(line);
    }
}
