using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>One hero or pet level of "hug.bytes", with its skill bonuses parsed from the non-empty skill columns.</summary>
public sealed class HeroUpgradeItemData : ItemDataBase
{
    public HeroUpgrade_Item Data { get; }

    /// <summary>One entry per non-empty column of Skill1, Skill2, Skill3, in that order.</summary>
    public readonly List<ItemUpdateItemData.FatherUpdate> Skill = new();

    public HeroUpgradeItemData(HeroUpgrade_Item data)
    {
        Data = data;
        foreach (var (column, text) in new[] { (nameof(data.Skill1), data.Skill1), (nameof(data.Skill2), data.Skill2), (nameof(data.Skill3), data.Skill3) })
        {
            if (string.IsNullOrEmpty(text)) continue;
            var update = new ItemUpdateItemData.FatherUpdate();
            try
            {
                ItemUpdateItemData.ParseUpdate(update, text);
            }
            catch (FormatException e)
            {
                throw new RowDataException(column, e.Message);
            }
            Skill.Add(update);
        }
    }

    /// <summary>
    /// The first skill stat of entry <paramref name="i"/> - 2 of <see cref="Skill"/>: change types 2, 3, 4 address the
    /// first, second and third parsed skill bonus. None when that entry or its stat is missing.
    /// </summary>
    public AddSkillStat? GetSkill(int i)
    {
        var index = i - 2;
        if (index < 0 || index >= Skill.Count || Skill[index].skillStats.Count == 0) return null;
        return Skill[index].skillStats[0];
    }

    public override string ToString() => Data.ToString();
}
