using Tinloom;

namespace Lanternhold.Game.Shell.Scenes;

/// <summary>Where the game-scene root finds the guide manager: the guide files its single instance here when it is made. Absent until then.</summary>
public static class GuideServices
{
    private static IGuideSystem? guide;
    private static readonly Action reset = () => guide = null;

    public static IGuideSystem? Guide
    {
        get => guide;
        set
        {
            guide = value;
            Singletons.Track(reset);
        }
    }
}
