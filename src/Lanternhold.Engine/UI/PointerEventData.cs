using System.Numerics;

namespace Lanternhold.Engine.UI;

/// <summary>
/// The pointer as the event system sees it, handed to every handler. Positions are in canvas units (y up);
/// one instance is reused for the whole run, so handlers copy what they keep.
/// </summary>
public sealed class PointerEventData
{
    /// <summary>The pointer now, in canvas units.</summary>
    public Vector2 position;
    /// <summary>How far the pointer moved since the last frame, in canvas units.</summary>
    public Vector2 delta;
    /// <summary>Where the pointer went down, in canvas units.</summary>
    public Vector2 pressPosition;
    /// <summary>The pointer now, in window pixels (y down).</summary>
    public Vector2 windowPosition;
    /// <summary>Wheel movement this frame; y is positive when turned away from the user (scroll up).</summary>
    public Vector2 scrollDelta;

    /// <summary>The object the pointer is over (the raycast target hit), or null.</summary>
    public GameObject? pointerCurrentRaycast;
    /// <summary>The object the pointer entered last (hover).</summary>
    public GameObject? pointerEnter;
    /// <summary>The object that took the press; cleared when a drag of another object starts.</summary>
    public GameObject? pointerPress;
    /// <summary>The object the press went down on, whether or not it handles presses.</summary>
    public GameObject? rawPointerPress;
    /// <summary>The drag target found at the press.</summary>
    public GameObject? pointerDrag;

    public bool dragging;
    public bool eligibleForClick;
    /// <summary>Clicks in a row on the same object, each within <see cref="EventSystem.multiClickSeconds"/> of the last.</summary>
    public int clickCount;
    /// <summary>Real time of the last click.</summary>
    public float clickTime;

    /// <summary>True while the pointer is held.</summary>
    public bool isPressed;

    /// <summary>Window pixels per canvas unit this frame (drag thresholds are in pixels).</summary>
    public float canvasScale = 1f;

    internal bool moved;
}
