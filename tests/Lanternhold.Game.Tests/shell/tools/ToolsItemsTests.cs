/*
 * Checks how GameTools grants rewards and items into a started player's documents, then its reward
 * parsing, names, icons, quality tables and amount texts. The constructor registers the language
 * and the tables, starts the player and hooks a recorder to three events. The two grant theories
 * then make one grant per row and compare a probed value, the documents that now need saving and
 * the recorded events. The other tests reuse that setup, mostly for plain lookups, with a few
 * grants checked step by step.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Localization;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.State;

namespace Lanternhold.Game.Tests.Shell.Tools;

/// <summary>Granting rewards and items into the documents, reward texts, quality presentation and amount texts.</summary>
public sealed class ToolsItemsTests : SaveDocTest
{
    /// <summary>
    /// Used by both tables, so one id shows the two paths differ: the reward text writes 5 and
    /// stores 1, the direct grant asks for 3 and stores 3.
    /// </summary>
    private const int FireGem = 10101;
    private readonly SaveDocManager manager;
    /// <summary>
    /// Filled by the listeners in the order the events are raised, so comparing the whole list
    /// checks order and count as well as content.
    /// </summary>
    private readonly List<string> events = new();

    public ToolsItemsTests()
    {
        global::Tinloom.DataManager.Instance.RegisterData(new LocalizationModule(LanguageType.English));
        TableRegistration.RegisterAll();
        manager = Started("u1");
        // This comes before the listeners are attached, so nothing raised during start-up is
        // recorded. The exact dirty lists below also need every document to be clean once the
        // constructor is done.
        Pass();
        // Each listener captures its own name, as foreach gives a fresh variable per turn. Events
        // other than these three go unseen, so an empty expected list says nothing about them.
        foreach (var name in new[] { EventName.OnAllGetItem, EventName.OnAllGetGold, EventName.RefreshMain })
            EventDispatcher.Instance.AddListenerTrigger(name, (data) => events.Add(name + Describe(data)));
        // Drops the lines logged by start-up, so the log assertions see only what the test itself
        // caused.
        LogLines.Clear();
    }

    /// <summary>
    /// Builds the tail of a recorded entry: null adds nothing, so RefreshMain stands alone, the
    /// array {20062, 10} becomes " 20062,10", and a float of 500 becomes " 500" under any culture.
    /// </summary>
    private static string Describe(object? data) => data switch
    {
        null => "",
        int[] a => " " + string.Join(",", a),
        _ => " " + Convert.ToString(data, System.Globalization.CultureInfo.InvariantCulture),
    };

    /// <summary>
    /// Read afresh on each use. The keys come in the order of AllDocs, which would matter only for
    /// a row that expects more than one document.
    /// </summary>
    private string[] DirtyDocs => manager.AllDocs.Where(d => d.Value.IsNeedSave()).Select(d => d.Key).ToArray();

    /// <summary>
    /// Columns are the reward text, the dirty documents, the events, the value to probe and what it
    /// should be. Values are compared as objects, so a literal must have the property's own type:
    /// 500f for Gold but 7 for Diamonds. The hero row, the unknown item 99999 and the unknown type
    /// 9 leave every document clean.
    /// </summary>
    public static TheoryData<string, string[], string[], Func<SaveDocManager, object>, object> Rewards => new()
    {
        { "0,500", ["Player"], ["OnAllGetGold 500"], m => m.Player.Gold, 500f },
        { "1,7", ["Player"], [], m => m.Player.Diamonds, 7 },
        { "4,3", ["Player"], [], m => m.Player.ResearchPoint, 3 },
        { "5,12", ["Player"], [], m => m.Player.Energy, 12f },
        // Equipment and gems give exactly one, whatever amount is written.
        { "2,30104&3", ["Inventory"], [], m => Pieces(m), "301/4" },
        { "2,30104", ["Inventory"], [], m => Pieces(m), "301/4" },
        { "2,10101&5", ["Inventory"], [], m => m.Inventory.GetItemCount(FireGem), 1 },
        { "2,20062&10", ["Inventory"], ["OnAllGetItem 20062,10"], m => m.Inventory.GetItemCount(20062), 10 },
        { "2,70001&40", ["Inventory"], ["OnAllGetItem 70001,40"], m => m.Inventory.GetItemCount(70001), 40 },
        { "3,2", [], [], m => m.Player.Data.HeroUnkock.Count, 1 },
        { "2,99999&1", [], [], m => m.Inventory.CommonItems.Count, 0 },
        { "9,5", [], [], m => m.Player.Gold, 0f },
    };

    /// <summary>
    /// Reads the equipment as family/quality joined by semicolons. A second stored piece would
    /// lengthen the text, so "301/4" also proves that exactly one was added.
    /// </summary>
    private static string Pieces(SaveDocManager m) => string.Join(";", m.Inventory.EquipmentList.Values.Select(e => $"{e.FatherId}/{e.Quality}"));

    /// <summary>
    /// The lists are compared whole, so an extra dirty document or an extra event fails just as a
    /// missing one does.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rewards))]
    public void A_reward_changes_only_its_document_and_raises_only_its_events(string text, string[] dirty, string[] raised,
        Func<SaveDocManager, object> probe, object expected)
    {
        GameTools.SetReward(GameTools.ParseRewardItem(text));

        Assert.Equal(expected, probe(manager));
        Assert.Equal(dirty, DirtyDocs);
        Assert.Equal(raised, events);
        // Only the missing item has its log line checked here; the unknown type "9,5" is checked
        // just for leaving things untouched.
        if (text == "2,99999&1") Assert.Contains("找不到 item 99999", Lines(LogLevel.Error));
    }

    /// <summary>
    /// Same columns, with an id and a count in place of the text. Ids 70001 to 70003 land in Player
    /// and raise RefreshMain, while the reward "2,70001&amp;40" above puts the same id in the
    /// inventory and raises OnAllGetItem. Equipment and 60001 ignore the count: asking for 3, 2 or
    /// 5 still adds one.
    /// </summary>
    public static TheoryData<int, int, string[], string[], Func<SaveDocManager, object>, object> Items => new()
    {
        { 70001, 50, ["Player"], ["RefreshMain"], m => m.Player.Gold, 50f },
        { 70002, 6, ["Player"], ["RefreshMain"], m => m.Player.Diamonds, 6 },
        { 70003, 4, ["Player"], ["RefreshMain"], m => m.Player.Energy, 4f },
        { 20040, 4, ["Inventory"], [], m => m.Inventory.CommonItems[20040], 4 },
        // Resources other than the three currencies (here the pet essence the pet guide gives) are inventory amounts.
        { 20100, 10000, ["Inventory"], [], m => m.Inventory.CommonItems[20100], 10000 },
        // A gem gives the count asked for here, unlike a gem reward.
        { FireGem, 3, ["Inventory"], [], m => m.Inventory.GetItemCount(FireGem), 3 },
        { 30104, 3, ["Inventory"], [], m => Pieces(m), "301/4" },
        { 40105, 2, ["Inventory"], [], m => Pieces(m), "401/5" },
        { 60001, 5, ["Player"], [], m => string.Join(",", m.Player.Data.PetUnlock), "60001" },
        { 10001, 1, [], [], m => m.Inventory.CommonItems.Count, 0 },
        { 80003, 1, ["BuyAds"], [], m => m.BuyAds.GetIsForever(), true },
        { 99999, 1, [], [], m => m.Inventory.CommonItems.Count, 0 },
    };

    /// <summary>
    /// The probe delegate lets one test body read a different document per row; it runs after the
    /// grant, against the live manager.
    /// </summary>
    [Theory]
    [MemberData(nameof(Items))]
    public void An_item_grant_follows_the_items_type(int id, int count, string[] dirty, string[] raised,
        Func<SaveDocManager, object> probe, object expected)
    {
        GameTools.AddItem(id, count);

        Assert.Equal(expected, probe(manager));
        Assert.Equal(dirty, DirtyDocs);
        Assert.Equal(raised, events);
    }

    [Fact]
    public void Thirty_days_without_adverts_start_and_a_second_grant_adds_to_what_is_left()
    {
        GameTools.AddItem(80002, 1);
        Assert.Equal(TaskUtils.ThirtyDaysSeconds, manager.BuyAds.GetTotalTime());
        Assert.False(manager.BuyAds.GetIsForever());
        Assert.True(GameConfig.isNoAds);

        GameTools.AddRemoveAds(80001);
        // The upper bound is the plain sum of both grants; the lower one allows 60 seconds to have
        // run off the first grant before the value is read.
        Assert.InRange(manager.BuyAds.GetTotalTime(), TaskUtils.ThirtyDaysSeconds + TaskUtils.SevenDaysSeconds - 60,
            TaskUtils.ThirtyDaysSeconds + TaskUtils.SevenDaysSeconds);

        // Neither id makes the removal permanent; 80003 does so in the item table above.
        GameTools.AddRemoveAds(80004);
        GameTools.AddRemoveAds(70001);
        Assert.False(manager.BuyAds.GetIsForever());
    }

    [Fact]
    public void An_unknown_resource_id_is_logged_changes_nothing_and_still_refreshes_the_lobby()
    {
        // 20040 is a real item that AddItem stores in the inventory, so it is unknown to the
        // resource path alone.
        GameTools.AddResource(20040, 9);
        Assert.Empty(DirtyDocs);
        Assert.Equal(["RefreshMain"], events);
        Assert.Contains("item类型错误 ID:20040", Lines(LogLevel.Error));
    }

    [Fact]
    public void Reward_texts_read_types_params_lists_and_tiers()
    {
        // '|' parts the tiers, ';' the rewards in a tier, ',' the type from its parameter and '&'
        // an item id from its amount. This text therefore gives a tier of two rewards and a tier
        // of one.
        var tiers = GameTools.ParseRewardTiers("0,50000;2,20062&10|2,30104");
        Assert.Equal(2, tiers.Count);
        // The parameter stays raw: "20062&10" is split only when an id or an amount is asked for.
        Assert.Equal([(RewardItemType.Coin, "50000"), (RewardItemType.Item, "20062&10")], tiers[0].Select(r => (r.type, r.param)));
        Assert.Equal((RewardItemType.Item, "30104"), (tiers[1][0].type, tiers[1][0].param));
        // An empty text is a valid empty list, although as a single reward it is a format error,
        // as the loop below shows.
        Assert.Empty(GameTools.ParseRewardItems(""));

        Assert.Equal(20062, GameTools.GetRewardItemItemID("20062&10"));
        Assert.Equal(10, GameTools.GetRewardItemItemAmount("20062&10"));
        // Given a whole reward, the amount depends on its type: a coin's parameter is the number
        // itself, an item's is the part after '&'.
        Assert.Equal(50000, GameTools.GetRewardItemItemAmount(tiers[0][0]));
        Assert.Equal(10, GameTools.GetRewardItemItemAmount(tiers[0][1]));
        // A piece of equipment shows one, whatever amount is written.
        Assert.Equal(1, GameTools.GetRewardItemItemAmount(GameTools.ParseRewardItem("2,30104&3")));

        // Parsing and reading the amount share one lambda, so a row passes whichever of them
        // throws. The rows lack a text, a parameter or a type, have a type that is no number, or
        // write the amount as a decimal or with an exponent.
        foreach (var bad in new[] { "", "2", ",5", "x,5", "0,5.5", "0,1e3" })
            Assert.ThrowsAny<FormatException>(() => GameTools.GetRewardItemItemAmount(GameTools.ParseRewardItem(bad)));
        // A plain item needs its amount both for reading and for granting, whereas equipment such
        // as "2,30104" is granted without one.
        Assert.Throws<FormatException>(() => GameTools.GetRewardItemItemAmount("20062"));
        Assert.Throws<FormatException>(() => GameTools.SetReward(GameTools.ParseRewardItem("2,20062")));
        // The refused grant must fail before it changes a document.
        Assert.Empty(DirtyDocs);
    }

    [Fact]
    public void Reward_names_and_icons_by_kind()
    {
        var hero = DataManager.GetHeroData().GetDataById("1")!;
        // The atlases are registered before any icon is asked for, and list just the sprites that
        // the assertions below expect.
        global::Tinloom.ResourceManager.RegisterAtlas("Atlas/Items", ["icon_coin", "icon_energy", "equip_301"]);
        global::Tinloom.ResourceManager.RegisterAtlas("Atlas/Heros", [hero.Data.iconName, hero.Data.iconName + "1"]);

        // Energy has an icon but no name, so a caller of GetRewardName must accept null even for a
        // known type.
        Assert.Null(GameTools.GetRewardName(new RewardItem { type = RewardItemType.Energy, param = "5" }));
        Assert.Null(GameTools.GetRewardName(new RewardItem { type = (RewardItemType)9, param = "5" }));
        Assert.NotNull(GameTools.GetRewardName(new RewardItem { type = RewardItemType.Coin, param = "5" }));

        // The sprite's text reads atlas:sprite, and the null-conditional call makes a missing
        // sprite fail as a comparison instead of an exception.
        Assert.Equal("Atlas/Items:icon_energy", GameTools.GetRewardIcon(new RewardItem { type = RewardItemType.Energy, param = "5" })?.ToString());
        Assert.Equal("Atlas/Items:icon_coin", GameTools.GetRewardIcon(new RewardItem { type = RewardItemType.Coin, param = "5" })?.ToString());
        Assert.Null(GameTools.GetRewardIcon(new RewardItem { type = (RewardItemType)9, param = "5" }));
        Assert.Null(GameTools.GetRewardIcon(new RewardItem { type = RewardItemType.Item, param = "99999&1" }));
        // Equipment is drawn with its family's icon: 30104 belongs to family 301.
        Assert.Equal("Atlas/Items:equip_301", GameTools.GetRewardIcon(new RewardItem { type = RewardItemType.Item, param = "30104&1" })?.ToString());

        Assert.Equal("Atlas/Heros:" + hero.Data.iconName, GameTools.GetHeroIcon(hero, 0)?.ToString());
        // With 0 the hero's plain icon name is used, while a hero reward takes the name with "1"
        // appended, which is why both were registered.
        Assert.Equal("Atlas/Heros:" + hero.Data.iconName + "1", GameTools.GetRewardIcon(new RewardItem { type = RewardItemType.Hero, param = "1" })?.ToString());
    }

    /// <summary>
    /// Columns are quality, rarity, gem sockets, level within the colour band, icon name and the
    /// two step flags. Bands start at 2, 3, 4, 6 and 9 and levels count from one in each, so 8 is
    /// Yellow III (8 - 6 + 1 = 3) and 12 is Red IV. Both flags hold at 2, 3, 5 and 8, the last
    /// quality before the next band; 1 sets only the first flag, and 12, with no band above it,
    /// sets neither. 13 and -1 fall back to White.
    /// </summary>
    public static TheoryData<int, ItemRarity, int, string, string?, bool, bool> Qualities => new()
    {
        { 0, ItemRarity.White, 0, "I", null, false, false },
        { 1, ItemRarity.White, 0, "I", null, true, false },
        { 2, ItemRarity.Green, 0, "I", "equip_pinjie_lv", true, true },
        { 3, ItemRarity.Blue, 1, "I", "equip_pinjie_lan", true, true },
        { 4, ItemRarity.Purple, 2, "I", "equip_pinjie_zi", false, false },
        { 5, ItemRarity.Purple, 2, "II", "equip_pinjie_zi", true, true },
        { 6, ItemRarity.Yellow, 3, "I", "equip_pinjie_cheng", false, false },
        { 8, ItemRarity.Yellow, 3, "III", "equip_pinjie_cheng", true, true },
        { 9, ItemRarity.Red, 4, "I", "equip_pinjie_hong", false, false },
        { 12, ItemRarity.Red, 4, "IV", "equip_pinjie_hong", false, false },
        { 13, ItemRarity.White, 0, "I", null, false, false },
        { -1, ItemRarity.White, 0, "I", null, false, false },
    };

    /// <summary>
    /// One row feeds all six lookups, so a band moved in one of them but not in the others fails
    /// here.
    /// </summary>
    [Theory]
    [MemberData(nameof(Qualities))]
    public void A_quality_maps_to_its_rarity_sockets_level_icon_and_band_steps(int quality, ItemRarity rarity, int sockets,
        string level, string? icon, bool big, bool bigRare)
    {
        Assert.Equal(rarity, GameTools.GetItemRarityByQuality(quality));
        Assert.Equal(sockets, GameTools.GetEquipGemSlotNum(quality));
        Assert.Equal(level, GameTools.GetQualityLevelByQuality(quality));
        Assert.Equal(icon, GameTools.GetEquipQualityIconName(quality));
        Assert.Equal(big, GameTools.IsItemBigQuality(quality));
        Assert.Equal(bigRare, GameTools.IsItemBigRareQuality(quality));
    }

    [Fact]
    public void Rarity_colours_and_the_rarity_column()
    {
        // The argument is the rarity column, from 1 for White to 6 for Red, not the quality scale
        // above: 6 is Red here but Yellow there.
        Assert.Equal(Color.FromBytes(198, 70, 173), GameTools.GetItemRarityColor(4));
        Assert.Equal(Color.FromBytes(205, 54, 53), GameTools.GetItemRarityColor(6));
        Assert.Equal(Color.FromBytes(255, 255, 255), GameTools.GetItemRarityColor(1));
        // 7 lies past the last rarity and falls back to the colour of White.
        Assert.Equal(Color.FromBytes(255, 255, 255), GameTools.GetItemRarityColor(7));
        Assert.Equal([ItemRarity.White, ItemRarity.White, ItemRarity.Green, ItemRarity.Red, ItemRarity.White],
            new[] { 0, 1, 2, 6, 7 }.Select(GameTools.GetItemRarity));
        Assert.Equal([101, 102, 103, 104], GameTools.InlayGemItemByEquipType(1)!);
        // An unmapped type gives null and not an empty list, as gem 109 below gives no icon name,
        // so callers must check first.
        Assert.Null(GameTools.InlayGemItemByEquipType(7));
        Assert.Equal("prop_crit_atk", GameTools.GetGemAddPropIcon(108));
        Assert.Null(GameTools.GetGemAddPropIcon(109));
    }

    /// <summary>
    /// From 10000 up the value is divided by its unit and cut, not rounded: 12345 / 1000 = 12.345
    /// gives "12.34K". T is the largest unit, so 1.5e15 reads "1500T". The negative rows take no
    /// unit and are cut downwards, -1.234 to "-1.24". Rows such as 10050 and 4070000000 hold that
    /// an exact second decimal is not lost in the cut.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(0.5, "0.5")]
    [InlineData(999.999, "999.99")]
    [InlineData(9999, "9999")]
    [InlineData(9999.999, "9999.99")]
    [InlineData(10000, "10K")]
    [InlineData(10050, "10.05K")]
    [InlineData(12345, "12.34K")]
    [InlineData(10010, "10.01K")]
    [InlineData(999999, "999.99K")]
    [InlineData(1000000, "1M")]
    [InlineData(2500000, "2.5M")]
    [InlineData(1230000, "1.23M")]
    [InlineData(999999999, "999.99M")]
    [InlineData(1000000000, "1B")]
    [InlineData(4070000000, "4.07B")]
    [InlineData(999999999999, "999.99B")]
    [InlineData(1000000000000, "1T")]
    [InlineData(1500000000000000, "1500T")]
    [InlineData(-5, "-5")]
    [InlineData(-12345, "-12345")]
    [InlineData(-2500000, "-2500000")]
    [InlineData(-0.001, "-0.01")]
    [InlineData(-1.234, "-1.24")]
    public void Amounts_cut_to_two_decimals_in_their_unit_under_any_culture(double value, string text)
    {
        Assert.Equal(text, GameTools.AmountToString(value));
        // German and French write a decimal comma, so a format bound to the current culture would
        // give "10,05K" here.
        using (new CultureScope("de-DE")) Assert.Equal(text, GameTools.AmountToString(value));
        using (new CultureScope("fr-FR")) Assert.Equal(text, GameTools.AmountToString(value));
    }
}
