using Lanternhold.Game.Battle.Actors;

namespace Lanternhold.Game.Battle;

/// <summary>What the battle core asks of the enemy AI manager: an AI for each new enemy, and forgetting actors.</summary>
public interface IEnemyAISystem
{
    /// <summary>Chooses and starts the enemy's AI by its enemy type.</summary>
    void InitEnemyAI(Enemy enemy, EnemySpawnData? spawner);

    /// <summary>Has the enemy's AI move it straight along <paramref name="direction"/> instead of chasing.</summary>
    void MoveStraight(NewActor actor, System.Numerics.Vector2 direction);

    void OnActorRecycle(NewActor actor);

    void Destroy();
}
