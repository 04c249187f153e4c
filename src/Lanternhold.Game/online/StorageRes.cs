namespace Lanternhold.Game.Online;

/// <summary>The reply of every storage operation.</summary>
public sealed class StorageRes : KSResBase
{
    /// <summary>The entry asked for by key.</summary>
    public StorageInfo? storage;
    /// <summary>The listing.</summary>
    public List<StorageInfo>? storages;
    public int page;
    public int per_page;
    public int total_count;
    public int total_pages;
}
