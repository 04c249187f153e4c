using System.Numerics;

namespace Lanternhold.Engine.Tests.Rendering;

public sealed class CameraTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private static Camera MakeCamera(Vector3 position, string tag = Camera.MainCameraTag)
    {
        var go = new GameObject("Main Camera") { tag = tag };
        go.transform.position = position;
        return go.AddComponent<Camera>();
    }

    public static TheoryData<float, float> WindowSizes => new() { { 540f, 960f }, { 1280f, 1024f } };

    [Theory]
    [MemberData(nameof(WindowSizes))]
    public void WorldAndScreenPointsRoundTrip(float w, float h)
    {
        var cam = MakeCamera(new Vector3(3.25f, -7.5f, -10f));
        var screen = new Vector2(w, h);
        foreach (var world in new[] { new Vector3(3.25f, -7.5f, 0f), new Vector3(0f, 0f, 0f), new Vector3(5.1f, -2.2f, 1.5f) })
        {
            var s = cam.WorldToScreenPoint(world, screen);
            var back = cam.ScreenToWorldPoint(s, screen);
            Assert.Equal(world.X, back.X, 3);
            Assert.Equal(world.Y, back.Y, 3);
            Assert.Equal(world.Z, back.Z, 3);
        }
        // The camera's own position is the centre of the window (the letterbox is centred too), at depth 10.
        var centre = cam.WorldToScreenPoint(new Vector3(3.25f, -7.5f, 0f), screen);
        Assert.Equal(w / 2f, centre.X, 3);
        Assert.Equal(h / 2f, centre.Y, 3);
        Assert.Equal(10f, centre.Z, 3);
    }

    [Fact]
    public void ScreenYGrowsDownwardsLikeThePointerWhileWorldYGrowsUpwards()
    {
        var cam = MakeCamera(new Vector3(0f, 0f, -10f));
        var screen = new Vector2(540f, 960f);
        var top = cam.ScreenToWorldPoint(new Vector3(270f, 0f, 10f), screen);
        var bottom = cam.ScreenToWorldPoint(new Vector3(270f, 960f, 10f), screen);
        Assert.Equal(5.5f, top.Y, 3);
        Assert.Equal(-5.5f, bottom.Y, 3);
        Assert.Equal(0f, top.Z, 3);
    }

    [Theory]
    // A portrait window of the canvas's shape shows exactly the 9:16 picture.
    [InlineData(540f, 960f, 0.5625f, 3.09375f, 0f)]
    // A wide window keeps the portrait picture: same world rectangle, bars at the sides.
    [InlineData(1280f, 1024f, 0.5625f, 3.09375f, 352f)]
    // Without the aspect lock the wide window shows more world sideways.
    [InlineData(1280f, 1024f, 0f, 6.875f, 0f)]
    public void VisibleRectangleFollowsTheWindowAndTheAspectLock(float w, float h, float aspectLock, float halfWidth, float barWidth)
    {
        var cam = MakeCamera(new Vector3(2f, 1f, -10f));
        cam.fixedAspect = aspectLock;
        var screen = new Vector2(w, h);
        var visible = cam.VisibleWorldRect(screen);
        Assert.Equal(2f - halfWidth, visible.xMin, 3);
        Assert.Equal(2f + halfWidth, visible.xMax, 3);
        Assert.Equal(1f - 5.5f, visible.yMin, 3);
        Assert.Equal(1f + 5.5f, visible.yMax, 3);
        Assert.Equal(barWidth, cam.PixelRect(screen).x, 3);

        // Viewport corners are the visible rectangle's corners: what the game measures its quarter screen with.
        var low = cam.ViewportToWorldPoint(Vector3.Zero, screen);
        var high = cam.ViewportToWorldPoint(Vector3.One, screen);
        Assert.Equal(visible.min, new Vector2(low.X, low.Y));
        Assert.Equal(visible.max, new Vector2(high.X, high.Y));
        var v = cam.WorldToViewportPoint(new Vector3(visible.xMax, visible.yMin, 0f), screen);
        Assert.Equal(1f, v.X, 4);
        Assert.Equal(0f, v.Y, 4);
    }

    [Fact]
    public void AMinimisedWindowGivesFiniteNumbers()
    {
        var cam = MakeCamera(new Vector3(0f, 0f, -10f));
        var p = cam.WorldToScreenPoint(new Vector3(1f, 1f, 0f), Vector2.Zero);
        var q = cam.ScreenToWorldPoint(new Vector3(0f, 0f, 10f), Vector2.Zero);
        Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y) && float.IsFinite(q.X) && float.IsFinite(q.Y));
    }

    [Fact]
    public void BadSizesAreIgnored()
    {
        var cam = MakeCamera(Vector3.Zero);
        cam.orthographicSize = 0f;
        cam.orthographicSize = float.NaN;
        cam.fixedAspect = -1f;
        Assert.Equal(Camera.DefaultOrthographicSize, cam.orthographicSize);
        Assert.Equal(Camera.PortraitAspect, cam.fixedAspect);
    }

    [Fact]
    public void MainIsTheFirstEnabledCameraTaggedMainCamera()
    {
        var other = MakeCamera(Vector3.Zero, tag: "Untagged");
        Assert.Null(Camera.main);
        var first = MakeCamera(Vector3.Zero);
        var second = MakeCamera(Vector3.Zero);
        Assert.Same(first, Camera.main);

        first.enabled = false;
        Assert.Same(second, Camera.main);
        second.gameObject.SetActive(false);
        Assert.Null(Camera.main);

        first.enabled = true;
        Assert.Same(first, Camera.main);
        EngineObject.Destroy(first.gameObject);
        host.Step();
        Assert.Null(Camera.main);
        Assert.NotNull(other);
    }
}
