namespace Lanternhold.Game.Shell.Localization;

/// <summary>Per-language font and material of a screen text label.</summary>
public sealed class LocalizationTMPUGUIFont : LocalizationFontSwap
{
}
