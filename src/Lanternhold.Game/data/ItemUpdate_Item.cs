/*
 * Carries one upgrade row as raw text; ItemUpdateItemData parses each FatherUpdate column together
 * with the des column of the same number.
 */
using System.Globalization;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>A row of "iu.bytes".</summary>
public sealed class ItemUpdate_Item : LocalBean
{
    public int FatherID;
    public int Slevel;
    /// <summary>
    /// An empty text adds no bonus; the 2 is the quality, stored at index 1.
    /// </summary>
    public string FatherUpdate2 = "";
    public string FatherUpdate3 = "";
    public string FatherUpdate4 = "";
    public string FatherUpdate6 = "";
    public string FatherUpdate9 = "";
    public string des2 = "";
    public string des3 = "";
    public string des4 = "";
    public string des6 = "";
    public string des9 = "";

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "FatherID:{0} Slevel:{1} des2:{2}", FatherID, Slevel, des2);
}
