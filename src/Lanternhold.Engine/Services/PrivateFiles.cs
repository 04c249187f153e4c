namespace Lanternhold.Engine;

/// <summary>
/// Files and folders of the player's data: created readable by the owner only (on Linux 0700 folders and
/// 0600 files), and replaced atomically so that a crash mid-write never leaves a half-written file.
/// </summary>
public static class PrivateFiles
{
    public const UnixFileMode FolderMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    public const UnixFileMode FileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Creates the folder and any missing parents owner-only; folders that exist are left as they are.</summary>
    public static void CreateDirectory(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        var full = Path.GetFullPath(path);
        if (Directory.Exists(full)) return;
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(full);
            return;
        }
        // The runtime gives the mode to the last folder only; missing parents are made one by one, top down.
        var missing = new Stack<string>();
        for (var p = full; !string.IsNullOrEmpty(p) && !Directory.Exists(p); p = Path.GetDirectoryName(p)) missing.Push(p);
        while (missing.Count > 0) Directory.CreateDirectory(missing.Pop(), FolderMode);
    }

    /// <summary>
    /// Replaces <paramref name="path"/> with <paramref name="bytes"/>: writes a temporary file beside it, flushes it
    /// to the disk and renames it over the old file. The result is owner-only whatever the old file's mode was.
    /// On failure the old file is untouched and the exception propagates.
    /// </summary>
    public static void ReplaceAtomically(string path, ReadOnlySpan<byte> bytes)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        var full = Path.GetFullPath(path);
        CreateDirectory(Path.GetDirectoryName(full)!);
        var temp = full + ".tmp";
        // A temporary file left by a crashed write is ours; start it afresh so its mode is ours too.
        if (File.Exists(temp)) File.Delete(temp);
        var options = new FileStreamOptions
        {
            Mode = System.IO.FileMode.CreateNew,
            Access = FileAccess.Write,
            Share = FileShare.None,
        };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = FileMode;
        try
        {
            using (var stream = new FileStream(temp, options))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, full, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
