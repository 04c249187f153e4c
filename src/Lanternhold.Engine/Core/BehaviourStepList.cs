using System.Runtime.CompilerServices;

namespace Lanternhold.Engine;

/// <summary>
/// The live behaviours that take one per-frame step (FixedUpdate, Update or LateUpdate), in the order they are
/// called. Joining appends; leaving moves the last behaviour into the gap, so both are O(1) and each behaviour keeps
/// its slot in <see cref="Behaviour.stepSlots"/>.
/// A walk calls the behaviours that were in the list when it began, in that order, skipping those that stopped being
/// live or have not started; ones that join during the walk wait for the next. The list is not copied for the
/// walk: while it runs, joins and leaves are written down and applied in order when it ends, which leaves the list
/// exactly as applying each at once would have. A frame in which nothing joins or leaves copies nothing.
/// A resting behaviour (<see cref="Behaviour.RestUpdate"/>) keeps its place but is passed over by a flag kept
/// beside it, so the walk does not look at the behaviour itself.
/// Walks do not nest (the frame does not run inside itself).
/// </summary>
internal sealed class BehaviourStepList
{
    private readonly int kind;
    private Behaviour[] items = new Behaviour[64];
    // Beside each entry: whether it rests (its behaviour's flag, kept here so a walk need not read the behaviour).
    private bool[] resting = new bool[64];
    private int count;
    private bool walking;
    // The entry being called in this frame's walk: -1 before it, past the last entry after it.
    private int turn = -1;
    // Joins (true) and leaves (false) made during a walk, in the order they were asked for.
    private (Behaviour b, bool join)[] held = new (Behaviour, bool)[16];
    private int heldCount;
    private int heldBalance;

    public BehaviourStepList(int kind) => this.kind = kind;

    /// <summary>How many behaviours are in the list (counting what joined or left during a walk).</summary>
    public int Count => count + heldBalance;

    public void Add(Behaviour b)
    {
        if (walking) Hold(b, true);
        else Join(b);
    }

    public void Remove(Behaviour b)
    {
        if (walking)
        {
            // A behaviour in the list is live, and a live one leaves once before it joins again, so this leave is real.
            Hold(b, false);
            return;
        }
        Leave(b);
    }

    /// <summary>Calls <typeparamref name="TStep"/> on every behaviour that was in the list when the walk began and is
    /// still live, started and not resting when its turn comes.</summary>
    public void Walk<TStep>() where TStep : struct, IBehaviourStep
    {
        var n = count;
        if (n == 0)
        {
            turn = int.MaxValue;
            return;
        }
        var array = items;
        var rest = resting;
        walking = true;
        try
        {
            for (var i = 0; i < n; i++)
            {
                // The behaviours lie all over the heap: ask for one a few turns ahead while this one is called.
                if (i + Lead < n && !rest[i + Lead]) MemoryHint.Ask(array[i + Lead], AskBytes);
                if (rest[i]) continue;
                var b = array[i];
                if (!b.live || !b.started) continue;
                turn = i;
                default(TStep).Call(b);
            }
        }
        finally
        {
            turn = int.MaxValue;
            walking = false;
            if (heldCount > 0) ApplyHeld();
        }
    }

    /// <summary>Entries between asking for a behaviour and calling it, and the bytes asked for.</summary>
    private const int Lead = 4, AskBytes = 128;

    /// <summary>A new frame: no turn of this step has come yet.</summary>
    public void BeginFrame() => turn = -1;

    /// <summary>Whether this frame's walk has gone past <paramref name="b"/>'s place (false while it is being called).</summary>
    public bool TurnPassed(Behaviour b)
    {
        var slot = b.stepSlots[kind];
        return slot >= 0 ? slot < turn : turn == int.MaxValue;
    }

    /// <summary>Writes a behaviour's resting flag beside its entry (one waiting to join takes it when it joins).</summary>
    public void SetResting(Behaviour b, bool rest)
    {
        var slot = b.stepSlots[kind];
        // The slot is this list's only if the behaviour is its entry there (not one of another runtime's lists).
        if (slot >= 0 && slot < items.Length && ReferenceEquals(items[slot], b)) resting[slot] = rest;
    }

    private void Hold(Behaviour b, bool join)
    {
        if (heldCount == held.Length) Array.Resize(ref held, held.Length * 2);
        held[heldCount++] = (b, join);
        heldBalance += join ? 1 : -1;
    }

    private void ApplyHeld()
    {
        for (var i = 0; i < heldCount; i++)
        {
            var (b, join) = held[i];
            if (join) Join(b);
            else Leave(b);
            held[i] = default;
        }
        heldCount = 0;
        heldBalance = 0;
    }

    private void Join(Behaviour b)
    {
        if (count == items.Length)
        {
            Array.Resize(ref items, items.Length * 2);
            Array.Resize(ref resting, items.Length);
        }
        b.stepSlots[kind] = count;
        resting[count] = b.updateResting && kind == UpdateKind;
        items[count++] = b;
    }

    /// <summary>The kind of the Update step's list, the one step a behaviour may rest from.</summary>
    public const int UpdateKind = 1;

    private void Leave(Behaviour b)
    {
        ref var slot = ref b.stepSlots[kind];
        if (slot < 0) return;
        var last = --count;
        if (slot != last)
        {
            var moved = items[last];
            items[slot] = moved;
            resting[slot] = resting[last];
            moved.stepSlots[kind] = slot;
        }
        items[last] = null!;
        resting[last] = false;
        slot = -1;
    }
}

/// <summary>One per-frame step, called through a struct so each walk is compiled for its step with no switch.</summary>
internal interface IBehaviourStep
{
    void Call(Behaviour b);
}

internal readonly struct FixedUpdateStep : IBehaviourStep
{
    public void Call(Behaviour b) => b.CallFixedUpdate();
}

internal readonly struct UpdateStep : IBehaviourStep
{
    public void Call(Behaviour b) => b.CallUpdate();
}

internal readonly struct LateUpdateStep : IBehaviourStep
{
    public void Call(Behaviour b) => b.CallLateUpdate();
}

/// <summary>A behaviour's slot in each of the three step lists (-1: not in it).</summary>
[InlineArray(3)]
internal struct StepSlots
{
    private int first;

    public static StepSlots None
    {
        get
        {
            var s = new StepSlots();
            s[0] = s[1] = s[2] = -1;
            return s;
        }
    }
}
