/*
 * Gives table modules fixed text keys, which they hand back from GetName; EnemyModule, for
 * example, returns EnemyData. Each value repeats its constant's name, and the values are distinct,
 * so no two modules using different constants share a key. Being compile-time constants, they are
 * copied into the assemblies that use them, so changing one means rebuilding its users as well.
 */
namespace Lanternhold.Game.Data;

/// <summary>
/// The names under which table modules are filed in the toolkit's registry. "SkillData", "TalentPointData" and
/// "MathModelData" name no module.
/// </summary>
public static class DataName
{
    public const string LocalizationData = "LocalizationData";
    public const string ConfigData = "ConfigData";
    public const string PlayerData = "PlayerData";
    /// <summary>
    /// HeroModule keeps its rows as a list and finds them by id given as text, unlike the
    /// integer-keyed enemy table.
    /// </summary>
    public const string HeroData = "HeroData";
    public const string EnemyData = "EnemyData";
    public const string ItemData = "ItemData";
    public const string SkillData = "SkillData";
    public const string NewSkillData = "NewSkillData";
    public const string MapData = "MapData";
    public const string LevelData = "LevelData";
    public const string TalentData = "TalentData";
    public const string TalentPointData = "TalentPointData";
    public const string ShopData = "ShopData";
    public const string BillingPointData = "BillingPointData";
    public const string SignInData = "SignInData";
    public const string QuestData = "QuestData";
    public const string AchieveData = "AchieveData";
    public const string WavesData = "WavesData";
    public const string MathLevelData = "MathLevelData";
    public const string MathModelData = "MathModelData";
    public const string ItemUpdateData = "ItemUpdateData";
    public const string TreasureData = "TreasureData";
    public const string LevelMathData = "LevelMathData";
    public const string BossRandomData = "BossRandomData";
    public const string DailyTaskData = "DailyTaskData";
    public const string TaskConditionData = "TaskConditionData";
    public const string DailyBonusData = "DailyBonusData";
    public const string ChapterPackData = "ChapterPackData";
    public const string EquipUpData = "EquipUpData";
    public const string GiftPackData = "GiftPackData";
    public const string LevelBuffData = "LevelBuffData";
    /// <summary>
    /// One table serves heroes and pets; HeroUpgradeModule computes a different key for each.
    /// </summary>
    public const string HeroUpgradeData = "HeroUpgradeData";
    public const string TalentPageData = "TalentPageData";
    public const string HeroBonusData = "HeroBonusData";
    public const string BattlePassData = "BattlePassData";
}
