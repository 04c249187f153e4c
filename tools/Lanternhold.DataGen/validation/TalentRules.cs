/*
 * Checks the talent table for unbroken levels and valid skill references, then the talent pages
 * for known talents, levels and predecessors. The talent pass carries a running expected level per
 * talent, so there the order of rows matters.
 */
using static Lanternhold.DataGen.validation.TextRules;

namespace Lanternhold.DataGen.validation;

/// <summary>Talent levels run 1, 2, 3... in file order; pages name existing talents and levels.</summary>
public sealed class TalentRules : IDataRule
{
    public void Check(DesignSet set, DesignIndex index, Problems problems)
    {
        var nextLevel = new Dictionary<int, int>();
        Each(set.Talents, (r, n) =>
        {
            // A talent seen for the first time must start at 1. The expectation then follows the
            // level found, so levels 1, 2, 4, 5 give one message, at 4, and not a second at 5.
            var expected = nextLevel.GetValueOrDefault(r.FatherID, 1);
            if (r.level != expected) problems.Add("tlt.bytes", n, "level", $"talent {r.FatherID} continues with level {r.level}, expected {expected}");
            nextLevel[r.FatherID] = r.level + 1;
            Formats.SkillStats(r.skillStats, problems.At("tlt.bytes", n, "skillStats"));
            Formats.CharacterStats(r.characterStats, problems.At("tlt.bytes", n, "characterStats"));
            foreach (var skill in r.addSkill)
                if (!index.SkillRowIds.Contains(skill)) problems.Add("tlt.bytes", n, "addSkill", $"skill row {skill} is not in the skill table");
        });

        var pages = set.TalentPages.Select(p => p.id).ToHashSet();
        Each(set.TalentPages, (r, n) =>
        {
            foreach (var talent in r.talentFatherId)
                if (!index.TalentIds.Contains(talent)) problems.Add("tltp.bytes", n, "talentFatherId", $"talent {talent} is not in tlt.bytes");
            if (r.locked.Length > 0)
            {
                if (!index.LevelIds.Contains(r.locked)) problems.Add("tltp.bytes", n, "locked", $"level \"{r.locked}\" is not in the level table");
                // The predecessor is found by id, so it may stand anywhere in the file.
                if (!pages.Contains(r.id - 1)) problems.Add("tltp.bytes", n, "locked", $"a locked page needs the page {r.id - 1} before it");
            }
        });
    }
}
