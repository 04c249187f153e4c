using Lanternhold.Game.Data;
using static System.FormattableString;

namespace Lanternhold.DataGen.design;

/// <summary>Skills, one row per skill and level (row id = skill x 10 + level); skills 1xxx are magic, 2xxx other skills.</summary>
public static class Skills
{
    public static int RowId(int skill, int level) => skill * 10 + level;

    public static void Fill(DesignSet set)
    {
        Skill(set, 1001, "Fire Bolt", "Hurls bolts of fire at the nearest enemy.", 1, 3, template: 1, cd: 2.0f, dmg: 1.2f,
            model: "fx_firebolt", speed: 8f, lifetime: 3f, range: 0.5f);
        Skill(set, 1002, "Frost Nova", "Freezes the enemies around you.", 2, 3, template: 2, cd: 5.0f, dmg: 0.8f,
            model: "fx_frostnova", speed: 0f, lifetime: 1f, range: 3f);
        Skill(set, 1003, "Chain Lightning", "Lightning leaps from enemy to enemy.", 3, 3, template: 3, cd: 4.0f, dmg: 1.0f,
            model: "fx_lightning", speed: 0f, lifetime: 0.5f, range: 4f);
        Skill(set, 2001, "Vigour", "Raises your maximum health.", 4, 3, template: 10, cd: 0f, dmg: 0f, model: "",
            speed: 0f, lifetime: 0f, range: 0f, characterStats: level => Invariant($"0,2,2,{0.1f * level:0.0##}"));
        Skill(set, 2002, "Haste", "Raises your move speed.", 3, 2, template: 10, cd: 0f, dmg: 0f, model: "",
            speed: 0f, lifetime: 0f, range: 0f, characterStats: level => Invariant($"0,4,2,{0.05f * level:0.0##}"));
    }

    private static void Skill(DesignSet set, int skill, string name, string description, int element, int levels,
        int template, float cd, float dmg, string model, float speed, float lifetime, float range,
        Func<int, string>? characterStats = null)
    {
        var nameKey = set.Text($"skill_{skill}_name", name);
        var desKey = set.Text($"skill_{skill}_des", description);
        for (var level = 1; level <= levels; level++)
        {
            set.Skills.Add(new NewSkill_Item
            {
                id = RowId(skill, level), skill = skill, template = template, name = nameKey, des = desKey, level = level,
                alertvfx = "", model = model.Length > 0 ? [model] : [], hit = model.Length > 0 ? model + "_hit" : "",
                icon = $"skill_{skill}", bufficon = "", sfx = model.Length > 0 ? "skill_" + skill : "", type = element,
                book = level == 1 ? 1 : -1, cd = cd, waitcd = 0.5f, dmg = dmg * (1 + 0.25f * (level - 1)), force = 1,
                count = [level], targetSearch = 1, launchInverval = 0.2f, speed = [speed], lifetime = [lifetime],
                explode = false, range = [range], scale = 1f, attackInterval = 0.5f, triggerType = 0, launchPoint = [0],
                triggerParam = [], delay = 0f, anim = "", ActionAnim = "", buffParams = [],
                characterStats = characterStats is null ? "" : characterStats(level),
            });
        }
    }
}
