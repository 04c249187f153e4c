using System.Numerics;

namespace Lanternhold.Engine;

/// <summary>A box turned with its object about the screen axis; its size scales with the absolute scale of the hierarchy.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 sizeValue = Vector2.One;

    public Vector2 size
    {
        get => sizeValue;
        set
        {
            if (float.IsNaN(value.X) || float.IsNaN(value.Y) || value.X < 0f || value.Y < 0f)
            {
                Log.Warning(FormattableString.Invariant($"box collider on '{name}': size {value} ignored"));
                return;
            }
            if (sizeValue == value) return;
            sizeValue = value;
            world?.Unkeep(this);
        }
    }

    private protected override void ShapeAt(Vector2 center, Vector2 axisX, float scaleX, float scaleY, out Shape2D shape) =>
        shape = Shape2D.Box(center, new Vector2(sizeValue.X * 0.5f * scaleX, sizeValue.Y * 0.5f * scaleY), axisX);
}
