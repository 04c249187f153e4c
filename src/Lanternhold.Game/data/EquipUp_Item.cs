/*
 * Carries one equipment-upgrade row, which EquipUpModule keys by id and EquipUpItemData wraps by
 * reference, so a change to a field shows through the wrapper.
 */
using System.Globalization;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>A row of "epu.bytes".</summary>
public sealed class EquipUp_Item : LocalBean
{
    public int id;
    public string EquipS = "";
    public int LevelAreal;
    public int WeaponUp;
    public int NecklaceUp;
    public int RingUp;
    public int ClothesUp;
    public int SashUp;
    public int ShoeUp;
    public int PetAtkUp;
    public int PetHpUp;

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "id:{0} ShoeUp:{1}", id, ShoeUp);
}
