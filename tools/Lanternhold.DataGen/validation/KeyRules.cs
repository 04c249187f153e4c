/*
 * Reports rows whose key repeats that of an earlier row in the same table. Check names a table's
 * file, key column and row list and gives a function that turns a row into a text key; Unique does
 * the comparing. The rows come from the lists of DesignSet and not from the index, so repeats can
 * be seen one by one. A table is covered by having its own call here, so a new one needs a line
 * added.
 */
using Lanternhold.Game.Data;

namespace Lanternhold.DataGen.validation;

/// <summary>Every table's key column is unique, also in the tables the game searches as lists.</summary>
public sealed class KeyRules : IDataRule
{
    public void Check(DesignSet set, DesignIndex index, Problems problems)
    {
        // Numeric keys go through DecimalKey.Of, as Unique takes text keys; tables with text keys,
        // such as the levels, hand theirs over unchanged.
        Unique(problems, "plr.bytes", "level", set.Players, r => DecimalKey.Of(r.level));
        Unique(problems, "ho.bytes", "id", set.Heroes, r => DecimalKey.Of(r.id));
        Unique(problems, "ey.bytes", "id", set.Enemies, r => DecimalKey.Of(r.id));
        Unique(problems, "itm.bytes", "id", set.Items, r => DecimalKey.Of(r.id));
        Unique(problems, "ns.bytes", "id", set.Skills, r => DecimalKey.Of(r.id));
        Unique(problems, "mp.bytes", "id", set.Maps, r => DecimalKey.Of(r.id));
        Unique(problems, "lvl.bytes", "id", set.Levels, r => r.id);
        Unique(problems, "tlt.bytes", "id", set.Talents, r => DecimalKey.Of(r.id));
        Unique(problems, "shp.bytes", "id", set.Shops, r => DecimalKey.Of(r.id));
        Unique(problems, "bp.bytes", "id", set.BillingPoints, r => DecimalKey.Of(r.id));
        Unique(problems, "sin.bytes", "id", set.SignIns, r => DecimalKey.Of(r.id));
        Unique(problems, "qut.bytes", "id", set.Quests, r => DecimalKey.Of(r.id));
        Unique(problems, "wvs.bytes", "id", set.Waves, r => DecimalKey.Of(r.id));
        Unique(problems, "config.bytes", "key", set.Configs, r => r.key);
        Unique(problems, "ml.bytes", "LevelNum", set.MathLevels, r => DecimalKey.Of(r.LevelNum));
        Unique(problems, "iu.bytes", "FatherID", set.ItemUpdates, r => DecimalKey.Of(r.FatherID));
        Unique(problems, "tse.bytes", "id", set.Treasures, r => DecimalKey.Of(r.id));
        Unique(problems, "lm.bytes", "ID", set.LevelMaths, r => r.ID);
        Unique(problems, "bsr.bytes", "id", set.BossRandoms, r => DecimalKey.Of(r.id));
        Unique(problems, "avt.bytes", "id", set.Achieves, r => DecimalKey.Of(r.id));
        Unique(problems, "tcn.bytes", "id", set.TaskConditions, r => DecimalKey.Of(r.id));
        Unique(problems, "dtk.bytes", "id", set.DailyTasks, r => DecimalKey.Of(r.id));
        Unique(problems, "sdb.bytes", "id", set.DailyBonuses, r => DecimalKey.Of(r.id));
        Unique(problems, "cpk.bytes", "id", set.ChapterPacks, r => DecimalKey.Of(r.id));
        Unique(problems, "epu.bytes", "id", set.EquipUps, r => DecimalKey.Of(r.id));
        Unique(problems, "gpk.bytes", "id", set.GiftPacks, r => DecimalKey.Of(r.id));
        Unique(problems, "lvlbf.bytes", "id", set.LevelBuffs, r => DecimalKey.Of(r.id));
        Unique(problems, "hug.bytes", "ID", set.HeroUpgrades, r => DecimalKey.Of(r.ID));
        Unique(problems, "tltp.bytes", "id", set.TalentPages, r => DecimalKey.Of(r.id));
        Unique(problems, "hbs.bytes", "Level", set.HeroBonuses, r => DecimalKey.Of(r.Level));
        Unique(problems, "bps.bytes", "level", set.BattlePasses, r => DecimalKey.Of(r.level));
        Unique(problems, "text_en.bytes", "key", set.Texts, r => r.key);
    }

    private static void Unique<T>(Problems problems, string file, string column, List<T> rows, Func<T, string> key)
    {
        // Maps a key to the row that used it first. The default comparison is exact and
        // case-sensitive, so "Gold" and "gold" count as two keys; a null key would throw.
        var first = new Dictionary<string, int>();
        for (var i = 0; i < rows.Count; i++)
        {
            var k = key(rows[i]);
            // TryAdd leaves the first entry in place, so with one key in rows 2, 5 and 9, both row
            // 5 and row 9 are reported as repeats of row 2. The i + 1 gives 1-based row numbers.
            if (!first.TryAdd(k, i + 1)) problems.Add(file, i + 1, column, $"key \"{k}\" is already used by row {first[k]}");
        }
    }
}
