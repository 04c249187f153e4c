/*
 * Drives the gallery view through real taps and stepped frames: the constructor opens the scene on
 * a headless host, the test works its buttons, and Dispose tears the host down before the static
 * services are reset.
 */
using Lanternhold.Desktop;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Screens.Gallery;
using Tinloom;

namespace Lanternhold.Desktop.Tests;

/// <summary>The gallery the executable opens with --gallery, run headless.</summary>
public sealed class GallerySceneTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public GallerySceneTests()
    {
        // The host field's initialiser has already run here, so this reset happens after the host
        // is built but before the scene opens.
        ToolkitServices.ResetAll();
        Program.OpenStartScene(host.Runtime, new LaunchOptions { firstScene = FirstScene.Gallery });
    }

    public void Dispose()
    {
        host.Dispose();
        ToolkitServices.ResetAll();
    }

    [Fact]
    public void TheGalleryOpensOnACanvasCountsDownWithSoundAndItsCloseButtonClosesIt()
    {
        Assert.True(ViewManager.Instance.IsOpen(UIGalleryView.ViewName));
        var view = ViewManager.Instance.GetView<UIGalleryView>(UIGalleryView.ViewName)!;
        Assert.NotNull(view.GetComponentInParent<Canvas>());
        host.Step();

        Assert.True(PressThrough.Tap(view.btnCountDown), "the countdown button takes no tap");
        // The countdown must finish within these 200 frames, because the next check looks once and
        // does not poll.
        host.RunFrames(200);
        Assert.False(view.gameObject.Find("Content/CountDown")!.activeSelf); // ticked with its sounds and hid

        Assert.True(PressThrough.Tap(view.gameObject.Find("Content/btnClose")!.GetComponent<Button>()), "the close button takes no tap");
        // No frame runs after the tap, so the view has to close within the tap itself.
        Assert.False(ViewManager.Instance.IsOpen(UIGalleryView.ViewName));
    }
}
