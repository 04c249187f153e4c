/*
 * Holds colours built from red, green and blue parts between 0 and 1 as shared read-only static
 * fields, so a change here reaches all code that reads the field.
 */
namespace Lanternhold.Game.Assets.UI;

/// <summary>The gallery's palette.</summary>
internal static class GalleryColors
{
    public static readonly Color Backdrop = new(0.08f, 0.10f, 0.14f);
    public static readonly Color Panel = new(0.15f, 0.18f, 0.25f);
    public static readonly Color Row = new(0.22f, 0.26f, 0.35f);
    public static readonly Color Button = new(0.26f, 0.45f, 0.70f);
    public static readonly Color Close = new(0.75f, 0.25f, 0.22f);
    public static readonly Color Field = new(0.95f, 0.95f, 0.92f);
    public static readonly Color FieldInk = new(0.10f, 0.10f, 0.12f);
    public static readonly Color Hint = new(0.45f, 0.45f, 0.50f);
    public static readonly Color Ink = new(0.96f, 0.96f, 0.98f);
    public static readonly Color Dim = new(0.70f, 0.74f, 0.82f);
    public static readonly Color Gold = new(1.00f, 0.82f, 0.30f);
    public static readonly Color Dot = new(0.95f, 0.15f, 0.15f);
    /// <summary>
    /// Same numbers as Gold but a separate value, so retinting one leaves the other as it was.
    /// </summary>
    public static readonly Color Selected = new(1.00f, 0.82f, 0.30f);

    /// <summary>
    /// The array reference is read-only, its entries are not; valid indexes are 0 to 3.
    /// </summary>
    public static readonly Color[] Pages =
    {
        new(0.30f, 0.55f, 0.40f), new(0.55f, 0.35f, 0.60f), new(0.70f, 0.45f, 0.25f), new(0.25f, 0.45f, 0.65f),
    };
}
