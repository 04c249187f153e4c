using System.Numerics;

namespace Lanternhold.Engine;

/// <summary>
/// The transform of a UI object: a rectangle placed by anchors (fractions of the parent's rectangle), a pivot,
/// a size and an anchored position, in canvas units (the canvas is 1080×1920).
/// </summary>
public class RectTransform : Transform
{
    public Vector2 anchorMin = new(0.5f, 0.5f);
    public Vector2 anchorMax = new(0.5f, 0.5f);
    public Vector2 pivot = new(0.5f, 0.5f);
    public Vector2 sizeDelta = new(100f, 100f);

    /// <summary>Offset of the pivot from the anchor reference point.</summary>
    public Vector2 anchoredPosition;
}
