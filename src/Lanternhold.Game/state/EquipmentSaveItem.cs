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

    /// <summary>
    /// A copy with its own socket array: a copy that shared the sockets would see (and make) every inlay of the
    /// original, so a preview could change the real piece.
    /// </summary>
    public EquipmentSaveItem Clone()
    {
        var copy = (EquipmentSaveItem)MemberwiseClone();
        copy.Gems = (int[])Gems.Clone();
        return copy;
    }
}
