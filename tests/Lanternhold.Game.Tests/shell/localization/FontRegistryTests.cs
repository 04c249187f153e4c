/*
 * Checks the registry that maps each font and material of the development language to its
 * counterpart in another language, and the label components that apply it. The link is by
 * position: a name's order in the development entry picks the same position in the current
 * language's entry. The tests work on the shipped registry or on the small one from TwoFonts,
 * change the language, and read the label's font and material. Broken registries must be refused
 * by Init, since lists that do not line up would pair the wrong fonts.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Assets.Fonts;
using Lanternhold.Game.Shell.Localization;

namespace Lanternhold.Game.Tests.shell.localization;

public sealed class FontRegistryTests : LocalizationTest
{
    private sealed class Label : Behaviour, IFontTarget
    {
        public string? font { get; set; }
        public string? fontSharedMaterial { get; set; }
    }

    private sealed class Outline : Behaviour, IApplyFont
    {
        /// <summary>
        /// Counts the calls, which tells a real font swap from a pass that left the label alone.
        /// </summary>
        public int applied;
        public void ApplyFont() => applied++;
    }

    /// <summary>
    /// Derives each material from its font, "Body" giving "Body Outline", so both lists have the
    /// same length and order. The title is the ISO name by which GetLanguage finds the entry.
    /// </summary>
    private static TMPFontData Entry(LanguageType language, params string[] fonts) => new()
    {
        title = GameTools.GetLanguageISOName(language),
        fontAssets = fonts,
        fontMats = fonts.Select(f => f + " Outline").ToArray(),
    };

    /// <summary>Designed in English with a body and a title font; Korean has its own two, French only the English ones.</summary>
    private static LocalizationTMPFontData TwoFonts()
    {
        var data = new LocalizationTMPFontData { DevLang = LanguageType.English };
        data.language.Add(Entry(LanguageType.English, "Body", "Title"));
        data.language.Add(Entry(LanguageType.Korean, "Body KR", "Title KR"));
        data.language.Add(Entry(LanguageType.French, "Body", "Title"));
        // Init comes after DevLang and all entries are set, because it checks them against each
        // other.
        data.Init();
        return data;
    }

    [Fact]
    public void The_shipped_registry_serves_the_shipped_font_in_every_language()
    {
        var texts = StartTexts();
        var tool = LocalizationTMPFontTool.Instance;
        Assert.NotNull(tool.TMPFontData);

        foreach (var language in Enum.GetValues<LanguageType>())
        {
            texts.CurrentLanguage = language;
            Assert.Equal(FontLibrary.FontName, tool.GetCurLangFont(FontLibrary.FontName));
            Assert.Equal(FontLibrary.MaterialName, tool.GetCurLangMat(FontLibrary.MaterialName));
            // A language missing from the registry would still pass the two checks above through
            // the fallback to the designed fonts; this one catches it.
            Assert.NotNull(tool.TMPFontData!.GetLanguage(GameTools.GetLanguageISOName(language)));
        }
        // An unlisted name gives null and not some default font, so a caller can tell that there
        // is nothing to swap.
        Assert.Null(tool.GetCurLangFont("Arial"));
        Assert.Null(tool.GetCurLangMat(null));
    }

    [Fact]
    public void A_label_in_the_second_designed_font_takes_the_second_font_and_material_of_the_new_language()
    {
        StartTexts();
        LocalizationTMPFontTool.Instance.TMPFontData = TwoFonts();
        var go = new GameObject("lblTitle");
        var label = go.AddComponent<Label>();
        label.font = "Title";
        label.fontSharedMaterial = "Title Outline";
        var outline = go.AddComponent<Outline>();
        // Added after the font and material are set, so the component finds the designed names on
        // the label when it is enabled.
        go.AddComponent<LocalizationTMPUGUIFont>();
        Assert.Equal(0, outline.applied);

        GameTools.ChangeLanguage(LanguageType.Korean);

        // "Title" is at position 1 in the English entry, so position 1 of the Korean entry is
        // taken. Using the first font would give "Body KR".
        Assert.Equal("Title KR", label.font);
        Assert.Equal("Title KR Outline", label.fontSharedMaterial);
        Assert.Equal(1, outline.applied);

        // A language without an entry falls back to the designed fonts.
        GameTools.ChangeLanguage(LanguageType.Italian);
        // The label was showing "Title KR", which has no place in the development list, so the
        // swap has to work from the designed name and not from the one on show.
        Assert.Equal("Title", label.font);
        Assert.Equal("Title Outline", label.fontSharedMaterial);
    }

    [Fact]
    public void A_label_enabled_in_another_language_swaps_only_when_its_font_differs()
    {
        var texts = StartTexts();
        LocalizationTMPFontTool.Instance.TMPFontData = TwoFonts();
        texts.CurrentLanguage = LanguageType.French;
        var go = new GameObject("lblBody");
        // Switched off first, so that the font component is not enabled until the label has its
        // font and the language is set.
        go.SetActive(false);
        var label = go.AddComponent<Label>();
        label.font = "Body";
        var outline = go.AddComponent<Outline>();
        go.AddComponent<LocalizationTMPFont>();

        go.SetActive(true);
        // French lists the same "Body", so nothing is swapped and ApplyFont is not called.
        Assert.Equal(0, outline.applied);

        go.SetActive(false);
        // The language changes while the label is inactive, so the label has to catch up when it
        // is enabled again.
        texts.CurrentLanguage = LanguageType.Korean;
        go.SetActive(true);
        Assert.Equal("Body KR", label.font);
        Assert.Equal(1, outline.applied);
    }

    [Fact]
    public void A_label_in_a_font_the_registry_does_not_list_keeps_it()
    {
        StartTexts();
        LocalizationTMPFontTool.Instance.TMPFontData = TwoFonts();
        var go = new GameObject("lblOdd");
        var label = go.AddComponent<Label>();
        // "Hand" is not in the development entry, so it has no position to look up in Korean, and
        // font and material both stay.
        label.font = "Hand";
        label.fontSharedMaterial = "Hand Glow";
        go.AddComponent<LocalizationTMPUGUIFont>();

        GameTools.ChangeLanguage(LanguageType.Korean);

        Assert.Equal("Hand", label.font);
        Assert.Equal("Hand Glow", label.fontSharedMaterial);
    }

    /// <summary>
    /// Each action breaks one rule in a registry that was valid. The Japanese entry, for example,
    /// has one font where English has two, so "Title" would have no counterpart.
    /// </summary>
    public static TheoryData<string, Action<LocalizationTMPFontData>> BrokenRegistries => new()
    {
        { "no entry for the development language", d => d.DevLang = LanguageType.German },
        { "a language listed twice", d => d.language.Add(Entry(LanguageType.Korean, "A", "B")) },
        { "a language with fewer fonts", d => d.language.Add(Entry(LanguageType.Japanese, "Body JA")) },
        { "a font named twice", d => d.language[0].fontAssets = ["Body", "Body"] },
    };

    [Theory]
    [MemberData(nameof(BrokenRegistries))]
    public void A_registry_whose_lists_cannot_line_up_is_refused(string fault, Action<LocalizationTMPFontData> breakIt)
    {
        var data = TwoFonts();
        breakIt(data);

        // Init runs a second time on the changed data, so it has to check again and not rely on
        // its first result. No exception gives null, which fails the type test and reports the
        // fault's name.
        Assert.True(Record.Exception(data.Init) is InvalidOperationException, fault);
    }

    [Fact]
    public void The_registry_numbers_the_development_fonts_and_finds_languages_by_ISO_name()
    {
        var data = TwoFonts();

        Assert.Equal(1, data.GetDevFontOrder("Title"));
        Assert.Equal(0, data.GetDevMatOrder("Body Outline"));
        Assert.Equal(-1, data.GetDevFontOrder("Title KR"));
        // Fonts and materials are looked up in separate lists, so a font name has no order among
        // the materials.
        Assert.Equal(-1, data.GetDevMatOrder("Title"));
        Assert.Equal("Body KR", data.GetLanguage("ko")!.fontAssets[0]);
        Assert.Null(data.GetLanguage("Korean"));
    }
}
