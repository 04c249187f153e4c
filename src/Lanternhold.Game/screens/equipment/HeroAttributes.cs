using Tinloom;

namespace Lanternhold.Game.Screens.Equipment;

/// <summary>Where the lobby screens find the battle's attribute arithmetic; the game scene fills it.</summary>
public static class HeroAttributes
{
    private static IHeroAttributes? source;

    public static IHeroAttributes? Source
    {
        get => source;
        set
        {
            source = value;
            Singletons.Track(() => source = null);
        }
    }
}
