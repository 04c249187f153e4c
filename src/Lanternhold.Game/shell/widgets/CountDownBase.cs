using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;

namespace Lanternhold.Game.Shell.Widgets;

/// <summary>
/// A seconds countdown on a text: shows the count, ticks once a second of real time (so it runs while the game is
/// paused), reports each new count and hides itself at 0 after the last tick.
/// </summary>
public abstract class CountDownBase : Behaviour
{
    public int curTime;
    public int Total;
    public Text? lblCountDown;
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

    /// <summary>Shows <paramref name="str"/> as the count.</summary>
    public virtual void PlayAnim(string str)
    {
        if (lblCountDown is not null) lblCountDown.text = str;
    }

    /// <summary>Runs on each tick with the new count, before <see cref="OnTime"/> hears it.</summary>
    protected virtual void OnTick(int remaining) { }

    protected override void Update()
    {
        if (curTime <= 0 || !interval.Update(Total)) return;
        curTime--;
        OnTick(curTime);
        OnTime?.Invoke(curTime);
        if (curTime <= 0) Stop();
        else PlayAnim(curTime.ToString(CultureInfo.InvariantCulture));
    }
}
