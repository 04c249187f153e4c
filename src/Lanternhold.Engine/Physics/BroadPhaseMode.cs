namespace Lanternhold.Engine;

/// <summary>How the physics world finds the pairs of colliders that may touch.</summary>
public enum BroadPhaseMode
{
    /// <summary>A uniform grid: cost grows with the number of colliders, not with its square.</summary>
    Grid,
    /// <summary>Every pair is tested; kept only as the baseline the grid is measured against.</summary>
    AllPairs,
}
