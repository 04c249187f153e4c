/*
 * Checks the order and levels of the rows that AbilityList.Rows builds from a hero's base skills
 * and the learnt skills. The cases hold plain ids, so no battle or screen is needed.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Battle;

namespace Lanternhold.Game.Tests.Screens.Battle;

/// <summary>The skills the pause and the details screens list, from the hero's base skills and what the battle learnt.</summary>
public sealed class AbilityListTests
{
    /// <summary>
    /// A row id is skill × 10 + level, so skill 1001 at level 3 is row 10013.
    /// </summary>
    private static NewSkill_Item Learned(int skill, int level) => new() { id = skill * 10 + level, skill = skill, level = level };

    private static HeroItemData Hero(params string[] baseSkills) => new(new Hero_Item { id = 9, BaseSkills = baseSkills });

    /// <summary>
    /// Base skills keep the hero's order, not the learning order: 1003 learnt second still comes
    /// before 2004 learnt first.
    /// </summary>
    public static TheoryData<string, string[], NewSkill_Item[], int[]> Cases => new()
    {
        { "a base skill never learnt shows at level 1", ["1001"], [], [10011] },
        { "a learnt base skill shows once, at its level, in its place", ["1001"], [Learned(2002, 1), Learned(1001, 3)], [10013, 20021] },
        { "other skills follow in learning order", ["1001", "1003"], [Learned(2004, 2), Learned(1003, 1), Learned(2001, 1)], [10011, 10031, 20042, 20011] },
        { "no base skill and nothing learnt lists nothing", [], [], [] },
        { "an empty base entry is no skill", ["-1"], [Learned(2001, 1)], [20011] },
    };

    /// <summary>
    /// The rule text is the failure message, naming the broken case.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void The_list_holds_the_base_skills_in_their_place_then_the_other_learnt_skills(string rule, string[] baseSkills, NewSkill_Item[] learned, int[] rows) =>
        Assert.True(rows.SequenceEqual(AbilityList.Rows(Hero(baseSkills), learned)), rule);
}
