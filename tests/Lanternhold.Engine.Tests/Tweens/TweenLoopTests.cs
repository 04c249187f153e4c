/*
 * Checks looping of single tweens and of whole sequences, in Restart and Yoyo mode. Each test
 * samples a value in the middle of a loop, then runs well past the end to see the final value, or
 * for an endless tween that there is no end. Linear eases and 0.25 s frames make the expected
 * numbers exact.
 */
using Lanternhold.Engine;

namespace Lanternhold.Engine.Tests.Tweens;

public sealed class TweenLoopTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// With Yoyo the number of loops decides the end: two loops finish back at 0, three at 1. At
    /// 1.5 s a second loop is half done in either mode, so both read 0.5, while a single loop
    /// already rests at 1.
    /// </summary>
    [Theory]
    // loops, kind, value at 1.5 s, end value, completes at (s)
    [InlineData(1, LoopType.Restart, 1f, 1f, 1f)]
    [InlineData(2, LoopType.Restart, 0.5f, 1f, 2f)]
    [InlineData(2, LoopType.Yoyo, 0.5f, 0f, 2f)]
    [InlineData(3, LoopType.Yoyo, 0.5f, 1f, 3f)]
    public void Loops_and_yoyo_pass_through_and_end_on_the_right_values(int loops, LoopType kind, float atOneAndHalf, float end, float completesAt)
    {
        var t = new GameObject("t").transform;
        var completedAt = -1f;
        t.TweenLocalMoveX(1f, 1f).SetEase(Ease.Linear).SetLoops(loops, kind).OnComplete(() => completedAt = Time.time);

        host.RunFrames(6, 0.25f);
        Assert.Equal(atOneAndHalf, t.localPosition.X);
        host.RunFrames(10, 0.25f);

        Assert.Equal(end, t.localPosition.X);
        Assert.Equal(completesAt, completedAt);
    }

    /// <summary>
    /// One pass lasts 2 s, so 2.5 s is half a second into the second. Restart plays the first move
    /// again from 0 and reads 0.5; starting from the current 2 would give 1.5. Yoyo runs the
    /// timeline backwards from 2 and reads 1.5.
    /// </summary>
    [Theory]
    // kind, value at 2.5 s, end value
    [InlineData(LoopType.Restart, 0.5f, 2f)]
    [InlineData(LoopType.Yoyo, 1.5f, 0f)]
    public void A_looping_sequence_replays_its_tweens_from_their_start_values(LoopType kind, float atTwoAndHalf, float end)
    {
        var t = new GameObject("t").transform;
        Tween.Sequence()
            .Append(t.TweenLocalMoveX(1f, 1f).SetEase(Ease.Linear))
            .Append(t.TweenLocalMoveX(2f, 1f).SetEase(Ease.Linear))
            .SetLoops(2, kind);

        host.RunFrames(10, 0.25f);
        Assert.Equal(atTwoAndHalf, t.localPosition.X);
        host.RunFrames(10, 0.25f);

        Assert.Equal(end, t.localPosition.X);
    }

    [Fact]
    public void An_endless_yoyo_keeps_going_back_and_forth_and_never_completes()
    {
        var value = 0f;
        var completed = false;
        var tween = Tween.To(() => value, v => value = v, 0.5f, 1f).SetEase(Ease.Linear)
            .SetLoops(-1, LoopType.Yoyo).OnComplete(() => completed = true);
        var seen = new List<float>();

        // Samples come every 0.5 s and a full trip there and back takes 2 s, so the twelve values
        // cover three trips.
        for (var i = 0; i < 12; i++)
        {
            host.RunFrames(2, 0.25f);
            seen.Add(value);
        }

        Assert.Equal(new[] { 0.25f, 0.5f, 0.25f, 0f, 0.25f, 0.5f, 0.25f, 0f, 0.25f, 0.5f, 0.25f, 0f }, seen);
        Assert.False(completed);
        Assert.True(tween.IsPlaying);
    }
}
