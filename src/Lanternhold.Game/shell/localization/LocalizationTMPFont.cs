namespace Lanternhold.Game.Shell.Localization;

/// <summary>Per-language font and material of a world-space text label.</summary>
public sealed class LocalizationTMPFont : LocalizationFontSwap
{
}
