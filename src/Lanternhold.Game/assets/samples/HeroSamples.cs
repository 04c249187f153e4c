using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Heroes;
using Lanternhold.Game.Screens.Map;
using Lanternhold.Game.Screens.Talents;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Localization;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Assets.Samples;

/// <summary>
/// The hero, pet, talent and book screens and the currency-shortage dialogs over a player with a few levels, fragments to
/// spend, one hero bought and a pet in use, to look at them without playing up to them.
/// </summary>
public static class HeroSamples
{
    /// <summary>The hero screen with its level-up panel open.</summary>
    public const string HeroUpgrade = "HeroUpgradeView";

    /// <summary>The hero screen with its trial popup open on a hero that is still to be bought.</summary>
    public const string HeroTrail = "HeroTrailView";

    /// <summary>The map with its hero chooser open.</summary>
    public const string SelectHero = "SelectHeroView";

    /// <summary>The pet screen with its level-up panel open.</summary>
    public const string PetUpgrade = "PetUpgradeView";

    public static readonly IReadOnlyList<ScreenSample> All =
    [
        Sample(ViewName.HeroView, stage => stage.Open<HeroView>(ViewName.HeroView)),
        Sample(HeroUpgrade, stage => stage.Open<HeroView>(ViewName.HeroView).OnBtnUpgradeClick(), ViewName.HeroView),
        Sample(HeroTrail, stage => OpenTrail(stage.Open<HeroView>(ViewName.HeroView)), ViewName.HeroView),
        Sample(ViewName.HeroInfoView, stage =>
        {
            stage.Open<HeroView>(ViewName.HeroView);
            stage.Open<HeroInfoView>(ViewName.HeroInfoView, HeroScreenParts.HeroRow(1));
        }),
        Sample(SelectHero, stage => stage.Open<MapView>(MapView.ViewName).OnBtnHeroClick(), MapView.ViewName),
        Sample(ViewName.PetView, stage => stage.Open<PetView>(ViewName.PetView)),
        Sample(PetUpgrade, stage => stage.Open<PetView>(ViewName.PetView).OnBtnUpgradeClick(), ViewName.PetView),
        Sample(ViewName.TalentView, stage => stage.Open<TalentView>(ViewName.TalentView)),
        Sample(ViewName.TalentView2, stage => stage.Open<TalentView2>(ViewName.TalentView2)),
        Sample(ViewName.TalentView3, stage => stage.Open<TalentView3>(ViewName.TalentView3)),
        Sample(ViewName.BookView, stage => stage.Open<ViewBase>(ViewName.BookView)),
        // A shortage dialog opens over the hero screen that ran short.
        Sample(ViewName.GemTipsView, stage => OverHeroes(stage, ViewName.GemTipsView)),
        Sample(ViewName.GoldTipsView, stage => OverHeroes(stage, ViewName.GoldTipsView)),
    ];

    private static ScreenSample Sample(string name, Action<ScreenStage> open, string? shows = null) =>
        new(name, shows ?? name, SampleNeeds.PlayerAndTablePrefs, stage =>
        {
            LobbyScreenTemplates.Register(EngineRuntime.Current.Templates);
            SampleProgress();
            open(stage);
        });

    /// <summary>The trial of the first hero still to be bought.</summary>
    private static void OpenTrail(HeroView heroes)
    {
        var locked = DataManager.GetHeroData().itemList.First(h => h.IsLocked);
        heroes.SelectHero(locked.Data.id);
        heroes.OnBtnTrailClick();
    }

    private static void OverHeroes(ScreenStage stage, string dialog)
    {
        stage.Open<HeroView>(ViewName.HeroView);
        stage.Open<ViewBase>(dialog);
    }

    /// <summary>A player with a few levels, fragments to spend, one hero bought and a pet in use.</summary>
    private static void SampleProgress()
    {
        var player = PlayerDoc.Doc;
        // The opening levels are played, so the hero feature (and the map's hero chooser) is open.
        foreach (var id in new[] { "01001", "01002", "01003" }) DataManager.GetLevelData().GetDataById(id)!.IsFinished = true;
        if (player.GetHeroLevel(1) == 1) player.SetHeroLevel(1, 6);
        if (player.GetHeroBuyLocked(2) == 0) player.UnlockHero(2);
        var frags = GameConfig.Hero_Frags_Id[0];
        if (InventoryDoc.Doc.GetItemCount(frags) == 0) InventoryDoc.Doc.AddItem(frags, 120, true);
        if (player.GetPetLevel(60002) == 1) player.SetPetLevel(60002, 9);
        if (player.CurPetId == 0) player.CurPetId = 60002;
        if (InventoryDoc.Doc.GetItemCount(20102) == 0) InventoryDoc.Doc.AddItem(20102, 12, true);
        if (InventoryDoc.Doc.GetItemCount(TalentView.SoulItemId) == 0) InventoryDoc.Doc.AddItem(TalentView.SoulItemId, 40, true);
        if (player.Gold < 5000) player.Gold = 12345;
        if (player.ResearchPoint < 5) player.ResearchPoint = 12;
    }
}
