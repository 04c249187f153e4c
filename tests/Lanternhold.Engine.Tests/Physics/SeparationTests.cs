/*
 * Checks how a physics step pushes overlapping solid bodies apart, and how contacts begin, last
 * and end while bodies press on each other. The tests set velocities or positions, run steps
 * through PhysicsScene, and then read body positions or count the events in the scene's log. Small
 * scenes have exact expected places worked out from radii and masses, while the crowds are held to
 * tolerances. Tests that drive bodies set the velocity anew before each step, so a push during one
 * step doesn't decide the speed of the next.
 */
using System.Numerics;

namespace Lanternhold.Engine.Tests.Physics;

public sealed class SeparationTests
{
    private static Vector2 Pos(GameObject go) => new(go.transform.position.X, go.transform.position.Y);

    /// <summary>
    /// Circles of radius 0.5 with centres 0.8 apart overlap by 0.2, and each body takes the share
    /// of the other's mass. With masses 9 and 1, a moves 0.2 * 1 / 10 = 0.02 and b moves 0.18. A
    /// kinematic or static b does not yield, so a takes the whole 0.2 whatever the masses.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, RigidbodyType2D.Dynamic, -0.1f, 0.1f)]
    [InlineData(9f, 1f, RigidbodyType2D.Dynamic, -0.02f, 0.18f)]
    [InlineData(1f, 9f, RigidbodyType2D.Dynamic, -0.18f, 0.02f)]
    [InlineData(1f, 1f, RigidbodyType2D.Kinematic, -0.2f, 0f)]
    [InlineData(1f, 1f, RigidbodyType2D.Static, -0.2f, 0f)]
    public void Overlapping_bodies_part_in_inverse_proportion_to_their_mass(float massA, float massB, RigidbodyType2D typeB, float moveA, float moveB)
    {
        using var s = new PhysicsScene();
        var a = s.Body("a", 0f, 0f, mass: massA, log: false);
        var b = s.Body("b", 0.8f, 0f, mass: massB, type: typeB, log: false);

        s.Steps();

        Assert.Equal(moveA, Pos(a).X, 4);
        Assert.Equal(0.8f + moveB, Pos(b).X, 4);
        Assert.Equal(0f, Pos(a).Y, 5);
    }

    [Fact]
    public void A_body_is_pushed_out_of_a_solid_collider_without_a_body_and_triggers_push_nothing()
    {
        using var s = new PhysicsScene();
        var a = s.Body("a", 0f, 0f, log: false);
        // The wall's left face is at 0.9 - 0.5 = 0.4, so a body of radius 0.5 must end at -0.1.
        // The wall reaches up to y = 2 only, clear of b, whose lowest point is 2.5.
        s.Box("wall", 0.9f, 0f, 1f, 4f);
        var b = s.Body("b", 0f, 3f, log: false);
        s.Circle("gem", 0.3f, 3f);

        s.Steps();

        Assert.Equal(-0.1f, Pos(a).X, 4);
        Assert.Equal(0f, Pos(b).X, 5);
    }

    [Fact]
    public void Velocity_moves_dynamic_and_kinematic_bodies_but_not_static_ones()
    {
        using var s = new PhysicsScene();
        var d = s.Body("d", 0f, 0f, log: false);
        var k = s.Body("k", 0f, 5f, type: RigidbodyType2D.Kinematic, log: false);
        var st = s.Body("st", 0f, 10f, type: RigidbodyType2D.Static, log: false);
        foreach (var go in new[] { d, k, st }) go.GetComponent<Rigidbody2D>()!.velocity = new Vector2(1f, 0f);

        // 50 steps of 0.02 s make one second, so speed 1 moves a body by 1.
        s.Steps(50);

        Assert.Equal(1f, Pos(d).X, 3);
        Assert.Equal(1f, Pos(k).X, 3);
        Assert.Equal(0f, Pos(st).X);
    }

    [Fact]
    public void A_crowd_pressing_against_a_fence_stays_inside_it()
    {
        using var s = new PhysicsScene();
        const float half = 5f;
        // Each box is 2 thick with its inner face at 5, and 14 long, so the boxes overlap at the
        // corners and leave no gap to slip through.
        s.Box("north", 0f, half + 1f, 2 * half + 4f, 2f);
        s.Box("south", 0f, -half - 1f, 2 * half + 4f, 2f);
        s.Box("east", half + 1f, 0f, 2f, 2 * half + 4f);
        s.Box("west", -half - 1f, 0f, 2f, 2 * half + 4f);
        var random = new Random(7);
        var crowd = new List<Rigidbody2D>();
        for (var i = 0; i < 120; i++)
        {
            var go = s.Body($"e{i}", (float)(random.NextDouble() * 8 - 4), (float)(random.NextDouble() * 8 - 4), radius: 0.3f, log: false);
            crowd.Add(go.GetComponent<Rigidbody2D>()!);
        }
        // This point lies 1 past the east fence's inner face, at a height within the fence, so the
        // pile presses mostly on the east side.
        var pull = new Vector2(6f, 3f);

        // A body shoved by its neighbours in the last pass may sit a hair inside the fence until the next step;
        // it must never get further, and once the crowd stops pushing everyone stands clear of the fence.
        const float inside = half - 0.3f;
        for (var step = 0; step < 250; step++)
        {
            // Everyone chases a point beyond the north-east corner, as a crowd chases a hero standing at the fence.
            foreach (var rb in crowd) rb.velocity = Vector2.Normalize(pull - rb.position) * 4f;
            s.Steps();
            foreach (var rb in crowd)
            {
                // A centre may reach 5 - 0.3 = 4.7, with 0.02 to spare while the crowd pushes;
                // after 30 quiet steps below, only 0.01 is allowed.
                Assert.InRange(rb.position.X, -inside - 0.02f, inside + 0.02f);
                Assert.InRange(rb.position.Y, -inside - 0.02f, inside + 0.02f);
            }
        }
        foreach (var rb in crowd) rb.velocity = Vector2.Zero;
        s.Steps(30);
        foreach (var rb in crowd)
        {
            Assert.InRange(rb.position.X, -inside - 0.01f, inside + 0.01f);
            Assert.InRange(rb.position.Y, -inside - 0.01f, inside + 0.01f);
        }
    }

    [Fact]
    public void Bodies_spawned_on_one_spot_spread_out_and_are_never_left_stacked()
    {
        using var s = new PhysicsScene();
        var bodies = new List<Rigidbody2D>();
        // All centres are the same point, so there is no line between them to push along; the step
        // has to find directions itself to get them apart.
        for (var i = 0; i < 40; i++) bodies.Add(s.Body($"e{i}", 2f, -1f, radius: 0.4f, log: false).GetComponent<Rigidbody2D>()!);

        s.Steps(150);

        for (var i = 0; i < bodies.Count; i++)
            for (var j = i + 1; j < bodies.Count; j++)
            {
                var d = Vector2.Distance(bodies[i].position, bodies[j].position);
                // Two radii of 0.4 touch at 0.8, and each pair may still overlap by up to 0.05.
                Assert.True(d > 0.8f - 0.05f, $"e{i} and e{j} are {d} apart");
            }
    }

    [Fact]
    public void A_crowd_chasing_one_point_is_held_apart_and_moves_again_once_its_way_is_clear()
    {
        using var s = new PhysicsScene();
        var random = new Random(5);
        var crowd = new List<Rigidbody2D>();
        for (var i = 0; i < 400; i++)
            crowd.Add(s.Body($"e{i}", random.NextSingle() * 14f - 7f, random.NextSingle() * 14f - 7f, radius: 0.3f, log: false)
                .GetComponent<Rigidbody2D>()!);
        void Chase(Vector2 target)
        {
            foreach (var rb in crowd)
            {
                var d = target - rb.position;
                // Normalizing a zero vector gives NaN, which would spoil the body's position, so a
                // body already on the target stands still.
                rb.velocity = d.Length() > 1e-4f ? Vector2.Normalize(d) * 2f : Vector2.Zero;
            }
            s.Steps();
        }

        for (var step = 0; step < 300; step++) Chase(Vector2.Zero);

        for (var i = 0; i < crowd.Count; i++)
            for (var j = i + 1; j < crowd.Count; j++)
            {
                var d = Vector2.Distance(crowd[i].position, crowd[j].position);
                // Bodies touch at 0.6. With 400 pressing towards one point some overlap is
                // accepted, but centres must stay more than 0.4 apart.
                Assert.True(d > 0.6f - 0.2f, $"e{i} and e{j} overlap by {0.6f - d}");
            }
        // Sent the other way, the pile moves off at full speed within a few steps.
        var edge = crowd.MaxBy(rb => rb.position.X)!;
        var before = edge.position.X;
        for (var step = 0; step < 10; step++) Chase(new Vector2(100f, 0f));
        // Speed 2 gives 0.04 a step, or 0.4 in ten steps; the body must manage more than 70% of
        // that, 0.28.
        Assert.True(edge.position.X - before > 10 * 0.04f * 0.7f, $"moved {edge.position.X - before}");
    }

    [Fact]
    public void A_heavy_hero_walking_into_a_crowd_parts_it_and_is_slowed_a_little()
    {
        using var s = new PhysicsScene();
        var hero = s.Body("hero", -3f, 0f, mass: 10f, log: false).GetComponent<Rigidbody2D>()!;
        // The rows are 0.9 apart with bodies 0.8 wide, which leaves gaps of 0.1. The hero is 1
        // wide, so it can't walk through without pushing.
        for (var i = 0; i < 5; i++)
            for (var j = 0; j < 5; j++)
                s.Body($"e{i}{j}", i * 0.9f, (j - 2) * 0.9f, radius: 0.4f, log: false);

        for (var step = 0; step < 100; step++)
        {
            hero.velocity = new Vector2(4f, 0f);
            s.Steps();
        }

        // Unhindered, the hero would go from -3 by 100 * 0.08 to 5. Ending below 4.99 shows the
        // crowd slowed it, and reaching 3 shows it was not stopped.
        Assert.InRange(hero.position.X, 3f, 5f - 0.01f);
    }

    /// <summary>
    /// The circles touch at distance 1, and a contact once begun lasts until the gap exceeds the
    /// margin of 0.05. A gap of 0.03 keeps it through all ten cycles, one enter; 0.08 ends it each
    /// time, so each return enters again.
    /// </summary>
    [Theory]
    [InlineData(0.03f, 1)]
    [InlineData(0.08f, 10)]
    public void A_pair_wobbling_at_touching_distance_begins_once_unless_it_parts_beyond_the_margin(float gap, int enters)
    {
        using var s = new PhysicsScene();
        // The gaps above are chosen around this value, so a changed margin fails here first.
        Assert.Equal(0.05f, s.World.contactMargin);
        var hero = s.Body("hero", 0.99f, 0f, type: RigidbodyType2D.Kinematic);
        s.Circle("gem", 0f, 0f);

        for (var cycle = 0; cycle < 10; cycle++)
        {
            hero.transform.position = new Vector3(0.99f, 0f, 0f);
            s.Steps();
            hero.transform.position = new Vector3(1f + gap, 0f, 0f);
            s.Steps();
        }

        Assert.Equal(enters, s.Count("hero:enter:gem"));
    }

    /// <summary>
    /// At speed 0 nothing presses the bodies together once they are pushed apart, so the contact
    /// has to last at bare touching distance.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(3f)]
    public void Two_bodies_held_together_by_separation_begin_touching_once(float pressSpeed)
    {
        using var s = new PhysicsScene();
        var a = s.Body("a", -0.45f, 0f).GetComponent<Rigidbody2D>()!;
        var b = s.Body("b", 0.45f, 0f).GetComponent<Rigidbody2D>()!;

        for (var step = 0; step < 100; step++)
        {
            a.velocity = new Vector2(pressSpeed, 0f);
            b.velocity = new Vector2(-pressSpeed, 0f);
            s.Steps();
        }

        Assert.Equal(1, s.Count("a:begin:b"));
        Assert.Equal(0, s.Count("a:end:b"));
        // The first of the 100 steps reports the begin and each later one a touch.
        Assert.Equal(99, s.Count("a:touch:b"));
    }

    [Fact]
    public void A_body_pressed_against_a_wall_begins_touching_it_once()
    {
        using var s = new PhysicsScene();
        var a = s.Body("a", 0f, 0f).GetComponent<Rigidbody2D>()!;
        var wall = s.Box("wall", 1.5f, 0f, 1f, 4f);
        s.Log(wall);

        for (var step = 0; step < 100; step++)
        {
            // The wall's face is at 1, so the body has 0.5 to go at 0.04 a step and arrives after
            // about 13 steps. The upward 0.3 slides it along by 0.6 in total, well short of the
            // wall's end at y = 2, so sliding alone must not end the contact.
            a.velocity = new Vector2(2f, 0.3f);
            s.Steps();
        }

        Assert.Equal(1, s.Count("a:begin:wall"));
        Assert.Equal(1, s.Count("wall:begin:a"));
        Assert.Equal(0, s.Count("a:end:wall"));
        Assert.Equal(0.5f, a.position.X, 3);
    }
}
