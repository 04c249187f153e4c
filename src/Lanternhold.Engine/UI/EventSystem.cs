using System.Numerics;

namespace Lanternhold.Engine.UI;

/// <summary>
/// Turns the pointer into UI events, once per frame in the input phase: down, up and click, drag (begin, drag,
/// end), enter and exit, wheel scrolling and selection (focus). Each event goes to the top-most raycast target
/// under the pointer (the one drawn last) and bubbles up to the nearest object that handles it. A press that turns
/// into a drag of something else (a list under a button) gives no click. Window pixels are mapped to canvas units
/// through the canvas's fit in the window (<see cref="InputState.screenSize"/>).
/// </summary>
public sealed class EventSystem
{
    private readonly UiSystem ui;
    private readonly PointerEventData data = new();
    private bool enabledValue = true;
    private bool overUI;
    private bool hasPosition;
    private GameObject? selected;
    private bool selecting;
    private GameObject? lastClicked;

    internal EventSystem(UiSystem ui) => this.ui = ui;

    /// <summary>The event system of the current runtime.</summary>
    public static EventSystem current => UiSystem.current.events;

    /// <summary>
    /// The global switch for UI input. Turning it off ends a press or drag in progress (without a click) and
    /// the hover; while off nothing on any canvas receives the pointer.
    /// </summary>
    public bool enabled
    {
        get => enabledValue;
        set
        {
            if (enabledValue == value) return;
            enabledValue = value;
            if (!value) Cancel();
        }
    }

    /// <summary>How far (window pixels) the pointer must move while down before a drag starts.</summary>
    public float dragThresholdPixels = 10f;

    /// <summary>Clicks on the same object closer together than this (real seconds) count as one multi-click.</summary>
    public float multiClickSeconds = 0.3f;

    public PointerEventData pointer => data;

    /// <summary>The object that has focus (an input field being typed into, an open drop-down), or null.</summary>
    public GameObject? currentSelectedGameObject => selected is { IsDestroyed: false } ? selected : null;

    /// <summary>True when the pointer was over a UI raycast target this frame (the battle joystick ignores such touches).</summary>
    public bool IsPointerOverUI() => enabledValue && overUI;

    /// <summary>Moves the focus; the old object is told first (deselect), then the new one (select).</summary>
    public void SetSelectedGameObject(GameObject? go)
    {
        if (go is { IsDestroyed: true }) go = null;
        if (go == currentSelectedGameObject) return;
        if (selecting)
        {
            Log.Warning($"selection changed to '{go?.name}' while a selection change was running; ignored");
            return;
        }
        selecting = true;
        try
        {
            var old = currentSelectedGameObject;
            selected = go;
            if (old is not null) Execute<IDeselectHandler>(old, data, static (h, e) => h.OnDeselect(e));
            if (go is not null) Execute<ISelectHandler>(go, data, static (h, e) => h.OnSelect(e));
        }
        finally { selecting = false; }
    }

    // ---------------------------------------------------------------- raycasting

    /// <summary>The top-most raycast target at a canvas point, honouring groups, clipping, filters and raycasters.</summary>
    public GameObject? RaycastAt(Vector2 canvasPoint)
    {
        var order = ui.GetDrawOrder();
        for (var i = order.Count - 1; i >= 0; i--)
        {
            var c = order[i];
            if (!c.isActiveAndEnabled) continue;
            if (c.GetComponent<GraphicRaycaster>() is { enabled: false }) continue;
            var blocks = true;
            if (c.transform.parent is { } p) CanvasGroup.Resolve(p, out _, out _, out blocks);
            var hit = RaycastNode(c.transform, canvasPoint, blocks, c);
            if (hit is not null) return hit;
        }
        return null;
    }

    /// <summary>The top-most raycast target at a window point (pixels, y down).</summary>
    public GameObject? RaycastWindow(Vector2 windowPoint) => RaycastAt(ui.scaling.WindowToCanvas(windowPoint));

    private static GameObject? RaycastNode(Transform t, Vector2 p, bool blocks, Canvas root)
    {
        var go = t.gameObject;
        if (!go.activeSelf) return null;
        if (go.GetComponent<Canvas>() is { } nested && nested != root && (!nested.enabled || nested.overrideSorting)) return null;
        var alpha = 1f;
        var interactable = true;
        CanvasGroup.Apply(go, ref alpha, ref interactable, ref blocks);
        if (UiClip.Clips(go) && !(t is RectTransform rt && rt.ContainsCanvasPoint(p))) return null;
        for (var i = t.childCount - 1; i >= 0; i--)
        {
            var hit = RaycastNode(t.GetChild(i), p, blocks, root);
            if (hit is not null) return hit;
        }
        if (!blocks) return null;
        var comps = go.Components;
        for (var i = comps.Count - 1; i >= 0; i--)
        {
            if (comps[i] is Graphic { raycastTarget: true, isActiveAndEnabled: true } g && g.Raycast(p)) return go;
        }
        return null;
    }

    // ---------------------------------------------------------------- frame processing

    internal void Process()
    {
        var input = ui.runtime.Input;
        if (!enabledValue)
        {
            overUI = false;
            return;
        }
        ui.UpdateLayout();
        var scaling = ui.scaling;
        var pos = scaling.WindowToCanvas(input.pointerPosition);
        data.canvasScale = scaling.scale;
        data.delta = hasPosition ? pos - data.position : Vector2.Zero;
        hasPosition = true;
        data.position = pos;
        data.windowPosition = input.pointerPosition;
        var hit = RaycastAt(pos);
        data.pointerCurrentRaycast = hit;
        overUI = hit is not null;

        UpdateHover(hit);
        if (input.pointerDown) Press(hit);
        if (data.isPressed && !input.pointerDown) Drag();
        if (input.pointerUp && data.isPressed) Release(hit);

        if (input.wheelDelta != 0f && hit is not null)
        {
            data.scrollDelta = new Vector2(0f, input.wheelDelta);
            var target = GetEventHandler<IScrollHandler>(hit);
            if (target is not null) Execute<IScrollHandler>(target, data, static (h, e) => h.OnScroll(e));
            data.scrollDelta = Vector2.Zero;
        }
    }

    private void Press(GameObject? hit)
    {
        data.isPressed = true;
        data.pressPosition = data.position;
        data.eligibleForClick = true;
        data.dragging = false;
        data.rawPointerPress = hit;

        var selectTarget = GetEventHandler<ISelectHandler>(hit);
        if (selectTarget != currentSelectedGameObject) SetSelectedGameObject(selectTarget);

        var press = GetEventHandler<IPointerDownHandler>(hit);
        if (press is not null) Execute<IPointerDownHandler>(press, data, static (h, e) => h.OnPointerDown(e));
        else press = GetEventHandler<IPointerClickHandler>(hit);

        var now = ui.runtime.TimeState.unscaledTime;
        if (press is not null && press == lastClicked && now - data.clickTime < multiClickSeconds) data.clickCount++;
        else data.clickCount = 1;
        data.clickTime = (float)now;
        lastClicked = press;

        data.pointerPress = press;
        data.pointerDrag = GetEventHandler<IDragHandler>(hit);
        if (data.pointerDrag is not null)
            Execute<IInitializePotentialDragHandler>(data.pointerDrag, data, static (h, e) => h.OnInitializePotentialDrag(e));
    }

    private void Drag()
    {
        var drag = data.pointerDrag;
        if (drag is null) return;
        if (drag.IsDestroyed) { data.pointerDrag = null; return; }
        if (!data.dragging)
        {
            var moved = (data.position - data.pressPosition).Length() * data.canvasScale;
            if (moved < dragThresholdPixels) return;
            data.dragging = true;
            Execute<IBeginDragHandler>(drag, data, static (h, e) => h.OnBeginDrag(e));
            if (data.pointerPress is { } press && press != drag)
            {
                Execute<IPointerUpHandler>(press, data, static (h, e) => h.OnPointerUp(e));
                data.eligibleForClick = false;
                data.pointerPress = null;
                data.rawPointerPress = null;
            }
        }
        if (data.delta != Vector2.Zero) Execute<IDragHandler>(drag, data, static (h, e) => h.OnDrag(e));
    }

    private void Release(GameObject? hit)
    {
        var press = data.pointerPress;
        if (press is not null) Execute<IPointerUpHandler>(press, data, static (h, e) => h.OnPointerUp(e));
        var clickTarget = GetEventHandler<IPointerClickHandler>(hit);
        if (press is not null && press == clickTarget && data.eligibleForClick)
            Execute<IPointerClickHandler>(press, data, static (h, e) => h.OnPointerClick(e));
        if (data.dragging && data.pointerDrag is { } drag)
            Execute<IEndDragHandler>(drag, data, static (h, e) => h.OnEndDrag(e));
        ClearPress();
    }

    private void ClearPress()
    {
        data.isPressed = false;
        data.dragging = false;
        data.eligibleForClick = false;
        data.pointerPress = null;
        data.rawPointerPress = null;
        data.pointerDrag = null;
    }

    /// <summary>Ends what the pointer was doing, without a click, when input is switched off.</summary>
    private void Cancel()
    {
        if (data.isPressed)
        {
            if (data.pointerPress is { } press) Execute<IPointerUpHandler>(press, data, static (h, e) => h.OnPointerUp(e));
            if (data.dragging && data.pointerDrag is { } drag) Execute<IEndDragHandler>(drag, data, static (h, e) => h.OnEndDrag(e));
            ClearPress();
        }
        UpdateHover(null);
        overUI = false;
    }

    private void UpdateHover(GameObject? hit)
    {
        var old = data.pointerEnter;
        if (old is { IsDestroyed: true }) old = null;
        if (old == hit)
        {
            data.pointerEnter = hit;
            return;
        }
        var common = CommonAncestor(old, hit);
        for (var t = old?.transform; t is not null && t.gameObject != common; t = t.parent)
            Execute<IPointerExitHandler>(t.gameObject, data, static (h, e) => h.OnPointerExit(e));
        data.pointerEnter = hit;
        for (var t = hit?.transform; t is not null && t.gameObject != common; t = t.parent)
            Execute<IPointerEnterHandler>(t.gameObject, data, static (h, e) => h.OnPointerEnter(e));
    }

    private static GameObject? CommonAncestor(GameObject? a, GameObject? b)
    {
        if (a is null || b is null) return null;
        for (var x = a.transform; x is not null; x = x.parent)
            if (b.transform.IsChildOf(x)) return x.gameObject;
        return null;
    }

    // ---------------------------------------------------------------- dispatch

    /// <summary>The nearest object, from <paramref name="go"/> up through its parents, with a live handler of <typeparamref name="T"/>.</summary>
    public static GameObject? GetEventHandler<T>(GameObject? go) where T : class, IEventSystemHandler
    {
        for (var t = go?.transform; t is not null; t = t.parent)
        {
            var comps = t.gameObject.Components;
            for (var i = 0; i < comps.Count; i++)
                if (comps[i] is T && IsLive(comps[i])) return t.gameObject;
        }
        return null;
    }

    private static readonly Stack<List<Component>> buffers = new();

    /// <summary>Calls <paramref name="call"/> on every live handler of <typeparamref name="T"/> on the object; answers whether there was one.</summary>
    public static bool Execute<T>(GameObject? go, PointerEventData e, Action<T, PointerEventData> call) where T : class, IEventSystemHandler
    {
        if (go is null || go.IsDestroyed) return false;
        var buffer = buffers.Count > 0 ? buffers.Pop() : new List<Component>();
        try
        {
            var comps = go.Components;
            for (var i = 0; i < comps.Count; i++)
                if (comps[i] is T) buffer.Add(comps[i]);
            var any = false;
            foreach (var c in buffer)
            {
                if (!IsLive(c)) continue;
                any = true;
                try { call((T)(object)c, e); }
                catch (Exception ex) { ListenerList<Action>.Report(ex, $"{c.GetType().Name}.{typeof(T).Name} on '{go.name}'"); }
            }
            return any;
        }
        finally
        {
            buffer.Clear();
            buffers.Push(buffer);
        }
    }

    private static bool IsLive(Component c) => !c.IsDestroyed && (c is not Behaviour b || b.isActiveAndEnabled);
}
