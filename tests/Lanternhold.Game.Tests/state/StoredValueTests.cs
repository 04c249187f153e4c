/*
 * Feeds saved documents damaged or out-of-range values and checks that the game copes. The lobby
 * test deserialises one bad document over the loaded one, starts the game scene, opens the lobby's
 * screens and raises a new day, and requires an empty error log. The other two tests pin the
 * fallbacks themselves: a bad tick count reads as 0 with a warning, and a bad level id reads as a
 * usable level.
 */
using System.Reflection;
using Lanternhold.Engine;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Screens.Lobby;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Scenes;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Shell.Scenes;
using Tinloom;
using EventName = Lanternhold.Game.Shell.EventName;

namespace Lanternhold.Game.Tests.State;

/// <summary>Documents holding values no run of the game writes, as a damaged file or cloud copy may: the lobby still opens.</summary>
public sealed class StoredValueTests : GameSceneTest
{
    /// <summary>
    /// Found by reflection, so a new public static bool starting with "Unlock" is reset without an
    /// edit here. Constants are left out because SetValue cannot write them.
    /// </summary>
    private static readonly FieldInfo[] UnlockFlags = typeof(GameConfig)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(f => f.FieldType == typeof(bool) && f.Name.StartsWith("Unlock", StringComparison.Ordinal) && !f.IsLiteral)
        .ToArray();

    public StoredValueTests()
    {
        LobbyScreenTemplates.Register(Host.Runtime.Templates);
        MainViewTemplate.Register(Host.Runtime.Templates);
    }

    public override void Dispose()
    {
        // The flags are static and outlive the test, so one left true would reach the tests that
        // run after it.
        foreach (var flag in UnlockFlags) flag.SetValue(null, false);
        base.Dispose();
    }

    [Theory]
    [InlineData("Task", """{"DailyLastDate":-5}""")]
    [InlineData("Task", """{"WeeklyLastData":9223372036854775807}""")]
    [InlineData("BonusTask", """{"LastDate":-1}""")]
    [InlineData("BonusTask", """{"LastDate":3155378975999999999}""")]
    [InlineData("Patrol", """{"LastPatrolDate":3155378975999999999}""")]
    [InlineData("Patrol", """{"LastPatrolDate":-86400}""")]
    [InlineData("Bank", """{"IsOpen":true,"StartTime":"9999-12-31T23:59:59"}""")]
    [InlineData("BattlePass", """{"IsOpen":true,"StartTime":"9999-12-31T23:59:59"}""")]
    [InlineData("BattlePass", """{"IsOpen":false,"StartTime":"9999-12-30T00:00:00"}""")]
    [InlineData("Map", """{"CurEasyLevelId":"x"}""")]
    [InlineData("Map", """{"CurMode":1,"CurHardLevelId":""}""")]
    [InlineData("Mission", """{"SignInLastDate":-7}""")]
    public void A_document_with_a_value_no_game_writes_loads_and_the_lobby_opens_with_every_feature_on(string key, string json)
    {
        GameConfig.UnlockFunction = true;
        FinishGuideLevel();
        // The bad value goes in before the scene starts, so the lobby's first reading of the
        // document already meets it.
        SaveDocManager.Instance.AllDocs[key].Deserialize(json);

        StartGameScene();
        Host.RunFrames(70); // two ticks of the lobby's clock, the red-dot checks and the map's opening

        Assert.True(GameManager.IsInitFinished);
        Assert.True(ViewManager.Instance.IsOpen(ViewName.MainView));
        Assert.True(ViewManager.Instance.IsOpen(ViewName.MapView));
        // Every screen that reads these documents opens too, and a new day passes.
        var lobby = ViewManager.Instance.GetView<MainView>(ViewName.MainView)!;
        foreach (var open in new Action[] { lobby.OnBtnPatrolClick, lobby.OnBtnTaskClick, lobby.OnBtnDailyBonusClick,
                     lobby.OnBtnSignInClick, lobby.OnBtnBattlePassClick, lobby.OnBtnBankClick, lobby.OnBtnAchieveClick })
        {
            open();
            Host.RunFrames(3);
        }
        EventDispatcher.Instance.InvokeTrigger(EventName.NewDay, null);
        Host.RunFrames(40);
        // Warnings are allowed, since a repaired value may log one; a single error line fails the
        // case.
        Assert.Empty(Lines(LogLevel.Error));
    }

    [Theory]
    [InlineData(-5L, 0L)]
    [InlineData(long.MaxValue, 0L)]
    [InlineData(3155378975999999999L, 0L)] // the calendar's last tick: a day added to it would leave the calendar
    [InlineData(638000000000000000L, 638000000000000000L)]
    public void A_stored_tick_count_outside_the_calendar_reads_as_never_and_is_logged(long stored, long read)
    {
        // The stored number is part of the name passed in, so the search below finds only this
        // case's line. For -5 the result is 0 and a warning starting "Test.Ticks-5" must exist;
        // 638000000000000000 comes back unchanged and must log none.
        Assert.Equal(read, DocValues.Date(stored, "Test.Ticks" + stored).Ticks);
        Assert.Equal(read != stored, Lines(LogLevel.Warning).Any(l => l.StartsWith("Test.Ticks" + stored, StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("""{"CurEasyLevelId":"x"}""", "01001", 1)]
    [InlineData("""{"CurEasyLevelId":""}""", "01001", 1)]
    [InlineData("""{"CurEasyLevelId":"-1001"}""", "01001", 1)]
    [InlineData("""{"CurEasyLevelId":"03002"}""", "03002", 3)]
    [InlineData("""{"CurMode":1,"CurEasyLevelId":"02001","CurHardLevelId":"zz"}""", "02001", 2)]
    public void A_stored_level_id_that_is_not_one_reads_as_the_first_level(string json, string level, int map)
    {
        // The map number follows the level that was accepted: "03002" gives map 3. "-1001" is
        // refused although it parses as a number. In the last case the mode is 1 and the hard id
        // "zz" is unusable, so the easy id "02001" is read, giving map 2.
        MapDoc.Doc.Deserialize(json);
        Assert.Equal((level, map), (MapDoc.Doc.CurLevelId, MapDoc.Doc.CurMapId));
    }
}
