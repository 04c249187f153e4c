/*
 * Checks how a stored text turns into the shown one: escaped line breaks, missing rows, unknown
 * names and format values. UseEnglish replaces the English table and starts the module, and the
 * tests then read through the GameTools helpers by id or by name. The last test instead walks the
 * real tables of every language.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell.Localization;
using Lanternhold.Game.Tests.data;

namespace Lanternhold.Game.Tests.shell.localization;

public sealed class LocalizedTextTests : LocalizationTest
{
    /// <summary>
    /// The rows must be in place before StartTexts, which loads the table. They replace the whole
    /// table, so an id not listed here has no row.
    /// </summary>
    private void UseEnglish(params (string key, string content)[] rows)
    {
        Tables.SetRows("text_en.bytes", rows.Select(r => new Localization_Item { key = r.key, content = r.content }).ToList());
        Device.systemLanguage = "en-US";
        StartTexts();
    }

    /// <summary>
    /// The verbatim strings hold a backslash and an n as two characters. Only that pair is
    /// converted; the backslash before the s in back\slash stays.
    /// </summary>
    [Theory]
    [InlineData(@"Line one\nLine two", "Line one\nLine two")]
    [InlineData(@"a\n\nb", "a\n\nb")]
    [InlineData(@"ends with \n", "ends with \n")]
    [InlineData(@"back\slash", @"back\slash")]
    [InlineData("", "")]
    public void A_backslash_n_pair_in_a_text_becomes_a_line_break(string stored, string shown)
    {
        UseEnglish(("optionview_title", stored));

        Assert.Equal(shown, GameTools.GetLocalString(LocalizationId.optionview_title));
    }

    [Fact]
    public void An_id_without_a_row_shows_its_key_and_is_logged_once()
    {
        UseEnglish(("optionview_title", "Options"));

        Assert.Equal("neterrorview_lbl_title", GameTools.GetLocalString(LocalizationId.neterrorview_lbl_title));
        Assert.Equal("neterrorview_lbl_title", GameTools.GetLocalString(LocalizationId.neterrorview_lbl_title));
        // Lookup by name shares the once-only record with lookup by id, so three calls leave one
        // warning.
        Assert.Equal("neterrorview_lbl_title", GameTools.GetLocalString("neterrorview_lbl_title"));

        Assert.Single(Warnings, w => w.Contains("neterrorview_lbl_title", StringComparison.Ordinal));
    }

    /// <summary>
    /// Enum.TryParse would accept "0" and the leading space, so the lookup has to be stricter than
    /// that, and case-sensitive too.
    /// </summary>
    [Theory]
    [InlineData("no_such_text")]
    [InlineData("OPTIONVIEW_TITLE")]
    [InlineData("0")]
    [InlineData(" optionview_title")]
    [InlineData("")]
    public void A_name_that_is_no_text_key_is_shown_as_it_stands_and_logged_once(string key)
    {
        UseEnglish(("optionview_title", "Options"));

        Assert.Equal(key, GameTools.GetLocalString(key));
        Assert.Equal(key, GameTools.GetLocalString(key));

        // The quotes around the key make even the empty key findable in the message.
        Assert.Single(Warnings, w => w.Contains('"' + key + '"', StringComparison.Ordinal));
    }

    [Fact]
    public void A_text_key_by_name_is_logged_and_served()
    {
        UseEnglish(("optionview_title", "Options"));

        Assert.Equal("Options", GameTools.GetLocalString("optionview_title"));
        Assert.Contains(Tables.LogLines.Lines, l => l.message == "key:optionview_title");
    }

    /// <summary>
    /// {1} asks for a second value where only one is passed, and the unbalanced braces do not
    /// parse. Both would make string.Format throw, so the raw text is shown instead.
    /// </summary>
    [Theory]
    [InlineData("Terms: {0}", "Terms: 5")]
    [InlineData("Terms: {0", "Terms: {0")]
    [InlineData("Terms: }", "Terms: }")]
    [InlineData("Terms: {1}", "Terms: {1}")]
    [InlineData("{{literal}} {0}", "{literal} 5")]
    public void A_text_used_as_a_format_shows_raw_when_it_is_no_format_for_its_values(string stored, string shown)
    {
        UseEnglish(("privacy_lbl_terms", stored));

        Assert.Equal(shown, GameTools.GetLocalString(LocalizationId.privacy_lbl_terms, 5));
        Assert.Equal(shown, GameTools.GetLocalString("privacy_lbl_terms", 5));
    }

    [Fact]
    public void The_shared_helpers_word_their_texts_in_the_current_language()
    {
        UseEnglish(("mainview_countdown", "{0} days {1} h"));

        // The total is 183659 s: 2 whole days leave 10859 s, which is 3 whole hours, and the last
        // 59 s are dropped.
        Assert.Equal("2 days 3 h", GameTools.FormatSecondsToDays(2 * 86400 + 3 * 3600 + 59));
    }

    [Fact]
    public void Every_language_table_holds_every_text_the_game_names()
    {
        var ids = Enum.GetNames<LocalizationId>();
        foreach (var language in Enum.GetValues<LanguageType>())
        {
            var file = string.Format(LocalizationModule.FileNameFormat, GameTools.GetLanguageISOName(language));
            // A row with empty content counts as missing, so an untranslated text fails here as
            // well.
            var keys = TableFixture.Rows<Localization_Item>(file).Where(r => r.content.Length > 0).Select(r => r.key).ToHashSet();
            Assert.True(ids.All(keys.Contains), $"{file} lacks " + string.Join(", ", ids.Where(id => !keys.Contains(id))));
        }
    }
}
