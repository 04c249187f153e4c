using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Lanternhold.Engine;

namespace Lanternhold.Bench;

/// <summary>
/// Cost of one physics step for a battle-like field: N dynamic circles chasing a moving point inside a fence, and
/// N trigger circles lying around (pickups), at constant density. The uniform grid is measured against the
/// all-pairs baseline at the same counts; all-pairs runs only a few steps where it is slow.
/// </summary>
public static class PhysicsBench
{
    private const float StepSeconds = 0.02f;
    private static readonly int[] Counts = { 200, 1000, 5000 };

    public static void Run(string[] args)
    {
        var c = CultureInfo.InvariantCulture;
        Console.WriteLine("physics step: N dynamic circles + N triggers, fenced, constant density");
        Console.WriteLine($"{"N",6} {"grid ms/step",13} {"all-pairs ms/step",18} {"all-pairs/grid",15} {"contacts",9}");
        // Throwaway rounds for about a second first, so that the first row does not pay for compiling the step
        // (the runtime recompiles hot code with full optimisation only after a short delay).
        var warm = Stopwatch.StartNew();
        while (warm.Elapsed.TotalSeconds < 1.0)
        {
            Measure(Counts[0], BroadPhaseMode.Grid, warmup: 0, steps: 100);
            Measure(Counts[0], BroadPhaseMode.AllPairs, warmup: 0, steps: 20);
        }
        var grid = new double[Counts.Length];
        for (var i = 0; i < Counts.Length; i++)
        {
            var n = Counts[i];
            var g = Measure(n, BroadPhaseMode.Grid, warmup: 10, steps: n >= 5000 ? 60 : 200);
            var a = Measure(n, BroadPhaseMode.AllPairs, warmup: 1, steps: n >= 5000 ? 3 : n >= 1000 ? 20 : 100);
            grid[i] = g.msPerStep;
            Console.WriteLine(string.Create(c,
                $"{n,6} {g.msPerStep,13:F3} {a.msPerStep,18:F3} {a.msPerStep / g.msPerStep,15:F1} {g.contacts,9}"));
        }
        var last = Counts.Length - 1;
        Console.WriteLine(string.Create(c,
            $"grid growth {Counts[0]} -> {Counts[last]}: x{grid[last] / grid[0]:F1} time for x{(double)Counts[last] / Counts[0]:F0} bodies " +
            $"(x{grid[last] / grid[0] / ((double)Counts[last] / Counts[0]):F2} per body)"));
    }

    private readonly record struct Result(double msPerStep, int contacts);

    private static Result Measure(int n, BroadPhaseMode mode, int warmup, int steps)
    {
        using var host = new HeadlessHost();
        var world = host.Runtime.Physics;
        world.broadPhase = mode;
        var random = new Random(1234);
        // About two square units per body, as a dense battle crowd.
        var half = MathF.Sqrt(n * 2f) * 0.5f;
        Fence(half);
        var bodies = new Rigidbody2D[n];
        for (var i = 0; i < n; i++)
        {
            var go = new GameObject("enemy");
            go.transform.position = new Vector3(Spread(random, half), Spread(random, half), 0f);
            var rb = go.AddComponent<Rigidbody2D>();
            rb.mass = 1f + i % 3;
            go.AddComponent<CircleCollider2D>().radius = 0.35f;
            bodies[i] = rb;
        }
        for (var i = 0; i < n; i++)
        {
            var go = new GameObject("gem");
            go.transform.position = new Vector3(Spread(random, half), Spread(random, half), 0f);
            var trigger = go.AddComponent<CircleCollider2D>();
            trigger.radius = 0.25f;
            trigger.isTrigger = true;
        }

        var step = 0;
        void Advance()
        {
            // The crowd chases a target that circles the arena, so it keeps moving, pressing and parting.
            var angle = step++ * 0.02f;
            var target = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * half * 0.5f;
            foreach (var rb in bodies)
            {
                var d = target - rb.position;
                var len = d.Length();
                rb.velocity = len > 1e-5f ? d / len * 2.5f : Vector2.Zero;
            }
            world.Step(StepSeconds);
        }

        for (var i = 0; i < warmup; i++) Advance();
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < steps; i++) Advance();
        watch.Stop();
        return new Result(watch.Elapsed.TotalMilliseconds / steps, world.contactCount);
    }

    private static float Spread(Random random, float half) => (float)(random.NextDouble() * 2 - 1) * (half - 0.5f);

    private static void Fence(float half)
    {
        const float thickness = 2f;
        var length = 2f * half + 2f * thickness;
        Wall(0f, half + thickness * 0.5f, length, thickness);
        Wall(0f, -half - thickness * 0.5f, length, thickness);
        Wall(half + thickness * 0.5f, 0f, thickness, length);
        Wall(-half - thickness * 0.5f, 0f, thickness, length);
    }

    private static void Wall(float x, float y, float width, float height)
    {
        var go = new GameObject("fence");
        go.transform.position = new Vector3(x, y, 0f);
        go.AddComponent<BoxCollider2D>().size = new Vector2(width, height);
    }
}
