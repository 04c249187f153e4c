/*
 * Checks each skill row's id, group, stats and template, then each enemy's speeds and its
 * references to other rows. Both passes use Each for the row number and append to problems; enemy
 * references are looked up in the index, so the order of the two passes does not matter.
 */
using static Lanternhold.DataGen.validation.TextRules;

namespace Lanternhold.DataGen.validation;

/// <summary>Skill rows (id = skill x 10 + level, group 1 or 2) and enemies.</summary>
public sealed class SkillAndEnemyRules : IDataRule
{
    public void Check(DesignSet set, DesignIndex index, Problems problems)
    {
        Each(set.Skills, (r, n) =>
        {
            if (r.id != r.skill * 10 + r.level) problems.Add("ns.bytes", n, "id", $"a skill row id must be skill x 10 + level ({r.skill * 10 + r.level})");
            // Integer division leaves the thousands: 2045 gives 2 and passes, while 999 gives 0
            // and 10045 gives 10, both reported.
            if (r.skill / 1000 is not (1 or 2 or 3 or 9))
                problems.Add("ns.bytes", n, "skill", $"skill {r.skill} is in no group (1xxx magic, 2xxx skill, 3xxx enemy, 9xxx debuff)");
            Formats.CharacterStatGroups(r.characterStats, problems.At("ns.bytes", n, "characterStats"));
            if (!Lanternhold.Game.Skills.Kinds.SkillKinds.Templates.Contains(r.template))
                problems.Add("ns.bytes", n, "template", $"template {r.template} has no skill kind in the game");
        });

        Each(set.Enemies, (r, n) =>
        {
            var at = problems.At("ey.bytes", n, "MoveSpeed");
            if (r.MoveSpeed.Length == 0) at.Error("an enemy needs a move speed");
            foreach (var speed in Formats.Entries(r.MoveSpeed, ',')) Formats.Float(speed, at, "speed");
            // The summoned enemy is looked up only when the count is above 0, so callEnemyId is
            // free otherwise.
            if (r.callEnemyNum > 0 && !index.EnemyIds.Contains(r.callEnemyId))
                problems.Add("ey.bytes", n, "callEnemyId", $"summoned enemy {r.callEnemyId} is not in the enemy table");
            foreach (var skill in r.skill)
                if (!index.SkillRowIds.Contains(skill)) problems.Add("ey.bytes", n, "skill", $"skill row {skill} is not in the skill table");
        });
    }
}
