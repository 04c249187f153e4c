using System.Numerics;

namespace Lanternhold.Engine.Tests.Physics;

/// <summary>
/// The grid's pair search finds what testing every pair finds, at any cell size, and a big world's search split in
/// parts finds it in the very order of one pass, so a seeded battle plays the same either way.
/// </summary>
public sealed class PairSearchTests
{
    /// <summary>
    /// A mixed crowd: solid bodies with a trigger child (some heard), quiet triggers on bodies, flying triggers with
    /// no body moved by their transforms, a lying heard area, a listening hero and a long trigger wall that covers
    /// too many cells for the grid. Each step's events follow a "step" line.
    /// </summary>
    private static List<string> Battle(float cellSize, int partedFrom, BroadPhaseMode mode, bool solids, out List<Vector3> ends)
    {
        using var s = new PhysicsScene();
        s.World.cellSize = cellSize;
        s.World.partedFrom = partedFrom;
        s.World.broadPhase = mode;
        var random = new Random(3);
        float Next(float range) => (random.NextSingle() * 2f - 1f) * range;

        var moved = new List<GameObject>();
        for (var k = 0; k < 40; k++)
        {
            var e = s.Body("e" + k, Next(4f), Next(4f), radius: 0.3f, trigger: !solids, log: k % 3 == 0);
            e.GetComponent<Rigidbody2D>()!.velocity = new Vector2(Next(3f), Next(3f));
            var hurt = new GameObject("h" + k);
            hurt.transform.SetParent(e.transform, false);
            var c = hurt.AddComponent<CircleCollider2D>();
            c.radius = 0.5f;
            c.isTrigger = true;
            moved.Add(e);
        }
        for (var k = 0; k < 10; k++)
        {
            var q = s.Body("q" + k, Next(4f), Next(4f), radius: 0.2f, type: RigidbodyType2D.Kinematic, trigger: true, log: false);
            q.GetComponent<Rigidbody2D>()!.velocity = new Vector2(Next(2f), Next(2f));
            moved.Add(q);
        }
        // Flying objects at the top, in a plain container and in one that stands aside.
        var skills = new GameObject("skills");
        var aside = new GameObject("aside");
        aside.transform.position = new Vector3(0.5f, -0.5f, 0f);
        var flying = new List<GameObject>();
        for (var k = 0; k < 15; k++)
        {
            var f = s.Circle("f" + k, Next(4f), Next(4f), radius: 0.25f, log: false);
            if (k % 3 > 0) f.transform.SetParent((k % 3 == 1 ? skills : aside).transform);
            flying.Add(f);
        }
        s.Circle("area", 1f, 1f, radius: 1f);
        var hero = s.Body("hero", -5f, 0.5f, radius: 0.4f, type: RigidbodyType2D.Kinematic, trigger: true);
        hero.GetComponent<Rigidbody2D>()!.velocity = new Vector2(4f, 0f);
        var wall = s.Box("wall", 0f, -3f, 60f, 0.5f, trigger: true);
        s.Log(wall);

        for (var step = 0; step < 80; step++)
        {
            s.Events.Add("step " + step);
            foreach (var f in flying) f.transform.position += new Vector3(0.1f, step % 20 < 10 ? 0.05f : -0.05f, 0f);
            s.Steps();
        }
        ends = moved.Select(m => m.transform.position).ToList();
        return s.Events.ToList();
    }

    [Theory]
    [InlineData(0.4f)]
    [InlineData(1.5f)]
    [InlineData(4f)]
    public void A_search_split_in_parts_tells_the_same_contacts_in_the_same_order_and_moves_bodies_alike(float cellSize)
    {
        var whole = Battle(cellSize, int.MaxValue, BroadPhaseMode.Grid, solids: true, out var wholeEnds);
        var parted = Battle(cellSize, 0, BroadPhaseMode.Grid, solids: true, out var partedEnds);

        Assert.Contains(whole, e => e.Contains(":enter:") && !e.StartsWith("wall") && !e.StartsWith("area"));
        Assert.Contains(whole, e => e.StartsWith("wall:enter:"));
        Assert.Contains(whole, e => e.StartsWith("area:enter:q") || e.StartsWith("hero:enter:q"));
        Assert.Contains(whole, e => e.Contains(":begin:"));
        Assert.Equal(whole, parted);
        Assert.Equal(wholeEnds, partedEnds);
    }

    [Theory]
    [InlineData(0.4f)]
    [InlineData(1.5f)]
    [InlineData(4f)]
    public void The_grid_finds_every_trigger_contact_testing_all_pairs_finds_whatever_its_cell_size(float cellSize)
    {
        var all = Battle(cellSize, int.MaxValue, BroadPhaseMode.AllPairs, solids: false, out _);
        var grid = Battle(cellSize, 0, BroadPhaseMode.Grid, solids: false, out _);

        Assert.Equal(PerStep(all), PerStep(grid));
    }

    [Fact]
    public void A_step_read_and_searched_in_parts_allocates_nothing_once_its_contacts_have_peaked()
    {
        using var s = new PhysicsScene();
        s.World.partedFrom = 0;
        // Bodies with a trigger each sweep round a ring of pegs while triggers with no body fly across it; the sweep
        // repeats every 50 steps, so after the first rounds nothing new is needed.
        const int sweepers = 24, pegs = 48, flyers = 16, period = 50;
        var bodies = new GameObject[sweepers];
        var flying = new GameObject[flyers];
        for (var k = 0; k < sweepers; k++)
        {
            bodies[k] = s.Body("s" + k, 0f, 0f, radius: 0.3f, log: false);
            var trigger = bodies[k].AddComponent<CircleCollider2D>();
            trigger.radius = 0.5f;
            trigger.isTrigger = true;
            bodies[k].AddComponent<Counter>();
        }
        for (var k = 0; k < pegs; k++)
        {
            var angle = k * MathF.Tau / pegs;
            s.Circle("p" + k, 6f * MathF.Cos(angle), 6f * MathF.Sin(angle), radius: 0.2f, trigger: k % 2 == 0, log: false).AddComponent<Counter>();
        }
        for (var k = 0; k < flyers; k++) flying[k] = s.Circle("f" + k, 0f, 0f, radius: 0.3f, log: false);

        var allocated = 0L;
        void Round(int step)
        {
            var turn = step % period * MathF.Tau / period;
            for (var k = 0; k < sweepers; k++)
            {
                var angle = k * MathF.Tau / sweepers + turn / sweepers;
                bodies[k].transform.position = new Vector3(6f * MathF.Cos(angle), 6f * MathF.Sin(angle), 0f);
            }
            for (var k = 0; k < flyers; k++)
                flying[k].transform.position = new Vector3(-8f + 16f * (step % period) / period, k - flyers * 0.5f, 0f);
            var at = GC.GetAllocatedBytesForCurrentThread();
            s.World.Step(PhysicsScene.StepSeconds);
            allocated += GC.GetAllocatedBytesForCurrentThread() - at;
        }

        for (var step = 0; step < 2 * period; step++) Round(step);
        allocated = 0L;
        for (var step = 2 * period; step < 4 * period; step++) Round(step);

        Assert.Equal(0L, allocated);
    }

    /// <summary>Hears every kind of contact without allocating.</summary>
    private sealed class Counter : Behaviour
    {
        public int heard;
        protected internal override void OnTriggerEnter2D(Collider2D other) => heard++;
        protected internal override void OnTriggerStay2D(Collider2D other) => heard++;
        protected internal override void OnTriggerExit2D(Collider2D other) => heard++;
        protected internal override void OnCollisionEnter2D(Collision2D contact) => heard++;
        protected internal override void OnCollisionStay2D(Collision2D contact) => heard++;
        protected internal override void OnCollisionExit2D(Collision2D contact) => heard++;
    }

    /// <summary>Each step's events in a fixed order: the two searches find a step's pairs in different orders.</summary>
    private static List<string> PerStep(List<string> events)
    {
        var steps = new List<string>();
        var current = new List<string>();
        foreach (var e in events.Append("step end"))
        {
            if (!e.StartsWith("step ")) { current.Add(e); continue; }
            current.Sort(StringComparer.Ordinal);
            steps.Add(string.Join(" ", current) + " | " + e);
            current.Clear();
        }
        return steps;
    }
}
