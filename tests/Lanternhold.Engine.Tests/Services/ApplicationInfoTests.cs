/*
 * Checks what the application object reports: data folder, device id, language, network state and
 * platform. Most tests build it directly over a preference store, and the device id tests build it
 * repeatedly over one folder to imitate restarts. One test starts a host on in-memory services and
 * reads them through the static Application class. Files go to a temporary folder that is disposed
 * after each test.
 */
using Lanternhold.Engine;

namespace Lanternhold.Engine.Tests.Services;

public sealed class ApplicationInfoTests : IDisposable
{
    private readonly TempFolder dir = new();

    public void Dispose() => dir.Dispose();

    /// <summary>
    /// The option wins and is used as it stands. Next comes the XDG folder with the product's
    /// folder added, but only if it is absolute; a relative, empty or null value falls through to
    /// the default under home.
    /// </summary>
    [Theory]
    [InlineData("/games/run1", "/xdg", "/home/p", "/games/run1")]
    [InlineData(null, "/xdg", "/home/p", "/xdg/Lanternhold")]
    [InlineData(null, "relative/xdg", "/home/p", "/home/p/.local/share/Lanternhold")]
    [InlineData(null, "", "/home/p", "/home/p/.local/share/Lanternhold")]
    [InlineData(null, null, "/home/p", "/home/p/.local/share/Lanternhold")]
    public void The_data_folder_is_the_option_else_xdg_data_home_else_the_home_default(string? option, string? xdg, string home, string expected)
    {
        // The expected paths have Linux form, so on other systems nothing is compared.
        if (!OperatingSystem.IsLinux()) return;
        Assert.Equal(expected, ApplicationInfo.ResolveDataPath(option, xdg, home));
    }

    [Fact]
    public void The_device_id_is_made_once_per_data_folder_and_stays()
    {
        // Each line opens a new preference store, so an equal id must have come from disk and not
        // from an object's memory.
        var first = new ApplicationInfo(new FilePreferences(dir.path), "1.0", dir.path).deviceUniqueIdentifier;
        var again = new ApplicationInfo(new FilePreferences(dir.path), "1.0", dir.path).deviceUniqueIdentifier;
        var elsewhere = new ApplicationInfo(new FilePreferences(dir.File("other")), "1.0", dir.File("other")).deviceUniqueIdentifier;

        // Format N is 32 hexadecimal digits without hyphens or braces.
        Assert.True(Guid.TryParseExact(first, "N", out _));
        Assert.Equal(first, again);
        Assert.NotEqual(first, elsewhere);

        var prefs = new MemoryPreferences();
        // Two separate objects agree because the id lives in the store they share.
        Assert.Equal(new MemoryApplicationInfo(prefs).deviceUniqueIdentifier, new MemoryApplicationInfo(prefs).deviceUniqueIdentifier);
    }

    [Theory]
    [InlineData("deleted")]
    [InlineData("corrupt")]
    public void The_device_id_survives_a_lost_preference_file_through_its_copy_beside_the_documents(string loss)
    {
        // Reading the id creates it and writes it to two places, the preferences and a device-id
        // file in the data folder. The test then damages one at a time.
        var first = new ApplicationInfo(new FilePreferences(dir.path), "1.0", dir.path).deviceUniqueIdentifier;
        var prefsFile = Path.Combine(dir.path, FilePreferences.DefaultFileName);
        if (loss == "deleted") File.Delete(prefsFile);
        else File.WriteAllText(prefsFile, "{not json");
        using var log = new LogCapture();

        var prefs = new FilePreferences(dir.path);
        Assert.Equal(first, new ApplicationInfo(prefs, "1.0", dir.path).deviceUniqueIdentifier);
        // The read above also put the id back into the preferences, so the next line finds it with
        // a fresh store.
        Assert.Equal(first, prefs.GetString("DeviceUniqueId"));
        Assert.Equal(first, new ApplicationInfo(new FilePreferences(dir.path), "1.0", dir.path).deviceUniqueIdentifier);

        // Losing the copy instead is mended from the preferences.
        File.Delete(Path.Combine(dir.path, "device-id"));
        Assert.Equal(first, new ApplicationInfo(new FilePreferences(dir.path), "1.0", dir.path).deviceUniqueIdentifier);
        // The deleted copy has been written again by the read above; Trim allows for a line ending
        // in the file.
        Assert.Equal(first, File.ReadAllText(Path.Combine(dir.path, "device-id")).Trim());
    }

    [Fact]
    public void A_stored_device_id_that_is_no_guid_is_replaced_with_a_warning()
    {
        var prefs = new MemoryPreferences();
        // A text that is no GUID stands in for damaged or edited preferences. It must not come
        // back as the id.
        prefs.SetString("DeviceUniqueId", "../../etc/passwd");
        using var log = new LogCapture();

        var id = new MemoryApplicationInfo(prefs).deviceUniqueIdentifier;

        Assert.True(Guid.TryParseExact(id, "N", out _));
        // The new id is stored over the bad one, so later reads get the same value, and the
        // replacement is reported exactly once.
        Assert.Equal(id, prefs.GetString("DeviceUniqueId"));
        Assert.Equal(1, log.Warnings);
    }

    [Fact]
    public void The_system_language_follows_the_current_ui_culture()
    {
        // The culture applies until the scope is disposed, which keeps the change from reaching
        // other tests.
        using var culture = new CultureScope("fr-FR");
        Assert.Equal("fr-FR", new ApplicationInfo(new MemoryPreferences(), "1.0", dir.path).systemLanguage);
    }

    [Fact]
    public void The_application_facade_reads_the_services_of_the_running_engine()
    {
        var services = EngineServices.CreateInMemory(dir.path);
        // The cast reaches the members that can be set on the in-memory version, so the test can
        // choose values and look for them through the facade.
        var app = (MemoryApplicationInfo)services.application;
        app.version = "2.3.4";
        // The static class answers from these services once the host is running on them, so it
        // must be created before the checks below.
        using var host = new HeadlessHost(services);

        Assert.Equal(Path.GetFullPath(dir.path), Application.persistentDataPath);
        Assert.Equal("2.3.4", Application.version);
        Assert.Equal("Headless", Application.platform);
        Assert.Equal(services.application.deviceUniqueIdentifier, Application.deviceUniqueIdentifier);
        Assert.True(Application.isPlaying);

        Assert.Equal(NetworkReachability.ReachableViaLocalAreaNetwork, Application.internetReachability);
        // Changed while the host is running: the facade has to ask the service each time and not
        // keep the value it gave before.
        app.internetReachability = NetworkReachability.NotReachable;
        Assert.Equal(NetworkReachability.NotReachable, Application.internetReachability);

        // The facade also writes through, here to the runtime's own time state.
        Application.targetFrameRate = 60;
        Assert.Equal(60, host.Runtime.TimeState.targetFrameRate);

        Assert.False(host.Runtime.QuitRequested);
        // Quit only raises a request. No loop is running here to act on it, so the flag can be
        // read directly.
        Application.Quit();
        Assert.True(host.Runtime.QuitRequested);
    }

    [Fact]
    public void The_desktop_is_online_until_told_otherwise()
    {
        var app = new ApplicationInfo(new MemoryPreferences(), "1.0", dir.path);
        Assert.Equal(NetworkReachability.ReachableViaLocalAreaNetwork, app.internetReachability);
        // The desktop starts out as reachable, and the value then follows what is assigned.
        app.internetReachability = NetworkReachability.NotReachable;
        Assert.Equal(NetworkReachability.NotReachable, app.internetReachability);
        Assert.Equal("Desktop", app.platform);
    }
}
