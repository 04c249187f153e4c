namespace Lanternhold.Game.Shell.Localization;

/// <summary>
/// A component that derives something from its label's font (an outline, a measured size) and must redo it when the
/// font changes; the font-swapping components call it on every component of the label's object after a swap.
/// </summary>
public interface IApplyFont
{
    void ApplyFont();
}
