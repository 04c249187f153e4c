/*
 * Drives IntervalRunner through its entry points and checks on which frames it fires and what
 * count and elapsed hold afterwards. Host.Step moves the engine clock and Update then reads it, so
 * every frame needs the step first; FixedUpdate and Check are also called without a step between
 * calls. The table test covers constructors, limits and time scale, and the other tests each pin
 * one rule, such as the reset after a firing.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Tests.Doubles;

namespace Lanternhold.Game.Tests.Shell;

public sealed class IntervalRunnerTests : GameTest
{
    /// <summary>
    /// One row of the firing table. A null interval selects the parameterless constructor, frames
    /// are numbered from 1, and so a halveAtFrame of 0 means the interval is never changed.
    /// </summary>
    public sealed record Case(string name, float? interval, float elapsed, bool unscaled, float timeScale, int maxCount,
        int frames, int halveAtFrame, int[] firings)
    {
        public override string ToString() => name;
    }

    /// <summary>
    /// With interval 0.25 and a start of 0.2, frame 2 reaches 0.2 + 2/30 = 0.267 and fires. The
    /// clock restarts at 0, and 8 more frames (0.267) give frame 10. In the halving row 0.55 is
    /// first passed at 17/30 = 0.567, then again 17 frames later at 34.
    /// </summary>
    public static TheoryData<Case> Cases => new()
    {
        new Case("interval 1 at 30 fps", 1f, 0f, false, 1f, int.MaxValue, 95, 0, new[] { 30, 60, 90 }),
        new Case("default constructor fires on its first update and every frame", null, 0f, false, 1f, int.MaxValue, 4, 0, new[] { 1, 2, 3, 4 }),
        new Case("maxCount 1 fires once", 0.25f, 0f, false, 1f, 1, 30, 0, new[] { 8 }),
        new Case("a start elapsed counts toward the first firing", 0.25f, 0.2f, false, 1f, int.MaxValue, 12, 0, new[] { 2, 10 }),
        new Case("halving the interval mid-run takes effect at once", 1.1f, 0f, false, 1f, int.MaxValue, 40, 10, new[] { 17, 34 }),
        new Case("unscaled time runs on at time scale 0", 0.25f, 0f, true, 0f, int.MaxValue, 10, 0, new[] { 8 }),
        new Case("scaled time stands still at time scale 0", 0.25f, 0f, false, 0f, int.MaxValue, 30, 0, Array.Empty<int>()),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Update_fires_on_the_frames_of_the_table(Case c)
    {
        var runner = c.interval is { } i ? new IntervalRunner(i, c.elapsed, c.unscaled) : new IntervalRunner();
        Time.timeScale = c.timeScale;
        var fired = new List<int>();

        for (var frame = 1; frame <= c.frames; frame++)
        {
            Host.Step(1f / 30f);
            // Mul takes a relative change: -0.5 turns 1.1 into 0.55. It runs before Update, so the
            // new interval already counts in this frame.
            if (frame == c.halveAtFrame) runner.interval.Mul(-0.5f);
            if (runner.Update(c.maxCount)) fired.Add(frame);
        }

        Assert.Equal(c.firings, fired);
        Assert.Equal(c.firings.Length, runner.count);
    }

    [Fact]
    public void After_its_last_firing_a_one_shot_stops_advancing()
    {
        var runner = new IntervalRunner(0.25f, 0f, false);

        for (var i = 0; i < 30; i++)
        {
            Host.Step();
            runner.Update(1);
        }

        Assert.Equal(1, runner.count);
        // A runner that kept adding time after its single permitted firing would show a positive
        // value here.
        Assert.Equal(0f, runner.elapsed);
    }

    [Fact]
    public void Firing_drops_the_excess_over_the_interval()
    {
        // 0.35 holds three intervals of 0.1, yet only one firing comes out: elapsed goes to 0 and
        // not to 0.25, so the second Check is false.
        var runner = new IntervalRunner(0.1f, 0.35f, false);

        Assert.True(runner.Check());
        Assert.Equal(0f, runner.elapsed);
        Assert.False(runner.Check());
    }

    [Fact]
    public void Run_restarts_the_count_and_the_clock()
    {
        var runner = new IntervalRunner(0.5f, 1f, false);
        // Fires once, since 1 is past 0.5, so the zero count below proves that Run reset it.
        runner.Check();

        runner.Run(2f, 0.5f, true);

        Assert.Equal(0, runner.count);
        Assert.Equal(0.5f, runner.elapsed);
        Assert.Equal(2f, runner.interval.Value);
        Assert.True(runner.unScaled);
    }

    [Fact]
    public void A_held_back_firing_comes_at_the_first_triggered_check()
    {
        var runner = new IntervalRunner(0.25f, 0f, false);
        var fired = new List<int>();

        for (var frame = 1; frame <= 15; frame++)
        {
            Host.Step(1f / 30f);
            // The interval is already passed at frame 8 (8/30 = 0.267), but the firing waits for
            // the trigger at frame 12. The clock then restarts, which puts the next one at frame
            // 20, after the loop ends.
            if (runner.UpdateManually(trigger: frame >= 12, int.MaxValue)) fired.Add(frame);
        }

        Assert.Equal(new[] { 12 }, fired);
    }

    [Fact]
    public void The_physics_step_advances_by_the_fixed_step_length()
    {
        Host.Step();
        var runner = new IntervalRunner(0.05f, 0f, false);

        // The step length is added per call, with no Host.Step in between. A step of 0.02, for
        // example, gives 0.04 after two calls and 0.06 after three.
        Assert.False(runner.FixedUpdate(int.MaxValue));
        Assert.False(runner.FixedUpdate(int.MaxValue));
        Assert.True(runner.FixedUpdate(int.MaxValue));
    }

    /// <summary>
    /// Truncation is toward zero, so -0.5 gives 0 and -2.9 gives -2. 2147483520 is the largest
    /// float below 2^31; anything from 2^31 up, anything below the int minimum, and NaN give
    /// int.MinValue.
    /// </summary>
    [Theory]
    [InlineData(2.9f, 2)]
    [InlineData(-0.5f, 0)]
    [InlineData(-2.9f, -2)]
    [InlineData(0f, 0)]
    [InlineData(2147483520f, 2147483520)]
    [InlineData(-2147483648f, int.MinValue)]
    [InlineData(float.MaxValue, int.MinValue)]
    [InlineData(float.PositiveInfinity, int.MinValue)]
    [InlineData(float.NegativeInfinity, int.MinValue)]
    [InlineData(3e9f, int.MinValue)]
    [InlineData(-3e9f, int.MinValue)]
    [InlineData(float.NaN, int.MinValue)]
    public void Whole_seconds_truncate_and_give_the_int_minimum_beyond_the_int_range(float elapsed, int expected)
    {
        var runner = new IntervalRunner { elapsed = elapsed };

        Assert.Equal(expected, runner.iElapsed);
    }

    [Fact]
    public void A_default_timer_reads_below_zero_whole_seconds_until_it_first_fires()
    {
        var runner = new IntervalRunner();
        // Code that reads iElapsed has to allow for a negative number before the first firing,
        // which resets the clock to 0.
        Assert.True(runner.iElapsed < 0);

        Host.Step();
        runner.Update(int.MaxValue);

        Assert.Equal(0, runner.iElapsed);
    }
}
