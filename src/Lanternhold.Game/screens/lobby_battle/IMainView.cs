namespace Lanternhold.Game.Screens.LobbyBattle;

/// <summary>
/// The lobby screen ("MainView") as the screens over it use it. The lobby's screen class implements it; screens
/// reach it through the view manager by its view name.
/// </summary>
public interface IMainView
{
    /// <summary>Turns the shop tab on and scrolls the shop to the list of <paramref name="listType"/>; nothing while the shop is locked.</summary>
    void OpenShopView(int listType);

    /// <summary>Copies the player's current hero into the hero the next battle starts with.</summary>
    void SetBattleHeroId();
}
