namespace Lanternhold.Backend.GiftCards;

/// <summary>One card of the seed: its code, text, the detail JSON handed to the game, the claim quota and the expiry.</summary>
internal sealed record GiftCard(string GiftId, string Description, string Detail, long Quota, DateTimeOffset? Expires);
