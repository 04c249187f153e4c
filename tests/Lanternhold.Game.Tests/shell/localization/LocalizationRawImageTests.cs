/*
 * Checks that LocalizationRawImage builds its picture path as Texture/, the ISO name of the
 * current language, then resName. It does so when enabled and again on each language switch while
 * enabled. Names that contain a path separator are refused with a warning.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Shell.Localization;

namespace Lanternhold.Game.Tests.shell.localization;

public sealed class LocalizationRawImageTests : LocalizationTest
{
    private sealed class RawImage : Behaviour, ITextureTarget
    {
        public string? texture { get; set; }
    }

    /// <summary>
    /// The object is inactive while it is put together, because enabling it reads resName; on an
    /// active object the component could be enabled before the name is set.
    /// </summary>
    private (GameObject go, RawImage image) Banner(string resName)
    {
        var go = new GameObject("picBanner");
        go.SetActive(false);
        var image = go.AddComponent<RawImage>();
        go.AddComponent<LocalizationRawImage>().resName = resName;
        go.SetActive(true);
        return (go, image);
    }

    [Fact]
    public void A_picture_shows_the_current_language_folder_and_follows_switches_while_enabled()
    {
        Device.systemLanguage = "fr-FR";
        StartTexts();
        var (go, image) = Banner("banner");
        Assert.Equal("Texture/fr/banner", image.texture);

        GameTools.ChangeLanguage(LanguageType.ChineseTraditional);
        Assert.Equal("Texture/zh-tw/banner", image.texture);

        go.SetActive(false);
        GameTools.ChangeLanguage(LanguageType.Korean);
        Assert.Equal("Texture/zh-tw/banner", image.texture);
        go.SetActive(true);
        Assert.Equal("Texture/ko/banner", image.texture);
    }

    /// <summary>
    /// A slash or backslash could lead out of the language folder, so the target's texture is left
    /// null.
    /// </summary>
    [Theory]
    [InlineData("../Data/text_en")]
    [InlineData("en/banner")]
    [InlineData(@"..\banner")]
    public void A_picture_name_that_is_no_plain_name_is_refused(string resName)
    {
        StartTexts();
        var (_, image) = Banner(resName);

        Assert.Null(image.texture);
        Assert.Contains(Warnings, w => w.Contains(resName, StringComparison.Ordinal));
    }
}
