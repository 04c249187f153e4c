namespace Lanternhold.Game.State;

/// <summary>The progress of one daily or weekly task.</summary>
public sealed class TaskDocSaveItem
{
    public int Count;
    public bool Receive;
}
