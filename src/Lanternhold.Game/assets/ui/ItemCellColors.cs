/*
 * Holds the shared colours as read-only fields, given as red, green, blue and an optional opacity
 * from 0 to 1; InlayViewTemplate and ItemCellParts read them, so a changed value shows on several
 * screens at once.
 */
namespace Lanternhold.Game.Assets.UI;

/// <summary>The palette of the item cells, the reward popup and the attribute panel.</summary>
internal static class ItemCellColors
{
    public static readonly Color Ink = new(0.98f, 0.97f, 0.93f);
    public static readonly Color Band = new(0.05f, 0.04f, 0.08f, 0.62f);
    /// <summary>
    /// Black at 0.55 leaves 45% of the picture beneath visible, so a covered cell can still be
    /// recognised.
    /// </summary>
    public static readonly Color Cover = new(0f, 0f, 0f, 0.55f);
    public static readonly Color Tick = new(0.40f, 0.85f, 0.35f);
    public static readonly Color Select = new(1.00f, 0.86f, 0.30f);
    public static readonly Color Dot = new(0.95f, 0.15f, 0.15f);
    public static readonly Color Tag = new(0.20f, 0.55f, 0.30f, 0.92f);
    public static readonly Color Backdrop = new(0f, 0f, 0f, 0.72f);
    public static readonly Color Panel = new(0.16f, 0.13f, 0.20f, 0.97f);
    /// <summary>
    /// Opaque here; the inlay screen takes it at 0.35 opacity for its socket frame.
    /// </summary>
    public static readonly Color PanelEdge = new(0.95f, 0.76f, 0.36f);
    public static readonly Color Row = new(0.24f, 0.20f, 0.29f);
    public static readonly Color RowAlt = new(0.20f, 0.17f, 0.24f);
    public static readonly Color BonusRow = new(0.12f, 0.10f, 0.14f);
    public static readonly Color Title = new(1.00f, 0.84f, 0.42f);
    public static readonly Color Dim = new(0.78f, 0.74f, 0.82f);
    public static readonly Color Close = new(0.75f, 0.25f, 0.22f);
}
