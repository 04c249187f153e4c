using Lanternhold.Game.Battle.Feedback;

namespace Lanternhold.Game.Tests.battle.feedback;

/// <summary>The waiting coin popups come out as a plain queue would give them, and a backlog of equal ones takes no room.</summary>
public sealed class CoinPopupQueueTests
{
    [Theory]
    // Runs of one popup, runs of many, a type change at an equal amount, and more runs than the first room holds.
    [InlineData("1:5 1:5 1:5 2:5 2:5 1:5 3:1", "")]
    [InlineData("1:5 1:6 1:5 1:6 2:1 2:2 3:3 1:5 1:6 1:5 2:1 2:2 3:3 1:9 1:8 1:7 1:6", "")]
    // Taken out between arrivals: the ring's first run wraps around while later ones grow.
    [InlineData("1:5 1:5 2:7 3:1 3:1 3:1 1:5 2:2 2:3 2:4 2:5 2:6 2:7 2:8 2:9 1:1 1:1", "2 1 4 3 0 6")]
    public void Popups_come_out_in_the_order_they_went_in(string arrivals, string takesAfter)
    {
        var popups = arrivals.Split(' ').Select(p => p.Split(':')).Select(p => (int.Parse(p[0]), int.Parse(p[1]))).ToArray();
        var takes = takesAfter.Length == 0 ? [] : takesAfter.Split(' ').Select(int.Parse).ToArray();
        var queue = new CoinPopupQueue();
        var expected = new Queue<(int, int)>();
        var shown = new List<(int, int)>();
        var shownExpected = new List<(int, int)>();
        for (var i = 0; i < popups.Length; i++)
        {
            queue.Enqueue(popups[i]);
            expected.Enqueue(popups[i]);
            for (var k = 0; i < takes.Length && k < takes[i] && expected.Count > 0; k++)
            {
                shown.Add(queue.Dequeue());
                shownExpected.Add(expected.Dequeue());
            }
            Assert.Equal(expected.Count, queue.Count);
        }
        while (expected.Count > 0)
        {
            shown.Add(queue.Dequeue());
            shownExpected.Add(expected.Dequeue());
        }
        Assert.Equal(shownExpected, shown);
        Assert.Equal(0, queue.Count);
        Assert.Throws<InvalidOperationException>(() => queue.Dequeue());
    }

    [Fact]
    public void A_backlog_of_equal_popups_grows_without_allocating()
    {
        var queue = new CoinPopupQueue();
        queue.Enqueue((1, 5));
        queue.Enqueue((2, 3));
        queue.Dequeue();
        queue.Dequeue();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100_000; i++)
        {
            queue.Enqueue((1, 5));
            if (i % 7 == 0) queue.Dequeue();
        }
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(100_000 - 100_000 / 7 - 1, queue.Count);
    }
}
