namespace Lanternhold.Engine.UI;

/// <summary>Children in a row from the left, in sibling order.</summary>
public sealed class HorizontalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    protected override bool vertical => false;
}
