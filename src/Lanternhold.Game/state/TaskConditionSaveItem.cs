namespace Lanternhold.Game.State;

/// <summary>One condition entry of a condition task: a task-condition id.</summary>
public sealed class TaskConditionSaveItem
{
    public int id;
}
