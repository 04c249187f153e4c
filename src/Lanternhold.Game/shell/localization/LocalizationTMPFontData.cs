namespace Lanternhold.Game.Shell.Localization;

/// <summary>
/// The font registry by language: for every language the fonts and font materials that replace the ones the screens
/// were designed with in <see cref="DevLang"/>. Fonts and materials are named; a designed font finds its replacement
/// by its position in the development language's list. <see cref="Init"/> builds the look-ups and refuses a registry
/// whose lists cannot line up.
/// </summary>
public sealed class LocalizationTMPFontData
{
    public LanguageType DevLang = LanguageType.English;
    public List<TMPFontData> language = new();

    private readonly Dictionary<string, TMPFontData> langDict = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> devLangFontOrder = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> devLangMatOrder = new(StringComparer.Ordinal);

    /// <summary>The development language's entry, once <see cref="Init"/> found it.</summary>
    public TMPFontData? DevLanguage { get; private set; }

    /// <summary>
    /// Files every entry under its title and numbers the development language's fonts and materials. Two entries
    /// with one title, a font or material named twice in the development list, or a language whose lists are not as
    /// long as the development language's are errors in the asset.
    /// </summary>
    public void Init()
    {
        langDict.Clear();
        devLangFontOrder.Clear();
        devLangMatOrder.Clear();
        DevLanguage = null;
        foreach (var entry in language)
        {
            if (!langDict.TryAdd(entry.title, entry))
                throw new InvalidOperationException($"font data lists the language '{entry.title}' twice");
        }
        var devTitle = Tools.GetLanguageISOName(DevLang);
        if (!langDict.TryGetValue(devTitle, out var dev))
            throw new InvalidOperationException($"font data has no entry for its development language '{devTitle}'");
        DevLanguage = dev;
        Number(dev.fontAssets, devLangFontOrder, "font");
        Number(dev.fontMats, devLangMatOrder, "font material");
        foreach (var entry in language)
        {
            if (entry.fontAssets.Length != dev.fontAssets.Length || entry.fontMats.Length != dev.fontMats.Length)
                throw new InvalidOperationException(
                    $"font data for '{entry.title}' lists {entry.fontAssets.Length} fonts and {entry.fontMats.Length} materials; " +
                    $"'{devTitle}' lists {dev.fontAssets.Length} and {dev.fontMats.Length}");
        }
    }

    /// <summary>The entry of the language with ISO name <paramref name="lang"/>, or null.</summary>
    public TMPFontData? GetLanguage(string lang) => langDict.GetValueOrDefault(lang ?? "");

    /// <summary>The position of a font in the development language's list, or -1.</summary>
    public int GetDevFontOrder(string? fontName) => fontName is not null && devLangFontOrder.TryGetValue(fontName, out var i) ? i : -1;

    /// <summary>The position of a font material in the development language's list, or -1.</summary>
    public int GetDevMatOrder(string? matName) => matName is not null && devLangMatOrder.TryGetValue(matName, out var i) ? i : -1;

    private static void Number(string[] names, Dictionary<string, int> order, string what)
    {
        for (var i = 0; i < names.Length; i++)
        {
            if (!order.TryAdd(names[i], i))
                throw new InvalidOperationException($"font data names the {what} '{names[i]}' twice for its development language");
        }
    }
}
