using System.Numerics;

namespace Tinloom;

/// <summary>Geometry of the arrows that point at things off screen.</summary>
public static class IndicatorCore
{
    /// <summary>
    /// Moves a target's screen point (pixels) to where its arrow goes: on the line from the screen centre toward
    /// the target, inside the rectangle of half size <paramref name="screenBounds"/> around the centre (a point
    /// already inside stays). <paramref name="angle"/> becomes the arrow's direction in radians, counter-clockwise
    /// from +x. A point behind the camera (z below 0) projects mirrored, so its direction is turned around.
    /// </summary>
    public static void GetArrowIndicatorPositionAndAngle(ref Vector3 screenPosition, ref float angle, Vector3 screenCentre, Vector3 screenBounds)
    {
        var dx = screenPosition.X - screenCentre.X;
        var dy = screenPosition.Y - screenCentre.Y;
        if (screenPosition.Z < 0f)
        {
            // 0 - d rather than -d: a negative zero would turn a level arrow's angle into -180 degrees.
            dx = 0f - dx;
            dy = 0f - dy;
        }
        if (dx == 0f && dy == 0f)
        {
            screenPosition = new Vector3(screenCentre.X, screenCentre.Y, 0f);
            angle = 0f;
            return;
        }
        angle = MathF.Atan2(dy, dx);
        var scale = 1f;
        if (MathF.Abs(dx) > 0f) scale = MathF.Min(scale, MathF.Abs(screenBounds.X) / MathF.Abs(dx));
        if (MathF.Abs(dy) > 0f) scale = MathF.Min(scale, MathF.Abs(screenBounds.Y) / MathF.Abs(dy));
        screenPosition = new Vector3(screenCentre.X + dx * scale, screenCentre.Y + dy * scale, 0f);
    }
}
