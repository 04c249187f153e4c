namespace Lanternhold.Game.Online;

/// <summary>One entry of the account's text storage: a document key and its JSON text.</summary>
public sealed class StorageInfo
{
    public int category;
    public string? content_key;
    public string? content_value;
    public string? created_time;
    public string? updated_time;
}
