namespace Lanternhold.Game.Skills;

/// <summary>
/// The template ids a skill row may name: one per skill kind of the skill manager's factory table. A row with any
/// other template has no kind and never launches.
/// </summary>
public static class SkillTemplateIds
{
    public static readonly IReadOnlySet<int> All = new HashSet<int>
    {
        1001, 1002, 1003, 1004, 1005, 1006, 1007, 1009, 1011, 1014, 1015, 1016, 1017, 1018, 1019, 1023, 1024, 1025, 1027,
        1030, 1032, 1034, 1040, 2001, 2002, 2003, 2005, 2006, 2008, 2009, 2011, 3001, 3002, 4001,
    };
}
