using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lanternhold.Backend.GiftCards;

/// <summary>
/// The gift cards, read once at start from a seed JSON file:
/// {"gift_cards":[{"gift_id":"CODE","description":"...","items":[{"id":70002,"count":100}],"quota":1000,"expired_time":"2099-12-31T23:59:59Z"}]}.
/// A seed that breaks a rule (empty or duplicate code, amounts outside 1..1000000, ids below 1, quota below 1,
/// unreadable expiry) stops the start with the card's place in the file.
/// </summary>
internal sealed class GiftCardCatalog
{
    public const string DataFileName = "giftcards.json";
    public const int MaxCount = 1_000_000;
    public const int MaxItems = 50;
    public const int MaxCodeLength = 64;

    private readonly Dictionary<string, GiftCard> cards = new(StringComparer.Ordinal);

    private GiftCardCatalog() { }

    public int Count => cards.Count;

    public GiftCard? Find(string code) => cards.GetValueOrDefault(code);

    /// <summary>The explicit file, else the data folder's "giftcards.json" when present, else the shipped default.</summary>
    public static GiftCardCatalog Load(string? seedPath, string dataDir)
    {
        if (seedPath is not null) return Parse(File.ReadAllText(seedPath), seedPath);
        var local = Path.Combine(dataDir, DataFileName);
        if (File.Exists(local)) return Parse(File.ReadAllText(local), local);
        const string resource = "Lanternhold.Backend.giftcards.default.json";
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(resource)
                           ?? throw new InvalidOperationException($"the default gift-card seed '{resource}' is missing from the build");
        using var reader = new StreamReader(stream);
        return Parse(reader.ReadToEnd(), "the default gift-card seed");
    }

    public static GiftCardCatalog Parse(string json, string source)
    {
        Seed? seed;
        try { seed = JsonSerializer.Deserialize<Seed>(json, SeedOptions); }
        catch (JsonException e) { throw new InvalidDataException($"{source}: not a gift-card seed ({e.Message})", e); }
        if (seed?.gift_cards is null) throw new InvalidDataException($"{source}: no \"gift_cards\" list");

        var catalog = new GiftCardCatalog();
        for (var i = 0; i < seed.gift_cards.Count; i++)
        {
            var c = seed.gift_cards[i];
            var where = $"{source}: gift_cards[{i}]";
            if (c is null) throw new InvalidDataException($"{where} is null");
            if (string.IsNullOrWhiteSpace(c.gift_id) || c.gift_id.Length > MaxCodeLength)
                throw new InvalidDataException($"{where}: gift_id must be 1..{MaxCodeLength} characters");
            where += $" ({c.gift_id})";
            if (catalog.cards.ContainsKey(c.gift_id)) throw new InvalidDataException($"{where}: the code is listed twice");
            if (c.quota < 1) throw new InvalidDataException($"{where}: quota must be at least 1");
            if (c.items is null || c.items.Count > MaxItems) throw new InvalidDataException($"{where}: items must be a list of at most {MaxItems}");
            foreach (var item in c.items)
            {
                if (item is null || item.id < 1) throw new InvalidDataException($"{where}: every item needs an id of at least 1");
                if (item.count is < 1 or > MaxCount) throw new InvalidDataException($"{where}: item {item.id} count must be 1..{MaxCount}");
            }
            DateTimeOffset? expires = null;
            if (!string.IsNullOrEmpty(c.expired_time))
            {
                if (!DateTimeOffset.TryParse(c.expired_time, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var e))
                    throw new InvalidDataException($"{where}: expired_time '{c.expired_time}' is not a date-time");
                expires = e;
            }
            var detail = JsonSerializer.Serialize(new Detail { item = c.items.Select(x => new Item { id = x!.id, count = x.count }).ToList() }, SeedOptions);
            catalog.cards.Add(c.gift_id, new GiftCard(c.gift_id, c.description ?? "", detail, c.quota, expires));
        }
        return catalog;
    }

    private static readonly JsonSerializerOptions SeedOptions = new()
    {
        IncludeFields = true,
        PropertyNamingPolicy = null,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    private sealed class Seed
    {
        public List<SeedCard?>? gift_cards = null;
    }

    private sealed class SeedCard
    {
        public string? gift_id = null;
        public string? description = null;
        public List<Item?>? items = null;
        public long quota = 0;
        public string? expired_time = null;
    }

    private sealed class Detail
    {
        public List<Item>? item;
    }

    private sealed class Item
    {
        public int id;
        public int count;
    }
}
