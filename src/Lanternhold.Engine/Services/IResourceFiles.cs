namespace Lanternhold.Engine;

/// <summary>
/// Files shipped with the game under its "Resources/" folder (tables, texts), read by relative path
/// such as "Data/lvl.bytes". Paths that could leave the folder are refused.
/// </summary>
public interface IResourceFiles
{
    bool Exists(string path);
    byte[]? ReadBytes(string path);
    string? ReadText(string path);
}
