/*
 * Checks which input states a behaviour sees, frame by frame, while an InputScript plays a
 * gesture. The script steps the host itself, so a test only starts a recording behaviour, makes
 * one script call and compares one entry per frame.
 */
using System.Globalization;
using System.Numerics;
using Lanternhold.Engine;

namespace Lanternhold.Engine.Tests.Input;

public sealed class InputScriptTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private sealed class Recorder : Behaviour
    {
        public readonly List<string> frames = new();

        protected override void Update()
        {
            var parts = new List<string>();
            // Inside this namespace a bare Input would mean the namespace Tests.Input, hence
            // Engine.Input.
            if (Engine.Input.GetMouseButtonDown()) parts.Add("down");
            if (Engine.Input.GetMouseButton()) parts.Add("held");
            if (Engine.Input.GetMouseButtonUp()) parts.Add("up");
            if (Engine.Input.GetKeyDown(Key.W)) parts.Add("W down");
            if (Engine.Input.GetKey(Key.W)) parts.Add("W");
            if (Engine.Input.GetKeyUp(Key.W)) parts.Add("W up");
            var move = Engine.Input.GetAxes("Move");
            // A centred stick adds nothing, so an idle frame is recorded as an empty entry. The
            // invariant culture keeps the decimal point on every machine.
            if (move != Vector2.Zero) parts.Add(string.Create(CultureInfo.InvariantCulture, $"move {move.X:0.##},{move.Y:0.##}"));
            frames.Add(string.Join(" ", parts));
        }
    }

    private Recorder Start()
    {
        var r = new GameObject("r").AddComponent<Recorder>();
        // One frame is run and its entry discarded, so the list holds only frames stepped by the
        // script.
        host.Step();
        r.frames.Clear();
        return r;
    }

    [Fact]
    public void Tap_presses_in_one_frame_and_releases_in_the_next()
    {
        var r = Start();
        new InputScript(host).Tap(new Vector2(100, 200));

        Assert.Equal(new[] { "down held", "up" }, r.frames);
        Assert.Equal(new Vector2(100, 200), Engine.Input.mousePosition);
    }

    [Fact]
    public void Quick_tap_fits_in_a_single_frame()
    {
        var r = Start();
        new InputScript(host).QuickTap(new Vector2(1, 1));

        // Press, hold and release must all be visible together, or a tap shorter than a frame
        // would be lost.
        Assert.Equal(new[] { "down held up" }, r.frames);
    }

    [Fact]
    public void Holding_a_key_spans_its_frames_and_then_one_frame_of_release()
    {
        var r = Start();
        new InputScript(host).HoldKey(Key.W, 3);

        // W also drives the Move axes to (0, 1); in the release frame both the key and the axes
        // are back at rest.
        Assert.Equal(new[] { "W down W move 0,1", "W move 0,1", "W move 0,1", "W up" }, r.frames);
    }

    [Fact]
    public void A_held_stick_reads_for_its_frames_and_zero_after()
    {
        var r = Start();
        new InputScript(host).HoldStick("Move", new Vector2(0.5f, 0), 2);

        Assert.Equal(new[] { "move 0.5,0", "move 0.5,0", "" }, r.frames);
    }

    [Fact]
    public void A_drag_moves_the_held_pointer_in_even_steps()
    {
        var positions = new List<Vector2>();
        var go = new GameObject("p").AddComponent<PositionRecorder>();
        // Replaces the list the component was made with; Update reads the field each frame, so
        // later positions land here.
        go.into = positions;
        host.Step();
        positions.Clear();

        new InputScript(host).Drag(new Vector2(0, 0), new Vector2(30, 60), 3);

        // Three steps give five frames: the start, three moves of (10, 20), and one more at the
        // end point.
        Assert.Equal(new[] { new Vector2(0, 0), new Vector2(10, 20), new Vector2(20, 40), new Vector2(30, 60), new Vector2(30, 60) }, positions);
        Assert.False(Engine.Input.GetMouseButton());
    }

    private sealed class PositionRecorder : Behaviour
    {
        public List<Vector2> into = new();
        protected override void Update() => into.Add(Engine.Input.mousePosition);
    }
}
