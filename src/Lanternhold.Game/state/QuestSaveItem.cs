namespace Lanternhold.Game.State;

/// <summary>The progress of one quest: its count and the index of the next stage to claim.</summary>
public sealed class QuestSaveItem
{
    public int NowCount;
    public int ReceiveIndex;
}
