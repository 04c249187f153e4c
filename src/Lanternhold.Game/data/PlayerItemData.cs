using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The wrapper of one row of "plr.bytes".</summary>
public sealed class PlayerItemData : ItemDataBase
{
    public Player_Item Data { get; }

    public PlayerItemData(Player_Item data) => Data = data;

    public override string ToString() => Data.ToString();
}
