/*
 * Passes requests on to a real socket handler and queues a RecordedRequest for each once its
 * outcome is known. Tests read the queue through snapshots and clear it to drop setup traffic such
 * as a login.
 */
using System.Collections.Concurrent;
using Lanternhold.Game.Online;

namespace Lanternhold.Backend.Tests.Support;

/// <summary>Sends every request of the client over a real socket and notes it with the status it got (0 for none).</summary>
internal sealed class RecordingHandler : DelegatingHandler
{
    private readonly ConcurrentQueue<RecordedRequest> requests = new();

    public RecordingHandler() : base(new SocketsHttpHandler()) { }

    public IReadOnlyList<RecordedRequest> Requests => requests.ToArray();

    /// <summary>
    /// Throws when nothing has been recorded since the last Clear.
    /// </summary>
    public RecordedRequest Last => requests.Last();

    public void Clear() => requests.Clear();

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        // Reading the content buffers it, so the send below can still transmit the same bytes.
        var body = request.Content is null ? Array.Empty<byte>() : await request.Content.ReadAsByteArrayAsync(cancellationToken);
        // Stays 0 when the send throws, which tells a lost request from an answered one.
        var status = 0;
        try
        {
            var response = await base.SendAsync(request, cancellationToken);
            status = (int)response.StatusCode;
            return response;
        }
        finally
        {
            // Runs on success and failure alike, so entries stand in order of completion, and an
            // exception still reaches the caller.
            requests.Enqueue(new RecordedRequest(
                request.Method.Method,
                request.RequestUri!,
                Header(request, KestruneProxy.SignHeader),
                Header(request, KestruneProxy.SessionHeader),
                request.Content?.Headers.ContentType?.ToString(),
                body,
                status));
        }
    }

    /// <summary>
    /// Repeated values are joined with commas; an absent header gives null.
    /// </summary>
    private static string? Header(HttpRequestMessage request, string name) =>
        request.Headers.TryGetValues(name, out var values) ? string.Join(",", values) : null;
}
