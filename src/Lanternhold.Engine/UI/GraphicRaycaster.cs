namespace Lanternhold.Engine.UI;

/// <summary>
/// Gates pointer input to the canvas on its object: while this component is disabled nothing on that canvas is
/// hit and the pointer passes through to canvases below. A canvas without one takes input.
/// </summary>
public sealed class GraphicRaycaster : Behaviour
{
}
