namespace Lanternhold.Game.Online;

/// <summary>The shop record: a chest id, a chapter number or a number of diamonds, by action.</summary>
public sealed class TidewellIAPEvent
{
    public int id;
}
