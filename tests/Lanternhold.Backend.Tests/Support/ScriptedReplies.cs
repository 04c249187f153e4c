using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Lanternhold.Backend.Tests.Support;

/// <summary>
/// A test endpoint, "/ks/test/script", behind the real signature check, that answers each request with the next
/// step of a script: "STATUS" (empty body), "STATUS:BODY", or "hang" (never answers). The last step repeats.
/// </summary>
internal sealed class ScriptedReplies : IBackendModule
{
    public const string Path = "/ks/test/script";
    private readonly ConcurrentQueue<string> script = new();
    private string last = "200:{}";
    private int hits;

    public int Hits => Volatile.Read(ref hits);

    public void Play(params string[] steps)
    {
        script.Clear();
        foreach (var s in steps) script.Enqueue(s);
        Interlocked.Exchange(ref hits, 0);
    }

    public void Map(IEndpointRouteBuilder routes, BackendContext context) =>
        routes.Map(Path, async http =>
        {
            Interlocked.Increment(ref hits);
            if (script.TryDequeue(out var step)) last = step;
            else step = last;
            if (step == "hang")
            {
                try { await Task.Delay(Timeout.Infinite, http.RequestAborted); }
                catch (OperationCanceledException) { }
                return;
            }
            var colon = step.IndexOf(':');
            http.Response.StatusCode = int.Parse(colon < 0 ? step : step[..colon], System.Globalization.CultureInfo.InvariantCulture);
            var body = colon < 0 ? "" : step[(colon + 1)..];
            if (body.Length > 0) await http.Response.WriteAsync(body);
        });
}
