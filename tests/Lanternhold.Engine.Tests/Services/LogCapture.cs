using Lanternhold.Engine;

namespace Lanternhold.Engine.Tests.Services;

/// <summary>Sends the engine log to a recorder for the life of a test.</summary>
internal sealed class LogCapture : IDisposable
{
    private readonly ILogSink previous;

    public LogCapture()
    {
        previous = Log.sink;
        Log.sink = recorder;
    }

    public RecordingLogSink recorder { get; } = new();

    public int Errors => recorder.Count(LogLevel.Error);
    public int Warnings => recorder.Count(LogLevel.Warning);

    public void Dispose() => Log.sink = previous;
}
