using System.Globalization;

namespace Lanternhold.Game.Data;

/// <summary>
/// Integer keys written as text: invariant decimal digits without leading zeros or sign marks ("7", "-3"), so
/// "07" or "+7" name no row.
/// </summary>
public static class DecimalKey
{
    public static string Of(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static bool TryParse(string? text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value) && Of(value) == text;
}
