using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Localization;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.data;
using Lanternhold.Game.Tests.Doubles;
using Tinloom;

namespace Lanternhold.Game.Tests.State;

/// <summary>
/// Base of the player-state rule tests: the committed tables (a test may change single rows first), the documents
/// of a started manager in a fresh folder, and a server clock that moves only when the test moves it.
/// </summary>
public abstract class PlayerStateTest : SaveDocTest, IDisposable
{
    // Made after the base has reset the toolkit, which would otherwise drop the in-memory files again.
    private readonly TableFixture tables;
    private bool loaded;
    private List<Config_Item>? configRows;

    protected PlayerStateTest()
    {
        ResetSwitches();
        tables = new TableFixture();
        Log.sink = LogLines;
        DateTimeUtils.TimeSource = Clock;
    }

    /// <summary>Wednesday 1 July 2026, 10:00 local time.</summary>
    protected ManualServerClock Clock { get; } = new(new DateTimeOffset(DateTime.SpecifyKind(new DateTime(2026, 7, 1, 10, 0, 0), DateTimeKind.Local)));

    protected TableFixture Tables => tables;

    /// <summary>Changes one config value before the tables are loaded.</summary>
    protected void Config(string key, string value)
    {
        var rows = configRows ??= TableFixture.Rows<Config_Item>("config.bytes");
        var row = rows.SingleOrDefault(r => r.key == key);
        if (row is null) rows.Add(row = new Config_Item { key = key });
        row.value = value;
        tables.SetRows("config.bytes", rows);
    }

    /// <summary>Loads the tables and starts the documents; the first document access does it too.</summary>
    protected SaveDocManager Load()
    {
        if (loaded) return SaveDocManager.Instance;
        loaded = true;
        global::Tinloom.DataManager.Instance.RegisterData(new LocalizationModule(LanguageType.English));
        TableRegistration.RegisterAll();
        return Started("player-1");
    }

    protected InventoryDoc Inventory
    {
        get
        {
            Load();
            return InventoryDoc.Doc;
        }
    }

    protected static ItemModule Items => Data.DataManager.GetItemData();

    /// <summary>The unlock flags and the no-ads flag are process-wide switches: every test starts and ends with them off.</summary>
    protected static void ResetSwitches()
    {
        foreach (var field in typeof(GameConfig).GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static))
            if (field.FieldType == typeof(bool) && field.Name.StartsWith("Unlock", StringComparison.Ordinal)) field.SetValue(null, false);
        GameConfig.isNoAds = false;
        GameConfig.DebugMap = false;
        Lanternhold.Game.Online.SDKConst.isNoAds = false;
    }

    public new void Dispose()
    {
        ResetSwitches();
        tables.Dispose();
        base.Dispose();
    }
}
