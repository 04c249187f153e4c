namespace Lanternhold.Engine.UI;

/// <summary>A list of listeners taking one value (a toggle's new state, a slider's new value, a scroll's page).</summary>
public sealed class UiEvent<T>
{
    private readonly ListenerList<Action<T>> listeners = new();

    public int listenerCount => listeners.Count;

    public void AddListener(Action<T> listener) => listeners.Add(listener);

    /// <summary>Removes the listener (matched by its target and method); unknown listeners are ignored.</summary>
    public void RemoveListener(Action<T> listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke(T value)
    {
        foreach (var l in listeners.Snapshot())
        {
            try { l(value); }
            catch (Exception e) { ListenerList<Action<T>>.Report(e, $"UI event listener {l.Method.Name}"); }
        }
    }
}
