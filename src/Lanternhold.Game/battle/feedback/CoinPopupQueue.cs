namespace Lanternhold.Game.Battle.Feedback;

/// <summary>
/// The coin popups waiting to be shown, oldest first. Popups come out one per half second while pickups can come in
/// many times faster, so a long battle can hold a backlog of thousands; a row of equal popups (a level's gold drops
/// are all one amount) is held as one run with its count, so the backlog takes no more room as it grows and queuing
/// allocates nothing once a few runs fit. The popups come out exactly as they went in.
/// </summary>
public sealed class CoinPopupQueue
{
    private struct Run
    {
        public int type;
        public int amount;
        public int count;
    }

    private Run[] runs = new Run[8];
    private int head;
    private int runCount;

    /// <summary>The popups waiting, counting every one of a run.</summary>
    public int Count { get; private set; }

    public void Enqueue((int type, int amount) popup)
    {
        if (runCount > 0)
        {
            ref var last = ref runs[(head + runCount - 1) % runs.Length];
            if (last.type == popup.type && last.amount == popup.amount)
            {
                last.count++;
                Count++;
                return;
            }
        }
        if (runCount == runs.Length) Grow();
        runs[(head + runCount) % runs.Length] = new Run { type = popup.type, amount = popup.amount, count = 1 };
        runCount++;
        Count++;
    }

    /// <summary>The oldest popup, taken out; the queue must not be empty.</summary>
    public (int type, int amount) Dequeue()
    {
        if (Count == 0) throw new InvalidOperationException("no coin popup is waiting");
        ref var first = ref runs[head];
        var popup = (first.type, first.amount);
        Count--;
        if (--first.count == 0)
        {
            head = (head + 1) % runs.Length;
            runCount--;
        }
        return popup;
    }

    public void Clear()
    {
        head = 0;
        runCount = 0;
        Count = 0;
    }

    private void Grow()
    {
        var bigger = new Run[runs.Length * 2];
        for (var i = 0; i < runCount; i++) bigger[i] = runs[(head + i) % runs.Length];
        runs = bigger;
        head = 0;
    }
}
