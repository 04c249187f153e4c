using Lanternhold.Engine;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Shell.Debug;
using Lanternhold.Game.Shell.Scenes;
using Tinloom;

namespace Lanternhold.Game.Screens.Dev;

/// <summary>
/// The keys of the developer consoles, alive across scenes: F1 shows and hides the battle console during a
/// battle, F2 the game console and F3 the treasure console in the lobby. It exists only when the developer switch
/// is on (<see cref="Install"/>), and only then are the consoles' layouts known.
/// </summary>
public sealed class DeveloperConsoles : Behaviour
{
    public const Key BattleKey = Key.F1, GameKey = Key.F2, TreasureKey = Key.F3;

    /// <summary>Turns the developer switch on, makes the consoles' layouts known and starts listening for their keys.</summary>
    public static DeveloperConsoles Install(TemplateRegistry templates)
    {
        DeveloperSwitch.Enable();
        BattleConsoleTemplate.Register(templates);
        GameConsoleTemplate.Register(templates);
        TreasureTestConsoleTemplate.Register(templates);
        var keys = new GameObject("Developer consoles");
        DontDestroyOnLoad(keys);
        return keys.AddComponent<DeveloperConsoles>();
    }

    protected override void Update()
    {
        if (GameManager.Instance is not { } game) return;
        if (Input.GetKeyDown(BattleKey) && game.IsBattle) ToggleBattle();
        if (Input.GetKeyDown(GameKey) && !game.IsBattle) Toggle<GameConsole>(GameConsole.Name);
        if (Input.GetKeyDown(TreasureKey) && !game.IsBattle) Toggle<TreasureTestConsole>(TreasureTestConsole.Name);
    }

    private static void ToggleBattle()
    {
        var views = ViewManager.Instance;
        if (!views.IsOpen(BattleConsole.Name)) views.OpenView<BattleConsole>(BattleConsole.Name);
        else if (views.GetView<BattleConsole>(BattleConsole.Name) is { } console)
        {
            if (console.Shown) console.OnCloseClick();
            else console.Show();
        }
    }

    private static void Toggle<T>(string name) where T : ViewBase
    {
        var views = ViewManager.Instance;
        if (views.IsOpen(name)) views.CloseView(name);
        else views.OpenView<T>(name);
    }
}
