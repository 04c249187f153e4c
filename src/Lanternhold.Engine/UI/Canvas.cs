namespace Lanternhold.Engine.UI;

/// <summary>
/// A screen-space canvas: the root of a UI tree, always <see cref="UiSystem.ReferenceResolution"/> units in size
/// and fitted into the window with bars where the aspect differs. Its children draw depth-first in sibling order.
/// Several root canvases stack by <see cref="sortingOrder"/>; a canvas nested in another is part of it unless it
/// overrides sorting, when it takes its own place in the stack.
/// </summary>
public sealed class Canvas : Behaviour
{
    private int sortingOrderValue;
    private bool overrideSortingValue;
    private bool rootState;
    internal int sequence;

    public int sortingOrder
    {
        get => sortingOrderValue;
        set
        {
            if (sortingOrderValue == value) return;
            sortingOrderValue = value;
            if (live) UiSystem.current.MarkDrawOrderDirty();
        }
    }

    /// <summary>For a nested canvas: draw (and hit-test) at <see cref="sortingOrder"/> in the stack instead of in place.</summary>
    public bool overrideSorting
    {
        get => overrideSortingValue;
        set
        {
            if (overrideSortingValue == value) return;
            overrideSortingValue = value;
            if (live) UiSystem.current.MarkDrawOrderDirty();
        }
    }

    /// <summary>True when no live canvas is above this one.</summary>
    public bool isRootCanvas => rootState;

    public RectTransform rectTransform => (RectTransform)transform;

    /// <summary>The outermost live canvas above this one (or this one).</summary>
    public Canvas rootCanvas
    {
        get
        {
            var found = this;
            for (var t = transform.parent; t is not null; t = t.parent)
                if (t.gameObject.GetComponent<Canvas>() is { isActiveAndEnabled: true } c) found = c;
            return found;
        }
    }

    protected override void Awake()
    {
        if (transform is not RectTransform)
            Log.Error($"Canvas on '{name}' needs a UI object (GameObject.CreateUI); it will not be drawn");
    }

    protected override void OnEnable()
    {
        if (transform is not RectTransform) return;
        var ui = UiSystem.current;
        ui.Register(this);
        RefreshRootState();
        ui.MarkDrawOrderDirty();
    }

    protected override void OnDisable()
    {
        if (transform is not RectTransform rt) return;
        UiSystem.current.Unregister(this);
        if (rootState)
        {
            rootState = false;
            rt.drivenByCanvas = false;
            rt.Relayout();
        }
    }

    /// <summary>Looks again whether this canvas is a root; answers true when that changed.</summary>
    internal bool RefreshRootState()
    {
        var root = true;
        for (var t = transform.parent; t is not null && root; t = t.parent)
            if (t.gameObject.GetComponent<Canvas>() is { isActiveAndEnabled: true }) root = false;
        if (root == rootState) return false;
        rootState = root;
        var rt = (RectTransform)transform;
        rt.drivenByCanvas = root;
        rt.canvasSize = UiSystem.ReferenceResolution;
        rt.Relayout();
        return true;
    }

    protected internal override void OnTransformHierarchyChanged()
    {
        if (live && transform is RectTransform && RefreshRootState()) UiSystem.current.MarkDrawOrderDirty();
    }
}
