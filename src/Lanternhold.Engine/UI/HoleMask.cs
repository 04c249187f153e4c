using System.Numerics;

namespace Lanternhold.Engine.UI;

/// <summary>
/// A cover over its whole rectangle (usually the screen) with a hole in it: the guide points at a button
/// through it and the battle darkens everything around the hero. The pointer passes through the hole to what is
/// below; outside the hole the cover catches it.
/// </summary>
public sealed class HoleMask : Graphic
{
    /// <summary>Centre of the hole in canvas units.</summary>
    public Vector2 holeCenter;
    /// <summary>Width and height of the hole in canvas units; zero means no hole.</summary>
    public Vector2 holeSize;
    public HoleShape shape = HoleShape.Rectangle;
    /// <summary>Width of the soft edge around the hole (canvas units; drawing only).</summary>
    public float softness;

    public HoleMask() => color = new Color(0f, 0f, 0f, 0.7f);

    /// <summary>Places the hole over a widget's rectangle, grown by <paramref name="padding"/> on each side.</summary>
    public void SetHoleAround(RectTransform target, Vector2 padding = default)
    {
        var r = target.GetCanvasRect();
        holeCenter = r.center;
        holeSize = r.size + padding * 2f;
    }

    /// <summary>Places the hole around a point in canvas units.</summary>
    public void SetHole(Vector2 canvasCenter, Vector2 size)
    {
        holeCenter = canvasCenter;
        holeSize = size;
    }

    /// <summary>
    /// Places the hole around a window point (pixels, y down), such as a world point the camera projected to the
    /// screen.
    /// </summary>
    public void SetHoleAtScreenPoint(Vector2 windowPoint, Vector2 size) =>
        SetHole(UiSystem.current.scaling.WindowToCanvas(windowPoint), size);

    public void ClearHole() => holeSize = Vector2.Zero;

    /// <summary>True when the canvas point lies inside the hole.</summary>
    public bool IsInHole(Vector2 canvasPoint)
    {
        if (holeSize.X <= 0f || holeSize.Y <= 0f) return false;
        var d = canvasPoint - holeCenter;
        var half = holeSize * 0.5f;
        if (shape == HoleShape.Rectangle) return MathF.Abs(d.X) <= half.X && MathF.Abs(d.Y) <= half.Y;
        var nx = d.X / half.X;
        var ny = d.Y / half.Y;
        return nx * nx + ny * ny <= 1f;
    }

    public override bool Raycast(Vector2 canvasPoint) => !IsInHole(canvasPoint) && base.Raycast(canvasPoint);
}
