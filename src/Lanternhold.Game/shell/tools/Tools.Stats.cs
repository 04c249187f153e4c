namespace Lanternhold.Game.Shell;

public static partial class Tools
{
    /// <summary>
    /// A table's parameter text as groups of texts: groups split on "|", each group on ";". Empty pieces stay,
    /// so "" is one group holding one empty text.
    /// </summary>
    public static List<string[]> ParseExtraParams(string extraParams) => SplitGroups(extraParams);

    /// <summary>The values of a description's placeholders, split as <see cref="ParseExtraParams"/> splits.</summary>
    public static List<string[]> ParseFormatDes(string formatDes) => SplitGroups(formatDes);

    private static List<string[]> SplitGroups(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var groups = text.Split('|');
        var list = new List<string[]>(groups.Length);
        foreach (var g in groups) list.Add(g.Split(';'));
        return list;
    }
}
