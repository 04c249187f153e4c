using Lanternhold.Game.Data;

namespace Lanternhold.Game.Shell.Localization;

/// <summary>
/// The floating tip screen ("TipsView") as the shared helpers use it: it opens and shows a short message after a
/// delay in seconds, either the current language's text of an id or a text the caller already localised.
/// </summary>
public interface ITipsView
{
    void ShowTips(LocalizationId id, float delay);

    void ShowTips(string text, float delay);
}
