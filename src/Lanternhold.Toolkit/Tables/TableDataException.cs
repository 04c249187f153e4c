namespace Tinloom;

/// <summary>
/// A fault in a table file, located by file, row (1 for the first row of "root", 0 when the fault is not in a row)
/// and column. Start-up stops on the first one, so the message carries everything needed to find the cell.
/// </summary>
public sealed class TableDataException : Exception
{
    public string File { get; }
    public int Row { get; }
    public string? Column { get; }
    public string Problem { get; }

    public TableDataException(string file, int row, string? column, string problem, Exception? inner = null)
        : base(Describe(file, row, column, problem), inner)
    {
        File = file;
        Row = row;
        Column = column;
        Problem = problem;
    }

    private static string Describe(string file, int row, string? column, string problem)
    {
        var where = file;
        if (row > 0) where += $", row {row}";
        if (column is not null) where += $", column '{column}'";
        return $"Data error in {where}: {problem}";
    }
}
