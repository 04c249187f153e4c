using Lanternhold.Game.Data;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.State;
using static Lanternhold.Game.Tests.data.LevelTableTests;

namespace Lanternhold.Game.Tests.data;

/// <summary>The level and hero wrappers keep the player's records in the save documents, through a save and a reload.</summary>
public sealed class PlayerRecordsTests : SaveDocTest
{
    [Fact]
    public void Level_records_and_bought_heroes_written_through_the_wrappers_survive_a_restart()
    {
        var manager = Started("u1");
        Pass();
        var level = new LevelItemData(Row("01001"));
        var hero = new HeroItemData(new Hero_Item { id = 4, locked = "0,", unlockMoney = "0,500" });
        Assert.True(hero.IsLocked);

        level.SurvivalBestTime = 321;
        level.SurvivalBestScore = 4567;
        level.IsFinished = true;
        manager.Player.UnlockHero(4);
        Assert.Equal(["Player", "Level"], manager.AllDocs.Where(d => d.Value.IsNeedSave()).Select(d => d.Key).Where(k => k != "Version"));
        Pass();

        Restarted("u1");

        // The same wrappers read the reloaded documents: they hold no copy of the records.
        Assert.Equal((321, 4567, true), (level.SurvivalBestTime, level.SurvivalBestScore, level.IsFinished));
        Assert.False(hero.IsLocked);
        var other = new LevelItemData(Row("01002"));
        Assert.Equal((0, 0, false), (other.SurvivalBestTime, other.SurvivalBestScore, other.IsFinished));
    }
}
