using System.Globalization;
using System.Text.Json;

namespace Lanternhold.Engine;

/// <summary>
/// Preferences kept in one JSON file ("prefs.json") in the data folder. Changes are written at most once a frame
/// (the runtime calls <see cref="Save"/> after LateUpdate) or when <see cref="Save"/> is called, each time by an
/// atomic replace of an owner-only file. Numbers are written as invariant-culture text, so a comma-decimal desktop
/// reads back what it wrote. A file that cannot be read is moved aside as "prefs.json.corrupt" and the store starts
/// empty, with one error in the log; nothing else in the folder is touched.
/// </summary>
public sealed class FilePreferences : PreferenceStore
{
    public const string DefaultFileName = "prefs.json";
    private const int FormatVersion = 1;

    private bool dirty;
    private bool writeFailing;

    public FilePreferences(string folder, string fileName = DefaultFileName)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        if (string.IsNullOrEmpty(fileName) || fileName != Path.GetFileName(fileName) || fileName is "." or "..")
            throw new ArgumentException($"'{fileName}' is not a plain file name", nameof(fileName));
        path = Path.Combine(Path.GetFullPath(folder), fileName);
        Load();
    }

    /// <summary>The preference file.</summary>
    public string path { get; }

    /// <summary>True while there are changes the file does not hold yet.</summary>
    public bool isDirty => dirty;

    private protected override void Changed() => dirty = true;

    /// <summary>Writes the changes, if any. A failed write is logged once and retried on the next save.</summary>
    public override void Save()
    {
        if (!dirty) return;
        try
        {
            PrivateFiles.ReplaceAtomically(path, Serialize());
            dirty = false;
            writeFailing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!writeFailing) Log.Error($"preferences not saved to '{path}': {e.Message}");
            writeFailing = true;
        }
    }

    // ---------------------------------------------------------------- file format

    private byte[] Serialize()
    {
        var keys = new List<string>(values.Keys);
        keys.Sort(StringComparer.Ordinal);
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteNumber("format", FormatVersion);
            w.WriteStartObject("values");
            foreach (var key in keys)
            {
                var v = values[key];
                w.WriteStartObject(key);
                w.WriteString("kind", KindName(v.kind));
                w.WriteString("value", Format(v));
                w.WriteEndObject();
            }
            w.WriteEndObject();
            w.WriteEndObject();
        }
        return buffer.ToArray();
    }

    private static string KindName(Kind kind) => kind switch
    {
        Kind.String => "string",
        Kind.Int => "int",
        Kind.Float => "float",
        Kind.Double => "double",
        _ => "bool",
    };

    private static string Format(Value v) => v.kind switch
    {
        Kind.String => v.text!,
        Kind.Int => ((int)v.number).ToString(CultureInfo.InvariantCulture),
        Kind.Float => ((float)v.number).ToString("R", CultureInfo.InvariantCulture),
        Kind.Double => v.number.ToString("R", CultureInfo.InvariantCulture),
        _ => v.number != 0 ? "true" : "false",
    };

    private void Load()
    {
        byte[] bytes;
        try
        {
            if (!File.Exists(path)) return;
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Corrupt(e.Message);
            return;
        }
        try { Parse(bytes); }
        catch (Exception e) when (e is JsonException or FormatException or OverflowException or InvalidDataException)
        {
            values.Clear();
            Corrupt(e.Message);
        }
    }

    private void Parse(byte[] bytes)
    {
        var text = bytes.AsMemory();
        if (text.Span.StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF])) text = text[3..];
        using var doc = JsonDocument.Parse(text);
        var root = doc.RootElement;
        if (root.ValueKind != JsonValueKind.Object) throw new InvalidDataException("the document is not an object");
        if (!root.TryGetProperty("format", out var format) || format.ValueKind != JsonValueKind.Number ||
            !format.TryGetInt32(out var version) || version != FormatVersion)
            throw new InvalidDataException("unknown format");
        if (!root.TryGetProperty("values", out var entries) || entries.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException("no values");
        foreach (var entry in entries.EnumerateObject())
        {
            var e = entry.Value;
            if (e.ValueKind != JsonValueKind.Object ||
                !e.TryGetProperty("kind", out var kind) || kind.ValueKind != JsonValueKind.String ||
                !e.TryGetProperty("value", out var value) || value.ValueKind != JsonValueKind.String)
                throw new InvalidDataException($"entry '{entry.Name}' is malformed");
            values[entry.Name] = ParseValue(kind.GetString()!, value.GetString()!, entry.Name);
        }
    }

    private static Value ParseValue(string kind, string text, string key)
    {
        var inv = CultureInfo.InvariantCulture;
        switch (kind)
        {
            case "string": return new Value(Kind.String, text, 0);
            case "int": return new Value(Kind.Int, null, int.Parse(text, NumberStyles.Integer, inv));
            case "float": return new Value(Kind.Float, null, float.Parse(text, NumberStyles.Float, inv));
            case "double": return new Value(Kind.Double, null, double.Parse(text, NumberStyles.Float, inv));
            case "bool":
                return text switch
                {
                    "true" => new Value(Kind.Bool, null, 1),
                    "false" => new Value(Kind.Bool, null, 0),
                    _ => throw new InvalidDataException($"entry '{key}' holds no bool"),
                };
            default: throw new InvalidDataException($"entry '{key}' has an unknown kind '{kind}'");
        }
    }

    /// <summary>Moves the unreadable file aside (never over an earlier copy) and logs the one error.</summary>
    private void Corrupt(string reason)
    {
        string kept;
        try
        {
            var aside = path + ".corrupt";
            for (var i = 1; File.Exists(aside); i++) aside = path + ".corrupt." + i.ToString(CultureInfo.InvariantCulture);
            File.Move(path, aside);
            kept = $"it was kept as '{Path.GetFileName(aside)}'";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            kept = $"it could not be moved aside ({e.Message})";
        }
        Log.Error($"preferences file '{path}' is unreadable ({reason}); starting with empty preferences, {kept}");
    }
}
