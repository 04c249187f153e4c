/*
 * Pairs string names with functions that build vector drawings, so looking up a name costs nothing
 * until its function is called. Each call builds a new Drawing through one fluent chain, in which
 * a later shape covers the earlier ones, so fills come before outlines and highlights.
 */
using System.Numerics;
using Lanternhold.Engine;

namespace Lanternhold.Game.Assets.Art;

/// <summary>
/// Pictures drawn over the game in canvas space: the desktop advertising stand-in's backdrop, screen, close button and
/// banner, and the dark caption panel of the engine sandbox.
/// </summary>
public static class OverlayArt
{
    public const string AdBackdrop = "ad_standin_backdrop";
    public const string AdScreen = "ad_standin_screen";
    public const string AdCloseButton = "ad_standin_close";
    public const string AdBanner = "ad_standin_banner";
    public const string CaptionPanel = "caption_panel";

    /// <summary>
    /// Keys match by exact character and case because of the ordinal comparer. Highlight strips are
    /// inset evenly: the caption's starts at 12 and is 226 wide, ending at 238 and leaving 12 on
    /// the right of the 250 sheet.
    /// </summary>
    private static readonly Dictionary<string, Func<Drawing>> recipes = new(StringComparer.Ordinal)
    {
        [CaptionPanel] = () => new Drawing(250, 48).Rect(0, 0, 250, 48, new Color(0.05f, 0.07f, 0.1f, 0.7f), 10)
            .RectOutline(0, 0, 250, 48, 1.5f, new Color(1f, 0.85f, 0.45f, 0.8f), 10)
            .Rect(12, 4, 226, 2, new Color(1f, 1f, 1f, 0.08f), 1),
        [AdBackdrop] = () => new Drawing(108, 192).VerticalGradient(0, 0, 108, 192, new Color(0.06f, 0.08f, 0.16f), new Color(0.02f, 0.02f, 0.05f))
            .Shadow(54, 90, 40, 30, new Color(1f, 0.85f, 0.45f, 0.05f)).Rect(0, 0, 108, 2, new Color(1f, 1f, 1f, 0.05f)),
        [AdScreen] = () => new Drawing(200, 120).Rect(0, 0, 200, 120, new Color(0.16f, 0.22f, 0.34f), 10)
            .RectOutline(0, 0, 200, 120, 2, new Color(1f, 0.85f, 0.45f, 0.9f), 10)
            .Polygon(new Color(1f, 0.85f, 0.45f), new Vector2(85, 40), new Vector2(85, 80), new Vector2(120, 60)),
        [AdCloseButton] = () => new Drawing(200, 70).Rect(0, 0, 200, 70, new Color(0.85f, 0.35f, 0.25f), 18)
            .RectOutline(0, 0, 200, 70, 2, new Color(1f, 1f, 1f, 0.8f), 18)
            .Rect(16, 6, 168, 8, new Color(1f, 1f, 1f, 0.18f), 4),
        [AdBanner] = () => new Drawing(216, 30).Rect(0, 0, 216, 30, new Color(0.95f, 0.9f, 0.75f))
            .RectOutline(0, 0, 216, 30, 1, new Color(0.4f, 0.3f, 0.2f))
            .Rect(2, 2, 212, 3, new Color(1f, 1f, 1f, 0.3f)),
    };

    /// <summary>
    /// Hands out the dictionary itself behind a read-only type, not a copy; indexing it with an
    /// unknown name throws.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<Drawing>> Recipes => recipes;
}
