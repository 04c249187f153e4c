/*
 * Checks how an offer's reward cell draws a reward column, and how OfferRewardCells handles taps,
 * choices and granting for a row of such cells. A column holds one reward, or several separated by
 * semicolons, from which the player must pick one. Shown builds a cell from such text and SetCells
 * hands it to the owner, which has to happen before a tap can do anything. A tap leads to the
 * selection popup or to an item card, and Grant pays out only once each choice is made.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Rewards;
using Lanternhold.Game.Screens.Shop;
using Lanternhold.Game.Shell.Config;
using Tinloom;

namespace Lanternhold.Game.Tests.Screens.Shop;

/// <summary>The offer reward cell and what its owners do with a row of them.</summary>
public sealed class OfferRewardCellTests : ShopScreenTest
{
    /// <summary>
    /// Makes a cell and fills it from the column text. The calls with a game object and a path use
    /// the inherited overload, which reports visibility instead.
    /// </summary>
    private GiftPackItemRewardItem Shown(string column)
    {
        var cell = Cell<GiftPackItemRewardItem>(GiftPackItemRewardItem.CellPath);
        cell.OnRefresh(Column(column));
        return cell;
    }

    private static SelectEquipView Popup => ViewManager.Instance.GetView<SelectEquipView>(ViewName.SelectEquipView)!;

    /// <summary>
    /// The same equipment draws differently alone and in a choice: "2,40104" has its own icon and
    /// the S mark, while "2,40104;2,30204" gets the general weapons icon and no mark.
    /// </summary>
    public static TheoryData<string, string, string, string?, bool, bool> Columns => new()
    {
        // column, frame, icon, amount (null: hidden), S mark, glow
        { "2,30104;2,30204;2,30304", "zb_dikuang_purple", "giftpack_reward_weapons", null, false, true },
        { "2,40104;2,30204", "zb_dikuang_purple", "giftpack_reward_weapons", null, false, true },
        { "0,50000", "zb_dikuang_purple", "icon_coin", "50000", false, false },
        { "1,30", "zb_dikuang_purple", "icon_gem2", "30", false, false },
        { "2,20050&7", "zb_dikuang_purple", "icon_soul", "7", false, false },
        { "2,20062&10", "zb_dikuang_white", "icon_key_equip", "10", false, false },
        { "2,40104", "zb_dikuang_purple", "equip_401", null, true, true },
        { "2,30104", "zb_dikuang_purple", "equip_301", null, false, false },
    };

    [Theory]
    [MemberData(nameof(Columns))]
    public void A_column_draws_frame_icon_amount_mark_and_glow(string column, string frame, string icon, string? amount, bool sMark, bool glow)
    {
        var cell = Shown(column);
        var go = cell.gameObject;

        Assert.Equal(frame, SpriteAt(go, "parent/pickuang"));
        Assert.Equal(icon, SpriteAt(go, "parent/picIcon"));
        Assert.Equal(amount is not null, Shown(go, "parent/lblAmount"));
        if (amount is not null) Assert.Equal(amount, TextAt(go, "parent/lblAmount"));
        Assert.Equal(sMark, Shown(go, "parent/picS"));
        Assert.Equal(glow, Shown(go, "parent/vfxS"));
        // A choice has no reward until one is picked, so a null rewardItem is what marks it as
        // open.
        Assert.Equal(cell.IsChoice, cell.rewardItem is null);
    }

    [Fact]
    public void A_choice_opens_the_popup_and_the_pick_becomes_the_reward_without_the_S_mark()
    {
        var owner = new OfferRewardCells();
        var cell = Shown("2,30104;2,40104;2,30304");
        owner.SetCells([cell]);

        TapAt(At(cell.gameObject, "parent/picIcon"));
        Assert.Equal([30104, 40104, 30304], Popup.items);

        // The popup keeps the order of the column, so index 1 is 40104. Tapping an entry only
        // selects it, and the confirm button applies it to the cell.
        TapAt(Popup.selectItems[1].gameObject);
        TapAt(At(Popup.gameObject, "Content/btnConfirm"));

        Assert.False(ViewManager.Instance.IsOpen(ViewName.SelectEquipView));
        Assert.Equal("2,40104", cell.rewardItem!.ToString());
        Assert.Equal("equip_401", SpriteAt(cell.gameObject, "parent/picIcon"));
        Assert.False(Shown(cell.gameObject, "parent/picS"));
        Assert.True(Shown(cell.gameObject, "parent/vfxS"));

        // A made choice is still a choice: the popup opens again, never the item's card.
        TapAt(At(cell.gameObject, "parent/picIcon"));
        Assert.True(ViewManager.Instance.IsOpen(ViewName.SelectEquipView));
        Assert.Empty(CardItems(ViewName.EquipInfoSimpleView));

        // A refresh puts the choice back to unpicked.
        cell.OnRefresh(Column("2,30104;2,40104;2,30304"));
        Assert.Null(cell.rewardItem);
        Assert.Equal("giftpack_reward_weapons", SpriteAt(cell.gameObject, "parent/picIcon"));
    }

    /// <summary>
    /// Items open a card that fits their kind, while coins and gems have none, written as a null
    /// card. The owner still remembers the tapped cell in either case.
    /// </summary>
    [Theory]
    [InlineData("2,40104", ViewName.EquipInfoSimpleView, 40104)]
    [InlineData("2,20062&10", ViewName.BagInfoView, 20062)]
    [InlineData("0,50000", null, 0)]
    [InlineData("1,30", null, 0)]
    public void A_single_reward_opens_its_items_card_and_other_rewards_do_nothing(string column, string? card, int id)
    {
        var owner = new OfferRewardCells();
        var cell = Shown(column);
        owner.SetCells([cell]);

        TapAt(At(cell.gameObject, "parent/picIcon"));

        Assert.Same(cell, owner.curRewardItem);
        Assert.False(ViewManager.Instance.IsOpen(ViewName.SelectEquipView));
        if (card is null) Assert.Empty(ViewManager.Instance.OpenViewNames());
        else Assert.Equal([id], CardItems(card));
    }

    [Fact]
    public void Granting_waits_for_every_choice_then_hands_all_rewards_over_in_column_order()
    {
        var owner = new OfferRewardCells();
        var cells = new[] { Shown("0,500"), Shown("2,30104;2,30204"), Shown("2,20050&3") };
        owner.SetCells(cells);

        // One open choice holds back the entire row: Grant returns false, shows a tip and opens no
        // popup, so the 500 coins are not paid on their own either.
        Assert.False(owner.Grant());
        Assert.Equal(["giftpackview_item_noselect 1"], Tips.shown);
        Assert.False(ViewManager.Instance.IsOpen(GetItemView.ViewName));

        cells[2].transform.SetAsFirstSibling(); // the cells lie on one spot: the choice is the one on top
        Choose(cells[1], 30204);

        Assert.True(owner.Grant());
        // Moving the third cell to the front changed its sibling position, yet the rewards come
        // out in the order given to SetCells.
        Assert.Equal(["0,500", "2,30204", "2,20050&3"], owner.CollectRewards().Select(r => r.ToString()));
        Assert.True(ViewManager.Instance.IsOpen(GetItemView.ViewName));
        Assert.Single(Tips.shown);
    }
}
