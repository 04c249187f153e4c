using System.Numerics;
using Lanternhold.Desktop;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Equipment;
using Lanternhold.Game.Screens.Lobby;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Scenes;
using Lanternhold.Game.State;
using Tinloom;
using DataManager = Lanternhold.Game.Data.DataManager;

namespace Lanternhold.Desktop.Tests;

/// <summary>
/// The equipment screens as a player reaches them: the executable's press-through run to the lobby, then taps on
/// the lobby's equipment tab, the forge button, the cells, the inlay and reset buttons and the bag button.
/// </summary>
public sealed class ForgeFlowTests : IDisposable
{
    private readonly ScratchDataFolder scratch = new("lh-forge-");
    private readonly bool logWas = Log.enabled;
    private readonly bool debugToolWas = Lanternhold.Game.Shell.DebugTool.useLog;

    public void Dispose()
    {
        Log.enabled = logWas;
        Lanternhold.Game.Shell.DebugTool.useLog = debugToolWas;
        GameConfig.DebugMode = false;
        foreach (var field in typeof(GameConfig).GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static))
            if (field.FieldType == typeof(bool) && field.Name.StartsWith("Unlock", StringComparison.Ordinal) && !field.IsLiteral) field.SetValue(null, false);
        ToolkitServices.ResetAll();
        scratch.Dispose();
    }

    /// <summary>Clicks the object once it is shown and on top at its centre, stepping frames until then (fades and slides run first).</summary>
    private static void Tap(HeadlessHost host, Component target)
    {
        var go = target.gameObject;
        for (var i = 0; i < 300; i++)
        {
            var ui = UiSystem.current;
            ui.UpdateLayout();
            var r = go.rectTransform!.GetCanvasRect();
            var centre = new Vector2(r.x + r.width * 0.5f, r.y + r.height * 0.5f);
            if (go.activeInHierarchy && EventSystem.GetEventHandler<IPointerClickHandler>(ui.events.RaycastAt(centre)) == go)
            {
                var tap = new PointerEventData { position = centre, pressPosition = centre };
                EventSystem.Execute<IPointerClickHandler>(go, tap, static (h, e) => h.OnPointerClick(e));
                host.Step();
                return;
            }
            host.Step();
        }
        throw new Xunit.Sdk.XunitException($"'{go.name}' never came on top");
    }

    /// <summary>
    /// The executable's press-through run into the guide level's battle; then the guide level (and
    /// <paramref name="finished"/>) cleared and the scene reloaded into the lobby, as the win screen does.
    /// </summary>
    private HeadlessHost BootToLobby(params string[] finished)
    {
        var options = LaunchOptions.Parse(["--headless", "--press-through", "--frames", "200", "--seed", "5", "--data-dir", scratch.Path]);
        DataFolder.Prepare(scratch.Path);
        ToolkitServices.ResetAll();
        var host = Program.Headless(options);
        Assert.Equal(0, Program.Run(host, options));
        Assert.True(BattleServices.Battle is { running: true }, "the press-through run never reached the guide level's battle");
        foreach (var level in finished.Prepend(GameManager.GuideLevelId))
            DataManager.GetLevelData().GetDataById(level)!.IsFinished = true;
        GameManager.Instance!.PauseBattle(false);
        ((Lanternhold.Game.Battle.BattleManager)BattleServices.Battle!).Clear();
        GameManager.IsInitFinished = false;
        host.Runtime.Scenes.ReloadActiveScene();
        var views = ViewManager.Instance;
        for (var i = 0; i < 600 && !(GameManager.IsInitFinished && views.IsOpen(ViewName.MainView)); i++) host.Step();
        Assert.True(views.IsOpen(ViewName.MainView), "the lobby never opened: " + string.Join(",", views.OpenViewNames()));
        views.GetView<MainView>(ViewName.MainView)!.RefreshLockFunction();
        // The features the cleared levels open are presented one by one first; a tap moves each on.
        for (var i = 0; i < 3000 && views.IsOpen(ViewName.FunctionUnlockView); i++)
        {
            if (i % 60 == 59) views.GetView<Lanternhold.Game.Screens.Lobby.FunctionUnlockView>(ViewName.FunctionUnlockView)!.OnBtnCloseClick();
            host.Step();
        }
        Assert.False(views.IsOpen(ViewName.FunctionUnlockView), "the unlock presentation never ended");
        return host;
    }

    [Fact]
    public void From_the_lobby_a_soul_tower_challenge_plays_by_the_tower_rule_records_one_join_and_comes_back()
    {
        using var host = BootToLobby("02001", "01002", "01003");
        var views = ViewManager.Instance;
        var lobby = views.GetView<MainView>(ViewName.MainView)!;
        PlayerDoc.Doc.Energy = 100;

        Tap(host, lobby.btnChallenge!);
        var challenge = views.GetView<Lanternhold.Game.Screens.Challenge.ChallengeView>(ViewName.ChallengeView)!;
        Assert.True(challenge.isOpen);
        var soul = challenge.Items[1];
        Tap(host, soul.gameObject.Find("Content/btnStart")!.GetComponent<Lanternhold.Engine.UI.Button>()!);

        Assert.Equal(1, ChallengeDoc.Doc.SoleJoinCount);
        Assert.Equal(85f, PlayerDoc.Doc.Energy);
        for (var i = 0; i < 600 && BattleServices.Battle is not { running: true }; i++) host.Step();
        var battle = (Lanternhold.Game.Battle.BattleManager)BattleServices.Battle!;
        Assert.Equal("101", BattleServices.LevelManager!.CurLevelData!.Data.id);
        Assert.IsType<Lanternhold.Game.Battle.TowerChallangeRule>(battle.rule);

        // The hero stands still: the battle ends (lost) under the tower rule and the result screen leads back to the lobby.
        var ended = false;
        for (var i = 0; i < 6000 && !ended; i++)
        {
            host.Step();
            ended = views.IsOpen("LoseView") || views.IsOpen("WinView");
        }
        Assert.True(ended, "the tower battle never ended");
        Assert.Equal(1, ChallengeDoc.Doc.SoleJoinCount);
    }

    [Fact]
    public void From_the_lobby_the_player_merges_in_the_forge_inlays_a_gem_resets_a_piece_and_opens_the_bag()
    {
        using var host = BootToLobby(GameConfig.EquipUnlockLevel, GameConfig.InlayUnlockLevel);
        var views = ViewManager.Instance;
        var lobby = views.GetView<MainView>(ViewName.MainView)!;
        lobby.RefreshLockFunction();

        var inventory = InventoryDoc.Doc;
        var swords = Enumerable.Range(0, 3).Select(_ => inventory.GetEquipment(inventory.AddEquipment(305, 1, false))!).ToList();
        var blade = inventory.GetEquipment(inventory.AddEquipment(301, 9, false))!;
        blade.Level = 4;
        inventory.Equip(blade);
        var fire = DataManager.GetItemData().gemItems.First(g => g.Data.Data.FatherID == 101 && g.Data.Data.Level == 1).Id;
        inventory.AddGem(fire, 1);
        inventory.Save();

        Tap(host, lobby.btnEquip!);
        var equip = views.GetView<EquipView>(EquipView.ViewName)!;
        Assert.True(equip.isOpen);
        Tap(host, equip.btnMingle!);
        var forge = views.GetView<MergeView>(MergeView.ViewName)!;
        Assert.True(forge.isOpen);
        foreach (var sword in swords) Tap(host, forge.EquipItems.Single(c => c.gameObject.activeSelf && c.SaveDoc == sword).picIcon!);
        Tap(host, forge.btnEquipMingle!);
        Assert.Equal(2, swords[0].Quality);
        Assert.False(inventory.EquipmentList.ContainsKey(swords[1].Uid) || inventory.EquipmentList.ContainsKey(swords[2].Uid));
        Tap(host, forge.mergeSuccessView!.btnClose!);
        Tap(host, forge.btnClose!);
        Assert.False(forge.isOpen);

        Tap(host, equip.equipSlots.Single(s => s.SaveDoc == blade).picIcon!);
        var popup = views.GetView<EquipInfoView>(EquipInfoView.ViewName)!;
        Tap(host, popup.btnMosaic!);
        var inlay = views.GetView<InlayView>(InlayView.ViewName)!;
        Tap(host, inlay.GemItems.First(c => c.gameObject.activeSelf && c.Data!.Id == fire).picIcon!);
        Tap(host, inlay.btnMosaic!);
        Assert.Equal(fire, blade.Gems[0]);
        Assert.Equal(0, inventory.GetItemCount(fire));
        Tap(host, inlay.btnClose!);

        var gold = PlayerDoc.Doc.Gold;
        Tap(host, popup.btnReset!);
        var reset = views.GetView<EquipResetView>(EquipResetView.ViewName)!;
        Tap(host, reset.btnConfirm!);
        Assert.Equal(1, blade.Level);
        Assert.Equal(1, inventory.GetItemCount(fire));
        Assert.True(PlayerDoc.Doc.Gold > gold);
        Assert.Equal(1, popup.curLv);
        Tap(host, reset.btnSuccessClose!);
        Tap(host, popup.btnClose!);

        Tap(host, lobby.btnMap!);
        Tap(host, lobby.btnBag!);
        var bag = views.GetView<BagView>(BagView.ViewName)!;
        Assert.True(bag.isOpen);
        Assert.Contains(bag.BagItems, c => c.gameObject.activeSelf && c.Data!.Id == InventoryDoc.UpgradeMaterialId);
    }
}
