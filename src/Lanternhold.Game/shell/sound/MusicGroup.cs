namespace Lanternhold.Game.Shell.Sound;

/// <summary>The group a music request names; accepted by the facade and not used further.</summary>
public enum MusicGroup
{
    Music = 0,
}
