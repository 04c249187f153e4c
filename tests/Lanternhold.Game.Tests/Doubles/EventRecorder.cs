using Lanternhold.Game.Shell;
using EventHandler = Tinloom.EventHandler;

namespace Lanternhold.Game.Tests.Doubles;

/// <summary>Listens to some events of the trigger channel and keeps what they carried, in order.</summary>
public sealed class EventRecorder : IDisposable
{
    private readonly List<(EventName name, EventHandler handler)> handlers = new();

    public List<(EventName name, object? data)> Raised { get; } = new();

    public EventRecorder(params EventName[] names)
    {
        foreach (var name in names)
        {
            EventHandler handler = data => Raised.Add((name, data));
            handlers.Add((name, handler));
            EventDispatcher.Instance.AddListenerTrigger(name, handler);
        }
    }

    public List<object?> Of(EventName name) => Raised.Where(r => r.name == name).Select(r => r.data).ToList();

    /// <summary>The last bool the event carried; none when it was not raised.</summary>
    public bool? LastBool(EventName name) => Of(name).LastOrDefault() is bool b ? b : null;

    public void Dispose()
    {
        foreach (var (name, handler) in handlers) EventDispatcher.Instance.RemoveListenerTrigger(name, handler);
    }
}
