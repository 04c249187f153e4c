/*
 * Pairs one numeric id with separate texts for android and ios, both empty unless the row sets
 * them.
 */
using System.Globalization;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>A row of "bp.bytes".</summary>
public sealed class BillingPoint_Item : LocalBean
{
    public int id;
    public string android = "";
    public string ios = "";

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "id:{0} android:{1} ios:{2}", id, android, ios);
}
