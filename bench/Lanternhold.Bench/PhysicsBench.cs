using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Lanternhold.Engine;

namespace Lanternhold.Bench;

/// <summary>
/// Cost of one physics step for a battle-like field: N dynamic circles chasing a moving point inside a fence, and
/// N trigger circles lying around (pickups), at constant density. The uniform grid is measured against the
/// all-pairs baseline at the same counts; all-pairs runs only a few steps where it is slow. Then the dense crowd: N
/// bodies of radius 0.3, each with a trigger of radius 0.5, all chasing one point at speed 2 for 300 steps of 50 Hz,
/// with the cost per step and the pairs left overlapping by more than a third and more than half a diameter; then
/// the same crowd with every body hearing its trigger enters. "physics crowd" runs only the crowd.
/// </summary>
public static class PhysicsBench
{
    private const float StepSeconds = 0.02f;
    private static readonly int[] Counts = { 200, 1000, 5000 };

    private static readonly int[] CrowdCounts = { 1000, 5000 };

    public static void Run(string[] args)
    {
        if (!args.Contains("crowd")) RunSparse();
        RunCrowd();
    }

    private static void RunCrowd()
    {
        Crowd(300, 50);
        Console.WriteLine("dense crowd: N bodies r 0.3 + trigger r 0.5 chasing one point at speed 2, 300 steps of 50 Hz");
        Console.WriteLine($"{"N",6} {"ms/step",9} {"p99 ms",8} {"overlap>1/3 d",14} {"overlap>1/2 d",14}");
        foreach (var n in CrowdCounts)
        {
            var r = Crowd(n, 300, heard: false);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{n,6} {r.mean,9:F3} {r.p99,8:F3} {r.third,14} {r.half,14}"));
        }
        // The same crowd with a behaviour on every body that takes trigger enters (as battle enemies do), so every
        // touching pair is a tracked contact.
        Console.WriteLine("the same, every body hearing its trigger enters:");
        foreach (var n in CrowdCounts)
        {
            var r = Crowd(n, 300, heard: true);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{n,6} {r.mean,9:F3} {r.p99,8:F3} {r.third,14} {r.half,14}  {r.contacts} contacts"));
        }
    }

    private sealed class EnterCounter : Behaviour
    {
        public int enters;
        protected override void OnTriggerEnter2D(Collider2D other) => enters++;
    }

    private readonly record struct CrowdResult(double mean, double p99, int third, int half, int contacts);

    private const float CrowdRadius = 0.3f;

    private static CrowdResult Crowd(int n, int steps, bool heard = false)
    {
        using var host = new HeadlessHost();
        var world = host.Runtime.Physics;
        var random = new Random(99);
        // Half a square unit per body to begin with: the crowd is packed within a few steps.
        var half = MathF.Sqrt(n * 0.5f) * 0.5f;
        var bodies = new Rigidbody2D[n];
        for (var i = 0; i < n; i++)
        {
            var go = new GameObject("enemy");
            go.transform.position = new Vector3(Spread(random, half), Spread(random, half), 0f);
            var rb = go.AddComponent<Rigidbody2D>();
            go.AddComponent<CircleCollider2D>().radius = CrowdRadius;
            var trigger = go.AddComponent<CircleCollider2D>();
            trigger.radius = 0.5f;
            trigger.isTrigger = true;
            if (heard) go.AddComponent<EnterCounter>();
            bodies[i] = rb;
        }
        var times = new double[steps];
        var watch = new Stopwatch();
        for (var s = 0; s < steps; s++)
        {
            foreach (var rb in bodies)
            {
                var d = -rb.position;
                var len = d.Length();
                rb.velocity = len > 1e-5f ? d / len * 2f : Vector2.Zero;
            }
            watch.Restart();
            world.Step(0.02f);
            times[s] = watch.Elapsed.TotalMilliseconds;
        }
        var mean = times.Average();
        Array.Sort(times);
        var positions = bodies.Select(b => b.position).ToArray();
        return new CrowdResult(mean, times[(int)(steps * 0.99)], Overlapping(positions, 2f * CrowdRadius / 3f),
            Overlapping(positions, CrowdRadius), world.contactCount);
    }

    /// <summary>Pairs of crowd bodies overlapping by more than <paramref name="depth"/>, counted over a grid.</summary>
    private static int Overlapping(Vector2[] p, float depth)
    {
        var limit = 2f * CrowdRadius - depth;
        var cells = new Dictionary<(int, int), List<int>>();
        for (var i = 0; i < p.Length; i++)
        {
            var key = ((int)MathF.Floor(p[i].X), (int)MathF.Floor(p[i].Y));
            if (!cells.TryGetValue(key, out var list)) cells[key] = list = new List<int>();
            list.Add(i);
        }
        var count = 0;
        for (var i = 0; i < p.Length; i++)
        {
            var cx = (int)MathF.Floor(p[i].X);
            var cy = (int)MathF.Floor(p[i].Y);
            for (var dy = -1; dy <= 1; dy++)
                for (var dx = -1; dx <= 1; dx++)
                    if (cells.TryGetValue((cx + dx, cy + dy), out var list))
                        foreach (var j in list)
                            if (j > i && Vector2.Distance(p[i], p[j]) < limit) count++;
        }
        return count;
    }

    private static void RunSparse()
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
