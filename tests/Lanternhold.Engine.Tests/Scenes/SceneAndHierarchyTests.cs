/*
 * Checks the object tree and scenes: lookup by path, refusal of bad template paths, reloading,
 * parenting, and the order of roots and children. The smaller tests build a few objects and assert
 * directly. Two longer ones make random changes from a fixed seed, apply each change to a plain
 * list or dictionary as well, and compare the engine with that model as they go. Model and engine
 * must change in the same step, or the comparison means nothing.
 */
using System.Numerics;
using Lanternhold.Engine;

namespace Lanternhold.Engine.Tests.Scenes;

/// <summary>
/// The first one to wake claims the static field and asks to outlive scene loads; a later copy
/// finds it alive and destroys its own object.
/// </summary>
internal sealed class KeptSingle : Behaviour
{
    public static KeptSingle? instance;

    protected override void Awake()
    {
        // Asks whether the instance is alive and not just whether it is null, because the static
        // field can still hold an object that has been destroyed.
        if (instance.IsAlive() && instance != this)
        {
            Destroy(gameObject);
            return;
        }
        instance = this;
        DontDestroyOnLoad(gameObject);
    }
}

public sealed class SceneAndHierarchyTests : IDisposable
{
    private readonly HeadlessHost host = new();
    public void Dispose()
    {
        // The static field outlives the test. Left set, it would carry this test's object into the
        // next one.
        KeptSingle.instance = null;
        host.Dispose();
    }

    /// <summary>
    /// Names must match exactly: case and trailing spaces count, and an empty segment, as in a
    /// doubled slash, matches nothing. A null expectation means that nothing is found.
    /// </summary>
    [Theory]
    [InlineData("Content/Scroll View/Viewport", "Viewport")]
    [InlineData("Content/Node (1)", "Node (1)")]
    [InlineData("Content/trailing ", "trailing ")]
    [InlineData("Content/trailing", null)]
    [InlineData("content/Node (1)", null)]
    [InlineData("Content//Node (1)", null)]
    [InlineData("", null)]
    public void Find_matches_exact_names_along_the_path(string path, string? expected)
    {
        var root = new GameObject("root");
        var content = GameObject.Create("Content", root.transform);
        var scroll = GameObject.Create("Scroll View", content.transform);
        // Switched off on purpose: the first case still expects to find it, so Find must not skip
        // inactive objects.
        GameObject.Create("Viewport", scroll.transform).SetActive(false);
        GameObject.Create("Node (1)", content.transform);
        GameObject.Create("trailing ", content.transform);

        Assert.Equal(expected, root.transform.Find(path)?.name);
    }

    /// <summary>
    /// Covers parent segments at the start and further in, a leading slash, a backslash, a drive
    /// prefix and the empty path.
    /// </summary>
    [Theory]
    [InlineData("../Secret")]
    [InlineData("Prefab/../../etc")]
    [InlineData("/Prefab/UI")]
    [InlineData("Prefab\\UI")]
    [InlineData("C:/Prefab")]
    [InlineData("")]
    public void Template_paths_that_could_leave_the_resource_tree_are_refused(string path)
    {
        var error = Assert.Throws<ArgumentException>(() => host.Runtime.Templates.Register(path, () => new GameObject()));
        Assert.Contains("refused", error.Message);
        // A refused path must leave no entry behind, so the lookup is tried as well as the
        // exception.
        Assert.False(host.Runtime.Templates.TryGet(path, out _));
    }

    [Fact]
    public void Reloading_a_scene_keeps_kept_objects_and_destroys_the_rest()
    {
        var builds = 0;
        // Runs on each load, so the reload makes a second KeptSingle, which then has to give way
        // to the first.
        host.Runtime.Scenes.Register(1, "Game", _ =>
        {
            builds++;
            new GameObject("level object");
            new GameObject("single").AddComponent<KeptSingle>();
        });
        host.Runtime.Scenes.LoadSceneNow(1);
        var kept = KeptSingle.instance!;
        var levelObject = GameObject.FindInScenes("level object")!;

        // The step lets the reload and the destruction it brings take effect before the checks.
        host.Runtime.Scenes.ReloadActiveScene();
        host.Step();

        Assert.Equal(2, builds);
        Assert.True(levelObject.IsDestroyed);
        // The name is found again, but the old reference is destroyed, so this is the object from
        // the second build.
        Assert.NotNull(GameObject.FindInScenes("level object"));
        Assert.Same(kept, KeptSingle.instance);
        Assert.False(kept.IsDestroyed);
        // The second copy destroyed itself, so exactly one single object is alive.
        host.Step();
        Assert.Single(EngineObject.FindObjectsOfType<KeptSingle>());
    }

    [Fact]
    public void Set_parent_keeps_or_drops_the_world_placement()
    {
        var parent = new GameObject("parent").transform;
        parent.position = new Vector3(10, 0, 0);
        parent.localScale = new Vector3(-2, 2, 1); // mirrored
        parent.localRotation = Rotation.AboutZ(90);

        var kept = new GameObject("kept").transform;
        kept.position = new Vector3(1, 1, 0);
        kept.SetParent(parent, worldPositionStays: true);
        AssertNear(new Vector3(1, 1, 0), kept.position);
        // The parent's mirroring can leave the X scale negative, so only its size is compared.
        AssertNear(new Vector3(1, 1, 1), kept.lossyScale with { X = MathF.Abs(kept.lossyScale.X) });

        var dropped = new GameObject("dropped").transform;
        dropped.position = new Vector3(1, 0, 0);
        dropped.SetParent(parent, worldPositionStays: false);
        // local (1,0) → mirrored (-2,0) → rotated 90° (0,-2) → moved (10,-2)
        AssertNear(new Vector3(10, -2, 0), dropped.position);
        // "kept" was put under the parent first and has index 0, which makes this one 1.
        Assert.Equal(1, dropped.GetSiblingIndex());
        dropped.SetAsFirstSibling();
        Assert.Equal(0, dropped.GetSiblingIndex());
    }

    /// <summary>
    /// Positions pass through a rotation in floating point, so they are compared within a small
    /// distance and not for equality.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Roots_keep_their_order_through_any_churn_of_parenting_moves_and_destruction(int seed)
    {
        // Enough objects that removed roots leave many holes to close up; the reference is a plain ordered list.
        var scene = host.Runtime.Scenes.activeScene;
        var holder = new GameObject("holder");
        // Starts from the scene's real roots, so the holder and anything already there are part of
        // the model.
        var expected = scene.GetRootGameObjects().ToList();
        var objects = new List<GameObject>();
        for (var i = 0; i < 300; i++)
        {
            objects.Add(new GameObject("o" + i));
            expected.Add(objects[^1]);
        }
        var random = new Random(seed);
        for (var step = 0; step < 3000; step++)
        {
            var o = objects[random.Next(objects.Count)];
            // A case whose guard fails does nothing in that step. The seed fixes the sequence, so
            // a failure can be repeated.
            switch (random.Next(4))
            {
                case 0 when o.transform.parent is null:
                    o.transform.SetParent(holder.transform, false);
                    expected.Remove(o);
                    break;
                case 1 when o.transform.parent is not null:
                    o.transform.SetParent(null, false);
                    expected.Add(o);
                    break;
                case 2 when o.transform.parent is null:
                    // Reaches up to Count + 1, so indexes past the end are tried too.
                    var index = random.Next(expected.Count + 2);
                    o.transform.SetSiblingIndex(index);
                    expected.Remove(o);
                    // The clamp uses the count after the removal. With 10 roots and index 11, 9
                    // remain and the object goes in at 9, the end.
                    expected.Insert(Math.Clamp(index, 0, expected.Count), o);
                    break;
                // Destruction stops at 200 objects, which leaves plenty for the other moves. It is
                // immediate, so the model can drop the object in the same step.
                case 3 when objects.Count > 200:
                    EngineObject.DestroyImmediate(o);
                    objects.Remove(o);
                    expected.Remove(o);
                    break;
            }
            if (step % 500 == 0) AssertRoots();
        }
        AssertRoots();
        // Most roots leave at once, with no look at the order in between: the holes are closed up on the way.
        foreach (var o in objects.Where(o => o.transform.parent is null).Skip(5).ToList())
        {
            o.transform.SetParent(holder.transform, false);
            expected.Remove(o);
        }
        AssertRoots();

        // The root list, the root count and the sibling indexes must all agree with the model; the
        // indexes are sampled on the first five.
        void AssertRoots()
        {
            Assert.Equal(expected, scene.GetRootGameObjects());
            Assert.Equal(expected.Count, scene.rootCount);
            foreach (var root in expected.Take(5)) Assert.Equal(expected.IndexOf(root), root.transform.GetSiblingIndex());
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Active_in_hierarchy_and_child_order_follow_any_churn_of_switching_and_parenting(int seed)
    {
        // The reference: an object is active in the hierarchy when it and every object above it are switched on;
        // children keep the order they were put under their parent in.
        var objects = new List<GameObject>();
        // Holds the expected children of each object in order. An object stands in one list at
        // most, and in none while it is a root.
        var childOrder = new Dictionary<GameObject, List<GameObject>>();
        for (var i = 0; i < 12; i++)
        {
            objects.Add(new GameObject("o" + i));
            childOrder[objects[^1]] = new List<GameObject>();
        }
        var random = new Random(seed);
        for (var step = 0; step < 2000; step++)
        {
            var o = objects[random.Next(objects.Count)];
            var other = objects[random.Next(objects.Count)];
            switch (random.Next(3))
            {
                case 0:
                    o.SetActive(!o.activeSelf);
                    break;
                // Skips moves under the object's own descendants, which SetParent refuses with an
                // exception, and moves to the parent it already has, for which the model would
                // wrongly put it last.
                case 1 when !other.transform.IsChildOf(o.transform) && other.transform != o.transform.parent:
                    if (o.transform.parent is { } was) childOrder[was.gameObject].Remove(o);
                    // Picks either placement mode at random, since neither may affect order or
                    // activity.
                    o.transform.SetParent(other.transform, random.Next(2) == 0);
                    childOrder[other].Add(o);
                    break;
                case 2 when o.transform.parent is { } p:
                    childOrder[p.gameObject].Remove(o);
                    o.transform.SetParent(null, false);
                    break;
            }
            foreach (var x in objects)
            {
                var expected = true;
                // Walks from the object itself up to its root, so a single switch that is off on
                // the way gives false. Doing this for all objects after each step catches a stale
                // value deep in a subtree that was just moved or switched.
                for (var t = x.transform; t is not null; t = t.parent) expected &= t.gameObject.activeSelf;
                Assert.Equal(expected, x.activeInHierarchy);
                Assert.Equal(childOrder[x].Select(c => c.transform), x.transform.Children);
            }
        }
    }

    [Fact]
    public void A_parent_cannot_become_its_own_child()
    {
        var a = new GameObject("a");
        var b = GameObject.Create("b", a.transform);
        // b already hangs under a, so this would close a loop and must throw.
        Assert.Throws<InvalidOperationException>(() => a.transform.SetParent(b.transform));
    }
}
