using System.Numerics;
using System.Runtime.CompilerServices;

namespace Lanternhold.Engine.UI;

/// <summary>
/// The UI's per-runtime state: the live canvases and their draw order, the layout components, the text metric and
/// the <see cref="EventSystem"/>. Made on first use for a runtime (the first canvas that wakes, or the first
/// query); it then runs the event system in the input phase of every frame, after the input state was sampled.
/// </summary>
public sealed class UiSystem
{
    /// <summary>The canvas size every canvas uses: portrait 1080×1920 units.</summary>
    public static readonly Vector2 ReferenceResolution = new(1080f, 1920f);

    private static readonly ConditionalWeakTable<EngineRuntime, UiSystem> systems = new();

    private readonly List<Canvas> canvases = new();
    private readonly List<Canvas> drawOrder = new();
    private bool drawOrderDirty = true;
    private int canvasSequence;
    private readonly List<LayoutGroup> layoutGroups = new();
    private readonly List<ContentSizeFitter> fitters = new();
    private readonly List<LayoutSlot> layoutScratch = new();

    private UiSystem(EngineRuntime runtime)
    {
        this.runtime = runtime;
        events = new EventSystem(this);
        runtime.AddPhaseHandler(FramePhase.Input, events.Process);
    }

    /// <summary>The UI of the current runtime.</summary>
    public static UiSystem current => For(EngineRuntime.Current);

    public static UiSystem For(EngineRuntime runtime) => systems.GetValue(runtime, static r => new UiSystem(r));

    public EngineRuntime runtime { get; }
    public EventSystem events { get; }

    /// <summary>Text widths for wrapping and fitting; the window host installs one backed by the real font.</summary>
    public ITextMeasurer textMeasurer { get; set; } = HeadlessTextMeasurer.Instance;

    /// <summary>Rises when <see cref="textMeasurer"/> changes, so cached text layouts are redone.</summary>
    internal int measurerStamp { get; private set; }

    public void SetTextMeasurer(ITextMeasurer measurer)
    {
        ArgumentNullException.ThrowIfNull(measurer);
        if (ReferenceEquals(measurer, textMeasurer)) return;
        textMeasurer = measurer;
        measurerStamp++;
    }

    /// <summary>How the canvas maps to a window of the given size.</summary>
    public CanvasScaling GetScaling(Vector2 windowSize) => CanvasScaling.Fit(windowSize, ReferenceResolution);

    /// <summary>How the canvas maps to the window now (<see cref="InputState.screenSize"/>).</summary>
    public CanvasScaling scaling => GetScaling(runtime.Input.screenSize);

    // ---------------------------------------------------------------- canvases

    internal void Register(Canvas c)
    {
        if (canvases.Contains(c)) return;
        c.sequence = ++canvasSequence;
        canvases.Add(c);
        drawOrderDirty = true;
    }

    internal void Unregister(Canvas c)
    {
        if (canvases.Remove(c)) drawOrderDirty = true;
    }

    internal void MarkDrawOrderDirty() => drawOrderDirty = true;

    /// <summary>
    /// The canvases drawn one after another, bottom first: root canvases and nested canvases that override sorting,
    /// by <see cref="Canvas.sortingOrder"/>, then by the order they came alive. The list is live; do not keep it.
    /// </summary>
    public IReadOnlyList<Canvas> GetDrawOrder()
    {
        // Which canvases are roots depends on ancestors' canvases, which can change without telling us; it is
        // cheap to look again (there are few canvases).
        var changed = drawOrderDirty;
        foreach (var c in canvases) changed |= c.RefreshRootState();
        if (!changed) return drawOrder;
        drawOrderDirty = false;
        drawOrder.Clear();
        foreach (var c in canvases)
            if (c.isRootCanvas || c.overrideSorting) drawOrder.Add(c);
        drawOrder.Sort(static (a, b) => a.sortingOrder != b.sortingOrder ? a.sortingOrder.CompareTo(b.sortingOrder) : a.sequence.CompareTo(b.sequence));
        return drawOrder;
    }

    // ---------------------------------------------------------------- layout

    internal void Register(LayoutGroup g)
    {
        if (!layoutGroups.Contains(g)) layoutGroups.Add(g);
    }

    internal void Unregister(LayoutGroup g) => layoutGroups.Remove(g);

    internal void Register(ContentSizeFitter f)
    {
        if (!fitters.Contains(f)) fitters.Add(f);
    }

    internal void Unregister(ContentSizeFitter f) => fitters.Remove(f);

    /// <summary>
    /// Runs every live layout component: size fitters deepest first (a parent's preferred size needs its children's
    /// sizes), then layout groups outermost first (a group places children inside its own, already final, size).
    /// The event system runs it before hit tests, the window host before drawing; widgets that need fresh
    /// geometry in the middle of a frame call it too.
    /// </summary>
    public void UpdateLayout()
    {
        if (fitters.Count > 0)
        {
            Fill(fitters);
            layoutScratch.Sort(static (a, b) => b.depth.CompareTo(a.depth));
            foreach (var s in layoutScratch) ((ContentSizeFitter)s.item).Fit();
        }
        if (layoutGroups.Count > 0)
        {
            Fill(layoutGroups);
            layoutScratch.Sort(static (a, b) => a.depth.CompareTo(b.depth));
            foreach (var s in layoutScratch) ((LayoutGroup)s.item).Apply();
        }
        layoutScratch.Clear();
    }

    private void Fill<T>(List<T> items) where T : Component
    {
        layoutScratch.Clear();
        foreach (var item in items)
        {
            var depth = 0;
            for (var t = item.transform.parent; t is not null; t = t.parent) depth++;
            layoutScratch.Add(new LayoutSlot(item, depth));
        }
    }

    private readonly record struct LayoutSlot(Component item, int depth);
}
