using System.Numerics;

namespace Lanternhold.Engine.Tests.Physics;

/// <summary>
/// A collider on a body that stands at the top is not read whole by every step, only moved with its body; whatever
/// else changes of it must still be seen in the very next step.
/// </summary>
public sealed class HeldColliderTests
{
    private const int Hidden = 8;

    [Theory]
    [InlineData("moved", 3f, "hero:enter:mob")]
    [InlineData("turned", 0f, "hero:enter:mob")]
    [InlineData("scaled", 3f, "hero:enter:mob")]
    [InlineData("resized", 3f, "hero:enter:mob")]
    [InlineData("shrunk", 0.9f, "hero:exit:mob")]
    [InlineData("offset", 3f, "hero:enter:mob")]
    [InlineData("re-layered in", 0.2f, "hero:enter:mob")]
    [InlineData("re-layered out", 0.2f, "hero:exit:mob")]
    [InlineData("made solid", 0.2f, "hero:exit:mob")]
    [InlineData("made dynamic", 0.2f, "hero:begin:mob")]
    [InlineData("ignored", 0.2f, "hero:exit:mob")]
    [InlineData("heard", 0.2f, "mob:enter:hero")]
    [InlineData("a body before it left", 3f, "hero:enter:mob")]
    public void A_collider_on_a_body_changed_after_standing_or_walking_is_seen_in_the_next_step(string change, float x, string told)
    {
        // Read alone, and as a big world reads its colliders: in parts at once.
        Changed(change, x, told, partedFrom: int.MaxValue);
        Changed(change, x, told, partedFrom: 0);
    }

    private static void Changed(string change, float x, string told, int partedFrom)
    {
        using var s = new PhysicsScene();
        s.World.partedFrom = partedFrom;
        s.World.IgnoreLayerCollision(0, Hidden);
        var hero = s.Body("hero", 0f, 0f, type: RigidbodyType2D.Kinematic, log: change != "heard");
        // A body of no collider, so that its leaving moves bodies in their list but no collider in theirs.
        var before = new GameObject("before");
        before.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        GameObject mob;
        if (change == "turned")
        {
            // A thin bar above the hero, crossing it once turned upright.
            mob = new GameObject("mob");
            mob.transform.position = new Vector3(0f, 2.2f, 0f);
            mob.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
            var bar = mob.AddComponent<BoxCollider2D>();
            bar.size = new Vector2(4f, 0.2f);
            bar.isTrigger = true;
        }
        else mob = s.Body("mob", x, 0f, type: RigidbodyType2D.Kinematic, trigger: change != "made dynamic", log: false);
        if (change == "re-layered in") mob.layer = Hidden;
        var body = mob.GetComponent<Rigidbody2D>()!;
        var collider = mob.GetComponent<Collider2D>()!;

        // It walks a little and stands, as a crowd does, before the change.
        body.velocity = new Vector2(0f, 0.5f);
        s.Steps(2);
        body.velocity = new Vector2(0f, -0.5f);
        s.Steps(2);
        body.velocity = Vector2.Zero;
        s.Steps(2);
        s.Events.RemoveAll(e => e.EndsWith(":stay:mob") || e.EndsWith(":touch:mob"));
        Assert.DoesNotContain(told, s.Events);
        s.Events.Clear();

        var circle = collider as CircleCollider2D;
        switch (change)
        {
            case "moved": mob.transform.position = new Vector3(0.2f, 0f, 0f); break;
            case "turned": mob.transform.rotation = Rotation.AboutZ(90f); break;
            case "scaled": mob.transform.localScale = new Vector3(6f, 6f, 1f); break;
            case "resized": circle!.radius = 3f; break;
            case "shrunk": circle!.radius = 0.1f; break;
            case "offset": collider.offset = new Vector2(-2.8f, 0f); break;
            case "re-layered in": mob.layer = 0; break;
            case "re-layered out": mob.layer = Hidden; break;
            case "made solid": collider.isTrigger = false; break;
            case "made dynamic": body.bodyType = RigidbodyType2D.Dynamic; break;
            case "ignored": s.World.IgnoreCollision(collider, hero.GetComponent<Collider2D>()!); break;
            case "heard": s.Log(mob); break;
            case "a body before it left":
                // The last body takes the leaving one's place in the list and a new one takes its own: the mob's
                // data must follow its own body.
                before.SetActive(false);
                var late = new GameObject("late");
                late.transform.position = new Vector3(-20f, 5f, 0f);
                late.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
                mob.transform.position = new Vector3(0.2f, 0f, 0f);
                break;
        }
        s.Steps();

        Assert.Contains(told, s.Events);
    }

    [Theory]
    [InlineData("moved", 3f, "hero:enter:flier")]
    [InlineData("stopped", 3f, "hero:enter:flier")]
    [InlineData("turned", 0f, "hero:enter:flier")]
    [InlineData("scaled", 3f, "hero:enter:flier")]
    [InlineData("resized", 3f, "hero:enter:flier")]
    [InlineData("shrunk", 0.9f, "hero:exit:flier")]
    [InlineData("offset", 3f, "hero:enter:flier")]
    [InlineData("re-layered in", 0.2f, "hero:enter:flier")]
    [InlineData("re-layered out", 0.2f, "hero:exit:flier")]
    [InlineData("ignored", 0.2f, "hero:exit:flier")]
    [InlineData("heard", 0.2f, "flier:enter:hero")]
    [InlineData("container moved", 3f, "hero:enter:flier")]
    [InlineData("container scaled", 3f, "hero:enter:flier")]
    [InlineData("given a body", 3f, "hero:enter:flier")]
    public void A_flying_collider_with_no_body_changed_while_it_flies_is_seen_in_the_next_step(string change, float x, string told)
    {
        foreach (var contained in new[] { false, true })
        {
            Flown(change, x, told, contained, partedFrom: int.MaxValue);
            Flown(change, x, told, contained, partedFrom: 0);
        }
    }

    /// <summary>A trigger with no body moved by its transform every step (a flying object), at the top or in a plain container.</summary>
    private static void Flown(string change, float x, string told, bool contained, int partedFrom)
    {
        using var s = new PhysicsScene();
        s.World.partedFrom = partedFrom;
        s.World.IgnoreLayerCollision(0, Hidden);
        var hero = s.Body("hero", 0f, 0f, type: RigidbodyType2D.Kinematic, log: change != "heard");
        var container = new GameObject("skills");
        GameObject flier;
        if (change == "turned")
        {
            flier = new GameObject("flier");
            flier.transform.position = new Vector3(0f, 2.2f, 0f);
            var bar = flier.AddComponent<BoxCollider2D>();
            bar.size = new Vector2(4f, 0.2f);
            bar.isTrigger = true;
        }
        else flier = s.Circle("flier", x, 0f, log: false);
        if (contained || change.StartsWith("container")) flier.transform.SetParent(container.transform);
        if (change == "re-layered in") flier.layer = Hidden;
        var collider = flier.GetComponent<Collider2D>()!;

        // It flies a little back and forth before the change, and on after it.
        var y = 0f;
        void Fly(int steps, float dy)
        {
            for (var k = 0; k < steps; k++)
            {
                y += dy;
                var p = flier.transform.localPosition;
                flier.transform.localPosition = new Vector3(p.X, p.Y + dy, 0f);
                s.Steps();
            }
        }
        Fly(3, 0.01f);
        Fly(3, -0.01f);
        s.Events.RemoveAll(e => e.EndsWith(":stay:flier"));
        Assert.DoesNotContain(told, s.Events);
        s.Events.Clear();

        var circle = collider as CircleCollider2D;
        switch (change)
        {
            case "moved": flier.transform.localPosition = new Vector3(0.2f, 0f, 0f); break;
            case "stopped": hero.transform.position = new Vector3(3.2f, 0f, 0f); break;
            case "turned": flier.transform.rotation = Rotation.AboutZ(90f); break;
            case "scaled": flier.transform.localScale = new Vector3(6f, 6f, 1f); break;
            case "resized": circle!.radius = 3f; break;
            case "shrunk": circle!.radius = 0.1f; break;
            case "offset": collider.offset = new Vector2(-2.8f, 0f); break;
            case "re-layered in": flier.layer = 0; break;
            case "re-layered out": flier.layer = Hidden; break;
            case "ignored": s.World.IgnoreCollision(collider, hero.GetComponent<Collider2D>()!); break;
            case "heard": s.Log(flier); break;
            case "container moved": container.transform.position = new Vector3(-2.8f, 0f, 0f); break;
            case "container scaled": container.transform.localScale = new Vector3(0.1f, 0.1f, 1f); break;
            case "given a body":
                // A body below which it now flies moves it with itself.
                flier.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
                flier.transform.localPosition = new Vector3(0.2f, 0f, 0f);
                break;
        }
        if (change == "stopped") s.Steps();
        else Fly(1, 0.01f);

        Assert.Contains(told, s.Events);
    }
}
