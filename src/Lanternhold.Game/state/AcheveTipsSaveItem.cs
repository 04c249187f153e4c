namespace Lanternhold.Game.State;

/// <summary>One stage pop-up of an achievement: its id, the stage shown and whether it has been shown.</summary>
public sealed class AcheveTipsSaveItem
{
    public int id;
    public int i;
    public bool S;
}
