using System.Numerics;

namespace Lanternhold.Engine.Tests.Rendering;

public sealed class CameraFollowTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly GameObject hero = new("hero");
    private readonly Camera cam;
    private readonly CameraFollow2D follow;

    public CameraFollowTests()
    {
        var go = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        go.transform.position = new Vector3(0f, 0f, -10f);
        cam = go.AddComponent<Camera>();
        follow = go.AddComponent<CameraFollow2D>();
        follow.target = hero.transform;
    }

    public void Dispose() => host.Dispose();

    private void Put(float x, float y) => hero.transform.position = new Vector3(x, y, 0f);

    [Theory]
    // target x, y, clamp on, expected x, y; the clamp rectangle spans (-3, -5) to (3, 5)
    [InlineData(10f, -2f, false, 10f, -2f)]
    [InlineData(10f, -2f, true, 3f, -2f)]
    [InlineData(-10f, 20f, true, -3f, 5f)]
    [InlineData(1.5f, -4.5f, true, 1.5f, -4.5f)]
    [InlineData(3f, -5f, true, 3f, -5f)]
    [InlineData(-0.5f, -30f, true, -0.5f, -5f)]
    public void The_camera_follows_its_target_in_the_late_step_and_keeps_inside_the_clamp(
        float tx, float ty, bool clamp, float ex, float ey)
    {
        follow.clamp = clamp;
        follow.clampRect = new ViewRect(-3f, -5f, 6f, 10f);
        Put(tx, ty);
        host.Step();
        Assert.Equal(new Vector3(ex, ey, -10f), cam.transform.position);
    }

    [Fact]
    public void The_offset_applies_before_the_clamp()
    {
        follow.offset = new Vector2(0f, 2f);
        follow.clamp = true;
        follow.clampRect = new ViewRect(-3f, -5f, 6f, 10f);
        Put(0f, 4f);
        host.Step();
        Assert.Equal(new Vector3(0f, 5f, -10f), cam.transform.position);
    }

    [Fact]
    public void A_mover_that_runs_in_update_is_caught_up_in_the_same_frame()
    {
        hero.AddComponent<Walker>();
        host.RunFrames(10);
        Assert.Equal(hero.transform.position.X, cam.transform.position.X);
    }

    [Fact]
    public void Smoothing_closes_the_gap_gradually_and_alike_at_any_frame_rate()
    {
        follow.smoothTime = 0.25f;
        Put(8f, 0f);
        host.Step();
        var afterOneFrame = cam.transform.position.X;
        Assert.InRange(afterOneFrame, 0.1f, 4f);

        host.RunFrames(29); // one second at 30 frames a second
        var at30 = cam.transform.position.X;

        using var other = new HeadlessHost();
        var hero2 = new GameObject("hero");
        hero2.transform.position = new Vector3(8f, 0f, 0f);
        var go = new GameObject("cam");
        var follow2 = go.AddComponent<CameraFollow2D>();
        follow2.target = hero2.transform;
        follow2.smoothTime = 0.25f;
        other.RunFrames(60, 1f / 60f);
        Assert.Equal(at30, go.transform.position.X, 3);
        Assert.InRange(at30, 7.8f, 8f);
        host.Runtime.MakeCurrent();

        host.RunFrames(90);
        Assert.Equal(8f, cam.transform.position.X, 2);
    }

    [Fact]
    public void A_shake_offsets_the_view_without_moving_the_camera_or_fighting_the_follow()
    {
        var screen = new Vector2(540f, 960f);
        Put(4f, 1f);
        host.Step();
        cam.shakeOffset = new Vector2(0.5f, -0.25f);
        host.Step();

        Assert.Equal(new Vector3(4f, 1f, -10f), cam.transform.position);
        Assert.Equal(new Vector2(0.5f, -0.25f), cam.shakeOffset);
        Assert.Equal(new Vector3(4.5f, 0.75f, -10f), cam.viewCenter);
        var centre = cam.WorldToScreenPoint(new Vector3(4.5f, 0.75f, 0f), screen);
        Assert.Equal(270f, centre.X, 3);
        Assert.Equal(480f, centre.Y, 3);
        Assert.Equal(4.5f, cam.VisibleWorldRect(screen).center.X, 3);

        cam.shakeOffset = Vector2.Zero;
        Assert.Equal(4f, cam.VisibleWorldRect(screen).center.X, 3);
    }

    [Fact]
    public void A_destroyed_target_leaves_the_camera_where_it_was()
    {
        Put(2f, 2f);
        host.Step();
        EngineObject.Destroy(hero);
        host.RunFrames(3);
        Assert.Equal(new Vector3(2f, 2f, -10f), cam.transform.position);
    }

    private sealed class Walker : Behaviour
    {
        protected override void Update() => transform.position += new Vector3(0.5f, 0f, 0f);
    }
}
