namespace Lanternhold.Engine.UI;

/// <summary>
/// Clips everything below to this object's rectangle, for drawing and for the pointer: a row scrolled out of a
/// viewport is neither drawn nor clickable.
/// </summary>
public sealed class RectMask2D : Behaviour
{
}
