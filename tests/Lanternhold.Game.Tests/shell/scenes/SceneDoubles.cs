using System.Net;
using Lanternhold.Engine;
using Tinloom;

namespace Lanternhold.Game.Tests.Shell.Scenes;

/// <summary>A clock that stands where a test puts it.</summary>
public sealed class FixedTimeProvider(DateTimeOffset now) : TimeProvider
{
    public DateTimeOffset now = now;
    public override DateTimeOffset GetUtcNow() => now;
}

/// <summary>Answers the server-date request with a scripted "Date" header, a failure, or nothing until released.</summary>
public sealed class DateService : HttpMessageHandler
{
    public string? date = "Thu, 31 Dec 2026 04:28:44 GMT";
    public bool fail;
    public bool hold;
    public int requests;
    private TaskCompletionSource<HttpResponseMessage>? held;

    public void Release()
    {
        var h = held ?? throw new InvalidOperationException("nothing is held");
        held = null;
        h.SetResult(Reply());
    }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        requests++;
        if (fail) return Task.FromException<HttpResponseMessage>(new HttpRequestException("connection refused"));
        if (hold)
        {
            held = new TaskCompletionSource<HttpResponseMessage>();
            return held.Task;
        }
        return Task.FromResult(Reply());
    }

    private HttpResponseMessage Reply()
    {
        var reply = new HttpResponseMessage(HttpStatusCode.NotFound);
        if (date is not null) reply.Headers.TryAddWithoutValidation("Date", date);
        return reply;
    }
}

/// <summary>A screen with nothing on it, registered under a screen name the code under test opens.</summary>
public class PlainView : ViewBase
{
    public static void Register(EngineRuntime runtime, string name) =>
        runtime.Templates.Register(ViewManager.DefaultResPath + name, () =>
        {
            var go = GameObject.CreateUI(name);
            go.AddComponent<PlainView>();
            return go;
        });
}
