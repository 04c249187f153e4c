using Lanternhold.Game.Data;
using Tinloom;

namespace Lanternhold.Game.assets.art;

/// <summary>Makes the heroes' sprites known to "Atlas/Heros": each hero's model ("hero_n") and its portrait ("hero_n1").</summary>
public static class HeroAtlas
{
    public const string Path = "Atlas/Heros";

    public static void Register(HeroModule heroes)
    {
        var names = new List<string>();
        foreach (var hero in heroes.itemList)
        {
            names.Add(hero.Data.iconName);
            names.Add(hero.Data.iconName + "1");
        }
        ResourceManager.RegisterAtlas(Path, names);
    }
}
