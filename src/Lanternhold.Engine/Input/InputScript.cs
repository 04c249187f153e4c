using System.Numerics;

namespace Lanternhold.Engine;

/// <summary>
/// Scripted input for tests on the headless host: each call feeds the input state as a player would and runs
/// the frames that input spans, so a test reads like what the player does ("tap here, hold W for ten frames").
/// </summary>
public sealed class InputScript
{
    private readonly HeadlessHost host;

    public InputScript(HeadlessHost host) => this.host = host ?? throw new ArgumentNullException(nameof(host));

    private InputState State => host.Runtime.Input;

    /// <summary>Presses the pointer at <paramref name="windowPixels"/>, runs a frame, releases, runs a frame.</summary>
    public void Tap(Vector2 windowPixels)
    {
        State.PressPointer(windowPixels);
        host.Step();
        State.ReleasePointer(windowPixels);
        host.Step();
    }

    /// <summary>A press and release that both fall between two frames; the one frame run sees down, held and up.</summary>
    public void QuickTap(Vector2 windowPixels)
    {
        State.PressPointer(windowPixels);
        State.ReleasePointer(windowPixels);
        host.Step();
    }

    /// <summary>
    /// Presses at <paramref name="from"/>, moves in <paramref name="frames"/> even steps to <paramref name="to"/>
    /// (one frame each), then releases there and runs one more frame.
    /// </summary>
    public void Drag(Vector2 from, Vector2 to, int frames)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(frames, 1);
        State.PressPointer(from);
        host.Step();
        for (var i = 1; i <= frames; i++)
        {
            State.SetPointerPosition(Vector2.Lerp(from, to, i / (float)frames));
            host.Step();
        }
        State.ReleasePointer(to);
        host.Step();
    }

    /// <summary>Holds <paramref name="key"/> through <paramref name="frames"/> frames, then releases it and runs the
    /// frame in which it reads as up (so <paramref name="frames"/> + 1 frames in all).</summary>
    public void HoldKey(Key key, int frames)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(frames, 1);
        State.PressKey(key);
        host.RunFrames(frames);
        State.ReleaseKey(key);
        host.Step();
    }

    /// <summary>Presses and releases <paramref name="key"/> between two frames and runs the one frame that sees both.</summary>
    public void PressKeyOnce(Key key)
    {
        State.PressKey(key);
        State.ReleaseKey(key);
        host.Step();
    }

    /// <summary>Holds the named stick at <paramref name="axes"/> through <paramref name="frames"/> frames, then lets it go
    /// and runs one more frame, in which it reads zero.</summary>
    public void HoldStick(string joystick, Vector2 axes, int frames)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(frames, 1);
        var stick = State.GetJoystick(joystick);
        stick.SetAxes(axes);
        host.RunFrames(frames);
        stick.SetAxes(Vector2.Zero);
        host.Step();
    }
}
