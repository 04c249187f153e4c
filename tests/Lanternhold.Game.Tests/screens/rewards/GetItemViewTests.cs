/*
 * Checks the reward popup's granting, queueing, closing and drawing. The constructor records
 * RefreshMain events and connects the event log to a scripted service, so each test can see what a
 * close reports inside the game and what is posted outside it. Tests call the static Show or
 * Show_New, look at the open view through View, and close it with a background tap or by running
 * frames past its timer. Rewards are held from the moment of the call, while the refresh and the
 * log report wait for the close. Dispose has to detach the static event log again.
 */
using System.Text.Json;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Screens.Rewards;
using Lanternhold.Game.Shell;
using Lanternhold.Game.State;
using Lanternhold.Game.Tests.Doubles;
using Tinloom;

namespace Lanternhold.Game.Tests.Screens.Rewards;

/// <summary>The reward popup opened through the view manager, closed by taps and by its real-time timer.</summary>
public sealed class GetItemViewTests : LobbyScreenTest, IDisposable
{
    private readonly ScriptedEventService service = new();
    private readonly EventRecorder events;

    public GetItemViewTests()
    {
        events = new EventRecorder(EventName.RefreshMain);
        RewardScreens.Register(Host.Runtime.Templates);
        // The settings, facts and service have to be in place before Init starts the event log, so
        // that its posts go to the scripted service.
        TidewellProxy.Configure(new TidewellSettings(), new FixedTidewellFacts(), service);
        TidewellProxy.Init();
    }

    public new void Dispose()
    {
        events.Dispose();
        // Switches the event log off again, so later tests do not post to this test's service.
        TidewellProxy.Configure(new TidewellSettings(), null);
        // The base cleanup comes last and has to be called by hand, because a hiding method does
        // not run it.
        base.Dispose();
    }

    private static RewardItem R(RewardItemType type, string param) => new() { type = type, param = param };

    /// <summary>
    /// Looks the view up at each use and asserts with the null-forgiving operator that it exists,
    /// so it is meant for use after a first Show. Tests also read it after a close, as the cells
    /// outlive it.
    /// </summary>
    private static GetItemView View => ViewManager.Instance.GetView<GetItemView>(GetItemView.ViewName)!;

    private void TapBackground() => TapAt(At(View.gameObject, "picBg"));

    /// <summary>
    /// Runs two seconds of frames before reading, so that queued events get posted. Those frames
    /// also advance the popup's timer, so call it after the popup has closed.
    /// </summary>
    private List<string> SentActions()
    {
        Host.RunFrames(20, 0.1f);
        return service.Actions.ToList();
    }

    /// <summary>
    /// An entry is the pair of gold and diamonds given with the event, or null when the event was
    /// raised without a payload.
    /// </summary>
    private List<float[]> Refreshes() => events.Of(EventName.RefreshMain).Cast<float[]>().ToList();

    /// <summary>
    /// Two coin rewards of 100 and 50 separate the two results: the player gets the sum, 150, while
    /// the refresh and the log carry just the last amount, 50. Code that needs the total cannot
    /// take it from the close report.
    /// </summary>
    [Fact]
    public void Show_grants_before_it_shows_and_its_close_reports_the_last_amount_of_each_kind()
    {
        var gold = PlayerDoc.Doc.Gold;
        var diamonds = PlayerDoc.Doc.Diamonds;
        GetItemView.Show([R(RewardItemType.Coin, "100"), R(RewardItemType.Coin, "50"), R(RewardItemType.Gems, "30"), R(RewardItemType.Item, "20050&7")], true, true);
        Host.Step();

        // Held while the popup is still up: a quit now loses nothing.
        Assert.Equal(gold + 150, PlayerDoc.Doc.Gold);
        Assert.Equal(diamonds + 30, PlayerDoc.Doc.Diamonds);
        Assert.Equal(7, Inventory.GetItemCount(20050));
        Assert.Equal("Rewards", TextAt(View.gameObject, "Content/ScrollView/Viewport/Grid/kuang/lblTitle"));
        Assert.Empty(Refreshes());

        TapBackground();

        Assert.False(ViewManager.Instance.IsOpen(GetItemView.ViewName));
        Assert.Equal(gold + 150, PlayerDoc.Doc.Gold);
        Assert.Equal(diamonds + 30, PlayerDoc.Doc.Diamonds);
        Assert.Equal(7, Inventory.GetItemCount(20050));
        Assert.Equal([[50f, 30f]], Refreshes());
        Assert.Equal(["res_change"], SentActions());
        // Posts can be read here because SentActions has just run the frames that send them. The
        // soul item, 20050, appears under "sole", and the stone count is 0 because none was given.
        var record = JsonDocument.Parse(service.Posts[0].json).RootElement.GetProperty("events")[0];
        Assert.True(record.GetProperty("is_get").GetBoolean());
        Assert.Equal((50, 30, 7, 0), (record.GetProperty("gold").GetInt32(), record.GetProperty("diamond").GetInt32(),
            record.GetProperty("sole").GetInt32(), record.GetProperty("stone").GetInt32()));
    }

    /// <summary>
    /// The second request comes through either entry point, and both must join the same queue. Its
    /// 50 gold is held at once, but the open popup keeps its single cell and counts one waiting.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_popup_asked_for_while_one_is_up_is_granted_at_once_and_shown_when_the_first_closes(bool secondIsPairs)
    {
        var gold = PlayerDoc.Doc.Gold;
        GetItemView.Show([R(RewardItemType.Coin, "100")], true, true);
        if (secondIsPairs) GetItemView.Show_New([(Tools.GoldItemId, 50), (20050, 2)], true);
        else GetItemView.Show([R(RewardItemType.Coin, "50"), R(RewardItemType.Item, "20050&2")], true, true);

        Assert.Equal(gold + 150, PlayerDoc.Doc.Gold);
        Assert.Equal(2, Inventory.GetItemCount(20050));
        Assert.Equal(1, View.GetItems.Count(c => c.gameObject.activeSelf));
        Assert.Equal(1, View.WaitingCount);

        // The first tap closes one popup and brings up the next in the same view, so the view
        // stays open and its cells change from one to two. Each close sends its own refresh.
        TapBackground();
        Assert.True(ViewManager.Instance.IsOpen(GetItemView.ViewName), "the second popup follows");
        Assert.Equal(2, View.GetItems.Count(c => c.gameObject.activeSelf));
        TapBackground();

        Assert.False(ViewManager.Instance.IsOpen(GetItemView.ViewName));
        Assert.Equal(gold + 150, PlayerDoc.Doc.Gold);
        Assert.Equal([[100f, 0f], [50f, 0f]], Refreshes().Where(r => r is not null)); // adding gold also raises a plain refresh
    }

    /// <summary>
    /// With the time scale at 0, a timer on game time would never end. After 2.5 seconds the popup
    /// is still up, and after 3.5 it is gone.
    /// </summary>
    [Fact]
    public void The_popup_closes_itself_after_three_seconds_of_real_time_also_while_the_game_is_paused_and_grants_once()
    {
        Time.timeScale = 0f;
        var gold = PlayerDoc.Doc.Gold;
        GetItemView.Show([R(RewardItemType.Coin, "40")], true, true);

        Host.RunFrames(25, 0.1f);
        Assert.True(ViewManager.Instance.IsOpen(GetItemView.ViewName));
        Host.RunFrames(10, 0.1f);
        Assert.False(ViewManager.Instance.IsOpen(GetItemView.ViewName));
        // Four more seconds give a leftover timer the chance to close or grant again. The single
        // refresh below shows that it did not.
        Host.RunFrames(40, 0.1f);

        Assert.Equal(gold + 40, PlayerDoc.Doc.Gold);
        Assert.Single(Refreshes());
        Time.timeScale = 1f;
    }

    [Fact]
    public void Closing_by_the_background_before_the_timer_runs_the_close_step_once()
    {
        var gold = PlayerDoc.Doc.Gold;
        var guideCalls = 0;
        GetItemView.GuideOnClose = () => guideCalls++;
        GetItemView.Show([R(RewardItemType.Coin, "10")], true, true);
        Host.Step();

        TapBackground();
        // Five seconds is well past the three-second timer, so a timer that survived the tap would
        // raise the guide count to 2.
        Host.RunFrames(50, 0.1f);

        Assert.Equal(gold + 10, PlayerDoc.Doc.Gold);
        Assert.Single(Refreshes());
        Assert.Equal(1, guideCalls);

        // The callback stays set from before, and an empty list with no grant still opens a popup.
        // This time the timer closes it, so both ways of closing run the guide step.
        GetItemView.Show([], false, true);
        Host.RunFrames(40, 0.1f);
        Assert.Equal(2, guideCalls);
    }

    /// <summary>
    /// The two rows differ on closing. A popup that only shows its 100 coins sends no refresh,
    /// while a granting popup with an empty list sends one with zeros. Neither posts to the event
    /// log.
    /// </summary>
    [Theory]
    [InlineData(false, "100", false)]
    [InlineData(true, "", true)]
    public void Show_without_granting_or_with_nothing_to_grant_sends_no_report(bool isReward, string coins, bool refresh)
    {
        var gold = PlayerDoc.Doc.Gold;
        RewardItem[] list = coins.Length == 0 ? [] : [R(RewardItemType.Coin, coins)];
        GetItemView.Show(list, isReward, true);
        Assert.Equal(list.Length, View.GetItems.Count(c => c.gameObject.activeSelf));

        TapBackground();

        Assert.Equal(gold, PlayerDoc.Doc.Gold);
        Assert.Equal(refresh ? [[0f, 0f]] : [], Refreshes());
        Assert.Empty(SentActions());
    }

    /// <summary>
    /// The refresh still comes, with zeros, since no gold or diamonds were given. Having granted
    /// something is therefore not enough for a log report.
    /// </summary>
    [Fact]
    public void An_item_other_than_stone_and_soul_is_granted_with_no_report()
    {
        GetItemView.Show([R(RewardItemType.Item, "20001&3")], true, true);
        TapBackground();

        Assert.Equal(3, Inventory.GetItemCount(20001));
        Assert.Equal([[0f, 0f]], Refreshes());
        Assert.Empty(SentActions());
    }

    [Fact]
    public void Show_New_grants_while_it_fills_and_reports_its_gold_and_diamonds_on_closing_without_an_event_log_report()
    {
        var gold = PlayerDoc.Doc.Gold;
        var diamonds = PlayerDoc.Doc.Diamonds;
        // The third pair is neither gold nor diamonds, and still takes a cell, which makes three.
        GetItemView.Show_New([(Tools.GoldItemId, 500), (Tools.DiamondItemId, 30), (999_999, 1)], true);

        Assert.Equal(gold + 500, PlayerDoc.Doc.Gold);
        Assert.Equal(diamonds + 30, PlayerDoc.Doc.Diamonds);
        Assert.Equal(3, View.GetItems.Count(c => c.gameObject.activeSelf));
        Assert.False(View.IsReward);
        // Adding gold has already raised refreshes of its own. Clearing them leaves just the one
        // sent by the close to compare.
        events.Raised.Clear();

        TapBackground();

        Assert.Equal(gold + 500, PlayerDoc.Doc.Gold);
        Assert.Equal([[500f, 30f]], Refreshes());
        Assert.Empty(SentActions());

        GetItemView.Show([R(RewardItemType.Coin, "5")], true, true);
        // A plain Show has to drop the close callback left by Show_New, or closing it would report
        // the old 500 and 30 again.
        Assert.Null(View.OnCloseView);
    }

    /// <summary>
    /// The cells follow the order of the list, so index 0 is the gems and index 4 the hero.
    /// Equipment and the hero hide the amount, while gems and the stacking item show it.
    /// </summary>
    [Fact]
    public void Cells_show_the_gem_heap_icon_equipment_frames_the_S_mark_and_amounts_only_for_stacking_items()
    {
        GetItemView.Show(
        [
            R(RewardItemType.Gems, "30"), R(RewardItemType.Item, "40109&1"), R(RewardItemType.Item, "30103&1"),
            R(RewardItemType.Item, "20040&12"), R(RewardItemType.Hero, "2"),
        ], true, true);
        var cells = View.GetItems;

        Assert.Equal("icon_gem2", SpriteAt(cells[0].gameObject, "parent/picIcon"));
        Assert.Equal("30", TextAt(cells[0].gameObject, "parent/lblAmount"));
        Assert.Equal("zb_dikuang_purple", SpriteAt(cells[0].gameObject, "parent/pickuang"));

        Assert.Equal("zb_dikuang_red", SpriteAt(cells[1].gameObject, "parent/pickuang"));
        Assert.Equal("item_rarity_red", SpriteAt(cells[1].gameObject, "parent/picRarity"));
        Assert.True(Shown(cells[1].gameObject, "parent/picS"));
        Assert.True(Shown(cells[1].gameObject, "parent/vfxS"));
        Assert.False(Shown(cells[1].gameObject, "parent/lblAmount"));

        Assert.Equal("zb_dikuang_blue", SpriteAt(cells[2].gameObject, "parent/pickuang"));
        Assert.False(Shown(cells[2].gameObject, "parent/picS"));

        Assert.Equal("zb_dikuang_purple", SpriteAt(cells[3].gameObject, "parent/pickuang")); // a pickup-type item
        Assert.Equal("12", TextAt(cells[3].gameObject, "parent/lblAmount"));
        Assert.False(Shown(cells[4].gameObject, "parent/lblAmount"));
    }

    /// <summary>
    /// The lists are 3, 1 and 5 long. The short one keeps three cells and switches two off, and the
    /// long one adds two behind them, so a cell must be fully redrawn for whatever it shows next.
    /// </summary>
    [Fact]
    public void Cells_are_made_only_for_a_longer_list_and_reused_by_position()
    {
        GetItemView.Show([R(RewardItemType.Coin, "1"), R(RewardItemType.Coin, "2"), R(RewardItemType.Coin, "3")], false, true);
        var first = View.GetItems[0];
        TapBackground();

        GetItemView.Show([R(RewardItemType.Energy, "5")], false, true);

        Assert.Equal(3, View.GetItems.Count);
        Assert.Same(first, View.GetItems[0]);
        Assert.Equal("5", TextAt(first.gameObject, "parent/lblAmount"));
        Assert.Equal([true, false, false], View.GetItems.Select(c => c.gameObject.activeSelf));
        TapBackground();

        GetItemView.Show(Enumerable.Range(1, 5).Select(i => R(RewardItemType.Coin, i.ToString())).ToArray(), false, true);
        Assert.Equal(5, View.GetItems.Count);
        Assert.Same(first, View.GetItems[0]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(30)]
    public void The_panel_is_as_tall_as_its_rows_and_every_cell_of_a_short_list_shows_inside_it(int count)
    {
        GetItemView.Show(Enumerable.Range(1, count).Select(i => R(RewardItemType.Coin, i.ToString())).ToArray(), false, true);
        // Half a second lets the entrance slide finish, and the forced layout then settles the
        // rows. Rectangles read earlier would still be moving.
        Host.RunFrames(10, 0.05f);
        UiSystem.For(Host.Runtime).UpdateLayout();

        var panel = At(View.gameObject, "Content").rectTransform!.GetCanvasRect();
        var title = At(View.gameObject, "Content/ScrollView/Viewport/Grid/kuang/lblTitle").rectTransform!.GetCanvasRect();
        var cells = View.GetItems.Where(c => c.gameObject.activeSelf).Select(c => c.gameObject.rectTransform!.GetCanvasRect()).ToList();
        Assert.True(panel.yMax >= title.yMax && panel.yMin <= title.yMin, "the title runs out of the panel");
        var lowest = cells.Min(c => c.yMin);
        if (count <= 8)
        {
            // No more than a cell's margin of empty panel under the last row.
            Assert.InRange(lowest - panel.yMin, 0f, 80f);
        }
        else
        {
            // A long list keeps the full panel and scrolls inside it.
            Assert.Equal(1000f, panel.height, 1);
        }
    }

    /// <summary>
    /// Goes through the interface held by TaskUtils instead of the static Show, proving that the
    /// adapter registered there opens the same view and grants the 25 gold once.
    /// </summary>
    [Fact]
    public void The_battle_pass_season_grant_opens_the_popup_through_the_registered_seam()
    {
        TaskUtils.RewardPopup = new RewardPopup();
        var gold = PlayerDoc.Doc.Gold;

        TaskUtils.RewardPopup.Show([R(RewardItemType.Coin, "25")], true, true);
        Assert.True(ViewManager.Instance.IsOpen(GetItemView.ViewName));
        TapBackground();

        Assert.Equal(gold + 25, PlayerDoc.Doc.Gold);
    }

    /// <summary>
    /// Time scale 0 shows that the animation does not use game time. After 0.01 seconds the content
    /// is still partly transparent and right of its place, and by 0.26 seconds it has arrived.
    /// </summary>
    [Fact]
    public void The_entrance_slides_and_fades_the_content_in_on_real_time()
    {
        Time.timeScale = 0f;
        GetItemView.Show([R(RewardItemType.Coin, "1")], false, true);
        Host.Step(0.01f);
        var content = At(View.gameObject, "Content");
        Assert.True(content.GetComponent<CanvasGroup>()!.alpha < 1f);
        Assert.True(content.rectTransform!.anchoredPosition.X > 0f);

        Host.RunFrames(5, 0.05f);

        Assert.Equal(1f, content.GetComponent<CanvasGroup>()!.alpha, 3);
        Assert.Equal(0f, content.rectTransform!.anchoredPosition.X, 3);
        Time.timeScale = 1f;
    }
}
