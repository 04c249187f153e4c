namespace Lanternhold.Game.Online;

/// <summary>The record of <c>newbie_task</c>: the index of the score reward taken, plus 1.</summary>
public sealed class TidewellNewbieTaskEvent
{
    public int progress;
}
