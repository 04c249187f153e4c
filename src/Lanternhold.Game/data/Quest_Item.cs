/*
 * Holds one quest row's raw columns, which QuestModule keys by id and wraps in QuestItemData.
 */
using System.Globalization;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>A row of "qut.bytes".</summary>
public sealed class Quest_Item : LocalBean
{
    /// <summary>
    /// QuestModule.Index lists 9 as daily and 200 as an achievement, but 150 in neither.
    /// </summary>
    public int id;
    public string name = "";
    public string description = "";
    public string iconName = "";
    public string count = "";
    public string reward = "";
    public int maxLv;

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "id:{0} count:{1} reward:{2} maxLv:{3}", id, count, reward, maxLv);
}
