using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;

namespace Lanternhold.Game.Shell.Widgets;

/// <summary>
/// A silent seconds countdown on a text: shows the count, counts down once a second of real time, reports each
/// new count and hides itself at 0.
/// </summary>
public sealed class TextCountDown : Behaviour
{
    public int curTime;
    public int Total;
    public Text? lblCountDown;
    public IntervalRunner interval = new();
    public Action<int>? OnTime;

    protected override void Awake() => interval = new IntervalRunner();

    public void Play(int t)
    {
        curTime = t;
        Total = t;
        interval.Run(1f, 0f, true);
        PlayAnim(t.ToString(CultureInfo.InvariantCulture));
    }

    public void Stop()
    {
        gameObject.SetActive(false);
        curTime = 0;
    }

    public void PlayAnim(string str)
    {
        if (lblCountDown is not null) lblCountDown.text = str;
    }

    protected override void Update()
    {
        if (curTime <= 0 || !interval.Update(Total)) return;
        curTime--;
        OnTime?.Invoke(curTime);
        if (curTime <= 0) Stop();
        else PlayAnim(curTime.ToString(CultureInfo.InvariantCulture));
    }
}
