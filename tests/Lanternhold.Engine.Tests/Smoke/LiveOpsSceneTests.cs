/*
 * Opens live-ops screens through the program's own start path on a headless loop and checks which
 * view ends up open. Each test builds services from launch options, opens the start scene and
 * shuts the runtime down in a finally block. Toolkit services are reset before and after each
 * test, because state left in them would carry over to the next.
 */
using Lanternhold.Desktop;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Engine.Tests.Smoke;

/// <summary>The live-ops screens the executable opens with --liveops, run headless over the shipped tables.</summary>
public sealed class LiveOpsSceneTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "lh-liveops-" + Guid.NewGuid().ToString("N"));

    public LiveOpsSceneTests() => ToolkitServices.ResetAll();

    public void Dispose()
    {
        // Pending saves must finish first, or a late write could fail or put files back while the
        // folder is being deleted.
        SaveDocManager.WaitForPendingWrites(TimeSpan.FromSeconds(10));
        ToolkitServices.ResetAll();
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    public static TheoryData<string> Screens() => new(LiveOpsScene.Screens);

    [Theory]
    [MemberData(nameof(Screens))]
    public void Each_screen_opens_over_its_sample_progress_and_runs(string screen)
    {
        var options = new LaunchOptions { dataDirectory = folder, headless = true, liveops = screen };
        DataFolder.Prepare(folder);
        var loop = new HeadlessLoop(Program.CreateServices(options, null));
        try
        {
            // Done before the scene opens, so that static lookups such as ViewManager.Instance
            // work on this runtime.
            loop.Runtime.MakeCurrent();
            Program.OpenStartScene(loop.Runtime, options);
            loop.Run(90);
            var open = ViewManager.Instance.OpenViewNames();
            Assert.Single(open);
            // Two screens open a view with a different name, PatrolView and DailyBonusView; the
            // others are named after their view.
            var expected = screen == LiveOpsScene.QuickPatrol ? "PatrolView" : screen == LiveOpsScene.DailyBonusChest ? "DailyBonusView" : screen;
            Assert.Equal(expected, open[0]);
        }
        finally { loop.Runtime.Shutdown(); }
    }

    [Fact]
    public void An_unknown_screen_is_refused_with_the_names_it_knows()
    {
        var options = new LaunchOptions { dataDirectory = folder, headless = true, liveops = "ShopView" };
        var loop = new HeadlessLoop(Program.CreateServices(options, null));
        try
        {
            var e = Assert.Throws<UsageException>(() => Program.OpenStartScene(loop.Runtime, options));
            // TaskView stands for the list of known names that the message should give the user.
            Assert.Contains("TaskView", e.Message);
        }
        finally { loop.Runtime.Shutdown(); }
    }
}
