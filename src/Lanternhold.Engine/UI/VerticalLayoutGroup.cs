namespace Lanternhold.Engine.UI;

/// <summary>Children in a column from the top, in sibling order.</summary>
public sealed class VerticalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    protected override bool vertical => true;
}
