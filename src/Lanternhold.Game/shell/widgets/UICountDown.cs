using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Sound;

namespace Lanternhold.Game.Shell.Widgets;

/// <summary>
/// A screen's seconds countdown: shows the count, ticks once a second of real time (so it runs while the game is
/// paused) with a tick sound and a pulse of the "CountDown" animation, reports each new count, and hides itself
/// at 0 after the last tick.
/// </summary>
public sealed class UICountDown : Behaviour
{
    public const string AnimationState = "CountDown";

    public int curTime;
    public int Total;
    public Text? lblCountDown;
    public Animator? timerAnimator;
    public IntervalRunner interval = new();
    /// <summary>Told the remaining count after each tick.</summary>
    public Action<int>? OnTime;

    protected override void Awake() => interval = new IntervalRunner();

    /// <summary>Shows <paramref name="t"/> and restarts the countdown with a full second to the first tick; t ≤ 0 never ticks.</summary>
    public void Play(int t)
    {
        curTime = t;
        Total = t;
        interval.Run(1f, 0f, true);
        PlayAnim(t.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Hides the countdown and forgets its count.</summary>
    public void Stop()
    {
        gameObject.SetActive(false);
        curTime = 0;
    }

    /// <summary>Restarts the pulse animation so its first frame shows now, and shows <paramref name="str"/>.</summary>
    public void PlayAnim(string str)
    {
        if (timerAnimator is not null)
        {
            timerAnimator.Play(AnimationState, 0, 0f);
            timerAnimator.Update(0f);
        }
        if (lblCountDown is not null) lblCountDown.text = str;
    }

    protected override void Update()
    {
        if (curTime <= 0 || !interval.Update(Total)) return;
        curTime--;
        SoundManager.Instance.PlayAudio(curTime <= 0 ? ConfigId.countdown_1 : ConfigId.countdown_5432, AudioGroup.UI, 1f);
        OnTime?.Invoke(curTime);
        if (curTime <= 0) Stop();
        else PlayAnim(curTime.ToString(CultureInfo.InvariantCulture));
    }
}
