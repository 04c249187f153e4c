/*
 * Guards the rule that playing tweens creates no garbage. The same frames are measured with no
 * tweens and with 500, and the difference cancels the cost of the frame loop.
 */
using System.Numerics;
using Lanternhold.Engine;

namespace Lanternhold.Engine.Tests.Tweens;

public sealed class TweenAllocationTests
{
    [Fact]
    public void Playing_tweens_allocate_nothing_per_frame()
    {
        var few = AllocatedOverFrames(0);
        // The limit covers all 20 frames together, so even one small object per tween would break
        // it.
        var many = AllocatedOverFrames(500);

        // What the frame loop itself costs is the same with or without tweens.
        Assert.True(many - few < 1024, $"500 tweens allocated {many - few} bytes over 20 frames");
    }

    private static long AllocatedOverFrames(int tweens)
    {
        using var host = new HeadlessHost();
        var value = 0f;
        // Every fifth entry is a sequence, giving 100 sequences and 400 single tweens; endless
        // loops keep them all playing while measured.
        for (var i = 0; i < tweens; i++)
        {
            var t = new GameObject("t" + i).transform;
            if (i % 5 == 0)
            {
                Tween.Sequence()
                    .Append(t.TweenLocalMove(Vector3.One, 0.3f))
                    .Join(t.TweenScale(2f, 0.2f))
                    .AppendCallback(() => value++)
                    .SetLoops(-1, LoopType.Yoyo);
            }
            else
            {
                t.TweenLocalMoveX(1f, 0.5f).SetEase(Ease.OutBack).SetLoops(-1, LoopType.Restart).OnUpdate(() => value++);
            }
        }
        // Five frames run first so that start-up work, such as reading start values, stays out of
        // the measurement.
        host.RunFrames(5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(20);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
