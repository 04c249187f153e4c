namespace Lanternhold.Engine.UI;

/// <summary>A laid-out line: its top (from the rectangle's top, downwards), height, left edge and width.</summary>
public readonly record struct TextLine(float top, float height, float left, float width);
