/*
 * Holds one condition's columns; TaskConditionModule filters candidates by cd and TargetType, then
 * draws one by weight.
 */
using System.Globalization;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>A row of "tcn.bytes".</summary>
public sealed class TaskCondition_Item : LocalBean
{
    public int id;
    /// <summary>
    /// A row at 0 or below adds nothing to the draw's total.
    /// </summary>
    public int weight;
    public int cd;
    public int type;
    public int[] value = [];
    public int[] TargetType = [];
    public string name = "";
    public string description = "";

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "id:{0} weight:{1} type:{2} TargetType:{3}", id, weight, type, TargetType);
}
