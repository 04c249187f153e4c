using System.Numerics;
using Lanternhold.Desktop;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;

using Lanternhold.Game.Screens.Battle;
using Lanternhold.Game.Screens.Equipment;
using Lanternhold.Game.Screens.Guide;
using Lanternhold.Game.Screens.Heroes;
using Lanternhold.Game.Screens.Results;
using Lanternhold.Game.Screens.Shop;
using Lanternhold.Game.Screens.Start;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Scenes;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Desktop.Tests;

/// <summary>The first battle's tutorial through the real start and game scenes, against the embedded backend, played through the pointer.</summary>
public sealed class GuideFlowTests : IDisposable
{
    private readonly ScratchDataFolder scratch = new("lh-guide-");
    private HeadlessHost? host;

    public void Dispose()
    {
        ToolkitServices.ResetAll();
        scratch.Dispose();
    }

    /// <summary>One frame of the executable's counted loop: the backend's replies first, then the frame.</summary>
    private void Frame()
    {
        host!.StepAfterReplies();
    }

    /// <summary>
    /// Runs frames until <paramref name="done"/>, within <see cref="GuestStart.MaxFrames"/>: each frame first waits for
    /// the replies it needs, and the way back to the login writes what changed before the next login reads, so no
    /// step waits on work outside the frames.
    /// </summary>
    private void Until(Func<bool> done, string what)
    {
        for (var frame = 0; frame < GuestStart.MaxFrames; frame++)
        {
            Frame();
            if (done()) return;
        }
        Assert.Fail(what);
    }

    /// <summary>Whether a press at the control's centre would reach it (no fade or dialog covers it).</summary>
    private static bool OnTop(GameObject control)
    {
        UiSystem.current.UpdateLayout();
        var at = control.rectTransform!.GetCanvasRect().center;
        return EventSystem.GetEventHandler<IPointerClickHandler>(UiSystem.current.events.RaycastAt(at)) == control;
    }

    /// <summary>A tap at a canvas point through the input state, in the 540×960 headless window.</summary>
    private void TapCanvas(Vector2 canvas)
    {
        var window = new Vector2(canvas.X * 0.5f, (1920f - canvas.Y) * 0.5f);
        host!.Runtime.Input.PressPointer(window);
        Frame();
        host.Runtime.Input.ReleasePointer(window);
        Frame();
    }

    /// <summary>The executable's start with consent given on an earlier start, up to a guest's first battle with its first tip open.</summary>
    private async Task<GuestStart> StartAsGuest()
    {
        var start = await GuestStart.BootAsync(scratch.Path);
        host = start.Host;
        PressGuest();
        Until(() => GuideServices.Guide is GuideSystem, "the login made no guide system");
        Until(() => GuideView.Instance is { IsOpen: true }, "the move tip never opened");
        return start;
    }

    /// <summary>Presses the login screen's guest choice through the pointer, so the login runs on the main loop as a player's press does.</summary>
    private void PressGuest()
    {
        Until(() => EngineObject.FindObjectOfType<LoginView>() is { isActiveAndEnabled: true, state: LoginView.StateChoose }, "the login choices never showed");
        var guest = EngineObject.FindObjectOfType<LoginView>()!.btnGuest!.gameObject;
        Until(() => OnTop(guest), "the guest button is never on top");
        TapCanvas(guest.rectTransform!.GetCanvasRect().center);
    }

    /// <summary>Grants the first-clear rewards of <paramref name="levels"/>, as their win screens do.</summary>
    private static void GrantFirstClears(params string[] levels)
    {
        foreach (var level in levels)
            foreach (var reward in Lanternhold.Game.Data.DataManager.GetLevelData().GetDataById(level)!.firstRewards) Lanternhold.Game.Shell.Tools.SetReward(reward);
    }

    private static void FinishLevels(params string[] levels)
    {
        foreach (var id in levels) Lanternhold.Game.Data.DataManager.GetLevelData().GetDataById(id)!.IsFinished = true;
    }

    /// <summary>Saves, goes back to the login and logs in as the same guest again, until guide <paramref name="id"/> runs in the lobby.</summary>
    private void NewSessionUntilGuide(int id)
    {
        SaveDocManager.Instance.SaveAll();
        Frame();
        // On the main loop, as the game's own way back to the login runs.
        host!.Runtime.MainLoop.Post(GameManager.BackToLogin);
        // The way back forgets the session: the same device logs in as the same guest again.
        PressGuest();
        Until(() => GuideServices.Guide is GuideSystem { IsInGuide: true } g && g.curGuide!.id == id,
            $"guide {id} never started in the lobby: login {EngineObject.FindObjectOfType<LoginView>(true)?.state}, views {string.Join(",", ViewManager.Instance.OpenViewNames())}, guide {GuideServices.Guide.GetType().Name} {(GuideServices.Guide as GuideSystem)?.curGuide?.id}, recorded {string.Join(",", GuideDoc.Doc.Data.FinishSteps)}");
    }

    /// <summary>Waits for the copy of step <paramref name="tag"/>, checks that a touch beside it does nothing, presses it and waits for <paramref name="then"/>.</summary>
    private void PressCopy(string? tag, Func<bool> then, string what)
    {
        var overlay = GuideView.Instance!;
        Until(() => (tag is null || GuideSystem.Instance.CheckTag(tag)) && overlay.cloneButton is not null, $"no copy for \"{tag}\"");
        Assert.True(overlay.cursor!.activeSelf);
        // A touch beside the copy does nothing; the copy itself presses the real control.
        var step = GuideSystem.Instance.curGuide!.curAction;
        TapCanvas(new Vector2(60f, 1000f));
        Assert.Same(step, GuideSystem.Instance.curGuide!.curAction);
        var copy = overlay.cloneButton!;
        Until(() => OnTop(copy), $"the copy for \"{tag}\" is never on top");
        TapCanvas(copy.rectTransform!.GetCanvasRect().center);
        Until(then, what);
    }

    [Fact]
    public async Task A_new_players_first_battle_shows_the_move_and_experience_tips_over_a_paused_battle_and_learning_a_skill_records_it()
    {
        await using var start = await StartAsGuest();

        var guide = GuideSystem.Instance;
        var overlay = GuideView.Instance!;
        Assert.True(guide.CheckTag("MoveTip"));
        Assert.Equal(0f, Time.timeScale);
        Assert.True(overlay.bg!.gameObject.activeSelf);
        Assert.True(overlay.gameObject.Find("MoveTip/Tip")!.activeSelf);

        // A touch anywhere closes the tip and the battle runs again.
        TapCanvas(new Vector2(540f, 700f));
        Assert.False(overlay.IsOpen);
        Assert.True(Time.timeScale > 0f);

        // The experience tip waits for the first gem a kill drops and points at it.
        Until(() => guide.CheckTag("ExpTip") && overlay.IsOpen, "the experience tip never opened");
        Assert.NotNull(((BattleManager)BattleServices.Battle!).GuideExpObject);
        Assert.True(overlay.cursor!.activeSelf, "the experience tip points at nothing");
        // Its text stands on the other side of the hero from the gem, so it never hides it.
        // The fingertip touches just below and right of the gem, so a gem a little above the middle has the hand below it.
        var gemY = overlay.cursor.rectTransform!.anchoredPosition.Y - GuideView.WorldTouch.Y;
        var tipY = overlay.gameObject.Find("ExpTip/Tip")!.rectTransform!.anchoredPosition.Y;
        Assert.True(gemY > 0f ? tipY < 0f : tipY > 0f, $"the tip's text (at {tipY}) covers the side of the gem (at {gemY})");
        Assert.False(overlay.bg.gameObject.activeSelf);
        Assert.True(overlay.gameObject.Find("ExpTip/Tip")!.activeSelf);
        TapCanvas(new Vector2(540f, 700f));
        Until(() => guide.CheckTag("SkillTip"), "the skill step never became current");
        Assert.False(GuideDoc.Doc.HasStep(1));

        // Enough experience for a level: the offer screen opens, and the first card's press learns its skill.
        ((BattleManager)BattleServices.Battle!).AddExp(100000);
        Until(() => ViewManager.Instance.IsOpen(ViewName.LevelUpView)
            && ViewManager.Instance.GetView<LevelUpView>(ViewName.LevelUpView)!.levelUpItems is [{ btnOK.interactable: true }, ..], "no level-up offer opened");
        var card = ViewManager.Instance.GetView<LevelUpView>(ViewName.LevelUpView)!.levelUpItems[0].btnOK!.gameObject;
        Until(() => OnTop(card), "the offer card is never on top");
        // The skill tip, still up, is covered whole by the first card: none of it peeks out round the offer.
        var tip = ViewManager.Instance.GetView<BattleView>(ViewName.BattleView)!.gameObject.Find("SkillTip/Tip")!;
        Assert.True(tip.activeInHierarchy);
        var r = tip.rectTransform!.GetCanvasRect();
        foreach (var corner in new[] { new Vector2(r.xMin + 2f, r.yMin + 2f), new Vector2(r.xMax - 2f, r.yMin + 2f), new Vector2(r.xMin + 2f, r.yMax - 2f), new Vector2(r.xMax - 2f, r.yMax - 2f) })
            Assert.True(UiSystem.current.events.RaycastAt(corner)?.transform.IsChildOf(card.transform.parent!.parent!) == true, $"the skill tip shows at {corner} beside the offer");
        TapCanvas(card.rectTransform!.GetCanvasRect().center);
        Until(() => GuideDoc.Doc.HasStep(1), "learning a skill did not record the first battle's guide");
        Assert.True(guide.IsInGuide, "its last step waits for the battle's end");
        Assert.False(guide.CheckTag("SkillTip"));
    }

    /// <summary>Taps the card of the open level-up offer at <paramref name="index"/>.</summary>
    private void TakeOffer(int index)
    {
        Until(() => ViewManager.Instance.IsOpen(ViewName.LevelUpView)
            && ViewManager.Instance.GetView<LevelUpView>(ViewName.LevelUpView)!.levelUpItems.Count > index
            && ViewManager.Instance.GetView<LevelUpView>(ViewName.LevelUpView)!.levelUpItems[index].btnOK!.interactable, "no level-up offer opened");
        var card = ViewManager.Instance.GetView<LevelUpView>(ViewName.LevelUpView)!.levelUpItems[index].btnOK!.gameObject;
        Until(() => OnTop(card), "the offer card is never on top: " + Covering(card));
        TapCanvas(card.rectTransform!.GetCanvasRect().center);
    }

    private static string Covering(GameObject control)
    {
        var at = control.rectTransform!.GetCanvasRect().center;
        var hit = UiSystem.current.events.RaycastAt(at);
        return (hit is null ? "nothing" : hit.name + " under " + hit.transform.parent?.gameObject.name + " / " + hit.transform.parent?.parent?.gameObject.name) + "; views " + string.Join(",", ViewManager.Instance.OpenViewNames());
    }

    [Fact]
    public async Task A_first_battle_lost_before_any_skill_was_learnt_shows_the_skill_tip_again_in_the_retry_and_learning_there_records_the_guide()
    {
        await using var start = await StartAsGuest();
        var guide = GuideSystem.Instance;
        TapCanvas(new Vector2(540f, 700f));
        Until(() => guide.CheckTag("ExpTip") && GuideView.Instance!.IsOpen, "the experience tip never opened");
        TapCanvas(new Vector2(540f, 700f));
        Until(() => guide.CheckTag("SkillTip"), "the skill step never became current");

        // The hero falls before the first level: no revive, the lose screen's confirm plays the first level again.
        var lost = BattleServices.Battle;
        var hero = EngineObject.FindObjectOfType<PlayerController>()!.GetComponent<NewActor>()!;
        hero.TakeDamage(1e9f, 0, 0, 0, null);
        Until(() => ViewManager.Instance.IsOpen(ViewName.ReviveView) || ViewManager.Instance.IsOpen(LoseView.ViewName), "the hero's death led nowhere");
        if (ViewManager.Instance.IsOpen(ViewName.ReviveView))
        {
            var close = ViewManager.Instance.GetView<ReviveView>(ViewName.ReviveView)!.btnClose!.gameObject;
            Until(() => OnTop(close), "the revive's close is never on top");
            TapCanvas(close.rectTransform!.GetCanvasRect().center);
        }
        Until(() => ViewManager.Instance.IsOpen(LoseView.ViewName), "the lose screen never opened");
        var confirm = ViewManager.Instance.GetView<LoseView>(LoseView.ViewName)!.btnConfirm!.gameObject;
        Until(() => OnTop(confirm), "the lose screen's confirm is never on top");
        TapCanvas(confirm.rectTransform!.GetCanvasRect().center);
        Until(() => BattleServices.Battle is BattleManager { running: true } again && !ReferenceEquals(again, lost)
            && BattleServices.LevelManager?.CurLevelData?.Data.id == GuideSystem.FirstLevelId, "the first level did not start again");

        // The retry shows the tip the lost battle left current, and a skill learnt in it finishes the step.
        Until(() => guide.CheckTag("SkillTip"), "the retry lost the skill step");
        Until(() => EngineObject.FindObjectsOfType<GuideListener>().Any(l => l.gameObject.name == "SkillTip" && l.target!.activeSelf), "the retry's skill tip is hidden");
        Until(() => !ScreenFade.isFading, "the retry's opening fade never ended");
        ((BattleManager)BattleServices.Battle!).AddExp(100000);
        TakeOffer(0);
        Until(() => GuideDoc.Doc.HasStep(1), "learning a skill in the retry did not record the first battle's guide");
        Assert.False(guide.CheckTag("SkillTip"));
    }

    [Fact]
    public async Task Back_in_the_lobby_the_equipment_guide_lays_copies_over_the_real_controls_whose_presses_open_their_screens()
    {
        await using var start = await StartAsGuest();
        // As after the first battle was won and its tutorial seen: its first-clear rewards, as the win screen grants
        // them, hold the weapon and the upgrade material this guide uses.
        FinishLevels(GuideSystem.FirstLevelId);
        GuideDoc.Doc.AddFinishStep(1);
        GrantFirstClears(GuideSystem.FirstLevelId);
        Assert.NotEmpty(InventoryDoc.Doc.EquipmentList);
        NewSessionUntilGuide(2);

        PressCopy("ClickEquip", () => ViewManager.Instance.IsOpen(ViewName.EquipView), "the equipment tab's copy did not open the equipment screen");
        Assert.False(GuideDoc.Doc.HasStep(2));
        PressCopy("ClickEquipItem", () => ViewManager.Instance.IsOpen(ViewName.EquipInfoView), "the first piece's copy did not open its detail");
        Assert.True(GuideDoc.Doc.HasStep(2), "the core step records the guide");
        var piece = InventoryDoc.Doc.EquipmentList.Values.First();
        var level = piece.Level;
        PressCopy("ClickUpgradeButton", () => piece.Level > level, "the upgrade button's copy did not upgrade the piece");
        PressCopy("ClickEquipButton", () => InventoryDoc.Doc.EquipmentList.Values.Any(e => e.IsEquipped), "the equip button's copy did not equip the piece");
        PressCopy("ClickBattle", () => ViewManager.Instance.IsOpen(ViewName.MapView), "the map tab's copy did not open the map");
        PressCopy("ClickStart", () => BattleServices.Battle is { running: true }, "the start button's copy did not start the battle");
        Until(() => !GuideSystem.Instance.IsInGuide, "the guide did not end after its last step");
    }

    [Fact]
    public async Task In_the_third_level_the_tower_guide_stands_the_first_tower_above_the_hero_while_its_tip_points_it_out()
    {
        await using var start = await StartAsGuest();
        // As after the second level's first clear: the map on the third level, the earlier guides seen.
        FinishLevels(GuideSystem.FirstLevelId, GuideSystem.ChestLevelId);
        MapDoc.Doc.CurEasyLevelId = GuideSystem.TowerLevelId;
        foreach (var id in new[] { 1, 2, 4 }) GuideDoc.Doc.AddFinishStep(id);
        SaveDocManager.Instance.SaveAll();
        Frame();
        host!.Runtime.MainLoop.Post(GameManager.BackToLogin);
        PressGuest();
        var views = ViewManager.Instance;
        Until(() => GameManager.IsInitFinished && views.IsOpen(ViewName.MapView), "the lobby's map never opened");
        Assert.False(GuideSystem.Instance.IsInGuide);

        var startButton = views.GetView<Lanternhold.Game.Screens.Map.MapView>(ViewName.MapView)!.BtnStart!;
        Until(() => OnTop(startButton), "the map's start button is never on top");
        TapCanvas(startButton.rectTransform!.GetCanvasRect().center);
        Until(() => BattleServices.Battle is { running: true }, "the third level's battle never began");
        Assert.Equal(GuideSystem.TowerLevelId, BattleServices.LevelManager!.CurLevelData!.Data.id);

        // The level's tower comes in the guide's first seconds and stands just above the hero, where the tip shows it.
        Until(() => GuideSystem.Instance.CheckTag("TowerTip1") && GuideView.Instance is { IsOpen: true }, "the tower tip never opened");
        Assert.True(GuideDoc.Doc.HasStep(5));
        var battle = (BattleManager)BattleServices.Battle!;
        var hero = BattleManager.player!.transform.position;
        Assert.Contains(battle.enemyList.Values, e =>
            Vector2.Distance(new Vector2(e.actor!.transform.position.X, e.actor.transform.position.Y), new Vector2(hero.X, hero.Y + 2f)) < 0.01f);
        TapCanvas(new Vector2(540f, 700f));
        Until(() => GuideSystem.Instance.CheckTag("TowerTip2"), "the tower guide's last step never became current");
    }

    /// <summary>Taps the chest result's background until the result is closed (a special show takes a tap of its own).</summary>
    private void CloseChestResult()
    {
        Until(() => ViewManager.Instance.IsOpen(ViewName.OpenChestView), "no chest result opened");
        Until(() =>
        {
            if (!ViewManager.Instance.IsOpen(ViewName.OpenChestView)) return true;
            TapCanvas(new Vector2(540f, 1800f));
            return false;
        }, "the chest result never closed");
    }

    [Fact]
    public async Task After_the_second_level_the_weapon_chest_guide_opens_the_chest_from_its_own_row_and_leads_through_the_forge()
    {
        await using var start = await StartAsGuest();
        // As after the second level's first clear: the first two levels' first-clear rewards (the first weapon, and
        // the weapon chest's key) in the bag, the earlier guides seen.
        FinishLevels(GuideSystem.FirstLevelId, GuideSystem.ChestLevelId);
        GrantFirstClears(GuideSystem.FirstLevelId, GuideSystem.ChestLevelId);
        GuideDoc.Doc.AddFinishStep(1);
        GuideDoc.Doc.AddFinishStep(2);
        Assert.Equal(1, InventoryDoc.Doc.GetItemCount(20061));
        NewSessionUntilGuide(4);
        var before = InventoryDoc.Doc.EquipmentList.Keys.ToHashSet();
        var weaponChestCounts = ShopDoc.Doc.GetTreasureRemain(ShopBillingItemChest.WeaponChest);

        PressCopy("ClickShop", () => ViewManager.Instance.IsOpen(ViewName.ShopView), "the shop tab's copy did not open the shop");
        Assert.False(GuideDoc.Doc.HasStep(4));
        PressCopy(GuideSystem.WeaponChestTag, () => GuideDoc.Doc.HasStep(4), "the chest's copy did not record the guide");
        Assert.Equal(0, InventoryDoc.Doc.GetItemCount(20061));
        // The draw used the guide's row: the weapon chest's own countdowns did not move.
        Assert.Equal(weaponChestCounts, ShopDoc.Doc.GetTreasureRemain(ShopBillingItemChest.WeaponChest));
        Assert.NotEqual((0, 0), ShopDoc.Doc.GetTreasureRemain(ShopBillingItemChest.GuideEquipmentRow));
        // The chest drew from the guide's row, and the core step added its own piece besides: with the first weapon
        // that makes three of the same piece, what a merge of the forge's first three cells takes.
        var added = InventoryDoc.Doc.EquipmentList.Where(e => !before.Contains(e.Key)).Select(e => e.Value).ToList();
        Assert.Equal(2, added.Count);
        Assert.All(added, e => Assert.Equal((GuideSystem.ChestGuideFamily, GuideSystem.ChestGuideQuality), (e.FatherId, e.Quality)));
        Assert.Equal(3, InventoryDoc.Doc.EquipmentList.Values.Count(e => (e.FatherId, e.Quality) == (GuideSystem.ChestGuideFamily, GuideSystem.ChestGuideQuality)));

        Assert.Null(GuideView.Instance!.cloneButton);
        CloseChestResult();
        PressCopy("ClickEquip", () => ViewManager.Instance.IsOpen(ViewName.EquipView), "the equipment tab's copy did not open the equipment screen");
        PressCopy("ClickMerge", () => ViewManager.Instance.IsOpen(ViewName.MergeView), "the merge button's copy did not open the forge");
        var forge = ViewManager.Instance.GetView<MergeView>(ViewName.MergeView)!;
        PressCopy("ClickMergeItem", () => GuideSystem.Instance.CheckTag("ClickMergeItem2"), "the forge's first cell did not move the guide on");
        var source = forge.srcItem!.SaveDoc!;
        Assert.Equal(GuideSystem.ChestGuideQuality, source.Quality);
        PressCopy("ClickMergeItem2", () => GuideSystem.Instance.curGuide?.curAction?.id == 8, "the forge's second cell did not move the guide on");
        PressCopy("ClickMergeItem2", () => GuideSystem.Instance.curGuide?.curAction?.id == 9, "the forge's third cell did not move the guide on");
        Assert.True(forge.btnEquipMingle!.interactable, "the guided cells do not make a merge");
        var pieces = InventoryDoc.Doc.EquipmentList.Count;
        PressCopy(null, () => InventoryDoc.Doc.GetEquipment(source.Uid)?.Quality == GuideSystem.ChestGuideQuality + 1, "the forge's merge button did not merge the chosen pieces");
        Assert.Equal(pieces - 2, InventoryDoc.Doc.EquipmentList.Count);
        PressCopy("CloseFullScreen", () => !ViewManager.Instance.IsOpen(ViewName.MergeView), "the forge's close button did not close it");
        Until(() => !GuideSystem.Instance.IsInGuide, "the guide did not end after its last step");
    }

    [Fact]
    public async Task After_the_third_level_the_gem_guide_opens_the_gem_chest_from_its_own_row_and_inlays_the_gem()
    {
        await using var start = await StartAsGuest();
        // As after the third level's first clear (which grants the gem chest's key), the earlier guides seen, one piece worn.
        FinishLevels(GuideSystem.FirstLevelId, GuideSystem.ChestLevelId, GuideSystem.TowerLevelId);
        foreach (var id in new[] { 1, 2, 4, 5 }) GuideDoc.Doc.AddFinishStep(id);
        InventoryDoc.Doc.AddItem(20063, 1, true);
        var uid = InventoryDoc.Doc.AddEquipment(GuideSystem.ChestGuideFamily, 3, true);
        NewSessionUntilGuide(6);
        var gemChestCounts = ShopDoc.Doc.GetTreasureRemain(ShopBillingItemChest.GemChest);

        PressCopy("ClickShop", () => ViewManager.Instance.IsOpen(ViewName.ShopView), "the shop tab's copy did not open the shop");
        var shop = ViewManager.Instance.GetView<ShopView>(ViewName.ShopView)!;
        var top = shop.gridRect!.anchoredPosition.Y;
        Until(() => GuideSystem.Instance.CheckTag(GuideSystem.GemChestTag), "the guide never reached the gem chest");
        Assert.False(GuideDoc.Doc.HasStep(6));
        PressCopy(GuideSystem.GemChestTag, () => GuideDoc.Doc.HasStep(6), "the gem chest's copy did not record the guide");
        Assert.True(shop.gridRect.anchoredPosition.Y > top, "the list never scrolled to the gem chest");
        Assert.Equal(gemChestCounts, ShopDoc.Doc.GetTreasureRemain(ShopBillingItemChest.GemChest));
        // The guide's row gives a level-3 gem.
        var gem = Assert.Single(InventoryDoc.Doc.GemItems, g => g.Value > 0).Key;
        Assert.Equal(3, gem % 100);

        CloseChestResult();
        PressCopy("ClickEquip", () => ViewManager.Instance.IsOpen(ViewName.EquipView), "the equipment tab's copy did not open the equipment screen");
        PressCopy("ClickEquipSlot", () => ViewManager.Instance.IsOpen(ViewName.EquipInfoView), "the best piece's copy did not open its detail");
        PressCopy("ClickEquipInsert", () => ViewManager.Instance.IsOpen(ViewName.InlayView), "the inlay button's copy did not open the inlay screen");
        PressCopy("ClickEquipInsertItem", () => GuideSystem.Instance.CheckTag("ClickEquipInsertButton"), "the gem cell's copy did not move the guide on");
        PressCopy("ClickEquipInsertButton", () => InventoryDoc.Doc.GetEquipment(uid)!.Gems.Contains(gem), "the inlay button's copy did not inlay the gem");
        PressCopy("CloseFullScreen", () => !ViewManager.Instance.IsOpen(ViewName.InlayView) && !ViewManager.Instance.IsOpen(ViewName.EquipInfoView),
            "the close button's copy did not close the inlay screen and the piece's detail");
        Until(() => !GuideSystem.Instance.IsInGuide, "the guide did not end after its last step");
    }

    /// <summary>Every easy level from the first up to <paramref name="last"/>, in the order a player clears them.</summary>
    private static List<string> EasyLevelsUpTo(string last)
    {
        var levels = new List<string>();
        for (var chapter = 1; ; chapter++)
            for (var stage = 1; stage <= 5; stage++)
            {
                var id = $"{chapter:00}0{stage:00}";
                levels.Add(id);
                if (id == last) return levels;
            }
    }

    [Fact]
    public async Task After_the_pet_level_the_pet_guide_unlocks_chooses_summons_and_levels_the_first_pet_through_the_real_screens()
    {
        await using var start = await StartAsGuest();
        // As after the pet level's first clear: every level before it cleared once with its first-clear rewards (the
        // gems the unlock is paid with come from there), the earlier guides seen, no pet chosen yet.
        var levels = EasyLevelsUpTo(GuideSystem.PetLevelId);
        FinishLevels([.. levels]);
        GrantFirstClears([.. levels]);
        foreach (var id in new[] { 1, 2, 4, 5, 6 }) GuideDoc.Doc.AddFinishStep(id);
        Assert.Equal(0, PlayerDoc.Doc.CurPetId);
        Assert.False(GameConfig.UnlockMapViewAutoSelect);
        NewSessionUntilGuide(9);
        var views = ViewManager.Instance;
        var pet = Lanternhold.Game.Data.DataManager.GetItemData().petItems.First(p => p.Id == PetView.FirstPetId);
        Assert.True(pet.IsLocked, "the guide's first pet must be unlocked by the player");
        var gems = PlayerDoc.Doc.Diamonds;

        PressCopy("ClickPet", () => views.IsOpen(ViewName.PetView), "the pet tab's copy did not open the pet screen");
        var screen = views.GetView<PetView>(ViewName.PetView)!;
        PressCopy("ClickPetUnlock", () => !pet.IsLocked, "the unlock button's copy did not unlock the first pet");
        Assert.Equal(gems - pet.Data.Data.cost, PlayerDoc.Doc.Diamonds);
        Assert.False(GuideDoc.Doc.HasStep(9));
        PressCopy("ChlckPetFight", () => PlayerDoc.Doc.CurPetId == pet.Id, "the select button's copy did not choose the pet");
        Assert.True(GuideDoc.Doc.HasStep(9), "the core step records the guide");
        Assert.Equal(GuideSystem.PetEssenceGift, InventoryDoc.Doc.GetItemCount(GuideSystem.PetEssenceId));

        PressCopy("ClickPetSummon", () => screen.BtnSummon2 is { activeInHierarchy: true }, "the summon button's copy did not open the summon panel");
        var shards = PetSummon.GuideResult.ToDictionary(r => r.id, r => InventoryDoc.Doc.GetItemCount(r.id));
        PressCopy("ClickPetSummon2", () => views.IsOpen(ViewName.GetItemView), "the summon panel's copy did not hatch the egg into the reward popup");
        // The essence paid for it, and the guide's fixed fragments granted before the popup shows them.
        Assert.Equal(0, InventoryDoc.Doc.GetItemCount(GuideSystem.PetEssenceId));
        Assert.All(PetSummon.GuideResult, r => Assert.Equal(shards[r.id] + r.count, InventoryDoc.Doc.GetItemCount(r.id)));
        Assert.Null(GuideView.Instance!.cloneButton);
        // The popup closes by itself or at a touch on its background; then the guide points at the panel's close.
        Until(() =>
        {
            if (!views.IsOpen(ViewName.GetItemView)) return true;
            TapCanvas(new Vector2(540f, 1800f));
            return false;
        }, "the reward popup never closed");
        PressCopy("ClickPetSummonClose", () => screen.BtnSummon2 is not { activeInHierarchy: true }, "the close copy did not close the summon panel");
        var petLevel = PlayerDoc.Doc.GetPetLevel(pet.Id);
        PressCopy("ClickPetUpgrade", () => screen.BtnUpgrade2 is { activeInHierarchy: true }, "the upgrade button's copy did not open the level-up panel");
        PressCopy("ClickPetUpgrade2", () => PlayerDoc.Doc.GetPetLevel(pet.Id) == petLevel + 1, "the level-up panel's copy did not level the pet");
        Until(() => !GuideSystem.Instance.IsInGuide, "the guide did not end after its last step");
        Assert.True(GameConfig.UnlockMapViewAutoSelect, "with the pet guide recorded the map preselects the current map");
    }
}
