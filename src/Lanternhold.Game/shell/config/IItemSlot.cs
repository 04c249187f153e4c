using Lanternhold.Game.Data;
using Lanternhold.Game.State;

namespace Lanternhold.Game.Shell.Config;

/// <summary>
/// The equipment cell as the equipment screens send it with their events: the piece's item record and its saved
/// piece, already changed by the step the event announces.
/// </summary>
public interface IItemSlot
{
    Item Data { get; }
    EquipmentSaveItem SaveDoc { get; }
}
