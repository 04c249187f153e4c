namespace Lanternhold.Engine.Raylib;

/// <summary>What a saved screenshot holds, enough to tell a drawn frame from a blank one.</summary>
public readonly record struct ScreenshotReport(bool readable, int width, int height, int distinctColours, float dominantShare)
{
    /// <summary>At least this share of pixels must differ from the commonest colour for a picture to count as drawn.</summary>
    public const float MinimumDetail = 0.01f;

    public bool LooksDrawn => readable && width > 0 && height > 0 && distinctColours >= 2 && 1f - dominantShare >= MinimumDetail;

    public override string ToString() => readable
        ? string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"{width}x{height}, {distinctColours} colours, the commonest covers {dominantShare:P1}")
        : "unreadable or missing";
}
