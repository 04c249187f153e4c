namespace Lanternhold.Game.Shell;

/// <summary>
/// Builds and reads the data shapes game events travel with: boxed numbers and flags, and int pairs
/// (an int array of two) such as {item id, count}. A reader answers false for data of another shape,
/// so a listener can log and ignore it.
/// </summary>
public static class EventData
{
    public static int[] Pair(int first, int second) => new[] { first, second };

    public static bool TryGetPair(object? data, out int first, out int second)
    {
        if (data is int[] { Length: 2 } pair)
        {
            first = pair[0];
            second = pair[1];
            return true;
        }
        first = second = 0;
        return false;
    }

    public static bool TryGetInt(object? data, out int value)
    {
        if (data is int i) { value = i; return true; }
        value = 0;
        return false;
    }

    public static bool TryGetFloat(object? data, out float value)
    {
        if (data is float f) { value = f; return true; }
        value = 0f;
        return false;
    }

    public static bool TryGetBool(object? data, out bool value)
    {
        if (data is bool b) { value = b; return true; }
        value = false;
        return false;
    }
}
