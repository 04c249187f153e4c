namespace Lanternhold.Game.Shell.Localization;

/// <summary>
/// A text widget whose words <see cref="LocalizationBehaviour"/> sets: the screen text label implements it, so the
/// component depends on nothing more of the label than its text.
/// </summary>
public interface ILocalizedTextTarget
{
    string text { get; set; }
}
