using System.Diagnostics;
using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Game.Shell;
using Tinloom;
using EventDispatcher = Lanternhold.Game.Shell.EventDispatcher;

namespace Lanternhold.Bench;

/// <summary>
/// Per-frame paths of the shell: raising game events and stepping interval timers. Prints the time per call and
/// the bytes allocated after warm-up, which must stay 0.
/// </summary>
public static class ToolkitBench
{
    private const int Calls = 100_000;

    private sealed class Listener
    {
        public int heard;
        public void OnTimer(object? data) => heard++;
    }

    public static int Run(string[] args)
    {
        ToolkitServices.ResetAll();
        using var host = new HeadlessHost();
        host.Step();

        var listeners = new Listener[4];
        for (var i = 0; i < listeners.Length; i++)
        {
            listeners[i] = new Listener();
            EventDispatcher.Instance.AddListenerTrigger(EventName.GameTimer, listeners[i].OnTimer);
        }
        object boxedCount = 1;
        object boxedIdle = 0.1f;

        var raised = Measure(() =>
        {
            EventDispatcher.Instance.InvokeTrigger(EventName.GameTimer, boxedCount);
            EventDispatcher.Instance.InvokeTrigger(EventName.NoTouchEvent, boxedIdle);
        });

        var runners = new IntervalRunner[16];
        for (var i = 0; i < runners.Length; i++) runners[i] = new IntervalRunner(0.1f * (i + 1), 0f, (i & 1) == 1);
        var next = 0;
        var stepped = Measure(() =>
        {
            runners[next].Update(int.MaxValue);
            next = (next + 1) % runners.Length;
        });

        Report("events raised (4 listeners + 1 unheard)", raised);
        Report("interval timers stepped", stepped);
        return raised.bytes == 0 && stepped.bytes == 0 ? 0 : 1;
    }

    private static (double nsPerCall, long bytes) Measure(Action call)
    {
        for (var i = 0; i < 1000; i++) call();
        var watch = new Stopwatch();
        var before = GC.GetAllocatedBytesForCurrentThread();
        watch.Start();
        for (var i = 0; i < Calls; i++) call();
        watch.Stop();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        return (watch.Elapsed.TotalMilliseconds * 1e6 / Calls, bytes);
    }

    private static void Report(string what, (double nsPerCall, long bytes) r) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{what}: {Calls} calls, {r.nsPerCall:F1} ns per call, {r.bytes} bytes allocated"));
}
