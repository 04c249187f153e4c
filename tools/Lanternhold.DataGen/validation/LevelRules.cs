/*
 * Checks that what a level refers to exists and that its numbers are usable. Check goes over the
 * levels first, then maps, spawners, battle numbers and random bosses, and looks most ids up in
 * the prebuilt DesignIndex. Texts that hold lists are split and parsed by Formats, which is handed
 * the cell concerned, while SkillWeights and PatrolSize add rules on the parsed numbers. A failed
 * test does not end the row, so one level can gather several problems.
 */
using Lanternhold.Game.Data;
using static Lanternhold.DataGen.validation.TextRules;

namespace Lanternhold.DataGen.validation;

/// <summary>Levels and what hangs off them: maps, spawners, battle numbers, debuffs and random bosses.</summary>
public sealed class LevelRules : IDataRule
{
    public void Check(DesignSet set, DesignIndex index, Problems problems)
    {
        const string file = "lvl.bytes";
        var levelMaths = set.LevelMaths.Select(r => r.ID).ToHashSet();
        Each(set.Levels, (r, n) =>
        {
            Cell At(string column) => problems.At(file, n, column);
            // Ids of another length skip the map and difficulty rules but not the checks further
            // down. "03104" splits into map 3 and difficulty 1 (hard); the last two digits are
            // free.
            if (r.id.Length == 5)
            {
                // This test guards the int.Parse below, which throws on letters. IsAsciiDigit is
                // narrower than IsDigit, which also accepts digits of other scripts.
                if (!r.id.All(char.IsAsciiDigit)) At("id").Error($"level id \"{r.id}\" must be five digits");
                else
                {
                    if (!index.MapIds.Contains(int.Parse(r.id[..2]))) At("id").Error($"level \"{r.id}\" belongs to a map the map table lacks");
                    if (r.id[2] is not ('0' or '1')) At("id").Error($"level \"{r.id}\" has difficulty {r.id[2]}; 0 is easy, 1 hard");
                }
            }
            if (!levelMaths.Contains(r.id)) At("id").Error($"level \"{r.id}\" has no row in lm.bytes");
            if (!index.WaveKeys.Contains(r.wave)) At("wave").Error($"wave key \"{r.wave}\" names no spawner of wvs.bytes");
            if (r.mapModel.Length == 0) At("mapModel").Error("the level names no map");

            foreach (var (minutes, amount) in Formats.Pairs(r.trophy, ';', At("trophy"), "trophy"))
            {
                Formats.Int(minutes, At("trophy"), "minutes");
                Formats.Int(amount, At("trophy"), "trophy amount");
            }
            Formats.LevelLocks(r.locked, At("locked"), index);
            Formats.Rewards(r.firstReward, At("firstReward"), index);
            Formats.EndRules(r.end, At("end"));
            // The { } pattern matches a parsed id, so an entry that is no number does not also get
            // the missing-item message.
            foreach (var item in Formats.Entries(r.addItem, ','))
                if (Formats.Int(item, At("addItem"), "item id") is { } id && !index.Items.ContainsKey(id))
                    At("addItem").Error($"item {id} is not in the item table");
            foreach (var skill in Formats.Entries(r.addSkill, ','))
                if (Formats.Int(skill, At("addSkill"), "skill row id") is { } id && !index.SkillRowIds.Contains(id))
                    At("addSkill").Error($"skill row {id} is not in the skill table");
            Formats.Float(r.modeParams, At("modeParams"), "enemy multiplier");

            // Collected anew for each level, so two levels may use the same direction key.
            var directions = new HashSet<int>();
            foreach (var entry in Formats.Entries(r.enemyDirection, '|'))
            {
                var fields = entry.Split(';');
                // The continue keeps fields[1] from being read below when the entry has no
                // semicolon. Fields after the second are not looked at.
                if (fields.Length < 2) { At("enemyDirection").Error($"direction entry \"{entry}\" must be \"key;d,d,...\""); continue; }
                if (Formats.Int(fields[0], At("enemyDirection"), "direction key") is { } key && !directions.Add(key))
                    At("enemyDirection").Error($"direction key {key} is given twice");
                foreach (var d in fields[1].Split(',')) Formats.Int(d, At("enemyDirection"), "direction");
            }

            // The hero list must not name a skill twice; the common list must not be empty but may
            // repeat a skill.
            SkillWeights(r.heroSkillWeights, At("heroSkillWeights"), index, unique: true);
            if (r.commonSkillLibs.Length == 0) At("commonSkillLibs").Error("every level needs common skills");
            SkillWeights(r.commonSkillLibs, At("commonSkillLibs"), index, unique: false);

            foreach (var (type, benefit) in Formats.Pairs(r.CoinBenefit, ';', At("CoinBenefit"), "benefit"))
            {
                Formats.Int(type, At("CoinBenefit"), "benefit type");
                Formats.Float(benefit, At("CoinBenefit"), "benefit");
            }
            foreach (var column in new[] { ("WeaponBenefit", r.WeaponBenefit), ("ArmorBenefit", r.ArmorBenefit) })
            {
                foreach (var (rarity, benefit) in Formats.Pairs(column.Item2, ';', At(column.Item1), "benefit"))
                {
                    // A rarity that fails to parse is null, which neither < nor > matches, so this
                    // message is about numbers that were read.
                    if (Formats.Int(rarity, At(column.Item1), "rarity") is < 1 or > 6) At(column.Item1).Error($"rarity {rarity} is outside 1 to 6");
                    Formats.Float(benefit, At(column.Item1), "benefit");
                }
            }
            if (r.KeyBenefit.Length > 0) Formats.Float(r.KeyBenefit, At("KeyBenefit"), "key benefit");
            // Passing the local function At lets PatrolSize report on this same row without
            // knowing the file or row number.
            PatrolSize(r, At);
            if (r.cameraLimited == 1 && r.rangeLimited.Length < 2) At("rangeLimited").Error("a clamped camera needs a range x and y");
        });

        Each(set.Maps, (r, n) => Formats.LevelLocks(r.locked, problems.At("mp.bytes", n, "locked"), index));

        Each(set.Waves, (r, n) =>
        {
            Cell At(string column) => problems.At("wvs.bytes", n, column);
            // The target is looked up as an enemy id for type 0 alone; with other types its text
            // is not checked here.
            if (r.type == 0 && (!Formats.IsInt(r.target, out var enemy) || !index.EnemyIds.Contains(enemy)))
                At("target").Error($"spawner target \"{r.target}\" is no enemy id of ey.bytes");
            // Equal start and end pass, as the test is strict.
            if (r.end < r.start) At("end").Error($"the spawner ends ({r.end}) before it starts ({r.start})");
            if (r.type is < 0 or > 5) At("type").Error($"spawner type {r.type} is outside 0 to 5");
            foreach (var id in r.DropItem)
                if (!index.Items.ContainsKey(id)) At("DropItem").Error($"item {id} is not in the item table");
            // DropItem, DropItemRate and DropCoinNum run in parallel, entry i of each belonging to
            // the same drop, so their lengths must agree. Three empty arrays pass.
            if (r.DropItemRate.Length != r.DropItem.Length) At("DropItemRate").Error("needs one chance per dropped item");
            if (r.DropCoinNum.Length != r.DropItem.Length) At("DropCoinNum").Error("needs one amount per dropped item");
            // Skill 12 needs row 12 x 10 + 1 = 121 in the skill table. The random bosses below
            // follow the same formula.
            foreach (var skill in r.skill)
                if (!index.SkillRowIds.Contains(skill * 10 + 1)) At("skill").Error($"skill {skill} has no level-1 row (the wave gives skill x 10 + 1)");
        });

        Each(set.LevelMaths, (r, n) =>
        {
            // The other half of the lm.bytes check in the level pass: together they require the
            // same ids in both tables.
            if (!index.LevelIds.Contains(r.ID)) problems.Add("lm.bytes", n, "ID", $"level \"{r.ID}\" is not in the level table");
            if (r.LevelDrop.Length != 3) problems.Add("lm.bytes", n, "LevelDrop", "needs three amounts: gold, stone and soul");
            foreach (var buff in r.HardDebuff)
                if (!index.LevelBuffIds.Contains(buff)) problems.Add("lm.bytes", n, "HardDebuff", $"debuff {buff} is not in lvlbf.bytes");
        });

        Each(set.BossRandoms, (r, n) =>
        {
            if (!index.EnemyIds.Contains(r.id)) problems.Add("bsr.bytes", n, "id", $"enemy {r.id} is not in ey.bytes");
            foreach (var skill in r.skill)
                if (!index.SkillRowIds.Contains(skill * 10 + 1))
                    problems.Add("bsr.bytes", n, "skill", $"skill {skill} has no level-1 row (the boss is given skill x 10 + 1)");
        });
    }

    private static void SkillWeights(string text, Cell at, DesignIndex index, bool unique)
    {
        // Starts empty on each call, so a repeat is noticed within one cell, not across levels or
        // columns.
        var seen = new HashSet<int>();
        foreach (var (skill, weight) in Formats.Pairs(text, '|', at, "skill weight"))
        {
            if (Formats.Int(skill, at, "skill number") is { } number)
            {
                if (!index.SkillNumbers.Contains(number)) at.Error($"skill {number} is not in the skill table");
                if (unique && !seen.Add(number)) at.Error($"skill {number} is given twice");
            }
            // A weight that does not parse is null and fails the <= 0 pattern, so this message is
            // left to real numbers such as 0 or -5.
            if (Formats.Int(weight, at, "weight") is <= 0) at.Error($"a weight must be above 0 (\"{weight}\" is never drawn)");
        }
    }

    /// <summary>The longest patrol (five hours) pays its rates per second: pieces and keys must stay a handful.</summary>
    private const float LongestPatrolSeconds = 18000f;
    /// <summary>
    /// Spread over 18000 seconds, 60 pieces is a summed rate of about 0.0033 per second, and 20
    /// keys about 0.0011. Reaching a limit exactly is allowed.
    /// </summary>
    private const float MostPatrolPieces = 60f, MostPatrolKeys = 20f;

    /// <summary>
    /// Sums the rates of a column over its rarities before comparing: 0.001 and 0.002 give 18 + 36
    /// = 54 pieces and pass, while a further 0.001 makes 72 and fails. Weapons and armor are summed
    /// apart, each against the full limit. Text that does not parse is left out of the sum; Check
    /// has already passed it to Formats.Float.
    /// </summary>
    private static void PatrolSize(Level_Item r, Func<string, Cell> At)
    {
        foreach (var column in new[] { ("WeaponBenefit", r.WeaponBenefit), ("ArmorBenefit", r.ArmorBenefit) })
        {
            var pieces = 0f;
            foreach (var (_, benefit) in Formats.Pairs(column.Item2, ';', At(column.Item1), "benefit"))
                if (float.TryParse(benefit, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var b))
                    pieces += b * LongestPatrolSeconds;
            if (pieces > MostPatrolPieces)
                At(column.Item1).Error(System.FormattableString.Invariant(
                    $"a five-hour patrol would pay {pieces:0} pieces (rates are pieces per second; keep it at most {MostPatrolPieces:0})"));
        }
        // An empty KeyBenefit fails the parse and so raises nothing here. A rate of 0.001 gives 18
        // keys and passes, 0.002 gives 36 and fails. Invariant formatting keeps the message the
        // same under any culture.
        if (float.TryParse(r.KeyBenefit, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var k)
            && k * LongestPatrolSeconds > MostPatrolKeys)
            At("KeyBenefit").Error(System.FormattableString.Invariant(
                $"a five-hour patrol would pay {k * LongestPatrolSeconds:0} keys (the rate is keys per second; keep it at most {MostPatrolKeys:0})"));
    }
}
