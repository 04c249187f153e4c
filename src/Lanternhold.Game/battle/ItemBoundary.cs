using Lanternhold.Engine;
using Lanternhold.Game.Battle.Actors;

namespace Lanternhold.Game.Battle;

/// <summary>A trigger box around the visible area: a pickup that leaves it is collected by the hero instead of being lost.</summary>
public sealed class ItemBoundary : Behaviour
{
    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.CompareTag("ItemWorld")) other.GetComponent<NewSceneItem>()?.BoundPick();
    }
}
