using System.Numerics;
using Lanternhold.Game.Screens.Lobby;
using Lanternhold.Game.Shell.Scenes;
using Lanternhold.Game.State;

namespace Lanternhold.Game.Screens.Map;

/// <summary>
/// The lobby's part as the game scene root plays it while no lobby screen is open (the map shown on its own): the
/// battle goes straight to <see cref="GameManager.StartGame"/> with the current hero; there are no columns, tabs or
/// entries to switch. A second start while the first one loads is ignored, as the lobby ignores it.
/// </summary>
public sealed class GameSceneLobby : ILobby
{
    private GameManager? started;

    public void StartGame()
    {
        if (GameManager.Instance is not { } root || ReferenceEquals(started, root)) return;
        started = root;
        SetBattleHeroId();
        root.StartGame();
    }

    public void SetBattleHeroId()
    {
        if (GameManager.Instance is { } root) root.BattleHeroId = UserInfo.Instance.CurHeroId;
    }

    public void ActiveBtns(bool active)
    {
    }

    public void ActiveGroupTop(bool active)
    {
    }

    public void OpenShopView(int type)
    {
    }

    public void OpenHeroView(int heroId)
    {
    }

    public void OpenMapView()
    {
    }

    public void ActiveBank(bool unlock)
    {
    }

    public void ActiveFirstCharge(bool unlock)
    {
    }

    public void ActiveFunctionButton()
    {
    }

    public Vector3 GetFunctionButtonPosition(Function id) => Vector3.Zero;
}
