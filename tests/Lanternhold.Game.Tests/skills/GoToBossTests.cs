/*
 * Checks that the jump to the boss moves the battle clock and closes the spawn entries whose time
 * has passed, using five waves that differ only in their end time.
 */
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;
using Lanternhold.Game.Skills;
using Lanternhold.Game.Tests.battle;
using Lanternhold.Game.Tests.Doubles;

namespace Lanternhold.Game.Tests.skills;

/// <summary>The developer shortcut to the boss.</summary>
public sealed class GoToBossTests : GameTest
{
    [Fact]
    public void Going_to_the_boss_sets_the_clock_and_finishes_the_entries_that_would_have_ended_except_the_last_two()
    {
        var ends = new[] { 100, 250, 400, 100, 100 };
        var waves = ends.Select(e => BattleFixture.Spawn(start: 0, end: e, interval: 5, spawnNum: 1, maxNum: 1, target: "1001", x: 6f, y: 0f)).ToList();
        using var fixture = new BattleFixture(Host, "1,1", waves);
        fixture.UseSystems(heroBuilder: new FixedHero());
        var battle = BattleManager.Instance;
        battle.StartBattle(1);

        BattleTools.GoToBoss();

        // At 294 the entries ending at 100 and 250 are over and get state 2, while 400 is not. The
        // last two also end at 100 but stay at 0 because they are last.
        Assert.Equal(294f, battle.battleTime.elapsed);
        Assert.Equal(new[] { 2, 2, 0, 0, 0 }, battle.rule!.enemySpawnList.Select(e => e.state).ToArray());
    }
}
