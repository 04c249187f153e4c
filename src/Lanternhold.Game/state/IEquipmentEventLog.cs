namespace Lanternhold.Game.State;

/// <summary>
/// Where the inventory reports equipment gains to the event log: a yellow or red piece made by a merge is an
/// "equip_get" action with the equipment type (1 weapon, 2 other equipment) and a count. Tests record it instead.
/// </summary>
public interface IEquipmentEventLog
{
    void EquipGet(int equipType, int count);
}
