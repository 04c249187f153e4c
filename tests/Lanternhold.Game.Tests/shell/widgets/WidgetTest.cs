using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Tests.Shell.Sound;

namespace Lanternhold.Game.Tests.Shell.Widgets;

/// <summary>
/// Widget tests: the sound test host (a recording sound device) with a 540×960 window, exactly half the canvas,
/// a canvas to build on, and taps at canvas points through the input state.
/// </summary>
public abstract class WidgetTest : SoundTest
{
    protected WidgetTest()
    {
        Host.Runtime.Input.screenSize = new Vector2(540f, 960f);
        var go = GameObject.CreateUI("Canvas");
        go.AddComponent<Canvas>();
        Canvas = go.transform;
    }

    protected Transform Canvas { get; }

    /// <summary>A UI object centred at canvas point (x, y), sized w×h.</summary>
    protected GameObject Box(string name, float x, float y, float w, float h, Transform? parent = null)
    {
        var go = GameObject.CreateUI(name, parent ?? Canvas);
        var rt = go.rectTransform!;
        rt.anchorMin = rt.anchorMax = Vector2.Zero;
        rt.sizeDelta = new Vector2(w, h);
        rt.anchoredPosition = new Vector2(x, y);
        return go;
    }

    protected static Vector2 ToWindow(float x, float y) => new(x * 0.5f, (1920f - y) * 0.5f);

    protected void Press(float x, float y)
    {
        Host.Runtime.Input.PressPointer(ToWindow(x, y));
        Host.Step();
    }

    protected void Release(float x, float y)
    {
        Host.Runtime.Input.ReleasePointer(ToWindow(x, y));
        Host.Step();
    }

    protected void Tap(float x, float y)
    {
        Press(x, y);
        Release(x, y);
    }

    protected GameObject? HitAt(float x, float y) => UiSystem.For(Host.Runtime).events.RaycastAt(new Vector2(x, y));
}
