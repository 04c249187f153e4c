/*
 * Opens each screen that --screen offers by itself, on in-memory preferences, resources and a
 * silent audio device, so no data folder is needed. The constructor builds the host, resets the
 * toolkit services and swaps in a recording log sink, and the theory then opens a screen and reads
 * both the log and the scene. The last test covers only the parser's answer to an unknown name.
 */
using Lanternhold.Desktop;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Screens.Start;
using Tinloom;

namespace Lanternhold.Desktop.Tests;

/// <summary>The single screens the executable opens with --screen NAME, run headless.</summary>
public sealed class ScreenPreviewSceneTests : IDisposable
{
    private readonly HeadlessHost host;
    private readonly RecordingLogSink log = new();
    private readonly ILogSink savedSink = Log.sink;

    public ScreenPreviewSceneTests()
    {
        // A text table of one line: the screens read their texts from it.
        var texts = TableWriter.Write(new List<Localization_Item> { new() { key = "privacy_lbl_title", content = "Privacy" } });
        var prefs = new MemoryPreferences();
        // The text table is served under the resource name for English; it is the only resource
        // these screens get.
        host = new HeadlessHost(new EngineServices(prefs, new MemoryApplicationInfo(prefs), new NullAudioDevice(),
            new MemoryResourceFiles().AddText("Data/text_en.bytes", texts)));
        ToolkitServices.ResetAll();
        Log.sink = log;
        // The login screen asks the backend client for a stored record at start; nothing is sent.
        KestruneProxy.Configure(new BackendSettings(), host.Runtime.Services.preferences, () => "device");
    }

    public void Dispose()
    {
        // The host shuts down while the recording sink is still set; the saved sink returns last.
        host.Dispose();
        ToolkitServices.ResetAll();
        Log.sink = savedSink;
    }

    /// <summary>
    /// Taken from the list the scene itself offers, so a screen added there is tested without a
    /// change here.
    /// </summary>
    public static TheoryData<string> Screens => new(ScreenPreviewScene.Screens);

    [Theory]
    [MemberData(nameof(Screens))]
    public void Each_screen_opens_alone_and_runs_its_first_frames_without_errors(string screen)
    {
        Program.OpenStartScene(host.Runtime, new LaunchOptions { screen = screen });
        host.RunFrames(5);
        Assert.DoesNotContain(log.Lines, l => l.level == LogLevel.Error);
        // A screen may be opened through the view manager or stand in the scene as an active
        // object below a root; either counts.
        var shown = ViewManager.Instance.OpenViewNames().Contains(screen)
            || host.Runtime.Scenes.activeScene.GetRootGameObjects().Any(r => r.Find(screen) is { activeInHierarchy: true });
        Assert.True(shown, $"{screen} is not shown");
    }

    [Fact]
    public void An_unknown_screen_is_a_usage_error_that_names_the_known_ones()
    {
        // A known name is accepted first, so the refusal below is down to the name and not to the
        // option.
        Assert.Equal(nameof(LoginView), LaunchOptions.Parse(new[] { "--screen", nameof(LoginView) }).screen);
        var e = Assert.Throws<UsageException>(() => LaunchOptions.Parse(new[] { "--screen", "MainView" }));
        Assert.Contains(nameof(PrivacyView), e.Message);
    }
}
