/*
 * Checks what game code reads from Engine.Input after keys, the pointer or the move joystick
 * change. A test feeds input through State, or through a joystick taken from Engine.Input, then
 * steps the headless host so that a frame takes it in. It then asserts on Engine.Input directly,
 * or on the samples of a Recorder where the exact run of frames matters. Feeding comes before
 * stepping, as an edge such as down or up is expected in just the frame that follows.
 */
using System.Numerics;
using Lanternhold.Engine;

namespace Lanternhold.Engine.Tests.Input;

public sealed class InputStateTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so a key left pressed by one
    /// case does not reach the next through this host.
    /// </summary>
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private InputState State => host.Runtime.Input;

    /// <summary>Reads the input as a behaviour sees it in its Update, frame by frame.</summary>
    private sealed class Recorder : Behaviour
    {
        /// <summary>
        /// Update adds one entry to each of the three lists, so the same index means the same frame
        /// in all of them.
        /// </summary>
        public readonly List<(bool down, bool held, bool up)> key = new();
        public readonly List<(bool down, bool held, bool up)> pointer = new();
        public readonly List<Vector2> move = new();
        public Key watched = Key.Space;

        protected override void Update()
        {
            key.Add((Engine.Input.GetKeyDown(watched), Engine.Input.GetKey(watched), Engine.Input.GetKeyUp(watched)));
            pointer.Add((Engine.Input.GetMouseButtonDown(), Engine.Input.GetMouseButton(), Engine.Input.GetMouseButtonUp()));
            move.Add(Engine.Input.GetAxes("Move"));
        }
    }

    private Recorder AddRecorder()
    {
        var r = new GameObject("recorder").AddComponent<Recorder>();
        // Runs a frame with the recorder in place and drops what it sampled, so that index 0 is
        // the first frame after the caller's own input.
        host.Step();
        r.key.Clear();
        r.pointer.Clear();
        r.move.Clear();
        return r;
    }

    [Fact]
    public void Down_and_up_last_exactly_one_frame_and_held_lasts_between_them()
    {
        var r = AddRecorder();
        // Pressed before frame 1 and released before frame 4: frame 1 is down and held, 2 and 3
        // held, 4 up and no longer held, 5 nothing.
        State.PressKey(Key.Space);
        State.PressPointer(new Vector2(10, 20));
        host.RunFrames(3);
        State.ReleaseKey(Key.Space);
        State.ReleasePointer();
        host.RunFrames(2);

        var expected = new[] { (true, true, false), (false, true, false), (false, true, false), (false, false, true), (false, false, false) };
        Assert.Equal(expected, r.key);
        Assert.Equal(expected, r.pointer);
        // The release gave no position, so the pointer must still be where it was pressed.
        Assert.Equal(new Vector2(10, 20), Engine.Input.mousePosition);
    }

    [Fact]
    public void A_press_and_release_between_two_frames_is_seen_whole_in_one_frame()
    {
        var r = AddRecorder();
        State.PressKey(Key.Space);
        State.ReleaseKey(Key.Space);
        State.PressPointer(new Vector2(5, 5));
        State.ReleasePointer(new Vector2(5, 5));
        host.RunFrames(2);

        // Held reads true although the key is already released when the frame runs; a tap shorter
        // than a frame would otherwise be missed by code that asks for held.
        var expected = new[] { (true, true, true), (false, false, false) };
        Assert.Equal(expected, r.key);
        Assert.Equal(expected, r.pointer);
    }

    public static TheoryData<Key[], Vector2> MoveKeys()
    {
        // Each part of a diagonal of length 1, about 0.7071. The rows fit a sum of the pressed
        // keys cut to unit length: W and D give (1, 1), cut to (d, d); W and Up give 2, cut to 1;
        // A, Right and D give -1 + 1 + 1 = 1.
        var d = MathF.Sqrt(0.5f);
        return new TheoryData<Key[], Vector2>
        {
            { new[] { Key.W }, new Vector2(0, 1) },
            { new[] { Key.S }, new Vector2(0, -1) },
            { new[] { Key.A }, new Vector2(-1, 0) },
            { new[] { Key.D }, new Vector2(1, 0) },
            { new[] { Key.Up }, new Vector2(0, 1) },
            { new[] { Key.Down }, new Vector2(0, -1) },
            { new[] { Key.Left }, new Vector2(-1, 0) },
            { new[] { Key.Right }, new Vector2(1, 0) },
            { new[] { Key.W, Key.D }, new Vector2(d, d) },
            { new[] { Key.Down, Key.Left }, new Vector2(-d, -d) },
            { new[] { Key.W, Key.S }, Vector2.Zero },
            { new[] { Key.W, Key.Up }, new Vector2(0, 1) },
            { new[] { Key.A, Key.Right, Key.D }, new Vector2(1, 0) },
        };
    }

    [Theory]
    [MemberData(nameof(MoveKeys))]
    public void Wasd_and_arrow_keys_drive_the_move_joystick(Key[] keys, Vector2 expected)
    {
        foreach (var k in keys) State.PressKey(k);
        host.Step();

        var axes = Engine.Input.GetAxes("Move");
        Assert.Equal(expected.X, axes.X, 5);
        Assert.Equal(expected.Y, axes.Y, 5);

        // With the keys let go, the axes must be back at zero in the very next frame, with no
        // gliding out.
        foreach (var k in keys) State.ReleaseKey(k);
        host.Step();
        Assert.Equal(Vector2.Zero, Engine.Input.GetAxes("Move"));
    }

    /// <summary>
    /// (3, 4) has length 5 and is scaled to (0.6, 0.8), keeping its direction, while (0.3, 0.4) is
    /// within the limit and passes unchanged. One NaN or infinite part makes both parts zero, even
    /// when the other is a plain 1.
    /// </summary>
    [Theory]
    [InlineData(3f, 4f, 0.6f, 0.8f)]
    [InlineData(0.3f, 0.4f, 0.3f, 0.4f)]
    [InlineData(-2f, 0f, -1f, 0f)]
    [InlineData(float.NaN, 1f, 0f, 0f)]
    [InlineData(float.PositiveInfinity, 0f, 0f, 0f)]
    public void Stick_axes_are_kept_within_unit_length(float x, float y, float ex, float ey)
    {
        var stick = Engine.Input.GetJoystick("Move");
        stick.SetAxes(new Vector2(x, y));
        host.Step();

        var axes = Engine.Input.GetAxes("Move");
        Assert.Equal(ex, axes.X, 5);
        Assert.Equal(ey, axes.Y, 5);
    }

    [Fact]
    public void The_stick_wins_over_the_keys_while_it_is_held()
    {
        // D alone would give (1, 0). The expected value has no trace of it, so the stick replaces
        // the keys instead of being added to them.
        State.PressKey(Key.D);
        Engine.Input.GetJoystick("Move").SetAxes(new Vector2(0, -0.5f));
        host.Step();

        Assert.Equal(new Vector2(0, -0.5f), Engine.Input.GetAxes("Move"));
    }

    [Fact]
    public void A_disabled_joystick_reads_zero_in_every_way_until_enabled_again()
    {
        var stick = Engine.Input.GetJoystick("Move");
        stick.SetAxes(new Vector2(1, 0));
        host.Step();

        stick.enabled = false;
        // Read before any step: switching the stick off must show on it at once, and through
        // GetAxes after the next frame.
        Assert.Equal(Vector2.Zero, stick.axes);
        Assert.Equal((0f, 0f), (stick.horizontal, stick.vertical));
        host.Step();
        Assert.Equal(Vector2.Zero, Engine.Input.GetAxes("Move"));

        stick.enabled = true;
        // The value set before disabling comes back without another SetAxes, so disabling hides
        // the axes and does not clear them.
        Assert.Equal(new Vector2(1, 0), stick.axes);
        Assert.Equal(Vector2.Zero, Engine.Input.GetAxes("Unknown"));
    }

    [Fact]
    public void Escape_is_the_back_key_for_one_frame()
    {
        State.PressKey(Key.Escape);
        host.Step();
        Assert.True(Engine.Input.backPressed);
        // The key is still pressed here, so backPressed must follow the press itself and not the
        // held state.
        host.Step();
        Assert.False(Engine.Input.backPressed);
    }
}
