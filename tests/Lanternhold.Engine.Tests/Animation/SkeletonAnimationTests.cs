/*
 * Exercises SkeletonAnimation's track playback against two clips of known length, ani_appear (0.5
 * s) and ani_idle (1 s). Most tests call the component's Update by hand through Run, so clip time
 * is exact and no engine frame is involved; the time-scale test lets the host run frames instead.
 * Completions are counted through handlers on single entries and through the ends list, which the
 * constructor's state-wide handler fills.
 */
namespace Lanternhold.Engine.Tests.Animation;

public sealed class SkeletonAnimationTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly SkeletonAnimation skeleton;
    private readonly List<string> ends = new();

    public SkeletonAnimationTests()
    {
        skeleton = new GameObject("fx_ui_win").AddComponent<SkeletonAnimation>();
        skeleton.skeletonData = new SkeletonData("fx_ui_win")
            .Add("ani_appear", 0.5f, AnimationPose.Pop)
            .Add("ani_idle", 1f, AnimationPose.Bob);
        skeleton.AnimationState.Complete += e => ends.Add(e.Animation.Name);
    }

    public void Dispose() => host.Dispose();

    private void Run(float seconds, float frame)
    {
        // The 1e-5 margin absorbs float error in the summed t, so Run(0.6f, 0.1f) gives six
        // updates and not a stray seventh.
        for (var t = 0f; t < seconds - 1e-5f; t += frame) skeleton.Update(frame);
    }

    [Theory]
    [InlineData(false, 0.1f, 1)]
    [InlineData(true, 0.1f, 3)]
    [InlineData(true, 1.5f, 3)]
    public void Completion_is_raised_once_for_a_single_play_and_at_every_loop_end(bool loop, float frame, int expected)
    {
        // The run lasts three clip lengths, so a loop ends at 0.5, 1.0 and 1.5 s. With a 1.5 s
        // frame all three ends fall inside one update and must still be raised separately.
        var entry = skeleton.AnimationState.SetAnimation(0, "ani_appear", loop);
        var own = 0;
        entry.Complete += _ => own++;

        Run(1.5f, frame);

        Assert.Equal(expected, own);
        Assert.Equal(expected, ends.Count);
        // A loop stopped on its end reads as the start of the next pass, while a finished single
        // play stays at 1.
        Assert.Equal(loop ? 0f : 1f, entry.normalizedTime, 3);
    }

    [Fact]
    public void An_unknown_animation_still_completes_after_a_short_time_and_is_logged_once()
    {
        var sink = new RecordingLogSink();
        // Log.sink is static, so the previous sink is put back in the finally block even when an
        // assertion fails.
        var previous = Log.sink;
        Log.sink = sink;
        try
        {
            var completed = 0;
            skeleton.AnimationState.SetAnimation(0, "diamond_full", false).Complete += _ => completed++;
            Run(SkeletonData.DefaultUnknownDuration - 0.1f, 0.1f);
            Assert.Equal(0, completed);
            Run(0.2f, 0.1f);
            Assert.Equal(1, completed);

            // A second play of the same unknown name must complete too, yet add no second log
            // line.
            skeleton.AnimationState.SetAnimation(0, "diamond_full", false).Complete += _ => completed++;
            Run(1f, 0.25f);
            Assert.Equal(2, completed);
            Assert.Equal(1, sink.Lines.Count(l => l.message.Contains("'diamond_full'")));

            // No skeletonData is set here, and the clip still completes within one 1 s update.
            var bare = new GameObject("bare").AddComponent<SkeletonAnimation>();
            bare.AnimationState.SetAnimation(0, "animation", false).Complete += _ => completed++;
            bare.Update(1f);
            Assert.Equal(3, completed);
        }
        finally { Log.sink = previous; }
    }

    [Fact]
    public void An_appear_then_idle_sequence_runs_from_a_completion_handler_or_a_queue()
    {
        // The handler replaces the entry on the very track that is raising the completion, so the
        // state must allow SetAnimation during its own update.
        skeleton.AnimationState.SetAnimation(0, "ani_appear", false).Complete += e =>
            skeleton.AnimationState.SetAnimation(0, "ani_idle", true);
        Run(0.6f, 0.1f);
        Assert.Equal("ani_idle", skeleton.AnimationName);
        Assert.Equal(AnimationPose.Bob, skeleton.pose);

        // Track 1 runs independently of the idle still looping on track 0.
        skeleton.AnimationState.SetAnimation(1, "ani_appear", false);
        var idle = skeleton.AnimationState.AddAnimation(1, "ani_idle", true, 0f);
        Run(0.4f, 0.1f);
        Assert.Equal("ani_appear", skeleton.AnimationState.GetCurrent(1)!.Animation.Name);
        Run(0.2f, 0.1f);
        Assert.Same(idle, skeleton.AnimationState.GetCurrent(1));
        // Time beyond the clip's end carries over: 0.4 + 0.2 s played, less 0.5 s of ani_appear,
        // leaves 0.1 s.
        Assert.Equal(0.1f, idle.TrackTime, 3);
    }

    [Fact]
    public void A_queued_animation_after_a_loop_starts_at_its_next_loop_end_or_after_a_set_delay()
    {
        skeleton.AnimationState.SetAnimation(0, "ani_idle", true);
        Run(1.3f, 0.1f);
        var next = skeleton.AnimationState.AddAnimation(0, "ani_appear", false, 0f);
        // Delay counts from the start of the looping entry: at 1.3 s into a 1 s loop the next end
        // is at 2 s. The switch therefore shows between 1.9 s and 2.1 s.
        Assert.Equal(2f, next.Delay, 3);
        Run(0.6f, 0.1f);
        Assert.Equal("ani_idle", skeleton.AnimationName);
        Run(0.2f, 0.1f);
        Assert.Equal("ani_appear", skeleton.AnimationName);

        skeleton.AnimationState.ClearTracks();
        // On an empty track the delay itself is waited out: after 0.6 s in all, 0.3 s of the 0.5 s
        // clip has played, hence 0.6.
        var later = skeleton.AnimationState.AddAnimation(0, "ani_appear", false, 0.3f);
        Run(0.2f, 0.1f);
        Assert.Equal(0f, later.normalizedTime);
        Run(0.4f, 0.1f);
        Assert.Equal(0.6f, later.normalizedTime, 3);
    }

    [Fact]
    public void Clearing_stops_a_track_and_rewinding_plays_it_and_its_completion_again()
    {
        var entry = skeleton.AnimationState.SetAnimation(0, "ani_appear", false);
        Run(0.6f, 0.1f);
        Assert.Single(ends);

        // Setting the time back on a finished entry re-arms its completion, with no new
        // SetAnimation call.
        entry.TrackTime = 0f;
        Run(0.6f, 0.1f);
        Assert.Equal(2, ends.Count);

        skeleton.AnimationState.ClearTrack(0);
        Run(1f, 0.1f);
        Assert.Null(skeleton.AnimationState.GetCurrent(0));
        Assert.Equal("", skeleton.AnimationName);
        Assert.Equal(2, ends.Count);
    }

    [Theory]
    [InlineData(false, 1f, 0f, 0)]
    [InlineData(true, 1f, 0f, 1)]
    [InlineData(false, 0f, 1f, 0)]
    [InlineData(false, 2f, 1f, 1)]
    public void It_plays_by_game_time_times_its_scale_unless_set_to_real_time(bool unscaled, float scale, float gameTimeScale, int expected)
    {
        // Clip time is 0.6 s times the component's scale, and times the game scale unless
        // unscaled. The last row reaches 1.2 s but still completes once, as the clip doesn't loop.
        skeleton.unscaledTime = unscaled;
        skeleton.timeScale = scale;
        Time.timeScale = gameTimeScale;
        skeleton.AnimationState.SetAnimation(0, "ani_appear", false);

        host.RunFrames(18, 1f / 30f); // 0.6 s, past the 0.5 s clip

        Assert.Equal(expected, ends.Count);
    }

    [Fact]
    public void A_starting_animation_plays_when_the_component_wakes()
    {
        // Between BeginBuild and EndBuild added components don't wake, which leaves room to set
        // the starting fields before they are read. EndBuild wakes the component, so the entry is
        // there without a frame being run.
        host.Runtime.BeginBuild();
        var go = new GameObject("coin");
        var fx = go.AddComponent<SkeletonAnimation>();
        fx.startingAnimation = "animation";
        fx.startingLoop = true;
        host.Runtime.EndBuild();

        Assert.Equal("animation", fx.AnimationName);
        Assert.True(fx.AnimationState.GetCurrent(0)!.Loop);
    }
}
