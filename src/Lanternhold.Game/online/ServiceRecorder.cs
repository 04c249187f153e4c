using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Lanternhold.Engine;

namespace Lanternhold.Game.Online;

/// <summary>
/// The desktop stand-in of the outside platform services (game analytics, attribution, app services with push
/// messaging, the social network's SDK, advertising mediation): it notes every call the wrappers make, in memory for
/// tests and, once <see cref="Open"/> names a file, as one JSON line per call for people to read.
/// </summary>
public sealed class ServiceRecorder : Tinloom.Singleton<ServiceRecorder>
{
    public const string FileName = "services.jsonl";
    /// <summary>Calls kept in memory; older ones are let go (the file keeps them all), so a long session does not grow without end.</summary>
    public const int MaxEntries = 10_000;

    /// <summary>One call: the service, the operation, and what it was given (texts, numbers, flags).</summary>
    public sealed record Entry(string service, string call, IReadOnlyDictionary<string, object?> data);

    // JSON lines carry no byte-order mark, also in the first line of a new file.
    private static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    private readonly List<Entry> entries = new();
    private string? path;

    public IReadOnlyList<Entry> Entries => entries;

    /// <summary>The calls to one service, in order.</summary>
    public IEnumerable<Entry> Of(string service) => entries.Where(e => e.service == service);

    /// <summary>
    /// A file that reaches this length, when opened or while calls are appended, is moved aside to "{name}.old"
    /// (replacing the previous one) and started afresh, so the record never holds more than twice this.
    /// </summary>
    public const long MaxFileBytes = 4L * 1024 * 1024;

    private long fileBytes;

    /// <summary>
    /// Appends every later call to <paramref name="filePath"/> (created owner-only); null keeps them in memory only.
    /// </summary>
    public void Open(string? filePath)
    {
        path = filePath;
        if (path is null) return;
        try
        {
            if (File.Exists(path))
            {
                fileBytes = new FileInfo(path).Length;
                if (fileBytes < MaxFileBytes) return;
            }
            StartFile();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The record is for people to read; without it the game runs on and the calls stay in memory.
            Log.Warning($"service calls cannot be written to {path}: {e.Message}");
            path = null;
        }
    }

    private void StartFile()
    {
        if (File.Exists(path)) File.Move(path!, path + ".old", overwrite: true);
        PrivateFiles.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path!))!);
        using (File.Create(path!)) { }
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(path!, PrivateFiles.FileMode);
        fileBytes = 0;
    }

    public void Clear() => entries.Clear();

    public void Record(string service, string call, params (string name, object? value)[] data)
    {
        var map = new Dictionary<string, object?>(StringComparer.Ordinal);
        foreach (var (name, value) in data) map[name] = value;
        var entry = new Entry(service, call, map);
        if (entries.Count >= MaxEntries) entries.RemoveRange(0, MaxEntries / 10);
        entries.Add(entry);
        if (path is not null) Append(entry);
    }

    private void Append(Entry entry)
    {
        var line = new JsonObject
        {
            ["time"] = DateTime.UtcNow.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture),
            ["service"] = entry.service,
            ["call"] = entry.call,
        };
        var data = new JsonObject();
        foreach (var (name, value) in entry.data) data[name] = JsonSerializer.SerializeToNode(value);
        line["data"] = data;
        var bytes = Utf8.GetBytes(line.ToJsonString() + "\n");
        try
        {
            if (fileBytes + bytes.Length > MaxFileBytes && fileBytes > 0) StartFile();
            using (var stream = new FileStream(path!, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) stream.Write(bytes);
            fileBytes += bytes.Length;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.WarningOnce("service-recorder-file", $"service calls cannot be written to {path}: {e.Message}");
        }
    }
}
