/*
 * Points the shared row at the weekly condition records, without a refresh button.
 */
using Lanternhold.Game.State;

namespace Lanternhold.Game.Screens.LiveOps;

/// <summary>A weekly task row.</summary>
public sealed class TaskItemWeekly : TaskItem
{
    protected override List<TaskConditionSaveItem> Conditions => TaskDoc.Doc.WeeklyConditions;
}
