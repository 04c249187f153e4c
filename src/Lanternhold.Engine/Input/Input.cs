/*
 * Forwards each read to the InputState of whichever runtime is current, so game code needs no
 * reference to it. Pointer, key, wheel and text values are the view built by that state's last
 * BeginFrame; input fed in later shows only after the next one.
 */
using System.Numerics;

namespace Lanternhold.Engine;

/// <summary>Static access to the current frame's input.</summary>
public static class Input
{
    private static InputState S => EngineRuntime.Current.Input;

    public static Vector2 mousePosition => S.pointerPosition;
    public static bool GetMouseButtonDown() => S.pointerDown;
    public static bool GetMouseButton() => S.pointerHeldNow;
    public static bool GetMouseButtonUp() => S.pointerUp;
    public static float mouseWheel => S.wheelDelta;
    public static string inputString => S.typedText;
    public static bool GetKey(Key key) => S.GetKey(key);
    public static bool GetKeyDown(Key key) => S.GetKeyDown(key);
    public static bool GetKeyUp(Key key) => S.GetKeyUp(key);
    /// <summary>
    /// Makes the joystick if the name is new, while GetAxes gives zero for an unknown name and
    /// makes nothing.
    /// </summary>
    public static Joystick GetJoystick(string name) => S.GetJoystick(name);
    public static Vector2 GetAxes(string joystickName) => S.GetAxes(joystickName);
    /// <summary>Escape stands in for the phone's back key.</summary>
    public static bool backPressed => S.GetKeyDown(Key.Escape);
}
