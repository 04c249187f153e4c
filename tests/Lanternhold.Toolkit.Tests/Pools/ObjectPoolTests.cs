/*
 * Follows a pooled object through its life: built from a registered template, returned by hand, by
 * a timer or through another pool, handed out again, and forgotten once a scene load has destroyed
 * it. The constructor gives each test the pool "Effect" with one template, whose factory counts
 * its calls, so the count tells a reused instance from a new one. Timed returns move on only with
 * the frames that Host runs.
 */
using Lanternhold.Engine;
using Lanternhold.Toolkit.Tests.Doubles;
using Tinloom;

namespace Lanternhold.Toolkit.Tests.Pools;

public sealed class ObjectPoolTests : ToolkitTest
{
    private int built;
    private readonly ObjectPool pool;
    private readonly Transform parent;

    public ObjectPoolTests()
    {
        pool = PoolManager.Instance.GetPool("Effect");
        pool.RegisterTemplate("Spark", new Template("Prefab/Effect/Spark", () =>
        {
            // Counted inside the factory, so the number rises when an object is made and not when
            // a returned one is handed out again.
            built++;
            return new GameObject("Spark");
        }));
        parent = new GameObject("World").transform;
    }

    [Fact]
    public void The_same_name_gives_the_same_pool()
    {
        Assert.Same(pool, PoolManager.Instance.GetPool("Effect"));
        Assert.NotSame(pool, PoolManager.Instance.GetPool("Trap"));
    }

    [Fact]
    public void Spawn_gives_an_active_instance_under_the_parent_and_reuses_a_returned_one()
    {
        var first = pool.DoSpawn("Spark", parent)!;
        // Moved off the origin so that the zero check below proves that a spawn resets the
        // position.
        first.localPosition = new System.Numerics.Vector3(3, 4, 0);

        Assert.True(first.gameObject.activeSelf);
        Assert.Same(parent, first.parent);
        Assert.True(pool.RecycleObject(first));
        Assert.False(first.gameObject.activeSelf);

        var other = new GameObject("Other").transform;
        var second = pool.DoSpawn("Spark", other)!;

        Assert.Same(first, second);
        Assert.Same(other, second.parent);
        Assert.Equal(System.Numerics.Vector3.Zero, second.localPosition);
        Assert.True(second.gameObject.activeSelf);
        Assert.Equal(1, built);
    }

    [Fact]
    public void A_timed_spawn_comes_back_after_its_time_in_game_time()
    {
        var t = pool.DoSpawn("Spark", parent, recycleTime: 0.5f)!;

        // Ten frames of 0.04 s make 0.4 s, still short of 0.5 s.
        Host.RunFrames(10, 0.04f);
        Assert.True(t.gameObject.activeSelf);
        Time.timeScale = 0f;
        // With the time scale at zero these 1.2 s add nothing to game time, so the return must not
        // come.
        Host.RunFrames(30, 0.04f);
        Assert.True(t.gameObject.activeSelf);
        Time.timeScale = 1f;
        // Four more frames bring game time to 0.56 s, past the 0.5 s asked for.
        Host.RunFrames(4, 0.04f);

        Assert.False(t.gameObject.activeSelf);
        Assert.Equal(1, pool.FreeCount("Spark"));
    }

    [Fact]
    public void A_second_return_is_refused_and_logged_and_the_pool_stays_sound()
    {
        var t = pool.DoSpawn("Spark", parent)!;
        pool.RecycleObject(t);

        Assert.False(pool.RecycleObject(t));
        Assert.Contains(Warnings, w => w.Contains("returned again"));
        Assert.Equal(1, pool.FreeCount("Spark"));

        // Had the second return listed the object twice, these two spawns would hand the same
        // instance to two holders.
        var a = pool.DoSpawn("Spark", parent)!;
        var b = pool.DoSpawn("Spark", parent)!;
        Assert.NotSame(a, b);
    }

    [Fact]
    public void A_holder_that_lost_the_object_cannot_return_it()
    {
        var t = pool.DoSpawn("Spark", parent)!;
        // The same Transform is handed out again later, so the reference can't tell the old holder
        // from the new one; the generation of the take can.
        var oldTake = pool.GetTakeGeneration(t);
        pool.RecycleObject(t, oldTake);
        var again = pool.DoSpawn("Spark", parent)!;
        Assert.Same(t, again);

        Assert.False(pool.RecycleObject(t, oldTake));

        Assert.True(again.gameObject.activeSelf);
        Assert.True(pool.IsTaken(again));
        Assert.Contains(Warnings, w => w.Contains("no longer owns"));
        // The refused return left the current take intact, so its own generation still returns the
        // object.
        Assert.True(pool.RecycleObject(again, pool.GetTakeGeneration(again)));
    }

    [Fact]
    public void A_timed_return_of_an_earlier_take_leaves_the_next_take_alone()
    {
        var t = pool.DoSpawn("Spark", parent, recycleTime: 0.5f)!;
        // Returned by hand while the 0.5 s timer of this take is still pending.
        pool.RecycleObject(t);
        var again = pool.DoSpawn("Spark", parent)!;

        // Runs 1.2 s, well past the moment when the first take's timer would have fired.
        Host.RunFrames(30, 0.04f);

        Assert.Same(t, again);
        Assert.True(again.gameObject.activeSelf);
        // A timer that outlived its take must end quietly, since nobody made a mistake.
        Assert.DoesNotContain(Warnings, w => w.Contains("refused"));
    }

    [Fact]
    public void Ten_thousand_spawn_and_return_cycles_build_one_instance()
    {
        for (var i = 0; i < 10_000; i++)
        {
            var t = pool.DoSpawn("Spark", parent)!;
            pool.RecycleObject(t);
        }

        Assert.Equal(1, built);
        Assert.Equal(1, pool.Count);
        Assert.Equal(1, pool.FreeCount("Spark"));
    }

    [Fact]
    public void An_unknown_name_answers_null_and_is_logged()
    {
        Assert.Null(pool.DoSpawn("NoSuchEffect", parent));
        Assert.Contains(Warnings, w => w.Contains("NoSuchEffect"));
    }

    [Fact]
    public void An_object_returned_to_the_wrong_pool_goes_back_to_its_own()
    {
        var t = pool.DoSpawn("Spark", parent)!;
        var trap = PoolManager.Instance.GetPool("Trap");

        // Answers true although "Trap" did not spawn the object; the free count below shows that
        // it went home to "Effect".
        Assert.True(trap.RecycleObject(t));

        Assert.Equal(1, pool.FreeCount("Spark"));
        Assert.False(trap.Owns(t));
    }

    [Fact]
    public void Instances_destroyed_by_a_scene_load_are_forgotten()
    {
        Host.Runtime.Scenes.Register(1, "Game", _ => new GameObject("Root"));
        Host.Runtime.Scenes.LoadSceneNow(1);
        var p = new GameObject("Map").transform;
        var taken = pool.DoSpawn("Spark", p)!;
        // Spawned before anything is returned, so a second instance has to be built.
        var returned = pool.DoSpawn("Spark", p)!;
        pool.RecycleObject(returned);

        Host.Runtime.Scenes.ReloadActiveScene();
        Host.Step();

        Assert.True(taken.IsDestroyed);
        // The returned instance must be dropped along with the taken one, or the next spawn would
        // hand out a destroyed object.
        Assert.Equal(0, pool.Count);
        var fresh = pool.DoSpawn("Spark", null)!;
        Assert.False(fresh.IsDestroyed);
        // Two were built before the reload and one after it.
        Assert.Equal(3, built);
    }
}
