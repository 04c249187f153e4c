/*
 * Starts a backend for each quota and listing test, logs a device in and claims cards through the
 * client's `KestruneProxy`, so client and server are checked together. Claims count against the
 * logged-in account, which is why a login comes before each claim and why changing the device id
 * gives a fresh claimant. The two theories at the end need no server: they hand text straight to
 * the seed parser and to the reader of a card's contents. Those two differ on bad input, as the
 * parser throws with the place of the fault while the reader returns false.
 */
using Lanternhold.Backend.GiftCards;
using Lanternhold.Backend.Tests.Support;
using Lanternhold.Game.Online;

namespace Lanternhold.Backend.Tests;

/// <summary>Gift-card claims against the seed's quotas, the claimed-card list and the checks on card contents.</summary>
public sealed class GiftCardTests
{
    /// <summary>
    /// "OLD" keeps a quota of 50, so that only its past expiry can be the reason for a refusal.
    /// "MANY" has two items so that their order is tested as well.
    /// </summary>
    private const string Seed = """
        { "gift_cards": [
            { "gift_id": "ONCE", "description": "one claim in all", "items": [ { "id": 70002, "count": 100 } ], "quota": 1 },
            { "gift_id": "MANY", "description": "for everyone", "items": [ { "id": 70001, "count": 5 }, { "id": 70002, "count": 7 } ], "quota": 50 },
            { "gift_id": "OLD", "description": "gone", "items": [], "quota": 50, "expired_time": "2001-01-01T00:00:00Z" }
        ] }
        """;

    /// <summary>
    /// The start is awaited inside the try, because returning the bare task would run the finally
    /// and delete the file while the server might still need it. The GUID in the name keeps tests
    /// that run side by side off each other's file.
    /// </summary>
    private static async Task<TestBackend> WithSeed()
    {
        var seed = Path.Combine(Path.GetTempPath(), "lanternhold-seed-" + Guid.NewGuid().ToString("N") + ".json");
        await File.WriteAllTextAsync(seed, Seed);
        try { return await TestBackend.StartAsync(s => s with { GiftCardSeedPath = seed }); }
        finally { File.Delete(seed); } // read once at start

    }

    [Fact]
    public async Task A_claimed_card_is_listed_with_its_contents_and_a_second_claim_is_forbidden()
    {
        await using var b = await WithSeed();
        await b.LoginDeviceAsync();

        Assert.Null((await KestruneProxy.ClaimGiftCard("MANY")).error);
        var list = await KestruneProxy.GetGiftCard();
        // The list is fetched before this second claim, so the count of 1 below speaks for the
        // first claim alone.
        var again = await KestruneProxy.ClaimGiftCard("MANY");

        var card = Assert.Single(list.gift_cards!);
        Assert.Equal("MANY", card.gift_id);
        Assert.Equal("50", card.quota);
        Assert.Equal("1", card.claimed_count);
        // The contents travel as text inside the card and have to be read out of it; the items
        // must come back in the seed's order.
        Assert.True(GiftCardDetail.TryRead(card.detail, out var items));
        Assert.Equal(new[] { new GiftCardItem(70001, 5), new GiftCardItem(70002, 7) }, items);
        Assert.Equal(KestruneErrors.Forbidden, again.error?.error_type);
    }

    [Fact]
    public async Task Quota_ends_claims_for_other_accounts_and_unknown_or_expired_codes_are_refused()
    {
        await using var b = await WithSeed();
        await b.LoginDeviceAsync();
        Assert.Null((await KestruneProxy.ClaimGiftCard("ONCE")).error);

        // A new device id means another account. Had the first account claimed again, the answer
        // would be the forbidden error of a repeated claim and the quota would go untested.
        b.DeviceId = "device-B";
        await b.LoginDeviceAsync();

        Assert.Equal("gift_card.quota_exhausted", (await KestruneProxy.ClaimGiftCard("ONCE")).error?.error_type);
        // Codes are matched with their case: "once" is unknown although "ONCE" exists.
        Assert.Equal("gift_card.not_found", (await KestruneProxy.ClaimGiftCard("once")).error?.error_type);
        Assert.Equal("gift_card.expired", (await KestruneProxy.ClaimGiftCard("OLD")).error?.error_type);
        // None of the three refusals may leave a claimed card behind for this account.
        Assert.Empty((await KestruneProxy.GetGiftCard()).gift_cards!);
    }

    [Fact]
    public async Task The_shipped_seed_loads_when_no_seed_is_named()
    {
        await using var b = await TestBackend.StartAsync();
        await b.LoginDeviceAsync();

        Assert.Null((await KestruneProxy.ClaimGiftCard("LANTERNHOLD")).error);
    }

    /// <summary>
    /// Counts 0 and 1000001 lie just outside the range 1..1000000. Places in the message count from
    /// zero, so the second of two cards is gift_cards[1]. An unknown field such as "prize" is
    /// refused too, which turns a typing slip into a start fault.
    /// </summary>
    [Theory]
    [InlineData("""{"gift_cards":[{"gift_id":"","items":[],"quota":1}]}""", "gift_id")]
    [InlineData("""{"gift_cards":[{"gift_id":"A","items":[],"quota":1},{"gift_id":"A","items":[],"quota":1}]}""", "gift_cards[1] (A): the code is listed twice")]
    [InlineData("""{"gift_cards":[{"gift_id":"A","items":[{"id":1,"count":0}],"quota":1}]}""", "gift_cards[0] (A): item 1 count")]
    [InlineData("""{"gift_cards":[{"gift_id":"A","items":[{"id":1,"count":1000001}],"quota":1}]}""", "count must be 1..1000000")]
    [InlineData("""{"gift_cards":[{"gift_id":"A","items":[{"id":0,"count":1}],"quota":1}]}""", "id of at least 1")]
    [InlineData("""{"gift_cards":[{"gift_id":"A","items":[],"quota":0}]}""", "quota")]
    [InlineData("""{"gift_cards":[{"gift_id":"A","items":[],"quota":1,"expired_time":"soon"}]}""", "expired_time")]
    [InlineData("""{"gift_cards":[{"gift_id":"A","items":[],"quota":1,"prize":"typo"}]}""", "not a gift-card seed")]
    [InlineData("""{"cards":[]}""", "not a gift-card seed")]
    public void Bad_seeds_stop_the_start_with_their_place(string seed, string expected)
    {
        var e = Assert.Throws<InvalidDataException>(() => GiftCardCatalog.Parse(seed, "seed.json"));

        Assert.StartsWith("seed.json", e.Message);
        Assert.Contains(expected, e.Message);
    }

    [Theory]
    [InlineData("""{"item":[{"id":70002,"count":100}]}""", true)]
    [InlineData("""{"item":[]}""", true)]
    [InlineData("""{"item":[{"id":70002,"count":0}]}""", false)]
    [InlineData("""{"item":[{"id":70002,"count":-5}]}""", false)]
    [InlineData("""{"item":[{"id":70002,"count":1000001}]}""", false)]
    [InlineData("""{"item":[{"id":0,"count":1}]}""", false)]
    [InlineData("""{"item":[null]}""", false)]
    [InlineData("""{"item":[{"id":1,"count":2147483648}]}""", false)]
    [InlineData("""{}""", false)]
    [InlineData("not json", false)]
    [InlineData("", false)]
    public void Card_contents_are_accepted_only_with_sane_amounts(string detail, bool accepted)
    {
        Assert.Equal(accepted, GiftCardDetail.TryRead(detail, out var items));
        // A refusal still hands out an empty list, not null, since `Assert.Empty` would fail on
        // null. The count 2147483648 is one past the largest int and has to end here as false, not
        // as an exception.
        if (!accepted) Assert.Empty(items);
    }
}
