using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Screens.Lobby;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Tests.Doubles;

/// <summary>
/// The lobby screen as the screens over it see it, for tests of those screens on their own: it records each request
/// as a line ("start", "columns True", "hero copy", "shop 2", "hero 3", "map", "bank False"). The lobby itself is
/// tested through its real layout.
/// </summary>
public sealed class RecordingLobby : ViewBase, ILobby
{
    public static readonly List<string> asked = new();

    /// <summary>Offers this stand-in as the lobby screen; forgets what an earlier test asked.</summary>
    public static void Register(TemplateRegistry templates)
    {
        asked.Clear();
        UiTemplates.Register(templates, ViewManager.DefaultResPath + ViewName.MainView,
            () => UiNode.Make(ViewName.MainView).Fill().With<RecordingLobby>());
    }

    public override string GetViewName() => ViewName.MainView;

    public void StartGame() => asked.Add("start");
    public void ActiveBtns(bool active) => asked.Add("columns " + active);
    public void ActiveGroupTop(bool active) => asked.Add("top " + active);
    public void SetBattleHeroId() => asked.Add("hero copy");
    public void OpenShopView(int type) => asked.Add("shop " + type);
    public void OpenHeroView(int heroId) => asked.Add("hero " + heroId);
    public void OpenMapView() => asked.Add("map");
    public void ActiveBank(bool unlock) => asked.Add("bank " + unlock);
    public void ActiveFirstCharge(bool unlock) => asked.Add("first charge " + unlock);
    public void ActiveFunctionButton() => asked.Add("looks");
    public Vector3 GetFunctionButtonPosition(Function id) => Vector3.Zero;
}
