/*
 * Drives sequences through a headless host and checks when their steps run, where nested tweens
 * start from, and which calls are refused. Each test builds a timeline, steps the host by chosen
 * frame lengths and then reads transforms or recorded callbacks. Frames are mostly 0.25 s and
 * eases linear, so times and values are exact in binary floating point and can be compared without
 * a tolerance. xUnit makes a new instance per test, so each one gets its own host and disposes it.
 */
using System.Numerics;
using Lanternhold.Engine;

namespace Lanternhold.Engine.Tests.Tweens;

public sealed class SequenceTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private static Transform Make(string name) => new GameObject(name).transform;

    /// <summary>
    /// The offsets beside the calls are those before PrependInterval, which moves what is already
    /// placed by 0.5 s. The scale tween inserted at 0.25 therefore runs from 0.75 to 1.25 and reads
    /// 1.5 at 1.00. The callback inserted afterwards at 0 is not moved.
    /// </summary>
    [Fact]
    public void Append_join_insert_intervals_and_callbacks_happen_at_exact_times()
    {
        var a = Make("a");
        var b = Make("b");
        var c = Make("c");
        var calls = new List<(string what, float at)>();
        var seq = Tween.Sequence()
            .Append(a.TweenLocalMoveX(1f, 1f).SetEase(Ease.Linear))      // 0.0 .. 1.0
            .Join(b.TweenLocalMoveX(2f, 0.5f).SetEase(Ease.Linear))      // 0.0 .. 0.5
            .AppendInterval(0.5f)                                        // length 1.5
            .AppendCallback(() => calls.Add(("mid", Time.time)))         // 1.5
            .Append(b.TweenLocalMoveY(1f, 0.5f).SetEase(Ease.Linear))    // 1.5 .. 2.0
            .Insert(0.25f, c.TweenScale(2f, 0.5f).SetEase(Ease.Linear))  // 0.25 .. 0.75
            .PrependInterval(0.5f)                                       // everything half a second later
            .InsertCallback(0f, () => calls.Add(("start", Time.time)))
            .OnComplete(() => calls.Add(("done", Time.time)));
        // 1 s of the first move, 0.5 s of interval, 0.5 s of the Y move and 0.5 s prepended; the
        // joined and inserted tweens end earlier and add nothing.
        Assert.Equal(2.5f, seq.duration);

        // time, a.x, b.x, b.y, c scale
        var expected = new (float t, float ax, float bx, float by, float cs)[]
        {
            (0.25f, 0f, 0f, 0f, 1f),
            (0.50f, 0f, 0f, 0f, 1f),
            (0.75f, 0.25f, 1f, 0f, 1f),
            (1.00f, 0.5f, 2f, 0f, 1.5f),
            (1.25f, 0.75f, 2f, 0f, 2f),
            (1.50f, 1f, 2f, 0f, 2f),
            (1.75f, 1f, 2f, 0f, 2f),
            (2.00f, 1f, 2f, 0f, 2f),
            (2.25f, 1f, 2f, 0.5f, 2f),
            (2.50f, 1f, 2f, 1f, 2f),
        };
        var now = 0f;
        foreach (var e in expected)
        {
            host.Step(e.t - now);
            now = e.t;
            Assert.Equal(e.t, Time.time);
            Assert.Equal(e.ax, a.localPosition.X);
            Assert.Equal(e.bx, b.localPosition.X);
            Assert.Equal(e.by, b.localPosition.Y);
            Assert.Equal(e.cs, c.localScale.X);
        }
        // Callbacks see the time of the frame that reaches them, so the one at 0 records 0.25, the
        // end of the first step.
        Assert.Equal(new[] { ("start", 0.25f), ("mid", 2f), ("done", 2.5f) }, calls);
        Assert.False(seq.IsActive);
    }

    /// <summary>
    /// The start callback must run before the nested tweens read their start values. Halfway, the
    /// fade is then at 0.5 and the move at -50; values read at build time would give an alpha of 1
    /// and an X of 4.5.
    /// </summary>
    [Fact]
    public void Nested_tweens_start_from_what_the_sequence_start_callback_set()
    {
        var panel = new Panel { alpha = 1f };
        var t = Make("t");
        t.localPosition = new Vector3(9f, 9f, 0f);
        Tween.Sequence()
            .OnStart(() =>
            {
                panel.alpha = 0f;
                t.localPosition = new Vector3(-100f, 0f, 0f);
            })
            .Append(panel.TweenFade(1f, 1f).SetEase(Ease.Linear))
            .Join(t.TweenLocalMove(Vector3.Zero, 1f).SetEase(Ease.Linear));

        host.RunFrames(2, 0.25f);

        Assert.Equal(0.5f, panel.alpha);
        Assert.Equal(new Vector3(-50f, 0f, 0f), t.localPosition);
    }

    /// <summary>
    /// After 1.5 s the second move is halfway from 4 to 0, hence 2. Had it read its start while X
    /// was still 0, it would stay at 0.
    /// </summary>
    [Fact]
    public void A_tween_placed_later_reads_its_start_when_reached_not_when_built()
    {
        var t = Make("t");
        Tween.Sequence()
            .Append(t.TweenLocalMoveX(4f, 1f).SetEase(Ease.Linear))
            .Append(t.TweenLocalMoveX(0f, 1f).SetEase(Ease.Linear));

        host.RunFrames(6, 0.25f);

        Assert.Equal(2f, t.localPosition.X);
    }

    /// <summary>
    /// SetAutoKill(false) keeps the finished sequence active, which Restart relies on here. Restart
    /// puts X back to 0 at once, before any frame runs, and the next 0.25 s gives 2.5. Since the
    /// sequence is kept, only Kill and the following step empty the tween list.
    /// </summary>
    [Fact]
    public void A_kept_sequence_restarts_from_its_start_values_and_runs_its_start_callback_again()
    {
        var t = Make("t");
        var starts = 0;
        var completions = 0;
        var seq = Tween.Sequence()
            .OnStart(() => starts++)
            .Append(t.TweenLocalMoveX(10f, 1f).SetEase(Ease.Linear))
            .AppendCallback(() => completions++)
            .SetAutoKill(false);

        host.RunFrames(5, 0.25f);
        Assert.True(seq.IsComplete);
        Assert.True(seq.IsActive);
        Assert.Equal(10f, t.localPosition.X);

        seq.Restart();
        Assert.Equal(0f, t.localPosition.X);
        host.Step(0.25f);
        Assert.Equal(2.5f, t.localPosition.X);
        host.RunFrames(4, 0.25f);

        Assert.Equal(10f, t.localPosition.X);
        Assert.Equal(2, starts);
        Assert.Equal(2, completions);
        seq.Kill();
        host.Step();
        Assert.Equal(0, host.Runtime.Tweens.Count);
    }

    [Fact]
    public void Callbacks_of_a_looping_sequence_fire_once_per_loop()
    {
        var hits = new List<float>();
        Tween.Sequence()
            .AppendInterval(0.5f)
            .AppendCallback(() => hits.Add(Time.time))
            .AppendInterval(0.5f)
            .SetLoops(3);

        // Sixteen frames make 4 s, one more than the three loops last, so an extra call after the
        // end would show up.
        host.RunFrames(16, 0.25f);

        Assert.Equal(new[] { 0.5f, 1.5f, 2.5f }, hits);
    }

    /// <summary>
    /// The timeline is 0.2 s long and the single frame 0.3 s. Steps passed within one frame must
    /// still run in timeline order, each nested completion before the callback that follows it, and
    /// the sequence's own completion last.
    /// </summary>
    [Fact]
    public void A_frame_longer_than_several_steps_still_ends_every_nested_tween_and_callback()
    {
        var a = Make("a");
        var b = Make("b");
        var order = new List<string>();
        Tween.Sequence()
            .Append(a.TweenLocalMoveX(1f, 0.1f).OnComplete(() => order.Add("a")))
            .AppendCallback(() => order.Add("cb"))
            .Append(b.TweenLocalMoveX(2f, 0.1f).OnComplete(() => order.Add("b")))
            .OnComplete(() => order.Add("seq"));

        host.Step(0.3f); // one frame holds three steps of the timeline

        Assert.Equal(1f, a.localPosition.X);
        Assert.Equal(2f, b.localPosition.X);
        Assert.Equal(new[] { "a", "cb", "b", "seq" }, order);
    }

    /// <summary>
    /// A sequence takes only tweens that are finite, not yet started and not already in a sequence.
    /// A nested tween can no longer change its delay, and a sequence can neither contain itself nor
    /// grow once it has begun to play.
    /// </summary>
    [Fact]
    public void Sequences_refuse_what_they_cannot_play()
    {
        var t = Make("t");
        var endless = t.TweenLocalMoveX(1f, 1f).SetLoops(-1);
        Assert.Throws<InvalidOperationException>(() => Tween.Sequence().Append(endless));

        var playing = t.TweenScale(2f, 1f);
        host.Step(0.1f);
        Assert.Throws<InvalidOperationException>(() => Tween.Sequence().Append(playing));

        var nested = t.TweenLocalMoveY(1f, 1f);
        var first = Tween.Sequence().Append(nested);
        Assert.Throws<InvalidOperationException>(() => Tween.Sequence().Append(nested));
        Assert.Throws<InvalidOperationException>(() => first.Append(first));
        Assert.Throws<InvalidOperationException>(() => nested.SetDelay(1f));

        // This step starts the first sequence, which is what makes the AppendInterval below
        // illegal.
        host.Step(0.1f);
        Assert.Throws<InvalidOperationException>(() => first.AppendInterval(1f));
    }

    private sealed class Panel : IAlphaTarget
    {
        public float alpha { get; set; }
    }
}
