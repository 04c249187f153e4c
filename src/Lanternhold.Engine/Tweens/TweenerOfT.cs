using System.Numerics;

namespace Lanternhold.Engine;

/// <summary>
/// A tween of a value of type <typeparamref name="T"/> read and written through a getter and a setter.
/// The start value is read when the tween begins (after its delay, or when its sequence reaches it),
/// unless <see cref="From"/> gave one.
/// </summary>
public sealed class Tweener<T> : Tweener where T : struct
{
    private readonly Func<T> getter;
    private readonly Action<T> setter;
    private readonly Func<T, T, float, T> lerp;
    private T startValue;
    private bool hasFrom;

    internal Tweener(Func<T> getter, Action<T> setter, T endValue, float seconds, Func<T, T, float, T> lerp, object? target = null)
        : base(seconds)
    {
        this.getter = getter ?? throw new ArgumentNullException(nameof(getter));
        this.setter = setter ?? throw new ArgumentNullException(nameof(setter));
        this.lerp = lerp;
        this.endValue = endValue;
        targetObject = target;
    }

    public T endValue { get; }

    /// <summary>Starts from <paramref name="value"/> instead of the value the target has when the tween begins.</summary>
    public Tweener<T> From(T value)
    {
        if (captured) throw new InvalidOperationException("the tween has begun; its start value is fixed");
        startValue = value;
        hasFrom = true;
        return this;
    }

    internal override void CaptureStart()
    {
        if (!hasFrom) startValue = getter();
    }

    internal override void Apply(float eased) => setter(lerp(startValue, endValue, eased));
}

/// <summary>Unclamped interpolations, so that back and elastic eases may overshoot; the ends are exact.</summary>
internal static class TweenLerp
{
    public static readonly Func<float, float, float, float> Float = static (a, b, t) =>
        t == 0f ? a : t == 1f ? b : a + (b - a) * t;
    public static readonly Func<double, double, float, double> Double = static (a, b, t) =>
        t == 0f ? a : t == 1f ? b : a + (b - a) * t;
    public static readonly Func<Vector2, Vector2, float, Vector2> Vector2 = static (a, b, t) =>
        t == 0f ? a : t == 1f ? b : a + (b - a) * t;
    public static readonly Func<Vector3, Vector3, float, Vector3> Vector3 = static (a, b, t) =>
        t == 0f ? a : t == 1f ? b : a + (b - a) * t;
    public static readonly Func<Quaternion, Quaternion, float, Quaternion> Rotation = static (a, b, t) =>
        t == 0f ? a : t == 1f ? b : Quaternion.Slerp(a, b, t);
    public static readonly Func<Color, Color, float, Color> Color = static (a, b, t) =>
        t == 0f ? a : t == 1f ? b : new Color(a.r + (b.r - a.r) * t, a.g + (b.g - a.g) * t, a.b + (b.b - a.b) * t, a.a + (b.a - a.a) * t);
}
