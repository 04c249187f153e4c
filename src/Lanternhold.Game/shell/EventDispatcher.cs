namespace Lanternhold.Game.Shell;

/// <summary>
/// The game's event channel: game events by <see cref="EventName"/>, forwarded at once to the toolkit's
/// dispatcher, which holds every listener. Components add their listeners when enabled and remove the same
/// ones when disabled; a freshly made handler for the same receiver and method removes the one added.
/// </summary>
public sealed class EventDispatcher
{
    public static readonly EventDispatcher Instance = new();

    private EventDispatcher() { }

    private static Tinloom.EventDispatcher Store => Tinloom.EventDispatcher.Instance;

    public void AddListenerTrigger(EventName eventName, EventHandler handler) => Store.AddListenerTrigger((int)eventName, handler);
    public void RemoveListenerTrigger(EventName eventName, EventHandler handler) => Store.RemoveListenerTrigger((int)eventName, handler);
    public void InvokeTrigger(EventName eventName, object? data) => Store.InvokeTrigger((int)eventName, data);

    /// <summary>Whether anything listens to the trigger event, so a caller can skip packing its arguments.</summary>
    public bool HasTriggerListeners(EventName eventName) => Store.ListenerCount(Tinloom.EventChannel.eTriggerEvent, (int)eventName) > 0;

    public void AddListenerUI(EventName eventName, EventHandler handler) => Store.AddListenerUI((int)eventName, handler);
    public void RemoveListenerUI(EventName eventName, EventHandler handler) => Store.RemoveListenerUI((int)eventName, handler);
    public void InvokeUI(EventName eventName, object? data) => Store.InvokeUI((int)eventName, data);
}
