/*
 * Exercises ScrollRect with the wheel, drags, scrollbars and its normalized position, and then the
 * layout groups on their own. MakeList supplies the scrolling tests with a list whose content
 * hangs from the top of an 800-high viewport, so the content's anchored y is the distance scrolled
 * down. With 20 rows of 100 the content is 2000 high and can travel 1200, the number behind most
 * expected positions. The content gets its height only when the layout runs, so the tests step the
 * fixture before they scroll.
 */
using System.Numerics;
using Lanternhold.Engine.UI;

namespace Lanternhold.Engine.Tests.UI;

public sealed class ScrollRectTests
{
    /// <summary>A 600×800 vertical list centred on the canvas with <paramref name="rows"/> buttons 100 high.</summary>
    internal static (ScrollRect scroll, RectTransform content) MakeList(UiFixture ui, Transform parent, int rows, out List<string> log)
    {
        var view = UiFixture.Box("Scroll View", parent, 540, 960, 600, 800);
        UiFixture.ImageOn(view);
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        var viewport = UiFixture.Stretch("Viewport", view);
        viewport.gameObject.AddComponent<RectMask2D>();
        var content = GameObject.CreateUI("Content", viewport).rectTransform!;
        // Anchors across the top edge make the content as wide as the viewport, and a pivot on
        // that edge makes it grow downwards. At the top y is 0; scrolling down raises it.
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = new Vector2(1, 1);
        content.pivot = new Vector2(0.5f, 1);
        // Zero adds nothing to the 600-wide anchor span. The height is replaced later by the
        // fitter with the sum of the rows.
        content.sizeDelta = Vector2.Zero;
        var column = content.gameObject.AddComponent<VerticalLayoutGroup>();
        // The column sets the width of its rows, so the 100 passed to AddButton gives way to the
        // full width of the list, while their height stays 100.
        column.childControlWidth = true;
        column.childForceExpandWidth = true;
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        scroll.viewport = viewport;
        scroll.content = content;
        log = new List<string>();
        for (var i = 0; i < rows; i++) ui.AddButton($"row{i}", content, 0, 0, 100, 100, log);
        return (scroll, content);
    }

    [Fact]
    public void Content_grows_with_its_rows_and_the_normalized_position_moves_it()
    {
        using var ui = new UiFixture();
        var (scroll, content) = MakeList(ui, ui.AddCanvas().transform, rows: 20, out _);
        ui.Step();

        Assert.Equal(new Vector2(600, 2000), content.rect.size);
        Assert.Equal(1f, scroll.verticalNormalizedPosition, 3); // starts at the top
        scroll.verticalNormalizedPosition = 0f;
        // The normalized position counts from the bottom, so y = (1 - position) × 1200: 0 gives
        // 1200 and 0.5 gives 600. The content moves on assignment, without a step.
        Assert.Equal(1200f, content.anchoredPosition.Y, 2); // the bottom row's lower edge on the viewport's
        scroll.verticalNormalizedPosition = 0.5f;
        Assert.Equal(600f, content.anchoredPosition.Y, 2);
        Assert.Equal(0.5f, scroll.verticalNormalizedPosition, 3);
    }

    [Fact]
    public void Wheel_scrolls_and_clamped_movement_stops_at_the_ends()
    {
        using var ui = new UiFixture();
        var (scroll, content) = MakeList(ui, ui.AddCanvas().transform, rows: 20, out _);
        scroll.movementType = ScrollRect.MovementType.Clamped;
        ui.Step();
        // Puts the pointer over the centre of the list, where the wheel is meant to act.
        ui.MoveTo(540, 960);

        ui.Input.AddWheel(-2); // towards the user: further down the list
        ui.Step();
        Assert.Equal(2 * scroll.scrollSensitivity, content.anchoredPosition.Y, 2);

        // Far more than the two notches scrolled down, so the content would pass the top if the
        // movement were not clamped.
        ui.Input.AddWheel(50);
        ui.Step();
        Assert.Equal(0f, content.anchoredPosition.Y, 2);
    }

    [Fact]
    public void Elastic_content_dragged_past_the_end_springs_back_inside()
    {
        using var ui = new UiFixture();
        var (scroll, content) = MakeList(ui, ui.AddCanvas().transform, rows: 20, out _);
        ui.Step();

        // Dragging down at the top pulls the content below its top edge, by less than the pointer moved.
        ui.Press(540, 900);
        // The pointer travels 300 down in all, from 900 to 600. The content follows it below its
        // resting place, so its y turns negative.
        ui.MoveTo(540, 800);
        ui.MoveTo(540, 600);
        var pulled = content.anchoredPosition.Y;
        Assert.InRange(pulled, -300f, -1f);
        // The range check alone would accept a pull of exactly 300, which is a list that follows
        // the pointer with no resistance.
        Assert.True(pulled > -300f + 1f, "the rubber band gives less than the drag");
        ui.Release(540, 600);
        // The pull is undone over time after the release, so the test has to give the spring steps
        // to finish.
        ui.Step(60);
        Assert.Equal(0f, content.anchoredPosition.Y, 1);
        _ = scroll;
    }

    [Fact]
    public void Scrollbars_show_the_visible_part_and_move_the_content()
    {
        using var ui = new UiFixture();
        var canvas = ui.AddCanvas();
        var (scroll, content) = MakeList(ui, canvas.transform, rows: 20, out _);
        var barRt = UiFixture.Box("Scrollbar", canvas.transform, 900, 960, 40, 800);
        var bar = barRt.gameObject.AddComponent<Scrollbar>();
        bar.direction = SliderDirection.BottomToTop;
        bar.handleRect = UiFixture.Stretch("Handle", barRt);
        scroll.verticalScrollbar = bar;
        ui.Step(2);

        // The handle's share is viewport over content, 800 / 2000 = 0.4. With the direction
        // BottomToTop the value 1 is the top of the list.
        Assert.Equal(0.4f, bar.size, 3);
        Assert.Equal(1f, bar.value, 3);
        // Setting the bar from code scrolls at once: (1 - 0.25) × 1200 = 900.
        bar.value = 0.25f;
        Assert.Equal(900f, content.anchoredPosition.Y, 1);
    }

    [Fact]
    public void A_replaced_scrollbar_no_longer_moves_the_content()
    {
        using var ui = new UiFixture();
        var canvas = ui.AddCanvas();
        var (scroll, content) = MakeList(ui, canvas.transform, rows: 20, out _);
        Scrollbar MakeBar(string name)
        {
            var rt = UiFixture.Box(name, canvas.transform, 900, 960, 40, 800);
            var bar = rt.gameObject.AddComponent<Scrollbar>();
            bar.direction = SliderDirection.BottomToTop;
            bar.handleRect = UiFixture.Stretch("Handle", rt);
            return bar;
        }
        var first = MakeBar("First");
        var second = MakeBar("Second");
        scroll.verticalScrollbar = first;
        // The second assignment has to detach the first bar as well as attach the new one;
        // otherwise both would drive the same content.
        scroll.verticalScrollbar = second;
        ui.Step(2);

        first.value = 0.25f;
        Assert.Equal(0f, content.anchoredPosition.Y, 1);
        second.value = 0.25f;
        Assert.Equal(900f, content.anchoredPosition.Y, 1);

        scroll.verticalScrollbar = null;
        // A bar that was still attached would move the content to (1 - 0.75) × 1200 = 300, so an
        // unchanged 900 shows that null detaches it.
        second.value = 0.75f;
        Assert.Equal(900f, content.anchoredPosition.Y, 1);
    }

    [Fact]
    public void Layout_groups_place_children_with_padding_spacing_and_alignment()
    {
        using var ui = new UiFixture();
        var canvas = ui.AddCanvas();
        var row = UiFixture.Box("Row", canvas.transform, 540, 960, 1000, 200);
        var h = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        h.padding = new RectOffset(10, 20, 30, 40);
        h.spacing = 5;
        h.childAlignment = TextAnchor.MiddleCenter;
        var a = UiFixture.Box("a", row, 0, 0, 100, 50);
        var hidden = UiFixture.Box("hidden", row, 0, 0, 100, 50);
        // An inactive child takes neither width nor spacing: the total is 100 + 5 + 200 = 305, and
        // b starts 105 after a.
        hidden.gameObject.SetActive(false);
        var b = UiFixture.Box("b", row, 0, 0, 200, 80);

        var grid = UiFixture.Box("Grid", canvas.transform, 540, 500, 500, 400);
        var g = grid.gameObject.AddComponent<GridLayoutGroup>();
        g.cellSize = new Vector2(100, 100);
        g.spacing = new Vector2(10, 20);
        g.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        // Four columns of 100 with gaps of 10 would fit in the width of 500, so it is the
        // constraint that breaks the row after three.
        g.constraintCount = 3;
        var cells = new List<RectTransform>();
        // The cells are made 30 × 30 on purpose to be different from cellSize; the grid gives them
        // 100 × 100.
        for (var i = 0; i < 5; i++) cells.Add(UiFixture.Box($"cell{i}", grid, 0, 0, 30, 30));
        ui.Step();

        // Row: inner area x 50..1020 (970 wide), y 900..1030 (centre 965); children 305 wide in all, centred.
        var left = 50 + (970 - 305) / 2f;
        RectTransformLayoutTests.AssertRect(new Rect(left, 940, 100, 50), a.GetCanvasRect());
        RectTransformLayoutTests.AssertRect(new Rect(left + 105, 925, 200, 80), b.GetCanvasRect());

        // Grid: 3 columns from the upper left (290, 700), second row 120 lower.
        RectTransformLayoutTests.AssertRect(new Rect(290, 600, 100, 100), cells[0].GetCanvasRect());
        RectTransformLayoutTests.AssertRect(new Rect(510, 600, 100, 100), cells[2].GetCanvasRect());
        RectTransformLayoutTests.AssertRect(new Rect(400, 480, 100, 100), cells[4].GetCanvasRect());
        // Three columns and two gaps make 320 wide; five cells need two rows and one gap, 220
        // high.
        Assert.Equal(new Vector2(320, 220), g.GetPreferredSize());
    }
}
