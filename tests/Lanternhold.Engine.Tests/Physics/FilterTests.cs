/*
 * Checks which collider pairs the physics step lets meet: by layer matrix, by single ignored pair,
 * by shared body and by lack of a moving body. Tests build a PhysicsScene, set filters through the
 * static LayerMask and Physics2D, run steps and count the logged events, named as listener, kind
 * and other. Counts run on through a test unless Events is cleared, so later asserts expect
 * totals. The last test compares the two broad phase modes on one seeded world.
 */
using System.Numerics;

namespace Lanternhold.Engine.Tests.Physics;

public sealed class FilterTests
{
    private static void GameLayers()
    {
        LayerMask.SetLayerName(8, "Player");
        LayerMask.SetLayerName(9, "Enemy");
        LayerMask.SetLayerName(10, "HitEnemy");
        LayerMask.SetLayerName(11, "HitPlayer");
        // Hit objects meet only the side they hurt, and never one another.
        foreach (var hit in new[] { 10, 11 })
            for (var layer = 0; layer < 32; layer++)
                Physics2D.IgnoreLayerCollision(hit, layer);
        Physics2D.IgnoreLayerCollision(10, 9, false);
        Physics2D.IgnoreLayerCollision(11, 8, false);
    }

    [Theory]
    [InlineData("HitEnemy", "Enemy", true)]
    [InlineData("HitEnemy", "Player", false)]
    [InlineData("HitPlayer", "Player", true)]
    [InlineData("HitPlayer", "Enemy", false)]
    [InlineData("HitEnemy", "HitPlayer", false)]
    [InlineData("Enemy", "Player", true)]
    public void The_collision_matrix_decides_which_layers_meet(string bulletLayer, string actorLayer, bool meets)
    {
        using var s = new PhysicsScene();
        GameLayers();
        s.Body("actor", 0f, 0f, type: RigidbodyType2D.Kinematic).layer = LayerMask.NameToLayer(actorLayer);
        // The bullet overlaps the actor in each row, so the layers alone decide the outcome. Both
        // layers are set before the first step, which must already obey them.
        s.Circle("bullet", 0.3f, 0f).layer = LayerMask.NameToLayer(bulletLayer);

        s.Steps();

        Assert.Equal(meets ? 1 : 0, s.Count("actor:enter:bullet"));
        Assert.Equal(meets, !Physics2D.GetIgnoreLayerCollision(LayerMask.NameToLayer(bulletLayer), LayerMask.NameToLayer(actorLayer)));
    }

    [Fact]
    public void Layer_names_map_both_ways_and_unknown_names_are_left_out_of_masks_with_one_warning()
    {
        using var s = new PhysicsScene();
        GameLayers();
        var sink = new RecordingLogSink();
        var previous = Log.sink;
        // The sink is static, so it is put back in the finally block; a failed assert would
        // otherwise leave later tests logging into this one.
        Log.sink = sink;
        try
        {
            Assert.Equal(0, LayerMask.NameToLayer("Default"));
            Assert.Equal(9, LayerMask.NameToLayer("Enemy"));
            Assert.Equal(-1, LayerMask.NameToLayer("Nope"));
            Assert.Equal("HitPlayer", LayerMask.LayerToName(11));
            Assert.Equal("", LayerMask.LayerToName(20));
            // Bits 8 and 9 give 256 + 512 = 768; the unknown name adds no bit and does not spoil
            // the rest.
            Assert.Equal((1 << 8) | (1 << 9), LayerMask.GetMask("Player", "Enemy", "Nope"));
            Assert.Equal(1 << 8, LayerMask.GetMask("Player", "Nope"));
            // "Nope" was looked up three times above, once by NameToLayer and twice by GetMask,
            // yet one line may name it.
            Assert.Equal(1, sink.Lines.Count(l => l.message.Contains("'Nope'")));
            // Layer 9 already has this name, and a name on two layers could not be mapped back to
            // one number.
            Assert.Throws<ArgumentException>(() => LayerMask.SetLayerName(12, "Enemy"));
        }
        finally { Log.sink = previous; }
    }

    [Fact]
    public void Masks_asked_with_names_written_out_make_no_garbage_and_an_array_of_names_gives_the_same_mask()
    {
        using var s = new PhysicsScene();
        GameLayers();
        Assert.Equal((1 << 9) | (1 << 11), LayerMask.GetMask(new[] { "Enemy", "HitPlayer" }));
        // Asked once before measuring, so that what a first call may allocate is not counted
        // against the loop.
        var mask = LayerMask.GetMask("Enemy", "HitPlayer");
        var before = GC.GetAllocatedBytesForCurrentThread();
        // An array of names built for each call would show up as allocated bytes. Folding the
        // results into mask also checks them: (512 + 2048) & 512 leaves 512.
        for (var i = 0; i < 10; i++) mask &= LayerMask.GetMask("Enemy", "HitPlayer") & LayerMask.GetMask("Enemy");
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(1 << 9, mask);
    }

    [Fact]
    public void Ignoring_a_pair_ends_its_contact_and_lifting_the_ignore_brings_it_back()
    {
        using var s = new PhysicsScene();
        var main = s.Body("main", 0f, 0f).GetComponent<CircleCollider2D>()!;
        var block = s.Body("block", 0.8f, 0f).GetComponent<CircleCollider2D>()!;
        s.Steps();
        Assert.Equal(1, s.Count("main:begin:block"));

        Physics2D.IgnoreCollision(main, block);
        var before = block.transform.position;
        s.Steps(3);
        Assert.Equal(1, s.Count("main:end:block"));
        // Still overlapping for three steps, the block has not been pushed, so the ignore stops
        // the solver as well as the events.
        Assert.Equal(before, block.transform.position);
        // Asked in the reverse order: an ignored pair has no first and second.
        Assert.True(Physics2D.GetIgnoreCollision(block, main));

        // Sets the overlap anew, so that the second begin does not depend on how far the first
        // step pushed the block.
        block.transform.position = new Vector3(0.8f, 0f, 0f);
        Physics2D.IgnoreCollision(main, block, false);
        s.Steps();
        Assert.Equal(2, s.Count("main:begin:block"));
    }

    [Fact]
    public void Triggers_left_standing_keep_their_contact_and_meet_again_once_the_filters_let_them()
    {
        using var s = new PhysicsScene();
        var box = s.Body("box", 0f, 0f, radius: 1f, type: RigidbodyType2D.Kinematic, trigger: true);
        var gem = s.Circle("gem", 0.5f, 0f);
        var a = box.GetComponent<CircleCollider2D>()!;
        var b = gem.GetComponent<CircleCollider2D>()!;
        int Enters() => s.Count("box:enter:gem");
        int Exits() => s.Count("box:exit:gem");

        s.Steps(5);
        // Five steps over a standing pair: one enter in the first, then a stay in each of the
        // other four.
        Assert.Equal((1, 0, 4), (Enters(), Exits(), s.Count("box:stay:gem")));

        Physics2D.IgnoreCollision(a, b);
        // Neither collider moves from here until the end, so each exit and enter must come from
        // the filter change alone, in the very next step.
        s.Steps();
        Assert.Equal((1, 1), (Enters(), Exits()));
        Physics2D.IgnoreCollision(a, b, false);
        s.Steps();
        Assert.Equal((2, 1), (Enters(), Exits()));

        // Both objects are on layer 0, so closing that layer against itself parts them just as the
        // single pair did.
        Physics2D.IgnoreLayerCollision(0, 0);
        s.Steps();
        Assert.Equal((2, 2), (Enters(), Exits()));
        Physics2D.IgnoreLayerCollision(0, 0, false);
        s.Steps();
        Assert.Equal((3, 2), (Enters(), Exits()));

        // The kept contact must also notice a real parting: the box reaches to x = 1, the gem now
        // only from 2.99.
        b.radius = 0.01f;
        gem.transform.position = new Vector3(3f, 0f, 0f);
        s.Steps();
        Assert.Equal((3, 3), (Enters(), Exits()));
    }

    [Fact]
    public void Colliders_of_one_body_and_colliders_without_moving_bodies_never_meet()
    {
        using var s = new PhysicsScene();
        var hero = s.Body("hero", 0f, 0f);
        var model = GameObject.Create("Model", hero.transform);
        // Overlaps the hero's own collider, but belongs to the same body through its parent.
        model.AddComponent<CircleCollider2D>().radius = 1f;
        s.Circle("gem", 5f, 0f);
        s.Circle("trap", 5.2f, 0f);
        // Lies 0.3 from the gem; a static body does not move, so it counts here like no body at
        // all.
        s.Body("rock", 5f, 0.3f, type: RigidbodyType2D.Static);

        s.Steps(3);

        Assert.Empty(s.Events);
        // A hero meeting its own model would be pushed, even if no event told of it.
        Assert.Equal(hero.transform.position, Vector3.Zero);
    }

    [Fact]
    public void Grid_and_all_pairs_report_the_same_contacts_step_after_step()
    {
        List<string> Run(BroadPhaseMode mode)
        {
            using var s = new PhysicsScene();
            s.World.broadPhase = mode;
            // The same seed and the same order of draws give both modes an identical world; a draw
            // made in one mode alone would shift all later ones.
            var random = new Random(11);
            var movers = new List<Rigidbody2D>();
            for (var i = 0; i < 150; i++)
            {
                var go = s.Body($"m{i}", (float)random.NextDouble() * 20 - 10, (float)random.NextDouble() * 20 - 10,
                    radius: 0.2f + (float)random.NextDouble() * 0.6f, type: RigidbodyType2D.Kinematic, trigger: i % 2 == 0);
                go.GetComponent<Rigidbody2D>()!.velocity = new Vector2((float)random.NextDouble() * 8 - 4, (float)random.NextDouble() * 8 - 4);
                movers.Add(go.GetComponent<Rigidbody2D>()!);
            }
            for (var i = 0; i < 150; i++) s.Circle($"p{i}", (float)random.NextDouble() * 20 - 10, (float)random.NextDouble() * 20 - 10, 0.3f);
            // Far longer than the 20 units the others are spread over, to try the grid with a
            // collider much larger than the rest.
            s.Box("long", 0f, 0f, 700f, 1f, trigger: true);
            s.Log(s.Box("turned", 3f, -2f, 4f, 1f, trigger: true, angle: 30f));
            var log = new List<string>();
            for (var step = 0; step < 30; step++)
            {
                s.Events.Clear();
                s.Steps();
                // Sorted within the step, as the modes may find pairs in different orders, and
                // marked with the step, so that a contact told one step late still counts as a
                // difference.
                log.AddRange(s.Events.Order().Select(e => $"{step}:{e}"));
            }
            return log;
        }

        var grid = Run(BroadPhaseMode.Grid);
        // Two empty logs would be equal too; this makes sure there was plenty to compare.
        Assert.True(grid.Count > 500);
        Assert.Equal(Run(BroadPhaseMode.AllPairs), grid);
    }
}
