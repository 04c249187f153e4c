/*
 * Test double for the skill system that appends the arguments of add and launch calls to public
 * lists, while the update, trigger, removal, listener and destroy calls do nothing.
 */
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;
using Lanternhold.Game.Skills;

namespace Lanternhold.Game.Tests.Doubles;

/// <summary>A skill system that fires nothing and records the skills it is asked to add and launch.</summary>
public sealed class RecordingSkills : ISkillSystem
{
    public readonly List<(int row, NewActor actor)> added = new();
    public readonly List<int> launched = new();
    public void Update() { }
    public void CheckTrigger(int triggerType, NewActor actor) { }
    public void AddSkill(int rowId, NewActor actor) => added.Add((rowId, actor));
    /// <summary>
    /// Returns the skill's first row whatever the actor or toMaxLevel, and records nothing: skill
    /// 12 looks up row 121.
    /// </summary>
    public NewSkill_Item? UpgradeSkill(int skill, NewActor actor, bool toMaxLevel) => SkillRows.Get(skill * 10 + 1);
    public void LaunchSkillById(int rowId, NewActor actor) => launched.Add(rowId);
    public void RemoveSkill(NewActor actor) { }
    public void AddPlayerLaunchListener(Action<NewSkill_Item> listener) { }
    public void Destroy() { }
}
