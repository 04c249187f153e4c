namespace Lanternhold.Game.Shell.Config;

/// <summary>
/// Compiled-in tuning: run-time switches and unlock flags, fixed id lists, named constants, and typed readers of
/// the config table. The table readers go to the table on every read; nothing is cached.
/// </summary>
public static class GameConfig
{
    // Run-time switches and flags.

    /// <summary>Developer logging, set from the start scene's debug switch; when on, every table logs its rows after loading.</summary>
    public static bool DebugMode = false;
    public static bool isNoAds = false;
    public static bool IsFirstGame = true;
    /// <summary>When on, every map and level counts as unlocked.</summary>
    public static bool DebugMap = false;
    /// <summary>When on, every lobby function counts as unlocked whatever the progress.</summary>
    public static bool UnlockFunction = false;
    public static bool UnlockShopFunction = false;
    public static bool UnlockEquipFunction = false;
    public static bool UnlockHeroFunction = false;
    public static bool UnlockPetFunction = false;
    public static bool UnlockTalentFunction = false;
    public static bool UnlockBankFunction = false;
    public static bool UnlockDailyBonusFuction = false;
    public static bool UnlockInlayFunction = false;
    public static bool UnlockPatrolFunction = false;
    public static bool UnlockGiftFunction = false;
    public static bool UnlockFirstRechargeFunction = false;
    public static bool UnlockChallengeFunction = false;
    public static bool UnlockADSFunction = false;
    public static bool UnlockDungeonFunction = false;
    public static bool UnlockBattlePassFunction = false;
    public static bool FirstUnlockDailyBonus = false;
    public static bool IsVibration = true;

    /// <summary>The privacy-policy page; a setting whose default the host may replace.</summary>
    public static string PrivacyURL = "https://lanternhold.example/privacy";
    /// <summary>The terms-of-service page; a setting whose default the host may replace.</summary>
    public static string TermsURL = "https://lanternhold.example/terms";

    // Fixed lists.

    public static readonly IReadOnlyDictionary<int, string> PetIdToPrefab = new Dictionary<int, string> { [60001] = "cw_xy_1" };
    /// <summary>The daily-bonus score steps.</summary>
    public static readonly IReadOnlyList<int> BonusScores = [100, 200, 300, 400, 500, 600, 750];
    /// <summary>The item of each score step; -1 is none.</summary>
    public static readonly IReadOnlyList<int> BonusScoreItems = [30104, 30704, 40604, 30804, 30904, 31004, -1];
    public static readonly IReadOnlyList<int> BonusChestItems = [40104, 40204, 40304, 40404, 40504];
    /// <summary>The three reward texts of the first-purchase offer.</summary>
    public static readonly IReadOnlyList<string> FirstRecharge_Item_Id =
        ["2,30104;2,30204;2,30304;2,30404;2,30504", "2,20062&10", "0,50000"];
    /// <summary>The fragment item of heroes 1 to 5, at index hero id - 1.</summary>
    public static readonly IReadOnlyList<int> Hero_Frags_Id = [20081, 20082, 20083, 20084, 20085];
    /// <summary>
    /// Shards of the hero in use that every won battle gives. Sizing: the starter hero needs about 2,100 shards from
    /// level 1 to 20 (the others about 2,500); a chapter a day is five wins, 100 shards, and the daily shard deal
    /// adds 30, so the hero played reaches its top level in about three weeks.
    /// </summary>
    public const int Win_Hero_Frags = 20;

    // Named constants. Level ids are the five-digit ids: chapter, difficulty, stage.

    public const string ShopUnlockLevel = "01002";
    public const string EquipUnlockLevel = "01001";
    public const string HeroUnlockLevel = "01003";
    public const string PetUnlockLevel = "03003";
    public const string TalentUnlockLevel = "01003";
    public const string BankUnlockLevel = "03001";
    public const string BonusUnlockLevel = "02001";
    public const string InlayUnlockLevel = "01003";
    public const string PatrolUnlockLevel = "02003";
    public const string GiftUnlockLevel = "02002";
    public const string UnlockFirstEnterLevel = "02002";
    public const string ChallengeUnlockLevel = "02001";
    public const string ADSUnlockLevel = "01001";
    public const string DungeonUnlockLevel = "01001";
    public const string BattlePassUnlockLevel = "02002";
    public const int PetSummonMaxTimes = 1;
    public const int MaxDailyBonusScore = 750;
    public const int DailyBonusMaxDay = 7;
    public const int NormalEnergy = 100;
    public const int MaxEnergy = 100;
    public const int MainLevelConsumeEnergy = 10;
    public const int ChallengeLevelConsumeEnergy = 15;
    /// <summary>Diamonds.</summary>
    public const int EnergyBuyPrice = 200;
    public const int EnergyBuyAddValue = 30;
    public const int EnergyAdsAddValue = 30;
    public const int BuyMaxRemain = 3;
    public const int AdsMaxRemain = 1;
    /// <summary>Seconds per recovered energy point.</summary>
    public const float ENERGY_RECOVERY_TIME = 360.0f;
    /// <summary>Hours.</summary>
    public const int PatrolMaxTime = 5;
    /// <summary>Minutes.</summary>
    public const float PatrolIntervalTime = 20.0f;
    public const float PatrolGoldSecond = 1.0f;
    public const float PatrolMiYinSecond = 1.0f;
    public const float PatrolSoulSecond = 1.0f;
    public const int QuickPatrolConsumeEnergy = 30;
    public const int QuickPatrolMaxTimes = 1;
    public const int QuickPatrolTimes = 120;
    public const int GiftDailyMaxTimes = 1;
    public const int BattlePassMaxDay = 30;
    public const int BattlePassIntervalDay = 4;
    public const int GoldId = 70001;
    public const int DiamondId = 70002;
    public const int MiyinId = 20040;
    public const int SoulId = 20050;
    public const int PetEssenceId = 20100;
    public const int BankMaxProgress = 5;
    /// <summary>Hours.</summary>
    public const int BankInterval = 96;
    public const float NormalGoldPoint = 2000.0f;
    public const int NormalDiamonds = 0;
    public const int NormalResearchPoint = 1;
    public const int InventoryItemMaxAmount = 8;
    public const int LevelUpItemMaxAmount = 3;
    public const int ShowReviveMinTimes = 0;
    public const int ReviveAmount = 1;
    public const int CriticalHitValue = 1000000;
    public const int TalentPageMaxAount = 1;
    public const int GemMaxLevel = 5;
    public const int PlayerMaxLevel = 20;
    public const int LanguageAmount = 9;
    public const float TowerLifeTime = 90.0f;
    public const int MaxAdsGoldCount = 3;
    public const int MaxLevelUpRefreshCount = 2;
    public const int MaxChallengeCount = 2;
    public const int PetMaxLevel = 50;
    public const int DungeonSpawnNum = 30;

    // Readers of the config table.

    /// <summary>The guide step after which the map opens on the player's current map.</summary>
    public const int MapViewAutoSelectGuideStep = 9;

    /// <summary>The map opens on the player's current map once the guide recorded its step 9.</summary>
    public static bool UnlockMapViewAutoSelect => Lanternhold.Game.State.GuideDoc.Doc.HasStep(MapViewAutoSelectGuideStep);

    /// <summary>Seconds of the invincibility a revived player gets.</summary>
    public static float Rebirth_time => ConfigModule.GetValueFloat(ConfigId.rebirth_time);
    public static int Formula_a => ConfigModule.GetValueInt(ConfigId.formula_a);
    public static int Formula_n => ConfigModule.GetValueInt(ConfigId.formula_n);
    public static int Formula_b => ConfigModule.GetValueInt(ConfigId.formula_b);
    public static int Formula_c => ConfigModule.GetValueInt(ConfigId.formula_c);
    public static float MiYin_Divisor => ConfigModule.GetValueFloat(ConfigId.miyin_divisor);
    public static float Mithril_Weapon => ConfigModule.GetValueFloat(ConfigId.mithril_weapon);
    public static float Mithril_Necklace => ConfigModule.GetValueFloat(ConfigId.mithril_necklace);
    public static float Mithril_Ring => ConfigModule.GetValueFloat(ConfigId.mithril_ring);
    public static float Mithril_Clothes => ConfigModule.GetValueFloat(ConfigId.mithril_clothes);
    public static float Mithril_Pants => ConfigModule.GetValueFloat(ConfigId.mithril_pants);
    public static float Mithril_Shoes => ConfigModule.GetValueFloat(ConfigId.mithril_shoes);
    /// <summary>Shards of the pet in use that every won battle gives (sized with the essence in the generator's PetSizing).</summary>
    public static int Win_Pet_Frags => ConfigModule.GetValueInt(ConfigId.win_pet_frags);
    /// <summary>Pet essence each kill of a battle gives.</summary>
    public static int Kill_Pet_Essence => ConfigModule.GetValueInt(ConfigId.kill_pet_essence);
}
