using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Lanternhold.Game.Online;

/// <summary>
/// The JSON form of event-log envelopes: every public field under its own name in declaration order, nulls
/// written as null, no white space. A record inside <c>events</c> is written with the fields of its own type.
/// </summary>
public static class TidewellJson
{
    public static readonly JsonSerializerOptions Options = Create();

    public static string Write(TidewellEvent envelope) => JsonSerializer.Serialize(envelope, Options);

    private static JsonSerializerOptions Create()
    {
        var o = new JsonSerializerOptions
        {
            IncludeFields = true,
            PropertyNamingPolicy = null,
            WriteIndented = false,
            Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
        };
        o.MakeReadOnly();
        return o;
    }
}
