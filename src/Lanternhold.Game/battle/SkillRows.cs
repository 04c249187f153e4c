using Lanternhold.Game.Data;

namespace Lanternhold.Game.Battle;

/// <summary>Skill rows of the NewSkill table by row id, and the top level of each skill number.</summary>
public static class SkillRows
{
    public static NewSkill_Item? Get(int id) => DataManager.GetNewSkillData().GetDataById(id)?.Data;

    /// <summary>The highest level of the skill's rows; 0 for a skill without rows.</summary>
    public static int MaxLevel(int skill)
    {
        var max = 0;
        foreach (var item in DataManager.GetNewSkillData().itemList)
            if (item.Data.skill == skill && item.Data.level > max) max = item.Data.level;
        return max;
    }
}
