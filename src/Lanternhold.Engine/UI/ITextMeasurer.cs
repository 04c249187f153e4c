namespace Lanternhold.Engine.UI;

/// <summary>Font metrics for laying out text: the window host backs it with the real font.</summary>
public interface ITextMeasurer
{
    /// <summary>The advance of one character (a Unicode code point) at a font size, in canvas units.</summary>
    float CharWidth(int codepoint, float fontSize, bool bold);

    /// <summary>The distance between two lines at a font size (before line spacing).</summary>
    float LineHeight(float fontSize);
}
