using Lanternhold.Engine;

namespace Tinloom;

/// <summary>
/// Where table files are read from and by which reader. Files are read from the shipped resources under
/// <see cref="DataPath"/>; every fault (a missing file, a name that could leave the folder, bad content) is a
/// <see cref="TableDataException"/> naming the file, so start-up stops with one located message.
/// </summary>
public static class DataReaderTool
{
    public const string DefaultDataPath = "Data/";

    private static string dataPath = DefaultDataPath;
    private static ITableReader? reader;
    private static IResourceFiles? files;

    /// <summary>The folder of the table files inside the shipped resources, ending in "/".</summary>
    public static string DataPath
    {
        get => dataPath;
        set => dataPath = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Whether tables come from a streaming folder instead of the shipped resources; only false is served here.</summary>
    public static bool IsStreaming { get; set; }

    /// <summary>The decoder of table files; the toolkit's own encoding unless another is set.</summary>
    public static ITableReader Reader
    {
        get => reader ??= new JsonTableReader();
        set => reader = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>
    /// The shipped files: set explicitly (tools, tests), else the toolkit's resource files, else the "Resources"
    /// folder beside the program.
    /// </summary>
    public static IResourceFiles Files
    {
        get => files ?? (ToolkitServices.HasResourceFiles ? ToolkitServices.ResourceFiles : BesideProgram());
        set => files = value;
    }

    private static IResourceFiles BesideProgram()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "Resources");
        return Directory.Exists(folder) ? new FolderResourceFiles(folder) : new MemoryResourceFiles();
    }

    /// <summary>Reads <see cref="DataPath"/> + <paramref name="fileName"/> into a new model.</summary>
    public static T ReadFile<T>(string fileName) where T : class, new()
    {
        if (IsStreaming)
            throw new TableDataException(fileName ?? "", 0, null, "streaming table files are not supported; tables ship in the resources");
        // File names come from the game's code and the language list; anything that could name another folder is refused.
        if (string.IsNullOrEmpty(fileName) || fileName.IndexOfAny(['/', '\\', ':']) >= 0 || fileName.Contains(".."))
            throw new TableDataException(fileName ?? "", 0, null, "not a plain table file name");
        var bytes = Files.ReadBytes(dataPath + fileName)
                    ?? throw new TableDataException(fileName, 0, null, $"the file is missing from {dataPath}");
        try
        {
            return Reader.Read<T>(fileName, bytes);
        }
        catch (Exception e) when (e is not TableDataException)
        {
            throw new TableDataException(fileName, 0, null, $"cannot be read as {typeof(T).Name}: {e.Message}", e);
        }
    }

    internal static void ResetSettings()
    {
        dataPath = DefaultDataPath;
        IsStreaming = false;
        reader = null;
        files = null;
    }
}
