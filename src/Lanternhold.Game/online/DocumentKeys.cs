namespace Lanternhold.Game.Online;

/// <summary>
/// The keys of the save documents, in registry order. A key is a document's file name and its cloud entry's key,
/// so a key that arrives from the cloud is used only when it is one of these.
/// </summary>
public static class DocumentKeys
{
    public static readonly IReadOnlyList<string> All = new[]
    {
        "Version", "Player", "Mission", "Inventory", "Talent", "Guide", "Shop", "Purchase", "Map", "Book", "Level",
        "Quest", "Task", "Achieve", "Bank", "BonusTask", "Challenge", "BuyEnergy", "Patrol", "GiftPack", "BuyAds", "BattlePass",
    };

    private static readonly HashSet<string> known = new(All, StringComparer.Ordinal);

    /// <summary>Exact, case-sensitive membership.</summary>
    public static bool IsDocumentKey(string? key) => key is not null && known.Contains(key);
}
