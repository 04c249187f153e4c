namespace Lanternhold.Backend.Data;

/// <summary>The backend's data folder or one of its database files cannot be used; <see cref="FilePath"/> names it.</summary>
public sealed class BackendStoreException(string message, string filePath, Exception? inner = null) : IOException(message, inner)
{
    public string FilePath { get; } = filePath;
}
