/*
 * Carries one item row as plain fields, which ItemModule wraps in an Item and files by type.
 */
using System.Globalization;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>A row of "itm.bytes".</summary>
public sealed class Item_Item : LocalBean
{
    /// <summary>
    /// Must be unique: ItemModule throws on the second row with the same id.
    /// </summary>
    public int id;
    public int equipATK;
    public int equipHP;
    public int equipS;
    public string name = "";
    public string description = "";
    public string iconName = "";
    public int Type;
    public int PickupType;
    public int FatherID;
    public int Role;
    public int Level;
    public int[] BodyPart = [];
    public int rarity;
    public int book;
    public float HP;
    public int MP;
    public int Points;
    public int cost;
    /// <summary>
    /// Raw text that ItemModule parses at load; when empty, the parser is not called.
    /// </summary>
    public string skillStats = "";
    public string characterStats = "";

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "id:{0} Role:{1} BodyPart:{2} characterStats:{3}", id, Role, BodyPart, characterStats);
}
