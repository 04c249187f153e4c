namespace Lanternhold.Game.Online;

/// <summary>One reward of a gift card: an item id and an amount.</summary>
public readonly record struct GiftCardItem(int id, int count);
