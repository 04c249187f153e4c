using System.Reflection;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.assets.art;
using Lanternhold.Game.Screens.Lobby;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Shell.Scenes;
using Tinloom;
using DataManager = Lanternhold.Game.Data.DataManager;
using EventDispatcher = Lanternhold.Game.Shell.EventDispatcher;
using EventName = Lanternhold.Game.Shell.EventName;

namespace Lanternhold.Game.Tests.Screens.Lobby;

/// <summary>The real lobby layout opened by the game scene's start-up, with plain stand-ins for the tab screens that exist.</summary>
public sealed class MainViewTests : GameSceneTest
{
    private static readonly FieldInfo[] UnlockFlags = typeof(GameConfig)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(f => f.FieldType == typeof(bool) && f.Name.StartsWith("Unlock", StringComparison.Ordinal) && !f.IsLiteral)
        .ToArray();

    public MainViewTests()
    {
        MainViewTemplate.Register(Host.Runtime.Templates);
        PlainView.Register(Host.Runtime, ViewName.ShopView);
    }

    public override void Dispose()
    {
        // The unlock flags are process-wide, as the game has them; other tests expect them off.
        foreach (var flag in UnlockFlags) flag.SetValue(null, false);
        base.Dispose();
    }

    private MainView OpenLobby()
    {
        StartGameScene();
        var lobby = ViewManager.Instance.GetView<MainView>(ViewName.MainView)!;
        Host.Step();
        return lobby;
    }

    private static void Finish(params string[] levels)
    {
        foreach (var id in levels) DataManager.GetLevelData().GetDataById(id)!.IsFinished = true;
    }

    private static bool Shown(Component c) => c.gameObject.activeSelf;
    private static bool LockShown(Component c) => c.gameObject.Find(MainView.LockName)!.activeSelf;

    [Fact]
    public void Every_picture_of_the_lobby_has_a_recipe_and_is_known_to_its_atlas()
    {
        LobbyTemplates.Register(Host.Runtime.Templates);
        var lobby = OpenLobby();
        var art = new GameArtLibrary();
        var sprites = lobby.gameObject.GetComponentsInChildren<Image>(includeInactive: true)
            .Where(i => i.sprite is not null).Select(i => i.sprite!).Distinct().ToList();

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
        Assert.Equal(15, icons.Count);
        Assert.Equal(icons.Count, icons.Distinct().Count());
    }

    [Fact]
    public void A_new_player_sees_the_map_tab_the_amounts_and_only_the_features_open_from_the_start()
    {
        var lobby = OpenLobby();

        Assert.True(lobby.btnMap!.isOn);
        Assert.Equal(("2000", "0", "100/100"), (lobby.lblCoinAmount!.text, lobby.lblGemAmount!.text, lobby.lblEnergyAmount!.text));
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
        Assert.Null(lobby.btnShop!.group);
        Assert.Same(lobby.btnToggleGroup, lobby.btnMap.group);
    }

    [Fact]
    public void Finished_levels_unlock_their_features_when_the_lobby_opens()
    {
        Finish("01001", "01002", "02001", "02002");
        var lobby = OpenLobby();

        Assert.True(GameConfig.UnlockEquipFunction && GameConfig.UnlockShopFunction && GameConfig.UnlockGiftFunction);
        Assert.False(GameConfig.UnlockHeroFunction || GameConfig.UnlockPetFunction || GameConfig.UnlockPatrolFunction);
        Assert.True(Shown(lobby.btnGift!) && Shown(lobby.btnFirstCharge!) && Shown(lobby.btnADS!));
        Assert.False(LockShown(lobby.btnDungeon!) || LockShown(lobby.btnChallenge!) || LockShown(lobby.btnShop!));
        Assert.True(LockShown(lobby.btnPatrol!) && LockShown(lobby.btnHero!));
        Assert.Same(lobby.btnToggleGroup, lobby.btnShop!.group);
        // The first visit after the daily bonus unlocked starts its eight-day period.
        Assert.True(lobby.btnDailyBonus!.transform.parent!.gameObject.activeSelf);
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
        Assert.False(lobby.btnShop.gameObject.Find(MainView.TabMarkName)!.GetComponent<Image>()!.enabled);

        ViewManager.Instance.CloseView(ViewName.TipsView);
        lobby.btnShop.isOn = false; // every change shows the tip again
        Assert.True(ViewManager.Instance.IsOpen(ViewName.TipsView));
        Assert.True(lobby.btnMap.isOn);
    }

    [Fact]
    public void An_unlocked_tab_opens_its_screen_under_the_bars_and_a_screen_not_built_is_logged_and_skipped()
    {
        GameConfig.UnlockFunction = true;
        var lobby = OpenLobby();

        lobby.btnShop!.isOn = true;
        Assert.True(ViewManager.Instance.IsOpen(ViewName.ShopView));
        Assert.False(lobby.btnMap!.isOn);
        Assert.Equal(ViewName.MainView, ViewManager.Instance.OpenViewNames()[^1]);

        lobby.btnPet!.isOn = true; // no pet screen in this build
        Assert.False(ViewManager.Instance.IsOpen(ViewName.ShopView));
        Assert.False(ViewManager.Instance.IsOpen(ViewName.PetView));
        Assert.Contains(Lines(LogLevel.Info), l => l.Contains("no screen \"PetView\""));
        Assert.True(lobby.isOpen);

        lobby.OnBtnBagClick(); // the bag screen is not built either: nothing opens, nothing throws
        Assert.Equal(new[] { ViewName.MainView }, ViewManager.Instance.OpenViewNames().Where(n => n != ViewName.TipsView));
    }

    [Fact]
    public void Closing_the_lobby_switches_every_tab_off_and_closes_the_open_tab_screen()
    {
        GameConfig.UnlockFunction = true;
        var lobby = OpenLobby();
        lobby.btnShop!.isOn = true;

        lobby.OnClose();

        Assert.False(ViewManager.Instance.IsOpen(ViewName.ShopView));
        Assert.False(lobby.btnShop.isOn || lobby.btnMap!.isOn);
    }

    [Fact]
    public void A_reward_counts_the_gems_up_after_a_second_while_gold_without_a_gain_changes_at_once()
    {
        var lobby = OpenLobby();
        Player.Diamonds = 150;
        Player.Gold = 2500f;

        EventDispatcher.Instance.InvokeTrigger(EventName.RefreshMain, new object[] { 0f, 50f });

        Assert.Equal(("2500", "100"), (lobby.lblCoinAmount!.text, lobby.lblGemAmount!.text));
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

        lobby.OnClose();
        EventDispatcher.Instance.InvokeTrigger(report, true);
        Assert.False(dot.activeSelf);
    }

    [Fact]
    public void The_checks_run_a_frame_after_opening_and_light_the_sign_in_dot_of_a_new_day()
    {
        var lobby = OpenLobby();
        Assert.True(lobby.gameObject.Find("Content/GroupLR/Left/btnSignIn/DotIconItem")!.activeSelf);
        // A locked feature's check reports no dot.
        Assert.False(lobby.gameObject.Find("Content/GroupLR/Right/btnTalent/DotIconItem")!.activeSelf);
    }

    [Fact]
    public void A_second_start_in_the_same_opening_is_ignored()
    {
        var lobby = OpenLobby();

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
        Assert.Equal(100f, ((RectTransform)lobby.leftCG.transform).anchoredPosition.X, 3);

        lobby.ActiveBtns(false);
        Assert.False(lobby.leftCG.gameObject.activeSelf || lobby.rightCG.gameObject.activeSelf);
        lobby.ActiveBtns(true);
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
        bank.StartTime = DocClock.DeviceNow.AddHours(-hoursAgo).AddSeconds(hoursAgo == 48 ? 1 : 0);

        lobby.OnTimer(1);

        Assert.Equal(stillOpen, bank.IsOpen);
    }

    [Fact]
    public void The_daily_bonus_countdown_stops_the_tracker_in_its_last_day_and_hides_at_zero()
    {
        Finish("02001");
        var root = StartGameScene();
        var tracker = root.gameObject.AddComponent<DailyBonusManager>();
        var lobby = ViewManager.Instance.GetView<MainView>(ViewName.MainView)!;
        var countdown = lobby.btnDailyBonus!.gameObject.Find("Text/Countdown")!.GetComponent<Text>()!;
        lobby.dailyBonusLeftSeconds = 86401d;

        lobby.OnTimer(1);
        Host.Step();
        Assert.True(tracker.IsDestroyed);
        Assert.Equal("1d 0h", countdown.text);
        lobby.OnTimer(2);
        Assert.Equal("23:59:59", countdown.text);

        lobby.dailyBonusLeftSeconds = 1d;
        lobby.OnTimer(3);
        Assert.False(lobby.btnDailyBonus.transform.parent!.gameObject.activeSelf);
    }

    [Fact]
    public void A_first_battle_pass_season_starts_on_the_first_tick_after_its_level_is_finished()
    {
        var lobby = OpenLobby();
        lobby.OnTimer(1);
        Assert.False(BattlePassDoc.Doc.IsOpen);

        Finish("02002");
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
        Assert.Equal(2, bank.ShowCount);
        Host.RunFrames(50); // 1.5 s wait, then up
        Assert.True(lobby.btnBank!.transform.localScale.X > 1f);
        Host.RunFrames(10);
        Assert.Equal(1f, lobby.btnBank.transform.localScale.X, 3);

        lobby.ShowBank();
        Host.RunFrames(50);
        Assert.Equal(1f, lobby.btnBank.transform.localScale.X, 3);
    }
}
