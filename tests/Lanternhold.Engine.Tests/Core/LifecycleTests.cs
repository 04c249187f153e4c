/*
 * Pins down when the engine calls each lifecycle method, by comparing journals of "name.step"
 * lines written by Recorder behaviours. Objects made through Make wake inside AddComponent,
 * whereas objects built by a Template wake only once their whole tree exists. Start and the update
 * steps need host.Step or RunFrames, and a plain Destroy takes effect only as frames run. Recorder
 * is also used by the step-order tests, so a change to its line format affects them too.
 */
using Lanternhold.Engine;

namespace Lanternhold.Engine.Tests.Core;

/// <summary>A behaviour that writes each lifecycle step it receives into a shared journal.</summary>
internal sealed class Recorder : Behaviour
{
    // AddComponent wakes the behaviour at once, so the journal is handed over before it exists.
    public static List<string> nextJournal = new();
    /// <summary>
    /// Filled from the static field during construction, so Awake already has a list to write to;
    /// assigning journal after AddComponent is early enough only inside a build.
    /// </summary>
    public List<string> journal = nextJournal;
    public Action<Recorder>? onUpdate;
    /// <summary>
    /// Outside a build Awake has already run when AddComponent returns, so a handler set afterwards
    /// is not called; the template tests can set it because waking is held back.
    /// </summary>
    public Action<Recorder>? onAwake;

    private void Note(string step) => journal.Add($"{name}.{step}");

    /// <summary>
    /// The line is written before the callback, so whatever the callback creates appears after this
    /// object's own Awake.
    /// </summary>
    protected override void Awake() { Note("Awake"); onAwake?.Invoke(this); }
    protected override void OnEnable() => Note("OnEnable");
    protected override void Start() => Note("Start");
    protected override void FixedUpdate() => Note("FixedUpdate");
    protected override void Update() { Note("Update"); onUpdate?.Invoke(this); }
    protected override void LateUpdate() => Note("LateUpdate");
    protected override void OnDisable() => Note("OnDisable");
    protected override void OnDestroy() => Note("OnDestroy");
    /// <summary>
    /// Opens the base class's rest and wake calls to tests, which use them to take a behaviour out
    /// of the Update step while it keeps its place.
    /// </summary>
    public void Rest(bool rest)
    {
        if (rest) RestUpdate();
        else WakeUpdate();
    }
}

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> journal = new();

    /// <summary>
    /// xUnit constructs the class anew for each test, so each test starts with an empty journal.
    /// </summary>
    public LifecycleTests() => Recorder.nextJournal = journal;

    public void Dispose() => host.Dispose();

    private Recorder Make(string name, Transform? parent = null, bool active = true)
    {
        // The active state is settled before the component is added, because adding to an active
        // object wakes it immediately.
        var go = GameObject.Create(name, parent);
        go.SetActive(active);
        Recorder.nextJournal = journal;
        return go.AddComponent<Recorder>();
    }

    [Fact]
    public void A_frame_runs_fixed_update_then_update_then_late_update()
    {
        Make("a");
        // 0.02 s fixed steps: a 0.05 s frame gives two of them.
        host.Step(0.05f);
        // Awake and OnEnable come from Make, before the step. Start belongs to the step and
        // precedes even the first FixedUpdate.
        Assert.Equal(new[] { "a.Awake", "a.OnEnable", "a.Start", "a.FixedUpdate", "a.FixedUpdate", "a.Update", "a.LateUpdate" }, journal);
    }

    [Fact]
    public void Inactive_parent_holds_back_awake_until_activated()
    {
        var parent = new GameObject("parent");
        parent.SetActive(false);
        // The child is active itself; only its parent keeps it from waking, and a frame run
        // meanwhile must not start it.
        var child = Make("child", parent.transform);
        host.Step();
        Assert.Empty(journal);

        parent.SetActive(true);
        // Activation wakes the child inside the SetActive call. No frame follows before it is
        // switched off again, so no Start appears.
        Assert.Equal(new[] { "child.Awake", "child.OnEnable" }, journal);
        journal.Clear();

        parent.SetActive(false);
        Assert.Equal(new[] { "child.OnDisable" }, journal);
        Assert.False(child.isActiveAndEnabled);
    }

    [Fact]
    public void Objects_created_enabled_disabled_and_destroyed_during_an_update_take_effect_safely()
    {
        Recorder? created = null;
        var victim = Make("victim");
        var toggled = Make("toggled");
        var spawner = Make("spawner");
        host.Step();
        journal.Clear();

        // The spawner was made last, so victim and toggled have already updated when this runs.
        // The created check limits the changes to the first call.
        spawner.onUpdate = s =>
        {
            if (created is not null) return;
            created = Make("created");
            toggled.enabled = false;
            EngineObject.Destroy(victim.gameObject);
        };
        host.Step();

        // The new object woke at once but starts and updates from the next frame; the disabled one stopped at once;
        // the destroyed one finished its frame and went at the end of it.
        Assert.Contains("created.Awake", journal);
        Assert.DoesNotContain("created.Update", journal);
        Assert.Contains("toggled.OnDisable", journal);
        // The two calls must be adjacent: OnDestroy directly follows OnDisable.
        Assert.Equal(journal.IndexOf("victim.OnDisable") + 1, journal.IndexOf("victim.OnDestroy"));
        Assert.True(victim.IsDestroyed);
        Assert.True(victim.gameObject.IsDestroyed);

        journal.Clear();
        host.Step(0.01f);
        // Start comes ahead of all updates, and the newcomer updates after the spawner because it
        // joined later. FixedUpdate lines are dropped, since whether 0.01 s completes a fixed step
        // depends on time left from earlier frames.
        Assert.Equal(new[] { "created.Start", "spawner.Update", "created.Update", "spawner.LateUpdate", "created.LateUpdate" },
            journal.Where(l => !l.EndsWith("FixedUpdate")).Where(l => !l.StartsWith("toggled") && !l.StartsWith("victim")).ToArray());
    }

    [Fact]
    public void Awake_sees_the_whole_template_tree_and_destroy_calls_on_destroy_once()
    {
        var template = new Template("Prefab/Test/Tree", () =>
        {
            var root = new GameObject("root");
            var r = root.AddComponent<Recorder>();
            r.journal = journal;
            // Body and Hand are added after this component, so "hand found" proves that Awake
            // waited for the whole tree.
            r.onAwake = self => journal.Add(self.transform.Find("Body/Hand") is null ? "hand missing" : "hand found");
            var body = GameObject.Create("Body", root.transform);
            GameObject.Create("Hand", body.transform);
            return root;
        });
        var parent = new GameObject("holder");
        parent.transform.localScale = new System.Numerics.Vector3(2, 2, 2);
        var copy = EngineObject.Instantiate(template, parent.transform);
        Assert.Equal(new[] { "root.Awake", "hand found", "root.OnEnable" }, journal);
        // The copy keeps its own local scale under a parent scaled by 2; it is not compensated to
        // hold its world size.
        Assert.Equal(System.Numerics.Vector3.One, copy.transform.localScale);
        Assert.Same(template, copy.SourceTemplate);

        EngineObject.Destroy(copy);
        // The repeated call must neither destroy at once nor lead to a second OnDestroy.
        EngineObject.Destroy(copy);
        Assert.False(copy.IsDestroyed);
        host.Step();
        Assert.True(copy.IsDestroyed);
        Assert.Single(journal, "root.OnDestroy");
        Assert.Equal(0, parent.transform.childCount);
    }

    [Fact]
    public void A_build_wakes_parents_before_children_made_earlier_and_a_build_inside_an_awake_wakes_on_its_own()
    {
        var inner = new Template("Prefab/Test/Inner", () =>
        {
            var root = new GameObject("inner");
            root.AddComponent<Recorder>().journal = journal;
            return root;
        });
        var outer = new Template("Prefab/Test/Outer", () =>
        {
            // The hand is made before the object it is put under.
            var hand = new GameObject("hand");
            hand.AddComponent<Recorder>().journal = journal;
            var root = new GameObject("outer");
            var r = root.AddComponent<Recorder>();
            r.journal = journal;
            // This nested build finishes inside outer's Awake, so inner is awake and enabled
            // before outer gets its OnEnable.
            r.onAwake = self => EngineObject.Instantiate(inner, self.transform);
            hand.transform.SetParent(root.transform, false);
            return root;
        });

        EngineObject.Instantiate(outer);

        // Waking follows the hierarchy, not creation: hand was made first but comes after its
        // parent has been enabled.
        Assert.Equal(new[] { "outer.Awake", "inner.Awake", "inner.OnEnable", "outer.OnEnable", "hand.Awake", "hand.OnEnable" },
            journal);
    }

    [Fact]
    public void Delayed_destroy_waits_for_game_time()
    {
        var r = Make("late");
        EngineObject.Destroy(r.gameObject, 1f);
        // 20 frames of 0.04 s make 0.8 s, short of the 1 s delay; six more reach 1.04 s.
        host.RunFrames(20, 0.04f);
        Assert.False(r.IsDestroyed);
        host.RunFrames(6, 0.04f);
        Assert.True(r.IsDestroyed);
    }

    [Fact]
    public void Disabled_before_start_gets_start_when_enabled_again()
    {
        var r = Make("lazy");
        // Disabled after waking but before any frame, so Start is still owed and must come exactly
        // once.
        r.enabled = false;
        host.Step();
        Assert.DoesNotContain("lazy.Start", journal);
        r.enabled = true;
        host.Step();
        Assert.Single(journal, "lazy.Start");
    }
}
