using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle.Actors;

namespace Lanternhold.Game.Battle;

/// <summary>
/// What the battle core asks of the effect manager: pooled effects by name at a place or on an actor. The effect
/// manager is one of the <see cref="BattleSystems"/>; <see cref="NullEffectSystem"/> shows nothing.
/// </summary>
public interface IEffectSystem
{
    /// <summary>An effect at <paramref name="position"/> that goes back to its pool after <paramref name="life"/> seconds (0: never).</summary>
    GameObject? PlayEffect(string name, Vector3 position, float life);

    /// <summary>An effect that follows the actor until it is recycled.</summary>
    GameObject? AttachEffect(string name, NewActor actor);

    /// <summary>Makes <paramref name="count"/> effects of the name ahead of need, while the battle loads; a layer that shows nothing makes none.</summary>
    void Prepare(string name, int count) { }

    void Recycle(GameObject effect);

    /// <summary>Takes back every effect attached to the actor.</summary>
    void OnActorRecycle(NewActor actor);

    void Destroy();
}
