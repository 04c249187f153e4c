namespace Lanternhold.Game.Battle.Actors;

/// <summary>A pickup lying on the field that an actor collects when it touches it.</summary>
public interface IPickable
{
    void Pick(NewActor picker, bool remove);
}
