using Lanternhold.Engine;
using Lanternhold.Game.Shell;

namespace Lanternhold.Game.State;

/// <summary>
/// Base of the progress trackers: each names its events once, and listens to them exactly while it is enabled.
/// Events raised while a tracker is disabled or absent are not counted, now or later.
/// </summary>
public abstract class ProgressTracker : Behaviour
{
    private readonly List<(EventName name, EventHandler handler)> listeners = new();

    /// <summary>Names one event and its handler; called from the constructor.</summary>
    protected void Listen(EventName name, EventHandler handler) => listeners.Add((name, handler));

    protected override void OnEnable()
    {
        foreach (var (name, handler) in listeners) EventDispatcher.Instance.AddListenerTrigger(name, handler);
    }

    protected override void OnDisable()
    {
        foreach (var (name, handler) in listeners) EventDispatcher.Instance.RemoveListenerTrigger(name, handler);
    }

    protected static int Param(string[] param, int index) =>
        index < param.Length && int.TryParse(param[index], System.Globalization.NumberStyles.AllowLeadingSign,
            System.Globalization.CultureInfo.InvariantCulture, out var value)
            ? value
            : 0;
}
