/*
 * Follows pickups through a running battle: dropped, lying in one of the battle's sets, picked,
 * flying to the hero, applied, and back in the pool. The constructor starts a battle with one wave
 * whose enemy drops experience and coins, and the tests place further pickups with DropItem.
 * Picking takes a pickup out of its set at once, but its effect waits until it arrives, so tests
 * wait for its object to go inactive before they read the result. BattleManager is a singleton, so
 * Dispose has to release the fixture after each test.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Tests.Doubles;

namespace Lanternhold.Game.Tests.battle.actors;

/// <summary>Pickups dropped, collected and applied in a running battle of the test level.</summary>
public sealed class NewSceneItemTests : GameTest
{
    private const int Potion = 20001, Exp = 20002, Coin = 20003, Magnet = 20004;
    private readonly BattleFixture fixture;
    private readonly BattleManager battle;
    private readonly NewActor hero;


    public NewSceneItemTests()
    {
        var drop = BattleFixture.Spawn(0, 100, 100, 1, 1, "1001", 5f, 0f);
        drop.DropItem = [Exp, Coin];
        // A rate of 1 for both items makes the drop certain, so the loot test does not hang on
        // chance.
        drop.DropItemRate = [1f, 1f];
        drop.DropCoinNum = [2, 3];
        fixture = new BattleFixture(Host, "0", [drop]);
        // The systems must be in place before StartBattle, which creates the hero; hence hero is
        // read only after it. The running flag is set by hand, and one step lets the new objects
        // start.
        fixture.UseSystems(heroBuilder: new FixedHero(100f));
        battle = BattleManager.Instance;
        battle.StartBattle(1);
        battle.running = true;
        hero = BattleManager.player!;
        Host.Step();
    }

    public override void Dispose()
    {
        fixture.Dispose();
        base.Dispose();
    }

    private static Item ItemOf(int id) => DataManager.GetItemData().listDict[id];

    [Fact]
    public void A_killed_enemy_drops_its_waves_loot_into_the_battles_sets()
    {
        // One second at 30 frames a second, time enough for the wave to bring its single enemy.
        Host.RunFrames(30);
        var enemy = battle.enemyList.Values.Single().actor;
        enemy.attributes.speed.BaseValue = 0f;

        enemy.TakeDamage(1e6f, 0, 0, 0, null);

        // No frame runs between the blow and these checks: the loot is dropped inside TakeDamage.
        // The bounds [2, 3] are expected to give exactly two coins.
        Assert.Single(battle.exps);
        Assert.Equal(2, battle.coinsAndStones.Count);
        Assert.All(battle.exps, e => Assert.Same(battle.expRoot, e.transform.parent));
        Assert.All(battle.coinsAndStones, e => Assert.Same(battle.itemRoot, e.transform.parent));
    }

    [Fact]
    public void A_picked_pickup_bounces_away_then_flies_in_and_applies_once()
    {
        var pickup = battle.DropItem(new Vector3(1f, 0f, 0f), ItemOf(Exp))!;
        var picked = new List<object?>();
        EventDispatcher.Instance.AddListenerTrigger(EventName.OnPickupItem, picked.Add);

        pickup.Pick(hero, true);
        // A second pick during the flight must be ignored, otherwise the experience and the event
        // below would come twice.
        pickup.Pick(BattleManager.player!, true);
        Host.RunFrames(5);
        // It started at X 1 and the hero stands to its left, so passing 1.5 shows the bounce away
        // before the flight in.
        Assert.True(pickup.transform.position.X > 1.5f);
        Assert.Empty(battle.exps);

        Host.RunUntil(() => !pickup.gameObject.activeSelf, 120);
        Assert.Equal(ItemOf(Exp).MP, battle.exp);
        Assert.Equal([ItemOf(Exp)], picked);
        // A pooled pickup is used again, so picker and speed must be back at their defaults.
        Assert.Equal((null, NewSceneItem.DefaultSpeed), (pickup.picker, pickup.speed));
    }

    [Fact]
    public void The_hero_collects_a_pickup_it_walks_over()
    {
        var pickup = battle.DropItem(new Vector3(0.2f, 0f, 0f), ItemOf(Coin))!;
        Host.RunFrames(2);
        // Nobody called Pick: at a distance of 0.2 the hero takes it by itself. The gold checked
        // below comes from the level's drop table, not from the item.
        Assert.Same(hero, pickup.picker);

        Host.RunUntil(() => !pickup.gameObject.activeSelf, 120);
        Assert.Equal(battle.levelMathItemData!.Data.LevelDrop[0], battle.battleDetail.getGold);
    }

    [Fact]
    public void A_magnet_sweeps_every_experience_pickup_and_empties_the_set()
    {
        // About 42 units away, far beyond walking reach, so the sweep is shown to have no such
        // limit.
        var far = battle.DropItem(new Vector3(30f, 30f, 0f), ItemOf(Exp))!;
        var near = battle.DropItem(new Vector3(-30f, 5f, 0f), ItemOf(Exp))!;
        var magnet = battle.DropItem(new Vector3(3f, 0f, 0f), ItemOf(Magnet))!;

        magnet.Pick(hero, true);
        Host.RunUntil(() => !magnet.gameObject.activeSelf, 120);

        Assert.Empty(battle.exps);
        Assert.Same(hero, far.picker);
        Assert.Same(hero, near.picker);
    }

    [Fact]
    public void A_potion_picked_by_a_dead_hero_heals_nothing_but_still_counts_as_picked()
    {
        var pickup = battle.DropItem(new Vector3(1f, 0f, 0f), ItemOf(Potion))!;
        var picked = 0;
        EventDispatcher.Instance.AddListenerTrigger(EventName.OnPickupItem, _ => picked++);
        hero.attributes.revivalHp.BaseValue = 0f;
        pickup.Pick(hero, true);
        // Set after the pick, so the hero is alive when the pickup leaves and dead when it
        // arrives; the effect is judged on arrival.
        hero.hp = 0f;

        Host.RunUntil(() => !pickup.gameObject.activeSelf, 120);

        Assert.Equal((0f, 1), (hero.hp, picked));
    }

    [Fact]
    public void A_lying_pickup_with_a_life_time_goes_back_to_its_pool_without_effect()
    {
        var pickup = battle.DropItem(new Vector3(8f, 0f, 0f), ItemOf(Coin))!;
        pickup.EnableLifeTime(1f);

        // 35 frames are about 1.17 seconds, just past the life time of 1. At 8 units the hero does
        // not reach the coin first.
        Host.RunFrames(35);

        Assert.False(pickup.gameObject.activeSelf);
        Assert.Equal(0, battle.battleDetail.getGold);
        var again = battle.DropItem(new Vector3(8f, 0f, 0f), ItemOf(Coin))!;
        // The same instance coming back shows that the expired pickup went to the pool.
        Assert.Same(pickup, again);
    }

    [Fact]
    public void The_view_collects_what_it_leaves_behind_or_what_drops_outside_it_but_not_what_was_never_in_it()
    {
        var view = new GameObject("ItemBoundary").AddComponent<ItemBoundary>();
        // Centred on the origin, the view spans X from -15 to 15, so -12 and 12 lie inside and -40
        // outside. DropItem hands the outside one to the hero at once; SpawnSceneItem places a
        // pickup without that check.
        view.size = new Vector2(30f, 30f);
        Host.Step();
        var left = battle.DropItem(new Vector3(-12f, 0f, 0f), ItemOf(Exp))!;
        var kept = battle.DropItem(new Vector3(12f, 0f, 0f), ItemOf(Exp))!;
        var outside = battle.DropItem(new Vector3(-40f, 0f, 0f), ItemOf(Coin))!;
        var placedOutside = NewSceneItem.SpawnSceneItem(new Vector3(-60f, 0f, 0f), ItemOf(Exp))!;
        Assert.Same(hero, outside.picker);

        Host.RunFrames(3);
        Assert.Null(left.picker);

        // The view now spans -10 to 20: -12 has left it, 12 is still inside, and -60 was never in
        // it and so cannot leave.
        view.transform.position = new Vector3(5f, 0f, 0f);
        Host.Step();

        Assert.Same(hero, left.picker);
        Assert.DoesNotContain(left, battle.exps);
        Assert.Null(kept.picker);
        Assert.Null(placedOutside.picker);
    }

    [Fact]
    public void The_end_of_the_battle_sweeps_gold_and_stone_to_the_hero()
    {
        var coin = battle.DropItem(new Vector3(9f, 9f, 0f), ItemOf(Coin))!;
        battle.running = false;
        battle.EndBattle();

        // One and a half seconds for the sweep to begin; the coin lies too far off for the hero to
        // have walked over it.
        Host.RunFrames(45);
        Assert.Same(hero, coin.picker);
        Assert.Empty(battle.coinsAndStones);
    }
}
