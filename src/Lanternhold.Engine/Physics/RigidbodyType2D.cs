namespace Lanternhold.Engine;

/// <summary>How a body takes part in the physics step.</summary>
public enum RigidbodyType2D
{
    /// <summary>Moves by its velocity and is pushed out of other solid colliders, in proportion to its mass.</summary>
    Dynamic,
    /// <summary>Moves by its velocity and pushes dynamic bodies, but is never pushed itself.</summary>
    Kinematic,
    /// <summary>Never moves; dynamic bodies are pushed out of it.</summary>
    Static,
}
