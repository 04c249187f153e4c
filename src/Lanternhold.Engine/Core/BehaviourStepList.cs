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
/// Walks do not nest (the frame does not run inside itself).
/// </summary>
internal sealed class BehaviourStepList
{
    private readonly int kind;
    private Behaviour[] items = new Behaviour[64];
    private int count;
    private bool walking;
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
    /// still live and started when its turn comes.</summary>
    public void Walk<TStep>() where TStep : struct, IBehaviourStep
    {
        var n = count;
        if (n == 0) return;
        var array = items;
        walking = true;
        try
        {
            for (var i = 0; i < n; i++)
            {
                var b = array[i];
                if (b.live && b.started) default(TStep).Call(b);
            }
        }
        finally
        {
            walking = false;
            if (heldCount > 0) ApplyHeld();
        }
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
        if (count == items.Length) Array.Resize(ref items, items.Length * 2);
        b.stepSlots[kind] = count;
        items[count++] = b;
    }

    private void Leave(Behaviour b)
    {
        ref var slot = ref b.stepSlots[kind];
        if (slot < 0) return;
        var last = --count;
        if (slot != last)
        {
            var moved = items[last];
            items[slot] = moved;
            moved.stepSlots[kind] = slot;
        }
        items[last] = null!;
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
