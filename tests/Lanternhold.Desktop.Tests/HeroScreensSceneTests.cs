/*
 * Boots each name in HeroScreensScene.Screens along the executable's own path: parsed arguments, a
 * prepared scratch folder, CreateServices, then OpenStartScene and 30 frames, before looking for
 * the view among ViewManager's open names. ToolkitServices holds static state, so it is reset
 * before each boot and again in Dispose, ahead of the scratch folder.
 */
using Lanternhold.Desktop;
using Tinloom;

namespace Lanternhold.Desktop.Tests;

/// <summary>The screens the executable opens with --hero-screen, run headless over the shipped tables.</summary>
public sealed class HeroScreensSceneTests : IDisposable
{
    private readonly ScratchDataFolder scratch = new("lanternhold-heroscreens-");
    private string dataFolder => scratch.Path;

    public void Dispose()
    {
        ToolkitServices.ResetAll();
        scratch.Dispose();
    }

    public static TheoryData<string> Screens => new(HeroScreensScene.Screens);

    [Theory]
    [MemberData(nameof(Screens))]
    public void Each_screen_opens_and_runs_without_errors(string screen)
    {
        ToolkitServices.ResetAll();
        var options = LaunchOptions.Parse(["--hero-screen", screen, "--data-dir", dataFolder]);
        DataFolder.Prepare(dataFolder);
        using var host = new HeadlessHost(Program.CreateServices(options, null));
        Program.OpenStartScene(host.Runtime, options);
        host.RunFrames(30);
        // HeroUpgrade is looked for as HeroView and PetUpgrade as PetView; any other screen name
        // must itself be the view's name.
        var view = screen switch
        {
            HeroScreensScene.HeroUpgrade => "HeroView",
            HeroScreensScene.PetUpgrade => "PetView",
            _ => screen,
        };
        Assert.Contains(view, ViewManager.Instance.OpenViewNames());
    }

    [Fact]
    public void An_unknown_screen_is_a_usage_error() =>
        Assert.Throws<UsageException>(() => LaunchOptions.Parse(["--hero-screen", "ShopView"]));
}
