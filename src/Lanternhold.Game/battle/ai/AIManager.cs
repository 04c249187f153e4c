using Lanternhold.Engine;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Shell;

namespace Lanternhold.Game.Battle.AI;

/// <summary>Picks each new enemy's AI by its kind and updates every registered AI once a frame.</summary>
public sealed class AIManager : BaseMonoManager<AIManager>
{
    public readonly Dictionary<int, BaseAI> activeList = new();
    /// <summary>The AIs of this frame's walk, held in a struct so filling it makes no checked array stores.</summary>
    private struct Held
    {
        public BaseAI ai;
    }

    private Held[] snapshot = new Held[64];

    /// <summary>AIs between the two stages of asking ahead, and the bytes of an AI's own fields.</summary>
    private const int Lead = 6, AIBytes = 96;
    /// <summary>Common enemies' AIs whose actors were recycled, for the next common enemy.</summary>
    private readonly Stack<EnemyAI> idleEnemyAI = new();

    public void InitEnemyAI(Enemy enemy, EnemySpawnData? w)
    {
        var row = enemy.data?.Data;
        if (row is null) return;
        switch (row.EnemyType)
        {
            case 1:
                var ai = RequestAI<EnemyAI>(enemy.actor);
                ai.SetData(enemy);
                if (w is not null && w.s.pos == 11) ai.SetLifeTime(30f);
                break;
            case 2:
                RequestAI<GoldAI>(enemy.actor);
                break;
            case 3:
                RequestAI<BossAI>(enemy.actor).SetSummon(row.callEnemyId, row.callEnemyNum);
                break;
            case 4:
                RequestAI<TowerAI>(enemy.actor);
                break;
            case 5:
                RequestAI<GoldMineAI>(enemy.actor);
                break;
            case 6:
            case 8:
                RequestAI<EnemyAI>(enemy.actor).SetData(enemy);
                break;
            case 7:
                RequestAI<PhoenixAI>(enemy.actor).SetData(enemy);
                break;
        }
    }

    public T RequestAI<T>(NewActor a) where T : BaseAI, new()
    {
        var ai = typeof(T) == typeof(EnemyAI) && idleEnemyAI.TryPop(out var idle) ? (T)(BaseAI)idle : new T();
        ai.Start(a);
        if (!activeList.TryAdd(a.UID, ai)) DebugTool.LogError($"actor {a.UID} already has an AI");
        return ai;
    }

    public T? GetAI<T>(NewActor a) where T : BaseAI => activeList.GetValueOrDefault(a.UID) as T;

    public void OnActorRecycle(NewActor a)
    {
        if (!activeList.Remove(a.UID, out var ai) || ai.GetType() != typeof(EnemyAI)) return;
        var enemyAI = (EnemyAI)ai;
        enemyAI.Release();
        idleEnemyAI.Push(enemyAI);
    }

    protected override void Update()
    {
        // An AI's step may kill, spawn or recycle actors, so the walk goes over a copy.
        var n = activeList.Count;
        if (snapshot.Length < n) snapshot = new Held[Math.Max(n, snapshot.Length * 2)];
        var held = snapshot;
        var k = 0;
        foreach (var ai in activeList.Values) held[k++].ai = ai;
        // The crowd's AIs, actors and placements lie all over the heap: the walk asks for them ahead, in two stages
        // a few AIs apart (the AI's own fields, then what they point at), so it waits for memory once per batch.
        for (var i = -2 * Lead; i < n; i++)
        {
            if (i + 2 * Lead < n) MemoryHint.Lines(held[i + 2 * Lead].ai, 0, AIBytes);
            if ((uint)(i + Lead) < (uint)n && held[i + Lead].ai is EnemyAI ahead) ahead.WarmParts();
            if (i >= 0) held[i].ai.Update();
        }
        Array.Clear(held, 0, n);
    }
}
