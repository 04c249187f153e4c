/*
 * Moves its own transform to the target in LateUpdate, after the frame's Update calls, so that it
 * uses the target's newest position. Without a living target it stays where it is.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Shell.Config;

namespace Lanternhold.Game.Battle.Actors;

/// <summary>The battle camera: after every frame step it stands on its target, kept within a range when limited.</summary>
public sealed class CameraFollow : Behaviour, ICameraFollow
{
    public GameObject? target { get; set; }
    public bool LimitMoveRange;
    public Vector2 moveRange;
    public Vector2 centerPos;

    public void LimitMove(bool limit, Vector2 range)
    {
        moveRange = range;
        LimitMoveRange = limit;
        centerPos = Vector2.Zero;
    }

    public void LimitMove(bool limit, float range_x, float range_y) => LimitMove(limit, new Vector2(range_x, range_y));

    protected override void LateUpdate()
    {
        if (target is null || target.IsDestroyed) return;
        var t = target.transform.position;
        // With a moveRange.X of 5 and a centre of 0, a target at X 8 puts the camera at 5. The
        // range must not be negative, or Math.Clamp throws.
        transform.position = LimitMoveRange
            ? new Vector3(Math.Clamp(t.X - centerPos.X, -moveRange.X, moveRange.X), Math.Clamp(t.Y - centerPos.Y, -moveRange.Y, moveRange.Y), 0f)
            : t;
    }
}
