/*
 * Runs small scenes through the engine's physics step and checks which contact callbacks arrive,
 * at whose object and in what order, as colliders touch, part, are switched off or change holder.
 * The tests place objects with `Body` and `Circle`, advance with `Steps` and read `s.Events`,
 * where an entry reads listener:what:other. That log keeps growing, so a test clears it before a
 * phase it wants to judge alone. An enter waits for a step, while switching a collider or object
 * off writes its exits at once, so the place of `Steps` between a change and its assertion is part
 * of what is tested.
 */
using System.Numerics;

namespace Lanternhold.Engine.Tests.Physics;

public sealed class TriggerContactTests
{
    [Fact]
    public void Trigger_enters_once_stays_while_inside_and_exits_after_leaving()
    {
        using var s = new PhysicsScene();
        // The hero starts clear of the gem and is carried by its velocity alone, so the 40 steps
        // must take it in, through and out the far side.
        var hero = s.Body("hero", -3f, 0f, type: RigidbodyType2D.Kinematic);
        hero.GetComponent<Rigidbody2D>()!.velocity = new Vector2(10f, 0f);
        s.Circle("gem", 0f, 0f);

        s.Steps(40);

        Assert.Equal(1, s.Count("hero:enter:gem"));
        Assert.Equal(1, s.Count("gem:enter:hero"));
        Assert.Equal(1, s.Count("hero:exit:gem"));
        Assert.Equal(1, s.Count("gem:exit:hero"));
        var heroEvents = s.Events.Where(e => e.StartsWith("hero:")).ToList();
        Assert.Equal("hero:enter:gem", heroEvents[0]);
        Assert.Equal("hero:exit:gem", heroEvents[^1]);
        // More than three entries means at least two stays between the enter and the exit. Without
        // this the check below would pass on an empty middle.
        Assert.True(heroEvents.Count > 3);
        Assert.All(heroEvents.Skip(1).SkipLast(1), e => Assert.Equal("hero:stay:gem", e));
    }

    /// <summary>
    /// Each case cuts the same contact from a different side: the collider's own switch or the
    /// whole object's, on the gem or on the hero. The expected events and their order do not depend
    /// on which was used.
    /// </summary>
    [Theory]
    [InlineData("gem collider")]
    [InlineData("gem object")]
    [InlineData("hero collider")]
    [InlineData("hero object")]
    public void Switching_off_ends_the_contact_at_once_and_switching_on_enters_afresh(string what)
    {
        using var s = new PhysicsScene();
        var hero = s.Body("hero", 0f, 0f, type: RigidbodyType2D.Kinematic);
        var gem = s.Circle("gem", 0.2f, 0f);
        // The last arm takes whatever label is left, so a new or misspelt case would toggle the
        // hero object instead of failing.
        Action<bool> toggle = what switch
        {
            "gem collider" => on => gem.GetComponent<CircleCollider2D>()!.enabled = on,
            "gem object" => on => gem.SetActive(on),
            "hero collider" => on => hero.GetComponent<CircleCollider2D>()!.enabled = on,
            _ => on => hero.SetActive(on),
        };

        s.Steps();
        Assert.Equal(new[] { "hero:enter:gem", "gem:enter:hero" }, s.Events);

        s.Events.Clear();
        toggle(false);
        // No step runs between the toggle and this check, so both exits have to come from inside
        // the toggle itself.
        Assert.Equal(new[] { "hero:exit:gem", "gem:exit:hero" }, s.Events);

        s.Events.Clear();
        s.Steps(3);
        // Steps taken while switched off must add nothing: neither a stay nor a second exit for
        // the contact already ended.
        Assert.Empty(s.Events);

        toggle(true);
        s.Steps();
        Assert.Equal(new[] { "hero:enter:gem", "gem:enter:hero" }, s.Events);
    }

    /// <summary>
    /// Switches its target off and on within a single Update, so no step ever sees it disabled. The
    /// contact must therefore be ended by the switch itself, not by a later step noticing the
    /// change.
    /// </summary>
    private sealed class Retrigger : Behaviour
    {
        public Collider2D? target;

        protected override void Update()
        {
            // Clearing the target after use makes this a one-shot: later frames return here, where
            // otherwise each frame would end the contact again.
            if (target is null) return;
            target.enabled = false;
            target.enabled = true;
            target = null;
        }
    }

    [Fact]
    public void An_area_switched_off_and_on_within_a_frame_hits_what_is_still_inside_again()
    {
        using var s = new PhysicsScene();
        s.Body("enemy", 0f, 0f, type: RigidbodyType2D.Kinematic);
        var area = s.Circle("area", 0f, 0f, radius: 2f);
        s.Steps(3);
        s.Events.Clear();

        // Added only after the area has settled into its contact and the log is cleared, so the
        // first entries below are stays, not the original enter.
        area.AddComponent<Retrigger>().target = area.GetComponent<CircleCollider2D>();
        s.Steps();
        s.Steps();

        // Frame 1: the step (stay), then Update switches the area off and on (exit); frame 2: a fresh enter.
        Assert.Equal(new[] { "enemy:stay:area", "area:stay:enemy", "enemy:exit:area", "area:exit:enemy", "enemy:enter:area", "area:enter:enemy" },
            s.Events);
    }

    [Fact]
    public void Callbacks_may_destroy_toggle_and_create_objects_during_the_step()
    {
        using var s = new PhysicsScene();
        var hero = s.Body("hero", 0f, 0f, radius: 1f, type: RigidbodyType2D.Kinematic);
        s.Circle("gem1", 0.5f, 0f);
        s.Circle("gem2", 0f, 0.5f);
        s.Circle("gem3", -0.5f, 0f);
        // This runs inside the step, while enters are still being told, so each branch changes the
        // world's colliders in the middle of that work: one destroyed, one deactivated, one
        // created.
        hero.GetComponent<ContactLog>()!.onTriggerEnter = other =>
        {
            switch (other.name)
            {
                case "gem1": EngineObject.Destroy(other.gameObject); break;
                case "gem2": other.gameObject.SetActive(false); break;
                case "gem3": s.Circle("gem4", 0f, 0f); break;
            }
        };

        s.Steps();

        Assert.Contains("hero:enter:gem1", s.Events);
        Assert.Contains("hero:enter:gem2", s.Events);
        Assert.Contains("hero:enter:gem3", s.Events);
        Assert.Contains("hero:exit:gem1", s.Events);
        Assert.Contains("gem1:exit:hero", s.Events);
        Assert.Contains("hero:exit:gem2", s.Events);
        Assert.Contains("gem2:exit:hero", s.Events);
        // An object made by a callback takes no part in the step that made it; its first enter
        // comes in the next one, checked below.
        Assert.DoesNotContain(s.Events, e => e.Contains("gem4"));
        // Four colliders at the start, less gem1 and gem2, plus gem4, leaves three.
        Assert.Equal(3, s.World.colliderCount); // hero, gem3 and the new gem4

        s.Events.Clear();
        s.Steps();
        // Both sides are sorted by text, so this fixes what is told but not the order of telling.
        Assert.Equal(new[] { "gem3:stay:hero", "gem4:enter:hero", "hero:enter:gem4", "hero:stay:gem3" }, s.Events.Order());
    }

    [Fact]
    public void A_contact_switched_off_before_its_enter_was_told_reports_neither_enter_nor_exit()
    {
        using var s = new PhysicsScene();
        var hero = s.Body("hero", 0f, 0f, radius: 1f, type: RigidbodyType2D.Kinematic);
        var first = s.Circle("first", 0.5f, 0f);
        var second = s.Circle("second", -0.5f, 0f);
        // Whichever contact is told first switches the other gem off before its own contact was told.
        string? told = null;
        // Acts on the first enter alone and remembers its name, since the test does not assume
        // which gem is told first. The other gem overlaps the hero too, so its enter is still
        // pending when it is switched off.
        hero.GetComponent<ContactLog>()!.onTriggerEnter = other =>
        {
            if (told is not null) return;
            told = other.name;
            (other.gameObject == first ? second : first).SetActive(false);
        };

        // The second step would reveal an enter or exit for the silent gem that had merely been
        // delayed.
        s.Steps(2);

        var silent = told == "first" ? "second" : "first";
        Assert.DoesNotContain(s.Events, e => e.Contains(silent));
        Assert.Contains($"hero:enter:{told}", s.Events);
        Assert.Equal(2, s.World.colliderCount);
    }

    [Fact]
    public void A_child_collider_reports_to_the_object_that_holds_the_body()
    {
        using var s = new PhysicsScene();
        var hero = s.Body("hero", 0f, 0f, type: RigidbodyType2D.Dynamic);
        var model = GameObject.Create("Model", hero.transform);
        var picker = model.AddComponent<CircleCollider2D>();
        picker.radius = 2f;
        picker.isTrigger = true;
        // The model gets a log of its own so that a callback wrongly delivered to the collider's
        // object would show up as a "Model:" entry.
        var modelLog = s.Log(model);
        s.Circle("gem", 1.8f, 0f);

        s.Steps();

        Assert.Same(hero.GetComponent<Rigidbody2D>(), picker.attachedRigidbody);
        // The two names follow different rules: the listener is the object holding the body, but
        // the other party is named by its collider. So the hero hears, while the gem is told of
        // Model.
        Assert.Equal(new[] { "hero:enter:gem", "gem:enter:Model" }, s.Events);

        // Switching the hero off takes its body out before the child's collider; the exit still goes to the hero.
        hero.SetActive(false);
        // The log was not cleared, so the whole life of the contact is compared, with the exits
        // following directly from the deactivation.
        Assert.Equal(new[] { "hero:enter:gem", "gem:enter:Model", "hero:exit:gem", "gem:exit:Model" }, s.Events);
        Assert.DoesNotContain(s.Events, e => e.StartsWith("Model:"));
        _ = modelLog;
    }

    [Fact]
    public void A_behaviour_added_to_an_object_after_its_first_contacts_hears_them_enter_then_the_next_ones()
    {
        using var s = new PhysicsScene();
        var hero = s.Body("hero", 0f, 0f, type: RigidbodyType2D.Kinematic, log: false);
        s.Circle("gem1", 0.5f, 0f, log: false);
        // The two overlap in this step, but neither object has a listener, so there is nobody to
        // tell.
        s.Steps();
        Assert.Empty(s.Events);

        // A contact no one heard was not kept: the listener hears it begin, and then end.
        s.Log(hero);
        s.Steps();
        Assert.Equal(new[] { "hero:enter:gem1" }, s.Events);

        s.Events.Clear();
        // From x = 5 the hero has left gem1 at 0.5 and reaches gem2 at 5.5, so one step both ends
        // a contact and begins another. The result is sorted because their order is not under
        // test.
        hero.transform.position = new Vector3(5f, 0f, 0f);
        s.Circle("gem2", 5.5f, 0f, log: false);
        s.Steps();
        Assert.Equal(new[] { "hero:enter:gem2", "hero:exit:gem1" }, s.Events.Order());

        // A contact made while heard is kept while no one listens, so a listener back later hears it stay, not
        // enter a second time, and then end.
        EngineObject.Destroy(hero.GetComponent<ContactLog>()!);
        // These steps pass with gem2 still touching and nobody listening; clearing afterwards
        // leaves the log to what the new listener hears.
        s.Steps(3);
        s.Events.Clear();
        s.Log(hero);
        s.Steps();
        hero.transform.position = new Vector3(-5f, 0f, 0f);
        s.Steps();
        Assert.Equal(new[] { "hero:stay:gem2", "hero:exit:gem2" }, s.Events);
    }

    [Fact]
    public void Triggers_no_one_hears_still_meet_a_moving_listener_and_a_resting_one_and_each_other_once_heard()
    {
        using var s = new PhysicsScene();
        // A crowd of bodies with triggers whose objects hear nothing, drifting right through a listening area that
        // rests, while a listening hero walks left through them.
        for (var i = 0; i < 4; i++)
        {
            // The crowd's centres lie at y = 1.8, 2.1, 2.4 and 2.7, at most 0.45 from the line y =
            // 2.25. That is within the summed radii for the area (0.8) and the hero (0.6), so each
            // body meets both. Neighbours 0.3 apart also overlap one another, unheard.
            var go = s.Body("c" + i, -3f, 1.8f + i * 0.3f, radius: 0.3f, trigger: true, log: false);
            go.GetComponent<Rigidbody2D>()!.velocity = new Vector2(5f, 0f);
        }
        s.Circle("area", -1.5f, 2.25f, radius: 0.5f);
        var hero = s.Body("hero", 3f, 2.25f, radius: 0.3f, type: RigidbodyType2D.Kinematic, trigger: true);
        hero.GetComponent<Rigidbody2D>()!.velocity = new Vector2(-5f, 0f);

        s.Steps(60);

        for (var i = 0; i < 4; i++)
        {
            // Exactly one of each shows that a contact is neither missed nor broken off and begun
            // again on the way through.
            Assert.Equal(1, s.Count("area:enter:c" + i));
            Assert.Equal(1, s.Count("area:exit:c" + i));
            Assert.Equal(1, s.Count("hero:enter:c" + i));
            Assert.Equal(1, s.Count("hero:exit:c" + i));
        }

        // Two more lying on each other, apart from everyone: once one of them listens, it hears the other enter.
        s.Events.Clear();
        // The centres are 0.2 apart with radii summing to 0.6, so the pair overlaps from the start
        // and only the lack of a listener keeps the log empty.
        var d0 = s.Body("d0", 10f, 10f, radius: 0.3f, trigger: true, log: false);
        s.Body("d1", 10.2f, 10f, radius: 0.3f, trigger: true, log: false);
        s.Steps();
        Assert.Empty(s.Events);
        s.Log(d0);
        s.Steps();
        Assert.Equal(new[] { "d0:enter:d1" }, s.Events);
    }

    [Fact]
    public void With_no_stay_heard_each_contact_still_enters_once_in_order_and_a_later_stay_listener_hears_it()
    {
        using var s = new PhysicsScene();
        var hero = s.Body("hero", -2f, 0f, radius: 0.3f, type: RigidbodyType2D.Kinematic, log: false);
        // Writing into the scene's own list lets the same `Events` checks serve this listener.
        hero.AddComponent<EnterExitLog>().events = s.Events;
        hero.GetComponent<Rigidbody2D>()!.velocity = new Vector2(10f, 0f);
        // A row of gems the hero sweeps through: new contacts begin in the steps where older ones end.
        for (var i = 0; i < 8; i++) s.Circle("gem" + i, i * 0.7f, 0f, radius: 0.2f, log: false);

        s.Steps(40);

        var enters = s.Events.Where(e => e.StartsWith("hero:enter:")).ToList();
        // Hero and gem touch within 0.5 of each other and the gems stand 0.7 apart, so gem1 begins
        // at x = 0.2, before gem0 ends at 0.5. Enters must still follow the row.
        Assert.Equal(Enumerable.Range(0, 8).Select(i => "hero:enter:gem" + i), enters);
        for (var i = 0; i < 8; i++)
        {
            Assert.Equal(1, s.Count("hero:exit:gem" + i));
            Assert.True(s.Events.IndexOf("hero:enter:gem" + i) < s.Events.IndexOf("hero:exit:gem" + i));
        }

        // Standing on one gem, the hero starts hearing stays: of the contact already made, with no second enter.
        s.Events.Clear();
        // The hero must be stopped before it is placed, or its velocity would carry it off the gem
        // during the steps that follow.
        hero.GetComponent<Rigidbody2D>()!.velocity = Vector2.Zero;
        hero.transform.position = new Vector3(10f, 0f, 0f);
        s.Circle("last", 10f, 0f, radius: 0.2f, log: false);
        s.Steps();
        Assert.Equal(new[] { "hero:enter:last" }, s.Events);
        // The second log joins the first on the same object and list, so a repeated enter would
        // show here. Two steps give exactly two stays.
        s.Log(hero);
        s.Steps(2);
        Assert.Equal(new[] { "hero:enter:last", "hero:stay:last", "hero:stay:last" }, s.Events);
    }

    /// <summary>Hears trigger enters and exits only, so nothing in its world takes stays.</summary>
    private sealed class EnterExitLog : Behaviour
    {
        /// <summary>
        /// Starts as a private list; a test must assign the scene's list, or the entries land where
        /// its assertions do not look.
        /// </summary>
        public List<string> events = new();
        protected internal override void OnTriggerEnter2D(Collider2D other) => events.Add($"{name}:enter:{other.name}");
        protected internal override void OnTriggerExit2D(Collider2D other) => events.Add($"{name}:exit:{other.name}");
    }

    /// <summary>
    /// The attached body is the nearest one at or above the collider. No step runs in this test, so
    /// the answer has to be right straight after each change in the hierarchy.
    /// </summary>
    [Fact]
    public void A_collider_follows_bodies_that_join_and_leave_above_it_while_others_come_and_go()
    {
        using var s = new PhysicsScene();
        var root = new GameObject("root");
        var mid = GameObject.Create("mid", root.transform);
        var leaf = GameObject.Create("leaf", mid.transform);
        var collider = leaf.AddComponent<CircleCollider2D>();
        Assert.Null(collider.attachedRigidbody);

        var outer = root.AddComponent<Rigidbody2D>();
        Assert.Same(outer, collider.attachedRigidbody);
        var inner = mid.AddComponent<Rigidbody2D>();
        Assert.Same(inner, collider.attachedRigidbody);
        // Bodies elsewhere joining and leaving leave the answer alone.
        s.Body("other", 5f, 0f).SetActive(false);
        Assert.Same(inner, collider.attachedRigidbody);

        // Taking the middle object out and back must restore the nearer body, not leave the
        // collider with the outer one.
        mid.SetActive(false);
        mid.SetActive(true);
        Assert.Same(inner, collider.attachedRigidbody);
        // Immediate destruction matters, as the next line expects the outer body without a frame
        // passing in between.
        EngineObject.DestroyImmediate(inner);
        Assert.Same(outer, collider.attachedRigidbody);
        leaf.transform.SetParent(null, true);
        Assert.Null(collider.attachedRigidbody);
    }

    [Fact]
    public void Solid_contacts_report_the_other_body_object_and_a_normal_facing_away_from_it()
    {
        using var s = new PhysicsScene();
        var left = s.Body("left", -0.45f, 0f);
        var right = s.Body("right", 0.45f, 0f);
        var child = GameObject.Create("shell", right.transform);
        var seen = new List<(string who, string other, Vector2 normal, int count)>();
        // Room for two points, so the count of one checked below comes from the contact and not
        // from a full buffer.
        var buffer = new ContactPoint2D[2];
        // The normal and count are read out during the callback and stored as plain values, so the
        // later checks do not depend on the contact object.
        left.GetComponent<ContactLog>()!.onCollisionEnter = c =>
            seen.Add(("left", c.gameObject.name, c.GetContact(0).normal, c.GetContacts(buffer)));
        right.GetComponent<ContactLog>()!.onCollisionEnter = c =>
            seen.Add(("right", c.gameObject.name, c.GetContact(0).normal, c.GetContacts(buffer)));
        _ = child;

        s.Steps();

        Assert.Equal(2, seen.Count);
        var l = seen.Single(x => x.who == "left");
        var r = seen.Single(x => x.who == "right");
        Assert.Equal("right", l.other);
        Assert.Equal("left", r.other);
        // Both sides describe one contact, but each gets the normal that pushes itself away:
        // towards negative x for the left body, positive x for the right.
        Assert.True(l.normal.X < -0.99f, $"left is pushed left, got {l.normal}");
        Assert.True(r.normal.X > 0.99f, $"right is pushed right, got {r.normal}");
        Assert.Equal(1, l.count);

        // The end tells where the pair touched when the step last saw it.
        var ended = new List<ContactPoint2D>();
        // Attached after the first step, so it records the ending alone; the velocity below then
        // tears the left body away.
        left.GetComponent<ContactLog>()!.onCollisionExit = c => ended.Add(c.GetContact(0));
        left.GetComponent<Rigidbody2D>()!.velocity = new Vector2(-20f, 0f);
        s.Steps(2);
        Assert.Contains("left:end:right", s.Events);
        Assert.Contains("right:end:left", s.Events);
        var last = Assert.Single(ended);
        Assert.True(last.normal.X < -0.99f, $"left is pushed left, got {last.normal}");
        // A negative separation is overlap. The upper bound is the world's margin because a pair
        // may still count as in contact with a small gap.
        Assert.InRange(last.separation, -0.5f, s.World.contactMargin);
        Assert.InRange(last.point.X, -1f, 0.5f);
    }

    [Fact]
    public void Hundreds_of_contacts_made_in_one_step_each_enter_once_stay_and_exit_once()
    {
        using var s = new PhysicsScene();
        var hero = s.Body("hero", 0f, 0f, radius: 6f, type: RigidbodyType2D.Kinematic, trigger: true, log: false);
        hero.AddComponent<EnterExitLog>().events = s.Events;
        // Twenty columns by fifteen rows, half a unit apart, span x from -4.75 to 4.75 and y from
        // -3.5 to 3.5. The farthest corner is about 5.9 from the centre, inside the hero's radius
        // of 6, so all 300 touch at once.
        for (var i = 0; i < 300; i++) s.Circle("gem" + i, i % 20 * 0.5f - 4.75f, i / 20 * 0.5f - 3.5f, radius: 0.2f, log: false);

        s.Steps();
        Assert.Equal(Enumerable.Range(0, 300).Select(i => "hero:enter:gem" + i).Order(), s.Events.Order());
        // A contact is counted once per pair, not once per side.
        Assert.Equal(300, s.World.contactCount);

        s.Events.Clear();
        s.Steps(2);
        // The listener takes no stays, so quiet steps log nothing; the count below shows the
        // contacts are nevertheless still held.
        Assert.Empty(s.Events);
        Assert.Equal(300, s.World.contactCount);

        // To clear the top row the hero must rise about 9.7 units (6 + 0.2 + 3.5). At 2000 units a
        // second a single step is enough, so all the exits fall together.
        hero.GetComponent<Rigidbody2D>()!.velocity = new Vector2(0f, 2000f);
        s.Steps();
        Assert.Equal(Enumerable.Range(0, 300).Select(i => "hero:exit:gem" + i).Order(), s.Events.Order());
        Assert.Equal(0, s.World.contactCount);
    }

    [Fact]
    public void A_live_contact_goes_to_the_new_holder_once_a_body_joins_between_the_collider_and_the_old_one()
    {
        using var s = new PhysicsScene();
        var root = new GameObject("root");
        root.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        s.Log(root);
        var mid = GameObject.Create("mid", root.transform);
        var leaf = GameObject.Create("leaf", mid.transform);
        var picker = leaf.AddComponent<CircleCollider2D>();
        picker.isTrigger = true;
        var gem = s.Circle("gem", 0.2f, 0f);
        s.Steps(2);
        Assert.Contains("root:enter:gem", s.Events);

        // Nothing moves, so the two triggers are not tested again for touching; the contact still follows the holder.
        mid.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        // From here the nearest body above the leaf belongs to mid, so mid and no longer root
        // should hear about the leaf's contact.
        s.Log(mid);
        s.Steps(2);
        // Drops root's entries and anything logged during the handover; what remains to be judged
        // is who hears the end.
        s.Events.Clear();
        gem.SetActive(false);

        // The exit goes to the new holder, while the gem is still told the name of the collider's
        // object, leaf.
        Assert.Equal(new[] { "mid:exit:gem", "gem:exit:leaf" }, s.Events);
    }

    [Fact]
    public void An_area_touching_many_loses_some_from_the_middle_and_switched_off_tells_the_rest_in_the_order_they_entered()
    {
        using var s = new PhysicsScene();
        var area = s.Circle("area", 0f, 0f, radius: 5f);
        var gems = new List<GameObject>();
        // One gem is added per step, which makes the order of the enters known. All lie between x
        // = -3 and 2.6, well inside the area.
        for (var k = 0; k < 8; k++)
        {
            gems.Add(s.Body("g" + k, -3f + k * 0.8f, 0f, radius: 0.2f, type: RigidbodyType2D.Kinematic, trigger: true, log: false));
            s.Steps();
        }
        Assert.Equal(gems.Select(g => "area:enter:" + g.name), Told(s));

        s.Events.Clear();
        // Takes one near the front, one from the middle and then the first, so a removal that
        // filled the gap with the last contact would spoil the order checked later.
        foreach (var k in new[] { 1, 4, 0 }) gems[k].SetActive(false);
        Assert.Equal(new[] { "area:exit:g1", "area:exit:g4", "area:exit:g0" }, Told(s));

        // One that comes back is the newest contact.
        s.Events.Clear();
        gems[4].SetActive(true);
        s.Steps();
        Assert.Equal(new[] { "area:enter:g4" }, Told(s));

        s.Events.Clear();
        area.GetComponent<CircleCollider2D>()!.enabled = false;
        // After the removals 2, 3, 5, 6 and 7 remain in their order, and the returned 4 stands
        // last.
        Assert.Equal(new[] { 2, 3, 5, 6, 7, 4 }.Select(k => "area:exit:g" + k), Told(s));
        Assert.Equal(0, s.World.contactCount);

        s.Events.Clear();
        area.GetComponent<CircleCollider2D>()!.enabled = true;
        s.Steps();
        // Two of the eight, g0 and g1, are still switched off, so six enter again. Their order is
        // left open, since they all begin in one step.
        Assert.Equal(6, Told(s).Count(e => e.StartsWith("area:enter:")));
    }

    [Fact]
    public void A_crowd_moving_across_cells_with_members_leaving_and_returning_keeps_each_contact_once()
    {
        using var s = new PhysicsScene();
        // A block of triggers moving as one, each touching its four neighbours and no one else: the order the step
        // finds their pairs in changes as they cross grid cells, and members leaving and coming back between steps
        // move others to new places in the world.
        const int side = 8;
        // Neighbours stand 0.5 apart with radii summing to 0.6, so they touch; diagonal ones are
        // about 0.71 apart and do not.
        var members = new GameObject[side * side];
        for (var k = 0; k < members.Length; k++)
        {
            members[k] = s.Body("m" + k, 0f, 0f, radius: 0.3f, type: RigidbodyType2D.Kinematic, trigger: true);
        }
        // A fixed seed repeats the same sequence of toggles, so a failing step can be reproduced.
        var random = new Random(5);
        // Keyed by listener and other, so the two sides of a contact are followed separately. A
        // missing key reads as false, that is, not touching.
        var live = new Dictionary<(string, string), bool>();
        for (var step = 0; step < 150; step++)
        {
            for (var t = 0; t < 3; t++)
            {
                // The same member can be drawn twice in a step and end as it began. If it was
                // active, its exits are logged at once and fresh enters follow from the step,
                // which the alternation check accepts.
                var m = members[random.Next(members.Length)];
                m.SetActive(!m.activeSelf);
            }
            // The block is placed as a whole, so those that were away are back in their places.
            for (var k = 0; k < members.Length; k++)
                members[k].transform.position = new Vector3(k % side * 0.5f + step * 0.034f, k / side * 0.5f + step * 0.018f, 0f);
            s.Steps();
            foreach (var e in s.Events.Where(e => !e.Contains(":stay:")))
            {
                var parts = e.Split(':');
                var pair = (parts[0], parts[2]);
                var entering = parts[1] == "enter";
                // Every contact enters, then exits, then may enter again: never twice in a row.
                Assert.True(live.GetValueOrDefault(pair) != entering, $"step {step}: {e} twice");
                live[pair] = entering;
            }
            s.Events.Clear();

            var expected = 0;
            for (var k = 0; k < members.Length; k++)
            {
                if (!members[k].activeSelf) continue;
                // Looking just right and up counts each pair once; -1 marks a neighbour beyond the
                // edge. Member 7 ends its row and has only 15 above it, and 63 has neither. A full
                // block gives 2 * 8 * 7 = 112 pairs.
                foreach (var n in new[] { k % side < side - 1 ? k + 1 : -1, k + side < members.Length ? k + side : -1 })
                {
                    if (n < 0 || !members[n].activeSelf) continue;
                    expected++;
                    Assert.True(live.GetValueOrDefault(("m" + k, "m" + n)), $"step {step}: m{k} and m{n} touch");
                    Assert.True(live.GetValueOrDefault(("m" + n, "m" + k)), $"step {step}: m{n} and m{k} touch");
                }
            }
            // The checks above prove that no touching pair is missing; the equal count proves that
            // no ended or doubled contact lingers in the world.
            Assert.Equal(expected, s.World.contactCount);
        }
    }

    /// <summary>
    /// Drops the stays and keeps the order of the rest. The area hears a stay from each gem already
    /// inside while later ones arrive, which would otherwise bury the enters and exits being
    /// compared.
    /// </summary>
    private static List<string> Told(PhysicsScene s) => s.Events.Where(e => !e.Contains(":stay:")).ToList();
}
