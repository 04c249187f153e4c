namespace Lanternhold.Engine;

/// <summary>Colour and fade tweens of anything with a tint or an opacity; that object is their target.</summary>
public static class ColorTweens
{
    public static Tweener<Color> TweenColor(this IColorTarget target, Color end, float seconds) =>
        Tween.Make(() => target.color, v => target.color = v, end, seconds, TweenLerp.Color, target);

    /// <summary>Tweens only the alpha of the tint, so a colour tween running at the same time keeps its channels.</summary>
    public static Tweener<float> TweenFade(this IColorTarget target, float endAlpha, float seconds) =>
        Tween.Make(() => target.color.a, v => target.color = target.color with { a = v }, endAlpha, seconds, TweenLerp.Float, target);

    public static Tweener<float> TweenFade(this IAlphaTarget target, float endAlpha, float seconds) =>
        Tween.Make(() => target.alpha, v => target.alpha = v, endAlpha, seconds, TweenLerp.Float, target);
}
