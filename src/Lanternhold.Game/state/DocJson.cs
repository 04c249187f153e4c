using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lanternhold.Game.State;

/// <summary>
/// The JSON form of document records: public fields, named exactly as declared; absent values and type defaults
/// left out; members without a field ignored, and a missing member keeps the value the record's creation gives
/// it. Map keys are text (integers in decimal, enumeration keys by name). A null where the record allows none
/// makes the text unreadable rather than leaving a hole that would fail later.
/// </summary>
public static class DocJson
{
    public static readonly JsonSerializerOptions Options = CreateOptions();

    public static string Serialize<T>(T record) where T : class => JsonSerializer.Serialize(record, Options);

    /// <summary>The record of <paramref name="text"/>; a <see cref="JsonException"/> when the text is no such record.</summary>
    public static T Deserialize<T>(string text) where T : class =>
        JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("the text holds null instead of a record");

    private static JsonSerializerOptions CreateOptions()
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault,
            PropertyNamingPolicy = null,
            DictionaryKeyPolicy = null,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip,
            RespectNullableAnnotations = true,
            // A stray NaN or infinity in a float must not make the whole document unwritable.
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        };
        options.Converters.Add(new EnumKeyMapConverterFactory());
        options.MakeReadOnly(populateMissingResolver: true);
        return options;
    }

    /// <summary>
    /// Maps keyed by an enumeration: keys written by name; on reading, a name this program does not know (a newer
    /// version's function, a hand-edited file) is skipped instead of failing the whole document.
    /// </summary>
    private sealed class EnumKeyMapConverterFactory : JsonConverterFactory
    {
        public override bool CanConvert(Type typeToConvert) =>
            typeToConvert.IsGenericType && typeToConvert.GetGenericTypeDefinition() == typeof(Dictionary<,>) &&
            typeToConvert.GetGenericArguments()[0].IsEnum;

        public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options)
        {
            var args = typeToConvert.GetGenericArguments();
            return (JsonConverter)Activator.CreateInstance(typeof(EnumKeyMapConverter<,>).MakeGenericType(args))!;
        }
    }

    private sealed class EnumKeyMapConverter<TKey, TValue> : JsonConverter<Dictionary<TKey, TValue>>
        where TKey : struct, Enum
    {
        public override Dictionary<TKey, TValue> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.StartObject) throw new JsonException($"a map of {typeof(TKey).Name} must be an object");
            var map = new Dictionary<TKey, TValue>();
            while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
            {
                var name = reader.GetString() ?? "";
                reader.Read();
                if (!Enum.TryParse<TKey>(name, ignoreCase: false, out var key) || !Enum.IsDefined(key))
                {
                    reader.Skip();
                    continue;
                }
                map[key] = JsonSerializer.Deserialize<TValue>(ref reader, options)!;
            }
            return map;
        }

        public override void Write(Utf8JsonWriter writer, Dictionary<TKey, TValue> value, JsonSerializerOptions options)
        {
            writer.WriteStartObject();
            foreach (var (key, item) in value)
            {
                writer.WritePropertyName(key.ToString());
                JsonSerializer.Serialize(writer, item, options);
            }
            writer.WriteEndObject();
        }
    }
}
