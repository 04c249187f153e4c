namespace Lanternhold.Game.State;

/// <summary>Draws the offer of one daily-shop slot (0 to 5); the shop table provides it and the shop document asks it.</summary>
public interface IDailyOfferSource
{
    /// <summary>The new offer of slot <paramref name="type"/>, or none when the tables have nothing for it.</summary>
    ShopDailySaveItem? GetDailySaveItem(int type);
}
