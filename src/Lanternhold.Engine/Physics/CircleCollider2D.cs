/*
 * Supplies the circle that Collider2D places from the transform, and tells the physics world when
 * its radius changes.
 */
using System.Numerics;

namespace Lanternhold.Engine;

/// <summary>A circle; its world radius is <see cref="radius"/> times the larger absolute scale of the hierarchy.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float radiusValue = 0.5f;

    public float radius
    {
        get => radiusValue;
        set
        {
            // NaN is tested by itself because it fails every ordering comparison; a rejected value
            // leaves the old radius, and zero is accepted.
            if (float.IsNaN(value) || value < 0f)
            {
                Log.Warning(FormattableString.Invariant($"circle collider on '{name}': radius {value} ignored"));
                return;
            }
            if (radiusValue == value) return;
            radiusValue = value;
            world?.Unkeep(this);
        }
    }

    /// <summary>
    /// Uneven scales still give a circle: radius 0.5 at scales 2 and 3 becomes 1.5.
    /// </summary>
    private protected override void ShapeAt(Vector2 center, Vector2 axisX, float scaleX, float scaleY, out Shape2D shape) =>
        shape = Shape2D.Circle(center, radiusValue * MathF.Max(scaleX, scaleY));
}
