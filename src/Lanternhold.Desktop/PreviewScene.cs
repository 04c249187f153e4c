using Lanternhold.Engine;
using Lanternhold.Game.Assets.Samples;
using Lanternhold.Game.Screens.Common;

namespace Lanternhold.Desktop;

/// <summary>
/// One screen sample as the whole start scene (--preview NAME): what the sample needs loaded (the sample player's
/// documents in the data folder), a stage, and the sample shown on it, to look at a screen without playing up to it.
/// </summary>
public static class PreviewScene
{
    public const int BuildIndex = 0;
    public const string Name = "Preview";

    public static void Register(EngineRuntime runtime, string name)
    {
        var sample = ScreenSamples.Find(name) ?? throw new UsageException(UnknownSample(name));
        runtime.Scenes.Register(BuildIndex, Name, _ =>
        {
            SampleState.Load(runtime, sample.needs);
            sample.show(ScreenStage.Build());
        });
    }

    public static string UnknownSample(string name) =>
        $"--preview shows one of {string.Join(", ", ScreenSamples.All.Select(s => s.name))}, not \"{name}\"";
}
