/*
 * Checks that fades and colour tweens change their targets as the headless host runs frames. The
 * image and the canvas group fade side by side, and the colour tween starts only once the image's
 * fade has run out.
 */
using Lanternhold.Engine.UI;

namespace Lanternhold.Engine.Tests.UI;

public sealed class UiTweenTests
{
    [Fact]
    public void Colour_and_fade_tweens_drive_graphics_and_canvas_groups()
    {
        using var ui = new UiFixture();
        var canvas = ui.AddCanvas();
        var image = UiFixture.ImageOn(UiFixture.Box("Picture", canvas.transform, 100f, 100f, 50f, 50f));
        image.color = new Color(1f, 0f, 0f, 1f);
        var group = canvas.gameObject.AddComponent<CanvasGroup>();

        image.TweenFade(0f, 1f);
        group.TweenFade(0.5f, 1f);
        // The frames run must cover the tween's length: 40 for a duration of 1, and 20 for the 0.5
        // below.
        ui.Host.RunFrames(40);

        Assert.Equal(0f, image.color.a, 3);
        Assert.Equal(1f, image.color.r, 3); // a fade keeps the colour's channels
        Assert.Equal(0.5f, group.alpha, 3);

        image.TweenColor(new Color(0f, 0f, 1f, 1f), 0.5f);
        ui.Host.RunFrames(20);
        Assert.Equal(new Color(0f, 0f, 1f, 1f), image.color);
    }
}
