namespace Lanternhold.Game.State;

/// <summary>One owned piece of equipment: uid, family, level, quality, four gem sockets (0 = empty) and whether it is worn.</summary>
public sealed class EquipmentSaveItem
{
    public const int SocketCount = 4;

    public int Uid;
    public int FatherId;
    public int Level = 1;
    public int Quality;
    public int[] Gems = new int[SocketCount];
    public bool IsEquipped;

    /// <summary>A member-wise copy; it shares the <see cref="Gems"/> array with this record.</summary>
    public EquipmentSaveItem Clone() => (EquipmentSaveItem)MemberwiseClone();
}
