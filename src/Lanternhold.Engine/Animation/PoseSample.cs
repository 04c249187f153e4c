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
}
