namespace Lanternhold.Engine;

/// <summary>
/// Tweens and callbacks placed on one timeline and played as one tween. <see cref="Append"/> places a tween after
/// everything so far, <see cref="Join"/> starts it together with the last tween added, <see cref="Insert"/> puts
/// it at a given time; intervals add empty time at the end (<see cref="AppendInterval"/>) or the start
/// (<see cref="PrependInterval"/>). A nested tween reads its start values when the sequence reaches it.
/// Callbacks fire when the playhead passes their time going forward, once per loop (not on the way back of a
/// yoyo loop). A sequence is built before it first plays; its layout cannot change afterwards. When the target of
/// any tween inside it is destroyed, the whole sequence dies quietly, since its callbacks may reach that object.
/// </summary>
public sealed class Sequence : Tween
{
    private sealed class Step
    {
        public double at;
        public Tween? tween;
        public Action? callback;
    }

    private readonly List<Step> steps = new();
    private double length;
    private double lastStart;

    // The playhead: the loop it is in and its time inside one pass of the timeline.
    private long pass;
    private double head;
    // Set when a forward pass has just begun: callbacks at the playhead's own time are still due.
    private bool fresh = true;
    private bool suppressCallbacks;
    // Rises on every rewind, so a callback that restarts the sequence ends the walk that called it.
    private int playId;

    internal Sequence() { }

    /// <summary>Seconds of one loop of the timeline.</summary>
    public override float duration => (float)length;

    /// <summary>Number of tweens and callbacks on the timeline.</summary>
    public int stepCount => steps.Count;

    // ---------------------------------------------------------------- building

    /// <summary>Places <paramref name="tween"/> at the end of the timeline.</summary>
    public Sequence Append(Tween tween)
    {
        var at = length;
        Add(at, tween);
        lastStart = at;
        return this;
    }

    /// <summary>Starts <paramref name="tween"/> together with the tween added last (by Append, Join or Insert).</summary>
    public Sequence Join(Tween tween)
    {
        Add(lastStart, tween);
        return this;
    }

    /// <summary>Starts <paramref name="tween"/> at <paramref name="atPosition"/> seconds of the timeline.</summary>
    public Sequence Insert(float atPosition, Tween tween)
    {
        CheckTime(atPosition, nameof(atPosition));
        Add(atPosition, tween);
        lastStart = atPosition;
        return this;
    }

    /// <summary>Adds empty time at the end.</summary>
    public Sequence AppendInterval(float seconds)
    {
        CheckOpen();
        CheckTime(seconds, nameof(seconds));
        length += seconds;
        return this;
    }

    /// <summary>Adds empty time at the start: everything placed so far moves later.</summary>
    public Sequence PrependInterval(float seconds)
    {
        CheckOpen();
        CheckTime(seconds, nameof(seconds));
        foreach (var s in steps) s.at += seconds;
        length += seconds;
        lastStart += seconds;
        return this;
    }

    /// <summary>Calls <paramref name="callback"/> when the playhead reaches the end of what was placed so far.</summary>
    public Sequence AppendCallback(Action callback) => AddCallback(length, callback);

    /// <summary>Calls <paramref name="callback"/> when the playhead reaches <paramref name="atPosition"/> seconds.</summary>
    public Sequence InsertCallback(float atPosition, Action callback)
    {
        CheckTime(atPosition, nameof(atPosition));
        return AddCallback(atPosition, callback);
    }

    private Sequence AddCallback(double at, Action callback)
    {
        CheckOpen();
        ArgumentNullException.ThrowIfNull(callback);
        Insert(new Step { at = at, callback = callback });
        return this;
    }

    private void Add(double at, Tween tween)
    {
        CheckOpen();
        ArgumentNullException.ThrowIfNull(tween);
        if (tween == this || tween is Sequence s && s.Holds(this))
            throw new InvalidOperationException("a sequence cannot hold itself");
        if (tween.parent is not null) throw new InvalidOperationException("the tween is already in a sequence");
        if (tween.killed) throw new InvalidOperationException("the tween was killed");
        if (tween.captured) throw new InvalidOperationException("the tween has already begun playing on its own");
        if (tween.loopCount < 0) throw new InvalidOperationException("an endless tween cannot be placed in a sequence");
        tween.parent = this;
        Insert(new Step { at = at, tween = tween });
        length = Math.Max(length, at + tween.SlotLength);
    }

    // Steps stay sorted by time, in the order they were added among equal times.
    private void Insert(Step step)
    {
        var i = steps.Count;
        while (i > 0 && steps[i - 1].at > step.at) i--;
        steps.Insert(i, step);
    }

    private bool Holds(Tween t)
    {
        foreach (var s in steps)
        {
            if (s.tween == t) return true;
            if (s.tween is Sequence inner && inner.Holds(t)) return true;
        }
        return false;
    }

    private void CheckOpen()
    {
        if (killed) throw new InvalidOperationException("the sequence was killed");
        if (captured) throw new InvalidOperationException("the sequence has begun playing; its layout is fixed");
    }

    private static void CheckTime(float seconds, string name)
    {
        if (float.IsNaN(seconds) || seconds < 0f || float.IsInfinity(seconds))
            throw new ArgumentOutOfRangeException(name, "times in a sequence are 0 seconds or more");
    }

    // ---------------------------------------------------------------- playing

    internal override void CaptureStart() { }

    internal override bool IsTargetGone()
    {
        if (base.IsTargetGone()) return true;
        for (var i = 0; i < steps.Count; i++)
            if (steps[i].tween is { } t && t.IsTargetGone()) return true;
        return false;
    }

    internal override void Render(double position, bool forward)
    {
        var d = length;
        if (d <= 0)
        {
            MoveTo(0);
            return;
        }
        long targetPass;
        double local;
        if (position >= EndOfPlay)
        {
            targetPass = LastLoop;
            local = d;
        }
        else
        {
            targetPass = (long)Math.Floor(position / d);
            local = position - targetPass * d;
        }

        var id = playId;
        while (pass < targetPass)
        {
            MoveTo(PassEnd(pass));
            if (killed || id != playId) return;
            // A huge step over a short loop: skip whole loops, keeping the direction of the yoyo.
            if (targetPass - pass > 3) pass += (targetPass - pass - 2) & ~1L;
            pass++;
            if (loopKind == LoopType.Restart)
            {
                Descend(0);
                ResetChildren();
                fresh = true;
            }
            else if (!IsBackwardPass(pass)) fresh = true;
        }
        while (pass > targetPass)
        {
            MoveTo(PassStart(pass));
            if (killed || id != playId) return;
            pass--;
            if (loopKind == LoopType.Restart)
            {
                suppressCallbacks = true;
                try { MoveTo(d); }
                finally { suppressCallbacks = false; }
            }
        }
        MoveTo(IsBackwardPass(pass) ? d - local : local);
    }

    private bool IsBackwardPass(long p) => loopKind == LoopType.Yoyo && (p & 1) == 1;
    private double PassStart(long p) => IsBackwardPass(p) ? length : 0;
    private double PassEnd(long p) => IsBackwardPass(p) ? 0 : length;

    private void MoveTo(double s)
    {
        if (s > head || (fresh && s == head)) Ascend(s);
        else if (s < head) Descend(s);
    }

    private void Ascend(double s)
    {
        var from = head;
        var inclusive = fresh;
        fresh = false;
        head = s;
        var id = playId;
        for (var i = 0; i < steps.Count; i++)
        {
            var step = steps[i];
            if (step.at > s) break;
            if (step.tween is { } t) t.Goto(s - step.at, true);
            else if (!suppressCallbacks && (inclusive ? step.at >= from : step.at > from)) step.callback!();
            if (killed || id != playId) return;
        }
    }

    private void Descend(double s)
    {
        head = s;
        var id = playId;
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            if (steps[i].tween is not { } t) continue;
            t.Goto(s - steps[i].at, false);
            if (killed || id != playId) return;
        }
    }

    /// <summary>Lets the nested tweens start, update and complete again in the next loop or replay.</summary>
    private void ResetChildren()
    {
        foreach (var step in steps)
        {
            if (step.tween is not { } t) continue;
            t.begun = false;
            t.completed = false;
            t.lastPosition = -1;
            if (t is Sequence inner)
            {
                inner.pass = 0;
                inner.head = 0;
                inner.fresh = true;
                inner.ResetChildren();
            }
        }
    }

    internal override void Rewind()
    {
        playId++;
        Descend(0);
        ResetChildren();
        pass = 0;
        head = 0;
        fresh = true;
    }
}
