namespace Lanternhold.Engine;

/// <summary>The shape of a tween's progress over time. The default of a new tween is <see cref="OutQuad"/>.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    /// <summary>Pulls back below the start before moving (by the tween's overshoot, 1.70158 by default).</summary>
    InBack,
    /// <summary>Overshoots the end and settles back on it (by the tween's overshoot, 1.70158 by default).</summary>
    OutBack,
    InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}
