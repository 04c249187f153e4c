using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>A table indexed by a list of wrappers in file order; look-ups search it from the start.</summary>
public abstract class ListTableModule<TRow, TModel, TData> : TableModule<TRow, TModel>
    where TRow : LocalBean
    where TModel : LocalModel<TRow>, new()
    where TData : class
{
    private readonly List<TData> list = new();

    public IReadOnlyList<TData> itemList => list;

    protected abstract string FileName { get; }

    protected abstract TData CreateData(TRow row);

    public void LoadFile()
    {
        ReadModel(FileName);
        list.Clear();
        var rows = itemModel.root;
        for (var i = 0; i < rows.Count; i++) list.Add(Wrap(CreateData, rows[i], i + 1));
    }
}
