/*
 * Supplies the screen names as compile-time constants, so a mistyped screen is a build error
 * instead of a lookup that finds nothing. Each value repeats its constant's name exactly, and no
 * two are equal, so a name identifies one screen. The compiler copies a constant into the code
 * that uses it, so an assembly built against an old value keeps it until it is rebuilt.
 */
namespace Lanternhold.Game.Shell.Config;

/// <summary>The names by which screens are opened and closed.</summary>
public static class ViewName
{
    /// <summary>
    /// The text is independent of the identifier: a rename tool changes the constant but leaves the
    /// string, so both need changing together to keep them equal.
    /// </summary>
    public const string LoginView = "LoginView";
    public const string MainView = "MainView";
    public const string OptionView = "OptionView";
    public const string ShopView = "ShopView";
    public const string HeroView = "HeroView";
    public const string MapView = "MapView";
    public const string OpenChestView = "OpenChestView";
    public const string ConfirmView = "ConfirmView";
    public const string RewardView = "RewardView";
    public const string QuestView = "QuestView";
    public const string TaskView = "TaskView";
    public const string AchieveView = "AchieveView";
    public const string RankView = "RankView";
    public const string QuitView = "QuitView";
    /// <summary>
    /// Compare the whole name: this text also ends AnimTipsView, GoldTipsView, GemTipsView and
    /// AchieveTipsView, so a match on the ending would catch those four as well.
    /// </summary>
    public const string TipsView = "TipsView";
    public const string AnimTipsView = "AnimTipsView";
    public const string BattleView = "BattleView";
    public const string InventoryView = "InventoryView";
    public const string LevelUpView = "LevelUpView";
    public const string ReviveView = "ReviveView";
    public const string WinView = "WinView";
    public const string LoseView = "LoseView";
    public const string BattleDetailsView = "BattleDetailsView";
    public const string AbilityView = "AbilityView";
    public const string ArtifactView = "ArtifactView";
    /// <summary>
    /// This text begins both TalentView2 and TalentView3, so a match on the beginning would confuse
    /// three separate screens.
    /// </summary>
    public const string TalentView = "TalentView";
    /// <summary>The talent point screen, opened from the talent screen.</summary>
    public const string TalentView2 = "TalentView2";
    /// <summary>The talent page board, opened from the talent screen.</summary>
    public const string TalentView3 = "TalentView3";
    public const string ItemDetailView = "ItemDetailView";
    public const string PauseView = "PauseView";
    public const string SignInView = "SignInView";
    public const string BookView = "BookView";
    public const string HeroInfoView = "HeroInfoView";
    public const string SkillInfoView = "SkillInfoView";
    public const string GoldTipsView = "GoldTipsView";
    public const string GemTipsView = "GemTipsView";
    public const string BagView = "BagView";
    /// <summary>
    /// SelectEquipView ends with this same text, which is another reason to test names for equality
    /// only.
    /// </summary>
    public const string EquipView = "EquipView";
    public const string MergeView = "MergeView";
    public const string InlayView = "InlayView";
    public const string EquipInfoView = "EquipInfoView";
    public const string EquipInfoSimpleView = "EquipInfoSimpleView";
    public const string BagInfoView = "BagInfoView";
    public const string GemInfoView = "GemInfoView";
    public const string EquipResetView = "EquipResetView";
    public const string AchieveTipsView = "AchieveTipsView";
    public const string BankView = "BankView";
    public const string ChallengeView = "ChallengeView";
    public const string DailyBonusView = "DailyBonusView";
    public const string GetItemView = "GetItemView";
    public const string BuyEnergyView = "BuyEnergyView";
    public const string PatrolView = "PatrolView";
    public const string GiftPackView = "GiftPackView";
    public const string SelectEquipView = "SelectEquipView";
    public const string MoreView = "MoreView";
    public const string AccountView = "AccountView";
    public const string CouponView = "CouponView";
    public const string FirstRechargeView = "FirstRechargeView";
    public const string BattleChestView = "BattleChestView";
    public const string FunctionUnlockView = "FunctionUnlockView";
    public const string BuyAdsView = "BuyAdsView";
    public const string PetView = "PetView";
    public const string DungeonView = "DungeonView";
    public const string BattlePassView = "BattlePassView";
}
