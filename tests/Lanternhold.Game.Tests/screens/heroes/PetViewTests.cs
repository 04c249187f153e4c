/*
 * Presses the pet screen's buttons by path and checks the labels, the visible parts and the stored
 * player data that follow. A test first arranges PlayerDoc and InventoryDoc, then calls Open,
 * which fills the shared view field and steps one frame. Root and the path lookups read that
 * field, so they work only after Open. Show brings another pet forward by tapping its cell.
 * Expected prices and attributes are read from the committed tables, while pet ids, level steps
 * and fragment costs are written out in the cases.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Heroes;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Doubles;
using Tinloom;

namespace Lanternhold.Game.Tests.Screens.Heroes;

/// <summary>The pet screen and its level-up panel over the committed tables, driven by their buttons' paths.</summary>
public sealed class PetViewTests : HeroScreenTest
{
    private const string Kuang = "Content/GroupPanel/picKuang/";
    private const string Buttons = Kuang + "BottomBtns/";
    private const string Select = Kuang + "PetInfo/Pet/Mid/btnSelect";
    /// <summary>
    /// The level-up panel lies inside the pet screen's own object tree, so its paths also start
    /// from Root. Both Buttons and Panel hold a btnUpgrade: the first opens the panel, the second
    /// spends fragments.
    /// </summary>
    private const string Panel = "Content/UpgradeView/Content/";

    /// <summary>
    /// Null until Open runs. Reopening assigns it again, so a cell or component taken from it
    /// before a close should be looked up anew.
    /// </summary>
    private PetView view = null!;

    private GameObject Root => view.gameObject;

    private PetView Open()
    {
        view = ViewManager.Instance.OpenView<PetView>(ViewName.PetView, null);
        Host.Step();
        return view;
    }

    private static Item Pet(int id) => DataManager.GetItemData().petItems.Single(p => p.Id == id);

    /// <summary>
    /// Finds the cell by pet id, not by position; Single makes the test fail if no cell, or more
    /// than one, carries that id.
    /// </summary>
    private void Show(int id) => Pointer.TapWhenClear(Host, view.petSelectItems.Single(c => c.data!.Id == id).toggle!.gameObject);

    /// <summary>The first pet as a player has it after unlocking it (the pet guide's second step).</summary>
    private static void OwnFirstPet() => PlayerDoc.Doc.UnlockPet(PetView.FirstPetId);

    [Fact]
    public void With_no_pet_in_use_the_first_pet_shows_its_unlock_price_and_no_in_use_frame_and_a_free_pet_shows_select_and_level_up()
    {
        Assert.Equal(0, PlayerDoc.Doc.CurPetId);
        Open();
        // With CurPetId 0 the screen falls back to pet 60001 on page 0, yet no cell gets the
        // in-use frame, because being shown is not being in use.
        Assert.Equal(60001, view.curPetData!.Id);
        Assert.Equal(0, view.petScrollSnap!.startingPage);
        Assert.Equal(DataManager.GetItemData().petItems.Count, view.petSelectItems.Count);
        Assert.All(view.petSelectItems, c => Assert.False(c.picLoadHeroKuang!.gameObject.activeSelf));
        // The first pet is the pet guide's: it is unlocked for a few gems before it can be chosen.
        Assert.True(Shown(Root, Buttons + "btnUnlock"));
        Assert.Equal($"x{Pet(60001).Data.Data.cost}", TextAt(Root, Buttons + "btnUnlock/lblMoneyAmount"));
        Assert.False(Shown(Root, Select));
        Assert.False(Shown(Root, Buttons + "btnUpgrade"));
        // Pet 60002 needs no UnlockPet call: select and level-up are offered as soon as it is
        // shown.
        Show(60002);
        Assert.True(Usable(Root, Select));
        Assert.True(Shown(Root, Buttons + "btnUpgrade"));
        Assert.False(Shown(Root, Buttons + "btnUnlock"));
        // The suffix is stripped so that only the model's own name is compared.
        Assert.Equal("pet_2", view.petModel!.name.Replace("(Clone)", ""));
        Assert.True(Shown(Root, Kuang + "PetInfo/Pet/Mid/btnSummon"));
    }

    [Fact]
    public void Choosing_the_pet_shown_stores_it_greys_select_and_frames_its_cell()
    {
        Open();
        Show(60002);
        Press(Root, Select);
        Assert.Equal(60002, PlayerDoc.Doc.CurPetId);
        Assert.False(Usable(Root, Select));
        Assert.Equal("Selected", TextAt(Root, Select + "/lblName"));
        // Comparing the two conditions checks both directions: the frame is on for 60002 and off
        // for the rest.
        Assert.All(view.petSelectItems, c => Assert.Equal(c.data!.Id == 60002, c.picLoadHeroKuang!.gameObject.activeSelf));

        // Reopening shows that the choice is read back from PlayerDoc: the screen now starts on
        // 60002, whose zero-based page is 1, instead of the fallback pet.
        ViewManager.Instance.CloseView(ViewName.PetView);
        Open();
        Assert.Equal(60002, view.curPetData!.Id);
        Assert.Equal(1, view.petScrollSnap!.startingPage);
    }

    /// <summary>
    /// The balance is set to the cost less short_. With 0 the pet unlocks and no diamonds are left;
    /// with 1 the gem dialog opens, and the balance of cost - 1 and the lock stay as they were.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Unlocking_takes_exactly_the_cost_in_diamonds_or_opens_the_gem_dialog(int short_)
    {
        // Takes the first pet with a price from the table, so the test does not depend on a
        // certain id. The same object is asked for IsLocked after the press.
        var pet = DataManager.GetItemData().petItems.First(p => p.Data.Data.cost > 0);
        PlayerDoc.Doc.Diamonds = pet.Data.Data.cost - short_;
        Open();
        Show(pet.Id);
        Assert.Equal($"x{pet.Data.Data.cost}", TextAt(Root, Buttons + "btnUnlock/lblMoneyAmount"));
        // Created after Open and Show, so only what the press raises is recorded.
        using var events = new EventRecorder(EventName.OnAllCostDiamonds, EventName.RefreshMain);

        Press(Root, Buttons + "btnUnlock");

        var unlocked = short_ == 0;
        Assert.Equal(!unlocked, ViewManager.Instance.IsOpen(ViewName.GemTipsView));
        Assert.Equal(unlocked, !pet.IsLocked);
        Assert.Equal(unlocked ? 0 : pet.Data.Data.cost - 1, PlayerDoc.Doc.Diamonds);
        // The event carries the amount spent, and a refused unlock must not raise it.
        Assert.Equal(unlocked ? new object?[] { pet.Data.Data.cost } : [], events.Of(EventName.OnAllCostDiamonds));
        Assert.Equal(unlocked, Shown(Root, Select));
        Assert.Equal(0, PlayerDoc.Doc.CurPetId); // unlocked, not chosen
    }

    /// <summary>
    /// The cases fit a skill level of level / 5 + 1 in whole numbers: 4 gives 1, 5 and 9 give 2, 10
    /// gives 3 and 50 gives 11. Level 50 is the top, where the label reads Lv.Max and the button is
    /// no longer usable.
    /// </summary>
    [Theory]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    [InlineData(9, 2)]
    [InlineData(10, 3)]
    [InlineData(50, 11)]
    public void Level_attributes_and_skill_level_follow_the_pet_s_level(int level, int skillLevel)
    {
        OwnFirstPet();
        PlayerDoc.Doc.SetPetLevel(60001, level);
        Open();
        // The expected values come from the game's own calculation, so this test covers what the
        // labels show and not the formula itself.
        var (atk, hp) = InventoryDoc.GetPetItemValue(60001, level, Pet(60001).Data.Data.Level);
        Assert.Equal(level >= 50 ? "Lv.Max" : $"Lv.{level}", TextAt(Root, Kuang + "PetInfo/Pet/TopInfo/lblName/lblLv"));
        Assert.Equal($"+{atk}", TextAt(Root, Kuang + "PetInfo/Pet/BottomInfo/BaseGroups/Attack/lblCurValue"));
        Assert.Equal($"+{hp}", TextAt(Root, Kuang + "PetInfo/Pet/BottomInfo/BaseGroups/HP/lblCurValue"));
        Assert.Equal($"Lv.{skillLevel}", TextAt(Root, Kuang + "PetInfo/Pet/BottomInfo/SkillGroups/Skill/lblName/lblLevel"));
        Assert.Equal(level < 50, Usable(Root, Buttons + "btnUpgrade"));
    }

    /// <summary>
    /// Level 1 needs 5 fragments, so 4 are too few, and level 49 needs 50. At level 50 the dot
    /// stays off even with 500, since there is no further level.
    /// </summary>
    [Theory]
    [InlineData(49, 50, true)]
    [InlineData(50, 500, false)]
    [InlineData(1, 5, true)]
    [InlineData(1, 4, false)]
    public void The_level_up_red_dot_shows_exactly_when_the_pet_can_level(int level, int frags, bool dot)
    {
        OwnFirstPet();
        PlayerDoc.Doc.SetPetLevel(60001, level);
        InventoryDoc.Doc.AddItem(Pet(60001).NeedFragsID, frags, true);
        Open();
        Assert.Equal(dot, At(Root, Buttons + "btnUpgrade/DotIconItem").activeSelf);
        // Cell 0 belongs to 60001, the first pet, and its dot must agree with the one on the
        // button.
        Assert.Equal(dot, view.petSelectItems[0].dotIcon!.gameObject.activeSelf);
    }

    [Fact]
    public void Levelling_from_4_shows_the_skill_step_then_spends_5_fragments_and_hides_it()
    {
        OwnFirstPet();
        PlayerDoc.Doc.SetPetLevel(60001, 4);
        // 15 fragments cover two steps: 4 to 5 costs 5 and leaves 10, 5 to 6 costs another 5 and
        // leaves 5. The next step then asks for 10.
        InventoryDoc.Doc.AddItem(Pet(60001).NeedFragsID, 15, true);
        Open();
        Press(Root, Buttons + "btnUpgrade");
        // The skill line shows only when the next level raises the skill. Level 5 brings skill
        // level 2, while 5 to 6 brings none, so the line is hidden after the first press.
        Assert.True(Shown(Root, Panel + "Adds/Skill"));
        Assert.Equal("Lv.2", TextAt(Root, Panel + "Adds/Skill/Skill/lblName/lblLevel"));

        Press(Root, Panel + "btnUpgrade");

        Assert.Equal(5, PlayerDoc.Doc.GetPetLevel(60001));
        Assert.Equal(10, InventoryDoc.Doc.GetItemCount(Pet(60001).NeedFragsID));
        Assert.False(Shown(Root, Panel + "Adds/Skill"));
        // Only the end of the label is compared: the part after the slash is the need, followed by
        // the closing colour tag.
        Assert.EndsWith("/5</color>", TextAt(Root, Panel + "btnUpgrade/lblValue"));
        Press(Root, Panel + "btnUpgrade");
        Assert.EndsWith("/10</color>", TextAt(Root, Panel + "btnUpgrade/lblValue"));

        Press(Root, Panel + "btnClose");
        // The screen behind the panel must show both steps taken in it.
        Assert.Equal("Lv.6", TextAt(Root, Kuang + "PetInfo/Pet/TopInfo/lblName/lblLv"));
    }

    [Fact]
    public void Levelling_49_to_50_shows_the_max_look_and_a_press_at_50_changes_nothing()
    {
        OwnFirstPet();
        PlayerDoc.Doc.SetPetLevel(60001, 49);
        // The last step costs 50, so 10 of the 60 remain. That remainder lets the later checks
        // show that a press at the top level spends nothing.
        InventoryDoc.Doc.AddItem(Pet(60001).NeedFragsID, 60, true);
        Open();
        Press(Root, Buttons + "btnUpgrade");
        // The coming level is written as Lv.50; only the current level turns into Lv.Max.
        Assert.Equal("Lv.50", TextAt(Root, Panel + "Level/lblNextLv"));

        Press(Root, Panel + "btnUpgrade");

        Assert.Equal(50, PlayerDoc.Doc.GetPetLevel(60001));
        Assert.Equal(10, InventoryDoc.Doc.GetItemCount(Pet(60001).NeedFragsID));
        Assert.Equal("Lv.Max", TextAt(Root, Panel + "Level/lblCurLv"));
        foreach (var hidden in new[] { "Level/arrow", "Level/lblNextLv", "Adds/Attack/arrow", "Adds/Attack/lblNexValue",
                     "Adds/HP/arrow", "Adds/HP/lblNexValue", "btnUpgrade/lblValue" })
            Assert.False(Shown(Root, Panel + hidden), hidden);
        Assert.False(Usable(Root, Panel + "btnUpgrade"));
        // Taps the object directly, as the button has just been found unusable; level and
        // fragments must not move.
        Pointer.Tap(Host, At(Root, Panel + "btnUpgrade"));
        Assert.Equal(50, PlayerDoc.Doc.GetPetLevel(60001));
        Assert.Equal(10, InventoryDoc.Doc.GetItemCount(Pet(60001).NeedFragsID));
    }

    [Fact]
    public void Closing_recomputes_the_lobby_pet_dot()
    {
        OwnFirstPet();
        GameConfig.UnlockPetFunction = true;
        // 5 fragments are what a level 1 pet needs, so the dot recomputed on closing is expected
        // to be on.
        InventoryDoc.Doc.AddItem(Pet(60001).NeedFragsID, 5, true);
        Open();
        // Starts after Open, so the single true recorded comes from closing the screen.
        using var events = new EventRecorder(EventName.OnShowPetDotIcon);
        Press(Root, Kuang + "btnClose");
        Assert.False(ViewManager.Instance.IsOpen(ViewName.PetView));
        Assert.Equal(new object?[] { true }, events.Of(EventName.OnShowPetDotIcon));
    }
}
