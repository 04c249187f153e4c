using System.Globalization;

namespace Lanternhold.Game.Online;

/// <summary>
/// The names of the analytics events. Each text equals its constant's name except the four formatted ones, which
/// <see cref="Format"/> fills with numbers in plain decimal.
/// </summary>
public static class AnalyticsPointName
{
    public const string Interstitial_Ads = "Interstitial_Ads";
    public const string Reward_Ads = "Reward_Ads";
    public const string RefreshArtifact_Ads = "RefreshArtifact_Ads";
    public const string RefreshSkill_Ads = "RefreshSkill_Ads";
    public const string Revive_Ads = "Revive_Ads";
    public const string Revive_Gem = "Revive_Gem";
    public const string Gold_Ads = "Gold_Ads";
    public const string Pause = "Pause";
    public const string Drop = "Drop";
    public const string Level_Challenge = "Level_Challenge";
    public const string Hero_Levelup = "Hero_Levelup";
    public const string Skill_Max = "Skill_Max";
    public const string ResetTalent = "ResetTalent";
    public const string Rager_Unlock = "Rager_Unlock";
    public const string Knight_Unlock = "Knight_Unlock";
    public const string Monk_Unlock = "Monk_Unlock";
    public const string Barbarian_Unlock = "Barbarian_Unlock";
    public const string Mega_Levelup = "Mega_Levelup";
    public const string Rager_Levelup = "Rager_Levelup";
    public const string Knight_Levelup = "Knight_Levelup";
    public const string Barbarian_Levelup = "Barbarian_Levelup";
    public const string Monk_Levelup = "Monk_Levelup";
    public const string Rate_Good = "Rate_Good";
    public const string Rate_Bad = "Rate_Bad";
    public const string Cache_Armor = "Cache_Armor";
    public const string Cache_Weapon = "Cache_Weapon";
    public const string Cache_Stone = "Cache_Stone";
    public const string Cache_Armor10 = "Cache_Armor10";
    public const string Cache_Weapon10 = "Cache_Weapon10";
    public const string Cache_Stone10 = "Cache_Stone10";
    public const string Cache_Ads_Armor = "Cache_Ads_Armor";
    public const string Cache_Ads_Weapon = "Cache_Ads_Weapon";
    public const string Cache_Ads_Stone = "Cache_Ads_Stone";
    public const string Gem1_Purchase = "Gem1_Purchase";
    public const string Gem2_Purchase = "Gem2_Purchase";
    public const string Gem3_Purchase = "Gem3_Purchase";
    public const string Gold2_Purchase = "Gold2_Purchase";
    public const string Gold3_Purchase = "Gold3_Purchase";
    public const string Gold_Start = "Gold_Start";
    public const string Origin_Start = "Origin_Start";
    public const string Mithril_Start = "Mithril_Start";
    public const string Weapon_Merge = "Weapon_Merge";
    public const string Stone_Merge = "Stone_Merge";
    public const string Weapon_MergeAll = "Weapon_MergeAll";
    public const string Stone_MergeAll = "Stone_MergeAll";

    public const string LevelX_Y_start = "Level{0}_{1}_start";
    public const string LevelX_Y_Pass = "Level{0}_{1}_Pass";
    public const string LevelX_Y_fail = "Level{0}_{1}_fail";
    public const string MapN_Pass = "Map{0}_Pass";

    /// <summary>The event of unlocking hero 2 to 5 (hero 4 is the monk, hero 5 the barbarian); null for any other hero.</summary>
    public static string? HeroUnlock(int heroId) => heroId switch
    {
        2 => Rager_Unlock,
        3 => Knight_Unlock,
        4 => Monk_Unlock,
        5 => Barbarian_Unlock,
        _ => null,
    };

    /// <summary>The event of levelling hero 1 to 5 up on the upgrade screen (here hero 4 is named the barbarian and hero 5 the monk); null for any other hero.</summary>
    public static string? HeroLevelup(int heroId) => heroId switch
    {
        1 => Mega_Levelup,
        2 => Rager_Levelup,
        3 => Knight_Levelup,
        4 => Barbarian_Levelup,
        5 => Monk_Levelup,
        _ => null,
    };

    /// <summary>The event of opening shop chest 1, 2 or 3: once, ten at once, or once for a rewarded video; null for any other chest.</summary>
    public static string? ChestOpened(int chestId, bool ten = false, bool forVideo = false) => (chestId, ten, forVideo) switch
    {
        (1, false, false) => Cache_Armor,
        (2, false, false) => Cache_Weapon,
        (3, false, false) => Cache_Stone,
        (1, true, false) => Cache_Armor10,
        (2, true, false) => Cache_Weapon10,
        (3, true, false) => Cache_Stone10,
        (1, false, true) => Cache_Ads_Armor,
        (2, false, true) => Cache_Ads_Weapon,
        (3, false, true) => Cache_Ads_Stone,
        _ => null,
    };

    /// <summary>Fills a formatted name: <c>Format(LevelX_Y_Pass, 2, 3)</c> is "Level2_3_Pass" under any culture.</summary>
    public static string Format(string name, params int[] numbers) =>
        string.Format(CultureInfo.InvariantCulture, name, numbers.Select(n => (object)n).ToArray());
}
