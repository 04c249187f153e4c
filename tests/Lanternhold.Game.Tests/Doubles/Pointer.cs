using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;

namespace Lanternhold.Game.Tests.Doubles;

/// <summary>
/// Presses widgets as a player does: through the pointer and the event system, at the centre of the widget's
/// rectangle on the 1080×1920 canvas, in a 540×960 window.
/// </summary>
public static class Pointer
{
    /// <summary>The canvas point at the centre of <paramref name="go"/>, after a layout pass.</summary>
    public static Vector2 CentreOf(HeadlessHost host, GameObject go)
    {
        UiSystem.For(host.Runtime).UpdateLayout();
        var r = go.rectTransform!.GetCanvasRect();
        return new Vector2(r.x + r.width * 0.5f, r.y + r.height * 0.5f);
    }

    /// <summary>What a tap at the centre of <paramref name="go"/> lands on: it, a child, something over it, or nothing.</summary>
    public static GameObject? HitAt(HeadlessHost host, GameObject go) => UiSystem.For(host.Runtime).events.RaycastAt(CentreOf(host, go));

    /// <summary>Whether a tap at the centre of <paramref name="go"/> lands on it or a child, not on something over it.</summary>
    public static bool Reaches(HeadlessHost host, GameObject go) => HitAt(host, go) is { } hit && hit.transform.IsChildOf(go.transform);

    /// <summary>
    /// Scrolls the list that holds <paramref name="go"/>, as a player swipes it, until the widget's centre is in the
    /// list's view; a widget in no list, or already in view, stays where it is.
    /// </summary>
    public static void ScrollIntoView(HeadlessHost host, GameObject go)
    {
        var scroll = go.GetComponentInParent<ScrollRect>();
        if (scroll is null || InView(host, scroll, go)) return;
        for (var step = 0; step <= 20; step++)
        {
            // A list across (a carousel) from its left end, a list down from its top.
            if (scroll.vertical) scroll.verticalNormalizedPosition = 1f - step / 20f;
            else scroll.horizontalNormalizedPosition = step / 20f;
            scroll.StopMovement();
            if (InView(host, scroll, go)) break;
        }
        host.Step();
    }

    private static bool InView(HeadlessHost host, ScrollRect scroll, GameObject go)
    {
        var centre = CentreOf(host, go);
        return scroll.viewRect.GetCanvasRect().Contains(centre);
    }

    /// <summary>Presses the pointer at the centre of <paramref name="go"/> and releases it, one frame each.</summary>
    public static void Tap(HeadlessHost host, GameObject go) => TapAt(host, CentreOf(host, go));

    /// <summary>
    /// Taps <paramref name="go"/> as a player does who waits, up to <paramref name="maxFrames"/> frames, for an
    /// opening animation to settle, a fade over it to end and the widget to take presses; a tap on something still
    /// over it lands there.
    /// </summary>
    public static void TapWhenClear(HeadlessHost host, GameObject go, int maxFrames = 30)
    {
        var selectable = go.GetComponent<Selectable>();
        var before = CentreOf(host, go);
        for (var i = 0; i < maxFrames; i++)
        {
            host.Step();
            var now = CentreOf(host, go);
            if (now == before && Reaches(host, go) && (selectable is null || selectable.IsInteractable())) break;
            before = now;
        }
        Tap(host, go);
    }

    /// <summary>Picks option <paramref name="index"/> of <paramref name="dropdown"/> as a player does: a tap opens its list, a tap on the option picks it.</summary>
    public static void Pick(HeadlessHost host, Dropdown dropdown, int index)
    {
        TapWhenClear(host, dropdown.gameObject);
        var option = dropdown.OptionButton(index) ?? throw new InvalidOperationException($"{dropdown.name} shows no option {index} after a tap");
        Tap(host, option.gameObject);
    }

    /// <summary>Presses the pointer at canvas point <paramref name="canvas"/> and releases it, one frame each.</summary>
    public static void TapAt(HeadlessHost host, Vector2 canvas)
    {
        var window = new Vector2(canvas.X * 0.5f, (1920f - canvas.Y) * 0.5f);
        host.Runtime.Input.PressPointer(window);
        host.Step();
        host.Runtime.Input.ReleasePointer(window);
        host.Step();
    }
}
