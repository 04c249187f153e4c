namespace Lanternhold.Game.State;

/// <summary>
/// The keys of the 22 save documents. A key is the document's file name under "Doc/" and its cloud entry's key;
/// <see cref="All"/> is the one order of registration, loading and save passes.
/// </summary>
public static class DocKeys
{
    public const string Version = "Version";
    public const string Player = "Player";
    public const string Mission = "Mission";
    public const string Inventory = "Inventory";
    public const string Talent = "Talent";
    public const string Guide = "Guide";
    public const string Shop = "Shop";
    public const string Purchase = "Purchase";
    public const string Map = "Map";
    public const string Book = "Book";
    public const string Level = "Level";
    public const string Quest = "Quest";
    public const string Task = "Task";
    public const string Achieve = "Achieve";
    public const string Bank = "Bank";
    public const string BonusTask = "BonusTask";
    public const string Challenge = "Challenge";
    public const string BuyEnergy = "BuyEnergy";
    public const string Patrol = "Patrol";
    public const string GiftPack = "GiftPack";
    public const string BuyAds = "BuyAds";
    public const string BattlePass = "BattlePass";

    public static readonly IReadOnlyList<string> All =
    [
        Version, Player, Mission, Inventory, Talent, Guide, Shop, Purchase, Map, Book, Level,
        Quest, Task, Achieve, Bank, BonusTask, Challenge, BuyEnergy, Patrol, GiftPack, BuyAds, BattlePass,
    ];

    private static readonly HashSet<string> known = new(All, StringComparer.Ordinal);

    /// <summary>Whether <paramref name="key"/> names a document; keys from files or the cloud are checked with it before use.</summary>
    public static bool IsKnown(string? key) => key is not null && known.Contains(key);
}
