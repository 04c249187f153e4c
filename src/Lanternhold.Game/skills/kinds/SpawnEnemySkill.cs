using System.Numerics;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Tinloom;

namespace Lanternhold.Game.Skills.Kinds;

/// <summary>
/// A boss calling minions of its wave: <see cref="SkillEntity.LaunchInterval"/> after the launch,
/// <see cref="SkillEntity.Count1"/> enemies of the wave entry whose tip is the row's second model appear around the
/// launch point. Without such an entry nothing appears.
/// </summary>
public sealed class SpawnEnemySkill : SkillEntity
{
    public const int Template = 3002;
    public const float CallEffectLife = 1f;

    public int id;
    public EnemySpawnData? data;

    protected override void OnLaunch()
    {
        interval.Run(LaunchInterval, 0f, false);
        // Each launch looks its entry up anew, so a reused cast never spawns the minions of an earlier wave.
        id = 0;
        data = null;
        if (BattleManager.HasInstance && BattleManager.Instance.rule is { } rule && Model2 is { } tip)
            foreach (var entry in rule.enemySpawnList)
                if (entry.s.tip == tip && int.TryParse(entry.s.target, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var enemy))
                {
                    id = enemy;
                    data = entry;
                }
        if (Model1 is { } model && launcher is not null)
        {
            var o = RequestSceneObject(model, false);
            o.lifeTime = CallEffectLife;
            o.movement.Move_Follow(launcher.transform, Vector2.Zero);
        }
    }

    protected override void OnUpdate()
    {
        if (!interval.Update(1) || id == 0 || !BattleManager.HasInstance) return;
        if (DataManager.GetEnemyData().GetDataById(id) is not { } row) return;
        var random = GameRandom.Shared;
        for (var i = 0; i < Count1; i++)
        {
            var p = startPos + RotatePoint(new Vector2(Range1, 0f), random.Range(0f, MathF.PI * 2f)) * 0.1f;
            BattleManager.Instance.CreateEnemy(row, p.X, p.Y, data, null);
        }
    }

    protected override void OnCreateNewObject(string name, Objects.SceneObject o) => o.EnableMovementProxy();
}
