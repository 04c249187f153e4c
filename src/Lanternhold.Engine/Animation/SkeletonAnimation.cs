namespace Lanternhold.Engine;

/// <summary>
/// A skeletal-animation stand-in on a scene object: an <see cref="AnimationState"/> over the model's
/// <see cref="SkeletonData"/>, advanced every frame by game time (or real time) times <see cref="timeScale"/>.
/// Pure state; the window draws from <see cref="AnimationName"/>, <see cref="pose"/> and <see cref="normalizedTime"/> of track 0.
/// </summary>
public sealed class SkeletonAnimation : Behaviour, IPoseSource
{
    private float timeScaleValue = 1f;

    public SkeletonAnimation() => AnimationState = new AnimationState();

    public AnimationState AnimationState { get; }

    public SkeletonData? skeletonData
    {
        get => AnimationState.Data;
        set => AnimationState.Data = value;
    }

    /// <summary>Played on track 0 when the component wakes, if set.</summary>
    public string? startingAnimation;
    public bool startingLoop;

    public bool unscaledTime;

    public float timeScale
    {
        get => timeScaleValue;
        set
        {
            if (!(value >= 0f) || float.IsInfinity(value))
            {
                Log.Warning(FormattableString.Invariant($"skeleton animation on '{name}': time scale {value} ignored"));
                return;
            }
            timeScaleValue = value;
        }
    }

    public string AnimationName => AnimationState.GetCurrent(0)?.Animation.Name ?? "";
    public float normalizedTime => AnimationState.GetCurrent(0)?.normalizedTime ?? 0f;
    public AnimationPose pose => AnimationState.GetCurrent(0)?.Animation.pose ?? AnimationPose.Still;
    float IPoseSource.poseTime => normalizedTime;

    protected override void Awake()
    {
        if (!string.IsNullOrEmpty(startingAnimation)) AnimationState.SetAnimation(0, startingAnimation, startingLoop);
    }

    protected override void OnEnable() => SpriteRenderer.ClaimPoses(gameObject);

    protected override void Update() => Update(unscaledTime ? Time.unscaledDeltaTime : Time.deltaTime);

    public void Update(float deltaTime) => AnimationState.Update(deltaTime * timeScaleValue);
}
