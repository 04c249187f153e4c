/*
 * Exercises the input field, slider, drop-down and button through simulated pointer and keyboard
 * input, and checks the image's fill geometry by calling it directly. A widget test builds its
 * widget on a canvas, usually steps a frame, then presses at canvas points worked out from the box
 * it placed. Listeners add to lists, so a test can check how often and in what order events came
 * as well as the final state.
 */
using System.Numerics;
using Lanternhold.Engine.UI;

namespace Lanternhold.Engine.Tests.UI;

public sealed class WidgetTests
{
    /// <summary>
    /// The field is centred at (540, 960), which is where the tests tap to focus it. The returned
    /// lists are the ones the listeners write to, so they keep growing after this returns.
    /// </summary>
    private static (InputField field, List<string> changes, List<string> ends) MakeField(UiFixture ui, Transform parent)
    {
        var rt = UiFixture.Box("GoldCount", parent, 540, 960, 600, 100);
        UiFixture.ImageOn(rt);
        var field = rt.gameObject.AddComponent<InputField>();
        field.textComponent = UiFixture.Stretch("Text", rt).gameObject.AddComponent<Text>();
        field.placeholder = UiFixture.Stretch("Placeholder", rt).gameObject.AddComponent<Text>();
        var changes = new List<string>();
        var ends = new List<string>();
        field.onValueChanged.AddListener(changes.Add);
        field.onEndEdit.AddListener(ends.Add);
        return (field, changes, ends);
    }

    /// <summary>
    /// The key goes up only after the step, so the frame sees it held down. This method's name
    /// hides the enum of the same name in expressions, which is why callers write
    /// Lanternhold.Engine.Key in full.
    /// </summary>
    private static void Key(UiFixture ui, Key key)
    {
        ui.Input.PressKey(key);
        ui.Step();
        ui.Input.ReleaseKey(key);
    }

    /// <summary>
    /// The whole string arrives within one frame, so several characters can make a single change
    /// event.
    /// </summary>
    private static void Type(UiFixture ui, string text)
    {
        ui.Input.TypeText(text);
        ui.Step();
    }

    [Fact]
    public void An_input_field_takes_typing_only_while_focused_and_ends_the_edit_on_enter_or_a_press_elsewhere()
    {
        using var ui = new UiFixture();
        var canvas = ui.AddCanvas();
        var (field, changes, ends) = MakeField(ui, canvas.transform);
        ui.Step();

        // Text typed without focus is dropped, not kept for later: after the tap below, the field
        // holds just what is typed from then on.
        Type(ui, "ignored");
        Assert.Equal("", field.text);
        Assert.True(field.placeholder!.enabled);

        ui.Tap(540, 960);
        Assert.True(field.isFocused);
        Type(ui, "ab");
        Type(ui, "c");
        Key(ui, Lanternhold.Engine.Key.Backspace);
        Assert.Equal("ab", field.text);
        Assert.Equal("ab", field.textComponent!.text);
        Assert.False(field.placeholder.enabled);
        // One entry per frame that changed the text: "ab" came in one frame, "c" in the next, and
        // Backspace took it off again.
        Assert.Equal(new[] { "ab", "abc", "ab" }, changes);

        Key(ui, Lanternhold.Engine.Key.Enter);
        Assert.False(field.isFocused);
        // Enter has ended the edit, so this "x" is lost; the later result is "abd", not "abxd".
        Type(ui, "x");
        Assert.Equal(new[] { "ab" }, ends);

        ui.Tap(540, 960);
        // Focusing again keeps the old text and typing goes on at its end: "ab" becomes "abd".
        Type(ui, "d");
        ui.Tap(100, 100); // a press on nothing takes the focus away
        Assert.False(field.isFocused);
        Assert.Equal(new[] { "ab", "abd" }, ends);
    }

    /// <summary>
    /// A limit of 0 means no limit. The integer case accepts a minus sign only at the front:
    /// "-12a-3" loses the "a" and the second minus, leaving "-123".
    /// </summary>
    [Theory]
    [InlineData(InputField.ContentType.Standard, 0, "a b_c!", "a b_c!")]
    [InlineData(InputField.ContentType.Standard, 4, "123456", "1234")]
    [InlineData(InputField.ContentType.IntegerNumber, 0, "-12a-3", "-123")]
    [InlineData(InputField.ContentType.Alphanumeric, 0, "a b_c9", "abc9")]
    public void Typing_is_filtered_by_content_type_and_character_limit(InputField.ContentType type, int limit, string typed, string expected)
    {
        using var ui = new UiFixture();
        var (field, _, _) = MakeField(ui, ui.AddCanvas().transform);
        field.contentType = type;
        field.characterLimit = limit;
        ui.Step();
        ui.Tap(540, 960);
        Type(ui, typed);
        Assert.Equal(expected, field.text);
    }

    [Fact]
    public void Paste_inserts_the_clipboard_text_within_the_limit()
    {
        using var ui = new UiFixture();
        var (field, _, _) = MakeField(ui, ui.AddCanvas().transform);
        field.characterLimit = 8;
        // The clipboard is static, so it outlives the field; the fixture's Dispose sets it back to
        // null. The line break is dropped and does not count towards the limit: "pastedline" cut
        // to 8 characters is "pastedli".
        InputField.clipboard = () => "pasted\nline";
        ui.Step();
        ui.Tap(540, 960);

        // Control has to stay down across the frame that Key steps, so it is released only after
        // V.
        ui.Input.PressKey(Lanternhold.Engine.Key.LeftControl);
        Key(ui, Lanternhold.Engine.Key.V);
        ui.Input.ReleaseKey(Lanternhold.Engine.Key.LeftControl);
        Assert.Equal("pastedli", field.text);
    }

    [Fact]
    public void A_slider_follows_the_pointer_in_whole_numbers_and_moves_its_fill_and_handle()
    {
        using var ui = new UiFixture();
        var canvas = ui.AddCanvas();
        var rt = UiFixture.Box("Volume", canvas.transform, 540, 960, 800, 60); // x 140..940
        UiFixture.ImageOn(rt);
        var slider = rt.gameObject.AddComponent<Slider>();
        var fill = UiFixture.Stretch("Fill", rt);
        UiFixture.ImageOn(fill);
        slider.fillRect = fill;
        slider.maxValue = 10;
        slider.wholeNumbers = true;
        var values = new List<float>();
        slider.onValueChanged.AddListener(values.Add);
        ui.Step();

        ui.Press(140 + 800 * 0.74f, 960); // 7.4 rounds to 7
        ui.MoveTo(140 + 800 * 0.5f, 960);
        ui.MoveTo(2000, 960); // past the end: the maximum
        ui.Release(2000, 960);

        // Each move to a new whole number is reported once; the release at the end point adds
        // nothing.
        Assert.Equal(new[] { 7f, 5f, 10f }, values);
        Assert.Equal(1f, fill.anchorMax.X);
        // Whole numbers apply here too: 2.5 becomes 2, not 3, and the fill's right anchor goes to
        // 2 / 10 = 0.2. The listener is not called, so the count stays at three.
        slider.SetValueWithoutNotify(2.5f);
        Assert.Equal(2f, slider.value);
        Assert.Equal(0.2f, fill.anchorMax.X, 4);
        Assert.Equal(3, values.Count);
    }

    [Fact]
    public void A_dropdown_opens_a_list_picks_a_row_and_closes_on_a_press_outside()
    {
        using var ui = new UiFixture();
        var canvas = ui.AddCanvas();
        var rt = UiFixture.Box("SortDropdown", canvas.transform, 540, 1500, 400, 90); // y 1455..1545
        UiFixture.ImageOn(rt);
        var dropdown = rt.gameObject.AddComponent<Dropdown>();
        dropdown.captionText = UiFixture.Stretch("Label", rt).gameObject.AddComponent<Text>();
        dropdown.AddOptions(new[] { "By level", "By type", "By name" });
        var picks = new List<int>();
        dropdown.onValueChanged.AddListener(picks.Add);
        ui.Step();
        Assert.Equal("By level", dropdown.captionText.text);

        ui.Tap(540, 1500);
        Assert.True(dropdown.IsExpanded);
        Assert.NotNull(GameObject.FindInScenes("Blocker"));
        // Rows 90 high hang below the drop-down: the second row is centred 135 below its lower edge.
        ui.Tap(540, 1455 - 135);
        Assert.False(dropdown.IsExpanded);
        // Options count from 0, so the second row is 1. The caption's first text, "By level", was
        // set without an event.
        Assert.Equal(new[] { 1 }, picks);
        Assert.Equal("By type", dropdown.captionText.text);

        ui.Tap(540, 1500);
        ui.Tap(100, 200); // on the blocker
        Assert.False(dropdown.IsExpanded);
        Assert.Null(GameObject.FindInScenes("Blocker"));
        // Closing through the blocker picks nothing, so the earlier pick is still the only one.
        Assert.Equal(new[] { 1 }, picks);
    }

    [Fact]
    public void A_button_tints_its_graphic_while_pressed_and_when_not_interactable()
    {
        using var ui = new UiFixture();
        var canvas = ui.AddCanvas();
        var (button, _) = ui.AddButton("btnStart", canvas.transform, 540, 960, 300, 100);
        var image = button.GetComponent<Image>()!;
        ui.Step();
        Assert.Equal(Color.white, image.tint);

        ui.Press(540, 960);
        Assert.Equal(button.colors.pressedColor, image.tint);
        ui.Release(540, 960);
        Assert.Equal(button.colors.highlightedColor, image.tint); // the mouse still hovers it
        button.interactable = false;
        // No frame runs between the assignment and this check, so the disabled colour must show at
        // once.
        Assert.Equal(button.colors.disabledColor, image.drawColor);
    }

    /// <summary>
    /// The expected numbers are x, y pairs, starting with the rectangle's centre, then the edge
    /// point where the fill starts, any corners it passes and the point where it ends. Origins here
    /// are 0 bottom, 1 right and 2 top. An eighth clockwise from the right ends exactly on the
    /// corner (100, 0), giving three points.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0, true, new[] { 50f, 50f, 50f, 0f, 0f, 0f, 0f, 50f })] // from the bottom, clockwise: the lower left quarter
    [InlineData(0.5f, 2, false, new[] { 50f, 50f, 50f, 100f, 0f, 100f, 0f, 0f, 50f, 0f })] // from the top, anticlockwise: the left half
    [InlineData(0.125f, 1, true, new[] { 50f, 50f, 100f, 50f, 100f, 0f })] // from the right, an eighth clockwise
    public void A_radial_fill_outlines_the_filled_part(float amount, int origin, bool clockwise, float[] expected)
    {
        // Seven points are enough for a full turn: the centre, the start, four corners and the
        // end.
        Span<Vector2> outline = stackalloc Vector2[7];
        var n = Image.RadialFill(new Rect(0, 0, 100, 100), amount, origin, clockwise, outline);
        var actual = new List<float>();
        // Rounding removes small floating-point errors, so the lists can be compared exactly.
        for (var i = 0; i < n; i++) { actual.Add(MathF.Round(outline[i].X, 3)); actual.Add(MathF.Round(outline[i].Y, 3)); }
        Assert.Equal(expected, actual);
        Assert.Equal(0, Image.RadialFill(new Rect(0, 0, 100, 100), 0f, 0, true, outline));
    }

    [Fact]
    public void A_linear_fill_shows_the_part_from_its_origin()
    {
        using var ui = new UiFixture();
        var canvas = ui.AddCanvas();
        var image = UiFixture.ImageOn(UiFixture.Box("picTop", canvas.transform, 540, 960, 200, 40));
        image.type = ImageType.Filled;
        image.fillAmount = 0.25f;
        var drawing = image.GetDrawingRect(Vector2.Zero);
        // The first rectangle is the part drawn, the second the matching share of the texture. The
        // box spans x -100..100, so a quarter is 50 wide from the left; with origin 1 it starts at
        // 100 - 50 = 50 and at 0.75 of the texture.
        Assert.Equal((new Rect(-100, -20, 50, 40), new Rect(0, 0, 0.25f, 1)), image.GetLinearFill(drawing));
        image.fillOrigin = 1;
        Assert.Equal((new Rect(50, -20, 50, 40), new Rect(0.75f, 0, 0.25f, 1)), image.GetLinearFill(drawing));
        image.fillMethod = FillMethod.Vertical;
        // The origin is still 1, which means the top for a vertical fill: a quarter of 40 is 10,
        // from y 10 to 20.
        Assert.Equal((new Rect(-100, 10, 200, 10), new Rect(0, 0.75f, 1, 0.25f)), image.GetLinearFill(drawing));
        image.fillAmount = 7f;
        Assert.Equal(1f, image.fillAmount);

        image.preserveAspect = true;
        image.type = ImageType.Simple;
        // A square picture in a 200 by 40 box is limited by the height, so it is drawn 40 by 40
        // about the centre.
        Assert.Equal(new Rect(-20, -20, 40, 40), image.GetDrawingRect(new Vector2(64, 64)));
    }
}
