namespace Lanternhold.DataGen.validation;

/// <summary>The faults the validator found, each naming its file, row and column.</summary>
public sealed class Problems
{
    private readonly List<string> list = new();

    public IReadOnlyList<string> All => list;

    public int Count => list.Count;

    /// <summary>A place in a table (row numbered from 1 in file order; 0 for the table as a whole).</summary>
    public Cell At(string file, int row, string column) => new(this, file, row, column);

    public void Add(string file, int row, string column, string message) =>
        list.Add(row > 0 ? $"{file}, row {row}, column '{column}': {message}" : $"{file}, column '{column}': {message}");
}

/// <summary>A cell the validator reports on.</summary>
public readonly record struct Cell(Problems Problems, string File, int Row, string Column)
{
    public void Error(string message) => Problems.Add(File, Row, Column, message);
}
