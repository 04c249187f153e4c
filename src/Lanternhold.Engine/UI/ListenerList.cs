namespace Lanternhold.Engine.UI;

/// <summary>
/// Listeners of a UI event. Invocation goes over a snapshot, so a listener may add or remove listeners (or
/// destroy the widget) while the event runs; a listener that throws is reported and the others still run.
/// </summary>
internal sealed class ListenerList<TDelegate> where TDelegate : Delegate
{
    private readonly List<TDelegate> listeners = new();
    private TDelegate[] snapshot = Array.Empty<TDelegate>();
    private bool dirty;

    public int Count => listeners.Count;

    public void Add(TDelegate listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        listeners.Add(listener);
        dirty = true;
    }

    /// <summary>Removes every registration of the listener (matched by its target and method).</summary>
    public void Remove(TDelegate listener)
    {
        if (listeners.RemoveAll(l => l.Equals(listener)) > 0) dirty = true;
    }

    public void Clear()
    {
        if (listeners.Count == 0) return;
        listeners.Clear();
        dirty = true;
    }

    public TDelegate[] Snapshot()
    {
        if (dirty)
        {
            snapshot = listeners.ToArray();
            dirty = false;
        }
        return snapshot;
    }

    public static void Report(Exception e, string where)
    {
        if (EngineRuntime.HasCurrent) EngineRuntime.Current.ReportCallbackError(e, where);
        else Log.Exception(e, where);
    }
}
