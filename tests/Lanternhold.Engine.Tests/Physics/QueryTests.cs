/*
 * Checks what Physics2D's overlap, point and ray queries return, and in which order. Each test
 * builds a PhysicsScene, places colliders with or without running a step, and compares the names
 * found with a fixed list or with another run of the same field. Query is the path for most
 * overlap checks: it runs a query into the shared buffer and turns the filled part into names. The
 * field tests repeat one layout under different creation orders and broad phases, so that neither
 * may show in the results.
 */
using System.Numerics;

namespace Lanternhold.Engine.Tests.Physics;

public sealed class QueryTests
{
    /// <summary>
    /// Far larger than the fields of about 50 colliders, so a result is not cut short unless a test
    /// passes a smaller array.
    /// </summary>
    private readonly Collider2D[] buffer = new Collider2D[512];

    /// <summary>A field of circles and boxes, some on the very same spot, built in the given order.</summary>
    private static void BuildField(PhysicsScene s, IEnumerable<int> order)
    {
        foreach (var i in order)
        {
            // Seven columns from -2 to 1.6 and, by integer division, seven rows from -1.5 to 1.5.
            // For example, i = 8 stands at (-1.4, -1).
            var x = (i % 7) * 0.6f - 2f;
            var y = (i / 7) * 0.5f - 1.5f;
            // For 0 to 48 this stacks ten colliders, circles and boxes mixed, where distance alone
            // can't order them.
            if (i % 5 == 0) { x = 0.3f; y = 0.3f; } // several alike colliders stacked on one point
            // The name comes from i and not from the order of creation, so results of differently
            // ordered runs can be compared by name.
            var go = i % 3 == 0 ? s.Box($"b{i}", x, y, 0.4f, 0.4f, angle: i * 10f) : s.Circle($"c{i}", x, y, 0.2f + (i % 4) * 0.05f, log: false);
            if (i % 4 == 0) go.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        }
    }

    /// <summary>
    /// The query runs while Take's argument is worked out, so the buffer is filled before it is
    /// read. ToArray copies the names at once, because the next query writes over the same buffer.
    /// </summary>
    private string[] Query(Func<int> run) => buffer.Take(run()).Select(c => c.name).ToArray();

    [Theory]
    [InlineData(BroadPhaseMode.Grid, false)]
    [InlineData(BroadPhaseMode.Grid, true)]
    [InlineData(BroadPhaseMode.AllPairs, true)]
    public void Query_results_and_their_order_do_not_depend_on_creation_order(BroadPhaseMode mode, bool afterStep)
    {
        // Builds a scene of its own for each order; without the step, the queries must work on
        // colliders that no step has seen yet.
        string[][] Run(IEnumerable<int> order)
        {
            using var s = new PhysicsScene();
            s.World.broadPhase = mode;
            BuildField(s, order);
            if (afterStep) s.Steps();
            return new[]
            {
                Query(() => Physics2D.OverlapCircle(new Vector2(0.2f, 0.1f), 1.3f, buffer)),
                Query(() => Physics2D.OverlapBox(new Vector2(-0.5f, 0.5f), new Vector2(3f, 1f), 30f, buffer)),
                Query(() => Physics2D.OverlapCircle(new Vector2(0.3f, 0.3f), 0.01f, buffer)),
            };
        }

        var forward = Run(Enumerable.Range(0, 49));
        var again = Run(Enumerable.Range(0, 49));
        var backward = Run(Enumerable.Range(0, 49).Reverse());
        // 31 and 49 share no factor, so the keys are all different and this is a true shuffle: 0,
        // 1 and 2 get the keys 0, 31 and 13.
        var shuffled = Run(Enumerable.Range(0, 49).OrderBy(i => (i * 31) % 49));

        // Guards against an empty success: equal arrays prove nothing if the queries find next to
        // nothing.
        Assert.True(forward[0].Length > 10);
        Assert.True(forward[2].Length >= 5, "the stacked colliders are all found");
        for (var q = 0; q < forward.Length; q++)
        {
            Assert.Equal(forward[q], again[q]);
            Assert.Equal(forward[q], backward[q]);
            Assert.Equal(forward[q], shuffled[q]);
        }
    }

    [Fact]
    public void The_grid_and_the_all_pairs_baseline_find_the_same_colliders()
    {
        string[] Run(BroadPhaseMode mode)
        {
            using var s = new PhysicsScene();
            s.World.broadPhase = mode;
            BuildField(s, Enumerable.Range(0, 49));
            s.Box("arena", 0f, 0f, 600f, 2f, trigger: true); // far more cells than a collider is put in
            s.Steps();
            return Query(() => Physics2D.OverlapCircle(new Vector2(-1f, 0f), 2f, buffer))
                .Concat(Query(() => Physics2D.OverlapBox(new Vector2(1f, -1f), new Vector2(2f, 5f), -15f, buffer))).ToArray();
        }

        Assert.Equal(Run(BroadPhaseMode.AllPairs), Run(BroadPhaseMode.Grid));
    }

    [Fact]
    public void Results_come_nearest_first_and_a_short_buffer_keeps_the_nearest()
    {
        using var s = new PhysicsScene();
        // c9 stands at 0, c8 at 1 and c0 at 9, so the nearest are the last created. Filling the
        // buffer in creation order would give c0, c1 and c2.
        for (var i = 0; i < 10; i++) s.Circle($"c{i}", 9 - i, 0f, 0.25f, log: false);
        s.Steps();
        var three = new Collider2D[3];

        var n = Physics2D.OverlapCircle(Vector2.Zero, 20f, three);

        Assert.Equal(3, n);
        Assert.Equal(new[] { "c9", "c8", "c7" }, three.Select(c => c.name));
    }

    [Fact]
    public void Queries_filter_by_layer_and_may_leave_out_triggers()
    {
        using var s = new PhysicsScene();
        // GetMask looks layers up by name, so the names must be set before the masks below are
        // built.
        LayerMask.SetLayerName(8, "Enemy");
        LayerMask.SetLayerName(9, "Player");
        s.Body("enemy", 0f, 0f, log: false).layer = 8;
        s.Body("hero", 0.5f, 0f, log: false).layer = 9;
        s.Circle("gem", -0.5f, 0f, log: false).layer = 8;

        Assert.Equal(new[] { "enemy", "gem" }, Query(() => Physics2D.OverlapCircle(Vector2.Zero, 2f, buffer, LayerMask.GetMask("Enemy"))));
        // The centres of gem and hero are both 0.5 from the query point, so this also pins how a
        // tie comes out: gem first, though hero was created earlier.
        Assert.Equal(new[] { "enemy", "gem", "hero" }, Query(() => Physics2D.OverlapCircle(Vector2.Zero, 2f, buffer, LayerMask.GetMask("Enemy", "Player"))));
        // The gem is a trigger, as Circle makes by default, and drops out; the enemy's solid
        // circle stays.
        Physics2D.queriesHitTriggers = false;
        Assert.Equal(new[] { "enemy" }, Query(() => Physics2D.OverlapCircle(Vector2.Zero, 2f, buffer, LayerMask.GetMask("Enemy"))));
    }

    [Fact]
    public void Queries_see_colliders_enabled_since_the_last_step_and_never_disabled_ones()
    {
        using var s = new PhysicsScene();
        var old = s.Circle("old", 0f, 0f, log: false);
        s.Steps();
        var fresh = s.Circle("fresh", 5f, 0f, log: false);
        old.SetActive(false);

        // The circle spans x from -0.5 to 5.5 and would reach both, so only the switched-off state
        // can keep old out.
        Assert.Equal(new[] { "fresh" }, Query(() => Physics2D.OverlapCircle(new Vector2(2.5f, 0f), 3f, buffer)));

        // Back at another place while the index still has its old one: found where it stands now, once.
        old.transform.position = new Vector3(4f, 0f, 0f);
        old.SetActive(true);
        Assert.Equal(new[] { "old", "fresh" }, Query(() => Physics2D.OverlapCircle(new Vector2(4f, 0f), 1.5f, buffer)));
        Assert.Empty(Query(() => Physics2D.OverlapCircle(Vector2.Zero, 0.2f, buffer)));
        // Old now covers 3.5 to 4.5 and fresh 4.5 to 5.5, so 5.1 lies in fresh alone.
        Assert.Equal("fresh", Physics2D.OverlapPoint(new Vector2(5.1f, 0f))?.name);
    }

    [Fact]
    public void A_collider_switched_off_and_on_by_a_contact_callback_is_still_found_after_the_step()
    {
        using var s = new PhysicsScene();
        var area = s.Circle("area", 0f, 0f, radius: 1f);
        var collider = area.GetComponent<CircleCollider2D>()!;
        // The callback runs inside the step, so the area's collider leaves and rejoins the world
        // while contacts are being reported.
        s.Body("enemy", 0.5f, 0f, type: RigidbodyType2D.Kinematic).GetComponent<ContactLog>()!.onTriggerEnter = _ =>
        {
            collider.enabled = false;
            collider.enabled = true;
        };

        s.Steps();

        // The point lies 0.2 from the area's centre and 0.3 from the enemy's, hence this order;
        // the area listed once also shows that rejoining left no double entry.
        Assert.Equal(new[] { "area", "enemy" }, Query(() => Physics2D.OverlapCircle(new Vector2(0.2f, 0f), 0.1f, buffer)));
    }

    [Fact]
    public void A_turned_box_query_covers_its_turned_area()
    {
        using var s = new PhysicsScene();
        s.Circle("onDiagonal", 1.5f, 1.5f, 0.1f, log: false);
        s.Circle("offDiagonal", 1.5f, -1.5f, 0.1f, log: false);

        // Turned by 45 degrees, the strip reaches 2.5 along the diagonal, and onDiagonal's centre
        // is about 2.12 along it. Unturned, it covers only y from -0.2 to 0.2 and meets neither
        // circle.
        Assert.Equal(new[] { "onDiagonal" }, Query(() => Physics2D.OverlapBox(Vector2.Zero, new Vector2(5f, 0.4f), 45f, buffer)));
        Assert.Empty(Query(() => Physics2D.OverlapBox(Vector2.Zero, new Vector2(5f, 0.4f), 0f, buffer)));
    }

    [Fact]
    public void Collider_shapes_follow_offset_rotation_and_the_absolute_scale_of_the_hierarchy()
    {
        using var s = new PhysicsScene();
        var parent = new GameObject("parent");
        parent.transform.position = new Vector3(10f, 0f, 0f);
        parent.transform.localScale = new Vector3(-2f, 2f, 1f); // mirrored
        var child = GameObject.Create("child", parent.transform);
        var circle = child.AddComponent<CircleCollider2D>();
        circle.radius = 0.5f;
        circle.offset = new Vector2(1f, 0f);
        var boxObject = s.Box("box", 0f, 0f, 2f, 1f, angle: 90f);
        var box = boxObject.GetComponent<BoxCollider2D>()!;

        // The mirrored scale carries the offset to 10 - 2 * 1 = 8, while the radius takes the
        // absolute scale: 0.5 * 2 = 1, so the bounds are 2 wide.
        Assert.Equal(new Bounds(new Vector2(8f, 0f), new Vector2(2f, 2f)), circle.bounds);
        Assert.True(circle.OverlapPoint(new Vector2(8.9f, 0f)));
        Assert.False(circle.OverlapPoint(new Vector2(10.5f, 0f)));
        Assert.True(box.OverlapPoint(new Vector2(0f, 0.9f)));
        Assert.False(box.OverlapPoint(new Vector2(0.9f, 0f)));
        Assert.Equal(1f, box.bounds.size.X, 4);
        Assert.Equal(2f, box.bounds.size.Y, 4);
        // Z is 7 here, yet the point counts as inside: the bounds are judged in the plane only.
        Assert.True(box.bounds.Contains(new Vector3(0.4f, -0.9f, 7f)));
    }

    [Fact]
    public void A_ray_reports_the_nearest_collider_it_meets()
    {
        using var s = new PhysicsScene();
        LayerMask.SetLayerName(8, "Enemy");
        s.Circle("far", 8f, 0f, 0.5f, log: false);
        s.Circle("near", 4f, 0.2f, 0.5f, log: false);
        s.Box("wall", 6f, 0f, 1f, 3f).layer = 8;
        s.Circle("behind", -3f, 0f, 0.5f, log: false);
        s.Steps();

        // The direction has length 2, but the distance expected below is in world units, so its
        // length must not scale the result.
        var hit = Physics2D.Raycast(Vector2.Zero, new Vector2(2f, 0f));
        Assert.True(hit);
        Assert.Equal("near", hit.collider!.name);
        // The ray passes 0.2 below the centre of a circle of radius 0.5, so it enters sqrt(0.25 -
        // 0.04), about 0.458, before x = 4, at about 3.542.
        Assert.Equal(4f - MathF.Sqrt(0.25f - 0.04f), hit.distance, 4);
        Assert.Equal(hit.distance, hit.point.X, 4);

        // The mask skips the nearer circle. The wall's near face is at 6 - 0.5 = 5.5, its normal
        // points back at the ray, and the fraction is 5.5 / 100.
        var wall = Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 100f, LayerMask.GetMask("Enemy"));
        Assert.Equal("wall", wall.collider!.name);
        Assert.Equal(5.5f, wall.distance, 4);
        Assert.Equal(new Vector2(-1f, 0f), wall.normal);
        Assert.Equal(0.055f, wall.fraction, 4);

        // Three misses: a ray ending before 3.54, one passing no collider, and one without a
        // direction, which gives no hit and does not throw.
        Assert.False(Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 3f));
        Assert.False(Physics2D.Raycast(Vector2.Zero, Vector2.UnitY));
        Assert.Null(Physics2D.Raycast(Vector2.Zero, Vector2.Zero).collider);
        // A ray that starts inside a collider reports that collider at distance 0.
        var inside = Physics2D.Raycast(new Vector2(8f, 0.1f), Vector2.UnitX);
        Assert.Equal("far", inside.collider!.name);
        Assert.Equal(0f, inside.distance);
        Assert.Equal("behind", Physics2D.Raycast(Vector2.Zero, -Vector2.UnitX).collider!.name);
        // An endless ray must still give a finite distance: 100 - 8.5 = 91.5. Mask 1 is layer 0
        // alone, where objects given no other layer are.
        var fromAfar = Physics2D.Raycast(new Vector2(100f, 0f), -Vector2.UnitX, float.PositiveInfinity, 1);
        Assert.Equal("far", fromAfar.collider!.name);
        Assert.Equal(91.5f, fromAfar.distance, 3);
    }
}
