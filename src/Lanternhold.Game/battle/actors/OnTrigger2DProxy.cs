using Lanternhold.Engine;

namespace Lanternhold.Game.Battle.Actors;

/// <summary>Forwards the start of a trigger contact to the listeners its template sets.</summary>
public sealed class OnTrigger2DProxy : Behaviour
{
    public Action<Collider2D>? onTriggerEnter;

    protected override void OnTriggerEnter2D(Collider2D other) => onTriggerEnter?.Invoke(other);
}
