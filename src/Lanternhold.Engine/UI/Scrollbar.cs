using System.Numerics;

namespace Lanternhold.Engine.UI;

/// <summary>
/// A bar whose handle shows which part of a scrolled content is visible: <see cref="size"/> is the visible
/// fraction, <see cref="value"/> the position (0 at the start of <see cref="direction"/>). Dragging the handle
/// or pressing the track moves it.
/// </summary>
public sealed class Scrollbar : Selectable, IDragHandler
{
    private float valueField;
    private float sizeField = 0.2f;
    private Vector2 grabOffset;

    public RectTransform? handleRect;
    public SliderDirection direction = SliderDirection.LeftToRight;

    public UiEvent<float> onValueChanged { get; } = new();

    public float value
    {
        get => valueField;
        set => Set(value, true);
    }

    public float size
    {
        get => sizeField;
        set
        {
            sizeField = float.IsNaN(value) ? 0f : Mathf.Clamp01(value);
            UpdateVisuals();
        }
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    private void Set(float v, bool notify)
    {
        if (float.IsNaN(v)) return;
        v = Mathf.Clamp01(v);
        if (v == valueField) return;
        valueField = v;
        UpdateVisuals();
        if (notify) onValueChanged.Invoke(v);
    }

    protected override void OnEnable() => UpdateVisuals();

    private int Axis => direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom ? 1 : 0;
    private bool Reverse => direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (!IsInteractable() || handleRect is null) return;
        // A press on the handle keeps the grab point; a press on the track jumps the handle's centre there.
        grabOffset = Vector2.Zero;
        if (handleRect.CanvasToLocal(eventData.position, out var onHandle) && handleRect.rect.Contains(onHandle))
            grabOffset = onHandle - handleRect.rect.center;
        else MoveTo(eventData.position);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (IsInteractable()) MoveTo(eventData.position);
    }

    private void MoveTo(Vector2 canvasPoint)
    {
        if (handleRect?.parent is not RectTransform track) return;
        if (!track.CanvasToLocal(canvasPoint, out var local)) return;
        var r = track.rect;
        var axis = Axis;
        var length = axis == 0 ? r.width : r.height;
        var free = length * (1f - sizeField);
        if (free <= 0f) return;
        var p = (axis == 0 ? local.X - grabOffset.X - r.xMin : local.Y - grabOffset.Y - r.yMin) - length * sizeField * 0.5f;
        var t = Mathf.Clamp01(p / free);
        value = Reverse ? 1f - t : t;
    }

    private void UpdateVisuals()
    {
        if (handleRect is not { IsDestroyed: false } handle) return;
        var axis = Axis;
        var start = (Reverse ? 1f - valueField : valueField) * (1f - sizeField);
        var min = Vector2.Zero;
        var max = Vector2.One;
        Slider.SetAxis(ref min, axis, start);
        Slider.SetAxis(ref max, axis, start + sizeField);
        handle.anchorMin = min;
        handle.anchorMax = max;
    }
}
