using System.Numerics;

namespace Lanternhold.Engine;

/// <summary>
/// Where two solid colliders touch, seen from the object that receives the contact: <see cref="normal"/> points
/// away from the other collider, the direction this object is pushed.
/// </summary>
public readonly record struct ContactPoint2D(
    Vector2 point, Vector2 normal, float separation, Collider2D collider, Collider2D otherCollider);
