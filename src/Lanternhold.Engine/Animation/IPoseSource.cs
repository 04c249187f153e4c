namespace Lanternhold.Engine;

/// <summary>
/// Something that animates the sprites of its object and of the objects below it (an <see cref="Animator"/> or a
/// <see cref="SkeletonAnimation"/>): the pose they take and how far into it they are.
/// </summary>
public interface IPoseSource
{
    AnimationPose pose { get; }
    /// <summary>Where in the pose's pass it is, 0 to 1.</summary>
    float poseTime { get; }
    bool isActiveAndEnabled { get; }
}
