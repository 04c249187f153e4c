/*
 * Checks the shop, sign-in, quest, task, pack and battle pass rows for values in range and usable
 * rewards. Check makes one pass per table; reward texts go to Formats.Rewards, whose returned
 * count decides, where a column has a limit, whether it holds too few or too many. Stages handles
 * rewards split by stage, and AtLeastOne turns a count of 0 into a problem. Two passes carry state
 * from row to row: the task pool counts and the last battle pass total.
 */
using static Lanternhold.DataGen.validation.TextRules;

namespace Lanternhold.DataGen.validation;

/// <summary>Shop, sign-in, quests, achievements, tasks, daily bonus, packs and battle pass: their rewards and shapes.</summary>
public sealed class LiveOpsRules : IDataRule
{
    public void Check(DesignSet set, DesignIndex index, Problems problems)
    {
        // Shop rows: their reward and payment texts by kind are checked with the shop's other rules (MetaTableRules).
        Each(set.Shops, (r, n) =>
        {
            if (r.type is < 1 or > 4) problems.Add("shp.bytes", n, "type", $"shop section {r.type} is outside 1 to 4");
            if (r.buyType is < 1 or > 4) problems.Add("shp.bytes", n, "buyType", $"payment {r.buyType} is outside 1 to 4");
        });

        Each(set.SignIns, (r, n) => AtLeastOne(Formats.Rewards(r.reward, problems.At("sin.bytes", n, "reward"), index), problems, "sin.bytes", n, "reward"));

        Each(set.Quests, (r, n) =>
        {
            Cell At(string column) => problems.At("qut.bytes", n, column);
            var counts = Formats.Entries(r.count, ';');
            // maxLv is the number of stages, and the counts, icons and rewards must each match it:
            // with maxLv 3, a count of "10;20" is reported as having 2.
            if (counts.Length != r.maxLv) At("count").Error($"needs {r.maxLv} stage counts, has {counts.Length}");
            foreach (var count in counts) Formats.Int(count, At("count"), "stage count");
            if (Formats.Entries(r.iconName, ';').Length != r.maxLv) At("iconName").Error($"needs {r.maxLv} stage icons");
            Stages(r.reward, r.maxLv, At("reward"), index);
        });

        Each(set.Achieves, (r, n) =>
        {
            Cell At(string column) => problems.At("avt.bytes", n, column);
            // These columns need no splitting, so their Length is compared with maxLv directly.
            // The reward is one text and goes through Stages.
            foreach (var (column, length) in new[]
                     {
                         ("name", r.name.Length), ("description", r.description.Length), ("iconName", r.iconName.Length),
                         ("count", r.count.Length), ("param", r.param.Length),
                     })
                if (length != r.maxLv) At(column).Error($"needs {r.maxLv} stage entries, has {length}");
            Stages(r.reward, r.maxLv, At("reward"), index);
        });

        var pools = new Dictionary<int, int>();
        Each(set.DailyTasks, (r, n) =>
        {
            Cell At(string column) => problems.At("dtk.bytes", n, column);
            Formats.Rewards(r.reward, At("reward"), index);
            if (r.cd is not (1 or 7)) At("cd").Error($"pool {r.cd} is neither 1 (daily) nor 7 (weekly)");
            if (r.weight < 0) At("weight").Error("a weight cannot be negative");
            // A task counts as drawable when its id has four digits and its weight is above 0, so
            // id 1004 with weight 0 is left out. A cd other than 1 or 7 is counted under its own
            // key, which the loop below does not read.
            if (r.id is >= 1000 and <= 9999 && r.weight > 0) pools[r.cd] = pools.GetValueOrDefault(r.cd) + 1;
        });
        // Has to follow the pass above, which fills the counts. A pool without a drawable task is
        // absent from the dictionary and counts as 0.
        foreach (var pool in new[] { 1, 7 })
            if (pools.GetValueOrDefault(pool) < 5) problems.Add("dtk.bytes", 0, "cd", $"pool {pool} needs at least five drawable main tasks");

        Each(set.TaskConditions, (r, n) =>
        {
            if (r.cd is not (1 or 7)) problems.Add("tcn.bytes", n, "cd", $"pool {r.cd} is neither 1 (daily) nor 7 (weekly)");
            if (r.weight < 0) problems.Add("tcn.bytes", n, "weight", "a weight cannot be negative");
        });

        Each(set.DailyBonuses, (r, n) =>
        {
            // An empty reward is a problem here too, as the count must be exactly 1; the chapter
            // packs below accept 0.
            if (Formats.Rewards(r.reward, problems.At("sdb.bytes", n, "reward"), index) != 1)
                problems.Add("sdb.bytes", n, "reward", "a daily-bonus task gives exactly one reward");
            if (r.unlock is < 1 or > 7) problems.Add("sdb.bytes", n, "unlock", $"event day {r.unlock} is outside 1 to 7");
        });

        Each(set.ChapterPacks, (r, n) =>
        {
            // The test is > 1, so a pack may leave some of its columns without a reward.
            foreach (var (column, text) in new[] { ("reward1", r.reward1), ("reward2", r.reward2), ("reward3", r.reward3), ("reward4", r.reward4) })
                if (Formats.Rewards(text, problems.At("cpk.bytes", n, column), index) > 1)
                    problems.Add("cpk.bytes", n, column, "a chapter-pack column holds a single reward");
            // An empty locked names no level and skips the look-up.
            if (r.locked.Length > 0 && !index.LevelIds.Contains(r.locked))
                problems.Add("cpk.bytes", n, "locked", $"level \"{r.locked}\" is not in the level table");
        });

        Each(set.GiftPacks, (r, n) =>
        {
            // The returned count is dropped, so this pass sets no limit on how many rewards a
            // column holds.
            foreach (var (column, text) in new[] { ("reward1", r.reward1), ("reward2", r.reward2), ("reward3", r.reward3) })
                Formats.Rewards(text, problems.At("gpk.bytes", n, column), index);
            // Pack 0 is the free daily pack and carries no billing id.
            if (r.id != 0 && !index.BillingIds.Contains(r.billingId))
                problems.Add("gpk.bytes", n, "billingId", $"billing id {r.billingId} is not in bp.bytes");
        });

        // Starts at the smallest int so that an ordinary first total passes. The lambda below
        // captures and updates it, so the check relies on the rows coming in table order.
        var lastCount = int.MinValue;
        Each(set.BattlePasses, (r, n) =>
        {
            // n is the 1-based row, so a level must equal its position; one missing level makes
            // the rows after it fail as well.
            if (r.level != n) problems.Add("bps.bytes", n, "level", $"levels run 1, 2, 3... in order; found {r.level}");
            if (r.count <= lastCount) problems.Add("bps.bytes", n, "count", "point totals must rise level by level");
            // Set even after a failure: totals of 10, 30, 20 and 25 give one problem, at 20,
            // because 25 is then compared with 20. Equal totals are reported too.
            lastCount = r.count;
            AtLeastOne(Formats.Rewards(r.freeReward, problems.At("bps.bytes", n, "freeReward"), index), problems, "bps.bytes", n, "freeReward");
            AtLeastOne(Formats.Rewards(r.payReward, problems.At("bps.bytes", n, "payReward"), index), problems, "bps.bytes", n, "payReward");
        });
    }

    /// <summary>Stage rewards: one "|" piece per stage, each a reward list.</summary>
    private static void Stages(string text, int stages, Cell at, DesignIndex index)
    {
        var pieces = Formats.Entries(text, '|');
        // A wrong number of pieces does not stop the check; those present are still parsed below,
        // so their own errors show up in the same run.
        if (pieces.Length != stages) at.Error($"needs rewards for {stages} stages, has {pieces.Length}");
        foreach (var piece in pieces) Formats.Rewards(piece, at, index);
    }

    private static void AtLeastOne(int count, Problems problems, string file, int row, string column)
    {
        if (count == 0) problems.Add(file, row, column, "needs at least one reward");
    }
}
