namespace Lanternhold.Game.State;

/// <summary>A mission record; kept in <see cref="MissionDoc"/> for stored files but never made by the game.</summary>
public sealed class MissionSaveItem
{
    public int Id;
    public int State;
    public int Count;
}
