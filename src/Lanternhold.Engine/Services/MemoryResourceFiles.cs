/*
 * Serves files from a dictionary of byte arrays with case-sensitive paths. Add fills it, and each
 * read passes the path check before the lookup, so a refused path and an absent one both answer
 * null or false. Text reads go through ReadBytes and DecodeText, which FolderResourceFiles shares.
 */
using System.Text;

namespace Lanternhold.Engine;

/// <summary>Resource files held in memory, for tests; the same paths are refused as by <see cref="FolderResourceFiles"/>.</summary>
public sealed class MemoryResourceFiles : IResourceFiles
{
    private readonly Dictionary<string, byte[]> files = new(StringComparer.Ordinal);
    private readonly ResourcePathCheck check = new();

    public MemoryResourceFiles Add(string path, byte[] bytes)
    {
        TemplateRegistry.ValidatePath(path);
        // Copied here and again in ReadBytes, so changing the caller's array or a returned one
        // leaves the stored file as it was.
        files[path] = (byte[])bytes.Clone();
        return this;
    }

    public MemoryResourceFiles AddText(string path, string text) => Add(path, Encoding.UTF8.GetBytes(text));

    public bool Exists(string path) => check.Allows(path) && files.ContainsKey(path);

    public byte[]? ReadBytes(string path) =>
        check.Allows(path) && files.TryGetValue(path, out var bytes) ? (byte[])bytes.Clone() : null;

    public string? ReadText(string path)
    {
        var bytes = ReadBytes(path);
        return bytes is null ? null : DecodeText(bytes);
    }

    /// <summary>UTF-8 text without a leading byte-order mark.</summary>
    internal static string DecodeText(byte[] bytes)
    {
        var span = bytes.AsSpan();
        if (span.StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF])) span = span[3..];
        return Encoding.UTF8.GetString(span);
    }
}
