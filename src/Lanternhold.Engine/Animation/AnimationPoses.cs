using System.Numerics;

namespace Lanternhold.Engine;

/// <summary>
/// The movement each <see cref="AnimationPose"/> gives a drawn model over one pass (time 0 to 1). Looping poses
/// end where they start, so a loop shows no jump; one-off poses end at rest, except the fade, which ends unseen.
/// </summary>
public static class AnimationPoses
{
    public static PoseSample Sample(AnimationPose pose, float time)
    {
        var t = float.IsNaN(time) ? 0f : Math.Clamp(time, 0f, 1f);
        switch (pose)
        {
            case AnimationPose.Bob:
            {
                var s = MathF.Sin(2f * MathF.PI * t);
                return new PoseSample(Vector2.Zero, new Vector2(1f - 0.02f * s, 1f + 0.035f * s), 0f, 1f);
            }
            case AnimationPose.Walk:
            {
                // Two steps a pass: a hop per step, a little stretch in the air and a rock from side to side.
                var sine = MathF.Sin(2f * MathF.PI * t);
                var hop = MathF.Abs(sine);
                return new PoseSample(new Vector2(0f, 0.07f * hop),
                    new Vector2(1f - 0.04f * (hop - 0.5f), 1f + 0.05f * (hop - 0.5f)), 4f * sine, 1f);
            }
            case AnimationPose.Squash:
            {
                var k = MathF.Sin(MathF.PI * t);
                return new PoseSample(Vector2.Zero, new Vector2(1f + 0.22f * k, 1f - 0.2f * k), 0f, 1f);
            }
            case AnimationPose.Lunge:
            {
                // A short wind-up back, a quick strike forward with a lean, then an easy return.
                float x;
                if (t < 0.25f) x = -0.08f * Smooth(t / 0.25f);
                else if (t < 0.45f) x = -0.08f + 0.38f * Smooth((t - 0.25f) / 0.2f);
                else x = 0.3f * (1f - Smooth((t - 0.45f) / 0.55f));
                var lean = -10f * Math.Max(0f, x) / 0.3f;
                return new PoseSample(new Vector2(x, 0f), Vector2.One, lean, 1f);
            }
            case AnimationPose.Fade:
                return new PoseSample(new Vector2(0f, -0.12f * t), new Vector2(1f + 0.1f * t, 1f - 0.25f * t), 0f, 1f - t);
            case AnimationPose.Pop:
            {
                var s = BackOut(t);
                return new PoseSample(Vector2.Zero, new Vector2(s, s), 0f, Math.Min(1f, 4f * t));
            }
            default:
                return PoseSample.Rest;
        }
    }

    private static float Smooth(float x) => x * x * (3f - 2f * x);

    private static float BackOut(float x)
    {
        const float c1 = 1.70158f, c3 = c1 + 1f;
        var u = x - 1f;
        return 1f + c3 * u * u * u + c1 * u * u;
    }
}
