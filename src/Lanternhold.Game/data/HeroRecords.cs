namespace Lanternhold.Game.Data;

/// <summary>Which heroes the player has bought. Temporary in-memory stand-in until the player document is merged.</summary>
internal static class HeroRecords
{
    private static readonly HashSet<int> bought = new();
    private static readonly Action reset = Clear;

    public static int GetHeroBuyLocked(int id) => bought.Contains(id) ? 1 : 0;

    public static void Buy(int id)
    {
        global::Tinloom.Singletons.Track(reset);
        bought.Add(id);
    }

    public static void Clear() => bought.Clear();
}
