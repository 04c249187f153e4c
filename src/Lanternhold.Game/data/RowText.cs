using System.Globalization;

namespace Lanternhold.Game.Data;

/// <summary>
/// The number parsing of the wrappers' text columns: signed decimal 32-bit integers and 32-bit floats in the
/// invariant form the table files use. A piece that is no number is a data error naming the column.
/// </summary>
public static class RowText
{
    public static int Int(string piece, string column, string what)
    {
        if (int.TryParse(piece, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)) return value;
        throw new RowDataException(column, $"{what} \"{piece}\" is not an integer");
    }

    public static float Float(string piece, string column, string what)
    {
        if (float.TryParse(piece, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value))
            return value;
        throw new RowDataException(column, $"{what} \"{piece}\" is not a decimal number");
    }

    /// <summary>The entry's fields, requiring at least <paramref name="count"/> of them.</summary>
    public static string[] Fields(string entry, char separator, int count, string column, string form)
    {
        var fields = entry.Split(separator);
        if (fields.Length < count) throw new RowDataException(column, $"entry \"{entry}\" must read \"{form}\"");
        return fields;
    }
}
