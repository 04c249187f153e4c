/*
 * Helper behaviours for the pointer tests. EventRecorder handles eight pointer events and only
 * logs them, so a test can compare the exact order of calls, and TriangleFilter gives a
 * rectangular object a hit area that is not a rectangle.
 */
using Lanternhold.Engine.UI;

namespace Lanternhold.Engine.Tests.UI;

/// <summary>Writes every pointer event it gets to a shared log as "object:event".</summary>
internal sealed class EventRecorder : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IPointerEnterHandler, IPointerExitHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>
    /// Each recorder begins with its own list; assign one list to several recorders to see the
    /// order across objects.
    /// </summary>
    public List<string> log = new();

    public void OnPointerDown(PointerEventData e) => log.Add($"{name}:down");
    public void OnPointerUp(PointerEventData e) => log.Add($"{name}:up");
    public void OnPointerClick(PointerEventData e) => log.Add($"{name}:click");
    public void OnPointerEnter(PointerEventData e) => log.Add($"{name}:enter");
    public void OnPointerExit(PointerEventData e) => log.Add($"{name}:exit");
    public void OnBeginDrag(PointerEventData e) => log.Add($"{name}:begin");
    public void OnDrag(PointerEventData e) => log.Add($"{name}:drag");
    public void OnEndDrag(PointerEventData e) => log.Add($"{name}:end");
}

/// <summary>A hit test shaped as the lower-right triangle of the object's rectangle.</summary>
internal sealed class TriangleFilter : Behaviour, ICanvasRaycastFilter
{
    public bool IsRaycastLocationValid(System.Numerics.Vector2 canvasPoint)
    {
        var rt = (RectTransform)transform;
        if (!rt.CanvasToLocal(canvasPoint, out var p)) return false;
        var r = rt.rect;
        // Turns the point into fractions of the rectangle, 0 to 1 from the left and from the
        // bottom. Points on the diagonal count as inside.
        var u = (p.X - r.xMin) / r.width;
        var v = (p.Y - r.yMin) / r.height;
        return v <= u;
    }
}
