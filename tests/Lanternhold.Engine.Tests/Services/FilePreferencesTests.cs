/*
 * Tests the preferences stored as prefs.json in a data folder. Setters change values in memory and
 * mark them dirty; the file is written by Save, at the end of a host's frame or at its shutdown.
 * To check what reached the disk, the tests open a second FilePreferences or a second host on the
 * same folder instead of asking the first. They also cover damaged files, file permissions, number
 * formatting and writes that fail.
 */
using System.Text;
using Lanternhold.Engine;

namespace Lanternhold.Engine.Tests.Services;

public sealed class FilePreferencesTests : IDisposable
{
    private readonly TempFolder dir = new();
    private readonly string resources;

    public FilePreferencesTests()
    {
        resources = dir.File("Resources");
        Directory.CreateDirectory(resources);
    }

    public void Dispose() => dir.Dispose();

    /// <summary>
    /// The constructor does not create this folder, so a test that puts files in it first has to
    /// create it.
    /// </summary>
    private string Data => dir.File("data");
    private string PrefsFile => Path.Combine(Data, "prefs.json");
    /// <summary>
    /// Each call builds fresh services over the same folder, which stands for a restart of the
    /// program.
    /// </summary>
    private HeadlessHost NewHost() => new(EngineServices.CreateDesktop(Data, resources, "1.0.0"));

    [Fact]
    public void Preferences_round_trip_through_a_second_host_on_the_same_folder()
    {
        const string text = "Zoë \"quoted\" \\ line\nnext";
        // The block disposes the first host before the second opens, so the values can only come
        // from the file.
        using (var first = NewHost())
        {
            var p = first.Runtime.Services.preferences;
            p.SetString("name", text);
            p.SetInt("min", int.MinValue);
            p.SetInt("max", int.MaxValue);
            p.SetFloat("tenth", 0.1f);
            p.SetFloat("nan", float.NaN);
            p.SetFloat("cold", float.NegativeInfinity);
            // Far below the smallest float, so it survives only if doubles are stored at their own
            // precision.
            p.SetDouble("tiny", 1e-300);
            p.SetBool("on", true);
            p.SetBool("off", false);
            p.SetString("gone", "x");
            p.DeleteKey("gone");
            first.Step();
        }

        using var second = NewHost();
        var q = second.Runtime.Services.preferences;
        Assert.Equal(text, q.GetString("name"));
        Assert.Equal(int.MinValue, q.GetInt("min"));
        Assert.Equal(int.MaxValue, q.GetInt("max"));
        Assert.Equal(0.1f, q.GetFloat("tenth"));
        Assert.True(float.IsNaN(q.GetFloat("nan")));
        Assert.Equal(float.NegativeInfinity, q.GetFloat("cold"));
        Assert.Equal(1e-300, q.GetDouble("tiny"));
        Assert.True(q.GetBool("on"));
        // The default is true, so false can only be the stored value; a lost key would answer
        // true.
        Assert.False(q.GetBool("off", true));
        Assert.False(q.HasKey("gone"));
        // Kinds are kept: a read of another kind answers the default.
        Assert.Equal(7, q.GetInt("tenth", 7));
        Assert.Equal("d", q.GetString("max", "d"));
    }

    [Fact]
    public void A_change_is_written_at_the_end_of_its_frame_by_save_or_at_shutdown()
    {
        var host = NewHost();
        // The cast gives access to isDirty, which the test reads below.
        var p = (FilePreferences)host.Runtime.Services.preferences;

        p.SetInt("a", 1);
        // Setting a value touches no file; the write waits for the end of the frame.
        Assert.False(File.Exists(PrefsFile));
        host.Step();
        // A new instance reads the file, whereas p would answer from memory even if nothing had
        // been written.
        Assert.Equal(1, new FilePreferences(Data).GetInt("a"));
        Assert.False(p.isDirty);

        p.SetInt("a", 2);
        // Written at once, with no frame run in between.
        p.Save();
        Assert.Equal(2, new FilePreferences(Data).GetInt("a"));

        p.SetInt("late", 3);
        // No step and no Save follow the last change, so shutdown alone must write it.
        host.Dispose();
        Assert.Equal(3, new FilePreferences(Data).GetInt("late"));
    }

    /// <summary>
    /// These cover broken JSON, an empty file, a wrong root type, an unexpected format number, a
    /// float with a decimal comma, an unknown kind, an int above 2147483647 and an entry without a
    /// value. The last also holds a valid entry, which must be dropped with the bad one because the
    /// test expects a count of zero.
    /// </summary>
    public static TheoryData<string> CorruptContents() => new()
    {
        "not json {",
        "",
        "[]",
        "{\"format\":2,\"values\":{}}",
        "{\"format\":1,\"values\":{\"a\":{\"kind\":\"float\",\"value\":\"1,5\"}}}",
        "{\"format\":1,\"values\":{\"a\":{\"kind\":\"colour\",\"value\":\"red\"}}}",
        "{\"format\":1,\"values\":{\"a\":{\"kind\":\"int\",\"value\":\"99999999999\"}}}",
        "{\"format\":1,\"values\":{\"ok\":{\"kind\":\"int\",\"value\":\"1\"},\"a\":{\"kind\":\"bool\"}}}",
    };

    [Theory]
    [MemberData(nameof(CorruptContents))]
    public void A_corrupt_file_starts_empty_with_one_error_keeps_a_copy_and_loses_nothing_else(string content)
    {
        // Creates the data folder along with Doc, which the writes below rely on.
        Directory.CreateDirectory(Path.Combine(Data, "Doc"));
        File.WriteAllText(Path.Combine(Data, "Doc", "PlayerDoc.json"), "{\"Gold\":5}");
        File.WriteAllText(Path.Combine(Data, "notes.txt"), "keep me");
        File.WriteAllText(PrefsFile, content);

        using var log = new LogCapture();
        var p = new FilePreferences(Data);

        Assert.Equal(1, log.Errors);
        Assert.Equal(0, p.Count);
        // The copy must hold the damaged text exactly, so nothing in it is lost when the next save
        // replaces prefs.json.
        Assert.Equal(content, File.ReadAllText(PrefsFile + ".corrupt"));

        p.SetInt("fresh", 1);
        p.Save();
        Assert.Equal(1, new FilePreferences(Data).GetInt("fresh"));
        // Still one, so the reload just above found a good file and logged nothing.
        Assert.Equal(1, log.Errors);
        Assert.Equal("{\"Gold\":5}", File.ReadAllText(Path.Combine(Data, "Doc", "PlayerDoc.json")));
        Assert.Equal("keep me", File.ReadAllText(Path.Combine(Data, "notes.txt")));
        Assert.Equal(content, File.ReadAllText(PrefsFile + ".corrupt"));
    }

    [Fact]
    public void A_second_corrupt_file_is_kept_beside_the_first_copy()
    {
        Directory.CreateDirectory(Data);
        using var log = new LogCapture();
        File.WriteAllText(PrefsFile, "first");
        _ = new FilePreferences(Data);
        File.WriteAllText(PrefsFile, "second");
        _ = new FilePreferences(Data);

        Assert.Equal("first", File.ReadAllText(PrefsFile + ".corrupt"));
        // The first copy keeps its name and the later one takes a numbered suffix, so neither
        // overwrites the other.
        Assert.Equal("second", File.ReadAllText(PrefsFile + ".corrupt.1"));
        Assert.Equal(2, log.Errors);
    }

    [Fact]
    public void The_data_folder_and_the_file_are_owner_only()
    {
        // On other systems the test passes without checking anything.
        if (!OperatingSystem.IsLinux()) return;
        // Neither folder of this path exists yet, so both are created by the code under test and
        // both modes can be checked below.
        var nested = dir.File("deep/data");
        using (var host = new HeadlessHost(EngineServices.CreateDesktop(nested, resources, "1.0.0")))
        {
            host.Runtime.Services.preferences.SetInt("a", 1);
            host.Step();
        }
        var file = Path.Combine(nested, "prefs.json");

        Assert.Equal(PrivateFiles.FolderMode, File.GetUnixFileMode(nested));
        Assert.Equal(PrivateFiles.FolderMode, File.GetUnixFileMode(dir.File("deep")));
        Assert.Equal(PrivateFiles.FileMode, File.GetUnixFileMode(file));
        // No temporary file may be left beside the finished one.
        Assert.False(File.Exists(file + ".tmp"));

        // A file left readable by others becomes owner-only when it is next replaced.
        File.SetUnixFileMode(file, PrivateFiles.FileMode | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        var p = new FilePreferences(nested);
        p.SetInt("a", 2);
        p.Save();
        Assert.Equal(PrivateFiles.FileMode, File.GetUnixFileMode(file));
    }

    [Fact]
    public void Numbers_are_invariant_text_under_a_comma_decimal_culture()
    {
        using var culture = new CultureScope("de-DE");
        // Proves that the culture switch took effect; without it the checks below could pass on a
        // machine that formats with a point anyway.
        Assert.Equal("1,5", 1.5f.ToString());
        var p = new FilePreferences(Data);
        p.SetFloat("f", 1.5f);
        p.SetDouble("d", 1234.5678);
        p.Save();

        var text = File.ReadAllText(PrefsFile, Encoding.UTF8);
        Assert.Contains("\"1.5\"", text);
        Assert.Contains("\"1234.5678\"", text);
        Assert.DoesNotContain("1,5", text);
        var again = new FilePreferences(Data);
        // Reading happens under the comma culture too, so parsing must be as independent of it as
        // writing.
        Assert.Equal(1.5f, again.GetFloat("f"));
        Assert.Equal(1234.5678, again.GetDouble("d"));
    }

    [Fact]
    public void A_failed_write_keeps_the_changes_logs_once_and_succeeds_later()
    {
        // TempFolder only works out a path, so the folder has to be made before a file can be
        // placed in it.
        Directory.CreateDirectory(dir.path);
        var blocked = dir.File("blocked");
        File.WriteAllText(blocked, "a file where the folder should be");
        using var log = new LogCapture();
        var p = new FilePreferences(blocked);

        p.SetInt("a", 1);
        p.Save();
        // The second failure in a row must not log again, so the error count below stays at one.
        p.Save();
        Assert.True(p.isDirty);
        Assert.Equal(1, log.Errors);

        // With the file out of the way the folder can be created, and the change kept in memory is
        // written without being set again.
        File.Delete(blocked);
        p.Save();
        Assert.False(p.isDirty);
        Assert.Equal(1, new FilePreferences(blocked).GetInt("a"));
    }
}
