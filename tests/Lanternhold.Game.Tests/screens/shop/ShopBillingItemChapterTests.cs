/*
 * Builds the chapter-pack widget from its registered template and checks which pack it shows, how
 * paging moves and when its buy button works. A test first sets the state the widget reads,
 * finished levels through Finish and taken packs through ShopDoc, and then calls Widget, whose
 * Show settles the starting pack. After that it taps the widget's buttons and reads its public
 * fields.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Screens.Rewards;
using Lanternhold.Game.Screens.Shop;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Tests.Screens.Shop;

/// <summary>The chapter packs: which pack the widget opens on, paging, and a pack taken only once.</summary>
public sealed class ShopBillingItemChapterTests : ShopScreenTest
{
    public ShopBillingItemChapterTests() => ShopEntryTemplates.Register(Host.Runtime.Templates);

    private ShopBillingItemChapter Widget()
    {
        var go = EngineObject.Instantiate(ResourceManager.Load<Template>(ShopEntryTemplates.ChapterPath)!, Canvas);
        var widget = go.GetComponent<ShopBillingItemChapter>()!;
        widget.Show();
        return widget;
    }

    /// <summary>
    /// A pack is unlocked by a level, not by its own id: the `locked` field of the pack's row names
    /// the level, and that level is marked finished. Both lookups must find a row, or this throws.
    /// </summary>
    private static void Finish(int pack) =>
        DataManager.GetLevelData().GetDataById(DataManager.GetChapterPackData().GetDataById(pack)!.Data.locked)!.IsFinished = true;

    private static string PackName(ShopBillingItemChapter w) => w.PackName!.text;

    [Fact]
    public void Without_a_finished_lock_level_the_widget_stays_hidden()
    {
        // Chapter 0 stands for no pack; the object still exists, but Show leaves it inactive.
        var widget = Widget();
        Assert.Equal(0, widget.chapter);
        Assert.False(widget.gameObject.activeSelf);
    }

    [Fact]
    public void It_opens_on_the_last_unlocked_pack_and_pages_back_over_a_taken_one()
    {
        Finish(1);
        Finish(2);
        Finish(3);
        // Pack 2 is taken while 3 is not, so the widget opens on a pack that can be bought and one
        // step left lands on the taken one.
        ShopDoc.Doc.SetChapterPurchase(2);

        var widget = Widget();
        Assert.True(widget.gameObject.activeSelf);
        Assert.Equal("Chapter 3", PackName(widget));
        Assert.Equal(4, widget.itemRoot!.childCount);
        Assert.Equal("0,60000", widget.itemRoot.GetChild(0).gameObject.GetComponent<RewardItemItem>()!.data!.ToString());
        Assert.True(widget.btnPurchase!.interactable);
        Assert.Equal("$4.99", widget.Price!.text);
        Assert.False(widget.btnRight!.activeSelf);

        TapAt(widget.btnLeft!);
        Assert.Equal("Chapter 2", PackName(widget));
        Assert.False(widget.btnPurchase.interactable);
        Assert.Equal("Purchased", widget.Price.text);
        Assert.Equal(1, widget.purchased!.Value);
        Assert.True(widget.btnRight.activeSelf);

        TapAt(widget.btnLeft!);
        Assert.Equal("Chapter 1", PackName(widget));
        Assert.False(widget.btnLeft!.activeSelf);
        // Still four after two page turns: the cells of earlier pages must not pile up under the
        // root.
        Assert.Equal(4, widget.itemRoot.childCount);
    }

    [Fact]
    public void A_pack_is_offered_until_taken_and_a_locked_next_pack_is_not_reached()
    {
        Finish(1);
        var widget = Widget();
        var confirms = 0;
        // The widget reports the press and the handler does the rest: it records the purchase and
        // refreshes, which is what makes the second tap below do nothing.
        widget.OnConfirm = () =>
        {
            confirms++;
            ShopDoc.Doc.SetChapterPurchase(widget.chapter);
            widget.Refresh();
        };

        Assert.False(widget.Next(2));
        TapAt(At(widget.gameObject, "PageButton/btnRight")); // hidden: the next pack is locked
        Assert.Equal(1, widget.chapter);

        TapAt(At(widget.gameObject, "Button"));
        TapAt(At(widget.gameObject, "Button"));
        Assert.Equal(1, confirms);
        Assert.True(ShopDoc.Doc.GetChapterPurchase(1));
    }
}
