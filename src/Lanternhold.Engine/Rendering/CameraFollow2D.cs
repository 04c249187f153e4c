using System.Numerics;

namespace Lanternhold.Engine;

/// <summary>
/// Moves its object (a camera) over <see cref="target"/> plus <see cref="offset"/> in LateUpdate, after everything
/// else moved this frame, keeping its own z. With <see cref="smoothTime"/> above 0 it closes the gap gradually
/// (about two thirds of it per <see cref="smoothTime"/> seconds, whatever the frame rate); 0 snaps. With
/// <see cref="clamp"/> on, the centre stays inside <see cref="clampRect"/> (world units, minimum corner at the
/// bottom left). Smoothing runs on real time, so a paused game does not leave the camera half-way. It writes only
/// the position: a shake through <see cref="Camera.shakeOffset"/> adds on top.
/// </summary>
public sealed class CameraFollow2D : Behaviour
{
    public Transform? target;
    public Vector2 offset;
    public float smoothTime;
    public bool clamp;
    public ViewRect clampRect;

    /// <summary>Where the follow puts the centre for the target's current position (clamped when asked).</summary>
    public Vector2 Goal()
    {
        var t = target!.position;
        var goal = new Vector2(t.X, t.Y) + offset;
        if (!clamp) return goal;
        return new Vector2(
            Math.Clamp(goal.X, clampRect.xMin, MathF.Max(clampRect.xMin, clampRect.xMax)),
            Math.Clamp(goal.Y, clampRect.yMin, MathF.Max(clampRect.yMin, clampRect.yMax)));
    }

    /// <summary>Jumps to the goal at once (after a teleport or a scene load), whatever the smoothing.</summary>
    public void SnapToTarget()
    {
        if (!target.IsAlive()) return;
        Place(Goal());
    }

    protected override void LateUpdate()
    {
        if (!target.IsAlive()) return;
        var goal = Goal();
        if (!(smoothTime > 0f))
        {
            Place(goal);
            return;
        }
        var p = transform.position;
        var here = new Vector2(p.X, p.Y);
        var k = 1f - MathF.Exp(-Time.unscaledDeltaTime / smoothTime);
        Place(here + (goal - here) * k);
    }

    private void Place(Vector2 at) => transform.position = new Vector3(at, transform.position.Z);
}
