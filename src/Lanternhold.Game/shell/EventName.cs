namespace Lanternhold.Game.Shell;

/// <summary>
/// The game events carried by <see cref="EventDispatcher"/>, passed to the channel as their integer values.
/// The numbers are part of the contract between screens, trackers and the battle: never reorder, only append.
/// Each value notes the data it travels with ("none" means null); <see cref="EventData"/> builds and reads
/// the shapes. Values named <c>ReservedNN</c> keep their number free and are raised by nobody.
/// </summary>
public enum EventName
{
    eEventNone = 0,
    /// <summary>Boxed float: seconds since the screen was last touched (0.1 on a frame with a touch); every frame.</summary>
    NoTouchEvent = 1,
    /// <summary>None: the server date moved to a new day.</summary>
    NewDay = 2,
    /// <summary>Boxed int: the game timer's new count; once a second.</summary>
    GameTimer = 3,
    /// <summary>Boxed bool: true when the application pauses, false when it resumes.</summary>
    OnApplicationPause = 4,
    /// <summary>Boxed <c>VideoCallBack</c>: the outcome of a rewarded video.</summary>
    OnViewVideo = 5,
    /// <summary>None: a battle begins.</summary>
    StartBattle = 6,
    /// <summary>Boxed bool: true for a win, false for a loss or a give-up.</summary>
    EndBattle = 7,
    /// <summary>None: the hero was revived.</summary>
    OnBattleRevive = 8,
    /// <summary>A lobby feature became unlocked.</summary>
    OnFunctionUnLock = 9,
    /// <summary>A pack was bought and granted.</summary>
    RechargeSucess = 10,
    /// <summary>Boxed <c>LanguageType</c>: the language now shown.</summary>
    RefreshLanguage = 11,
    /// <summary>None, or an array of two boxed floats (gold gained, gems gained): currencies changed.</summary>
    RefreshMain = 12,
    /// <summary>Boxed int: whole battle seconds.</summary>
    BattleTimer = 13,
    /// <summary>Boxed int: experience gained.</summary>
    OnMPChange = 14,
    /// <summary>The hero's hit points changed.</summary>
    OnHPChange = 15,
    /// <summary>Boxed int: the hero's new level.</summary>
    OnPlayerLevelUp = 16,
    /// <summary>The killed actor.</summary>
    EnemyKilled = 17,
    /// <summary>Boxed float: 1 when the boss arena is built, else the boss's hp over its max hp after a hit.</summary>
    BossComing = 18,
    /// <summary>None: the boss died.</summary>
    BossKilled = 19,
    /// <summary>Boxed bool.</summary>
    SpawnItem = 20,
    /// <summary>Array [spawner, boxed bool]: a pickup left the world.</summary>
    OnItemRemoved = 21,
    /// <summary>None: every pickup was cleared.</summary>
    OnItemAllRemoved = 22,
    /// <summary>None: a trap was removed.</summary>
    OnTrapRemoved = 23,
    MainLoadHero = 24,
    RefreshHeroList = 25,
    /// <summary>The battle inventory's item list.</summary>
    RefreshInventory = 26,
    Reserved27 = 27,
    Reserved28 = 28,
    Reserved29 = 29,
    OnShopTalentLevelChange = 30,
    RefreshTalentList = 31,
    /// <summary>Array [hero data]: the battle's hero was created.</summary>
    OnBattleInitPlayer = 32,
    /// <summary>Array [boxed int skill row id]: a skill was learnt.</summary>
    OnBattleLearnSkill = 33,
    /// <summary>The launched skill row.</summary>
    OnBattleLaunchSkill = 34,
    /// <summary>An argument array describing the hit.</summary>
    OnActorTakeDamage = 35,
    /// <summary>The attacking enemy.</summary>
    OnHeroAttacked = 36,
    /// <summary>Boxed bool: the red dot's state (so are the other <c>OnShow…</c> events).</summary>
    OnShowSignInNewIcon = 37,
    OnShowQuestNewIcon = 38,
    OnShowTaskNewIcon = 39,
    OnShowGiftNewIcon = 40,
    OnShowBonusTaskNewIcon = 41,
    OnShowShopDotIcon = 42,
    OnShowHeroDotIcon = 43,
    OnShowChallengeDotIcon = 44,
    OnShowEquipDotIcon = 45,
    OnShowPetDotIcon = 46,
    OnShowTalentDotIcon = 47,
    OnShowAchieveNewIcon = 48,
    OnShowFirstChargeNewIcon = 49,
    OnShowBankDotIcon = 50,
    OnShowPatrolIcon = 51,
    OnShowDungeonIcon = 52,
    OnShowBattlePassNewIcon = 53,
    /// <summary>The screen that asked for a rewarded video.</summary>
    OnShowVideoAds = 54,
    /// <summary>The picked item.</summary>
    OnPickupItem = 55,
    Reserved56 = 56,
    Reserved57 = 57,
    Reserved58 = 58,
    RefreshEquipped = 59,
    RefreshEquipInventory = 60,
    RefreshGemInventory = 61,
    /// <summary>Boxed int: gold gained.</summary>
    OnAllGetGold = 62,
    /// <summary>Int pair [item id, count].</summary>
    OnAllGetItem = 63,
    /// <summary>Boxed int: diamonds spent.</summary>
    OnAllCostDiamonds = 64,
    /// <summary>Int pair [chest kind, number opened at once].</summary>
    OnShopChestItem = 65,
    /// <summary>Int pair [hero id, new level].</summary>
    OnHeroUpgradeLevel = 66,
    /// <summary>The new equipment record.</summary>
    OnEquipAdd = 67,
    /// <summary>The merged piece's cell, its quality already raised.</summary>
    OnEquipMerge = 68,
    /// <summary>The list of pieces a one-key merge made.</summary>
    OnEquipAutoMerge = 69,
    /// <summary>The upgraded piece's cell.</summary>
    OnEquipUpgradeLevel = 70,
    OnGemAdd = 71,
    /// <summary>The item record of the merged gem.</summary>
    OnGemMerge = 72,
    /// <summary>The list of gems a one-key merge made.</summary>
    OnGemAutoMerge = 73,
    /// <summary>None: a piece was worn.</summary>
    OnHeroEquiped = 74,
    /// <summary>Boxed int: sign-in days added.</summary>
    OnAllSignInDays = 75,
    Reserved76 = 76,
    Reserved77 = 77,
    Reserved78 = 78,
    Reserved79 = 79,
    Reserved80 = 80,
    Reserved81 = 81,
    Reserved82 = 82,
    OnSelectItem = 83,
    /// <summary>Boxed bool: shows or hides every enabled <c>DotIconItem</c> badge.</summary>
    OnShowDotIcon = 84,
    RefreshPetList = 85,
    /// <summary>No data: the game is quitting; the game-scene root raises it before the final save.</summary>
    OnApplicationQuit = 86,
    /// <summary>No data: the hero's battle stats changed (a developer tool raises it); the debug asset re-reads them.</summary>
    RefreshPlayerStats = 87,
    /// <summary>No data: the hero's skills changed (a developer tool raises it); the debug asset re-reads them.</summary>
    RefreshSkillStats = 88,
}
