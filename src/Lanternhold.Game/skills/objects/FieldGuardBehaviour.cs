using Lanternhold.Engine;
using Lanternhold.Game.Battle.Actors;

namespace Lanternhold.Game.Skills.Objects;

/// <summary>A guard zone: counts in each actor how many zones it stands in.</summary>
public sealed class FieldGuardBehaviour : Behaviour
{
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GetComponent<NewActor>() is { } a) a.fieldGuardFlag++;
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.GetComponent<NewActor>() is { } a) a.fieldGuardFlag--;
    }
}
