/*
 * Checks item rows against the tables that equipment, gems, pets and shop chests depend on. Check
 * first gathers the item-update and equip-up keys into sets, then uses them in a pass over the
 * items, where the item type picks which further rules apply. Later passes look from the other
 * side: update rows must have equipment, qualities 1 to 12 need a level cap, and chest pools must
 * lead to existing items. The id formula family x 100 + quality ties the item and pool checks
 * together.
 */
using Lanternhold.Game.Data;
using static Lanternhold.DataGen.validation.TextRules;

namespace Lanternhold.DataGen.validation;

/// <summary>Items and the tables equipment growth needs: item updates, equip-up rows, level caps; shop chest pools.</summary>
public sealed class ItemRules : IDataRule
{
    public void Check(DesignSet set, DesignIndex index, Problems problems)
    {
        const string file = "itm.bytes";
        var updates = set.ItemUpdates.Select(r => r.FatherID).ToHashSet();
        var equipUps = set.EquipUps.Select(r => r.id).ToHashSet();
        Each(set.Items, (r, n) =>
        {
            Cell At(string column) => problems.At(file, n, column);
            if (r.Type is < 1 or > 8) At("Type").Error($"item type {r.Type} is outside 1 to 8");
            if (r.Type == (int)ItemType.Pickup && r.PickupType is < 0 or > 7) At("PickupType").Error($"pickup kind {r.PickupType} is outside 0 to 7");
            Formats.SkillStats(r.skillStats, At("skillStats"));
            Formats.CharacterStats(r.characterStats, At("characterStats"));
            if (r.Type is (int)ItemType.Weapon or (int)ItemType.Equip)
            {
                // Family 103 at quality 4 must have id 10304. The chest pool check below builds
                // its ids by the same formula, so a changed scheme has to change in both places.
                if (r.id != r.FatherID * 100 + r.Level) At("id").Error($"an equipment id must be FatherID x 100 + quality ({r.FatherID * 100 + r.Level})");
                if (r.Level is < 1 or > 12) At("Level").Error($"quality {r.Level} is outside 1 to 12");
                if (r.BodyPart.Length == 0 || r.BodyPart.Any(p => p is < 1 or > 6)) At("BodyPart").Error("equipment needs body parts 1 to 6");
                if (!updates.Contains(r.FatherID)) At("FatherID").Error($"family {r.FatherID} has no row in iu.bytes");
                // Equip-up rows come in blocks of 12, one block per equipS value: quality 3 uses
                // row 3 at equipS 0 and row 15 at equipS 1. The quality range of 1 to 12 keeps the
                // blocks from overlapping.
                if (!equipUps.Contains(r.Level + r.equipS * 12)) At("equipS").Error($"no equip-up row {r.Level + r.equipS * 12} for this piece");
            }
            if (r.Type == (int)ItemType.Gem)
            {
                if (r.FatherID is < 101 or > 108) At("FatherID").Error($"gem kind {r.FatherID} is outside 101 to 108");
                if (r.id != r.FatherID * 100 + r.Level) At("id").Error($"a gem id must be FatherID x 100 + level ({r.FatherID * 100 + r.Level})");
                // The gem screens show the first stat times 100 as a percentage.
                var first = r.characterStats.Split(';')[0].Split(',');
                // A first stat without exactly four fields is passed over here. The bounds are
                // exclusive, so 0.05 (shown as 5) passes while 5 fails, and the invariant culture
                // makes the point the decimal sign on any machine.
                if (first.Length == 4 && (first[2] != "2" || !float.TryParse(first[3], System.Globalization.NumberStyles.Float,
                        System.Globalization.CultureInfo.InvariantCulture, out var v) || v is <= 0f or >= 1f))
                    At("characterStats").Error("a gem's first stat must be a percentage (type 2) between 0 and 1, e.g. 0,23,2,0.05");
            }
            if (r.Type == (int)ItemType.Pet)
            {
                if (!index.Items.ContainsKey(r.id % 60000 + 20100)) At("id").Error($"the pet's fragment item {r.id % 60000 + 20100} is missing");
                // A pet's row is its bare quality, without the equipS block that equipment adds.
                if (!equipUps.Contains(r.Level)) At("Level").Error($"no equip-up row {r.Level} for the pet's quality");
            }
        });

        // The artifact chest draws one the hero holds not and is not showing: with every battle slot taken and one
        // shown, a redraw still needs one more.
        var artifacts = set.Items.Count(i => i.Type == (int)ItemType.Artifact);
        if (artifacts < Lanternhold.Game.Battle.Actors.InventoryManager.SlotCount + 2)
            problems.Add(file, 0, "Type", $"{artifacts} artifacts: the artifact chest needs at least {Lanternhold.Game.Battle.Actors.InventoryManager.SlotCount + 2} to draw from");

        // The reverse of the FatherID check above: that one finds equipment families without an
        // update row, this one update rows without a weapon or equip item.
        Each(set.ItemUpdates, (r, n) =>
        {
            if (!set.Items.Any(i => i.FatherID == r.FatherID && i.Type is (int)ItemType.Weapon or (int)ItemType.Equip))
                problems.Add("iu.bytes", n, "FatherID", $"no equipment belongs to family {r.FatherID}");
            foreach (var (column, text) in new[]
                     {
                         ("FatherUpdate2", r.FatherUpdate2), ("FatherUpdate3", r.FatherUpdate3), ("FatherUpdate4", r.FatherUpdate4),
                         ("FatherUpdate6", r.FatherUpdate6), ("FatherUpdate9", r.FatherUpdate9),
                     })
                Formats.Upgrade(text, problems.At("iu.bytes", n, column), index);
        });

        var qualities = set.MathLevels.Select(r => r.LevelNum).ToHashSet();
        // The upper bound matches the quality limit in the equipment check, so raising one calls
        // for raising the other.
        for (var quality = 1; quality <= 12; quality++)
            if (!qualities.Contains(quality)) problems.Add("ml.bytes", 0, "LevelNum", $"quality {quality} has no level cap");

        Each(set.Treasures, (r, n) =>
        {
            var pools = new[] { r.pool1, r.pool2, r.pool3, r.pool4, r.pool5 };
            var weights = new[] { r.weight1, r.weight2, r.weight3, r.weight4, r.weight5 };
            // Pools hold family ids: a draw from pool k makes the family's item of quality (or level) min(k, 4).
            for (var p = 0; p < 5; p++)
            {
                // The index p starts at 0: family 103 in pool2 needs item 10302, while in pool4
                // and pool5 alike it needs 10304.
                foreach (var family in pools[p])
                    if (!index.Items.ContainsKey(family * 100 + Math.Min(p + 1, 4)))
                        problems.Add("tse.bytes", n, $"pool{p + 1}", $"family {family} has no item of quality {Math.Min(p + 1, 4)}");
                if (weights[p].Length != 5) problems.Add("tse.bytes", n, $"weight{p + 1}", "needs one weight per pool (5)");
                if (weights[p].Any(w => w < 0)) problems.Add("tse.bytes", n, $"weight{p + 1}", "weights cannot be negative");
                // Here p picks the weight column and q the pool it can lead to: a weight2 of
                // 0,0,5,0,0 with an empty pool3 is reported on weight2. The Min keeps q inside a
                // column whose wrong length was reported above.
                for (var q = 0; q < Math.Min(5, weights[p].Length); q++)
                    if (weights[p][q] > 0 && pools[q].Length == 0) problems.Add("tse.bytes", n, $"weight{p + 1}", $"pool {q + 1} has weight but no family");
            }
        });
    }
}
