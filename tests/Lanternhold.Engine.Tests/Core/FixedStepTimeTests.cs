namespace Lanternhold.Engine.Tests.Core;

public sealed class FixedStepTimeTests
{
    private sealed class StepClock : Behaviour
    {
        public readonly List<float> deltas = new();
        protected override void FixedUpdate() => deltas.Add(Time.deltaTime);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    [InlineData(0.5f)]
    public void Each_fixed_step_stands_for_the_fixed_step_length_of_game_time(float timeScale)
    {
        using var host = new HeadlessHost();
        Time.fixedDeltaTime = 0.02f;
        Time.timeScale = timeScale;
        var clock = new GameObject("clock").AddComponent<StepClock>();

        host.RunFrames(30, 0.02f);

        // Game time that passed in fixed steps equals the scaled time of the frames, whatever the scale.
        Assert.All(clock.deltas, d => Assert.Equal(0.02f, d));
        Assert.Equal(30 * 0.02f * timeScale, clock.deltas.Sum(), 2);
    }
}
