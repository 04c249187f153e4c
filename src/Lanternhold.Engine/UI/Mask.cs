namespace Lanternhold.Engine.UI;

/// <summary>
/// Clips everything below to the rectangle of this object's graphic. The clip is rectangular whatever the
/// graphic's shape. <see cref="showMaskGraphic"/> false draws only the children.
/// </summary>
public sealed class Mask : Behaviour
{
    public bool showMaskGraphic = true;
}
