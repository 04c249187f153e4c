using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Shell;

namespace Lanternhold.Game.Battle.Actors;

/// <summary>
/// The visual side of one actor model: the animators of "Model/Body" and "Model/Foot", their hit tints and the
/// body's animation-event relay, behind the calls actors, AIs and buffs make to play, face and flash.
/// </summary>
public sealed class AnimationEffectProxy
{
    public Action<string>? onAnimation;
    public Animator? bodyAnimator;
    public Animator? footAnimator;
    /// <summary>The stun effect shown on the actor, while one is attached.</summary>
    public GameObject? dizzyEffect;
    public IHitTint? bodyTint;
    public IHitTint? footTint;
    public AnimationEventProxy? animationEventProxy;

    public void OnCreate(Transform a)
    {
        var body = a.Find("Model/Body");
        if (body is not null && body.GetComponent<Animator>() is { } bodyAnim)
        {
            bodyAnimator = bodyAnim;
            animationEventProxy = RequireComponent<AnimationEventProxy>(body.gameObject);
            bodyTint = body.GetComponent<IHitTint>();
        }
        BodyParent();
        var foot = a.Find("Model/Foot");
        if (foot is not null && foot.GetComponent<Animator>() is { } footAnim)
        {
            footAnimator = footAnim;
            footTint = foot.GetComponent<IHitTint>();
        }
    }

    public void Clean() => dizzyEffect = null;

    /// <summary>For an actor taken from the enemy pool: no listeners, animators running, tints clear.</summary>
    public void ResetForReuse()
    {
        onAnimation = null;
        dizzyEffect = null;
        shownDirection = -1;
        shownMode = 0;
        if (animationEventProxy is { } relay) relay.Listener = null;
        PauseAnim(false);
        SetColor(Color.white);
    }

    public void PlayAnim(string anim)
    {
        if (bodyAnimator is { } body)
        {
            body.Play(anim, 0, 0f);
            body.Update(0f);
        }
        onAnimation?.Invoke(anim);
    }

    public void SetAnimator(string param, float value)
    {
        bodyAnimator?.SetFloat(param, value);
        footAnimator?.SetFloat(param, value);
    }

    public void SetAnimator(string param, int value)
    {
        bodyAnimator?.SetInteger(param, value);
        footAnimator?.SetInteger(param, value);
    }

    /// <summary>
    /// Faces the way of <paramref name="d"/>: the eight-way index adapted to the direction mode of the player's art
    /// (or the enemies' when <paramref name="enemySide"/>), which also mirrors the body's parent as that art needs.
    /// </summary>
    public void SetDirection(Vector2 d, bool enemySide = false) => SetDirectionAt(MathF.Atan2(d.Y, d.X), enemySide);

    /// <summary>As <see cref="SetDirection"/>, for a way whose angle (radians, as <c>Atan2</c> gives it) is known.</summary>
    public void SetDirectionAt(float radians, bool enemySide = false)
    {
        shownDirection = -1;
        ShowDirection(DirectionIndex(radians), enemySide);
    }

    /// <summary>
    /// As <see cref="SetDirectionAt"/>, for a facing set every step: the art is touched only when the eight-way index
    /// (or the art's direction mode) is another than the one this call showed last. The owner calls
    /// <see cref="ForgetDirection"/> whenever the animators may have started afresh.
    /// </summary>
    public void FaceAt(float radians, bool enemySide)
    {
        var index = DirectionIndex(radians);
        var mode = DirectionMode(enemySide);
        if (index == shownDirection && mode == shownMode && ReferenceEquals(parentOf, bodyAnimator)) return;
        ShowDirection(index, enemySide);
        shownDirection = index;
        shownMode = mode;
    }

    /// <summary>The next <see cref="FaceAt"/> sets the art again (a woken animator has lost its parameters).</summary>
    public void ForgetDirection() => shownDirection = -1;

    // The eight-way index and direction mode the last FaceAt put on the art; -1 when unknown.
    private int shownDirection = -1;
    private int shownMode;

    private static int DirectionIndex(float radians)
    {
        var degrees = radians * 57.29578f;
        if (degrees < 0f) degrees += 360f;
        return Tools.GetActorAnimationDirection(degrees);
    }

    private static int DirectionMode(bool enemySide)
    {
        var debug = Shell.Debug.GameDebugScriptableObject.Instance;
        return enemySide ? debug.enemyDirection : debug.playerDirection;
    }

    private void ShowDirection(int index, bool enemySide)
    {
        if (BodyParent() is { } model)
            index = enemySide ? Tools.PatchEnemyDirection(model, index) : Tools.PatchPlayerDirection(model, index);
        SetAnimator("Direction", (float)index);
    }

    // The body's parent (a body never changes parent), found again only when the body animator is another: a crowd
    // faces every step, and the walk from the animator to its object's parent touches two more objects per actor.
    private Animator? parentOf;
    private Transform? bodyParent;

    private Transform? BodyParent()
    {
        if (!ReferenceEquals(parentOf, bodyAnimator))
        {
            parentOf = bodyAnimator;
            bodyParent = bodyAnimator?.transform.parent;
        }
        return bodyParent;
    }

    public void FlashTint(Color flashColor)
    {
        bodyTint?.Flash(flashColor);
        footTint?.Flash(flashColor);
    }

    public void SetColor(Color flashColor)
    {
        bodyTint?.FlashTint(flashColor);
        footTint?.FlashTint(flashColor);
    }

    public void SwitchShader(bool showEffect) => bodyTint?.EnableIntensity(showEffect);

    public void PauseAnim(bool pause)
    {
        var speed = pause ? 0f : 1f;
        if (bodyAnimator is { } body) body.speed = speed;
        if (footAnimator is { } foot) foot.speed = speed;
    }

    public bool IsAttack() =>
        bodyAnimator is { } body && (body.currentStateName == "Attack" || body.currentStateName == "Attack1");

    public static T RequireComponent<T>(GameObject o) where T : Component, new() => o.GetComponent<T>() ?? o.AddComponent<T>();
}
