/*
 * Checks how pointer input finds its target and turns into clicks, drags, and enter and exit
 * events. Each test builds its own UiFixture, lays out canvases, boxes and buttons, and calls Step
 * once before the first pointer action. Buttons add their name to a log when clicked, so the list
 * shows who received each tap and in what order, and a missing entry means that nobody did.
 * Positions give the centre of a box, measured from the lower left corner of its parent.
 */
using System.Numerics;
using Lanternhold.Engine.UI;

namespace Lanternhold.Engine.Tests.UI;

public sealed class EventSystemTests
{
    /// <summary>
    /// The first two buttons span X 200 to 400 and 250 to 450, so 320 hits both and 220 only the
    /// first. At 800, 800 three canvases overlap and the sorting order decides, not the order of
    /// creation: the button on the lowest canvas, though made after those on the low one, gets no
    /// click.
    /// </summary>
    [Fact]
    public void The_last_drawn_target_takes_the_click_across_siblings_and_canvases()
    {
        using var ui = new UiFixture();
        var log = new List<string>();
        var low = ui.AddCanvas("Low", sortingOrder: 0);
        var high = ui.AddCanvas("High", sortingOrder: 5);
        ui.AddButton("first", low.transform, 300, 300, 200, 200, log);
        ui.AddButton("second", low.transform, 350, 300, 200, 200, log);
        ui.AddButton("below", low.transform, 800, 800, 200, 200, log);
        // Made later but sorted under the other canvas.
        var lowest = ui.AddCanvas("Lowest", sortingOrder: -1);
        ui.AddButton("hidden", lowest.transform, 800, 800, 200, 200, log);
        ui.AddButton("onTop", high.transform, 800, 800, 100, 100, log);
        ui.Step();

        ui.Tap(320, 300); // both low buttons overlap here: the later sibling wins
        ui.Tap(220, 300); // only the first is here
        ui.Tap(800, 800); // the higher canvas wins over both lower ones
        ui.Tap(880, 800); // outside the top button: the low canvas's button

        Assert.Equal(new[] { "second", "first", "onTop", "below" }, log);
    }

    /// <summary>
    /// The icon sits in the middle of the card and is the object hit. Having no handler, it passes
    /// the events to its parent, which gets enter, down, up and click in that order.
    /// </summary>
    [Fact]
    public void Down_up_and_click_go_to_the_nearest_handler_up_the_parents()
    {
        using var ui = new UiFixture();
        var canvas = ui.AddCanvas();
        var card = UiFixture.Box("card", canvas.transform, 500, 500, 400, 400);
        var recorder = card.gameObject.AddComponent<EventRecorder>();
        var icon = UiFixture.Box("icon", card, 200, 200, 100, 100);
        UiFixture.ImageOn(icon); // the hit object has no handler of its own
        ui.Step();

        ui.Tap(500, 500);

        Assert.Equal(new[] { "card:enter", "card:down", "card:up", "card:click" }, recorder.log);
    }

    /// <summary>
    /// The button ends at X = 600 and Y = 600, so the release lies far outside it, and a click
    /// needs press and release on the same target.
    /// </summary>
    [Fact]
    public void A_press_released_elsewhere_is_no_click()
    {
        using var ui = new UiFixture();
        var canvas = ui.AddCanvas();
        var (_, log) = ui.AddButton("ok", canvas.transform, 500, 500, 200, 200);
        ui.Step();

        ui.Press(500, 500);
        ui.Release(900, 1500);
        Assert.Empty(log);
    }

    [Fact]
    public void Canvas_groups_stop_or_pass_clicks()
    {
        using var ui = new UiFixture();
        var canvas = ui.AddCanvas();
        var log = new List<string>();
        ui.AddButton("under", canvas.transform, 500, 500, 300, 300, log);
        var panel = UiFixture.Box("panel", canvas.transform, 500, 500, 300, 300);
        var group = panel.gameObject.AddComponent<CanvasGroup>();
        ui.AddButton("inPanel", panel, 150, 150, 300, 300, log);
        ui.Step();

        ui.Tap(500, 500);
        group.interactable = false; // the panel still catches the pointer but its button refuses it
        ui.Tap(500, 500);
        // Switched back on so that the next tap tests blocksRaycasts alone.
        group.interactable = true;
        group.blocksRaycasts = false; // the panel lets the pointer through to what is under it
        ui.Tap(500, 500);
        var inner = panel.Find("inPanel")!.gameObject.AddComponent<CanvasGroup>();
        inner.ignoreParentGroups = true; // a group that ignores its parents blocks again
        ui.Tap(500, 500);

        // Four taps give three entries: the second reached the button in the panel, which refused
        // it without handing it on to the one below.
        Assert.Equal(new[] { "inPanel", "under", "inPanel" }, log);
    }

    /// <summary>
    /// Covers two switches: the event system, which stops all pointer input, and the raycaster of a
    /// single canvas, which only takes that canvas out of the search.
    /// </summary>
    [Fact]
    public void The_global_switch_and_a_disabled_raycaster_stop_clicks()
    {
        using var ui = new UiFixture();
        var log = new List<string>();
        var back = ui.AddCanvas("Back");
        ui.AddButton("back", back.transform, 500, 500, 300, 300, log);
        var front = ui.AddCanvas("Front", 1);
        var raycaster = front.gameObject.AddComponent<GraphicRaycaster>();
        ui.AddButton("front", front.transform, 500, 500, 300, 300, log);
        ui.Step();

        var events = EventSystem.current;
        events.enabled = false;
        ui.Tap(500, 500);
        Assert.False(events.IsPointerOverUI());

        // Switched off in the middle of a press: the release gives no click, even after switching on again.
        events.enabled = true;
        ui.Press(500, 500);
        events.enabled = false;
        // Runs a frame while input is off and the pointer is still down, so that the event system
        // meets the switch in the middle of the press. Without it, off and on would both fall
        // between two frames.
        ui.Step();
        events.enabled = true;
        ui.Release(500, 500);
        Assert.Empty(log);

        raycaster.enabled = false; // the front canvas takes no input: the click reaches the canvas behind
        ui.Tap(500, 500);
        raycaster.enabled = true;
        ui.Tap(500, 500);
        Assert.Equal(new[] { "back", "front" }, log);
    }

    /// <summary>
    /// Both buttons cover the same square from 400 to 600 and the filtered one lies on top. The
    /// point 580, 420 has the fractions 0.9 across and 0.1 up and is accepted; 420, 580 has them
    /// the other way round, is refused, and falls through to the button below.
    /// </summary>
    [Fact]
    public void A_raycast_filter_lets_clicks_outside_its_shape_pass_through()
    {
        using var ui = new UiFixture();
        var canvas = ui.AddCanvas();
        var log = new List<string>();
        ui.AddButton("under", canvas.transform, 500, 500, 200, 200, log);
        var (polygon, _) = ui.AddButton("triangle", canvas.transform, 500, 500, 200, 200, log);
        polygon.gameObject.AddComponent<TriangleFilter>();
        ui.Step();

        ui.Tap(580, 420); // lower right: inside the triangle
        ui.Tap(420, 580); // upper left: on the rectangle, outside the triangle
        Assert.Equal(new[] { "triangle", "under" }, log);
    }

    /// <summary>
    /// The viewport spans Y 800 to 1200. Row i has its centre at 1150 - 100 * i, so row 3 at 850 is
    /// still inside and row 4 at 750 is outside. A clipped row must not swallow the tap either: it
    /// goes to the background button.
    /// </summary>
    [Fact]
    public void Rows_clipped_by_a_viewport_cannot_be_clicked()
    {
        using var ui = new UiFixture();
        var canvas = ui.AddCanvas();
        var log = new List<string>();
        ui.AddButton("background", canvas.transform, 540, 960, 1080, 1920, log);
        var viewport = UiFixture.Box("Viewport", canvas.transform, 540, 1000, 600, 400);
        viewport.gameObject.AddComponent<RectMask2D>();
        // Rows 100 high from the top of the viewport down: rows 0-3 show, rows 4-5 hang below it.
        for (var i = 0; i < 6; i++) ui.AddButton($"row{i}", viewport, 300, 350 - i * 100, 600, 100, log);
        ui.Step();

        ui.Tap(540, 1150); // row 0
        ui.Tap(540, 750); // row 4's place, outside the viewport
        ui.Tap(540, 850); // row 3
        Assert.Equal(new[] { "row0", "background", "row3" }, log);
    }

    [Fact]
    public void Dragging_a_list_over_a_button_scrolls_it_without_a_click()
    {
        using var ui = new UiFixture();
        var canvas = ui.AddCanvas();
        var (scroll, content) = ScrollRectTests.MakeList(ui, canvas.transform, rows: 20, out var log);
        ui.Step();
        var start = content.anchoredPosition;

        // The pointer goes up by 200 and the content must follow by more than 150, which leaves
        // some slack. The empty log shows that the release at the end did not count as a click.
        ui.Drag(new Vector2(540, 900), new Vector2(540, 1100));

        Assert.Empty(log);
        Assert.True(content.anchoredPosition.Y > start.Y + 150, $"content at {content.anchoredPosition}");
        _ = scroll;
    }

    /// <summary>
    /// The panel spans 100 to 500 and its child 150 to 250 on both axes. Being over a child counts
    /// as being over the parent, so moving onto it gives the panel neither an exit nor a second
    /// enter.
    /// </summary>
    [Fact]
    public void Enter_and_exit_follow_the_pointer_and_over_ui_answers_for_raycast_targets_only()
    {
        using var ui = new UiFixture();
        var canvas = ui.AddCanvas();
        var panel = UiFixture.Box("panel", canvas.transform, 300, 300, 400, 400);
        UiFixture.ImageOn(panel);
        var recorder = panel.gameObject.AddComponent<EventRecorder>();
        var child = UiFixture.Box("child", panel, 100, 100, 100, 100);
        UiFixture.ImageOn(child);
        var ghost = UiFixture.Box("ghost", canvas.transform, 900, 1500, 200, 200);
        UiFixture.ImageOn(ghost).raycastTarget = false;
        ui.Step();

        ui.MoveTo(350, 350); // onto the panel
        Assert.True(EventSystem.current.IsPointerOverUI());
        ui.MoveTo(200, 200); // onto its child: still inside the panel, no exit
        ui.MoveTo(900, 1500); // onto a graphic that takes no pointer
        Assert.False(EventSystem.current.IsPointerOverUI());

        Assert.Equal(new[] { "panel:enter", "panel:exit" }, recorder.log);
    }

    /// <summary>
    /// The cover is made last and stretched over the canvas, so it lies above both buttons and a
    /// click can reach them only through its hole.
    /// </summary>
    [Fact]
    public void A_hole_mask_passes_clicks_inside_the_hole_and_blocks_the_rest()
    {
        using var ui = new UiFixture();
        var canvas = ui.AddCanvas();
        var log = new List<string>();
        var (target, _) = ui.AddButton("target", canvas.transform, 300, 400, 200, 100, log);
        ui.AddButton("other", canvas.transform, 800, 400, 200, 100, log);
        var cover = UiFixture.Stretch("Guide", canvas.transform).gameObject.AddComponent<HoleMask>();
        cover.SetHoleAround((RectTransform)target.transform, new Vector2(10, 10));
        ui.Step();

        ui.Tap(300, 400);
        ui.Tap(800, 400);
        Assert.Equal(new[] { "target" }, log);
        // The last tap was caught by the cover itself, which counts as UI under the pointer.
        Assert.True(EventSystem.current.IsPointerOverUI());

        cover.shape = HoleShape.Ellipse;
        // This call takes window coordinates, hence the conversion from canvas units. The new hole
        // replaces the old one: the second button now gets its click and the first is covered.
        cover.SetHoleAtScreenPoint(UiFixture.ToWindow(new Vector2(800, 400)), new Vector2(120, 120));
        ui.Tap(800, 400);
        ui.Tap(300, 400);
        Assert.Equal(new[] { "target", "other" }, log);
    }

    [Fact]
    public void A_listener_that_throws_does_not_stop_the_others()
    {
        using var ui = new UiFixture();
        // Keeps the listener's exception from ending the test at the tap, so the listeners after
        // it can be observed.
        ui.Host.Runtime.ThrowOnCallbackError = false;
        var canvas = ui.AddCanvas();
        var (button, log) = ui.AddButton("ok", canvas.transform, 500, 500, 200, 200);
        button.onClick.AddListener(() => throw new InvalidOperationException("boom"));
        button.onClick.AddListener(() => log.Add("after"));
        var sounds = 0;
        Button.clickSound = _ => sounds++;
        ui.Step();

        ui.Tap(500, 500);
        Assert.Equal(new[] { "ok", "after" }, log);
        // The sound belongs to the click, not to its listeners: three listeners, one of them
        // failing, still give one call. A button that is not interactable gives none, so the count
        // stays at one below.
        Assert.Equal(1, sounds);

        button.interactable = false;
        ui.Tap(500, 500);
        Assert.Equal(1, sounds);
    }
}
