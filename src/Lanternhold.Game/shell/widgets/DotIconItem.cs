using Lanternhold.Engine;

namespace Lanternhold.Game.Shell.Widgets;

/// <summary>
/// A red-dot badge that shows or hides itself when told by the game event <see cref="EventName.OnShowDotIcon"/>
/// (a boxed bool). It listens only while enabled, so a badge that hid itself hears nothing until its screen shows it.
/// </summary>
public sealed class DotIconItem : Behaviour
{
    private readonly EventHandler showDot;

    public DotIconItem() => showDot = ShowDot;

    protected override void OnEnable() => EventDispatcher.Instance.AddListenerTrigger(EventName.OnShowDotIcon, showDot);

    protected override void OnDisable() => EventDispatcher.Instance.RemoveListenerTrigger(EventName.OnShowDotIcon, showDot);

    public void ShowDot(object? value)
    {
        Log.Info("DotIconItem:" + transform.parent?.gameObject.name);
        if (value is bool show) gameObject.SetActive(show);
        else Log.Warning($"DotIconItem on '{name}' was sent {value ?? "nothing"} instead of a bool; ignored");
    }
}
