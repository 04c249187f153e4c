namespace Lanternhold.Engine;

/// <summary>
/// The game's shipped files under its "Resources/" folder, read by relative path ("Data/lvl.bytes").
/// A path with "..", a leading "/", a backslash or a drive is refused (logged, answered as absent), never opened.
/// </summary>
public sealed class FolderResourceFiles : IResourceFiles
{
    private readonly ResourcePathCheck check = new();

    public FolderResourceFiles(string rootFolder)
    {
        ArgumentException.ThrowIfNullOrEmpty(rootFolder);
        root = Path.GetFullPath(rootFolder);
        if (!Directory.Exists(root)) throw new DirectoryNotFoundException($"resource folder '{root}' does not exist");
    }

    public string root { get; }

    public bool Exists(string path) => check.Allows(path) && File.Exists(FullPath(path));

    public byte[]? ReadBytes(string path)
    {
        if (!check.Allows(path)) return null;
        var full = FullPath(path);
        try { return File.Exists(full) ? File.ReadAllBytes(full) : null; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"resource '{path}' could not be read: {e.Message}");
            return null;
        }
    }

    public string? ReadText(string path)
    {
        var bytes = ReadBytes(path);
        return bytes is null ? null : MemoryResourceFiles.DecodeText(bytes);
    }

    private string FullPath(string path) => Path.Combine(root, path);
}
