using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;

namespace Lanternhold.Game.Skills;

/// <summary>
/// The skill manager as the battle core reaches it. It always speaks to the current manager, so a battle that
/// ends (and destroys the manager) leaves the next battle a fresh one.
/// </summary>
public sealed class SkillSystem : ISkillSystem
{
    public void Update() => SkillManager.Instance.Update();

    public void CheckTrigger(int triggerType, NewActor actor) => SkillManager.Instance.CheckTrigger(triggerType, actor);

    public void AddSkill(int rowId, NewActor actor) => SkillManager.Instance.AddSkill(rowId, actor);

    public NewSkill_Item UpgradeSkill(int skill, NewActor actor, bool toMaxLevel) => SkillManager.Instance.UpgradeSkill(skill, actor, toMaxLevel);

    public void LaunchSkillById(int rowId, NewActor actor) => SkillManager.Instance.LaunchSkillById(rowId, actor, null);

    public void RemoveSkill(NewActor actor)
    {
        if (SkillManager.HasInstance) SkillManager.Instance.RemoveSkill(actor);
    }

    public void AddPlayerLaunchListener(Action<NewSkill_Item> listener) =>
        SkillManager.Instance.onPlayerLaunchSkill += cast => listener(cast.SkillData);

    public void Destroy()
    {
        if (SkillManager.HasInstance) SkillManager.Instance.Destroy();
    }
}
