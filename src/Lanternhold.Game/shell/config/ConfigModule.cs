using System.Globalization;
using System.Text.Json;
using Lanternhold.Game.Data;
using Tinloom;
using DataManager = Lanternhold.Game.Data.DataManager;

namespace Lanternhold.Game.Shell.Config;

/// <summary>
/// The table "config.bytes", indexed by <c>key</c>: one row per <see cref="ConfigId"/> name with its value as text.
/// A table that lacks a row for some <see cref="ConfigId"/> fails at load, so no reader meets a missing value later.
/// </summary>
public sealed class ConfigModule : MapTableModule<string, Config_Item, Config_ItemModel, ConfigItemData>
{
    public ConfigModule() => LoadFile();

    public override string GetName() => DataName.ConfigData;

    protected override string FileName => "config.bytes";

    protected override ConfigItemData CreateData(Config_Item row) => new(row);

    protected override string KeyColumn => nameof(Config_Item.key);

    protected override string KeyOf(Config_Item row) => row.key;


    /// <summary>The value text of the row keyed by the id's name.</summary>
    public string GetValueById(ConfigId configId)
    {
        var name = configId.ToString();
        return GetDataById(name)?.Data.value
            ?? throw new KeyNotFoundException($"config.bytes has no row \"{name}\".");
    }

    protected override void AfterLoad()
    {
        foreach (var id in Enum.GetValues<ConfigId>())
            if (GetDataById(id.ToString()) is null)
                throw new TableDataException(loadedFile, 0, nameof(Config_Item.key), $"no row for the config key \"{id}\"");
    }

    public static int GetValueInt(ConfigId configId) =>
        int.Parse(DataManager.GetConfigData().GetValueById(configId), NumberStyles.Integer, CultureInfo.InvariantCulture);

    public static float GetValueFloat(ConfigId configId) =>
        float.Parse(DataManager.GetConfigData().GetValueById(configId), NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>The value read as a comma-separated list of numbers ("1.0,1.2,1.5"); an empty value is an empty list.</summary>
    public static float[] GetValueFloatArray(ConfigId configId) => ParseFloatArray(DataManager.GetConfigData().GetValueById(configId));

    public static float[] ParseFloatArray(string value)
    {
        try
        {
            return JsonSerializer.Deserialize<float[]>("[" + value + "]")!;
        }
        catch (JsonException e)
        {
            throw new FormatException($"\"{value}\" is not a comma-separated list of numbers.", e);
        }
    }
}
