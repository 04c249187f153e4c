namespace Lanternhold.Game.Data;

/// <summary>
/// Raised by a wrapper while it parses a row's text columns; the module adds the file and row, so a parser only
/// names the column and the fault.
/// </summary>
public sealed class RowDataException : Exception
{
    public string Column { get; }

    public RowDataException(string column, string problem) : base(problem) => Column = column;
}
