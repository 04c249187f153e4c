/*
 * Checks launched objects one rule at a time, with a hero, a few hand-built enemies and no running
 * battle. The constructor registers a trigger circle as the template for the orb, and Cast
 * launches a plain skill for the hero, from which a test requests bullets or other scene objects.
 * Contacts are produced by stepping the host, while some movement tests call Step on the movement
 * directly to control the time passed. Objects go back to SkillManager's pool when they end, so
 * many checks read the pooled flag rather than whether the object exists.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Assets.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Skills;
using Lanternhold.Game.Skills.Objects;
using Lanternhold.Game.Tests.Doubles;
using static Lanternhold.Game.Tests.skills.SkillTestKit;

namespace Lanternhold.Game.Tests.skills.objects;

/// <summary>Launched objects on a bare engine: contacts, bullets, pools and movement.</summary>
public sealed class SceneObjectTests : GameTest
{
    private const string Orb = "test_orb";
    private readonly SkillTestKit kit;
    private readonly NewActor hero;

    public SceneObjectTests()
    {
        kit = new SkillTestKit();
        BattleLayers.Define();
        // The template must be registered under the Magic1 path plus the name, while the tests
        // request it by the bare name.
        Host.Runtime.Templates.Register(ResPath.Magic1 + Orb, () =>
        {
            var go = new GameObject(Orb);
            var c = go.AddComponent<CircleCollider2D>();
            c.isTrigger = true;
            c.radius = 0.25f;
            return go;
        });
        hero = Actor(0, dmg: 10f);
    }

    public override void Dispose()
    {
        kit.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The colliders built in these tests for orbs, zones and areas come without a body, so the
    /// enemy brings a kinematic one. Tests that must keep bullets off it put it back on layer 0
    /// afterwards.
    /// </summary>
    private static NewActor Enemy(float x, float y, float hp = 1000f)
    {
        var e = Actor(1, hp: hp);
        e.gameObject.layer = BattleLayers.EnemyLayer;
        e.gameObject.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        e.gameObject.AddComponent<CircleCollider2D>().radius = 0.3f;
        e.transform.position = new Vector3(x, y, 0f);
        return e;
    }

    /// <summary>
    /// The lifetime of 10 seconds outlasts each run here, so objects do not vanish because their
    /// cast ended. The change is applied last and can override any of these defaults.
    /// </summary>
    private SkillEntity Cast(Action<NewSkill_Item>? change = null)
    {
        var row = Row(9001, 1, 0, 1f);
        row.lifetime = [10f];
        row.attackInterval = 0f;
        row.scale = 1f;
        change?.Invoke(row);
        var cast = SkillManager.Instance.RequestSkill(SkillTestKit.Template)!;
        cast.Launch(hero, row);
        return cast;
    }

    /// <summary>
    /// Counts the frames in which hp fell, not the single hits: two hits within one frame count as
    /// one.
    /// </summary>
    private int Hits(NewActor a, int frames)
    {
        var hits = 0;
        var hp = a.hp;
        for (var i = 0; i < frames; i++)
        {
            Host.Step();
            if (a.hp < hp) hits++;
            hp = a.hp;
        }
        return hits;
    }

    [Fact]
    public void A_plain_bullet_hurts_every_actor_it_touches_and_stays()
    {
        // The radii add up to 0.55 and the furthest enemy is 0.2 away, so all three are touched at
        // once.
        var enemies = new[] { Enemy(0f, 0f), Enemy(0.2f, 0f), Enemy(0f, 0.2f) };
        var o = Cast().RequestBullet(Orb, Vector2.Zero, false, 0f);

        Host.RunFrames(3);

        Assert.All(enemies, e => Assert.True(e.hp < 1000f));
        Assert.False(o.pooled);
        Assert.Equal(BattleLayers.HitEnemyLayer, o.gameObject.layer);
    }

    /// <summary>
    /// An interval of 0 means no re-trigger, so just the first touch counts.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.5f, 4)]
    public void With_a_re_trigger_interval_an_actor_inside_is_hit_again_every_interval(float interval, int hits)
    {
        var e = Enemy(0f, 0f);
        var o = Cast().RequestBullet(Orb, Vector2.Zero, false, 0f);
        o.colliderProxy.EnableTriggerColliderInterval(interval);

        // 1.2 seconds at 30 frames a second: the touch, the re-trigger of the first frame, then one at 0.5 and one at 1.0 seconds.
        Assert.Equal(hits, Hits(e, 36));
    }

    [Fact]
    public void An_exploding_bullet_with_no_living_actor_in_reach_is_not_used_up()
    {
        // The body of the dead actor still lies inside the orb, so there is a contact, but it must
        // not set off the explosion. The 1f passed to RequestBullet comes back as explodeRange.
        var dead = Enemy(0f, 0f);
        dead.hp = 0f;
        var o = Cast(r => r.explode = true).RequestBullet(Orb, Vector2.Zero, false, 1f);

        Host.RunFrames(3);

        Assert.False(o.pooled);
        Assert.Equal(1f, o.bullet!.explodeRange);
    }

    [Fact]
    public void A_handler_that_returns_true_uses_up_the_object_after_the_bullet_has_hit()
    {
        var e = Enemy(0f, 0f);
        var o = Cast().RequestBullet(Orb, Vector2.Zero, false, 0f);
        // Starts at -1, a value the enemy's hp will not have here, so the last assert fails if the
        // lambda never runs.
        var hpSeen = -1f;
        o.cb = (_, other) =>
        {
            hpSeen = other.GetComponent<NewActor>()!.hp;
            return true;
        };

        Host.RunFrames(2);

        Assert.True(o.pooled);
        Assert.True(hpSeen < 1000f, "the bullet part ran first");
        // Equal values also show that the enemy was not hit again after the object had been used
        // up.
        Assert.Equal(hpSeen, e.hp);
    }

    [Fact]
    public void Lifetimes_end_objects_except_the_largest_which_keeps_them_until_returned()
    {
        var cast = Cast();
        // The held object gets no lifetime from the test and is still out after 60 frames (2
        // seconds), while the bullet's 0.5 seconds are long over. Recycling the cast is what
        // brings it back.
        var held = cast.RequestSceneObject(Orb, true);
        var bullet = cast.RequestBullet(Orb, Vector2.Zero, false, 0f);
        bullet.lifeTime = 0.5f;
        var ended = 0;
        bullet.onEnd = _ => ended++;

        Host.RunFrames(60);

        Assert.True(bullet.pooled);
        Assert.Equal(1, ended);
        Assert.False(held.pooled);
        cast.Recycle();
        Assert.True(held.pooled);
        Assert.Empty(cast.sceneObjects);
    }

    [Fact]
    public void A_pooled_object_ignores_contacts_and_a_second_return_is_refused()
    {
        // The enemy is far from the orb, so the contact made by hand below is the one under test.
        var e = Enemy(5f, 5f);
        var o = Cast().RequestBullet(Orb, Vector2.Zero, false, 0f);
        var calls = 0;
        o.cb = (_, _) => { calls++; return false; };
        SkillManager.Instance.Recycle(o);
        // If the second return were accepted, the pool would hold the object twice and the two
        // requests below would hand the same one to two users.
        SkillManager.Instance.Recycle(o);

        o.TriggerEnter(e.GetComponent<CircleCollider2D>()!);

        Assert.Equal(0, calls);
        Assert.Equal(1000f, e.hp);
        var a = SkillManager.Instance.Request(Orb);
        var b = SkillManager.Instance.Request(Orb);
        Assert.Same(o, a);
        Assert.NotSame(a, b);
    }

    [Fact]
    public void A_flight_time_stops_the_object_where_it_is_while_it_lives_on()
    {
        // Speed 10 for 0.5 seconds gives 5 units. The run goes on to 1.5 seconds, so an object
        // that failed to stop would be at 15.
        var o = Cast().RequestBullet(Orb, Vector2.Zero, true, 0f);
        o.movement.Move_Dir(Vector2.Zero, new Vector2(1f, 0f), 10f, true);
        o.movement.moveTime = 0.5f;

        Host.RunFrames(45);

        Assert.Equal(5f, o.transform.position.X, 1);
        Assert.False(o.pooled);
    }

    [Theory]
    [InlineData(true, -90f)]
    [InlineData(false, 30f)]
    public void A_straight_flight_turns_the_object_along_its_direction_only_when_asked(bool sync, float degrees)
    {
        var o = Cast().RequestBullet(Orb, Vector2.Zero, true, 0f);
        // The start angle of 30 degrees differs from the flight's -90, so a turn and no turn can
        // be told apart.
        o.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 30f * MathF.PI / 180f);

        o.movement.Move_Dir(Vector2.Zero, new Vector2(0f, -1f), 1f, sync);
        Host.Step();

        var right = o.transform.right;
        Assert.Equal(degrees, MathF.Atan2(right.Y, right.X) * 180f / MathF.PI, 2);
    }

    [Fact]
    public void An_orbit_without_speed_keeps_its_start_angle_around_the_followed_actor()
    {
        var o = Cast().RequestSceneObject(Orb, true);
        o.movement.Revolution(2f, 0f, false);
        // With radius 2 and an angle of 90 degrees the object sits 2 above the hero. The hero
        // moves to (3, 1) after the orbit has begun, so the expected place is (3, 3).
        o.movement.rotateDegree = 90f;
        o.movement.Move_Follow(hero.transform, Vector2.Zero);
        hero.transform.position = new Vector3(3f, 1f, 0f);

        Host.RunFrames(5);

        Assert.Equal(3f, o.transform.position.X, 3);
        Assert.Equal(3f, o.transform.position.Y, 3);
    }

    [Fact]
    public void A_re_aiming_flight_follows_a_living_target_and_flies_on_straight_once_it_is_dead()
    {
        var e = Enemy(0f, 5f);
        // Off the enemy layer, so that the bullet aims at the actor without hitting it.
        e.gameObject.layer = 0;
        var o = Cast().RequestBullet(Orb, Vector2.Zero, true, 0f);
        o.movement.Move_Toward(new Vector2(1f, 0f), e.transform, 1f);
        // The call itself aims at the living target: the (1, 0) passed in has already given way to
        // straight up.
        Assert.Equal(new Vector2(0f, 1f), o.movement.dir);

        e.hp = 0f;
        // A flight still aiming would now turn left, so an unchanged direction shows that the dead
        // target is ignored.
        e.transform.position = new Vector3(-5f, 0f, 0f);
        Host.RunFrames(3);
        Assert.Equal(new Vector2(0f, 1f), o.movement.dir);
    }

    /// <summary>
    /// The first case starts 3.5 outside the circle of radius 0.5, the upper end of the given band,
    /// and covers the whole gap in one step. The second starts 1.75 outside and covers 0.435 of it,
    /// going from 2.25 to about 1.488.
    /// </summary>
    [Theory]
    [InlineData(3.5f + 0.5f, 1f)]
    [InlineData(1.75f + 0.5f, 0.435275f)]
    public void A_circling_follower_catches_up_by_its_distance_to_the_circle(float startX, float covered)
    {
        hero.transform.position = Vector3.Zero;
        var o = Cast().RequestSceneObject(Orb, true);
        o.movement.Move_Follow_Circle_Interpolate(hero.transform, 0.5f, new Vector2(0.5f, 3.5f));
        o.transform.position = new Vector3(startX, 0f, 0f);

        o.movement.Step(1f / 30f);

        var gap = startX - 0.5f;
        Assert.Equal(startX - gap * covered, o.transform.position.X, 3);
    }

    [Fact]
    public void A_bounce_at_the_right_wall_of_the_box_turns_back_only_across()
    {
        // The box reaches 2 to each side of the hero, so its right wall is at 12. A step of 0.1
        // seconds at speed 30 goes 2.94 across and 0.59 up: past the wall, but not past the top,
        // so only X turns round and the object is held at the wall.
        hero.transform.position = new Vector3(10f, 0f, 0f);
        var o = Cast().RequestSceneObject(Orb, true);
        o.movement.Move_Bounce(hero.transform, new Vector2(2f, 2f), Vector2.Normalize(new Vector2(1f, 0.2f)), 30f);

        o.movement.Step(0.1f);

        Assert.Equal(12f, o.transform.position.X, 4);
        Assert.True(o.movement.dir.X < 0f);
        Assert.True(o.movement.dir.Y > 0f);
    }

    [Fact]
    public void An_actor_counts_the_guard_zones_it_stands_in()
    {
        // Both zones have radius 1 and lie at 0 and 0.5, so the enemy at 0 is inside both.
        // fieldGuardFlag is a count, and leaving one zone must lower it by one rather than clear
        // it.
        var e = Enemy(0f, 0f);
        e.gameObject.layer = 0;
        var zones = new List<GameObject>();
        for (var i = 0; i < 2; i++)
        {
            var zone = new GameObject("zone");
            var c = zone.AddComponent<CircleCollider2D>();
            c.isTrigger = true;
            c.radius = 1f;
            zone.AddComponent<FieldGuardBehaviour>();
            zone.transform.position = new Vector3(i * 0.5f, 0f, 0f);
            zones.Add(zone);
        }
        Host.RunFrames(2);
        Assert.Equal(2, e.fieldGuardFlag);

        zones[1].transform.position = new Vector3(10f, 0f, 0f);
        Host.RunFrames(2);
        Assert.Equal(1, e.fieldGuardFlag);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_ping_pong_ball_mirrors_off_walls_and_is_taken_back_at_its_last_bounce(int bounces)
    {
        var name = "test_pingpong" + bounces;
        Host.Runtime.Templates.Register(ResPath.Magic1 + name, () =>
        {
            var go = new GameObject(name);
            go.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Dynamic;
            go.AddComponent<CircleCollider2D>().radius = 0.25f;
            go.AddComponent<Pingpong>().count = bounces;
            return go;
        });
        // The inner faces are at 1.4 and the ball's radius is 0.25, so its centre turns at about
        // 1.15. At speed 6 even three bounces take about a second, far below the limit of 120
        // frames.
        foreach (var x in new[] { -1.5f, 1.5f })
        {
            var wall = new GameObject("wall");
            wall.AddComponent<BoxCollider2D>().size = new Vector2(0.2f, 10f);
            wall.transform.position = new Vector3(x, 0f, 0f);
        }
        var o = Cast().RequestSceneObject(name, true);
        o.movement.Move_Dir(Vector2.Zero, new Vector2(1f, 0f), 6f, false);

        var turns = 0;
        var lastX = 1f;
        // The condition also watches each frame. It compares directions before it returns pooled,
        // so a turn made in the frame that ends the ball is still counted.
        Host.RunUntil(() =>
        {
            if (MathF.Sign(o.movement.dir.X) != MathF.Sign(lastX)) turns++;
            lastX = o.movement.dir.X;
            return o.pooled;
        }, 120);

        Assert.True(o.pooled);
        Assert.Equal(bounces, turns);
    }

    [Fact]
    public void The_end_of_the_battles_skill_manager_takes_away_objects_idle_and_in_flight()
    {
        // One object is left flying and the other is ended beforehand, so the manager has to clear
        // both its live objects and its idle ones.
        var cast = Cast();
        var flying = cast.RequestBullet(Orb, Vector2.Zero, true, 0f);
        var idle = cast.RequestBullet(Orb, Vector2.Zero, true, 0f);
        idle.Destroy();

        SkillManager.Instance.Destroy();
        Host.Step();

        Assert.True(flying.IsDestroyed);
        Assert.True(idle.IsDestroyed);
    }

    [Fact]
    public void An_attracting_area_pulls_the_actors_inside_toward_its_centre()
    {
        // Right of the centre and at the same height, so the pull must be negative in X and zero
        // in Y. The test reads the force on the actor, not its movement.
        var e = Enemy(0.5f, 0f);
        e.gameObject.layer = 0;
        var area = new GameObject("area");
        var c = area.AddComponent<CircleCollider2D>();
        c.isTrigger = true;
        c.radius = 1f;
        var attract = area.AddComponent<AttractEffect>();
        attract.force = 2f;
        attract.interval = 0.5f;

        Host.RunFrames(2);

        Assert.True(e.addForce.X < 0f, "pulled toward the centre");
        Assert.Equal(0f, e.addForce.Y, 4);
    }
}
