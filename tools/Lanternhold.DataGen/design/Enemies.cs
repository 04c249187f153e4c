using Lanternhold.Game.Assets.Battle;
using Lanternhold.Game.Data;

namespace Lanternhold.DataGen.design;

/// <summary>
/// Enemies of every kind (the row's <c>EnemyType</c>: 1 normal, 2 gold carrier, 3 boss, 4 tower, 5 gold mine,
/// 6 elite, 7 phoenix, 8 without attacks of its own) and the pool of random bosses. Bosses summon their chapter's
/// small fry and carry the action skills that their AI performs.
/// </summary>
public static class Enemies
{
    // Chapter 1: Whispering Woods.
    public const int Slime = 1001, Bat = 1002, Wolf = 1004, Spore = 1101, DireWolf = 1202;
    // Chapter 2: Sunken Crypt.
    public const int Skeleton = 1003, Ghoul = 1005, Wisp = 1102, BoneKnight = 1201;
    // Chapter 3: Ashen Peaks.
    public const int Cultist = 1006, Imp = 1007, LavaCrawler = 1008, FlameWarden = 1203, Phoenix = 1301;
    // Everywhere.
    public const int TreasureGoblin = 1401, GoldVein = 1501;
    /// <summary>The short-lived spirit that hard-mode debuff 29 raises where an enemy falls.</summary>
    public const int RestlessSpirit = 28;
    /// <summary>The tower of the normal levels (the result screens count its kills) and of the other levels.</summary>
    public const int WatchTower = 80, ArcaneSpire = 81;
    // Bosses.
    public const int Golem = 2001, Broodmother = 2002, BoneLord = 2003, CryptQueen = 2004, AshDragon = 2005, MagmaTitan = 2006;
    /// <summary>
    /// The guide battle's boss: a young Broodmother, drawn as her, that a hero of level 3 or 4 can bring down before the
    /// time is up. Her row names a rush like every boss's; the guide battle's wave leaves it out, so there she only chases.
    /// </summary>
    public const int YoungBroodmother = 2007;

    /// <summary>The chapter bosses: the middle boss of each chapter and its last.</summary>
    public static readonly int[][] ChapterBosses = [[Broodmother, Golem], [CryptQueen, BoneLord], [AshDragon, MagmaTitan]];

    public const int TypeNormal = 1, TypeGold = 2, TypeBoss = 3, TypeTower = 4, TypeGoldMine = 5, TypeElite = 6,
        TypePhoenix = 7, TypePassive = 8;

    public static void Fill(DesignSet set)
    {
        var d = new Enemy_Writer(set);
        d.Enemy(Slime, TypeNormal, "Slime", "A wobbling blob.", mp: 1, hp: 30, attack: 5, speed: "1.2", radius: 0.4f, mass: 1f);
        d.Enemy(Bat, TypeNormal, "Bat", "Fast and fragile.", mp: 1, hp: 20, attack: 4, speed: "2.2,2.6", radius: 0.3f, mass: 0.5f,
            walk: "enemy_flap");
        d.Enemy(Wolf, TypeNormal, "Grey Wolf", "Hunts in packs.", mp: 2, hp: 45, attack: 7, speed: "2.0", radius: 0.45f, mass: 1.5f);
        d.Enemy(Spore, TypePassive, "Drifting Spore", "Floats across the wood and bursts on touch.", mp: 1, hp: 15, attack: 6,
            speed: "1.6", radius: 0.35f, mass: 0.3f);
        d.Enemy(DireWolf, TypeElite, "Dire Wolf", "The leader of the pack.", mp: 15, hp: 600, attack: 14, speed: "2.2",
            radius: 0.4f, mass: 6f);

        d.Enemy(Skeleton, TypeNormal, "Skeleton", "Slow but sturdy.", mp: 2, hp: 60, attack: 8, speed: "1.0", radius: 0.5f, mass: 2f);
        d.Enemy(Ghoul, TypeNormal, "Ghoul", "Lunges from the dark.", mp: 2, hp: 70, attack: 10, speed: "1.5", radius: 0.5f, mass: 2f);
        d.Enemy(Wisp, TypePassive, "Crypt Wisp", "Drifts through walls, chilling what it touches.", mp: 1, hp: 25, attack: 8,
            speed: "1.8", radius: 0.35f, mass: 0.3f);
        d.Enemy(BoneKnight, TypeElite, "Bone Knight", "A fallen guard in rusted plate.", mp: 20, hp: 1000, attack: 18,
            speed: "1.2", radius: 0.45f, mass: 8f);

        d.Enemy(Cultist, TypeNormal, "Ash Cultist", "Hurls cinders from afar.", mp: 3, hp: 80, attack: 12, speed: "1.1",
            radius: 0.5f, mass: 2f, attackRadius: 4f, skills: [Skills.RowId(Skills.Cinder, 1)]);
        d.Enemy(Imp, TypeNormal, "Imp", "Cackling and quick.", mp: 2, hp: 60, attack: 11, speed: "2.4", radius: 0.35f, mass: 0.8f);
        d.Enemy(LavaCrawler, TypeNormal, "Lava Crawler", "Leaves scorched stone behind.", mp: 3, hp: 110, attack: 14,
            speed: "0.9", radius: 0.55f, mass: 3f);
        d.Enemy(FlameWarden, TypeElite, "Flame Warden", "Keeper of the peak's fires.", mp: 25, hp: 1500, attack: 24,
            speed: "1.3", radius: 0.45f, mass: 9f, skills: [Skills.RowId(Skills.Cinder, 3)]);
        d.Enemy(Phoenix, TypePhoenix, "Phoenix", "Falls as an egg and hatches again.", mp: 30, hp: 1200, attack: 20,
            speed: "2.0", radius: 0.4f, mass: 4f);

        d.Enemy(TreasureGoblin, TypeGold, "Treasure Goblin", "Runs off with a sack of gold.", mp: 5, hp: 200, attack: 0,
            speed: "1.2", radius: 0.45f, mass: 2f, attackSound: "");
        d.Enemy(GoldVein, TypeGoldMine, "Gold Vein", "Strike it and gold flies out.", mp: 0, hp: 3000, attack: 0,
            speed: "0", radius: 1.0f, mass: 1000f, attackSound: "", dead: "tower_destroy");
        d.Enemy(RestlessSpirit, TypePassive, "Restless Spirit", "Rises where a foe fell and fades soon after.", mp: 0, hp: 10,
            attack: 6, speed: "2.6", radius: 0.3f, mass: 0.2f, dead: "");
        d.Enemy(WatchTower, TypeTower, "Watch Tower", "Shoots at anything that comes near.", mp: 10, hp: 800, attack: 10,
            speed: "0", radius: 0.9f, mass: 1000f, attackRadius: 5f, attackSound: "tower_attack", dead: "tower_destroy",
            skills: [Skills.RowId(Skills.TowerShot, 1)]);
        d.Enemy(ArcaneSpire, TypeTower, "Arcane Spire", "A tower of the trials, tougher by the wave.", mp: 15, hp: 1500,
            attack: 14, speed: "0", radius: 0.9f, mass: 1000f, attackRadius: 6f, attackSound: "tower_attack",
            dead: "tower_destroy", skills: [Skills.RowId(Skills.TowerShot, 3)]);

        // The boss of the second and third levels, which a hero with only the first weapon meets at the fifth and sixth
        // minute (1.7 and 2 times these numbers): she stays a fight a new player who circles her can win.
        d.Boss(Broodmother, "Broodmother", "A boss that calls slimes to her side.", hp: 1000, attack: 10, speed: "1.0",
            call: Slime, callNum: 3, Skills.Rush, Skills.Jump);
        d.Boss(YoungBroodmother, "Young Broodmother", "Not yet grown, she calls a few slimes to her side.", hp: 450, attack: 12,
            speed: "0.9", call: Slime, callNum: 2, look: Broodmother, Skills.Rush);
        d.Boss(Golem, "Stone Golem", "A boss of living rock.", hp: 2000, attack: 25, speed: "0.8", call: Spore, callNum: 4,
            Skills.Jump, Skills.Slam);
        d.Boss(CryptQueen, "Crypt Queen", "She curses all who enter her hall.", hp: 3500, attack: 30, speed: "1.1", call: Wisp,
            callNum: 4, Skills.Curse, Skills.Rush);
        d.Boss(BoneLord, "Bone Lord", "Raises skeletons from the crypt floor.", hp: 4500, attack: 34, speed: "0.9",
            call: Skeleton, callNum: 5, Skills.Jump, Skills.Slam, Skills.Curse);
        d.Boss(AshDragon, "Ash Dragon", "Its breath turns the peaks to cinder.", hp: 6500, attack: 40, speed: "1.2", call: Imp,
            callNum: 4, Skills.Fire, Skills.Rush);
        d.Boss(MagmaTitan, "Magma Titan", "The mountain's burning heart.", hp: 8000, attack: 46, speed: "0.8",
            call: LavaCrawler, callNum: 4, Skills.Fire, Skills.Jump, Skills.Slam);

        // The random bosses of the challenge levels, each with its own set of actions.
        set.BossRandoms.Add(new BossRandom_Item { id = Golem, skill = [Skills.Jump, Skills.Slam] });
        set.BossRandoms.Add(new BossRandom_Item { id = Broodmother, skill = [Skills.Rush, Skills.Jump] });
        set.BossRandoms.Add(new BossRandom_Item { id = CryptQueen, skill = [Skills.Curse, Skills.Rush] });
        set.BossRandoms.Add(new BossRandom_Item { id = BoneLord, skill = [Skills.Slam, Skills.Curse] });
        set.BossRandoms.Add(new BossRandom_Item { id = AshDragon, skill = [Skills.Fire, Skills.Rush] });
    }

    private sealed class Enemy_Writer(DesignSet set)
    {
        public void Enemy(int id, int type, string name, string description, int mp, int hp, int attack, string speed,
            float radius, float mass, float attackRadius = 0f, string walk = "", string attackSound = "enemy_attack",
            string dead = "enemy_dead_1;enemy_dead_2", int callId = 0, int callNum = 0, int[]? skills = null, int? look = null) =>
            set.Enemies.Add(new Enemy_Item
            {
                id = id, EnemyType = type, name = set.Text($"enemy_{id}_name", name),
                description = set.Text($"enemy_{id}_des", description), iconName = $"enemy_{look ?? id}", modelName = $"enemy_{look ?? id}",
                walkSound = walk, attackSound = attackSound, deadSound = dead, mp = mp, MaxHP = hp, AttackDamage = attack,
                MoveSpeed = speed, AttackRadius = attackRadius > 0 ? attackRadius : MeleeReach(type, radius),
                AttackSpeed = type == TypeBoss ? 2f : 1f, AnimSpeedFixed = 1f, Mass = mass, callEnemyId = callId, callEnemyNum = callNum,
                skill = skills ?? [], BodyRadius = radius,
            });

        /// <summary>
        /// How far a melee enemy reaches from its centre: past its own body (twice as large for elites, which grow
        /// when they spawn) and the hero's, plus a short lunge, so it can hit the hero it touches. An enemy that
        /// never attacks reaches only its body, so it keeps pressing on and hurts by touch.
        /// </summary>
        public static float MeleeReach(int type, float radius) => type == TypePassive
            ? radius
            : (type is TypeElite or TypePhoenix ? 2f : 1f) * radius + BattleTemplates.HeroRadius + Lunge;

        public const float Lunge = 0.2f;

        /// <summary>A boss with its summons and its action skills at level 1 (harder levels raise them through the boss pool).</summary>
        public void Boss(int id, string name, string description, int hp, int attack, string speed, int call, int callNum,
            params int[] actions) => Boss(id, name, description, hp, attack, speed, call, callNum, null, actions);

        /// <summary>A boss drawn as the boss <paramref name="look"/> (its own picture when none).</summary>
        public void Boss(int id, string name, string description, int hp, int attack, string speed, int call, int callNum,
            int? look, params int[] actions) =>
            Enemy(id, TypeBoss, name, description, mp: 20, hp: hp, attack: attack, speed: speed, radius: 0.65f, mass: 40f,
                attackRadius: 1.4f, attackSound: "boss_attack", dead: "boss_dead", callId: call, callNum: callNum,
                skills: actions.Select(a => Skills.RowId(a, 1)).ToArray(), look: look);
    }
}
