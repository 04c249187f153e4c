/*
 * Accepts hit-object, pet and buff requests without creating anything, logging one warning per
 * instance at the first of them. Callers have to cope with a null result.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;

namespace Lanternhold.Game.Battle;

/// <summary>No hit-object layer: the pet, skill buffs and the boss's launched objects (rush, jump, curse) do not appear.</summary>
public sealed class NullHitObjectSystem : IHitObjectSystem
{
    private readonly MissingSystemNote missing = new("the battle has no hit-object system: no pet, no buffs, no launched boss objects");

    /// <summary>
    /// The onHit callback is dropped and never invoked, so whatever a launcher does on a hit does
    /// not happen.
    /// </summary>
    public IHitObject? Request(string model, Vector3 position, float lifeTime, NewActor launcher, Func<NewActor, bool> onHit)
    {
        Missing();
        return null;
    }

    public GameObject? CreatePet(string path, NewActor hero)
    {
        Missing();
        return null;
    }

    public void AddBuff(NewActor target, int id, int type, int maxStack, float seconds, IReadOnlyList<AddCharacterStat> stats,
        string? effect, NewActor? launcher, NewSkill_Item? row) => Missing();

    private void Missing() => missing.Tell();
}
