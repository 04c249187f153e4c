using Lanternhold.Game.Data;
using static System.FormattableString;

namespace Lanternhold.DataGen.design;

/// <summary>
/// The skills the battle needs, one row per skill and level (row id = skill x 10 + level). Skills 1xxx are the
/// heroes' magic and 2xxx their other skills (both offered at level-ups), 2030 to 2046 the battle states the HUD
/// shows, 3xxx the skills of enemies, bosses and towers, 1546 the firestorm a boss casts once its fire shield has
/// held, and 9999 the volatile core of the hard-mode debuffs.
/// </summary>
public static class Skills
{
    public const int MaxLevel = 5;

    // Magic (group 1): the heroes' base skills first.
    public const int FireBolt = 1001, FrostNova = 1002, ChainLightning = 1003, WhirlingBlades = 1004, Meteor = 1005, Gale = 1006;
    // Other hero skills (group 2).
    public const int Vigour = 2001, Haste = 2002, Might = 2003, Magnetism = 2004, Wisdom = 2005;
    // Enemy skills.
    public const int Rush = 3001, Jump = 3002, Fire = 3003, Rage = 3004, Curse = 3005, Slam = 3006, Cinder = 3010, TowerShot = 3011;
    /// <summary>Cast as row 15461 by a boss whose fire shield held its full time; never offered to heroes.</summary>
    public const int BossFirestorm = 1546;
    /// <summary>Given by hard-mode debuffs 19, 21 and 27 as row 99999 (its level 9).</summary>
    public const int VolatileCore = 9999;
    public const int VolatileCoreLevels = 9;

    /// <summary>The magic and other skills a level's offers may draw from.</summary>
    public static readonly int[] CommonMagic = [FireBolt, FrostNova, ChainLightning, WhirlingBlades, Meteor, Gale];
    public static readonly int[] CommonSkills = [Vigour, Haste, Might, Magnetism, Wisdom];

    public static int RowId(int skill, int level) => skill * 10 + level;

    /// <summary>The spread of a fire ball's fan, and how fast and how long an enemy's shot flies.</summary>
    private const float FanDegrees = 20f, ShotSpeed = 5f, ShotLifetime = 3f, StrikeScale = 2f, AxeSpeed = 10f;

    /// <summary>
    /// A frost explosion: a short-lived carrier of the row's model at the launcher that sheds one burst of
    /// <paramref name="shards"/> shards of the same model all around.
    /// </summary>
    private static void Burst(NewSkill_Item r, int shards, float speed)
    {
        if (r.model.Length == 0) return;
        r.model = [r.model[0], r.model[0]];
        r.count = [shards, 1];
        r.speed = [0f, speed];
        r.lifetime = [1f, 0.2f, 0.5f];
    }

    // Skill templates: the skill kind that runs a row, by the skill manager's template ids (fire ball, frost
    // explosion, lightning chain, rotating axe, lightning strike, property change, buff, boss action, enemy
    // explosion). A slam is a frost explosion around the boss, an enemy shot a fire ball.
    private const int Projectile = 1001, Area = 1014, Chain = 1030, Orbit = 1027, Drop = 1009, Property = 2001, Buff = 2005,
        Melee = 1014, BossAction = 3001, Shot = 1001, OnDeath = 2009;

    public static void Fill(DesignSet set)
    {
        var w = new Writer(set);
        w.Magic(FireBolt, "Fire Bolt", "Hurls bolts of fire at the nearest enemy.", element: 1, Projectile, cd: 2.0f, dmg: 1.2f,
            model: "fx_firebolt", sfx: "skill_1001", speed: 8f, lifetime: 3f, range: 0.5f);
        w.Magic(FrostNova, "Frost Nova", "Freezes the enemies around you.", element: 2, Area, cd: 5.0f, dmg: 0.8f,
            model: "fx_frostnova", sfx: "skill_1002", speed: 0f, lifetime: 1f, range: 3f);
        w.Magic(ChainLightning, "Chain Lightning", "Lightning leaps from enemy to enemy.", element: 3, Chain, cd: 4.0f, dmg: 1.0f,
            model: "fx_lightning", sfx: "skill_1003", speed: 0f, lifetime: 0.5f, range: 4f);
        w.Magic(WhirlingBlades, "Whirling Blades", "Blades circle around you.", element: 4, Orbit, cd: 6.0f, dmg: 0.6f,
            model: "fx_blades", sfx: "skill_1004", speed: 3f, lifetime: 4f, range: 1.8f);
        w.Magic(Meteor, "Meteor", "A burning rock falls among the enemies.", element: 1, Drop, cd: 7.0f, dmg: 2.5f,
            model: "fx_meteor", sfx: "skill_1005", speed: 0f, lifetime: 1.2f, range: 2.2f);
        w.Magic(Gale, "Gale", "A gust that throws enemies back.", element: 3, Projectile, cd: 3.5f, dmg: 0.7f,
            model: "fx_gale", sfx: "skill_1006", speed: 6f, lifetime: 1.5f, range: 1.2f);

        w.Passive(Vigour, "Vigour", "Raises your maximum health.", element: 4, level => Stat(1, 2, 0.1f * level));
        w.Passive(Haste, "Haste", "Raises your move speed.", element: 3, level => Stat(2, 2, 0.05f * level));
        w.Passive(Might, "Might", "Raises your attack.", element: 4, level => Stat(4, 2, 0.08f * level));
        w.Passive(Magnetism, "Magnetism", "Pulls pickups from further away.", element: 4, level => Stat(8, 2, 0.2f * level));
        w.Passive(Wisdom, "Wisdom", "You gain more experience.", element: 2, level => Stat(9, 1, 0.1f * level));

        // The battle states the HUD shows as icons while they act (equipment, artifact and talent effects).
        w.State(2030, "Guard", "A short shield after taking a heavy blow.", level => Stat(7, 2, 0.1f * level));
        w.State(2031, "Tailwind", "Move faster for a while after a kill streak.", level => Stat(2, 2, 0.1f * level));
        w.State(2032, "Second Life", "Rise again once with part of your health.", level => Stat(18, 1, 0.2f * level));
        w.State(2035, "Thorns", "Enemies that touch you are hurt.", level => Stat(7, 1, 2f * level));
        w.State(2036, "Regeneration", "Recover health while standing still.", level => Stat(20, 1, 0.01f * level));
        w.State(2037, "Stoneskin", "Take less damage for a while.", level => Stat(7, 2, 0.15f * level));
        w.State(2038, "Momentum", "Each kill adds a little speed.", level => Stat(2, 2, 0.02f * level));
        w.State(2039, "Keen Eye", "Critical chance rises for a while.", level => Stat(16, 1, 0.03f * level));
        w.State(2040, "Bloodlust", "Each kill adds critical chance.", level => Stat(16, 1, 0.01f * level));
        w.State(2041, "Precision", "Critical hits deal more damage.", level => Stat(27, 1, 0.1f * level));
        w.State(2042, "Battle Cry", "Attack rises for a while.", level => Stat(4, 2, 0.1f * level));
        w.State(2043, "Fury", "Attack rises while your health is low.", level => Stat(4, 2, 0.15f * level));
        w.State(2044, "Rampage", "Each kill adds a little attack.", level => Stat(4, 2, 0.02f * level));
        w.State(2045, "Focus", "Skills come back faster.", level => Stat(14, 2, -0.05f * level));
        w.State(2046, "Sprint", "A burst of speed after a level-up.", level => Stat(2, 2, 0.2f * level));

        // Boss actions: the boss's AI performs the move its row names in ActionAnim.
        w.Enemy(Rush, "Rush", "The boss charges at you.", BossAction, cd: 9f, dmg: 1.5f, action: "Rush", model: "fx_rush", range: 6f);
        w.Enemy(Jump, "Leap", "The boss leaps and crashes down.", BossAction, cd: 11f, dmg: 2f, action: "Jump", model: "fx_quake", range: 2.5f);
        w.Enemy(Fire, "Inferno Ward", "The boss shields itself and rains fire.", BossAction, cd: 20f, dmg: 1f, action: "Fire",
            model: "fx_inferno", range: 3f);
        w.Enemy(Curse, "Curse", "Homing orbs of shadow.", BossAction, cd: 13f, dmg: 1.2f, action: "Curse", model: "fx_curse", range: 8f);
        w.Enemy(Slam, "Slam", "A blow that shakes the ground around the boss.", Melee, cd: 5f, dmg: 1.3f, action: "", model: "fx_slam",
            range: 1.8f);
        w.Enemy(Rage, "Rage", "A hard-mode boss grows stronger as it is hurt.", Buff, cd: 0f, dmg: 0f, action: "", model: "",
            range: 0f, stats: level => Stat(4, 2, 0.1f * level));
        w.Enemy(Cinder, "Cinder", "A burning shot.", Shot, cd: 3f, dmg: 1f, action: "", model: "fx_cinder", range: 4f);
        w.Enemy(TowerShot, "Tower Shot", "The tower fires at the nearest foe.", Shot, cd: 1.5f, dmg: 1f, action: "", model: "fx_towershot",
            range: 5f);
        w.Enemy(BossFirestorm, "Firestorm", "Fire rains down around the boss once its shield has held.", Area, cd: 0f, dmg: 2f,
            action: "", model: "fx_firestorm", range: 4f);
        w.Enemy(VolatileCore, "Volatile Core", "Explodes when its carrier falls.", OnDeath, cd: 0f, dmg: 1.5f, action: "",
            model: "fx_explode", range: 1.5f, levels: VolatileCoreLevels, triggerType: 8);
    }

    private static string Stat(int prop, int type, float value) => Invariant($"0,{prop},{type},{value:0.0###}");

    private sealed class Writer(DesignSet set)
    {
        private void Rows(int skill, string name, string description, int levels, Func<int, NewSkill_Item> row)
        {
            var nameKey = set.Text($"skill_{skill}_name", name);
            var desKey = set.Text($"skill_{skill}_des", description);
            for (var level = 1; level <= levels; level++)
            {
                var r = row(level);
                r.id = RowId(skill, level);
                r.skill = skill;
                r.level = level;
                r.name = nameKey;
                r.des = desKey;
                set.Skills.Add(r);
            }
        }

        private static NewSkill_Item Base(int template, int element, float cd, float dmg, string model, string sfx, int level) => new()
        {
            template = template, alertvfx = "", model = model.Length > 0 ? [model] : [], hit = model.Length > 0 ? model + "_hit" : "",
            bufficon = "", sfx = sfx, type = element, book = -1, cd = cd, waitcd = 0.5f, dmg = dmg, force = 1,
            count = [1], targetSearch = 1, launchInverval = 0.2f, speed = [0f], lifetime = [0f], explode = false, range = [0f],
            scale = 1f, attackInterval = 0.5f, triggerType = 0, launchPoint = [0], triggerParam = [], delay = 0f, anim = "",
            ActionAnim = "", buffParams = [], characterStats = "",
        };

        public void Magic(int skill, string name, string description, int element, int template, float cd, float dmg, string model,
            string sfx, float speed, float lifetime, float range) =>
            Rows(skill, name, description, MaxLevel, level =>
            {
                var r = Base(template, element, cd * (1 - 0.05f * (level - 1)), dmg * (1 + 0.25f * (level - 1)), model, sfx, level);
                r.icon = $"skill_{skill}";
                r.book = level == 1 ? 1 : -1;
                r.count = [1 + (level - 1) / 2];
                r.speed = [speed];
                r.lifetime = [lifetime];
                r.range = [range * (1 + 0.1f * (level - 1))];
                var n = 1 + (level - 1) / 2;
                if (template == Projectile)
                {
                    // A fire ball reads one volley of count entry 1 bullets, fanned over range entry 0 degrees.
                    r.count = [1, n];
                    r.range = [FanDegrees, range * (1 + 0.1f * (level - 1))];
                }
                else if (template == Drop)
                {
                    // One volley of strikes on the n nearest enemies, each as wide as the scale makes it.
                    r.count = [1, n];
                    r.scale = StrikeScale;
                }
                else if (template == Orbit)
                {
                    // One throw of n axes fanned over range entry 0 degrees, fast enough to fly out and come back.
                    r.count = [1, n];
                    r.range = [FanDegrees * 3f];
                    r.speed = [AxeSpeed];
                }
                else if (template == Area) Burst(r, 6 + 2 * n, speed: 6f);
                r.anim = "Attack";
                return r;
            });

        public void Passive(int skill, string name, string description, int element, Func<int, string> stats) =>
            Rows(skill, name, description, MaxLevel, level =>
            {
                var r = Base(Property, element, 0f, 0f, "", "", level);
                r.icon = $"skill_{skill}";
                r.book = level == 1 ? 1 : -1;
                r.characterStats = stats(level);
                return r;
            });

        public void State(int skill, string name, string description, Func<int, string> stats) =>
            Rows(skill, name, description, MaxLevel, level =>
            {
                var r = Base(Buff, 4, 10f, 0f, "", "", level);
                r.icon = $"skill_{skill}";
                r.bufficon = $"buff_{skill}";
                r.lifetime = [5f + level];
                r.buffParams = [level];
                r.characterStats = stats(level);
                return r;
            });

        public void Enemy(int skill, string name, string description, int template, float cd, float dmg, string action, string model,
            float range, Func<int, string>? stats = null, int levels = MaxLevel, int triggerType = 0) =>
            Rows(skill, name, description, levels, level =>
            {
                var r = Base(template, 4, cd * (1 - 0.08f * (level - 1)), dmg * (1 + 0.2f * (level - 1)), model,
                    model.Length > 0 ? "enemy_skill" : "", level);
                r.icon = $"skill_{skill}";
                r.alertvfx = action.Length > 0 ? "fx_alert" : "";
                r.ActionAnim = action;
                r.anim = action.Length > 0 ? action : "";
                r.range = [range];
                r.triggerType = triggerType;
                r.triggerParam = action.Length > 0 ? [range] : [];
                r.characterStats = stats?.Invoke(level) ?? "";
                if (template == Melee) Burst(r, 8, speed: 5f);
                if (template == Shot)
                {
                    // One bolt per shot that flies for a few seconds.
                    r.count = [1, 1];
                    r.range = [0f, range];
                    r.speed = [ShotSpeed];
                    r.lifetime = [ShotLifetime];
                }
                return r;
            });
    }
}
