/*
 * Guards the game's design data at three points: the committed tables equal what the generator
 * writes, the output does not depend on the culture, and the validator finds faults. Design.Build
 * makes a design set in memory, TableFiles turns a set into files or reads a folder back, and
 * DataValidator returns a list of problems that is empty for good data. The fault cases each break
 * a fresh set in one place and look for the expected wording in that list.
 */
using System.Globalization;
using Lanternhold.DataGen;
using Lanternhold.DataGen.validation;
using Lanternhold.Game.Shell.Config;

namespace Lanternhold.Game.Tests.data;

public sealed class DesignDataTests
{
    /// <summary>
    /// The search for the committed tables starts from the folder the test binaries run in.
    /// </summary>
    private static string SourceFolder => Generator.DefaultDataFolder(AppContext.BaseDirectory);

    [Fact]
    public void The_committed_tables_are_exactly_what_the_generator_writes()
    {
        // After any change to the design, the tables must be generated again and committed, or
        // this comparison lists what differs.
        var differences = Generator.Differences(Design.Build(), SourceFolder);

        Assert.True(differences.Count == 0,
            "Run `dotnet run --project tools/Lanternhold.DataGen` and commit the tables:\n" + string.Join("\n", differences));
    }

    [Fact]
    public void The_generator_writes_the_same_files_under_a_comma_decimal_culture()
    {
        // The baseline is written before the culture changes, under whatever culture the test
        // starts with.
        var invariant = TableFiles.WriteAll(Design.Build());
        var saved = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            // The set is built again under the new culture, so number formatting is covered both
            // while building and while writing. A 0.5 written as "0,5" would also break columns
            // that use commas between their fields.
            Assert.Equal(invariant, TableFiles.WriteAll(Design.Build()));
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void The_committed_tables_pass_the_validator()
    {
        // Validates the files as read back from disk, not the set in memory, so faults in the
        // committed bytes show up too.
        var problems = DataValidator.Validate(TableFiles.ReadFolder(SourceFolder));

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>
    /// Each case holds a label for the failure message, a change that breaks the set, and a piece
    /// of the problem text it must cause. Rows in those texts count from 1, so a change to
    /// Levels[1] is reported at row 2. The problem may appear in another table than the one
    /// changed: removing a row of LevelMaths is reported against the level that lost its numbers.
    /// Cases that append a row leave the row number out. The "formula_a" case names row 42 of the
    /// config table, so adding or moving config rows ahead of it means updating that text.
    /// </summary>
    public static TheoryData<string, Action<DesignSet>, string> Faults => new()
    {
        { "unknown reward type", s => s.Levels[0].firstReward = "9,100", "lvl.bytes, row 1, column 'firstReward'" },
        { "daily shard deal giving nothing", s => s.Shops.Single(r => r.id == 11).reward = "0", "have no repeatable source" },
        { "won battles giving no pet shards", s => s.Configs.Single(c => c.key == "win_pet_frags").value = "0", "days of a chapter a day to reach level 50" },
        { "pet shards no item", s => s.Items.RemoveAll(i => i.id == 20106), "pet 60006's shards 20106 are no item" },
        { "reward naming a missing item", s => s.Shops[0].reward = "2,99999&1", "shp.bytes, row 1, column 'reward'" },
        { "gem whose id is not kind x 100 + level", s => s.Items.First(i => i.Type == (int)Lanternhold.Game.Data.ItemType.Gem).id = 50011, "a gem id must be FatherID x 100 + level" },
        { "gem stat that is not a percentage", s => s.Items.First(i => i.Type == (int)Lanternhold.Game.Data.ItemType.Gem).characterStats = "0,23,1,5", "a gem's first stat must be a percentage" },
        { "stackable item reward without amount", s => s.SignIns[0].reward = "2,20040", "sin.bytes, row 1, column 'reward'" },
        { "reward without comma", s => s.BattlePasses[2].freeReward = "0", "bps.bytes, row 3, column 'freeReward'" },
        { "quest stages short of its maxLv", s => s.Quests[0].reward = "0,500", "qut.bytes, row 1, column 'reward'" },
        { "unusable lock type", s => s.Levels[1].locked = "2,5", "lvl.bytes, row 2, column 'locked'" },
        { "lock type outside the table", s => s.Maps[1].locked = "7,01003", "mp.bytes, row 2, column 'locked'" },
        { "lock without parameter", s => s.Levels[1].locked = "3", "lvl.bytes, row 2, column 'locked'" },
        { "lock naming a missing level", s => s.Levels[1].locked = "3,09009", "lvl.bytes, row 2, column 'locked'" },
        { "end type outside the table", s => s.Levels[0].end = "9", "lvl.bytes, row 1, column 'end'" },
        { "timed end without minutes", s => s.Levels[0].end = "1", "lvl.bytes, row 1, column 'end'" },
        { "empty common skills", s => s.Levels[0].commonSkillLibs = "", "lvl.bytes, row 1, column 'commonSkillLibs'" },
        { "malformed multiplier", s => s.Levels[0].modeParams = "1,5", "lvl.bytes, row 1, column 'modeParams'" },
        { "spawner of a missing enemy", s => s.Waves[0].target = "4242", "wvs.bytes, row 1, column 'target'" },
        { "missing text key", s => s.Heroes[0].name = "hero_none_name", "ho.bytes, row 1, column 'name'" },
        { "tower wave without its bar text", s => s.Texts.RemoveAll(t => t.key == "game_origin_des9"), "wave 8 of the tower rule shows text \"game_origin_des9\"" },
        { "text row for no id", s => s.Texts.Add(new() { key = "no_such_text", content = "x" }), "text_en.bytes, row" },
        { "text with a stray brace", s => s.Texts[0].content = "Level {", "text_en.bytes, row 1, column 'content'" },
        { "translation without a key", s => s.TranslatedTexts["fr"].RemoveAt(0), "text_fr.bytes, column 'key'" },
        { "translation with other placeholders", s => Translated(s, "de", "privacy_lbl_terms").content = "Bedingungen: {1}", "text_de.bytes, row" },
        { "translation with a stray brace", s => Translated(s, "it", "privacy_lbl_terms").content = "Termini: {0", "text_it.bytes, row" },
        { "translation for no English text", s => s.TranslatedTexts["pt"].Add(new() { key = "no_such_text", content = "x" }), "text_pt.bytes, row" },
        { "duplicate level id", s => s.Levels[2].id = s.Levels[1].id, "lvl.bytes, row 3, column 'id'" },
        { "level without battle numbers", s => s.LevelMaths.RemoveAt(0), "lvl.bytes, row 1, column 'id'" },
        { "too few artifacts for the chest's draw", s => s.Items.RemoveAll(i => i.id is 10001 or 10002 or 10003 or 10004), "the artifact chest needs at least 10" },
        { "malformed character stat", s => s.Items[0].characterStats = "1,2,3", "itm.bytes, row 1, column 'characterStats'" },
        { "malformed upgrade text", s => s.ItemUpdates[0].FatherUpdate2 = "1,0,x,1,0.5", "iu.bytes, row 1, column 'FatherUpdate2'" },
        { "config row missing", s => s.Configs.RemoveAt(s.Configs.Count - 1), "config.bytes, column 'key'" },
        { "config number that is none", s => s.Configs.Single(c => c.key == "formula_a").value = "a", "config.bytes, row 42, column 'value'" },
        { "config divisor of zero", s => s.Configs.Single(c => c.key == "miyin_divisor").value = "0", "\"miyin_divisor\" must be above 0" },
        { "base skill that is no skill", s => s.Heroes[0].BaseSkills = ["7777"], "ho.bytes, row 1, column 'BaseSkills'" },
        { "talent page of a missing talent", s => s.TalentPages[0].talentFatherId = [99], "tltp.bytes, row 1, column 'talentFatherId'" },
        { "gift pack of a missing billing id", s => s.GiftPacks[1].billingId = 99, "gpk.bytes, row 2, column 'billingId'" },
        { "unlock level the level table lacks", s => s.Levels.RemoveAll(l => l.id == GameConfig.PetUnlockLevel), "\"03003\"" },
    };

    /// <summary>
    /// Returns the row held by the set itself, so assigning to its content changes the set. Single
    /// throws when the language lacks the key or has it twice, which stops a case that would
    /// otherwise break nothing.
    /// </summary>
    private static Game.Data.Localization_Item Translated(DesignSet set, string iso, string key) =>
        set.TranslatedTexts[iso].Single(t => t.key == key);

    [Theory]
    [MemberData(nameof(Faults))]
    public void The_validator_names_each_fault_where_it_is(string fault, Action<DesignSet> breakIt, string expected)
    {
        // Every case builds its own set, because the change is made in place and would otherwise
        // carry over to the next case.
        var set = Design.Build();
        // The untouched set must be free of problems first; only then can a problem found below be
        // blamed on the change.
        Assert.Empty(DataValidator.Validate(set));

        breakIt(set);
        var problems = DataValidator.Validate(set);

        // One fault may cause several problems, so it is enough that one of them contains the
        // expected text. For the duplicate level id, Levels[2] takes the id of Levels[1], and the
        // problem must point at row 3, the later of the two. On failure the full list is printed,
        // which helps when the validator's wording has changed.
        Assert.True(problems.Any(p => p.Contains(expected)), $"{fault}: expected a problem at {expected}, got:\n" + string.Join("\n", problems));
    }
}
