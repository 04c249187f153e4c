namespace Lanternhold.Game.State;

/// <summary>The record of one level in <see cref="LevelDoc"/>.</summary>
public sealed class LevelSaveItem
{
    public int BestTime;
    public int BestScore;
    public bool IsFinished;
}
