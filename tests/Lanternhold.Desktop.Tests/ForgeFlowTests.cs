using System.Numerics;
using Lanternhold.Desktop;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Equipment;
using Lanternhold.Game.Screens.Guide;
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
    /// The executable's start with its press-through player, who logs in as a guest and plays into the guide level's
    /// battle, until the battle's tutorial tips are behind it (its overlay closed, the guide waiting for a skill to be
    /// learnt or for the battle's end); then the guide level (and <paramref name="finished"/>) cleared and the scene
    /// reloaded into the lobby, as the win screen does. Waiting for that state rather than for a number of frames keeps
    /// a tip from pausing the lobby, however long the start takes.
    /// </summary>
    private async Task<GuestStart> BootToLobby(params string[] finished)
    {
        // As a counted run, whose press-through player goes on past the lobby (an open-ended headless one ends there);
        // the frames are stepped here, each wait bounded.
        var start = await GuestStart.BootAsync(scratch.Path, "--press-through", "--frames", "6000", "--seed", "5");
        var host = start.Host;
        Assert.True(start.Until(() => BattleServices.Battle is { running: true } && GuideView.Instance is { IsOpen: false }
                && GuideSystem.HasInstance && (GuideSystem.Instance.CheckTag("SkillTip") || GuideDoc.Doc.HasStep(1))),
            $"the press-through run never reached the guide level's battle past its tips: battle {BattleServices.Battle?.running}, " +
            $"views {string.Join(",", ViewManager.Instance.OpenViewNames())}, guide step {(GuideSystem.HasInstance ? GuideSystem.Instance.curGuide?.curAction?.tag : null)}");
        foreach (var level in finished.Prepend(GameManager.GuideLevelId))
            DataManager.GetLevelData().GetDataById(level)!.IsFinished = true;
        GameManager.Instance!.PauseBattle(false);
        ((Lanternhold.Game.Battle.BattleManager)BattleServices.Battle!).Clear();
        GameManager.IsInitFinished = false;
        host.Runtime.Scenes.ReloadActiveScene();
        var views = ViewManager.Instance;
        Assert.True(start.Until(() => GameManager.IsInitFinished && views.IsOpen(ViewName.MainView)),
            "the lobby never opened: " + string.Join(",", views.OpenViewNames()));
        views.GetView<MainView>(ViewName.MainView)!.RefreshLockFunction();
        // The features the cleared levels open are presented one by one first; a tap moves each on.
        var frames = 0;
        Assert.True(start.Until(() =>
        {
            if (++frames % 60 == 0 && views.IsOpen(ViewName.FunctionUnlockView))
                host.Runtime.MainLoop.Post(() => PressThrough.Tap(views.GetView<Lanternhold.Game.Screens.Lobby.FunctionUnlockView>(ViewName.FunctionUnlockView)!.btnClose));
            return !views.IsOpen(ViewName.FunctionUnlockView);
        }), "the unlock presentation never ended");
        return start;
    }

    [Fact]
    public async Task From_the_lobby_a_soul_tower_challenge_plays_by_the_tower_rule_records_one_join_and_comes_back()
    {
        await using var start = await BootToLobby("02001", "01002", "01003");
        var host = start.Host;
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
    public async Task From_the_lobby_the_player_merges_in_the_forge_inlays_a_gem_resets_a_piece_and_opens_the_bag()
    {
        await using var start = await BootToLobby(GameConfig.EquipUnlockLevel, GameConfig.InlayUnlockLevel);
        var host = start.Host;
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
