using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Skills.Attributes;

namespace Lanternhold.Game.Battle;

/// <summary>
/// The battle arithmetic's attribute change by property id (flat or percentage), which also keeps the hero's hit
/// points within its maximum and tells the actor; the arithmetic files itself in <see cref="BattleSystems"/>.
/// </summary>
public interface IAttributeArithmetic
{
    void ModifyAttribute(NewActor actor, ActorProp prop, int type, float value, bool add);
}
