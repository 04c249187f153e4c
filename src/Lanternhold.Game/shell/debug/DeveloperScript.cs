using Lanternhold.Engine;

namespace Lanternhold.Game.Shell.Debug;

/// <summary>
/// A developer's scene script: it runs only under the developer switch. Added without it, the script switches
/// itself off at once (and says so), so none of its steps ever runs in a player's game.
/// </summary>
public abstract class DeveloperScript : Behaviour
{
    protected override void Awake()
    {
        if (DeveloperSwitch.On) return;
        DebugTool.LogError($"{GetType().Name} is a developer script: start the game with --dev to use it; it stays off");
        enabled = false;
    }
}
