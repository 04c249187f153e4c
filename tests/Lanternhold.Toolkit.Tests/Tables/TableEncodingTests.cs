/*
 * Checks that rows written by TableWriter come back unchanged through TableReader, for each kind
 * of column that AllKinds_Item declares. Both sides follow the columns that TableSchema takes from
 * the record's fields, so the tests need no other description of the format. Most of them write
 * Rows(), then read the text back or look at its lines; the rest cover empty tables, ignored
 * fields and values or records that are refused. Nothing here needs an engine or toolkit state.
 */
using System.Globalization;
using Tinloom;

namespace Lanternhold.Toolkit.Tests.Tables;

public sealed class TableEncodingTests
{
    /// <summary>
    /// The names, types and order of these fields make up the header line that the layout test
    /// expects, so a change here has to be made there too.
    /// </summary>
    public sealed class AllKinds_Item : LocalBean
    {
        public int number;
        public float fraction;
        public bool flag;
        public string text = "";
        public int[] numbers = [];
        public float[] fractions = [];
        public string[] texts = [];
        [TableIgnore] public List<int> filledLater = new();
    }

    public sealed class AllKinds_ItemModel : LocalModel<AllKinds_Item> {}

    /// <summary>
    /// These texts hold characters that the file format uses itself, such as quotes, commas,
    /// brackets and line breaks. Rows() picks entries 1 and 3 by position, so new ones belong at
    /// the end.
    /// </summary>
    private static readonly string[] TrickyTexts =
    [
        "", "2,20040&5;0,500", "1,50|0,100", "first line\nsecond line", "a \"quoted\" word", @"back\slash and \n as two letters",
        "tab\there", "ünïcödé 漢字 😀", "{0} and {1}", "]},{\"root\":[", "   padded   ",
    ];

    /// <summary>
    /// The first row holds extreme values, the second empty ones and the third separators as
    /// separate texts. Other tests rely on the first cells being int.MinValue, 0 and 7, in that
    /// order.
    /// </summary>
    private static List<AllKinds_Item> Rows() =>
    [
        new()
        {
            number = int.MinValue, fraction = float.MaxValue, flag = true, text = TrickyTexts[1],
            numbers = [int.MaxValue, 0, -1], fractions = [0.1f, float.Epsilon, -0.0f, 1e-7f, 123456.79f], texts = TrickyTexts,
        },
        new() { number = 0, fraction = -2.5f, flag = false, text = "", numbers = [], fractions = [], texts = [] },
        new() { number = 7, fraction = 1f / 3f, flag = true, text = TrickyTexts[3], texts = ["", ";", ",", "&", "|", "\n"] },
    ];

    [Fact]
    public void Round_trip_keeps_every_column_kind_and_every_separator_inside_text()
    {
        var rows = Rows();
        var back = TableReader.ReadRows<AllKinds_Item>("kinds.bytes", TableWriter.Write(rows));

        Assert.Equal(rows.Count, back.Count);
        for (var i = 0; i < rows.Count; i++)
        {
            Assert.Equal(rows[i].number, back[i].number);
            Assert.Equal(BitConverter.SingleToInt32Bits(rows[i].fraction), BitConverter.SingleToInt32Bits(back[i].fraction));
            Assert.Equal(rows[i].flag, back[i].flag);
            Assert.Equal(rows[i].text, back[i].text);
            Assert.Equal(rows[i].numbers, back[i].numbers);
            // Compared as bits because -0.0f equals 0f as a number, so a lost sign would go
            // unnoticed.
            Assert.Equal(rows[i].fractions.Select(BitConverter.SingleToInt32Bits), back[i].fractions.Select(BitConverter.SingleToInt32Bits));
            Assert.Equal(rows[i].texts, back[i].texts);
        }
    }

    [Fact]
    public void Writer_puts_the_header_first_and_each_row_on_its_own_line()
    {
        var lines = TableWriter.Write(Rows()).Split('\n');

        Assert.Equal(
            "{\"columns\":[\"number:int\",\"fraction:float\",\"flag:bool\",\"text:text\",\"numbers:int[]\",\"fractions:float[]\",\"texts:text[]\"],",
            lines[0]);
        Assert.Equal("\"root\":[", lines[1]);
        Assert.StartsWith("[-2147483648,", lines[2]);
        Assert.StartsWith("[0,-2.5,false,", lines[3]);
        Assert.StartsWith("[7,", lines[4]);
        Assert.Equal("]}", lines[5]);
        // The text ends with a line break, which leaves an empty last piece after the split.
        Assert.Equal("", lines[6]);
    }

    [Fact]
    public void Numbers_are_written_and_read_the_same_under_a_comma_decimal_culture()
    {
        var invariantText = TableWriter.Write(Rows());
        var saved = CultureInfo.CurrentCulture;
        try
        {
            // This culture writes -2.5 as "-2,5", and a comma would split the cell in two.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            Assert.Equal(invariantText, TableWriter.Write(Rows()));
            Assert.Equal(-2.5f, TableReader.ReadRows<AllKinds_Item>("kinds.bytes", invariantText)[1].fraction);
        }
        finally
        {
            // Put back even when an assertion fails, so that later tests on this thread don't run
            // under the other culture.
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void An_empty_table_round_trips()
    {
        // With no row to look at, the header has to come from the record type alone.
        Assert.Empty(TableReader.ReadRows<AllKinds_Item>("kinds.bytes", TableWriter.Write(new List<AllKinds_Item>())));
    }

    [Fact]
    public void Fields_marked_ignored_are_no_columns_and_keep_their_creation_value()
    {
        Assert.DoesNotContain(TableSchema.Of<AllKinds_Item>().Columns, c => c.Name == nameof(AllKinds_Item.filledLater));
        var row = TableReader.ReadRows<AllKinds_Item>("kinds.bytes", TableWriter.Write(Rows()))[0];
        // The list is empty and not null because the record's own initialiser made it and the
        // reader left it alone.
        Assert.NotNull(row.filledLater);
        Assert.Empty(row.filledLater);
    }

    public sealed class Unsupported_Item : LocalBean
    {
        public int id;
        public DateTime when;
    }

    [Fact]
    public void A_record_with_a_field_no_column_can_hold_is_refused_when_its_schema_is_built()
    {
        // Refused from the type alone, before any row is written or read, and the message names
        // the field.
        var e = Assert.Throws<ArgumentException>(() => TableSchema.Of<Unsupported_Item>());
        Assert.Contains("when", e.Message);
    }

    [Fact]
    public void Writer_refuses_values_the_reader_could_not_take_back()
    {
        // JSON has no number for NaN, and the reader refuses null in a text column, so writing
        // either would make a file that can't be loaded.
        Assert.Throws<ArgumentException>(() => TableWriter.Write(new List<AllKinds_Item> { new() { fraction = float.NaN } }));
        Assert.Throws<ArgumentException>(() => TableWriter.Write(new List<AllKinds_Item> { new() { text = null! } }));
    }

    [Fact]
    public void The_file_model_is_filled_in_file_order()
    {
        var bytes = System.Text.Encoding.UTF8.GetBytes(TableWriter.Write(Rows()));
        var model = TableReader.ReadModel<AllKinds_ItemModel>("kinds.bytes", bytes);

        // The rows keep the order in which they stand in the file.
        Assert.Equal([int.MinValue, 0, 7], model.root.Select(r => r.number));
        Assert.StartsWith("AllKinds_ItemModel (3 rows)", model.ToString());
    }
}
