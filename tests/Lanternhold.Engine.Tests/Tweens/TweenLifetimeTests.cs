/*
 * Checks how tweens end: by Kill, with or without completion, by the death of a target or linked
 * object, by KillTarget, and by a callback that throws. Watch hooks counters onto a tween, the
 * host is stepped past the moment the tween would have finished, and the counters show which
 * callbacks ran. Several tests also read the runtime's tween count, which must return to zero so
 * that dead tweens do not pile up.
 */
using Lanternhold.Engine;

namespace Lanternhold.Engine.Tests.Tweens;

public sealed class TweenLifetimeTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private sealed class Counts
    {
        public int updates, completes, kills;
    }

    /// <summary>
    /// Generic so that the caller's concrete tween type goes through the chained calls. The
    /// counters tell the ways of ending apart: a plain Kill raises only kills, completion raises
    /// completes, and a destroyed target raises neither.
    /// </summary>
    private static T Watch<T>(T tween, Counts c) where T : Tween =>
        tween.OnUpdate(() => c.updates++).OnComplete(() => c.completes++).OnKill(() => c.kills++);

    /// <summary>
    /// The single 0.25 s step gives X = 2.5 and one update. The ten frames after Kill would have
    /// finished the move, so unchanged numbers prove that it stopped.
    /// </summary>
    [Fact]
    public void A_killed_tween_neither_moves_nor_completes()
    {
        var t = new GameObject("t").transform;
        var c = new Counts();
        var tween = Watch(t.TweenLocalMoveX(10f, 1f).SetEase(Ease.Linear), c);
        host.Step(0.25f);

        tween.Kill();
        host.RunFrames(10, 0.25f);

        Assert.Equal(2.5f, t.localPosition.X);
        Assert.Equal((1, 0, 1), (c.updates, c.completes, c.kills));
        Assert.False(tween.IsActive);
        Assert.False(tween.IsComplete);
    }

    [Fact]
    public void A_killed_sequence_stops_its_tweens_and_skips_its_later_callbacks()
    {
        var t = new GameObject("t").transform;
        var later = 0;
        var seq = Tween.Sequence()
            .Append(t.TweenLocalMoveX(10f, 1f).SetEase(Ease.Linear))
            .AppendCallback(() => later++);
        host.RunFrames(2, 0.25f);

        seq.Kill();
        host.RunFrames(8, 0.25f);

        Assert.Equal(5f, t.localPosition.X);
        Assert.Equal(0, later);
    }

    /// <summary>
    /// Runs the same checks on a lone tween and on a sequence. The sequence also has a 1 s interval
    /// after the move, so its jump must cover steps not yet reached.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Kill_with_completion_jumps_to_the_end_and_completes_once(bool sequence)
    {
        var t = new GameObject("t").transform;
        var c = new Counts();
        var tween = t.TweenLocalMoveX(10f, 1f).SetEase(Ease.Linear);
        Tween played = sequence ? Tween.Sequence().Append(tween).AppendInterval(1f) : tween;
        Watch(played, c);
        host.Step(0.25f);

        played.Kill(complete: true);
        // The second call must change nothing: both counters stay at one.
        played.Kill(complete: true);
        host.RunFrames(8, 0.25f);

        Assert.Equal(10f, t.localPosition.X);
        Assert.Equal((1, 1), (c.completes, c.kills));
        Assert.True(played.IsComplete);
    }

    /// <summary>
    /// An endless tween has no last loop, so completing it goes to the end of the loop it is in.
    /// After 1.25 s that is the way back, which ends at 0 rather than 1.
    /// </summary>
    [Fact]
    public void Kill_with_completion_of_an_endless_tween_ends_its_current_loop()
    {
        var t = new GameObject("t").transform;
        var tween = t.TweenLocalMoveX(1f, 1f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
        host.RunFrames(5, 0.25f); // inside the second loop, on the way back

        tween.Kill(complete: true);

        Assert.Equal(0f, t.localPosition.X);
        Assert.True(tween.IsComplete);
    }

    /// <summary>
    /// Destruction differs from Kill in that even OnKill stays silent, so code that must run when a
    /// target dies cannot rely on it. The one update comes from the step before Destroy.
    /// </summary>
    [Fact]
    public void A_tween_on_a_destroyed_object_stops_without_any_callback()
    {
        var go = new GameObject("t");
        var c = new Counts();
        Watch(go.transform.TweenLocalMoveX(10f, 1f).SetEase(Ease.Linear), c);
        host.Step(0.25f);

        EngineObject.Destroy(go);
        host.RunFrames(10, 0.25f);

        Assert.Equal((1, 0, 0), (c.updates, c.completes, c.kills));
        Assert.Equal(0, host.Runtime.Tweens.Count);
    }

    [Fact]
    public void A_linked_tween_dies_with_its_object_and_a_sequence_with_any_dead_target()
    {
        var owner = new GameObject("owner");
        var other = new GameObject("other");
        var value = 0f;
        var c = new Counts();
        // This tween only has a getter and a setter, so SetLink is what ties its life to an
        // object.
        Watch(Tween.To(() => value, v => value = v, 10f, 1f).SetLink(owner), c);
        var seqCalls = 0;
        // The sequence has no link; the death of the object its nested tween scales is enough to
        // end it, again without callbacks.
        Tween.Sequence()
            .Append(other.transform.TweenScale(3f, 1f))
            .AppendCallback(() => seqCalls++)
            .OnComplete(() => seqCalls++)
            .OnKill(() => seqCalls++);
        host.Step(0.25f);
        var reached = value;

        EngineObject.Destroy(owner);
        EngineObject.Destroy(other);
        host.RunFrames(10, 0.25f);

        Assert.Equal(reached, value);
        Assert.Equal((0, 0), (c.completes, c.kills));
        Assert.Equal(0, seqCalls);
        Assert.Equal(0, host.Runtime.Tweens.Count);
    }

    /// <summary>
    /// KillTarget returns how many tweens it ended, here the move and the scale of the first
    /// transform. The other one keeps running and after three frames of 0.25 s stands at 0.75.
    /// </summary>
    [Fact]
    public void Kill_target_ends_every_tween_of_that_target_only()
    {
        var a = new GameObject("a").transform;
        var b = new GameObject("b").transform;
        a.TweenLocalMoveX(1f, 1f);
        a.TweenScale(2f, 1f);
        b.TweenLocalMoveX(1f, 1f).SetEase(Ease.Linear);
        host.RunFrames(2, 0.25f);

        Assert.Equal(2, Tween.KillTarget(a));
        host.Step(0.25f);

        Assert.False(Tween.IsTweening(a));
        Assert.True(Tween.IsTweening(b));
        Assert.Equal(0.75f, b.localPosition.X);
    }

    [Fact]
    public void A_callback_that_throws_kills_its_tween_and_fails_the_frame()
    {
        var t = new GameObject("t").transform;
        var tween = t.TweenLocalMoveX(10f, 1f).OnUpdate(() => throw new InvalidOperationException("boom"));

        Assert.Throws<InvalidOperationException>(() => host.Step(0.25f));
        // A second step that does not throw shows that the failing tween is gone and its callback
        // is not called again.
        host.Step(0.25f);

        Assert.False(tween.IsActive);
        Assert.Equal(0, host.Runtime.Tweens.Count);
    }

    /// <summary>
    /// The first tween completes exactly at the end of the first frame. The tween made in its
    /// callback gets none of that frame's time, so Y is still 0 and moves to 0.25 only with the
    /// next step.
    /// </summary>
    [Fact]
    public void Tweens_made_in_a_callback_start_on_the_next_frame()
    {
        var t = new GameObject("t").transform;
        Tweener<float>? second = null;
        t.TweenLocalMoveX(1f, 0.25f).OnComplete(() => second = t.TweenLocalMoveY(1f, 1f).SetEase(Ease.Linear));

        host.Step(0.25f);
        Assert.NotNull(second);
        Assert.Equal(0f, t.localPosition.Y);
        host.Step(0.25f);

        Assert.Equal(0.25f, t.localPosition.Y);
    }
}
