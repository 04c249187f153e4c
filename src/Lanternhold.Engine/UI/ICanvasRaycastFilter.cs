using System.Numerics;

namespace Lanternhold.Engine.UI;

/// <summary>
/// A custom hit test on a raycast target's object: answering false lets the pointer pass through at that point
/// (polygon-shaped buttons, holes in masks).
/// </summary>
public interface ICanvasRaycastFilter
{
    /// <param name="canvasPoint">The pointer in canvas units; <see cref="RectTransform.CanvasToLocal"/> maps it into the object's space.</param>
    bool IsRaycastLocationValid(Vector2 canvasPoint);
}
