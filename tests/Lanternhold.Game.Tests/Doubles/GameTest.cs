using Lanternhold.Engine;
using Lanternhold.Game.Shell;
using Tinloom;

namespace Lanternhold.Game.Tests.Doubles;

/// <summary>
/// Base of game tests: a headless engine on a manual clock, fresh toolkit and manager state, in-memory
/// preferences, the debug log on, and a log that records what was written.
/// </summary>
public abstract class GameTest : IDisposable
{
    private readonly ILogSink previousSink;
    private readonly bool previousLogEnabled;

    protected GameTest()
    {
        ToolkitServices.ResetAll();
        Host = new HeadlessHost();
        ToolkitServices.Preferences = Preferences;
        previousSink = Log.sink;
        previousLogEnabled = Log.enabled;
        Log.sink = LogLines;
        Log.enabled = true;
        DebugTool.useLog = true;
        DebugTool.ClearSecrets();
    }

    protected HeadlessHost Host { get; }
    protected MemoryPreferences Preferences { get; } = new();
    protected RecordingLogSink LogLines { get; } = new();

    protected IEnumerable<string> Lines(LogLevel level) => LogLines.Lines.Where(l => l.level == level).Select(l => l.message);

    public virtual void Dispose()
    {
        Host.Dispose();
        ToolkitServices.ResetAll();
        DebugTool.useLog = true;
        DebugTool.ClearSecrets();
        Log.sink = previousSink;
        Log.enabled = previousLogEnabled;
    }
}
