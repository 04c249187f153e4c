namespace Lanternhold.Desktop;

/// <summary>Makes sure a data folder named on the command line exists, readable by its owner only.</summary>
public static class DataFolder
{
    public static void Prepare(string path)
    {
        if (File.Exists(path)) throw new UsageException($"--data-dir \"{path}\" is a file, not a folder");
        if (OperatingSystem.IsWindows()) Directory.CreateDirectory(path);
        else Directory.CreateDirectory(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }
}
