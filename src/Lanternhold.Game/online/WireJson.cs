using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lanternhold.Game.Online;

/// <summary>
/// The JSON form of the backend records: public fields by their exact names, null and default members left out
/// when writing, unknown members ignored and a JSON null read as the member's default when reading.
/// </summary>
public static class WireJson
{
    public static readonly JsonSerializerOptions Options = Create();

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Reads a record; throws <see cref="JsonException"/> when the text is not JSON of that shape.</summary>
    public static T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options);

    private static JsonSerializerOptions Create()
    {
        var o = new JsonSerializerOptions
        {
            IncludeFields = true,
            PropertyNamingPolicy = null,
            DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip,
            // Not embedded in HTML: quotes are written as \" and non-ASCII text as itself.
            Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            TypeInfoResolver = new System.Text.Json.Serialization.Metadata.DefaultJsonTypeInfoResolver(),
        };
        o.Converters.Add(new NullAsDefault<int>(static (ref Utf8JsonReader r) => r.GetInt32(), static (w, v) => w.WriteNumberValue(v)));
        o.Converters.Add(new NullAsDefault<long>(static (ref Utf8JsonReader r) => r.GetInt64(), static (w, v) => w.WriteNumberValue(v)));
        o.Converters.Add(new NullAsDefault<bool>(static (ref Utf8JsonReader r) => r.GetBoolean(), static (w, v) => w.WriteBooleanValue(v)));
        o.MakeReadOnly();
        return o;
    }

    private delegate T ReadValue<out T>(ref Utf8JsonReader reader);

    // A backend may send null for a number or flag; the record keeps its default instead of failing the whole reply.
    private sealed class NullAsDefault<T> : JsonConverter<T> where T : struct
    {
        private readonly ReadValue<T> read;
        private readonly Action<Utf8JsonWriter, T> write;

        public NullAsDefault(ReadValue<T> read, Action<Utf8JsonWriter, T> write)
        {
            this.read = read;
            this.write = write;
        }

        public override bool HandleNull => true;

        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Null ? default : read(ref reader);

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => write(writer, value);
    }
}
