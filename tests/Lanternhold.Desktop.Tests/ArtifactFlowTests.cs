using Lanternhold.Engine.UI;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Battle;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Screens.Lobby;
using Lanternhold.Game.Screens.Map;
using Lanternhold.Game.Screens.Results;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Scenes;
using Lanternhold.Game.State;
using Tinloom;
using DataManager = Lanternhold.Game.Data.DataManager;

namespace Lanternhold.Desktop.Tests;

/// <summary>
/// The artifacts and the battle details as the executable composes them, against the embedded backend, every press
/// through the event system: the guest's first battle learns a skill and takes an artifact from the chest, is lost,
/// and its details screen lists both; the next level starts with its artifact, which the pause screen shows and
/// the detail popup discards.
/// </summary>
public sealed class ArtifactFlowTests : IAsyncLifetime
{
    private readonly ScratchDataFolder scratch = new("lh-artifacts-");
    private GuestStart start = null!;

    public async Task InitializeAsync()
    {
        Lanternhold.Game.Screens.Guide.GuideSystem.Enabled = false;
        start = await GuestStart.BootAsync(scratch.Path);
    }

    public async Task DisposeAsync()
    {
        await start.DisposeAsync();
        Lanternhold.Game.Screens.Guide.GuideSystem.Enabled = true;
        ToolkitServices.ResetAll();
        scratch.Dispose();
    }

    private static bool IsOpen(string name) => ViewManager.Instance.IsOpen(name);

    private static T View<T>(string name) where T : ViewBase => ViewManager.Instance.GetView<T>(name)!;

    private void Tap(Selectable? widget, string what) => Assert.True(start.Until(() => PressThrough.Tap(widget)), "could not tap " + what);

    private static BattleManager Battle => (BattleManager)BattleServices.Battle!;

    private static InventoryManager Inventory => Battle.playerController!.inventoryManager!;

    /// <summary>Waits for the battle to run and its opening fade to clear, as a player plays on meanwhile.</summary>
    private void BattleRuns(string what)
    {
        Assert.True(start.Until(() => IsOpen(ViewName.BattleView) && BattleServices.Battle is { running: true }), what + " never began");
        for (var i = 0; i < (int)((GameManager.FadeSeconds + 1f) / HeadlessHost.DefaultFrameSeconds); i++) start.Host.Step();
    }

    /// <summary>
    /// A level point, and the offer's first card that teaches a skill the battle has not learnt tapped: that skill.
    /// The offer is drawn at random and may hold the next level of the hero's own skill, but never on more than one card.
    /// </summary>
    private int LearnFromALevelUp()
    {
        Battle.playerLevelPoint++;
        Assert.True(start.Until(() => IsOpen(ViewName.LevelUpView) && View<LevelUpView>(ViewName.LevelUpView).levelUpItems.Count > 0), "no level-up offer");
        var learnt = Battle.playerSkill1.Count;
        Assert.True(start.Until(() =>
        {
            if (IsOpen(ViewName.LevelUpView) && View<LevelUpView>(ViewName.LevelUpView).levelUpItems
                    .FirstOrDefault(i => i.gameObject.activeInHierarchy && i.data is { } card && Battle.GetSkillLevel(card.Data.skill) == 0) is { } offer)
                PressThrough.Tap(offer.btnOK);
            return !IsOpen(ViewName.LevelUpView);
        }), "the offer took no tap");
        return Battle.playerSkill1.Count > learnt ? Battle.playerSkill1[^1].id : -1;
    }

    private void Lose()
    {
        for (var death = 0; death < 2 && !IsOpen(LoseView.ViewName); death++)
        {
            EngineObject.FindObjectOfType<PlayerController>()!.GetComponent<NewActor>()!.TakeDamage(1e9f, 0, 0, 0, null);
            Assert.True(start.Until(() => IsOpen(ViewName.ReviveView) || IsOpen(LoseView.ViewName)), "the hero's death led nowhere");
            if (IsOpen(ViewName.ReviveView)) Tap(View<ReviveView>(ViewName.ReviveView).btnClose, "no revive");
            start.Until(() => IsOpen(LoseView.ViewName));
        }
        Assert.True(IsOpen(LoseView.ViewName), "the lose screen never opened");
    }

    [Fact]
    public void The_details_of_a_lost_battle_list_what_it_learnt_and_the_pause_screen_discards_the_next_levels_artifact()
    {
        start.LoginAsGuest();
        BattleRuns("the first battle");

        // The battle learns a skill at a level-up and takes an artifact from the chest (which no game event opens).
        var learnt = LearnFromALevelUp();
        Assert.NotEqual(-1, learnt);
        ViewManager.Instance.OpenView<InventoryView>(ViewName.InventoryView);
        var chest = View<InventoryView>(ViewName.InventoryView);
        var drawn = chest.curItem!;
        Assert.Equal(0f, Time.timeScale);
        Tap(chest.btnEquip, "the chest's equip");
        Assert.True(start.Until(() => !IsOpen(ViewName.InventoryView) && Time.timeScale > 0f), "the chest did not give the battle back");
        Assert.Equal(drawn.Id, Inventory.items[0]!.Id);
        Assert.Equal(1, BookDoc.Doc.GetItem(drawn.Id));

        Lose();
        var lose = View<LoseView>(LoseView.ViewName);
        Tap(lose.btnDetails, "the details button");
        Assert.True(start.Until(() => IsOpen(ViewName.BattleDetailsView)), "the details never opened");
        var details = View<BattleDetailsView>(ViewName.BattleDetailsView);
        var hero = Battle.heroData!;
        var listed = details.abilityItems!.items.Where(i => i.gameObject.activeSelf).Select(i => i.data!.Data.id).ToList();
        Assert.Equal(int.Parse(hero.Data.BaseSkills[0], System.Globalization.CultureInfo.InvariantCulture) * 10 + 1, listed[0]);
        Assert.Contains(learnt, listed);
        Assert.Equal(Battle.playerSkill1.Select(r => r.id).Union([listed[0]]).Order(), listed.Order());
        var slots = details.itemSlots!.slots;
        Assert.Equal(InventoryManager.SlotCount, slots.Count(s => s.gameObject.activeSelf));
        Assert.Equal(drawn.Id, slots[0].item!.Id);
        Assert.All(slots.Skip(1), s => Assert.Null(s.item));

        // An artifact's detail from the details only shows it; a skill opens its description.
        Tap(slots[0].toggle, "the details' artifact");
        var detail = View<ItemDetailView>(ViewName.ItemDetailView);
        Assert.True(start.Until(() => detail.isOpen));
        Assert.False(detail.groupBtns!.activeSelf, "the details offered to change the slots");
        Tap(detail.btnClose, "the detail's close");
        Tap(slots[3].toggle, "an empty slot");
        Assert.False(IsOpen(ViewName.ItemDetailView));
        Tap(details.abilityItems.items[0].btnClick, "the details' first skill");
        Assert.True(start.Until(() => IsOpen(ViewName.SkillInfoView)));
        Assert.Equal(listed[0], View<SkillInfoView>(ViewName.SkillInfoView).data!.Data.id);
        Tap(View<SkillInfoView>(ViewName.SkillInfoView).btnClose, "the description's close");
        Tap(details.btnClose, "the details' close");
        Assert.False(IsOpen(ViewName.BattleDetailsView));

        // A new player who has not cleared the guide level is sent straight back into it; this one has.
        DataManager.GetLevelData().GetDataById(GameManager.GuideLevelId)!.IsFinished = true;
        Tap(lose.btnConfirm, "the lose screen's confirm");
        Assert.True(start.Until(() => GameManager.IsInitFinished && IsOpen(ViewName.MainView)), "the lobby never came back");

        // The next level starts with its artifact in the first slot; the pause screen's slot opens it for discarding.
        for (var frame = 0; frame < 60; frame++) start.Host.Step();
        Assert.True(start.Until(() =>
        {
            if (IsOpen(ViewName.FunctionUnlockView)) PressThrough.Tap(View<FunctionUnlockView>(ViewName.FunctionUnlockView).btnClose);
            return !IsOpen(ViewName.FunctionUnlockView);
        }), "the unlock presentation never ended");
        Assert.True(start.Until(() => IsOpen(ViewName.MapView)), "the map never opened: " + string.Join(",", ViewManager.Instance.OpenViewNames()));
        Tap(View<MapView>(ViewName.MapView).btnStart, "the map's start");
        BattleRuns("the second level");
        var artifact = DataManager.GetItemData().GetItemById(int.Parse(BattleServices.LevelManager!.CurLevelData!.Data.addItem, System.Globalization.CultureInfo.InvariantCulture))!;
        Assert.Equal(artifact.Id, Inventory.items[0]!.Id);
        Assert.Equal(1, BookDoc.Doc.GetItem(artifact.Id)); // met in battle, so the collection book shows it

        Tap(View<BattleView>(ViewName.BattleView).btnPause, "the pause button");
        var pause = View<PauseView>(ViewName.PauseView);
        Assert.True(start.Until(() => pause.isOpen));
        var slot = pause.itemSlots!.slots[0];
        Assert.Equal(artifact.Id, slot.item!.Id);
        Tap(slot.toggle, "the pause screen's artifact");
        Assert.True(start.Until(() => IsOpen(ViewName.ItemDetailView)), "the artifact slot opened nothing");
        detail = View<ItemDetailView>(ViewName.ItemDetailView);
        Assert.Equal(artifact.Id, detail.item!.Id);
        Assert.Equal(Lanternhold.Game.Shell.Tools.GetItemName(artifact), detail.lblName!.text);
        Tap(detail.btnDiscard, "the detail's discard");
        Assert.True(start.Until(() => !IsOpen(ViewName.ItemDetailView)));
        Assert.Null(Inventory.items[0]);
        Assert.Null(slot.item);
        Assert.True(IsOpen(ViewName.PauseView));
        Tap(pause.btnResume, "resume");
        Assert.True(start.Until(() => Time.timeScale > 0f && Battle.running));
    }
}
