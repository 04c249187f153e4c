using Lanternhold.Game.State;

namespace Lanternhold.Game.Online;

/// <summary>The inventory's equipment gains, sent to the event log as <c>equip_get</c> records.</summary>
public sealed class TidewellEquipmentLog : IEquipmentEventLog
{
    public static readonly TidewellEquipmentLog Instance = new();

    public void EquipGet(int equipType, int count) =>
        TidewellProxy.SendEvent(TidewellEventAction.equip_get, new TidewellEquipEvent { equip_type = equipType, count = count });
}
