using Lanternhold.Game.Data;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.State;

namespace Lanternhold.Game.Tests.Doubles;

/// <summary>The equipment cell of a piece, as the equipment screens send it.</summary>
public sealed class FakeSlot(EquipmentSaveItem piece) : IItemSlot
{
    public Item Data { get; } = Lanternhold.Game.Data.DataManager.GetItemData().GetItemClone(InventoryDoc.GetEquipmentId(piece))!;
    public EquipmentSaveItem SaveDoc { get; } = piece;
}
