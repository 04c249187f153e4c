/*
 * Launches skills of several kinds in a headless battle and checks where their bullets go, whom
 * they hurt and when they return to the pool. The constructor starts a battle with a hero that
 * stands still and takes away its skill container, so a test decides what is cast. Tests place
 * motionless enemies, launch a shipped row or an altered copy of one, step the host at 30 frames a
 * second and look bullets up by model name. SkillManager is reached through a shared instance,
 * which Dispose destroys so that casts and pools do not carry over.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Assets.Battle;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;
using Lanternhold.Game.Skills;
using Lanternhold.Game.Skills.Kinds;
using Lanternhold.Game.Skills.Objects;
using Lanternhold.Game.Tests.battle;
using Lanternhold.Game.Tests.Doubles;

namespace Lanternhold.Game.Tests.skills.kinds;

/// <summary>Fire balls in a headless battle on the game's templates and the shipped skill rows.</summary>
public sealed class FireBallSkillTests : GameTest
{
    private const int FireBoltRow = 10011;
    private readonly BattleFixture fixture;
    private readonly BattleManager battle;
    private readonly NewActor hero;


    public FireBallSkillTests()
    {
        // The fixture's templates are switched off because the game's own are registered just
        // below.
        fixture = new BattleFixture(Host, "0", [], templates: false);
        BattleLayers.Define();
        BattleTemplates.Register(Host.Runtime.Templates);
        // Must come before StartBattle, which creates the hero. Speed 0 keeps the hero in place,
        // so distances the tests measure from it hold.
        fixture.UseSystems(heroBuilder: new FixedHero(100000f, speed: 0f));
        var camera = new GameObject("camera") { tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>().orthographicSize = 10f;
        battle = BattleManager.Instance;
        battle.StartBattle(1);
        battle.running = true;
        hero = BattleManager.player!;
        // Only the casts a test launches fire.
        SkillManager.Instance.skillContainers.Remove(hero);
        // The hero faces straight up, 90 degrees; the fan test without a target builds on this.
        hero.SetDirection(new Vector2(0f, 1f));
        Host.Step();
    }

    public override void Dispose()
    {
        fixture.Dispose();
        if (SkillManager.HasInstance) SkillManager.Instance.Destroy();
        base.Dispose();
    }

    /// <summary>
    /// Places an enemy that does not walk and has enough hit points to outlast the hits of a test,
    /// so damage can be read as the drop from maxHp. A test that wants to see whether a push
    /// arrives has to set ignoreControll back to false.
    /// </summary>
    private NewActor Standing(float x, float y, float hp = 1e6f)
    {
        var e = battle.CreateEnemy(DataManager.GetEnemyData().GetDataById(1001)!, x, y, null, null).actor;
        e.attributes.speed.BaseValue = 0f;
        e.InitProperty(hp, 0f, 0f);
        e.ignoreControll = true;
        return e;
    }

    /// <summary>
    /// Passing true includes inactive objects, so pooled bullets are found too. Tests that want
    /// just the flying ones filter on pooled.
    /// </summary>
    private static List<SceneObject> Bullets(string model) =>
        EngineObject.FindObjectsOfType<SceneObject>(true).Where(o => o.name == model).ToList();

    /// <summary>
    /// Casts a row that exists only in the test, which LaunchSkillById cannot do because it looks
    /// rows up by id. The attributes are set before Launch, and the cast is then entered in the
    /// manager's table under its entity.
    /// </summary>
    private FireBallSkill Launch(NewSkill_Item row)
    {
        var cast = (FireBallSkill)SkillManager.Instance.RequestSkill(FireBallSkill.Template)!;
        cast.skillAttribute = SkillManager.Instance.defaultAttributeContainer;
        cast.Launch(hero, row);
        SkillManager.Instance.allSkillEntity[cast.entity] = cast;
        return cast;
    }

    /// <summary>
    /// The shipped row is shared, so the change goes to a deep copy made by a JSON round trip;
    /// arrays are copied as well. IncludeFields is needed because the serializer skips public
    /// fields by default, and they would come back empty.
    /// </summary>
    private static NewSkill_Item Row(Action<NewSkill_Item> change)
    {
        var row = SkillManager.Instance.GetSkillConfig(FireBoltRow)!;
        var options = new System.Text.Json.JsonSerializerOptions { IncludeFields = true };
        var copy = System.Text.Json.JsonSerializer.Deserialize<NewSkill_Item>(System.Text.Json.JsonSerializer.Serialize(row, options), options)!;
        change(copy);
        return copy;
    }

    [Fact]
    public void The_heros_fire_bolt_flies_at_the_nearest_enemy_hurts_it_and_goes_back_to_its_pool()
    {
        var far = Standing(-6f, 0f);
        var near = Standing(3f, 0f);

        var cast = SkillManager.Instance.LaunchSkillById(FireBoltRow, hero, null);
        Assert.IsType<FireBallSkill>(cast);
        Host.RunUntil(() => near.hp < near.maxHp.Value, 60);

        Assert.True(near.hp < near.maxHp.Value);
        Assert.Equal(far.maxHp.Value, far.hp);
        var bolt = Assert.Single(Bullets("fx_firebolt"));
        Assert.Equal(BattleLayers.HitEnemyLayer, bolt.gameObject.layer);
        // Two circles touch once their centres are as close as the sum of their radii, so the bolt
        // need not reach x = 3 itself. The extra 0.1 is slack.
        var reach = BattleTemplates.BodyRadius(DataManager.GetEnemyData().GetDataById(1001)!.Data) + SkillObjectTemplates.HitRadius;
        Assert.True(bolt.transform.position.X > 3f - reach - 0.1f, "the bolt flew toward the near enemy");

        Host.RunUntil(() => bolt.pooled, 200);
        Assert.True(bolt.pooled);
        Assert.False(bolt.gameObject.activeSelf);

        // A later launch takes the same object from the pool.
        SkillManager.Instance.LaunchSkillById(FireBoltRow, hero, null);
        Host.Step();
        // Pooled bullets are counted too, so a single result proves the second launch made no new
        // object.
        Assert.Single(Bullets("fx_firebolt"));
        Assert.False(bolt.pooled);
    }

    [Fact]
    public void The_damage_is_the_rule_of_every_hit()
    {
        var near = Standing(2f, 0f);
        // With both chances at 0, neither a critical nor a seckill can make the two compared hits
        // differ.
        hero.attributes.critical.BaseValue = 0f;
        hero.attributes.seckill.BaseValue = 0f;
        var cast = SkillManager.Instance.LaunchSkillById(FireBoltRow, hero, null)!;
        var expected = near.hp;
        // The mirror stands far out of the bolt's way and takes one hit directly from the cast's
        // launch data. What it loses is the amount the real bolt must take from the near enemy.
        var mirror = Standing(50f, 50f);
        SkillEntity.MakeDamage(cast.launchData, mirror);
        var dealt = mirror.maxHp.Value - mirror.hp;

        Host.RunUntil(() => near.hp < expected, 60);

        Assert.True(dealt > 0f);
        Assert.Equal(expected - dealt, near.hp, 2);
    }

    [Fact]
    public void A_piercing_bolt_hurts_every_enemy_on_its_way_and_flies_on()
    {
        var first = Standing(1.5f, 0f);
        var second = Standing(3f, 0f);
        // With an attackInterval of 0 a hit does not use the bolt up, so it can go through the
        // first enemy and reach the second on the same line.
        Launch(Row(r => r.attackInterval = 0f));

        Host.RunUntil(() => second.hp < second.maxHp.Value, 60);

        Assert.True(first.hp < first.maxHp.Value);
        Assert.True(second.hp < second.maxHp.Value);
        Assert.False(Assert.Single(Bullets("fx_firebolt")).pooled);
    }

    [Fact]
    public void An_exploding_bolt_hurts_all_around_the_touched_enemy_and_is_used_up()
    {
        var touched = Standing(3f, 0f);
        var beside = Standing(3f, 0.8f);
        var outside = Standing(3f, 3f);
        // The blast reaches 1 around the touched enemy: the one beside it is 0.8 away, the outside
        // one 3 away.
        Launch(Row(r =>
        {
            r.explode = true;
            r.range = [0f, 1f];
        }));

        Host.RunUntil(() => touched.hp < touched.maxHp.Value, 60);

        Assert.True(beside.hp < beside.maxHp.Value);
        Assert.Equal(outside.maxHp.Value, outside.hp);
        Assert.True(Assert.Single(Bullets("fx_firebolt")).pooled);
    }

    [Fact]
    public void Without_a_target_the_volley_follows_the_facing_and_fans_out()
    {
        // One volley of two bolts with no enemy placed, so the aim falls back to the facing of 90
        // degrees. The pair lies 5 degrees to either side of it, at 85 and 95.
        Launch(Row(r =>
        {
            r.count = [1, 2];
            r.range = [30f];
        }));
        Host.Step();

        var bolts = Bullets("fx_firebolt");
        Assert.Equal(2, bolts.Count);
        // Sorted because the order in which the bolts are found does not matter here.
        var angles = bolts.Select(b => MathF.Atan2(b.movement.dir.Y, b.movement.dir.X) * 180f / MathF.PI).Order().ToArray();
        Assert.Equal(85f, angles[0], 2);
        Assert.Equal(95f, angles[1], 2);
    }

    [Fact]
    public void Three_volleys_of_five_come_one_launch_interval_apart()
    {
        // The count reads as three volleys of five bolts. An interval of 0.2 s is 6 frames, so the
        // volleys fall well within the 20 frames watched.
        var cast = Launch(Row(r =>
        {
            r.count = [3, 5];
            r.launchInverval = 0.2f;
        }));
        var counts = new List<int>();
        for (var i = 0; i < 20; i++)
        {
            Host.Step();
            counts.Add(Bullets("fx_firebolt").Count(b => !b.pooled));
        }

        Assert.Equal(5, counts[0]);
        Assert.Equal(15, counts[^1]);
        // Distinct keeps the order of first appearance, so this also proves that volleys come out
        // whole: a bolt arriving a frame late would add another count, such as 6.
        Assert.Equal(new[] { 5, 10, 15 }, counts.Distinct().ToArray());
        Assert.Equal(3, cast.interval.count);
    }

    /// <summary>
    /// Does what Launch does for any kind of skill. The cast to T throws if the template yields
    /// another kind.
    /// </summary>
    private T LaunchKind<T>(int template, NewSkill_Item row) where T : SkillEntity
    {
        var cast = (T)SkillManager.Instance.RequestSkill(template)!;
        cast.skillAttribute = SkillManager.Instance.defaultAttributeContainer;
        cast.Launch(hero, row);
        SkillManager.Instance.allSkillEntity[cast.entity] = cast;
        return cast;
    }

    /// <summary>
    /// Like Row, but for any row id: the change goes to a deep copy and the shared row stays as it
    /// was.
    /// </summary>
    private static NewSkill_Item RowOf(int id, Action<NewSkill_Item> change)
    {
        var options = new System.Text.Json.JsonSerializerOptions { IncludeFields = true };
        var copy = System.Text.Json.JsonSerializer.Deserialize<NewSkill_Item>(
            System.Text.Json.JsonSerializer.Serialize(SkillManager.Instance.GetSkillConfig(id)!, options), options)!;
        change(copy);
        return copy;
    }

    [Fact]
    public void A_thrown_axe_turns_back_after_half_a_second_and_is_taken_back_at_the_launcher()
    {
        LaunchKind<RotateAxeSkill>(RotateAxeSkill.Template, RowOf(10041, r =>
        {
            r.speed = [10f];
            r.count = [1, 1];
            r.lifetime = [4f];
        }));
        Host.Step();
        var axe = Assert.Single(Bullets("fx_blades"));
        var start = hero.transform.position;

        // With the step before it this makes 15 frames, or 0.5 s, and the axe still flies outward.
        // Three more frames bring 0.6 s, and its speed has turned negative.
        Host.RunFrames(14);
        Assert.True(axe.movement.speed > 0f);
        Host.RunFrames(3);
        Assert.True(axe.movement.speed < 0f);
        var farthest = Vector3.Distance(axe.transform.position, start);
        // A steady 10 units a second would carry the axe 5 units in half a second. Slowing evenly
        // to zero covers half of that, 2.5, which lies inside the range.
        Assert.InRange(farthest, 2f, 3f);

        Host.RunUntil(() => axe.pooled, 60);
        Assert.True(axe.pooled);
        Assert.True(axe.elapsed < 4f, "it came back before its lifetime ended");
    }

    [Fact]
    public void A_frost_explosion_of_four_sheds_shards_at_minus_90_0_90_and_180_degrees()
    {
        LaunchKind<FrostExplosionSkill>(FrostExplosionSkill.Template, RowOf(10021, r => r.count = [4, 1]));
        Host.Step();

        // Leaves out objects of the same model that carry no bullet.
        var shards = Bullets("fx_frostnova").Where(o => o.bullet is not null && !o.pooled).ToList();
        // A direction to the left can come out of Atan2 as 180 or -180, depending on the sign of a
        // tiny Y, so -180 is folded to 180 before sorting.
        var angles = shards.Select(b => MathF.Round(MathF.Atan2(b.movement.dir.Y, b.movement.dir.X) * 180f / MathF.PI))
            .Select(a => a <= -180f ? a + 360f : a).Order().ToArray();
        Assert.Equal(new[] { -90f, 0f, 90f, 180f }, angles);
    }

    [Fact]
    public void The_shipped_frost_nova_hurts_an_enemy_beside_the_hero()
    {
        var e = Standing(1.5f, 0f);
        SkillManager.Instance.LaunchSkillById(10021, hero, null);

        Host.RunUntil(() => e.hp < e.maxHp.Value, 30);

        Assert.True(e.hp < e.maxHp.Value);
    }

    [Fact]
    public void A_strike_falls_on_the_nearest_enemy_and_hurts_it()
    {
        var e = Standing(2f, 1f);
        SkillManager.Instance.LaunchSkillById(10051, hero, null);

        Host.RunUntil(() => e.hp < e.maxHp.Value, 30);

        Assert.True(e.hp < e.maxHp.Value);
        var strike = Assert.Single(Bullets("fx_meteor"));
        // The strike must appear exactly at the enemy's place, not fly there; depth is left out of
        // the comparison.
        Assert.Equal(new Vector2(2f, 1f), new Vector2(strike.transform.position.X, strike.transform.position.Y));
    }

    [Fact]
    public void The_hero_holding_fire_bolt_attacks_on_its_own_once_the_cooldown_is_over()
    {
        var e = Standing(0f, 4f);
        // Gives the hero a skill of its own again after the constructor took its container away,
        // so the launch comes from the battle and not from the test.
        SkillManager.Instance.AddSkill(FireBoltRow, hero);

        Host.RunUntil(() => e.hp < e.maxHp.Value, 4 * 30);

        Assert.True(e.hp < e.maxHp.Value);
        // The hit must not come before the cooldown has passed; 0.1 s, or 3 frames, is allowed as
        // slack.
        Assert.True(battle.battleTime.elapsed >= SkillManager.Instance.GetSkillConfig(FireBoltRow)!.waitcd - 0.1f);
    }

    [Fact]
    public void A_toward_bolt_pierces_ordinary_enemies_without_a_push_and_blows_up_on_the_boss()
    {
        var ordinary = Standing(1.5f, 0f);
        // Lets a push through, so that finding no force on this enemy below means the bolt gave
        // none despite the row's force of 5.
        ordinary.ignoreControll = false;
        var boss = Standing(3f, 0f);
        var besideBoss = Standing(3.6f, 0.6f);
        // The enemies come from the same data row, so this assignment is what sets the boss apart.
        battle.CurBoss = boss;
        LaunchKind<FireBallTowardSkill>(FireBallTowardSkill.Template, RowOf(FireBoltRow, r =>
        {
            r.force = 5;
            r.range = [0f, 1.5f];
        }));
        Host.Step();
        var bolt = Assert.Single(Bullets("fx_firebolt"));

        Host.RunUntil(() => ordinary.hp < ordinary.maxHp.Value, 30);
        Assert.Equal(Vector2.Zero, ordinary.addForce);
        Assert.False(bolt.pooled);

        // The enemy beside the boss is about 0.85 away, inside the blast range of 1.5, and is hit
        // by the blast alone. Its loss therefore measures one blast hit.
        var bossBefore = boss.hp;
        Host.RunUntil(() => bolt.pooled, 30);
        Assert.True(bolt.pooled);
        Assert.True(besideBoss.hp < besideBoss.maxHp.Value);
        // The bullet's own hit and the blast, each the size of the blast's hit beside the boss.
        Assert.Equal(bossBefore - 2 * (besideBoss.maxHp.Value - besideBoss.hp), boss.hp, 1);
    }

    [Fact]
    public void A_trace_volley_sends_one_bolt_at_each_found_target()
    {
        var targets = new[] { Standing(3f, 0f), Standing(0f, -3f) };
        var cast = LaunchKind<TraceArrowSkill>(TraceArrowSkill.Template, RowOf(FireBoltRow, r => r.count = [1, 2]));
        Host.Step();

        // Rounding to two places turns directions into tuples that compare exactly; both sides are
        // sorted because it does not matter which bolt takes which target.
        static (float, float) Rounded(Vector2 v) => (MathF.Round(v.X, 2), MathF.Round(v.Y, 2));
        // Directions are measured from the cast's start position, not from the hero's own
        // position.
        var expected = targets.Select(t => Rounded(Vector2.Normalize(new Vector2(t.transform.position.X, t.transform.position.Y) - cast.startPos)));
        var dirs = Bullets("fx_firebolt").Select(b => Rounded(b.movement.dir));
        Assert.Equal(expected.Order(), dirs.Order());
    }

    /// <summary>
    /// Gives flight directions from 0 up to 360 in the order the bullets come in, which callers
    /// rely on. Rounding goes first, so a direction of -0.2 becomes 0 and not 360.
    /// </summary>
    private static float[] Degrees(IEnumerable<SceneObject> bullets) =>
        bullets.Select(b => MathF.Round(MathF.Atan2(b.movement.dir.Y, b.movement.dir.X) * 180f / MathF.PI))
            .Select(a => a < 0f ? a + 360f : a).ToArray();

    [Fact]
    public void Auto_arrow_rings_of_four_turn_half_a_turn_each_ring()
    {
        // Two rings of four arrows, 0.2 s or 6 frames apart. The first ring starts at 180 degrees
        // and the second at 0, with steps of 90 in both.
        LaunchKind<AutoArrowSkill>(AutoArrowSkill.Template, RowOf(FireBoltRow, r =>
        {
            r.model = ["fx_gale", "fx_firebolt"];
            r.count = [4, 2];
            r.launchInverval = 0.2f;
        }));
        Host.Step();
        var first = Bullets("fx_firebolt");
        Assert.Equal(new[] { 180f, 270f, 0f, 90f }, Degrees(first));
        Assert.Single(Bullets("fx_gale"));

        Host.RunFrames(8);
        // Taking away the first ring's objects leaves the arrows that the 8 extra frames brought.
        var second = Bullets("fx_firebolt").Except(first).ToList();
        Assert.Equal(new[] { 0f, 90f, 180f, 270f }, Degrees(second));
    }

    [Fact]
    public void A_track_arrow_pair_starts_behind_the_launcher_on_each_arrows_own_left()
    {
        var target = Standing(5f, 0f);
        // Speed 0 keeps the arrows where they start, so their positions can be read after the
        // step.
        var cast = LaunchKind<TrackArrowSkill>(TrackArrowSkill.Template, RowOf(FireBoltRow, r =>
        {
            r.count = [1, 1, 1];
            r.range = [0f, 1f, 0.5f, 0.25f];
            r.speed = [0f];
        }));
        Host.Step();

        var arrows = Bullets("fx_firebolt");
        Assert.Equal(2, arrows.Count);
        var d = Vector2.Normalize(new Vector2(target.transform.position.X, target.transform.position.Y) - cast.startPos);
        foreach (var flight in new[] { d, -d })
        {
            // (-Y, X) is the flight turned a quarter anticlockwise, the arrow's own left. For a
            // flight of (1, 0) the start is 1 back and 0.75 up, at (-1, 0.75) from the cast's
            // start; the opposite arrow gets (1, -0.75).
            var expected = cast.startPos - flight * 1f + new Vector2(-flight.Y, flight.X) * 0.75f;
            // A dot product above 0.99 accepts directions within about 8 degrees, so the two
            // opposite arrows cannot be confused.
            var arrow = Assert.Single(arrows, a => Vector2.Dot(a.movement.dir, flight) > 0.99f);
            Assert.Equal(expected.X, arrow.transform.position.X, 3);
            Assert.Equal(expected.Y, arrow.transform.position.Y, 3);
        }
    }

    [Fact]
    public void A_bouncing_frost_ball_sheds_a_spiral_of_shards_each_attack_interval()
    {
        LaunchKind<FrostExplosionBounce>(FrostExplosionBounce.Template, RowOf(10021, r =>
        {
            r.model = ["fx_gale", "fx_frostnova"];
            r.count = [4];
            r.launchInverval = 0.1f;
            r.attackInterval = 2f;
            r.speed = [3f, 1f];
            r.lifetime = [5f];
        }));
        // 20 frames are about 0.67 s: enough for four shards 0.1 s apart, and well short of the
        // next attack interval at 2 s.
        Host.RunFrames(20);

        // Sorting by negated age puts the oldest shard first, so the angles show the order of
        // release.
        var shards = Bullets("fx_frostnova").OrderBy(b => -b.elapsed).ToList();
        Assert.Equal(new[] { 90f, 180f, 270f, 0f }, Degrees(shards));
        var ball = Assert.Single(Bullets("fx_gale"));
        Assert.InRange(ball.transform.position.X - hero.transform.position.X, -2f, 2f);
    }

    [Fact]
    public void Three_guards_stand_a_third_of_a_turn_apart_the_middle_one_mirrored_and_are_rebuilt_on_upgrade()
    {
        var cast = LaunchKind<GuardElvesSkill>(GuardElvesSkill.Template, RowOf(FireBoltRow, r =>
        {
            r.model = ["fx_firebolt", "fx_gale"];
            r.count = [1, 1, 3];
            r.range = [0f, 0f, 1f];
            r.lifetime = [30f];
        }));
        Host.Step();

        var guards = Bullets("fx_gale");
        // 360 / 3 gives steps of 120 degrees.
        Assert.Equal(new[] { 0f, 120f, 240f }, guards.Select(g => g.movement.rotateDegree).ToArray());
        Assert.Equal(new[] { 1f, -1f, 1f }, guards.Select(g => g.transform.localScale.X).ToArray());
        var h = hero.transform.position;
        var second = guards[1].transform.position;
        // The guards circle a point 0.6 above the hero at radius 1. At 120 degrees the second one
        // stands at -0.5 across and 0.6 + 0.866 = 1.466 up from the hero.
        Assert.Equal(h.X + MathF.Cos(120f * MathF.PI / 180f), second.X, 3);
        Assert.Equal(h.Y + 0.6f + MathF.Sin(120f * MathF.PI / 180f), second.Y, 3);

        var next = RowOf(FireBoltRow + 1, r =>
        {
            r.model = ["fx_firebolt", "fx_gale"];
            r.count = [1, 1, 2];
            r.range = [0f, 0f, 1f];
            r.lifetime = [30f];
        });
        // The running cast takes over the new row itself, not a copy, and stays active. The three
        // old guards must leave, so two unpooled ones remain.
        cast.Upgrade(next);
        Host.Step();
        Assert.Equal(2, Bullets("fx_gale").Count(g => !g.pooled));
        Assert.True(cast.active);
        Assert.Same(next, cast.SkillData);
    }

    [Fact]
    public void Guards_shoot_at_the_nearest_enemy()
    {
        // Level with the centre of the guards' circle, 0.6 above the hero.
        var e = Standing(4f, 0.6f);
        LaunchKind<GuardElvesSkill>(GuardElvesSkill.Template, RowOf(FireBoltRow, r =>
        {
            r.model = ["fx_firebolt", "fx_gale"];
            r.count = [1, 1, 1];
            r.range = [0f, 0f, 1f];
            r.lifetime = [30f];
        }));

        Host.RunUntil(() => e.hp < e.maxHp.Value, 60);

        Assert.True(e.hp < e.maxHp.Value);
    }

    [Fact]
    public void With_a_second_model_a_strike_is_followed_half_a_second_later_by_a_second_one()
    {
        var e = Standing(2f, 1f);
        LaunchKind<LightningStrikeSkill>(LightningStrikeSkill.Template, RowOf(10051, r =>
        {
            r.model = ["fx_meteor", "fx_gale"];
            r.lifetime = [2f, 0.7f];
        }));
        // 13 frames are 0.43 s, just before the second strike; four more make 0.57 s, just after
        // it.
        Host.RunFrames(13);
        Assert.Empty(Bullets("fx_gale"));

        Host.RunFrames(4);
        var second = Assert.Single(Bullets("fx_gale"));
        // The second strike takes its lifetime from the second entry of the row, not from the
        // first strike's 2 s.
        Assert.Equal(0.7f, second.lifeTime);
        Assert.Equal(2f, second.transform.position.X, 3);
    }
}
