using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle.Actors;

namespace Lanternhold.Game.Skills.Objects;

/// <summary>
/// How a launched object moves: straight, re-aiming at an actor, or following a transform (optionally orbiting
/// it). Settings a mode call does not touch keep the last user's values, also across pool returns.
/// </summary>
public sealed class MovementProxy
{
    public float curveProgress;
    public float speed;
    public float rotateDegree;
    public Vector2 dir;
    public Vector2 startPos;
    public Vector2 offsetPos;
    public Vector2 endPos;
    public Transform? target;
    public float rotateSpeed;
    public float rotateRadius;
    /// <summary>Seconds the movement runs; below 0 without end.</summary>
    public float moveTime = -1f;
    public float moveElapsed;
    public bool enableRevolution;
    public bool syncRevolutionDir;
    public bool disableSyncDir;
    public bool lateUpdate;
    public Transform? owner;
    public Action<float>? moveAction;

    private readonly Action<float> straight, toward, follow;

    public MovementProxy()
    {
        straight = Straight;
        toward = Toward;
        follow = Follow;
    }

    public void Enable(Transform t) => owner = t;

    public void Reset()
    {
        owner = null;
        moveAction = null;
    }

    public void Move_Dir(Vector2 start, Vector2 direction, float moveSpeed, bool syncDirection)
    {
        dir = direction;
        speed = moveSpeed;
        disableSyncDir = !syncDirection;
        Begin(straight, false);
        if (owner is not null) owner.position = new Vector3(start, 0f);
        Step(0f);
    }

    public void Move_Toward(Vector2 direction, Transform aim, float moveSpeed)
    {
        target = aim;
        dir = direction;
        speed = moveSpeed;
        Begin(toward, false);
        Step(0f);
    }

    public void Move_Follow(Transform followed, Vector2 offset)
    {
        target = followed;
        offsetPos = offset;
        Begin(follow, true);
        if (owner is not null) owner.position = followed.position;
        Step(0f);
    }

    /// <summary>Makes the next follow orbit its target; call it before <see cref="Move_Follow"/>.</summary>
    public void Revolution(float rotRadius, float rotSpeed, bool syncDir)
    {
        rotateRadius = rotRadius;
        rotateSpeed = rotSpeed;
        enableRevolution = true;
        syncRevolutionDir = syncDir;
    }

    private void Begin(Action<float> step, bool late)
    {
        moveAction = step;
        lateUpdate = late;
        moveTime = -1f;
        moveElapsed = 0f;
    }

    /// <summary>Late in the frame, for the follow modes.</summary>
    public void LateUpdate(float dt)
    {
        if (lateUpdate) Step(dt);
    }

    /// <summary>In the physics step, for the flying modes.</summary>
    public void FixedUpdate(float dt)
    {
        if (!lateUpdate) Step(dt);
    }

    public void Step(float dt)
    {
        if (owner is null || moveAction is null) return;
        if (moveTime >= 0f && moveTime <= moveElapsed) return;
        moveElapsed += dt;
        moveAction(dt);
        if (!disableSyncDir && owner is not null)
            owner.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(dir.Y, dir.X));
    }

    private void Straight(float dt)
    {
        var p = owner!.position;
        owner.position = new Vector3(p.X + dir.X * speed * dt, p.Y + dir.Y * speed * dt, p.Z);
    }

    private void Toward(float dt)
    {
        if (target.IsAlive() && target!.GetComponent<NewActor>() is { } a && a.hp != 0f)
        {
            var t = target.position;
            var o = owner!.position;
            var d = new Vector2(t.X - o.X, t.Y - o.Y);
            var length = d.Length();
            dir = length < 1e-5f ? Vector2.Zero : d / length;
        }
        Straight(dt);
    }

    private void Follow(float dt)
    {
        if (!target.IsAlive()) return;
        var t = target!.position;
        var p = new Vector2(t.X, t.Y) + offsetPos;
        if (enableRevolution)
        {
            rotateDegree += rotateSpeed * dt;
            var radian = rotateDegree * MathF.PI / 180f;
            var orbit = new Vector2(MathF.Cos(radian), MathF.Sin(radian));
            if (syncRevolutionDir) dir = orbit;
            p += orbit * rotateRadius;
        }
        owner!.position = new Vector3(p, owner.position.Z);
    }
}
