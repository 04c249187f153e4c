/*
 * Pairs each chest's name with a delegate that draws it only when invoked; the three chests share
 * one drawing routine and differ only in their wood and metal colours.
 */
using System.Globalization;
using Lanternhold.Engine;
using static Lanternhold.Game.Assets.Art.ArtShapes;

namespace Lanternhold.Game.Assets.Art;

/// <summary>The shop's chests: an iron-bound armour chest, a golden weapon chest and a blue gem chest.</summary>
public static class ShopArt
{
    private const float Side = 128f;

    /// <summary>
    /// Only ids 1 to 3 have a recipe below; Chest(2) gives "shop_chest_2".
    /// </summary>
    public static string Chest(int id) => "shop_chest_" + id.ToString(CultureInfo.InvariantCulture);

    public static IEnumerable<(string name, Func<Drawing> recipe)> Recipes()
    {
        yield return (Chest(1), () => ChestPicture(ArtPalette.Hair, ArtPalette.Steel));
        yield return (Chest(2), () => ChestPicture(ArtPalette.Demon, ArtPalette.Gold));
        yield return (Chest(3), () => ChestPicture(ArtPalette.Cloak, ArtPalette.Element(ArtPalette.ElementWater)));
    }

    private static Drawing ChestPicture(Color wood, Color metal)
    {
        var d = new Drawing(Side, Side);
        d.GroundShadow(64, 112, 50);
        d.InkRect(14, 56, 100, 54, wood, 8f);
        d.InkPolygon(ArtPalette.Lighter(wood, 0.15f), P(14, 60), P(22, 28), P(106, 28), P(114, 60));
        // Must follow box and lid: they overlap from y 56 to 60, and this band, y 54 to 64, covers
        // the seam.
        d.Rect(14, 54, 100, 10, metal, 2f);
        // Height 82 takes the straps from the lid's top, y 28, to the box's bottom, y 110.
        d.Rect(30, 28, 10, 82, ArtPalette.Darker(metal, 0.15f), 2f);
        d.Rect(88, 28, 10, 82, ArtPalette.Darker(metal, 0.15f), 2f);
        d.InkRect(54, 56, 20, 24, metal, 4f);
        d.Circle(64, 66, 4, ArtPalette.Ink);
        d.Polygon(ArtPalette.Glint, Star(100, 18, 10, 3, 4));
        return d;
    }
}
