using Lanternhold.Engine;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Screens.Rewards;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// The lobby's screens as the game scene offers them: the reward popup (which the player-state rules then grant
/// through), the equipment screens and their cells, the live-ops screens, the hero, pet, talent and book screens with the
/// currency-shortage dialogs; and the item, hero and skill pictures by the tables' icon names. Needs the tables loaded.
/// </summary>
public static class LobbyScreenTemplates
{
    public static void Register(TemplateRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        ItemAtlas.Register(DataManager.GetItemData());
        RewardScreens.Register(registry);
        HeroPropInfoPanelTemplate.Register(registry);
        EquipViewTemplate.Register(registry);
        TaskViewTemplate.Register(registry);
        QuestViewTemplate.Register(registry);
        PatrolViewTemplate.Register(registry);
        AchieveViewTemplate.Register(registry);
        AchieveTipsViewTemplate.Register(registry);
        BattlePassViewTemplate.Register(registry);
        HeroAtlas.Register(DataManager.GetHeroData(), DataManager.GetItemData());
        SkillIconArt.Register(DataManager.GetNewSkillData());
        SkillIconArt.RegisterTalents(DataManager.GetTalentData());
        HeroViewTemplate.Register(registry);
        PauseViewTemplate.RegisterSkillInfo(registry);
        PetViewTemplate.Register(registry);
        CurrencyTipsTemplate.Register(registry);
        TalentViewTemplate.Register(registry, DataManager.GetTalentPageData());
        TalentBoardTemplates.Register(registry, DataManager.GetTalentData(), DataManager.GetTalentPageData());
        BookViewTemplate.Register(registry);
        OfferRewardCellTemplate.Register(registry);
        SelectEquipViewTemplate.Register(registry);
        OpenChestViewTemplate.Register(registry);
        ShopEntryTemplates.Register(registry);
        ShopViewTemplate.Register(registry);
        GiftPackViewTemplate.Register(registry, DataManager.GetGiftPackData());
        ChallengeViewTemplate.Register(registry);
        MapViewTemplate.Register(registry);
        WinViewTemplate.Register(registry);
        LoseViewTemplate.Register(registry);
        BattleDetailsViewTemplate.Register(registry);
        SignInViewTemplate.Register(registry);
        DailyBonusViewTemplate.Register(registry);
        OfferDialogTemplates.Register(registry);
        BankViewTemplate.Register(registry);
        ReviveViewTemplate.Register(registry);
        FunctionUnlockViewTemplate.Register(registry);
        MoreScreenTemplates.Register(registry);
    }
}
