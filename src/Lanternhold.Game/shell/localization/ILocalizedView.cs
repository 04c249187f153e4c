namespace Lanternhold.Game.Shell.Localization;

/// <summary>
/// What localisation expects of a screen: while open (from registering its events to cancelling them) it listens to
/// <see cref="EventName.RefreshLanguage"/> with <see cref="OnLocalized"/>, which re-reads every text it shows in
/// the language the event carries.
/// </summary>
public interface ILocalizedView
{
    /// <summary>The screen's language step; <paramref name="data"/> is the boxed <see cref="LanguageType"/> now shown.</summary>
    void OnLocalized(object? data);
}
