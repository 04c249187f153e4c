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
        if (string.IsNullOrEmpty(detail)) return false;
        Contents? contents;
        try { contents = WireJson.Read<Contents>(detail); }
        catch (JsonException) { return false; }
        if (contents?.item is null || contents.item.Count > MaxItems) return false;
        var list = new List<GiftCardItem>(contents.item.Count);
        foreach (var e in contents.item)
        {
            if (e is null || e.id < 1 || e.count < 1 || e.count > MaxCount) return false;
            list.Add(new GiftCardItem(e.id, e.count));
        }
        items = list;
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
