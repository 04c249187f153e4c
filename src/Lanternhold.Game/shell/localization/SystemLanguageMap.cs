namespace Lanternhold.Game.Shell.Localization;

/// <summary>
/// Maps the device's language, which the platform reports as a culture name ("ja-JP", "zh-Hant", "pt-BR", or a
/// locale such as "de_DE.UTF-8"), to one of the nine <see cref="LanguageType"/> values. Chinese is told apart by
/// script first and region second, so "zh-Hant", "zh-TW", "zh-HK" and "zh-MO" are traditional and every other
/// Chinese name is simplified. A platform that reports the language by its name instead ("Japanese") is matched
/// against the <see cref="LanguageType"/> names exactly. A language the game has no texts for answers null.
/// </summary>
public static class SystemLanguageMap
{
    private static readonly Dictionary<string, LanguageType> byName =
        Enum.GetValues<LanguageType>().ToDictionary(l => l.ToString(), StringComparer.Ordinal);

    public static LanguageType? FromCulture(string? cultureName)
    {
        if (string.IsNullOrWhiteSpace(cultureName)) return null;
        if (byName.TryGetValue(cultureName, out var named)) return named;
        // "de_DE.UTF-8" and "sr@latin" carry an encoding or variant after the name; only the name decides.
        var name = cultureName.Trim();
        var cut = name.IndexOfAny(['.', '@']);
        if (cut >= 0) name = name[..cut];
        var parts = name.Split(['-', '_'], StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0) return null;

        switch (parts[0].ToLowerInvariant())
        {
            case "en": return LanguageType.English;
            case "ja": return LanguageType.Japanese;
            case "ko": return LanguageType.Korean;
            case "de": return LanguageType.German;
            case "fr": return LanguageType.French;
            case "pt": return LanguageType.Portuguese;
            case "it": return LanguageType.Italian;
            case "zh": return ChineseOf(parts);
            default: return null;
        }
    }

    private static LanguageType ChineseOf(string[] parts)
    {
        for (var i = 1; i < parts.Length; i++)
        {
            var part = parts[i].ToLowerInvariant();
            if (part == "hant") return LanguageType.ChineseTraditional;
            if (part == "hans") return LanguageType.ChineseSimplified;
        }
        for (var i = 1; i < parts.Length; i++)
        {
            switch (parts[i].ToLowerInvariant())
            {
                case "tw":
                case "hk":
                case "mo":
                    return LanguageType.ChineseTraditional;
            }
        }
        return LanguageType.ChineseSimplified;
    }
}
