namespace Lanternhold.Engine;

/// <summary>A tween of one value from its start to an end, shaped by an <see cref="Ease"/>.</summary>
public abstract class Tweener : Tween
{
    internal readonly double durationSeconds;
    internal Ease easeKind = Ease.OutQuad;
    internal float overshootAmount = Easing.DefaultOvershoot;

    private protected Tweener(float seconds)
    {
        if (float.IsNaN(seconds) || seconds < 0f) throw new ArgumentOutOfRangeException(nameof(seconds), "a tween lasts 0 seconds or more");
        durationSeconds = seconds;
    }

    public override float duration => (float)durationSeconds;
    public Ease ease => easeKind;

    internal override void Render(double position, bool forward)
    {
        var d = durationSeconds;
        double fraction;
        long loop;
        if (d <= 0 || position >= EndOfPlay)
        {
            fraction = 1;
            loop = d <= 0 ? Math.Max(0, loopCount - 1) : LastLoop;
        }
        else
        {
            loop = (long)Math.Floor(position / d);
            fraction = (position - loop * d) / d;
        }
        if (loopKind == LoopType.Yoyo && (loop & 1) == 1) fraction = 1 - fraction;
        Apply(Easing.Evaluate(easeKind, (float)fraction, overshootAmount));
    }

    internal override void Rewind() => Apply(0f);

    /// <summary>Sets the value at eased progress <paramref name="eased"/> (0 start, 1 end; may leave [0, 1]).</summary>
    internal abstract void Apply(float eased);
}
