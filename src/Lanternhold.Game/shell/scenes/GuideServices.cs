using Tinloom;

namespace Lanternhold.Game.Shell.Scenes;

/// <summary>Where the game-scene root finds the guide manager; the game scene fills it, and until then it is <see cref="NullGuideSystem"/>.</summary>
public static class GuideServices
{
    private static IGuideSystem? guide;
    private static readonly Action reset = () => guide = null;

    public static IGuideSystem Guide
    {
        get => guide ?? NullGuideSystem.Instance;
        set
        {
            guide = value ?? throw new ArgumentNullException(nameof(value));
            Singletons.Track(reset);
        }
    }
}
