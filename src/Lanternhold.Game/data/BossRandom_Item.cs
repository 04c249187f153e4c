/*
 * Ties one id to an array of skill numbers, which starts empty rather than null.
 */
using System.Globalization;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>A row of "bsr.bytes".</summary>
public sealed class BossRandom_Item : LocalBean
{
    public int id;
    public int[] skill = [];

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "id:{0} skill:{1}", id, skill);
}
