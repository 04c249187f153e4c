using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle.Actors;

namespace Lanternhold.Game.Battle;

/// <summary>A launched hit object as the boss's moves use it: it lives, follows or flies, and reports its contacts.</summary>
public interface IHitObject
{
    Transform transform { get; }

    /// <summary>Seconds left to live; 0 ends it.</summary>
    float lifeTime { get; set; }

    /// <summary>Switches its collider and movement on or off.</summary>
    void SetActive(bool on);

    void Follow(NewActor actor);

    /// <summary>Flies along <paramref name="direction"/>, turning toward <paramref name="target"/>, at <paramref name="speed"/>.</summary>
    void MoveToward(Vector2 direction, NewActor target, float speed);

    void Destroy();
}
