using System.Globalization;
using System.Numerics;

namespace Lanternhold.Engine.UI;

/// <summary>
/// A text label: font size and style, alignment in its rectangle, wrapping, optional best fit, line breaks and the
/// game's rich-text tags (see <see cref="RichText"/>). The layout is computed when something it depends on
/// changed and kept until then; colour changes never cost a new layout.
/// </summary>
public sealed class Text : Graphic
{
    private string textValue = "";
    private readonly List<TextRun> parsed = new();
    private bool parsedValid;
    private readonly TextLayout layout = new();
    private LayoutKey layoutKey;
    private bool layoutValid;

    public string text
    {
        get => textValue;
        set
        {
            value ??= "";
            if (textValue == value) return;
            textValue = value;
            parsedValid = false;
        }
    }

    public int fontSize = 30;
    public FontStyle fontStyle = FontStyle.Normal;
    public TextAnchor alignment = TextAnchor.UpperLeft;
    public HorizontalWrapMode horizontalOverflow = HorizontalWrapMode.Wrap;
    public VerticalWrapMode verticalOverflow = VerticalWrapMode.Truncate;
    /// <summary>Distance between lines as a multiple of the font's line height.</summary>
    public float lineSpacing = 1f;

    private bool supportRichTextValue = true;

    public bool supportRichText
    {
        get => supportRichTextValue;
        set
        {
            if (supportRichTextValue == value) return;
            supportRichTextValue = value;
            parsedValid = false;
        }
    }

    /// <summary>Pick the largest size between the min and max sizes at which the text fits its rectangle.</summary>
    public bool resizeTextForBestFit;
    public int resizeTextMinSize = 10;
    public int resizeTextMaxSize = 40;

    /// <summary>Sets the text from a format with numbers written in the invariant culture.</summary>
    public void SetText(string format, params object?[] args) => text = string.Format(CultureInfo.InvariantCulture, format, args);

    /// <summary>The styled runs of the current text.</summary>
    public IReadOnlyList<TextRun> runs
    {
        get
        {
            EnsureParsed();
            return parsed;
        }
    }

    /// <summary>The size a text of this font size and content wants: unwrapped width, height at the current width.</summary>
    public float preferredWidth
    {
        get
        {
            EnsureParsed();
            return TextLayouter.Measure(parsed, fontSize, fontStyle == FontStyle.Bold, float.PositiveInfinity, lineSpacing, Measurer).X;
        }
    }

    public float preferredHeight
    {
        get
        {
            EnsureParsed();
            var wrap = horizontalOverflow == HorizontalWrapMode.Wrap ? rectTransform.rect.width : float.PositiveInfinity;
            return TextLayouter.Measure(parsed, fontSize, fontStyle == FontStyle.Bold, wrap, lineSpacing, Measurer).Y;
        }
    }

    /// <summary>The text laid out in the current rectangle (recomputed only when needed).</summary>
    public TextLayout GetLayout()
    {
        EnsureParsed();
        var r = rectTransform.rect;
        var ui = UiSystem.current;
        var key = new LayoutKey(r.width, r.height, fontSize, fontStyle, alignment, horizontalOverflow, verticalOverflow,
            lineSpacing, resizeTextForBestFit, resizeTextMinSize, resizeTextMaxSize, ui.measurerStamp);
        if (layoutValid && key == layoutKey) return layout;
        layoutKey = key;
        layoutValid = true;
        var m = ui.textMeasurer;
        var bold = fontStyle == FontStyle.Bold;
        var wrap = horizontalOverflow == HorizontalWrapMode.Wrap;
        float size = fontSize;
        if (resizeTextForBestFit) size = BestFitSize(r, m, bold, wrap);
        var settings = new TextLayouter.Settings(r.width, r.height, size, wrap,
            verticalOverflow == VerticalWrapMode.Truncate, alignment, lineSpacing, bold);
        TextLayouter.Layout(parsed, settings, m, layout);
        return layout;
    }

    /// <summary>The id of the link tag under a canvas point, or null (for opening links on a click).</summary>
    public string? FindLink(Vector2 canvasPoint)
    {
        if (!rectTransform.CanvasToLocal(canvasPoint, out var local)) return null;
        var r = rectTransform.rect;
        return GetLayout().FindLink(new Vector2(local.X - r.xMin, r.yMax - local.Y));
    }

    private float BestFitSize(Rect r, ITextMeasurer m, bool bold, bool wrap)
    {
        var lo = Math.Max(1, Math.Min(resizeTextMinSize, resizeTextMaxSize));
        var hi = Math.Max(lo, resizeTextMaxSize);
        var wrapWidth = wrap ? r.width : float.PositiveInfinity;
        // Sizes that fit form a prefix of the range, so the largest is found by halving.
        var best = lo;
        while (lo <= hi)
        {
            var mid = (lo + hi) / 2;
            var size = TextLayouter.Measure(parsed, mid, bold, wrapWidth, lineSpacing, m);
            var fits = size.Y <= r.height + 0.01f && (wrap || size.X <= r.width + 0.01f);
            if (fits) { best = mid; lo = mid + 1; }
            else hi = mid - 1;
        }
        return best;
    }

    private ITextMeasurer Measurer => UiSystem.current.textMeasurer;

    private void EnsureParsed()
    {
        if (parsedValid) return;
        RichText.Parse(textValue, supportRichTextValue, parsed);
        parsedValid = true;
        layoutValid = false;
    }

    private readonly record struct LayoutKey(
        float width, float height, int fontSize, FontStyle style, TextAnchor alignment, HorizontalWrapMode wrap,
        VerticalWrapMode overflow, float lineSpacing, bool bestFit, int minSize, int maxSize, int measurer);
}
