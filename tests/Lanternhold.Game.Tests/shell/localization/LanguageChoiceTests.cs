/*
 * Pins down how the text module picks its language when it starts. A stored number that names a
 * language comes first, then the device language, and English is the fallback. The start tests set
 * Device.systemLanguage and any stored number before StartTexts, because the choice is made there.
 * They then read the result from the module and from the stored preference.
 */
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Localization;

namespace Lanternhold.Game.Tests.shell.localization;

public sealed class LanguageChoiceTests : LocalizationTest
{
    /// <summary>
    /// A script tag outranks the region: zh-Hant-CN is traditional and zh-Hans-HK simplified.
    /// Without a script, TW and HK give traditional, while CN and bare zh give simplified. Enum
    /// names count only in their exact case, so Japanese is accepted but japanese falls back to
    /// English.
    /// </summary>
    public static TheoryData<string, LanguageType> DeviceLanguages => new()
    {
        { "en-US", LanguageType.English },
        { "ja-JP", LanguageType.Japanese },
        { "ja", LanguageType.Japanese },
        { "zh-Hant", LanguageType.ChineseTraditional },
        { "zh-Hant-CN", LanguageType.ChineseTraditional },
        { "zh-TW", LanguageType.ChineseTraditional },
        { "zh_HK.UTF-8", LanguageType.ChineseTraditional },
        { "zh-Hans-HK", LanguageType.ChineseSimplified },
        { "zh-CN", LanguageType.ChineseSimplified },
        { "zh", LanguageType.ChineseSimplified },
        { "ko-KR", LanguageType.Korean },
        { "de_DE.UTF-8", LanguageType.German },
        { "fr-CA", LanguageType.French },
        { "pt-BR", LanguageType.Portuguese },
        { "it-IT", LanguageType.Italian },
        { "Japanese", LanguageType.Japanese },
        { "ChineseTraditional", LanguageType.ChineseTraditional },
        // Languages the game has no texts for, and names that are no language.
        { "ru-RU", LanguageType.English },
        { "ru", LanguageType.English },
        { "Russian", LanguageType.English },
        { "es-ES", LanguageType.English },
        { "japanese", LanguageType.English },
        { "C", LanguageType.English },
        { "", LanguageType.English },
    };

    [Theory]
    [MemberData(nameof(DeviceLanguages))]
    public void A_first_start_shows_the_device_language_or_English_and_stores_it(string device, LanguageType expected)
    {
        Device.systemLanguage = device;

        var texts = StartTexts();

        Assert.Equal(expected, texts.CurrentLanguage);
        Assert.Equal(GameTools.GetLanguageISOName(expected), texts.IsoName);
        Assert.Equal((int)expected, StoredLanguage);
        // Finding a row shows that the table was loaded too, not just the language value set.
        Assert.NotNull(texts.GetDataById(nameof(Data.LocalizationId.neterrorview_lbl_title)));
    }

    [Fact]
    public void The_stored_language_wins_over_the_device_language()
    {
        Device.systemLanguage = "ja-JP";
        Preferences.SetInt(PrefsName.CurrentLanguage, (int)LanguageType.German);

        var texts = StartTexts();

        Assert.Equal(LanguageType.German, texts.CurrentLanguage);
        Assert.Equal("Keine Verbindung", texts.GetContentById(Data.LocalizationId.neterrorview_lbl_title));
    }

    /// <summary>
    /// Both numbers lie outside LanguageType, and a plain cast would accept them silently. The
    /// start must warn with the preference name and overwrite the bad number with the device's
    /// choice.
    /// </summary>
    [Theory]
    [InlineData(9)]
    [InlineData(-1)]
    public void A_stored_number_that_is_no_language_gives_way_to_the_device_language(int stored)
    {
        Device.systemLanguage = "fr-FR";
        Preferences.SetInt(PrefsName.CurrentLanguage, stored);

        var texts = StartTexts();

        Assert.Equal(LanguageType.French, texts.CurrentLanguage);
        Assert.Equal((int)LanguageType.French, StoredLanguage);
        Assert.Contains(Warnings, w => w.Contains(PrefsName.CurrentLanguage, StringComparison.Ordinal));
    }

    /// <summary>
    /// These names go into table file names and picture folders, so a changed spelling breaks both
    /// lookups. A value outside the enum gives an empty name instead of an exception.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.English, "en")]
    [InlineData(LanguageType.ChineseSimplified, "zh")]
    [InlineData(LanguageType.ChineseTraditional, "zh-tw")]
    [InlineData(LanguageType.Japanese, "ja")]
    [InlineData(LanguageType.Korean, "ko")]
    [InlineData(LanguageType.German, "de")]
    [InlineData(LanguageType.French, "fr")]
    [InlineData(LanguageType.Portuguese, "pt")]
    [InlineData(LanguageType.Italian, "it")]
    [InlineData((LanguageType)9, "")]
    [InlineData((LanguageType)(-1), "")]
    public void Languages_have_their_ISO_names(LanguageType language, string iso) =>
        Assert.Equal(iso, GameTools.GetLanguageISOName(language));
}
