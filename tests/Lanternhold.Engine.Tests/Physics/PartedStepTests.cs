using System.Numerics;

namespace Lanternhold.Engine.Tests.Physics;

public sealed class PartedStepTests
{
    /// <summary>
    /// Bodies of every kind of place pressing on each other inside a fence: most in a plain container (the crowd), a
    /// few at the top, some in a container that stands aside, one below another body and one below a body's child.
    /// The crowd's container moves aside for a while and comes back, and two bodies change parents, so the parted
    /// step must notice that its bodies no longer stand at the top. Every body's place after every step.
    /// </summary>
    private static List<Vector3> Crowd(int partedFrom, bool helped)
    {
        using var s = new PhysicsScene();
        s.World.partedFrom = partedFrom;
        s.World.helped = helped;
        var random = new Random(11);
        float Next(float range) => (random.NextSingle() * 2f - 1f) * range;

        var crowd = new GameObject("crowd");
        var aside = new GameObject("aside");
        aside.transform.position = new Vector3(0.75f, -0.5f, 0f);
        var bodies = new List<GameObject>();
        GameObject Add(string name, Transform? parent, RigidbodyType2D type = RigidbodyType2D.Dynamic)
        {
            var go = s.Body(name, Next(3f), Next(3f), radius: 0.3f, mass: 1f + bodies.Count % 3, type: type, log: false);
            if (parent is not null) go.transform.SetParent(parent, true);
            go.GetComponent<Rigidbody2D>()!.velocity = new Vector2(Next(2f), Next(2f));
            var hurt = new GameObject(name + " hurt");
            hurt.transform.SetParent(go.transform, false);
            var trigger = hurt.AddComponent<CircleCollider2D>();
            trigger.radius = 0.45f;
            trigger.isTrigger = true;
            bodies.Add(go);
            return go;
        }
        for (var k = 0; k < 60; k++) Add("c" + k, crowd.transform);
        for (var k = 0; k < 6; k++) Add("t" + k, null, k % 3 == 0 ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic);
        for (var k = 0; k < 6; k++) Add("a" + k, aside.transform);
        var carrier = Add("carrier", crowd.transform, RigidbodyType2D.Kinematic);
        Add("ridden", carrier.transform);
        Add("deep", carrier.transform.GetChild(0));
        s.Box("fence", 0f, -3.5f, 10f, 0.5f);
        s.Box("wall", 3.5f, 0f, 0.5f, 10f);

        var ends = new List<Vector3>();
        for (var step = 0; step < 60; step++)
        {
            if (step == 20) crowd.transform.position = new Vector3(0.25f, 0f, 0f);
            if (step == 30) crowd.transform.position = Vector3.Zero;
            if (step == 40) bodies[3].transform.SetParent(aside.transform, true);
            if (step == 45) bodies[61].transform.SetParent(crowd.transform, true);
            foreach (var b in bodies)
            {
                var rb = b.GetComponent<Rigidbody2D>()!;
                var p = rb.position;
                rb.velocity = new Vector2(-p.X, -p.Y) * 0.8f + new Vector2(MathF.Sin(step * 0.3f), 0f);
            }
            s.Steps();
            foreach (var b in bodies) ends.Add(b.transform.position);
        }
        return ends;
    }

    [Fact]
    public void Bodies_moved_and_written_in_parts_end_exactly_where_moving_them_in_order_puts_them()
    {
        var inOrder = Crowd(int.MaxValue, helped: true);
        var parted = Crowd(0, helped: true);
        var partedAlone = Crowd(0, helped: false);

        Assert.Equal(inOrder, parted);
        Assert.Equal(inOrder, partedAlone);
    }
}
