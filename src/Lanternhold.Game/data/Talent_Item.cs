using System.Globalization;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>A row of "tlt.bytes".</summary>
public sealed class Talent_Item : LocalBean
{
    public int id;
    public int FatherID;
    public int level;
    public string name = "";
    public string description = "";
    public string iconName = "";
    public int consumePoints;
    public int consumeGold;
    public int consumeSoul;
    public string skillStats = "";
    public string characterStats = "";
    public int[] addSkill = [];

    /// <summary>Filled from <see cref="skillStats"/> when the talent table loads; never read from the file.</summary>
    [TableIgnore] public List<AddSkillStat> SkillStats = new();
    /// <summary>Filled from <see cref="characterStats"/> when the talent table loads; never read from the file.</summary>
    [TableIgnore] public List<AddCharacterStat> CharacterStats = new();

    /// <summary>Fills the two parsed lists from the stat texts; the talent table calls it once per row at load.</summary>
    public void ParseStats()
    {
        if (!string.IsNullOrEmpty(skillStats)) SkillStats.AddRange(Lanternhold.Game.Shell.Tools.ParseSkillStatsArray(skillStats));
        if (!string.IsNullOrEmpty(characterStats)) CharacterStats.AddRange(Lanternhold.Game.Shell.Tools.ParseCharacterStatsArray(characterStats));
    }

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "id:{0} FatherID:{1} consumeGold:{2} consumeSoul:{3}", id, FatherID, consumeGold, consumeSoul);
}
