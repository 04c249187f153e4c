/*
 * Covers the ground that follows the hero and the boundary that removes enemies left behind.
 * Ground lays out nine tiles in a square and hands back the map with its hero, so a test can move
 * the hero, run one step and read where a tile went. Enemy builds an actor with the tag, body and
 * collider needed for physics contact. The boundary test lets such an enemy settle inside first
 * and then moves it away.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Tests.Doubles;

namespace Lanternhold.Game.Tests.battle;

/// <summary>The endless ground and the enemy boundary.</summary>
public sealed class MapTests : GameTest
{
    private static (GenerateMap map, Transform hero) Ground(float width)
    {
        var map = new GameObject("GenerateMap").AddComponent<GenerateMap>();
        var mapObject = new GameObject("map_01");
        for (var n = 0; n < 9; n++)
        {
            var tile = new GameObject("Group" + (n + 1));
            tile.transform.SetParent(mapObject.transform, false);
            // The remainder gives the column and the quotient the row, both shifted by one to
            // centre the square. With a width of 20, tile 0 stands at (-20, -20), tile 4 at the
            // origin and tile 8 at (20, 20).
            tile.transform.position = new Vector3((n % 3 - 1) * width, (n / 3 - 1) * width, 0f);
            map.groundGroupTrans[n] = tile.transform;
        }
        map.mapObject = mapObject;
        map.screenWidthSize = width;
        map.screenHeightSize = width;
        map.cameraTrans = new GameObject("camera").transform;
        var hero = new GameObject("hero").transform;
        map.characterTrans = hero;
        return (map, hero);
    }

    /// <summary>
    /// Tile 0 starts at x = -20. A hero at 19 is 39 away, short of two widths (40), so the tile
    /// stays; at 21 the distance is 41 and it moves by 60 to x = 40. Its y is only 20 behind and
    /// keeps its value.
    /// </summary>
    [Theory]
    [InlineData(19f, 0f, -20f, -20f)]
    [InlineData(21f, 0f, 40f, -20f)]
    public void A_tile_left_two_widths_behind_jumps_three_widths_ahead(float heroX, float cameraX, float expectX, float expectY)
    {
        var (map, hero) = Ground(20f);
        hero.position = new Vector3(heroX, 0f, 0f);
        map.cameraTrans!.position = new Vector3(cameraX, 0f, 0f);
        var scrolls = 0;
        map.OnScrollGroup = () => scrolls++;

        Host.Step();

        Assert.Equal(new Vector3(expectX, expectY, 0f), map.groundGroupTrans[0]!.position);
        // The whole left column is equally far behind, yet the callback is expected once for the
        // frame, not once for each tile.
        Assert.Equal(expectX > 0 ? 1 : 0, scrolls);
    }

    [Fact]
    public void Walking_diagonally_moves_a_corner_tile_along_both_axes_in_one_frame()
    {
        var (map, hero) = Ground(20f);
        hero.position = new Vector3(21f, 21f, 0f);

        Host.Step();

        Assert.Equal(new Vector3(40f, 40f, 0f), map.groundGroupTrans[0]!.position);
    }

    private static NewActor Enemy(Vector2 at, bool exempt)
    {
        var go = new GameObject("enemy") { tag = "Enemy" };
        go.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        go.AddComponent<CircleCollider2D>().radius = 0.2f;
        go.transform.position = new Vector3(at, 0f);
        var actor = go.AddComponent<NewActor>();
        actor.group = 1;
        actor.OnCreate(1);
        actor.InitProperty(10f, 1f, 0f);
        actor.ignoreRecycleByBoundary = exempt;
        return actor;
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void An_enemy_that_leaves_the_boundary_vanishes_unless_exempt(bool exempt, bool vanishes)
    {
        var box = new GameObject("EnemyBoundary");
        box.AddComponent<BoxCollider2D>().isTrigger = true;
        var boundary = box.AddComponent<EnemyBoundary>();
        boundary.xOffsetRange = 2f;
        boundary.yOffsetRange = 2f;
        var enemy = Enemy(new Vector2(1f, 0f), exempt);
        // The enemy has to be in contact with the boundary before it can leave it, so a few
        // physics steps run first.
        Host.RunFrames(3);
        Assert.False(enemy.isDead);

        enemy.transform.position = new Vector3(10f, 0f, 0f);
        Host.RunFrames(3);

        Assert.Equal(vanishes, enemy.isDead);
    }
}
