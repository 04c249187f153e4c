/*
 * Spawns dungeon waves in four lanes that advance independently. PrepareSpawnData has to run
 * first: it gives each lane its own entry per wave row and puts the same objects into the
 * inherited enemySpawnList, so the base class's queries see the lanes' counts. When the interval
 * runner fires, Update lets Step move each lane on by its entries' spawnNum and curNum.
 */
using System.Numerics;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Tinloom;

namespace Lanternhold.Game.Battle;

/// <summary>
/// The dungeon rule: four lanes; every 3 s of game time each lane spawns its next batch once its previous batch is
/// entirely gone. Start, end, interval and type of the entries are not used.
/// </summary>
public sealed class DungeonRule : BattleRule
{
    public const int BatchSize = 30;

    public IntervalRunner delay = new(3f, 0f, false);
    public readonly List<DungeonEnemySpawnDataGroup> groups = new();

    public override void PrepareSpawnData()
    {
        for (var i = 0; i < 4; i++) groups.Add(new DungeonEnemySpawnDataGroup { index = i });
        foreach (var row in LevelRows())
        {
            foreach (var g in groups)
            {
                var entry = new EnemySpawnData { s = row };
                g.waves.Add(entry);
                enemySpawnList.Add(entry);
            }
        }
    }

    public override void Update()
    {
        if (!delay.Update(int.MaxValue)) return;
        foreach (var g in groups) Step(g);
    }

    /// <summary>
    /// Spawns at most one batch per call. With the first entry at spawnNum 30 and curNum 4 the lane
    /// waits; at curNum 0 it passes on to the next entry.
    /// </summary>
    private static void Step(DungeonEnemySpawnDataGroup g)
    {
        foreach (var entry in g.waves)
        {
            if (entry.spawnNum != 0 && entry.curNum != 0) return;
            if (entry.spawnNum != 0) continue;
            Spawn(g.index, entry);
            return;
        }
    }

    private static void Spawn(int index, EnemySpawnData entry)
    {
        var p = entry.s.PrecisePos;
        // Anchors are x, y pairs: lane 1 reads p[2] and p[3], so it needs four numbers.
        if (p.Length < 2 * index + 2)
        {
            DebugTool.LogError($"wave row {entry.s.id} has no anchor for dungeon lane {index}");
            return;
        }
        var row = EnemySpawnData.EnemyRow(entry.s.target);
        if (row is null) return;
        var size = row.Data.EnemyType == 3 ? 1 : BatchSize;
        var position = new Vector2(p[2 * index], p[2 * index + 1]);
        var battle = BattleManager.Instance;
        for (var i = 0; i < size; i++)
        {
            // Offsets accumulate, so the batch wanders away from the anchor step by step.
            position += EnemySpawnData.RandomInUnitSphereXY() * 0.6f;
            battle.CreateEnemy(row, position.X, position.Y, entry, null);
        }
        entry.curNum = size;
        entry.spawnNum = size;
    }

    /// <summary>
    /// Replaces the base reaction: no mass kill, BossKilled trigger or slow motion here.
    /// </summary>
    public override void OnBossDead(NewActor boss) { }
}
