using System.Numerics;

namespace Lanternhold.Engine;

/// <summary>
/// How a sprite is moved from its resting place at one moment of a pose. <see cref="offset"/> is in sprite sizes,
/// x toward the way the sprite faces and y up; <see cref="scale"/> stretches the sprite about its feet (the bottom
/// middle), so a squash stays on the ground; <see cref="degrees"/> turn it counter-clockwise when it faces right
/// (mirrored with the sprite); <see cref="alpha"/> multiplies its colour's alpha.
/// </summary>
public readonly record struct PoseSample(Vector2 offset, Vector2 scale, float degrees, float alpha)
{
    public static readonly PoseSample Rest = new(Vector2.Zero, Vector2.One, 0f, 1f);

    /// <summary>
    /// Where a sprite resting at <paramref name="centre"/> with <paramref name="restSize"/> (world units, y up) is
    /// drawn in this pose: its centre, its size and the turn in degrees counter-clockwise, mirrored when it faces left.
    /// </summary>
    public (Vector2 centre, Vector2 size, float degrees) Place(Vector2 centre, Vector2 restSize, bool facingLeft)
    {
        var facing = facingLeft ? -1f : 1f;
        var size = restSize * scale;
        // The feet stay where they were: the bottom edge moves only by the pose's own lift.
        var posed = new Vector2(
            centre.X + offset.X * restSize.X * facing,
            centre.Y + (size.Y - restSize.Y) / 2f + offset.Y * restSize.Y);
        return (posed, size, degrees * facing);
    }
}
