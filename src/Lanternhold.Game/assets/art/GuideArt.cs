/*
 * Holds two recipes, each a chained run of Drawing calls that starts a new picture whenever it is
 * invoked; GameArtLibrary merges them into its table by name.
 */
using System.Numerics;
using Lanternhold.Engine;

namespace Lanternhold.Game.Assets.Art;

/// <summary>The guide overlay's pictures: the pointing hand, whose fingertip is its top-left corner, and the frame round a control to press.</summary>
public static class GuideArt
{
    public const string Hand = "guide_hand";
    public const string Frame = "guide_frame";

    private static readonly Color Glove = new(1f, 0.97f, 0.9f);
    private static readonly Color Ink = new(0.2f, 0.14f, 0.08f);
    private static readonly Color Gold = new(1f, 0.82f, 0.3f);

    /// <summary>
    /// The first point is the fingertip, so moving it changes where the hand appears to point. The
    /// fill and the outline both use this array, which keeps them aligned.
    /// </summary>
    private static readonly Vector2[] handShape =
    [
        new(4, 4), new(30, 12), new(22, 20), new(56, 54), new(64, 78), new(52, 94), new(30, 94), new(16, 78), new(20, 30), new(12, 34),
    ];

    /// <summary>
    /// The hand's canvas is 100 high because its shadow, centred at y = 90 with a vertical radius
    /// of 8, reaches 98, below the hand's lowest point at 94.
    /// </summary>
    private static readonly Dictionary<string, Func<Drawing>> recipes = new(StringComparer.Ordinal)
    {
        [Hand] = () => new Drawing(96, 100).Shadow(44, 90, 26, 8, new Color(0f, 0f, 0f, 0.25f))
            .Polygon(Glove, handShape).PolygonOutline(3f, Ink, handShape)
            .Line(3f, Ink, new Vector2(24, 58), new Vector2(44, 62)).Line(3f, Ink, new Vector2(24, 70), new Vector2(48, 74)),
        [Frame] = () => new Drawing(120, 120).Rect(3, 3, 114, 114, new Color(1f, 0.82f, 0.3f, 0.12f), 18).RectOutline(3, 3, 114, 114, 6f, Gold, 18)
            .RectOutline(10, 10, 100, 100, 2f, new Color(1f, 1f, 1f, 0.6f), 14),
    };

    public static IReadOnlyDictionary<string, Func<Drawing>> Recipes => recipes;
}
