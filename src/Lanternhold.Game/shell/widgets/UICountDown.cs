using Lanternhold.Engine;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Sound;

namespace Lanternhold.Game.Shell.Widgets;

/// <summary>
/// A screen's seconds countdown: shows the count, ticks once a second of real time (so it runs while the game is
/// paused) with a tick sound and a pulse of the "CountDown" animation, reports each new count, and hides itself
/// at 0 after the last tick.
/// </summary>
public sealed class UICountDown : CountDownBase
{
    public const string AnimationState = "CountDown";

    public Animator? timerAnimator;

    /// <summary>Restarts the pulse animation so its first frame shows now, and shows <paramref name="str"/>.</summary>
    public override void PlayAnim(string str)
    {
        if (timerAnimator is not null)
        {
            timerAnimator.Play(AnimationState, 0, 0f);
            timerAnimator.Update(0f);
        }
        base.PlayAnim(str);
    }

    protected override void OnTick(int remaining) =>
        SoundManager.Instance.PlayAudio(remaining <= 0 ? ConfigId.countdown_1 : ConfigId.countdown_5432, AudioGroup.UI, 1f);
}
