/*
 * Checks that heroes, pets and the battle player have complete upgrade tables and a way to earn
 * their upgrades. Check first calls CheckRepeatableSources, which follows the shard supply through
 * the shop, item and config tables; it then goes over the hero rows and the rows of hug.bytes,
 * hbs.bytes and plr.bytes. A bad row is reported with its 1-based number, a missing one with row
 * 0, as there is no row to point at. The passes share nothing but their inputs, so a problem in
 * one does not stop the next.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell.Config;
using static Lanternhold.DataGen.validation.TextRules;

namespace Lanternhold.DataGen.validation;

/// <summary>Heroes, their upgrade and bonus rows, the pet's upgrade rows, and the battle player's levels.</summary>
public sealed class HeroRules : IDataRule
{
    private const int HeroMaxLevel = 20;

    public void Check(DesignSet set, DesignIndex index, Problems problems)
    {
        CheckRepeatableSources(set, problems);
        Each(set.Heroes, (r, n) =>
        {
            Cell At(string column) => problems.At("ho.bytes", n, column);
            if (r.id is < 1 or > 5) At("id").Error($"hero ids run from 1 to 5, not {r.id}");
            if (r.BaseSkills.Length == 0) At("BaseSkills").Error("a hero needs at least one base skill");
            // The text -1 passes without a look-up. IsInt comes before the Contains test because
            // number is worth looking up when the parse has succeeded.
            foreach (var skill in r.BaseSkills)
                if (skill != "-1" && (!Formats.IsInt(skill, out var number) || !index.SkillNumbers.Contains(number)))
                    At("BaseSkills").Error($"base skill \"{skill}\" is not a skill number of the skill table");
            foreach (var (column, curve) in new[]
                     {
                         ("GoldChange", r.GoldChange), ("GhostChange", r.GhostChange), ("ChipChange", r.ChipChange),
                         ("AttackChange", r.AttackChange), ("Hpchange", r.Hpchange), ("SkillChange", r.SkillChange),
                     })
                if (curve.Length < 4) At(column).Error("a growth curve needs four values");
            foreach (var entry in Formats.Entries(r.locked, ';'))
            {
                var fields = entry.Split(',');
                // The length test guards the fields used below. A lock type that does not parse is
                // null and fails the { } pattern, so the second branch speaks about numbers that
                // were read: "0,x" passes, "1,x" gets the first message and "2,x" the second.
                if (fields.Length < 2) At("locked").Error($"lock \"{entry}\" must be \"type,param\"");
                else if (Formats.Int(fields[0], At("locked"), "lock type") is { } type and not 0)
                    At("locked").Error(type == 1 ? "hero lock type 1 has no usable rule" : $"hero lock type {type} is outside the hero lock table");
            }
            if (r.unlockMoney.Length > 0)
            {
                var fields = r.unlockMoney.Split(',');
                if (fields.Length != 2) At("unlockMoney").Error("the price must be \"currency,amount\"");
                else
                {
                    // A null from a failed parse is let through here, so this message is kept for
                    // a number that was read but is neither 0 nor 1.
                    if (Formats.Int(fields[0], At("unlockMoney"), "currency") is not (0 or 1) and not null)
                        At("unlockMoney").Error("the currency is 0 (gold) or 1 (diamonds)");
                    Formats.Int(fields[1], At("unlockMoney"), "price");
                }
            }
        });

        // Row keys are hero id x 1000 + level: hero 2 at level 7 needs row 2007. With HeroMaxLevel
        // below 1000, two heroes cannot claim the same key.
        var upgrades = set.HeroUpgrades.Select(r => r.ID).ToHashSet();
        foreach (var hero in set.Heroes)
            for (var level = 1; level <= HeroMaxLevel; level++)
                if (!upgrades.Contains(hero.id * 1000 + level))
                    problems.Add("hug.bytes", 0, "ID", $"hero {hero.id} has no row for level {level} ({hero.id * 1000 + level})");
        foreach (var pet in set.Items.Where(i => i.Type == (int)ItemType.Pet))
            for (var level = 1; level <= GameConfig.PetMaxLevel; level++)
            {
                // Pet rows sit at levels 1, 5, 10, 15 and so on, and the integer division rounds a
                // level down to its row. Pet 60003 at level 13 gives 3 x 10000 + 10 = 30010, and
                // levels 1 to 4 share 30001. A missing row is thus reported once for each level
                // that uses it.
                var key = pet.id % 60000 * 10000 + (level < 5 ? 1 : level / 5 * 5);
                if (!upgrades.Contains(key)) problems.Add("hug.bytes", 0, "ID", $"pet {pet.id} has no row {key} for level {level}");
            }
        Each(set.HeroUpgrades, (r, n) =>
        {
            foreach (var (column, text) in new[] { ("Skill1", r.Skill1), ("Skill2", r.Skill2), ("Skill3", r.Skill3) })
                Formats.Upgrade(text, problems.At("hug.bytes", n, column), index);
            foreach (var change in r.ChangeType)
                if (change is < 0 or > 4) problems.Add("hug.bytes", n, "ChangeType", $"change {change} is outside 0 to 4");
        });

        // This pass and the next one look for gaps; a row above the top level is not reported.
        var bonuses = set.HeroBonuses.Select(r => r.Level).ToHashSet();
        for (var level = 1; level <= HeroMaxLevel; level++)
            if (!bonuses.Contains(level)) problems.Add("hbs.bytes", 0, "Level", $"hero level {level} has no bonus row");

        var players = set.Players.Select(r => r.level).ToHashSet();
        for (var level = 1; level <= GameConfig.PlayerMaxLevel; level++)
            if (!players.Contains(level)) problems.Add("plr.bytes", 0, "level", $"player level {level} has no row");
        Each(set.Players, (r, n) => Formats.Int(r.mp, problems.At("plr.bytes", n, "mp"), "experience"));
    }

    /// <summary>
    /// Every upgrade cost can be earned again and again: each hero's shards are offered by the daily shard deal (and
    /// won battles give the shards of the hero played), and each pet's shards are an item that won battles (for the
    /// pet in use) or the pet summon give, fast enough that the pet in use reaches its top level within
    /// <see cref="design.PetSizing.MostDays"/> days of a chapter a day, so no hero or pet is left without a way to its top level.
    /// </summary>
    private static void CheckRepeatableSources(DesignSet set, Problems problems)
    {
        // FindIndex returns -1 when the shop has no such row; the deal is then null, the amount 0,
        // and the loop below reports each hero. A reward that is not a plain whole number also
        // counts as 0.
        var dealRow = set.Shops.FindIndex(r => r.id == ShopRotations.FirstDailyRow + (int)ShopDailyItemType.Frags);
        var deal = dealRow < 0 ? null : set.Shops[dealRow];
        var dealAmount = deal is not null && int.TryParse(deal.reward, out var amount) ? amount : 0;
        for (var n = 0; n < set.Heroes.Count; n++)
        {
            var hero = set.Heroes[n].id;
            // Hero ids start at 1 and the list at 0, so hero 3 reads entry 2. The range test keeps
            // an id outside the list from throwing; its shard becomes 0 instead.
            var shard = hero >= 1 && hero <= GameConfig.Hero_Frags_Id.Count ? GameConfig.Hero_Frags_Id[hero - 1] : 0;
            if (dealAmount <= 0 || !ShopRotations.Frags.Contains(shard))
                problems.At("ho.bytes", n + 1, "id").Error($"hero {hero}'s shards {shard} have no repeatable source: the daily shard deal does not offer them");
        }
        var items = set.Items.Select(i => i.id).ToHashSet();
        // Config rows are found by the enum member's name, so renaming a ConfigId member without
        // its row makes the number 0, as does text that is no whole number.
        var winShards = ConfigNumber(set, ConfigId.win_pet_frags);
        var essence = ConfigNumber(set, ConfigId.kill_pet_essence);
        // One entry per pet with duplicates kept, so DrawChance receives the qualities of the
        // whole pet roster, not just the distinct values.
        var qualities = set.Items.Where(i => i.Type == (int)ItemType.Pet).Select(i => i.Level).ToList();
        for (var n = 0; n < set.Items.Count; n++)
        {
            var pet = set.Items[n];
            if (pet.Type != (int)ItemType.Pet) continue;
            var at = problems.At("itm.bytes", n + 1, "id");
            // Pet 60003 has shards 3 + 20100 = 20103. ItemRules uses the same formula, so the two
            // must change together.
            var shard = pet.id % 60000 + 20100;
            if (!items.Contains(shard))
            {
                at.Error($"pet {pet.id}'s shards {shard} are no item, so the pet summon cannot hatch them");
                // Skips the supply and days checks, which mean nothing for shards that do not
                // exist.
                continue;
            }
            var chance = design.PetSizing.DrawChance(pet.Level, qualities);
            // Either source is enough: the error needs both a win amount and a draw chance of 0 or
            // less.
            if (winShards <= 0 && chance <= 0)
                at.Error($"pet {pet.id}'s shards {shard} have no repeatable source: won battles give none and the summon never draws them");
            // Worked out also for a pet reported just above. A result equal to MostDays still
            // passes.
            var days = design.PetSizing.DaysToTop(winShards, essence, chance);
            if (days > design.PetSizing.MostDays)
                at.Error($"pet {pet.id} in use takes {days:0} days of a chapter a day to reach level {GameConfig.PetMaxLevel}, more than {design.PetSizing.MostDays}");
        }
    }

    /// <summary>A whole number of the config table; 0 when it has none (the config rules report that).</summary>
    private static int ConfigNumber(DesignSet set, ConfigId id) =>
        set.Configs.FirstOrDefault(c => c.key == id.ToString()) is { } row && int.TryParse(row.value, out var value) ? value : 0;
}
