using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;

namespace Lanternhold.Game.Battle;

/// <summary>
/// Builds the hero's attributes at battle start from the hero row and its upgrade level, the pet, the equipment
/// and the hero bonus (the battle arithmetic does this; one of the <see cref="BattleSystems"/>).
/// </summary>
public interface IHeroAttributeBuilder
{
    void Apply(NewActor hero, HeroItemData data);
}
