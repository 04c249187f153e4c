/*
 * Runs the screen samples headless through the executable's own path: option parsing, folder
 * preparation, service creation, then the start scene. Show does these steps in that order for
 * both theories, which then look at the screens left open after a number of frames. The last test
 * stays at the parser and opens no scene. Log sink, toolkit services and two no-ads switches are
 * process-wide, so the constructor and Dispose bracket each test by setting and restoring them.
 */
using Lanternhold.Desktop;
using Lanternhold.Game.Assets.Samples;
using Lanternhold.Game.Online;
using Lanternhold.Game.Screens.Equipment;
using Lanternhold.Game.Screens.Rewards;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Desktop.Tests;

/// <summary>Every screen sample as the executable shows it with --preview NAME, run headless on the shipped tables in a scratch data folder.</summary>
public sealed class PreviewSceneTests : IDisposable
{
    private readonly ScratchDataFolder scratch = new("lanternhold-preview-");
    private readonly RecordingLogSink log = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the sink that was in place
    /// before the recording one replaced it.
    /// </summary>
    private readonly ILogSink savedSink = Log.sink;
    /// <summary>
    /// Stays null until Show runs; the test that only parses options never creates a host, hence
    /// the null-conditional call in Dispose.
    /// </summary>
    private HeadlessHost? host;

    public PreviewSceneTests()
    {
        ToolkitServices.ResetAll();
        Log.sink = log;
    }

    public void Dispose()
    {
        // The host goes first, while the recording sink and the toolkit services are still in
        // place for its shutdown. The folder goes last, because that shutdown may still hand over
        // a save to be written there.
        host?.Dispose();
        Log.sink = savedSink;
        // Switches a sample turns on hold for the whole process (the no-ads offer sets them).
        Lanternhold.Game.Shell.Config.GameConfig.isNoAds = false;
        SDKConst.isNoAds = false;
        ToolkitServices.ResetAll();
        scratch.Dispose();
    }

    /// <summary>The screen samples; the developer scenes need --dev and are tested with the developer tools.</summary>
    public static TheoryData<string> Samples => new(ScreenSamples.All.Where(s => !s.developer).Select(s => s.name));

    private void Show(string name, int frames = 30)
    {
        // The data folder is passed for every sample, since the parser refuses a sample that
        // writes progress without one.
        var options = LaunchOptions.Parse(["--preview", name, "--data-dir", scratch.Path]);
        DataFolder.Prepare(scratch.Path);
        host = new HeadlessHost(Program.CreateServices(options, null));
        // The login screen asks the backend client for a stored record at start; nothing is sent.
        KestruneProxy.Configure(new BackendSettings(), host.Runtime.Services.preferences, () => "device");
        Program.OpenStartScene(host.Runtime, options);
        host.RunFrames(frames);
    }

    [Theory]
    [MemberData(nameof(Samples))]
    public void Each_sample_shows_its_screen_and_runs_without_errors(string name)
    {
        Show(name);
        // The battle's health bars are not among the templates a battle outside the game scene registers yet.
        Assert.DoesNotContain(log.Lines, l => l.level == LogLevel.Error && !l.message.StartsWith("no health bar template", StringComparison.Ordinal));
        // A sample's name need not be its screen's name, so the screen is looked up. It counts as
        // shown when the view manager has it open, or when the active scene holds it as a root
        // object or as an active object below a root.
        var screen = ScreenSamples.Get(name).screen;
        var shown = ViewManager.Instance.IsOpen(screen)
            || host!.Runtime.Scenes.activeScene.GetRootGameObjects().Any(r => r.Find(screen) is { activeInHierarchy: true } || r.name == screen);
        Assert.True(shown, $"{screen} is not shown");
    }

    [Theory]
    [InlineData(GallerySamples.Cells)]
    [InlineData(GallerySamples.Rewards)]
    [InlineData(GallerySamples.HeroProps)]
    [InlineData(GallerySamples.Equip)]
    [InlineData(GallerySamples.EquipInfo)]
    [InlineData(GallerySamples.Forge)]
    [InlineData(GallerySamples.ForgeGems)]
    [InlineData(GallerySamples.Inlay)]
    [InlineData(GallerySamples.Reset)]
    [InlineData(GallerySamples.GemInfo)]
    [InlineData(GallerySamples.EquipCard)]
    [InlineData(GallerySamples.Bag)]
    public void The_widget_samples_are_filled_from_the_sample_inventory(string name)
    {
        // Four times the default number of frames, so that the widgets have time to fill before
        // they are counted.
        Show(name, frames: 120);
        // Each sample has one telling value to check. The final else serves the Rewards sample,
        // the one name in the data without a branch; a closed view counts as 0 there, so it fails
        // against 8 instead of throwing on null.
        if (name == GallerySamples.Cells) Assert.Equal(12, EngineObject.FindObjectsOfType<ItemSlot>().Count(c => c.SaveDoc is not null));
        else if (name == GallerySamples.EquipInfo) Assert.True(ViewManager.Instance.IsOpen(EquipInfoView.ViewName));
        else if (name == GallerySamples.Equip) Assert.Equal(10, ViewManager.Instance.GetView<EquipView>(EquipView.ViewName)!.EquipItems.Count);
        else if (name == GallerySamples.Forge) Assert.Single(ViewManager.Instance.GetView<MergeView>(MergeView.ViewName)!.GridItems, c => c is not null);
        else if (name == GallerySamples.ForgeGems) Assert.Single(ViewManager.Instance.GetView<MergeView>(MergeView.ViewName)!.GemGridItems, c => c is not null);
        else if (name == GallerySamples.Inlay) Assert.Equal(3, ViewManager.Instance.GetView<InlayView>(InlayView.ViewName)!.MosaicTagList.Count(open => open));
        else if (name == GallerySamples.Reset) Assert.Equal(5, ViewManager.Instance.GetView<EquipResetView>(EquipResetView.ViewName)!.ResetItems.Count(c => c.gameObject.activeSelf));
        else if (name == GallerySamples.GemInfo) Assert.True(ViewManager.Instance.GetView<GemInfoView>(GemInfoView.ViewName)!.btnMerge!.gameObject.activeSelf);
        else if (name == GallerySamples.EquipCard) Assert.Equal("Lv.1/50", ViewManager.Instance.GetView<EquipInfoSimpleView>(EquipInfoSimpleView.ViewName)!.lblLv!.text);
        else if (name == GallerySamples.Bag) Assert.Equal(5, ViewManager.Instance.GetView<BagView>(BagView.ViewName)!.BagItems.Count(c => c.gameObject.activeSelf));
        else if (name == GallerySamples.HeroProps) Assert.Equal("Warden", EngineObject.FindObjectOfType<HeroPropInfoView>()!.lblHeroName!.text);
        else Assert.Equal(8, ViewManager.Instance.GetView<GetItemView>(GetItemView.ViewName) is { isOpen: true } view ? view.GetItems.Count : 0);
    }

    [Fact]
    public void A_sample_with_sample_progress_needs_a_scratch_data_folder_and_an_unknown_one_names_the_known_ones()
    {
        Assert.Equal(nameof(Lanternhold.Game.Screens.Start.LoginView), LaunchOptions.Parse(["--preview", "LoginView"]).preview);
        Assert.Equal("--preview TaskView writes sample progress: give it a --data-dir",
            Assert.Throws<UsageException>(() => LaunchOptions.Parse(["--preview", "TaskView"])).Message);
        // The data folder is given here so that its absence cannot be the reason for the refusal:
        // only the unknown name is left to complain about.
        var e = Assert.Throws<UsageException>(() => LaunchOptions.Parse(["--preview", "../etc", "--data-dir", scratch.Path]));
        // One plain screen and one battle sample stand for the whole list the message must offer.
        Assert.Contains("PrivacyView", e.Message);
        Assert.Contains(BattleSamples.Boss, e.Message);
    }
}
