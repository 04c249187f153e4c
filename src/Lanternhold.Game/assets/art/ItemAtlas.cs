using Lanternhold.Game.Data;
using Tinloom;

namespace Lanternhold.Game.Assets.Art;

/// <summary>
/// Makes the sprites of "Atlas/Items" known by name: every icon the item table names and every picture of the
/// item cells. A name without a recipe still resolves, and the window host draws its named placeholder.
/// </summary>
public static class ItemAtlas
{
    public static void Register(ItemModule? items)
    {
        var names = new HashSet<string>(ItemArt.Recipes.Keys, StringComparer.Ordinal);
        names.UnionWith(ForgeArt.Recipes.Keys);
        names.UnionWith(ShopArt.Recipes().Select(r => r.name));
        names.UnionWith(RewardIconArt.Recipes().Select(r => r.name));
        if (items is not null)
            foreach (var item in items.listDict.Values)
                if (item.Type != ItemType.Pet && item.Data.Data.iconName.Length > 0) names.Add(item.Data.Data.iconName);
        foreach (var prop in PropIcons) names.Add(prop);
        ResourceManager.RegisterAtlas(Item.ItemsAtlas, names);
    }

    /// <summary>The property icons of gem bonuses and hero rows.</summary>
    public static readonly IReadOnlyList<string> PropIcons =
    [
        "icon_atk_huo", "icon_atk_bing", "icon_atk_lei", "icon_atk_wuli", "prop_hp", "prop_atk", "prop_shanghaijianmian",
        "prop_crit_atk", "prop__crit_percent", "prop_speed", "icon_talentpoint",
    ];
}
