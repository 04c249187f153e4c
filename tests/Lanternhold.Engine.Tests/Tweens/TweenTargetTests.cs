/*
 * Checks what tweens write to their targets: colour and alpha, world and local positions,
 * rotations and anchored positions. Each test starts a tween on a small object, steps the host to
 * a known share of the duration and compares the property with the value worked out by hand.
 */
using System.Numerics;
using Lanternhold.Engine;

namespace Lanternhold.Engine.Tests.Tweens;

public sealed class TweenTargetTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private sealed class Tint : IColorTarget
    {
        public Color color { get; set; } = Color.white;
    }

    /// <summary>
    /// Both tweens write the same property, so each frame the fade must keep the channels the
    /// colour tween has just set. If it wrote back the white it began with, red, green and blue
    /// would not be 0.5.
    /// </summary>
    [Fact]
    public void A_fade_changes_only_the_alpha_while_a_colour_tween_changes_the_channels()
    {
        var tint = new Tint();
        tint.TweenColor(new Color(0f, 0f, 0f, 1f), 1f).SetEase(Ease.Linear);
        tint.TweenFade(0f, 1f).SetEase(Ease.Linear);

        host.RunFrames(2, 0.25f);

        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.5f), tint.color);
        Assert.Equal(2, Tween.KillTarget(tint));
    }

    /// <summary>
    /// The parent stands at X = 10. The world move must end at 1 whatever the parent's position,
    /// while the local move ends at 1 inside the parent and so at 11 in the world.
    /// </summary>
    [Fact]
    public void World_and_local_moves_land_on_their_own_spaces()
    {
        var parent = new GameObject("parent").transform;
        parent.localPosition = new Vector3(10f, 0f, 0f);
        var world = GameObject.Create("world", parent).transform;
        var local = GameObject.Create("local", parent).transform;

        world.TweenMove(new Vector3(1f, 2f, 0f), 0.5f);
        local.TweenLocalMove(new Vector3(1f, 2f, 0f), 0.5f);
        host.RunFrames(2, 0.25f);

        Assert.Equal(new Vector3(1f, 2f, 0f), world.position);
        Assert.Equal(new Vector3(11f, 2f, 0f), local.position);
    }

    /// <summary>
    /// From 350 to 10 the short way is 20 degrees through 0, so half time reads 0. A spin to 720
    /// also reads 0 there, having turned 360, which is why the test adds up the turning as well.
    /// </summary>
    [Theory]
    // start z, end z, mode, z at half time
    [InlineData(350f, 10f, RotateMode.Fast, 0f)]
    [InlineData(0f, 720f, RotateMode.FastBeyond360, 0f)]
    [InlineData(0f, 180f, RotateMode.FastBeyond360, 90f)]
    public void Rotation_tweens_take_the_short_way_or_spin_as_told(float from, float to, RotateMode mode, float half)
    {
        var t = new GameObject("t").transform;
        t.localEulerAngles = new Vector3(0f, 0f, from);
        t.TweenLocalRotate(new Vector3(0f, 0f, to), 1f, mode).SetEase(Ease.Linear);
        var spun = 0f;
        var last = from;
        for (var i = 0; i < 4; i++)
        {
            // DeltaAngle sees at most half a turn, so frames must be short: at 720 degrees per
            // second 0.125 s turns 90, while one 0.5 s frame would turn 360 and count as nothing.
            host.Step(0.125f);
            var z = t.localEulerAngles.Z;
            spun += MathF.Abs(Mathf.DeltaAngle(last, z));
            last = z;
        }

        Assert.Equal(half, Mathf.DeltaAngle(0f, t.localEulerAngles.Z), 2);
        host.RunFrames(2, 0.25f);
        Assert.Equal(0f, Mathf.DeltaAngle(to, t.localEulerAngles.Z), 2);
        // The short way turns 10 degrees by half time; the long way turned through 360.
        Assert.Equal(mode == RotateMode.Fast ? 10f : (to - from) / 2f, spun, 1);
    }

    [Fact]
    public void Anchored_position_tweens_move_one_axis_and_keep_the_other()
    {
        var rect = GameObject.CreateUI("rect").rectTransform!;
        rect.anchoredPosition = new Vector2(5f, 100f);

        rect.TweenAnchorPosY(1000f, 0.3f);
        host.Step(0.3f);

        Assert.Equal(new Vector2(5f, 1000f), rect.anchoredPosition);
    }
}
