namespace Lanternhold.Engine;

/// <summary>
/// The animations of one skeletal model by name. A name the model lacks still plays, for
/// <see cref="unknownDuration"/> seconds (logged once), so that nothing waits for a completion for ever.
/// </summary>
public sealed class SkeletonData
{
    /// <summary>How long an animation the data does not know plays.</summary>
    public const float DefaultUnknownDuration = 0.5f;

    private readonly Dictionary<string, SkeletonClip> animations = new(StringComparer.Ordinal);

    public SkeletonData(string name, float unknownDuration = DefaultUnknownDuration)
    {
        if (!(unknownDuration > 0f) || float.IsInfinity(unknownDuration))
            throw new ArgumentOutOfRangeException(nameof(unknownDuration), $"skeleton '{name}': unknown animations need a length above 0");
        this.name = name;
        this.unknownDuration = unknownDuration;
    }

    public string name { get; }
    public float unknownDuration { get; }
    public IReadOnlyCollection<SkeletonClip> Animations => animations.Values;

    public SkeletonData Add(string animation, float duration, AnimationPose pose = AnimationPose.Still)
    {
        if (string.IsNullOrEmpty(animation)) throw new ArgumentException($"skeleton '{name}': an animation needs a name");
        if (!(duration > 0f) || float.IsInfinity(duration))
            throw new ArgumentOutOfRangeException(nameof(duration), FormattableString.Invariant($"skeleton '{name}': animation '{animation}' needs a length above 0, not {duration}"));
        if (!animations.TryAdd(animation, new SkeletonClip(animation, duration, pose)))
            throw new ArgumentException($"skeleton '{name}' already has an animation '{animation}'");
        return this;
    }

    public SkeletonClip? FindAnimation(string animation) => animations.TryGetValue(animation, out var c) ? c : null;
}
