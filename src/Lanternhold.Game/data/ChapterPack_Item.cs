/*
 * Carries one pack's prices and reward texts as loaded; ChapterPackItemData lists the reward
 * columns by name, so a new one must be added there too.
 */
using System.Globalization;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>A row of "cpk.bytes".</summary>
public sealed class ChapterPack_Item : LocalBean
{
    public int id;
    public string reward1 = "";
    public string reward2 = "";
    public string reward3 = "";
    public string reward4 = "";
    public string locked = "";
    public float price;
    public float oprice;

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "id:{0} reward1:{1} price:{2}", id, reward1, price);
}
