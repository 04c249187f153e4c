namespace Lanternhold.Game.Data;

/// <summary>A special wave: when it comes, the battle value that calls it and its kind.</summary>
public sealed class SpecialWavesData
{
    public float time;
    public PlayerPropType prop;
    public float propParam;
    public int type;
    public string tips = "";

    /// <summary>The wave's kind; a field of its own beside <see cref="type"/>.</summary>
    public SpecialWaveType Type { get; set; }
}
