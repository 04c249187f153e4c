/*
 * Gives game code typed access to the table modules held in the toolkit's registry. Each named
 * getter passes a fixed DataName key and a module type to GetData, which forwards both to the
 * registry's Instance, so nothing is loaded or cached here. Key and type must belong to the same
 * module, whose GetName returns that key, as in BattlePassModule. A new table therefore needs a
 * getter with a matching pair.
 */
using Lanternhold.Game.Shell.Config;

namespace Lanternhold.Game.Data;

/// <summary>
/// The game's way to its tables: one getter per module, each asking the toolkit's registry. It keeps no state.
/// Getters may be used only after the loading screen has registered the tables.
/// </summary>
public static class DataManager
{
    /// <summary>
    /// The global:: prefix is needed because the toolkit's class is also called DataManager, and in
    /// here the short name means this class. The constraint rejects a T that is not a DataModule at
    /// compile time, but the key is plain text, so the compiler cannot notice a key paired with the
    /// wrong module.
    /// </summary>
    public static T GetData<T>(string dataName) where T : global::Tinloom.DataModule =>
        global::Tinloom.DataManager.Instance.GetData<T>(dataName);

    public static LocalizationModule GetLocalizationData() => GetData<LocalizationModule>(DataName.LocalizationData);

    public static PlayerModule GetPlayerData() => GetData<PlayerModule>(DataName.PlayerData);

    public static HeroModule GetHeroData() => GetData<HeroModule>(DataName.HeroData);

    public static EnemyModule GetEnemyData() => GetData<EnemyModule>(DataName.EnemyData);

    public static ItemModule GetItemData() => GetData<ItemModule>(DataName.ItemData);

    public static NewSkillModule GetNewSkillData() => GetData<NewSkillModule>(DataName.NewSkillData);

    public static MapModule GetMapData() => GetData<MapModule>(DataName.MapData);

    public static LevelModule GetLevelData() => GetData<LevelModule>(DataName.LevelData);

    public static TalentModule GetTalentData() => GetData<TalentModule>(DataName.TalentData);

    public static ConfigModule GetConfigData() => GetData<ConfigModule>(DataName.ConfigData);

    public static ShopModule GetShopData() => GetData<ShopModule>(DataName.ShopData);

    public static BillingPointModule GetBillingPointData() => GetData<BillingPointModule>(DataName.BillingPointData);

    public static SignInModule GetSignInData() => GetData<SignInModule>(DataName.SignInData);

    public static QuestModule GetQuestData() => GetData<QuestModule>(DataName.QuestData);

    public static WavesModule GetWavesData() => GetData<WavesModule>(DataName.WavesData);

    public static MathLevelModule GetMathLevelData() => GetData<MathLevelModule>(DataName.MathLevelData);

    public static ItemUpdateModule GetItemUpdateData() => GetData<ItemUpdateModule>(DataName.ItemUpdateData);

    public static TreasureModule GetTreasureData() => GetData<TreasureModule>(DataName.TreasureData);

    public static LevelMathModule GetLevelMathData() => GetData<LevelMathModule>(DataName.LevelMathData);

    public static BossRandomModule GetBossRandomData() => GetData<BossRandomModule>(DataName.BossRandomData);

    public static AchieveModule GetAchieveData() => GetData<AchieveModule>(DataName.AchieveData);

    /// <summary>
    /// The module clears and refills one daily and one weekly list, so a caller that keeps either
    /// sees it change at the next GetDailyList or GetWeeklyList.
    /// </summary>
    public static DailyTaskModule GetDailyTaskData() => GetData<DailyTaskModule>(DataName.DailyTaskData);

    /// <summary>
    /// DailyTaskModule asks for this table while drawing a condition task, so it must be registered
    /// before DailyTaskModule.InitPrefs, which may draw.
    /// </summary>
    public static TaskConditionModule GetTaskConditionData() => GetData<TaskConditionModule>(DataName.TaskConditionData);

    /// <summary>
    /// Until InitPrefs has run on this module, the IsComplete flags do not reflect stored progress.
    /// </summary>
    public static DailyBonusModule GetDailyBonusData() => GetData<DailyBonusModule>(DataName.DailyBonusData);

    public static ChapterPackModule GetChapterPackData() => GetData<ChapterPackModule>(DataName.ChapterPackData);

    public static EquipUpModule GetEquipUpData() => GetData<EquipUpModule>(DataName.EquipUpData);

    public static GiftPackModule GetGiftPackData() => GetData<GiftPackModule>(DataName.GiftPackData);

    public static LevelBuffModule GetLevelBuffData() => GetData<LevelBuffModule>(DataName.LevelBuffData);

    public static HeroUpgradeModule GetHeroUpgradeData() => GetData<HeroUpgradeModule>(DataName.HeroUpgradeData);

    public static TalentPageModule GetTalentPageData() => GetData<TalentPageModule>(DataName.TalentPageData);

    public static HeroBonusModule GetHeroBonusData() => GetData<HeroBonusModule>(DataName.HeroBonusData);

    /// <summary>
    /// Levels are found by a scan in file order, which gives null when none matches.
    /// </summary>
    public static BattlePassModule GetBattlePassData() => GetData<BattlePassModule>(DataName.BattlePassData);
}
