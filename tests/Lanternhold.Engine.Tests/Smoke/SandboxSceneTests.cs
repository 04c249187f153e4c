/*
 * Drives the sandbox scene on a headless host through simulated keys and pointer presses, then
 * reads the result from the scene's objects. The constructor opens the scene with seed 7, and the
 * tests step frames to let input take effect. They cover walking and the camera, the edge of the
 * ground, the seeded layout and the rewarded video offer. Lookups such as GameObject.FindInScenes
 * and Camera.main are static, so it matters which host is current when a test creates a second
 * one.
 */
using System.Numerics;
using Lanternhold.Desktop;
using Lanternhold.Desktop.Sandbox;
using Lanternhold.Game.Online;

namespace Lanternhold.Engine.Tests.Smoke;

/// <summary>The scene the executable opens, run headless: what the window smoke test shows is driven by this.</summary>
public sealed class SandboxSceneTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public SandboxSceneTests() => Program.OpenStartScene(host.Runtime, new LaunchOptions { seed = 7 });

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheFigureWalksWithTheMoveKeysAndTheCameraFollowsIt()
    {
        var hero = GameObject.FindInScenes("Hero")!;
        var sprite = hero.GetComponent<SpriteRenderer>()!;
        Assert.Equal(SandboxArt.Hero, sprite.spriteName);
        var cam = Camera.main!;

        host.Runtime.Input.PressKey(Key.D);
        host.Runtime.Input.PressKey(Key.Up);
        host.RunFrames(30); // one second at 4 units a second, diagonally
        var p = hero.transform.position;
        // Two keys at once must not make the figure faster: the speed of 4 is split over both
        // axes, about 2.83 on each.
        Assert.Equal(4f / MathF.Sqrt(2f), p.X, 2);
        Assert.Equal(4f / MathF.Sqrt(2f), p.Y, 2);
        Assert.False(sprite.flipX);
        // The camera takes over X and Y but keeps its own depth of -10.
        Assert.Equal(new Vector3(p.X, p.Y, -10f), cam.transform.position);

        host.Runtime.Input.ReleaseKey(Key.D);
        host.Runtime.Input.ReleaseKey(Key.Up);
        host.Runtime.Input.PressKey(Key.A);
        host.Step();
        Assert.True(sprite.flipX);
        Assert.True(hero.transform.position.X < p.X);
        Assert.Equal(hero.transform.position.X, cam.transform.position.X);
    }

    [Fact]
    public void TheFigureStaysOnTheGroundAndTheCameraSeesGroundAroundIt()
    {
        var hero = GameObject.FindInScenes("Hero")!;
        host.Runtime.Input.PressKey(Key.Left);
        host.Runtime.Input.PressKey(Key.Down);
        // Twenty seconds at 4 units a second is 80 units of walking, about 57 on each axis, more
        // than enough to reach the limit at -23.
        host.RunFrames(30 * 20);
        Assert.Equal(-23f, hero.transform.position.X, 3);
        Assert.Equal(-23f, hero.transform.position.Y, 3);

        var seen = Camera.main!.VisibleWorldRect(new Vector2(540f, 960f));
        // Measures from the middle of the ground to its edge. Only the left and bottom are
        // compared, because the figure stands in that corner.
        var groundEdge = SandboxScene.TileSize * (SandboxScene.TilesPerSide / 2 + 0.5f);
        Assert.True(seen.xMin > -groundEdge, "the ground reaches past the left of the picture");
        Assert.True(seen.yMin > -groundEdge, "the ground reaches past the bottom of the picture");
    }

    [Fact]
    public void TheSeedDecidesWherePropsLie()
    {
        // Reads the scene of whichever host is current, listing each prop's name and its position
        // to three decimals.
        static string Layout() => string.Join(";", GameObject.FindInScenes("Props")!.transform.Children
            .Select(t => $"{t.gameObject.name}@{t.position.X:0.###},{t.position.Y:0.###}"));
        static string LayoutWith(int seed)
        {
            using var other = new HeadlessHost();
            Program.OpenStartScene(other.Runtime, new LaunchOptions { seed = seed });
            return Layout();
        }
        // Taken before LayoutWith creates another host, while the lookup still finds this one's
        // props.
        var first = Layout();
        Assert.Equal(first, LayoutWith(7));
        Assert.NotEqual(first, LayoutWith(8));
        // LayoutWith brought up other hosts, so this one is made current again before it is
        // disposed.
        host.Runtime.MakeCurrent();
    }

    /// <summary>
    /// Steps once with the key down and once with it up, so the scene sees both the press and the
    /// release.
    /// </summary>
    private void PressKey(Key key)
    {
        host.Runtime.Input.PressKey(key);
        host.Step();
        host.Runtime.Input.ReleaseKey(key);
        host.Step();
    }

    [Fact]
    public void V_plays_a_rewarded_video_whose_close_button_pays_the_offer_once()
    {
        var offer = EngineObject.FindObjectOfType<SandboxVideoOffer>()!;
        var ad = (AdStandIn)SDKManager.Instance!.adMediation!.service!;
        host.Step();

        PressKey(Key.V);
        Assert.Equal(AdKind.RewardedVideo, ad.showing);
        host.RunUntil(() => ad.canClose, 1000);
        // The close button's rectangle is in canvas units and the pointer in window pixels, so the
        // point 10 units inside its corner is converted through the letterbox.
        var button = CanvasLetterbox.Fit(host.Runtime.Input.screenSize)
            .CanvasToWindow(new Vector2(AdStandIn.CloseButtonRect.x + 10f, AdStandIn.CloseButtonRect.y + 10f));
        host.Runtime.Input.PressPointer(button);
        // Press and release both arrive before the next frame, so a click shorter than a frame
        // must still count.
        host.Runtime.Input.ReleasePointer(button);
        host.RunFrames(3);

        Assert.Equal(AdKind.None, ad.showing);
        Assert.Equal(1, offer.rewards);
    }

    [Fact]
    public void Without_a_ready_video_V_shows_the_notice_and_pays_nothing()
    {
        // Dispose of this class will dispose the same host again, so HeadlessHost has to tolerate
        // a second call.
        host.Dispose();   // the advertising manager is one per process: this run's must be the only one
        using var other = new HeadlessHost();
        Program.OpenStartScene(other.Runtime, new LaunchOptions { seed = 7, noAdVideos = true });
        var offer = EngineObject.FindObjectOfType<SandboxVideoOffer>()!;
        other.Step();

        // Goes to the second host directly, because the PressKey helper drives the first one.
        other.Runtime.Input.PressKey(Key.V);
        other.Step();
        other.Runtime.Input.ReleaseKey(Key.V);
        Assert.True(offer.noticeShown);
        // Sixty frames are two seconds, long enough for the notice to disappear.
        other.RunFrames(60);

        Assert.False(offer.noticeShown);   // gone again after its time
        Assert.Equal(0, offer.rewards);
        Assert.Equal(AdKind.None, ((AdStandIn)SDKManager.Instance!.adMediation!.service!).showing);
    }
}
