/*
 * Steps GameTools' screen fades frame by frame through the test host, and checks that switching a
 * canvas group off makes touches pass it. The fade test sets the time scale first, starts a fade
 * with a counting callback, then stops just before and just after the expected end. The panel test
 * builds a small canvas by hand and asks the UI system what lies under a point.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Tests.Doubles;
using Tinloom;

namespace Lanternhold.Game.Tests.Shell.Tools;

/// <summary>The full-screen fades around battles and the switch that locks a panel against touches.</summary>
public sealed class ToolsScreenTests : GameTest
{
    [Theory]
    [InlineData(true, false, 2f)]  // real time: the paused battle does not hold the fade
    [InlineData(false, false, 4f)] // game time at half speed: two seconds take four
    [InlineData(true, true, 2f)]
    [InlineData(false, true, 4f)]
    public void A_fade_takes_two_seconds_of_its_clock_and_calls_back_once(bool unscaled, bool fadeIn, float realSeconds)
    {
        // Zero stops game time and a half makes it last twice as long, so the frames needed tell
        // which clock the fade follows.
        Time.timeScale = unscaled ? 0f : 0.5f;
        var calls = 0;
        if (fadeIn) GameTools.ScreenFadeIn(() => calls++, unscaled);
        else GameTools.ScreenFadeOut(() => calls++, unscaled);

        // At 30 frames a second, 2 seconds are 60 frames: 57 must bring no callback and 63 must.
        // The three frames either way absorb rounding.
        Host.RunFrames((int)(realSeconds * 30f) - 3);
        Assert.Equal(0, calls);

        Host.RunFrames(6);
        Assert.Equal(1, calls);
        Assert.Equal(fadeIn ? 0f : 1f, ScreenFade.coverAlpha);
        Host.RunFrames(30);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_locked_panel_lets_touches_through_and_an_unlocked_one_takes_them_again()
    {
        var canvas = GameObject.CreateUI("Canvas");
        canvas.AddComponent<Canvas>();
        var panel = GameObject.CreateUI("Content", canvas.transform);
        // Stretched anchors make the panel, and the button in it, follow the canvas, so the probed
        // point falls on the button.
        panel.rectTransform!.anchorMin = Vector2.Zero;
        panel.rectTransform.anchorMax = Vector2.One;
        var group = panel.AddComponent<CanvasGroup>();
        var button = GameObject.CreateUI("btn", panel.transform);
        button.rectTransform!.anchorMin = Vector2.Zero;
        button.rectTransform.anchorMax = Vector2.One;
        button.AddComponent<Image>();
        var events = UiSystem.For(Host.Runtime).events;

        GameTools.CanvasGroupInteractivity(group, false);
        Assert.Equal((false, false), (group.interactable, group.blocksRaycasts));
        Assert.Null(events.RaycastAt(new Vector2(500f, 500f)));

        GameTools.CanvasGroupInteractivity(group, true);
        Assert.Equal((true, true), (group.interactable, group.blocksRaycasts));
        Assert.Equal("btn", events.RaycastAt(new Vector2(500f, 500f))?.name);
    }
}
