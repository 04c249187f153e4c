using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Equipment;
using Lanternhold.Game.Skills.Attributes;
using Lanternhold.Game.State;

namespace Lanternhold.Game.Skills;

/// <summary>
/// <see cref="BattleTools"/> as the battle core and the lobby screens reach it: the hero built at battle start
/// from its level row, pet, equipment and hero bonus, stat grants, and the display build of a hero.
/// </summary>
public sealed class BattleArithmetic : IAttributeArithmetic, IHeroAttributeBuilder, IHeroAttributes
{
    public const int MaxHeroLevel = 20;

    public void Apply(NewActor hero, HeroItemData data)
    {
        var upgrade = UpgradeRow(data);
        BattleTools.ApplyHero(data, upgrade, hero, null);
        if (SaveDocManager.HasInstance)
        {
            BattleTools.ApplyPet(hero, null);
            BattleTools.ApplyEquip(hero, null);
            BattleTools.ApplyHeroBonus(hero.attributes);
        }
    }

    public void ModifyAttribute(NewActor actor, ActorProp prop, int type, float value, bool add) =>
        BattleTools.ModifyAttribute(actor, (int)prop, type, value, add);

    public void ApplyItemAttribute(NewActor actor, IReadOnlyList<AddSkillStat>? skillStats, IReadOnlyList<AddCharacterStat>? characterStats, bool add) =>
        BattleTools.ApplyItemAttribute(actor, skillStats, characterStats, add);

    public void ApplyHeroPetEquip(HeroItemData hero, HeroUpgrade_Item? upgrade, AttributeContainer attributes)
    {
        var row = upgrade is null ? null : DataManager.GetHeroUpgradeData().GetDataById(upgrade.ID);
        BattleTools.ApplyHero(hero, row, null, attributes);
        BattleTools.ApplyPet(null, attributes);
        BattleTools.ApplyEquip(null, attributes);
    }

    public AttributeContainer GetAttributes(HeroItemData hero)
    {
        var attributes = new AttributeContainer();
        ApplyHeroPetEquip(hero, UpgradeRow(hero)?.Data, attributes);
        return attributes;
    }

    public void ApplyHeroBonus(AttributeContainer container) => BattleTools.ApplyHeroBonus(container);

    /// <summary>The hero's upgrade row at its saved level (level 1 without save documents).</summary>
    private static HeroUpgradeItemData? UpgradeRow(HeroItemData data)
    {
        var level = SaveDocManager.HasInstance ? Math.Clamp(PlayerDoc.Doc.GetHeroLevel(data.Data.id), 1, MaxHeroLevel) : 1;
        return DataManager.GetHeroUpgradeData().GetDataById(data.Data.id, level);
    }
}
