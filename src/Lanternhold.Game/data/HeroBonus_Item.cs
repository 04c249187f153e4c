/*
 * Carries one level's bonuses for five heroes.
 */
using System.Globalization;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>A row of "hbs.bytes".</summary>
public sealed class HeroBonus_Item : LocalBean
{
    public int Level;
    /// <summary>
    /// HeroBonusItemData maps hero ids 1 to 5 onto FS through YMR.
    /// </summary>
    public float FS;
    public float GJS;
    public float QS;
    public float WS;
    public float YMR;

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "Level:{0} FS:{1}", Level, FS);
}
