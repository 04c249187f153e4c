/*
 * Checks a button that repeats its click while held, with the pointer driven through the input
 * state and time advanced in frames of 1/30 second. Make puts a normal Button and the
 * LongPressButton on one object and collects both the repeats and the button's own click in one
 * list.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Shell.Widgets;

namespace Lanternhold.Game.Tests.Shell.Widgets;

public sealed class LongPressButtonTests : WidgetTest
{
    private (LongPressButton press, List<string> clicks) Make()
    {
        var go = Box("btnAdd", 500f, 500f, 200f, 100f);
        go.AddComponent<Image>();
        var button = go.AddComponent<Button>();
        var clicks = new List<string>();
        button.onClick.AddListener(() => clicks.Add("click"));
        var press = go.AddComponent<LongPressButton>();
        Host.Step();
        return (press, clicks);
    }

    [Theory]
    [InlineData(3.5f, 1f, 3)]
    [InlineData(0.5f, 1f, 0)]
    [InlineData(2.2f, 0.5f, 4)]
    public void Holding_repeats_the_click_every_interval_after_the_first_one(float heldSeconds, float interval, int repeats)
    {
        var (press, clicks) = Make();
        press.interval = interval;
        Time.timeScale = 0f; // real seconds: a paused game still repeats

        Press(500f, 500f);
        // Seconds become frames: 2.2 s is 66 frames, which holds four whole intervals of 0.5 s, so
        // four repeats.
        Host.RunFrames((int)MathF.Round(heldSeconds * 30f), 1f / 30f);
        Assert.Equal(repeats, clicks.Count);

        Release(500f, 500f);
        Assert.Equal(repeats + 1, clicks.Count); // the button's own click on release
        Host.RunFrames(90, 1f / 30f);
        Assert.Equal(repeats + 1, clicks.Count);
        Assert.False(press.isPressed);
    }

    [Fact]
    public void A_button_hidden_while_held_stops_and_repeats_again_on_the_next_hold()
    {
        var (press, clicks) = Make();
        Press(500f, 500f);
        // 40 frames are about 1.33 s, enough for one repeat at the default interval.
        Host.RunFrames(40, 1f / 30f);
        press.gameObject.SetActive(false);
        Host.RunFrames(60, 1f / 30f);
        Assert.Single(clicks);

        press.gameObject.SetActive(true);
        // The pointer is let go away from the button, so this release adds no click and the next
        // press starts a new hold.
        Host.Runtime.Input.ReleasePointer(ToWindow(0f, 0f));
        Host.Step();
        Press(500f, 500f);
        Host.RunFrames(40, 1f / 30f);
        Assert.Equal(2, clicks.Count);
    }
}
