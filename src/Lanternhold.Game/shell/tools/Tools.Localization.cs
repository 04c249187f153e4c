using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell.Localization;

namespace Lanternhold.Game.Shell;

/// <summary>
/// Localised texts: lookups in the current language's text table, texts used as formats, and the language itself.
/// A lookup never fails a screen: a missing text shows its key (reported once in the log), and a text that is no
/// format for its arguments shows unformatted.
/// </summary>
public static partial class Tools
{
    /// <summary>The text of <paramref name="id"/> in the current language.</summary>
    public static string GetLocalString(LocalizationId id) => DataManager.GetLocalizationData().GetContentById(id);

    /// <summary>
    /// The text of the <see cref="LocalizationId"/> named exactly <paramref name="key"/>: the form in which tables
    /// name their texts. A key that names no id is shown as it stands.
    /// </summary>
    public static string GetLocalString(string key)
    {
        Log.Info("key:" + key);
        return DataManager.GetLocalizationData().GetContentByName(key);
    }

    /// <summary>The text of <paramref name="id"/> used as a format with <paramref name="args"/> (see <see cref="SafeFormat"/>).</summary>
    public static string GetLocalString(LocalizationId id, params object?[] args) => SafeFormat(GetLocalString(id), args);

    /// <summary>The text named <paramref name="key"/> used as a format with <paramref name="args"/> (see <see cref="SafeFormat"/>).</summary>
    public static string GetLocalString(string key, params object?[] args) => SafeFormat(GetLocalString(key), args);

    /// <summary>The language of the loaded text table.</summary>
    public static LanguageType GetCurLanguage() => DataManager.GetLocalizationData().CurrentLanguage;

    /// <summary>The ISO name that names a language's text table and texture folder; the empty text for any other value.</summary>
    public static string GetLanguageISOName(LanguageType languageType) => languageType switch
    {
        LanguageType.English => "en",
        LanguageType.ChineseSimplified => "zh",
        LanguageType.ChineseTraditional => "zh-tw",
        LanguageType.Japanese => "ja",
        LanguageType.Korean => "ko",
        LanguageType.German => "de",
        LanguageType.French => "fr",
        LanguageType.Portuguese => "pt",
        LanguageType.Italian => "it",
        _ => "",
    };

    /// <summary>Raises <see cref="EventName.RefreshLanguage"/> with the current language, so open screens and localised widgets redraw.</summary>
    public static void InvokeRefreshLanguage() =>
        EventDispatcher.Instance.InvokeTrigger(EventName.RefreshLanguage, GetCurLanguage());

    /// <summary>
    /// The options screen's language choice: only a language other than the current one is loaded, stored and
    /// announced with <see cref="EventName.RefreshLanguage"/>. Answers whether the language changed.
    /// </summary>
    public static bool ChangeLanguage(LanguageType language)
    {
        var texts = DataManager.GetLocalizationData();
        if (language == texts.CurrentLanguage) return false;
        texts.CurrentLanguage = language;
        if (texts.CurrentLanguage != language) return false;
        InvokeRefreshLanguage();
        return true;
    }
}
