using Lanternhold.Engine;

namespace Tinloom;

/// <summary>
/// Where table files are read from and by which reader. Files are read from the shipped resources under
/// <see cref="DataPath"/> through <see cref="ToolkitServices.ResourceFiles"/>.
/// </summary>
public static class DataReaderTool
{
    public const string DefaultDataPath = "Data/";

    private static string dataPath = DefaultDataPath;
    private static ITableReader? reader;

    /// <summary>The folder of the table files inside the shipped resources, ending in "/".</summary>
    public static string DataPath
    {
        get => dataPath;
        set => dataPath = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Whether tables come from a streaming folder instead of the shipped resources; only false is served here.</summary>
    public static bool IsStreaming { get; set; }

    /// <summary>The reader that decodes table files; the table framework registers it before any module is made.</summary>
    public static ITableReader Reader
    {
        get => reader ?? throw new InvalidOperationException("no table reader is registered: set DataReaderTool.Reader before reading tables");
        set => reader = value ?? throw new ArgumentNullException(nameof(value));
    }

    public static bool HasReader => reader is not null;

    /// <summary>Reads <see cref="DataPath"/> + <paramref name="fileName"/> into a new model; a missing or bad file throws naming it.</summary>
    public static T ReadFile<T>(string fileName) where T : class, new()
    {
        ArgumentException.ThrowIfNullOrEmpty(fileName);
        if (IsStreaming) throw new NotSupportedException("table files are read from the shipped resources only; set DataReaderTool.IsStreaming to false");
        var path = dataPath + fileName;
        TemplateRegistry.ValidatePath(path);
        var bytes = ToolkitServices.ResourceFiles.ReadBytes(path)
                    ?? throw new FileNotFoundException($"table file '{path}' is missing from the shipped resources", path);
        var decoder = Reader;
        try
        {
            return decoder.Read<T>(fileName, bytes);
        }
        catch (Exception e)
        {
            throw new InvalidDataException($"table file '{path}' cannot be read as {typeof(T).Name}: {e.Message}", e);
        }
    }

    internal static void ResetSettings()
    {
        dataPath = DefaultDataPath;
        IsStreaming = false;
        reader = null;
    }
}
