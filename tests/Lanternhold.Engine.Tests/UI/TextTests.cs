using System.Globalization;
using System.Numerics;
using Lanternhold.Engine.UI;

namespace Lanternhold.Engine.Tests.UI;

public sealed class TextTests
{
    /// <summary>
    /// Writes a run as text|colour|size|bold|link, with "-" for a style that is not set and 0 for a
    /// size that no tag gave. The invariant culture keeps 12.5 from being written with a comma on
    /// some machines.
    /// </summary>
    private static string Describe(List<TextRun> runs) => string.Join(" ; ", runs.Select(r =>
        $"{r.text}|{(r.hasColor ? r.color.ToHtml() : "-")}|{r.size.ToString(CultureInfo.InvariantCulture)}|{(r.bold ? "b" : "-")}|{r.link ?? "-"}"));

    /// <summary>
    /// A closing tag ends only its own style, so tags may overlap: in the last case &lt;/size&gt;
    /// leaves the colour on for b. A tag left open lasts to the end. Unknown tags, bad values and a
    /// closing tag with no opening one stay in the text and do not split the run.
    /// </summary>
    [Theory]
    [InlineData("plain", "plain|-|0|-|-")]
    [InlineData("a<color=#FF0000>b</color>c", "a|-|0|-|- ; b|#FF0000FF|0|-|- ; c|-|0|-|-")]
    [InlineData("<color=#00FF0080>half</color>", "half|#00FF0080|0|-|-")]
    [InlineData("<size=20>big</size> small", "big|-|20|-|- ;  small|-|0|-|-")]
    [InlineData("<b>bold <color=#0000FF>blue</color></b>!", "bold |-|0|b|- ; blue|#0000FFFF|0|b|- ; !|-|0|-|-")]
    [InlineData("see <link=\"shop\">here</link>.", "see |-|0|-|- ; here|-|0|-|shop ; .|-|0|-|-")]
    [InlineData("<color=#FF0000>left open", "left open|#FF0000FF|0|-|-")]
    [InlineData("1 < 2 and </b> stays", "1 < 2 and </b> stays|-|0|-|-")]
    [InlineData("<i>x</i> <color=red>y</color> <size=big>z", "<i>x</i> <color=red>y</color> <size=big>z|-|0|-|-")]
    [InlineData("<size=12.5><color=#FFFFFF>a</size>b</color>", "a|#FFFFFFFF|12.5|-|- ; b|#FFFFFFFF|0|-|-")]
    public void Rich_text_tags_become_styled_runs_and_anything_else_stays_text(string text, string expected)
    {
        var runs = new List<TextRun>();
        RichText.Parse(text, true, runs);
        Assert.Equal(expected, Describe(runs));
    }

    [Fact]
    public void Rich_text_switched_off_keeps_the_tags_as_text()
    {
        var runs = new List<TextRun>();
        RichText.Parse("<b>x</b>", false, runs);
        Assert.Equal("<b>x</b>|-|0|-|-", Describe(runs));
        Assert.Equal("x y", RichText.Strip("<b>x</b> <color=#112233>y</color>"));
    }

    /// <summary>
    /// Returns the text of each laid out line by collecting the runs that carry its index. A line
    /// without runs becomes an empty string, which is how "a\n\nb" shows its blank middle line. The
    /// height of 1000 leaves room for all the lines in these cases.
    /// </summary>
    private static List<string> Lines(string text, float width, float size = 20f, bool wrap = true)
    {
        var runs = new List<TextRun>();
        RichText.Parse(text, true, runs);
        var layout = new TextLayout();
        TextLayouter.Layout(runs, new TextLayouter.Settings(width, 1000f, size, wrap, true, TextAnchor.UpperLeft, 1f, false),
            HeadlessTextMeasurer.Instance, layout);
        return layout.lines.Select((_, i) => string.Concat(layout.runs.Where(r => r.line == i).Select(r => r.text))).ToList();
    }

    /// <summary>
    /// At 11 units a character, nine fit in 100: "aaa bbb" takes 77, but adding " ccc" would make
    /// 121. The space at a break belongs to neither line in the expected text.
    /// </summary>
    [Theory]
    [InlineData("aaa bbb ccc", 100f, "aaa bbb|ccc")] // 11 units a character at size 20
    [InlineData("abcdefghijkl", 100f, "abcdefghi|jkl")] // a word wider than the line breaks between characters
    [InlineData("a\n\nb", 100f, "a||b")]
    [InlineData("你好世界你好", 50f, "你好|世界|你好")] // wide characters break anywhere
    [InlineData("go 你好世界", 60f, "go 你|好世界")]
    [InlineData("<b>aaa</b>aa bb", 60f, "aaaaa|bb")] // a word split across styles stays one word
    public void Lines_break_at_line_breaks_spaces_and_wide_characters(string text, float width, string expected)
    {
        Assert.Equal(expected, string.Join("|", Lines(text, width)));
    }

    [Theory]
    [InlineData("aaa bbb ccc   ", 100f)] // spaces at the end of a line take no width
    [InlineData("a\n\nb", 100f)] // an empty line still takes a line's height
    [InlineData("<size=40>big</size> small words here", 120f)]
    [InlineData("", 100f)]
    public void Measure_gives_the_size_the_layout_takes(string text, float width)
    {
        var runs = new List<TextRun>();
        RichText.Parse(text, true, runs);
        var layout = new TextLayout();
        TextLayouter.Layout(runs, new TextLayouter.Settings(width, 1000f, 20f, true, false, TextAnchor.UpperLeft, 1.2f, false),
            HeadlessTextMeasurer.Instance, layout);
        // Measure is a second way to the same size, so it is compared with the layout exactly,
        // using the same width, font size and line spacing of 1.2.
        Assert.Equal(layout.contentSize, TextLayouter.Measure(runs, 20f, false, width, 1.2f, HeadlessTextMeasurer.Instance));
        // Keeps the comparison from passing merely because both sizes are zero; only the empty
        // string may have no height.
        Assert.True(layout.contentSize.Y > 0f || text.Length == 0);
    }

    [Fact]
    public void Overflowing_text_does_not_wrap_and_truncation_drops_lines_that_do_not_fit()
    {
        Assert.Equal("aaa bbb ccc", string.Join("|", Lines("aaa bbb ccc", 50f, wrap: false)));

        var runs = new List<TextRun>();
        RichText.Parse("one\ntwo\nthree", true, runs);
        var layout = new TextLayout();
        // Lines are 24 high at size 20: two fit in 50.
        TextLayouter.Layout(runs, new TextLayouter.Settings(200f, 50f, 20f, true, true, TextAnchor.UpperLeft, 1f, false),
            HeadlessTextMeasurer.Instance, layout);
        Assert.Equal(2, layout.lines.Count);
        Assert.True(layout.truncated);
        // The content size still counts the dropped line, 3 × 24 = 72, so a caller can tell how
        // much height the full text needs.
        Assert.Equal(72f, layout.contentSize.Y, 3);
    }

    [Fact]
    public void Alignment_places_lines_in_the_rectangle_and_mixed_sizes_share_a_bottom()
    {
        var runs = new List<TextRun>();
        RichText.Parse("ab<size=40>C</size>", true, runs);
        var layout = new TextLayout();
        TextLayouter.Layout(runs, new TextLayouter.Settings(100f, 100f, 20f, true, true, TextAnchor.MiddleCenter, 1f, false),
            HeadlessTextMeasurer.Instance, layout);
        // Widths 11 + 11 + 22 = 44, line height 48 (the big letter's).
        var line = Assert.Single(layout.lines);
        // Centred in 100 × 100: (100 - 44) / 2 = 28 from the left and (100 - 48) / 2 = 26 from the
        // top, with y counted downwards.
        Assert.Equal(28f, line.left, 3);
        Assert.Equal(26f, line.top, 3);
        Assert.Equal(48f, line.height, 3);
        // The small run is 24 high and sits on the bottom of the 48-high line, so it starts at 50
        // while the big letter starts at the line's top.
        Assert.Equal(26f + 48f - 24f, layout.runs[0].y, 3);
        Assert.Equal(26f, layout.runs[1].y, 3);
        Assert.Equal(50f, layout.runs[1].x, 3);
    }

    [Fact]
    public void A_link_is_found_under_the_pointer()
    {
        using var ui = new UiFixture();
        var canvas = ui.AddCanvas();
        var rt = UiFixture.Box("lblLink", canvas.transform, 540, 960, 1000, 100); // top left at (40, 1010)
        var text = rt.gameObject.AddComponent<Text>();
        text.fontSize = 40; // 22 units a character
        text.text = "Read <link=\"https://example.org/terms\">the terms</link> now";

        // "Read " is 110 wide, "the terms" runs from 110 to 308.
        Assert.Equal("https://example.org/terms", text.FindLink(new Vector2(40 + 200, 1010 - 20)));
        Assert.Null(text.FindLink(new Vector2(40 + 50, 1010 - 20)));
        // The whole text is 18 characters, 396 wide, so 400 lies past its end.
        Assert.Null(text.FindLink(new Vector2(40 + 400, 1010 - 20)));
        Assert.Null(text.FindLink(new Vector2(40 + 200, 1010 - 80))); // below the line
    }

    [Fact]
    public void Best_fit_picks_the_largest_size_that_fits_and_layouts_are_kept_until_something_changes()
    {
        using var ui = new UiFixture();
        var canvas = ui.AddCanvas();
        var rt = UiFixture.Box("lblTitle", canvas.transform, 540, 960, 100, 30);
        var text = rt.gameObject.AddComponent<Text>();
        text.text = "hello world";
        text.resizeTextForBestFit = true;
        text.resizeTextMinSize = 10;
        text.resizeTextMaxSize = 40;
        // One line of 11 characters fits up to size 16 (6.05 × size ≤ 100); two lines never fit 30 high.
        var layout = text.GetLayout();
        // At 17 one line would be 102.85 wide, and wrapped into two lines the text would be 40.8
        // high, so neither fits the 100 × 30 box.
        Assert.Equal(16f, layout.fontSize);
        Assert.Single(layout.lines);

        text.color = Color.red;
        // Colour has no effect on where text goes, so the same layout object must come back
        // instead of a new one.
        Assert.Same(layout, text.GetLayout());
        // The count is saved before the text changes and must be the same for "hi", so runs of the
        // former text may not pile up.
        var runsBefore = layout.runs.Count;
        text.text = "hi";
        Assert.Equal(25f, text.GetLayout().fontSize); // now the height limits: 1.2 × 25 = 30
        Assert.Equal(runsBefore, text.GetLayout().runs.Count);

        // The numbers are written with a decimal point and without a thousands separator.
        text.SetText("{0} / {1}", 1.5f, 1000);
        Assert.Equal("1.5 / 1000", text.text);
    }
}
