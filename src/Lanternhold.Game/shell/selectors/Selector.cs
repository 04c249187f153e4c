using Lanternhold.Engine;

namespace Lanternhold.Game.Shell.Selectors;

/// <summary>One integer state of a screen part, and the looks that follow it (the select components).</summary>
public sealed class Selector : Behaviour
{
    public int Value;
    /// <summary>Told each new state; null when nobody listens.</summary>
    public Action<int>? OnChange;

    public void Select(int v)
    {
        Value = v;
        OnChange?.Invoke(v);
    }

    /// <summary>Tells <paramref name="callback"/> the current state at once, then every change.</summary>
    public void AddListener(Action<int> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        callback(Value);
        OnChange += callback;
    }

    /// <summary>Removes a listener (a delegate for the same target and method matches).</summary>
    public void RemoveListener(Action<int> callback) => OnChange -= callback;
}
