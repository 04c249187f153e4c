/*
 * Checks the timing of the chest opening view, from the opening animation through the results one
 * by one to the close. Open shows the view and starts it with a chest number and result ids, and
 * Run then moves the clock in small fixed frames, so the checks can look just before and after
 * each step. Chest 3 holds gem ids here, and the other chests hold equipment made by Pieces. A
 * special result stops the sequence until its show is tapped, and closing is refused while results
 * are still appearing.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Screens.Equipment;
using Lanternhold.Game.Screens.Shop;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Tests.Screens.Shop;

/// <summary>The chest opening view revealing results on the manual clock, its special shows and its close.</summary>
public sealed class OpenChestViewTests : ShopScreenTest
{
    private const float Frame = 0.01f;

    public OpenChestViewTests()
    {
        OpenChestViewTemplate.Register(Host.Runtime.Templates);
        EquipInfoViewTemplate.Register(Host.Runtime.Templates);
        GemInfoViewTemplate.Register(Host.Runtime.Templates);
    }

    [Fact]
    public void A_gem_result_opens_its_popup_without_the_way_to_the_forge()
    {
        var gem = Items.gemItems.First().Id;
        var view = Open(3, [gem]);
        Run(4f);
        var cell = view.Cells.OfType<GemSlot>().Single();

        TapAt(At(cell.gameObject, "parent/picIcon"));

        var popup = ViewManager.Instance.GetView<GemInfoView>(ViewName.GemInfoView)!;
        Assert.Same(cell, popup.slot);
        Assert.False(popup.btnMerge!.gameObject.activeSelf);
    }

    /// <summary>
    /// The view has to be open before ShowOpenChest can start the sequence, and no time passes in
    /// here. A test can therefore still attach its close callback before the first frame.
    /// </summary>
    private static OpenChestView Open(int chest, List<int> items)
    {
        var view = ViewManager.Instance.OpenView<OpenChestView>(ViewName.OpenChestView, null);
        view.ShowOpenChest(chest, items);
        return view;
    }

    /// <summary>Runs the clock for <paramref name="seconds"/> of game time in 10 ms frames.</summary>
    private void Run(float seconds) => Host.RunFrames((int)MathF.Round(seconds / Frame), Frame);

    /// <summary>
    /// The cells exist before they are revealed, so counting them says nothing. What counts is
    /// whether the child named "parent" is active.
    /// </summary>
    private static int Revealed(OpenChestView view) => view.Cells.Count(c => c.transform.Find("parent")!.gameObject.activeSelf);

    /// <summary>
    /// Puts real pieces into the inventory and returns their ids, which the view needs to look them
    /// up. The kinds run from 301 to 305 and repeat, so ten pieces give each kind twice.
    /// </summary>
    private static List<int> Pieces(int quality, int count) =>
        Enumerable.Range(0, count).Select(i => InventoryDoc.Doc.AddEquipment(301 + i % 5, quality, false)).ToList();

    [Fact]
    public void Ten_ordinary_results_appear_one_by_one_after_the_opening_and_close_waits_for_the_last()
    {
        var closed = 0;
        var view = Open(1, Pieces(3, 10));
        view.OnHideOpenChest = () => closed++;

        // The result panel comes up between 2.45 and 2.55 seconds. It starts with ten cells made
        // and none revealed.
        Run(2.45f);
        Assert.False(view.openChestResult!.activeSelf);
        Run(0.1f);
        Assert.True(view.openChestResult.activeSelf);
        Assert.Equal(10, view.Cells.Count);
        Assert.Equal(0, Revealed(view));

        Run(0.3f); // the panel's pop and one frame, then the first result
        Assert.InRange(Revealed(view), 1, 2);
        // Closing this early must change nothing: the view stays open and the callback does not
        // run. The same call works once the last result is out.
        view.HideOpenChest();
        Assert.True(ViewManager.Instance.IsOpen(ViewName.OpenChestView));
        Assert.Equal(0, closed);

        Run(1.2f);
        Assert.Equal(10, Revealed(view));
        Assert.False(view.Showing);
        Assert.All(view.Cells, c =>
        {
            Assert.True(c.transform.Find("parent/ui_box_light")!.gameObject.activeSelf);
            Assert.False(c.transform.Find("parent/ui_box_outline")!.gameObject.activeSelf);
            Assert.False(c.transform.Find("parent/picdi")!.gameObject.activeSelf);
            Assert.NotNull(((ItemSlot)c).SaveDoc);
        });

        view.HideOpenChest();
        Assert.False(ViewManager.Instance.IsOpen(ViewName.OpenChestView));
        Assert.Equal(1, closed);
    }

    /// <summary>
    /// Both sides of each limit are covered: quality 3 against 4, and gem 10102 against 10103.
    /// Equipment needs a real piece, because SpecialShow takes the id of an owned piece, while a
    /// gem is given by its item id.
    /// </summary>
    [Theory]
    [InlineData(1, 3, false)]
    [InlineData(1, 4, true)]
    [InlineData(3, 10102, false)]
    [InlineData(3, 10103, true)]
    public void Equipment_above_quality_3_and_gems_from_level_3_are_special(int chest, int qualityOrGem, bool special)
    {
        var view = ViewManager.Instance.OpenView<OpenChestView>(ViewName.OpenChestView, null);
        var id = chest == 3 ? qualityOrGem : Pieces(qualityOrGem, 1)[0];
        Assert.Equal(special, view.SpecialShow(chest != 3, id));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, false)]
    public void A_special_result_waits_for_the_tap_on_its_show_and_only_equipment_flies_in(int chest, bool flies)
    {
        // The ordinary result comes first and the special one second, so exactly one cell is
        // revealed when the show stops the sequence.
        var items = chest == 3 ? new List<int> { 10101, 10103 } : [Pieces(2, 1)[0], Pieces(5, 1)[0]];
        var view = Open(chest, items);

        Run(3.2f);
        Assert.Equal(1, Revealed(view));
        Assert.True(view.showSpecial);
        Assert.True(view.openChestSpecial!.activeSelf);
        // Five more seconds change nothing, which proves that the show waits for a tap and has no
        // timer.
        Run(5f);
        Assert.Equal(1, Revealed(view));

        TapAt(view.openChestSpecial);
        Host.Step(Frame);
        Assert.False(view.openChestSpecial.activeSelf);
        var card = view.Cells[1].transform.Find("parent")!;
        Assert.True(card.gameObject.activeSelf);
        Assert.True(card.Find("ui_box_outline")!.gameObject.activeSelf);
        // One frame after the tap an equipment card is still larger than normal and shrinking into
        // place, while a gem is at full size already. Within 0.4 seconds both stand at scale 1.
        Assert.Equal(flies, card.localScale.X > 1.01f);

        Run(0.4f);
        Assert.Equal(1f, card.localScale.X, 3);
        Assert.False(view.Showing);
    }

    /// <summary>
    /// The details view is shared with other screens, so it must be told to hide upgrade and equip
    /// here. Three seconds are enough for the single result to be out and tappable.
    /// </summary>
    [Fact]
    public void A_tap_on_an_equipment_result_opens_its_details_without_action_buttons()
    {
        var view = Open(2, Pieces(2, 1));
        Run(3f);

        TapAt(At(view.Cells[0].gameObject, "parent/picIcon"));

        var info = ViewManager.Instance.GetView<EquipInfoView>(EquipInfoView.ViewName)!;
        Assert.Same(view.Cells[0], info.slot);
        Assert.False(info.BtnUpgrade!.activeSelf);
        Assert.False(info.BtnEquip!.activeSelf);
    }
}
