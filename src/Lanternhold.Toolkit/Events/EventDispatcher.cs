using Lanternhold.Engine;

namespace Tinloom;

/// <summary>
/// Game events by integer id on two channels. Listeners are called on the caller's thread before an invoke
/// returns, each with the same data. A listener is removed by any handler equal to it (same receiver and method),
/// so a freshly made handler removes the one that was added. Delivery walks a snapshot, so listeners may add or
/// remove listeners (themselves included) while an event is delivered; the change shows from the next invoke.
/// A listener that throws is logged and the others still run. Raising an id with no listener does nothing.
/// </summary>
public sealed class EventDispatcher : Singleton<EventDispatcher>
{
    private readonly Dictionary<int, Listeners>[] channels = { new(), new() };

    public void AddListenerUI(int id, EventHandler handler) => AddListener(EventChannel.eUIEvent, id, handler);
    public void RemoveListenerUI(int id, EventHandler handler) => RemoveListener(EventChannel.eUIEvent, id, handler);
    public void InvokeUI(int id, object? data) => Invoke(EventChannel.eUIEvent, id, data);

    public void AddListenerTrigger(int id, EventHandler handler) => AddListener(EventChannel.eTriggerEvent, id, handler);
    public void RemoveListenerTrigger(int id, EventHandler handler) => RemoveListener(EventChannel.eTriggerEvent, id, handler);
    public void InvokeTrigger(int id, object? data) => Invoke(EventChannel.eTriggerEvent, id, data);

    public void AddListener(EventChannel channel, int id, EventHandler handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        var map = Channel(channel);
        if (!map.TryGetValue(id, out var listeners))
        {
            listeners = new Listeners();
            map[id] = listeners;
        }
        listeners.Add(handler);
    }

    /// <summary>Removes the last listener equal to <paramref name="handler"/>; removing one that is not there does nothing.</summary>
    public void RemoveListener(EventChannel channel, int id, EventHandler handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        if (Channel(channel).TryGetValue(id, out var listeners)) listeners.Remove(handler);
    }

    public void Invoke(EventChannel channel, int id, object? data)
    {
        if (!Channel(channel).TryGetValue(id, out var listeners)) return;
        var snapshot = listeners.Items;
        for (var i = 0; i < snapshot.Length; i++)
        {
            try { snapshot[i](data); }
            catch (Exception e) { Log.Exception(e, $"listener {Describe(snapshot[i])} of event {id} on {channel}"); }
        }
    }

    public int ListenerCount(EventChannel channel, int id) =>
        Channel(channel).TryGetValue(id, out var listeners) ? listeners.Items.Length : 0;

    private Dictionary<int, Listeners> Channel(EventChannel channel)
    {
        var index = (int)channel;
        if ((uint)index >= (uint)channels.Length) throw new ArgumentOutOfRangeException(nameof(channel), channel, "unknown event channel");
        return channels[index];
    }

    private static string Describe(EventHandler handler) =>
        $"{handler.Method.DeclaringType?.Name}.{handler.Method.Name}";

    /// <summary>Copy-on-write list: changes make a new array, so a delivery in progress keeps its own.</summary>
    private sealed class Listeners
    {
        public EventHandler[] Items { get; private set; } = Array.Empty<EventHandler>();

        public void Add(EventHandler handler)
        {
            var old = Items;
            var next = new EventHandler[old.Length + 1];
            Array.Copy(old, next, old.Length);
            next[old.Length] = handler;
            Items = next;
        }

        public void Remove(EventHandler handler)
        {
            var old = Items;
            for (var i = old.Length - 1; i >= 0; i--)
            {
                if (!old[i].Equals(handler)) continue;
                if (old.Length == 1) { Items = Array.Empty<EventHandler>(); return; }
                var next = new EventHandler[old.Length - 1];
                Array.Copy(old, 0, next, 0, i);
                Array.Copy(old, i + 1, next, i, old.Length - i - 1);
                Items = next;
                return;
            }
        }
    }
}
