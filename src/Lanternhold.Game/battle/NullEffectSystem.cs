/*
 * Stands in for the effect layer so that callers need no check of their own. Requests to show
 * something log one warning per instance and return null; the clean-up calls do nothing and stay
 * silent, since no effect was ever handed out.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle.Actors;

namespace Lanternhold.Game.Battle;

/// <summary>No effect layer: effects, damage numbers and coin pop-ups are not shown.</summary>
public sealed class NullEffectSystem : IEffectSystem
{
    private readonly MissingSystemNote missing = new("the battle has no effect system: effects, damage numbers and coin pop-ups are not shown");

    public GameObject? PlayEffect(string name, Vector3 position, float life) => Missing();
    public GameObject? AttachEffect(string name, NewActor actor) => Missing();
    public void Recycle(GameObject effect) { }
    public void OnActorRecycle(NewActor actor) { }
    public void Destroy() { }

    private GameObject? Missing()
    {
        missing.Tell();
        return null;
    }
}
