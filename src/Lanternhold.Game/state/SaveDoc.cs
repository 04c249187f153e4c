namespace Lanternhold.Game.State;

/// <summary>
/// Base of every save document: holds the record <typeparamref name="T"/> in memory, carries the dirty mark and
/// turns the record into JSON text and back. A document never touches a file: <see cref="SaveDocManager"/> owns
/// the one instance of each, loads it and writes it in save passes. Only <see cref="Init"/> may be overridden, and
/// <see cref="SerializeData"/> and <see cref="CopyData"/> by a document whose record is large enough to want a writer
/// of its own; they must give the text the general serializer would.
/// </summary>
public abstract class SaveDoc<T> : ISaveDoc where T : CommonDocData, new()
{
    private bool needSave;

    /// <summary>
    /// The record. <see cref="Clear"/> and <see cref="Deserialize"/> replace it as a whole, so callers must not keep
    /// it, or one of its collections, across those two calls.
    /// </summary>
    public T Data { get; private set; } = new();

    public string? player_uid
    {
        get => Data.account;
        set => Data.account = value;
    }

    public virtual void Init() { }

    public void Save() => needSave = true;

    public void Clear()
    {
        Data = new T();
        needSave = false;
    }

    public bool IsNeedSave() => needSave;

    public string Serialize()
    {
        needSave = false;
        return SerializeData();
    }

    public DocCopy? TakeCopy()
    {
        var copy = CopyData();
        if (copy is not null) needSave = false;
        return copy;
    }

    /// <summary>The record's JSON text.</summary>
    protected virtual string SerializeData() => DocJson.Serialize(Data);

    /// <summary>A copy of the record the writer makes the text from; none by default, the text being made at once.</summary>
    protected virtual DocCopy? CopyData() => null;

    /// <summary>Parses first and replaces after, so a text that cannot be read leaves the record as it was.</summary>
    public void Deserialize(string strData) => Data = DocJson.Deserialize<T>(strData);
}
