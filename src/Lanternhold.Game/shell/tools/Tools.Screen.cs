using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Tinloom;

namespace Lanternhold.Game.Shell;

public static partial class Tools
{
    /// <summary>Seconds of the full-screen fades around battles and the lobby.</summary>
    public const float ScreenFadeSeconds = 2f;

    /// <summary>Clears the black cover over <see cref="ScreenFadeSeconds"/>, then calls <paramref name="onFinished"/>.</summary>
    public static void ScreenFadeIn(Action onFinished, bool unscaletime) =>
        ScreenFade.FadeIn(Color.black, ScreenFadeSeconds, onFinished, unscaletime);

    /// <summary>Covers the screen in black over <see cref="ScreenFadeSeconds"/>, then calls <paramref name="onFinished"/>.</summary>
    public static void ScreenFadeOut(Action onFinished, bool unscaletime) =>
        ScreenFade.FadeOut(Color.black, ScreenFadeSeconds, onFinished, unscaletime);

    /// <summary>Lets a panel take touches and act on them, or neither.</summary>
    public static void CanvasGroupInteractivity(CanvasGroup group, bool enable)
    {
        ArgumentNullException.ThrowIfNull(group);
        group.interactable = enable;
        group.blocksRaycasts = enable;
    }
}
