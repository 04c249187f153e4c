namespace Lanternhold.Game.State;

/// <summary>One daily-shop offer: the item, its price factor, whether it was taken, and its place in the slot's rotation.</summary>
public sealed class ShopDailySaveItem
{
    public int itemId;
    public float discount;
    public bool isBuy;
    public int index;
}
