using System.Numerics;
using Lanternhold.Engine.UI;

namespace Lanternhold.Game.Shell.Widgets;

/// <summary>An image that the pointer hits only inside the polygon on its object; elsewhere clicks pass through.</summary>
public sealed class UIImagePolygon : Image, ICanvasRaycastFilter
{
    public PolygonHitArea? mCollider;

    protected override void Awake()
    {
        base.Awake();
        mCollider = GetComponent<PolygonHitArea>();
    }

    /// <summary>True when the point lies in the polygon; without a polygon nothing is hit.</summary>
    public bool IsRaycastLocationValid(Vector2 canvasPoint) => mCollider is not null && mCollider.OverlapCanvasPoint(canvasPoint);
}
