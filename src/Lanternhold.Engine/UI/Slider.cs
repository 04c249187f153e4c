using System.Numerics;

namespace Lanternhold.Engine.UI;

/// <summary>
/// A value between <see cref="minValue"/> and <see cref="maxValue"/> set by pressing or dragging along the
/// slider; the fill grows to the value (a filled image's amount, else its rectangle's anchors) and the handle
/// sits at it.
/// </summary>
public sealed class Slider : Selectable, IDragHandler
{
    private float valueField;
    private float minValueField;
    private float maxValueField = 1f;
    private bool wholeNumbersField;

    public RectTransform? fillRect;
    public RectTransform? handleRect;
    public SliderDirection direction = SliderDirection.LeftToRight;

    public UiEvent<float> onValueChanged { get; } = new();

    public float minValue
    {
        get => minValueField;
        set { minValueField = value; Set(valueField, false); UpdateVisuals(); }
    }

    public float maxValue
    {
        get => maxValueField;
        set { maxValueField = value; Set(valueField, false); UpdateVisuals(); }
    }

    public bool wholeNumbers
    {
        get => wholeNumbersField;
        set { wholeNumbersField = value; Set(valueField, false); UpdateVisuals(); }
    }

    public float value
    {
        get => valueField;
        set => Set(value, true);
    }

    /// <summary>The value as a fraction of the range (0 at the minimum).</summary>
    public float normalizedValue
    {
        get => Mathf.Approximately(minValueField, maxValueField) ? 0f : Mathf.InverseLerp(minValueField, maxValueField, valueField);
        set => Set(Mathf.Lerp(minValueField, maxValueField, value), true);
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    private void Set(float v, bool notify)
    {
        if (float.IsNaN(v)) return;
        var lo = MathF.Min(minValueField, maxValueField);
        var hi = MathF.Max(minValueField, maxValueField);
        v = Mathf.Clamp(v, lo, hi);
        if (wholeNumbersField) v = MathF.Round(v);
        if (v == valueField) return;
        valueField = v;
        UpdateVisuals();
        if (notify) onValueChanged.Invoke(v);
    }

    protected override void OnEnable() => UpdateVisuals();

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (IsInteractable()) SetFromPointer(eventData.position);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (IsInteractable()) SetFromPointer(eventData.position);
    }

    private RectTransform TrackRect() =>
        handleRect?.parent as RectTransform ?? fillRect?.parent as RectTransform ?? (RectTransform)transform;

    private void SetFromPointer(Vector2 canvasPoint)
    {
        var track = TrackRect();
        if (!track.CanvasToLocal(canvasPoint, out var local)) return;
        var r = track.rect;
        var vertical = direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;
        var t = vertical ? (r.height > 0f ? (local.Y - r.yMin) / r.height : 0f) : (r.width > 0f ? (local.X - r.xMin) / r.width : 0f);
        t = Mathf.Clamp01(t);
        if (direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom) t = 1f - t;
        normalizedValue = t;
    }

    private void UpdateVisuals()
    {
        var t = normalizedValue;
        var reverse = direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;
        var axis = direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom ? 1 : 0;
        if (fillRect is { IsDestroyed: false } fill)
        {
            if (fill.gameObject.GetComponent<Image>() is { type: ImageType.Filled } img) img.fillAmount = t;
            else
            {
                var min = Vector2.Zero;
                var max = Vector2.One;
                if (reverse) SetAxis(ref min, axis, 1f - t);
                else SetAxis(ref max, axis, t);
                fill.anchorMin = min;
                fill.anchorMax = max;
            }
        }
        if (handleRect is { IsDestroyed: false } handle)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            var at = reverse ? 1f - t : t;
            SetAxis(ref min, axis, at);
            SetAxis(ref max, axis, at);
            handle.anchorMin = min;
            handle.anchorMax = max;
        }
    }

    internal static void SetAxis(ref Vector2 v, int axis, float value)
    {
        if (axis == 0) v.X = value;
        else v.Y = value;
    }
}
