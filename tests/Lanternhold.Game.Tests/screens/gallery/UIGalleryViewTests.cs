/*
 * Drives the widget gallery by simulated input and reads the results from its labels. The
 * constructor registers the template and opens the view, and xUnit makes a new instance for each
 * test, so every test starts with a fresh gallery. At finds a widget by path, Centre brings the
 * layout up to date and gives its middle in canvas units, and TapAt taps there. Most checks then
 * read the status label, and timed widgets are moved on by running frames of a chosen length.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Screens.Gallery;
using Lanternhold.Game.Shell.Selectors;
using Lanternhold.Game.Tests.Shell.Widgets;
using Tinloom;
using Lanternhold.Game.Screens.Common;

namespace Lanternhold.Game.Tests.Screens.Gallery;

/// <summary>The gallery opened through the view manager and driven by taps at its widgets' paths.</summary>
public sealed class UIGalleryViewTests : WidgetTest
{
    private readonly UIGalleryView view;

    public UIGalleryViewTests()
    {
        UIGalleryViewTemplate.Register(Host.Runtime.Templates);
        view = ScreenStage.On(Canvas).Open<UIGalleryView>(UIGalleryView.ViewName);
        Host.Step();
    }

    /// <summary>
    /// Throws with the path in the message, so a renamed widget shows up by name and not as a null
    /// reference later on.
    /// </summary>
    private GameObject At(string path) => view.gameObject.Find(path) ?? throw new KeyNotFoundException(path);

    private string Text(string path) => At(path).GetComponent<Text>()!.text;

    private string Status => Text("Content/lblStatus");

    /// <summary>
    /// The layout is updated first, because a moved or newly shown object may still have its old
    /// rectangle. Direct pointer calls need ToWindow on the result.
    /// </summary>
    private Vector2 Centre(GameObject go)
    {
        UiSystem.For(Host.Runtime).UpdateLayout();
        var r = go.rectTransform!.GetCanvasRect();
        return new Vector2(r.x + r.width * 0.5f, r.y + r.height * 0.5f);
    }

    private void TapAt(string path)
    {
        var c = Centre(At(path));
        Tap(c.X, c.Y);
    }

    /// <summary>
    /// The index starts at 0 while row labels start at 1, so Row(2) reads "Row 3".
    /// </summary>
    private UIGalleryRow Row(int index) => view.Rows![index];

    [Fact]
    public void The_list_builds_its_200_rows_once_and_reuses_them_when_the_gallery_opens_again()
    {
        var rows = view.Rows!;
        Assert.Equal(UIGalleryView.RowCount, rows.builtCount);
        var third = Row(2);
        Assert.Equal("Row 3", third.lblName!.text);
        Assert.Equal("Row 200", Row(199).lblName!.text);

        // Closing only deactivates the view. Reopening must return the same object with the same
        // rows, so builtCount stays put and the content has no extra children.
        TapAt("Content/btnClose");
        Assert.False(ViewManager.Instance.IsOpen(UIGalleryView.ViewName));
        Assert.False(view.gameObject.activeSelf);

        Assert.Same(view, ViewManager.Instance.OpenView<UIGalleryView>(UIGalleryView.ViewName, null));
        Assert.Equal(UIGalleryView.RowCount, rows.builtCount);
        Assert.Same(third, Row(2));
        Assert.Equal(UIGalleryView.RowCount, At("Content/List/Viewport/Content").transform.childCount);
    }

    [Fact]
    public void A_row_takes_a_tap_only_while_it_shows_in_the_viewport()
    {
        TapAt("Content/List/Viewport/Content/" + nameof(UIGalleryRow)); // the first row
        Assert.Equal("Picked row 1", Status);

        // Index 11 is the twelfth row, which lies below the visible part at the start.
        var hidden = Row(11).gameObject;
        var point = Centre(hidden);
        Assert.NotSame(hidden, HitAt(point.X, point.Y)); // below the viewport: clipped away
        Tap(point.X, point.Y);
        Assert.Equal("Picked row 1", Status);

        var list = At("Content/List").GetComponent<ScrollRect>()!;
        // One row takes its height plus a gap of 8, so this scrolls by eight rows and puts index
        // 11 where index 3 was, inside the viewport.
        list.content!.anchoredPosition = new Vector2(0f, 8f * (UIGalleryRowTemplate.Height + 8f));
        // The row has moved with the content, so its old centre no longer holds.
        point = Centre(hidden);
        Assert.Same(hidden, HitAt(point.X, point.Y));
        Tap(point.X, point.Y);
        Assert.Equal("Picked row 12", Status);
    }

    [Fact]
    public void The_wheel_scrolls_the_list_and_moves_its_scrollbar()
    {
        var list = At("Content/List").GetComponent<ScrollRect>()!;
        var bar = At("Content/List/Scrollbar").GetComponent<Scrollbar>()!;
        Assert.Equal(1f, bar.value, 3);
        var c = Centre(At("Content/List"));
        // The wheel goes to what lies under the pointer, so the pointer is placed over the list
        // first.
        Host.Runtime.Input.SetPointerPosition(ToWindow(c.X, c.Y));
        Host.Runtime.Input.AddWheel(-3f);
        Host.Step();
        // Three notches down move the content up by three times the sensitivity. The bar starts at
        // 1 for the top and falls as the list scrolls.
        Assert.Equal(3f * list.scrollSensitivity, list.content!.anchoredPosition.Y, 1);
        Assert.True(bar.value < 1f);
    }

    [Fact]
    public void The_pages_report_each_page_once_after_a_snap_and_the_arrows_turn_them()
    {
        var pages = At("Content/Pages").GetComponent<PagedScroll>()!;
        var reports = new List<int>();
        // Reports count pages from 0 while the label counts from 1: a report of 1 goes with "Page
        // 2 of 4". The listener is added after opening, so the first page is not in the list.
        pages.onPageChanged.AddListener(reports.Add);
        Assert.Equal("Page 1 of 4", Text("Content/lblPage"));

        TapAt("Content/btnNext");
        // Sixty frames of 1/30 s make two seconds, enough for the snap to end before the next tap.
        Host.RunFrames(60, 1f / 30f);
        TapAt("Content/btnNext");
        Host.RunFrames(60, 1f / 30f);
        TapAt("Content/btnPrev");
        Host.RunFrames(60, 1f / 30f);
        Assert.Equal(new[] { 1, 2, 1 }, reports);
        Assert.Equal("Page 2 of 4", Text("Content/lblPage"));

        var c = Centre(At("Content/Pages"));
        Press(c.X + 300f, c.Y);
        // Drags 600 units to the left in steps of 50 with a frame after each, so the widget sees a
        // movement and not one jump. However long the drag, it must turn one page and report it
        // once.
        for (var x = c.X + 250f; x >= c.X - 300f; x -= 50f)
        {
            Host.Runtime.Input.SetPointerPosition(ToWindow(x, c.Y));
            Host.Step();
        }
        Release(c.X - 300f, c.Y);
        Host.RunFrames(60, 1f / 30f);
        Assert.Equal(new[] { 1, 2, 1, 2 }, reports);
        Assert.Equal("Page 3 of 4", Text("Content/lblPage"));
    }

    [Fact]
    public void Tabs_keep_exactly_one_on_and_select_their_state_for_the_looks()
    {
        var group = At("Content/Tabs").GetComponent<ToggleGroup>()!;
        Assert.Equal("tabSword", group.GetFirstActiveToggle()!.name);

        TapAt("Content/Tabs/tabBow");
        Assert.Equal("Tab: Bow", Status);
        // Tapping the tab that is already on must not switch it off, or the group would have none
        // on.
        TapAt("Content/Tabs/tabBow");
        Assert.Equal(new[] { "tabBow" }, group.ActiveToggles().Select(t => t.name));
        Assert.False(At("Content/Tabs/tabSword/Checkmark").GetComponent<Image>()!.enabled);

        // The template's selector tables: each tab selects its number, and the selected tab's label grows.
        Assert.Equal(1, At("Content/Tabs").GetComponent<Selector>()!.Value);
        Assert.Equal(new Vector3(UIGalleryViewTemplate.SelectedTabScale), At("Content/Tabs/tabBow/lblName").transform.localScale);
        Assert.Equal(Vector3.One, At("Content/Tabs/tabSword/lblName").transform.localScale);
        // Choosing a third tab proves that the label of the tab left behind shrinks back to normal
        // size.
        TapAt("Content/Tabs/tabStaff");
        Assert.Equal(Vector3.One, At("Content/Tabs/tabBow/lblName").transform.localScale);
        Assert.Equal(new Vector3(UIGalleryViewTemplate.SelectedTabScale), At("Content/Tabs/tabStaff/lblName").transform.localScale);
    }

    [Fact]
    public void The_name_field_takes_typing_up_to_its_limit()
    {
        // The tap gives the field focus; typed text goes nowhere without it.
        TapAt("Content/inputName");
        Host.Runtime.Input.TypeText("Ada");
        Host.Step();
        Assert.Equal("Hello, Ada", Status);

        Host.Runtime.Input.TypeText(" Lovelace of Ockham");
        Host.Step();
        // The text stops at 16 characters, counting the space at the end, and the rest of the
        // typing is dropped.
        Assert.Equal("Ada Lovelace of ", At("Content/inputName").GetComponent<InputField>()!.text);
    }

    [Fact]
    public void The_countdown_counts_five_real_seconds_then_hides()
    {
        // Game time stands still, so the countdown can only move on real time.
        Time.timeScale = 0f;
        TapAt("Content/btnCountDown");
        Assert.True(At("Content/CountDown").activeSelf);
        Assert.Equal("5", Text("Content/CountDown"));
        // Thirty-one frames are 1.03 s, one frame more than a second, so rounding cannot leave the
        // count just short of its step. The later 124 frames bring the total to about 5.17 s.
        Host.RunFrames(31, 1f / 30f);
        Assert.Equal("4", Text("Content/CountDown"));
        Assert.Equal("Countdown: 4", Status);
        Host.RunFrames(4 * 31, 1f / 30f);
        Assert.False(At("Content/CountDown").activeSelf);
        Assert.Equal("Countdown done", Status);
    }

    [Fact]
    public void Holding_plus_repeats_and_the_release_adds_its_own_click()
    {
        var c = Centre(At("Content/btnHold"));
        Press(c.X, c.Y);
        Host.RunFrames(30, 1f / 30f); // 1 s at 0.3 s a repeat
        Release(c.X, c.Y);
        // Repeats at 0.3, 0.6 and 0.9 s give three, and the click on release makes four.
        Assert.Equal("4", Text("Content/btnHold/lblHolds"));
    }

    [Fact]
    public void The_red_dot_follows_its_event_both_ways()
    {
        // The object is kept in a variable because the test reads it both hidden and shown.
        var dot = At("Content/btnMail/DotIconItem");
        TapAt("Content/btnDot");
        Assert.False(dot.activeSelf);
        Assert.Equal("Red dot off", Status);
        TapAt("Content/btnMail");
        Assert.True(dot.activeSelf);
        Assert.Equal("Red dot on", Status);
    }

    [Fact]
    public void Every_label_is_large_enough_to_read_and_fits_its_rectangle()
    {
        // Hidden and empty labels are left out below, so the countdown is started and the name
        // filled to bring their texts into the check.
        TapAt("Content/btnCountDown");
        TapAt("Content/inputName");
        Host.Runtime.Input.TypeText("Wilhelmina Ross");
        Host.Step();
        UiSystem.For(Host.Runtime).UpdateLayout();
        var labels = view.GetComponentsInChildren<Text>().Where(t => t.gameObject.activeInHierarchy && t.text.Length > 0).ToList();
        // Assert.All passes on an empty list, so this guards against checking nothing.
        Assert.NotEmpty(labels);
        Assert.All(labels, t =>
        {
            var where = t.name + " under " + t.transform.parent?.gameObject.name;
            Assert.True(t.fontSize >= 32, $"{where} is set in {t.fontSize}");
            // Compares the space the text wants with the space it has; the message names the label
            // and its parent, since many labels share a name.
            Assert.True(t.preferredWidth <= t.rectTransform.rect.width, $"{where} is {t.preferredWidth} wide in {t.rectTransform.rect.width}");
            Assert.True(t.preferredHeight <= t.rectTransform.rect.height, $"{where} is {t.preferredHeight} high in {t.rectTransform.rect.height}");
        });
    }
}
