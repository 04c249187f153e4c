using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;

namespace Lanternhold.Game.Battle.AI;

/// <summary>A delayed spawn: placed as an effect, it creates its enemy where it stands once its timer runs out.</summary>
public sealed class SpawnEnemyBehaviour : Behaviour
{
    public EnemySpawnData? spawner;
    public EnemyItemData? enemyItemData;
    public IntervalRunner runner = new();
    private bool armed;

    /// <summary>
    /// The effect <paramref name="effect"/> at <paramref name="at"/> for 3 s, armed to spawn after 1 s. Without an
    /// effect layer a bare object stands in, so a boss still comes.
    /// </summary>
    public static SpawnEnemyBehaviour Place(string effect, Vector3 at, EnemySpawnData? s, EnemyItemData? d)
    {
        var go = BattleSystems.Current.Effects.PlayEffect(effect, at, 3f);
        if (go is null)
        {
            go = new GameObject(effect);
            go.transform.position = at;
            Destroy(go, 3f);
        }
        var behaviour = go.GetComponent<SpawnEnemyBehaviour>() ?? go.AddComponent<SpawnEnemyBehaviour>();
        behaviour.DelaySpawn(1f, s, d);
        return behaviour;
    }

    public void DelaySpawn(float t, EnemySpawnData? s, EnemyItemData? d)
    {
        runner.Run(t, 0f, false);
        spawner = s;
        enemyItemData = d;
        armed = true;
    }

    protected override void Update()
    {
        if (!armed || !runner.Update(1)) return;
        armed = false;
        var p = transform.position;
        var battle = BattleManager.Instance;
        if (spawner is { } s)
        {
            var id = 0;
            if (s.s.target.Length > 0) int.TryParse(s.s.target, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out id);
            int[]? skills = null;
            if (s.s.type == 4)
            {
                var bosses = DataManager.GetBossRandomData().itemModel.root;
                if (bosses.Count > 0)
                {
                    var pick = bosses[Tools.RandomRange(0, bosses.Count)];
                    id = pick.id;
                    skills = pick.skill;
                }
                else DebugTool.LogError("the BossRandom table is empty");
            }
            var row = DataManager.GetEnemyData().GetDataById(id);
            if (row is not null) battle.CreateEnemy(row, p.X, p.Y, s, skills);
            else
            {
                // The entry counted this spawn when it placed it; nothing came of it, so the count goes back.
                s.curNum--;
                DebugTool.LogError($"wave row {s.s.id} names no enemy to spawn ({id})");
            }
        }
        if (enemyItemData is { } d) battle.CreateEnemy(d, p.X, p.Y, null, null);
    }
}
