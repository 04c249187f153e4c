using Lanternhold.Game.Data;

namespace Lanternhold.DataGen.design;

/// <summary>
/// Writes the spawner rows of one wave key. Under the default rule <c>start</c> and <c>end</c> are battle
/// seconds; under the tower rule <c>start</c> is a wave number and <c>end</c> seconds of running; the dungeon
/// rule reads only the target and the four lane anchors.
/// </summary>
public sealed class Waves(DesignSet set, string key)
{
    public const int Spawn = 0, Tips = 1, DropItems = 2, Fence = 3, RandomBoss = 4, CountDown = 5;
    /// <summary>Position codes: 0 around the camera, 1-8 just outside an edge or corner, 11 a ring, 20 a fixed point, 30 on screen.</summary>
    public const int Around = 0, Top = 1, Bottom = 2, Left = 3, Right = 4, Ring = 11, Fixed = 20, OnScreen = 30;
    /// <summary>Direction codes: 0 chase, 1 up, 2 down, 3 left, 4 right, 11 towards the camera.</summary>
    public const int Chase = 0, Up = 1, Down = 2, GoLeft = 3, GoRight = 4, TowardsCamera = 11;

    public string Key => key;

    /// <summary>What a killed enemy of a spawner drops: experience, gold (1 on the easy line, 2 on the hard line), a rare potion last.</summary>
    private static readonly int[] FodderDrop = [20002, 20003, 20001];
    private static readonly float[] FodderRate = [0.9f, 0.12f, 0.01f];
    private static readonly int[] FodderCoins = [1, 2, 0];

    private Waves_Item Row(int start, int end, int interval, int type) => new()
    {
        id = set.Waves.Count + 1, level = key, start = start, end = end, interval = interval, target = "", tip = "",
        PrecisePos = [], skill = [], DropItem = [], DropItemRate = [], DropCoinNum = [], Weakness = [], type = type,
    };

    private Waves Add(Waves_Item row)
    {
        set.Waves.Add(row);
        return this;
    }

    /// <summary>Enemies of <paramref name="enemy"/>: <paramref name="count"/> per tick, at most <paramref name="max"/> alive.</summary>
    public Waves Enemies(int start, int end, int interval, int count, int max, int enemy, int pos = Around, int dir = Chase,
        float[]? precise = null, bool drops = true)
    {
        var r = Row(start, end, interval, Spawn);
        r.spawnNum = count;
        r.maxNum = max;
        r.target = DecimalKey.Of(enemy);
        r.skill = EnemySkills(enemy);
        r.pos = pos;
        r.dir = dir;
        r.PrecisePos = precise ?? [];
        if (drops)
        {
            r.DropItem = FodderDrop;
            r.DropItemRate = FodderRate;
            r.DropCoinNum = FodderCoins;
        }
        return Add(r);
    }

    /// <summary>A single enemy (elite, gold carrier, tower) that comes once and drops a fixed reward.</summary>
    public Waves One(int at, int enemy, int[] drop, int[] coins, int pos = Around)
    {
        var r = Row(at, at + 2, 600, Spawn);
        r.spawnNum = 1;
        r.maxNum = 1;
        r.target = DecimalKey.Of(enemy);
        r.skill = EnemySkills(enemy);
        r.pos = pos;
        r.DropItem = drop;
        r.DropItemRate = drop.Select(_ => 1f).ToArray();
        r.DropCoinNum = coins;
        return Add(r);
    }

    /// <summary>A warning shown on the HUD from its template ("TipsBoss1" also sounds the boss alarm).</summary>
    public Waves Tip(int at, string template, string textKey)
    {
        var r = Row(at, at + 1, 60, Tips);
        r.target = template;
        r.tip = textKey;
        return Add(r);
    }

    public Waves Drop(int at, int count, params int[] items)
    {
        var r = Row(at, at + 1, 60, DropItems);
        r.spawnNum = count;
        r.pos = OnScreen;
        r.DropItem = items;
        r.DropItemRate = items.Select(_ => 1f).ToArray();
        r.DropCoinNum = items.Select(_ => 0).ToArray();
        return Add(r);
    }

    public Waves CountDownFrom(int at, int seconds) => Add(Row(at, at + 1, seconds, CountDown));

    /// <summary>The boss fence: clears the field and closes the arena around the camera.</summary>
    public Waves BuildFence(int at, string template = "Fence")
    {
        var r = Row(at, at + 1, 600, Fence);
        r.target = template;
        return Add(r);
    }

    /// <summary>The boss, created at the fence; a random boss draws from the boss pool.</summary>
    public Waves Boss(int at, int? boss, float[] weakness, int gold, bool moves = true)
    {
        var r = Row(at, at + 5, 600, boss is null ? RandomBoss : Spawn);
        r.spawnNum = 1;
        r.maxNum = 1;
        r.target = boss is null ? "" : DecimalKey.Of(boss.Value);
        r.skill = boss is null || !moves ? [] : EnemySkills(boss.Value);
        r.Weakness = weakness;
        r.DropItem = [20040, 20050, 20003];
        r.DropItemRate = [1f, 1f, 1f];
        r.DropCoinNum = [gold, gold * 2, 0];
        return Add(r);
    }

    /// <summary>
    /// The battle gives a wave's enemies the wave's skill list (skill numbers, at level 1): the skills their enemy row
    /// names (a boss's moves, a caster's bolt, a tower's shot).
    /// </summary>
    private int[] EnemySkills(int enemy) => set.Enemies.Single(e => e.id == enemy).skill.Select(id => id / 10).ToArray();

    /// <summary>A dungeon batch: one per lane at the lane's anchor (x, y for lanes 0 to 3).</summary>
    public Waves Batch(int enemy, float[] anchors)
    {
        var r = Row(0, 0, 3, Spawn);
        r.target = DecimalKey.Of(enemy);
        r.skill = EnemySkills(enemy);
        r.PrecisePos = anchors;
        r.DropItem = FodderDrop;
        r.DropItemRate = FodderRate;
        r.DropCoinNum = FodderCoins;
        return Add(r);
    }
}
