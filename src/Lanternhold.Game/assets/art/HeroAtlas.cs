using Lanternhold.Game.Data;
using Tinloom;

namespace Lanternhold.Game.Assets.Art;

/// <summary>
/// Makes the heroes' and pets' sprites known: to "Atlas/Heros" each hero's model ("hero_n") and its portrait
/// ("hero_n1"), to "Atlas/Pets" each pet's picture, which is both its portrait and its model.
/// </summary>
public static class HeroAtlas
{
    public const string Path = "Atlas/Heros";

    public static void Register(HeroModule heroes, ItemModule items)
    {
        var pets = new List<string>();
        foreach (var pet in items.petItems) pets.Add(pet.Data.Data.iconName);
        ResourceManager.RegisterAtlas(Item.PetsAtlas, pets);
        var names = new List<string>();
        foreach (var hero in heroes.itemList)
        {
            names.Add(hero.Data.iconName);
            names.Add(hero.Data.iconName + "1");
        }
        ResourceManager.RegisterAtlas(Path, names);
    }
}
