namespace Lanternhold.Game.Data;

/// <summary>The shop row's section, its <c>type</c> column.</summary>
public enum ShopItemType
{
    RemoveAds = 1,
    BuyGems = 2,
    BuyGold = 3,
    DailyShop = 4,
}
