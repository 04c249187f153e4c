namespace Lanternhold.Game.Online;

/// <summary>A single storage write as the wire defines it; no operation of the game sends it.</summary>
public sealed class StorageReq
{
    public int category;
    public string? content_key;
    public string? content_value;
}
