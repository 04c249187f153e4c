/*
 * Checks the start-up load of the data tables: file order, registration, exact key lookup,
 * duplicate keys, logging and the place named in an error. LoadEverything registers the text
 * module and then the other tables with the shared DataManager, from which the getters answer.
 * Tests that change files, the log or the debug switch hold a TableFixture, which restores those
 * on disposal but leaves the registered modules in place. Failure tests call RegisterAll or
 * construct a module directly, then read file, row and column from the TableDataException.
 */
using System.Reflection;
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell.Localization;
using Lanternhold.Game.Shell.Config;
using Tinloom;

namespace Lanternhold.Game.Tests.data;

public sealed class TableLoadingTests
{
    // The loading screen's fixed order of files and data names.
    private static readonly (string file, string dataName)[] FixedOrder =
    [
        ("plr.bytes", "PlayerData"), ("ho.bytes", "HeroData"), ("ey.bytes", "EnemyData"), ("itm.bytes", "ItemData"),
        ("ns.bytes", "NewSkillData"), ("mp.bytes", "MapData"), ("lvl.bytes", "LevelData"), ("tlt.bytes", "TalentData"),
        ("shp.bytes", "ShopData"), ("bp.bytes", "BillingPointData"), ("sin.bytes", "SignInData"), ("qut.bytes", "QuestData"),
        ("wvs.bytes", "WavesData"), ("config.bytes", "ConfigData"), ("ml.bytes", "MathLevelData"), ("iu.bytes", "ItemUpdateData"),
        ("tse.bytes", "TreasureData"), ("lm.bytes", "LevelMathData"), ("bsr.bytes", "BossRandomData"), ("avt.bytes", "AchieveData"),
        ("tcn.bytes", "TaskConditionData"), ("dtk.bytes", "DailyTaskData"), ("sdb.bytes", "DailyBonusData"),
        ("cpk.bytes", "ChapterPackData"), ("epu.bytes", "EquipUpData"), ("gpk.bytes", "GiftPackData"), ("lvlbf.bytes", "LevelBuffData"),
        ("hug.bytes", "HeroUpgradeData"), ("tltp.bytes", "TalentPageData"), ("hbs.bytes", "HeroBonusData"), ("bps.bytes", "BattlePassData"),
    ];

    /// <summary>
    /// The text module is registered by hand because it needs a language and is not among the
    /// tables that RegisterAll covers.
    /// </summary>
    private static void LoadEverything()
    {
        global::Tinloom.DataManager.Instance.RegisterData(new LocalizationModule(LanguageType.English));
        TableRegistration.RegisterAll();
    }

    [Fact]
    public void All_tables_load_from_the_committed_files_in_the_fixed_order_and_every_getter_answers()
    {
        Assert.Equal(FixedOrder, TableRegistration.Tables.Select(t => (t.FileName, t.DataName)));

        LoadEverything();

        var modules = TableRegistration.LoadAll();
        Assert.Equal(FixedOrder.Select(t => t.dataName), modules.Select(m => m.GetName()));
        // Finding the getters by reflection means a new one is checked without being listed here,
        // as long as it is public, static, without parameters and named Get...Data.
        var getters = typeof(DataManager).GetMethods(BindingFlags.Public | BindingFlags.Static)
            .Where(m => m.Name.StartsWith("Get") && m.Name.EndsWith("Data") && m.GetParameters().Length == 0)
            .ToList();
        // The 31 tables of FixedOrder plus the text table make 32. A new table therefore needs an
        // entry in FixedOrder, a getter, and a higher count both here and in the debug dump test.
        Assert.Equal(32, getters.Count);
        foreach (var getter in getters)
        {
            var module = (DataModule)getter.Invoke(null, null)!;
            // The getter's name without "Get" must be the module's own data name, so GetHeroData
            // has to answer with the module called "HeroData".
            Assert.Equal(getter.Name["Get".Length..], module.GetName());
            Assert.Same(getter.ReturnType, module.GetType());
        }
        Assert.Equal("en", DataManager.GetLocalizationData().IsoName);
        Assert.Equal("Shop", DataManager.GetLocalizationData().GetDataById("mainview_btn_shop")?.Data.content);
    }

    /// <summary>
    /// Each entry holds a table, a key and whether a row is found. Number ids match in plain
    /// decimal form only, so "1" finds a hero while "01", "+1" and " 1" do not. Level ids are texts
    /// that carry their leading zero, so "01001" is found and "1001" is not. Letter case counts
    /// too.
    /// </summary>
    public static TheoryData<string, string, bool> KeyForms => new()
    {
        { "hero", "1", true }, { "hero", "01", false }, { "hero", "+1", false }, { "hero", " 1", false }, { "hero", "", false },
        { "player", "7", true }, { "player", "07", false },
        { "map", "3", true }, { "map", "03", false },
        { "shop", "7", true }, { "shop", "07", false },
        { "billing", "5", true }, { "billing", "05", false },
        { "signin", "7", true }, { "signin", "07", false },
        { "quest", "10001", true }, { "quest", "010001", false },
        { "level", "01001", true }, { "level", "1001", false },
        { "levelmath", "01001", true }, { "levelmath", "1001", false },
        { "config", "formula_n", true }, { "config", "Formula_n", false },
        { "text", "mainview_btn_shop", true }, { "text", "MAINVIEW_BTN_SHOP", false },
    };

    [Theory]
    [MemberData(nameof(KeyForms))]
    public void Tables_keyed_by_text_find_a_row_only_by_its_exact_key(string table, string key, bool found)
    {
        LoadEverything();
        // The modules return unrelated wrapper types, so the result is held as object. An unknown
        // table name throws, since a null would pass for an absent key.
        object? row = table switch
        {
            "hero" => DataManager.GetHeroData().GetDataById(key),
            "player" => DataManager.GetPlayerData().GetDataById(key),
            "map" => DataManager.GetMapData().GetDataById(key),
            "shop" => DataManager.GetShopData().GetDataById(key),
            "billing" => DataManager.GetBillingPointData().GetDataById(key),
            "signin" => DataManager.GetSignInData().GetDataById(key),
            "quest" => DataManager.GetQuestData().GetDataById(key),
            "level" => DataManager.GetLevelData().GetDataById(key),
            "levelmath" => DataManager.GetLevelMathData().GetDataById(key),
            "config" => DataManager.GetConfigData().GetDataById(key),
            "text" => DataManager.GetLocalizationData().GetDataById(key),
            _ => throw new ArgumentOutOfRangeException(nameof(table)),
        };
        Assert.Equal(found, row is not null);
        // The row's own text must contain the key, so finding just any row is not enough.
        if (row is not null) Assert.Contains(key, row.ToString());
    }

    [Fact]
    public void Map_tables_answer_none_for_an_absent_key_and_stay_unchanged()
    {
        var enemies = new EnemyModule();
        var count = enemies.listDict.Count;

        Assert.Null(enemies.GetDataById(424242));
        Assert.Null(new WavesModule().GetDataById(-1));
        // Looking up an absent key must not add an entry, so the count is compared with the one
        // taken before the lookup.
        Assert.Equal(count, enemies.listDict.Count);
        Assert.NotNull(enemies.GetDataById(1001));
    }

    /// <summary>
    /// The second value is the column name as the error reports it, which is "ID" in upper case for
    /// lm.bytes.
    /// </summary>
    public static TheoryData<string, string> DuplicateKeys => new()
    {
        { "ey.bytes", "id" }, { "itm.bytes", "id" }, { "config.bytes", "key" }, { "qut.bytes", "id" }, { "lm.bytes", "ID" },
    };

    [Theory]
    [MemberData(nameof(DuplicateKeys))]
    public void A_key_used_twice_in_a_map_table_stops_the_load_naming_file_row_and_column(string file, string column)
    {
        using var fixture = new TableFixture();
        switch (file)
        {
            case "ey.bytes": Duplicate<Enemy_Item>(fixture, file, (a, b) => b.id = a.id); break;
            case "itm.bytes": Duplicate<Item_Item>(fixture, file, (a, b) => b.id = a.id); break;
            case "config.bytes": Duplicate<Config_Item>(fixture, file, (a, b) => b.key = a.key); break;
            case "qut.bytes": Duplicate<Quest_Item>(fixture, file, (a, b) => b.id = a.id); break;
            case "lm.bytes": Duplicate<LevelMath_Item>(fixture, file, (a, b) => b.ID = a.ID); break;
        }

        // Going through RegisterAll shows that the error leaves the whole start-up load and not
        // just one module.
        var e = Assert.Throws<TableDataException>(TableRegistration.RegisterAll);

        // Rows are numbered from 1, so the changed rows[2] is reported as row 3 and the first
        // holder of the key, rows[0], as row 1.
        Assert.Equal((file, 3, column), (e.File, e.Row, e.Column));
        Assert.Contains("already used by row 1", e.Message);
    }

    /// <summary>
    /// Gives the third row the key of the first and serves the result from memory. The caller
    /// passes copyKey because the key field differs in name and type between tables. The file needs
    /// at least three rows.
    /// </summary>
    private static void Duplicate<T>(TableFixture fixture, string file, Action<T, T> copyKey) where T : LocalBean
    {
        var rows = TableFixture.Rows<T>(file);
        copyKey(rows[0], rows[2]);
        fixture.SetRows(file, rows);
    }

    /// <summary>
    /// Unlike the map tables above, the hero, level and skill tables accept a repeated key. In each
    /// file a later row takes the id of an earlier one, such as heroes[3] that of heroes[1], and
    /// the lookup must return the earlier row.
    /// </summary>
    [Fact]
    public void List_tables_return_the_first_row_in_file_order_when_a_key_occurs_twice()
    {
        using var fixture = new TableFixture();
        var heroes = TableFixture.Rows<Hero_Item>("ho.bytes");
        heroes[3].id = heroes[1].id;
        fixture.SetRows("ho.bytes", heroes);
        var levels = TableFixture.Rows<Level_Item>("lvl.bytes");
        levels[4].id = levels[2].id;
        fixture.SetRows("lvl.bytes", levels);
        var skills = TableFixture.Rows<NewSkill_Item>("ns.bytes");
        skills[5].id = skills[0].id;
        fixture.SetRows("ns.bytes", skills);

        // The hero lookup takes a text key, so the numeric id goes through DecimalKey first.
        Assert.Equal(heroes[1].name, new HeroModule().GetDataById(DecimalKey.Of(heroes[1].id))!.Data.name);
        Assert.Equal(levels[2].wave, new LevelModule().GetDataById(levels[2].id)!.Data.wave);
        Assert.Equal(skills[0].level, new NewSkillModule().GetDataById(skills[0].id)!.Data.level);
    }

    [Fact]
    public void Nothing_is_logged_while_loading_with_the_debug_switch_off()
    {
        using var fixture = new TableFixture();
        GameConfig.DebugMode = false;
        Log.enabled = false;

        LoadEverything();

        Assert.Empty(fixture.LogLines.Lines);
    }

    [Fact]
    public void With_the_debug_switch_on_every_table_logs_its_rows_once()
    {
        using var fixture = new TableFixture();
        // Logging stays on for both loads, so DebugMode alone decides whether the row dumps
        // appear.
        Log.enabled = true;

        GameConfig.DebugMode = false;
        LoadEverything();
        Assert.DoesNotContain(fixture.LogLines.Lines, l => l.message.Contains("_ItemModel ("));

        GameConfig.DebugMode = true;
        LoadEverything();
        var dumps = fixture.LogLines.Lines.Where(l => l.message.Contains("_ItemModel (")).ToList();
        // One dump for each of the 31 tables and one for the text table. The first load left none
        // in the same log, so all of them come from the second.
        Assert.Equal(32, dumps.Count);
        Assert.Contains(dumps, d => d.message.StartsWith("Level_ItemModel (") && d.message.Contains("\nid:01001 name:levelitem_name"));
    }

    [Fact]
    public void A_data_error_stops_start_up_before_any_table_is_registered()
    {
        // A complete load has to come before the fixture is set up, so that there is a registered
        // module to compare with at the end.
        LoadEverything();
        var registered = DataManager.GetPlayerData();
        using var fixture = new TableFixture();
        var achieves = TableFixture.Rows<Achieve_Item>("avt.bytes");
        // Changes the declared type of the name column from a list of texts to a single text, so
        // the file no longer fits Achieve_Item.
        fixture.Set("avt.bytes", TableWriter.Write(achieves).Replace("\"name:text[]\"", "\"name:text\""));

        var e = Assert.Throws<TableDataException>(TableRegistration.RegisterAll);

        Assert.Equal("avt.bytes", e.File);
        // plr.bytes is first in the fixed order and avt.bytes comes much later. If each table were
        // registered as soon as it had loaded, the player module would already have been replaced
        // here.
        Assert.Same(registered, DataManager.GetPlayerData());
    }

    [Fact]
    public void A_missing_table_file_stops_the_load_naming_the_file()
    {
        using var fixture = new TableFixture();
        fixture.Remove("hbs.bytes");

        var e = Assert.Throws<TableDataException>(TableRegistration.RegisterAll);

        Assert.Equal("hbs.bytes", e.File);
        Assert.Contains("missing", e.Message);
        // A language value outside the enum ends in the same exception type instead of falling
        // back to another language.
        Assert.Throws<TableDataException>(() => new LocalizationModule((LanguageType)42));
    }

    /// <summary>
    /// Loads the enemy table through the usual map table path but takes the wrapper creation from
    /// the test, which can then throw at a row of its choice.
    /// </summary>
    private sealed class StrictEnemyModule : MapTableModule<int, Enemy_Item, Enemy_ItemModel, EnemyItemData>
    {
        private readonly Func<Enemy_Item, EnemyItemData> create;

        public StrictEnemyModule(Func<Enemy_Item, EnemyItemData> create)
        {
            // Must be set before LoadFile, which calls CreateData for the rows and so uses this
            // delegate.
            this.create = create;
            LoadFile();
        }

        public override string GetName() => DataName.EnemyData;
        protected override string FileName => "ey.bytes";
        protected override string KeyColumn => nameof(Enemy_Item.id);
        protected override int KeyOf(Enemy_Item row) => row.id;
        protected override EnemyItemData CreateData(Enemy_Item row) => create(row);
    }

    [Fact]
    public void A_fault_while_a_wrapper_parses_its_row_is_located_at_that_row()
    {
        var second = TableFixture.Rows<Enemy_Item>("ey.bytes")[1].id;

        var e = Assert.Throws<TableDataException>(() => new StrictEnemyModule(row =>
            row.id == second ? throw new RowDataException(nameof(Enemy_Item.MoveSpeed), "speed \"x\" is not a number") : new(row)));
        // The id came from index 1, hence row 2. The column name travels in the RowDataException,
        // while file and row are added by the loader.
        Assert.Equal(("ey.bytes", 2, "MoveSpeed"), (e.File, e.Row, e.Column));
        Assert.Contains("speed \"x\" is not a number", e.Message);

        var plain = Assert.Throws<TableDataException>(() => new StrictEnemyModule(row =>
            row.id == second ? throw new FormatException("bad number") : new EnemyItemData(row)));
        // Another kind of exception carries no column, so the error names file and row and leaves
        // the column null.
        Assert.Equal(("ey.bytes", 2, (string?)null), (plain.File, plain.Row, plain.Column));
    }
}
