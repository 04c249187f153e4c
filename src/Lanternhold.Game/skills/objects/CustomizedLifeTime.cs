using Lanternhold.Engine;

namespace Lanternhold.Game.Skills.Objects;

/// <summary>A lifetime an object template carries for itself (chain links and casters read it).</summary>
public sealed class CustomizedLifeTime : Behaviour
{
    public float lifeTime;
}
