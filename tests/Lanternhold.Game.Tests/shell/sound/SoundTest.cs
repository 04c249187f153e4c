using Lanternhold.Engine;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Sound;
using Lanternhold.Game.Tests.Doubles;
using Tinloom;

namespace Lanternhold.Game.Tests.Shell.Sound;

/// <summary>
/// Base of the sound tests: a headless engine on a manual clock whose sound goes to a recording device,
/// fresh toolkit and manager state, in-memory preferences, and a log that records what was written.
/// </summary>
public abstract class SoundTest : IDisposable
{
    private readonly ILogSink previousSink;
    private readonly bool previousLogEnabled;

    protected SoundTest()
    {
        ToolkitServices.ResetAll();
        var services = new EngineServices(Preferences, new MemoryApplicationInfo(Preferences), Device, new MemoryResourceFiles());
        Host = new HeadlessHost(services);
        ToolkitServices.Preferences = Preferences;
        previousSink = Log.sink;
        previousLogEnabled = Log.enabled;
        Log.sink = LogLines;
        Log.enabled = true;
        DebugTool.useLog = true;
    }

    protected HeadlessHost Host { get; }
    protected RecordingAudioDevice Device { get; } = new();
    protected MemoryPreferences Preferences { get; } = new();
    protected RecordingLogSink LogLines { get; } = new();

    /// <summary>The audio manager as the loading screen leaves it: made and initialised.</summary>
    protected static AudioManager Started()
    {
        var audio = AudioManager.Instance;
        audio.Initialize();
        return audio;
    }

    protected IEnumerable<string> Errors => LogLines.Lines.Where(l => l.level == LogLevel.Error).Select(l => l.message);

    public void Dispose()
    {
        Host.Dispose();
        ToolkitServices.ResetAll();
        Log.sink = previousSink;
        Log.enabled = previousLogEnabled;
    }
}
