namespace Lanternhold.Game.Battle;

/// <summary>
/// Shared boxes of the small whole numbers the battle hands to its events (experience gained, the hero's level), so
/// raising such an event does not put a new box on the heap every time. Listeners only read the value.
/// </summary>
internal static class BoxedInts
{
    private const int Cached = 1024;
    private static readonly object[] boxes = Make();

    private static object[] Make()
    {
        var all = new object[Cached];
        for (var i = 0; i < Cached; i++) all[i] = i;
        return all;
    }

    /// <summary>The boxed <paramref name="value"/>: a shared box from 0 to 1023, a new one otherwise.</summary>
    public static object Of(int value) => (uint)value < Cached ? boxes[value] : value;
}
