using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;
using Lanternhold.Game.Skills.Attributes;

namespace Lanternhold.Game.Battle;

/// <summary>
/// The battle arithmetic's attribute change by property id (flat or percentage), which also keeps the hero's hit
/// points within its maximum and tells the actor; one of the <see cref="BattleSystems"/>.
/// </summary>
public interface IAttributeArithmetic
{
    void ModifyAttribute(NewActor actor, ActorProp prop, int type, float value, bool add);

    /// <summary>Applies (or takes back) an item's skill and character stats on the actor.</summary>
    void ApplyItemAttribute(NewActor actor, IReadOnlyList<AddSkillStat>? skillStats, IReadOnlyList<AddCharacterStat>? characterStats, bool add);

    /// <summary>Fills <paramref name="attributes"/> from the hero row and upgrade row, the pet and the equipment, for display.</summary>
    void ApplyHeroPetEquip(HeroItemData hero, HeroUpgrade_Item? upgrade, AttributeContainer attributes);
}
