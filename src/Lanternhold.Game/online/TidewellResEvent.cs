namespace Lanternhold.Game.Online;

/// <summary>The record of <c>res_change</c>: the amounts of one change and the player's totals after it.</summary>
public sealed class TidewellResEvent
{
    /// <summary>True for a gain, false for a spending.</summary>
    public bool is_get;
    public int gold;
    public int diamond;
    public int sole;
    public int stone;
    public int current_gold;
    public int current_diamond;
    public int current_sole;
    public int current_stone;
}
