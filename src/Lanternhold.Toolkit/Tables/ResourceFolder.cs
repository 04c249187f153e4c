using Lanternhold.Engine;

namespace Tinloom;

/// <summary>Shipped resource files read from a folder on disk (by default "Resources" beside the program).</summary>
public sealed class ResourceFolder : IResourceFiles
{
    private readonly string root;

    public ResourceFolder(string root) => this.root = Path.GetFullPath(root);

    public bool Exists(string path) => Resolve(path) is { } full && File.Exists(full);

    public byte[]? ReadBytes(string path) => Resolve(path) is { } full && File.Exists(full) ? File.ReadAllBytes(full) : null;

    public string? ReadText(string path) => Resolve(path) is { } full && File.Exists(full) ? File.ReadAllText(full) : null;

    // A relative path that would leave the folder is treated as absent.
    private string? Resolve(string path)
    {
        if (string.IsNullOrEmpty(path) || Path.IsPathRooted(path)) return null;
        var full = Path.GetFullPath(Path.Combine(root, path));
        return full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }
}
