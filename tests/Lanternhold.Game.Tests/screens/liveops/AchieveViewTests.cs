/*
 * Checks the achievements list, the claiming of stages, the reward icons and the popup that
 * announces reached stages. Tests set NowCount on the loaded achievement data, the same objects
 * the views read, then open or refresh a view to see the effect. Claimed rewards are read from
 * Popup, the recorder that the base class files as the game's reward popup. Announcements are
 * followed through the popup's targets, its current entry and the item it shows, while the test
 * steps the frames itself.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.LiveOps;
using Lanternhold.Game.Shell;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Doubles;
using Tinloom;

namespace Lanternhold.Game.Tests.Screens.LiveOps;

/// <summary>The achievements screen and the announcement popup over the committed achievement table.</summary>
public sealed class AchieveViewTests : LiveOpsScreenTest
{
    /// <summary>
    /// The base constructor runs first and has already built the canvas and loaded the tables; both
    /// templates must be registered before a test opens either view.
    /// </summary>
    public AchieveViewTests()
    {
        AchieveViewTemplate.Register(Host.Runtime.Templates);
        AchieveTipsViewTemplate.Register(Host.Runtime.Templates);
    }

    /// <summary>
    /// Returns the loaded object itself: a NowCount set on it is seen by the views, and a claim
    /// shows in its ReceiveIndex.
    /// </summary>
    private static AchieveItemData Achievement(int id) => DataManager.GetAchieveData().GetDataById(id)!;

    /// <summary>
    /// Looks a row up by id because achievement 4 has no row, so positions and ids do not line up.
    /// </summary>
    private static AchieveItem Row(AchieveView view, int id) => view.achieveItems.Single(r => r.data!.Data.id == id);

    private AchieveView OpenAchievements() => Open<AchieveView>(AchieveView.ViewName);

    [Fact]
    public void Every_achievement_but_4_is_listed_in_table_order()
    {
        var view = OpenAchievements();
        var expected = DataManager.GetAchieveData().achieves.Select(a => a.Data.id).Where(id => id != 4).ToList();
        Assert.Equal(expected, view.achieveItems.Select(r => r.data!.Data.id));
        Assert.Equal("Achievements", TextAt(view, "Content/Panel/lblTitle"));
        // Gives the list's fade time to end before its alpha is compared and the labels are
        // measured.
        Run(1f);
        Assert.Equal(1f, view.itemListCG!.alpha, 3);
        AssertLabelsFit(view);
    }

    [Fact]
    public void A_one_off_achievement_reads_not_done_done_and_max()
    {
        var view = OpenAchievements();
        var row = Row(view, 1);
        var data = Achievement(1);
        Assert.Equal(Tools.GetLocalString(data.Name), row.lblName!.text);
        Assert.Equal(0f, row.barTop!.fillAmount);
        Assert.Equal("0/1", row.lblBarTip!.text);
        Assert.False(row.btnGet!.gameObject.activeSelf);
        Assert.False(row.vfxRewardIcon!.activeSelf);

        // Reaches the goal exactly. The row was drawn when the screen opened, so OnRefresh is
        // called to draw it again from the changed data.
        data.NowCount = data.Data.count[0];
        row.OnRefresh(data);
        Assert.Equal(1f, row.barTop.fillAmount);
        Assert.Equal("1/1", row.lblBarTip.text);
        Assert.True(row.btnGet.gameObject.activeSelf);
        Assert.True(row.vfxRewardIcon.activeSelf);
        // The plain icon gives way to the reward effect while the reward can be claimed.
        Assert.False(row.picRewardIcon!.gameObject.activeSelf);

        // A receive index equal to maxLv means that no stage is left to claim, which turns the
        // progress label into Max/Max.
        AchieveDoc.Doc.SetReceiveIndex(1, data.Data.maxLv);
        data.IsComplete = false;
        row.OnRefresh(data);
        Assert.Equal("Max/Max", row.lblBarTip.text);
    }

    [Fact]
    public void A_claim_hands_the_stage_rewards_to_the_popup_and_moves_to_the_next_numbered_stage()
    {
        using var dot = new EventRecorder(EventName.OnShowAchieveNewIcon);
        var data = Achievement(3);
        // The second stage's count also satisfies the first, so two claims are possible in a row.
        // The third stage then shows count[1] out of count[2] and offers no button.
        data.NowCount = data.Data.count[1];
        var view = OpenAchievements();
        var row = Row(view, 3);
        Assert.Equal(Tools.GetLocalString(data.Name) + " I", row.lblName!.text);
        // Each stage says what it asks, with its own count.
        Assert.Contains(data.Data.count[0].ToString(System.Globalization.CultureInfo.InvariantCulture), row.lblDes!.text);
        // Taken before the click, because the claim advances ReceiveIndex to the next stage. The
        // rewards are joined with spaces to match the text that the recorder keeps.
        var stageRewards = string.Join(" ", data.Rewards!.items.Select(r => r.ToString()));

        Click(row, "Animation/btnGet");
        Assert.Equal(stageRewards, Popup.Last);
        Assert.Equal(1, data.ReceiveIndex);
        Assert.Equal(Tools.GetLocalString(data.Name) + " II", row.lblName.text);
        Assert.True(row.btnGet!.gameObject.activeSelf); // the second stage is reached as well

        Click(row, "Animation/btnGet");
        Assert.Equal(Tools.GetLocalString(data.Name) + " III", row.lblName.text);
        Assert.Equal(Tools.GetLocalString(data.Description), row.lblDes.text);
        Assert.Contains(data.Data.count[2].ToString(System.Globalization.CultureInfo.InvariantCulture), row.lblDes.text);
        Assert.False(row.btnGet.gameObject.activeSelf);
        Assert.Equal(data.Data.count[1] + "/" + data.Data.count[2], row.lblBarTip!.text);

        Click(view, "Content/Panel/btnClose");
        // With both reached stages claimed, the last value sent on closing must be false.
        Assert.False(dot.LastBool(EventName.OnShowAchieveNewIcon));
    }

    /// <summary>
    /// The last two arguments of SetIcon are the sides for a currency and for an item: 1,50 gets 36
    /// and the item texts get 46. The number after &amp; is an item's amount, so 2,20050&amp;10
    /// reads x10, and an item without it reads x1.
    /// </summary>
    [Theory]
    [InlineData("2,20050&10", "x10", 46f)]
    [InlineData("1,50", "x50", 36f)]
    [InlineData("2,30101", "x1", 46f)]
    public void A_reward_shows_its_amount_at_the_size_of_its_kind(string text, string amount, float side)
    {
        var reward = Tools.ParseRewardItem(text);
        Assert.Equal(amount, RewardLook.AmountText(reward));
        // The screen is opened only to lend a real icon to draw on.
        var view = OpenAchievements();
        var icon = view.achieveItems[0].picRewardIcon!;
        RewardLook.SetIcon(icon, reward, 36f, 46f);
        Assert.Equal(side, icon.rectTransform.sizeDelta.X);
    }

    [Fact]
    public void A_rows_reward_icon_fills_the_middle_of_its_slot_for_a_currency_and_an_item()
    {
        var view = OpenAchievements();
        Run(1f);
        var rows = view.achieveItems.Where(r => r.picRewardIcon!.gameObject.activeInHierarchy).ToList();
        // Makes sure that a currency row is among those measured; without one the loop could pass
        // on item icons alone.
        Assert.Contains(rows, r => r.data!.Rewards!.items[0].type != RewardItemType.Item);
        foreach (var row in rows)
        {
            var slot = ((RectTransform)row.picRewardIcon!.transform.parent!.Find("Slot")!).GetCanvasRect();
            var icon = row.picRewardIcon.rectTransform.GetCanvasRect();
            // The icon may not be wider than its slot nor narrower than half of it, and the
            // centres must agree to one decimal.
            Assert.InRange(icon.width, slot.width * 0.5f, slot.width);
            Assert.Equal(slot.center.X, icon.center.X, 1);
            Assert.Equal(slot.center.Y, icon.center.Y, 1);
        }
    }

    [Fact]
    public void The_guide_finds_the_first_claimable_row_else_the_first_row()
    {
        var view = OpenAchievements();
        // With nothing to claim, the guide still gets the first row's button object, so it has a
        // target in either case.
        Assert.Same(view.achieveItems[0].btnGet!.gameObject, view.GetCompletedAchieve());
        var data = Achievement(5);
        data.NowCount = data.Data.count[0];
        // Calling OnOpen on the open view makes it take in the new count without closing first.
        view.OnOpen();
        Assert.Same(Row(view, 5).btnGet!.gameObject, view.GetCompletedAchieve());
    }

    // ---------------------------------------------------------------- announcements

    private AchieveTipsView OpenTips(int id) => Open<AchieveTipsView>(AchieveTipsView.ViewName, id);

    /// <summary>
    /// Gives the announced entry only while its item is active and null otherwise, so a caller can
    /// tell a visible announcement from leftover data.
    /// </summary>
    private static AcheveTipsSaveItem? Shown(AchieveTipsView view) => view.tipsItem!.gameObject.activeSelf ? view.tipsItem.saveData : null;

    [Fact]
    public void All_due_stages_are_announced_in_table_order_each_once_then_the_popup_closes()
    {
        var slayer = Achievement(3);
        var hoarder = Achievement(6);
        slayer.NowCount = slayer.Data.count[1];
        hoarder.NowCount = hoarder.Data.count[0];
        var view = OpenTips(AchieveTipsView.AllAchievements);
        // An entry is written as id and zero-based stage. Reaching count[1] makes stages 0 and 1
        // of achievement 3 due, and reaching count[0] makes stage 0 of achievement 6 due.
        Assert.Equal(["3:0", "3:1", "6:0"], view.targets.Select(t => t.id + ":" + t.i));
        Assert.True(view.targets[0].S); // marked when its announcement starts

        var seen = new List<AcheveTipsSaveItem>();
        // At most 360 frames, or 12 seconds, so a popup that never closes fails the check below
        // instead of hanging the test.
        for (var i = 0; i < 12 * 30 && ViewManager.Instance.IsOpen(AchieveTipsView.ViewName); i++)
        {
            Host.Step(1f / 30f);
            // An announcement stays up for many frames, so it is added only when it is a different
            // object from the last one seen.
            if (Shown(view) is { } shown && (seen.Count == 0 || !ReferenceEquals(seen[^1], shown))) seen.Add(shown);
        }
        Assert.False(ViewManager.Instance.IsOpen(AchieveTipsView.ViewName));
        Assert.Equal(view.targets, seen);
        Assert.Equal(Tools.GetLocalString(hoarder.Data.name[0]), view.tipsItem!.lblName!.text);
        Assert.All(view.targets, t => Assert.True(t.S));
        Assert.Equal("Achievement reached!", view.tipsItem!.lblTitle!.text);

        // The stages were marked as announced in the first run, so a second opening finds no
        // targets and closes at once.
        var again = OpenTips(AchieveTipsView.AllAchievements);
        Assert.Empty(again.targets);
        Assert.False(ViewManager.Instance.IsOpen(AchieveTipsView.ViewName));
    }

    [Fact]
    public void An_achievement_with_nothing_due_closes_the_popup_at_once()
    {
        OpenTips(3);
        Assert.False(ViewManager.Instance.IsOpen(AchieveTipsView.ViewName));
    }

    [Fact]
    public void A_tap_during_a_fade_is_ignored_and_a_tap_on_a_shown_announcement_moves_on_before_its_timer()
    {
        var slayer = Achievement(3);
        slayer.NowCount = slayer.Data.count[1];
        // This setting is shared by the whole engine, so the finally block must put it back even
        // when an assertion fails, or later tests would run with time stopped.
        Lanternhold.Engine.Time.timeScale = 0f; // announcements run on real time
        try
        {
            var view = OpenTips(3);
            Click(view, "bg"); // fading in
            Run(0.5f);
            Assert.True(view.tipsItem!.gameObject.activeSelf);
            Assert.Same(view.targets[0], view.tipsItem.saveData);

            Click(view, "bg"); // shown: fades out at once, well before its 3 s
            Run(0.6f);
            Assert.Same(view.targets[1], view.curData);
            Assert.True(view.isShowing); // the second is fading in
            Click(view, "bg"); // ignored, and the second's timer still runs
            // The second announcement began within the last 0.6 s or so, which makes it at most
            // about 2.8 s old here, still under its 3 s. The ignored tap has therefore neither
            // ended nor skipped it.
            Run(2.2f);
            Assert.True(ViewManager.Instance.IsOpen(AchieveTipsView.ViewName));
            Assert.Same(view.targets[1], view.tipsItem.saveData);
            Run(1.4f); // 3 s after it began it fades out by itself, and nothing follows
            Assert.False(ViewManager.Instance.IsOpen(AchieveTipsView.ViewName));
        }
        finally { Lanternhold.Engine.Time.timeScale = 1f; }
    }
}
