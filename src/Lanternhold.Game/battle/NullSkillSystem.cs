/*
 * Takes the battle's skill calls and fires nothing. The first Update or skill request logs the one
 * warning of this instance, while removal, listener registration and Destroy are silent.
 */
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;

namespace Lanternhold.Game.Battle;

/// <summary>No skill layer: no skill fires, and an upgrade is left to the battle's own record.</summary>
public sealed class NullSkillSystem : ISkillSystem
{
    private readonly MissingSystemNote missing = new("the battle has no skill system: no skill fires");

    public void Update() => Missing();
    public void CheckTrigger(int triggerType, NewActor actor) => Missing();
    public void AddSkill(int rowId, NewActor actor) => Missing();

    /// <summary>
    /// Null tells the caller that no row was upgraded here.
    /// </summary>
    public NewSkill_Item? UpgradeSkill(int skill, NewActor actor, bool toMaxLevel)
    {
        Missing();
        return null;
    }

    public void LaunchSkillById(int rowId, NewActor actor) => Missing();
    public void RemoveSkill(NewActor actor) { }
    /// <summary>
    /// The listener is not kept, so it is never called.
    /// </summary>
    public void AddPlayerLaunchListener(Action<NewSkill_Item> listener) { }
    public void Destroy() { }

    private void Missing() => missing.Tell();
}
