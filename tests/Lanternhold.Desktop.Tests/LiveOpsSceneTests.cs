/*
 * Opens each entry of LiveOpsScene.Screens in a headless host and checks which view stands open
 * after 90 frames; a second test expects an unknown name to be refused. xUnit builds a new
 * instance per case, so the constructor and Dispose reset the toolkit services around every run,
 * and each test shuts its runtime down in a finally block before Dispose runs.
 */
using Lanternhold.Desktop;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Desktop.Tests;

/// <summary>The live-ops screens the executable opens with --liveops, run headless over the shipped tables.</summary>
public sealed class LiveOpsSceneTests : IDisposable
{
    private readonly ScratchDataFolder scratch = new("lh-liveops-");
    private string folder => scratch.Path;

    public LiveOpsSceneTests() => ToolkitServices.ResetAll();

    public void Dispose()
    {
        ToolkitServices.ResetAll();
        // The no-ads sample switches the process-wide flag on; later tests expect videos again.
        Lanternhold.Game.Shell.Config.GameConfig.isNoAds = false;
        scratch.Dispose();
    }

    public static TheoryData<string> Screens() => new(LiveOpsScene.Screens);

    [Theory]
    [MemberData(nameof(Screens))]
    public void Each_screen_opens_over_its_sample_progress_and_runs(string screen)
    {
        var options = new LaunchOptions { dataDirectory = folder, headless = true, liveops = screen };
        DataFolder.Prepare(folder);
        var loop = new HeadlessHost(Program.CreateServices(options, null));
        try
        {
            loop.Runtime.MakeCurrent();
            Program.OpenStartScene(loop.Runtime, options);
            loop.Run(90);
            var open = ViewManager.Instance.OpenViewNames();
            // Exactly one view may be open, so an extra popup fails the case as surely as a
            // missing screen.
            Assert.Single(open);
            Assert.Equal(screen switch { LiveOpsScene.QuickPatrol => "PatrolView", LiveOpsScene.MapHard => "MapView", LiveOpsScene.DailyBonusChest => "DailyBonusView", _ => screen }, open[0]);
        }
        finally { loop.Runtime.Shutdown(); }
    }

    [Fact]
    public void An_unknown_screen_is_refused_with_the_names_it_knows()
    {
        // The name is set on the options directly and never passes through Parse, so the refusal
        // has to come from OpenStartScene, with TaskView standing for the known names in its
        // message.
        var options = new LaunchOptions { dataDirectory = folder, headless = true, liveops = "ShopView" };
        var loop = new HeadlessHost(Program.CreateServices(options, null));
        try
        {
            var e = Assert.Throws<UsageException>(() => Program.OpenStartScene(loop.Runtime, options));
            Assert.Contains("TaskView", e.Message);
        }
        finally { loop.Runtime.Shutdown(); }
    }
}
