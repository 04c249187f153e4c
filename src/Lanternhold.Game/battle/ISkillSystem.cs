using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;

namespace Lanternhold.Game.Battle;

/// <summary>
/// What the battle core asks of the skill manager: its per-frame update, trigger tests, learning and upgrading a
/// skill, and forgetting an actor's skills. One of the <see cref="BattleSystems"/>; with
/// <see cref="NullSkillSystem"/> no skill fires and learned skills are only recorded.
/// </summary>
public interface ISkillSystem
{
    void Update();

    /// <summary>Gives the actor's skills of that trigger type their chance to launch.</summary>
    void CheckTrigger(int triggerType, NewActor actor);

    void AddSkill(int rowId, NewActor actor);

    /// <summary>Raises the actor's skill one level (or to its top); the new row, or none when there is no skill layer to ask.</summary>
    NewSkill_Item? UpgradeSkill(int skill, NewActor actor, bool toMaxLevel);

    /// <summary>Launches the skill of row <paramref name="rowId"/> once from the actor.</summary>
    void LaunchSkillById(int rowId, NewActor actor);

    void RemoveSkill(NewActor actor);

    /// <summary>Calls <paramref name="listener"/> with the row of every skill the hero launches, for the rest of this battle.</summary>
    void AddPlayerLaunchListener(Action<NewSkill_Item> listener);

    /// <summary>Ends every cast of the battle.</summary>
    void Destroy();
}
