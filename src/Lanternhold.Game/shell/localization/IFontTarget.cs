namespace Lanternhold.Game.Shell.Localization;

/// <summary>
/// A text widget whose font and shared font material can be swapped, both by name; world-space and screen text
/// labels implement it for <see cref="LocalizationTMPFont"/> and <see cref="LocalizationTMPUGUIFont"/>.
/// </summary>
public interface IFontTarget
{
    string? font { get; set; }
    string? fontSharedMaterial { get; set; }
}
