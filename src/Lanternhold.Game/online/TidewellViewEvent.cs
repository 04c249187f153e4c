namespace Lanternhold.Game.Online;

/// <summary>The record of <c>view_show</c>: 1 book screen, 2 patrol screen, 3 more-menu screen, 4 equipment detail screen.</summary>
public sealed class TidewellViewEvent
{
    public int view_type;
}
