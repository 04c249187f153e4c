namespace Lanternhold.Game.Online;

/// <summary>A key and text pair as the wire defines it; no operation of the game sends it.</summary>
public sealed class StorageReqInfo
{
    public string? content_key;
    public string? content_value;
}
