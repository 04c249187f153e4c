/*
 * Draws companions from a table of looks, using one shared body plan with optional parts. Recipes
 * walks the table and pairs a numbered name with a deferred call to Pet, which does the drawing
 * when invoked. Pet layers from back to front: shadow, glow, wings, shell and ears go down before
 * the body, which hides their inner edges, and the face and feet go on top.
 */
using Lanternhold.Engine;
using static Lanternhold.Game.Assets.Art.ArtShapes;

namespace Lanternhold.Game.Assets.Art;

/// <summary>The pets ("pet_n"): small round companions, each with its own colours, ears and a mark of its kind.</summary>
public static class PetArt
{
    public enum Ears { None, Pointed, Round, Tufts, Horns }

    /// <summary>
    /// The optional flags are independent, so a look may combine them; leaving one out skips that
    /// part in Pet.
    /// </summary>
    public sealed record Look(Color body, Color belly, Ears ears, bool shell = false, bool wings = false, bool glow = false);

    /// <summary>Looks of pets 1 to 6: the sprite, the fox, the owl, the cub, the turtle and the dragon.</summary>
    public static readonly Look[] Looks =
    [
        new(Hex("#9FE3F2"), Hex("#E9FBFF"), Ears.None, glow: true),
        new(Hex("#E8823A"), Hex("#FFE7CF"), Ears.Pointed),
        new(Hex("#9A7A5A"), Hex("#EBDCC4"), Ears.Tufts, wings: true),
        new(Hex("#C9964F"), Hex("#F5E2BF"), Ears.Round),
        new(Hex("#6FAE62"), Hex("#E6E0A8"), Ears.None, shell: true),
        new(Hex("#7C5CC9"), Hex("#F2C8F0"), Ears.Horns, wings: true),
    ];

    /// <summary>
    /// Names count from 1 while the array counts from 0, so reordering Looks changes which picture
    /// a name gives.
    /// </summary>
    public static IEnumerable<(string name, Func<Drawing> recipe)> Recipes()
    {
        for (var i = 0; i < Looks.Length; i++)
        {
            // A local per pass is needed: a lambda that captured i would see its final value,
            // Looks.Length, and index past the end.
            var look = Looks[i];
            yield return ($"pet_{i + 1}", () => Pet(look));
        }
    }

    public static Drawing Pet(Look look)
    {
        var d = new Drawing(128f, 128f);
        d.GroundShadow(64, 114, 34);
        if (look.glow) d.Shadow(64, 66, 50, 50, look.belly.WithAlpha(0.5f));
        if (look.wings)
        {
            // The wings mirror each other about x = 64, so paired x values add up to 128, as 30
            // and 98 do. Move both sides together.
            d.InkPolygon(ArtPalette.Darker(look.body, 0.15f), P(30, 62), P(8, 44), P(14, 74), P(32, 80));
            d.InkPolygon(ArtPalette.Darker(look.body, 0.15f), P(98, 62), P(120, 44), P(114, 74), P(96, 80));
        }
        // With a half-width of 42 against the body's 36, the shell shows as a rim of 6 units on
        // either side.
        if (look.shell) d.InkEllipse(64, 74, 42, 30, ArtPalette.Darker(look.body, 0.25f));
        // Ears.None has no case and draws nothing; a new enum member would do the same until it
        // gets one.
        switch (look.ears)
        {
            case Ears.Pointed:
                d.InkPolygon(look.body, P(36, 40), P(30, 12), P(54, 30));
                d.InkPolygon(look.body, P(92, 40), P(98, 12), P(74, 30));
                break;
            case Ears.Round:
                d.InkCircle(38, 34, 12, look.body);
                d.InkCircle(90, 34, 12, look.body);
                break;
            case Ears.Tufts:
                d.InkPolygon(look.body, P(38, 36), P(34, 16), P(50, 30));
                d.InkPolygon(look.body, P(90, 36), P(94, 16), P(78, 30));
                break;
            case Ears.Horns:
                d.InkPolygon(ArtPalette.Horn, P(42, 34), P(36, 10), P(52, 28));
                d.InkPolygon(ArtPalette.Horn, P(86, 34), P(92, 10), P(76, 28));
                break;
        }
        d.InkEllipse(64, 70, 36, 38, look.body);
        d.Ellipse(64, 82, 22, 20, look.belly);
        d.Ellipse(52, 50, 10, 6, ArtPalette.Highlight);
        d.Eye(52, 64, 5f);
        d.Eye(76, 64, 5f);
        d.Ellipse(64, 74, 4, 3, ArtPalette.Ink);
        var blush = new Color(0.95f, 0.55f, 0.5f, 0.45f);
        d.Ellipse(44, 74, 5, 3, blush);
        d.Ellipse(84, 74, 5, 3, blush);
        d.InkEllipse(48, 104, 9, 6, look.body);
        d.InkEllipse(80, 104, 9, 6, look.body);
        return d;
    }

    /// <summary>
    /// Looks calls this during static initialisation, so a malformed colour makes the first use of
    /// the class fail, not the drawing of one pet.
    /// </summary>
    private static Color Hex(string html) =>
        Color.TryParseHtml(html, out var c) ? c : throw new ArgumentException($"bad palette colour {html}");
}
