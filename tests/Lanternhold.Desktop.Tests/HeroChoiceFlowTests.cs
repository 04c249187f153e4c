using System.Globalization;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Screens.Heroes;
using Lanternhold.Game.Screens.Lobby;
using Lanternhold.Game.Screens.Map;
using Lanternhold.Game.Screens.Results;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Scenes;
using Lanternhold.Game.State;
using Tinloom;
using DataManager = Lanternhold.Game.Data.DataManager;

namespace Lanternhold.Desktop.Tests;

/// <summary>
/// The hero chooser on the map, the hero trial and the hero information popup of the hero screen, in the executable's
/// own start against the embedded backend, for a guest past the opening levels; every press goes through the pointer.
/// </summary>
public sealed class HeroChoiceFlowTests() : GuestWithoutGuideTest("lh-heroes-")
{
    /// <summary>Heroes 2 and 3: bought for 20000 gold and for 300 diamonds.</summary>
    private const int GoldHero = 2, GemHero = 3, GemPrice = 300;

    /// <summary>
    /// Logs in as a guest whose opening levels are played and their features presented, so the game scene opens on a
    /// lobby with heroes, and waits until the lobby's entrance is over.
    /// </summary>
    private void OpenLobby()
    {
        start.LoginAsGuest();
        start.OnMainLoop(() =>
        {
            foreach (var id in new[] { "01001", "01002", "01003" }) LevelDoc.Doc.SetLevelIsFinished(id, true);
            for (var f = Function.Shop; f <= Function.BattlePass; f++) PlayerDoc.Doc.SetFunctionUnlockedAnimation(f, true);
            PlayerDoc.Doc.Energy = 60f;
        });
        Assert.True(start.Until(() => GameManager.IsInitFinished && IsOpen(ViewName.MainView) && IsOpen(MapView.ViewName)),
            "the lobby never opened on the map");
        Assert.True(start.Until(() => Lobby.leftCG!.alpha >= 1f), "the lobby's entrance never finished");
    }

    private static bool IsOpen(string name) => ViewManager.Instance.IsOpen(name);

    private static T View<T>(string name) where T : ViewBase => ViewManager.Instance.GetView<T>(name)!;

    private static MainView Lobby => View<MainView>(ViewName.MainView);

    private static MapView Map => View<MapView>(MapView.ViewName);

    /// <summary>Taps as a player does, once nothing covers the button any more.</summary>
    private void Tap(Selectable? button, string what) => Assert.True(start.Until(() => PressThrough.Tap(button)), "could not tap " + what);

    private static HeroSelectItem Portrait(IEnumerable<HeroSelectItem> cells, int heroId) => cells.First(c => c.data!.Data.id == heroId);

    /// <summary>Brings hero <paramref name="heroId"/>'s portrait to the middle of its carousel and taps it.</summary>
    private void TapPortrait(PagedScroll carousel, IEnumerable<HeroSelectItem> cells, int heroId)
    {
        start.OnMainLoop(() => carousel.GoToPage(heroId - 1));
        Assert.True(start.Until(() => !carousel.isSnapping));
        Tap(Portrait(cells, heroId).toggle, $"hero {heroId}'s portrait");
    }

    private static int BattleHero() => ((BattleManager)BattleServices.Battle!).heroData!.Data.id;

    /// <summary>Starts the map's chosen level through its button and waits until the battle runs.</summary>
    private void StartTheBattle()
    {
        Tap(Map.btnStart, "the map's start");
        Assert.True(start.Until(() => IsOpen(ViewName.BattleView) && BattleServices.Battle is { running: true }), "the battle never began");
    }

    /// <summary>Loses the running battle, declines the revive and confirms the lose screen, back to the lobby.</summary>
    private void LoseAndReturn()
    {
        for (var death = 0; death < 2 && !IsOpen(LoseView.ViewName); death++)
        {
            var hero = EngineObject.FindObjectOfType<PlayerController>()!.GetComponent<NewActor>()!;
            hero.TakeDamage(1e9f, 0, 0, 0, null);
            Assert.True(start.Until(() => IsOpen(ViewName.ReviveView) || IsOpen(LoseView.ViewName)), "the hero's death led nowhere");
            if (IsOpen(ViewName.ReviveView)) Tap(View<ReviveView>(ViewName.ReviveView).btnClose, "no revive");
            start.Until(() => IsOpen(LoseView.ViewName));
        }
        Tap(View<LoseView>(LoseView.ViewName).btnConfirm, "the lose screen's confirm");
        Assert.True(start.Until(() => GameManager.IsInitFinished && IsOpen(ViewName.MainView) && IsOpen(MapView.ViewName)),
            "the lobby never came back after the battle");
    }

    [Fact]
    public void The_chooser_on_the_map_picks_the_battles_hero_buys_in_the_prices_currency_and_a_shortage_changes_nothing()
    {
        OpenLobby();
        start.OnMainLoop(() =>
        {
            PlayerDoc.Doc.UnlockHero(GoldHero);
            PlayerDoc.Doc.Diamonds = GemPrice - 1;
            PlayerDoc.Doc.Gold = 50000f;
        });
        Assert.True(Map.btnHero!.gameObject.activeInHierarchy, "the map shows no hero to choose");
        Tap(Map.btnHero, "the map's hero");
        var chooser = Map.selectHeroView!;
        Assert.True(chooser.IsShown);
        Assert.False(Lobby.leftCG!.gameObject.activeSelf || Lobby.rightCG!.gameObject.activeSelf, "the side columns cover the chooser");
        Assert.Equal(1, chooser.curHeroData!.Data.id);

        // Picking a bought hero makes it the hero in use and the battle's hero at once.
        TapPortrait(chooser.heroScroll!, chooser.heroSelectItems, GoldHero);
        Assert.Equal(GoldHero, PlayerDoc.Doc.CurHeroId);
        Assert.Equal(GoldHero, GameManager.Instance!.BattleHeroId);
        Assert.True(chooser.btnPlay!.gameObject.activeSelf);
        var hp = DataManager.GetHeroUpgradeData().GetDataById(GoldHero, 1)!.Data.Hp;
        Assert.Equal(Tools.GetLocalString(LocalizationId.selectheroview_lbl_hp, hp), chooser.lblMaxHpDes!.text);

        // Its description and its base skill's open over the chooser and close again.
        Tap(chooser.btnHeroInfo, "the hero's description");
        Assert.True(chooser.panelHeroInfo!.activeSelf);
        Assert.Equal(Tools.GetLocalString(DataManager.GetHeroData().itemList.First(h => h.Data.id == GoldHero).Data.name), chooser.lblHeroInfoName!.text);
        Tap(chooser.btnHeroInfoClose, "close the description");
        var skill = chooser.heroBaseSkills.First(c => c.gameObject.activeSelf);
        Tap(skill.btnClick, "the base skill");
        Assert.True(chooser.panelSkillInfo!.activeSelf);
        Assert.Equal(Tools.GetLocalString(skill.data!.Data.name), chooser.lblSkillInfoName!.text);
        Tap(chooser.btnSkillInfoClose, "close the skill");
        Assert.False(chooser.panelHeroInfo.activeSelf || chooser.panelSkillInfo.activeSelf);

        // A hero for diamonds, one short: the shortage dialog opens and nothing is taken, not even gold.
        TapPortrait(chooser.heroScroll!, chooser.heroSelectItems, GemHero);
        Assert.Equal(GoldHero, PlayerDoc.Doc.CurHeroId);
        Assert.False(chooser.btnPlay.gameObject.activeSelf);
        Assert.Equal(GemPrice.ToString(CultureInfo.InvariantCulture), chooser.lblLockMoney!.text);
        Tap(chooser.btnLock, "buy");
        Assert.True(IsOpen(ViewName.GemTipsView));
        Assert.Equal((GemPrice - 1, 50000f, 0), (PlayerDoc.Doc.Diamonds, PlayerDoc.Doc.Gold, PlayerDoc.Doc.GetHeroBuyLocked(GemHero)));
        start.OnMainLoop(() => ViewManager.Instance.CloseView(ViewName.GemTipsView));

        // With the price held it is bought for diamonds and becomes the hero in use.
        start.OnMainLoop(() => PlayerDoc.Doc.Diamonds = GemPrice);
        Tap(chooser.btnLock, "buy");
        Assert.Equal((0, 50000f), (PlayerDoc.Doc.Diamonds, PlayerDoc.Doc.Gold));
        Assert.False(DataManager.GetHeroData().itemList.First(h => h.Data.id == GemHero).IsLocked);
        Assert.Equal(GemHero, PlayerDoc.Doc.CurHeroId);

        Tap(chooser.btnPlay, "play");
        Assert.False(chooser.IsShown);
        Assert.True(IsOpen(MapView.ViewName));
        Assert.True(Lobby.leftCG!.gameObject.activeSelf, "the side columns did not come back");
        StartTheBattle();
        Assert.Equal(GemHero, BattleHero());
    }

    [Fact]
    public void A_trial_plays_one_battle_with_the_locked_hero_and_the_lobby_comes_back_with_the_players_own_hero()
    {
        OpenLobby();
        var videos = PlayerDoc.Doc.VideoCount;
        Tap(Lobby.btnHero, "the hero tab");
        Assert.True(start.Until(() => IsOpen(ViewName.HeroView)));
        var heroes = View<HeroView>(ViewName.HeroView);
        Assert.False(heroes.btnTrail!.gameObject.activeSelf, "an unlocked hero offers a trial");
        TapPortrait(heroes.heroScrollSnap!, heroes.heroSelectItems, GemHero);
        Tap(heroes.btnTrail, "try");
        var trial = heroes.trailView!;
        Assert.True(trial.IsShown);
        Assert.Equal(Tools.GetLocalString(DataManager.GetHeroData().itemList.First(h => h.Data.id == GemHero).Data.name), trial.lblTitle!.text);

        Tap(trial.btnAds, "try for one battle");
        var ads = EngineObject.FindObjectOfType<AdStandIn>()!;
        Assert.Equal(AdKind.RewardedVideo, ads.showing);
        Assert.True(start.Until(() => ads.canClose), "the video never ended");
        start.OnMainLoop(() => Assert.True(ads.Close()));
        Assert.True(start.Until(() => IsOpen(MapView.ViewName) && !IsOpen(ViewName.HeroView)), "the trial did not land on the map");
        Assert.Equal(videos + 1, PlayerDoc.Doc.VideoCount);
        Assert.Equal(GemHero, GameManager.Instance!.BattleHeroId);
        Assert.Equal(1, UserInfo.Instance.CurHeroId);

        StartTheBattle();
        Assert.Equal(GemHero, BattleHero());
        LoseAndReturn();

        // The trial was for that battle only: the player's own hero, the trial hero's lock and its level are as before.
        Assert.Equal(1, UserInfo.Instance.CurHeroId);
        Assert.Equal(1, GameManager.Instance!.BattleHeroId);
        Assert.Equal(0, PlayerDoc.Doc.GetHeroBuyLocked(GemHero));
        Assert.Equal(1, PlayerDoc.Doc.GetHeroLevel(GemHero));
        StartTheBattle();
        Assert.Equal(1, BattleHero());
    }

    [Fact]
    public void A_trial_hero_bought_at_once_costs_its_price_and_short_of_it_nothing_changes()
    {
        OpenLobby();
        start.OnMainLoop(() => PlayerDoc.Doc.Diamonds = GemPrice - 1);
        // The chooser is looked at once before, with the hero still locked.
        Tap(Map.btnHero, "the map's hero");
        Assert.True(Portrait(Map.selectHeroView!.heroSelectItems, GemHero).picLocked!.gameObject.activeSelf);
        Tap(Map.selectHeroView.btnPlay, "play");
        Tap(Lobby.btnHero, "the hero tab");
        Assert.True(start.Until(() => IsOpen(ViewName.HeroView)));
        var heroes = View<HeroView>(ViewName.HeroView);
        TapPortrait(heroes.heroScrollSnap!, heroes.heroSelectItems, GemHero);
        Tap(heroes.btnTrail, "try");
        var trial = heroes.trailView!;
        Tap(trial.btnBuy, "buy");
        Assert.True(IsOpen(ViewName.GemTipsView));
        Assert.True(trial.IsShown, "the trial closed on a shortage");
        Assert.Equal((GemPrice - 1, 0), (PlayerDoc.Doc.Diamonds, PlayerDoc.Doc.GetHeroBuyLocked(GemHero)));
        start.OnMainLoop(() =>
        {
            ViewManager.Instance.CloseView(ViewName.GemTipsView);
            PlayerDoc.Doc.Diamonds = GemPrice;
        });
        Tap(trial.btnBuy, "buy");
        Assert.False(trial.IsShown);
        Assert.Equal(0, PlayerDoc.Doc.Diamonds);
        Assert.NotEqual(0, PlayerDoc.Doc.GetHeroBuyLocked(GemHero));
        // Bought, not chosen: the hero screen now offers to select it, and no longer a trial.
        Assert.Equal(1, UserInfo.Instance.CurHeroId);
        Assert.True(heroes.btnSelect!.gameObject.activeSelf);
        Assert.False(heroes.btnTrail!.gameObject.activeSelf);

        // Opened again after the purchase, the chooser shows the hero bought.
        Tap(Lobby.btnMap, "the map tab");
        Tap(Map.btnHero, "the map's hero");
        Assert.False(Portrait(Map.selectHeroView!.heroSelectItems, GemHero).picLocked!.gameObject.activeSelf);
    }

    [Fact]
    public void The_information_popup_shows_the_hero_chosen_on_the_hero_screen_as_it_stands()
    {
        OpenLobby();
        const int level = 7;
        start.OnMainLoop(() =>
        {
            PlayerDoc.Doc.UnlockHero(GoldHero);
            PlayerDoc.Doc.SetHeroLevel(GoldHero, level);
        });
        Tap(Lobby.btnHero, "the hero tab");
        Assert.True(start.Until(() => IsOpen(ViewName.HeroView)));
        var heroes = View<HeroView>(ViewName.HeroView);
        TapPortrait(heroes.heroScrollSnap!, heroes.heroSelectItems, GoldHero);
        Tap(heroes.btnInfo, "the hero's information");
        Assert.True(IsOpen(ViewName.HeroInfoView));
        var info = View<HeroInfoView>(ViewName.HeroInfoView);
        var row = DataManager.GetHeroData().itemList.First(h => h.Data.id == GoldHero).Data;
        var bonus = DataManager.GetHeroBonusData().GetDataById(level)!.GetCurHeroData(GoldHero) * 100f;
        Assert.Equal(Tools.GetLocalString(row.name), info.lblName!.text);
        Assert.Equal("Lv." + level, info.lblLv!.text);
        Assert.Contains(bonus.ToString("G7", CultureInfo.InvariantCulture) + "%", info.lblBonus!.text);
        Assert.Equal(row.iconName + "1", info.picIcon!.sprite?.name);

        Tap(info.btnClose, "close");
        Assert.False(IsOpen(ViewName.HeroInfoView));
        Assert.True(IsOpen(ViewName.HeroView));
    }
}
