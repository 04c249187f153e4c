/*
 * Checks that Time.deltaTime as read in FixedUpdate adds up to the runtime's advance of fixedTime
 * at several game speeds.
 */
using Lanternhold.Engine;

namespace Lanternhold.Engine.Tests.Core;

public sealed class TimeTests
{
    private sealed class FixedSummer : Behaviour
    {
        public double sum;
        protected override void FixedUpdate() => sum += Time.deltaTime;
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    [InlineData(2f)]
    public void Fixed_steps_add_up_to_the_game_time_they_stand_for(float scale)
    {
        using var host = new HeadlessHost();
        var summer = new GameObject("summer").AddComponent<FixedSummer>();
        host.Step();
        Time.timeScale = scale;
        // Both baselines are taken after the first frame, so only the 300 scaled frames count: 10
        // s of frames, or 20 s at scale 2.
        var startFixed = host.Runtime.TimeState.fixedTime;
        var startSum = summer.sum;

        host.RunFrames(300);

        Assert.Equal(host.Runtime.TimeState.fixedTime - startFixed, summer.sum - startSum, 4);
        Assert.True(Math.Abs(host.Runtime.TimeState.fixedTime - startFixed - 10.0 * scale) < 0.05);
    }
}
