namespace Lanternhold.Game.Screens.Map;

/// <summary>
/// What the map screen asks of the lobby around it: start the prepared battle, show or hide the side button
/// columns, and copy the current hero into the next battle's hero.
/// </summary>
public interface IMapLobby
{
    void StartGame();

    void ActiveBtns(bool active);

    void SetBattleHeroId();
}
