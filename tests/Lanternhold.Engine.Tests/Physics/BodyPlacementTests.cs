/*
 * Checks that a kinematic body moved by its velocity is tested for contacts at its new place
 * within the same step, whatever it is parented to. The test builds a parent and a runner with two
 * colliders, works out where these will stand after one step, and lays a small gem at each spot.
 * One step must then report both gems and leave the runner at the computed position. Further steps
 * at rest must not end those contacts.
 */
using System.Numerics;

namespace Lanternhold.Engine.Tests.Physics;

public sealed class BodyPlacementTests
{
    [Theory]
    [InlineData("root")]
    [InlineData("plain container")]
    [InlineData("moved, turned and scaled container")]
    [InlineData("moving body")]
    public void A_moved_body_meets_what_lies_at_its_new_place_in_the_same_step_and_stays_there(string parent)
    {
        using var s = new PhysicsScene();
        Transform? holder = null;
        var holderMove = Vector2.Zero;
        switch (parent)
        {
            case "plain container":
                holder = new GameObject("enemies").transform;
                break;
            case "moved, turned and scaled container":
                holder = new GameObject("enemies").transform;
                holder.position = new Vector3(5f, 3f, 0f);
                holder.rotation = Rotation.AboutZ(30f);
                holder.localScale = new Vector3(2f, 2f, 1f);
                break;
            case "moving body":
                var carrier = new GameObject("carrier");
                var carrierBody = carrier.AddComponent<Rigidbody2D>();
                carrierBody.bodyType = RigidbodyType2D.Kinematic;
                carrierBody.velocity = new Vector2(0f, 50f);
                holder = carrier.transform;
                // 50 units a second move a body by 1 in a step here, so the carrier brings the
                // runner (0, 1) on top of the runner's own (1, 0).
                holderMove = new Vector2(0f, 1f);
                break;
        }

        // A turned body with an offset collider of its own and one on a child, as an actor with its model.
        var runner = new GameObject("runner");
        // Keeps the local values, so the runner starts at the holder's place and takes on its turn
        // and scale.
        if (holder is not null) runner.transform.SetParent(holder, false);
        runner.transform.localRotation = Rotation.AboutZ(90f);
        var body = runner.AddComponent<Rigidbody2D>();
        body.bodyType = RigidbodyType2D.Kinematic;
        body.velocity = new Vector2(50f, 0f);
        var own = runner.AddComponent<CircleCollider2D>();
        own.radius = 0.2f;
        // With the runner's quarter turn and no parent this lands at (0, 0.5), and the model's
        // collider at (0, -0.5). An offset or child position applied without the turn would miss
        // the gems.
        own.offset = new Vector2(0.5f, 0f);
        own.isTrigger = true;
        var model = GameObject.Create("Model", runner.transform);
        model.transform.localPosition = new Vector3(-0.5f, 0f, 0f);
        var child = model.AddComponent<CircleCollider2D>();
        child.radius = 0.2f;
        child.isTrigger = true;
        s.Log(runner);

        // Where the colliders stand once the step has moved the body (by 1 in the world) and whatever carries it.
        var move = new Vector2(1f, 0f) + holderMove;
        var start = runner.transform.position;
        // Poses holder and runner as after the step, to read the bounds there, then puts them
        // back. The holder goes first both times, as moving it drags the runner along; the
        // runner's world position is set last and so is exact.
        if (holder is not null) holder.position += new Vector3(holderMove, 0f);
        runner.transform.position = start + new Vector3(move, 0f);
        var ownAt = own.bounds.center;
        var childAt = child.bounds.center;
        if (holder is not null) holder.position -= new Vector3(holderMove, 0f);
        runner.transform.position = start;
        // The two spots must lie apart, or one collider could touch both gems and hide that the
        // other was misplaced.
        Assert.True(Vector2.Distance(ownAt, childAt) > 0.5f);
        s.Circle("gem1", ownAt.X, ownAt.Y, radius: 0.05f, log: false);
        s.Circle("gem2", childAt.X, childAt.Y, radius: 0.05f, log: false);

        s.Steps();

        // The model's contact is told to the runner too, as the object that has the body. Sorted,
        // since the order of the two events is not part of the check.
        Assert.Equal(new[] { "runner:enter:gem1", "runner:enter:gem2" }, s.Events.Order());
        var end = runner.transform.position;
        Assert.Equal(start.X + move.X, end.X, 3);
        Assert.Equal(start.Y + move.Y, end.Y, 3);

        // Standing still, the body is found where the step left it: its contacts stay.
        body.velocity = Vector2.Zero;
        // A carrier left moving would take the runner off its gems; the plain containers have no
        // body and are skipped.
        if (holder?.GetComponent<Rigidbody2D>() is { } carried) carried.velocity = Vector2.Zero;
        s.Events.Clear();
        s.Steps(2);
        Assert.DoesNotContain(s.Events, e => e.Contains(":exit:"));
    }
}
