using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;
using Lanternhold.Game.Skills.Attributes;

namespace Lanternhold.Game.Battle;

/// <summary>No attribute arithmetic: attribute changes and item stats are not applied, and the hero keeps the numbers it was made with.</summary>
public sealed class NullAttributeArithmetic : IAttributeArithmetic, IHeroAttributeBuilder
{
    private readonly MissingSystemNote missing = new("the battle has no attribute arithmetic: attribute changes are not applied");

    public static NullAttributeArithmetic Instance { get; } = new();

    public void ModifyAttribute(NewActor actor, ActorProp prop, int type, float value, bool add) => Missing();

    public void ApplyItemAttribute(NewActor actor, IReadOnlyList<AddSkillStat>? skillStats, IReadOnlyList<AddCharacterStat>? characterStats, bool add) => Missing();

    public void ApplyHeroPetEquip(HeroItemData hero, HeroUpgrade_Item? upgrade, AttributeContainer attributes) => Missing();

    public void Apply(NewActor hero, HeroItemData data) => Missing();

    private void Missing() => missing.Tell();
}
