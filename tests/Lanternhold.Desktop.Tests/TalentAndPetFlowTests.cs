using Lanternhold.Engine.UI;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Battle;
using Lanternhold.Game.Screens.Heroes;
using Lanternhold.Game.Screens.Lobby;
using Lanternhold.Game.Screens.Results;
using Lanternhold.Game.Screens.Talents;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Scenes;
using Lanternhold.Game.State;
using Tinloom;
using DataManager = Lanternhold.Game.Data.DataManager;

namespace Lanternhold.Desktop.Tests;

/// <summary>
/// The executable's own start against the embedded backend, for a player three chapters in: the talent screen's
/// buttons open the talent point screen and the talent page board, whose presses buy talent levels with points and a
/// page with gems, and refused presses change nothing; a won battle gives shards of the pet in use, which pay the
/// pet's level-up on the pet screen (and the hero's shards the hero's), above the lobby's tab bar. Every press goes
/// through the event system, as a player's tap does.
/// </summary>
public sealed class TalentAndPetFlowTests : IDisposable
{
    private readonly ScratchDataFolder scratch = new("lh-talents-");
    private readonly bool logWas = Log.enabled;
    private GuestStart start = null!;

    public void Dispose()
    {
        Lanternhold.Game.Screens.Guide.GuideSystem.Enabled = true;
        Log.enabled = logWas;
        Lanternhold.Game.Shell.DebugTool.useLog = false;
        GameConfig.DebugMode = false;
        ToolkitServices.ResetAll();
        scratch.Dispose();
    }

    private void Tap(Selectable entry, string what) => Assert.True(start.Until(() => PressThrough.Tap(entry)),
        $"could not tap {what}: shown {entry.isActiveAndEnabled}, interactable {entry.IsInteractable()}, hidden {Hidden(entry)}, open {string.Join(",", ViewManager.Instance.OpenViewNames())}");

    /// <summary>Picks option <paramref name="index"/> as a player does: a tap opens the list, a tap on the option picks it.</summary>
    private void Pick(Dropdown dropdown, int index, string what)
    {
        Tap(dropdown, "the drop-down for " + what);
        Tap(dropdown.OptionButton(index) ?? throw new InvalidOperationException($"{what} is not in the drop-down's list"), what);
    }

    private static string Hidden(Component c)
    {
        var names = new List<string>();
        for (var t = c.transform; t is not null; t = t.parent) if (!t.gameObject.activeSelf) names.Add(t.gameObject.name);
        return string.Join("/", names);
    }

    private static bool IsOpen(string name) => ViewManager.Instance.IsOpen(name);

    private static T View<T>(string name) where T : ViewBase => ViewManager.Instance.GetView<T>(name)!;

    private static Button ButtonAt(ViewBase view, string path) => view.gameObject.Find(path)?.GetComponent<Button>() ?? throw new KeyNotFoundException(path);

    /// <summary>Every stage of the first three chapters up to the pet's unlock level cleared, every feature already presented.</summary>
    private static void ThreeChaptersIn()
    {
        foreach (var level in DataManager.GetLevelData().itemList.Where(l => l.IsNormalLevel && l.Data.id.CompareTo(GameConfig.PetUnlockLevel) <= 0 && l.Data.id[2] == '0'))
            LevelDoc.Doc.SetLevelIsFinished(level.Data.id, true);
        MapDoc.Doc.CurEasyLevelId = "03004";
        for (var f = Function.Shop; f < Function.Max; f++) PlayerDoc.Doc.SetFunctionUnlockedAnimation(f, true);
    }

    /// <summary>What the player holds, once the lobby's start-up has given the new player's values; the pet in use is a free one.</summary>
    private static void Holdings()
    {
        PlayerDoc.Doc.ResearchPoint = 4;
        PlayerDoc.Doc.Diamonds = 150;
        PlayerDoc.Doc.CurPetId = 60002;
    }

    [Fact]
    public async Task The_talent_boards_buy_levels_with_points_and_a_page_with_gems_and_a_win_s_pet_shards_pay_the_pet_s_level_up()
    {
        Lanternhold.Game.Screens.Guide.GuideSystem.Enabled = false;
        await using var boot = await GuestStart.BootAsync(scratch.Path);
        start = boot;
        start.LoginAsGuest();
        start.OnMainLoop(ThreeChaptersIn);
        Assert.True(start.Until(() => GameManager.IsInitFinished && IsOpen(ViewName.MainView)), "the lobby never opened");
        var lobby = View<MainView>(ViewName.MainView);
        Assert.True(start.Until(() => lobby.leftCG!.alpha >= 1f && !IsOpen(ViewName.FunctionUnlockView)));
        start.OnMainLoop(Holdings);

        Tap(lobby.btnTalent!, "the lobby's talent button");
        Assert.True(start.Until(() => IsOpen(ViewName.TalentView)));
        var talents = View<TalentView>(ViewName.TalentView);
        var first = DataManager.GetTalentData().itemList[0];

        // The point screen: levels of 1 and 2 points leave 1 of 4; a level of 3 is refused and nothing moves.
        Tap(talents.btnPoints!, "the talent screen's points button");
        Assert.True(start.Until(() => IsOpen(ViewName.TalentView2)));
        var points = View<TalentView2>(ViewName.TalentView2);
        Assert.True(start.Until(() => points.talentInfoView!.activeInHierarchy && !points.delayAnimInfo));
        Assert.Same(first, points.curTalentData);
        Tap(points.btnAddLevel!, "raise");
        Tap(points.btnAddLevel!, "raise again");
        Assert.Equal((2, 1), (first.LevelCount, TalentPoints.Left));
        Assert.False(PressThrough.Tap(points.btnAddLevel), "a level the points left do not cover takes no tap");
        start.OnMainLoop(points.OnBtnAddLevelClick); // and a press that still arrives changes nothing
        Assert.Equal((2, 1, 4), (first.LevelCount, TalentPoints.Left, PlayerDoc.Doc.ResearchPoint));
        Tap(points.btnClose!, "the point screen's close");
        Assert.True(start.Until(() => !IsOpen(ViewName.TalentView2)));
        Assert.Equal("2/5", talents.infoItem!.lblLv!.text); // the talent screen under it shows the levels

        // The page board: a page is refused for 150 gems and bought for 200; the new page is empty, with all 4 points.
        Tap(talents.btnPages!, "the talent screen's pages button");
        Assert.True(start.Until(() => IsOpen(ViewName.TalentView3)));
        var pages = View<TalentView3>(ViewName.TalentView3);
        Assert.True(start.Until(() => !pages.delayAnimInfo));
        Pick(pages.dropdown!, 1, "the second page");
        Tap(ButtonAt(pages, "Content/BuyPage/btnBuy"), "buy the page");
        Assert.True(start.Until(() => IsOpen(ViewName.GemTipsView)));
        Assert.Equal((150, 0, true), (PlayerDoc.Doc.Diamonds, TalentDoc.Doc.TalentPage, TalentDoc.Doc.IsPagelocked(1)));
        start.OnMainLoop(() => ViewManager.Instance.CloseView(ViewName.GemTipsView));
        Tap(ButtonAt(pages, "Content/BuyPage/btnClose"), "not buying");
        Assert.Equal(0, pages.dropdown!.value);
        start.OnMainLoop(() => PlayerDoc.Doc.Diamonds = 200);
        Pick(pages.dropdown!, 1, "the second page");
        Tap(ButtonAt(pages, "Content/BuyPage/btnBuy"), "buy the page");
        Assert.Equal((0, 1, false), (PlayerDoc.Doc.Diamonds, TalentDoc.Doc.TalentPage, TalentDoc.Doc.IsPagelocked(1)));
        Assert.Equal((0, 4), (first.LevelCount, TalentPoints.Left));
        Tap(pages.talentItems[0].toggle!, "the first talent's node");
        Assert.True(start.Until(() => pages.talentInfoView!.activeInHierarchy));
        Tap(pages.btnAddLevel!, "raise on the new page");
        Assert.Equal((1, 3), (first.LevelCount, TalentPoints.Left));
        Tap(pages.btnClose!, "the board's close");
        Tap(talents.btnClose!, "the talent screen's close");
        Assert.True(start.Until(() => !IsOpen(ViewName.TalentView)));

        // A won battle gives shards of the pet in use; they pay its level-up on the pet screen.
        var pet = DataManager.GetItemData().GetItemById(60002)!;
        Assert.Equal(0, InventoryDoc.Doc.GetItemCount(pet.NeedFragsID));
        Tap(View<Lanternhold.Game.Screens.Map.MapView>(ViewName.MapView).btnStart!, "the map's start");
        Assert.True(start.Until(() => IsOpen(ViewName.BattleView) && BattleServices.Battle is { running: true }), "the battle never began");
        WinTheBattle();
        Assert.Equal(GameConfig.Win_Pet_Frags, InventoryDoc.Doc.GetItemCount(pet.NeedFragsID));
        lobby = View<MainView>(ViewName.MainView);
        Tap(lobby.btnPet!, "the pet tab");
        Assert.True(start.Until(() => IsOpen(ViewName.PetView)));
        var pets = View<PetView>(ViewName.PetView);
        Assert.True(start.Until(() => pets.curPetData?.Id == 60002));
        Tap(pets.BtnUpgrade!.GetComponent<Button>()!, "the pet's level-up");
        Tap(pets.BtnUpgrade2!.GetComponent<Button>()!, "the level-up panel's upgrade");
        Assert.Equal(2, PlayerDoc.Doc.GetPetLevel(60002));
        Assert.Equal(GameConfig.Win_Pet_Frags - InventoryDoc.GetPetUpgradeItemCost(1), InventoryDoc.Doc.GetItemCount(pet.NeedFragsID));

        // The hero played got its shards too; the hero screen's level-up is as reachable above the tab bar.
        Tap(lobby.btnHero!, "the hero tab");
        Assert.True(start.Until(() => IsOpen(ViewName.HeroView)));
        var heroes = View<HeroView>(ViewName.HeroView);
        Tap(heroes.btnUpgrade!, "the hero's level-up");
        Tap(heroes.BtnPopUpgrade!.GetComponent<Button>()!, "the hero level-up panel's upgrade");
        Assert.Equal(2, PlayerDoc.Doc.GetHeroLevel(1));
    }

    /// <summary>Answers level-up offers and, once the battle has run a while, clears the field and ends its clock; confirms the win.</summary>
    private void WinTheBattle()
    {
        var battle = (BattleManager)BattleServices.Battle!;
        var end = BattleServices.LevelManager!.CurLevelData!.GetEndBehaviour(typeof(LevelTimeBehaviour)) as LevelTimeBehaviour;
        Assert.NotNull(end);
        var hero = EngineObject.FindObjectOfType<PlayerController>()!.GetComponent<NewActor>()!;
        void Offers()
        {
            hero.hp = hero.maxHp.Value; // the hero holds out; what this run proves is the reward
            if (IsOpen(ViewName.LevelUpView) && View<LevelUpView>(ViewName.LevelUpView).levelUpItems is [var offer, ..]) PressThrough.Tap(offer.btnOK);
        }
        for (var frame = 0; frame < 120; frame++)
        {
            Offers();
            start.Host.Step();
        }
        foreach (var e in battle.enemyList.Values.ToList()) e.actor.TakeDamage(1e9f, 0, 0, 0, null);
        battle.battleTime.elapsed = end!.time;
        Assert.True(start.Until(() =>
        {
            Offers();
            return IsOpen(WinView.ViewName);
        }), "the win screen never opened");
        Tap(View<WinView>(WinView.ViewName).btnConfirm!, "the win screen's confirm");
        Assert.True(start.Until(() => GameManager.IsInitFinished && IsOpen(ViewName.MainView)), "the lobby never opened after the win");
    }
}
