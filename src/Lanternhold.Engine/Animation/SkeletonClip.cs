namespace Lanternhold.Engine;

/// <summary>One animation of a skeletal model: its name, length and the pose the window draws for it.</summary>
public sealed record SkeletonClip(string Name, float Duration, AnimationPose pose = AnimationPose.Still);
