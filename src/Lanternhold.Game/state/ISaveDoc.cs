namespace Lanternhold.Game.State;

/// <summary>What the document manager knows of a save document: its owner, its dirty mark and its JSON text.</summary>
public interface ISaveDoc
{
    /// <summary>The uid of the backend account that owns the document; absent until one is set.</summary>
    string? player_uid { get; set; }

    /// <summary>Fills a freshly created record with a new player's starting values.</summary>
    void Init();

    /// <summary>Marks the document dirty; the next save pass writes it.</summary>
    void Save();

    /// <summary>Replaces the record with a fresh one (no owner) and clears the dirty mark.</summary>
    void Clear();

    bool IsNeedSave();

    /// <summary>Clears the dirty mark and returns the record's JSON text.</summary>
    string Serialize();

    /// <summary>
    /// For a record large enough that making its text would hold up the frame: clears the dirty mark and returns a
    /// copy the background writer makes the text from. Null (the mark untouched) when the document takes none.
    /// </summary>
    DocCopy? TakeCopy() => null;

    /// <summary>Replaces the record with the one parsed from <paramref name="strData"/>; the dirty mark stays as it was.</summary>
    void Deserialize(string strData);
}
