using Lanternhold.Engine;
using Lanternhold.Game.Shell.Sound;

namespace Lanternhold.Game.Shell.Widgets;

/// <summary>A button's click sound; the button's click list calls <see cref="PlaySound"/>.</summary>
public sealed class UIButtonSound : Behaviour
{
    public string soundPath = "click_btn";

    public void PlaySound() => SoundManager.Instance.PlayAudio(soundPath, AudioGroup.UI, 1f);
}
