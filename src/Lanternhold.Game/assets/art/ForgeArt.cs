/*
 * Builds vector pictures from fixed coordinates and offers them by sprite name. Recipes maps each
 * name to a function; GameArtLibrary copies the pairs into its own table when it is constructed
 * and runs a function only when its name is asked for. Each run starts a new Drawing and paints
 * from back to front, so later shapes cover earlier ones. Frame and Burst each serve several
 * names, with the lambdas in the table passing the tone and the style or ray count.
 */
using System.Numerics;
using Lanternhold.Engine;
using static Lanternhold.Game.Assets.Art.ArtShapes;

namespace Lanternhold.Game.Assets.Art;

/// <summary>
/// The pictures of the forge, inlay and reset screens: the upgrade-material icon the reset lists, the anvil frames
/// of the merge slots, the arrow to the result, the inlay sockets' frame, and the flashes the merge, inlay and
/// one-key effects show while they play.
/// </summary>
public static class ForgeArt
{
    /// <summary>
    /// These names are lookup keys compared by ordinal, so a sprite name must match one exactly,
    /// including case.
    /// </summary>
    public const string Material = "zb_icon_miyin";
    public const string SlotFrame = "forge_slot_frame";
    public const string SourceFrame = "forge_source_frame";
    public const string Arrow = "forge_arrow";
    public const string Anvil = "forge_anvil";
    public const string MergeFlash = "fx_forge_flash";
    public const string ResultFlash = "fx_forge_result";
    public const string GemFlash = "fx_gem_flash";
    public const string OneKeyFlash = "fx_forge_onekey";
    public const string InlayRing = "inlay_socket_ring";
    public const string DropArrow = "inlay_drop_arrow";

    /// <summary>
    /// Many coordinates below assume 128, such as 64 for the centre, so changing this value alone
    /// would pull the far edges away from the rest of a picture.
    /// </summary>
    private const float Side = 128f;

    /// <summary>
    /// GameArtLibrary adds these pairs with Dictionary.Add, which throws on a duplicate key, so a
    /// new name must differ from those of the other art classes too.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<Drawing>> Recipes { get; } = new Dictionary<string, Func<Drawing>>(StringComparer.Ordinal)
    {
        [Material] = MaterialIcon,
        [SlotFrame] = () => Frame(ArtPalette.Steel, dashed: true),
        [SourceFrame] = () => Frame(ArtPalette.Gold, dashed: false),
        [Arrow] = ArrowRight,
        [Anvil] = AnvilIcon,
        [MergeFlash] = () => Burst(ArtPalette.LanternGlow, 8),
        [ResultFlash] = () => Burst(ArtPalette.Gold, 12),
        [GemFlash] = () => Burst(ArtPalette.Element(ArtPalette.ElementWater), 8),
        [OneKeyFlash] = () => Burst(ArtPalette.EyeGlow, 16),
        [InlayRing] = Ring,
        [DropArrow] = DropDownArrow,
    };

    /// <summary>A glowing ingot of star-silver: the equipment upgrade material.</summary>
    private static Drawing MaterialIcon()
    {
        var d = new Drawing(Side, Side);
        var silver = ArtPalette.Lighter(ArtPalette.Steel, 0.2f);
        d.Circle(64, 66, 50, ArtPalette.Element(ArtPalette.ElementWater).WithAlpha(0.25f));
        // The three faces of the ingot meet at (78, 68) and share their other edges in pairs; move
        // a corner in each face that uses it, and in the ink lines below, or a gap opens.
        Vector2[] top = [P(24, 60), P(52, 38), P(104, 44), P(78, 68)];
        Vector2[] front = [P(24, 60), P(78, 68), P(78, 96), P(24, 88)];
        Vector2[] side = [P(78, 68), P(104, 44), P(104, 72), P(78, 96)];
        d.Polygon(silver, top);
        d.Polygon(ArtPalette.Steel, front);
        d.Polygon(ArtPalette.Darker(ArtPalette.Steel, 0.3f), side);
        // This traces only the outer silhouette; the two lines after it ink the inner edges where
        // the faces meet.
        d.PolygonOutline(StrokeFor(d), ArtPalette.Ink, P(24, 60), P(52, 38), P(104, 44), P(104, 72), P(78, 96), P(24, 88));
        d.Line(2.5f, ArtPalette.Ink, P(24, 60), P(78, 68), P(104, 44));
        d.Line(2.5f, ArtPalette.Ink, P(78, 68), P(78, 96));
        d.Polygon(ArtPalette.Glint, Star(44, 52, 10, 3, 4));
        d.Polygon(ArtPalette.Element(ArtPalette.ElementWater), Star(92, 26, 12, 4, 4));
        return d;
    }

    /// <summary>A square slot frame; a dashed one waits for a material, a solid gold one holds the source.</summary>
    private static Drawing Frame(Color tone, bool dashed)
    {
        var d = new Drawing(Side, Side);
        d.Rect(4, 4, Side - 8, Side - 8, ArtPalette.Darker(tone, 0.8f).WithAlpha(0.85f), 14f);
        if (!dashed)
        {
            // The solid style ends here, so it gets neither the dashes nor the plus sign below.
            d.RectOutline(4, 4, Side - 8, Side - 8, 6f, tone, 14f);
            d.RectOutline(12, 12, Side - 24, Side - 24, 2f, ArtPalette.Lighter(tone, 0.4f).WithAlpha(0.7f), 10f);
            return d;
        }
        // Each pass adds one dash per side: they start at 12, 40, 68 and 96 and are 16 long,
        // leaving gaps of 12, and the last ends at 112, short of the corner.
        for (var i = 0; i < 4; i++)
        {
            var a = 12f + i * 28f;
            d.Line(5f, tone, P(a, 6), P(a + 16, 6));
            d.Line(5f, tone, P(a, Side - 6), P(a + 16, Side - 6));
            d.Line(5f, tone, P(6, a), P(6, a + 16));
            d.Line(5f, tone, P(Side - 6, a), P(Side - 6, a + 16));
        }
        d.Line(6f, tone.WithAlpha(0.5f), P(64, 44), P(64, 84));
        d.Line(6f, tone.WithAlpha(0.5f), P(44, 64), P(84, 64));
        return d;
    }

    /// <summary>
    /// The canvas is half height, and the arrow is symmetric about its middle, y = 32: the shaft
    /// spans 22 to 42 and the head 6 to 58. The light band stays above that line, and the outline
    /// comes last to cover the fills' edges.
    /// </summary>
    private static Drawing ArrowRight()
    {
        var d = new Drawing(Side, 64);
        Vector2[] arrow = [P(6, 22), P(80, 22), P(80, 6), P(122, 32), P(80, 58), P(80, 42), P(6, 42)];
        d.Polygon(ArtPalette.Gold, arrow);
        d.Polygon(ArtPalette.Lighter(ArtPalette.Gold, 0.5f), P(10, 24), P(82, 24), P(82, 12), P(112, 30), P(10, 30));
        d.PolygonOutline(3f, ArtPalette.Ink, arrow);
        return d;
    }

    private static Drawing AnvilIcon()
    {
        var d = new Drawing(Side, Side);
        // The whole silhouette is filled dark first, then a lighter strip from y = 40 to 52 makes
        // the working face, so the strip's corners must stay on this shape.
        Vector2[] anvil = [P(14, 40), P(104, 40), P(118, 52), P(92, 60), P(84, 78), P(100, 104), P(28, 104), P(44, 78), P(36, 60), P(14, 56)];
        d.Polygon(ArtPalette.Darker(ArtPalette.Steel, 0.35f), anvil);
        d.Polygon(ArtPalette.Steel, P(14, 40), P(104, 40), P(118, 52), P(14, 52));
        d.PolygonOutline(StrokeFor(d), ArtPalette.Ink, anvil);
        d.Polygon(ArtPalette.LanternGlow, Star(64, 24, 16, 6, 6));
        return d;
    }

    /// <summary>A burst of rays around a bright core, the picture of a flash effect.</summary>
    private static Drawing Burst(Color tone, int rays)
    {
        // The layers shrink and brighten towards the centre: a faint disc, a translucent star, a
        // smaller and lighter star with the same number of rays, then the core.
        var d = new Drawing(Side, Side);
        d.Circle(64, 64, 60, tone.WithAlpha(0.18f));
        d.Polygon(tone.WithAlpha(0.75f), Star(64, 64, 62, 20, rays));
        d.Polygon(ArtPalette.Lighter(tone, 0.6f), Star(64, 64, 36, 14, rays));
        d.Circle(64, 64, 14, ArtPalette.Glint);
        return d;
    }

    /// <summary>A triangle pointing up (the open drop-down; flipped, it points down).</summary>
    private static Drawing DropDownArrow()
    {
        // Y grows downwards, so the apex at y = 14 lies above the base at y = 48.
        var d = new Drawing(64, 64);
        d.Polygon(ArtPalette.Gold, P(8, 48), P(32, 14), P(56, 48));
        d.PolygonOutline(3f, ArtPalette.Ink, P(8, 48), P(32, 14), P(56, 48));
        d.Line(2f, ArtPalette.Lighter(ArtPalette.Gold, 0.6f), P(20, 42), P(32, 24));
        return d;
    }

    /// <summary>
    /// Only outlines are drawn, so the middle of the ring is left unfilled.
    /// </summary>
    private static Drawing Ring()
    {
        var d = new Drawing(Side, Side);
        d.CircleOutline(64, 64, 56, 8f, ArtPalette.Gold);
        d.CircleOutline(64, 64, 46, 3f, ArtPalette.Lighter(ArtPalette.Gold, 0.5f).WithAlpha(0.7f));
        d.Polygon(ArtPalette.Glint, Star(30, 24, 8, 2.5f, 4));
        return d;
    }
}
