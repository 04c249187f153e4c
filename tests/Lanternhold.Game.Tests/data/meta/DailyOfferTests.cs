/*
 * Checks the six daily shop slots: rotating offers, resource offers with a discount, redraws,
 * repair of stored offers, and the cooldown of an advert offer. GetDailySaveItem takes the slot's
 * stored offer from ShopDoc.DailyList, draws the one after it and stores that in its place, so
 * each call moves a rotating slot on by one position. Tests therefore either call it repeatedly or
 * write an offer into the document first.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.State;

namespace Lanternhold.Game.Tests.data.meta;

public sealed class DailyOfferTests : MetaTableTest
{
    private static ShopDoc Doc => ShopDoc.Doc;

    public static TheoryData<ShopDailyItemType> RotatingSlots => new()
    {
        ShopDailyItemType.Weapon, ShopDailyItemType.Equip, ShopDailyItemType.Gem, ShopDailyItemType.Frags,
    };

    [Theory]
    [MemberData(nameof(RotatingSlots))]
    public void Eight_draws_of_a_rotating_slot_step_through_its_rotation_and_wrap(ShopDailyItemType slot)
    {
        var rotation = ShopRotations.Of(slot);
        var items = DataManager.GetItemData();
        for (var draw = 0; draw < 8; draw++)
        {
            var offer = ShopModule.GetDailySaveItem((int)slot)!;
            Assert.Same(offer, Doc.DailyList[(int)slot]);
            // The index counts from 0 and wraps at the rotation's length: the five Frags entries
            // give 0, 1, 2, 3, 4, 0, 1, 2 over eight draws.
            Assert.Equal(draw % rotation.Count, offer.index);
            Assert.Equal(1f, offer.discount);
            Assert.False(offer.isBuy);
            var item = items.GetItemById(offer.itemId)!;
            var expected = rotation[draw % rotation.Count];
            switch (slot)
            {
                case ShopDailyItemType.Frags:
                    Assert.Equal(expected, offer.itemId);
                    break;
                case ShopDailyItemType.Gem:
                    // A gem entry names a family, and the offer is that family's level 2 item. A
                    // Frags entry, above, is the item id itself.
                    Assert.Equal((ItemType.Gem, expected, 2), (item.Type, item.Data.Data.FatherID, item.Data.Data.Level));
                    break;
                default:
                    Assert.Equal(slot == ShopDailyItemType.Weapon ? ItemType.Weapon : ItemType.Equip, item.Type);
                    Assert.Equal(expected, item.Data.Data.FatherID);
                    // The rotation fixes the family alone. The rarity is drawn, so either of the
                    // two is accepted.
                    Assert.Contains(item.Rarity, new[] { ItemRarity.Blue, ItemRarity.Purple });
                    break;
            }
        }
    }

    [Fact]
    public void Weapon_offers_are_blue_or_purple_in_about_five_to_four_and_resource_slots_take_a_discount_from_the_set()
    {
        var rarities = new List<ItemRarity>();
        var discounts = new HashSet<float>();
        for (var draw = 0; draw < 900; draw++)
        {
            rarities.Add(DataManager.GetItemData().GetItemById(ShopModule.GetDailySaveItem(0)!.itemId)!.Rarity);
            foreach (var slot in new[] { ShopDailyItemType.Mithril, ShopDailyItemType.Soul })
            {
                var offer = ShopModule.GetDailySaveItem((int)slot)!;
                Assert.Equal(slot == ShopDailyItemType.Mithril ? 20040 : 20050, offer.itemId);
                // Resource slots have one fixed item and no rotation, so their index stays 0.
                Assert.Equal(0, offer.index);
                Assert.Contains(offer.discount, ShopRotations.Discounts);
                discounts.Add(offer.discount);
            }
        }
        // Equality of the sets means that each allowed discount must have turned up at least once
        // in the draws of both slots together.
        Assert.Equal(ShopRotations.Discounts.ToHashSet(), discounts);
        // Five blue to four purple gives 900 * 5 / 9 = 500. The standard deviation is about 15, so
        // a margin of 70 makes a chance failure very unlikely.
        Assert.InRange(rarities.Count(r => r == ItemRarity.Blue), 430, 570); // 500 expected
    }

    /// <summary>
    /// The values are slot, stored index, expected position and expected entry. With five Frags
    /// entries, a stored 4 gives (4 + 1) % 5 = 0 and a stored 12 gives 13 % 5 = 3. A negative
    /// stored index ends at position 0.
    /// </summary>
    [Theory]
    [InlineData(ShopDailyItemType.Frags, 4, 0, 20081)]
    [InlineData(ShopDailyItemType.Frags, 1, 2, 20083)]
    [InlineData(ShopDailyItemType.Gem, 7, 0, 101)]
    [InlineData(ShopDailyItemType.Gem, -4, 0, 101)]
    [InlineData(ShopDailyItemType.Frags, 12, 3, 20084)]
    public void A_stored_index_continues_the_rotation(ShopDailyItemType slot, int stored, int position, int entry)
    {
        Doc.DailyList[(int)slot] = new ShopDailySaveItem { itemId = 20081, index = stored, isBuy = true, discount = 1f };
        var offer = ShopModule.GetDailySaveItem((int)slot)!;
        Assert.Equal(position, offer.index);
        Assert.False(offer.isBuy);
        var item = DataManager.GetItemData().GetItemById(offer.itemId)!;
        Assert.Equal(entry, slot == ShopDailyItemType.Frags ? item.Id : item.Data.Data.FatherID);
    }

    [Fact]
    public void A_rotation_position_without_an_item_advances_to_the_next_position_that_has_one()
    {
        var items = DataManager.GetItemData();
        var trimmed = ItemsWithout(302);
        var previous = new ShopDailySaveItem { itemId = 30103, index = 0 };
        // Draw receives the trimmed module as an argument, so the registered item table stays
        // complete and can still resolve the offered item below. From index 0 the next position is
        // 1, family 302, which has no item here, so the draw goes on to position 2.
        var offer = ShopModule.Draw(ShopDailyItemType.Weapon, previous, trimmed)!;
        Assert.Equal(2, offer.index);
        Assert.Equal(303, items.GetItemById(offer.itemId)!.Data.Data.FatherID);
        Assert.Contains(Lines(Lanternhold.Engine.LogLevel.Warning), l => l.Contains("no item at position 1"));
    }

    [Fact]
    public void A_new_day_redraws_every_slot_and_an_advert_only_the_slots_not_bought()
    {
        Doc.OnNewDay();
        Assert.All(Doc.DailyList, Assert.NotNull);
        var before = Doc.DailyList.Select(o => o!.index).ToList();
        Doc.DailyList[0]!.isBuy = true;
        var bought = Doc.DailyList[0];

        DataManager.GetShopData().RefreshDailySaveListByAD();

        // The bought offer must remain the same object, not merely an equal one.
        Assert.Same(bought, Doc.DailyList[0]);
        Assert.Equal(1, Doc.DailyList[1]!.index);
        // The draw steps on from the index held before the advert, wrapping after the fifth Frags
        // entry.
        Assert.Equal((before[3] + 1) % 5, Doc.DailyList[3]!.index);
        Assert.True(Doc.IsNeedSave());
    }

    [Fact]
    public void Stored_offers_of_items_the_table_lacks_are_replaced_at_start_and_a_short_slot_list_is_filled()
    {
        Doc.OnNewDay();
        // The item table has no 20089. Its replacement continues from the stored index 1, which
        // gives position 2 and item 20083.
        Doc.DailyList[3] = new ShopDailySaveItem { itemId = 20089, index = 1 };
        Doc.DailyList.RemoveAt(5);

        DataManager.GetShopData().InitPrefs();

        Assert.Equal(6, Doc.DailyList.Count);
        // InitPrefs restores the length with an empty slot and leaves the drawing to the next new
        // day.
        Assert.Null(Doc.DailyList[5]);
        Assert.Equal((20083, 2), (Doc.DailyList[3]!.itemId, Doc.DailyList[3]!.index));
        Doc.OnNewDay();
        Assert.All(Doc.DailyList, Assert.NotNull);
    }

    [Fact]
    public void An_advert_offer_cools_down_for_its_minutes_from_when_it_was_taken()
    {
        var shop = DataManager.GetShopData();
        var free = shop.GetDataById("4")!;
        Assert.Equal(ShopBuyType.BuyAdsItem, free.BuyType);
        Assert.True(free.LeftTime < -1e9); // never taken: counted from the document's default time

        free.FreeTime = Clock.Local;
        Clock.Advance(TimeSpan.FromMinutes(10));
        // The cooldown is 30 minutes, counted in seconds: 10 minutes after taking the offer 1200
        // seconds remain, and after 31 minutes the value is negative.
        Assert.Equal(20 * 60, free.LeftTime, 3);
        Clock.Advance(TimeSpan.FromMinutes(21));
        Assert.True(free.LeftTime < 0);

        Assert.Null(shop.GetDataById("04"));
        Assert.Equal(ShopItemType.DailyShop, shop.GetDataById("8")!.Type);
    }

    /// <summary>An item module loaded from the shipped items without one weapon family.</summary>
    private static ItemModule ItemsWithout(int weaponFamily)
    {
        using var fixture = new TableFixture();
        // Only weapon rows are dropped, so an item of another type with the same FatherID stays in
        // the table.
        fixture.SetRows("itm.bytes", TableFixture.Rows<Item_Item>("itm.bytes")
            .Where(r => r.FatherID != weaponFamily || r.Type != (int)ItemType.Weapon).ToList());
        return new ItemModule();
    }
}
