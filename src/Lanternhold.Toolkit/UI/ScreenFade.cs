using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Color = Lanternhold.Engine.Color;

namespace Tinloom;

/// <summary>
/// A full-screen colour over every canvas. <see cref="FadeIn"/> starts covered by the colour and clears;
/// <see cref="FadeOut"/> starts clear and ends covered, and the cover stays (catching the pointer) until the next
/// fade in. Each fade calls its callback once at its end; a fade started while another runs ends that one at once
/// (its callback runs) and then starts. The cover survives scene loads.
/// </summary>
public static class ScreenFade
{
    /// <summary>Above every screen canvas.</summary>
    public const int SortingOrder = 30000;

    private static State S => Singleton<State>.Instance;

    public static void FadeIn(Color color, float seconds, Action? onFinished = null, bool unscaled = false) =>
        Fade(color, 1f, 0f, seconds, onFinished, unscaled);

    public static void FadeOut(Color color, float seconds, Action? onFinished = null, bool unscaled = false) =>
        Fade(color, 0f, 1f, seconds, onFinished, unscaled);

    /// <summary>True while a fade runs.</summary>
    public static bool isFading => S.tween is { IsActive: true, IsComplete: false };

    /// <summary>The cover's opacity now (0 when there is no cover).</summary>
    public static float coverAlpha => S.cover is { IsDestroyed: false } c && c.gameObject.activeInHierarchy ? c.color.a : 0f;

    private static void Fade(Color color, float from, float to, float seconds, Action? onFinished, bool unscaled)
    {
        var s = S;
        EndRunning(s);
        var cover = s.Ensure();
        cover.color = color with { a = from };
        cover.gameObject.SetActive(true);
        s.pending = onFinished;
        s.endAlpha = to;
        if (!(seconds > 0f))
        {
            Finish(s);
            return;
        }
        s.tween = cover.TweenFade(to, seconds).SetEase(Ease.Linear).SetUpdate(unscaled).OnComplete(s.finish);
    }

    private static void EndRunning(State s)
    {
        if (s.tween is { IsActive: true } running)
        {
            s.tween = null;
            running.Kill();
            Finish(s);
        }
    }

    private static void Finish(State s)
    {
        s.tween = null;
        if (s.cover is { IsDestroyed: false } cover)
        {
            cover.color = cover.color with { a = s.endAlpha };
            if (s.endAlpha <= 0f) cover.gameObject.SetActive(false);
        }
        var callback = s.pending;
        s.pending = null;
        if (callback is null) return;
        try { callback(); }
        catch (Exception e) { Log.Error($"screen fade callback failed: {e}"); }
    }

    private sealed class State
    {
        public Image? cover;
        public Tween? tween;
        public Action? pending;
        public float endAlpha;
        public readonly Action finish;

        public State() => finish = () => Finish(this);

        public Image Ensure()
        {
            if (cover is { IsDestroyed: false }) return cover;
            var root = GameObject.CreateUI("ScreenFade");
            root.AddComponent<Canvas>().sortingOrder = SortingOrder;
            var go = GameObject.CreateUI("Cover", root.transform);
            var rt = go.rectTransform!;
            rt.anchorMin = Vector2.Zero;
            rt.anchorMax = Vector2.One;
            rt.sizeDelta = Vector2.Zero;
            cover = go.AddComponent<Image>();
            EngineObject.DontDestroyOnLoad(root);
            return cover;
        }
    }
}
