namespace Lanternhold.Game.Battle.Actors;

/// <summary>An item spawner's slot, which holds the pickup it placed until that pickup is collected.</summary>
public interface IItemWorldPos
{
    NewSceneItem? Item { get; set; }
}
