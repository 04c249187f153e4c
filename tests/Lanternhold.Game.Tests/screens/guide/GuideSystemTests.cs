using Lanternhold.Engine;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Screens.Guide;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Scenes;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.State;

namespace Lanternhold.Game.Tests.Screens.Guide;

/// <summary>The guide system with its registered tutorials over the committed tables and started documents.</summary>
public sealed class GuideSystemTests : PlayerStateTest
{
    private GuideSystem guide;

    public GuideSystemTests()
    {
        Load();
        GuideViewTemplate.Place();
        guide = GuideSystem.Install();
        Host.Step();
    }

    private static void Finish(params string[] levels)
    {
        foreach (var id in levels) DataManager.GetLevelData().GetDataById(id)!.IsFinished = true;
    }

    private void EnterBattle(string levelId)
    {
        BattleServices.LevelManager = new Lanternhold.Game.Tests.Doubles.FakeLevelManager { CurLevelData = DataManager.GetLevelData().GetDataById(levelId) };
        guide.OnEnterBattle();
    }

    /// <summary>The login after a restart: the old guide system goes, a new one is made.</summary>
    private void Restart()
    {
        GuideServices.Guide.Destroy();
        Host.Step();
        guide = GuideSystem.Install();
        Host.Step();
    }

    [Theory]
    [InlineData(new string[0], new int[0], 0, 0)]
    [InlineData(new[] { "01001" }, new int[0], 0, 2)]
    // Both lobby guides due: the one registered first goes first.
    [InlineData(new[] { "01001", "03003" }, new int[0], 0, 2)]
    [InlineData(new[] { "01001", "03003" }, new[] { 2 }, 0, 9)]
    // The shop guides follow the second and the third level, each before the pet guide.
    [InlineData(new[] { "01001", "01002", "03003" }, new[] { 2 }, 0, 4)]
    [InlineData(new[] { "01001", "01002", "01003", "03003" }, new[] { 2, 4 }, 0, 6)]
    [InlineData(new[] { "01001", "01002", "01003", "03003" }, new[] { 2, 4, 6 }, 0, 9)]
    // A player who has chosen a pet never gets the pet guide.
    [InlineData(new[] { "01001", "03003" }, new[] { 2 }, 60002, 0)]
    public void Entering_the_lobby_starts_the_first_due_guide_that_is_not_recorded(string[] finished, int[] recorded, int pet, int expected)
    {
        Finish(finished);
        foreach (var id in recorded) GuideDoc.Doc.AddFinishStep(id);
        PlayerDoc.Doc.CurPetId = pet;
        guide.OnEnterMainView();
        Host.Step();
        Assert.Equal(expected, guide.curGuide?.id ?? 0);
        Assert.Equal(expected != 0, GuideState.IsInGuide);
        Assert.Equal(expected == 2, guide.CheckTag("ClickEquip"));
        guide.OnEnterBattle();
        Assert.Equal(expected, guide.curGuide?.id ?? 0); // a running guide blocks every other trigger
    }

    [Fact]
    public void The_tower_guide_counts_real_time_at_time_scale_0_is_recorded_by_its_first_step_and_tips_until_its_last()
    {
        EnterBattle("01003");
        Assert.Equal(5, guide.curGuide!.id);
        Host.Step();
        Assert.True(guide.CheckTag("TowerSpawn"), "towers spawn above the hero from the guide's start");
        Time.timeScale = 0f;
        Host.RunFrames(100); // 3.3 s: the first step still waits
        Assert.True(guide.CheckTag("TowerSpawn"));
        Assert.False(GuideDoc.Doc.HasStep(5));

        Host.RunFrames(30);
        Assert.True(GuideDoc.Doc.HasStep(5), "the core step records the guide before its last step");
        Assert.True(guide.CheckTag("TowerTip1"));
        Assert.True(GuideView.Instance!.IsOpen);
        Assert.True(EngineObject.FindObjectsOfType<GuideListener>().Single(l => l.name == "TowerTip1").target!.activeSelf);
        Time.timeScale = 1f;

        GuideView.Instance.bgTrigger!.entries.ToArray()[0]();
        Host.Step();
        Assert.True(guide.CheckTag("TowerTip2"));
        Assert.False(GuideView.Instance.IsOpen);
        Host.RunFrames(290);
        Assert.True(guide.IsInGuide);
        Host.RunFrames(20);
        Assert.False(guide.IsInGuide);

        // Recorded: the next lifetime never plays it again.
        Restart();
        EnterBattle("01003");
        Assert.False(guide.IsInGuide);
    }

    [Fact]
    public void A_guide_left_before_its_core_step_starts_again_from_its_first_step_after_a_restart()
    {
        Finish("01001");
        guide.OnEnterMainView();
        Host.RunFrames(5);
        Assert.True(guide.CheckTag("ClickEquip"));

        Restart();
        Assert.False(GuideView.Instance!.IsOpen || guide.IsInGuide);
        guide.OnEnterMainView();
        Host.Step();
        Assert.Equal(1, guide.curGuide!.curActionIndex);
        Assert.True(guide.CheckTag("ClickEquip"));
    }

    [Fact]
    public void A_press_step_whose_control_never_appears_gives_up_the_guide_and_frees_the_screen()
    {
        Finish("01001");
        guide.OnEnterMainView(); // no lobby screen is open, so the equipment tab is never there
        Host.RunFrames(10);
        Assert.True(GuideView.Instance!.IsOpen);
        Host.RunFrames((int)(GuideSystem.TargetWaitSeconds * 30f) + 30);
        Assert.False(guide.IsInGuide);
        Assert.False(GuideView.Instance.IsOpen);
        Assert.Contains(LogLines.Lines, l => l.message.Contains("guide 2: the control of step 1 (\"ClickEquip\") did not appear"));
        guide.OnEnterMainView();
        Assert.False(guide.IsInGuide); // not again in this session
    }
}
