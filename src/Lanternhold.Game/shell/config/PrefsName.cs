/*
 * Gathers the string keys for stored preferences in one place, as compile-time constants with no
 * state or logic. A key is the only link to a value saved earlier, so changing its text makes that
 * value unreachable under the new key, while renaming just the constant leaves saved data
 * readable. No key is the beginning of another, so text appended to two different keys can never
 * give the same result.
 */
namespace Lanternhold.Game.Shell.Config;

/// <summary>Preference keys; each ends in "_".</summary>
public static class PrefsName
{
    public const string NowGameVersion = "NowGameVersion_";
    public const string IsConfirmPrivacy = "IsConfirmPrivacy_";
    public const string NowGameVersionTime = "NowGameVersionTime_";
    public const string IsFirstGame = "IsFirstGame_";
    public const string CurrentLanguage = "CurrentLanguage_";
    public const string LocalLanguage = "LocalLanguage_";
    public const string Option_Audio = "Option_Audio_";
    public const string Option_Music = "Option_Music_";
    public const string Application_Quit_Time = "Application_Quit_Time_";
    public const string UserInfo_ID = "UserInfo_ID_";
    public const string UserInfo_UserName = "UserInfo_UserName_";
    public const string UserInfo_CurHeroIndex = "UserInfo_CurHeroIndex_";
    public const string UserInfo_CurHeroId = "UserInfo_CurHeroId_";
    public const string UserInfo_CurLevelId = "UserInfo_CurLevelId_";
    /// <summary>
    /// The closing underscore separates this key from UserInfo_GoldPointMultiple:
    /// "UserInfo_GoldPoint_" is not the start of "UserInfo_GoldPointMultiple_", though without the
    /// underscore it would be.
    /// </summary>
    public const string UserInfo_GoldPoint = "UserInfo_GoldPoint_";
    public const string UserInfo_Diamonds = "UserInfo_Diamonds_";
    public const string UserInfo_ResearchPoint = "UserInfo_ResearchPoint_";
    public const string UserInfo_Souls = "UserInfo_Souls_";
    public const string UserInfo_GoldPointMultiple = "UserInfo_GoldPointMultiple_";
    public const string LoadBattle = "LoadBattle_";
    public const string Level_Survival_Best_Time = "Level_Survival_Best_Time_";
    public const string Level_Survival_Best_Score = "Level_Survival_Best_Score_";
    public const string Level_Is_Finished = "Level_Is_Finished_";
    /// <summary>
    /// Here the underscore is already part of the constant's name, so name and value are equal;
    /// elsewhere the value is the name plus "_". Deriving keys with nameof plus "_" would give
    /// "Level_Prefs__" here, a different key.
    /// </summary>
    public const string Level_Prefs_ = "Level_Prefs_";
    public const string ShopTalentData_LevelCount = "ShopTalentData_LevelCount_";
    public const string HeroData_Proficiency = "HeroData_Proficiency_";
    public const string HeroData_Buy_Locked = "HeroData_Buy_Locked_";
    public const string SkillData_Pref_Items = "SkillData_Pref_Items_";
    public const string ItemData_Pref_Items = "ItemData_Pref_Items_";
    public const string SignIn_Pref_DayNum = "SignIn_Pref_DayNum_";
    public const string SignIn_Pref_LastDate = "SignIn_Pref_LastDate_";
    public const string Quest_daily_LastDate = "Quest_daily_LastDate_";
    public const string Quest_daily_items = "Quest_daily_items_";
    public const string Quest_achieve_items = "Quest_achieve_items_";
    public const string Quest_item_count = "Quest_item_count_";
    public const string Quest_item_receive = "Quest_item_receive_";
    public const string Guide_finish = "Guide_finish_";
    public const string Shop_item_free = "Shop_item_free_";
}
