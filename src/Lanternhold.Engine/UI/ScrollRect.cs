using System.Numerics;

namespace Lanternhold.Engine.UI;

/// <summary>
/// A scroll view: <see cref="content"/> moves inside <see cref="viewport"/> (which clips it, with a
/// <see cref="RectMask2D"/>) by dragging and by the mouse wheel. Elastic movement lets the content go past its
/// edges while dragged and springs back; clamped movement stops at the edges; inertia keeps it gliding after a
/// drag. Time is real time, so lists scroll while the game is paused.
/// </summary>
public class ScrollRect : Behaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public enum MovementType { Unrestricted, Elastic, Clamped }

    private Scrollbar? horizontalBar;
    private Scrollbar? verticalBar;
    private Vector2 pointerStart;
    private Vector2 contentStart;
    private Vector2 previousPosition;
    private Rect previousView;
    private Rect previousContent;
    private bool hasPrevious;
    private readonly Action<float> onHorizontalBar;
    private readonly Action<float> onVerticalBar;

    public RectTransform? content;
    /// <summary>The clipping area; the scroll view's own rectangle when not set.</summary>
    public RectTransform? viewport;
    public bool horizontal = true;
    public bool vertical = true;
    public MovementType movementType = MovementType.Elastic;
    /// <summary>Seconds the content takes (roughly) to spring back inside.</summary>
    public float elasticity = 0.1f;
    public bool inertia = true;
    /// <summary>The fraction of the gliding speed kept after one second.</summary>
    public float decelerationRate = 0.135f;
    /// <summary>Canvas units moved per step of the mouse wheel.</summary>
    public float scrollSensitivity = 60f;

    /// <summary>Content speed in its parent's units per second.</summary>
    public Vector2 velocity;

    public UiEvent<Vector2> onValueChanged { get; } = new();

    public ScrollRect()
    {
        onHorizontalBar = v => SetNormalizedPosition(v, 0);
        onVerticalBar = v => SetNormalizedPosition(v, 1);
    }

    protected bool dragging { get; private set; }

    public RectTransform viewRect => viewport ?? (RectTransform)transform;

    public Scrollbar? horizontalScrollbar
    {
        get => horizontalBar;
        set => Rebind(ref horizontalBar, value, onHorizontalBar);
    }

    public Scrollbar? verticalScrollbar
    {
        get => verticalBar;
        set => Rebind(ref verticalBar, value, onVerticalBar);
    }

    /// <summary>Moves <paramref name="listener"/> from the bar in <paramref name="bar"/> to <paramref name="value"/>.</summary>
    private static void Rebind(ref Scrollbar? bar, Scrollbar? value, Action<float> listener)
    {
        bar?.onValueChanged.RemoveListener(listener);
        bar = value;
        value?.onValueChanged.AddListener(listener);
    }

    public void StopMovement() => velocity = Vector2.Zero;

    // ---------------------------------------------------------------- position

    /// <summary>0 shows the left end of the content, 1 the right end.</summary>
    public float horizontalNormalizedPosition
    {
        get => GetNormalizedPosition(0);
        set => SetNormalizedPosition(value, 0);
    }

    /// <summary>0 shows the bottom of the content, 1 the top.</summary>
    public float verticalNormalizedPosition
    {
        get => GetNormalizedPosition(1);
        set => SetNormalizedPosition(value, 1);
    }

    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set
        {
            SetNormalizedPosition(value.X, 0);
            SetNormalizedPosition(value.Y, 1);
        }
    }

    private float GetNormalizedPosition(int axis)
    {
        if (content is null) return 0f;
        var (view, c) = GetBounds();
        var viewMin = axis == 0 ? view.xMin : view.yMin;
        var contentMin = axis == 0 ? c.xMin : c.yMin;
        var hidden = axis == 0 ? c.width - view.width : c.height - view.height;
        if (hidden <= 0.001f) return viewMin > contentMin + 0.001f ? 1f : 0f;
        return (viewMin - contentMin) / hidden;
    }

    protected void SetNormalizedPosition(float value, int axis)
    {
        if (content is null || float.IsNaN(value)) return;
        var (view, c) = GetBounds();
        var hidden = axis == 0 ? c.width - view.width : c.height - view.height;
        var wantedMin = (axis == 0 ? view.xMin : view.yMin) - value * hidden;
        var move = wantedMin - (axis == 0 ? c.xMin : c.yMin);
        var scale = ContentScale();
        var p = content.anchoredPosition;
        if (axis == 0) p.X += move / scale.X;
        else p.Y += move / scale.Y;
        if (Math.Abs(move) > 0.0001f) content.anchoredPosition = p;
        UpdateScrollbars();
    }

    /// <summary>
    /// The viewport and the content in canvas units. Content smaller than the viewport counts as viewport-sized,
    /// placed by its pivot, so a short list stays where its pivot puts it.
    /// </summary>
    protected (Rect view, Rect content) GetBounds()
    {
        var view = viewRect.GetCanvasRect();
        if (content is null) return (view, view);
        var c = content.GetCanvasRect();
        var min = c.min;
        var size = c.size;
        var pivot = content.pivot;
        var excess = view.size - size;
        if (excess.X > 0f) { min.X -= excess.X * pivot.X; size.X = view.width; }
        if (excess.Y > 0f) { min.Y -= excess.Y * pivot.Y; size.Y = view.height; }
        return (view, new Rect(min.X, min.Y, size.X, size.Y));
    }

    /// <summary>Canvas units per unit of the content's parent (usually one).</summary>
    protected Vector2 ContentScale()
    {
        if (content?.parent is not RectTransform p) return Vector2.One;
        var m = p.LocalToCanvasMatrix();
        var sx = MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12);
        var sy = MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22);
        return new Vector2(sx > 1e-6f ? sx : 1f, sy > 1e-6f ? sy : 1f);
    }

    /// <summary>How far (canvas units) the content, moved by <paramref name="delta"/>, must move back to lie inside.</summary>
    protected Vector2 CalculateOffset(Vector2 delta)
    {
        var offset = Vector2.Zero;
        if (movementType == MovementType.Unrestricted || content is null) return offset;
        var (view, c) = GetBounds();
        var min = c.min + delta;
        var max = c.max + delta;
        if (horizontal)
        {
            if (min.X > view.xMin) offset.X = view.xMin - min.X;
            else if (max.X < view.xMax) offset.X = view.xMax - max.X;
        }
        if (vertical)
        {
            if (max.Y < view.yMax) offset.Y = view.yMax - max.Y;
            else if (min.Y > view.yMin) offset.Y = view.yMin - min.Y;
        }
        return offset;
    }

    protected void SetContentPosition(Vector2 position)
    {
        if (content is null) return;
        var current = content.anchoredPosition;
        if (!horizontal) position.X = current.X;
        if (!vertical) position.Y = current.Y;
        if (position != current) content.anchoredPosition = position;
    }

    private static float RubberDelta(float overStretching, float viewSize) =>
        (1f - 1f / (MathF.Abs(overStretching) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretching);

    // ---------------------------------------------------------------- pointer

    protected bool IsActive() => isActiveAndEnabled && content is not null;

    public virtual void OnInitializePotentialDrag(PointerEventData eventData) => velocity = Vector2.Zero;

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        if (!IsActive()) return;
        pointerStart = eventData.position;
        contentStart = content!.anchoredPosition;
        dragging = true;
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (!dragging || !IsActive()) return;
        var scale = ContentScale();
        var position = contentStart + (eventData.position - pointerStart) / scale;
        var offset = CalculateOffset((position - content!.anchoredPosition) * scale);
        position += offset / scale;
        if (movementType == MovementType.Elastic)
        {
            var (view, _) = GetBounds();
            if (offset.X != 0f) position.X -= RubberDelta(offset.X, view.width) / scale.X;
            if (offset.Y != 0f) position.Y -= RubberDelta(offset.Y, view.height) / scale.Y;
        }
        SetContentPosition(position);
    }

    public virtual void OnEndDrag(PointerEventData eventData) => dragging = false;

    public virtual void OnScroll(PointerEventData eventData)
    {
        if (!IsActive()) return;
        var wheel = eventData.scrollDelta.Y;
        var scale = ContentScale();
        var position = content!.anchoredPosition;
        // The wheel turned away from the user shows what is above (or, in a sideways list, to the left).
        if (vertical) position.Y -= wheel * scrollSensitivity / scale.Y;
        else if (horizontal) position.X += wheel * scrollSensitivity / scale.X;
        if (movementType == MovementType.Clamped)
            position += CalculateOffset((position - content.anchoredPosition) * scale) / scale;
        SetContentPosition(position);
    }

    // ---------------------------------------------------------------- frame

    /// <summary>Lets a subclass move the content itself this frame (answer true) instead of the springs and inertia.</summary>
    protected virtual bool OverrideMovement(float deltaTime) => false;

    protected override void LateUpdate()
    {
        if (content is null) return;
        var dt = Time.unscaledDeltaTime;
        if (!OverrideMovement(dt)) ApplyMovement(dt);

        if (dragging && inertia && dt > 0f)
        {
            var newVelocity = (content.anchoredPosition - previousPosition) / dt;
            velocity = Vector2.Lerp(velocity, newVelocity, MathF.Min(1f, dt * 10f));
        }

        var (view, c) = GetBounds();
        var position = content.anchoredPosition;
        if (!hasPrevious || view != previousView || c != previousContent || position != previousPosition)
        {
            UpdateScrollbars();
            if (hasPrevious) onValueChanged.Invoke(normalizedPosition);
            hasPrevious = true;
            previousView = view;
            previousContent = c;
        }
        previousPosition = position;
    }

    private void ApplyMovement(float dt)
    {
        if (dragging || dt <= 0f) return;
        var offset = CalculateOffset(Vector2.Zero);
        if (offset == Vector2.Zero && velocity == Vector2.Zero) return;
        var scale = ContentScale();
        var position = content!.anchoredPosition;
        for (var axis = 0; axis < 2; axis++)
        {
            var enabledAxis = axis == 0 ? horizontal : vertical;
            var v = axis == 0 ? velocity.X : velocity.Y;
            var o = (axis == 0 ? offset.X : offset.Y) / (axis == 0 ? scale.X : scale.Y);
            var p = axis == 0 ? position.X : position.Y;
            if (!enabledAxis) v = 0f;
            else if (movementType == MovementType.Elastic && o != 0f)
            {
                if (MathF.Abs(o) < 0.01f) { p += o; v = 0f; }
                else
                {
                    p = SmoothDamp(p, p + o, ref v, elasticity, dt);
                    if (MathF.Abs(v) < 1f) v = 0f;
                }
            }
            else if (inertia)
            {
                v *= MathF.Pow(decelerationRate, dt);
                if (MathF.Abs(v) < 1f) v = 0f;
                p += v * dt;
            }
            else v = 0f;
            if (axis == 0) { position.X = p; velocity.X = v; }
            else { position.Y = p; velocity.Y = v; }
        }
        if (movementType == MovementType.Clamped)
        {
            var back = CalculateOffset((position - content.anchoredPosition) * scale);
            position += back / scale;
            if (back.X != 0f) velocity.X = 0f;
            if (back.Y != 0f) velocity.Y = 0f;
        }
        SetContentPosition(position);
    }

    /// <summary>A critically damped spring towards <paramref name="target"/> (the usual game smoothing step).</summary>
    private static float SmoothDamp(float current, float target, ref float speed, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * dt;
        var exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (speed + omega * change) * dt;
        speed = (speed - omega * temp) * exp;
        var output = target + (change + temp) * exp;
        if (target - current > 0f == output > target)
        {
            output = target;
            speed = 0f;
        }
        return output;
    }

    protected void UpdateScrollbars()
    {
        if (content is null) return;
        var (view, c) = GetBounds();
        if (horizontalBar is { IsDestroyed: false } h)
        {
            h.size = c.width > 0f ? Mathf.Clamp01(view.width / c.width) : 1f;
            h.SetValueWithoutNotify(horizontalNormalizedPosition);
        }
        if (verticalBar is { IsDestroyed: false } v)
        {
            v.size = c.height > 0f ? Mathf.Clamp01(view.height / c.height) : 1f;
            v.SetValueWithoutNotify(verticalNormalizedPosition);
        }
    }

    protected override void OnDisable()
    {
        dragging = false;
        velocity = Vector2.Zero;
    }
}
