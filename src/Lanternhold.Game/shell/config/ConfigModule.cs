using System.Globalization;
using System.Text.Json;
using Lanternhold.Game.Data;
using Tinloom;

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

    private enum NumberKind { Integer, Decimal, DecimalList }

    /// <summary>
    /// The values the code reads as numbers, with the range each must lie in; checked when the table loads, so a
    /// designer's typo stops the start naming the file, row and key instead of failing in the middle of play.
    /// </summary>
    private static readonly (ConfigId id, NumberKind kind, double min, double max, bool minExclusive)[] numbers =
    [
        (ConfigId.formula_a, NumberKind.Integer, 0, 1_000_000, false),
        (ConfigId.formula_n, NumberKind.Integer, 0, 10, false),
        (ConfigId.formula_b, NumberKind.Integer, 0, 1_000_000, false),
        (ConfigId.formula_c, NumberKind.Integer, 0, 1_000_000, false),
        // A divisor: zero would make every material cost infinite.
        (ConfigId.miyin_divisor, NumberKind.Decimal, 0, 1_000_000, true),
        (ConfigId.mithril_weapon, NumberKind.Decimal, 0, 1_000, true),
        (ConfigId.mithril_necklace, NumberKind.Decimal, 0, 1_000, true),
        (ConfigId.mithril_ring, NumberKind.Decimal, 0, 1_000, true),
        (ConfigId.mithril_clothes, NumberKind.Decimal, 0, 1_000, true),
        (ConfigId.mithril_pants, NumberKind.Decimal, 0, 1_000, true),
        (ConfigId.mithril_shoes, NumberKind.Decimal, 0, 1_000, true),
        (ConfigId.level_time_hp, NumberKind.DecimalList, 0, 1_000, true),
        (ConfigId.rebirth_time, NumberKind.Decimal, 0, 600, false),
        (ConfigId.win_pet_frags, NumberKind.Integer, 0, 10_000, false),
        (ConfigId.kill_pet_essence, NumberKind.Integer, 0, 10_000, false),
    ];

    protected override void AfterLoad()
    {
        foreach (var id in Enum.GetValues<ConfigId>())
            if (GetDataById(id.ToString()) is null)
                throw new TableDataException(loadedFile, 0, nameof(Config_Item.key), $"no row for the config key \"{id}\"");
        var rows = itemModel.root;
        foreach (var (id, _, _, _, _) in numbers)
        {
            var name = id.ToString();
            var row = rows.FindIndex(r => r.key == name) + 1;
            if (NumberProblem(id, rows[row - 1].value ?? "") is { } problem)
                throw new TableDataException(loadedFile, row, nameof(Config_Item.value), problem);
        }
    }

    /// <summary>True for the ids whose value the code reads as a number (or a list of numbers).</summary>
    public static bool IsNumber(ConfigId id) => Array.Exists(numbers, n => n.id == id);

    /// <summary>
    /// What is wrong with <paramref name="value"/> as the number the code reads under <paramref name="id"/> (its kind
    /// and range); none when it is fine or the id is not a number (a sound cue). The design validator asks the same.
    /// </summary>
    public static string? NumberProblem(ConfigId id, string value)
    {
        var entry = Array.FindIndex(numbers, n => n.id == id);
        if (entry < 0) return null;
        var (_, kind, min, max, minExclusive) = numbers[entry];
        string? problem;
        switch (kind)
        {
            case NumberKind.Integer:
                problem = int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole)
                    ? OutOfRange(whole, min, max, minExclusive) : "is not a whole number";
                break;
            case NumberKind.Decimal:
                problem = float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
                    ? OutOfRange(number, min, max, minExclusive) : "is not a number";
                break;
            default:
                problem = null;
                try
                {
                    foreach (var item in ParseFloatArray(value))
                        if (OutOfRange(item, min, max, minExclusive) is { } bad)
                        {
                            problem = $"holds {item.ToString(CultureInfo.InvariantCulture)}, which {bad}";
                            break;
                        }
                }
                catch (FormatException) { problem = "is not a comma-separated list of numbers"; }
                break;
        }
        return problem is null ? null : $"the value \"{value}\" of the key \"{id}\" {problem}";
    }

    private static string? OutOfRange(double value, double min, double max, bool minExclusive)
    {
        var inv = CultureInfo.InvariantCulture;
        if (!double.IsFinite(value) || value > max || value < min || (minExclusive && value <= min))
            return minExclusive
                ? $"must be above {min.ToString(inv)} and at most {max.ToString(inv)}"
                : $"must be from {min.ToString(inv)} to {max.ToString(inv)}";
        return null;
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
