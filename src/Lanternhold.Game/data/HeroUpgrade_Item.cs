/*
 * Carries one upgrade level of a hero or pet.
 */
using System.Globalization;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>A row of "hug.bytes".</summary>
public sealed class HeroUpgrade_Item : LocalBean
{
    /// <summary>
    /// Composite key: hero 3 at level 12 is 3012; pet 60002 at level 13 is 20010.
    /// </summary>
    public int ID;
    public int Attack;
    public int Hp;
    public string Skill1 = "";
    public string Skill2 = "";
    public string Skill3 = "";
    public int[] ChangeType = [];
    public int Upgrade;
    public string des = "";

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "ID:{0} Attack:{1} Skill1:{2}", ID, Attack, Skill1);
}
