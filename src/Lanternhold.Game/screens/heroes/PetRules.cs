using Lanternhold.Game.Data;
using Lanternhold.Game.State;

namespace Lanternhold.Game.Screens.Heroes;

/// <summary>What the pet screens show of a pet at a level: its attack and HP, its skill and skill level.</summary>
internal static class PetRules
{
    public static (int atk, int hp) Values(Item pet, int level) => InventoryDoc.GetPetItemValue(pet.Id, level, pet.Data.Data.Level);

    /// <summary>The pet's skill row: <c>Points</c> × 10 + 1.</summary>
    public static NewSkillItemData? Skill(Item pet) => DataManager.GetNewSkillData().GetDataById(pet.Data.Data.Points * 10 + 1);

    public static int SkillLevel(int level) => level / 5 + 1;

    /// <summary>The localisation key of the skill description at a level; none when the upgrade table has no row for it.</summary>
    public static string? SkillDesKey(Item pet, int level) => DataManager.GetHeroUpgradeData().GetPetDataById(pet.Id, level)?.Data.des;
}
