/*
 * Carries one row of the table that MathLevelModule indexes.
 */
using System.Globalization;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>A row of "ml.bytes".</summary>
public sealed class MathLevel_Item : LocalBean
{
    /// <summary>
    /// Must be unique in the file, because it is the key of the index.
    /// </summary>
    public int LevelNum;
    public int LevelLimit;

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "LevelNum:{0} LevelLimit:{1}", LevelNum, LevelLimit);
}
