using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Toolkit.Tests.Doubles;
using Tinloom;

namespace Lanternhold.Toolkit.Tests.Camera;

public sealed class CameraShakeTests : ToolkitTest
{
    private readonly GameObject camera;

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
        for (var i = 0; i < 20; i++)
        {
            Host.Step(0.04f);
            offsets.Add(Vector3.Distance(camera.transform.localPosition, start));
        }

        Assert.Contains(offsets, o => o > 0.01f);
        Assert.All(offsets, o => Assert.True(o <= 2f * CameraShake.Instance.unitsPerStrength + 1e-5f));
        Assert.Equal(start, camera.transform.localPosition);
        Assert.False(CameraShake.Instance.IsShaking);
    }

    [Fact]
    public void A_camera_that_is_moved_while_shaking_ends_where_it_was_moved_to()
    {
        CameraShake.Instance.Shake(0.3f, 3, 2f);
        Host.Step(0.04f);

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

        anim.Shake("Base Layer.Nothing");
        Assert.False(CameraShake.Instance.IsShaking);
        anim.Shake("Base Layer.Hit");

        Assert.Same(camera, anim.gameObject);
        Assert.True(CameraShake.Instance.IsShaking);
    }
}
