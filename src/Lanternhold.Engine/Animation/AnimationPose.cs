namespace Lanternhold.Engine;

/// <summary>
/// How a drawn model should move while a state or animation plays; the window animates procedural art by it
/// (with the normalised time), headless runs only carry it.
/// </summary>
public enum AnimationPose
{
    Still,
    /// <summary>A slow up-and-down breathing.</summary>
    Bob,
    /// <summary>A bouncing walk.</summary>
    Walk,
    /// <summary>A short squash and stretch, as when hit or landing.</summary>
    Squash,
    /// <summary>A strike toward the facing direction.</summary>
    Lunge,
    /// <summary>Sinking and fading out.</summary>
    Fade,
    /// <summary>Growing in from nothing.</summary>
    Pop,
}
