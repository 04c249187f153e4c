namespace Lanternhold.Engine;

/// <summary>
/// The clocks of one runtime's animators that rest from the Update step: each plays a looping state without events
/// whose ways out were checked and cannot hold until something changes, so its update is only its clock moving on.
/// The clocks sit in one array and move on together right after the Update walk, by the same arithmetic and in the
/// same frames as each animator's own update would have moved them; an animator woken mid-frame catches up first if
/// its turn had already passed. An animator is in the table exactly while it rests (its <c>restSlot</c>).
/// </summary>
internal sealed class RestingAnimators
{
    internal struct Clock
    {
        public float passTime;
        public float stateElapsed;
        public float length;
        public float speed;
        public float rate;
        public bool unscaled;
        /// <summary>The first frame this clock moves in (the next one when it came to rest after its turn).</summary>
        public int from;
        /// <summary>The animator's controller and its shape when it came to rest: new ways out end the rest, as do
        /// events added to the playing state (it had none).</summary>
        public AnimatorController controller;
        public int shape;
        public AnimatorState state;
    }

    private readonly EngineRuntime runtime;
    private Animator[] animators = new Animator[64];
    private Clock[] clocks = new Clock[64];
    private int count;
    // The frame whose clocks were last moved on.
    private int movedFrame = -1;

    public RestingAnimators(EngineRuntime runtime) => this.runtime = runtime;

    public int Count => count;

    public ref Clock this[int slot] => ref clocks[slot];

    public int Add(Animator a, in Clock clock)
    {
        if (count == animators.Length)
        {
            Array.Resize(ref animators, count * 2);
            Array.Resize(ref clocks, count * 2);
        }
        animators[count] = a;
        clocks[count] = clock;
        return count++;
    }

    /// <summary>Takes a clock out; the last one moves into its place.</summary>
    public void Remove(int slot)
    {
        var last = --count;
        if (slot != last)
        {
            animators[slot] = animators[last];
            clocks[slot] = clocks[last];
            animators[slot].restSlot = slot;
        }
        animators[last] = null!;
    }

    /// <summary>Whether the clock at <paramref name="slot"/> still owes this frame's move (its animator's turn passed,
    /// the table has not moved this frame and the clock moves from this frame).</summary>
    public bool Owes(int slot, Animator a) =>
        movedFrame != runtime.TimeState.frameCount && clocks[slot].from <= runtime.TimeState.frameCount && runtime.UpdateTurnPassed(a);

    public void Advance(TimeState t)
    {
        var frame = t.frameCount;
        movedFrame = frame;
        var c = clocks;
        for (var i = 0; i < count;)
        {
            ref var clock = ref c[i];
            if (clock.shape != clock.controller.ShapeVersion || clock.state.EventCount != 0)
            {
                // Its controller gained states or ways out, or its state events (data built while animators play,
                // never in a battle): it
                // wakes, and takes this frame's update now if it still owes it. Its clock leaves the table, and the
                // last one, not yet moved, takes this place.
                animators[i].Reshaped(clock.from <= frame);
                continue;
            }
            if (clock.from <= frame) Move(ref clock, clock.unscaled ? t.unscaledDeltaTime : t.deltaTime);
            i++;
        }
    }

    /// <summary>One update of a looping state without events, as <see cref="Animator"/> plays it.</summary>
    public static void Move(ref Clock c, float deltaTime)
    {
        var delta = Math.Max(0f, deltaTime) * c.speed * c.rate;
        var length = c.length;
        var passes = 0;
        while (true)
        {
            var end = c.passTime + delta;
            if (end < length)
            {
                c.passTime = end;
                c.stateElapsed += delta;
                return;
            }
            c.stateElapsed += length - c.passTime;
            delta = end - length;
            c.passTime = 0f;
            if (++passes >= Animator.MaxPassesPerUpdate)
            {
                c.stateElapsed += delta;
                c.passTime = delta % length;
                return;
            }
        }
    }
}
