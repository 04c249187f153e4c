using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Skills.Objects;

namespace Lanternhold.Game.Skills;

/// <summary>
/// One take of a pooled <see cref="SceneObject"/> as the boss's moves hold it. Once the object has gone back to its
/// pool (and perhaps been taken by another user) every call is a no-op, so a late holder never moves or ends
/// somebody else's object.
/// </summary>
public sealed class HitObject(SceneObject o) : IHitObject
{
    private readonly int take = o.takeGeneration;

    public SceneObject Object => o;

    /// <summary>Still the take this holder was given.</summary>
    public bool Live => !o.pooled && o.takeGeneration == take && o.IsAlive();

    public Transform transform => o.transform;

    public float lifeTime
    {
        get => Live ? MathF.Max(0f, o.lifeTime - o.elapsed) : 0f;
        set
        {
            if (Live) o.lifeTime = o.elapsed + MathF.Max(0f, value);
        }
    }

    public void SetActive(bool on)
    {
        if (!Live) return;
        foreach (var item in o.colliderProxy.collider2Ds)
            if (item.c is { } c) c.enabled = on;
        if (on) o.EnableMovementProxy();
        else o.movement.Reset();
    }

    public void Follow(NewActor actor)
    {
        if (!Live) return;
        o.EnableMovementProxy();
        o.movement.Move_Follow(actor.transform, Vector2.Zero);
    }

    public void MoveToward(Vector2 direction, NewActor target, float speed)
    {
        if (!Live) return;
        o.EnableMovementProxy();
        o.movement.Move_Toward(direction, target.transform, speed);
    }

    public void Destroy()
    {
        if (Live) o.Destroy();
    }
}
