using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.State;

namespace Lanternhold.Game.Tests.data.meta;

/// <summary>
/// A new player's first day, played through the tables' own rules on the shipped data: every grant, upgrade, draw and
/// claim below reads its numbers from the tables, so a design change that strands a new player shows here.
/// </summary>
public sealed class FixturePlayerTests : MetaTableTest
{
    private static PlayerDoc Player => PlayerDoc.Doc;
    private static InventoryDoc Bag => InventoryDoc.Doc;

    private static void Grant(IEnumerable<RewardItem> rewards)
    {
        foreach (var reward in rewards) Tools.SetReward(reward);
    }

    [Fact]
    public void A_new_player_is_granted_upgrades_draws_and_claims_through_every_table()
    {
        DataPrefs.InitDataPref();

        // Sign in on day one.
        var gold = Player.Gold;
        Grant([DataManager.GetSignInData().GetDataById("1")!.CurReward]);
        Assert.True(Player.Gold > gold);

        // The daily list: finish every task and claim it.
        var tasks = DataManager.GetDailyTaskData().GetDailyList(false, false);
        Assert.Equal(5, tasks.Count);
        foreach (var task in tasks)
        {
            task.NowCount = task.AllCount;
            Assert.True(task.IsComplete);
            task.Receive = true;
            Grant([task.reward!]);
        }
        Assert.Equal(5, Raised(EventName.OnShowTaskNewIcon));

        // The daily bonus: day one's tasks, claimed for their rewards and scores.
        var bonus = DataManager.GetDailyBonusData();
        foreach (var task in bonus.GetDayList(1))
        {
            task.NowCount = task.AllCount;
            task.Receive = true;
            Grant([task.reward!]);
            BonusTaskDoc.Doc.Score += task.Data.score;
        }
        Assert.Equal(120, BonusTaskDoc.Doc.Score);

        // The starter hero: the shards granted above pay for its first level at the upgrade screen's price.
        var warden = DataManager.GetHeroData().GetDataById("1")!;
        Assert.True(warden.CanUpgrade);
        var cost = DataManager.GetHeroUpgradeData().GetDataById(1, Player.GetHeroLevel(1))!.Data.Upgrade;
        var shards = Bag.GetItemCount(warden.FragsItemId);
        Bag.RemoveItem(warden.FragsItemId, cost, true);
        Player.SetHeroLevel(1, 2);
        Assert.Equal(shards - cost, Bag.GetItemCount(warden.FragsItemId));

        // An achievement stage and a daily quest, claimed.
        var slayer = DataManager.GetAchieveData().GetDataById(AchieveID.Achieve_3)!;
        slayer.NowCount = slayer.Count;
        Grant(slayer.Rewards!.items);
        slayer.ReceiveIndex++;
        Assert.Equal(1, slayer.ReceiveIndex);
        var quest = DataManager.GetQuestData().GetDataById(QuestID.Daily_1)!;
        quest.NowCount = quest.CountAmount;
        Assert.True(quest.IsComplete, $"count {quest.NowCount} of {quest.CountAmount}, stage {quest.ReceiveIndex}");
        Grant(quest.CurRewards!.items);
        quest.ReceiveIndex++;

        // A daily offer bought: the hero-shard slot.
        ShopDoc.Doc.OnNewDay();
        var offer = ShopDoc.Doc.DailyList[(int)ShopDailyItemType.Frags]!;
        var shop = DataManager.GetShopData().GetDataById("11")!;
        var before = Bag.GetItemCount(offer.itemId);
        // The offer widget grants the offered item as "2,{item}&{amount of the row}".
        Grant(GiftPackItemData.ParseReward(string.Format(System.Globalization.CultureInfo.InvariantCulture, "2,{0}&{1}", offer.itemId, shop.Data.reward)).items);
        offer.isBuy = true;
        Assert.True(Bag.GetItemCount(offer.itemId) > before);

        // The first battle-pass level's free reward.
        Grant([DataManager.GetBattlePassData().GetDataById(1)!.CurFreeReward]);

        // A talent level bought with the day's gold and souls.
        var talent = DataManager.GetTalentData().itemList[0];
        var row = talent.Data;
        Assert.True(Player.Gold >= row.consumeGold, $"gold {Player.Gold} short of the first talent's {row.consumeGold}");
        Assert.True(Bag.GetItemCount(20050) >= row.consumeSoul, $"souls {Bag.GetItemCount(20050)} short of {row.consumeSoul}");
        Player.Gold -= row.consumeGold;
        Bag.RemoveItem(20050, row.consumeSoul, true);
        talent.LevelCount++;
        Assert.Equal(1, talent.LevelCount);
        Assert.Equal(1, Raised(EventName.OnShopTalentLevelChange));

        // The free pet: shards bring it up a level.
        var pet = DataManager.GetItemData().GetItemById(60002)!;
        Assert.False(pet.IsLocked);
        Bag.AddItem(pet.NeedFragsID, pet.UpgradeNeedFrags, true);
        Assert.True(pet.CanUpgrade);
        Player.SetPetLevel(60002, 2);
        Assert.NotNull(DataManager.GetHeroUpgradeData().GetPetDataById(60002, 2));
    }
}
