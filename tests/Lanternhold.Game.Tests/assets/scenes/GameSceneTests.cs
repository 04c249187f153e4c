/*
 * Loads the game scene twice in one engine, the second load following on the first, and checks
 * after each that the root carries live trackers and that a gold event is counted once.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Assets.Scenes;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell.Scenes;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Shell.Scenes;
using EventName = Lanternhold.Game.Shell.EventName;

namespace Lanternhold.Game.Tests.Assets.Scenes;

/// <summary>The game scene as the login and every battle's end load it.</summary>
public sealed class GameSceneTests : GameSceneTest
{
    [Fact]
    public void Every_load_of_the_scene_puts_exactly_one_listening_set_of_trackers_on_its_root()
    {
        FinishGuideLevel();
        GameScene.Register(Host.Runtime);
        var gold = DataManager.GetAchieveData().achieves.Single(a => a.Data.id == (int)AchieveID.Achieve_6);

        for (var load = 0; load < 2; load++)
        {
            Host.Runtime.Scenes.LoadSceneNow(GameScene.BuildIndex);
            Host.RunUntil(() => GameManager.IsInitFinished, 60);
            Assert.True(GameManager.IsInitFinished);
            var root = GameManager.Instance!.gameObject;
            Assert.All(new Behaviour?[] { root.GetComponent<AchieveManager>(), root.GetComponent<QuestManager>(),
                root.GetComponent<TaskManager>(), root.GetComponent<DailyBonusManager>() }, t => Assert.True(t is { isActiveAndEnabled: true }));
            Assert.Single(EngineObject.FindObjectsOfType<AchieveManager>(includeInactive: true));

            // Read afresh on each load, since the count goes on growing in the same achievement
            // object. A tracker left listening from the first load would make the second event
            // count 1000 instead of 500.
            var before = gold.NowCount;
            EventDispatcher.Instance.InvokeTrigger(EventName.OnAllGetGold, 500);
            Assert.Equal(before + 500, gold.NowCount);
        }
    }
}
