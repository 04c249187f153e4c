using System.Numerics;

namespace Lanternhold.Engine;

/// <summary>Static access to the running engine's 2D physics world (<see cref="EngineRuntime.Physics"/>).</summary>
public static class Physics2D
{
    public const int AllLayers = -1;

    public static PhysicsWorld world => EngineRuntime.Current.Physics;

    public static bool queriesHitTriggers
    {
        get => world.queriesHitTriggers;
        set => world.queriesHitTriggers = value;
    }

    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true) => world.IgnoreLayerCollision(layer1, layer2, ignore);
    public static bool GetIgnoreLayerCollision(int layer1, int layer2) => world.GetIgnoreLayerCollision(layer1, layer2);
    public static void IgnoreCollision(Collider2D collider1, Collider2D collider2, bool ignore = true) => world.IgnoreCollision(collider1, collider2, ignore);
    public static bool GetIgnoreCollision(Collider2D collider1, Collider2D collider2) => world.GetIgnoreCollision(collider1, collider2);

    /// <summary>Fills <paramref name="results"/> with the colliders that overlap the circle, nearest first; returns how many.</summary>
    public static int OverlapCircle(Vector2 point, float radius, Collider2D[] results, int layerMask = AllLayers) =>
        world.OverlapCircle(point, radius, results, layerMask);

    /// <summary>Fills <paramref name="results"/> with the colliders that overlap the box (turned by <paramref name="angle"/> degrees).</summary>
    public static int OverlapBox(Vector2 point, Vector2 size, float angle, Collider2D[] results, int layerMask = AllLayers) =>
        world.OverlapBox(point, size, angle, results, layerMask);

    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = AllLayers) => world.OverlapPoint(point, layerMask);

    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = AllLayers) =>
        world.Raycast(origin, direction, distance, layerMask);
}
