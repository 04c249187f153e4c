using System.Diagnostics.Tracing;

namespace Lanternhold.Bench;

/// <summary>Samples allocations by type from the runtime's allocation ticks (about one per 100 KB).</summary>
public sealed class AllocationSampler : EventListener
{
    public readonly Dictionary<string, long> byType = new();
    private bool on;

    public void Start() => on = true;
    public void Stop() => on = false;

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x1);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (!on || e.EventName is null || !e.EventName.StartsWith("GCAllocationTick") || e.Payload is null) return;
        var i = e.PayloadNames!.IndexOf("TypeName");
        if (i < 0) return;
        var name = e.Payload[i] as string ?? "?";
        lock (byType) byType[name] = byType.GetValueOrDefault(name) + 1;
    }

    public void Print()
    {
        lock (byType)
            foreach (var (k, v) in byType.OrderByDescending(p => p.Value).Take(25)) Console.WriteLine($"  {v,6} {k}");
    }
}
