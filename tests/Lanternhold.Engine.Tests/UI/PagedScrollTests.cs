/*
 * Drives a PagedScroll with pages 800 units wide through set-up, drags, direct jumps and the mouse
 * wheel, and checks where the content comes to rest and which page numbers are reported. MakePages
 * builds the view and subscribes a list to onPageChanged before the first step, so the report made
 * during set-up is captured too. The tests then advance the UiFixture and compare the whole list,
 * which catches a doubled report as well as a missing one.
 */
using System.Numerics;
using Lanternhold.Engine.UI;

namespace Lanternhold.Engine.Tests.UI;

public sealed class PagedScrollTests
{
    /// <summary>An 800×600 paged view centred on the canvas with <paramref name="pages"/> pages of its size in a row.</summary>
    private static (PagedScroll scroll, RectTransform content, List<int> reports) MakePages(UiFixture ui, int pages)
    {
        var canvas = ui.AddCanvas();
        var view = UiFixture.Box("Maps", canvas.transform, 540, 960, 800, 600);
        UiFixture.ImageOn(view);
        var scroll = view.gameObject.AddComponent<PagedScroll>();
        var viewport = UiFixture.Stretch("Viewport", view);
        viewport.gameObject.AddComponent<RectMask2D>();
        var content = GameObject.CreateUI("Grid", viewport).rectTransform!;
        // Anchor and pivot both sit on the left edge, so the content's x is 0 on page 0 and -800 ×
        // n on page n.
        content.anchorMin = content.anchorMax = new Vector2(0, 0.5f);
        content.pivot = new Vector2(0, 0.5f);
        content.sizeDelta = new Vector2(0, 600);
        content.gameObject.AddComponent<HorizontalLayoutGroup>();
        // The width starts at 0 and is left to the fitter: four pages of 800 make 3200 once the
        // layout has run.
        content.gameObject.AddComponent<ContentSizeFitter>().horizontalFit = ContentSizeFitter.FitMode.PreferredSize;
        for (var i = 0; i < pages; i++) UiFixture.ImageOn(UiFixture.Box($"page{i}", content, 0, 0, 800, 600));
        scroll.viewport = viewport;
        scroll.content = content;
        var reports = new List<int>();
        scroll.onPageChanged.AddListener(reports.Add);
        return (scroll, content, reports);
    }

    [Fact]
    public void The_starting_page_is_shown_and_reported_once_after_set_up()
    {
        using var ui = new UiFixture();
        var (scroll, content, reports) = MakePages(ui, 4);
        scroll.startingPage = 2;
        Assert.Empty(reports);

        ui.Step(10);
        Assert.Equal(new[] { 2 }, reports);
        Assert.Equal(2, scroll.currentPage);
        Assert.Equal(-1600f, content.anchoredPosition.X, 1);
    }

    [Theory]
    [InlineData(200f, 1)] // a quarter page: the next page
    [InlineData(60f, 0)] // a short drag springs back to the same page
    [InlineData(1350f, 2)] // past one and a half pages: the nearest page
    public void A_drag_snaps_to_a_whole_page_and_reports_it_once(float dragLeft, int expectedPage)
    {
        using var ui = new UiFixture();
        var (scroll, content, reports) = MakePages(ui, 4);
        ui.Step();
        // Drops the report of page 0 made during set-up, so the list holds only what the drag
        // causes.
        reports.Clear();

        // Moves stay at 50 units or less: 1350 gives 27 steps, while 200 and 60 fall back to the
        // minimum of 5.
        ui.Drag(new Vector2(940, 960), new Vector2(940 - dragLeft, 960), steps: Math.Max(5, (int)(dragLeft / 50)));
        ui.Step(90);

        Assert.Equal(new[] { expectedPage }, reports);
        Assert.Equal(expectedPage, scroll.currentPage);
        Assert.Equal(-800f * expectedPage, content.anchoredPosition.X, 1);
    }

    [Fact]
    public void It_can_be_sent_to_a_page_and_told_a_new_starting_page_later()
    {
        using var ui = new UiFixture();
        var (scroll, content, reports) = MakePages(ui, 4);
        ui.Step();

        scroll.GoToPage(3);
        Assert.True(scroll.isSnapping);
        ui.Step(90);
        scroll.GoToPage(99); // clamped to the last page: a snap in place, still reported
        ui.Step(5);
        Assert.Equal(new[] { 0, 3, 3 }, reports);

        scroll.startingPage = 1; // after set-up: a jump, reported at once
        Assert.Equal(new[] { 0, 3, 3, 1 }, reports);
        Assert.Equal(-800f, content.anchoredPosition.X, 1);

        scroll.gameObject.SetActive(false);
        // Set while the object is inactive; the final list holds a single 2, so hiding, assigning
        // and showing together make one report.
        scroll.startingPage = 2;
        scroll.gameObject.SetActive(true); // shown again: set up again on the page it was told
        Assert.Equal(new[] { 0, 3, 3, 1, 2 }, reports);
    }

    [Fact]
    public void The_wheel_turns_one_page_at_a_time()
    {
        using var ui = new UiFixture();
        var (scroll, _, reports) = MakePages(ui, 4);
        ui.Step();
        // The pointer rests on the view's centre, and the 60 steps after each notch let one page
        // turn finish before the next.
        ui.MoveTo(540, 960);
        ui.Input.AddWheel(-1);
        ui.Step(60);
        ui.Input.AddWheel(1);
        ui.Step(60);
        Assert.Equal(new[] { 0, 1, 0 }, reports);
        _ = scroll;
    }
}
