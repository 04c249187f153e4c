namespace Lanternhold.Game.Battle.Actors;

/// <summary>The health bar of "Prefab/HealthBar" (and of the boss shield), which follows the actor it is pointed at.</summary>
public interface IHealthBar
{
    void SetActor(NewActor actor);
}
