using System.Numerics;

namespace Lanternhold.Engine;

/// <summary>One live particle of a <see cref="ParticleEmitter"/>, in world units; colour and size are this step's.</summary>
public struct Particle
{
    public Vector2 position;
    public Vector2 velocity;
    public float age;
    public float lifetime;
    public Color color;
    /// <summary>Diameter in world units.</summary>
    public float size;
}
