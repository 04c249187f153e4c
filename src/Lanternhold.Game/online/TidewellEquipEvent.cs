namespace Lanternhold.Game.Online;

/// <summary>The equipment record of <c>equip_merge</c> and <c>equip_get</c>.</summary>
public sealed class TidewellEquipEvent
{
    public int manual;
    public int equip_type;
    public int quality;
    public int count;
}
