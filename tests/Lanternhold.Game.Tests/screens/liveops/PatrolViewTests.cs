/*
 * Checks the patrol screen, its fight scene and the quick-patrol panel, from the rewards that have
 * built up to their collection. OpenAfter sets how long ago the last collection was, and Tick
 * raises the timer event that moves the open screen on. Expected rewards come from
 * TaskUtils.GetPatrolRewardItems; Lines and Cells turn them and the visible cells into the same
 * kind of text to compare. Claims land in the recording popup, except in the quit test, which
 * files the real popup and reloads saved state.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.LiveOps;
using Lanternhold.Game.Screens.Rewards;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Selectors;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Doubles;
using Tinloom;

namespace Lanternhold.Game.Tests.Screens.LiveOps;

/// <summary>The patrol screen and its quick-patrol panel on the manual server clock.</summary>
public sealed class PatrolViewTests : LiveOpsScreenTest
{
    private const string Group = "Content/GroupPatrol/";
    private const string Quick = "Content/QuickPatrolView/";

    public PatrolViewTests() => PatrolViewTemplate.Register(Host.Runtime.Templates);

    /// <summary>Opens the screen <paramref name="seconds"/> after the last collection.</summary>
    private PatrolView OpenAfter(double seconds)
    {
        // The last collection is moved back rather than the clock forward, and before opening, as
        // the screen works out its time and rewards from it.
        PatrolDoc.Doc.LastPatrolDate = Clock.Now.LocalDateTime.AddSeconds(-seconds);
        return Open<PatrolView>(PatrolView.ViewName);
    }

    /// <summary>
    /// Joins kind and amount in order, so one comparison covers all three. It overloads the
    /// inherited Lines that takes a log level and reads the log; the argument type decides which
    /// one runs.
    /// </summary>
    private static string Lines(IEnumerable<PatrolRewardItemData> lines) =>
        string.Join(" ", lines.Select(l => l.type + ":" + l.Amount.ToString(System.Globalization.CultureInfo.InvariantCulture)));

    /// <summary>
    /// Hidden cells are left out, so an empty string means that no reward is on show.
    /// </summary>
    private static string Cells(IEnumerable<PatrolRewardItem> cells) =>
        Lines(cells.Where(c => c.gameObject.activeSelf).Select(c => c.data!));

    /// <summary>
    /// Raises one second of game time without moving the clock, so the screen has to add the second
    /// to its own count.
    /// </summary>
    private static void Tick() => EventDispatcher.Instance.InvokeTrigger(EventName.GameTimer, 1);

    /// <summary>
    /// A period is 1200 seconds, or 20 minutes. At 1199 nothing is due; the first tick reaches 1200
    /// and brings one period's rewards.
    /// </summary>
    [Fact]
    public void Just_short_of_a_period_shows_the_time_and_no_rewards_and_the_next_tick_brings_one_period()
    {
        var view = OpenAfter(1199);
        Assert.Equal("00:19:59", TextAt(view, Group + "lblTimer"));
        Assert.Empty(view.rewardDatas);
        Assert.Equal("", Cells(view.patrolItems));

        Tick();
        Assert.Equal("00:19:59", TextAt(view, Group + "lblTimer")); // the label shows the time before the tick
        var one = TaskUtils.GetPatrolRewardItems(1200);
        // Keeps the comparison below from passing on two empty texts.
        Assert.NotEmpty(one);
        Assert.Equal(Lines(one), Cells(view.patrolItems));
        Tick();
        Assert.Equal("00:20:00", TextAt(view, Group + "lblTimer"));
        Run(1f);
        AssertLabelsFit(view);
    }

    [Fact]
    public void Six_hours_away_shows_full_time_and_fifteen_periods_and_collecting_starts_again_from_now()
    {
        using var events = new EventRecorder(EventName.OnShowPatrolIcon);
        // 6 hours would be 18 periods of 1200 s, but rewards stop at 15, which is 5 hours, and the
        // label then reads Full.
        var view = OpenAfter(6 * 3600);
        Assert.Equal("Full", TextAt(view, Group + "lblTimer"));
        Assert.Equal(Lines(TaskUtils.GetPatrolRewardItems(15 * 1200)), Cells(view.patrolItems));
        // Worked out before the click, because collecting empties the cells and sets the time back
        // to 0.
        var due = TaskUtils.GetPatrolRewardItems(view.rewardDatas);

        Click(view, Group + "btnReceive");
        var shown = Assert.Single(Popup.Shown);
        Assert.Equal(due.Count, shown.Length);
        // Items without an & amount are left out of this comparison; only their number is covered,
        // by the count above.
        Assert.Equal(due.Where(r => r.type != RewardItemType.Item || r.param.Contains('&')).Select(r => r.ToString()),
            shown.Where(r => r.type != RewardItemType.Item || r.param.Contains('&')).Select(r => r.ToString()));
        Assert.Equal(Clock.Now.LocalDateTime, PatrolDoc.Doc.LastPatrolDate);
        Assert.Equal(0, view.timeSpan);
        Assert.Equal("", Cells(view.patrolItems));
        Assert.False(events.LastBool(EventName.OnShowPatrolIcon));

        Click(view, Group + "btnReceive"); // nothing due now
        Assert.Single(Popup.Shown);
    }

    /// <summary>Gold and the inventory as stored; read after a restart, when nothing is waiting to be written.</summary>
    private string Holdings() =>
        PlayerDoc.Doc.Gold.ToString(System.Globalization.CultureInfo.InvariantCulture) + " " + Inventory.Serialize();

    /// <summary>
    /// Each claim is tried with and without its press, followed by a save and a restart while any
    /// popup is still up. The reward and its price must be stored together: both after a press,
    /// neither without one.
    /// </summary>
    [Theory]
    [InlineData("collect", false)]
    [InlineData("collect", true)]
    [InlineData("quick", false)]
    [InlineData("quick", true)]
    public void A_claim_quit_before_or_after_its_press_is_either_fully_granted_or_not_taken(string claim, bool pressed)
    {
        RewardScreens.Register(Host.Runtime.Templates);
        // The recorder of the base class only notes what it is handed, so the real popup is needed
        // for rewards to reach the inventory; its screens must be registered first.
        TaskUtils.RewardPopup = new RewardPopup(); // the real popup, as the game scene files it
        PlayerDoc.Doc.Energy = 40f;
        PatrolDoc.Doc.LastPatrolDate = Clock.Now.LocalDateTime.AddHours(-6);
        // Saving and restarting first makes the state compared against one that was itself read
        // back from storage, like the one after the claim.
        SaveDocManager.Instance.FinalPass();
        Restarted();
        var before = Holdings();
        var since = PatrolDoc.Doc.LastPatrolDate;
        var view = Open<PatrolView>(PatrolView.ViewName);
        if (claim == "quick") Click(view, Group + "btnQuick");
        if (pressed) Click(view, claim == "quick" ? Quick + "btnBuy" : Group + "btnReceive");
        Assert.Equal(pressed, ViewManager.Instance.IsOpen(GetItemView.ViewName));

        SaveDocManager.Instance.FinalPass(); // the game quits with the popup still up
        Restarted();

        Assert.Equal(!pressed, Holdings() == before);
        // Only collecting moves the patrol time. The quick patrol is paid for with 30 energy
        // instead, which takes 40 down to 10.
        Assert.Equal(pressed && claim == "collect", PatrolDoc.Doc.LastPatrolDate != since);
        Assert.Equal(pressed && claim == "quick" ? 10f : 40f, PlayerDoc.Doc.Energy, 3);
    }

    [Fact]
    public void Collecting_with_nothing_due_shows_nothing_and_keeps_the_patrol_time()
    {
        // Half a period: nothing is due, so the press must not restart the wait and lose these 600
        // seconds.
        var view = OpenAfter(600);
        var since = PatrolDoc.Doc.LastPatrolDate;
        Click(view, Group + "btnReceive");
        Assert.Empty(Popup.Shown);
        Assert.Equal(since, PatrolDoc.Doc.LastPatrolDate);
    }

    [Theory]
    [InlineData(PatrolRewardItemType.Coin, 7200, "icon_coin", "7200")]
    [InlineData(PatrolRewardItemType.Weapon, 5, "patrol_reward_weapon", "5")]
    [InlineData(PatrolRewardItemType.Equip, 2, "patrol_reward_equip", "2")]
    [InlineData(PatrolRewardItemType.Key, 7, "patrol_reward_key", "7")]
    public void A_cell_shows_its_kinds_icon_in_the_purple_frame_and_the_whole_amount(PatrolRewardItemType type, double amount, string icon, string text)
    {
        var view = OpenAfter(0);
        var line = new PatrolRewardItemData { type = type, Amount = amount };
        // The rarities split the amount as 3 + 2 = 5. The cell still shows one total, in the same
        // frame as the other kinds.
        if (type == PatrolRewardItemType.Weapon)
            line.Equips.AddRange([new PatrolEquip { rarity = ItemRarity.Blue, Amount = 3 }, new PatrolEquip { rarity = ItemRarity.Purple, Amount = 2 }]);
        Assert.Empty(view.patrolItems);
        // A patrol just collected has no cells, so the parent is empty and the one found below
        // comes from this Show.
        var cells = new PatrolItemCells(view.itemsParent!);
        cells.Show([line]);
        var cell = Assert.Single(cells.patrolItems);
        Assert.Equal(icon, cell.picIcon!.sprite!.name);
        Assert.Equal(PatrolRewardItem.FrameSprite, cell.pickuang!.sprite!.name);
        Assert.Equal(text, cell.lblAmount!.text);
    }

    [Fact]
    public void Mithril_and_soul_cells_show_their_items_icons()
    {
        // These two kinds borrow the icon of an inventory item, 20040 and 20050, so the expected
        // name is read from the item table.
        Assert.Equal(Items.GetItemById(20040)!.Data.Data.iconName, PatrolRewardItem.IconName(PatrolRewardItemType.MiYin));
        Assert.Equal(Items.GetItemById(20050)!.Data.Data.iconName, PatrolRewardItem.IconName(PatrolRewardItemType.Soul));
    }

    [Fact]
    public void The_fight_scene_shows_the_current_hero_and_loops_random_enemies()
    {
        PlayerDoc.Doc.CurHeroId = 3;
        var view = OpenAfter(0);
        Assert.Equal(3, view.heroSelector!.Value);
        Assert.True(At(view, Group + "Animation/Actor/Heroes/hero3").activeSelf);
        Assert.False(At(view, Group + "Animation/Actor/Heroes/hero1").activeSelf);
        Assert.True(view.inAnimation);
        var enemies = new HashSet<int>();
        // 600 frames are 20 simulated seconds, enough for several rounds. The set keeps the
        // distinct selector values: -1 while no enemy is selected, otherwise an index among the
        // enemy children.
        for (var i = 0; i < 600; i++)
        {
            Host.Step(1f / 30f);
            enemies.Add(view.enemySelector!.Value);
        }
        Assert.Contains(-1, enemies);
        Assert.True(enemies.Count(e => e >= 0) >= 2, "several enemies come in turn");
        Assert.All(enemies, e => Assert.InRange(e, -1, view.enemys!.childCount - 1));
    }

    [Fact]
    public void The_quick_patrol_grants_two_hours_for_the_days_video_and_leaves_the_patrol_time_alone()
    {
        using var videos = new EventRecorder(EventName.OnShowVideoAds, EventName.RefreshMain);
        var view = OpenAfter(3000);
        var since = PatrolDoc.Doc.LastPatrolDate;
        Click(view, Group + "btnQuick");
        var quick = view.quickPatrolView!;
        Assert.True(quick.gameObject.activeSelf);
        // The amount is fixed at 7200 seconds, or six periods, whatever the patrol itself has
        // built up; here that is 3000 seconds.
        Assert.Equal(Lines(TaskUtils.GetPatrolRewardItems(7200)), Cells(quick.patrolItems));
        Assert.Equal("1/1", TextAt(view, Quick + "lblRemain"));
        Assert.Equal("Collect 120 minutes of patrol rewards at once", TextAt(view, Quick + "lblRewardDes"));
        Assert.Equal("30", TextAt(view, Quick + "btnBuy/lblConsume"));

        // With ads switched off the press pays at once and no video has to be finished, yet it
        // still counts as a video and uses up the day's one chance.
        NoAds(true);
        Click(view, Quick + "btnAds");
        Assert.Single(Popup.Shown);
        Assert.Equal(1, PlayerDoc.Doc.VideoCount);
        Assert.Equal(0, PatrolDoc.Doc.FastRemain);
        Assert.Same(quick, Assert.Single(videos.Of(EventName.OnShowVideoAds)));
        Assert.Equal("0/1", TextAt(view, Quick + "lblRemain"));
        Assert.False(At(view, Quick + "btnAds").GetComponent<Lanternhold.Engine.UI.Button>()!.interactable);
        // Click would fail on a button that is not interactable, so the tap goes straight to the
        // object.
        Pointer.Tap(Host, At(view, Quick + "btnAds")); // spent for today
        Assert.Single(Popup.Shown);
        Assert.Equal(since, PatrolDoc.Doc.LastPatrolDate);

        Click(view, Quick + "btnClose");
        Assert.False(quick.gameObject.activeSelf);
        Assert.Single(videos.Of(EventName.RefreshMain));
    }

    /// <summary>
    /// The price is 30, and holding exactly 30 is enough: 45.5 leaves 15.5, while 29.9 is refused
    /// and kept. Buying with energy leaves the day's video unused, so FastRemain stays 1.
    /// </summary>
    [Theory]
    [InlineData(30f, true, 0f)]
    [InlineData(45.5f, true, 15.5f)]
    [InlineData(29.9f, false, 29.9f)]
    public void Energy_buys_the_quick_patrol_while_thirty_are_held(float energy, bool granted, float left)
    {
        var view = OpenAfter(0);
        PlayerDoc.Doc.Energy = energy;
        Click(view, Group + "btnQuick");
        Click(view, Quick + "btnBuy");
        Assert.Equal(granted ? 1 : 0, Popup.Shown.Count);
        Assert.Equal(left, PlayerDoc.Doc.Energy, 3);
        Assert.Equal(1, PatrolDoc.Doc.FastRemain);
        if (!granted) Assert.Contains(Lines(Lanternhold.Engine.LogLevel.Warning), l => l.Contains("tip_nomore_energy"));
    }

    [Fact]
    public void The_video_choice_pays_only_for_a_watched_video_and_only_while_the_panel_is_open()
    {
        var view = OpenAfter(0);
        // Creates the ad manager on which FinishVideo reports the end of a video.
        StartAds();
        Click(view, Group + "btnQuick");
        Click(view, Quick + "btnAds");
        // A video broken off pays nothing and does not use up the day's chance, so the same button
        // can be pressed again.
        FinishVideo(false);
        Assert.Empty(Popup.Shown);
        Assert.Equal(1, PatrolDoc.Doc.FastRemain);
        Click(view, Quick + "btnAds");
        FinishVideo(true);
        Assert.Single(Popup.Shown);
        Assert.Equal(0, PatrolDoc.Doc.FastRemain);

        // Gives the chance back, then closes and reopens the panel so that its button is offered
        // again.
        PatrolDoc.Doc.FastRemain = 1;
        Click(view, Quick + "btnClose");
        Click(view, Group + "btnQuick");
        Click(view, Quick + "btnAds");
        ViewManager.Instance.CloseView(PatrolView.ViewName); // the screen closes while the video plays
        // The video ends after its screen has gone, so the count of popups must stay at the one
        // from before.
        FinishVideo(true);
        Assert.Single(Popup.Shown);
    }
}
