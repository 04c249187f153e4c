namespace Lanternhold.Game.State;

/// <summary>The progress of one achievement: count, next stage to claim, and its stage pop-ups.</summary>
public sealed class AchieveSaveItem
{
    public int C;
    public int R;
    public List<AcheveTipsSaveItem> tips = new();
}
