namespace Lanternhold.Game.State;

/// <summary>The base of every document's record: the owner it was saved for.</summary>
public class CommonDocData
{
    /// <summary>The uid of the backend account that owns the document; absent at creation.</summary>
    public string? account;
}
