/*
 * Checks the easing functions by calling them directly, with no host or frames: ends and
 * continuity for every Ease value, known points for some curves, and the overshoot of the back
 * eases. AllEases reads the enum, so a new member joins the first theory by itself, while the
 * table of known points must be extended by hand.
 */
using Lanternhold.Engine;

namespace Lanternhold.Engine.Tests.Tweens;

public sealed class EasingTests
{
    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        foreach (var e in Enum.GetValues<Ease>()) data.Add(e);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_zero_ends_at_one_and_joins_its_ends_smoothly(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        // A branch that returns exactly 0 or 1 at the ends could hide a curve that misses them, so
        // these samples lie a millionth inside.
        Assert.InRange(Easing.Evaluate(ease, 1e-6f), -0.01f, 0.01f);
        Assert.InRange(Easing.Evaluate(ease, 1f - 1e-6f), 0.99f, 1.01f);
        // No jumps inside: neighbouring samples stay close.
        var previous = 0f;
        for (var i = 1; i <= 1000; i++)
        {
            var v = Easing.Evaluate(ease, i / 1000f);
            // Over a step of 0.001 this allows slopes up to about 50: steep eases pass, a gap
            // between two pieces does not.
            Assert.True(MathF.Abs(v - previous) < 0.05f, $"{ease} jumps at {i / 1000f}");
            previous = v;
        }
    }

    /// <summary>
    /// InOutQuad is sampled at 0.25 because its halves meet at 0.5; there 2 * 0.25 * 0.25 gives
    /// 0.125.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.InOutCubic, 0.5f, 0.5f)]
    public void Eases_follow_their_curves(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 5);

    [Fact]
    public void Out_back_overshoots_the_end_more_with_a_larger_overshoot()
    {
        var peakDefault = Peak(Easing.DefaultOvershoot);
        var peakLarge = Peak(4f);

        Assert.True(peakDefault > 1.05f);
        Assert.True(peakLarge > peakDefault);
        Assert.True(Easing.Evaluate(Ease.InBack, 0.2f) < 0f);
        Assert.True(Easing.Evaluate(Ease.OutBounce, 0.5f) <= 1f);

        static float Peak(float overshoot)
        {
            var peak = 0f;
            for (var i = 0; i <= 100; i++) peak = MathF.Max(peak, Easing.Evaluate(Ease.OutBack, i / 100f, overshoot));
            return peak;
        }
    }
}
