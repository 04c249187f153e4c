using System.Numerics;

namespace Lanternhold.Engine;

/// <summary>Keys the game and the desktop host use. The host maps its own key codes to these.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Alpha0, Alpha1, Alpha2, Alpha3, Alpha4, Alpha5, Alpha6, Alpha7, Alpha8, Alpha9,
    Up, Down, Left, Right,
    Space, Enter, Escape, Backspace, Tab, Delete, Home, End,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    BackQuote, Minus, Equals, Comma, Period, Slash,
}

/// <summary>
/// Pointer, keys, text typed and joysticks as seen by the current frame. Hosts (and test scripts) feed raw state
/// with the Set/Press/Release calls at any time; <see cref="BeginFrame"/> turns it into this frame's view, so
/// "down this frame" is true for exactly one frame.
/// </summary>
public sealed class InputState
{
    private readonly HashSet<Key> held = new();
    private readonly HashSet<Key> heldRaw = new();
    private readonly HashSet<Key> downThisFrame = new();
    private readonly HashSet<Key> upThisFrame = new();
    private readonly List<Key> pressQueue = new();
    private readonly List<Key> releaseQueue = new();
    private readonly Dictionary<string, Joystick> joysticks = new(StringComparer.Ordinal);
    private readonly System.Text.StringBuilder typedRaw = new();

    private bool pointerRaw, pointerHeld;
    private bool pointerPressQueued, pointerReleaseQueued;
    private Vector2 pointerRawPos;
    private float wheelRaw;

    /// <summary>Pointer position in window pixels, origin at the top left.</summary>
    public Vector2 pointerPosition { get; private set; }
    public bool pointerDown { get; private set; }
    public bool pointerHeldNow => pointerHeld;
    public bool pointerUp { get; private set; }
    public float wheelDelta { get; private set; }
    /// <summary>Text typed this frame (for focused input fields).</summary>
    public string typedText { get; private set; } = "";
    /// <summary>Size of the window in pixels (the host keeps it current).</summary>
    public Vector2 screenSize { get; set; } = new(540, 960);

    public IReadOnlyDictionary<string, Joystick> Joysticks => joysticks;

    // ----- feeding (host or test script) -----

    public void SetPointerPosition(Vector2 windowPixels) => pointerRawPos = windowPixels;

    public void PressPointer(Vector2 windowPixels)
    {
        pointerRawPos = windowPixels;
        pointerRaw = true;
        pointerPressQueued = true;
    }

    public void ReleasePointer(Vector2 windowPixels)
    {
        pointerRawPos = windowPixels;
        pointerRaw = false;
        pointerReleaseQueued = true;
    }

    public void ReleasePointer() => ReleasePointer(pointerRawPos);

    public void AddWheel(float delta) => wheelRaw += delta;

    public void PressKey(Key key)
    {
        heldRaw.Add(key);
        pressQueue.Add(key);
    }

    public void ReleaseKey(Key key)
    {
        heldRaw.Remove(key);
        releaseQueue.Add(key);
    }

    /// <summary>Sets a key's raw state (hosts that poll the keyboard call this each frame).</summary>
    public void SetKey(Key key, bool isDown)
    {
        if (isDown && !heldRaw.Contains(key)) PressKey(key);
        else if (!isDown && heldRaw.Contains(key)) ReleaseKey(key);
    }

    public void TypeText(string text) => typedRaw.Append(text);

    /// <summary>Gets or makes the joystick of that name ("Move" is the game's on-screen stick).</summary>
    public Joystick GetJoystick(string name)
    {
        if (!joysticks.TryGetValue(name, out var j))
        {
            j = new Joystick(name);
            joysticks[name] = j;
        }
        return j;
    }

    // ----- reading (game) -----

    public bool GetKey(Key key) => held.Contains(key);
    public bool GetKeyDown(Key key) => downThisFrame.Contains(key);
    public bool GetKeyUp(Key key) => upThisFrame.Contains(key);

    /// <summary>The joystick's axes this frame, or zero when there is none or it is disabled.</summary>
    public Vector2 GetAxes(string joystickName) =>
        joysticks.TryGetValue(joystickName, out var j) && j.enabled ? j.axes : Vector2.Zero;

    /// <summary>Turns the raw state fed since the last frame into this frame's view. The runtime calls it first.</summary>
    public void BeginFrame()
    {
        downThisFrame.Clear();
        upThisFrame.Clear();
        foreach (var k in pressQueue) downThisFrame.Add(k);
        foreach (var k in releaseQueue) upThisFrame.Add(k);
        // A key pressed and released between two frames still counts as held for this one frame.
        held.Clear();
        foreach (var k in heldRaw) held.Add(k);
        foreach (var k in pressQueue) held.Add(k);
        pressQueue.Clear();
        releaseQueue.Clear();

        pointerPosition = pointerRawPos;
        pointerDown = pointerPressQueued;
        pointerUp = pointerReleaseQueued;
        pointerHeld = pointerRaw || pointerPressQueued && pointerReleaseQueued;
        pointerPressQueued = pointerReleaseQueued = false;
        wheelDelta = wheelRaw;
        wheelRaw = 0;
        typedText = typedRaw.ToString();
        typedRaw.Clear();

        foreach (var j in joysticks.Values) j.BeginFrame(this);
    }
}

/// <summary>
/// A named joystick with axes in [-1, 1]. The on-screen stick sets <see cref="SetAxes"/>; on desktop the keys
/// bound with <see cref="BindKeys"/> (WASD and the arrows for "Move") drive it too.
/// </summary>
public sealed class Joystick
{
    private Vector2 stickAxes;
    private readonly List<(Key up, Key down, Key left, Key right)> keyBindings = new();

    internal Joystick(string name) => this.name = name;

    public string name { get; }
    public bool enabled = true;
    private Vector2 frameAxes;

    /// <summary>This frame's axes: the stick's, else the bound keys'; zero while disabled.</summary>
    public Vector2 axes => enabled ? frameAxes : Vector2.Zero;
    public float horizontal => axes.X;
    public float vertical => axes.Y;

    public void SetAxes(Vector2 value)
    {
        var len = value.Length();
        stickAxes = len > 1f ? value / len : value;
        if (float.IsNaN(stickAxes.X) || float.IsNaN(stickAxes.Y)) stickAxes = Vector2.Zero;
    }

    public void BindKeys(Key up, Key down, Key left, Key right) => keyBindings.Add((up, down, left, right));

    internal void BeginFrame(InputState input)
    {
        var v = stickAxes;
        if (v == Vector2.Zero)
        {
            foreach (var (up, down, left, right) in keyBindings)
            {
                if (input.GetKey(up)) v.Y += 1f;
                if (input.GetKey(down)) v.Y -= 1f;
                if (input.GetKey(left)) v.X -= 1f;
                if (input.GetKey(right)) v.X += 1f;
            }
            v = new Vector2(Math.Clamp(v.X, -1f, 1f), Math.Clamp(v.Y, -1f, 1f));
            var len = v.Length();
            if (len > 1f) v /= len;
        }
        frameAxes = v;
    }
}
