using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Localization;

namespace Lanternhold.Game.Assets.Fonts;

/// <summary>
/// The game's font registry by language, served as the resource <see cref="LocalizationTMPFontTool.DataPath"/>.
/// The game ships one font, DejaVu Sans, which draws the Latin scripts of English, German, French, Portuguese and
/// Italian; it has no Chinese, Japanese or Korean glyphs, and those languages' tables hold English texts, so every
/// language is served the same font and material until a font for those scripts ships.
/// </summary>
public static class FontLibrary
{
    /// <summary>The shipped font, as text labels name it.</summary>
    public const string FontName = "DejaVuSans";

    /// <summary>The shipped font's one material, as text labels name it.</summary>
    public const string MaterialName = "DejaVuSans Material";

    private static readonly Func<string, LocalizationTMPFontData?> load = Load;

    /// <summary>A fresh registry: designed in English, one entry per language, each listing the shipped font and its material.</summary>
    public static LocalizationTMPFontData Create()
    {
        var data = new LocalizationTMPFontData { DevLang = LanguageType.English };
        foreach (var language in Enum.GetValues<LanguageType>())
        {
            data.language.Add(new TMPFontData
            {
                title = Tools.GetLanguageISOName(language),
                fontAssets = [FontName],
                fontMats = [MaterialName],
            });
        }
        return data;
    }

    /// <summary>Makes the registry loadable through the toolkit's resources; installing twice changes nothing.</summary>
    public static void Install() => Tinloom.ResourceManager.RegisterLoader(load);

    private static LocalizationTMPFontData? Load(string path) =>
        path == LocalizationTMPFontTool.DataPath ? Create() : null;
}
