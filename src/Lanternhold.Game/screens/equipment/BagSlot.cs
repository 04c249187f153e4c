using Lanternhold.Game.Data;

namespace Lanternhold.Game.Screens.Equipment;

/// <summary>A cell of one ordinary item with its amount.</summary>
public sealed class BagSlot : BaseItemSlot
{
    public Item? Data { get; private set; }

    public void InitData(Item? item, int amount)
    {
        Data = item;
        if (item is null) Clear();
        else InitData(item.Icon, amount, item.IsStackable);
    }
}
