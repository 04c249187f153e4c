using Lanternhold.Game.Shell.Scenes;

namespace Lanternhold.Game.Screens.Map;

/// <summary>
/// The lobby's part as the game scene root plays it while the open lobby screen offers no <see cref="IMapLobby"/>:
/// the battle goes straight to <see cref="GameManager.StartGame"/> with the current hero, and there are no side
/// columns to show. A second start while the first one loads is ignored, as the lobby ignores it.
/// </summary>
public sealed class GameSceneLobby : IMapLobby
{
    private GameManager? started;

    public void StartGame()
    {
        if (GameManager.Instance is not { } root || ReferenceEquals(started, root)) return;
        started = root;
        SetBattleHeroId();
        root.StartGame();
    }

    public void ActiveBtns(bool active)
    {
    }

    public void SetBattleHeroId()
    {
        if (GameManager.Instance is { } root) root.BattleHeroId = UserInfo.Instance.CurHeroId;
    }
}
