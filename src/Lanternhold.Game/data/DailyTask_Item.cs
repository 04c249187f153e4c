/*
 * Carries one task's definition, from which DailyTaskModule draws by cd, type and weight.
 */
using System.Globalization;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>A row of "dtk.bytes".</summary>
public sealed class DailyTask_Item : LocalBean
{
    public int id;
    public int type;
    /// <summary>
    /// The type decides which element is the goal: type 2 with values 3, 10 needs 10.
    /// </summary>
    public int[] value = [];
    public int cd;
    public int weight;
    public string reward = "";
    public string name = "";
    public string description = "";

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "id:{0} cd:{1} weight:{2} reward:{3}", id, cd, weight, reward);
}
