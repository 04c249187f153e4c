using System.Globalization;
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Skills.Objects;
using Lanternhold.Game.Tests.Doubles;
using static Lanternhold.Game.Tests.skills.SkillTestKit;

namespace Lanternhold.Game.Tests.skills.objects;

/// <summary>
/// Every way a launched object moves, step by step, against a target that wanders: placement, facing and way at
/// three points of the flight, as recorded from the movement as first written. A change meant only to make the step
/// cheaper must land every object where it always did.
/// </summary>
public sealed class MovementTraceTests : GameTest
{
    private const float Dt = 0.02f;
    private const int Steps = 60;
    // Well above a last-digit difference of the maths library between machines, far below any change of the way.
    private const float Tolerance = 2e-3f;
    private readonly SkillTestKit kit = new();

    public override void Dispose()
    {
        kit.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData("straight",
        "2.9333 -1.8416 -0.2298 0.9732 0.8944 -0.4472 / 5.6166 -3.1833 -0.2298 0.9732 0.8944 -0.4472 / 8.2998 -4.5249 -0.2298 0.9732 0.8944 -0.4472")]
    [InlineData("straight unturned",
        "2.9333 -1.8416 0.0000 1.0000 0.8944 -0.4472 / 5.6166 -3.1833 0.0000 1.0000 0.8944 -0.4472 / 8.2998 -4.5249 0.0000 1.0000 0.8944 -0.4472")]
    [InlineData("straight for a while",
        "2.9333 -1.8416 -0.2298 0.9732 0.8944 -0.4472 / 3.6041 -2.1771 -0.2298 0.9732 0.8944 -0.4472 / 3.6041 -2.1771 -0.2298 0.9732 0.8944 -0.4472")]
    [InlineData("straight in a moved container",
        "2.9333 -1.8416 -0.2298 0.9732 0.8944 -0.4472 / 5.6166 -3.1833 -0.2298 0.9732 0.8944 -0.4472 / 8.2998 -4.5249 -0.2298 0.9732 0.8944 -0.4472")]
    [InlineData("toward",
        "1.4840 0.5678 0.0970 0.9953 0.9812 0.1930 / 2.1744 0.2561 -0.9885 0.1514 -0.9541 -0.2994 / 1.7715 0.2989 0.1516 0.9884 0.9540 0.2998")]
    [InlineData("toward a target that dies",
        "1.4840 0.5678 0.0970 0.9953 0.9812 0.1930 / 3.0775 0.5822 -0.0317 0.9995 0.9980 -0.0633 / 4.6743 0.4809 -0.0317 0.9995 0.9980 -0.0633")]
    [InlineData("follow",
        "5.3926 0.2385 0.0000 1.0000 0.0000 0.0000 / 2.1245 -0.9165 0.0000 1.0000 0.0000 0.0000 / 2.7522 -0.5500 0.0000 1.0000 0.0000 0.0000")]
    [InlineData("orbit",
        "4.0109 2.4520 0.0000 1.0000 0.0000 0.0000 / 0.5098 -0.9202 0.0000 1.0000 0.0000 0.0000 / 3.3670 -0.5537 0.0000 1.0000 0.0000 0.0000")]
    [InlineData("orbit facing its way",
        "4.0109 2.4520 0.8910 0.4540 -0.5878 0.8090 / 0.5098 -0.9202 -0.9336 0.3584 -0.7431 -0.6691 / 3.3670 -0.5537 -0.3584 0.9336 0.7431 -0.6691")]
    [InlineData("circle",
        "3.8680 1.3674 0.0000 1.0000 0.0000 0.0000 / 2.9409 0.7885 0.0000 1.0000 0.0000 0.0000 / 2.8560 0.7361 0.0000 1.0000 0.0000 0.0000")]
    [InlineData("bounce",
        "6.0926 1.8308 -0.9732 0.2298 -0.8944 -0.4472 / 2.8153 0.2208 -0.9732 0.2298 -0.8944 -0.4472 / 1.0522 0.0880 0.2298 0.9732 0.8944 0.4472")]
    [InlineData("turned by someone else",
        "2.9333 -1.8416 -0.2298 0.9732 0.8944 -0.4472 / 5.6166 -3.1833 -0.2298 0.9732 0.8944 -0.4472 / 8.2998 -4.5249 -0.2298 0.9732 0.8944 -0.4472")]
    public void Each_way_of_moving_places_and_turns_the_object_as_it_always_did(string kind, string expected)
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
                flyer.transform.position = new Vector3(6f, -2f, 0f);
                break;
            case "bounce":
                m.Move_Bounce(target.transform, new Vector2(1.2f, 0.7f), way, 9f);
                break;
            default:
                throw new ArgumentException(kind);
        }

        var trace = new List<float>();
        for (var i = 0; i < Steps; i++)
        {
            var s = i * 0.1f;
            target.transform.position = new Vector3(3f + MathF.Sin(s) * 2f, 1f + MathF.Cos(s * 0.7f), 0f);
            if (kind == "toward a target that dies" && i == 30) target.hp = 0f;
            if (kind == "turned by someone else" && i % 7 == 3)
                flyer.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, i * 0.05f);
            m.Step(Dt);
            if (i % 20 != 19) continue;
            var p = flyer.transform.position;
            var q = flyer.transform.rotation;
            trace.AddRange([p.X, p.Y, q.Z, q.W, m.dir.X, m.dir.Y]);
        }
        var want = expected.Split([' ', '/'], StringSplitOptions.RemoveEmptyEntries)
            .Select(t => float.Parse(t, CultureInfo.InvariantCulture)).ToArray();
        Assert.Equal(want.Length, trace.Count);
        for (var k = 0; k < want.Length; k++)
            Assert.True(MathF.Abs(want[k] - trace[k]) <= Tolerance,
                $"{kind}: value {k % 6} of sample {k / 6} is {trace[k]:F4}, was {want[k]:F4}");
    }
}
