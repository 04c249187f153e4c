using Lanternhold.Engine;

namespace Tinloom;

/// <summary>
/// Where table files are read from: <see cref="Files"/> under the folder <see cref="DataPath"/>. A missing or
/// malformed file is a <see cref="TableDataException"/>.
/// </summary>
public static class DataReaderTool
{
    public static string DataPath = "Data/";

    /// <summary>
    /// Tables ship inside the packaged resources only; reading from a streaming folder is not offered, so a read
    /// with this set fails instead of silently using the packaged files.
    /// </summary>
    public static bool IsStreaming;

    public static IResourceFiles Files = new ResourceFolder(Path.Combine(AppContext.BaseDirectory, "Resources"));

    public static T Read<T>(string fileName) where T : class, new()
    {
        if (IsStreaming)
            throw new TableDataException(fileName, 0, null, "streaming table files are not supported; tables ship in the resources");
        // File names come from the game's code and the language list; anything that could name another folder is refused.
        if (string.IsNullOrEmpty(fileName) || fileName.IndexOfAny(['/', '\\', ':']) >= 0 || fileName.Contains(".."))
            throw new TableDataException(fileName, 0, null, "not a plain table file name");
        var bytes = Files.ReadBytes(DataPath + fileName)
            ?? throw new TableDataException(fileName, 0, null, $"the file is missing from {DataPath}");
        return TableReader.ReadModel<T>(fileName, bytes);
    }
}
