using Lanternhold.Engine;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;

namespace Lanternhold.Game.Battle;

/// <summary>
/// The plain wave rule: the level's wave entries start, run and finish by the battle clock's whole seconds.
/// An entry starts once the clock has passed its <c>start</c> and finishes once it has passed its <c>end</c>.
/// </summary>
public class BattleRule : IBattleRule
{
    public int curWave = 1;
    public readonly List<EnemySpawnData> enemySpawnList = new();

    IReadOnlyList<IEnemySpawnData> IBattleRule.enemySpawnList => enemySpawnList;
    int IBattleRule.curWave => curWave;

    /// <summary>The Waves rows of the current level's wave key, in table order.</summary>
    protected static IEnumerable<Waves_Item> LevelRows()
    {
        var key = BattleServices.LevelManager?.CurLevelData?.Data.wave;
        if (key is null) yield break;
        foreach (var row in DataManager.GetWavesData().itemModel.root)
            if (row.level == key) yield return row;
    }

    public virtual void PrepareSpawnData()
    {
        foreach (var row in LevelRows()) enemySpawnList.Add(new EnemySpawnData { s = row });
    }

    public virtual void Update()
    {
        var t = BattleManager.Instance.battleTime.iElapsed;
        foreach (var entry in enemySpawnList)
        {
            if (entry.state == 0 && entry.s.start < t) entry.Start(entry.s.interval);
            if (entry.state != 1) continue;
            entry.Update();
            if (entry.s.end < t) entry.state = 2;
        }
    }

    public virtual void OnBossDead(NewActor boss)
    {
        BattleManager.Instance.KillAllEnemy();
        EventDispatcher.Instance.InvokeTrigger(EventName.BossKilled, null);
        // A slow-motion moment; it eases back on real time, since game time is what it slows. A pause opened meanwhile holds.
        TimeScale.SlowMotion(0.1f, 1f);
    }

    /// <summary>(entries of the current wave, how many of them are down): the HUD's wave counter.</summary>
    public (int total, int killed) GetCurWaveRemain()
    {
        var total = 0;
        foreach (var e in enemySpawnList)
            if (e.s.start == curWave) total++;
        return (total, total - BattleManager.Instance.enemyCount);
    }

    public bool IsCleanAllEnemy()
    {
        if (enemySpawnList.Count == 0) return false;
        var last = enemySpawnList[^1];
        return BattleManager.Instance.battleTime.iElapsed > last.s.end && last.curNum == 0;
    }
}
