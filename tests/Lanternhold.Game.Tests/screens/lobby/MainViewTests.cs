/*
 * Tests the lobby as the game scene opens it: feature locks and their presentation, tabs, red
 * dots, amounts, timers and shortcuts from other screens. A test first sets up its world through
 * finished levels, GameConfig flags or registered templates, then calls OpenLobby, because the
 * lobby reads these while it starts. From there it acts through Tap, through events or through
 * direct calls such as OnTimer and RefreshLockFunction. The unlock flags are static and outlive a
 * test, so Dispose clears them. Frame counts assume 30 frames a second.
 */
using System.Reflection;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Screens.Lobby;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Shell.Scenes;
using Tinloom;
using EventName = Lanternhold.Game.Shell.EventName;

namespace Lanternhold.Game.Tests.Screens.Lobby;

/// <summary>The real lobby layout opened by the game scene's start-up, over the real screens the game scene offers.</summary>
public sealed class MainViewTests : GameSceneTest
{
    /// <summary>
    /// Reflection finds the flags by name and type, so a new public static bool field starting with
    /// Unlock is reset without an edit here. Constants are left out because SetValue cannot write
    /// them.
    /// </summary>
    private static readonly FieldInfo[] UnlockFlags = typeof(GameConfig)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(f => f.FieldType == typeof(bool) && f.Name.StartsWith("Unlock", StringComparison.Ordinal) && !f.IsLiteral)
        .ToArray();

    public MainViewTests()
    {
        LobbyScreenTemplates.Register(Host.Runtime.Templates);
        MainViewTemplate.Register(Host.Runtime.Templates);
    }

    public override void Dispose()
    {
        // The unlock flags are process-wide, as the game has them; other tests expect them off.
        foreach (var flag in UnlockFlags) flag.SetValue(null, false);
        // xUnit creates the class anew for each test, so this clean-up runs after every one of
        // them.
        base.Dispose();
    }

    /// <summary>The lobby with any unlock presentation put away; the presentation has its own tests below.</summary>
    private MainView OpenLobby(bool presentation = false)
    {
        // Starting the scene opens the lobby, so levels, flags and templates must be in place
        // before this call; later changes need a refresh, an event or a tick to show.
        StartGameScene();
        var lobby = ViewManager.Instance.GetView<MainView>(ViewName.MainView)!;
        // The lobby runs its checks one frame after opening, and this step gives them that frame.
        Host.Step();
        if (!presentation) PutAwayPresentation();
        return lobby;
    }

    /// <summary>Every feature counts as presented, and the presentation closes.</summary>
    private static void PutAwayPresentation()
    {
        // The records are marked before the view closes, so that a later refresh finds nothing
        // left to present.
        foreach (var record in Lanternhold.Game.Shell.Scenes.GameManager.Instance!.Functions) record.UnlockedAnimation = true;
        ViewManager.Instance.CloseView(ViewName.FunctionUnlockView);
    }

    private static FunctionUnlockView Presentation => ViewManager.Instance.GetView<FunctionUnlockView>(ViewName.FunctionUnlockView)!;

    [Fact]
    public void Newly_unlocked_features_are_presented_in_the_scene_order_each_after_the_last_icon_landed()
    {
        Finish("01001", "01002", "01003");
        // The shop gets a plain screen and the dungeon loses its own, which separates the two
        // cases: an unlocked feature is presented only if it has a screen to open.
        PlainView.Register(Host.Runtime, ViewName.ShopView);
        Host.Runtime.Templates.Remove(ViewManager.DefaultResPath + ViewName.DungeonView);
        var lobby = OpenLobby(presentation: true);
        var shown = new List<Function>();
        var view = Presentation;

        // Equipment first; the dungeon (no screen yet) waits, and the no-ads offer is never presented.
        Assert.Equal(Function.Equip, view.curTarget!.id);
        Assert.True(view.isShowing);
        Assert.False(view.btnClose!.interactable);
        Lanternhold.Game.Tests.Doubles.Pointer.Tap(Host, view.btnClose.gameObject); // a tap during the burst is ignored
        Assert.Equal(Function.Equip, view.curTarget.id);
        Assert.Equal(0f, view.panelGroup!.alpha);
        // 27 frames are 0.9 s, enough for the burst to end and the panel to go from hidden to
        // fully shown.
        Host.RunFrames(27);
        Assert.Equal("Equip", view.lblName!.text);
        Assert.Equal(1f, view.panelGroup!.alpha);
        Assert.Equal(LobbyIconArt.Equip, view.picIcon!.sprite!.name);

        // The limit of 10 ends the loop if the presentation keeps going round, and the list
        // comparison below then fails.
        while (ViewManager.Instance.IsOpen(ViewName.FunctionUnlockView) && shown.Count < 10)
        {
            shown.Add(view.curTarget!.id);
            // The current target is kept so that the wait can tell by reference when the next
            // feature, or none, has taken its place. Only the first is dismissed with a tap.
            var before = view.curTarget;
            if (shown.Count == 1) Tap(view.btnClose);
            Host.RunUntil(() => !ReferenceEquals(view.curTarget, before), 150); // the rest advance by themselves
            Host.RunFrames(30);
        }
        Assert.Equal([Function.Equip, Function.Shop, Function.Hero, Function.Talent], shown);
        Assert.False(ViewManager.Instance.IsOpen(ViewName.FunctionUnlockView));
        Assert.All(shown, f => Assert.True(Player.GetFunctionUnlockedAnimation(f)));
        Assert.False(Player.GetFunctionUnlockedAnimation(Function.ADS) || Player.GetFunctionUnlockedAnimation(Function.Dungeon));
        Assert.False(LockShown(lobby.btnTalent!));

        lobby.RefreshLockFunction(); // presented once per player
        Assert.False(ViewManager.Instance.IsOpen(ViewName.FunctionUnlockView));
    }

    [Fact]
    public void Quitting_with_features_queued_marks_them_all_presented()
    {
        Finish("01001", "01002", "01003");
        OpenLobby(presentation: true);
        // Only equipment is on show at this point and the hero feature is still waiting, so
        // whatever is marked after the quit was marked by the quit itself.
        Assert.Equal(Function.Equip, Presentation.curTarget!.id);
        Assert.False(Player.GetFunctionUnlockedAnimation(Function.Hero));

        Host.Runtime.SendApplicationQuit();

        Assert.True(Player.GetFunctionUnlockedAnimation(Function.Hero) && Player.GetFunctionUnlockedAnimation(Function.Talent));
        // Marked before the final save pass, which wrote them.
        var stored = SaveDocManager.ReadFromFile("Player");
        // The text comes from the stored file, not the live document, so it proves that the marks
        // were written and not merely set.
        Assert.Contains("\"Hero\":true", stored);
        Assert.Contains("\"Talent\":true", stored);
    }

    private static void Finish(params string[] levels)
    {
        // Changes the level data only. A lobby that is already open notices at its next refresh or
        // timer tick.
        foreach (var id in levels) DataManager.GetLevelData().GetDataById(id)!.IsFinished = true;
    }

    /// <summary>
    /// activeSelf ignores inactive parents. Where the parent is what gets hidden, as with
    /// btnDailyBonus and btnBank, the tests read the parent instead.
    /// </summary>
    private static bool Shown(Component c) => c.gameObject.activeSelf;
    private static bool LockShown(Component c) => c.gameObject.Find(MainView.LockName)!.activeSelf;

    [Fact]
    public void Every_picture_of_the_lobby_has_a_recipe_and_is_known_to_its_atlas()
    {
        LobbyTemplates.Register(Host.Runtime.Templates);
        var lobby = OpenLobby();
        var art = new GameArtLibrary();
        // Inactive objects are included so that pictures on hidden buttons and locks are checked
        // too.
        var sprites = lobby.gameObject.GetComponentsInChildren<Image>(includeInactive: true)
            .Where(i => i.sprite is not null).Select(i => i.sprite!).Distinct().ToList();

        // Two known names must be present, since Assert.All passes on an empty list.
        Assert.Contains(sprites, s => s.name == LobbyIconArt.Coin);
        Assert.Contains(sprites, s => s.name == LobbyIconArt.BattlePass);
        Assert.All(sprites, s =>
        {
            Assert.True(art.Has(s.name), $"no recipe for {s}");
            Assert.NotNull(ResourceManager.LoadSprite(s.atlas, s.name));
        });
        // Each side button shows its own icon, so no two buttons read alike.
        var icons = lobby.gameObject.Find("Content/GroupLR")!.GetComponentsInChildren<Image>(includeInactive: true)
            .Where(i => i.gameObject.name == "Icon").Select(i => i.sprite!.name).ToList();
        // The fixed count catches an icon that has gone missing; the comparison after it catches
        // one used twice.
        Assert.Equal(15, icons.Count);
        Assert.Equal(icons.Count, icons.Distinct().Count());
    }

    [Fact]
    public void A_new_player_sees_the_map_tab_the_amounts_and_only_the_features_open_from_the_start()
    {
        var lobby = OpenLobby();

        Assert.True(lobby.btnMap!.isOn);
        Assert.Equal(("2000", "0", "100/100"), (lobby.lblCoinAmount!.text, lobby.lblGemAmount!.text, lobby.lblEnergyAmount!.text));
        // The fraction is dropped, not rounded: 37.9 shows as 37. Setting the value alone does not
        // redraw the label, so the event is raised.
        Player.Energy = 37.9f;
        EventDispatcher.Instance.InvokeTrigger(EventName.RefreshMain, null);
        Assert.Equal("37/100", lobby.lblEnergyAmount.text);
        Assert.Equal("Map", lobby.btnMap.GetComponentInChildren<Text>()!.text);
        Assert.Equal("Dungeon", Lanternhold.Game.Screens.Common.ScreenParts.Label(lobby.btnDungeon!)!.text);
        Assert.False(Shown(lobby.btnGift!) || Shown(lobby.btnFirstCharge!) || Shown(lobby.btnADS!));
        Assert.False(lobby.btnDailyBonus!.transform.parent!.gameObject.activeSelf);
        Assert.False(lobby.btnBank!.transform.parent!.gameObject.activeSelf);
        Assert.True(LockShown(lobby.btnTalent!) && LockShown(lobby.btnChallenge!) && LockShown(lobby.btnPatrol!) && LockShown(lobby.btnDungeon!));
        Assert.True(LockShown(lobby.btnShop!));
        // A locked tab stands outside the toggle group, so switching it on cannot switch the map
        // off.
        Assert.Null(lobby.btnShop!.group);
        Assert.Same(lobby.btnToggleGroup, lobby.btnMap.group);
    }

    [Fact]
    public void Finished_levels_unlock_their_features_when_the_lobby_opens()
    {
        Finish("01001", "01002", "02001", "02002");
        // An entry whose screen is missing stays locked or hidden however many levels are
        // finished, so each feature checked here gets at least a plain screen.
        foreach (var name in new[] { ViewName.GiftPackView, ViewName.FirstRechargeView, ViewName.BuyAdsView, ViewName.ChallengeView, ViewName.DungeonView, ViewName.ShopView })
            PlainView.Register(Host.Runtime, name);
        var lobby = OpenLobby();

        Assert.True(GameConfig.UnlockEquipFunction && GameConfig.UnlockShopFunction && GameConfig.UnlockGiftFunction);
        // Level 01003 is left unfinished, and the hero feature stays locked for want of it.
        Assert.False(GameConfig.UnlockHeroFunction || GameConfig.UnlockPetFunction || GameConfig.UnlockPatrolFunction);
        Assert.True(Shown(lobby.btnGift!) && Shown(lobby.btnFirstCharge!) && Shown(lobby.btnADS!));
        Assert.False(LockShown(lobby.btnDungeon!) || LockShown(lobby.btnChallenge!) || LockShown(lobby.btnShop!));
        Assert.True(LockShown(lobby.btnPatrol!) && LockShown(lobby.btnHero!));
        Assert.Same(lobby.btnToggleGroup, lobby.btnShop!.group);
        // The first visit after the daily bonus unlocked starts its eight-day period.
        Assert.True(lobby.btnDailyBonus!.transform.parent!.gameObject.activeSelf);
        // Eight days are 691200 seconds, and the range accepts anything down to 691197.
        Assert.InRange(lobby.dailyBonusLeftSeconds, 8 * 86400d - 3d, 8 * 86400d); // less the game clock's ticks since
    }

    [Fact]
    public void A_locked_tab_shows_its_unlock_tip_and_the_map_stays_open()
    {
        var lobby = OpenLobby();

        lobby.btnShop!.isOn = true;

        Assert.True(ViewManager.Instance.IsOpen(ViewName.TipsView));
        Assert.False(ViewManager.Instance.IsOpen(ViewName.ShopView));
        Assert.True(lobby.btnMap!.isOn);
        // The toggle has been switched on, but its mark is not drawn, so the locked tab does not
        // look selected.
        Assert.False(lobby.btnShop.gameObject.Find(MainView.TabMarkName)!.GetComponent<Image>()!.enabled);

        // The tip is closed before each new attempt; otherwise the one left from the last attempt
        // would satisfy the check.
        ViewManager.Instance.CloseView(ViewName.TipsView);
        lobby.btnShop.isOn = false; // every change shows the tip again
        Assert.True(ViewManager.Instance.IsOpen(ViewName.TipsView));
        Assert.True(lobby.btnMap.isOn);

        // The lose screen's shortcuts to a locked shop or hero screen tell the same, and the map stays.
        foreach (Action<MainView> shortcut in new Action<MainView>[] { l => l.OpenShopView(3), l => l.OpenHeroView(3) })
        {
            ViewManager.Instance.CloseView(ViewName.TipsView);
            shortcut(lobby);
            Assert.True(ViewManager.Instance.IsOpen(ViewName.TipsView));
            Assert.True(lobby.btnMap.isOn && IsOpen(ViewName.MapView));
        }
    }

    /// <summary>Presses the centre of an object through the pointer, in the 540×960 window of half the canvas.</summary>
    private void Tap(Component target)
    {
        // The window size has to be set before the press, because the pointer position worked out
        // below is in window units.
        Host.Runtime.Input.screenSize = new System.Numerics.Vector2(540f, 960f);
        var ui = UiSystem.For(Host.Runtime);
        // Layout is brought up to date first, so that the rectangle belongs to where the object
        // stands now.
        ui.UpdateLayout();
        var r = target.gameObject.rectTransform!.GetCanvasRect();
        var centre = new System.Numerics.Vector2(r.x + r.width * 0.5f, r.y + r.height * 0.5f);
        // The scene's fade-in covers the screen for its first seconds.
        Host.RunUntil(() => ui.events.RaycastAt(centre) is { } hit && hit.transform.IsChildOf(target.transform), 120);
        // The hit may be a label or picture inside the target, hence the child test. If something
        // else covers it, the test fails here and names the cover, rather than pressing the wrong
        // object.
        Assert.True(ui.events.RaycastAt(centre) is { } h && h.transform.IsChildOf(target.transform), $"{target.name} is under {ui.events.RaycastAt(centre)?.name}");
        // The window is half the canvas and counts y from the other edge. A centre at (540, 300)
        // on the canvas becomes (270, 810): 540 / 2, and (1920 - 300) / 2.
        var window = new System.Numerics.Vector2(centre.X * 0.5f, (1920f - centre.Y) * 0.5f);
        // Press and release each get a step of their own, so the input is seen as two separate
        // changes.
        Host.Runtime.Input.PressPointer(window);
        Host.Step();
        Host.Runtime.Input.ReleasePointer(window);
        Host.Step();
    }

    private static bool IsOpen(string name) => ViewManager.Instance.IsOpen(name);

    [Fact]
    public void A_language_switch_redraws_the_lobby_and_its_open_map_and_tabs_opened_later_read_the_new_language()
    {
        // This one flag opens the features without finishing levels. It must be set before the
        // lobby opens, and Dispose switches it off again.
        GameConfig.UnlockFunction = true;
        var lobby = OpenLobby();
        var map = ViewManager.Instance.GetView<Lanternhold.Game.Screens.Map.MapView>(ViewName.MapView)!;
        static string Label(Component c) => c.GetComponentInChildren<Text>()!.text;
        Assert.Equal(("Map", "Shop", "Hard"), (Label(lobby.btnMap!), Label(lobby.btnShop!), Label(map.toggleHard!)));

        // Nothing is refreshed by hand afterwards, so the new words must come from the language
        // change itself.
        Assert.True(Lanternhold.Game.Shell.Tools.ChangeLanguage(Lanternhold.Game.Shell.Localization.LanguageType.German));
        Assert.Equal(("Karte", "Laden", "Talent", "Verlies"), (Label(lobby.btnMap!), Label(lobby.btnShop!), Label(lobby.btnTalent!), Label(lobby.btnDungeon!)));
        Assert.Equal(("Schwer", "Start"), (Label(map.toggleHard!), Label(map.btnStart!)));

        Tap(lobby.btnShop!);
        Assert.Equal("Laden", ViewManager.Instance.GetView<Lanternhold.Game.Screens.Shop.ShopView>(ViewName.ShopView)!.lblTitle!.text);
    }

    [Fact]
    public void Switching_from_the_map_to_a_tab_hides_the_side_columns_and_back_replays_their_entrance()
    {
        GameConfig.UnlockFunction = true;
        var lobby = OpenLobby();
        // One second lets the entrance finish, so the columns are at rest before the tab switch
        // hides them.
        Host.RunFrames(30);

        Tap(lobby.btnEquip!);
        Assert.True(IsOpen(ViewName.EquipView));
        Assert.False(IsOpen(ViewName.MapView) || lobby.btnMap!.isOn);
        Assert.False(lobby.leftCG!.gameObject.activeSelf || lobby.rightCG!.gameObject.activeSelf);
        // The lobby keeps the last place in the list of open views even though the tab screen
        // opened after it.
        Assert.Equal(ViewName.MainView, ViewManager.Instance.OpenViewNames()[^1]);

        Tap(lobby.btnHero!);
        Assert.True(IsOpen(ViewName.HeroView));
        Assert.False(IsOpen(ViewName.EquipView));
        Assert.False(lobby.leftCG.gameObject.activeSelf);

        Tap(lobby.btnMap!);
        Assert.True(IsOpen(ViewName.MapView));
        Assert.False(IsOpen(ViewName.HeroView));
        Assert.True(lobby.leftCG.gameObject.activeSelf && lobby.rightCG.gameObject.activeSelf);
        // Only the frames of the tap have passed, so a replayed entrance is still partly
        // transparent; a column merely switched back on would already be at 1.
        Assert.True(lobby.leftCG.alpha < 1f, "the entrance plays again from its start");
        Host.RunFrames(30);
        Assert.Equal(1f, lobby.rightCG.alpha, 3);
    }

    [Fact]
    public void An_entry_into_a_screen_not_built_is_locked_or_hidden_keeps_the_open_tab_and_wears_no_dot()
    {
        GameConfig.UnlockFunction = true;
        // The templates go before the lobby opens, because that is when it decides which entries
        // have a screen.
        foreach (var name in new[] { ViewName.ShopView, ViewName.BagView })
            Host.Runtime.Templates.Remove(ViewManager.DefaultResPath + name);
        var lobby = OpenLobby();
        var shopDot = lobby.btnShop!.gameObject.Find("Checkmark/" + MainView.DotName)!;

        Assert.False(lobby.btnShop.interactable);
        Assert.True(LockShown(lobby.btnShop));
        Assert.Null(lobby.btnShop.group);
        // Tap asserts that the pointer reaches its target, so these presses do land on the buttons
        // and are refused by them, not by something lying on top.
        Tap(lobby.btnShop);
        Tap(lobby.btnBuyGold!);
        lobby.OpenShopView(3); // the lose screen's shortcut, from code
        Assert.True(lobby.btnMap!.isOn && IsOpen(ViewName.MapView));
        Assert.False(lobby.btnShop.isOn);
        Assert.False(lobby.btnBuyGold!.interactable || lobby.btnBuyGem!.interactable);
        Assert.False(Shown(lobby.btnBag!));
        Assert.True(Shown(lobby.btnTask!), "a button whose screen exists stays");
        // The report says true, yet the dot stays dark because the entry is locked. The same
        // report lights it further down, once the screen exists.
        EventDispatcher.Instance.InvokeTrigger(EventName.OnShowShopDotIcon, true);
        Assert.False(shopDot.activeSelf);

        // Registering the screen is all a new screen needs: the next refresh opens the entry.
        PlainView.Register(Host.Runtime, ViewName.ShopView);
        lobby.RefreshLockFunction();
        // The refresh can start the unlock presentation for the shop, which would lie over the
        // buttons tapped next.
        PutAwayPresentation();
        Assert.True(lobby.btnShop.interactable && lobby.btnBuyGold.interactable);
        Assert.Same(lobby.btnToggleGroup, lobby.btnShop.group);
        EventDispatcher.Instance.InvokeTrigger(EventName.OnShowShopDotIcon, true);
        Assert.True(shopDot.activeSelf);
        Tap(lobby.btnBuyGem!);
        Assert.True(lobby.btnShop.isOn && IsOpen(ViewName.ShopView));
        Assert.False(IsOpen(ViewName.MapView));
    }

    [Fact]
    public void Every_level_card_of_the_open_map_shows_beside_the_full_side_columns_and_takes_its_tap()
    {
        GameConfig.UnlockFunction = true;
        var lobby = OpenLobby();
        Host.RunFrames(30);
        var map = ViewManager.Instance.GetView<Lanternhold.Game.Screens.Map.MapView>(Lanternhold.Game.Screens.Map.MapView.ViewName)!;
        var cards = map.mapLevelItems.Where(i => i.gameObject.activeSelf).ToList();

        // Both the right column and the battle pass button must be showing, or the cards would
        // have nothing beside them and the test would prove little.
        Assert.True(lobby.rightCG!.gameObject.activeSelf && lobby.btnBattlePass!.gameObject.activeSelf);
        Assert.Equal(5, cards.Count);
        // The scene's fade-in covers the screen for its first seconds.
        Host.RunUntil(() => Lanternhold.Game.Tests.Doubles.Pointer.Reaches(Host, cards[0].gameObject), 240);
        foreach (var card in cards)
            Assert.True(Lanternhold.Game.Tests.Doubles.Pointer.Reaches(Host, card.gameObject),
                $"level {card.data!.Data.id} lies under {Lanternhold.Game.Tests.Doubles.Pointer.HitAt(Host, card.gameObject)?.name}");
        // The last card stands for a real choice: the map must take over that card's own level
        // data, compared by reference.
        Tap(cards[^1]);
        Assert.Same(cards[^1].data, map.curLevelData);
    }

    [Fact]
    public void The_lose_screen_hero_shortcut_opens_the_hero_tab_on_the_hero_it_names()
    {
        GameConfig.UnlockFunction = true;
        var lobby = OpenLobby();

        // The shortcut runs as a routine, so its effect is awaited over ten frames instead of
        // being expected when the call returns.
        BehaviourProxy.Instance.StartRoutine(Lanternhold.Game.Screens.Results.LoseView.YieldChecker(l => l.OpenHeroView(3)));
        Host.RunFrames(10);

        Assert.True(lobby.btnHero!.isOn);
        Assert.False(lobby.btnMap!.isOn);
        var hero = ViewManager.Instance.GetView<Lanternhold.Game.Screens.Heroes.HeroView>(ViewName.HeroView)!;
        Assert.Equal(3, hero.curHeroData!.Data.id);
    }

    [Fact]
    public void A_shortage_dialog_over_the_hero_tab_lands_on_the_shop_without_reopening_the_lobby()
    {
        GameConfig.UnlockFunction = true;
        PlainView.Register(Host.Runtime, ViewName.ShopView);
        var lobby = OpenLobby();
        Tap(lobby.btnHero!);
        var dialog = ViewManager.Instance.OpenView<Lanternhold.Game.Screens.LiveOps.CurrencyTipsView>(ViewName.GemTipsView, null);

        Tap(dialog.btnPurchase!);

        // A tip may be open as well and is filtered out. The exact list shows that the hero screen
        // and the dialog are gone, and that the lobby is still in last place.
        Assert.Equal([ViewName.ShopView, ViewName.MainView], ViewManager.Instance.OpenViewNames().Where(n => n != ViewName.TipsView));
        Assert.True(lobby.btnShop!.isOn);
        Assert.False(lobby.btnMap!.isOn || lobby.btnHero!.isOn);
    }

    [Fact]
    public void The_pet_screen_close_goes_back_to_the_map_tab()
    {
        GameConfig.UnlockFunction = true;
        var lobby = OpenLobby();
        Tap(lobby.btnPet!);
        var pet = ViewManager.Instance.GetView<Lanternhold.Game.Screens.Heroes.PetView>(ViewName.PetView)!;

        // The close sits below the lobby's top bar: a tap on it reaches it, not the More button behind.
        Tap(pet.btnClose!);

        Assert.False(lobby.btnPet!.isOn || IsOpen(ViewName.PetView));
        Assert.True(lobby.btnMap!.isOn && IsOpen(ViewName.MapView));
        Assert.False(IsOpen(ViewName.MoreView));
    }

    [Fact]
    public void Closing_the_lobby_switches_every_tab_off_and_closes_the_open_tab_screen()
    {
        GameConfig.UnlockFunction = true;
        var lobby = OpenLobby();
        Tap(lobby.btnHero!);

        // OnClose is called directly, so the closed tab and the cleared toggles are the lobby's
        // own clean-up and not the view manager's.
        lobby.OnClose();

        Assert.False(IsOpen(ViewName.HeroView));
        Assert.False(lobby.btnHero!.isOn || lobby.btnMap!.isOn);
    }

    [Fact]
    public void A_reward_counts_the_gems_up_after_a_second_while_gold_without_a_gain_changes_at_once()
    {
        var lobby = OpenLobby();
        Player.Diamonds = 150;
        Player.Gold = 2500f;

        // The payload holds the gains, gold first and gems second. The gem label starts from the
        // new amount less its gain, 150 - 50 = 100, while gold with a gain of 0 jumps straight to
        // 2500.
        EventDispatcher.Instance.InvokeTrigger(EventName.RefreshMain, new object[] { 0f, 50f });

        Assert.Equal(("2500", "100"), (lobby.lblCoinAmount!.text, lobby.lblGemAmount!.text));
        // The count has not begun at 0.9 s; after 27 + 36 = 63 frames, or 2.1 s, it has reached
        // the full amount.
        Host.RunFrames(27); // 0.9 s
        Assert.Equal("100", lobby.lblGemAmount.text);
        Host.RunFrames(36); // 2.1 s
        Assert.Equal("150", lobby.lblGemAmount.text);
    }

    [Theory]
    [InlineData(EventName.OnShowTaskNewIcon, "Content/GroupLR/Left/btnTask/DotIconItem")]
    [InlineData(EventName.OnShowEquipDotIcon, "Content/GroupBottom/ToggleGroup/btnGroup/btnEquip/Checkmark/DotIconItem")]
    [InlineData(EventName.OnShowBankDotIcon, "Content/GroupLR/Right/Bank/btnBank/DotIconItem")]
    public void A_red_dot_follows_the_last_report_of_its_check(EventName report, string dotPath)
    {
        var lobby = OpenLobby();
        var dot = lobby.gameObject.Find(dotPath)!;

        EventDispatcher.Instance.InvokeTrigger(report, true);
        Assert.True(dot.activeSelf);
        EventDispatcher.Instance.InvokeTrigger(report, false);
        Assert.False(dot.activeSelf);

        // Closing must also drop the event handlers: the dot was left dark, so a report of true
        // would light it if the lobby were still listening.
        lobby.OnClose();
        EventDispatcher.Instance.InvokeTrigger(report, true);
        Assert.False(dot.activeSelf);
    }

    [Fact]
    public void The_checks_run_a_frame_after_opening_and_light_the_sign_in_dot_of_a_new_day()
    {
        var lobby = OpenLobby();
        // The step inside OpenLobby is the frame the checks need, so the dot can be read at once.
        Assert.True(lobby.gameObject.Find("Content/GroupLR/Left/btnSignIn/DotIconItem")!.activeSelf);
        // A locked feature's check reports no dot.
        Assert.False(lobby.gameObject.Find("Content/GroupLR/Right/btnTalent/DotIconItem")!.activeSelf);
    }

    [Fact]
    public void A_second_start_in_the_same_opening_is_ignored()
    {
        var lobby = OpenLobby();

        // Both calls come without a frame between them, so the second must be turned away at once.
        // The single log line shows that only one battle was set up.
        lobby.StartGame();
        lobby.StartGame();

        Assert.Single(Lines(LogLevel.Info), l => l.StartsWith("BattleHeroId:", StringComparison.Ordinal));
        Assert.Null(lobby.sequence);
    }

    [Fact]
    public void The_side_columns_slide_in_and_can_be_hidden_and_replayed()
    {
        var lobby = OpenLobby();
        Host.RunFrames(30);
        Assert.Equal((1f, 1f), (lobby.leftCG!.alpha, lobby.rightCG!.alpha));
        // With the entrance over, the left column rests at x = 100.
        Assert.Equal(100f, ((RectTransform)lobby.leftCG.transform).anchoredPosition.X, 3);

        lobby.ActiveBtns(false);
        Assert.False(lobby.leftCG.gameObject.activeSelf || lobby.rightCG.gameObject.activeSelf);
        lobby.ActiveBtns(true);
        // One step is enough to start the replay but not to finish it, so alpha must still be
        // below 1.
        Host.Step();
        Assert.True(lobby.leftCG.gameObject.activeSelf);
        Assert.True(lobby.leftCG.alpha < 1f, "the entrance plays again from its start");
    }

    [Theory]
    [InlineData(2, 48, true)]
    [InlineData(2, 49, false)]
    [InlineData(3, 49, true)]
    [InlineData(3, 73, false)]
    public void A_piggy_bank_period_ends_on_the_first_tick_after_its_hours(int count, int hoursAgo, bool stillOpen)
    {
        var lobby = OpenLobby();
        var bank = BankDoc.Doc;
        bank.IsOpen = true;
        bank.Count = count;
        // The allowed hours depend on the count. With 2, a start 47:59:59 ago is still open and
        // one 49 hours ago is over; with 3, 49 hours is still open and 73 is over. The extra
        // second keeps the 48-hour case from expiring while the test runs.
        bank.StartTime = DocClock.DeviceNow.AddHours(-hoursAgo).AddSeconds(hoursAgo == 48 ? 1 : 0);

        lobby.OnTimer(1);

        Assert.Equal(stillOpen, bank.IsOpen);
    }

    [Fact]
    public void The_daily_bonus_countdown_stops_the_tracker_in_its_last_day_and_hides_at_zero()
    {
        Finish("02001");
        // The scene is started here and not through OpenLobby, because the tracker has to be
        // fetched from the scene's root object.
        var root = StartGameScene();
        var tracker = root.GetComponent<DailyBonusManager>()!;
        var lobby = ViewManager.Instance.GetView<MainView>(ViewName.MainView)!;
        var countdown = lobby.btnDailyBonus!.gameObject.Find("Text/Countdown")!.GetComponent<Text>()!;
        // Each tick takes one second off: 86401 becomes 86400, shown as 1d 0h, and the next tick
        // gives 86399, shown as 23:59:59. That puts the change of format right between the two
        // ticks.
        lobby.dailyBonusLeftSeconds = 86401d;

        lobby.OnTimer(1);
        // The step gives the tracker's destruction a frame to take effect.
        Host.Step();
        Assert.True(tracker.IsDestroyed);
        Assert.Equal("1d 0h", countdown.text);
        lobby.OnTimer(2);
        Assert.Equal("23:59:59", countdown.text);

        // One second left and one tick make zero, which hides the button through its parent.
        lobby.dailyBonusLeftSeconds = 1d;
        lobby.OnTimer(3);
        Assert.False(lobby.btnDailyBonus.transform.parent!.gameObject.activeSelf);
    }

    [Fact]
    public void A_first_battle_pass_season_starts_on_the_first_tick_after_its_level_is_finished()
    {
        var lobby = OpenLobby();
        // The first tick runs with the level unfinished, to show that ticking alone does not start
        // a season.
        lobby.OnTimer(1);
        Assert.False(BattlePassDoc.Doc.IsOpen);

        Finish("02002");
        // There is no refresh after the level is finished, so the tick itself must notice it, open
        // the season and take the lock off the button.
        lobby.OnTimer(2);

        Assert.True(BattlePassDoc.Doc.IsOpen);
        Assert.True(GameConfig.UnlockBattlePassFunction);
        Assert.False(LockShown(lobby.btnBattlePass!));
    }

    [Fact]
    public void The_piggy_bank_pulses_once_per_new_count()
    {
        var lobby = OpenLobby();
        var bank = BankDoc.Doc;
        bank.IsOpen = true;
        bank.Count = 2;

        lobby.ShowBank();
        // ShowCount remembers the count last pulsed for. It now equals Count, which is why the
        // second ShowBank below does nothing visible.
        Assert.Equal(2, bank.ShowCount);
        Host.RunFrames(50); // 1.5 s wait, then up
        Assert.True(lobby.btnBank!.transform.localScale.X > 1f);
        // The total is now 60 frames, or 2 s, by which time the button has grown and shrunk back
        // to its normal size.
        Host.RunFrames(10);
        Assert.Equal(1f, lobby.btnBank.transform.localScale.X, 3);

        lobby.ShowBank();
        // After 50 frames the first pulse was visibly enlarged, so a repeated one would be caught
        // at the same moment.
        Host.RunFrames(50);
        Assert.Equal(1f, lobby.btnBank.transform.localScale.X, 3);
    }
}
