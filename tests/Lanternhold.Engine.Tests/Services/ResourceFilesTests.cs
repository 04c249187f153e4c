/*
 * Tests reading resources by relative path through two implementations, one over a folder on disk
 * and one in memory. Make builds either from the same bytes, so each theory holds both to the same
 * answers. Missing files answer null, paths that could leave the root are refused with a logged
 * error, and a missing root folder throws on construction.
 */
using Lanternhold.Engine;

namespace Lanternhold.Engine.Tests.Services;

public sealed class ResourceFilesTests : IDisposable
{
    private readonly TempFolder dir = new();

    public ResourceFilesTests()
    {
        Directory.CreateDirectory(dir.File("Resources/Data"));
        // Starts with a byte order mark, three bytes in UTF-8, followed by 11 characters of JSON,
        // 14 bytes in all.
        File.WriteAllBytes(dir.File("Resources/Data/lvl.bytes"), "\uFEFF{\"root\":[]}"u8.ToArray());
        // Lies beside the resource folder, so the climbing paths below lead to a file that exists
        // and a null answer cannot come from a mere miss.
        File.WriteAllText(dir.File("secret.txt"), "outside");
    }

    public void Dispose() => dir.Dispose();

    public static TheoryData<string> Kinds() => new() { "folder", "memory" };

    private IResourceFiles Make(string kind) => kind == "folder"
        ? new FolderResourceFiles(dir.File("Resources"))
        : new MemoryResourceFiles().Add("Data/lvl.bytes", File.ReadAllBytes(dir.File("Resources/Data/lvl.bytes")));

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Files_are_read_by_relative_path_as_bytes_or_text(string kind)
    {
        var files = Make(kind);

        Assert.True(files.Exists("Data/lvl.bytes"));
        Assert.Equal(14, files.ReadBytes("Data/lvl.bytes")!.Length);
        // ReadBytes keeps the byte order mark and ReadText drops it.
        Assert.Equal("{\"root\":[]}", files.ReadText("Data/lvl.bytes"));
        Assert.False(files.Exists("Data/none.bytes"));
        Assert.Null(files.ReadBytes("Data/none.bytes"));
        // A folder is not a file, so its name answers null and does not throw.
        Assert.Null(files.ReadText("Data"));
    }

    public static TheoryData<string, string> Refused()
    {
        var data = new TheoryData<string, string>();
        // Two kinds times seven paths make 14 cases.
        foreach (var kind in new[] { "folder", "memory" })
            foreach (var path in new[] { "../secret.txt", "Data/../../secret.txt", "/etc/passwd", "Data\\lvl.bytes", "C:/x", "./Data/lvl.bytes", "" })
                data.Add(kind, path);
        return data;
    }

    [Theory]
    [MemberData(nameof(Refused))]
    public void Paths_that_could_leave_the_folder_are_refused_and_logged_once(string kind, string path)
    {
        var files = Make(kind);
        using var log = new LogCapture();

        Assert.False(files.Exists(path));
        Assert.Null(files.ReadBytes(path));
        Assert.Null(files.ReadText(path));
        // Three calls with the same refused path share one error.
        Assert.Equal(1, log.Errors);
    }

    [Fact]
    public void A_missing_resource_folder_fails_at_start()
    {
        Assert.Throws<DirectoryNotFoundException>(() => new FolderResourceFiles(dir.File("nowhere")));
    }
}
