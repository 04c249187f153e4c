/*
 * Places enemies around a hero at the origin and checks which of them a cast's search finds. Each
 * test creates its enemies, steps the host once and only then searches. The results land in the
 * static lists targetPos and launchDir of SkillEntity, which hold the latest search, so they are
 * read right after the call.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Assets.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;
using Lanternhold.Game.Skills;
using Lanternhold.Game.Tests.Doubles;
using static Lanternhold.Game.Tests.skills.SkillTestKit;

namespace Lanternhold.Game.Tests.skills;

/// <summary>Target searches over the enemies the camera shows.</summary>
public sealed class SkillTargetTests : GameTest
{
    private readonly SkillTestKit kit;
    private readonly NewActor hero;

    public SkillTargetTests()
    {
        kit = new SkillTestKit();
        // Enemy puts its objects on a layer defined here, so this comes before any enemy is made.
        BattleLayers.Define();
        var camera = new GameObject("camera") { tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>().orthographicSize = 10f;
        hero = Actor(0);
        hero.SetDirection(new Vector2(0f, 1f));
    }

    public override void Dispose()
    {
        kit.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// An enemy needs the enemy layer and a collider to be found by the searches, and the kit's
    /// bare actor is given neither.
    /// </summary>
    private static NewActor Enemy(float x, float y)
    {
        var e = Actor(1);
        e.gameObject.layer = BattleLayers.EnemyLayer;
        e.gameObject.AddComponent<CircleCollider2D>().radius = 0.3f;
        e.transform.position = new Vector3(x, y, 0f);
        return e;
    }

    /// <summary>
    /// In these tests search 1 takes the nearest enemies and 2 takes random ones.
    /// </summary>
    private RecordingSkill Cast(int search)
    {
        var cast = new RecordingSkill();
        cast.Launch(hero, new NewSkill_Item { id = 1, skill = 1, targetSearch = search, lifetime = [1f] });
        return cast;
    }

    [Fact]
    public void The_nearest_search_gives_the_closest_enemies_first_and_directions_toward_them()
    {
        Enemy(4f, 0f);
        Enemy(0f, 2f);
        Enemy(-3f, 0f);
        Enemy(100f, 0f); // off screen
        Host.Step();
        var cast = Cast(1);

        Assert.True(cast.GetLaunchDir(false, 2));

        // The distances are 4, 2 and 3, so asking for two leaves out the enemy at (4, 0).
        // Positions keep their length, while directions are cut to length 1.
        Assert.Equal(new[] { new Vector2(0f, 2f), new Vector2(-3f, 0f) }, SkillEntity.targetPos);
        Assert.Equal(new[] { new Vector2(0f, 1f), new Vector2(-1f, 0f) }, SkillEntity.launchDir);
        Assert.Equal(3, SkillEntity.GetInScreenTargets(true, null).Count);
        Assert.Empty(SkillEntity.GetInScreenTargets(false, null));
    }

    [Fact]
    public void The_random_search_picks_distinct_enemies_and_no_more_than_there_are()
    {
        Enemy(4f, 0f);
        Enemy(0f, 2f);
        Enemy(-3f, 0f);
        Host.Step();

        Assert.True(Cast(2).SearchTarget(5, true, false));

        // The draw is random, so only the number is checked: five asked for, three present, none
        // repeated.
        Assert.Equal(3, SkillEntity.targetPos.Distinct().Count());
        Assert.Equal(3, SkillEntity.targetPos.Count);
    }

    [Fact]
    public void A_query_gives_at_most_its_buffer_of_objects()
    {
        // The tiny spacing keeps the crowd inside the circle of radius 2, so the buffer is what
        // limits the answer.
        for (var i = 0; i < SkillEntity.MaxCount + 20; i++) Enemy(0.001f * i, 0f);
        Host.Step();

        Assert.Equal(SkillEntity.MaxCount, SkillEntity.OverlapCircle(Vector2.Zero, 2f, true).Count);
    }
}
