/*
 * Drives a MovementProxy directly, without a battle or a cast, and compares a hash of its whole
 * path with a stored one. The test builds a target and a flyer, starts the way of moving named by
 * the case, then takes 60 steps of 0.02 seconds while the target wanders on a fixed curve. After
 * each step the world placement, the rotation and the proxy's direction go into the hash. Since
 * each value depends on the earlier ones, a difference in one step changes the final number.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Skills.Objects;
using Lanternhold.Game.Tests.Doubles;
using static Lanternhold.Game.Tests.skills.SkillTestKit;

namespace Lanternhold.Game.Tests.skills.objects;

/// <summary>
/// Every way a launched object moves, step by step, against a target that wanders: the placement and facing of each
/// step are folded into one number recorded from the movement as first written. A change meant only to make the step
/// cheaper must keep every bit of every step (a seeded battle replays from them).
/// </summary>
public sealed class MovementTraceTests : GameTest
{
    private const float Dt = 0.02f;
    private const int Steps = 60;
    private readonly SkillTestKit kit = new();

    public override void Dispose()
    {
        kit.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// "straight" and "turned by someone else" expect the same number: a synced flight sets its
    /// facing anew in each step, so a rotation written from outside just before the step leaves no
    /// trace.
    /// </summary>
    [Theory]
    [InlineData("straight", 0x8d3b1a9b43def76fUL)]
    [InlineData("straight unturned", 0x4d618e96a46fa867UL)]
    [InlineData("straight for a while", 0x7336ff9eebbc49cdUL)]
    [InlineData("straight in a moved container", 0x57f69fd2ae854e03UL)]
    [InlineData("toward", 0x28a560263c377453UL)]
    [InlineData("toward a target that dies", 0xb07f465ae107e565UL)]
    [InlineData("follow", 0x188c0beead212006UL)]
    [InlineData("orbit", 0x5ba883b3a33ca744UL)]
    [InlineData("orbit facing its way", 0xa39bb6c4b14ddf86UL)]
    [InlineData("circle", 0x0e13d1c4bd84cb95UL)]
    [InlineData("bounce", 0xf026a88ff9fdf575UL)]
    [InlineData("turned by someone else", 0x8d3b1a9b43def76fUL)]
    public void Each_way_of_moving_places_and_turns_the_object_as_it_always_did(string kind, ulong expected)
    {
        var target = Actor(1);
        target.transform.position = new Vector3(3f, 1f, 0f);
        var flyer = new GameObject("flyer");
        if (kind == "straight in a moved container")
        {
            var box = new GameObject("box");
            box.transform.position = new Vector3(-2f, 0.5f, 0f);
            box.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.3f);
            box.transform.localScale = new Vector3(1.5f, 1.5f, 1f);
            // Passing false keeps the local values, so the flyer starts at the box's origin and
            // takes on its shift, turn and scale. The hash still reads world values.
            flyer.transform.SetParent(box.transform, false);
        }
        var m = new MovementProxy();
        m.Enable(flyer.transform);
        var way = Vector2.Normalize(new Vector2(0.6f, -0.3f));
        switch (kind)
        {
            case "straight" or "straight in a moved container" or "turned by someone else":
                m.Move_Dir(new Vector2(0.25f, -0.5f), way, 7.5f, true);
                break;
            case "straight unturned":
                m.Move_Dir(new Vector2(0.25f, -0.5f), way, 7.5f, false);
                break;
            case "straight for a while":
                m.Move_Dir(new Vector2(0.25f, -0.5f), way, 7.5f, true);
                // Half a second is 25 of the 60 steps, so the trace covers both the flight and the
                // rest after it.
                m.moveTime = 0.5f;
                break;
            case "toward" or "toward a target that dies":
                m.Move_Toward(way, target.transform, 4f);
                break;
            case "follow":
                m.Move_Follow(target.transform, new Vector2(0.5f, -1f));
                break;
            case "orbit" or "orbit facing its way":
                m.Revolution(1.5f, 240f, kind == "orbit facing its way");
                m.rotateDegree = 30f;
                m.Move_Follow(target.transform, Vector2.Zero);
                break;
            case "circle":
                m.Move_Follow_Circle_Interpolate(target.transform, 0.8f, new Vector2(0.5f, 3.5f));
                // Placed after the call, so the trace begins at this point, well away from the
                // target, whatever the call did to the placement.
                flyer.transform.position = new Vector3(6f, -2f, 0f);
                break;
            case "bounce":
                m.Move_Bounce(target.transform, new Vector2(1.2f, 0.7f), way, 9f);
                break;
            default:
                // A new case name without a branch fails here instead of recording an object that
                // never moves.
                throw new ArgumentException(kind);
        }

        var digest = 14695981039346656037UL;
        for (var i = 0; i < Steps; i++)
        {
            var s = i * 0.1f;
            // The target moves before the step, so the proxy reacts to the new place at once. The
            // curve depends on the step number alone, which makes each run identical.
            target.transform.position = new Vector3(3f + MathF.Sin(s) * 2f, 1f + MathF.Cos(s * 0.7f), 0f);
            if (kind == "toward a target that dies" && i == 30) target.hp = 0f;
            if (kind == "turned by someone else" && i % 7 == 3)
                flyer.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, i * 0.05f);
            m.Step(Dt);
            var p = flyer.transform.position;
            var q = flyer.transform.rotation;
            // Mixes in the manner of FNV-1a, but 32 bits at a time, and lets the product wrap.
            // Adding 0f turns minus zero into plus zero, so the sign of a zero does not count; any
            // other changed bit does.
            foreach (var v in (ReadOnlySpan<float>)[p.X, p.Y, p.Z, q.X, q.Y, q.Z, q.W, m.dir.X, m.dir.Y])
                digest = (digest ^ (uint)BitConverter.SingleToInt32Bits(v + 0f)) * 1099511628211UL;
        }

        // Compared as 16 hex digits so that a failure shows the number in the form used by the
        // cases above.
        Assert.Equal($"{expected:x16}", $"{digest:x16}");
    }
}
