using Lanternhold.Engine;
using Tinloom;

namespace Lanternhold.Toolkit.Tests.Doubles;

/// <summary>
/// Base of toolkit tests: a headless engine on a manual clock, fresh toolkit state, in-memory preferences and
/// resource files, and a log that records what was written.
/// </summary>
public abstract class ToolkitTest : IDisposable
{
    private readonly ILogSink previousSink;
    private readonly bool previousLogEnabled;

    protected ToolkitTest()
    {
        ToolkitServices.ResetAll();
        Host = new HeadlessHost();
        ToolkitServices.Preferences = Preferences;
        ToolkitServices.ResourceFiles = Files;
        previousSink = Log.sink;
        previousLogEnabled = Log.enabled;
        Log.sink = LogLines;
        Log.enabled = true;
    }

    protected HeadlessHost Host { get; }
    protected MemoryPreferences Preferences { get; } = new();
    protected TestResourceFiles Files { get; } = new();
    protected RecordingLogSink LogLines { get; } = new();

    protected IEnumerable<string> Warnings => LogLines.Lines.Where(l => l.level == LogLevel.Warning).Select(l => l.message);
    protected IEnumerable<string> Errors => LogLines.Lines.Where(l => l.level == LogLevel.Error).Select(l => l.message);

    public void Dispose()
    {
        Host.Dispose();
        ToolkitServices.ResetAll();
        Log.sink = previousSink;
        Log.enabled = previousLogEnabled;
    }
}
