using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Lanternhold.Backend.EventLog;

/// <summary>
/// The event-log service: "POST /tidewell/datalog/events" takes one enciphered envelope, checks it and stores it.
/// 200 when stored; 422 for a body that cannot be deciphered or is not a valid envelope; 413 over the size limit.
/// The service asks for no signature or session, as its client sends none; the cipher key is its only check.
/// </summary>
internal sealed class EventLogEndpoints : IBackendModule
{
    public const string Path = "/tidewell/datalog/events";

    public void Map(IEndpointRouteBuilder routes, BackendContext context)
    {
        var key = Encoding.UTF8.GetBytes(context.Settings.EventLogKey);
        var limit = context.Settings.MaxEventBodyBytes;
        routes.MapPost(Path, async (HttpContext http) =>
        {
            var body = await LimitedBody.Read(http.Request, limit);
            if (body is null) return Results.Text("the body is too large", "text/plain", null, StatusCodes.Status413PayloadTooLarge);
            var envelope = EventEnvelope.TryOpen(body, key, out var reason);
            if (envelope is null)
            {
                context.Warn($"event log: refused a post: {reason}");
                return Results.Text(reason, "text/plain", null, StatusCodes.Status422UnprocessableEntity);
            }
            context.EventLog.Add(envelope, context.NowMs);
            return Results.Text("{}", "application/json", null, StatusCodes.Status200OK);
        });
    }
}
