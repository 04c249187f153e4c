namespace Lanternhold.Game.Data;

/// <summary>The item table's record of one item row, shared by every caller.</summary>
public sealed class Item
{
    public int Id { get; }
    public ItemType Type { get; }
    public ItemData Data { get; }

    public Item(ItemData data)
    {
        Data = data;
        Id = data.Data.id;
        Type = (ItemType)data.Data.Type;
    }

    /// <summary>A shallow copy.</summary>
    public Item Clone() => (Item)MemberwiseClone();

    public override string ToString() => Data.ToString();
}
