using Lanternhold.Game.Data;
using Lanternhold.Game.Skills.Attributes;

namespace Lanternhold.Game.Screens.Equipment;

/// <summary>
/// The battle's attribute arithmetic as the lobby screens need it: a hero's attributes as it enters a battle (its
/// upgrade row of its level, then the current pet and the worn equipment), and the five heroes' level bonuses folded
/// in. The battle core provides it; the screens only read what it gives.
/// </summary>
public interface IHeroAttributes
{
    /// <summary>A new container with the hero's level row (level clamped to 1 … 20), the current pet and the worn equipment applied.</summary>
    AttributeContainer GetAttributes(HeroItemData hero);

    /// <summary>Folds the level bonuses of hero 1 and of every unlocked hero 2 to 5 into the container.</summary>
    void ApplyHeroBonus(AttributeContainer container);
}
