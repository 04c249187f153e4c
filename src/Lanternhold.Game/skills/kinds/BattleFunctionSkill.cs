using System.Numerics;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Tinloom;

namespace Lanternhold.Game.Skills.Kinds;

/// <summary>
/// A battle function every launch interval, by the row's stack type: 1 collects all experience, 2 drops an item
/// around the launch point, 3 buffs every foe on screen.
/// </summary>
public sealed class BattleFunctionSkill : SkillEntity
{
    public const int Template = 4001;
    public const float EffectLife = 1f;

    protected override void OnLaunch()
    {
        interval.Run(LaunchInterval, float.MaxValue, false);
        if (Model1 is { } model) BattleSystems.Current.Effects.PlayEffect(model, LaunchPoint1.position, EffectLife);
    }

    protected override void OnUpdate()
    {
        if (!interval.Update(int.MaxValue) || !BattleManager.HasInstance) return;
        var battle = BattleManager.Instance;
        switch (TriggerStackType)
        {
            case 3:
                foreach (var o in GetInScreenTargets(group == 0, null).ToArray())
                    if (o.GetComponent<NewActor>() is { } a) AddBuff(a, Model2);
                break;
            case 2:
                // The item is the row's own number: a bonus on the trigger entry never changes what drops.
                var itemId = (int)TryGetAt(3, SkillData.triggerParam, 0f);
                if (!DataManager.GetItemData().listDict.TryGetValue(itemId, out var item)) break;
                var random = GameRandom.Shared;
                for (var i = 0; i < Count1; i++)
                {
                    var p = LaunchPoint1.position;
                    var r = RandomInsideUnitCircle(random) * Range1;
                    battle.DropItem(new Vector3(p.X + r.X, p.Y + r.Y, 0f), item);
                }
                PlayAtLaunchPoint();
                break;
            case 1:
                battle.PickAllExp();
                PlayAtLaunchPoint();
                break;
        }
    }

    private void PlayAtLaunchPoint()
    {
        if (Model2 is { } model) BattleSystems.Current.Effects.PlayEffect(model, LaunchPoint1.position, EffectLife);
    }

    private static Vector2 RandomInsideUnitCircle(GameRandom random)
    {
        var angle = random.Range(0f, MathF.PI * 2f);
        return RadianToDir(angle) * MathF.Sqrt(random.Value);
    }
}
