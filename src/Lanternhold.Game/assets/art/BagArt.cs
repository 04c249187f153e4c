using System.Globalization;
using Lanternhold.Engine;
using static Lanternhold.Game.Assets.Art.ArtShapes;

namespace Lanternhold.Game.Assets.Art;

/// <summary>
/// The icons of the bag's ordinary items that have no picture elsewhere: hero fragments (a shard in the hero's
/// cloak colour), pet fragments (a shard in the pet's colour) and the pet essence.
/// </summary>
public static class BagArt
{
    private const float Side = 128f;

    public static IEnumerable<(string name, Func<Drawing> recipe)> Recipes()
    {
        for (var i = 0; i < HeroPortraitArt.Looks.Length; i++)
        {
            var look = HeroPortraitArt.Looks[i];
            yield return ("icon_hero_shard_" + (i + 1).ToString(CultureInfo.InvariantCulture), () => Shard(look.cloak, look.backdrop));
        }
        for (var i = 0; i < PetArt.Looks.Length; i++)
        {
            var look = PetArt.Looks[i];
            yield return ("icon_pet_shard_" + (i + 1).ToString(CultureInfo.InvariantCulture), () => Shard(look.body, look.belly));
        }
        yield return ("icon_pet_essence", Essence);
    }

    /// <summary>A broken crystal in <paramref name="tone"/> over a soft glow of <paramref name="glow"/>.</summary>
    private static Drawing Shard(Color tone, Color glow)
    {
        var d = new Drawing(Side, Side);
        d.Circle(64, 66, 50, glow.WithAlpha(0.35f));
        var outline = new[] { P(58, 12), P(92, 40), P(84, 100), P(50, 116), P(34, 70) };
        d.Polygon(tone, outline);
        d.Polygon(ArtPalette.Lighter(tone, 0.45f), P(58, 12), P(66, 58), P(34, 70));
        d.Polygon(ArtPalette.Darker(tone, 0.25f), P(66, 58), P(92, 40), P(84, 100));
        d.PolygonOutline(StrokeFor(d), ArtPalette.Ink, outline);
        d.Line(2.5f, ArtPalette.Ink, P(58, 12), P(66, 58), P(50, 116));
        d.Polygon(ArtPalette.Glint, Star(96, 22, 10, 3, 4));
        return d;
    }

    /// <summary>A stoppered flask of glowing pet essence.</summary>
    private static Drawing Essence()
    {
        var d = new Drawing(Side, Side);
        var tone = PetArt.Looks[0].body;
        d.Circle(64, 78, 44, tone.WithAlpha(0.3f));
        d.InkRect(52, 18, 24, 22, ArtPalette.Hair, 4f);
        d.InkCircle(64, 80, 36, tone);
        d.Circle(52, 68, 10, ArtPalette.Glint);
        d.Polygon(ArtPalette.Lighter(tone, 0.5f), Star(72, 88, 12, 4, 4));
        return d;
    }
}
