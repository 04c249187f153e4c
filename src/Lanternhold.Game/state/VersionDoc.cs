namespace Lanternhold.Game.State;

/// <summary>The save counter ("Version"): raised once by every save pass that writes another document.</summary>
public sealed class VersionDoc : SaveDoc<VersionDoc.DocData>
{
    public sealed class DocData : CommonDocData
    {
        public int version;
    }

    public static VersionDoc Doc => SaveDocManager.Instance.Version;

    public int Version => Data.version;

    /// <summary>Adds 1 to the counter; only the save pass calls it.</summary>
    public void Update()
    {
        Data.version++;
        Save();
    }

    /// <summary>Sets the counter to <paramref name="version"/> when it is higher and marks the document dirty.</summary>
    internal void RaiseTo(int version)
    {
        if (version <= Data.version) return;
        Data.version = version;
        Save();
    }
}
