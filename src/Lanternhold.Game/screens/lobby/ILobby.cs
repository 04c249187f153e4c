using Lanternhold.Engine.UI;
using Lanternhold.Game.State;

namespace Lanternhold.Game.Screens.Lobby;

/// <summary>
/// The lobby ("MainView") as the screens over it use it: the map starts battles and shows or hides the side
/// columns, the hero screen and the result screens land on a tab, the live-operations screens switch their entry.
/// <see cref="MainView"/> implements it; the screens reach it through <see cref="LobbyScreen"/>.
/// </summary>
public interface ILobby
{
    /// <summary>Hands the prepared battle to the game-scene root; a second start in the same opening is ignored.</summary>
    void StartGame();

    /// <summary>True shows both side columns and replays their entrance; false hides them.</summary>
    void ActiveBtns(bool active);

    /// <summary>Shows or hides the top bar.</summary>
    void ActiveGroupTop(bool active);

    /// <summary>Copies the player's current hero into the hero the next battle starts with.</summary>
    void SetBattleHeroId();

    /// <summary>Turns the shop tab on at list <paramref name="type"/>; nothing while the shop is locked.</summary>
    void OpenShopView(int type);

    /// <summary>Turns the hero tab on, showing hero <paramref name="heroId"/>; nothing while the hero screen is locked.</summary>
    void OpenHeroView(int heroId);

    /// <summary>Turns the map tab on and every other tab off.</summary>
    void OpenMapView();

    /// <summary>Shows the piggy-bank entry while unlocked and its period has time left; hides it otherwise.</summary>
    void ActiveBank(bool unlock);

    /// <summary>Shows the first-purchase entry exactly when <paramref name="unlock"/>.</summary>
    void ActiveFirstCharge(bool unlock);

    /// <summary>Gives every feature button the look of its unlock flag.</summary>
    void ActiveFunctionButton();

    /// <summary>World position of a feature's button; the zero vector for a feature without one.</summary>
    System.Numerics.Vector3 GetFunctionButtonPosition(Function id);
}
