namespace Lanternhold.Engine;

/// <summary>Which side of a <see cref="WorldText"/> its object's position holds; the text is always centred vertically.</summary>
public enum WorldTextAlignment
{
    Left,
    Center,
    Right,
}
