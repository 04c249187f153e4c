namespace Lanternhold.Game.State;

/// <summary>The progress of one daily-bonus task.</summary>
public sealed class BonusTaskDocSaveItem
{
    public int Count;
    public bool Receive;
}
