namespace Lanternhold.Game.Screens.Lobby;

/// <summary>What the lobby asks of its shop screen: scroll to a list (1 gems, 2 gold, 3 to 5 the lose screen's offers).</summary>
public interface IShopList
{
    void GoToShopList(int type);
}
