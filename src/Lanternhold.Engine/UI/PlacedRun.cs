namespace Lanternhold.Engine.UI;

/// <summary>
/// A run of text placed in its rectangle. <see cref="x"/> and <see cref="y"/> are the offset of the run's top-left
/// corner from the rectangle's top-left corner, y growing downwards (reading order).
/// </summary>
public readonly record struct PlacedRun(
    string text, float x, float y, float width, float height, float size,
    Color color, bool hasColor, bool bold, string? link, int line);
