using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Tests.Doubles;

namespace Lanternhold.Game.Tests.battle;

/// <summary>The one loop that runs every live actor's physics step: who is in it, and what one step may do to the others.</summary>
public sealed class CrowdStepperTests : GameTest
{
    private static NewActor Actor(string name, Vector2 intent)
    {
        var go = new GameObject(name);
        go.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        go.AddComponent<CircleCollider2D>();
        var actor = go.AddComponent<NewActor>();
        actor.OnCreate(name.GetHashCode());
        actor.InitProperty(100f, 1f, 1f);
        actor.moveDir = intent;
        return actor;
    }

    [Fact]
    public void Actors_put_away_by_another_ones_step_are_skipped_and_the_ones_moved_into_their_places_still_step_once()
    {
        var first = Actor("first", new Vector2(1f, 0f));
        var second = Actor("second", new Vector2(0f, 1f));
        var third = Actor("third", new Vector2(-1f, 0f));
        var fourth = Actor("fourth", new Vector2(0f, -1f));
        // The third one's regeneration (it fires at its first step) puts away the first, stepped already, and the
        // fourth, not yet stepped: the list's last members take their places while the loop runs, and the loop
        // must neither miss the one moved behind it nor step anyone twice.
        var fifth = Actor("fifth", new Vector2(1f, 1f));
        third.hp = 50f;
        third.attributes.recoverHp.BaseValue = 0.1f;
        third.onRefreshHp = () =>
        {
            first.gameObject.SetActive(false);
            fourth.gameObject.SetActive(false);
        };
        foreach (var a in new[] { first, second, third, fourth, fifth }) a.addForce = new Vector2(0f, 3f);

        Host.Step(0.02f);

        Assert.Equal(60f, third.hp);
        Assert.Equal(Vector2.Zero, fourth.rb!.velocity);
        // The push fades by one step's worth in each: stepped twice, a push would be weaker.
        var pushed = first.rb!.velocity.Y;
        Assert.InRange(pushed, 2.5f, 2.7f);
        Assert.Equal(new Vector2(0f, pushed + 1f), second.rb!.velocity);
        Assert.Equal(new Vector2(1f, pushed + 1f), fifth.rb!.velocity);
        Assert.Equal(3, CrowdStepper.Instance.ActorCount);

        third.onRefreshHp = null;
        fourth.addForce = Vector2.Zero;
        fourth.gameObject.SetActive(true);
        fourth.gameObject.SetActive(false);
        fourth.gameObject.SetActive(true);
        Host.Step(0.02f);
        Assert.Equal(4, CrowdStepper.Instance.ActorCount);
        Assert.Equal(new Vector2(0f, -1f), fourth.rb.velocity);
    }

    [Fact]
    public void In_a_crowd_longer_than_the_loops_look_ahead_actors_put_away_mid_step_are_skipped_and_the_rest_step_once()
    {
        // The loop asks for members' objects some places ahead of the one it steps; one put away after it was
        // asked for must still be skipped, and the one moved into its place still stepped once.
        var crowd = Enumerable.Range(0, 60).Select(i => Actor("a" + i, new Vector2(1f, 0f))).ToArray();
        foreach (var a in crowd) a.addForce = new Vector2(0f, 3f);
        var putter = crowd[30];
        putter.hp = 50f;
        putter.attributes.recoverHp.BaseValue = 0.1f;
        putter.onRefreshHp = () =>
        {
            crowd[10].gameObject.SetActive(false);
            crowd[35].gameObject.SetActive(false);
            crowd[58].gameObject.SetActive(false);
        };

        Host.Step(0.02f);

        Assert.Equal(57, CrowdStepper.Instance.ActorCount);
        foreach (var away in new[] { crowd[35], crowd[58] }) Assert.Equal(Vector2.Zero, away.rb!.velocity);
        var once = crowd[0].rb!.velocity;
        Assert.InRange(once.Y, 2.5f, 2.7f);
        foreach (var a in crowd.Where((_, i) => i is not (35 or 58))) Assert.Equal(once, a.rb!.velocity);
    }

    [Fact]
    public void A_fault_in_one_actors_step_leaves_the_others_stepped_and_is_reported()
    {
        var faulty = Actor("faulty", new Vector2(1f, 0f));
        var other = Actor("other", new Vector2(0f, 1f));
        faulty.hp = 50f;
        faulty.attributes.recoverHp.BaseValue = 0.1f;
        faulty.onRefreshHp = () => throw new InvalidOperationException("broken listener");
        Host.Runtime.ThrowOnCallbackError = false;

        Host.Step(0.02f);

        Assert.Equal(new Vector2(0f, 1f), other.rb!.velocity);
        Assert.Contains(LogLines.Lines, l => l.message.Contains("broken listener"));
    }
}
