using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Lanternhold.Backend.Ks;

/// <summary>
/// The checks in front of every "/ks/" endpoint: the body is read within the size limit (the signature covers its
/// exact bytes), the signature must be valid and fresh, and the endpoints that act for an account need a live session.
/// Failures answer 401 (413 for an oversized body) with a JSON error.
/// </summary>
internal static class KsPipeline
{
    public const string SignHeader = "X-Kestrune-Sign";
    public const string SessionHeader = "X-Kestrune-Session-Token";

    public static void UseKsChecks(this WebApplication app, BackendContext context)
    {
        var signature = new RequestSignature(context.Settings);
        var limit = context.Settings.MaxBodyBytes;
        app.Use(async (http, next) =>
        {
            if (!http.Request.Path.StartsWithSegments("/ks"))
            {
                await next(http);
                return;
            }
            var body = await LimitedBody.Read(http.Request, limit);
            if (body is null)
            {
                await KsResults.WriteError(http, StatusCodes.Status413PayloadTooLarge, ErrorTypes.TooLarge, $"the body is over {limit} bytes");
                return;
            }
            var check = signature.Check(http.Request.Headers[SignHeader].ToString(), body);
            if (check != SignatureCheck.Valid)
            {
                var (type, text) = check == SignatureCheck.Stale
                    ? (ErrorTypes.StaleSignature, "the signature's time is outside the accepted window")
                    : (ErrorTypes.BadSignature, "the request signature is missing or wrong");
                await KsResults.WriteError(http, StatusCodes.Status401Unauthorized, type, text);
                return;
            }
            http.Features.Set(new KsCall(body));
            await next(http);
        });
    }

    /// <summary>The session check for a group of endpoints: the token must name a live session.</summary>
    public static TBuilder RequireSession<TBuilder>(this TBuilder builder, BackendContext context) where TBuilder : IEndpointConventionBuilder
    {
        builder.AddEndpointFilter(async (invocation, next) =>
        {
            var http = invocation.HttpContext;
            var token = http.Request.Headers[SessionHeader].ToString();
            var uid = string.IsNullOrEmpty(token) || token.Length > 256 ? null : context.Store.SessionOwner(token, context.NowMs);
            if (uid is null)
                return KsResults.Error(StatusCodes.Status401Unauthorized, ErrorTypes.InvalidSession, "the session is missing, unknown or expired");
            var call = KsCall.Of(http);
            call.Uid = uid;
            call.SessionToken = token;
            return await next(invocation);
        });
        return builder;
    }
}
