using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle;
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

    /// <summary>The way it moves now; <see cref="Way.None"/> until a mode call and after a reset.</summary>
    public Way way { get; private set; }

    public enum Way : byte { None, Straight, Toward, Follow, Circle, Bounce }

    public void Enable(Transform t) => owner = t;

    // How much of this object and of the moved transform a step reads, from their start.
    private const int StepBytes = 160;
    private const int OwnerBytes = 96;

    /// <summary>Asks the memory for the fields a step reads, a few objects before the stepper steps this one.</summary>
    internal void WarmFields() => MemoryHint.Lines(this, 0, StepBytes);

    /// <summary>Asks for the moved transform; this object's fields have arrived by now.</summary>
    internal void WarmOwner() => MemoryHint.Lines(owner, 0, OwnerBytes);

    public void Reset()
    {
        owner = null;
        way = Way.None;
    }

    public void Move_Dir(Vector2 start, Vector2 direction, float moveSpeed, bool syncDirection)
    {
        dir = direction;
        speed = moveSpeed;
        disableSyncDir = !syncDirection;
        Begin(Way.Straight, false);
        if (owner is not null) owner.position = new Vector3(start, 0f);
        Step(0f);
    }

    public void Move_Toward(Vector2 direction, Transform aim, float moveSpeed)
    {
        target = aim;
        dir = direction;
        speed = moveSpeed;
        Begin(Way.Toward, false);
        Step(0f);
    }

    public void Move_Follow(Transform followed, Vector2 offset)
    {
        target = followed;
        offsetPos = offset;
        Begin(Way.Follow, true);
        if (owner is not null) owner.position = followed.position;
        Step(0f);
    }

    /// <summary>Keeps <paramref name="radius"/> from the target, catching up per frame by the divisors of <paramref name="range"/> (inside, outside).</summary>
    public void Move_Follow_Circle_Interpolate(Transform followed, float radius, Vector2 range)
    {
        target = followed;
        rotateRadius = radius;
        offsetPos = range;
        Begin(Way.Circle, true);
        if (owner is not null) owner.position = followed.position;
        Step(0f);
    }

    /// <summary>Flies inside a box of half-size <paramref name="halfSize"/> that travels with the target, bouncing off its walls.</summary>
    public void Move_Bounce(Transform box, Vector2 halfSize, Vector2 direction, float moveSpeed)
    {
        target = box;
        offsetPos = halfSize;
        dir = direction;
        speed = moveSpeed;
        Begin(Way.Bounce, false);
        if (owner is not null) owner.position = box.position;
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

    private void Begin(Way step, bool late)
    {
        way = step;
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
        var o = owner;
        if (o is null || way == Way.None) return;
        if (moveTime >= 0f && moveTime <= moveElapsed) return;
        moveElapsed += dt;
        switch (way)
        {
            case Way.Straight: Straight(o, dt); break;
            case Way.Toward: Toward(o, dt); break;
            case Way.Follow: Follow(o, dt); break;
            case Way.Circle: Circle(o, dt); break;
            case Way.Bounce: Bounce(o, dt); break;
        }
        if (!disableSyncDir) Face(o);
    }

    // Most flights keep their way for life: the rotation of the last way is kept rather than worked out every step,
    // and a root that still holds what setting it stored is not set again (the setting would change nothing).
    private Vector2 facingDir = new(float.NaN);
    private Quaternion facingRotation;
    /// <summary>The root last turned to <see cref="facingRotation"/>, and the rotation that stored.</summary>
    private Transform? facedRoot;
    private Quaternion facedLocal;

    private void Face(Transform o)
    {
        var d = dir;
        if (d != facingDir)
        {
            facingDir = d;
            facingRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(d.Y, d.X));
        }
        else if (ReferenceEquals(o, facedRoot) && o.parent is null && o.localRotation == facedLocal) return;
        o.rotation = facingRotation;
        facedRoot = o.parent is null ? o : null;
        facedLocal = o.localRotation;
    }

    /// <summary>
    /// Where the object is: a root's own placement is its place in the world, read without working out its world
    /// matrix (which its move of the last step made stale).
    /// </summary>
    private static Vector3 Place(Transform o) => o.parent is null ? o.localPosition : o.position;

    private void Straight(Transform o, float dt)
    {
        var p = Place(o);
        o.position = new Vector3(p.X + dir.X * speed * dt, p.Y + dir.Y * speed * dt, p.Z);
    }

    private void Toward(Transform o, float dt)
    {
        if (target.IsAlive() && target!.GetComponent<NewActor>() is { } a && a.hp != 0f)
        {
            var t = target.position;
            var p = Place(o);
            var d = new Vector2(t.X - p.X, t.Y - p.Y);
            var length = d.Length();
            dir = length < 1e-5f ? Vector2.Zero : d / length;
        }
        Straight(o, dt);
    }

    private void Follow(Transform o, float dt)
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
        o.position = new Vector3(p, Place(o).Z);
    }

    private void Circle(Transform self, float dt)
    {
        if (!target.IsAlive()) return;
        var t3 = target!.position;
        var o3 = Place(self);
        var t = new Vector2(t3.X, t3.Y);
        var o = new Vector2(o3.X, o3.Y);
        var away = o - t;
        var distance = away.Length();
        var u = distance < 1e-5f ? Vector2.Zero : away / distance;
        var goal = t + u * rotateRadius;
        var divisor = distance > rotateRadius ? offsetPos.Y : offsetPos.X;
        Vector2 next;
        if (divisor == 0f) next = goal;
        else
        {
            var f = Math.Clamp(MathF.Pow(Vector2.Distance(o, goal) / divisor, 1.2f), 0f, 1f);
            next = o + (goal - o) * f;
        }
        self.position = new Vector3(next, o3.Z);
    }

    private void Bounce(Transform self, float dt)
    {
        if (!target.IsAlive()) return;
        var t = target!.position;
        var p = Place(self);
        var x = Wall(p.X + speed * dir.X * dt, t.X, offsetPos.X, ref dir.X);
        var y = Wall(p.Y + speed * dir.Y * dt, t.Y, offsetPos.Y, ref dir.Y);
        self.position = new Vector3(x, y, p.Z);
    }

    /// <summary>One axis of the bounce: a coordinate past a wall is put on it and the direction turned back inside.</summary>
    private static float Wall(float next, float centre, float half, ref float d)
    {
        if (next - centre < -half)
        {
            d = MathF.Abs(d);
            return centre - half;
        }
        if (next - centre > half)
        {
            d = -MathF.Abs(d);
            return centre + half;
        }
        return next;
    }
}
