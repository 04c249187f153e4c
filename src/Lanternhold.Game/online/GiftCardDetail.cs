using System.Text.Json;

namespace Lanternhold.Game.Online;

/// <summary>
/// Reads a card's <c>detail</c> text ({"item":[{"id":70002,"count":100}]}) and refuses contents that no card should
/// grant: ids below 1, amounts below 1 or above <see cref="MaxCount"/>, more than <see cref="MaxItems"/> entries.
/// Whether an id names an existing item is checked where the items are granted.
/// </summary>
public static class GiftCardDetail
{
    public const int MaxCount = 1_000_000;
    public const int MaxItems = 50;

    public static bool TryRead(string? detail, out IReadOnlyList<GiftCardItem> items)
    {
        items = Array.Empty<GiftCardItem>();
        if (!TryReadEntries(detail, out var entries, keepMissing: true)) return false;
        if (entries.Any(e => e.id < 1 || e.count < 1 || e.count > MaxCount)) return false;
        items = entries.Select(e => new GiftCardItem(e.id, e.count)).ToList();
        return true;
    }

    /// <summary>
    /// Every entry of a card's contents as written, good or not, for a reader that skips the bad ones itself; false
    /// only when the text is no contents record at all (or holds more than <see cref="MaxItems"/> entries).
    /// </summary>
    public static bool TryReadEntries(string? detail, out IReadOnlyList<(int id, int count)> entries) =>
        TryReadEntries(detail, out entries, keepMissing: false);

    /// <param name="keepMissing">A null entry is kept as (0, 0), which no check accepts.</param>
    private static bool TryReadEntries(string? detail, out IReadOnlyList<(int id, int count)> entries, bool keepMissing)
    {
        entries = Array.Empty<(int, int)>();
        if (string.IsNullOrEmpty(detail)) return false;
        Contents? contents;
        try { contents = WireJson.Read<Contents>(detail); }
        catch (JsonException) { return false; }
        if (contents?.item is null || contents.item.Count > MaxItems) return false;
        entries = contents.item.Where(e => e is not null || keepMissing).Select(e => e is null ? (0, 0) : (e.id, e.count)).ToList();
        return true;
    }

    private sealed class Contents
    {
        public List<Entry?>? item = null;
    }

    private sealed class Entry
    {
        public int id = 0;
        public int count = 0;
    }
}
