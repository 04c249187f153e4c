using Lanternhold.Engine.UI;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Lanternhold.Engine.Raylib.Ui;

/// <summary>
/// Text widths from the shipped font, so the window wraps and fits text exactly as it draws it. Advances are
/// read once per character and kept. Lines are as far apart as the headless metric puts them, so layouts only
/// differ by the real character widths.
/// </summary>
public sealed class RaylibTextMeasurer : ITextMeasurer
{
    private readonly Font font;
    private readonly Font? boldFont;
    private readonly Dictionary<int, float> advances = new();
    private readonly Dictionary<int, float> boldAdvances = new();

    public RaylibTextMeasurer(Font font, Font? boldFont = null)
    {
        this.font = font;
        this.boldFont = boldFont;
    }

    /// <summary>Space between characters at a size; the renderer draws with the same.</summary>
    public static float Spacing(float fontSize) => fontSize / 16f;

    public float CharWidth(int codepoint, float fontSize, bool bold)
    {
        var useBold = bold && boldFont is not null;
        var table = useBold ? boldAdvances : advances;
        if (!table.TryGetValue(codepoint, out var perUnit))
        {
            perUnit = Advance(useBold ? boldFont!.Value : font, codepoint);
            table[codepoint] = perUnit;
        }
        // Bold drawn by doubling the stroke is one pixel wider per character.
        var extra = bold && !useBold ? 1f : 0f;
        return perUnit * fontSize + Spacing(fontSize) + extra;
    }

    public float LineHeight(float fontSize) => HeadlessTextMeasurer.Instance.LineHeight(fontSize);

    private static float Advance(Font f, int codepoint)
    {
        if (f.BaseSize <= 0) return 0.55f;
        var glyph = RL.GetGlyphInfo(f, codepoint);
        var advance = glyph.AdvanceX != 0 ? glyph.AdvanceX : RL.GetGlyphAtlasRec(f, codepoint).Width + glyph.OffsetX;
        return advance / (float)f.BaseSize;
    }
}
