namespace Lanternhold.DataGen;

/// <summary>Writes the design's table files into a folder, or lists how a folder differs from them.</summary>
public static class Generator
{
    /// <summary>The folder the game ships its tables from, found from a directory inside the repository.</summary>
    public static string DefaultDataFolder(string start)
    {
        for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Lanternhold.sln")))
                return Path.Combine(dir.FullName, "src", "Lanternhold.Game", "Resources", "Data");
        }
        throw new DirectoryNotFoundException($"No Lanternhold.sln above {start}.");
    }

    /// <summary>Every difference between the folder and what the design writes: changed, missing and stray files.</summary>
    public static List<string> Differences(DesignSet set, string folder)
    {
        var differences = new List<string>();
        var expected = TableFiles.WriteAll(set);
        foreach (var (name, text) in expected)
        {
            var path = Path.Combine(folder, name);
            if (!File.Exists(path)) differences.Add($"{name} is missing");
            else if (File.ReadAllText(path) != text) differences.Add($"{name} differs from the design");
        }
        if (Directory.Exists(folder))
        {
            var names = expected.Select(f => f.name).ToHashSet();
            foreach (var path in Directory.GetFiles(folder, "*.bytes"))
                if (!names.Contains(Path.GetFileName(path))) differences.Add($"{Path.GetFileName(path)} is not written by the design");
        }
        return differences;
    }

    /// <summary>Writes every file whose text changed and removes table files the design no longer writes.</summary>
    public static List<string> Write(DesignSet set, string folder)
    {
        Directory.CreateDirectory(folder);
        var written = new List<string>();
        var expected = TableFiles.WriteAll(set);
        foreach (var (name, text) in expected)
        {
            var path = Path.Combine(folder, name);
            if (File.Exists(path) && File.ReadAllText(path) == text) continue;
            File.WriteAllText(path, text);
            written.Add(name);
        }
        var names = expected.Select(f => f.name).ToHashSet();
        foreach (var path in Directory.GetFiles(folder, "*.bytes"))
        {
            if (names.Contains(Path.GetFileName(path))) continue;
            File.Delete(path);
            written.Add(Path.GetFileName(path) + " (removed)");
        }
        return written;
    }
}
