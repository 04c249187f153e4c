using System.Numerics;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;

namespace Lanternhold.Game.Skills.Kinds;

/// <summary>
/// Allies summoned on an arc of <see cref="SkillEntity.Range1"/> degrees at <see cref="SkillEntity.Range1"/> units
/// from the launcher: sturdy, still, hitting with the launcher's damage × the row's factor through skill
/// <see cref="SkillEntity.Count2"/>. They leave when the cast ends.
/// </summary>
public sealed class CreateActorSkill : SkillEntity
{
    public const int Template = 1040;
    public const float SummonHp = 9999f;

    public readonly List<NewActor> actors = new();

    protected override void OnLaunch()
    {
        if (Model1 is not { } model || launcher is not { } a || !BattleManager.HasInstance) return;
        var battle = BattleManager.Instance;
        var n = Count1;
        for (var i = 1; i <= n; i++)
        {
            var angle = (-Range1 / 2f + Range1 / (n + 1) * i) * MathF.PI / 180f;
            var summon = battle.CreateActor(BattleManager.EnemyPath + model, group == 0);
            summon.group = group;
            var p = launcherPos + RadianToDir(angle) * Range1;
            summon.transform.position = new Vector3(p, 0f);
            summon.born.Run(1f, 0f, false);
            summon.InitProperty(SummonHp, a.dmg.Value * SkillData.dmg, 0f);
            if (Count2 > 0) BattleSystems.Current.Skills.AddSkill(Count2 * 10 + 1, summon);
            actors.Add(summon);
        }
    }

    protected override void OnRecycle()
    {
        foreach (var summon in actors)
        {
            if (summon.IsDestroyed) continue;
            summon.Disappear();
            if (BattleManager.HasInstance) BattleManager.Instance.DestroyActor(summon);
        }
        actors.Clear();
    }
}
