using Lanternhold.Game.Data;

namespace Lanternhold.DataGen.design;

/// <summary>Enemies and the pool of random bosses.</summary>
public static class Enemies
{
    public const int Slime = 1001, Bat = 1002, Skeleton = 1003, Golem = 2001, Broodmother = 2002;

    public static void Fill(DesignSet set)
    {
        Enemy(set, Slime, 1, "Slime", "A wobbling blob.", mp: 1, hp: 30, attack: 5, speed: "1.2", radius: 0.4f, mass: 1f);
        Enemy(set, Bat, 1, "Bat", "Fast and fragile.", mp: 1, hp: 20, attack: 4, speed: "2.2,2.6", radius: 0.3f, mass: 0.5f);
        Enemy(set, Skeleton, 2, "Skeleton", "Slow but sturdy.", mp: 2, hp: 60, attack: 8, speed: "1.0", radius: 0.5f, mass: 2f);
        Enemy(set, Golem, 4, "Stone Golem", "A boss of living rock.", mp: 20, hp: 2000, attack: 25, speed: "0.8", radius: 1.2f, mass: 50f);
        Enemy(set, Broodmother, 3, "Broodmother", "A boss that calls slimes to her side.", mp: 20, hp: 1500, attack: 20,
            speed: "1.0", radius: 1.0f, mass: 40f, callId: Slime, callNum: 3);

        set.BossRandoms.Add(new BossRandom_Item { id = Golem, skill = [] });
        set.BossRandoms.Add(new BossRandom_Item { id = Broodmother, skill = [] });
    }

    private static void Enemy(DesignSet set, int id, int type, string name, string description, int mp, int hp, int attack,
        string speed, float radius, float mass, int callId = 0, int callNum = 0) =>
        set.Enemies.Add(new Enemy_Item
        {
            id = id, EnemyType = type, name = set.Text($"enemy_{id}_name", name), description = set.Text($"enemy_{id}_des", description),
            iconName = $"enemy_{id}", modelName = $"enemy_{id}", walkSound = "", attackSound = "enemy_attack",
            deadSound = "enemy_dead_1;enemy_dead_2", mp = mp, MaxHP = hp, AttackDamage = attack, MoveSpeed = speed,
            AttackRadius = radius, AttackSpeed = 1f, AnimSpeedFixed = 1f, Mass = mass, callEnemyId = callId, callEnemyNum = callNum,
            skill = [],
        });
}
