/*
 * Serves resource reads from a dictionary and lists each attempted read, so a test can check both
 * what came back and whether a file was asked for.
 */
using System.Text;
using Lanternhold.Engine;

namespace Lanternhold.Toolkit.Tests.Doubles;

/// <summary>Shipped resource files held in memory, by relative path.</summary>
public sealed class TestResourceFiles : IResourceFiles
{
    public readonly Dictionary<string, byte[]> files = new(StringComparer.Ordinal);
    public readonly List<string> reads = new();

    public void Add(string path, string text) => files[path] = Encoding.UTF8.GetBytes(text);

    public bool Exists(string path) => files.ContainsKey(path);

    public byte[]? ReadBytes(string path)
    {
        // Recorded before the lookup, so a read of an absent path is listed too.
        reads.Add(path);
        return files.TryGetValue(path, out var b) ? b : null;
    }

    public string? ReadText(string path)
    {
        reads.Add(path);
        return files.TryGetValue(path, out var b) ? Encoding.UTF8.GetString(b) : null;
    }
}
