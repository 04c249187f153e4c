using System.Numerics;

namespace Lanternhold.Engine.Tests.Physics;

/// <summary>
/// Colliders with no body that lie still are not read again by every step; whatever changes one must still be seen
/// in the very next step.
/// </summary>
public sealed class KeptColliderTests
{
    private const int Hidden = 8;

    [Theory]
    [InlineData("moved", 3f, "hero:enter:gem")]
    [InlineData("moved", 0.2f, "hero:exit:gem")]
    [InlineData("heap moved", 3f, "hero:enter:gem")]
    [InlineData("heap scaled", 3f, "hero:enter:gem")]
    [InlineData("scaled", 3f, "hero:enter:gem")]
    [InlineData("resized", 3f, "hero:enter:gem")]
    [InlineData("shrunk", 0.9f, "hero:exit:gem")]
    [InlineData("offset", 3f, "hero:enter:gem")]
    [InlineData("re-layered in", 0.2f, "hero:enter:gem")]
    [InlineData("re-layered out", 0.2f, "hero:exit:gem")]
    [InlineData("layers meet again", 0.2f, "hero:enter:gem")]
    [InlineData("made solid", 0.2f, "hero:exit:gem")]
    [InlineData("heard", 0.2f, "gem:enter:hero")]
    public void A_resting_collider_changed_after_lying_still_is_seen_in_the_next_step(string change, float x, string told)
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
        var heap = new GameObject("heap");
        var hero = s.Body("hero", 0f, 0f, type: RigidbodyType2D.Kinematic, log: change != "heard");
        var gem = s.Circle("gem", x, 0f, log: false);
        gem.transform.SetParent(heap.transform);
        if (change is "re-layered in" or "layers meet again") gem.layer = Hidden;
        var circle = gem.GetComponent<CircleCollider2D>()!;

        s.Steps(4);
        s.Events.RemoveAll(e => e.EndsWith(":stay:gem"));
        Assert.DoesNotContain(told, s.Events);
        s.Events.Clear();

        switch (change)
        {
            case "moved": gem.transform.position = new Vector3(3.2f - x, 0f, 0f); break;
            case "heap moved": heap.transform.position = new Vector3(-2.8f, 0f, 0f); break;
            case "heap scaled": heap.transform.localScale = new Vector3(0.1f, 0.1f, 1f); break;
            case "scaled": gem.transform.localScale = new Vector3(6f, 6f, 1f); break;
            case "resized": circle.radius = 3f; break;
            case "shrunk": circle.radius = 0.1f; break;
            case "offset": circle.offset = new Vector2(-2.8f, 0f); break;
            case "re-layered in": gem.layer = 0; break;
            case "re-layered out": gem.layer = Hidden; break;
            case "layers meet again": s.World.IgnoreLayerCollision(0, Hidden, false); break;
            case "made solid": circle.isTrigger = false; break;
            case "heard": s.Log(gem); break;
        }
        s.Steps();

        Assert.Contains(told, s.Events);
    }

    [Fact]
    public void Lying_pickups_keep_their_contacts_while_others_around_them_come_go_and_change()
    {
        using var s = new PhysicsScene();
        var hero = s.Body("hero", 0f, 0f, radius: 3f, type: RigidbodyType2D.Kinematic);
        var gems = Enumerable.Range(0, 6).Select(k => s.Circle("g" + k, -2.5f + k, 0f, radius: 0.2f, log: false)).ToList();
        s.Steps(3);
        Assert.Equal(6, s.Events.Count(e => e.StartsWith("hero:enter:")));

        // Taking one out of the middle moves the last into its place; that one must not be taken for another.
        s.Events.Clear();
        gems[1].SetActive(false);
        gems[3].transform.position = new Vector3(10f, 0f, 0f);
        s.Steps(2);
        var told = s.Events.Where(e => !e.Contains(":stay:")).ToList();
        Assert.Equal(new[] { "hero:exit:g1", "hero:exit:g3" }, told);
        Assert.Equal(4, s.World.contactCount);

        s.Events.Clear();
        gems[1].SetActive(true);
        gems[5].transform.position = new Vector3(-10f, 0f, 0f);
        s.Steps(2);
        told = s.Events.Where(e => !e.Contains(":stay:")).ToList();
        Assert.Equal(new[] { "hero:enter:g1", "hero:exit:g5" }, told.OrderBy(e => e));
        Assert.Equal(4, s.World.contactCount);
    }

    [Fact]
    public void A_contact_within_the_margin_of_a_lying_collider_holds_while_queries_run_between_steps()
    {
        using var s = new PhysicsScene();
        var hero = s.Body("hero", 0f, 0f, type: RigidbodyType2D.Kinematic);
        s.Circle("gem", 0.9f, 0f, log: false);
        s.Steps(2);
        Assert.Equal(1, s.Count("hero:enter:gem"));

        // Apart by less than the margin: the contact goes on, however the queries box the colliders.
        var found = new Collider2D[4];
        for (var k = 0; k < 5; k++)
        {
            hero.transform.position = new Vector3(k % 2 == 0 ? -0.14f : -0.13f, 0f, 0f);
            Assert.Equal(1, s.World.OverlapCircle(new Vector2(0.9f, 0f), 0.1f, found));
            s.Steps();
        }
        Assert.Equal(0, s.Count("hero:exit:gem"));
    }
    [Fact]
    public void An_object_of_two_colliders_is_seen_wherever_it_flies_or_stops_whichever_of_them_was_kept()
    {
        using var s = new PhysicsScene();
        var hero = s.Body("hero", 0f, 0f, type: RigidbodyType2D.Kinematic);
        s.Body("top", 0f, 5f, type: RigidbodyType2D.Kinematic);
        var gem = s.Circle("gem", -3f, 0f, radius: 0.2f, log: false);
        var box = gem.AddComponent<BoxCollider2D>();
        box.size = new Vector2(0.4f, 0.4f);
        box.offset = new Vector2(0f, 5f);
        box.isTrigger = true;

        // Flown across both heroes, one step at a time.
        for (var x = -3f; x <= 3f; x += 0.5f)
        {
            gem.transform.position = new Vector3(x, 0f, 0f);
            s.Steps();
        }
        foreach (var told in new[] { "hero:enter:gem", "hero:exit:gem", "top:enter:gem", "top:exit:gem" })
            Assert.Equal(1, s.Count(told));

        // Left lying on both, then the hero walks off: the circle loses its only contact while the box keeps its.
        gem.transform.position = Vector3.Zero;
        s.Steps(4);
        s.Events.Clear();
        hero.transform.position = new Vector3(-3f, 0f, 0f);
        s.Steps();
        Assert.Contains("hero:exit:gem", s.Events);

        // Moved at once: the box must be read again although only the circle was taken off the kept ones.
        gem.transform.position = new Vector3(3f, 0f, 0f);
        s.Steps();
        Assert.Contains("top:exit:gem", s.Events);
    }
}
