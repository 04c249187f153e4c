namespace Lanternhold.Game.Data;

/// <summary>How a shop row is paid, its <c>buyType</c> column.</summary>
public enum ShopBuyType
{
    BuyIAPItem = 1,
    BuyGemItem = 2,
    BuyAdsItem = 3,
    BuyGoldItem = 4,
}
