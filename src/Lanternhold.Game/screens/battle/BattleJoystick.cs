using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Battle.Actors;

namespace Lanternhold.Game.Screens.Battle;

/// <summary>
/// The on-screen stick of the battle screen: a press anywhere on its area (the screen below the HUD's own
/// controls) places the stick's base there, dragging moves the knob, and the knob's offset over the base's
/// radius is the "Move" joystick's axes until the press ends. The base shows only while pressed.
/// </summary>
public sealed class BattleJoystick : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public RectTransform? stickBase;
    public RectTransform? knob;
    /// <summary>How far the knob may leave the centre, in canvas units; a full tilt at that distance.</summary>
    public float radius = 130f;

    private Vector2 origin;

    private static Joystick Stick => Input.GetJoystick(PlayerController.JoystickName);

    protected override void Start() => Release();

    public void OnPointerDown(PointerEventData eventData)
    {
        origin = eventData.position;
        if (stickBase is not null)
        {
            stickBase.anchoredPosition = origin;
            stickBase.gameObject.SetActive(true);
        }
        MoveTo(eventData.position);
    }

    public void OnDrag(PointerEventData eventData) => MoveTo(eventData.position);

    public void OnPointerUp(PointerEventData eventData) => Release();

    protected override void OnDisable() => Release();

    private void MoveTo(Vector2 position)
    {
        var offset = position - origin;
        var length = offset.Length();
        if (length > radius) offset *= radius / length;
        if (knob is not null) knob.anchoredPosition = offset;
        Stick.SetAxes(radius > 0f ? offset / radius : Vector2.Zero);
    }

    private void Release()
    {
        Stick.SetAxes(Vector2.Zero);
        if (knob is not null) knob.anchoredPosition = Vector2.Zero;
        stickBase?.gameObject.SetActive(false);
    }
}
