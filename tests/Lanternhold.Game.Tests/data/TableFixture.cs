using Lanternhold.Engine;
using Lanternhold.Game.Shell.Config;
using Tinloom;

namespace Lanternhold.Game.Tests.data;

/// <summary>
/// Serves the committed table files from memory so a test can replace or remove single files, and restores the
/// reader, the debug switch and the log when disposed.
/// </summary>
public sealed class TableFixture : IDisposable
{
    public static string CommittedFolder => Path.Combine(AppContext.BaseDirectory, "Resources", "Data");

    private readonly IResourceFiles savedFiles = DataReaderTool.Files;
    private readonly bool savedDebug = GameConfig.DebugMode;
    private readonly ILogSink savedSink = Log.sink;
    private readonly bool savedLogEnabled = Log.enabled;
    private readonly Dictionary<string, byte[]> files = new();

    public RecordingLogSink LogLines { get; } = new();

    public TableFixture()
    {
        foreach (var path in Directory.GetFiles(CommittedFolder, "*.bytes"))
            files["Data/" + Path.GetFileName(path)] = File.ReadAllBytes(path);
        DataReaderTool.Files = new MemoryFiles(files);
        Log.sink = LogLines;
    }

    public void Set(string fileName, string text) => files["Data/" + fileName] = System.Text.Encoding.UTF8.GetBytes(text);

    public void SetRows<T>(string fileName, List<T> rows) where T : LocalBean => Set(fileName, TableWriter.Write(rows));

    public void Remove(string fileName) => files.Remove("Data/" + fileName);

    /// <summary>The committed rows of a file, to change and write back with <see cref="SetRows{T}"/>.</summary>
    public static List<T> Rows<T>(string fileName) where T : LocalBean =>
        TableReader.ReadRows<T>(fileName, File.ReadAllText(Path.Combine(CommittedFolder, fileName)));

    public void Dispose()
    {
        DataReaderTool.Files = savedFiles;
        GameConfig.DebugMode = savedDebug;
        Log.sink = savedSink;
        Log.enabled = savedLogEnabled;
    }

    private sealed class MemoryFiles(Dictionary<string, byte[]> files) : IResourceFiles
    {
        public bool Exists(string path) => files.ContainsKey(path);
        public byte[]? ReadBytes(string path) => files.GetValueOrDefault(path);
        public string? ReadText(string path) => files.TryGetValue(path, out var b) ? System.Text.Encoding.UTF8.GetString(b) : null;
    }
}
