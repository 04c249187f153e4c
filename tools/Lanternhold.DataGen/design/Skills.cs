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
    /// <summary>The pets' skills, one per pet in pet order (a pet's Points), cast from the pet's place.</summary>
    public static readonly int[] PetSkills = [1101, 1102, 1103, 1104, 1105, 1106];
    /// <summary>The life of a passive's cast: its stats hold for the whole battle.</summary>
    private const float PassiveLife = 100000f;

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
        Melee = 1014, BossAction = 3001, Shot = 1001, OnDeath = 2009, Shield = 1018;
    /// <summary>Seconds between two jumps of a chain.</summary>
    private const float ChainStep = 0.12f;
    /// <summary>Trigger types of a state: once when held, when hurt, on a kill, each frame (by its cooldown).</summary>
    private const int OnHold = 1, OnHurt = 2, OnKill = 3, Timed = 0;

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

        // The battle states the HUD shows as icons while they act. Equipment qualities and hero levels grant them
        // (Items, Heroes); each is a buff on the hero with its stack limit and duration.
        w.State(2030, "Guard", "A short shield after taking a heavy blow.", level => Stat(7, 2, 0.1f * level), OnHurt, [1, 0.3f], cd: 8f,
            stacks: 1, seconds: 3f);
        w.State(2031, "Tailwind", "Move faster for a while after a kill streak.", level => Stat(2, 2, 0.1f * level), OnKill, [1, 0.1f],
            cd: 6f, stacks: 1, seconds: 4f);
        w.State(2032, "Second Life", "Rise again once with part of your health.", level => Stat(18, 1, 0.2f * level), OnHold, [],
            cd: 0f, stacks: 1, seconds: PassiveLife);
        w.State(2035, "Thorns", "Enemies that touch you are hurt.", level => Stat(7, 1, 0.02f * level), OnHold, [], cd: 0f, stacks: 1,
            seconds: PassiveLife);
        w.State(2036, "Regeneration", "Recover health while standing still.", level => Stat(20, 1, 0.01f * level), OnHold, [], cd: 0f,
            stacks: 1, seconds: PassiveLife);
        w.State(2037, "Stoneskin", "Take less damage for a while.", level => Stat(7, 2, 0.15f * level), OnHurt, [1, 0.2f], cd: 10f,
            stacks: 1, seconds: 5f);
        w.State(2038, "Momentum", "Each kill adds a little speed.", level => Stat(2, 2, 0.02f * level), OnKill, [], cd: 0f, stacks: 10,
            seconds: 5f);
        w.State(2039, "Keen Eye", "Critical chance rises for a while.", level => Stat(16, 1, 0.03f * level), Timed, [], cd: 20f, stacks: 1,
            seconds: 6f);
        w.State(2040, "Bloodlust", "Each kill adds critical chance.", level => Stat(16, 1, 0.01f * level), OnKill, [], cd: 0f, stacks: 10,
            seconds: 6f);
        w.State(2041, "Precision", "Critical hits deal more damage.", level => Stat(27, 1, 0.1f * level), OnHold, [], cd: 0f, stacks: 1,
            seconds: PassiveLife);
        w.State(2042, "Battle Cry", "Attack rises for a while.", level => Stat(4, 2, 0.1f * level), Timed, [], cd: 15f, stacks: 1,
            seconds: 5f);
        w.State(2043, "Fury", "Attack rises while your health is low.", level => Stat(4, 2, 0.15f * level), OnHurt, [2, 0.3f], cd: 1f,
            stacks: 1, seconds: 3f);
        w.State(2044, "Rampage", "Each kill adds a little attack.", level => Stat(4, 2, 0.02f * level), OnKill, [], cd: 0f, stacks: 10,
            seconds: 5f);
        w.State(2045, "Focus", "Skills come back faster.", level => Stat(14, 2, -0.05f * level), OnHold, [], cd: 0f, stacks: 1,
            seconds: PassiveLife);
        w.State(2046, "Sprint", "A burst of speed now and then.", level => Stat(2, 2, 0.2f * level), Timed, [], cd: 20f, stacks: 1,
            seconds: 3f);

        // The pets' skills, cast from the pet as it follows the hero.
        w.Pet(PetSkills[0], "Sprite Spark", "The sprite shoots sparks at the nearest enemy.", element: 3, Projectile, cd: 1.5f, dmg: 0.5f,
            model: "fx_gale", speed: 7f, range: 0.4f);
        w.Pet(PetSkills[1], "Fox Flame", "The fox spits little flames.", element: 1, Projectile, cd: 1.2f, dmg: 0.6f, model: "fx_cinder",
            speed: 7f, range: 0.4f);
        w.Pet(PetSkills[2], "Owl Cry", "A frosty cry that slows what it strikes.", element: 2, Projectile, cd: 2f, dmg: 0.6f,
            model: "fx_frostnova", speed: 6f, range: 0.4f, slow: true);
        w.Pet(PetSkills[3], "Cub Spark", "Sparks leap between enemies.", element: 3, Chain, cd: 3f, dmg: 0.7f, model: "fx_lightning",
            speed: 0f, range: 4f);
        w.Pet(PetSkills[4], "Shell Ward", "A shell that takes the next two blows for you.", element: 4, Shield, cd: 15f, dmg: 0f,
            model: "fx_blades", speed: 0f, range: 0f);
        w.Pet(PetSkills[5], "Star Fall", "Stars fall among the enemies.", element: 1, Drop, cd: 4f, dmg: 1.5f, model: "fx_meteor",
            speed: 0f, range: 2f);

        // Boss actions: the boss's AI performs the move its row names in ActionAnim.
        // Rush and leap speeds are the boss's speed during the move; the ward's range is its shield's share of the
        // boss's max hp; curse orbs fly at the speed and live the lifetime given.
        w.Enemy(Rush, "Rush", "The boss charges at you.", BossAction, cd: 9f, dmg: 1.5f, action: "Rush", model: "fx_rush", range: 6f,
            speed: 9f);
        w.Enemy(Jump, "Leap", "The boss leaps and crashes down.", BossAction, cd: 11f, dmg: 2f, action: "Jump", model: "fx_quake", range: 2.5f,
            speed: 7f);
        w.Enemy(Fire, "Inferno Ward", "The boss shields itself and rains fire.", BossAction, cd: 20f, dmg: 1f, action: "Fire",
            model: "fx_inferno", range: 0.3f);
        // A curse orb that hits leaves a stack of damage over time (at most two, 3 s each) of the boss's attack x dmg.
        w.Enemy(Curse, "Curse", "Homing orbs of shadow.", BossAction, cd: 13f, dmg: 1.2f, action: "Curse", model: "fx_curse", range: 8f,
            speed: 4f, lifetime: 6f, buff: [3, 2, 3]);
        w.Enemy(Slam, "Slam", "A blow that shakes the ground around the boss.", Melee, cd: 5f, dmg: 1.3f, action: "", model: "fx_slam",
            range: 1.8f);
        // Each blow (at most one a second) adds a stack of attack, up to ten; they fade 10 s after the last.
        w.Enemy(Rage, "Rage", "A hard-mode boss grows stronger as it is hurt.", Buff, cd: 1f, dmg: 0f, action: "", model: "",
            range: 0f, stats: level => Stat(4, 2, 0.05f * level), triggerType: OnHurt, buff: [0, 10, 10]);
        w.Enemy(Cinder, "Cinder", "A burning shot.", Shot, cd: 3f, dmg: 1f, action: "", model: "fx_cinder", range: 4f);
        w.Enemy(TowerShot, "Tower Shot", "The tower fires at the nearest foe.", Shot, cd: 1.5f, dmg: 1f, action: "", model: "fx_towershot",
            range: 5f);
        w.Enemy(BossFirestorm, "Firestorm", "Fire rains down around the boss once its shield has held.", Area, cd: 0f, dmg: 2f,
            action: "", model: "fx_firestorm", range: 4f);
        w.Enemy(VolatileCore, "Volatile Core", "Explodes when its carrier falls.", OnDeath, cd: 0f, dmg: 1.5f, action: "",
            model: "fx_explode", range: 1.5f, levels: VolatileCoreLevels, triggerType: 8, lifetime: 0.3f, scale: 3f);
    }

    /// <summary>
    /// A chain of <paramref name="jumps"/> jumps, one every <see cref="ChainStep"/> seconds, within range entry 0 of the
    /// launcher: the row's model is the caster's flash, its "_link" model the line of each jump.
    /// </summary>
    private static void Link(NewSkill_Item r, int jumps)
    {
        if (r.model.Length == 0) return;
        r.model = [r.model[0], r.model[0] + "_link"];
        r.count = [jumps];
        r.launchInverval = ChainStep;
        r.lifetime = [jumps * ChainStep + 0.3f];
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
                else if (template == Chain) Link(r, jumps: 2 + level);
                r.anim = "Attack";
                return r;
            });

        public void Passive(int skill, string name, string description, int element, Func<int, string> stats) =>
            Rows(skill, name, description, MaxLevel, level =>
            {
                // Learned once, the cast holds one stack of the stats for the battle; a level-up re-applies it.
                var r = Base(Property, element, 0f, 0f, "", "", level);
                r.icon = $"skill_{skill}";
                r.book = level == 1 ? 1 : -1;
                r.characterStats = stats(level);
                r.triggerType = OnHold;
                r.lifetime = [PassiveLife];
                r.count = [1];
                return r;
            });

        public void State(int skill, string name, string description, Func<int, string> stats, int trigger, float[] triggerParam,
            float cd, int stacks, float seconds) =>
            Rows(skill, name, description, MaxLevel, level =>
            {
                // The cast only puts the buff on the hero (target search 0); the buff carries stacks and duration.
                var r = Base(Buff, 4, cd, 0f, "", "", level);
                r.icon = $"skill_{skill}";
                r.bufficon = $"buff_{skill}";
                r.lifetime = [0.1f];
                r.triggerType = trigger;
                r.triggerParam = triggerParam;
                r.waitcd = 0f;
                r.targetSearch = 0;
                r.buffParams = [0, stacks, seconds];
                r.characterStats = stats(level);
                return r;
            });

        public void Pet(int skill, string name, string description, int element, int template, float cd, float dmg, string model,
            float speed, float range, bool slow = false) =>
            // Five levels like every hero-side skill; a pet casts level 1.
            Rows(skill, name, description, MaxLevel, level =>
            {
                var r = Base(template, element, cd, dmg * (1 + 0.2f * (level - 1)), model, "", level);
                r.icon = $"skill_{skill}";
                r.launchPoint = [1];
                r.speed = [speed];
                r.lifetime = [2f];
                r.range = [range];
                if (template == Projectile)
                {
                    r.count = [1, 1];
                    r.range = [0f, range];
                }
                else if (template == Chain) Link(r, jumps: 3);
                else if (template == Drop) r.count = [1, 2];
                else if (template == Shield)
                {
                    // Two blows absorbed; the cast outlives any shield.
                    r.count = [2];
                    r.lifetime = [PassiveLife];
                    r.hit = "";
                }
                if (slow)
                {
                    r.buffParams = [0, 1, 2];
                    r.characterStats = Stat(2, 2, -0.3f);
                }
                return r;
            });

        public void Enemy(int skill, string name, string description, int template, float cd, float dmg, string action, string model,
            float range, Func<int, string>? stats = null, int levels = MaxLevel, int triggerType = 0, float speed = 0f, float lifetime = 0f,
            float scale = 1f, float[]? buff = null) =>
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
                r.triggerParam = [];
                r.characterStats = stats?.Invoke(level) ?? "";
                r.speed = [speed];
                r.lifetime = [lifetime];
                r.scale = scale;
                if (buff is not null)
                {
                    r.buffParams = buff;
                    r.targetSearch = 0;
                }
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
