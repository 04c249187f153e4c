/*
 * Checks the daily bonus, sign-in, battle pass, pack and billing tables, both as shipped and
 * through small rows built by hand. Daily bonus progress lives in BonusTaskDoc, whose entries
 * InitPrefs creates, so the first test calls it before writing any count. The other tests only
 * read rows and the rewards parsed from their columns.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.State;

namespace Lanternhold.Game.Tests.data.meta;

public sealed class LiveOpsTableTests : MetaTableTest
{
    [Fact]
    public void Daily_bonus_tasks_get_their_entries_at_start_and_a_claim_clears_their_red_dot()
    {
        var bonus = DataManager.GetDailyBonusData();
        // Taken before InitPrefs so the later comparison shows that adding the 42 entries leaves
        // the save flag as it was.
        var dirty = BonusTaskDoc.Doc.IsNeedSave();
        bonus.InitPrefs();
        Assert.Equal(42, BonusTaskDoc.Doc.BonusTaskDict.Count);
        Assert.Equal(dirty, BonusTaskDoc.Doc.IsNeedSave());

        var task = bonus.GetDataById(BonusID.Bonus_3)!; // goal 5, day 1
        // The write of 8 is clamped to the goal of 5, which completes the task and raises the
        // red-dot event once.
        task.NowCount = 8;
        Assert.Equal(5, task.NowCount);
        Assert.True(task.IsComplete);
        Assert.Equal(1, Raised(EventName.OnShowBonusTaskNewIcon));
        // Only one task of day 1 is finished, so a single finished and unclaimed task is enough
        // for true; claiming it turns the answer false.
        Assert.True(bonus.IsTasksHaveFinished(1));

        task.Receive = true;
        Assert.False(task.IsComplete);
        Assert.False(bonus.IsTasksHaveFinished(1));
        Assert.Equal(1f, task.Progress);
        // Another write after the claim is still clamped, but must neither complete the task again
        // nor raise a second event.
        task.NowCount = 8;
        Assert.Equal(5, task.NowCount);
        Assert.Equal(1, Raised(EventName.OnShowBonusTaskNewIcon));

        // A claimed task stays not complete after a restart's InitPrefs.
        bonus.InitPrefs();
        // The entry still holds 5 of 5, so the flag derived at start must weigh the claim as well
        // as the count.
        Assert.False(task.IsComplete);
    }

    [Fact]
    public void Daily_bonus_days_hold_their_tasks_in_file_order_and_the_scores_reach_the_last_step()
    {
        var bonus = DataManager.GetDailyBonusData();
        Assert.Equal([13, 14, 15, 16, 17, 18], bonus.GetDayList(3).Select(t => t.Data.id));
        // A day past the last one gives an empty list, not null, so callers can loop over it
        // directly.
        Assert.Empty(bonus.GetDayList(8));
        Assert.All(Enum.GetValues<BonusID>(), id => Assert.NotNull(bonus.GetDataById(id)));
        // If the scores summed to less, a player who claimed everything could still not reach the
        // last step.
        Assert.True(bonus.itemList.Sum(t => t.Data.score) >= Lanternhold.Game.Shell.Config.GameConfig.MaxDailyBonusScore);
        Assert.All(bonus.itemList, t => Assert.NotNull(t.reward));
    }

    [Fact]
    public void Sign_in_days_give_their_first_reward_and_the_seventh_day_draws_among_its_rewards()
    {
        var signIn = DataManager.GetSignInData();
        Assert.All(new[] { "1", "2", "3", "4", "5", "6", "7", "10", "20", "30", "70", "80", "90" }, id => Assert.NotNull(signIn.GetDataById(id)));
        // Ids are matched as text, so "07" does not find the row "7".
        Assert.Null(signIn.GetDataById("07"));
        var first = signIn.GetDataById("1")!;
        Assert.Same(first.rewards[0], first.CurReward);

        var seventh = signIn.GetDataById("7")!;
        Assert.True(seventh.rewards.Count > 1);
        // Each read of CurReward on the seventh day is a new draw, so code that shows a reward and
        // then grants it must read it once and keep it. Over 200 reads, all the row's rewards have
        // to turn up.
        var drawn = Enumerable.Range(0, 200).Select(_ => seventh.CurReward).Distinct().ToList();
        Assert.Equal(seventh.rewards.Count, drawn.Count);
    }

    [Fact]
    public void The_battle_pass_is_a_ladder_of_rising_totals_with_one_reward_per_track_and_level()
    {
        var pass = DataManager.GetBattlePassData();
        Assert.Null(pass.GetDataById(0));
        Assert.Equal(Enumerable.Range(1, 30), pass.itemList.Select(l => l.Data.level));
        // Pairs each level with the next one; the strict comparison also rejects two levels with
        // equal totals.
        Assert.True(pass.itemList.Zip(pass.itemList.Skip(1)).All(p => p.First.Data.count < p.Second.Data.count));
        var level = pass.GetDataById(5)!;
        Assert.Same(level.freeRewards[0], level.CurFreeReward);
        Assert.Same(level.payRewards[0], level.CurPayReward);

        // A semicolon separates rewards and a comma separates type from parameter, so
        // "1,50;0,1000" is 50 gems and then 1000 coins. The current reward is the first of them.
        var two = new BattlePassItemData(new BattlePass_Item { level = 1, count = 10, freeReward = "1,50;0,1000", payReward = "1,50" });
        Assert.Equal(2, two.freeRewards.Count);
        Assert.Equal((RewardItemType.Gems, "50"), (two.CurFreeReward.type, two.CurFreeReward.param));
    }

    [Fact]
    public void Packs_parse_their_reward_columns_once_and_billing_ids_are_found_by_exact_text()
    {
        var chapters = DataManager.GetChapterPackData();
        Assert.True(chapters.GetCount() >= 3);
        Assert.Equal(4, chapters.GetDataById(1)!.rewards.Count);
        // Column 2 is left unset, and the list closes the gap: reward3 becomes the second entry.
        var sparse = new ChapterPackItemData(new ChapterPack_Item { id = 9, reward1 = "0,100", reward3 = "1,5" });
        Assert.Equal([RewardItemType.Coin, RewardItemType.Gems], sparse.rewards.Select(r => r.type));

        var gifts = DataManager.GetGiftPackData();
        Assert.NotNull(gifts.GetDataById(0));
        // Only the type is split off: "2,20040&5" keeps "20040&5" whole as its parameter, with
        // item id and amount still joined.
        var group = GiftPackItemData.ParseReward("2,20040&5;0,500");
        Assert.Equal([(RewardItemType.Item, "20040&5"), (RewardItemType.Coin, "500")], group.items.Select(r => (r.type, r.param)));
        Assert.Equal(2, new GiftPackItemData(new GiftPack_Item { reward1 = "0,1", reward3 = "1,2" }).rewards.Count);

        var billing = DataManager.GetBillingPointData();
        Assert.NotNull(billing.GetDataById("5"));
        Assert.Null(billing.GetDataById("05"));
        // Pack 0 is the free daily pack, so it is left out of the billing check. The numeric
        // billing id is turned into plain digits because the lookup compares text.
        Assert.All(gifts.itemList.Where(g => g.Data.id != 0), g => Assert.NotNull(billing.GetDataById(g.Data.billingId.ToString(System.Globalization.CultureInfo.InvariantCulture))));
    }
}
