/*
 * Checks that a faulty table is refused with a TableDataException that tells where the fault lies.
 * File() puts the given rows under a correct header, and the tests spoil a cell, the header, an
 * outer member or the syntax. Rows are counted from 1, row 0 stands for the header, and a null
 * column means that the fault belongs to no column of the record. The last tests turn to
 * DataReaderTool and FolderResourceFiles, which must not reach outside their folder.
 */
using Lanternhold.Engine;
using Tinloom;

namespace Lanternhold.Toolkit.Tests.Tables;

public sealed class TableErrorTests
{
    /// <summary>
    /// Fields, Header and GoodRow have to agree in order and kind, or even the good rows would be
    /// refused.
    /// </summary>
    public sealed class Sample_Item : LocalBean
    {
        public int id;
        public float speed;
        public bool flag;
        public string name = "";
        public int[] ids = [];
        public string[] names = [];
    }

    /// <summary>
    /// Takes up two lines, so row n stands on line n + 2 of the text.
    /// </summary>
    private const string Header = "{\"columns\":[\"id:int\",\"speed:float\",\"flag:bool\",\"name:text\",\"ids:int[]\",\"names:text[]\"],\n\"root\":[\n";
    private const string GoodRow = "[1,1.5,true,\"a\",[1,2],[\"x\"]]";

    /// <summary>
    /// Inside this class the name hides System.IO.File, which is why that one is written out in
    /// full further down.
    /// </summary>
    private static string File(params string[] rows) => Header + string.Join(",\n", rows) + "\n]}\n";

    /// <summary>
    /// Each case gives a label, the text, and the row and column to be reported. For example,
    /// 3000000000 is above int.MaxValue (2147483647) and stands in the third row under "id", so 3
    /// and "id" are expected. A missing last cell is blamed on "names", while a surplus cell has no
    /// column to name.
    /// </summary>
    public static TheoryData<string, string, int, string?> BadCells => new()
    {
        { "text in an int column", File(GoodRow, "[\"7\",1.5,true,\"a\",[],[]]"), 2, "id" },
        { "fraction in an int column", File("[1.5,1.5,true,\"a\",[],[]]"), 1, "id" },
        { "int beyond 32 bits", File(GoodRow, GoodRow, "[3000000000,1.5,true,\"a\",[],[]]"), 3, "id" },
        { "comma-decimal text in a float column", File("[1,\"1,5\",true,\"a\",[],[]]"), 1, "speed" },
        { "float beyond 32 bits", File("[1,1e60,true,\"a\",[],[]]"), 1, "speed" },
        { "number in a bool column", File("[1,1.5,1,\"a\",[],[]]"), 1, "flag" },
        { "number in a text column", File("[1,1.5,true,5,[],[]]"), 1, "name" },
        { "null text", File("[1,1.5,true,null,[],[]]"), 1, "name" },
        { "plain value in an array column", File("[1,1.5,true,\"a\",7,[]]"), 1, "ids" },
        { "text inside an int array", File("[1,1.5,true,\"a\",[1,\"2\"],[]]"), 1, "ids" },
        { "number inside a text array", File("[1,1.5,true,\"a\",[],[\"x\",3]]"), 1, "names" },
        { "missing field", File(GoodRow, "[1,1.5,true,\"a\",[]]"), 2, "names" },
        { "extra cell", File("[1,1.5,true,\"a\",[],[],9]"), 1, null },
        { "row that is no array", File(GoodRow, "{\"id\":1}"), 2, null },
    };

    [Theory]
    [MemberData(nameof(BadCells))]
    public void A_bad_cell_names_the_file_row_and_column(string fault, string text, int row, string? column)
    {
        var e = Assert.Throws<TableDataException>(() => TableReader.ReadRows<Sample_Item>("sample.bytes", text));

        // Checked in one assertion with its own message, so a failure shows the label of the case
        // and what was reported instead.
        Assert.True(e.File == "sample.bytes" && e.Row == row && e.Column == column,
            $"{fault}: got {e.File} row {e.Row} column {e.Column}");
        Assert.Contains("sample.bytes", e.Message);
        Assert.Contains($"row {row}", e.Message);
        // Without a column there is no such phrase to look for in the message.
        if (column is not null) Assert.Contains($"column '{column}'", e.Message);
    }

    /// <summary>
    /// The column expected is the record's field at the first place that differs. With the first
    /// two swapped, "id" is due where "speed" stands, so "id" is named; "Speed" for "speed" shows
    /// that case counts. An extra column has no field in the record, so null is expected.
    /// </summary>
    public static TheoryData<string, string, string?> BadHeaders => new()
    {
        { "swapped columns", "[\"speed:float\",\"id:int\",\"flag:bool\",\"name:text\",\"ids:int[]\",\"names:text[]\"]", "id" },
        { "wrong kind", "[\"id:text\",\"speed:float\",\"flag:bool\",\"name:text\",\"ids:int[]\",\"names:text[]\"]", "id" },
        { "missing column", "[\"id:int\",\"speed:float\",\"flag:bool\",\"name:text\",\"ids:int[]\"]", "names" },
        { "extra column", "[\"id:int\",\"speed:float\",\"flag:bool\",\"name:text\",\"ids:int[]\",\"names:text[]\",\"more:int\"]", null },
        { "renamed column", "[\"id:int\",\"Speed:float\",\"flag:bool\",\"name:text\",\"ids:int[]\",\"names:text[]\"]", "speed" },
    };

    [Theory]
    [MemberData(nameof(BadHeaders))]
    public void A_header_that_differs_from_the_record_is_refused(string fault, string columns, string? column)
    {
        // The table has no rows, so only the header can be at fault.
        var text = "{\"columns\":" + columns + ",\n\"root\":[\n]}\n";
        var e = Assert.Throws<TableDataException>(() => TableReader.ReadRows<Sample_Item>("sample.bytes", text));

        Assert.True(e.Row == 0 && e.Column == column, $"{fault}: got row {e.Row} column {e.Column}");
        Assert.Contains("header", e.Message);
    }

    /// <summary>
    /// The cases lack the columns, lack the root, are no object at all, or have a member too many.
    /// In the last one the column list is empty as well, yet the message has to name the unknown
    /// member.
    /// </summary>
    [Theory]
    [InlineData("{\"root\":[]}", "\"columns\"")]
    [InlineData("{\"columns\":[\"id:int\",\"speed:float\",\"flag:bool\",\"name:text\",\"ids:int[]\",\"names:text[]\"]}", "\"root\"")]
    [InlineData("[1,2,3]", "one object")]
    [InlineData("{\"columns\":[],\"root\":[],\"rows\":[]}", "\"rows\"")]
    public void A_file_without_its_two_members_is_refused(string text, string named)
    {
        var e = Assert.Throws<TableDataException>(() => TableReader.ReadRows<Sample_Item>("sample.bytes", text));
        Assert.Contains(named, e.Message);
    }

    [Fact]
    public void A_file_that_is_not_well_formed_names_the_line()
    {
        // The text cell of the third row is never closed, so the string runs into the line break,
        // which JSON does not allow.
        var text = File(GoodRow, GoodRow, "[1,1.5,true,\"a,[],[]]");
        var e = Assert.Throws<TableDataException>(() => TableReader.ReadRows<Sample_Item>("sample.bytes", text));

        Assert.Contains("line 5", e.Message);
        Assert.Equal(3, e.Row);
    }

    /// <summary>
    /// Looks paths up exactly as given and refuses none, so in the test below the refusal has to
    /// come from DataReaderTool.
    /// </summary>
    private sealed class MemoryFiles(Dictionary<string, string> files) : IResourceFiles
    {
        public bool Exists(string path) => files.ContainsKey(path);
        public byte[]? ReadBytes(string path) => files.TryGetValue(path, out var t) ? System.Text.Encoding.UTF8.GetBytes(t) : null;
        public string? ReadText(string path) => files.GetValueOrDefault(path);
    }

    public sealed class Sample_ItemModel : LocalModel<Sample_Item> {}

    /// <summary>
    /// A name may hold no folder part, not even "Data/" itself, since the reader adds that folder.
    /// The expected texts keep a refused name apart from a plain name that has no file.
    /// </summary>
    [Theory]
    [InlineData("absent.bytes", "missing from Data/")]
    [InlineData("../secret.bytes", "not a plain table file name")]
    [InlineData("Data/sample.bytes", "not a plain table file name")]
    [InlineData("..", "not a plain table file name")]
    public void The_reader_refuses_missing_files_and_names_that_leave_the_data_folder(string fileName, string problem)
    {
        // Files is static and shared with other tests, so it is put back in the finally block.
        var saved = DataReaderTool.Files;
        try
        {
            DataReaderTool.Files = new MemoryFiles(new() { ["Data/sample.bytes"] = File(GoodRow), ["secret.bytes"] = File(GoodRow) });
            var e = Assert.Throws<TableDataException>(() => DataReaderTool.ReadFile<Sample_ItemModel>(fileName));
            // The exception carries the name as the caller gave it, without the folder in front.
            Assert.Equal(fileName, e.File);
            Assert.Contains(problem, e.Message);
            // A plain name still loads from the same files, so the refusal was due to the name and
            // not to the setup.
            Assert.Single(DataReaderTool.ReadFile<Sample_ItemModel>("sample.bytes").root);
        }
        finally
        {
            DataReaderTool.Files = saved;
        }
    }

    [Fact]
    public void A_resource_folder_treats_paths_outside_it_as_absent()
    {
        var root = Directory.CreateTempSubdirectory();
        try
        {
            var inside = Path.Combine(root.FullName, "Resources");
            Directory.CreateDirectory(Path.Combine(inside, "Data"));
            System.IO.File.WriteAllText(Path.Combine(inside, "Data", "a.bytes"), "x");
            // This file really exists beside the folder, so a null below means that the path was
            // refused and not that the file was missing.
            System.IO.File.WriteAllText(Path.Combine(root.FullName, "outside.bytes"), "y");
            var folder = new FolderResourceFiles(inside);

            Assert.Equal("x", folder.ReadText("Data/a.bytes"));
            Assert.Null(folder.ReadText("../outside.bytes"));
            // Path.Combine drops its first part when the second is absolute, so simply joining the
            // paths would reach this file.
            Assert.Null(folder.ReadText(Path.Combine(root.FullName, "outside.bytes")));
            // Begins inside the folder and then climbs two levels, so looking only at the start of
            // the path would not catch it.
            Assert.False(folder.Exists("Data/../../outside.bytes"));
        }
        finally
        {
            root.Delete(true);
        }
    }
}
