using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>A table indexed by a map from its key column to the row's wrapper; a key used twice is a data error.</summary>
public abstract class MapTableModule<TKey, TRow, TModel, TData> : TableModule<TRow, TModel>
    where TKey : notnull
    where TRow : LocalBean
    where TModel : LocalModel<TRow>, new()
    where TData : class
{
    private readonly Dictionary<TKey, TData> dict = new();

    public IReadOnlyDictionary<TKey, TData> listDict => dict;

    protected abstract string FileName { get; }

    /// <summary>The name of the key column, for error messages.</summary>
    protected abstract string KeyColumn { get; }

    protected abstract TKey KeyOf(TRow row);

    protected abstract TData CreateData(TRow row);

    /// <summary>Empties the further indexes of a table before a load.</summary>
    protected virtual void ClearIndexes() {}

    /// <summary>Files a freshly made wrapper in the further indexes of a table, in file order.</summary>
    protected virtual void Index(TData data) {}

    /// <summary>Checks that need the whole table, run after every row is filed.</summary>
    protected virtual void AfterLoad() {}

    /// <summary>
    /// Reads the file and files every row. Every row is checked and wrapped before anything is replaced, so a file
    /// with a bad row or a repeated key (a language switch reloads this way) leaves the loaded table as it was.
    /// </summary>
    public void LoadFile()
    {
        var previousModel = itemModel;
        var previousFile = loadedFile;
        var keys = new List<TKey>();
        var made = new List<TData>();
        try
        {
            ReadModel(FileName);
            var firstRows = new Dictionary<TKey, int>();
            var rows = itemModel.root;
            for (var i = 0; i < rows.Count; i++)
            {
                var key = KeyOf(rows[i]);
                if (firstRows.TryGetValue(key, out var first)) throw DuplicateKey(i + 1, KeyColumn, key, first);
                firstRows.Add(key, i + 1);
                keys.Add(key);
                made.Add(Wrap(CreateData, rows[i], i + 1));
            }
        }
        catch
        {
            itemModel = previousModel;
            loadedFile = previousFile;
            throw;
        }
        dict.Clear();
        ClearIndexes();
        for (var i = 0; i < made.Count; i++)
        {
            dict.Add(keys[i], made[i]);
            Index(made[i]);
        }
        AfterLoad();
    }

    /// <summary>The row filed under <paramref name="key"/>; none for an absent key, also for none itself (ids read from documents).</summary>
    public TData? GetDataById(TKey key) => key is null ? null : dict.GetValueOrDefault(key);
}
