using System.Diagnostics;
using System.Diagnostics.Tracing;
using System.Runtime.InteropServices;

namespace Lanternhold.Bench;

/// <summary>
/// The objects one thread allocates between <see cref="Start"/> and <see cref="Stop"/>, by type, from the runtime's
/// sampled allocation events. Each event stands for the objects of its type since the type's last event: a type
/// allocated now and then is counted object by object, a busy one in batches. A type's first event in the window
/// counts as one object, as the rest of its batch may lie before the window; the last batch before the window ends
/// can fall to an event after it. So the types are what the window allocated, and their sum can fall short of the
/// exact bytes the frame line prints (a type busy before the window is sampled sparsely for a while after).
/// The runtime sends those events only when the keyword is on from the process's start: <see cref="RunTraced"/>
/// starts the benchmark again in a child process that has it.
/// </summary>
public sealed class AllocationSampler : EventListener
{
    private const string TracedVariable = "DOTNET_EnableEventPipe";
    /// <summary>GC (0x1), types (0x80000) and every allocation, sampled per type (0x200000), at the verbose level.</summary>
    private const string TracedConfig = "Microsoft-Windows-DotNETRuntime:0x280001:5";
    private readonly Dictionary<nint, (long count, long bytes)> byType = new();
    private long threadId;
    private DateTime from = DateTime.MaxValue;
    private DateTime until = DateTime.MaxValue;
    private DateTime lastSeen;

    [DllImport("libc", EntryPoint = "gettid")]
    private static extern int GetThreadId();

    /// <summary>Whether this process was started with the allocation events on.</summary>
    public static bool Traced => Environment.GetEnvironmentVariable(TracedVariable) == "1";

    /// <summary>Runs this program again with the same words and the allocation events on; answers its exit code.</summary>
    public static int RunTraced()
    {
        var trace = Path.Combine(Path.GetTempPath(), "lanternhold-allocs-" + Guid.NewGuid().ToString("N") + ".nettrace");
        var start = new ProcessStartInfo(Environment.ProcessPath!) { UseShellExecute = false };
        foreach (var word in Environment.GetCommandLineArgs()) start.ArgumentList.Add(word);
        // The first word is the program's own file: the host needs it ("dotnet x.dll ..."), the program's launcher not.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) != "dotnet") start.ArgumentList.RemoveAt(0);
        start.Environment[TracedVariable] = "1";
        start.Environment["DOTNET_EventPipeConfig"] = TracedConfig;
        start.Environment["DOTNET_EventPipeOutputPath"] = trace;
        using var child = Process.Start(start)!;
        child.WaitForExit();
        try { File.Delete(trace); } catch (IOException) { }
        return child.ExitCode;
    }

    /// <summary>Counts the calling thread's allocations from now on.</summary>
    public void Start()
    {
        threadId = GetThreadId();
        lock (byType)
        {
            byType.Clear();
            from = DateTime.UtcNow;
            until = DateTime.MaxValue;
        }
    }

    public void Stop()
    {
        var end = DateTime.UtcNow;
        lock (byType) until = end;
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x280001);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (e.EventName is null || !e.EventName.StartsWith("GCSampledObjectAllocation", StringComparison.Ordinal) || e.Payload is null) return;
        lock (byType)
        {
            if (e.TimeStamp > lastSeen) lastSeen = e.TimeStamp;
            if (e.OSThreadId != threadId || e.TimeStamp < from || e.TimeStamp > until) return;
            var names = e.PayloadNames!;
            var type = (nint)e.Payload[names.IndexOf("TypeID")]!;
            var count = Convert.ToInt64(e.Payload[names.IndexOf("ObjectCountForTypeSample")]);
            var bytes = Convert.ToInt64(e.Payload[names.IndexOf("TotalSizeForTypeSample")]);
            if (!byType.TryGetValue(type, out var had))
            {
                bytes /= Math.Max(1, count);
                count = 1;
            }
            byType[type] = (had.count + count, had.bytes + bytes);
        }
    }

    /// <summary>Prints the types by bytes, once the events of the window have come in (they arrive late).</summary>
    public void Print(int frames)
    {
        var wait = Stopwatch.StartNew();
        while (wait.ElapsedMilliseconds < 3000)
        {
            lock (byType)
                if (lastSeen > until) break;
            Thread.Sleep(50);
        }
        lock (byType)
        {
            if (byType.Count == 0) Console.WriteLine("  no allocations seen");
            foreach (var (type, (count, bytes)) in byType.OrderByDescending(p => p.Value.bytes).Take(30))
                Console.WriteLine($"  {bytes,9} B {count,7} objects  {bytes / (double)frames,8:0.0} B/frame  {Name(type)}");
        }
    }

    private static string Name(nint handle)
    {
        try { return Type.GetTypeFromHandle(RuntimeTypeHandle.FromIntPtr(handle))?.ToString() ?? $"type {handle:x}"; }
        catch (ArgumentException) { return $"type {handle:x}"; }
    }
}
