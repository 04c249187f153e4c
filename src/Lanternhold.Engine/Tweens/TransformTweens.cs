/*
 * Builds tweens that drive a transform's position, scale, rotation or anchored position through a
 * getter and setter pair handed to Tween.Make. Make adds the tween to the current runtime's
 * manager, so a runtime must exist before the call. The getter supplies the start value when play
 * first begins, after any delay, not when the tween is made. Passing the transform as target lets
 * KillTarget find the tween and ends it quietly once that object is destroyed.
 */
using System.Numerics;

namespace Lanternhold.Engine;

/// <summary>Tweens of a transform's place, size and turn; the transform is their target.</summary>
public static class TransformTweens
{
    /// <summary>Moves to a world position.</summary>
    public static Tweener<Vector3> TweenMove(this Transform t, Vector3 end, float seconds) =>
        Tween.Make(() => t.position, v => t.position = v, end, seconds, TweenLerp.Vector3, t);

    /// <summary>
    /// The setter reads the position afresh at each step and replaces X alone, so Y and Z changes
    /// made meanwhile survive: if Y goes from 5 to 7 mid-tween, the next step writes 7 back.
    /// </summary>
    public static Tweener<float> TweenMoveX(this Transform t, float end, float seconds) =>
        Tween.Make(() => t.position.X, v => t.position = t.position with { X = v }, end, seconds, TweenLerp.Float, t);

    /// <summary>
    /// Can run beside TweenMoveX on one transform, but not beside TweenMove, which writes all three
    /// axes and so competes for Y.
    /// </summary>
    public static Tweener<float> TweenMoveY(this Transform t, float end, float seconds) =>
        Tween.Make(() => t.position.Y, v => t.position = t.position with { Y = v }, end, seconds, TweenLerp.Float, t);

    /// <summary>Moves to a position in the parent's space.</summary>
    public static Tweener<Vector3> TweenLocalMove(this Transform t, Vector3 end, float seconds) =>
        Tween.Make(() => t.localPosition, v => t.localPosition = v, end, seconds, TweenLerp.Vector3, t);

    /// <summary>
    /// The end is an X in the parent's space, so it differs from TweenMoveX's wherever the parent
    /// is offset, turned or scaled.
    /// </summary>
    public static Tweener<float> TweenLocalMoveX(this Transform t, float end, float seconds) =>
        Tween.Make(() => t.localPosition.X, v => t.localPosition = t.localPosition with { X = v }, end, seconds, TweenLerp.Float, t);

    /// <summary>
    /// Keeps the local X and Z current at the time of each step.
    /// </summary>
    public static Tweener<float> TweenLocalMoveY(this Transform t, float end, float seconds) =>
        Tween.Make(() => t.localPosition.Y, v => t.localPosition = t.localPosition with { Y = v }, end, seconds, TweenLerp.Float, t);

    /// <summary>
    /// The end is an absolute local scale, not a factor: from 2, an end of 3 finishes at 3, not 6.
    /// All axes are written, so pass the present value for one that should stay.
    /// </summary>
    public static Tweener<Vector3> TweenScale(this Transform t, Vector3 end, float seconds) =>
        Tween.Make(() => t.localScale, v => t.localScale = v, end, seconds, TweenLerp.Vector3, t);

    /// <summary>Scales all three axes to <paramref name="end"/>.</summary>
    public static Tweener<Vector3> TweenScale(this Transform t, float end, float seconds) =>
        TweenScale(t, new Vector3(end), seconds);

    /// <summary>Turns to world Euler angles in degrees.</summary>
    public static Tweener TweenRotate(this Transform t, Vector3 endDegrees, float seconds, RotateMode mode = RotateMode.Fast) =>
        mode == RotateMode.Fast
            ? Tween.Make(() => t.rotation, v => t.rotation = v, Rotation.Euler(endDegrees), seconds, TweenLerp.Rotation, t)
            : Tween.Make(() => t.eulerAngles, v => t.eulerAngles = v, endDegrees, seconds, TweenLerp.Vector3, t);

    /// <summary>Turns to Euler angles in degrees in the parent's space.</summary>
    public static Tweener TweenLocalRotate(this Transform t, Vector3 endDegrees, float seconds, RotateMode mode = RotateMode.Fast) =>
        mode == RotateMode.Fast
            ? Tween.Make(() => t.localRotation, v => t.localRotation = v, Rotation.Euler(endDegrees), seconds, TweenLerp.Rotation, t)
            : Tween.Make(() => t.localEulerAngles, v => t.localEulerAngles = v, endDegrees, seconds, TweenLerp.Vector3, t);

    /// <summary>Moves a UI rectangle to an anchored position.</summary>
    public static Tweener<Vector2> TweenAnchorPos(this RectTransform t, Vector2 end, float seconds) =>
        Tween.Make(() => t.anchoredPosition, v => t.anchoredPosition = v, end, seconds, TweenLerp.Vector2, t);

    /// <summary>
    /// Leaves the anchored Y to other code or to a TweenAnchorPosY running alongside.
    /// </summary>
    public static Tweener<float> TweenAnchorPosX(this RectTransform t, float end, float seconds) =>
        Tween.Make(() => t.anchoredPosition.X, v => t.anchoredPosition = t.anchoredPosition with { X = v }, end, seconds, TweenLerp.Float, t);

    /// <summary>
    /// Shares its target with the X tween, so KillTarget on this rectangle stops both unless they
    /// are nested in a sequence.
    /// </summary>
    public static Tweener<float> TweenAnchorPosY(this RectTransform t, float end, float seconds) =>
        Tween.Make(() => t.anchoredPosition.Y, v => t.anchoredPosition = t.anchoredPosition with { Y = v }, end, seconds, TweenLerp.Float, t);
}
