/*
 * Holds the shared colours as read-only values, with components from 0 to 1; those given without a
 * fourth value leave alpha to the constructor's default.
 */
namespace Lanternhold.Game.Assets.UI;

/// <summary>The palette of the dialogs and the start screens.</summary>
internal static class DialogColors
{
    public static readonly Color Dim = new(0f, 0f, 0f, 0.62f);
    /// <summary>
    /// Invisible but still a drawn image: ConfirmViewTemplate puts it on TopMask so that the mask's
    /// button has a surface to catch clicks.
    /// </summary>
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);
    public static readonly Color Backdrop = new(0.07f, 0.08f, 0.13f);
    public static readonly Color Panel = new(0.16f, 0.18f, 0.26f);
    public static readonly Color PanelEdge = new(0.85f, 0.66f, 0.28f);
    public static readonly Color TitleBar = new(0.22f, 0.25f, 0.36f);
    /// <summary>
    /// Guest has the same values but is a separate entry, so recolouring one leaves the other as it
    /// is.
    /// </summary>
    public static readonly Color Ok = new(0.86f, 0.58f, 0.18f);
    public static readonly Color Cancel = new(0.36f, 0.40f, 0.52f);
    public static readonly Color Close = new(0.72f, 0.26f, 0.22f);
    public static readonly Color Google = new(0.93f, 0.94f, 0.96f);
    public static readonly Color Apple = new(0.05f, 0.05f, 0.06f);
    public static readonly Color Guest = new(0.86f, 0.58f, 0.18f);
    /// <summary>
    /// An alpha of 0.88 lets a little of the background show through.
    /// </summary>
    public static readonly Color Notice = new(0.05f, 0.06f, 0.09f, 0.88f);
    public static readonly Color Ink = new(0.97f, 0.96f, 0.92f);
    public static readonly Color DarkInk = new(0.12f, 0.12f, 0.14f);
    public static readonly Color Soft = new(0.76f, 0.79f, 0.86f);
    public static readonly Color Gold = new(1.00f, 0.82f, 0.36f);
    public static readonly Color Link = new(0.55f, 0.78f, 1.00f);
}
