using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Localization;

namespace Lanternhold.DataGen;

/// <summary>The languages the generator writes a text table for: English, the design's language, and every other one.</summary>
public static class TextLanguages
{
    public static readonly IReadOnlyList<LanguageType> All = Enum.GetValues<LanguageType>();

    /// <summary>Every language but English, in language order.</summary>
    public static readonly IReadOnlyList<LanguageType> Translated = All.Where(l => l != LanguageType.English).ToList();

    /// <summary>The table file of a language, such as "text_zh-tw.bytes".</summary>
    public static string FileName(LanguageType language) =>
        string.Format(LocalizationModule.FileNameFormat, Tools.GetLanguageISOName(language));
}
