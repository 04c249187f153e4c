/*
 * Tests how data modules load their tables and how the registry stores them. Building a
 * LevelModule calls ReadFile, which fetches the bytes from the test files and passes them to the
 * reader set in DataReaderTool. LineReader stands in for that reader and records the names it
 * receives. Failures on the way must surface as TableDataException carrying the file name.
 */
using System.Text;
using Lanternhold.Toolkit.Tests.Doubles;
using Tinloom;

namespace Lanternhold.Toolkit.Tests.Data;

public sealed class DataModuleTests : ToolkitTest
{
    private sealed class Row : LocalBean
    {
        public int id;
        public override string ToString() => $"row {id}";
    }

    private sealed class RowModel : LocalModel<Row> { }

    /// <summary>A stand-in encoding: one row id per line.</summary>
    private sealed class LineReader : ITableReader
    {
        public readonly List<string> files = new();

        /// <summary>
        /// Only a RowModel is filled; another model type comes back empty. A line that is not a
        /// whole number makes int.Parse throw, which the rejected-file test relies on.
        /// </summary>
        public T Read<T>(string fileName, byte[] data) where T : class, new()
        {
            files.Add(fileName);
            var model = new T();
            if (model is RowModel rows)
                foreach (var line in Encoding.UTF8.GetString(data).Split('\n', StringSplitOptions.RemoveEmptyEntries))
                    rows.root.Add(new Row { id = int.Parse(line, System.Globalization.CultureInfo.InvariantCulture) });
            return model;
        }
    }

    private sealed class LevelModule : DataModule
    {
        /// <summary>
        /// Read in a field initialiser, so the constructor itself throws when the table is missing
        /// or bad.
        /// </summary>
        public readonly RowModel itemModel = ReadFile<RowModel>("lvl.bytes");
        public override string GetName() => "LevelData";
    }

    private sealed class OtherModule : DataModule
    {
        public override string GetName() => "OtherData";
    }

    private readonly LineReader reader = new();

    /// <summary>
    /// The reader is a static setting, so it must be set before a test builds a module.
    /// </summary>
    public DataModuleTests() => DataReaderTool.Reader = reader;

    [Fact]
    public void ReadFile_reads_the_file_under_the_data_folder_and_hands_it_to_the_reader()
    {
        Files.Add("Data/lvl.bytes", "3\n1\n2\n");

        var module = new LevelModule();

        // The rows keep the order of the file and are not sorted by id.
        Assert.Equal(new[] { 3, 1, 2 }, module.itemModel.root.Select(r => r.id));
        // The reader gets the bare name, while the file lookup below uses the path with its Data/
        // prefix.
        Assert.Equal(new[] { "lvl.bytes" }, reader.files);
        Assert.Contains("Data/lvl.bytes", Files.reads);
        Assert.Equal("RowModel (3 rows)\nrow 3\nrow 1\nrow 2", module.itemModel.ToString());
    }

    [Fact]
    public void A_missing_table_file_fails_naming_its_path()
    {
        var e = Assert.Throws<TableDataException>(() => new LevelModule());
        Assert.Equal("lvl.bytes", e.File);
        Assert.Contains("missing from Data/", e.Message);
    }

    [Fact]
    public void A_file_the_reader_rejects_fails_naming_its_path()
    {
        // The first line parses and the second does not, so the load must fail as a whole and not
        // return one row.
        Files.Add("Data/lvl.bytes", "3\nthree\n");

        var e = Assert.Throws<TableDataException>(() => new LevelModule());

        Assert.Equal("lvl.bytes", e.File);
    }

    [Theory]
    [InlineData("../secrets.bytes")]
    [InlineData("a\\b.bytes")]
    public void A_file_name_that_climbs_out_of_the_data_folder_is_refused(string fileName)
    {
        Assert.Throws<TableDataException>(() => DataModule.ReadFile<RowModel>(fileName));
        // The name is refused before a file is opened, not after a failed read.
        Assert.Empty(Files.reads);
    }

    [Fact]
    public void The_registry_files_modules_under_their_names()
    {
        Files.Add("Data/lvl.bytes", "7");
        var level = new LevelModule();
        DataManager.Instance.RegisterData(level);
        DataManager.Instance.RegisterData(new OtherModule());

        Assert.Same(level, DataManager.Instance.GetData<LevelModule>("LevelData"));
        Assert.Equal(2, DataManager.Instance.Count);
        // An unknown name and a known name of the wrong type fail with different exceptions;
        // neither gives null.
        Assert.Throws<KeyNotFoundException>(() => DataManager.Instance.GetData<LevelModule>("HeroData"));
        Assert.Throws<InvalidCastException>(() => DataManager.Instance.GetData<LevelModule>("OtherData"));
    }

    [Fact]
    public void Registering_a_name_again_replaces_the_module()
    {
        var first = new OtherModule();
        var second = new OtherModule();
        DataManager.Instance.RegisterData(first);
        DataManager.Instance.RegisterData(second);

        Assert.Same(second, DataManager.Instance.GetData<OtherModule>("OtherData"));
        Assert.Equal(1, DataManager.Instance.Count);
    }

    [Fact]
    public void The_reader_settings_start_at_the_shipped_data_folder()
    {
        Assert.Equal("Data/", DataReaderTool.DataPath);
        Assert.False(DataReaderTool.IsStreaming);
    }
}
