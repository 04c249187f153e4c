namespace Lanternhold.Engine.UI;

/// <summary>
/// Metrics without a font: 0.55 of the size per character, a full size for wide (CJK, emoji) characters, lines
/// 1.2 sizes apart. Close enough to a real font for layout to behave the same in tests.
/// </summary>
public sealed class HeadlessTextMeasurer : ITextMeasurer
{
    public static readonly HeadlessTextMeasurer Instance = new();

    public float CharWidth(int codepoint, float fontSize, bool bold) => fontSize * (IsWide(codepoint) ? 1f : 0.55f);

    public float LineHeight(float fontSize) => fontSize * 1.2f;

    /// <summary>Characters that take a full em and allow a line break on either side.</summary>
    public static bool IsWide(int cp) =>
        cp is >= 0x1100 and <= 0x115F
            or >= 0x2E80 and <= 0xA4CF
            or >= 0xAC00 and <= 0xD7A3
            or >= 0xF900 and <= 0xFAFF
            or >= 0xFE30 and <= 0xFE4F
            or >= 0xFF00 and <= 0xFF60
            or >= 0xFFE0 and <= 0xFFE6
            or >= 0x1F300 and <= 0x1FAFF
            or >= 0x20000 and <= 0x3FFFD;
}
