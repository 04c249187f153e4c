/*
 * Starts a headless engine for one test, fills it with named bodies and colliders, and runs
 * physics one fixed step at a time. A test places objects with Body, Circle or Box, calls Steps,
 * and then reads positions or the shared Events list. ContactLog components attached through Log
 * append their callbacks to that one list, so it holds the contacts of different objects in the
 * order they were delivered. Dispose ends the host, so tests hold the scene in a using.
 */
using System.Numerics;

namespace Lanternhold.Engine.Tests.Physics;

/// <summary>A headless engine with helpers to place bodies and colliders and to run physics steps.</summary>
internal sealed class PhysicsScene : IDisposable
{
    public const float StepSeconds = 0.02f;

    public PhysicsScene()
    {
        Host = new HeadlessHost();
        // Steps hands the host this same length per frame, so a frame is due exactly one fixed
        // step.
        Time.fixedDeltaTime = StepSeconds;
    }

    public HeadlessHost Host { get; }
    public PhysicsWorld World => Host.Runtime.Physics;
    public List<string> Events { get; } = new();

    /// <summary>Runs frames of one fixed step each.</summary>
    public void Steps(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            // Tests count events per step, such as 99 touches in 100 steps, so a frame that ran no
            // step or two must fail here and not as a puzzling count later.
            var before = World.stepNumber;
            Host.Step(StepSeconds);
            Assert.Equal(before + 1, World.stepNumber);
        }
    }

    public GameObject Body(string name, float x, float y, float radius = 0.5f, float mass = 1f,
        RigidbodyType2D type = RigidbodyType2D.Dynamic, bool trigger = false, bool log = true)
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(x, y, 0f);
        var rb = go.AddComponent<Rigidbody2D>();
        rb.bodyType = type;
        rb.mass = mass;
        var c = go.AddComponent<CircleCollider2D>();
        c.radius = radius;
        c.isTrigger = trigger;
        if (log) Log(go);
        return go;
    }

    /// <summary>A circle with no body (a pickup, an area).</summary>
    public GameObject Circle(string name, float x, float y, float radius = 0.5f, bool trigger = true, bool log = true)
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(x, y, 0f);
        var c = go.AddComponent<CircleCollider2D>();
        c.radius = radius;
        c.isTrigger = trigger;
        if (log) Log(go);
        return go;
    }

    /// <summary>
    /// Unlike Body and Circle this attaches no ContactLog, so a test that wants the box's own
    /// events passes it to Log. The angle is in degrees: a box of 2 by 1 at 90 stands 1 wide and 2
    /// high.
    /// </summary>
    public GameObject Box(string name, float x, float y, float width, float height, bool trigger = false, float angle = 0f)
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(x, y, 0f);
        go.transform.rotation = Rotation.AboutZ(angle);
        var c = go.AddComponent<BoxCollider2D>();
        c.size = new Vector2(width, height);
        c.isTrigger = trigger;
        return go;
    }

    public ContactLog Log(GameObject go)
    {
        var l = go.AddComponent<ContactLog>();
        // Replaces the component's private list, so the events of several objects interleave in
        // one sequence.
        l.events = Events;
        return l;
    }

    public int Count(string evt) => Events.Count(e => e == evt);

    public void Dispose() => Host.Dispose();
}

/// <summary>Writes every contact callback its object receives as "object:kind:other".</summary>
internal sealed class ContactLog : Behaviour
{
    public List<string> events = new();
    public Action<Collider2D>? onTriggerEnter;
    public Action<Collision2D>? onCollisionEnter;
    public Action<Collision2D>? onCollisionExit;

    protected internal override void OnTriggerEnter2D(Collider2D other)
    {
        // Written before the hook runs, so the event is listed ahead of anything the hook sets
        // off.
        events.Add($"{name}:enter:{other.name}");
        onTriggerEnter?.Invoke(other);
    }

    protected internal override void OnTriggerStay2D(Collider2D other) => events.Add($"{name}:stay:{other.name}");
    protected internal override void OnTriggerExit2D(Collider2D other) => events.Add($"{name}:exit:{other.name}");

    protected internal override void OnCollisionEnter2D(Collision2D contact)
    {
        events.Add($"{name}:begin:{contact.gameObject.name}");
        onCollisionEnter?.Invoke(contact);
    }

    protected internal override void OnCollisionStay2D(Collision2D contact) => events.Add($"{name}:touch:{contact.gameObject.name}");
    protected internal override void OnCollisionExit2D(Collision2D contact)
    {
        events.Add($"{name}:end:{contact.gameObject.name}");
        onCollisionExit?.Invoke(contact);
    }
}
