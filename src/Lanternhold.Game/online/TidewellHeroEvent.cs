namespace Lanternhold.Game.Online;

/// <summary>The hero record of <c>hero_show_view</c>, <c>hero_unlock</c> and <c>hero_upgrade</c>.</summary>
public sealed class TidewellHeroEvent
{
    public int id;
    public int level;
}
