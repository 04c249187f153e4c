using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using SpriteHandle = Tinloom.SpriteHandle;

namespace Lanternhold.Game.Screens.Equipment;

/// <summary>Puts sprites of the item atlas on the cells' images; a missing image is left alone.</summary>
public static class ItemSprites
{
    public static void Set(Image? image, SpriteHandle? sprite)
    {
        if (image is null) return;
        image.sprite = sprite is null ? null : new UiSprite(sprite.atlas, sprite.name);
    }

    /// <summary>The named sprite of "Atlas/Items" (an unknown name is logged once by the look-up and shows nothing).</summary>
    public static void SetItems(Image? image, string? name) =>
        Set(image, name is null ? null : Shell.ResourceManager.LoadSprite(Item.ItemsAtlas, name));

    /// <summary>The lower-case rarity word that sprite names carry: "white" … "red"; anything else reads as white.</summary>
    public static string RarityWord(int rarity) => rarity switch
    {
        2 => "green",
        3 => "blue",
        4 => "purple",
        5 => "yellow",
        6 => "red",
        _ => "white",
    };
}
