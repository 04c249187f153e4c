/*
 * Turns styled text runs into positioned lines and pieces, or just into a size. Both public entry
 * points first flatten the runs into one glyph list with Collect, then cut that list into index
 * ranges with BreakLines and size each range with MeasureLine. Layout goes on to drop lines that
 * exceed the height, align the rest and join neighbouring glyphs back into placed runs, while
 * Measure stops at the totals. No state outlives a call; glyphs refer back to their text by run
 * index and offset, so the run list must not change meanwhile.
 */
using System.Numerics;
using System.Text;

namespace Lanternhold.Engine.UI;

/// <summary>
/// Breaks styled runs into lines: at line breaks, and, when wrapping, after spaces and around wide (CJK)
/// characters; a word longer than the width breaks between characters. Spaces at a wrap are dropped.
/// </summary>
public static class TextLayouter
{
    /// <summary>
    /// fontSize applies to runs whose own size is 0 or less, bold is added to each run's own flag,
    /// and lineSpacing multiplies line heights.
    /// </summary>
    public readonly record struct Settings(
        float width, float height, float fontSize, bool wrap, bool truncate, TextAnchor alignment, float lineSpacing,
        bool bold);

    private struct Glyph
    {
        /// <summary>
        /// Index into the run list, then offset and length in UTF-16 units within that run's text;
        /// a surrogate pair has length 2.
        /// </summary>
        public int run, start, length;
        public float width, lineHeight;
        public bool space, wide, newline;
    }

    /// <summary>
    /// Glyph indices with end exclusive; a line closed by a line break includes that newline glyph.
    /// </summary>
    private readonly record struct LineRange(int start, int end);

    /// <summary>Lays out <paramref name="runs"/> into <paramref name="into"/>.</summary>
    public static void Layout(List<TextRun> runs, in Settings s, ITextMeasurer m, TextLayout into)
    {
        into.Clear();
        into.fontSize = s.fontSize;
        var glyphs = new List<Glyph>();
        Collect(runs, s.fontSize, s.bold, s.lineSpacing, m, glyphs);
        var ranges = new List<LineRange>();
        // With an infinite width the overflow test can't succeed, so only newlines break lines.
        BreakLines(glyphs, s.wrap ? s.width : float.PositiveInfinity, ranges);

        var baseHeight = m.LineHeight(s.fontSize) * s.lineSpacing;
        var total = 0f;
        var widest = 0f;
        var lineHeights = new float[ranges.Count];
        var lineWidths = new float[ranges.Count];
        for (var li = 0; li < ranges.Count; li++)
        {
            var (h, w) = MeasureLine(glyphs, ranges[li], baseHeight);
            lineHeights[li] = h;
            lineWidths[li] = w;
            total += lineHeights[li];
            widest = MathF.Max(widest, w);
        }
        into.contentSize = new Vector2(widest, total);

        var shown = ranges.Count;
        if (s.truncate)
        {
            // Lines are kept from the top until the first that doesn't fit. With three lines of 20
            // and a height of 50, two are shown and used ends at 40; a first line that is too tall
            // leaves none.
            var used = 0f;
            shown = 0;
            // A small tolerance keeps a line that fits exactly from being lost to rounding.
            while (shown < ranges.Count && used + lineHeights[shown] <= s.height + 0.01f)
            {
                used += lineHeights[shown];
                shown++;
            }
            into.truncated = shown < ranges.Count;
            // Vertical alignment below must place only the lines that remain.
            total = used;
        }

        // Without truncation the text may be taller than the rectangle, making this negative:
        // height 100, total 140 and a factor of 0.5 give -20.
        var top = (s.height - total) * s.alignment.Vertical();
        var sb = new StringBuilder();
        for (var li = 0; li < shown; li++)
        {
            var (start, end) = ranges[li];
            var visibleEnd = TrimEnd(glyphs, start, end);
            var left = (s.width - lineWidths[li]) * s.alignment.Horizontal();
            // Placed runs store this index, and TextLayout.FindLink uses it to look up the line's
            // vertical extent.
            var lineIndex = into.lines.Count;
            into.lines.Add(new TextLine(top, lineHeights[li], left, lineWidths[li]));
            var x = left;
            var g = start;
            while (g < visibleEnd)
            {
                if (glyphs[g].newline) { g++; continue; }
                var run = glyphs[g].run;
                var runStart = glyphs[g].start;
                var runEnd = runStart;
                var width = 0f;
                var h = 0f;
                // The offset check ends a piece where Collect skipped a carriage return. For
                // "a\rb" the glyphs start at 0 and 2, so two pieces are placed and the Substring
                // never contains the skipped character.
                while (g < visibleEnd && glyphs[g].run == run && !glyphs[g].newline && glyphs[g].start == runEnd)
                {
                    runEnd += glyphs[g].length;
                    width += glyphs[g].width;
                    h = MathF.Max(h, glyphs[g].lineHeight);
                    g++;
                }
                var r = runs[run];
                // Must resolve the size as Collect does, or the drawn text would not match its
                // measured width.
                var size = r.size > 0f ? r.size : s.fontSize;
                // Smaller runs sit on the line's bottom, which keeps mixed sizes on a common baseline.
                into.runs.Add(new PlacedRun(r.text.Substring(runStart, runEnd - runStart), x, top + lineHeights[li] - h,
                    width, h, size, r.color, r.hasColor, r.bold || s.bold, r.link, lineIndex));
                x += width;
            }
            top += lineHeights[li];
        }
    }

    /// <summary>Width of the widest line and total height, for a wrap width (infinity: no wrapping).</summary>
    public static Vector2 Measure(List<TextRun> runs, float fontSize, bool bold, float wrapWidth, float lineSpacing, ITextMeasurer m)
    {
        // Uses the same steps as Layout, so equal inputs give its contentSize; keep the summing in
        // both alike. Text without glyphs gives zero.
        var glyphs = new List<Glyph>();
        Collect(runs, fontSize, bold, lineSpacing, m, glyphs);
        var ranges = new List<LineRange>();
        BreakLines(glyphs, wrapWidth, ranges);
        var baseHeight = m.LineHeight(fontSize) * lineSpacing;
        var total = 0f;
        var widest = 0f;
        foreach (var range in ranges)
        {
            var (h, w) = MeasureLine(glyphs, range, baseHeight);
            total += h;
            widest = MathF.Max(widest, w);
        }
        return new Vector2(widest, total);
    }

    /// <summary>A line's height (its tallest glyph, or <paramref name="baseHeight"/> when it has none) and the width
    /// of its glyphs up to the trailing spaces.</summary>
    private static (float height, float width) MeasureLine(List<Glyph> glyphs, LineRange range, float baseHeight)
    {
        var (start, end) = range;
        var h = 0f;
        var w = 0f;
        var visibleEnd = TrimEnd(glyphs, start, end);
        // Runs to the untrimmed end, so trailing spaces still add to the height but not to the
        // width.
        for (var g = start; g < end; g++)
        {
            if (glyphs[g].newline) continue;
            h = MathF.Max(h, glyphs[g].lineHeight);
            if (g < visibleEnd) w += glyphs[g].width;
        }
        return (h > 0f ? h : baseHeight, w);
    }

    /// <summary>
    /// Adds one glyph per code point, in text order. Carriage returns are skipped, so "\r\n" counts
    /// as one break; an unpaired surrogate becomes a glyph of its own.
    /// </summary>
    private static void Collect(List<TextRun> runs, float fontSize, bool bold, float lineSpacing, ITextMeasurer m, List<Glyph> into)
    {
        for (var ri = 0; ri < runs.Count; ri++)
        {
            var r = runs[ri];
            var size = r.size > 0f ? r.size : fontSize;
            var lineHeight = m.LineHeight(size) * lineSpacing;
            var isBold = r.bold || bold;
            var text = r.text;
            var i = 0;
            while (i < text.Length)
            {
                int cp;
                var len = 1;
                if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                {
                    cp = char.ConvertToUtf32(text[i], text[i + 1]);
                    len = 2;
                }
                else cp = text[i];
                var g = new Glyph { run = ri, start = i, length = len, lineHeight = lineHeight };
                if (cp == '\n') g.newline = true;
                else if (cp == '\r') { i += len; continue; }
                else
                {
                    g.space = cp == ' ' || cp == '\t' || cp == 0x3000;
                    g.wide = HeadlessTextMeasurer.IsWide(cp);
                    g.width = m.CharWidth(cp, size, isBold);
                }
                into.Add(g);
                i += len;
            }
        }
    }

    /// <summary>
    /// Fills each line greedily. lineWidth is the sum of the glyphs from lineStart up to i, and
    /// lastBreak is the index where a next line could start, or -1 when there is none.
    /// </summary>
    private static void BreakLines(List<Glyph> glyphs, float maxWidth, List<LineRange> lines)
    {
        if (glyphs.Count == 0) return;
        var lineStart = 0;
        var lineWidth = 0f;
        var lastBreak = -1;
        var i = 0;
        while (i < glyphs.Count)
        {
            var g = glyphs[i];
            if (g.newline)
            {
                lines.Add(new LineRange(lineStart, i + 1));
                lineStart = i + 1;
                lineWidth = 0f;
                lastBreak = -1;
                i++;
                continue;
            }
            // The first glyph of a line is accepted even when wider than the limit, so each line
            // takes something and the loop advances.
            if (i > lineStart && lineWidth + g.width > maxWidth + 0.01f)
            {
                if (g.space)
                {
                    // The space that overflows ends the line and is dropped with any that follow.
                    lines.Add(new LineRange(lineStart, i));
                    while (i < glyphs.Count && glyphs[i].space) i++;
                    lineStart = i;
                    lineWidth = 0f;
                    lastBreak = -1;
                    continue;
                }
                // With glyphs 10 wide and a limit of 50, "ab cdef" overflows at "e" (i = 5);
                // lastBreak is 3, so "cd" moves down with it. "abcdef" has no break point and
                // splits before "f".
                var breakAt = lastBreak > lineStart ? lastBreak : i;
                // A wide character can start a line itself, so the text before it stays put.
                if (g.wide) breakAt = i;
                lines.Add(new LineRange(lineStart, breakAt));
                lineStart = breakAt;
                while (lineStart < i && glyphs[lineStart].space) lineStart++;
                lineWidth = 0f;
                lastBreak = -1;
                // Recounts the glyphs carried to the new line, including the break points among
                // them.
                for (var k = lineStart; k < i; k++)
                {
                    lineWidth += glyphs[k].width;
                    if (glyphs[k].space || glyphs[k].wide) lastBreak = k + 1;
                }
            }
            if (g.wide && i > lineStart) lastBreak = i;
            lineWidth += g.width;
            if (g.space || g.wide) lastBreak = i + 1;
            i++;
        }
        // "a\n" gives a second, empty line, whereas spaces dropped at the very end give none.
        if (lineStart < glyphs.Count || glyphs[^1].newline)
            lines.Add(new LineRange(lineStart, glyphs.Count));
    }

    /// <summary>
    /// Returns start for a line of only spaces or a newline, which then has zero width and no
    /// placed runs.
    /// </summary>
    private static int TrimEnd(List<Glyph> glyphs, int start, int end)
    {
        while (end > start && (glyphs[end - 1].space || glyphs[end - 1].newline)) end--;
        return end;
    }
}
