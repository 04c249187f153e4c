using System.Numerics;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;

namespace Lanternhold.Game.Battle;

/// <summary>
/// The skill layer's launched objects and buffs as the boss's moves need them; filed in <see cref="BattleSystems"/>.
/// </summary>
public interface IHitObjectSystem
{
    /// <summary>
    /// A pooled hit object of template <paramref name="model"/> at <paramref name="position"/> that hits the side opposite
    /// <paramref name="launcher"/>; <paramref name="onHit"/> returning true removes it at that contact. A life time of 0 or less is unlimited.
    /// </summary>
    IHitObject? Request(string model, Vector3 position, float lifeTime, NewActor launcher, Func<NewActor, bool> onHit);

    /// <summary>Adds a buff with the given stats to <paramref name="target"/>.</summary>
    void AddBuff(NewActor target, int id, int type, int maxStack, float seconds, IReadOnlyList<AddCharacterStat> stats,
        string? effect, NewActor? launcher, NewSkill_Item? row);
}
