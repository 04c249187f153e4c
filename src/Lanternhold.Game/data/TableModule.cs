using Lanternhold.Engine;
using Lanternhold.Game.Shell.Config;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>
/// What every table module shares: reading its file once into <see cref="itemModel"/>, the debug dump, and turning
/// any fault met while wrapping a row into a data error that names the file, the row and, where known, the column.
/// </summary>
public abstract class TableModule<TRow, TModel> : DataModule
    where TRow : LocalBean
    where TModel : LocalModel<TRow>, new()
{
    public TModel itemModel = new();

    /// <summary>The file last read, such as "lvl.bytes".</summary>
    protected string loadedFile = "";

    protected void ReadModel(string fileName)
    {
        loadedFile = fileName;
        itemModel = ReadFile<TModel>(fileName);
        if (GameConfig.DebugMode) Log.Info(itemModel.ToString());
    }

    /// <summary>Wraps one row (numbered from 1 in file order); a fault becomes a located data error.</summary>
    protected TData Wrap<TData>(Func<TRow, TData> create, TRow row, int rowNumber)
    {
        try
        {
            return create(row);
        }
        catch (RowDataException e)
        {
            throw new TableDataException(loadedFile, rowNumber, e.Column, e.Message, e);
        }
        catch (Exception e) when (e is not TableDataException)
        {
            throw new TableDataException(loadedFile, rowNumber, null, e.Message, e);
        }
    }

    protected TableDataException DuplicateKey(int rowNumber, string column, object key, int firstRow) =>
        new(loadedFile, rowNumber, column, $"duplicate key \"{key}\" (already used by row {firstRow})");
}
