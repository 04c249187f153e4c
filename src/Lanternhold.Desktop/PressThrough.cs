using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;

namespace Lanternhold.Desktop;

/// <summary>
/// The unattended player of --press-through: a tap goes to whatever the event system finds at the button's centre,
/// so a button still covered by a fade, a dialog or a hidden parent is not pressed until a player could press it.
/// A press runs as the main loop runs it, whoever calls (a test between frames too): what its handler awaits comes
/// back on the main loop, never on a thread of the caller's own context while frames go on.
/// </summary>
public static class PressThrough
{
    /// <summary>Taps <paramref name="button"/> (a button or a tab) when it is shown, interactable and on top at its centre; answers whether it was tapped.</summary>
    public static bool Tap(Selectable? button)
    {
        if (button is not { isActiveAndEnabled: true } || !button.IsInteractable() || button.gameObject.rectTransform is not { } rect)
            return false;
        var ui = UiSystem.current;
        ui.UpdateLayout();
        var r = rect.GetCanvasRect();
        var centre = new Vector2(r.x + r.width * 0.5f, r.y + r.height * 0.5f);
        var hit = ui.events.RaycastAt(centre);
        if (EventSystem.GetEventHandler<IPointerClickHandler>(hit) != button.gameObject) return false;
        var tap = new PointerEventData { position = centre, pressPosition = centre };
        return OnMainLoop(() => EventSystem.Execute<IPointerClickHandler>(button.gameObject, tap, static (h, e) => h.OnPointerClick(e)));
    }

    /// <summary>Puts the pointer down on <paramref name="target"/> at its centre when it is shown and on top there; answers whether it was touched.</summary>
    public static bool Touch(GameObject target)
    {
        if (!target.activeInHierarchy || target.rectTransform is not { } rect) return false;
        var ui = UiSystem.current;
        ui.UpdateLayout();
        var r = rect.GetCanvasRect();
        var centre = new Vector2(r.x + r.width * 0.5f, r.y + r.height * 0.5f);
        if (EventSystem.GetEventHandler<IPointerDownHandler>(ui.events.RaycastAt(centre)) != target) return false;
        var touch = new PointerEventData { position = centre, pressPosition = centre };
        return OnMainLoop(() => EventSystem.Execute<IPointerDownHandler>(target, touch, static (h, e) => h.OnPointerDown(e)));
    }

    private static bool OnMainLoop(Func<bool> press)
    {
        var loop = EngineRuntime.Current.MainLoop;
        var caller = SynchronizationContext.Current;
        if (caller == loop) return press();
        SynchronizationContext.SetSynchronizationContext(loop);
        try { return press(); }
        finally { SynchronizationContext.SetSynchronizationContext(caller); }
    }
}
