/*
 * Runs an item spawner in a live battle and checks when its spawn points fill, empty and fill
 * again. The constructor builds the battle, a level manager and a spawner with four child points,
 * then starts the battle and raises the level's load-finished callback. The tests then drive time
 * with Host.RunFrames, where thirty frames make a second, and look at the spawner's list of scene
 * items. Removal and renewed spawning are asked for through the shared EventDispatcher, or come
 * about through a real pick by the hero.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Tests.Doubles;

namespace Lanternhold.Game.Tests.battle;

/// <summary>An item spawner over four spawn points, one of them in view, in a running battle.</summary>
public sealed class ItemSpawnerTests : GameTest
{
    private readonly BattleFixture fixture;
    private readonly BattleManager battle;
    private readonly TestSpawner spawner;
    private readonly LevelManager levels;


    private sealed class TestSpawner : ItemSpawner
    {
        public override List<Item> GetItems() => [DataManager.GetItemData().listDict[20002]];

        public override ItemWorldPos[] GetItemPositions() => GetItemPositions(transform, "Point");

        /// <summary>
        /// The one wave asks for five items, more than there are points, so the points set the
        /// limit. Its rarity is read from the same item that GetItems offers, so the rarity draw
        /// has something to match.
        /// </summary>
        public override ItemWaveData[] GetItemWaveDatas() =>
        [
            new ItemWaveData { time = 0, amount = 5, itemRarities = [new ItemRarityData { rarity = (int)DataManager.GetItemData().listDict[20002].Rarity, weight = 1 }] },
        ];
    }

    public ItemSpawnerTests()
    {
        fixture = new BattleFixture(Host, "0", []);
        fixture.UseSystems(heroBuilder: new FixedHero());
        levels = new GameObject("LevelManager").AddComponent<LevelManager>();
        levels.CurLevelData = fixture.Levels.CurLevelData;
        var go = new GameObject("Spawner");
        // The object stays inactive until the curve and the four points are set, so nothing that
        // runs on activation meets a half-built spawner.
        go.SetActive(false);
        spawner = go.AddComponent<TestSpawner>();
        // A flat curve makes each refill wait two seconds, or 60 frames.
        spawner.refreshWaitCurve = _ => 2f;
        foreach (var p in new[] { new Vector3(10, 0, 0), new Vector3(0, 10, 0), new Vector3(-10, 0, 0), Vector3.Zero })
        {
            var point = new GameObject("Point");
            point.transform.SetParent(go.transform, false);
            point.transform.position = p;
            point.AddComponent<ItemWorldPos>();
        }
        go.SetActive(true);
        battle = BattleManager.Instance;
        battle.StartBattle(1);
        battle.running = true;
        levels.OnLoadFinished?.Invoke(levels.CurLevelData!);
    }

    public override void Dispose()
    {
        fixture.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Only_free_points_out_of_view_are_filled_up_to_the_smaller_of_points_and_amount()
    {
        Host.RunFrames(3 * 30);

        // Four points less the one at the origin, which is in view, leaves three, and the smaller
        // of 3 and 5 is 3.
        Assert.Equal(3, spawner.sceneItems.Count);
        Assert.DoesNotContain(spawner.sceneItems, i => i.transform.position == Vector3.Zero);
        Assert.All(spawner.sceneItems, i => Assert.Same(spawner, i.Spawner));
    }

    [Fact]
    public void Picking_one_clears_them_all_and_refills_after_the_curves_wait()
    {
        Host.RunFrames(3 * 30);
        EventDispatcher.Instance.InvokeTrigger(EventName.OnItemRemoved, new object?[] { spawner, true });

        Assert.Empty(spawner.sceneItems);
        Assert.Equal(0, spawner.curItemAmount);
        // Sixty frames only just reach the two-second wait, so nothing has come back yet; thirty
        // more pass it clearly.
        Host.RunFrames(60);
        Assert.Empty(spawner.sceneItems);
        Host.RunFrames(30);
        Assert.NotEmpty(spawner.sceneItems);
    }

    [Fact]
    public void The_heros_pick_of_one_in_view_takes_each_back_once_and_counts_none_twice()
    {
        // A 40 by 40 area around the origin reaches 20 units each way, so the items 10 units out
        // lie within it.
        new GameObject("ItemBoundary").AddComponent<ItemBoundary>().size = new Vector2(40f, 40f);
        Host.RunFrames(3 * 30);
        var picked = spawner.sceneItems[0];

        picked.Pick(BattleManager.player!, true);
        Host.RunUntil(() => !picked.gameObject.activeSelf, 120);
        Host.RunFrames(5);

        Assert.Empty(spawner.sceneItems);
        Assert.Equal(0, spawner.curItemAmount);
        Assert.DoesNotContain(fixture.Tables.LogLines.Lines, l => l.message.Contains("back in its pool"));
    }

    [Fact]
    public void The_boss_fence_clears_the_spawner_and_cancels_its_refill_until_spawning_is_asked_again()
    {
        Host.RunFrames(3 * 30);
        EventDispatcher.Instance.InvokeTrigger(EventName.OnItemRemoved, new object?[] { spawner, true });
        battle.CreateFence("missing_fence", 0f, 0f);

        // The removal has a refill pending when the fence comes. Five seconds is well past the
        // two-second wait, so an empty list here means cancelled and not merely late.
        Host.RunFrames(5 * 30);
        Assert.Empty(spawner.sceneItems);

        EventDispatcher.Instance.InvokeTrigger(EventName.SpawnItem, true);
        Host.RunFrames(30);
        Assert.NotEmpty(spawner.sceneItems);
    }
}
