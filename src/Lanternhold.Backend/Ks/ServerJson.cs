using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lanternhold.Backend.Ks;

/// <summary>The wire's JSON form on the server side: fields by their exact names, nulls and defaults left out, unknown members ignored.</summary>
internal static class ServerJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNamingPolicy = null,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip,
        // Not embedded in HTML: quotes are written as \" and non-ASCII text as itself.
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.Strict,
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Reads a request body; null when it is not JSON of that shape.</summary>
    public static T? TryRead<T>(byte[] body) where T : class
    {
        if (body.Length == 0) return null;
        try { return JsonSerializer.Deserialize<T>(body, Options); }
        catch (JsonException) { return null; }
    }
}
