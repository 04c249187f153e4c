/*
 * Keeps the colours that the shared layout helpers and the screen templates pick from, so a change
 * here recolours each screen that uses the value, the defeat screen among them. Channels run from
 * 0 to 1, and only Dim and Glow pass a fourth one, the alpha.
 */
namespace Lanternhold.Game.Assets.UI;

/// <summary>The palette of the task, achievement and patrol screens: warm parchment panels over a dimmed lobby.</summary>
internal static class LiveOpsColors
{
    /// <summary>
    /// Black at 0.65 leaves 35% of what lies behind: a channel of 0.8 shows as 0.28.
    /// </summary>
    public static readonly Color Dim = new(0f, 0f, 0f, 0.65f);
    public static readonly Color Panel = new(0.19f, 0.16f, 0.13f);
    public static readonly Color PanelEdge = new(0.42f, 0.33f, 0.20f);
    public static readonly Color Row = new(0.28f, 0.23f, 0.18f);
    public static readonly Color Tab = new(0.22f, 0.18f, 0.13f);
    public static readonly Color TabOn = new(0.55f, 0.40f, 0.18f);
    public static readonly Color BarBack = new(0.10f, 0.08f, 0.07f);
    public static readonly Color BarFill = new(0.93f, 0.67f, 0.20f);
    public static readonly Color Claim = new(0.24f, 0.62f, 0.28f);
    public static readonly Color Refresh = new(0.26f, 0.45f, 0.70f);
    public static readonly Color Close = new(0.72f, 0.25f, 0.20f);
    public static readonly Color Slot = new(0.16f, 0.13f, 0.11f);
    public static readonly Color Title = new(1.00f, 0.91f, 0.64f);
    public static readonly Color Ink = new(0.96f, 0.93f, 0.86f);
    public static readonly Color Soft = new(0.78f, 0.72f, 0.62f);
    public static readonly Color Done = new(0.40f, 0.85f, 0.40f);
    /// <summary>
    /// The alpha of 0.45 tints what lies beneath instead of hiding it.
    /// </summary>
    public static readonly Color Glow = new(1.00f, 0.85f, 0.35f, 0.45f);
    public static readonly Color Scene = new(0.14f, 0.22f, 0.16f);
}
