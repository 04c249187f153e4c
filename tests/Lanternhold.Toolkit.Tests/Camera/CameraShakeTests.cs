/*
 * Checks that a camera shake is visible, bounded and leaves no trace. Each test gets a fresh main
 * camera, starts a shake through the shared shaker or a named animation state, and steps the host
 * in frames of 0.04 seconds. Without a Camera component the shake is read from the transform; with
 * one it is read from the lens's shakeOffset, while the transform belongs to the follow.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Toolkit.Tests.Doubles;
using Tinloom;

namespace Lanternhold.Toolkit.Tests.Camera;

public sealed class CameraShakeTests : ToolkitTest
{
    private readonly GameObject camera;

    /// <summary>
    /// The object carries the name in MainCameraName because the shared shaker must end up on it.
    /// The fixed seed makes draws from the shared generator repeat from run to run.
    /// </summary>
    public CameraShakeTests()
    {
        camera = new GameObject(CameraShake.MainCameraName);
        GameRandom.Shared = new GameRandom(11);
    }

    [Fact]
    public void The_shared_shaker_sits_on_the_main_camera()
    {
        Assert.Same(camera, CameraShake.Instance.gameObject);
        Assert.Same(CameraShake.Instance, CameraShake.Instance);
    }

    [Fact]
    public void A_shake_moves_the_camera_and_leaves_it_where_it_was()
    {
        var start = new Vector3(3, 4, -10);
        camera.transform.localPosition = start;
        var offsets = new List<float>();

        CameraShake.Instance.Shake(0.5f, 5, 2f);
        // Twenty frames of 0.04 make 0.8 seconds, past the 0.5 given to Shake, so the checks below
        // see a finished shake.
        for (var i = 0; i < 20; i++)
        {
            Host.Step(0.04f);
            offsets.Add(Vector3.Distance(camera.transform.localPosition, start));
        }

        Assert.Contains(offsets, o => o > 0.01f);
        // The bound is the strength 2 times unitsPerStrength, with a little room for float
        // rounding.
        Assert.All(offsets, o => Assert.True(o <= 2f * CameraShake.Instance.unitsPerStrength + 1e-5f));
        Assert.Equal(start, camera.transform.localPosition);
        Assert.False(CameraShake.Instance.IsShaking);
    }

    [Fact]
    public void A_camera_that_is_moved_while_shaking_ends_where_it_was_moved_to()
    {
        CameraShake.Instance.Shake(0.3f, 3, 2f);
        Host.Step(0.04f);

        // Moved one frame into the shake. A shaker that restored the position remembered at its
        // start would undo this move.
        var followed = new Vector3(10, 0, -10);
        camera.transform.localPosition = followed;
        Host.RunFrames(10, 0.04f);

        Assert.Equal(followed, camera.transform.localPosition);
    }

    [Fact]
    public void A_named_shake_state_plays_on_the_camera_and_an_unknown_one_does_nothing()
    {
        var anim = CameraShakeAnimation.Instance;
        anim.AddState("Base Layer.Hit", 0.2f, 2, 1f);

        // The unknown name is tried first; after the real state has played, IsShaking would be
        // true anyway.
        anim.Shake("Base Layer.Nothing");
        Assert.False(CameraShake.Instance.IsShaking);
        anim.Shake("Base Layer.Hit");

        Assert.Same(camera, anim.gameObject);
        Assert.True(CameraShake.Instance.IsShaking);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_following_camera_shakes_through_its_offset_whichever_of_the_two_runs_first(bool shakerFirst)
    {
        var hero = new GameObject("Hero");
        // When false, the shaker is first created by CameraShake.Instance further down, after the
        // follow, which reverses the order of the two components.
        if (shakerFirst) camera.AddComponent<CameraShake>();
        var lens = camera.AddComponent<Lanternhold.Engine.Camera>();
        var follow = camera.AddComponent<CameraFollow2D>();
        follow.target = hero.transform;
        follow.smoothTime = 0.1f;
        camera.transform.position = new Vector3(0, 0, -10);
        var plain = new List<Vector3>();
        var shakes = new List<float>();

        CameraShake.Instance.Shake(0.4f, 5, 3f);
        for (var i = 0; i < 20; i++)
        {
            // The hero moves every frame, so the follow is busy during the whole shake.
            hero.transform.position += new Vector3(0.1f, 0, 0);
            Host.Step(0.04f);
            plain.Add(camera.transform.position);
            shakes.Add(lens.shakeOffset.Length());
        }

        Assert.Contains(shakes, o => o > 0.01f);
        Assert.All(shakes, o => Assert.True(o <= 3f * CameraShake.Instance.unitsPerStrength + 1e-5f));
        Assert.Equal(Vector2.Zero, lens.shakeOffset);
        Assert.False(CameraShake.Instance.IsShaking);

        // The follow alone moved the camera: the same run without a shake ends at the same places.
        var calm = new GameObject("Calm Camera");
        calm.transform.position = new Vector3(0, 0, -10);
        var calmFollow = calm.AddComponent<CameraFollow2D>();
        var calmHero = new GameObject("Calm Hero");
        calmFollow.target = calmHero.transform;
        calmFollow.smoothTime = 0.1f;
        for (var i = 0; i < 20; i++)
        {
            calmHero.transform.position += new Vector3(0.1f, 0, 0);
            Host.Step(0.04f);
            // Compared frame by frame to four decimals, so a shake that leaked into the transform
            // shows up at the frame where it happened, even if the end positions agree.
            Assert.Equal(plain[i].X, calm.transform.position.X, 4);
            Assert.Equal(plain[i].Y, calm.transform.position.Y, 4);
        }
    }
}
