namespace Lanternhold.Game.Data;

/// <summary>
/// The step of the game-scene root that lets the tables derive their in-memory flags once the save documents are
/// loaded: achievements, daily tasks, daily bonus and shop in that order, then quests and talents, which also repair
/// what a document holds for rows the tables no longer have.
/// </summary>
public static class DataPrefs
{
    public static void InitDataPref()
    {
        DataManager.GetAchieveData().InitPrefs();
        DataManager.GetDailyTaskData().InitPrefs();
        DataManager.GetDailyBonusData().InitPrefs();
        DataManager.GetShopData().InitPrefs();
        DataManager.GetQuestData().InitPrefs();
        DataManager.GetTalentData().InitPrefs();
    }
}
