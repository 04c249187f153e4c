/*
 * Turns tagged text into a flat list of styled runs in one left-to-right scan. Parse keeps the
 * styles now open in lists local to the call and gathers plain characters in a buffer, while
 * TryTag decides whether what stands between '<' and '>' is a known tag. Every accepted tag
 * flushes the buffer before it changes a style, so earlier text keeps the style it was read under.
 * Strip joins the runs of the same parse, so both agree on what counts as a tag.
 */
using System.Globalization;
using System.Text;

namespace Lanternhold.Engine.UI;

/// <summary>
/// Splits text with the tags the game writes into styled runs: <c>&lt;color=#RRGGBB&gt;</c> and
/// <c>&lt;color=#RRGGBBAA&gt;</c>, <c>&lt;size=N&gt;</c>, <c>&lt;b&gt;</c> and <c>&lt;link="id"&gt;</c>, each closed by its
/// end tag. Tags nest. Anything that is not one of these tags, including an end tag with nothing open, stays
/// in the text as written; a tag left open runs to the end.
/// </summary>
public static class RichText
{
    private enum TagKind { Color, Size, Bold, Link }

    /// <summary>Parses <paramref name="text"/> into <paramref name="into"/> (cleared first).</summary>
    /// <param name="rich">False: the whole text is one plain run, tags included.</param>
    public static void Parse(string text, bool rich, List<TextRun> into)
    {
        into.Clear();
        if (string.IsNullOrEmpty(text)) return;
        if (!rich || text.IndexOf('<') < 0)
        {
            // Size 0 means no size tag applies; TryTag accepts only sizes above 0, so the two
            // can't be confused.
            into.Add(new TextRun(text, Color.white, false, 0f, false, null));
            return;
        }

        var colors = new List<Color>();
        var sizes = new List<float>();
        var links = new List<string>();
        var bold = 0;
        // Kinds in opening order. Each kind occurs here as often as its own list or the bold
        // counter holds entries, so both must change together.
        var open = new List<TagKind>();
        var buffer = new StringBuilder();

        // An empty buffer adds no run, so "<b></b>" yields none at all.
        void Flush()
        {
            if (buffer.Length == 0) return;
            var hasColor = colors.Count > 0;
            into.Add(new TextRun(buffer.ToString(), hasColor ? colors[^1] : Color.white, hasColor,
                sizes.Count > 0 ? sizes[^1] : 0f, bold > 0, links.Count > 0 ? links[^1] : null));
            buffer.Clear();
        }

        var i = 0;
        while (i < text.Length)
        {
            var c = text[i];
            if (c == '<')
            {
                // In "a < b <b>c" the first '<' pairs with the only '>', giving the body " b <b",
                // which is refused. Only that '<' is then taken as text, so the scan still finds
                // "<b>".
                var close = text.IndexOf('>', i + 1);
                if (close > i && TryTag(text.AsSpan(i + 1, close - i - 1), out var kind, out var isEnd, out var value))
                {
                    if (!isEnd)
                    {
                        Flush();
                        switch (kind)
                        {
                            case TagKind.Color: colors.Add((Color)value!); break;
                            case TagKind.Size: sizes.Add((float)value!); break;
                            case TagKind.Bold: bold++; break;
                            case TagKind.Link: links.Add((string)value!); break;
                        }
                        open.Add(kind);
                        i = close + 1;
                        continue;
                    }
                    // An end tag closes the innermost open tag of its kind; with none open it is plain text.
                    var at = open.LastIndexOf(kind);
                    // Tags may cross: in "<b><size=20>x</b>y</size>" x is bold at 20, and y is
                    // still at 20 but not bold.
                    if (at >= 0)
                    {
                        Flush();
                        open.RemoveAt(at);
                        switch (kind)
                        {
                            case TagKind.Color: colors.RemoveAt(colors.Count - 1); break;
                            case TagKind.Size: sizes.RemoveAt(sizes.Count - 1); break;
                            case TagKind.Bold: bold--; break;
                            case TagKind.Link: links.RemoveAt(links.Count - 1); break;
                        }
                        i = close + 1;
                        continue;
                    }
                }
            }
            buffer.Append(c);
            i++;
        }
        Flush();
    }

    /// <summary>The text without the tags that <see cref="Parse"/> understands.</summary>
    public static string Strip(string text)
    {
        var runs = new List<TextRun>();
        Parse(text, true, runs);
        // A single run needs no joining; no runs give an empty string.
        if (runs.Count == 1) return runs[0].text;
        var sb = new StringBuilder();
        foreach (var r in runs) sb.Append(r.text);
        return sb.ToString();
    }

    /// <summary>
    /// On success value holds a boxed Color, a float or a string to match kind, which Parse casts
    /// without checking; it is null for bold and end tags. Names match exactly, case included, so
    /// "&lt;B&gt;" stays text.
    /// </summary>
    private static bool TryTag(ReadOnlySpan<char> body, out TagKind kind, out bool isEnd, out object? value)
    {
        kind = default;
        value = null;
        isEnd = body.Length > 0 && body[0] == '/';
        if (isEnd)
        {
            var name = body[1..];
            if (name.SequenceEqual("color")) kind = TagKind.Color;
            else if (name.SequenceEqual("size")) kind = TagKind.Size;
            else if (name.SequenceEqual("b")) kind = TagKind.Bold;
            else if (name.SequenceEqual("link")) kind = TagKind.Link;
            else return false;
            return true;
        }
        if (body.SequenceEqual("b"))
        {
            kind = TagKind.Bold;
            return true;
        }
        var eq = body.IndexOf('=');
        // Refuses both a missing '=' and an empty name before it.
        if (eq <= 0) return false;
        var key = body[..eq];
        var arg = Unquote(body[(eq + 1)..]);
        if (key.SequenceEqual("color"))
        {
            if (arg.Length == 0 || arg[0] != '#' || !Color.TryParseHtml(arg.ToString(), out var col)) return false;
            kind = TagKind.Color;
            value = col;
            return true;
        }
        if (key.SequenceEqual("size"))
        {
            // The negated test also refuses NaN, which a plain "size <= 0" would let through.
            if (!float.TryParse(arg, NumberStyles.Float, CultureInfo.InvariantCulture, out var size) || !(size > 0f) || float.IsInfinity(size))
                return false;
            kind = TagKind.Size;
            value = size;
            return true;
        }
        if (key.SequenceEqual("link"))
        {
            kind = TagKind.Link;
            value = arg.ToString();
            return true;
        }
        return false;
    }

    private static ReadOnlySpan<char> Unquote(ReadOnlySpan<char> s)
    {
        // The length test keeps a lone quote from counting as both ends; unmatched quotes stay in
        // the value.
        if (s.Length >= 2 && (s[0] == '"' || s[0] == '\'') && s[^1] == s[0]) return s[1..^1];
        return s;
    }
}
