namespace Tinloom;

/// <summary>Keeps track of every single instance made so far, so tests can start from nothing.</summary>
public static class Singletons
{
    private static readonly List<Action> resets = new();

    /// <summary>Registers the reset step of a single-instance holder (called once per holder).</summary>
    public static void Track(Action reset)
    {
        ArgumentNullException.ThrowIfNull(reset);
        lock (resets)
        {
            if (!resets.Contains(reset)) resets.Add(reset);
        }
    }

    /// <summary>Forgets every single instance; the next read of each makes a new one.</summary>
    public static void ResetAll()
    {
        Action[] all;
        lock (resets) all = resets.ToArray();
        foreach (var r in all) r();
    }
}
