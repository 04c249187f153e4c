using Lanternhold.Engine;

namespace Tinloom;

/// <summary>Small extensions the game calls on freshly placed objects.</summary>
public static class ExtendMethods
{
    /// <summary>Places an object just put under a new parent at the parent's origin, unrotated, with unit scale.</summary>
    public static void Normalize(this Transform transform)
    {
        ArgumentNullException.ThrowIfNull(transform);
        transform.Normalize();
    }
}
