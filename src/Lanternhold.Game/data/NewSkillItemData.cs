using Lanternhold.Game.Shell;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>The wrapper of one row of "ns.bytes": the skill's group and the character stats of its first stat group.</summary>
public sealed class NewSkillItemData : ItemDataBase
{
    public NewSkill_Item Data { get; }

    public SkillGroup Type { get; }

    public readonly List<AddCharacterStat> AddCharacter = new();

    public NewSkillItemData(NewSkill_Item data)
    {
        Data = data;
        Type = Tools.GetSkillGroup(data.skill);
        // Only the first "|" group counts; later groups are ignored.
        if (!string.IsNullOrEmpty(data.characterStats)) AddCharacter.AddRange(Tools.ParseCharacterStats(data.characterStats)[0]);
    }

    public override string ToString() => Data.ToString();
}
