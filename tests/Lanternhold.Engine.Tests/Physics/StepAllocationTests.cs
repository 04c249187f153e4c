using System.Numerics;

namespace Lanternhold.Engine.Tests.Physics;

/// <summary>What the physics step and the queries allocate once a scene's contacts have reached their peak.</summary>
public sealed class StepAllocationTests
{
    [Fact]
    public void Contacts_coming_and_going_in_a_steady_scene_allocate_nothing_once_their_peak_is_reached()
    {
        using var s = new PhysicsScene();
        // Bodies sweeping round a ring of pegs, each with a solid and a trigger, every object hearing every kind
        // of callback: contacts of both kinds are made, stay and end in every step, and the sweep repeats every 50
        // steps, so after the first round nothing new is ever needed.
        const int sweepers = 24, pegs = 48, period = 50;
        var bodies = new GameObject[sweepers];
        var counters = new List<Counter>();
        for (var k = 0; k < sweepers; k++)
        {
            var go = s.Body("s" + k, 0f, 0f, radius: 0.3f, log: false);
            var trigger = go.AddComponent<CircleCollider2D>();
            trigger.radius = 0.5f;
            trigger.isTrigger = true;
            counters.Add(go.AddComponent<Counter>());
            bodies[k] = go;
        }
        for (var k = 0; k < pegs; k++)
        {
            var angle = k * MathF.Tau / pegs;
            var peg = s.Circle("p" + k, 6f * MathF.Cos(angle), 6f * MathF.Sin(angle), radius: 0.2f, trigger: k % 2 == 0, log: false);
            counters.Add(peg.AddComponent<Counter>());
        }

        // What the steps allocate, apart from the moves between them.
        var allocated = 0L;
        void Round(int step)
        {
            var turn = step % period * MathF.Tau / period / sweepers;
            for (var k = 0; k < sweepers; k++)
            {
                var angle = k * MathF.Tau / sweepers + turn;
                bodies[k].transform.position = new Vector3(6f * MathF.Cos(angle), 6f * MathF.Sin(angle), 0f);
            }
            var at = GC.GetAllocatedBytesForCurrentThread();
            s.World.Step(PhysicsScene.StepSeconds);
            allocated += GC.GetAllocatedBytesForCurrentThread() - at;
        }

        for (var step = 0; step < 2 * period; step++) Round(step);
        var before = counters.Sum(c => c.enters + c.exits);
        allocated = 0L;
        for (var step = 2 * period; step < 4 * period; step++) Round(step);

        Assert.True(counters.Sum(c => c.enters + c.exits) - before > 100, "contacts begin and end throughout");
        Assert.True(counters.Sum(c => c.stays) > 100, "contacts stay");
        Assert.Equal(0L, allocated);
    }

    [Fact]
    public void A_crowd_packing_tighter_reaches_new_peaks_of_contacts_without_allocating_once_its_colliders_are_in()
    {
        using var s = new PhysicsScene();
        // A square of bodies' triggers drawn together step by step, each a little off its place: from none, the
        // triggers come to touch their four neighbours a few pairs at a time, every few steps a new peak of contacts,
        // as a crowd packs tighter for minutes in a battle. One grid cell holds the whole square and triggers give
        // the solver nothing, so nothing else grows.
        s.World.cellSize = 50f;
        const int side = 20, steps = 60;
        var bodies = new GameObject[side * side];
        var counters = new List<Counter>();
        for (var k = 0; k < bodies.Length; k++)
        {
            bodies[k] = s.Body("b" + k, k % side, k / side, radius: 0.3f, trigger: true, log: false);
            counters.Add(bodies[k].AddComponent<Counter>());
        }

        var allocated = 0L;
        var peaks = 0;
        for (var step = 0; step < steps; step++)
        {
            var spacing = step < 2 ? 1f : 1f - 0.48f * (step - 2) / (steps - 3);
            for (var k = 0; k < bodies.Length; k++)
            {
                bodies[k].transform.position = new Vector3(k % side * spacing + Off(2 * k), k / side * spacing + Off(2 * k + 1), 0f);
            }
            var entered = counters.Sum(c => c.enters);
            var at = GC.GetAllocatedBytesForCurrentThread();
            s.World.Step(PhysicsScene.StepSeconds);
            if (step >= 2) allocated += GC.GetAllocatedBytesForCurrentThread() - at;
            if (counters.Sum(c => c.enters) > entered) peaks++;
        }

        Assert.True(counters.Sum(c => c.enters) > 2 * bodies.Length, "the crowd comes to touch");
        Assert.True(peaks > 5, "its contacts grow over many steps");
        Assert.Equal(0L, allocated);

        // Up to 0.03 off in x or y, the same in every run.
        static float Off(int n)
        {
            var h = (uint)n * 0x9E3779B1u;
            h ^= h >> 15;
            h *= 0x85EBCA6Bu;
            h ^= h >> 13;
            return (h >> 24) / 255f * 0.06f - 0.03f;
        }
    }

    [Fact]
    public void Queries_that_sort_many_hits_allocate_nothing()
    {
        using var s = new PhysicsScene();
        for (var k = 0; k < 40; k++) s.Circle("c" + k, k % 8 * 0.5f, k / 8 * 0.5f, radius: 0.4f, trigger: false, log: false);
        s.World.Step(PhysicsScene.StepSeconds);
        var results = new Collider2D[64];
        int Query()
        {
            var n = s.World.OverlapBox(new Vector2(1.5f, 1f), new Vector2(6f, 6f), 0f, results);
            n += s.World.OverlapCircle(new Vector2(1f, 1f), 2f, results);
            return n + (s.World.OverlapPoint(new Vector2(1f, 1f)) is null ? 0 : 1);
        }
        Query();
        var at = GC.GetAllocatedBytesForCurrentThread();
        var found = 0;
        for (var i = 0; i < 100; i++) found += Query();
        Assert.Equal(0L, GC.GetAllocatedBytesForCurrentThread() - at);
        Assert.True(found > 100 * 20, "the queries find many colliders to sort");
    }

    /// <summary>Counts every contact callback without allocating.</summary>
    private sealed class Counter : Behaviour
    {
        public int enters, stays, exits;
        protected internal override void OnTriggerEnter2D(Collider2D other) => enters++;
        protected internal override void OnTriggerStay2D(Collider2D other) => stays++;
        protected internal override void OnTriggerExit2D(Collider2D other) => exits++;
        protected internal override void OnCollisionEnter2D(Collision2D contact)
        {
            enters++;
            _ = contact.GetContact(0);
        }

        protected internal override void OnCollisionStay2D(Collision2D contact) => stays++;
        protected internal override void OnCollisionExit2D(Collision2D contact) => exits++;
    }
}
