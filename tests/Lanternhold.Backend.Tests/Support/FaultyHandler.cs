namespace Lanternhold.Backend.Tests.Support;

/// <summary>
/// Sends requests over a real socket, except those the test marks as lost, which fail as a dropped connection
/// would. Notes every request with the game time of the frame in which it left (a request leaves during the
/// frame that awaits it, on the main loop).
/// </summary>
internal sealed class FaultyHandler : DelegatingHandler
{
    private readonly List<(string method, string path, double gameTime)> sent = new();

    public FaultyHandler() : base(new SocketsHttpHandler()) { }

    public Func<HttpRequestMessage, bool> Lost { get; set; } = _ => false;

    public IReadOnlyList<(string method, string path, double gameTime)> Sent
    {
        get { lock (sent) return sent.ToArray(); }
    }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        lock (sent) sent.Add((request.Method.Method, request.RequestUri!.PathAndQuery, Lanternhold.Engine.EngineRuntime.HasCurrent ? Lanternhold.Engine.Time.time : -1));
        if (Lost(request)) throw new HttpRequestException("connection lost (test)");
        return base.SendAsync(request, cancellationToken);
    }
}
