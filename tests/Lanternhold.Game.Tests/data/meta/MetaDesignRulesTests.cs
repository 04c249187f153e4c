/*
 * Proves that the data validator notices broken meta tables by breaking them one at a time. Faults
 * supplies a label, an edit and a piece of the expected message; the theory builds a design,
 * applies the edit, validates the result and searches the problems for that piece. The expected
 * texts are therefore tied to the validator's wording, and a reworded message needs the same
 * change here.
 */
using Lanternhold.DataGen;
using Lanternhold.DataGen.validation;

namespace Lanternhold.Game.Tests.data.meta;

/// <summary>The validator's rules for the meta tables: each fault, made in a copy of the design, is named where it is.</summary>
public sealed class MetaDesignRulesTests
{
    /// <summary>
    /// Each edit is meant to break one rule. Ids in the messages follow the tables' key schemes:
    /// row 3007 is hero 3 at level 7, and row 60025 serves pet 60006 from level 25, so removing it
    /// is reported for level 25. An edit using Single throws if its row is missing or doubled. A
    /// RemoveAll that matches nothing leaves the design whole, and the case then fails because the
    /// expected problem is absent. When a table is renumbered, update both the edit and the
    /// expected text.
    /// </summary>
    public static TheoryData<string, Action<DesignSet>, string> Faults => new()
    {
        { "daily task pool with too few main types", s => s.DailyTasks.RemoveAll(t => t.cd == 1 && t.type == 4), "dtk.bytes, column 'cd': pool 1 has 3 drawable main task types" },
        { "condition task type no condition targets", s => s.TaskConditions.ForEach(c => c.TargetType = c.TargetType.Where(t => t != 83).ToArray()), "no condition of pool 1 targets condition task type 83" },
        { "task value the goal needs", s => s.DailyTasks.First(t => t.type == 2).value = [0], "dtk.bytes, row 3, column 'value'" },
        { "pet quality without a growth row", s => s.Items.First(i => i.id == 60003).Level = 25, "pet 60003 has quality 25, which has no growth row" },
        { "pet without shards", s => s.Items.RemoveAll(i => i.id == 20104), "pet 60004 has no shard item" },
        { "pet level without an upgrade row", s => s.HeroUpgrades.RemoveAll(u => u.ID == 60025), "pet 60006 has no row 60025 for level 25" },
        { "chest key missing", s => s.Items.RemoveAll(i => i.id == 20063), "chest key 20063" },
        { "pet missing", s => s.Items.RemoveAll(i => i.id == 60005), "pet 60005 must exist" },
        { "shop gold row missing", s => s.Shops.RemoveAll(r => r.id == 5), "shows gold on row 5" },
        { "shop daily row missing", s => s.Shops.RemoveAll(r => r.id == 11), "daily slot 3 is shown on row 11" },
        { "daily offer without a purple piece", s => s.Items.RemoveAll(i => i.FatherID == 309 && i.rarity == 4), "needs a Purple item of family 309" },
        { "daily gem offer without its level-2 gem", s => s.Items.RemoveAll(i => i.Type == 5 && i.FatherID == 108 && i.Level == 2), "level-2 gem of kind 108" },
        { "hero upgrade cost off its shard curve", s => s.HeroUpgrades.First(u => u.ID == 3007).Upgrade += 1, "hero 3 level 7 costs" },
        { "paid first hero", s => s.Heroes[0].unlockMoney = "0,100", "hero 1 is the free default hero" },
        { "achievement the game counts missing", s => s.Achieves.RemoveAll(a => a.id == 17), "achievement 17 is counted" },
        { "quest the game counts missing", s => s.Quests.RemoveAll(q => q.id == 602), "quest 602 is counted" },
        { "sign-in chest missing", s => s.SignIns.RemoveAll(r => r.id == 70), "shows row 70" },
        { "daily bonus short of the last score step", s => s.DailyBonuses.ForEach(b => b.score = 1), "sdb.bytes, column 'score'" },
        { "free daily gift pack missing", s => s.GiftPacks.RemoveAll(g => g.id == 0), "pack 0, the free daily pack" },
        { "talent on no page", s => s.TalentPages[2].talentFatherId = s.TalentPages[2].talentFatherId[1..], "is on no page" },
        { "battle pass level without a paid reward", s => s.BattlePasses[4].payReward = "", "bps.bytes, row 5, column 'payReward'" },
        { "daily-bonus win of a missing level", s => s.DailyBonuses.Single(b => b.id == 34).param = ["09101"], "sdb.bytes, row 34, column 'param'" },
        { "daily-bonus talent page missing", s => s.DailyBonuses.Single(b => b.id == 22).param = ["7"], "talent page 7 is not in tltp.bytes" },
        { "daily-bonus gem level out of range", s => s.DailyBonuses.Single(b => b.id == 17).param = ["9"], "gems have levels 1 to 5" },
        { "no S-grade weapon", s => s.ItemUpdates.Where(u => u.FatherID == 407).ToList().ForEach(u => u.Slevel = 0), "no S-grade Weapon family" },
        { "achievement counting a missing level", s => s.Achieves.Single(a => a.id == 2).param[1] = "02009", "achievement 2 counts level \"02009\"" },
    };

    /// <summary>
    /// Runs once per entry of Faults. The label plays no part in the check; it goes into the
    /// failure message, because the edit is a delegate and cannot describe itself.
    /// </summary>
    [Theory]
    [MemberData(nameof(Faults))]
    public void The_validator_names_each_meta_table_fault(string fault, Action<DesignSet> breakIt, string expected)
    {
        // The edits change lists and rows in place, so the design is built inside the test and not
        // shared between cases.
        var set = Design.Build();
        breakIt(set);
        var problems = DataValidator.Validate(set);

        // One matching problem is enough, since a single edit may break several rules; removing an
        // item, for example, can also upset tables that refer to it. On failure all reported
        // problems are printed, which shows whether the rule stayed silent or only its wording
        // differs.
        Assert.True(problems.Any(p => p.Contains(expected)), $"{fault}: expected a problem at {expected}, got:\n" + string.Join("\n", problems));
    }
}
