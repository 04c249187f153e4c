/*
 * Cross-checks the ids compiled into GameConfig against the loaded design tables, so a renamed
 * level or a removed item turns up as a problem. Check runs one pass per kind of reference: unlock
 * levels, item ids, pet types, hero fragments and first-recharge rewards. Findings go to the
 * shared Problems under one source name with row 0, as they belong to no table row.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell.Config;

namespace Lanternhold.DataGen.validation;

/// <summary>The levels, items and rewards that the compiled-in configuration names exist in the tables.</summary>
public sealed class GameConfigRules : IDataRule
{
    private const string Source = "GameConfig";

    public void Check(DesignSet set, DesignIndex index, Problems problems)
    {
        string[] unlockLevels =
        [
            GameConfig.ShopUnlockLevel, GameConfig.EquipUnlockLevel, GameConfig.HeroUnlockLevel, GameConfig.PetUnlockLevel,
            GameConfig.TalentUnlockLevel, GameConfig.BankUnlockLevel, GameConfig.BonusUnlockLevel, GameConfig.InlayUnlockLevel,
            GameConfig.PatrolUnlockLevel, GameConfig.GiftUnlockLevel, GameConfig.UnlockFirstEnterLevel,
            GameConfig.ChallengeUnlockLevel, GameConfig.ADSUnlockLevel, GameConfig.DungeonUnlockLevel,
            GameConfig.BattlePassUnlockLevel,
        ];
        foreach (var level in unlockLevels)
            if (!index.LevelIds.Contains(level)) problems.Add(Source, 0, "unlock levels", $"level \"{level}\" is not in the level table");

        // The -1 filter covers BonusScoreItems alone, because it runs before the Concat calls; a
        // -1 in another list is looked up like a normal id.
        var items = GameConfig.BonusScoreItems.Where(id => id != -1)
            .Concat(GameConfig.BonusChestItems).Concat(GameConfig.Hero_Frags_Id).Concat(GameConfig.PetIdToPrefab.Keys)
            .Concat([GameConfig.GoldId, GameConfig.DiamondId, GameConfig.MiyinId, GameConfig.SoulId, GameConfig.PetEssenceId]);
        foreach (var id in items)
            if (!index.Items.ContainsKey(id)) problems.Add(Source, 0, "item ids", $"item {id} is not in the item table");
        // An id absent from the table is skipped here, since the loop above has already reported
        // it.
        foreach (var (pet, _) in GameConfig.PetIdToPrefab)
            if (index.Items.TryGetValue(pet, out var row) && row.Type != (int)ItemType.Pet)
                problems.Add(Source, 0, "PetIdToPrefab", $"item {pet} is no pet");
        // HeroRules finds a hero's fragment at index id - 1, so hero 5 needs a list of at least
        // five entries.
        if (GameConfig.Hero_Frags_Id.Count < set.Heroes.Count)
            problems.Add(Source, 0, "Hero_Frags_Id", "every hero needs a fragment item");
        foreach (var reward in GameConfig.FirstRecharge_Item_Id)
            Formats.Rewards(reward, problems.At(Source, 0, "FirstRecharge_Item_Id"), index);
    }
}
