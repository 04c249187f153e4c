using System.Numerics;
using Lanternhold.Engine.UI;

namespace Lanternhold.Engine.Tests.UI;

/// <summary>
/// A headless host with a 540×960 window (exactly half the canvas, no bars), and helpers to build UI and to
/// press the pointer at canvas points through the input state, as the window host would.
/// </summary>
internal sealed class UiFixture : IDisposable
{
    public UiFixture()
    {
        Host = new HeadlessHost();
        Input.screenSize = new Vector2(540f, 960f);
    }

    public HeadlessHost Host { get; }
    public InputState Input => Host.Runtime.Input;
    public UiSystem Ui => UiSystem.For(Host.Runtime);

    public Canvas AddCanvas(string name = "Canvas", int sortingOrder = 0)
    {
        var go = GameObject.CreateUI(name);
        var c = go.AddComponent<Canvas>();
        c.sortingOrder = sortingOrder;
        return c;
    }

    /// <summary>A UI object at a point-anchored place: centre (x, y) in the parent's space from its lower left, size (w, h).</summary>
    public static RectTransform Box(string name, Transform parent, float x, float y, float w, float h)
    {
        var go = GameObject.CreateUI(name, parent);
        var rt = go.rectTransform!;
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.Zero;
        rt.sizeDelta = new Vector2(w, h);
        rt.anchoredPosition = new Vector2(x, y);
        return rt;
    }

    /// <summary>A UI object that fills its parent.</summary>
    public static RectTransform Stretch(string name, Transform parent)
    {
        var go = GameObject.CreateUI(name, parent);
        var rt = go.rectTransform!;
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        rt.sizeDelta = Vector2.Zero;
        return rt;
    }

    public static Image ImageOn(RectTransform rt)
    {
        var image = rt.gameObject.AddComponent<Image>();
        return image;
    }

    public (Button button, List<string> log) AddButton(string name, Transform parent, float x, float y, float w, float h, List<string>? log = null)
    {
        var rt = Box(name, parent, x, y, w, h);
        ImageOn(rt);
        var b = rt.gameObject.AddComponent<Button>();
        log ??= new List<string>();
        var l = log;
        b.onClick.AddListener(() => l.Add(name));
        return (b, log);
    }

    public static Vector2 ToWindow(Vector2 canvas) => new(canvas.X * 0.5f, (1920f - canvas.Y) * 0.5f);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Host.Step();
    }

    public void Tap(float x, float y)
    {
        var w = ToWindow(new Vector2(x, y));
        Input.PressPointer(w);
        Step();
        Input.ReleasePointer(w);
        Step();
    }

    public void Press(float x, float y)
    {
        Input.PressPointer(ToWindow(new Vector2(x, y)));
        Step();
    }

    public void MoveTo(float x, float y)
    {
        Input.SetPointerPosition(ToWindow(new Vector2(x, y)));
        Step();
    }

    public void Release(float x, float y)
    {
        Input.ReleasePointer(ToWindow(new Vector2(x, y)));
        Step();
    }

    /// <summary>Presses at the start, moves in <paramref name="steps"/> frames to the end, releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 5)
    {
        Press(from.X, from.Y);
        for (var i = 1; i <= steps; i++)
        {
            var p = Vector2.Lerp(from, to, i / (float)steps);
            MoveTo(p.X, p.Y);
        }
        Release(to.X, to.Y);
    }

    public void Dispose()
    {
        Button.clickSound = null;
        InputField.clipboard = null;
        Host.Dispose();
    }
}
