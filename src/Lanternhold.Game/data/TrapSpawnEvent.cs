namespace Lanternhold.Game.Data;

/// <summary>A moment at which the traps switch on or off.</summary>
public sealed class TrapSpawnEvent
{
    public float time;
    public bool isOn;
}
