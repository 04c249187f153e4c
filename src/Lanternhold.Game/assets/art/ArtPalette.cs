using Lanternhold.Engine;

namespace Lanternhold.Game.Assets.Art;

/// <summary>
/// Every colour the art recipes use, so that all pictures share one look: one ink for outlines, one shadow, soft
/// highlights, and the element and rarity colours. The element colours are the ones the damage numbers use, so a
/// fire bullet and a fire hit read as the same thing. Colours are kept a little muted; bright accents are saved for
/// eyes, glows and pickups the player should notice.
/// </summary>
public static class ArtPalette
{
    public const int ElementNone = 0, ElementFire = 1, ElementWater = 2, ElementWind = 3, ElementSoil = 4;
    public const int RarityCommon = 0, RarityUncommon = 1, RarityRare = 2, RarityEpic = 3, RarityLegendary = 4, RarityMythic = 5;

    /// <summary>Outline colour of every shape: a deep violet-brown that reads as black without being harsh.</summary>
    public static readonly Color Ink = Hex("#2A2131");
    public static readonly Color Shadow = new(0.05f, 0.04f, 0.08f, 0.42f);
    public static readonly Color Highlight = new(1f, 1f, 1f, 0.38f);
    public static readonly Color Glint = new(1f, 1f, 1f, 0.85f);

    public static readonly Color Skin = Hex("#F6D3B3");
    public static readonly Color Hair = Hex("#7A4A2E");
    public static readonly Color Cloak = Hex("#3E6DB0");
    public static readonly Color Steel = Hex("#B9C3CF");
    public static readonly Color Gold = Hex("#F2C14E");
    public static readonly Color LanternGlow = Hex("#FFD772");
    public static readonly Color Bone = Hex("#EDE6D3");
    public static readonly Color Slime = Hex("#78C46A");
    public static readonly Color Bat = Hex("#7B5AA6");
    public static readonly Color Demon = Hex("#B14A3E");
    public static readonly Color Horn = Hex("#E8DCC2");
    public static readonly Color EyeGlow = Hex("#FFE066");
    public static readonly Color Grass = Hex("#5F8F4E");

    private static readonly Color[] elements =
    {
        Hex("#FFFFFF"), Hex("#FF583D"), Hex("#4CBFE8"), Hex("#D76DFF"), Hex("#F0BC57"),
    };

    private static readonly Color[] rarities =
    {
        Hex("#A7ADB5"), Hex("#6CC36A"), Hex("#4F9BE8"), Hex("#B36BE8"), Hex("#F0A33C"), Hex("#E8514A"),
    };

    /// <summary>The colour of an element (0 none, 1 fire, 2 water, 3 wind, 4 soil); unknown ones read as none.</summary>
    public static Color Element(int element) => (uint)element < (uint)elements.Length ? elements[element] : elements[ElementNone];

    /// <summary>The frame colour of a rarity (0 common … 5 mythic); unknown ones read as common.</summary>
    public static Color Rarity(int rarity) => (uint)rarity < (uint)rarities.Length ? rarities[rarity] : rarities[RarityCommon];

    /// <summary>The colour towards black by <paramref name="amount"/> (0 … 1), alpha kept.</summary>
    public static Color Darker(Color c, float amount) => new(c.r * (1f - amount), c.g * (1f - amount), c.b * (1f - amount), c.a);

    /// <summary>The colour towards white by <paramref name="amount"/> (0 … 1), alpha kept.</summary>
    public static Color Lighter(Color c, float amount) =>
        new(c.r + (1f - c.r) * amount, c.g + (1f - c.g) * amount, c.b + (1f - c.b) * amount, c.a);

    private static Color Hex(string html) =>
        Color.TryParseHtml(html, out var c) ? c : throw new ArgumentException($"bad palette colour {html}");
}
