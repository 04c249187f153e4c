using System.Globalization;
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle.AI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Sound;
using Tinloom;

using Lanternhold.Game.Shell.Scenes;

namespace Lanternhold.Game.Battle;

/// <summary>
/// One wave entry of the running battle: a Waves row brought to life. While running it acts by the row's type
/// each time its timer fires (its first running frame, then every <c>interval</c> seconds), and it counts its
/// living members.
/// </summary>
public sealed class EnemySpawnData : IEnemySpawnData
{
    /// <summary>The guide step during which towers spawn above the hero.</summary>
    public const string TowerSpawnTag = "TowerSpawn";

    public Waves_Item s = new();
    public IntervalRunner? timer;
    public int curNum;
    public int spawnNum;
    public int state;
    public float elapsed;
    public readonly List<Vector2> poss =
    [
        new(0, 0), new(0, 1), new(0, -1), new(-1, 0), new(1, 0), new(-1, 1), new(1, 1), new(-1, -1), new(1, -1),
    ];
    public readonly List<Vector2> dirs = [new(0, 0), new(0, 1), new(0, -1), new(-1, 0), new(1, 0)];

    int IEnemySpawnData.spawnNum => spawnNum;
    int IEnemySpawnData.curNum => curNum;

    public void Start(float interval)
    {
        timer = new IntervalRunner(interval, float.MaxValue, false);
        state = 1;
    }

    public void Update()
    {
        elapsed += Time.deltaTime;
        switch (s.type)
        {
            case 0:
            case 4:
                UpdateSpawn();
                break;
            case 1:
                UpdateTips();
                break;
            case 2:
                UpdateDropItem();
                break;
            case 3:
                UpdateSpawnFence();
                break;
            case 5:
                UpdateCountDown();
                break;
        }
    }

    private bool Fires() => timer is not null && timer.Update(int.MaxValue);

    private static Vector2 CameraPosition()
    {
        var p = Camera.main?.transform.position ?? Vector3.Zero;
        return new Vector2(p.X, p.Y);
    }

    public void UpdateSpawn()
    {
        if (!Fires()) return;
        var battle = BattleManager.Instance;
        for (var i = 0; i < s.spawnNum; i++)
        {
            if (curNum == s.maxNum) return;
            if (s.type == 4)
            {
                curNum++;
                SpawnBoss();
                continue;
            }
            // Counted only once there is something to make, so a bad target never fills the entry for good.
            var row = EnemyRow(s.target);
            if (row is null) continue;
            curNum++;
            var p = GetSpawnPos(i);
            switch (row.Data.EnemyType)
            {
                case 4:
                    // While the guide's tower step is current the tower stands just above the hero, where it is seen.
                    if (GuideServices.Guide.CheckTag(TowerSpawnTag) && BattleManager.player is { } hero)
                        p = new Vector2(hero.transform.position.X, hero.transform.position.Y + 2f);
                    battle.CreateEnemy(row, p.X, p.Y, this, null);
                    break;
                case 3:
                    SpawnBoss();
                    break;
                default:
                    var jitter = s.pos is 11 or 20 ? 0f : 0.1f;
                    var at = p + jitter * RandomInUnitSphereXY();
                    var enemy = battle.CreateEnemy(row, at.X, at.Y, this, null);
                    var d = MoveDirection(at);
                    if (d != Vector2.Zero) AIManager.Instance.GetAI<EnemyAI>(enemy.actor)?.MoveStraight(d);
                    break;
            }
        }
    }

    /// <summary>
    /// The boss appears at the fence one second after its "DelaySpawn" effect is placed there; without a fence it
    /// appears where the camera looks, never at the world's origin far from the hero.
    /// </summary>
    public void SpawnBoss()
    {
        var at = BattleManager.Instance.fenceObject?.transform.position ?? new Vector3(CameraPosition(), 0f);
        SpawnEnemyBehaviour.Place("DelaySpawn", at, this, null);
    }

    public void UpdateTips()
    {
        if (!Fires()) return;
        BattleSystems.Current.Hud.LoadEnemyTipsNew(s.target, 2f);
        SoundManager.Instance.PlayAudio(s.target == "TipsBoss1" ? "danger_boss" : "danger_special", AudioGroup.UI, 1f);
    }

    /// <summary>Drops distinct items of the row's list, which vanish at the end of the current 30-second term.</summary>
    public void UpdateDropItem()
    {
        if (!Fires()) return;
        var battle = BattleManager.Instance;
        var r = battle.GetRemainTimeToNextTerm();
        var ids = new List<int>(s.DropItem);
        var items = DataManager.GetItemData().listDict;
        for (var i = 0; i < s.spawnNum && ids.Count > 0; i++)
        {
            var k = Tools.RandomRange(0, ids.Count);
            var id = ids[k];
            ids.RemoveAt(k);
            if (!items.TryGetValue(id, out var item))
            {
                DebugTool.LogError($"wave row {s.id} drops item {id}, which is not in the item table");
                continue;
            }
            var p = GetSpawnPos(i);
            battle.DropItem(new Vector3(p, 0f), item)?.EnableLifeTime(r);
        }
    }

    public void UpdateCountDown()
    {
        if (Fires()) BattleSystems.Current.Hud.StartCountDown(s.interval);
    }

    public void UpdateSpawnFence()
    {
        if (!Fires()) return;
        var c = CameraPosition();
        BattleManager.Instance.CreateFence(s.target, c.X, c.Y);
    }

    public Vector2 GetSpawnPos(int i)
    {
        var c = CameraPosition();
        switch (s.pos)
        {
            case 0:
                var angle = GameRandom.Shared.Range(0f, MathF.PI * 2f);
                return c + 5.8f * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            case >= 1 and <= 8:
                var h = EnemySpawner.QuarterScreenSize();
                var o = EnemySpawner.Instance is { } spawner ? new Vector2(spawner.xOffsetRange, spawner.yOffsetRange) : Vector2.Zero;
                return c + (h + o) * poss[s.pos];
            case 11:
                var turn = MathF.PI * 2f * i / s.spawnNum;
                var r = 0.7f * s.PrecisePos[0];
                return c + new Vector2(r * MathF.Cos(turn), r * MathF.Sin(turn));
            case 20:
                return new Vector2(s.PrecisePos[0], s.PrecisePos[1]);
            case 30:
                var half = EnemySpawner.QuarterScreenSize();
                var inScreen = new Vector2(GameRandom.Shared.Range(-1f, 1f) * half.X, GameRandom.Shared.Range(-1f, 1f) * half.Y);
                return c + 0.9f * inScreen;
            default:
                DebugTool.LogError($"wave row {s.id} has position code {s.pos}, which is not valid");
                return c;
        }
    }

    private Vector2 MoveDirection(Vector2 from)
    {
        if (s.dir is >= 0 and <= 4) return dirs[s.dir];
        if (s.dir == 11)
        {
            var toCamera = CameraPosition() - from;
            var length = toCamera.Length();
            return length < 0.00001f ? Vector2.Zero : toCamera / length;
        }
        DebugTool.LogError($"wave row {s.id} has direction code {s.dir}, which is not valid");
        return Vector2.Zero;
    }

    /// <summary>The enemy row named by a wave target; logged when the target names none.</summary>
    public static EnemyItemData? EnemyRow(string target)
    {
        if (!int.TryParse(target, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
        {
            DebugTool.LogError($"wave target '{target}' is not an enemy id");
            return null;
        }
        var row = DataManager.GetEnemyData().GetDataById(id);
        if (row is null) DebugTool.LogError($"wave target {id} names no enemy row");
        return row;
    }

    /// <summary>x and y of a uniformly random point inside the unit sphere.</summary>
    public static Vector2 RandomInUnitSphereXY()
    {
        var random = GameRandom.Shared;
        while (true)
        {
            var v = new Vector3(random.Range(-1f, 1f), random.Range(-1f, 1f), random.Range(-1f, 1f));
            if (v.LengthSquared() <= 1f) return new Vector2(v.X, v.Y);
        }
    }
}
