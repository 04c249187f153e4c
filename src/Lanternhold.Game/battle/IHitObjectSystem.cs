using System.Numerics;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;

namespace Lanternhold.Game.Battle;

/// <summary>
/// The skill layer's launched objects and buffs as the boss's moves need them; one of the <see cref="BattleSystems"/>.
/// </summary>
public interface IHitObjectSystem
{
    /// <summary>
    /// A pooled hit object of template <paramref name="model"/> at <paramref name="position"/> that hits the side opposite
    /// <paramref name="launcher"/>; <paramref name="onHit"/> returning true removes it at that contact. A life time of 0 or less is unlimited.
    /// </summary>
    IHitObject? Request(string model, Vector3 position, float lifeTime, NewActor launcher, Func<NewActor, bool> onHit);

    /// <summary>
    /// The pet: a scene object from the template at <paramref name="path"/> that lives 9999 s and follows
    /// <paramref name="hero"/> on a circle (radius 0.5 to 0.5, at 3.5 units a second).
    /// </summary>
    Lanternhold.Engine.GameObject? CreatePet(string path, NewActor hero);

    /// <summary>Adds a buff with the given stats to <paramref name="target"/>.</summary>
    void AddBuff(NewActor target, int id, int type, int maxStack, float seconds, IReadOnlyList<AddCharacterStat> stats,
        string? effect, NewActor? launcher, NewSkill_Item? row);
}
