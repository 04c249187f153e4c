namespace Lanternhold.Engine.UI;

/// <summary>
/// A stretch of text with one style, as rich-text parsing yields it.
/// </summary>
/// <param name="hasColor">False: the text widget's own colour (so colour changes need no new layout).</param>
/// <param name="size">A size from a size tag, or 0 for the widget's font size.</param>
/// <param name="link">The id of the enclosing link tag, or null.</param>
public readonly record struct TextRun(string text, Color color, bool hasColor, float size, bool bold, string? link);
