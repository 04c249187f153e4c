/*
 * Covers how the config table is read and checked. Each table test opens a TableFixture, may swap
 * in edited rows, and only then constructs a ConfigModule, because the constructor is what reads
 * and validates the rows. The static getters and GameConfig answer only from a module registered
 * with the data manager, so tests that read values register one, while tests of bad rows just
 * expect the constructor to throw.
 */
using System.Globalization;
using Lanternhold.Game.Shell.Config;
using Tinloom;

namespace Lanternhold.Game.Tests.data;

public sealed class ConfigModuleTests
{
    [Fact]
    public void Values_are_read_by_the_id_name_whatever_the_row_order()
    {
        using var fixture = new TableFixture();
        var rows = TableFixture.Rows<Config_Item>("config.bytes");
        // Reversing the rows makes their positions disagree with the ConfigId order, so a lookup
        // by position would return the wrong value.
        rows.Reverse();
        rows.Single(r => r.key == "formula_n").value = "3";
        fixture.SetRows("config.bytes", rows);
        global::Tinloom.DataManager.Instance.RegisterData(new ConfigModule());

        Assert.Equal(3, ConfigModule.GetValueInt(ConfigId.formula_n));
        Assert.Equal(3, GameConfig.Formula_n);
        Assert.Equal("click_btn", global::Tinloom.DataManager.Instance.GetData<ConfigModule>("ConfigData")!.GetValueById(ConfigId.click_btn));
    }

    [Fact]
    public void The_committed_config_gives_numbers_in_any_culture()
    {
        using var fixture = new TableFixture();
        global::Tinloom.DataManager.Instance.RegisterData(new ConfigModule());
        var saved = CultureInfo.CurrentCulture;
        try
        {
            // German uses a comma as decimal sign and a point for groups, so a culture-bound parse
            // would read "1.2" as 12.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            Assert.Equal(3f, GameConfig.Rebirth_time);
            Assert.Equal(1.2f, GameConfig.Mithril_Weapon);
            Assert.Equal([1.0f, 1.1f, 1.2f, 1.35f, 1.5f, 1.7f, 2.0f], ConfigModule.GetValueFloatArray(ConfigId.level_time_hp));
        }
        finally
        {
            // The culture belongs to the running thread and must be put back even when an
            // assertion fails, or later tests could inherit it.
            CultureInfo.CurrentCulture = saved;
        }
    }

    /// <summary>
    /// An empty text is a valid empty list. Spaces around an entry and exponents are accepted, so "
    /// 2 , -3e1 " gives 2 and -30.
    /// </summary>
    [Theory]
    [InlineData("", new float[0])]
    [InlineData("1.5", new[] { 1.5f })]
    [InlineData("1.0,1.2,1.5", new[] { 1.0f, 1.2f, 1.5f })]
    [InlineData(" 2 , -3e1 ", new[] { 2f, -30f })]
    public void A_list_value_is_read_as_comma_separated_numbers(string value, float[] expected)
    {
        Assert.Equal(expected, ConfigModule.ParseFloatArray(value));
    }

    /// <summary>
    /// Only the comma separates entries: "1,5;2" splits into "1" and "5;2", and the second is no
    /// number. An empty entry between two commas is an error, although a wholly empty text is not.
    /// </summary>
    [Theory]
    [InlineData("1,5;2")]
    [InlineData("one")]
    [InlineData("1,,2")]
    public void A_list_value_that_is_not_numbers_is_a_format_error(string value)
    {
        Assert.Throws<FormatException>(() => ConfigModule.ParseFloatArray(value));
    }

    /// <summary>
    /// The cases cover text that is no number, a fraction or an excessive value for formula_n, a
    /// zero divisor, negative values, and NaN and Infinity, which parse as floats but are still
    /// refused. In a list, one bad entry is enough.
    /// </summary>
    [Theory]
    [InlineData("formula_a", "lots")]
    [InlineData("formula_n", "2.5")]
    [InlineData("formula_n", "11")]
    [InlineData("formula_c", "-1")]
    [InlineData("miyin_divisor", "0")]
    [InlineData("miyin_divisor", "abc")]
    [InlineData("mithril_ring", "NaN")]
    [InlineData("mithril_shoes", "-0.5")]
    [InlineData("level_time_hp", "1.0,x,1.2")]
    [InlineData("level_time_hp", "1.0,0,1.2")]
    [InlineData("rebirth_time", "Infinity")]
    public void A_number_value_that_is_unreadable_or_out_of_range_stops_the_load_naming_file_row_and_key(string key, string value)
    {
        using var fixture = new TableFixture();
        var rows = TableFixture.Rows<Config_Item>("config.bytes");
        rows.Single(r => r.key == key).value = value;
        fixture.SetRows("config.bytes", rows);

        var e = Assert.Throws<TableDataException>(() => new ConfigModule());

        // The reported row counts from 1 in file order, hence the index plus 1.
        Assert.Equal(("config.bytes", rows.FindIndex(r => r.key == key) + 1), (e.File, e.Row));
        Assert.Contains($"\"{key}\"", e.Message);
        Assert.Contains($"\"{value}\"", e.Message);
    }

    [Fact]
    public void A_config_table_without_a_row_for_some_id_stops_the_load()
    {
        using var fixture = new TableFixture();
        fixture.SetRows("config.bytes", TableFixture.Rows<Config_Item>("config.bytes").Where(r => r.key != "rebirth_time").ToList());

        var e = Assert.Throws<TableDataException>(() => new ConfigModule());

        // A missing row has no position to report, so the error names the key column and puts the
        // absent id in its message.
        Assert.Equal(("config.bytes", "key"), (e.File, e.Column));
        Assert.Contains("rebirth_time", e.Message);
    }
}
