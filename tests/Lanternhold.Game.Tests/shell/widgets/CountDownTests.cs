/*
 * Drives the two countdown widgets, one with sounds and one silent, by running frames of a
 * thirtieth of a second. Each test builds a widget with its label, collects the numbers passed to
 * OnTime, calls Play and steps past the ticks it wants to see. Label, callback, sounds and
 * visibility are then compared with the expected counts.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Shell.Widgets;

namespace Lanternhold.Game.Tests.Shell.Widgets;

public sealed class CountDownTests : WidgetTest
{
    /// <summary>
    /// Returns the widget wired but not yet playing, so a test can still set the time scale or an
    /// animator before Play.
    /// </summary>
    private (UICountDown countdown, Text label, List<int> told) Make()
    {
        Started();
        var go = Box("CountDown", 500f, 500f, 200f, 200f);
        var label = go.AddComponent<Text>();
        var countdown = go.AddComponent<UICountDown>();
        countdown.lblCountDown = label;
        var told = new List<int>();
        countdown.OnTime = told.Add;
        return (countdown, label, told);
    }

    [Fact]
    public void Play_5_while_paused_ticks_each_real_second_with_its_sounds_then_calls_back_at_0_and_hides()
    {
        var (countdown, label, told) = Make();
        // Stops game time, so a tick can come only from real time.
        Time.timeScale = 0f;
        countdown.Play(5);
        Assert.Equal("5", label.text);

        var shown = new List<string>();
        for (var second = 0; second < 5; second++)
        {
            // 31 frames are 1.03 s, so each pass crosses one tick. Five passes add up to five
            // surplus frames, 0.17 s, too little for an extra one.
            Host.RunFrames(31, 1f / 30f);
            shown.Add(label.text);
        }
        Assert.Equal(new[] { "4", "3", "2", "1", "1" }, shown); // the last tick hides the label, which keeps its text
        Assert.Equal(new[] { 4, 3, 2, 1, 0 }, told);
        // Four voices for 5 down to 2 and one for 1, so the final 0 has none of these sounds.
        Assert.Equal(4, Device.Of("countdown_5432").Count);
        Assert.Single(Device.Of("countdown_1"));
        Assert.False(countdown.gameObject.activeSelf);
        Assert.Equal(0, countdown.curTime);
    }

    [Fact]
    public void Playing_again_restarts_from_the_new_count_with_a_full_second_to_the_next_tick()
    {
        var (countdown, label, told) = Make();
        countdown.Play(5);
        Host.RunFrames(20, 1f / 30f);
        // The first count is 0.67 s into its second here. Had that time been kept, a tick would
        // fall within the next 25 frames.
        countdown.Play(3);
        Host.RunFrames(25, 1f / 30f); // 0.83 s after the restart, 1.5 s after the first play
        Assert.Equal("3", label.text);
        Assert.Empty(told);
        // 32 frames after the restart, 1.07 s, the first tick is due, and the older count must
        // have added none.
        Host.RunFrames(7, 1f / 30f);
        Assert.Equal("2", label.text);
        Assert.Equal(new[] { 2 }, told);
    }

    /// <summary>
    /// OnTime is not called even for zero and the widget stays visible, so a caller cannot rely on
    /// the callback to end such a countdown.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-2)]
    public void A_countdown_of_zero_or_less_shows_its_count_and_never_ticks(int t)
    {
        var (countdown, label, told) = Make();
        countdown.Play(t);
        Host.RunFrames(90, 1f / 30f);
        Assert.Equal(t.ToString(System.Globalization.CultureInfo.InvariantCulture), label.text);
        Assert.Empty(told);
        Assert.Empty(Device.voices);
        Assert.True(countdown.gameObject.activeSelf);
    }

    [Fact]
    public void The_pulse_animation_restarts_on_every_count()
    {
        var (countdown, _, _) = Make();
        var animator = countdown.gameObject.AddComponent<Animator>();
        var controller = new AnimatorController("Timer");
        // The state lasts half a second without looping, and Idle is the default, so finding this
        // state after Play shows that the widget entered it.
        controller.AddState(UICountDown.AnimationState, 0.5f, false);
        controller.AddState("Idle", 1f, true);
        controller.SetDefault("Idle");
        animator.runtimeAnimatorController = controller;
        countdown.timerAnimator = animator;

        countdown.Play(2);
        Assert.Equal(UICountDown.AnimationState, animator.currentStateName);
        Host.RunFrames(10, 1f / 30f);
        // Ten frames are 0.33 s of a 0.5 s state, about 0.67 of its length.
        Assert.True(animator.normalizedTime > 0.5f);
        Host.RunFrames(21, 1f / 30f);
        // The state would have run out at half a second, so a value this low can come only from a
        // restart at the tick.
        Assert.InRange(animator.normalizedTime, 0f, 0.25f); // restarted at the tick a frame or two ago
    }

    [Fact]
    public void The_silent_text_countdown_counts_the_same_way_without_sounds()
    {
        Started();
        var go = Box("Text", 500f, 500f, 200f, 200f);
        var countdown = go.AddComponent<TextCountDown>();
        countdown.lblCountDown = go.AddComponent<Text>();
        var told = new List<int>();
        countdown.OnTime = told.Add;
        // Paused as in the first test, so this widget is shown to follow real time too.
        Time.timeScale = 0f;
        countdown.Play(2);
        Host.RunFrames(31, 1f / 30f);
        Assert.Equal("1", countdown.lblCountDown.text);
        Host.RunFrames(31, 1f / 30f);
        Assert.Equal(new[] { 1, 0 }, told);
        Assert.False(go.activeSelf);
        Assert.Empty(Device.voices);
    }
}
