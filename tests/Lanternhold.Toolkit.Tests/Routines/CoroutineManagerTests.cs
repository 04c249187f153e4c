/*
 * Checks which routines live through a scene change. Those made by CoroutineManager end on
 * DestroyAllCoroutine or when the game scene loads, while those started on BehaviourProxy go on.
 * The constructor registers a start scene and a game scene and loads the latter, so each test
 * begins inside it. The routines are endless counters, so one that stops was stopped from outside.
 */
using System.Collections;
using Lanternhold.Engine;
using Lanternhold.Toolkit.Tests.Doubles;
using Tinloom;

namespace Lanternhold.Toolkit.Tests.Routines;

public sealed class CoroutineManagerTests : ToolkitTest
{
    private sealed class Counter
    {
        public int ticks;

        public IEnumerator Count()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }
    }

    private readonly List<Routine> builtDuringLoad = new();
    /// <summary>
    /// Still false during the load in the constructor, so only a reload after a test sets it starts
    /// a routine while the scene is built.
    /// </summary>
    private bool startRoutineInBuild;

    public CoroutineManagerTests()
    {
        Host.Runtime.Scenes.Register(0, "Start", _ => new GameObject("Main"));
        Host.Runtime.Scenes.Register(CoroutineManager.GameSceneIndex, "Game", _ =>
        {
            new GameObject("GameManager");
            if (startRoutineInBuild) builtDuringLoad.Add(CoroutineManager.CreateCoroutine(CoroutineManagerType.GameTimer, new Counter().Count()));
        });
        Host.Runtime.Scenes.LoadSceneNow(CoroutineManager.GameSceneIndex);
    }

    [Fact]
    public void DestroyAllCoroutine_stops_the_managers_routines_and_spares_the_proxys_across_a_reload()
    {
        var managed = new Counter();
        var proxied = new Counter();
        var managedRoutine = CoroutineManager.CreateCoroutine(CoroutineManagerType.ResourcesLoad, managed.Count());
        var proxy = BehaviourProxy.Instance;
        var proxiedRoutine = proxy.StartRoutine(proxied.Count());
        Host.RunFrames(3);

        CoroutineManager.DestroyAllCoroutine();
        Host.Runtime.Scenes.ReloadActiveScene();
        Host.RunFrames(3);
        // Counted after the reload, so the next five frames can be measured alone: the managed
        // counter must gain 0 and the proxy's 5.
        var managedAfter = managed.ticks;
        var proxiedAfter = proxied.ticks;
        Host.RunFrames(5);

        Assert.False(managedRoutine.IsRunning);
        Assert.Equal(managedAfter, managed.ticks);
        Assert.True(proxiedRoutine.IsRunning);
        Assert.Equal(proxiedAfter + 5, proxied.ticks);
        // Still the same component, so its object was not destroyed with the scene.
        Assert.Same(proxy, BehaviourProxy.Instance);
    }

    [Fact]
    public void Loading_the_game_scene_stops_earlier_routines_but_not_ones_the_new_scene_starts()
    {
        var earlier = CoroutineManager.CreateCoroutine(CoroutineManagerType.GameTimer, new Counter().Count());
        startRoutineInBuild = true;

        Host.Runtime.Scenes.ReloadActiveScene();
        Host.Step();
        Host.Step();

        Assert.False(earlier.IsRunning);
        Assert.True(Assert.Single(builtDuringLoad).IsRunning);
        // Two would mean that the earlier routine was still counted, and zero that the cleanup
        // also took the one started by the new scene.
        Assert.Equal(1, CoroutineManager.RunningCount(CoroutineManagerType.GameTimer));
    }

    [Fact]
    public void Loading_another_scene_leaves_the_routines_running()
    {
        var r = CoroutineManager.CreateCoroutine(CoroutineManagerType.ResourcesLoad, new Counter().Count());

        // Scene 0 is the start scene; leaving the game scene is no reason to stop the routines,
        // only loading it is.
        Host.Runtime.Scenes.LoadScene(0);
        Host.RunFrames(2);

        Assert.True(r.IsRunning);
    }

    [Fact]
    public void The_proxy_is_made_again_after_its_object_was_destroyed()
    {
        var first = BehaviourProxy.Instance;
        Assert.Equal("[BehaviourProxy]", first.gameObject.name);

        EngineObject.Destroy(first.gameObject);
        Host.Step();

        // Instance must notice that the component it kept is destroyed and make another.
        Assert.NotSame(first, BehaviourProxy.Instance);
    }
}
