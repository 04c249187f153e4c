using Lanternhold.Game.Data;

namespace Lanternhold.DataGen.design;

/// <summary>
/// Bounds on the experience a single battle can hand out, so the player-level table reaches every level a battle
/// can reach. Every spawner is counted as if each tick spawned in full and every enemy were killed; a boss's
/// summons are counted until the level's time limit, or for <see cref="UnlimitedRunSeconds"/> where it has none.
/// </summary>
public static class Experience
{
    /// <summary>The longest run assumed of a level that only ends when it is cleared.</summary>
    public const int UnlimitedRunSeconds = 30 * 60;

    /// <summary>Experience bound of one level's battle.</summary>
    public static long MaxExperience(DesignSet set, Level_Item level)
    {
        var enemies = set.Enemies.ToDictionary(e => e.id);
        var runEnd = RunSeconds(level);
        long total = 0;
        foreach (var w in set.Waves)
        {
            if (w.level != level.wave) continue;
            if (w.type == 4)
            {
                total += set.BossRandoms.Select(b => enemies.TryGetValue(b.id, out var e) ? BossExperience(e, enemies, runEnd - w.start) : 0)
                    .DefaultIfEmpty(0).Max();
                continue;
            }
            if (w.type != 0 || !int.TryParse(w.target, out var id) || !enemies.TryGetValue(id, out var enemy)) continue;
            long count = level.WaveType switch
            {
                2 => 4L * (enemy.EnemyType == 3 ? 1 : 30),
                1 => (w.end / System.Math.Max(w.interval, 1) + 1) * (long)w.spawnNum,
                _ => ((w.end - w.start) / System.Math.Max(w.interval, 1) + 1) * (long)w.spawnNum,
            };
            var each = enemy.EnemyType == 3 ? BossExperience(enemy, enemies, runEnd - (level.WaveType == 0 ? w.start : 0)) : enemy.mp;
            total += count * each;
        }
        return total;
    }

    /// <summary>A boss's own experience and that of every summon it can make in <paramref name="seconds"/> (first after 10 s, then every 15 s).</summary>
    private static long BossExperience(Enemy_Item boss, Dictionary<int, Enemy_Item> enemies, int seconds)
    {
        long total = boss.mp;
        if (boss.callEnemyNum > 0 && enemies.TryGetValue(boss.callEnemyId, out var call) && seconds > 10)
            total += ((seconds - 10) / 15 + 1) * (long)boss.callEnemyNum * call.mp;
        return total;
    }

    /// <summary>The level's time limit in seconds from its timed end rule, else the assumed longest run.</summary>
    public static int RunSeconds(Level_Item level)
    {
        foreach (var entry in level.end.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            var f = entry.Split(',');
            if (f[0] == "1" && f.Length > 1 && int.TryParse(f[1], out var minutes)) return minutes * 60;
        }
        return UnlimitedRunSeconds;
    }

    /// <summary>The highest player level a battle of <paramref name="level"/> can reach with the given table of experience needs.</summary>
    public static int MaxPlayerLevel(DesignSet set, Level_Item level, Func<int, long?> needToLeave)
    {
        var experience = MaxExperience(set, level);
        var playerLevel = 1 + level.addLevel;
        while (needToLeave(playerLevel) is { } need && need <= experience)
        {
            experience -= need;
            playerLevel++;
        }
        return playerLevel;
    }
}
