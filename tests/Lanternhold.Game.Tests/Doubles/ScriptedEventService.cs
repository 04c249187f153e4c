using System.Net;
using Lanternhold.Engine;
using Lanternhold.Game.Online;

namespace Lanternhold.Game.Tests.Doubles;

/// <summary>
/// Stands in for the event-log service inside the client: answers each post with the next scripted status (0 for no
/// connection; the last step repeats) and keeps what it got, deciphered, with the engine's clock at the time.
/// A step of -1 holds the answer until <see cref="Release"/>.
/// </summary>
public sealed class ScriptedEventService : HttpMessageHandler
{
    private readonly Queue<int> script = new();
    private int last = 200;
    private TaskCompletionSource<HttpResponseMessage>? held;

    public sealed record Post(double time, string uri, string method, string json, string? contentType, bool hadHeaders);

    public List<Post> Posts { get; } = new();

    public void Play(params int[] statuses)
    {
        script.Clear();
        foreach (var s in statuses) script.Enqueue(s);
    }

    public bool Holding => held is not null;

    /// <summary>Answers the held post and waits (briefly, in real time) until the answer is queued for the main loop.</summary>
    public void Release(int status)
    {
        var h = held ?? throw new InvalidOperationException("no post is held");
        held = null;
        var loop = EngineRuntime.Current.MainLoop;
        var before = loop.PendingCount;
        h.SetResult(new HttpResponseMessage((HttpStatusCode)status) { Content = new StringContent("") });
        // The network stack finishes a late answer on a pool thread; only its hand-over to the loop is awaited here.
        if (!SpinWait.SpinUntil(() => loop.PendingCount > before, TimeSpan.FromSeconds(10)))
            throw new TimeoutException("the answer never reached the main loop");
    }

    /// <summary>The envelopes' actions in the order they were posted.</summary>
    public IEnumerable<string> Actions => Posts.Select(p => System.Text.Json.JsonDocument.Parse(p.json).RootElement.GetProperty("action").GetString()!);

    // Not async: an immediate answer completes on the calling thread, inside the frame.
    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var body = request.Content!.ReadAsStringAsync(cancellationToken).GetAwaiter().GetResult();
        Posts.Add(new Post(Time.realtimeSinceStartupAsDouble, request.RequestUri!.ToString(), request.Method.Method,
            TidewellProxy.DecryptString(body), request.Content.Headers.ContentType?.MediaType, request.Headers.Any()));
        if (script.TryDequeue(out var step)) last = step;
        else step = last;
        if (step == 0) return Task.FromException<HttpResponseMessage>(new HttpRequestException("connection refused"));
        if (step == -1)
        {
            held = new TaskCompletionSource<HttpResponseMessage>();
            return held.Task;
        }
        return Task.FromResult(new HttpResponseMessage((HttpStatusCode)step) { Content = new StringContent("") });
    }
}
