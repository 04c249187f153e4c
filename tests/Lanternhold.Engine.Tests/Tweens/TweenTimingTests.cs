/*
 * Checks which clock a tween follows and how delay and pause hold it back. The host is stepped in
 * 0.25 s frames, and linear one-second moves turn elapsed time directly into position.
 */
using Lanternhold.Engine;

namespace Lanternhold.Engine.Tests.Tweens;

public sealed class TweenTimingTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void An_unscaled_tween_runs_at_time_scale_zero_while_a_scaled_one_stalls()
    {
        var scaled = new GameObject("scaled").transform;
        var unscaled = new GameObject("unscaled").transform;
        var seqValue = 0f;
        Time.timeScale = 0f;
        scaled.TweenLocalMoveX(1f, 1f).SetEase(Ease.Linear);
        unscaled.TweenLocalMoveX(1f, 1f).SetEase(Ease.Linear).SetUpdate(true);
        // The unscaled setting is made on the sequence alone and must reach its nested tween:
        // after the 0.25 s interval, 0.25 s of a 0.5 s tween gives 0.5.
        Tween.Sequence()
            .AppendInterval(0.25f)
            .Append(Tween.To(() => seqValue, v => seqValue = v, 1f, 0.5f).SetEase(Ease.Linear))
            .SetUpdate(true);

        host.RunFrames(2, 0.25f);

        Assert.Equal(0f, scaled.localPosition.X);
        Assert.Equal(0.5f, unscaled.localPosition.X);
        Assert.Equal(0.5f, seqValue);

        Time.timeScale = 1f;
        host.Step(0.25f);
        // The stalled tween does not catch up on the time spent at scale zero; it advances by this
        // one frame.
        Assert.Equal(0.25f, scaled.localPosition.X);
    }

    [Fact]
    public void Delay_holds_the_start_and_the_start_value_is_read_after_it()
    {
        var t = new GameObject("t").transform;
        var started = -1f;
        t.TweenLocalMoveX(10f, 1f).SetEase(Ease.Linear).SetDelay(0.5f).OnStart(() => started = Time.time);
        host.Step(0.25f);
        t.localPosition = new System.Numerics.Vector3(2f, 0f, 0f); // moved during the delay

        host.Step(0.25f);
        Assert.Equal(0.5f, started);
        Assert.Equal(2f, t.localPosition.X);
        // Half a second of the move from 2 to 10 gives 6. A start value read at creation would
        // have been 0 and given 5.
        host.RunFrames(2, 0.25f);

        Assert.Equal(6f, t.localPosition.X);
    }

    [Fact]
    public void A_paused_tween_holds_and_resumes_where_it_was()
    {
        var t = new GameObject("t").transform;
        var tween = t.TweenLocalMoveX(1f, 1f).SetEase(Ease.Linear);
        host.Step(0.25f);
        tween.Pause();
        // These 0.75 s must not count: after Play the tween goes on from 0.25.
        host.RunFrames(3, 0.25f);
        Assert.Equal(0.25f, t.localPosition.X);

        tween.Play();
        host.Step(0.25f);

        Assert.Equal(0.5f, t.localPosition.X);
    }
}
