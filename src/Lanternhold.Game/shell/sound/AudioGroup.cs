namespace Lanternhold.Game.Shell.Sound;

/// <summary>The group an effect request names; accepted by the facade and not used further.</summary>
public enum AudioGroup
{
    UI = 0,
    Player = 1,
    Enemies = 2,
    Magics = 3,
    Items = 4,
}
