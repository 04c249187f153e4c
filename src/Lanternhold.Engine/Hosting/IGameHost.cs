namespace Lanternhold.Engine;

/// <summary>What drives a runtime: the window (<c>RaylibHost</c>) or no window (<see cref="HeadlessHost"/>).</summary>
public interface IGameHost : IDisposable
{
    EngineRuntime Runtime { get; }

    /// <summary>Frames run so far.</summary>
    int FramesRun { get; }

    /// <summary>
    /// Runs frames until the game quits, the host is closed, or <paramref name="maxFrames"/> frames ran (null: no
    /// limit); then tells every behaviour the application quits.
    /// </summary>
    void Run(int? maxFrames);
}
