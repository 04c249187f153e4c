using Lanternhold.Engine;

namespace Lanternhold.Game.Battle.Actors;

/// <summary>Marks a trap template without behaviour of its own.</summary>
public sealed class TrapBlueAI : Behaviour
{
}
