using System.Globalization;

namespace Lanternhold.Game.Data;

/// <summary>
/// Reads the reward texts of the tables: one reward "type,param" (split at its commas, the second part kept as the
/// parameter), several joined by ";". A piece without a comma or with a type that is not a whole number is a data
/// error naming the column.
/// </summary>
public static class RewardText
{
    /// <summary>One reward; none for an empty text.</summary>
    public static RewardItem? ParseOne(string? text, string column)
    {
        if (string.IsNullOrEmpty(text)) return null;
        return Piece(text, column);
    }

    /// <summary>Every reward of a ";"-joined text, in order; empty for an empty text.</summary>
    public static List<RewardItem> ParseList(string? text, string column)
    {
        var list = new List<RewardItem>();
        if (string.IsNullOrEmpty(text)) return list;
        foreach (var piece in text.Split(';')) list.Add(Piece(piece, column));
        return list;
    }

    private static RewardItem Piece(string piece, string column)
    {
        var fields = piece.Split(',');
        if (fields.Length < 2) throw new RowDataException(column, $"reward \"{piece}\" must be \"type,param\"");
        if (!int.TryParse(fields[0], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var type))
            throw new RowDataException(column, $"reward \"{piece}\" has a type that is not a whole number");
        return new RewardItem((RewardItemType)type, fields[1]);
    }
}
