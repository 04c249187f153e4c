using Lanternhold.Engine;
using Lanternhold.Game.Battle.Actors;

namespace Lanternhold.Game.Battle;

/// <summary>A spawn point of an item spawner, with its weight and the pickup lying there.</summary>
public sealed class ItemWorldPos : Behaviour, IItemWorldPos
{
    public int weight = 1;
    public NewSceneItem? Item { get; set; }
}
