using Lanternhold.Game.Shell;

namespace Lanternhold.Game.Data;

/// <summary>
/// Reads the reward texts of the table rows with the shared reward rule (<see cref="Tools.ParseRewardItem"/>): one
/// reward "type,param", several joined by ";". A malformed piece is a data error naming the column.
/// </summary>
public static class RewardText
{
    /// <summary>One reward; none for an empty text.</summary>
    public static RewardItem? ParseOne(string? text, string column) =>
        string.IsNullOrEmpty(text) ? null : Located(() => Tools.ParseRewardItem(text), column);

    /// <summary>Every reward of a ";"-joined text, in order; empty for an empty text.</summary>
    public static List<RewardItem> ParseList(string? text, string column) =>
        string.IsNullOrEmpty(text) ? new List<RewardItem>() : Located(() => Tools.ParseRewardItems(text), column);

    private static T Located<T>(Func<T> parse, string column)
    {
        try
        {
            return parse();
        }
        catch (FormatException e)
        {
            throw new RowDataException(column, e.Message);
        }
    }
}
