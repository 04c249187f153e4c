/*
 * Opens each gallery sample page in a fresh headless run and checks one telling fact about it,
 * such as a count of filled cells, a label or an open view. Each case parses the launch options,
 * prepares the scratch folder, starts the scene, runs a fixed number of frames and then picks its
 * assertion by sample name. The toolkit's services are static, so they are reset both before and
 * after each case.
 */
using Lanternhold.Desktop;
using Lanternhold.Game.Screens.Equipment;
using Lanternhold.Game.Screens.Rewards;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Desktop.Tests;

/// <summary>The gallery's sample pages (--gallery-sample NAME), run headless on the shipped tables in a scratch data folder.</summary>
public sealed class GallerySampleTests : IDisposable
{
    private readonly ScratchDataFolder scratch = new("lanternhold-sample-");
    private string folder => scratch.Path;

    public GallerySampleTests() => ToolkitServices.ResetAll();

    public void Dispose()
    {
        ToolkitServices.ResetAll();
        scratch.Dispose();
    }

    /// <summary>
    /// Each name is a separate case with its own test object, and so its own folder and host.
    /// </summary>
    [Theory]
    [InlineData("cells")]
    [InlineData("rewards")]
    [InlineData("heroprops")]
    [InlineData("equip")]
    [InlineData("equipinfo")]
    [InlineData("forge")]
    [InlineData("forgegem")]
    [InlineData("inlay")]
    [InlineData("reset")]
    [InlineData("geminfo")]
    [InlineData("equipcard")]
    [InlineData("bag")]
    public void A_sample_page_opens_with_its_filled_widgets(string sample)
    {
        var options = LaunchOptions.Parse(["--gallery-sample", sample, "--data-dir", folder]);
        DataFolder.Prepare(folder);
        var loop = new HeadlessHost(Program.CreateServices(options, null));
        try
        {
            loop.Runtime.MakeCurrent();
            Program.OpenStartScene(loop.Runtime, options);
            // A fixed run of frames, with no early exit, gives the page time to open and fill
            // before anything is counted.
            for (var i = 0; i < 120; i++) loop.Runtime.Frame();

            // Slots without a save record are left out, so only the equipment cells count towards
            // the 12.
            if (sample == "cells") Assert.Equal(12, EngineObject.FindObjectsOfType<ItemSlot>().Count(c => c.SaveDoc is not null));
            else if (sample == "equipinfo") Assert.True(ViewManager.Instance.IsOpen(EquipInfoView.ViewName));
            else if (sample == "equip") Assert.Equal(10, ViewManager.Instance.GetView<EquipView>(EquipView.ViewName)!.EquipItems.Count);
            else if (sample == "forge") Assert.Equal(2, ViewManager.Instance.GetView<MergeView>(MergeView.ViewName)!.GridItems.Count(c => c is not null) + 1);
            else if (sample == "forgegem") Assert.Equal(1, ViewManager.Instance.GetView<MergeView>(MergeView.ViewName)!.GemGridItems.Count(c => c is not null));
            else if (sample == "inlay") Assert.Equal(3, ViewManager.Instance.GetView<InlayView>(InlayView.ViewName)!.MosaicTagList.Count(open => open));
            else if (sample == "reset") Assert.Equal(5, ViewManager.Instance.GetView<EquipResetView>(EquipResetView.ViewName)!.ResetItems.Count(c => c.gameObject.activeSelf));
            else if (sample == "geminfo") Assert.True(ViewManager.Instance.GetView<GemInfoView>(GemInfoView.ViewName)!.btnMerge!.gameObject.activeSelf);
            else if (sample == "equipcard") Assert.Equal("Lv.1/50", ViewManager.Instance.GetView<EquipInfoSimpleView>(EquipInfoSimpleView.ViewName)!.lblLv!.text);
            else if (sample == "bag") Assert.Equal(5, ViewManager.Instance.GetView<BagView>(BagView.ViewName)!.BagItems.Count(c => c.gameObject.activeSelf));
            else if (sample == "heroprops") Assert.Equal("Warden", EngineObject.FindObjectOfType<HeroPropInfoView>()!.lblHeroName!.text);
            else Assert.Equal(8, ViewManager.Instance.GetView<GetItemView>(GetItemView.ViewName) is { isOpen: true } view ? view.GetItems.Count : 0);
        }
        finally
        {
            // Runs after a failed assertion too, so the next case does not start beside a live
            // runtime.
            loop.Runtime.Shutdown();
        }
    }

    /// <summary>
    /// The name is refused while the arguments are parsed, before any folder or host is made.
    /// </summary>
    [Fact]
    public void An_unknown_sample_is_a_usage_error() =>
        Assert.Throws<UsageException>(() => LaunchOptions.Parse(["--gallery-sample", "../etc"]));
}
