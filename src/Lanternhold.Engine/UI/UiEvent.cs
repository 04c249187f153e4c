namespace Lanternhold.Engine.UI;

/// <summary>A list of parameterless listeners a widget calls (a button's click).</summary>
public sealed class UiEvent
{
    private readonly ListenerList<Action> listeners = new();

    public int listenerCount => listeners.Count;

    public void AddListener(Action listener) => listeners.Add(listener);

    /// <summary>Removes the listener (matched by its target and method); unknown listeners are ignored.</summary>
    public void RemoveListener(Action listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke()
    {
        foreach (var l in listeners.Snapshot())
        {
            try { l(); }
            catch (Exception e) { ListenerList<Action>.Report(e, $"UI event listener {l.Method.Name}"); }
        }
    }
}
