/*
 * Pins down how TaskUtils turns the server clock into sign-in days, bonus days, ad-free time,
 * season gaps, closing season rewards and patrol loot. A test first changes the table rows it
 * needs, then calls Load, then sets document fields or moves Clock, and at last asks TaskUtils.
 * The order matters, because Load registers the tables and starts the documents once, and later
 * calls just return the running manager. Rewards are compared as short strings, such as 0,1500 for
 * 1500 gold or 2,20050&35 for 35 of item 20050.
 */
using System.Globalization;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Doubles;
using Lanternhold.Game.Tests.data;
using Tinloom;

namespace Lanternhold.Game.Tests.State;

/// <summary>The live-ops time rules on a server clock that the tests move: days, seasons, no-ads time and patrols.</summary>
public sealed class LiveOpsTimeTests : PlayerStateTest
{
    /// <summary>
    /// Parses with a fixed pattern and the invariant culture, so a row means the same on any
    /// machine. The result carries no time zone, and the tests use it as local time.
    /// </summary>
    private static DateTime At(string text) => DateTime.ParseExact(text, "yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);

    /// <summary>
    /// The pattern 302 or 303 binds before &amp;&amp;, so a row needs one of the two families and
    /// also a level of at most 5.
    /// </summary>
    private static bool IsPlain(Item_Item row) => row.FatherID is 302 or 303 && row.Level <= 5;

    [Theory]
    [InlineData("2026-07-01 00:01", "2026-07-01 23:59", false)]   // the same calendar day, whatever the hours
    [InlineData("2026-07-01 23:59", "2026-07-02 00:01", true)]
    [InlineData("2026-07-01 10:00", "2026-06-30 12:00", false)]   // a clock set back
    [InlineData("0001-01-01 00:00", "2026-07-01 10:00", true)]    // never signed in
    public void A_sign_in_day_turns_at_midnight(string lastSignIn, string now, bool newDay)
    {
        Load();
        // The document holds ticks, so the row 0001-01-01 00:00 stores 0, the state of a player
        // who has not signed in yet.
        MissionDoc.Doc.SignInLastDate = At(lastSignIn).Ticks;
        Clock.SetLocal(At(now));
        Assert.Equal(newDay, TaskUtils.IsSignInNewDay());
    }

    [Theory]
    [InlineData("2026-07-01 15:00", "2026-07-01 23:59", 0)]
    [InlineData("2026-07-01 15:00", "2026-07-02 00:00", 1)]      // days count from the midnight the period began
    [InlineData("2026-07-01 15:00", "2026-07-08 23:00", 7)]
    public void The_daily_bonus_day_counts_whole_days_from_the_first_midnight(string start, string now, int day)
    {
        Load();
        BonusTaskDoc.Doc.LastDate = At(start);
        Clock.SetLocal(At(now));
        Assert.Equal(day, TaskUtils.GetDailyBonusCurDay());
        // The day number counts from midnight, but the time left counts from the exact start.
        // Begun on 1 July at 15:00 and read on 2 July at 00:00, the bonus is on day 1 with 7 days
        // and 15 hours left.
        Assert.Equal((At(start).AddDays(8) - At(now)).Ticks, TaskUtils.GetDailyBonusLeftTime());
    }

    [Fact]
    public void The_daily_bonus_is_on_day_0_until_it_begins_and_its_time_left_turns_negative_after_eight_days()
    {
        Load();
        Assert.Equal(0, TaskUtils.GetDailyBonusCurDay());
        BonusTaskDoc.Doc.LastDate = At("2026-07-01 10:00");
        // Eight days and one minute after the start, so the time left is minus one minute and is
        // not cut off at 0.
        Clock.SetLocal(At("2026-07-09 10:01"));
        Assert.Equal(-TimeSpan.FromMinutes(1).Ticks, TaskUtils.GetDailyBonusLeftTime());
    }

    [Fact]
    public void No_ads_time_is_extended_on_top_of_what_is_left_and_restarts_once_it_ran_out()
    {
        Load();
        try
        {
            TaskUtils.SetNoAds(NoAdsType.Seven);
            Clock.Advance(TimeSpan.FromDays(5));
            // Seven days bought and five passed leave two; buying seven more gives nine, not
            // seven.
            Assert.Equal(TimeSpan.FromDays(2).TotalSeconds, TaskUtils.AllLeftTime(), 3);
            TaskUtils.SetNoAds(NoAdsType.Seven);
            Assert.Equal(TimeSpan.FromDays(9).TotalSeconds, TaskUtils.AllLeftTime(), 3);
            Assert.True(GameConfig.isNoAds);
            Assert.True(SDKConst.isNoAds);
            Assert.Equal(1, Preferences.GetInt(PreferenceKeys.NoAds, 0));

            // Stops one second short of the end to show that the state still holds there. The next
            // second brings the time left to exactly 0, and that already ends it.
            Clock.Advance(TimeSpan.FromDays(9) - TimeSpan.FromSeconds(1));
            TaskUtils.CheckNoAds();
            Assert.True(GameConfig.isNoAds);
            Clock.Advance(TimeSpan.FromSeconds(1));
            TaskUtils.CheckNoAds();
            Assert.False(GameConfig.isNoAds);
            Assert.False(SDKConst.isNoAds);
            // The default here is 1, so a missing key would fail the test; only a stored 0 passes.
            Assert.Equal(0, Preferences.GetInt(PreferenceKeys.NoAds, 1));

            // Three days after the end the new purchase must give the full 30 days. If the overrun
            // were carried along, only 27 would be left.
            Clock.Advance(TimeSpan.FromDays(3));
            TaskUtils.SetNoAds(NoAdsType.Thirty);
            Assert.Equal(TimeSpan.FromDays(30).TotalSeconds, TaskUtils.AllLeftTime(), 3);
        }
        finally
        {
            GameConfig.isNoAds = false;
            SDKConst.isNoAds = false;
        }
    }

    [Fact]
    public void For_ever_keeps_the_no_ads_state_after_the_timed_part_ran_out()
    {
        Load();
        try
        {
            TaskUtils.SetNoAds(NoAdsType.Seven);
            TaskUtils.SetNoAds(NoAdsType.Forever);
            Clock.Advance(TimeSpan.FromDays(8));
            TaskUtils.CheckNoAds();
            Assert.True(GameConfig.isNoAds);
            // Clears the static flag as a fresh process would have it, so that InitNoAds has to
            // bring it back from the saved document.
            GameConfig.isNoAds = false;
            TaskUtils.InitNoAds();
            Assert.True(GameConfig.isNoAds);

            // The seven days ran out a day ago, so without the for-ever mark nothing holds the
            // state. The flag is still true here, which means InitNoAds must also switch it off,
            // not just on.
            BuyAdsDoc.Doc.SetIsForever(false);
            TaskUtils.InitNoAds();
            Assert.False(GameConfig.isNoAds);
        }
        finally
        {
            GameConfig.isNoAds = false;
        }
    }

    /// <summary>
    /// A season of 30 days and a pause of 4 make 34 days from start to start. After 33 days one day
    /// is left, 86400 seconds; after 10 days it is the pause (345600) plus 20 days. Past day 34 the
    /// result stays at 0.
    /// </summary>
    [Theory]
    [InlineData(33, 86400)]
    [InlineData(34, 0)]     // the next season may start 34 days after the last one started
    [InlineData(40, 0)]
    [InlineData(10, 345600 + 20 * 86400)]
    public void The_next_season_waits_four_days_after_the_last_ends(int daysAfterStart, double remain)
    {
        Load();
        BattlePassDoc.Doc.StartTime = At("2026-07-01 10:00");
        Clock.SetLocal(At("2026-07-01 10:00").AddDays(daysAfterStart));
        Assert.Equal(remain, TaskUtils.GetNextBattlePassRemainTime(), 3);
    }

    /// <summary>
    /// Leaves a level 4 season with some rewards still to collect. The rows must be replaced before
    /// Load, which registers the tables.
    /// </summary>
    private void SeasonRewards()
    {
        var rows = TableFixture.Rows<BattlePass_Item>("bps.bytes");
        var free = new[] { "0,1200", "2,20040&7", "0,300", "2,20050&35" };
        for (var i = 0; i < 4; i++)
        {
            rows[i].freeReward = free[i];
            rows[i].payReward = "1," + (22 + 2 * i).ToString(CultureInfo.InvariantCulture);
        }
        Tables.SetRows("bps.bytes", rows);
        Load();
        var pass = BattlePassDoc.Doc;
        pass.Start();
        pass.Level = 4;
        // Marks the reward of level 2 alone as taken, not the levels up to it. Free rewards still
        // open are therefore 1200 gold, 300 gold and 35 of item 20050; on the paid side level 1
        // (22) is gone and 24, 26 and 28 remain.
        pass.SetFreeGetItem(2);
        pass.SetPayGetItem(1);
    }

    /// <summary>
    /// Gold adds up to 1200 + 300 = 1500 and the paid currency to 24 + 26 + 28 = 78. Items come
    /// first and the summed currencies after them. The logged count is taken before summing: 3 open
    /// free rewards, or 6 with the paid ones.
    /// </summary>
    [Theory]
    [InlineData(false, "2,20050&35 0,1500")]
    [InlineData(true, "2,20050&35 0,1500 1,78")]
    public void A_closed_season_grants_what_was_left_with_currencies_summed(bool paid, string expected)
    {
        SeasonRewards();
        BattlePassDoc.Doc.IsPay = paid;
        var popup = new RecordingPopup();
        TaskUtils.RewardPopup = popup;
        TaskUtils.GiveBattlePassRewards();
        Assert.Equal(expected, string.Join(" ", Assert.Single(popup.Shown).Select(r => r.ToString())));
        Assert.Contains(paid ? "list.count:6" : "list.count:3", Lines(Lanternhold.Engine.LogLevel.Info));
    }

    [Fact]
    public void Without_a_popup_the_season_rewards_are_granted_at_once()
    {
        SeasonRewards();
        var gold = PlayerDoc.Doc.Gold;
        TaskUtils.GiveBattlePassRewards();
        Assert.Equal(gold + 1500, PlayerDoc.Doc.Gold);
        Assert.Equal(35, InventoryDoc.Doc.GetItemCount(20050));
    }

    [Fact]
    public void The_patrol_clock_starts_when_first_asked_and_stops_at_five_hours()
    {
        Load();
        Assert.Equal(0, TaskUtils.GetPatrolTimeSpan());
        Assert.Equal(Clock.Now.LocalDateTime, PatrolDoc.Doc.LastPatrolDate);
        Clock.Advance(TimeSpan.FromSeconds(1199));
        Assert.Equal(1199, TaskUtils.GetPatrolTimeSpan(), 3);
        // 1199 seconds and six hours have passed now, yet the span stops at 18000 seconds, which
        // is five hours.
        Clock.Advance(TimeSpan.FromHours(6));
        Assert.Equal(18000, TaskUtils.GetPatrolTimeSpan());
        // Puts the clock before the start of the patrol; the negative span is reported as 0.
        Clock.Advance(TimeSpan.FromDays(-2));
        Assert.Equal(0, TaskUtils.GetPatrolTimeSpan());
    }

    /// <summary>
    /// Sets the patrol yields of the first level. Coin, weapon and armour texts are lists of
    /// kind,rate pairs split by semicolons, the key text is a single rate, and rates are per
    /// second. An empty text yields nothing.
    /// </summary>
    private void PatrolLevel(string coin, string weapon, string armor, string keys)
    {
        var rows = TableFixture.Rows<Level_Item>("lvl.bytes");
        var row = rows.Single(r => r.id == MapDoc.FirstLevelId);
        row.CoinBenefit = coin;
        row.WeaponBenefit = weapon;
        row.ArmorBenefit = armor;
        row.KeyBenefit = keys;
        Tables.SetRows("lvl.bytes", rows);
        Load();
    }

    /// <summary>
    /// Writes each line as type:amount, followed by [rarity x amount] for pieces and [type x
    /// amount] for keys, so one string checks the order, the totals and the split.
    /// </summary>
    private static string Lines(List<PatrolRewardItemData> lines) => string.Join(" ", lines.Select(l =>
        $"{l.type}:{l.Amount.ToString(CultureInfo.InvariantCulture)}" +
        string.Concat(l.Equips.Select(e => $"[{(int)e.rarity}x{e.Amount}]")) +
        string.Concat(l.Keys.Select(k => $"[{k.type}x{k.Amount}]"))));

    /// <summary>
    /// Seconds are cut to whole periods of 1200, multiplied by the rate and then rounded down.
    /// Rarity 4 gives 0.0001 * 1200 = 0.12, so none in one period, but 1.8 and so 1 in fifteen.
    /// Rounding each period by itself would lose that piece, and the 9 souls too.
    /// </summary>
    [Theory]
    [InlineData(1199, "")]
    [InlineData(1200, "Coin:600 MiYin:12 Weapon:1[3x1] Key:1[0x1]")]
    [InlineData(2399, "Coin:600 MiYin:12 Weapon:1[3x1] Key:1[0x1]")]
    [InlineData(21600, "Coin:9000 MiYin:180 Soul:9 Weapon:19[3x18][4x1] Key:18[0x6][1x6][2x6]")]   // 6 hours: the 15 periods of 5
    public void Patrol_rewards_count_whole_periods_up_to_five_hours(double seconds, string expected)
    {
        PatrolLevel("0,0.5;1,0.01;2,0.0005", "3,0.001;4,0.0001", "", "0.001");
        Assert.Equal(expected, Lines(TaskUtils.GetPatrolRewardItems(seconds)));
    }

    [Theory]
    [InlineData(7, "[0x3][1x2][2x2]")]
    [InlineData(2, "[0x1][1x1]")]
    [InlineData(3, "[0x1][1x1][2x1]")]
    public void Keys_are_dealt_in_turn_to_the_three_key_types(int keys, string dealt)
    {
        // The extra half key keeps the product clear of a whole number: for 7 keys it comes to
        // about 7.5 and is rounded down to 7, whatever the floating-point error.
        PatrolLevel("", "", "", ((keys + 0.5) / 1200).ToString("R", CultureInfo.InvariantCulture));
        Assert.Equal($"Key:{keys}{dealt}", Lines(TaskUtils.GetPatrolRewardItems(1200)));
    }

    [Fact]
    public void A_gold_rate_below_one_a_period_still_gives_a_coin_line_of_zero()
    {
        // 0.0005 * 1200 is 0.6, rounded down to 0. The coin line stays, whereas a soul line with
        // the same rate is left out.
        PatrolLevel("0,0.0005", "", "", "");
        Assert.Equal("Coin:0", Lines(TaskUtils.GetPatrolRewardItems(1200)));
    }

    [Fact]
    public void Patrol_pieces_are_drawn_among_plain_pieces_of_their_rarity_and_a_rarity_without_any_is_skipped()
    {
        var items = TableFixture.Rows<Item_Item>("itm.bytes");
        // Plain (non-series) pieces: only the white to purple ones of two weapon families.
        foreach (var row in items.Where(r => r.Type is 3 or 4)) row.equipS = IsPlain(row) ? 0 : 1;
        Tables.SetRows("itm.bytes", items);
        Load();
        // A fixed seed makes the draw repeatable. The check below still accepts either family, so
        // it does not depend on the sequence.
        GameRandom.Shared = new GameRandom(7);
        var lines = new List<PatrolRewardItemData>
        {
            new() { type = PatrolRewardItemType.Coin, Amount = 12 },
            new() { type = PatrolRewardItemType.MiYin, Amount = 3 },
            new() { type = PatrolRewardItemType.Weapon, Amount = 6, Equips = [new() { rarity = ItemRarity.Blue, Amount = 4 }, new() { rarity = ItemRarity.Red, Amount = 2 }] },
            new() { type = PatrolRewardItemType.Equip, Amount = 1, Equips = [new() { rarity = ItemRarity.Blue, Amount = 1 }] },
            new() { type = PatrolRewardItemType.Key, Amount = 3, Keys = [new() { type = 0, Amount = 2 }, new() { type = 2, Amount = 1 }] },
        };
        var rewards = TaskUtils.GetPatrolRewardItems(lines).Select(r => r.ToString()).ToList();
        Assert.Equal(["0,12", "2,20040&3"], rewards.Take(2));
        // Four blue weapons become four single rewards, each drawn by itself, so the same piece
        // may come up more than once.
        Assert.All(rewards.Skip(2).Take(4), r => Assert.Contains(r, new[] { "2,30203", "2,30303" }));
        Assert.Equal(["2,20062&2", "2,20063&1"], rewards.Skip(6));
        Assert.Equal(8, rewards.Count);   // the red weapons and the blue armour have nothing to draw from
        Assert.Equal(2, Lines(Lanternhold.Engine.LogLevel.Warning).Count(l => l.StartsWith("patrol:")));
    }
}
