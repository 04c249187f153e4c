using Tinloom;

namespace Lanternhold.Game.Shell.Scenes;

/// <summary>
/// Whether a guide sequence is running, as the lobby screens ask it. The guide files its test here when it is
/// made; until then no guide runs.
/// </summary>
public static class GuideState
{
    private static Func<bool>? isInGuide;
    private static readonly Action reset = () => isInGuide = null;

    public static Func<bool>? Source
    {
        get => isInGuide;
        set
        {
            isInGuide = value;
            Singletons.Track(reset);
        }
    }

    public static bool IsInGuide => isInGuide?.Invoke() ?? false;
}
