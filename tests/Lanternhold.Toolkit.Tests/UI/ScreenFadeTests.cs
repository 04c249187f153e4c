/*
 * Checks ScreenFade through its cover opacity, its end callbacks and what a pointer ray hits. Each
 * test starts a fade, steps the host by a set number of frames and reads coverAlpha, where 0 is a
 * clear screen and 1 a full cover.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Toolkit.Tests.Doubles;
using Tinloom;
using Color = Lanternhold.Engine.Color;

namespace Lanternhold.Toolkit.Tests.UI;

public sealed class ScreenFadeTests : ToolkitTest
{
    private static readonly Color Black = new(0f, 0f, 0f, 1f);

    [Theory]
    [InlineData(false, 1f, 2)] // scaled time: half speed, so the one-second fade takes two
    [InlineData(true, 1f, 1)]  // real time ignores the time scale
    public void A_fade_runs_on_scaled_or_real_time_and_calls_back_once_at_its_end(bool unscaled, float seconds, int realSecondsNeeded)
    {
        Host.Runtime.TimeState.timeScale = 0.5f;
        var calls = 0;
        ScreenFade.FadeOut(Black, seconds, () => calls++, unscaled);
        Assert.Equal(0f, ScreenFade.coverAlpha);
        Host.RunFrames(15, 1f / 30f);
        Assert.InRange(ScreenFade.coverAlpha, 0.1f, 0.9f);
        Assert.Equal(0, calls);

        // The first 15 frames were 0.5 s of real time, or 0.25 s scaled. In the scaled case 60
        // more frames make 1.25 s in all; in real time 30 more make 1.5 s. Both run past the
        // one-second end.
        Host.RunFrames(30 * realSecondsNeeded, 1f / 30f);
        Assert.Equal(1, calls);
        Assert.Equal(1f, ScreenFade.coverAlpha);
        Host.RunFrames(30);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void Fading_in_clears_the_cover_and_a_faded_out_screen_blocks_the_pointer_until_then()
    {
        var canvas = GameObject.CreateUI("Canvas");
        canvas.AddComponent<Canvas>();
        var button = GameObject.CreateUI("btn", canvas.transform);
        // Anchors from zero to one stretch the image over its parent, so the point (500, 500) used
        // below lands on it.
        button.rectTransform!.anchorMin = Vector2.Zero;
        button.rectTransform.anchorMax = Vector2.One;
        button.AddComponent<Image>();

        ScreenFade.FadeOut(Black, 0f);
        // A duration of zero covers the screen within the call itself, with no frame run.
        Assert.Equal(1f, ScreenFade.coverAlpha);
        Assert.Equal("Cover", UiSystem.For(Host.Runtime).events.RaycastAt(new Vector2(500f, 500f))?.name);

        var done = false;
        ScreenFade.FadeIn(Black, 0.5f, () => done = true, unscaled: true);
        Assert.Equal(1f, ScreenFade.coverAlpha);
        Host.RunFrames(20);
        Assert.True(done);
        Assert.Equal(0f, ScreenFade.coverAlpha);
        Assert.Equal("btn", UiSystem.For(Host.Runtime).events.RaycastAt(new Vector2(500f, 500f))?.name);
    }

    [Fact]
    public void A_new_fade_ends_the_running_one_first_so_each_callback_runs_once()
    {
        var log = new List<string>();
        ScreenFade.FadeOut(Black, 1f, () => log.Add("out"));
        Host.RunFrames(5);
        ScreenFade.FadeIn(Black, 1f, () => log.Add("in"));
        // No frame passes between the two calls, so the first callback must have run inside
        // FadeIn.
        Assert.Equal(new[] { "out" }, log);
        Assert.Equal(1f, ScreenFade.coverAlpha); // a fade in starts from the full colour
        Host.RunFrames(40);
        Assert.Equal(new[] { "out", "in" }, log);
        Assert.False(ScreenFade.isFading);
    }
}
