using System.Numerics;
using Lanternhold.Engine.UI;

namespace Lanternhold.Engine;

/// <summary>
/// The transform of a UI object: a rectangle placed by anchors (fractions of the parent's rectangle), a pivot,
/// a size and an anchored position, in canvas units (the canvas is 1080×1920, y grows upwards).
/// The rectangle is kept up to date at once: a change here or to a parent's rectangle is passed down to the
/// children whose rectangles depend on it. The pivot's position is written to <see cref="Transform.localPosition"/>,
/// so world matrices, scale and rotation work as for any object; assigning <see cref="Transform.localPosition"/>
/// (or the world position) sets the anchored position that puts the pivot there. <see cref="Transform.Normalize"/>
/// leaves the anchored position alone, so template instances keep the placement their template gave them.
/// </summary>
public class RectTransform : Transform
{
    public enum Axis { Horizontal = 0, Vertical = 1 }

    private Vector2 anchorMinValue = new(0.5f, 0.5f);
    private Vector2 anchorMaxValue = new(0.5f, 0.5f);
    private Vector2 pivotValue = new(0.5f, 0.5f);
    private Vector2 sizeDeltaValue = new(100f, 100f);
    private Vector2 anchoredPositionValue;

    private Rect rectCache = new(-50f, -50f, 100f, 100f);
    private RectTransform? parentSeen;
    private bool writingLayout;

    /// <summary>Set by a root <see cref="Canvas"/>: the rectangle is the canvas size, whatever the parent.</summary>
    internal bool drivenByCanvas;
    internal Vector2 canvasSize;

    public Vector2 anchorMin
    {
        get => anchorMinValue;
        set { if (anchorMinValue != value) { anchorMinValue = value; Relayout(); } }
    }

    public Vector2 anchorMax
    {
        get => anchorMaxValue;
        set { if (anchorMaxValue != value) { anchorMaxValue = value; Relayout(); } }
    }

    public Vector2 pivot
    {
        get => pivotValue;
        set { if (pivotValue != value) { pivotValue = value; Relayout(); } }
    }

    /// <summary>The size minus the size of the anchor rectangle (the plain size when both anchors coincide).</summary>
    public Vector2 sizeDelta
    {
        get => sizeDeltaValue;
        set { if (sizeDeltaValue != value) { sizeDeltaValue = value; Relayout(); } }
    }

    /// <summary>Offset of the pivot from the anchor reference point.</summary>
    public Vector2 anchoredPosition
    {
        get => anchoredPositionValue;
        set { if (anchoredPositionValue != value) { anchoredPositionValue = value; Relayout(); } }
    }

    /// <summary>Offset of the lower left corner from the lower left anchor.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPositionValue - sizeDeltaValue * pivotValue;
        set
        {
            var change = value - offsetMin;
            sizeDeltaValue -= change;
            anchoredPositionValue += change * (Vector2.One - pivotValue);
            Relayout();
        }
    }

    /// <summary>Offset of the upper right corner from the upper right anchor.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPositionValue + sizeDeltaValue * (Vector2.One - pivotValue);
        set
        {
            var change = value - offsetMax;
            sizeDeltaValue += change;
            anchoredPositionValue += change * pivotValue;
            Relayout();
        }
    }

    /// <summary>The rectangle in this object's own space: the pivot is the origin.</summary>
    public Rect rect => rectCache;

    /// <summary>Sets the size along one axis, keeping the anchors (the anchor rectangle's part stays).</summary>
    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        var parentSize = ParentRect().size;
        var delta = sizeDeltaValue;
        if (axis == Axis.Horizontal) delta.X = size - (anchorMaxValue.X - anchorMinValue.X) * parentSize.X;
        else delta.Y = size - (anchorMaxValue.Y - anchorMinValue.Y) * parentSize.Y;
        sizeDelta = delta;
    }

    // ---------------------------------------------------------------- canvas space

    /// <summary>The outermost root canvas transform above (or this one), whose space is canvas space.</summary>
    internal RectTransform? CanvasRoot()
    {
        RectTransform? found = null;
        for (Transform? t = this; t is not null; t = t.parent)
            if (t is RectTransform { drivenByCanvas: true } rt) found = rt;
        return found;
    }

    /// <summary>Maps this object's own space (see <see cref="rect"/>) to canvas units (origin at the canvas's lower left).</summary>
    public Matrix3x2 LocalToCanvasMatrix()
    {
        var local = To2D(localToWorldMatrix);
        var root = CanvasRoot();
        if (root is null) return local;
        if (!Matrix3x2.Invert(To2D(root.localToWorldMatrix), out var worldToRoot)) return local;
        return local * worldToRoot * Matrix3x2.CreateTranslation(-root.rectCache.min);
    }

    /// <summary>The four corners in canvas units: lower left, upper left, upper right, lower right.</summary>
    public void GetCanvasCorners(Span<Vector2> corners)
    {
        if (corners.Length < 4) throw new ArgumentException("four corners are needed", nameof(corners));
        var m = LocalToCanvasMatrix();
        var r = rectCache;
        corners[0] = Vector2.Transform(new Vector2(r.xMin, r.yMin), m);
        corners[1] = Vector2.Transform(new Vector2(r.xMin, r.yMax), m);
        corners[2] = Vector2.Transform(new Vector2(r.xMax, r.yMax), m);
        corners[3] = Vector2.Transform(new Vector2(r.xMax, r.yMin), m);
    }

    /// <summary>The axis-aligned rectangle around this object in canvas units (scale and rotation included).</summary>
    public Rect GetCanvasRect()
    {
        Span<Vector2> c = stackalloc Vector2[4];
        GetCanvasCorners(c);
        var min = Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3]));
        var max = Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3]));
        return Rect.MinMax(min, max);
    }

    /// <summary>Maps a canvas point into this object's own space; false when the object is squashed flat.</summary>
    public bool CanvasToLocal(Vector2 canvasPoint, out Vector2 local)
    {
        if (!Matrix3x2.Invert(LocalToCanvasMatrix(), out var inv))
        {
            local = default;
            return false;
        }
        local = Vector2.Transform(canvasPoint, inv);
        return true;
    }

    public Vector2 LocalToCanvas(Vector2 local) => Vector2.Transform(local, LocalToCanvasMatrix());

    /// <summary>True when the canvas point lies on this object's rectangle.</summary>
    public bool ContainsCanvasPoint(Vector2 canvasPoint) => CanvasToLocal(canvasPoint, out var p) && rectCache.Contains(p);

    internal static Matrix3x2 To2D(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    // ---------------------------------------------------------------- layout

    private Rect ParentRect() => !drivenByCanvas && parent is RectTransform p ? p.rectCache : Rect.zero;

    /// <summary>Where the pivot sits, in the parent's space, when the anchored position is zero.</summary>
    private Vector2 AnchorReference(Rect parentRect)
    {
        var aMin = parentRect.min + parentRect.size * anchorMinValue;
        var aMax = parentRect.min + parentRect.size * anchorMaxValue;
        return aMin + (aMax - aMin) * pivotValue;
    }

    /// <summary>Computes the rectangle and position again and passes a changed rectangle down to the children.</summary>
    internal void Relayout()
    {
        parentSeen = drivenByCanvas ? null : parent as RectTransform;
        Rect newRect;
        if (drivenByCanvas)
        {
            newRect = new Rect(-pivotValue.X * canvasSize.X, -pivotValue.Y * canvasSize.Y, canvasSize.X, canvasSize.Y);
        }
        else
        {
            var pr = ParentRect();
            var size = pr.size * (anchorMaxValue - anchorMinValue) + sizeDeltaValue;
            newRect = new Rect(-pivotValue.X * size.X, -pivotValue.Y * size.Y, size.X, size.Y);
            WriteLocal(AnchorReference(pr) + anchoredPositionValue);
        }
        if (newRect == rectCache) return;
        rectCache = newRect;
        for (var i = 0; i < childCount; i++)
            if (GetChild(i) is RectTransform child && !child.drivenByCanvas) child.Relayout();
    }

    private void WriteLocal(Vector2 position)
    {
        var lp = localPosition;
        if (lp.X == position.X && lp.Y == position.Y) return;
        writingLayout = true;
        try { localPosition = new Vector3(position, lp.Z); }
        finally { writingLayout = false; }
    }

    internal override void LocalPositionChanged(bool assigned)
    {
        if (writingLayout || drivenByCanvas) return;
        if (assigned)
        {
            var lp = localPosition;
            anchoredPositionValue = new Vector2(lp.X, lp.Y) - AnchorReference(ParentRect());
        }
        else WriteLocal(AnchorReference(ParentRect()) + anchoredPositionValue);
    }

    protected internal override void OnTransformHierarchyChanged()
    {
        if ((drivenByCanvas ? null : parent as RectTransform) != parentSeen) Relayout();
    }
}
