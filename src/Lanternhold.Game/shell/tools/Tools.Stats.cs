using Lanternhold.Game.Data;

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

    /// <summary>
    /// Buffs "id,parameters" joined by ";" in groups joined by "|", one array per group; the parameters stay text
    /// and fields after the second are ignored. An entry without an integer id and a parameter is a data error.
    /// </summary>
    public static List<AddBuff[]> ParseAddBuffs(string buffParams)
    {
        var groups = SplitGroups(buffParams);
        var list = new List<AddBuff[]>(groups.Count);
        foreach (var entries in groups)
        {
            var buffs = new AddBuff[entries.Length];
            for (var i = 0; i < entries.Length; i++)
            {
                var f = RowText.Fields(entries[i], ',', 2, "buffParams", "id,parameters");
                buffs[i] = new AddBuff { id = RowText.Int(f[0], "buffParams", "buff id"), paramList = f[1] };
            }
            list.Add(buffs);
        }
        return list;
    }

    private static List<string[]> SplitGroups(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var groups = text.Split('|');
        var list = new List<string[]>(groups.Length);
        foreach (var g in groups) list.Add(g.Split(';'));
        return list;
    }
}
