namespace Tinloom;

/// <summary>Base of list rows and cells, built by <see cref="UIItemList{T}"/> from the item templates.</summary>
public abstract class UIItemBase : UIBase
{
    /// <summary>The folder of row and cell templates.</summary>
    public const string ResPath = "Prefab/UI/UIItem/";
}
