/*
 * Checks the shop, task, hero, pet, achievement, quest, sign-in, daily-bonus and talent-page
 * tables against what the game reads from them by fixed id, position or formula. Check runs one
 * helper per subject; a helper reads the design set, in some cases also the index of known ids,
 * and appends its findings to the shared problems list. Nothing is returned, and no helper needs
 * the result of another. Row checks go through Each, which supplies a row number counted from 1,
 * while a fault of the table as a whole is mostly reported with row 0.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell.Config;
using static Lanternhold.DataGen.validation.TextRules;

namespace Lanternhold.DataGen.validation;

/// <summary>
/// What the meta tables' rules and screens rely on: the shop rows they index and the items the daily offers rotate
/// through, task pools and condition groups a draw can use, the hero shard cost that the red dot and the upgrade
/// screen both read, pets with their shards and growth, the fixed ids of achievements, quests, sign-in and daily
/// bonus, and talent pages that hold every talent.
/// </summary>
public sealed class MetaTableRules : IDataRule
{
    public void Check(DesignSet set, DesignIndex index, Problems problems)
    {
        // The order of these calls decides only the order of the messages, since each helper does
        // nothing but read the tables and append to problems.
        Shop(set, index, problems);
        Tasks(set, problems);
        Heroes(set, problems);
        Pets(set, index, problems);
        FixedIds(set, problems);
        DailyBonusParams(set, index, problems);
        Each(set.Achieves, (r, n) =>
        {
            // Achievements 1 and 2 count first clears of the levels their params name.
            if (r.id is not (1 or 2)) return;
            foreach (var level in r.param)
                if (!index.LevelIds.Contains(level))
                    problems.Add("avt.bytes", n, "param", $"achievement {r.id} counts level \"{level}\", which is not in the level table");
        });
        TalentPages(set, problems);
    }

    /// <summary>
    /// Works in two stages: the pass over the shop rows checks reward and price of each row and
    /// fills the lookup by id; the checks of fixed rows come after it because they need that lookup
    /// complete.
    /// </summary>
    private static void Shop(DesignSet set, DesignIndex index, Problems problems)
    {
        const string file = "shp.bytes";
        var rows = new Dictionary<int, Shop_Item>();
        Each(set.Shops, (r, n) =>
        {
            // TryAdd keeps the first row of a repeated id instead of throwing. A later row with
            // that id still goes through the checks below, but the lookups after the loop see only
            // the first.
            rows.TryAdd(r.id, r);
            Cell At(string column) => problems.At(file, n, column);
            switch ((ShopItemType)r.type)
            {
                case ShopItemType.RemoveAds:
                    Formats.Rewards(r.reward, At("reward"), index);
                    break;
                // A null from Formats.Int matches no relational pattern, so the range message
                // appears only for a number that was read: 0 is reported, 1 passes.
                case ShopItemType.BuyGems or ShopItemType.BuyGold or ShopItemType.DailyShop:
                    // The screens read these rewards as a plain amount (gems, gold, or pieces of the offered item).
                    if (Formats.Int(r.reward, At("reward"), "amount") is <= 0) At("reward").Error("the amount must be above 0");
                    break;
            }
            // The meaning of buyParam depends on the way of paying: a billing id, a number of
            // minutes, or a comma-separated list of prices. The same text can thus be valid for
            // one buyType and wrong for another.
            switch ((ShopBuyType)r.buyType)
            {
                case ShopBuyType.BuyIAPItem:
                    if (Formats.Int(r.buyParam, At("buyParam"), "billing id") is { } billing && !index.BillingIds.Contains(billing))
                        At("buyParam").Error($"billing id {billing} is not in bp.bytes");
                    break;
                case ShopBuyType.BuyAdsItem:
                    Formats.Int(r.buyParam, At("buyParam"), "minutes between videos");
                    break;
                case ShopBuyType.BuyGemItem or ShopBuyType.BuyGoldItem:
                    var parts = Formats.Entries(r.buyParam, ',');
                    if (parts.Length == 0) At("buyParam").Error("a price is needed");
                    foreach (var part in parts) Formats.Int(part, At("buyParam"), "price");
                    // The slot is the row's distance from the first daily row, the inverse of the
                    // sum in the slot loop below. "slot is 0 or 1" is a single pattern, so the
                    // type test applies to both slots: a daily row in slot 1 with the one price
                    // "120" is reported, the same price in slot 2 is not.
                    var slot = r.id - ShopRotations.FirstDailyRow;
                    if (r.type == (int)ShopItemType.DailyShop && slot is 0 or 1 && parts.Length != 2)
                        At("buyParam").Error("a weapon or equipment deal needs two prices, \"blue,purple\"");
                    break;
            }
        });

        // A missing row and a row of another type give the same message, because either one leaves
        // the screen without gold in that place.
        foreach (var id in new[] { 4, 5, 6 })
            if (!rows.TryGetValue(id, out var row) || row.type != (int)ShopItemType.BuyGold)
                problems.Add(file, 0, "id", $"the shop screen shows gold on row {id}, which must be a gold row");
        // Looks only at a row 4 that exists; its absence is already reported by the loop above.
        if (rows.TryGetValue(4, out var free) && free.buyType != (int)ShopBuyType.BuyAdsItem)
            problems.Add(file, 0, "buyType", "row 4 is the free gold of a video");
        // Max is the exclusive end of the slots, so slot 0 sits on FirstDailyRow and slot 2 on
        // FirstDailyRow + 2. A row of the wrong type skips the payment check, which keeps it to
        // one message per slot.
        for (var slot = 0; slot < (int)ShopDailyItemType.Max; slot++)
        {
            var id = ShopRotations.FirstDailyRow + slot;
            if (!rows.TryGetValue(id, out var row) || row.type != (int)ShopItemType.DailyShop)
                problems.Add(file, 0, "id", $"daily slot {slot} is shown on row {id}, which must be a daily-shop row");
            else if (row.buyType is not ((int)ShopBuyType.BuyGemItem or (int)ShopBuyType.BuyGoldItem))
                problems.Add(file, 0, "buyType", $"daily row {id} is paid with gems or gold");
        }

        // Every position of every rotation must have an offer, so no draw comes up empty.
        const string items = "itm.bytes";
        foreach (var father in ShopRotations.Weapon) Rarities(set, problems, items, father, ItemType.Weapon);
        foreach (var father in ShopRotations.Equip) Rarities(set, problems, items, father, ItemType.Equip);
        // One and the same item must match in type, kind and level; a gem of the right kind at
        // another level does not fill the offer.
        foreach (var kind in ShopRotations.Gem)
            if (!set.Items.Any(i => i.Type == (int)ItemType.Gem && i.FatherID == kind && i.Level == ShopRotations.GemLevel))
                problems.Add(items, 0, "FatherID", $"the daily gem offer needs a level-{ShopRotations.GemLevel} gem of kind {kind}");
        // These offers name their items directly by id, so it is enough that the id exists; type
        // and rarity are not looked at.
        foreach (var id in ShopRotations.Frags.Append(ShopRotations.MithrilItem).Append(ShopRotations.SoulItem))
            if (!index.Items.ContainsKey(id)) problems.Add(items, 0, "id", $"the daily offers need item {id}");
    }

    /// <summary>
    /// Demands at least one blue and one purple item in the family. The two are tested separately,
    /// so a family with blue items only gives one message and a family with neither gives two.
    /// </summary>
    private static void Rarities(DesignSet set, Problems problems, string file, int father, ItemType type)
    {
        foreach (var rarity in new[] { ItemRarity.Blue, ItemRarity.Purple })
            if (!set.Items.Any(i => i.Type == (int)type && i.FatherID == father && Rarity(i.rarity) == rarity))
                problems.Add(file, 0, "FatherID", $"the daily {type} offer needs a {rarity} item of family {father}");
    }

    /// <summary>The item's rarity: source values 2 to 6 stay, any other is White.</summary>
    private static ItemRarity Rarity(int value) => value is >= 2 and <= 6 ? (ItemRarity)value : ItemRarity.White;

    private static void Tasks(DesignSet set, Problems problems)
    {
        // The pool is judged by the game module's own PoolProblem, where null means there is
        // nothing to report. The condition check then runs for the pool in either case.
        foreach (var cd in DailyTaskModule.Pools)
        {
            if (DailyTaskModule.PoolProblem(set.DailyTasks, cd) is { } problem) problems.Add("dtk.bytes", 0, "cd", problem);
            // A condition task gets its conditions from rows that target its type in its pool; a task type no row
            // targets simply gets none, but every condition task type of a pool should be able to get one.
            var conditionTypes = set.DailyTasks.Where(t => t.cd == cd && t.weight > 0 && t.id is >= 81000 and <= 99999 && t.type > 80)
                .Select(t => t.type).Distinct();
            // A condition counts only if it is in this pool, has a weight above 0 and an id from 1
            // to 200, and is neither of the two "no condition" ids. Type 80 never gets here, as
            // the filter above takes types over 80 only. Distinct limits this to one message per
            // type and pool, however many tasks share the type.
            foreach (var type in conditionTypes)
                if (!set.TaskConditions.Any(c => c.cd == cd && c.weight > 0 && c.TargetType.Contains(type)
                                                 && c.id is >= 1 and <= 200 && c.id != TaskConditionModule.NoFirstCondition
                                                 && c.id != TaskConditionModule.NoSecondCondition))
                    problems.Add("tcn.bytes", 0, "TargetType", $"no condition of pool {cd} targets condition task type {type}");
        }
        Each(set.DailyTasks, (r, n) =>
        {
            // The number of values a task must at least carry, by type. A task of type 82 with one
            // value is reported because it needs two; extra values are accepted, and a type not
            // listed needs none.
            var need = r.type switch
            {
                1 or 4 or 81 or 83 or 84 => 1,
                2 or 3 or 5 or 6 or 82 => 2,
                7 or 8 or 80 => 3,
                _ => 0,
            };
            if (r.value.Length < need) problems.Add("dtk.bytes", n, "value", $"a task of type {r.type} needs {need} values");
            if (r.id is >= 81000 and <= 99999 && r.type < 80) problems.Add("dtk.bytes", n, "type", "a condition task has a type of 80 or above");
        });
        Each(set.TaskConditions, (r, n) =>
        {
            // The bounds are inclusive: ids 1 and 200 pass, 0 and 201 are reported.
            if (r.id is < 1 or > 200) problems.Add("tcn.bytes", n, "id", $"condition {r.id} is in neither group and is never drawn");
            if (r.TargetType.Length == 0) problems.Add("tcn.bytes", n, "TargetType", "a condition needs the task types it may go with");
        });
    }

    private static void Heroes(DesignSet set, Problems problems)
    {
        // Upgrade rows are looked up by ID, which has to be unique, since ToDictionary throws on a
        // repeated key.
        var upgrades = set.HeroUpgrades.ToDictionary(r => r.ID);
        foreach (var hero in set.Heroes)
        {
            // A hero with fewer than four GhostChange entries is left out of the comparison. For
            // the others the row key is hero id x 1000 + level, so hero 3 at level 12 is row 3012.
            // The loop stops before MaxLevel, and a level without an upgrade row is passed over
            // without a message.
            if (hero.GhostChange.Length < 4) continue;
            // The red dot asks the shard curve; the upgrade screen charges the row's Upgrade column: they must agree.
            for (var level = 1; level < HeroItemData.MaxLevel; level++)
                if (upgrades.TryGetValue(hero.id * 1000 + level, out var row) && row.Upgrade != HeroItemData.NeedFrags(hero, level))
                    problems.Add("hug.bytes", 0, "Upgrade",
                        $"hero {hero.id} level {level} costs {row.Upgrade} shards on the upgrade screen but {HeroItemData.NeedFrags(hero, level)} by its GhostChange curve");
        }
        // The default hero is found by id and not by position, so hero 1 may stand anywhere in the
        // table. A missing hero 1 gives the same message as one with a price or a lock.
        var first = set.Heroes.FirstOrDefault(h => h.id == 1);
        if (first is null || first.unlockMoney.Length > 0 || first.locked.Length > 0)
            problems.Add("ho.bytes", 0, "unlockMoney", "hero 1 is the free default hero: no price and no lock");
        // Compares the counts only; which shard item belongs to which hero is not checked here.
        if (set.Heroes.Count != GameConfig.Hero_Frags_Id.Count)
            problems.Add("ho.bytes", 0, "id", $"there are {GameConfig.Hero_Frags_Id.Count} heroes, one per shard item");
    }

    private static void Pets(DesignSet set, DesignIndex index, Problems problems)
    {
        var equipUps = set.EquipUps.Select(e => e.id).ToHashSet();
        foreach (var pet in set.Items.Where(i => i.Type == (int)ItemType.Pet))
        {
            // For pets the Level column is matched with the id of an equipment growth row, so a
            // new pet quality needs a row there first.
            if (!equipUps.Contains(pet.Level)) problems.Add("epu.bytes", 0, "id", $"pet {pet.id} has quality {pet.Level}, which has no growth row");
            // The shard item's id is computed from the pet's: 60001 % 60000 = 1, and 1 + 20100 =
            // 20101. A new pet therefore needs an item at the id this sum gives.
            if (!index.Items.ContainsKey(pet.id % 60000 + 20100)) problems.Add("itm.bytes", 0, "id", $"pet {pet.id} has no shard item");
        }
    }

    /// <summary>The chest keys of key types 0, 1 and 2, which patrols and the chest screens hand out.</summary>
    private static readonly int[] ChestKeys = [20062, 20061, 20063];
    /// <summary>The pets the pet screens list.</summary>
    private static readonly int[] PetIds = [60001, 60002, 60003, 60004, 60005, 60006];

    /// <summary>
    /// Code refers to these rows by literal id, so removing or renumbering one in the design breaks
    /// the reference. The id sets below exist for quick membership tests; the messages name each
    /// missing id separately.
    /// </summary>
    private static void FixedIds(DesignSet set, Problems problems)
    {
        // A lookup accepts repeated ids and gives an empty sequence for an unknown one, so the pet
        // check below can ask for a missing id without a guard.
        var items = set.Items.ToLookup(i => i.id);
        // Achievements 19 and 20 count upgrades of S-grade weapons and other equipment only.
        var special = set.ItemUpdates.Where(u => u.Slevel == 1).Select(u => u.FatherID).ToHashSet();
        // One item per type is enough, provided its family has an item-update row with Slevel 1.
        foreach (var type in new[] { ItemType.Weapon, ItemType.Equip })
            if (!set.Items.Any(i => i.Type == (int)type && special.Contains(i.FatherID)))
                problems.Add("iu.bytes", 0, "Slevel", $"no S-grade {type} family: its upgrade achievement can never count");
        foreach (var id in ChestKeys)
            if (!items.Contains(id)) problems.Add("itm.bytes", 0, "id", $"chest key {id} is handed out by the game and must exist");
        // The id alone does not suffice: an item of another type under a pet's id is reported as
        // well.
        foreach (var id in PetIds)
            if (!items[id].Any(i => i.Type == (int)ItemType.Pet)) problems.Add("itm.bytes", 0, "id", $"pet {id} must exist");
        var achieves = set.Achieves.Select(a => a.id).ToHashSet();
        for (var id = 1; id <= 24; id++)
            if (!achieves.Contains(id)) problems.Add("avt.bytes", 0, "id", $"achievement {id} is counted by the game and must exist");
        var quests = set.Quests.Select(q => q.id).ToHashSet();
        foreach (var id in new[] { 1, 2, 3, 4, 501, 502, 503, 504, 505, 506, 601, 602, 10001, 10002, 10003 })
            if (!quests.Contains(id)) problems.Add("qut.bytes", 0, "id", $"quest {id} is counted by the game and must exist");
        var signIns = set.SignIns.Select(s => s.id).ToHashSet();
        foreach (var id in new[] { 1, 2, 3, 4, 5, 6, 7, 10, 20, 30, 70, 80, 90 })
            if (!signIns.Contains(id)) problems.Add("sin.bytes", 0, "id", $"the sign-in screen shows row {id}");
        var bonuses = set.DailyBonuses.Select(b => b.id).ToHashSet();
        for (var id = 1; id <= 42; id++)
            if (!bonuses.Contains(id)) problems.Add("sdb.bytes", 0, "id", $"daily-bonus task {id} is counted by the game and must exist");
        // Sums the score of every daily-bonus row, so lowering one task's score can put the last
        // step out of reach. A sum equal to MaxDailyBonusScore passes.
        var score = set.DailyBonuses.Sum(b => b.score);
        if (score < GameConfig.MaxDailyBonusScore)
            problems.Add("sdb.bytes", 0, "score", $"all tasks together give {score} points, short of the last score step {GameConfig.MaxDailyBonusScore}");
        if (!set.GiftPacks.Any(g => g.id == 0)) problems.Add("gpk.bytes", 0, "id", "pack 0, the free daily pack, is missing");
        if (set.BattlePasses.Count == 0) problems.Add("bps.bytes", 0, "level", "the battle pass needs levels");
    }

    // The daily-bonus tracker reads the first param of these tasks: a level to win, an upgrade level to reach, a talent
    // page whose talents to master, a gem level to gain.
    private static readonly int[] WinLevelTasks = [1, 7, 13, 19, 25, 31, 34, 37, 41];
    private static readonly int[] UpgradeLevelTasks = [3, 9, 15, 21, 27, 33];
    private static readonly int[] TalentPageTasks = [10, 16, 22, 28];
    private const int GemLevelTask = 17;

    /// <summary>
    /// The id lists above have no id in common, so a row passes through at most one of the checks
    /// below. Each test asks for the id first, so param is read as a number only for tasks that
    /// need one.
    /// </summary>
    private static void DailyBonusParams(DesignSet set, DesignIndex index, Problems problems)
    {
        var pages = set.TalentPages.Select(p => p.id).ToHashSet();
        Each(set.DailyBonuses, (r, n) =>
        {
            var at = problems.At("sdb.bytes", n, "param");
            // A row without params yields an empty text, which lets the checks below run without
            // testing the length again.
            var first = r.param.Length > 0 ? r.param[0] : "";
            if (WinLevelTasks.Contains(r.id) && !index.LevelIds.Contains(first))
                at.Error($"task {r.id} counts a won level; \"{first}\" is not in the level table");
            if (UpgradeLevelTasks.Contains(r.id) && Formats.Int(first, at, "upgrade level") is <= 0)
                at.Error("the upgrade level must be above 0");
            if (TalentPageTasks.Contains(r.id) && Formats.Int(first, at, "talent page") is { } page && !pages.Contains(page))
                at.Error($"talent page {page} is not in tltp.bytes");
            // Both ends are allowed: 1 and 5 pass, 0 and 6 are reported. A null result matches
            // neither bound and adds no range message.
            if (r.id == GemLevelTask && Formats.Int(first, at, "gem level") is < 1 or > 5)
                at.Error("gems have levels 1 to 5");
        });
    }

    private static void TalentPages(DesignSet set, Problems problems)
    {
        // Repeats must stay in this list, because the grouping below counts them; a set would hide
        // them.
        var onPages = set.TalentPages.SelectMany(p => p.talentFatherId).ToList();
        foreach (var talent in set.Talents.Select(t => t.FatherID).Distinct())
            if (!onPages.Contains(talent)) problems.Add("tltp.bytes", 0, "talentFatherId", $"talent {talent} is on no page");
        foreach (var talent in onPages.GroupBy(t => t).Where(g => g.Count() > 1))
            problems.Add("tltp.bytes", 0, "talentFatherId", $"talent {talent.Key} is on more than one page");
        // The count is tested first so that an empty table never reaches the index. The first page
        // is the first in file order, whatever its id, hence row 1 in the message.
        if (set.TalentPages.Count == 0 || set.TalentPages[0].locked.Length > 0)
            problems.Add("tltp.bytes", 1, "locked", "the first page is open from the start");
    }
}
