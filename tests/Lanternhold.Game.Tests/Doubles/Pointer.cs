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

    /// <summary>Presses the pointer at the centre of <paramref name="go"/> and releases it, one frame each.</summary>
    public static void Tap(HeadlessHost host, GameObject go) => TapAt(host, CentreOf(host, go));

    /// <summary>
    /// Taps <paramref name="go"/> as a player does who waits, up to <paramref name="maxFrames"/> frames, for an
    /// opening animation to settle and a fade over it to end; a tap on something still over it lands there.
    /// </summary>
    public static void TapWhenClear(HeadlessHost host, GameObject go, int maxFrames = 30)
    {
        var before = CentreOf(host, go);
        for (var i = 0; i < maxFrames; i++)
        {
            host.Step();
            var now = CentreOf(host, go);
            if (now == before && Reaches(host, go)) break;
            before = now;
        }
        Tap(host, go);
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
