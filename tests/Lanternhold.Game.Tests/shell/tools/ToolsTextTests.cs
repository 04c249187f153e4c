/*
 * Covers GameTools' small text helpers: Roman numbers, node paths, filled descriptions, toggle
 * colours and the parsers for parameter and buff texts. Most tests are tables of input and
 * expected text, with nested results joined back into one string so that a row stays readable. The
 * last test guards the static text source, which must not outlive a reset.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Tests.Doubles;
using Tinloom;

namespace Lanternhold.Game.Tests.Shell.Tools;

public sealed class ToolsTextTests : GameTest
{
    /// <summary>
    /// Numbers outside the table read "I" on both sides, as -3, 0 and 21 show, so "I" does not
    /// prove that the number was 1.
    /// </summary>
    [Theory]
    [InlineData(-3, "I")]
    [InlineData(0, "I")]
    [InlineData(1, "I")]
    [InlineData(2, "II")]
    [InlineData(4, "IV")]
    [InlineData(9, "IX")]
    [InlineData(14, "XIV")]
    [InlineData(19, "XIX")]
    [InlineData(20, "XX")]
    [InlineData(21, "I")]
    public void Roman_numbers_cover_two_to_twenty_and_read_one_otherwise(int number, string text)
    {
        Assert.Equal(text, GameTools.GetRomanNumbers(number));
    }

    [Fact]
    public void A_node_path_names_every_ancestor_root_first()
    {
        var root = new GameObject("Canvas");
        var content = new GameObject("Content");
        var button = new GameObject("btnClose");
        content.transform.SetParent(root.transform);
        button.transform.SetParent(content.transform);

        Assert.Equal("Canvas/Content/btnClose", GameTools.GetNodePath(button.transform));
        // A root has no ancestors, so its path is its bare name without a slash.
        Assert.Equal("Canvas", GameTools.GetNodePath(root.transform));
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    public void Descriptions_fill_their_placeholders_in_order(string culture)
    {
        // Held until the method ends, so both assertions run under the row's culture. The
        // arguments are texts already, and "1.5" must keep its point in German.
        using var _ = new CultureScope(culture);

        Assert.Equal("Deals 1.5 damage to 3 foes", GameTools.FormatDataItemDes("Deals {0} damage to {1} foes", ["1.5", "3"]));
        Assert.Equal("plain", GameTools.FormatDataItemDes("plain", []));
    }

    /// <summary>
    /// Three ways to break string.Format: {1} with a single argument, a brace left open and a stray
    /// closing one.
    /// </summary>
    [Theory]
    [InlineData("Heals {0} and {1}")]
    [InlineData("Heals {0")]
    [InlineData("Heals }")]
    public void A_description_that_is_no_valid_format_shows_as_it_is_and_is_logged(string description)
    {
        Assert.Equal(description, GameTools.FormatDataItemDes(description, ["5"]));
        Assert.Contains(Lines(LogLevel.Error), l => l.Contains(description, StringComparison.Ordinal));
    }

    [Fact]
    public void Toggle_titles_are_gold_when_active_and_grey_when_not()
    {
        // The text carries all four channels, so the final FF also checks that the colour is
        // opaque.
        Assert.Equal("#CFB98AFF", GameTools.GetToggleTitleTextColor(true).ToHtml());
        Assert.Equal("#5E5E5EFF", GameTools.GetToggleTitleTextColor(false).ToHtml());
    }

    /// <summary>
    /// '|' parts the groups and ';' the pieces; the test joins pieces with commas to compare them.
    /// "1.5;;2|" gives the pieces 1.5, empty and 2, then a group holding one empty piece. An empty
    /// text is likewise one group with one empty piece, not none.
    /// </summary>
    [Theory]
    [InlineData("", new[] { "" })]
    [InlineData("a;b|c", new[] { "a,b", "c" })]
    [InlineData("1.5;;2|", new[] { "1.5,,2", "" })]
    [InlineData("|x", new[] { "", "x" })]
    public void Parameter_texts_split_into_groups_and_keep_empty_pieces(string text, string[] groups)
    {
        var parsed = GameTools.ParseExtraParams(text);

        Assert.Equal(groups, parsed.Select(g => string.Join(",", g)).ToArray());
        Assert.Equal(groups, GameTools.ParseFormatDes(text).Select(g => string.Join(",", g)).ToArray());
    }

    /// <summary>
    /// '|' parts groups, ';' entries and ',' the id from its parameter. "9002," is accepted because
    /// the comma is there, though the parameter is empty.
    /// </summary>
    [Theory]
    [InlineData("9001,1&2", "9001:1&2")]
    [InlineData("9001,a,b,c;9002,|9003,x", "9001:a 9002:|9003:x")] // fields after the second are dropped
    [InlineData("-4,", "-4:")]
    public void Buff_texts_give_one_array_per_group_with_the_parameters_left_as_text(string text, string expected)
    {
        var parsed = GameTools.ParseAddBuffs(text);

        Assert.Equal(expected, string.Join("|", parsed.Select(g => string.Join(" ", g.Select(b => $"{b.id}:{b.paramList}")))));
    }

    /// <summary>
    /// An empty group is an error here, while ParseExtraParams keeps it. "1.5,x" has both fields
    /// and fails only on its id, hence the other message.
    /// </summary>
    [Theory]
    [InlineData("", "id,parameters")]
    [InlineData("9001", "id,parameters")]
    [InlineData("9001,x|", "id,parameters")] // an empty group is an empty entry
    [InlineData("1.5,x", "buff id")]
    public void A_buff_text_without_an_integer_id_and_a_parameter_is_a_data_error(string text, string message)
    {
        var e = Assert.Throws<RowDataException>(() => GameTools.ParseAddBuffs(text));

        Assert.Contains(message, e.Message);
    }

    [Fact]
    public void The_text_seam_is_forgotten_with_the_other_single_states()
    {
        // The source is static, so without the reset it would carry over into later tests.
        GameTools.TextSource = _ => "x";

        ToolkitServices.ResetAll();

        Assert.Null(GameTools.TextSource);
    }
}
