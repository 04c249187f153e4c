/*
 * Checks that the lobby opens the achievement tips by itself for a stage reached before the scene
 * starts. The record is raised first, then the scene brings up the lobby and the tips, which are
 * left to close unaided. A later CheckTasks must not open them again.
 */
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Screens.LiveOps;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Tests.Shell.Scenes;
using Tinloom;

namespace Lanternhold.Game.Tests.Screens.Lobby;

/// <summary>The lobby announces achievement stages reached while the player was away, once each.</summary>
public sealed class AchieveTipsOpenerTests : GameSceneTest
{
    public AchieveTipsOpenerTests()
    {
        LobbyScreenTemplates.Register(Host.Runtime.Templates);
        MainViewTemplate.Register(Host.Runtime.Templates);
    }

    [Fact]
    public void A_stage_reached_away_from_the_lobby_is_announced_when_it_opens_and_not_again()
    {
        // The loading screen derives the achievements' records as the documents load.
        DataManager.GetAchieveData().InitPrefs();
        var slayer = DataManager.GetAchieveData().achieves.First(a => a.Data.id == 3);
        // Progress is set to exactly the first stage's target, which is enough to make stage 0
        // due.
        slayer.NowCount = slayer.Data.count[0];

        FinishGuideLevel();
        StartGameScene();
        Host.RunFrames(3);
        Assert.True(ViewManager.Instance.IsOpen(ViewName.MainView));
        foreach (var record in Lanternhold.Game.Shell.Scenes.GameManager.Instance!.Functions) record.UnlockedAnimation = true;

        Assert.True(ViewManager.Instance.IsOpen(ViewName.AchieveTipsView));
        Assert.DoesNotContain(AchieveTipsView.DueStages(AchieveTipsView.AllAchievements), s => s.id == 3 && s.i == 0);
        // The loop stops after 600 steps of 1/30 s, or 20 seconds of game time, so tips that stay
        // open fail the next assertion instead of hanging the test.
        for (var i = 0; i < 600 && ViewManager.Instance.IsOpen(ViewName.AchieveTipsView); i++) Host.Step(1f / 30f);
        Assert.False(ViewManager.Instance.IsOpen(ViewName.AchieveTipsView));

        ViewManager.Instance.GetView<Lanternhold.Game.Screens.Lobby.MainView>(ViewName.MainView)!.CheckTasks();
        Assert.False(ViewManager.Instance.IsOpen(ViewName.AchieveTipsView));
    }
}
