/*
 * Checks the battle HUD as the running battle drives it. The view is opened first and the battle
 * started after it; the tests then change the battle's state and raise the event that makes the
 * HUD read it. Other tests reach the view through the battle's HUD service, or press and drag the
 * pointer to steer the hero. Many events are raised by hand, so a widget is checked straight after
 * its own event without waiting for the battle to send one.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Battle;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Scenes;
using Tinloom;

namespace Lanternhold.Game.Tests.Screens.Battle;

public sealed class BattleViewTests : BattleScreenTest
{
    /// <summary>
    /// Opens the HUD before the battle starts, then runs one frame so that both have updated once.
    /// </summary>
    private BattleView Open()
    {
        var view = (BattleView)ViewManager.Instance.OpenView<ViewBase>(ViewName.BattleView)!;
        StartBattle();
        Host.Step();
        return view;
    }

    /// <summary>
    /// The panel blocks ReadyToStart until it is tapped, and a tap counts only after three seconds.
    /// </summary>
    [Fact]
    public void Debuff_panel_holds_the_start_until_dismissed_after_three_seconds_of_game_time()
    {
        var view = Open();
        IBattleView seam = view;
        seam.ShowDebuffInfo([2, 1]);

        Assert.False(seam.ReadyToStart);
        // The selector holds the number of debuffs, and the rows keep the order of the list: id 2
        // comes first, in Debuff0.
        Assert.Equal(2, view.selectorDebuffInfo!.Value);
        var panel = view.selectorDebuffInfo.gameObject;
        Assert.Equal(Tools.GetLocalString("levelbuff_2_des"), TextAt(panel, "Debuff0/lblDesc"));
        Assert.Equal(Tools.GetLocalString("levelbuff_1_des"), TextAt(panel, "Debuff1/lblDesc"));
        Assert.False(Shown(panel, "Debuff1") && Shown(panel, "Debuff2"));
        Assert.False(At(panel, "Text").activeSelf);

        // This tap comes too early and must be ignored, so that a stray touch cannot skip the
        // text.
        TapAt(panel);
        Assert.False(seam.ReadyToStart);

        // Three seconds are 90 frames; two more step clear of the limit. The hint text appears at
        // the moment a tap starts to count.
        Host.RunFrames(3 * 30 + 2);
        Assert.True(At(panel, "Text").activeSelf);
        TapAt(panel);
        Assert.True(seam.ReadyToStart);
    }

    [Fact]
    public void An_absent_or_empty_debuff_list_lets_the_battle_begin_at_once()
    {
        // Every easy level reads an empty list from its row: an empty panel must not hold the battle back.
        var view = Open();
        view.ShowDebuffInfo(null);
        Assert.True(view.ReadyToStart);

        view.ShowDebuffInfo([]);
        Assert.True(view.ReadyToStart);
        Assert.False(view.selectorDebuffInfo!.gameObject.activeSelf);
    }

    [Fact]
    public void Level_kills_time_and_experience_follow_the_battle_events()
    {
        var view = Open();
        var root = view.gameObject;
        Assert.Equal("Lv.1", TextAt(root, "Content/Bars/LevelBar/lblLevel"));
        Assert.True(Shown(root, "Content/Bars/LevelBar"));
        Assert.False(Shown(root, "Content/Bars/BossBar"));

        // The values are set before the event because the bar shows exp / maxExp, here 10 / 40 =
        // 0.25.
        Battle.maxExp = 40;
        Battle.exp = 10;
        EventDispatcher.Instance.InvokeTrigger(EventName.OnMPChange, 10);
        Assert.Equal(0.25f, view.picLevelBar!.fillAmount, 3);

        Battle.playerLevel = 4;
        EventDispatcher.Instance.InvokeTrigger(EventName.OnPlayerLevelUp, 4);
        Assert.Equal("Lv.4", TextAt(root, "Content/Bars/LevelBar/lblLevel"));

        Battle.battleDetail.killCount = 12;
        // The event carries no number; the label takes the kill count from the battle's detail
        // record.
        EventDispatcher.Instance.InvokeTrigger(EventName.EnemyKilled, null);
        Assert.Equal("x12", TextAt(root, "Content/DeadAmount/Image/lblDeadAmount"));

        // At 30 frames a second, 65 frames pass the two-second mark.
        Host.RunFrames(65);
        EventDispatcher.Instance.InvokeTrigger(EventName.GameTimer, 1);
        Assert.Equal(Tools.FormatTimeCountDown(Battle.battleTime.iElapsed), TextAt(root, "Content/lblSurvivalTime"));
        // Guards the comparison above, which would prove little if the clock had not moved.
        Assert.True(Battle.battleTime.iElapsed >= 2);
    }

    [Fact]
    public void The_first_boss_event_switches_to_the_boss_bar_and_later_ones_set_its_fill()
    {
        var view = Open();
        // The first event only brings in the boss bar, which fills to 1 and not to the 0.2 it
        // carries.
        EventDispatcher.Instance.InvokeTrigger(EventName.BossComing, 0.2f);
        Assert.Equal(2, view.selBar!.Value);
        Host.Step();
        Assert.True(Shown(view.gameObject, "Content/Bars/BossBar"));
        Assert.False(Shown(view.gameObject, "Content/Bars/LevelBar"));
        Host.RunFrames(12);
        Assert.Equal(1f, view.picBossTop!.fillAmount, 3);

        // With the bar already in place, the event's value is taken as the fill directly.
        EventDispatcher.Instance.InvokeTrigger(EventName.BossComing, 0.4f);
        Assert.Equal(0.4f, view.picBossTop.fillAmount, 3);
    }

    [Fact]
    public void The_battle_core_reaches_the_open_hud_for_banners_countdowns_and_the_mask()
    {
        var view = Open();
        var hud = BattleSystems.Current.Hud;
        var banner = hud.LoadEnemyTipsNew("TipsBoss1", 2f);
        Assert.NotNull(banner);
        Assert.Same(view.tipsParent, banner!.transform.parent);
        // The banner lives for two seconds, or 60 frames; five more give it time to be destroyed.
        Host.RunFrames(2 * 30 + 5);
        Assert.True(banner.IsDestroyed);
        // A name that leads out of the banner folder yields null and no banner.
        Assert.Null(hud.LoadEnemyTipsNew("../Secret", 1f));

        hud.StartCountDown(3);
        Assert.True(Shown(view.gameObject, "Content/lblCountDown"));
        Assert.Equal("3", TextAt(view.gameObject, "Content/lblCountDown"));

        hud.ShowMask();
        Host.Step();
        Assert.True(view.picBG!.gameObject.activeSelf);

        ViewManager.Instance.CloseView(ViewName.BattleView);
        // With the HUD closed the same call returns null instead of failing, so the battle may ask
        // for banners at any time.
        Assert.Null(hud.LoadEnemyTipsNew("TipsBoss1", 2f));
    }

    [Fact]
    public void Tower_countdown_counts_ninety_seconds_once_and_shows_while_a_tower_lives()
    {
        var view = Open();
        var group = view.towerCountdown!;
        // No tower has been counted yet, so the timer event must leave the group hidden.
        EventDispatcher.Instance.InvokeTrigger(EventName.GameTimer, 1);
        Assert.False(group.activeSelf);

        Battle.towerCount = 1;
        BattleSystems.Current.Hud.StartTowerCountDown(90);
        // The 301 frames are just over 10 seconds, so slightly less than 80 remain, shown as 79
        // whole seconds.
        Host.RunFrames(30 * 10 + 1);
        EventDispatcher.Instance.InvokeTrigger(EventName.GameTimer, 1);
        Assert.True(group.activeSelf);
        Assert.Equal("79" + Tools.GetLocalString(LocalizationId.ui_time_des1), view.towerCountdownText!.text);

        // About 95 seconds have now passed, so the countdown is over and the label is back at 90.
        Host.RunFrames(30 * 85);
        EventDispatcher.Instance.InvokeTrigger(EventName.GameTimer, 1);
        Assert.Equal("90" + Tools.GetLocalString(LocalizationId.ui_time_des1), view.towerCountdownText.text);
        // Five seconds later it still reads 90. A countdown that had begun again would show a
        // lower number.
        Host.RunFrames(30 * 5);
        EventDispatcher.Instance.InvokeTrigger(EventName.GameTimer, 1);
        Assert.Equal("90" + Tools.GetLocalString(LocalizationId.ui_time_des1), view.towerCountdownText.text);
    }

    [Fact]
    public void Low_health_vignette_shows_at_half_health_or_less_while_alive()
    {
        var view = Open();
        var hero = BattleManager.player!;
        var max = hero.maxHp.Value;
        // Exactly half counts as low. The last row is far below half, yet 0.5 hit points no longer
        // count as alive, so the vignette stays hidden.
        foreach (var (hp, shown) in new[] { (max, false), (max * 0.5f, true), (max * 0.2f, true), (0.5f, false) })
        {
            hero.hp = hp;
            EventDispatcher.Instance.InvokeTrigger(EventName.OnHPChange, null);
            Assert.True(view.picHurtGround!.gameObject.activeSelf == shown, $"hp {hp} of {max}");
        }
    }

    [Fact]
    public void Dragging_on_the_screen_steers_the_hero_through_the_move_stick_until_released()
    {
        var view = Open();
        var hero = BattleManager.player!;
        var start = hero.transform.position;
        var press = new System.Numerics.Vector2(270f, 700f);
        var input = Host.Runtime.Input;
        input.PressPointer(press);
        Host.Step();
        Assert.True(Shown(view.gameObject, "Content/Joystick/Base"));
        // The pointer moves in small steps, one a frame, as a real drag would. It ends 130 pixels
        // to the right of the press, enough for full deflection.
        for (var x = 280f; x <= 400f; x += 20f)
        {
            input.SetPointerPosition(new System.Numerics.Vector2(x, 700f));
            Host.Step();
        }
        Assert.Equal(1f, Input.GetAxes("Move").X, 2);
        Host.RunFrames(20);
        Assert.True(hero.transform.position.X > start.X + 0.5f);

        input.ReleasePointer();
        // Two frames are given for the release to reach both the axis and the stick's picture.
        Host.Step();
        Host.Step();
        Assert.Equal(System.Numerics.Vector2.Zero, Input.GetAxes("Move"));
        Assert.False(Shown(view.gameObject, "Content/Joystick/Base"));
    }

    [Fact]
    public void The_pause_button_shows_once_the_battle_begins_except_on_the_guide_level()
    {
        var view = Open();
        // The battle is already running here, but the button waits for the StartBattle event.
        Assert.False(view.btnPause!.gameObject.activeSelf);
        EventDispatcher.Instance.InvokeTrigger(EventName.StartBattle, null);
        // The expected value comes from the level's id, so the check stays right whichever level
        // the fixture loads.
        Assert.Equal(Fixture.Levels.CurLevelData!.Data.id != GameManager.GuideLevelId, view.btnPause.gameObject.activeSelf);
    }
}
