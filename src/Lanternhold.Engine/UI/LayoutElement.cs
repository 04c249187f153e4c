namespace Lanternhold.Engine.UI;

/// <summary>Tells layout groups about one child: leave it out, or use these preferred sizes (negative: not set).</summary>
public sealed class LayoutElement : Behaviour
{
    public bool ignoreLayout;
    public float preferredWidth = -1f;
    public float preferredHeight = -1f;
}
