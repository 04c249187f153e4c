using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Heroes;
using Lanternhold.Game.Screens.Talents;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Localization;
using Lanternhold.Game.State;
using Tinloom;
using DataManager = Lanternhold.Game.Data.DataManager;

namespace Lanternhold.Desktop;

/// <summary>
/// One hero, pet or talent screen or shortage dialog as the whole start scene (--hero-screen NAME), over sample progress in the
/// given data folder, to look at it without playing up to it.
/// </summary>
public static class HeroScreensScene
{
    public const int BuildIndex = 0;
    public const string Name = "HeroScreens";
    public const string SampleUid = "heroscreens-sample";

    /// <summary>The hero screen with its level-up panel open.</summary>
    public const string HeroUpgrade = "HeroUpgradeView";

    /// <summary>The pet screen with its level-up panel open.</summary>
    public const string PetUpgrade = "PetUpgradeView";

    public static readonly IReadOnlyList<string> Screens =
        [ViewName.HeroView, HeroUpgrade, ViewName.PetView, PetUpgrade, ViewName.TalentView, ViewName.GemTipsView, ViewName.GoldTipsView];

    public static bool IsKnown(string screen) => Screens.Contains(screen);

    public static void Register(EngineRuntime runtime, string screen)
    {
        if (!IsKnown(screen)) throw new UsageException($"--hero-screen opens one of {string.Join(", ", Screens)}, not \"{screen}\"");
        SampleState.UseServices(runtime);
        HeroViewTemplate.Register(runtime.Templates);
        PetViewTemplate.Register(runtime.Templates);
        CurrencyTipsTemplate.Register(runtime.Templates);
        runtime.Scenes.Register(BuildIndex, Name, _ => Build(runtime, screen));
    }

    private static void Build(EngineRuntime runtime, string screen)
    {
        SampleState.Load(SampleUid, tablePrefs: true);
        HeroAtlas.Register(DataManager.GetHeroData(), DataManager.GetItemData());
        SkillIconArt.Register(DataManager.GetNewSkillData());
        SkillIconArt.RegisterTalents(DataManager.GetTalentData());
        SampleProgress();
        // The talent pages' diagrams are laid out from the page table.
        TalentViewTemplate.Register(runtime.Templates, DataManager.GetTalentPageData());

        var root = GameObject.CreateUI("UIRoot");
        root.AddComponent<Canvas>();
        var views = ViewManager.Instance;
        views.uiRoot = root.transform;
        views.resPath = ViewManager.DefaultResPath;
        views.ClearView();
        if (screen is ViewName.GemTipsView or ViewName.GoldTipsView)
        {
            views.OpenView<HeroView>(ViewName.HeroView, null);
            views.OpenView<ViewBase>(screen, null);
            return;
        }
        if (screen == ViewName.TalentView)
        {
            views.OpenView<TalentView>(ViewName.TalentView, null);
            return;
        }
        if (screen is ViewName.PetView or PetUpgrade)
        {
            var pets = views.OpenView<PetView>(ViewName.PetView, null);
            if (screen == PetUpgrade) pets.OnBtnUpgradeClick();
            return;
        }
        var hero = views.OpenView<HeroView>(ViewName.HeroView, null);
        if (screen == HeroUpgrade) hero.OnBtnUpgradeClick();
    }

    /// <summary>A player with a few levels, fragments to spend, one hero bought and a pet in use.</summary>
    private static void SampleProgress()
    {
        var player = PlayerDoc.Doc;
        if (player.GetHeroLevel(1) == 1) player.SetHeroLevel(1, 6);
        if (player.GetHeroBuyLocked(2) == 0) player.UnlockHero(2);
        var frags = GameConfig.Hero_Frags_Id[0];
        if (InventoryDoc.Doc.GetItemCount(frags) == 0) InventoryDoc.Doc.AddItem(frags, 120, true);
        if (player.GetPetLevel(60002) == 1) player.SetPetLevel(60002, 9);
        if (player.CurPetId == 0) player.CurPetId = 60002;
        if (InventoryDoc.Doc.GetItemCount(20102) == 0) InventoryDoc.Doc.AddItem(20102, 12, true);
        if (InventoryDoc.Doc.GetItemCount(TalentView.SoulItemId) == 0) InventoryDoc.Doc.AddItem(TalentView.SoulItemId, 40, true);
        if (player.Gold < 5000) player.Gold = 12345;
    }
}
