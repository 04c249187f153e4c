/*
 * Turns wire records into replies through ServerJson, under one shared content type. Json and
 * Error give back a result for an endpoint to return, while WriteError puts the same error record
 * straight into a context's response.
 */
using Microsoft.AspNetCore.Http;

namespace Lanternhold.Backend.Ks;

/// <summary>Replies in the wire's form: a record as JSON, or an error record {"error":{"error_type","message"}}.</summary>
internal static class KsResults
{
    public const string JsonType = "application/json; charset=utf-8";

    public static IResult Json<T>(T record, int status = StatusCodes.Status200OK) =>
        Results.Text(ServerJson.Write(record), JsonType, null, status);

    public static IResult Error(int status, string errorType, string message) =>
        Json(new ErrorReply { error = new ErrorBody { error_type = errorType, message = message } }, status);

    public static async Task WriteError(HttpContext context, int status, string errorType, string message)
    {
        // Status and content type come before the body, because the headers go out with the first
        // write and are fixed from then on.
        context.Response.StatusCode = status;
        context.Response.ContentType = JsonType;
        await context.Response.WriteAsync(ServerJson.Write(new ErrorReply { error = new ErrorBody { error_type = errorType, message = message } }));
    }
}
