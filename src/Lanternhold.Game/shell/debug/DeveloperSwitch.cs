namespace Lanternhold.Game.Shell.Debug;

/// <summary>
/// Whether this run may show the developer consoles and scripts. Off unless the executable was started for
/// development; a console made while it is off refuses to be built.
/// </summary>
public static class DeveloperSwitch
{
    static DeveloperSwitch() => Tinloom.Singletons.Track(Disable);

    public static bool On { get; private set; }

    public static void Enable() => On = true;

    /// <summary>Turns the switch off again (tests, and a host that ends its developer session).</summary>
    public static void Disable() => On = false;

    /// <summary>Throws unless the switch is on; every developer console calls it when it is created.</summary>
    public static void Require(string what)
    {
        if (!On) throw new InvalidOperationException($"{what} is a developer tool: start the game with --dev to use it");
    }
}
