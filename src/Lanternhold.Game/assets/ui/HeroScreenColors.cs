/*
 * Holds the colours the hero screens' layouts and shared nodes read, so a change to one field
 * shows wherever it is used. Colours given with three numbers are opaque; a fourth is the opacity,
 * from 0 to 1.
 */
namespace Lanternhold.Game.Assets.UI;

/// <summary>The palette of the hero and pet screens and the shortage dialogs: warm lantern gold on night blue.</summary>
internal static class HeroScreenColors
{
    public static readonly Color Backdrop = new(0.09f, 0.10f, 0.16f);
    public static readonly Color Stage = new(0.16f, 0.18f, 0.28f);
    /// <summary>
    /// At 0.16 opacity this only tints what lies beneath it, so it depends on the colour it is
    /// drawn over.
    /// </summary>
    public static readonly Color StageGlow = new(0.98f, 0.84f, 0.45f, 0.16f);
    public static readonly Color StageFloor = new(0.21f, 0.23f, 0.35f);
    public static readonly Color Violet = new(0.33f, 0.29f, 0.55f);
    public static readonly Color Panel = new(0.17f, 0.19f, 0.29f, 0.96f);
    public static readonly Color PanelEdge = new(0.55f, 0.45f, 0.25f);
    public static readonly Color Row = new(0.23f, 0.26f, 0.38f);
    /// <summary>
    /// Covers what is behind a popup by about two thirds, leaving it faintly visible.
    /// </summary>
    public static readonly Color Shade = new(0f, 0f, 0f, 0.66f);
    public static readonly Color Ink = new(0.97f, 0.95f, 0.90f);
    public static readonly Color Dim = new(0.74f, 0.72f, 0.68f);
    public static readonly Color Gold = new(1.00f, 0.84f, 0.40f);
    public static readonly Color Green = new(0.30f, 0.64f, 0.33f);
    public static readonly Color Blue = new(0.26f, 0.47f, 0.75f);
    public static readonly Color Orange = new(0.86f, 0.52f, 0.20f);
    public static readonly Color Grey = new(0.42f, 0.42f, 0.46f);
    public static readonly Color Close = new(0.75f, 0.27f, 0.24f);
    public static readonly Color Dot = new(0.95f, 0.16f, 0.16f);
    public static readonly Color Frame = new(0.80f, 0.66f, 0.36f);
    public static readonly Color Chosen = new(1.00f, 0.90f, 0.45f);
    public static readonly Color Lock = new(0.10f, 0.10f, 0.14f, 0.75f);
    public static readonly Color Fragment = new(0.72f, 0.48f, 0.95f);
    public static readonly Color Gem = new(0.35f, 0.85f, 0.95f);
    public static readonly Color Coin = new(1.00f, 0.78f, 0.22f);
    /// <summary>
    /// As an image's tint this leaves the sprite's own colours unchanged, which the hero models
    /// rely on.
    /// </summary>
    public static readonly Color White = new(1f, 1f, 1f);
    /// <summary>An icon slot before its picture is set.</summary>
    public static readonly Color IconSlot = new(0.30f, 0.33f, 0.46f);
    /// <summary>
    /// White with no opacity: invisible when drawn, and raising only the alpha brings up plain
    /// white without a dark tinge.
    /// </summary>
    public static readonly Color Clear = new(1f, 1f, 1f, 0f);
}
